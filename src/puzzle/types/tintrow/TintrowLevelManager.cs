namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Opens the scene, or plays another level in it.</summary>
public sealed class TintrowLevelManager : ILevelManager
{
    public const string gameName = "TintrowGame";

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == gameName)
            TintrowController.Instance!.LoadLevel(section, level, clearHints: true);
        else
            VantorSceneManager.LoadSceneAsync(gameName);
    }
}
