namespace Pastime.Puzzle;

/// <param name="levelId">The solved level's index, counted from 0.</param>
public sealed class LevelSettlementContext(GameType gameType, int sectionId, int levelId, bool completedNewLevel)
    : BaseContext(UIType.LevelSettleMentView)
{
    public GameType GameType => gameType;

    public int SectionId => sectionId;

    public int LevelId => levelId;

    public bool CompletedNewLevel => completedNewLevel;

    /// <summary>The coins of the level-ups shown. They are already in the wallet.</summary>
    public int addedCoin { get; set; }

    public bool IsLastInSection => GameConfig.IsLastLevelInSection(GameType, SectionId, LevelId);
}
