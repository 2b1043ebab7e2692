/*
 * Registers the one-stroke game with its play scene, its guide pages and the designer's tool
 * scene, each paired with the method that builds it.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Draw every line of a figure in one stroke.</summary>
public sealed class OneStrokeModule : PuzzleArea
{
    protected override void Register()
    {
        var game = new PuzzleGame(GameType.ONESTROKE, OneStrokeLevelManager.SceneName, () => new OneStrokeLevelManager());
        AddGame(game, OneStrokeScene.Build);
        AddView(UIType.OnestrokeUserGuideView, OneStrokeGuidePages.Build);
        AddTool(OneStrokeLevelGenerator.SceneName, OneStrokeToolScene.Build);
    }
}
