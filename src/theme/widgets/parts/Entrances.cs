namespace Pastime.Theme;

/// <summary>Grows its node into place whenever it is shown, also in a paused game. Disable it where the game does that.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;
    private const float FirstScale = 0.75f;

    private Vector3 rest;
    private Tween? growing;

    public float Delay { get; init; }

    protected override void OnEnable()
    {
        rest = Node.Scale;
        Node.Scale = Delay > 0 ? Vector3.Zero : rest * FirstScale;
        growing = Node.ScaleTo(rest, Seconds).Ease(Ease.OutBack).Delay(Delay).RealTime();
    }

    protected override void OnDisable()
    {
        if (growing is not { IsComplete: false })
            return;
        growing.Kill();
        Node.Scale = rest;
    }
}

internal sealed class FadeIn(Group group) : Component
{
    private const float Seconds = 0.25f;

    private Tween? fading;

    protected override void OnEnable()
    {
        group.Alpha = 0;
        fading = group.FadeTo(1, Seconds).RealTime();
    }

    protected override void OnDisable() => fading?.Kill(complete: true);
}

/// <summary>Motion that goes on by itself, on real time. It adds to the pose, so the node can still be moved or tweened.</summary>
public sealed class Idle : Component
{
    private const float Period = 1.4f;

    private float age;
    private float lastWave;
    private Vector3 restScale;
    private Vector3? pulsedScale;

    /// <summary>The share by which the scale swells and shrinks.</summary>
    public float Pulse { get; set; }

    public float Bob { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        Apply(MathF.Sin(age * MathF.Tau / Period));
        if (Spin != 0)
            Node.Angle += Spin * Time.RealDelta;
    }

    protected override void OnDisable() => Apply(age = 0);

    private void Apply(float wave)
    {
        if (Bob != 0)
            Node.LocalPosition += Vector3.UnitY * Bob * (wave - lastWave);
        lastWave = wave;
        if (Pulse == 0)
            return;
        if (Node.Scale != pulsedScale)
            restScale = Node.Scale;
        pulsedScale = Node.Scale = restScale * (1 + Pulse * wave);
    }
}
