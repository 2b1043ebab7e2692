/*
 * Names the phases that the camera and ball act on.
 */
namespace Pastime.TemplatePack.PathRunner;

public enum GameState1
{
    Prepare,
    Playing,
    Revive,
    GameOver,
}
