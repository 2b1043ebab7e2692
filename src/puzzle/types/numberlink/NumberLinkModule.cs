namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Bridges: join the numbers with one or two lines each way until every count is met and all are one group.</summary>
public sealed class NumberLinkModule : PuzzleArea
{
    protected override void Register()
    {
        var game = new PuzzleGame(GameType.NUMBERLINK, NumberLinkLevelManager.SceneName,
            () => new NumberLinkLevelManager(GameType.NUMBERLINK),
            NumberLinkLevelManager.IsGuideLevel, NumberLinkLevelManager.IsForceGuideLevel);
        AddGame(game, NumberLinkScene.Build);
        AddTool(GeneratorController.SceneName, NumberLinkToolScenes.BuildGenerator);
        AddTool(NumberLinkPreviewController.SceneName, NumberLinkToolScenes.BuildPreview);
    }
}
