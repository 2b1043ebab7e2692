/*
 * Plays the sliding-cube game as a state machine in which one accepted drag becomes one move. A
 * drag taken while WAITING stores currentDir and fires MOVE; the steps then slide the cubes, clear
 * their merge flags, wait out the slide, add up the tray and go on to a spawn, a win or a loss.
 * SPAWNING leads back to WAITING, which is the one state with a transition for MOVE. The fields
 * currentDir, timer and spawnedTiles carry a move from step to step, so the order of the
 * transitions matters.
 */
using Pastime.Arcade.RBGame;
using Pastime.Core.QuintarFrameWork;
using Step = Pastime.Arcade.Cube2048.GameManagerState;
using Trigger = Pastime.Arcade.Cube2048.GameManagerStateTran;

namespace Pastime.Arcade.Cube2048;

/// <summary>The scene's controller: takes a drag through the steps of a move, and decides when the game is over.</summary>
public sealed partial class GameMgr2048 : Component
{
    public const int WinningAmount = 2048;

    private readonly StateMachine stateMachine = new();
    private MoveDir currentDir;
    /// <summary>
    /// Seconds left of the running slide: OnMoving sets it and OnChecking counts it down.
    /// </summary>
    private float timer;

    public static GameMgr2048 instance { get; private set; } = null!;

    /// <summary>The pixels that the pointer must cover in one drag event.</summary>
    public required int dragGap { get; init; }

    public required AudioSource source { get; init; }
    public required AudioClip hitBrick { get; init; }

    public bool IsWaiting => stateMachine.IsIn(Step.WAITING);
    public bool IsOver => stateMachine.IsIn(Step.WIN) || stateMachine.IsIn(Step.GAMEOVER);

    /// <summary>The last direction that matches holds, so a drag that passes the gap on both axes moves vertically.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!IsWaiting)
            return;
        // The tick comes before the gap is tested, so a drag too short to move anything is heard
        // as well.
        if (SoundMgr.Sound)
            source.PlayOneShot(hitBrick);
        // With a gap of 9, a delta of (-12, 15) calls OnLeft and then OnUp, and the second call
        // overwrites currentDir with UP. A delta of exactly 9 does nothing.
        if (delta.X < -dragGap)
            OnLeft();
        if (delta.X > dragGap)
            OnRight();
        if (delta.Y < -dragGap)
            OnDown();
        if (delta.Y > dragGap)
            OnUp();
    }

    public void OnLeft() => Move(MoveDir.LEFT);

    public void OnRight() => Move(MoveDir.RIGHT);

    public void OnUp() => Move(MoveDir.UP);

    public void OnDown() => Move(MoveDir.DOWN);

    protected override void OnCreate()
    {
        instance = this;
        tipUI.Active = false;
    }

    protected override void OnStart()
    {
        SetUpBoard();
        SetUpStates();
        SetUpScores();
    }

    protected override void OnUpdate()
    {
        stateMachine.Update();
        UpdateGUI();
        if (!GameLoop.DeveloperMode)
            return;
        // These keys call the end handlers directly: the score is stored and the panel opens, but
        // the state machine stays where it is and IsOver does not change.
        if (Input.Pressed(Key.W))
            OnWinIn();
        if (Input.Pressed(Key.L))
            OnGameOverIn();
    }

    private void SetUpStates()
    {
        stateMachine.CreateState(Step.STARTING, OnStarting);
        stateMachine.CreateState(Step.WAITING, OnWaiting);
        stateMachine.CreateState(Step.MOVING, OnMoving);
        stateMachine.CreateState(Step.MERGING, OnMerging);
        stateMachine.CreateState(Step.CHECKING, OnChecking);
        stateMachine.CreateState(Step.SPAWNING, OnSpawning);
        stateMachine.CreateState(Step.WIN);
        stateMachine.CreateState(Step.GAMEOVER);

        stateMachine.CreateTransition(Step.STARTING, Step.WAITING, Trigger.DONE);
        stateMachine.CreateTransition(Step.WAITING, Step.MOVING, Trigger.MOVE);
        stateMachine.CreateTransition(Step.MOVING, Step.MERGING, Trigger.DONE);
        stateMachine.CreateTransition(Step.MERGING, Step.CHECKING, Trigger.DONE);
        stateMachine.CreateTransition(Step.CHECKING, Step.SPAWNING, Trigger.SPAWN);
        // The panels hang on the transitions, and neither end state has a way out, so a finished
        // game stores its score and opens its panel once.
        stateMachine.CreateTransition(Step.CHECKING, Step.WIN, Trigger.WIN, onEntry: OnWinIn);
        stateMachine.CreateTransition(Step.CHECKING, Step.GAMEOVER, Trigger.LOSE, onEntry: OnGameOverIn);
        stateMachine.CreateTransition(Step.SPAWNING, Step.WAITING, Trigger.DONE);
        stateMachine.SetCurrentState(Step.STARTING);
    }

    private void Move(MoveDir direction)
    {
        currentDir = direction;
        Fire(Trigger.MOVE);
    }

    private void Fire(Trigger trigger) => stateMachine.ProcessTriggerEvent(trigger);

    private void OnStarting()
    {
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.PassLevel_PuzzleNum);
        CreateNewTile();
        CreateNewTile();
        Fire(Trigger.DONE);
    }

    private void OnWaiting() => currentGameTime += Time.Delta;

    private void OnMoving()
    {
        SlideTiles();
        timer = TileBehavior.SlideTime;
        Fire(Trigger.DONE);
    }

    private void OnMerging()
    {
        // MoveTo reads hasMerged when it starts a slide, so clearing the flags here does not
        // cancel a landing signal already attached.
        foreach (var tile in spawnedTiles.Values)
            tile.hasMerged = false;
        Fire(Trigger.DONE);
    }

    private void OnChecking()
    {
        // The state comes round until the slide is over: from 0.15 with frames of 0.06 s the timer
        // goes 0.09, 0.03, -0.03, and the third pass scores.
        timer -= Time.Delta;
        if (timer >= 0)
            return;
        // Summed afresh from the tray at each check, so the carried score is counted once however
        // many moves follow.
        totalScore = CarriedScore + spawnedTiles.Values.Sum(tile => tile.tileAmount);
        currentDir = MoveDir.NONE;

        // Merges that another direction would offer are not looked for: a drag that leaves the tray full loses.
        if (spawnedTiles.Values.Any(tile => tile.tileAmount >= WinningAmount))
            Fire(Trigger.WIN);
        else
            Fire(spawnedTiles.Count < totalCells ? Trigger.SPAWN : Trigger.LOSE);
    }

    private void OnSpawning()
    {
        // A drag that moved nothing earns no new cube. If CreateNewTile returns null, no trigger
        // is fired and the state remains SPAWNING.
        if (totalMoved < 1 || CreateNewTile() is not null)
            Fire(Trigger.DONE);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
