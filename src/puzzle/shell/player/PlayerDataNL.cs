/*
 * Keeps the player's progress in three serialised numbers and reports changes through analytics,
 * callbacks and UI events. Experience enters through AddExp, which pays for levels in a loop and
 * calls AddLevel for each one; AddLevel itself takes no experience. Both public coin methods end
 * in AddCoinCore, which changes the balance at once or from a timer and logs it through LogCoins.
 * The callbacks and the level cap are not part of the JSON, so they have to be set again on a
 * loaded object.
 */
using System.Text.Json.Serialization;

namespace Pastime.Puzzle;

/// <summary>The player's level, experience and coins, shared by all the puzzle types.</summary>
public sealed class PlayerDataNL
{
    public const int DefaultMaxLevel = 200;

    // So large that a progress bar never fills.
    private const int ExpAtCap = 999999999;

    private int mMaxLevel = DefaultMaxLevel;

    public int Level { get; set; }

    /// <summary>Gathered towards the next level.</summary>
    public long Exp { get; set; }

    public int Coin { get; set; }

    /// <summary>
    /// Delegates cannot be written as JSON, so the attribute keeps them out of the saved data.
    /// </summary>
    [JsonIgnore]
    public Action<PlayerDataNL>? OnValueChanged { get; set; }

    /// <summary>Gets the level before and after.</summary>
    [JsonIgnore]
    public Action<int, int>? OnLevelUp { get; set; }

    /// <summary>
    /// Sets the numbers without a callback, an event or a log entry, so listeners are not told.
    /// </summary>
    public void SetDefaultValue(int level, long exp, int coin) => (Level, Exp, Coin) = (level, exp, coin);

    /// <summary>The cap itself is never reached.</summary>
    public int GetMaxLevel() => mMaxLevel;

    /// <summary>
    /// Leaves Level as it is: a player above a lowered cap keeps the level and only stops gaining
    /// more through AddExp.
    /// </summary>
    public void SetMaxLevel(int level) => mMaxLevel = level;

    /// <summary>
    /// At the cap the level table is not asked for a price, and IsAtCap writes a log line on every
    /// such call.
    /// </summary>
    public int GetUpgradeLevelNeedExp() => IsAtCap() ? ExpAtCap : NextLevelExp();

    public void AddExp(int amount, enXpChangeType reason)
    {
        var parameters =
            reason == enXpChangeType.level_complete ? LevelManager.DescribeLevel() : new() { ["from"] = reason.ToString() };
        parameters["number"] = amount;
        CmAnalytics.LogAppEvent(enFirebase.gameplay_AddXp, amount, parameters);

        // Kept for both events, because paying for levels can leave Exp lower than it was.
        var before = Exp;
        Exp += amount;
        Dispatch(enUIEventID.Data_PlayerExp_ChangeLog,
            new() { int_param1 = Level, int_param2 = Coin, long_param1 = before, long_param2 = Exp });
        // At the cap Exp has still grown and the change log event has gone out, but no level,
        // callback or changed event follows.
        if (IsAtCap())
            return;

        // Pays for as many levels as Exp covers: 90 held plus 50 gained at a price of 100 gives
        // one level and leaves 40. Math.Max keeps a price of 0 from raising levels while Exp is 0.
        // The cap is tested last, so its log line appears only when a level could be paid for.
        for (var need = NextLevelExp(); Exp >= Math.Max(need, 1) && !IsAtCap(); need = NextLevelExp())
        {
            // Handlers run by AddLevel still see Exp before the price is taken.
            AddLevel();
            Exp -= need;
        }

        OnValueChanged?.Invoke(this);
        Dispatch(enUIEventID.Data_PlayerExp_Changed, new() { long_param1 = before, long_param2 = Exp });
    }

    /// <summary>
    /// Checks neither the cap nor Exp, which is left to the caller. From level 4, listeners get 4
    /// and 5.
    /// </summary>
    public void AddLevel()
    {
        var previous = Level++;
        OnValueChanged?.Invoke(this);
        OnLevelUp?.Invoke(previous, Level);
        TaskDataLevelUp.update();
        CmAnalytics.LogAppEvent(enFirebase.gameplay_lvup, new() { ["lv"] = Level });
        Dispatch(enUIEventID.Data_PlayerLevel_Changed, new() { int_param1 = previous, int_param2 = Level });
    }

    /// <summary>
    /// A negative amount spends; the caller checks the balance. An announced change with a delay happens only then.
    /// </summary>
    public void AddCoin(int amount, enCoinChangeType reason, bool needEvent = true, float eventDelay = 0) =>
        AddCoinCore(amount, reason, enCoinChangeMissionType.nothing, needEvent, eventDelay);

    public void AddCoinFromMission(int amount, enCoinChangeType reason, enCoinChangeMissionType mission, bool needEvent = true,
        float eventDelay = 0) =>
        AddCoinCore(amount, reason, mission, needEvent, eventDelay);

    private static void Dispatch(enUIEventID id, stUIEventParams parameters) =>
        VUIEventManager.Instance.DispatchUIEvent(id, parameters);

    /// <summary>
    /// Gains and spends use different keys. A hint for -50 logs gameplay_CostCoin with 50, the
    /// reason under "type", the game under "from" and the level's description; a gain puts its
    /// reason under "from".
    /// </summary>
    private static void LogCoins(int amount, enCoinChangeType reason, enCoinChangeMissionType mission)
    {
        var isHint = amount < 0 && reason is enCoinChangeType.hint or enCoinChangeType.hint_half;
        var parameters = isHint ? LevelManager.DescribeLevel() : [];
        if (reason == enCoinChangeType.mission)
            parameters["missiontype"] = mission.ToString();

        if (amount > 0)
        {
            parameters["number"] = amount;
            parameters["from"] = reason.ToString();
        }
        else
        {
            parameters["type"] = reason.ToString();
            parameters["from"] = LevelManager.gameType.ToString();
            if (reason == enCoinChangeType.unlock_section)
                parameters["section"] = GameConfig.GetSection(LevelManager.gameType, UnLockSectionContext.SectinID)?.GetEnName()
                    ?? "";
        }

        CmAnalytics.LogAppEvent(amount > 0 ? enFirebase.gameplay_AddCoin : enFirebase.gameplay_CostCoin, Math.Abs(amount),
            parameters);
    }

    private int NextLevelExp() => ServerConfig.ServerData.userLevel.GetLevelExp(Level + 1);

    /// <summary>
    /// The bound is exclusive: with a maximum of 200, level 198 can still rise and 199 counts as
    /// capped.
    /// </summary>
    private bool IsAtCap()
    {
        if (Level + 1 < mMaxLevel)
            return false;
        LogUtil.LogError("maxlevel");
        return true;
    }

    private void AddCoinCore(int amount, enCoinChangeType reason, enCoinChangeMissionType mission, bool needEvent, float delay)
    {
        var old = Coin;
        try
        {
            if (needEvent && delay > 0)
                Timer.After(delay, Apply);
            else
                Apply();
        }
        finally
        {
            // A delayed change is logged at the call, before the balance moves, and the entry is
            // written even if Apply throws.
            if (amount != 0)
                LogCoins(amount, reason, mission);
        }

        void Apply()
        {
            Coin += amount;
            if (needEvent)
            {
                Dispatch(enUIEventID.Data_PlayerCoin_Changed,
                    new()
                    {
                        int_param1 = old,
                        int_param2 = Coin,
                        bool_param1 = true,
                        float_param1 = delay,
                        enCoinChangeType = reason
                    });
            }

            OnValueChanged?.Invoke(this);
        }
    }
}
