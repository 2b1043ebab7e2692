namespace Pastime.Puzzle.Types.Escape;

/// <summary>Turns a section's lines into boards, and opens the scene.</summary>
public sealed class UmLevelManager : ILevelManager
{
    public const string sceneName = "ZuduravOzGame";

    private static readonly Dictionary<int, List<string>> levelData = [];

    public static List<string> loadData(int section) => [.. GameConfig.GetSectionLines(GameType.ESCAPE, section)];

    /// <summary>A new board. An index past the section's end gives its last level.</summary>
    public static BoardNL getLevel(int section, int index)
    {
        if (!levelData.TryGetValue(section, out var lines))
            levelData[section] = lines = loadData(section);
        return BoardNL.fromString(lines[Math.Min(index, lines.Count - 1)]);
    }

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == sceneName)
            UmGameController.Instance!.onReset(null);
        else
            VantorSceneManager.LoadSceneAsync(sceneName);
    }
}
