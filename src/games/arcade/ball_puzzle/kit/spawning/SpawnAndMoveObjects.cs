namespace Pastime.Arcade.PuzzleBall;

/// <summary>Sends a train of copies along the children of a path node.</summary>
/// <param name="quality">How many copies.</param>
public sealed class SpawnAndMoveObjects(Template template, Node path, int quality, float gapTime) : Component
{
    public TweenArgs tweenArgs = new();

    protected override void OnStart() => StartRoutine(Send([.. path.Children.Select(point => point.Position)]));

    private IEnumerator<Wait> Send(Vector3[] waypoints)
    {
        for (var sent = 0; sent < quality; sent++)
        {
            var trip = template.Spawn(waypoints[0]).MoveAlong(waypoints[1..], tweenArgs.speed).BySpeed().Ease(tweenArgs.easeType);
            if (tweenArgs.loopType is { } loop)
                trip.Forever(loop);
            yield return Wait.Seconds(gapTime);
        }
    }
}
