/*
 * Loads, checks, saves and hands out the single player record. The first use of Instance reads the
 * stored text; a missing or unusable one leads to a new record. Initialize then supplies the
 * server settings, the starting coins of a new player and the saved trials, and connects value
 * changes and the change event to Save. A newly unlocked game is saved, taken off the trial list,
 * and shown at once or queued. The static getters go through Instance, so code that runs during
 * loading depends on _instance being set already.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pastime.Puzzle;

/// <summary>The player's record: level and coins, progress and unlocks. It saves itself after every change that matters.</summary>
public sealed partial class GameData
{
    private static GameData? _instance;

    /// <summary>
    /// The JSON names of these fields are the stored format. Changing one would make existing
    /// records lose that value, while the C# names can change freely.
    /// </summary>
    [JsonInclude, JsonPropertyName("player")] private PlayerDataNL mPlayerData = new();
    [JsonInclude, JsonPropertyName("level")] private GameLevelData mGameLevelData = new();
    [JsonInclude, JsonPropertyName("unlocks")] private GameUnlockData mGameUnlockData = new("", isGame: true);
    [JsonInclude, JsonPropertyName("lastPlay")] private GameType mLastPaly = GameType.UNKNOW;
    [JsonInclude, JsonPropertyName("lastRealPlay")] private GameType mLastRealPlay = GameType.UNKNOW;
    [JsonInclude, JsonPropertyName("newPlayerRewardsTimes")] private int mNewPlayerRewardsTimes;
    [JsonInclude, JsonPropertyName("lastNewPlayerRewardTime")] private DateTime mLastGetNewPlayerRewardTime;
    [JsonInclude, JsonPropertyName("firstGetNewPlayerRewardTime")] private DateTime mFirstGetNewPlayerRewardTime;
    [JsonInclude, JsonPropertyName("halfOffOverTime")] private DateTime mHalfOffOverTime;

    /// <summary>
    /// These objects stay out of the stored record. The entry log and the two trial lists have
    /// their own keys; the temporary level progress lives only in memory.
    /// </summary>
    private readonly GameEnterLevelRecordData mGameEnterLevelData = new();
    private readonly GameLevelData mTempLevelData = new();
    private readonly GameUnlockData mTempUnlockData = new(VPrefs.KEY_GAME_TEMP_UNLOCK_GAME_DATA, isGame: true);
    private readonly GameUnlockData mTempUnlockSectionData = new(VPrefs.KEY_GAME_TEMP_UNLOCK_SECTION_DATA, isGame: false);
    private PlayerActiveData? _playerActiveData;
    /// <summary>
    /// Null until Initialize sets it, so hint prices, video allowances and level-up rewards cannot
    /// be worked out earlier.
    /// </summary>
    private ServerData mServerData = null!;

    public GameData() => mPlayerData.OnLevelUp = OnLevelUp;

    public event Action<GameData>? OnGameDataChangedEvent;

    public static GameData Instance => _instance ?? Load();

    /// <summary>True only for a record made because none was stored.</summary>
    [JsonIgnore]
    public bool NewPlayer { get; private init; }

    [JsonIgnore]
    public PlayerActiveData PlayerActiveData =>
        _playerActiveData ??= VPrefs.GetOrSetAside<PlayerActiveData>(VPrefs.KEY_PLAYER_ACTIVEDATA) ?? new();

    public static PlayerDataNL GetPlayerData() => Instance.mPlayerData;

    public static GameLevelData GetGameLevelData() => Instance.mGameLevelData;

    public static GameLevelData GetTempGameLevelData() => Instance.mTempLevelData;

    public static GameUnlockData GetGameUnLockData() => Instance.mGameUnlockData;

    /// <summary>The games on trial.</summary>
    public static GameUnlockData GetTempGameUnlockData() => Instance.mTempUnlockData;

    /// <summary>The ids of the sections on trial.</summary>
    public static GameUnlockData GetTempSectionUnlockData() => Instance.mTempUnlockSectionData;

    public static GameEnterLevelRecordData GetGameEnterLevelData() => Instance.mGameEnterLevelData;

    public static PlayerActiveData GetPlayerActiveData() => Instance.PlayerActiveData;

    /// <summary>Wires the record to the settings. The launcher calls it once.</summary>
    public void Initialize(ServerData serverData)
    {
        try
        {
            mServerData = serverData;
            mPlayerData.OnValueChanged = _ => Save();
            // This and the subscription at the end add a handler on each call, so a second
            // Initialize would handle every unlock twice.
            mGameUnlockData.OnUnLockGames += OnUnlocakNewGame;
            if (NewPlayer)
                mPlayerData.SetDefaultValue(0, 0, serverData.global.initialCoin);
            mPlayerData.SetMaxLevel(serverData.userLevel.maxLevel);
            // Catches up on games that the settings now open at or below the player's level, for
            // instance one set to level 3 for a player at level 5. Without the callback there is
            // no announcement or analytics event for them.
            foreach (var game in serverData.gameUnclock.GetLessEqualLevelGames(mPlayerData.Level))
                mGameUnlockData.Add(game, enUnlockGameType.levelup, needCallback: false);
            mTempUnlockData.ReadUnlockData();
            mTempUnlockSectionData.ReadUnlockData();
        }
        catch (Exception error)
        {
            LogUtil.LogError("GameData Initialize:" + error);
        }

        // Stands outside the try block, so the record is saved even if a step above failed.
        Save();
        OnGameDataChangedEvent += _ => Save();
    }

    /// <summary>
    /// Writes the shared Instance, whichever object it is called on.
    /// </summary>
    public void Save() => VPrefs.SetValue(VPrefs.KEY_GAMEDATA, Instance);

    private static GameData Load()
    {
        var text = VPrefs.GetValue(VPrefs.KEY_GAMEDATA, "");
        if (text != "" && Read(text) is { } stored)
        {
            // Must be set before the report, which counts levels through Instance and would
            // otherwise start Load again without end.
            _instance = stored;
            stored.ReportLostProgress(text);
            return stored;
        }

        // Assigned before Save for the same reason: Save reads Instance.
        _instance = new GameData { NewPlayer = true };
        _instance.Save();
        return _instance;
    }

    private static GameData? Read(string text)
    {
        try
        {
            var data = JsonHelper.DeserializeObject<GameData>(text);
            // Missing level progress is let through, because ReportLostProgress replaces it with
            // an empty one. Other gaps throw into the catch below, so an incomplete record is set
            // aside just like malformed text.
            return data is { mPlayerData: not null, mGameUnlockData.unlockGames: not null, mGameLevelData: null or { IsWhole: true } }
                ? data
                : throw new JsonException("The record lacks its player, its unlocks or a part of its progress.");
        }
        catch (JsonException error)
        {
            VantorLog.LogError("解析进度缓存数据失败！！！！" + error);
            VPrefs.SetAside(VPrefs.KEY_GAMEDATA);
            return null;
        }
    }

    private void ReportLostProgress(string text)
    {
        if (mGameLevelData == null)
        {
            mGameLevelData = new();
            LogAndReport("///GameData reload gameLevelData failured 1 " + text);
        }
        else if ((mPlayerData.Exp > 0 || mPlayerData.Level >= 1) && GameConfig.IsInitialized && GelAllCompletedLevels() < 1)
        {
            // Experience or a level without a single solved level is only reported, and nothing is
            // changed. The count leaves out sections unknown to the catalogue, so it means
            // something only once that is initialized.
            LogAndReport("///GameData reload gameLevelData failured 2 " + text);
        }
    }

    private static void LogAndReport(string message)
    {
        LogUtil.LogError(message);
        ReportError.Report(message);
    }

    private void OnLevelUp(int preLevel, int level)
    {
        mPlayerData.AddCoin(mServerData.userLevel.GetLevelUpCoin(level), enCoinChangeType.levelup, needEvent: false);
        // Takes the games of all levels up to the new one, so a jump from 3 to 6 also opens those
        // of 4 and 5. Names already in the list are passed over.
        mGameUnlockData.DoUnlockGames(mServerData.gameUnclock.GetLessEqualLevelGames(level), enUnlockGameType.levelup);
    }

    private void OnUnlocakNewGame(enUnlockGameType kind, string game)
    {
        LogUtil.LogError("解锁新游戏:" + kind + "  " + game);
        // Saved before the trial is removed, so an interruption between the two leaves the game in
        // both lists and not in neither.
        Save();
        if (mTempUnlockData.RemoveUnlockGame(game))
            LogUtil.LogError("删除临时解锁游戏:" + game);

        // The pattern covers both contexts and is tested as a whole after the scene check.
        // Anywhere else the game waits in the queue.
        if (!VantorSceneManager.IsGame() && ContextManager.Instance.PeekOrNull() is HomeContext or UnLockGameContext)
            VUIEventManager.Instance.DispatchUIEvent(enUIEventID.Data_UnLockNewGame, new() { str_gameType = game });
        else
            UIQueueTempData.AddUnlockGame(game);
        CmAnalytics.LogAppEvent(enFirebase.unlock_game, new() { ["from"] = game, ["method"] = kind.ToString() });
    }
}
