namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Fill a shape with pieces made of square cells.</summary>
public sealed class BlocksModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.BLOCKS, BlocksLevelManager.SceneName, () => new BlocksLevelManager()), BlocksScene.Build);
        AddTool(BlocksLevelSelector.SceneName, BlocksToolScene.Build);
    }
}
