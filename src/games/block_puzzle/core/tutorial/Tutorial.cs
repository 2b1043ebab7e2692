/*
 * Leads a new player from board to board as a small state machine. Preload has to run in tutorial
 * mode before Show, because it fetches the grid that OpenBoard fills. Show opens the first board
 * through Next; each later step moves the state on at once but opens its board after a delay.
 * OpenBoard places the blocks, offers the piece and, where a move is to be shown, starts the
 * endless finger routine that StartFinger and StopFinger control.
 */
namespace Pastime.BlockPuzzle;

/// <summary>
/// The first game's three prepared boards. Each has a gap that one given piece fills; on the first two a finger shows the move and
/// only a drop that completes lines counts. The third is the start of a normal game.
/// </summary>
public sealed class Tutorial : Component
{
    public enum State { Step0, Step1, Step2, Step3 }

    /// <summary>
    /// The finger starts from this slot's position and OpenBoard offers the piece in it, so both
    /// must use the same index.
    /// </summary>
    private const int Slot = 1;
    private const float NextBoardDelay = 1.4f;

    private static readonly Vector2 RestOffset = new(0.5f, -0.5f);

    private Vector2 fingerTarget;

    public required Node finger { get; init; }

    /// <summary>A line that says how the game is played, while the finger shows it.</summary>
    public Node? hint { get; init; }
    public float durationMoveUp { get; init; }
    public float durationMoveDown { get; init; }
    public float durationScale { get; init; }
    public float durationMoveShort { get; init; }
    public State state { get; private set; }
    public Grid grid { get; private set; } = null!;
    public Routine? FingerMove { get; private set; }
    public Vector3 normalScale { get; private set; }
    public Vector3 smallScale { get; private set; }

    /// <summary>Whether a finger routine belongs to the current board.</summary>
    private bool hasFinger;

    /// <summary>
    /// Outside tutorial mode it returns early, which leaves the grid null and both scales at zero.
    /// </summary>
    public void Preload()
    {
        if (MainState.typePlay != MainState.TypePlay.Tutorial)
            return;
        grid = MainObjControl.Instant.grid;
        finger.Active = false;
        normalScale = new Vector3(0.8f, 0.8f, 1);
        smallScale = new Vector3(0.66f, 0.66f, 1);
    }

    public void Show()
    {
        state = State.Step0;
        finger.Active = false;
        hint?.Active = true;
        Next();
    }

    public void Next()
    {
        switch (state)
        {
            case State.Step0:
                OpenBoard(1);
                state = State.Step1;
                break;
            case State.Step1:
                // Only the board waits: the state is already Step2 when this call returns, so Next
                // is to be called once per finished board.
                After(NextBoardDelay, () => OpenBoard(2));
                state = State.Step2;
                break;
            case State.Step2:
                After(NextBoardDelay, () => OpenBoard(3));
                state = State.Step3;
                // Normal play is set now, before the third board appears. In Step3 a further call
                // of Next matches no case and does nothing.
                MainState.typePlay = MainState.TypePlay.Normal;
                hint?.Active = false;
                break;
        }
    }

    public void StartFinger()
    {
        if (!hasFinger)
            return;
        finger.Active = true;
        // Without this, an earlier routine would go on and two of them would move the same finger.
        FingerMove?.Stop();
        FingerMove = StartRoutine(MoveFinger(MainObjControl.Instant.nextViewerCtr.listView[Slot].Position, fingerTarget));
    }

    public void StopFinger()
    {
        FingerMove?.Stop();
        finger.Active = false;
    }

    /// <summary>Whether a cell holds a block on one of the prepared boards.</summary>
    public static bool IsBlock(int board, int r, int c) => board switch
    {
        1 => c is >= 2 and <= 4 && r != 3,
        2 => r is >= 3 and <= 5 && c != 2,
        _ => (r is 3 or 4 || c is 3 or 4) && !(r is 3 or 4 && c is 3 or 4),
    };

    /// <summary>
    /// Only adds blocks and clears none, so it counts on the board before having emptied. The shown
    /// moves do that: filling row 3 on board 1 completes columns 2 to 4, and filling column 2 on
    /// board 2 completes rows 3 to 5.
    /// </summary>
    private void OpenBoard(int board)
    {
        for (var r = 0; r < grid.numberRow; r++)
        {
            for (var c = 0; c < grid.numberCol; c++)
            {
                if (IsBlock(board, r, c))
                    grid.PlaceBlock(r, c);
            }
        }

        var bar = MainCanvas.Main.inGameScript;
        if (board == 3)
        {
            // Points made on the practice boards must not carry over into the normal game that
            // starts here.
            bar.ResetScore();
            bar.ResetBest();
            bar.ForgetBest();
        }

        // The same piece serves both practice boards: board 1 gives 0 turns for the gap along a
        // row, board 2 gives 1 for the gap along a column.
        var (type, turns) = board == 3 ? (Types.O1, 0) : (Types.I1, board - 1);
        MainObjControl.Instant.nextViewerCtr.Offer(Slot, type, turns);
        hasFinger = board != 3;
        if (!hasFinger)
            return;
        // The middle of the gap as column, then row: columns 2 to 4 of row 3 give (3, 3), rows 3
        // to 5 of column 2 give (2, 4).
        fingerTarget = board == 1 ? new Vector2(3, 3) : new Vector2(2, 4);
        StartFinger();
    }

    private IEnumerator<Wait> MoveFinger(Vector2 start, Vector2 target)
    {
        var rest = start + RestOffset;
        // Has no end of its own; the loop runs until the routine is stopped.
        while (true)
        {
            yield return Wait.For(Move(rest, start, durationMoveShort));
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(Press(normalScale, smallScale));
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(Move(start, target, durationMoveUp));
            yield return Wait.For(Press(smallScale, normalScale));
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(Move(target, rest, durationMoveDown));
            yield return Wait.Seconds(0.3f);
        }
    }

    private IEnumerator<Wait> Move(Vector2 from, Vector2 to, float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            finger.Position = Vector2.Lerp(from, to, elapsed / time).WithZ(0);
            yield return Wait.NextFrame;
        }

        // The loop ends before the fraction reaches 1, so the end point is set here. With a time
        // of 0.5 and frames of 0.2 the fractions are 0, 0.4 and 0.8. A time of 0 skips the loop
        // and its division and lands here directly.
        finger.Position = to.WithZ(0);
    }

    private IEnumerator<Wait> Press(Vector3 from, Vector3 to)
    {
        for (var elapsed = 0f; elapsed < durationScale; elapsed += Time.Delta)
        {
            finger.Scale = Vector3.Lerp(from, to, elapsed / durationScale);
            yield return Wait.NextFrame;
        }

        finger.Scale = to;
    }
}
