namespace Pastime.Puzzle.Types.Fill;

/// <summary>Turns a section's lines into boards, and opens the scene.</summary>
public sealed class FillLevelManager : ILevelManager
{
    public const string sceneName = "FillGame";

    private static readonly Dictionary<int, List<string>> levelData = [];

    public static List<string> loadData(int section) => [.. GameConfig.GetSectionLines(GameType.FILL, section)];

    /// <summary>A new board. An index past the section's end gives its last level.</summary>
    public static FillGraph getLevel(int section, int index)
    {
        if (!levelData.TryGetValue(section, out var lines))
            levelData[section] = lines = loadData(section);
        return FillGraphBuilder.Build(lines[Math.Min(index, lines.Count - 1)]);
    }

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == sceneName)
            FillGameController.Instance!.reloadData();
        else
            VantorSceneManager.LoadSceneAsync(sceneName);
    }
}
