/*
 * Lets the shared preview panel drive a normal Triflood game with the painter's saved levels. On
 * creation it gives the panel the level store and the handlers for back, hint and level change;
 * the panel then calls ChangeLevelData with a position.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Plays the painter's levels on the game's board. The shared panel pages, deletes and reorders them.</summary>
public sealed class TrifloodLevelPreviewController(
    TrifloodGame trifloodGame, TrifloodLevelDataHelper levelDataHelper, BaseLevelPreviewController baseLevelPreview) : Component
{
    public const string SceneName = "TrifloodLevelPreview";

    public static void Back() => VantorSceneManager.LoadScene(TrifloodLevelGeneratorController.SceneName);

    /// <summary>
    /// A position outside the list, as when no level is left, gives a default record, which is
    /// passed on in place of an exception.
    /// </summary>
    public void ChangeLevelData(int index) =>
        trifloodGame.SetLevelData(GameUtils.DecompressTrifloodLevel(levelDataHelper.GetLevelList().ElementAtOrDefault(index),
            trifloodGame.Grid));

    public void ShowLevelHint() => trifloodGame.ShowGameHint();

    public void OnGameSuccessAnimEnd() => baseLevelPreview.ShowToast("Success");

    protected override void OnCreate()
    {
        baseLevelPreview.levelDataHelper = levelDataHelper;
        (baseLevelPreview.backEvent, baseLevelPreview.levelHintEvent) = (Back, ShowLevelHint);
        baseLevelPreview.levelDataChangeEvent = ChangeLevelData;
        trifloodGame.successAnimEnd.Add(OnGameSuccessAnimEnd);
    }
}
