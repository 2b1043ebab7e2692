/*
 * Build gathers the collection's settings into one object: single numbers stand in the
 * initializer, and tables of rows pass through Column, which turns one field of every row into a
 * comma-separated list. Lists that belong together match by position only, so a row must be added
 * or removed as a whole. Games, prices and section experience come from Lineup, and
 * Reminders.AddTo fills in the push records before the object is returned. Packer serializes the
 * result and also writes Version into the separate version file.
 */
using Pastime.Puzzle;

namespace Pastime.Levels.Puzzles;

/// <summary>The source of "pb_data", tuned for a player who never pays: play alone buys a hint every few levels.</summary>
public static class Economy
{
    /// <summary>Raise it with any change, so that it wins over copies that players have cached.</summary>
    public const int Version = 1;

    /// <summary>
    /// Sets the length of the three userLevel lists, which have one entry for each level from 1 up
    /// to this.
    /// </summary>
    private const int LevelCap = 120;
    private const int TrialLevels = 5;
    /// <summary>
    /// Paid alike for every locked game, and repeated in the list so that Reward has as many
    /// entries as GameName.
    /// </summary>
    private const int UnlockMissionCoins = 30;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage; changing one alone shifts the odds
    /// of all the others.
    /// </summary>
    private static readonly (int Weight, string Reward)[] SlotRewards =
        [(30, "coin20"), (22, "coin40"), (12, "coin60"), (8, "coin80"), (5, "coin150"), (13, "xp30"), (10, "halfOff1")];

    private static readonly (int Levels, int Coins)[] SolvedLevelStars = [(10, 50), (50, 100), (150, 200), (400, 400), (1000, 800)];
    private static readonly (int Level, int Coins)[] PlayerLevelStars = [(3, 50), (8, 100), (15, 200), (30, 400), (60, 800)];

    /// <summary>
    /// Level 1 gets 30 experience and 40 coins. Coins stop rising at level 33, where 35 + 5 * 33
    /// reaches 200, while experience goes on to 1220 at level 120. The section names follow
    /// Difficulty and their experience follows Lineup.Sections, so those two must keep the same
    /// order and length.
    /// </summary>
    public static ServerData Build()
    {
        var levels = Enumerable.Range(1, LevelCap).ToArray();
        // Games that are open from the start have nothing to unlock, so they get no unlock
        // mission.
        var locked = Array.FindAll(Lineup.Games, game => game.UnlockLevel > 0);
        return Reminders.AddTo(new ServerData
        {
            version = Version,
            global = new()
            {
                initialCoin = 200,
                hintCost = 20,
                hintGuideTime = 30,
                levelUpReward = 2,
                temporaryUnlockLevel = TrialLevels,
                trialSectionLevel = TrialLevels,
            },
            gameExperience = new()
            {
                sectionName = Column(Enum.GetValues<Difficulty>(), difficulty => difficulty),
                experience = Column(Lineup.Sections, section => section.Experience),
            },
            userLevel = new()
            {
                level = Column(levels, level => level),
                experience = Column(levels, level => 20 + 10 * level),
                coin = Column(levels, level => Math.Min(35 + 5 * level, 200)),
                coinMultiple = 1,
            },
            gameUnclock = new()
            {
                gameName = Column(Lineup.Games, game => game.Type),
                unlockLevel = Column(Lineup.Games, game => game.UnlockLevel),
                unlockCoin = Column(Lineup.Games, game => game.Price),
            },
            newPlayerReward = new() { value = "coin30,coin50,halfOff1,coin80,coin100,halfOff1,coin200", circleSwitch = "off" },
            timedReward = new()
            {
                time = 30,
                probability = Column(SlotRewards, row => row.Weight),
                value = Column(SlotRewards, row => row.Reward),
            },
            adsettings = new()
            {
                videoTimes = 5,
                videoReward = 40,
                insetDisplayInterval = 5,
                insertDisplayScene = "settlement",
                innerAdsSwitch = "off",
                levelUpVideo = 3,
            },
            mission = new()
            {
                dailyPuzzleCompleted = new() { Target = 10, Reward = 40 },
                dailyGameTime = new() { Target = 15, Reward = 50 },
                dailyHint = new() { Target = 3, Reward = "halfOff1" },
                dailyVideo = new() { Target = 3, Reward = "halfOff1" },
                puzzleCompleted = new()
                {
                    Target = Column(SolvedLevelStars, star => star.Levels),
                    Reward = Column(SolvedLevelStars, star => star.Coins)
                },
                playerLevel = new()
                {
                    Target = Column(PlayerLevelStars, star => star.Level),
                    Reward = Column(PlayerLevelStars, star => star.Coins)
                },
                unlock = new() { GameName = Column(locked, game => game.Type), Reward = Column(locked, _ => UnlockMissionCoins) },
            },
        });
    }

    /// <summary>
    /// Row order is kept and an enum value is written as its name. Nothing is escaped, so a cell
    /// must not contain a comma, or all later entries would shift by one.
    /// </summary>
    private static string Column<T>(T[] rows, Func<T, object> cell) => string.Join(',', rows.Select(cell));
}
