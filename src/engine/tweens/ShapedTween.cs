namespace Pastime.Engine;

/// <summary>Shows a motion that is worked out from the starting value and the progress: a jump, a punch, a shake.</summary>
internal sealed class ShapedTween : Tween
{
    private readonly Func<Vector3> read;
    private readonly Action<Vector3, float> show;
    private Vector3 start;

    public ShapedTween(Entity owner, Func<Vector3> read, Action<Vector3, float> show, float seconds) : base(owner, seconds)
    {
        (this.read, this.show) = (read, show);
        this.Ease(Ease.Linear);
    }

    /// <summary>What this wobbles and then puts back, if that is what it does.</summary>
    public string? Wobbles { get; init; }

    private protected override void Begin()
    {
        // A wobble that began in the middle of another would take a displaced value for the resting one.
        if (Wobbles is not null)
        {
            Tweens.KillWhere(IsRival, complete: true);
        }
        start = read();
    }

    private protected override void Apply(float progress) => show(start, progress);

    private bool IsRival(Tween other) =>
        other != this && other.Owner == Owner && other is ShapedTween { HasBegun: true } shaped && shaped.Wobbles == Wobbles;
}
