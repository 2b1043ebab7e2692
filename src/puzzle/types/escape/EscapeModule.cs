namespace Pastime.Puzzle.Types.Escape;

/// <summary>Slide the bars along their lanes until the target can leave the board.</summary>
public sealed class EscapeModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.ESCAPE, UmLevelManager.sceneName, () => new UmLevelManager()), EscapeScene.Build);
        AddView(UIType.SolvingView, EscapeScene.Solving);
        AddTool(UmGenerator.SceneName, EscapeToolScene.Build);
    }
}
