namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The seconds played for each mine.</summary>
public sealed class UpdateTimePerBomb() : GameFigure(decimals: 1)
{
    protected override float Read(GameManager game) => game.playingTime / game.BoardMgr.maxBombs;
}
