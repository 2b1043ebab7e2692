using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Ink;

/// <summary>
/// The chamber in front of the kaleidoscope's mirrors: a drum of coloured glass that turns by itself, turns faster under a finger
/// that circles round the middle of the screen, lets its pieces fall the way the device leans, and throws them about when shaken.
/// </summary>
public sealed class Caleidoscopio : Component
{
    /// <summary>The finger turns the drum at most this fast, degrees a second.</summary>
    private const float FastestTurn = 720;

    /// <summary>A finger this close to the middle gives no angle worth following, in screen pixels.</summary>
    private const float DeadCentre = 60;

    public required Body2D tamburo { get; init; }

    /// <summary>Degrees a second at which the drum turns when no finger holds it.</summary>
    public float velocitaTamburo { get; set; } = 14;

    /// <summary>How quickly a drum let go comes back to its own speed, as a share a second.</summary>
    public float ritorno { get; set; } = 1.5f;

    public Body2D[] pezzi { get; set; } = [];

    /// <summary>The impulse of a shake on each piece.</summary>
    public float potenzaScossa { get; set; } = 2.5f;

    public AudioClip? suonoScossa { get; set; }

    /// <summary>The share of the world's gravity that the pieces feel.</summary>
    public float leggerezza { get; set; } = 1;

    /// <summary>The finger that turns the drum, and its angle round the middle of the screen in the frame before.</summary>
    private (int Finger, float Angle)? presa;

    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        tamburo.AngularVelocity = velocitaTamburo;
    }

    protected override void OnUpdate()
    {
        var lean = Input.Acceleration;

        // Held up before the eye, the pieces fall down the screen; leaning the device sideways tips them to that side.
        Physics2D.Gravity = Vector2.Normalize(new Vector2(lean.X, lean.Y - 1)) * 9.81f * leggerezza;
        tamburo.AngularVelocity = Gira() ?? float.Lerp(tamburo.AngularVelocity, velocitaTamburo, Maths.Clamp01(ritorno * Time.Delta));
    }

    /// <summary>The drum's speed under the finger that holds it; null when none does.</summary>
    private float? Gira()
    {
        if (Time.FrameCount == madeIn)
            return null;
        var touches = Input.Touches;
        for (var i = 0; presa is null && i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began && !Pointer.IsFingerOverInterface(touches[i].Finger) && Angolo(touches[i].Position) is { } start)
                presa = (touches[i].Finger, start);
        }

        if (presa is not var (finger, before) || Input.TouchOf(finger) is not { } touch || touch.IsLifting)
        {
            presa = null;
            return null;
        }

        if (Angolo(touch.Position) is not { } now || Time.Delta <= 0)
            return 0;
        presa = (finger, now);
        return Math.Clamp(Maths.DeltaAngle(before, now) / Time.Delta, -FastestTurn, FastestTurn);
    }

    private static float? Angolo(Vector2 screen)
    {
        var away = screen - Screen.Size / 2;
        return away.Length() < DeadCentre ? null : away.Angle();
    }

    /// <summary>Throws every piece a little way in a direction of its own.</summary>
    public void Scuoti()
    {
        foreach (var pezzo in pezzi)
            pezzo.AddImpulse(Maths.Direction(Rng.Range(0f, 360f)) * potenzaScossa * pezzo.Mass);
        if (suonoScossa is not null)
            GestoreSuoni.Instance.Play(suonoScossa, 1, 0.15f, 0.8f, 1, true);
    }
}
