namespace Pastime.Arcade.Ferrowin;

/// <summary>A numbered brick. Each hit takes one off, and at zero it breaks.</summary>
public class Cell : Component, IHitableByBall
{
    private const float PunchAmplitude = 0.1f;
    private const float PunchTime = 0.1f;
    private const float ShardScale = 0.7f;

    private IReadOnlyList<Color> colors = [Color.White];
    private int colorStep = 1;
    private Vector3 startScale;
    private float punchLeft;

    public event OnDestroyedEventHandler? OnDestroyedByBall;

    /// <summary>The picture, which a hit punches. It is apart from the collider, which keeps its size.</summary>
    public required Node gfx { get; init; }

    public required SpriteRenderer spriteRenderer { get; init; }
    public required WorldText number { get; init; }

    public int Count
    {
        get;
        set
        {
            field = value;
            SetCount(value);
        }
    }

    public Color Color { get => spriteRenderer.Color; set => spriteRenderer.Color = value; }

    /// <summary>Writes the text only.</summary>
    public void SetCount(int count) => number.Text = count.ToString();

    public void SetColors(IReadOnlyList<Color> ramp, int step)
    {
        (colors, colorStep) = (ramp, step);
        Color = GetColorFromCount(Count);
    }

    public Color GetColorFromCount(int count) => ColorRamp.ForCount(colors, colorStep, count);

    public void BallHit(Ball ball)
    {
        Color = GetColorFromCount(--Count);
        punchLeft = PunchTime;
        if (Count < 1)
            Break();
    }

    protected virtual void Break()
    {
        Effects.Shatter(Node.Position, Color, ShardScale);
        OnDestroyedByBall?.Invoke(this);

        // Other balls of this step must not break it again.
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnCreate() => startScale = gfx.Scale;

    protected override void OnUpdate()
    {
        if (punchLeft <= 0)
            return;
        punchLeft = MathF.Max(0, punchLeft - Time.Delta);
        gfx.Scale = startScale * (1 - PunchAmplitude * Maths.PingPong(2 * punchLeft / PunchTime, 1));
    }
}
