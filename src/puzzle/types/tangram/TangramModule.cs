/*
 * Registers the tangram game and its level tool, pairing each scene's name with the method that
 * builds it.
 */
namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Fill a square with polygons.</summary>
public sealed class TangramModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.TANGRAM, TangramLevelManager.SceneName, () => new TangramLevelManager()), TangramScene.Build);
        AddTool(TangramLevelSelector.SceneName, TangramToolScene.Build);
    }
}
