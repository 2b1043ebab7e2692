namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Supplies the current level, and remembers which level is the guide of each mode.</summary>
public sealed class DotLineLevelManager(GameType gameType) : BaseLevelHelper<DotLineLevel>(gameType)
{
    public const string SceneName = "DotLineGame";

    private const int LevelsInSection = 50;

    public static int GetLevelOrder() => LevelManager.IndexOfSection() * LevelsInSection + LevelManager.currentLevel;

    public static GameMode GetLevelMode() => GameUtils.ParseGameMode(GetLevelData()?.m ?? 0);

    /// <summary>The first level of a mode that is asked about becomes that mode's guide for good.</summary>
    public static bool IsGuideLevel()
    {
        if (LevelManager.gameType != GameType.DOTLINE || GetLevelData() is not { } level)
            return false;
        if (GameData.GetDotLineGuideLevel(level.m) < 0)
            GameData.SetDotLineGuideLevel(level.m, GetLevelOrder());
        return GameData.GetDotLineGuideLevel(level.m) == GetLevelOrder();
    }

    public static bool IsForceGuideLevel() => IsGuideLevel() && !GameData.IsDotLineGuideLevelDone(GetLevelOrder());

    public static void SetForceGuideLevelDone()
    {
        if (IsForceGuideLevel())
            GameData.SetDotLineGuideLevelDone(GetLevelOrder());
    }

    public override string GetSceneName() => SceneName;

    public override bool RefreshLevelData() => BaseGameController.RefreshLevelData();
}
