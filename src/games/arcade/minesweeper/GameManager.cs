/*
 * Drives a minesweeper game through a state machine that OnUpdate advances each frame. START
 * copies the chosen level to the board, builds it and moves on to PLAYING; Mark then switches
 * between PLAYING and MARK_FLAG. Cells report back by changing uncovered and currentFlags and by
 * calling HitBomb, and they ask TakesTaps and flagging how to treat a tap. The win is found by
 * polling the count in OnPlaying, while the loss comes from the BOMB trigger.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The flow of a game: digging, flagging, and the win or the loss.</summary>
public sealed class GameManager : Component
{
    private const float LossDelay = 2;

    private readonly StateMachine stateMachine = new();
    private float timer;

    public enum Phase { START, PLAYING, MARK_FLAG, MARK_QUESTION, GAME_OVER, GAME_WIN }

    private enum Trigger { PLAY, FLAG, QUESTION, BOMB, WIN }

    public required BoardManager BoardMgr { get; init; }
    public required GUIManager GUIMgr { get; init; }

    /// <summary>Taps place flags.</summary>
    public bool flagging { get; private set; }

    public int currentFlags { get; set; }
    public int uncovered { get; set; }
    public float playingTime { get; private set; }

    public bool TakesTaps => IsIn(Phase.PLAYING) || IsIn(Phase.MARK_FLAG);

    /// <summary>A cell has been dug or flagged in a game that is not over.</summary>
    public bool HasBegun => TakesTaps && (uncovered > 0 || currentFlags > 0);

    public bool IsIn(Phase phase) => stateMachine.IsIn(phase);

    /// <summary>Follows the player's choice between digging and flagging.</summary>
    public void Mark()
    {
        // The machine has no state until OnStart has run, so an earlier choice is ignored here.
        if (stateMachine.CurrentState is not null)
            Fire(GUIMgr.flag ? Trigger.FLAG : Trigger.PLAY);
    }

    public void HitBomb() => Fire(Trigger.BOMB);

    public void ProcessEvent(string eventName) => stateMachine.ProcessTriggerEvent(eventName);

    protected override void OnStart()
    {
        stateMachine.CreateState(Phase.START, OnStarting);
        stateMachine.CreateState(Phase.PLAYING, OnPlaying);
        stateMachine.CreateState(Phase.MARK_FLAG, OnFlag);
        stateMachine.CreateState(Phase.MARK_QUESTION);
        stateMachine.CreateState(Phase.GAME_OVER, OnGameOver);
        stateMachine.CreateState(Phase.GAME_WIN);

        stateMachine.CreateTransition(Phase.START, Phase.PLAYING, Trigger.PLAY);
        stateMachine.CreateTransition(Phase.PLAYING, Phase.MARK_FLAG, Trigger.FLAG);
        stateMachine.CreateTransition(Phase.MARK_FLAG, Phase.PLAYING, Trigger.PLAY);
        stateMachine.CreateTransition(Phase.PLAYING, Phase.MARK_QUESTION, Trigger.QUESTION);
        stateMachine.CreateTransition(Phase.MARK_QUESTION, Phase.PLAYING, Trigger.PLAY);
        // BOMB and WIN lead only out of PLAYING. The entry action runs once, before OnGameOver
        // starts its countdown.
        stateMachine.CreateTransition(Phase.PLAYING, Phase.GAME_OVER, Trigger.BOMB, onEntry: OnGameOverIn);
        stateMachine.CreateTransition(Phase.PLAYING, Phase.GAME_WIN, Trigger.WIN, onEntry: GUIMgr.ShowWin);
        stateMachine.SetCurrentState(Phase.START);
    }

    protected override void OnUpdate() => stateMachine.Update();

    private void Fire(Trigger trigger) => stateMachine.ProcessTriggerEvent(trigger);

    private void OnStarting()
    {
        (BoardMgr.maxBombs, BoardMgr.rows, BoardMgr.cols) = (ModuleLevel.bombs, ModuleLevel.rows, ModuleLevel.cols);
        // The board sizes its array from rows and cols, so the level must be copied first.
        BoardMgr.CreateBoard(this);
        Fire(Trigger.PLAY);
    }

    private void OnPlaying()
    {
        flagging = false;
        UpdateLabels();
        // Flags play no part in winning. On a 9 by 9 field with 10 mines, the 71st uncovered cell
        // gives 71 + 10 = 81. The check is made only in this phase, so a flood that finishes while
        // flagging counts once the player returns to digging.
        if (uncovered + BoardMgr.maxBombs >= BoardMgr.rows * BoardMgr.cols)
            Fire(Trigger.WIN);
    }

    private void OnFlag()
    {
        flagging = true;
        UpdateLabels();
    }

    private void UpdateLabels()
    {
        // Called from both the digging and the flagging phase, so the clock runs in either and
        // stops when the game ends.
        playingTime += Time.Delta;
        GUIMgr.SetFlags(currentFlags);
        GUIMgr.SetBombs(BoardMgr.maxBombs);
    }

    private void OnGameOverIn()
    {
        timer = LossDelay;
        BoardMgr.ExplodeAllBombs();
    }

    private void OnGameOver()
    {
        timer -= Time.Delta;
        if (timer >= 0)
            return;
        GUIMgr.ShowGameOver();
        // Shows the panel just once: a frame's time is too small to change a float of this size,
        // so the timer does not fall below zero again.
        timer = float.MaxValue;
    }
}
