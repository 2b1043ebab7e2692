namespace Pastime.Engine;

/// <summary>Takes a value of up to four numbers in a straight line to a target.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly Vector4 target;
    private Vector4? givenStart;
    private Vector4 start;
    private Vector4 end;
    private bool relative;
    private float speed;

    internal ValueTween(Entity? owner, Func<Vector4> read, Action<Vector4> write, Vector4 target, float seconds)
        : base(owner, seconds) => (this.read, this.write, this.target) = (read, write, target);

    /// <summary>The numbers are angles, and each goes the shorter way round.</summary>
    internal bool ShortWayRound { get; set; }

    internal bool IsOneNumber { get; init; }

    /// <summary>Starts from this value, which is set at once, also when there is a delay.</summary>
    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(Vector2 value) => From(new Vector4(value, 0, 0));

    public ValueTween From(Vector3 value) => From(new Vector4(value, 0));

    public ValueTween From(Color value) => From(ToVector(value));

    /// <summary>The target is added to the starting value.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>What was given as seconds is a speed, in units a second.</summary>
    public ValueTween BySpeed()
    {
        speed = Duration;
        return this;
    }

    internal static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    internal override void Measure()
    {
        start = givenStart ?? read();
        end = relative ? start + target : target;
        if (ShortWayRound && !relative && givenStart is null)
        {
            // The start is moved by whole turns, so the end is exactly the angle that was asked for.
            start += 360 * Vector4.Round((end - start) / 360);
        }
        if (speed > 0)
        {
            Duration = (IsOneNumber ? MathF.Abs(end.X - start.X) : Vector4.Distance(start, end)) / speed;
        }
    }

    private protected override void Begin()
    {
        var placedDuration = Duration;
        Measure();
        if (Parent is not null)
        {
            Duration = placedDuration;
        }
    }

    private protected override void Apply(float progress) => write(progress == 1 ? end : start + (end - start) * progress);

    private ValueTween From(Vector4 value)
    {
        write(value);
        givenStart = value;
        return this;
    }
}
