namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Minesweeper: a menu of field sizes, and the field.</summary>
internal sealed class MinesweeperModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.MineMenu, MineMenuScene.Build);
        AddScene(SceneName.MineMap, MineMapScene.Build);
    }
}
