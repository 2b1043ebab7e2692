/*
 * Moves rows of shapes up a ring of slots inside one container. MoveNext raises each slot's index,
 * sends the top slot to the bottom, fills slot 0 and then lifts the container by a step, after
 * which FinishMoving settles the shapes. Slot heights are reckoned from startPosition and not from
 * the container's present height, so slots must be placed before the container moves.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The ring of row slots. They rise in one container, and the top slot goes round to the bottom for a new row.</summary>
public abstract class RowManager(RowOdds odds, Ease riseEase) : Component
{
    /// <summary>
    /// The container must hold this many slots. With nine, indices 0 to 8 would become 1 to 9, and
    /// SpwanShapes(0) would throw for want of a slot 0.
    /// </summary>
    public const int Rows = 10;
    public const float moveDistanceY = 1;

    private const float moveTime = 0.5f;
    private const int FirstRows = 3;

    private Vector3 startPosition;

    public required Node containerObject { get; init; }

    public List<SpawnPoint> Spwans { get; } = [];

    /// <summary>Rises since the last reset.</summary>
    public int moveCount { get; private set; }

    public bool isMoving { get; private set; }

    public LaunchGame Game => field ??= Node.FindInParents<LaunchGame>()!;

    public IEnumerable<Shape> AllShapes => Spwans.SelectMany(slot => slot.Shapes);

    private Vector3 targetPos => Above(moveCount);

    /// <summary>The numbers of a new row's shapes.</summary>
    public abstract int[] DrawNumbers(ShapeType[] types);

    public void InitSpwan()
    {
        // Slot 0 is inactive, so two of the three rows are seen at first, and the third appears
        // with the next rise.
        for (var index = 0; index < FirstRows; index++)
            SpwanShapes(index);
    }

    public void MoveNext(Action? onMoveNextFinished, bool isImmediately = false)
    {
        isMoving = true;
        moveCount++;
        // The slot at index 9 wraps to (9 + 1) % 10 = 0 and is set one step below the start. The
        // rise then carries it up to the start height, where index 0 belongs.
        Spwans.ForEach(slot => slot.MoveNext(Rows, Above(-1)));
        SpwanShapes(0);
        if (isImmediately)
            FinishMoving(onMoveNextFinished);
        else
            containerObject.MoveYTo(targetPos.Y, moveTime).Ease(riseEase).OnComplete(() => FinishMoving(onMoveNextFinished));
        // Runs after the new row has been drawn, so a change in difficulty first shows in the row
        // after it.
        UpgradeDifficulty();
    }

    public void ReleaseSpawnPoint() => Spwans.ForEach(static slot => slot.Release());

    protected virtual void UpgradeDifficulty() { }

    protected virtual void InitParam() => (moveCount, containerObject.Position) = (0, startPosition);

    protected void InitContainer()
    {
        for (var i = 0; i < Spwans.Count; i++)
        {
            Spwans[i].SetPosition(Above(i));
            Spwans[i].Index = i;
        }
    }

    protected override void OnCreate()
    {
        startPosition = containerObject.Position;
        Spwans.AddRange(containerObject.AllInChildren<SpawnPoint>(includeInactive: true));
    }

    protected override void OnStart()
    {
        // The container goes back first, because moving it afterwards would carry the slots away
        // from the heights that InitContainer gives them.
        InitParam();
        InitContainer();
    }

    private Vector3 Above(int steps) => startPosition + Vector3.UnitY * moveDistanceY * steps;

    private void SpwanShapes(int index) => Spwans.First(slot => slot.Index == index).Spwan(odds.SpwanTypes(), this);

    private void FinishMoving(Action? onMoveNextFinished)
    {
        // Makes the whole move when no tween was run, and otherwise sets the exact end height.
        containerObject.Position = targetPos;
        // Cleared before the callback, so that the callback already finds the rows at rest.
        isMoving = false;
        onMoveNextFinished?.Invoke();
        Spwans.ForEach(static slot => slot.EndMove());
    }
}
