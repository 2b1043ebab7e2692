namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Plays the tool's saved levels on the game's board. The shared panel pages, deletes and reorders them.</summary>
public sealed class NumberLinkPreviewController(
    NumberLinkGame linkGame, NumberLinkLevelHelper levelDataHelper, BaseLevelPreviewController panel) : Component
{
    public const string SceneName = "NumberLinkLevelPreview";

    protected override void OnCreate()
    {
        panel.levelDataHelper = levelDataHelper;
        panel.levelDataChangeEvent = index => linkGame.SetLevelData(index < 0 ? null : levelDataHelper.GetLevelData(index));
        panel.levelHintEvent = linkGame.ShowHint;
        panel.backEvent = () => VantorSceneManager.LoadScene(GeneratorController.SceneName);
        linkGame.successEvent.Add(OnGameSuccess);
    }

    // Unlike the panel's other messages, it stays until the level changes.
    private void OnGameSuccess()
    {
        panel.textToast.Text = "Success";
        panel.textToast.Node.Active = true;
    }
}
