namespace Pastime.Puzzle.Types.Flow;

/// <summary>Turns a section's lines into boards, and opens the scene.</summary>
public sealed class FlowLevelManager : ILevelManager
{
    public const string sceneName = "FlowGamePlay";

    private static readonly Dictionary<int, List<Graph>> levelData = [];

    public static List<Graph> loadData(int section) => [.. GameConfig.GetSectionLines(GameType.FLOW, section).Select(Graph.fromString)];

    /// <summary>The board with nothing drawn. An index past the section's end gives its last level.</summary>
    public static Graph getLevel(int section, int index)
    {
        if (!levelData.TryGetValue(section, out var levels))
            levelData[section] = levels = loadData(section);
        return levels[Math.Min(index, levels.Count - 1)].reset();
    }

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == sceneName)
            FlowGameController.Instance!.reloadData();
        else
            VantorSceneManager.LoadSceneAsync(sceneName);
    }
}
