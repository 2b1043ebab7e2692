/*
 * Loops a hand and its ripple through a demonstration tap or drag. OnUpdate adds real time to a
 * single age, and Pose works out the whole picture from it, so enabling the component restarts the
 * gesture from its first pose.
 */
namespace Pastime.Theme;

/// <summary>Acts out a tap or a drag, again and again.</summary>
public sealed class HandGesture(Node hand, Image ripple) : Component
{
    private const float TapTime = 1.1f;
    private const float DragTime = 1.8f;

    private static readonly Vector2 hover = new(22, -34);
    private static readonly Curve tapLift = new((0, 1), (0.3f, 0), (0.5f, 0), (0.85f, 1), (1, 1));
    private static readonly Curve dragLift = new((0, 1), (0.2f, 0), (0.8f, 0), (1, 1));

    private float age;

    /// <summary>How far the finger moves while it is down; zero is a tap.</summary>
    public Vector2 Drag { get; set; }

    protected override void OnEnable() => Pose(age = 0);

    protected override void OnUpdate() => Pose(age += Time.RealDelta);

    private void Pose(float seconds)
    {
        var drags = Drag != default;
        var phase = seconds / (drags ? DragTime : TapTime) % 1;
        var lift = (drags ? dragLift : tapLift).At(phase);
        hand.At(Drag * Maths.SmoothStep(0, 1, Maths.InverseLerp(0.25f, 0.75f, phase)) + hover * lift).Scaled(0.9f + 0.1f * lift);
        // A drag's hand fades in from 0.2 to full by phase 0.08 and out again from 0.9, which
        // hides its jump back to the start.
        hand.Get<Image>().Alpha = drags ? MathF.Min(1, MathF.Min(phase + 0.02f, 1 - phase) * 10) : 1;

        var spread = Maths.InverseLerp(0.25f, 0.75f, phase);
        ripple.Node.Scaled(0.4f + 0.6f * spread);
        // Without the test the ripple would show at full strength before the finger lands.
        ripple.Alpha = spread > 0 ? 1 - spread : 0;
    }
}
