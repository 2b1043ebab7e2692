/*
 * Connects the preview panel to the game: the panel's events load a level by index, show its hint
 * or go back to the generator, and the Check button tests the track.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Plays the tool's saved levels on the game's board. The shared panel pages, deletes and reorders them.</summary>
public sealed class GamePreview(UnrollBallGame game, LevelDataHelper levelDataHelper, BaseLevelPreviewController panel) : Component
{
    public const string SceneName = "UnrollBallLevelPreview";

    public void CheckLevelConnection()
    {
        if (!game.CheckLevelConnection())
            panel.ShowToast("轨道未连通");
    }

    protected override void OnCreate()
    {
        panel.levelDataHelper = levelDataHelper;
        panel.levelDataChangeEvent = ChangeLevelData;
        panel.levelHintEvent = game.ShowLevelHint;
        panel.backEvent = () => VantorSceneManager.LoadScene(LevelGeneratorController.SceneName);
    }

    /// <summary>
    /// A negative index stands for no level and clears the board.
    /// </summary>
    private void ChangeLevelData(int index)
    {
        try
        {
            game.SetLevelData(index < 0 ? null : levelDataHelper.GetLevelData(index));
        }
        catch (InvalidDataException error)
        {
            // A level rejected as invalid clears the board, so that the previous level does not
            // stay under the new index.
            game.SetLevelData(null);
            panel.ShowToast(error.Message);
        }
    }
}
