namespace Pastime.Puzzle.Types.UnrollBall;

// Turns a press and a short drag into one slide. Lengths are world units.
public abstract partial class UnrollBallBaseGame
{
    private const float SlideSeconds = 0.1f;
    private const float itemMoveLimit = 0.25f;

    /// <summary>A press this near the edge of an empty cell is meant for the tile beyond.</summary>
    private const float SuckReach = 0.3f;

    /// <summary>The tile being dragged.</summary>
    private Point? touchStartPoint;
    private Vector2 touchStartPotision;

    protected static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Input.PointerPosition).XY();

    protected Point? TouchPointInRect(Vector2 position)
    {
        var place = new Vector2(position.X - squareRect.X, squareRect.YMax - position.Y) / Pitch;
        var cell = new Point(Maths.Floor(place.X), Maths.Floor(place.Y));
        return cell.IsOnBoard(cellSize) ? cell : null;
    }

    protected override void OnUpdate()
    {
        // A press that is ignored must not carry on the drag before it. The press in hand is the pointer's, not the button's: one
        // that a view over the level let go of drags nothing more, though the button stays down, until it is pressed again.
        var held = Pointer.Primary.IsHeld;
        if (Input.PointerPressed || !held)
            EndTouchEvent();
        if (!(Input.PointerPressed || held) || Pointer.IsOverInterface || gameState != GameState.Started)
            return;
        var position = PointerInWorld;
        if (TouchPointInRect(position) is not { } cell)
            return;
        if (Input.PointerPressed)
            Press(Grid.HasValue(cell) ? cell : FindAroundSuckPoint(position, cell), position);
        else if (touchStartPoint is { } dragged)
            TrySwapItems(dragged, position - touchStartPotision);
    }

    private void EndTouchEvent() => touchStartPoint = null;

    private void Press(Point? pressed, Vector2 position)
    {
        if (pressed is not { } cell || !Grid.HasValue(cell))
            return;
        if (Grid.IsItemLocked(cell))
            OnItemCanNotBeMoved(cell);
        else
            (touchStartPoint, touchStartPotision) = (cell, position);
    }

    private Point? FindAroundSuckPoint(Vector2 position, Point empty) =>
        NeighbourTowards(empty, position - PointPosition(empty).XY(), least: itemWidth / 2 - SuckReach);

    private void TrySwapItems(Point dragged, Vector2 drag)
    {
        if (NeighbourTowards(dragged, drag, itemMoveLimit) is not { } target)
            return;
        EndTouchEvent();
        if (Grid.CanSlide(new(dragged, target)))
            SwapPointValue(new(dragged, target), SlideSeconds);
    }

    /// <summary>Null when the offset is short on both axes, or points off the board.</summary>
    private Point? NeighbourTowards(Point cell, Vector2 offset, float least)
    {
        var reach = Vector2.Abs(offset);
        var way = reach.X >= reach.Y ? (offset.X < 0 ? Direction.Left : Direction.Right) : (offset.Y < 0 ? Direction.Down : Direction.Up);
        var neighbour = GameUtils.FindNextPoint(cell, way);
        return MathF.Max(reach.X, reach.Y) >= least && neighbour.IsOnBoard(cellSize) ? neighbour : null;
    }
}
