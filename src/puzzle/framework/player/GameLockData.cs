namespace Pastime.Puzzle;

/// <summary>The sections of one game that are still locked.</summary>
public sealed class GameLock
{
    public string _gameType = "";
    public List<int> lockSections = [];

    public GameType GameType => UtilExtension.TryParseName(_gameType, out GameType type) ? type : GameType.UNKNOW;
}

/// <summary>Keeps sections locked until they are bought, or reached by finishing all the earlier ones.</summary>
public sealed class GameLockData : BaseMonoSingleton<GameLockData>
{
    private List<GameLock> _gameLockList = [];

    /// <summary>Adds locks for games that are new in the catalogue. A game that the player has already entered gets none.</summary>
    public void updateLockState()
    {
        _gameLockList = GetLockData();
        foreach (var game in GameConfig.GetGames())
        {
            if (_gameLockList.Exists(entry => entry._gameType == game.GameType))
                continue;
            var entered = GameData.GetGameEnterLevelData().HasEnterGame(game.EGameType);
            var locked = game.Sections.Where(section => !entered && section.NeedUnlock).Select(section => section.Id);
            _gameLockList.Add(new GameLock { _gameType = game.GameType, lockSections = [.. locked.Distinct()] });
        }

        SetLockData();
    }

    public List<GameLock> GetLockData() => VPrefs.GetOrSetAside<List<GameLock>>(VPrefs.KEY_GAME_LOCK_DATA) ?? [];

    public void SetLockData() => VPrefs.SetValue(VPrefs.KEY_GAME_LOCK_DATA, _gameLockList);

    /// <summary>With unlockByLogic, asking about the game's first unfinished section unlocks it.</summary>
    public bool IsLock(GameType gameType, int sectionId, bool unlockByLogic)
    {
        var locked = sectionId != 0 && LockOf(gameType)?.lockSections.Contains(sectionId) == true;
        if (!locked || !unlockByLogic)
            return locked;

        var reached = GameConfig.GetSections(gameType)
            .Find(section => GameData.GetCompletedSectionCount(gameType, section.Id) < section.Count);
        if (reached?.Id != sectionId)
            return true;

        UnlockSection(gameType, sectionId);
        GameData.GetTempSectionUnlockData().RemoveUnlockGame(sectionId.ToString());
        CmAnalytics.LogAppEvent(enFirebase.unlock_section,
            new() { ["from"] = gameType.ToString(), ["section"] = reached.GetEnName(), ["method"] = "sectionclear" });
        return false;
    }

    public void UnlockSection(GameType gameType, int sectionId)
    {
        AudioManager_RVK.PlayOneShot(eAudioId.unlock_section);
        LockOf(gameType)?.lockSections.Remove(sectionId);
        SetLockData();
    }

    private GameLock? LockOf(GameType gameType) => _gameLockList.Find(entry => entry.GameType == gameType);
}
