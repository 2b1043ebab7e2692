namespace Pastime.Arcade.PuzzleBall;

/// <summary>On the very first level, a hand acts out the first move until the player has made one.</summary>
public sealed class FirstMoveGuide(Board board, Func<Vector2, Node> buildHand) : Component
{
    protected override void OnStart()
    {
        if (Prefs.currentWorld != 0 || Prefs.currentLevel != 0 || board.level.solution is not [var first, ..])
        {
            Node.Active = false;
            return;
        }

        var tile = board.GetTile(first.From)!;
        Vector3 PlaceOf(Vector3 cell) => Node.ToLocal(board.rt.ToWorld(tile.GetLocalPosition(cell)));
        Node.AddChild(buildHand((PlaceOf(first.To) - PlaceOf(first.From)).XY())).LocalPosition = PlaceOf(first.From);
    }

    protected override void OnUpdate() => Node.Active = board.currentMove == 0;
}
