namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Elastic Lines: pull lines onto dots until the board shows the figure above it.</summary>
public sealed class DotLineModule : PuzzleArea
{
    protected override void Register()
    {
        var game = new PuzzleGame(GameType.DOTLINE, DotLineLevelManager.SceneName, () => new DotLineLevelManager(GameType.DOTLINE),
            DotLineLevelManager.IsGuideLevel, DotLineLevelManager.IsForceGuideLevel);
        AddGame(game, DotLineScene.Build);
        AddTool(DotLineGeneratorController.SceneName, DotLineToolScenes.BuildGenerator);
        AddTool(DotLineLevelPreviewController.SceneName, DotLineToolScenes.BuildPreview);
    }
}
