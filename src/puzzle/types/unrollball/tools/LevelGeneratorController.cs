/*
 * Turns list choices into generator settings and saves finished levels. The lists show numbers
 * counted up from a smallest value, and each handler adds that same value back to the chosen
 * position. Saving asks the generator for its level, compares it with the last one and appends it
 * to the level file.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The generator's panel: its four lists, saving, and the way to the preview.</summary>
public sealed class LevelGeneratorController(LevelGenerator levelGenerator, LevelDataHelper levelDataHelper, Action<string> ShowToast)
{
    public const string SceneName = "UnrollBallLevelGenerator";

    private const int LargestSide = 8;
    private const int MostEmptyCells = 20;
    private const int LongestPath = 40;
    private const int MostDistractions = 20;

    /// <summary>
    /// Null until the first save, which therefore never counts as a duplicate.
    /// </summary>
    private UnrollBallLevel? lastLevelData;

    public static IEnumerable<string> Sizes => Choices(LevelGenerator.SmallestSide, LargestSide).Select(side => $"{side}x{side}");
    public static IEnumerable<string> EmptyCounts => Choices(LevelGenerator.FewestEmptyCells, MostEmptyCells);
    public static IEnumerable<string> PathCounts => Choices(LevelGenerator.ShortestPath, LongestPath);
    public static IEnumerable<string> DistractionCounts => Choices(0, MostDistractions);

    public static void PreviewLevel() => VantorSceneManager.LoadScene(GamePreview.SceneName);

    /// <summary>
    /// Choice 0 gives side 4 and choice 4 gives side 8. The offset must stay the same as the first
    /// value in Sizes. This also starts a new, empty board.
    /// </summary>
    public void CellSizeChanged(int choice) => levelGenerator.SetCellSize(choice + LevelGenerator.SmallestSide);

    public void EmptyCellCountChanged(int choice) => levelGenerator.emptyCellCount = choice + LevelGenerator.FewestEmptyCells;

    public void PathPointCountChanged(int choice) => levelGenerator.pathPointCount = choice + LevelGenerator.ShortestPath;

    public void DistractionCountChanged(int choice) => levelGenerator.distractionCount = choice;

    public void SaveLevel()
    {
        // There is no level until a path has been found.
        if (levelGenerator.GenerateLevelData() is not { } level)
        {
            ShowToast("无效关卡数据");
        }
        else if (GameUtils.IsSameLevel(level, lastLevelData))
        {
            ShowToast("关卡数据重复");
        }
        else
        {
            ShowToast(levelDataHelper.AppendLevelData(lastLevelData = level) ? "保存成功" : "保存失败");
        }
    }

    /// <summary>
    /// Both ends are included: 4 to 8 gives 8 - 4 + 1 = 5 choices.
    /// </summary>
    private static IEnumerable<string> Choices(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(value => $"{value}");
}
