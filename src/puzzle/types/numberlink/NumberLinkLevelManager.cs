namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Supplies the current level. The first two are guides, and come from a resource of their own.</summary>
public sealed class NumberLinkLevelManager(GameType gameType) : BaseLevelHelper<NumberLinkLevel>(gameType)
{
    public const string SceneName = "NumberLinkGame";

    private const string GuideResource = "puzzle/types/numberlink/levels/NumberLink_guide_level.json";
    private const int GuideLevelCount = 2;

    public static List<NumberLinkLevel> guideLevelList =>
        field ??= JsonHelper.Parse<BaseLevelList<NumberLinkLevel>>(Content.ReadText(GuideResource)!)!.list;

    public static NumberLinkLevel GetGuideLevelData() => guideLevelList[GetGuideLevelIndex()];

    public static int GetGuideLevelIndex() => LevelManager.currentLevel;

    public static bool IsGuideLevel() =>
        LevelManager.gameType == GameType.NUMBERLINK && LevelManager.IsFirstSection() && LevelManager.currentLevel < GuideLevelCount;

    /// <summary>The first level does not count here: the shell forces that one for every type.</summary>
    public static bool IsForceGuideLevel() =>
        LevelManager.currentLevel != 0 && IsGuideLevel() && !GameData.IsNumberGuideLevelDone(LevelManager.currentLevel);

    public static void SetForceGuideLevelDone()
    {
        if (IsGuideLevel())
            GameData.SetNumberGuideLevelDone(LevelManager.currentLevel);
    }

    public override string GetSceneName() => SceneName;

    public override bool RefreshLevelData() => BaseGameController.RefreshLevelData();
}
