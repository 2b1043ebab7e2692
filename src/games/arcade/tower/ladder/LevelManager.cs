/*
 * Turns the signals of GameManager into progress on one challenge of one level at a time. A game's
 * start makes both Active, drops are counted while it runs, and its end settles the result.
 * updateChallenge moves the indexes on at once, but currentChallenge stays the finished one until
 * initialize picks the next. The indexes must be loaded before OnStart builds the level from them.
 */
using static Pastime.Arcade.Tower.ChallengeType;

namespace Pastime.Arcade.Tower;

/// <summary>The endless ladder of levels. It counts the game's events towards the current challenge and announces what is done.</summary>
public sealed class LevelManager : Component
{
    private Level? currentLevel;
    private Challenge? currentChallenge;

    public static LevelManager Instance { get; private set; } = null!;

    public static Signal onLevelUpEvent { get; } = new();
    public static Signal onChallengeUpEvent { get; } = new();

    public int currentLevelIndex { get; set; }
    public int currentChallengeIndex { get; set; }

    /// <summary>
    /// Adding and removing both read this list, so a handler entered here is also taken off the
    /// static signals, which outlive the component.
    /// </summary>
    private (Signal Signal, Action Handler)[] Subscriptions =>
    [
        (GameManager.onGameReadyEvent, onGameReadyEvent),
        (GameManager.onGameStartedEvent, onGameStartedEvent),
        (GameManager.onGameOverEvent, onGameOverEvent),
        (GameManager.onScoreEvent, onScoreEvent),
        (GameManager.onPerfectScoreEvent, onPerfectScoreEvent),
    ];

    public static Level createLevel(int levelIndex)
    {
        // Targets grow with the level: index 2 gives n = 3 and so 30, 15, 12 in each of three
        // games, 15 and 9.
        var n = levelIndex + 1;
        return new Level(
            levelIndex,
            new Challenge(0, TotalScore, 10 * n, Localization.Get("Tower/累计建造")),
            new Challenge(1, TotalPerfectScore, 5 * n, Localization.Get("Tower/完成完美建造")),
            new Challenge(2, ScoreThreeTimes, 4 * n, Localization.Get("Tower/每局完成建造"), targetGames: 3),
            new Challenge(3, SessionScore, 5 * n, Localization.Get("Tower/1局中建造")),
            new Challenge(4, SessionPerfectScore, 3 * n, Localization.Get("Tower/1局中完美建造")));
    }

    public void initialize()
    {
        updateCurrentLevel();
        updateCurrentChallenge();
    }

    public Level getCurrentLevel() => currentLevel ??= createLevel(currentLevelIndex);

    public Challenge getCurrentChallenge() => currentChallenge ??= getCurrentLevel().getChallenge(currentChallengeIndex);

    public void updateCurrentLevel()
    {
        // An unfinished level is kept, because its Challenge objects hold the totals and game
        // counts that go on from game to game.
        if (currentLevel is null or { status: Status.Completed })
            currentLevel = createLevel(currentLevelIndex);
    }

    public void updateCurrentChallenge() => currentChallenge = getCurrentLevel().getChallenge(currentChallengeIndex);

    /// <summary>A completed challenge stays the current one until the game ends, so one game completes at most one.</summary>
    public void updateChallenge()
    {
        // The level is tested second, since it resets the index that this step raises: finishing
        // challenge 4 makes it 5, then the new level sets it to 0.
        if (getCurrentChallenge() is { status: Status.Active } challenge && challenge.isCompleted())
        {
            challenge.status = Status.Completed;
            currentChallengeIndex++;
            onChallengeUpEvent.Raise();
        }

        if (getCurrentLevel() is { status: Status.Active } level && level.isCompleted())
        {
            level.status = Status.Completed;
            currentLevelIndex++;
            currentChallengeIndex = 0;
            updateCurrentLevel();
            onLevelUpEvent.Raise();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Subscriptions.AddAll();

    protected override void OnStart() => initialize();

    protected override void OnDisable() => Subscriptions.RemoveAll();

    protected override void OnDestroy() => Instance = null!;

    private void onGameReadyEvent() => initialize();

    private void onGameStartedEvent() => getCurrentLevel().status = getCurrentChallenge().status = Status.Active;

    private void onScoreEvent() => Count(perfectDrop: false);

    private void onPerfectScoreEvent() => Count(perfectDrop: true);

    private void onGameOverEvent()
    {
        var challenge = getCurrentChallenge();
        // The order matters: the game is counted before the test, as ScoreThreeTimes needs its
        // third game, and the value is cleared only after the test has used it.
        challenge.increaseGamesPlayed();
        updateChallenge();
        if (challenge.LastsOneGame)
            challenge.resetAchievedValue();
        initialize();
    }

    private void Count(bool perfectDrop)
    {
        // A perfect drop raises both score signals, and this check lets just one of them count.
        if (getCurrentChallenge().CountsPerfectDrops == perfectDrop)
            getCurrentChallenge().increaseAchievedValue();
        updateChallenge();
    }
}
