namespace Pastime.Puzzle.Types.Fill;

/// <summary>Draw one line from the start cell over every cell of the board.</summary>
public sealed class FillModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.FILL, FillLevelManager.sceneName, () => new FillLevelManager()), FillScene.Build);
        AddView(UIType.FillUserGuideView, FillGuidePages.Build);
        AddTool(FillGenController.SceneName, FillToolScene.Build);
    }
}
