/*
 * Names the screens that Game_Controller.gameState switches between; MENU is the default.
 */
namespace Pastime.TemplatePack.CheeseBounce;

public enum GameState
{
    MENU,
    GAME,
    GAMEOVER,
    PAUSE,

    /// <summary>Never entered.</summary>
    TUTORIAL,
    SHOP,
}
