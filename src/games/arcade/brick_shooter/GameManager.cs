/*
 * Runs the shooter's rounds from timers advanced on each frame. They send bricks from a ring
 * outside the screen to the turret, lay level-up bricks closer in, and raise the lowest and
 * highest brick counts. StartGame resets the run and sets doAction, which OnUpdate calls; GameOver
 * clears it, so the timers stand still between runs. Broken bricks report back through callbacks
 * that raise the score and, for level-up bricks, the turret's rate of fire. A brick touching the
 * turret ends the run through CollisionWithCell.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>Runs the brick shooter: sends in bricks with ever higher numbers, and now and then lays a level-up brick.</summary>
public sealed class GameManager : BrickGame<UIManager, Player>
{
    private const int BricksAcross = 10;
    private const int LevelUpsInARun = 4;
    private const float FastestFire = 0.1f;

    // Both rings are shares of the screen's size; the first lies wholly outside it.
    private const float BrickRing = 0.75f;
    /// <summary>
    /// Less than half the screen's size, so a level-up brick appears in view.
    /// </summary>
    private const float LevelUpRing = 0.35f;

    /// <summary>
    /// Null while no run is on.
    /// </summary>
    private Action? doAction;
    private int levelUpTimes;
    private float currentTimeToSpawnBricks = 1;
    private float currentTimeToSpawnLevelUp;
    private float bricksTimer;

    // These three go on from one run to the next.
    private float levelUpTimer;
    private float minCellTimer;
    private float maxCellTimer;

    public required Template levelUpPrefab { get; init; }

    public float startSpawnFrequency { get; init; } = 0.25f;
    public float upgradeSpawnFrequency { get; init; } = 0.05f;
    public float timeToUpgradeMaxCellCount { get; init; } = 1;
    public float timeToUpgradeMinCellCount { get; init; } = 4;
    public float brickTravelingTime { get; init; } = 10;
    public float minTimeToSpawnBricks { get; init; } = 1;
    public float maxTimeToSpawnBricks { get; init; } = 3;
    public float minTimeToSpawnLevelUp { get; init; } = 10;
    public float maxTimeToSpawnLevelUp { get; init; } = 20;

    /// <summary>The score.</summary>
    public int nCellDestroyed { get; private set; }

    public int nLevel { get; private set; }

    public override float stepX => screenRect.Width / BricksAcross;

    protected override bool HasScore => nCellDestroyed > 0;

    public override void StartGame()
    {
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.PassLevel_BallXV);
        uiManager.ShowHUD(Utils.Saved);
        (nCellDestroyed, nLevel, levelUpTimes) = (0, 1, LevelUpsInARun);
        uiManager.SetHUDCurrentScore(0);
        // Starting at the full period makes the first brick due on the first update.
        bricksTimer = currentTimeToSpawnBricks;
        currentMinCellCount = currentMaxCellCount = startMinCellCount;
        // The timer itself is not reset, so if it stands at 8 and 12 is drawn, the first level-up
        // brick comes after 4 seconds.
        currentTimeToSpawnLevelUp = Rng.Range(minTimeToSpawnLevelUp, maxTimeToSpawnLevelUp);
        StartPlayer();
        SetModeNormal();
    }

    public void GameOver()
    {
        GameSound.Play(gameOver);
        Effects.Burst(player.Node.Position, Palette.Amber, scale: 1.6f, count: 30);
        // Stops the spawning and the difficulty before the result is shown.
        SetModeVoid();
        EndRun(nCellDestroyed, Utils.Saved);
    }

    public override void OnMainMenuButtonClicked()
    {
        base.OnMainMenuButtonClicked();
        AdsManager.Instance.ShowBanner();
    }

    protected override void SetUpLevelBounds() => PlaceWalls(screenRect);

    protected override void SetUpPlayer()
    {
        base.SetUpPlayer();
        // The turret knows nothing of the run; it only reports the touch, and this decides that it
        // is fatal.
        player.CollisionWithCell = GameOver;
    }

    protected override void OnUpdate() => doAction?.Invoke();

    /// <summary>Advances a timer, and starts it again when it has reached the period.</summary>
    private static bool IsDue(ref float timer, float period)
    {
        // The timer is the caller's own field, passed by reference. At 0.99 with a period of 1, a
        // frame of 0.03 brings it to 1.02: it is due and goes back to 0, and the excess is
        // dropped. It therefore comes due at most once a frame.
        timer += Time.Delta;
        if (timer < period)
            return false;
        timer = 0;
        return true;
    }

    private void SetModeNormal() => doAction = DoActionNormal;

    private void SetModeVoid() => doAction = null;

    private void DoActionNormal()
    {
        ManageBricks();
        ManageLevelUp();
        ManageDifficulty();
    }

    private void StartPlayer()
    {
        // Bricks travel to the origin, so the turret has to stand there.
        player.Node.Position = default;
        player.SetLevel(nLevel);
        player.SpawnFrequency = startSpawnFrequency;
        DisplayPlayer(true);
        player.StartTurn();
    }

    private void ManageBricks()
    {
        if (!IsDue(ref bricksTimer, currentTimeToSpawnBricks))
            return;
        // A new gap is drawn after each brick, which keeps the rhythm uneven.
        currentTimeToSpawnBricks = Rng.Range(minTimeToSpawnBricks, maxTimeToSpawnBricks);
        CreateCell();
    }

    private void ManageLevelUp()
    {
        // Once the run's level-ups are used up the period is infinite, which the timer can't
        // reach.
        if (!IsDue(ref levelUpTimer, levelUpTimes > 0 ? currentTimeToSpawnLevelUp : float.PositiveInfinity))
            return;
        levelUpTimes--;
        currentTimeToSpawnLevelUp = Rng.Range(minTimeToSpawnLevelUp, maxTimeToSpawnLevelUp);
        CreateLevelUp();
    }

    private void ManageDifficulty()
    {
        // The two counts rise on separate timers. With the scene's periods of 12 and 4 seconds,
        // the upper one is raised three times for each rise of the lower.
        UpgradeMinCell();
        UpgradeMaxCell();
    }

    private void UpgradeMinCell()
    {
        if (IsDue(ref minCellTimer, timeToUpgradeMinCellCount))
            currentMinCellCount += upgradeMinCellCount;
    }

    private void UpgradeMaxCell()
    {
        if (IsDue(ref maxCellTimer, timeToUpgradeMaxCellCount))
            currentMaxCellCount += upgradeMaxCellCount;
    }

    private void CreateCell()
    {
        var brick = LayOnRing<Cell>(DrawBrickPrefab(), BrickRing);
        // The trip takes the same time from any point of the ring, so bricks with further to go
        // move faster. At 10 seconds, one from 7.5 units away covers 0.75 a second, and one from
        // 15 covers 1.5.
        SimpleTween.Move(brick, brick.Node.Position, default, brickTravelingTime);
    }

    /// <summary>
    /// It gets no tween, so it stays where it was laid.
    /// </summary>
    private void CreateLevelUp() => LayOnRing<LevelUpCell>(levelUpPrefab, LevelUpRing).LevelUp = OnLevelUp;

    private T LayOnRing<T>(Template template, float share) where T : Cell
    {
        // Scaling by both sides of the screen stretches the ring into an ellipse. On a screen 10
        // wide, a share of 0.75 reaches 7.5 to the side, beyond the edge at 5.
        var brick = LayBrick<T>(template, (Maths.Direction(Rng.Range(0, 360f)) * screenRect.Size * share).WithZ(0));
        brick.OnDestroyedByBall += Cell_OnDestroyedByBall;
        return brick;
    }

    private void Cell_OnDestroyedByBall(IHitableByBall brick)
    {
        // Level-up bricks come through here too, so they also count towards the score.
        cells.Remove((Cell)brick);
        uiManager.SetHUDCurrentScore(++nCellDestroyed);
    }

    private void OnLevelUp(LevelUpCell brick)
    {
        // SpawnFrequency is the number of seconds between shots, so less is faster. From 0.25 in
        // steps of 0.05 it goes to 0.2, 0.15 and 0.1, where the floor holds it for the fourth
        // level-up.
        player.SpawnFrequency = MathF.Max(player.SpawnFrequency - upgradeSpawnFrequency, FastestFire);
        player.SetLevel(++nLevel);
        Effects.Ring(player.Node.Position, Palette.Amber, scale: 1.5f);
    }
}
