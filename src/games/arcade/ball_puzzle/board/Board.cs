/*
 * Keeps the move history and counters of the level in play. A tile that ends its slide calls
 * OnMoveTileComplete, which records the move, updates the cells and runs the path test; a closed
 * path saves a better count, starts the ball and tells MainController. Undo and redo walk
 * moveCursor along the same list and go through Replay, so they neither record a move nor test the
 * path. LoadLevel must run before OnStart, which copies the target from the level.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The board in play: its moves, counters and hint. The ball's run is in Board.Ball.cs.</summary>
public sealed partial class Board : TileGrid
{
    private const float UndoTime = 0.08f;
    private const float HintStepTime = 0.1f;
    private const string NoNumber = "-";

    private readonly List<AMove> moves = [];

    /// <summary>The last move that is applied; those after it can be redone.</summary>
    private int moveCursor = -1;

    public static Board instance { get; private set; } = null!;

    public required Label currentMoveText { get; init; }
    public required Label targetMoveText { get; init; }
    public required Label bestMoveText { get; init; }
    public required Label worldNameText { get; init; }
    public required Label levelNameText { get; init; }
    public required Button undoButton { get; init; }
    public required Button redoButton { get; init; }
    public required Node GetHintUI { get; init; }

    public Level level { get; private set; } = new();

    public int currentMove { get; private set => currentMoveText.Text = $"{field = value}"; }

    /// <summary>
    /// A target of 0 means that there is none, and shows as a dash.
    /// </summary>
    public int targetMove { get; private set => targetMoveText.Text = (field = value) == 0 ? NoNumber : $"{value}"; }

    public int bestMove { get; private set => bestMoveText.Text = (field = value) == Prefs.NoBestMove ? NoNumber : $"{value}"; }

    public override bool IsLocked => MainController.instance.OrNull() is { isComplete: true };

    public void LoadLevel(Level loaded)
    {
        // Build makes the tiles and markers, so hiding the markers and placing the ball on the
        // start tile have to follow it.
        level = loaded;
        Build(level);
        HideHint();
        PlaceBall();
    }

    public override void OnMoveTileComplete(Tile tile, Vector3 newPosition)
    {
        moveCursor++;
        // Drops the moves that were undone. With four moves and two undone the cursor was 1 and is
        // now 2, so entries 2 and 3 go and the new move becomes entry 2.
        moves.RemoveRange(moveCursor, moves.Count - moveCursor);
        // The tile's position is still the old cell here; ChangeTilePosition below overwrites it.
        moves.Add(new AMove(tile, tile.position, newPosition));
        UpdateUndoRedoButton();
        ChangeTilePosition(tile, newPosition);
        currentMove++;
        if (!CheckComplete())
            return;

        // NoBestMove is a marker and not a count, so it is tested separately and a first finish is
        // saved whatever its value.
        if (currentMove < bestMove || bestMove == Prefs.NoBestMove)
            Prefs.bestMove = bestMove = currentMove;
        StartRun();
        MainController.instance.OrNull()?.OnComplete();
    }

    public void UndoMove()
    {
        if (IsLocked || moveCursor < 0)
            return;
        // The entry stays in the list past the cursor, where RedoMove finds it.
        var move = moves[moveCursor--];
        currentMove--;
        Replay(move.tile, move.fromPosition);
    }

    public void RedoMove()
    {
        if (IsLocked || moveCursor == moves.Count - 1)
            return;
        var move = moves[++moveCursor];
        currentMove++;
        Replay(move.tile, move.toPosition);
    }

    public void UpdateUndoRedoButton()
    {
        undoButton.Interactable = moveCursor >= 0;
        redoButton.Interactable = moveCursor < moves.Count - 1;
    }

    /// <summary>The hint button: puts the markers away, or offers them for a video.</summary>
    public void ShowHint()
    {
        Sound.Click();
        if (hintShowing)
            HideHint();
        else
            GetHintUI.Active = true;
    }

    /// <summary>Closing the offer also stops markers that are still appearing, so those go too.</summary>
    public void DeclineHint()
    {
        GetHintUI.Active = false;
        HideHint();
    }

    public IEnumerator<Wait> IESHowHint()
    {
        // Markers appear in path order. hintShowing turns true only after the last, so until then
        // ShowHint still takes the branch that opens the offer.
        foreach (var marker in hintRegion.Children)
        {
            marker.Active = true;
            yield return Wait.Seconds(HintStepTime);
        }

        hintShowing = true;
        GetHintUI.Active = false;
    }

    protected override void OnCreate()
    {
        instance = this;
        undoButton.Clicked.Add(UndoMove);
        redoButton.Clicked.Add(RedoMove);
    }

    protected override void OnStart()
    {
        (currentMove, bestMove, targetMove) = (0, Prefs.bestMove, level.targetMove);
        worldNameText.Node.SetText(Terms.World, Prefs.currentWorld + 1);
        // Worlds and levels are stored from 0 but numbered through: the first level of the second
        // world shows as NUMLEVEL + 1.
        levelNameText.Node.SetText(Terms.Level, Prefs.currentWorld * Const.NUMLEVEL + Prefs.currentLevel + 1);
        UpdateUndoRedoButton();
    }

    private void Replay(Tile tile, Vector3 cell)
    {
        // The grid changes at once while the picture is still gliding, so another undo or redo can
        // follow without waiting.
        tile.GlideTo(cell, UndoTime);
        ChangeTilePosition(tile, cell);
        UpdateUndoRedoButton();
        Sound.instance.OrNull()?.Play(Sound.Others.Slide);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Another board may have taken the reference by now, and it must keep it.
        if (instance == this)
            instance = null!;
    }
}
