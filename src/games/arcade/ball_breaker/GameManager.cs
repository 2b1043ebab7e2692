/*
 * Drives the game as a loop of turns. StartGame resets the state and calls NextTurn, whose routine
 * PlayTurn adds a line, slides the grid, tests for a loss and then hands control to the player.
 * The player reports back through two callbacks: FireEnded starts the countdown to double speed,
 * and TurnEnded raises nTurn and begins the next turn. The time scale is global, so both a new
 * game and the end of a turn reset it through EndSpeedUp.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>Runs the ball breaker turn by turn. The score is the number of the turn.</summary>
public sealed partial class GameManager : BrickGame<UIManager, Player>
{
    private const float SlideTime = 0.5f;
    private const float SpeedUpAfter = 6;
    private const float SpeedUpScale = 2;

    private int ballToAddCount;
    private Timer? speedUp;

    public static GameManager instance { get; private set; } = null!;

    public required Node tipUI { get; init; }

    public float spawnFrequency { get; init; } = 0.25f;
    public int nTurnToUpgradeMinCellCount { get; init; } = 4;
    public int nTurnToUpgradeMaxCellCount { get; init; } = 1;

    public int nTurn { get; private set; }

    /// <summary>
    /// Turn 1 is still running until its volley has landed, so there is no score before turn 2.
    /// </summary>
    protected override bool HasScore => nTurn > 1;

    /// <summary>A revived run has a fresh board and one ball, but keeps its turn.</summary>
    public override void StartGame()
    {
        // The flag is cleared right after it is read, so one revival keeps the turn only once.
        nTurn = ReliveData.isBallBMRXRelive ? nTurn : 1;
        ReliveData.isBallBMRXRelive = false;
        uiManager.ShowHUD(Utils.Saved);
        uiManager.ShowTutorl(nTurn == 1);
        EndSpeedUp();
        // Both counts go back to the starting minimum, even when a revived run continues at a high
        // turn.
        currentMinCellCount = currentMaxCellCount = startMinCellCount;
        StartPlayer();
        NextTurn();
    }

    public void GameOver() => EndRun(nTurn, Utils.Saved);

    protected override void OnStart()
    {
        instance = this;
        tipUI.Active = false;
        base.OnStart();
    }

    protected override void SetUpPlayer()
    {
        base.SetUpPlayer();
        (player.SpawnFrequency, player.ScreenRect) = (spawnFrequency, screenRect);
        (player.TurnEnded, player.FireEnded) = (OnTurnEnded, OnFireEnded);
    }

    private void StartPlayer()
    {
        player.Node.Position = bottomLimit;
        player.SetUpBalls();
        DisplayPlayer(true);
    }

    private void NextTurn()
    {
        uiManager.SetHUDCurrentScore(nTurn);
        StartRoutine(PlayTurn());
    }

    private IEnumerator<Wait> PlayTurn()
    {
        // The new line is laid in row 0 and then slides down with the rest, which frees row 0 for
        // the next turn. The difficulty rises after the line is laid, so it can affect only later
        // lines.
        CreateLine();
        MoveGrid();
        UpgradeDifficulty();
        if (CheckLoose())
        {
            // Drops the pickups of the last volley, or a revived run would begin with them.
            ballToAddCount = 0;
            GameSound.Play(gameOver);
            yield return Wait.Seconds(SlideTime);
            GameOver();
            yield break;
        }

        // Balls are added and aiming opens only once the time of the slide has passed.
        yield return Wait.Seconds(SlideTime);
        for (; ballToAddCount > 0; ballToAddCount--)
            player.AddBall();
        player.StartTurn();
    }

    private void UpgradeDifficulty()
    {
        // With 4 and 1, the minimum rises on turns 4, 8 and 12 and the maximum on every turn.
        // Neither divisor may be zero.
        if (nTurn % nTurnToUpgradeMinCellCount == 0)
            currentMinCellCount += upgradeMinCellCount;
        if (nTurn % nTurnToUpgradeMaxCellCount == 0)
            currentMaxCellCount += upgradeMaxCellCount;
    }

    private void OnTurnEnded()
    {
        EndSpeedUp();
        nTurn++;
        NextTurn();
        if (nTurn == 2)
            uiManager.ShowTutorl(false);
    }

    private void OnFireEnded() => BeginCntBallTime();

    /// <summary>
    /// The field stays set after the timer has fired, so only EndSpeedUp makes a new countdown
    /// possible.
    /// </summary>
    private void BeginCntBallTime() => speedUp ??= After(SpeedUpAfter, () =>
    {
        uiManager.ShowSpeedUp(true);
        Time.Scale = SpeedUpScale;
    });

    private void EndSpeedUp()
    {
        speedUp?.Cancel();
        speedUp = null;
        uiManager.ShowSpeedUp(false);
        Time.Scale = 1;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cleared only if it still points here, so a manager destroyed late does not wipe out its
        // successor.
        if (instance == this)
            instance = null!;
    }
}
