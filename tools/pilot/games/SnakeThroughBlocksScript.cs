/*
 * Buys a look in the shop, fails to afford another, then runs rows and loses twice, once to revive
 * and once to end the game.
 */
namespace Pastime.Pilot.Games;

public sealed class SnakeThroughBlocksScript : GameScript
{
    public override string Scene => "TemplatePack:Snake";

    /// <summary>
    /// The coins are set beforehand so that the tour can buy Look1 and still come up short for
    /// Look5.
    /// </summary>
    public override void Prepare() => Prefs.SetInt("Coin", 400);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu").Tap("ShopBtn").Wait(0.5f).Shot("shop").Tap("Look1/Buy").Wait(0.3f).Shot("buy");
        game.Tap("Confirm").Wait(0.3f).Tap("ExitShop").Wait(0.3f).Shot("new look");
        game.Tap("ShopBtn").Wait(0.5f).Tap("Look5/Buy").Wait(0.3f).Shot("too few coins").Tap("ExitShop").Wait(0.3f);
        game.StartSnake().Wait(1).Shot("running").RunRows(4).Shot("rows");
        game.RunOutOfBalls().Wait(0.5f).Shot("revive").Tap("RelifeBtn").Wait(0.5f).Shot("revived");
        game.RunOutOfBalls().Wait(0.5f).Shot("game over").Tap("BackToMap").ExpectScene("Snake").Wait(1);
    }

    public override void Exercise(Driver game) => game.StartSnake().RunRows(6);
}
