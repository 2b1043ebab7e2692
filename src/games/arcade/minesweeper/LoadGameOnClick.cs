using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>A button of the menu: chooses its level and opens it.</summary>
public sealed class LoadGameOnClick(int rows, int cols, int bombs, string levelName) : Component
{
    public void OnClick()
    {
        (ModuleLevel.rows, ModuleLevel.cols, ModuleLevel.bombs) = (rows, cols, bombs);
        ButtonLoadScene.Load(levelName);
    }
}
