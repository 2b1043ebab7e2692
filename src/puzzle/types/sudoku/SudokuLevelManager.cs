namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Turns a section's lines into grids of cell codes, and opens the scene.</summary>
public sealed class SudokuLevelManager : ILevelManager
{
    public const string sceneName = "Sudoku";

    private static readonly Dictionary<int, List<int[,]>> levelData = [];

    public static List<int[,]> loadData(int section) => [.. GameConfig.GetSectionLines(GameType.SUDOKU, section).Select(SudokuLine.Read)];

    /// <summary>A copy, which play may change. An index past the section's end gives its last level.</summary>
    public static int[,] getLevel(int section, int index)
    {
        if (!levelData.TryGetValue(section, out var levels))
            levelData[section] = levels = loadData(section);
        return cloneData(levels[Math.Min(index, levels.Count - 1)]);
    }

    public static int[,] cloneData(int[,] grid) => (int[,])grid.Clone();

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == sceneName)
            SudokuController.Instance!.reloadData();
        else
            VantorSceneManager.LoadSceneAsync(sceneName);
    }
}
