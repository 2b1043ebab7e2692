/*
 * Moves a node along waypoints one tween at a time. Travel starts a leg to the current waypoint,
 * and its completion calls Advance, which chooses the next index and travels again until the index
 * leaves the array.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Goes from waypoint to waypoint: once, round and round, or back and forth.</summary>
public sealed class MoveOnPath(float speed, params Vector3[] waypoints) : Component
{
    public LoopKind? loopType;
    public Ease easeType = Ease.Linear;

    private int currentIndex;
    private int plus = 1;
    private Tween? leg;

    public void SetWaypoints(params Vector3[] points)
    {
        (waypoints, currentIndex, plus) = (points, 0, 1);
        Travel();
    }

    protected override void OnStart() => Travel();

    private void Travel()
    {
        // SetWaypoints can interrupt a leg, which must not go on pulling the node towards an old
        // point.
        leg?.Kill();
        if (currentIndex >= 0 && currentIndex < waypoints.Length)
            leg = Node.MoveTo(waypoints[currentIndex], speed).BySpeed().Ease(easeType).OnComplete(Advance);
    }

    private void Advance()
    {
        // With three waypoints, back and forth visits 0, 1, 2, 1, 0, 1; restart visits 0, 1, 2, 0.
        // With no loop the index becomes 3 and Travel does nothing.
        var isAtEnd = currentIndex + plus < 0 || currentIndex + plus == waypoints.Length;
        if (isAtEnd && loopType == LoopKind.BackAndForth)
            plus = -plus;
        currentIndex = isAtEnd && loopType == LoopKind.Restart ? 0 : currentIndex + plus;
        Travel();
    }
}
