/*
 * Connects the shared preview panel with the dot-line board. On creation it gives the panel the
 * data helper and its callbacks, so a change of index comes back to ShowLevel, which fills the
 * graph and then the game. A solved board answers with a toast.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Plays the editor's saved levels on the game's board. The shared panel pages, deletes and reorders them.</summary>
public sealed class DotLineLevelPreviewController(
    DotLineGame dotLineGame, DotLineTopGraph dotLineGraph, float gameSapce,
    DotLineLevelDataHelper levelDataHelper, BaseLevelPreviewController baseLevelPreview) : Component
{
    public const string SceneName = "DotLineLevelPreview";

    protected override void OnCreate()
    {
        baseLevelPreview.levelDataHelper = levelDataHelper;
        baseLevelPreview.levelDataChangeEvent = ShowLevel;
        baseLevelPreview.levelHintEvent = dotLineGame.ShowGameHint;
        baseLevelPreview.levelUndoEvent = dotLineGame.Undo;
        baseLevelPreview.backEvent = () => VantorSceneManager.LoadScene(DotLineGeneratorController.SceneName);
        dotLineGame.gameSuccessAnimEndEvent.Add(OnGameSuccess);
    }

    private void ShowLevel(int index)
    {
        // An index outside the list, such as 3 among three levels, gives null here, and that null
        // is passed on to both the graph and the game.
        var level = levelDataHelper.GetLevelList().ElementAtOrDefault(index);
        dotLineGraph.ChangeGameLocation(dotLineGame, gameSapce);
        dotLineGraph.SetGraphPoints(level?.graphs);
        dotLineGame.RandomLineColor();
        dotLineGame.SetLevelData(level);
    }

    private void OnGameSuccess() => baseLevelPreview.ShowToast("Success");
}
