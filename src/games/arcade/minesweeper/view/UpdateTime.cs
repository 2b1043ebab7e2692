/*
 * Hands playingTime to GameFigure, which rounds it: 12.5 shows as 13.
 */
namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The seconds played.</summary>
public sealed class UpdateTime() : GameFigure(decimals: 0)
{
    protected override float Read(GameManager game) => game.playingTime;
}
