/*
 * Plays a level as a countdown: ResetLevel puts out each number with its full line total, and the
 * line callbacks then lower or raise it through Count. A value that reaches zero leaves
 * noZeroPointList and starts CheckIfSuccess, which tests the rules in turn and may end in Win.
 * Messages and the win go out as events. Hints work from the same list, solution records and
 * gameState.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The playable board: it counts each number down, says which rule is broken, and finds the win.</summary>
public sealed partial class NumberLinkGame(BoardParts parts) : BaseGameLevel(parts)
{
    private const float RippleStep = 0.025f;

    /// <summary>The solution's record of each number.</summary>
    private readonly Dictionary<Point, NumberValue> numberValueHintDict = [];

    /// <summary>The unfinished numbers.</summary>
    private readonly List<Point> noZeroPointList = [];

    public NumberLinkLevel? levelData { get; private set; }

    public GameState gameState { get; private set; }

    public Signal successEvent { get; } = new();

    public Signal<GameMessage> gameMesssageEvent { get; } = new();

    /// <summary>
    /// Win makes this false, which also stops ShowHint and AddHintLines midway.
    /// </summary>
    protected override bool AcceptsMoves => gameState == GameState.Started;

    /// <summary>Null leaves the board empty.</summary>
    public void SetLevelData(NumberLinkLevel? level)
    {
        levelData = level;
        ResetLevel();
    }

    public void ResetLevel()
    {
        gameMesssageEvent.Raise(GameMessage.None);
        numberValueHintDict.Clear();
        noZeroPointList.Clear();
        // An index packs column and row by the board's size, so the size is set before the loop
        // unpacks any. Without a level the current size stays.
        SetCellSize(levelData?.size ?? cellSize);
        foreach (var hint in levelData?.hints ?? [])
        {
            var cell = IndexToPoint(hint.index);
            numberValueHintDict[cell] = hint;
            noZeroPointList.Add(cell);
            AddItem(cell, hint.TotalValue());
        }

        // After a win, RestoreHint depends on this, since AddHintLines adds nothing unless moves
        // are accepted.
        gameState = GameState.Started;
    }

    public override void OnNumberTapDown(Point cell)
    {
        base.OnNumberTapDown(cell);
        AudioManager_RVK.PlayOneShot(eAudioId.audio_shikaku_link1);
    }

    protected override void OnLineAdded(Point cell, Direction side)
    {
        base.OnLineAdded(cell, side);
        AudioManager_RVK.PlayOneShot(eAudioId.audio_sokoban_qiu);
        Count(cell, -1);
    }

    protected override void OnLineDeleted(Point cell, Direction side)
    {
        base.OnLineDeleted(cell, side);
        Count(cell, 1);
    }

    /// <summary>
    /// A number 2 goes to 1, to 0 and, with a third line, to -1, which puts it back in the list.
    /// </summary>
    private void Count(Point cell, int change)
    {
        SetItemValue(cell, GetPointItemValue(cell) + change);
        if (GetPointItemValue(cell) == 0)
        {
            noZeroPointList.Remove(cell);
            CheckIfSuccess();
            return;
        }

        if (!noZeroPointList.Contains(cell))
            noZeroPointList.Add(cell);
        CheckLineLimitExceed();
    }

    private bool CheckLineLimitExceed()
    {
        var isExceeded = noZeroPointList.Exists(cell => GetPointItemValue(cell) < 0);
        gameMesssageEvent.Raise(isExceeded ? GameMessage.LineLimitExceeded : GameMessage.None);
        return isExceeded;
    }

    private void CheckIfSuccess()
    {
        // This check also clears the old message. A crossing can be reported while other numbers
        // are unfinished, but a split board only once the list is empty.
        if (CheckLineLimitExceed())
            LogUtil.Log("Line limit exceeded");
        else if (HasCrossingToReport())
            Report(GameMessage.LineCrossed, "Line crossed");
        else if (noZeroPointList.Count > 0)
            return;
        else if (!Lattice.CheckAllNumberLinked())
            Report(GameMessage.NumberNotAllLinked, "Number not all linked");
        else if (gameState != GameState.Ended)
            Win();
    }

    /// <summary>Each column is searched only down to its first unfinished number.</summary>
    private bool HasCrossingToReport() => Lattice.Numbers.GroupBy(cell => cell.x)
        .Any(column => column.TakeWhile(cell => GetPointItemValue(cell) == 0).Any(Lattice.CheckLineCrossed));

    private void Report(GameMessage message, string log)
    {
        LogUtil.Log(log);
        gameMesssageEvent.Raise(message);
    }

    private void Win()
    {
        // Set before the event, so that no move is accepted while its handlers run.
        gameState = GameState.Ended;
        foreach (var cell in Lattice.Numbers)
        {
            var item = ItemAt(cell)!;
            // Cell (2, 4) waits 6 * 0.025 = 0.15 seconds; successEvent does not wait for the
            // ripple.
            item.After((cell.x + cell.y) * RippleStep, () =>
            {
                item.Face.Node.Bump(0.3f);
                Effects.Ring(item.Node, item.rightColor, scale: 0.6f);
            });
        }

        successEvent.Raise();
    }
}
