namespace Pastime.Puzzle;

/// <param name="isTempUnlock">True when the current game's trial has reached its limit, false when the game is locked.</param>
public sealed class UnLockGameContext(bool isTempUnlock = false) : BaseContext(UIType.UnLockGameView)
{
    public bool IsTempUnlock => isTempUnlock;
}

/// <summary>Making one also chooses its game in the level flow.</summary>
public sealed class UnLockNewGameContext : BaseContext
{
    public UnLockNewGameContext(string gameName) : base(UIType.UnLockNewGameView)
    {
        GameName = gameName;
        LevelManager.gameType = gameName.ToGameType();
    }

    public string GameName { get; }
}

public sealed class UnLockSectionContext : BaseContext
{
    /// <param name="isTempUnlock">True when the section's trial has reached its limit.</param>
    public UnLockSectionContext(int sectionId, bool isTempUnlock) : base(UIType.UnLockSectionView)
    {
        SectinID = sectionId;
        IsTempUnlock = isTempUnlock;
    }

    /// <summary>The section whose popup was opened last.</summary>
    public static int SectinID { get; private set; }

    public bool IsTempUnlock { get; }
}
