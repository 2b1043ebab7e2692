namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Turn the pipes until nothing leaks and every flower gets water of its own colour.</summary>
public sealed class PlumberModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.PLUMBER, PlumberLevelManager.SceneName, () => new PlumberLevelManager()), PlumberScene.Build);
        AddTool(LevelEditor.SceneName, PlumberEditorScene.Build);
    }
}
