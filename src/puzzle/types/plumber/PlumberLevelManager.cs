namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Opens the scene, or loads the level into it when it is open.</summary>
public sealed class PlumberLevelManager : ILevelManager
{
    public const string SceneName = "plumber_play";

    public void playGame(int section, int level)
    {
        if (VantorSceneManager.activeSceneName == SceneName)
            LevelGenerator.Instance.LoadLevel(section, level);
        else
            VantorSceneManager.LoadSceneAsync(SceneName);
    }
}
