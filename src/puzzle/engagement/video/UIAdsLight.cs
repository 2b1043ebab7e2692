namespace Pastime.Puzzle;

/// <summary>Sweeps its node across an advert's button, again and again.</summary>
public sealed class UIAdsLight : Component
{
    private const float StepTime = 1;

    private static readonly Vector3 start = new(-500, 0, 0);

    protected override void OnStart() =>
        this.Sequence().Interval(StepTime).Append(Node.At(start).LocalMoveXTo(-start.X, StepTime)).Interval(StepTime).Forever();
}
