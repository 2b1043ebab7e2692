namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Put every colour back, so that each run of cells is a smooth gradient.</summary>
public sealed class TintrowModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(Puzzle.GameType.TINTROW, TintrowLevelManager.gameName, () => new TintrowLevelManager()), TintrowScene.Build);
        AddView(UIType.TintrowGuideView, TintrowScene.VariantGuide);
        AddTool(TintrowGeneratorController.SceneName, TintrowToolScene.Build);
    }
}
