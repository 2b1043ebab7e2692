namespace Pastime.Arcade.PuzzleBall;

/// <summary>Goes to one point, and then back and forth between that and another.</summary>
public sealed class MoveOnLine(Vector3 pointA, Vector3 pointB, float speed, Ease easetype = Ease.Linear) : Component
{
    protected override void OnStart()
    {
        if (CUtils.EqualVector3(Node.Position, pointA))
            Shuttle();
        else
            Node.MoveTo(pointA, speed).BySpeed().Ease(easetype).OnComplete(Shuttle);
    }

    private void Shuttle() => Node.MoveTo(pointB, speed).BySpeed().Ease(easetype).Forever(LoopKind.BackAndForth);
}
