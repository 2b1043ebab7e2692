/*
 * Counts kills and food during a game and turns the result into experience that moves the player
 * through a table of level limits. The calls have an order: ResetValuesForStart opens a game, the
 * Add methods count during it, CalculateXPtoAdd fills earnedXP, and CalculateXPlevel then adds
 * earnedXP to the level and experience held in Items. A gained level leads on to
 * CheckNewExperienceSkins and a redraw of the progress. No level can be gained until OnStart has
 * read the table.
 */
namespace Pastime.SnakeArena;

/// <summary>Counts a game's statistics, turns them into experience after it, raises the level and unlocks veteran skins.</summary>
public sealed class XpManager : Component
{
    public const string LimitsResource = "SnakeArena/XPlimits";
    private const float XpPerSecond = 0.6f;
    private const int XpPerKill = 5;
    private const int LevelsPerSkin = 5;

    public static XpManager? instance { get => field.OrNull(); private set; }

    public int killCount { get; private set; }

    public int eatableCount { get; private set; }

    public int ejectedEatableCount { get; private set; }

    public int KillCount => killCount;

    public int EatableCount => eatableCount;

    public int EjectedCount => ejectedEatableCount;

    /// <summary>Seconds since the program started.</summary>
    public float gameStartTime { get; private set; }

    public int earnedXP { get; set; }

    public List<int> xpLevelLimits { get; private set; } = [];

    /// <summary>The highest level that the table can complete.</summary>
    public int LastLevel => xpLevelLimits.Count - 1;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The parse takes bare digits only, so a sign, a space, a carriage return or a newline
        // after the last number throws here.
        xpLevelLimits = ReadTable(Resources.Load<string>(LimitsResource));
        PrintXpProgressValues();
    }

    /// <summary>One whole number a line, no empty line. A malformed table is a fault: the resource is required.</summary>
    public static List<int> ReadTable(string text) =>
        [.. text.Split('\n').Select(line => int.Parse(line, NumberStyles.None, CultureInfo.InvariantCulture))];

    public void ResetValuesForStart()
    {
        killCount = eatableCount = ejectedEatableCount = 0;
        gameStartTime = Time.Now;
        earnedXP = 0;
    }

    public void AddKill() => killCount++;

    public void AddEatableMass() => eatableCount++;

    public void AddEjectedEatableMass() => ejectedEatableCount++;

    public void CalculateXPtoAdd()
    {
        var seconds = (int)(Time.Now - gameStartTime);
        var gui = GUiManager.instance;
        gui?.ShowStatistics(eatableCount + ejectedEatableCount, killCount, seconds);
        AnalyticLogManager.Design("ClassicMode:SurviveTime", seconds);
        AnalyticLogManager.Design("ClassicMode:KillCount", killCount);
        if (SkinManager.instance is not { useSkinManager: true } skins)
            return;
        // Experience is earned only while a veteran skin is left to reach and the table has a
        // further level. With 4 skins, level 19 gives 19 / 5 = 3 and still earns, while level 20
        // gives 4 and leaves earnedXP as it was.
        if (Items.currentXpLevel / LevelsPerSkin < skins.skinsVeteran.Count && Items.currentXpLevel < LastLevel)
        {
            // A game of 100 seconds with 4 kills and nothing earned before gives (0 + 60 + 20) * 2
            // = 160. The old earnedXP is part of the sum, so a second call in one game would count
            // that game again.
            earnedXP = (earnedXP + (int)((Time.Now - gameStartTime) * XpPerSecond) + killCount * XpPerKill) * 2;
            gui?.SetDoubleXpPopUp(true, earnedXP);
        }
    }

    public void CalculateXPlevel(bool isDouble)
    {
        if (!isDouble)
            MyAdsManager.instance.OrNull()?.AfterGameInsert();
        var gui = GUiManager.instance;
        gui?.SetDoubleXpPopUp(false, earnedXP);
        if (isDouble)
            earnedXP *= 2;

        var level = Items.currentXpLevel;
        var experience = Items.currentXp + earnedXP;
        if (level < LastLevel && experience > xpLevelLimits[level])
        {
            // The table ends somewhere: the last level that it holds is as far as anyone gets.
            var gained = 0;
            // The comparison is strict, so experience equal to a limit does not complete the
            // level. With limits 100, 200 and 300, LastLevel is 2: 350 at level 0 pays 100, then
            // 200, and stops at level 2 with 50 left.
            while (level + gained < LastLevel && xpLevelLimits[level + gained] < experience)
            {
                experience -= xpLevelLimits[level + gained];
                gained++;
            }

            Items.currentXp = experience;
            Items.currentXpLevel = level + gained;
            AnalyticLogManager.Design("ReachedLevels:" + Items.currentXpLevel.ToString(CultureInfo.InvariantCulture));
            CheckNewExperienceSkins();
            PrintXpProgressValues();
        }
        else
        {
            Items.currentXp = experience;
            gui?.PlayEarnedXPAnim(earnedXP);
        }
    }

    public void CheckNewExperienceSkins()
    {
        var gui = GUiManager.instance;
        var level = Items.currentXpLevel;
        var step = level / LevelsPerSkin;
        var unlocked = Items.unlockedExperienceSkins;
        if (unlocked.Contains(step.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal))
        {
            gui?.ShowXpLevelReachedPopUp(level, false);
            return;
        }

        // Starts from 1 so that a jump over several steps also unlocks the ones passed.
        // Neighbouring numbers share an underscore: _1_ at step 3 becomes _1_2_3_.
        for (var a = 1; a <= step; a++)
        {
            if (unlocked.Contains($"_{a}_", StringComparison.Ordinal))
                continue;
            unlocked += $"{a}_";
            AnalyticLogManager.Design("Purchase:InGameItem:TotalUnlockedVeteranSkinCount");
            AnalyticLogManager.Design("Purchase:InGameItem:UnlockedVeteranSkinsIDs:" + a.ToString(CultureInfo.InvariantCulture));
        }

        Items.unlockedExperienceSkins = unlocked;
        gui?.ShowXpLevelReachedPopUp(level, true);
        SkinManager.instance?.ChangeMySkin(step, SkinType.veteran);
    }

    public void PrintXpProgressValues()
    {
        var level = Items.currentXpLevel;
        var limit = xpLevelLimits.Count > level ? xpLevelLimits[level] : 0;
        GUiManager.instance?.ShowXpProgress(Items.currentXp, limit, level);
    }

    protected override void OnDestroy()
    {
        // Cleared only by its owner, so that a newer manager that has already taken the place in
        // OnCreate keeps it.
        if (instance == this)
            instance = null;
    }
}
