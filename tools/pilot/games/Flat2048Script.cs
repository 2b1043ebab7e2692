/*
 * Plays 2048 boards by swiping in a fixed round of directions, without looking at the tiles. Each
 * swipe waits for the board to rest before and after it, so the next one meets a board that takes
 * swipes. Tour plays one board to its end for the game over screens, then opens other sizes from
 * the menu.
 */
using Pastime.Core;
using Pastime.GirlHall.Flat2048;

namespace Pastime.Pilot.Games;

public sealed class Flat2048Script : GameScript
{
    private static readonly Vector2 Middle = new(540, 960);
    /// <summary>
    /// -X and -Y come twice in the six and X and Y once, so tiles are pushed mostly towards one
    /// corner; the seventh swipe starts again at -X.
    /// </summary>
    private static readonly Vector2[] Circle =
        [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY];

    public override string Scene => SceneName.G2048;

    /// <summary>
    /// Read anew on each use, so it follows the current instance; Settle checks IsAlive before it
    /// touches this.
    /// </summary>
    public static G2048Context Board => G2048Qua.instance.Con;

    /// <summary>Waits until a board takes swipes.</summary>
    public static Driver Settle(Driver game) =>
        game.WaitUntil(() => G2048Qua.instance.IsAlive() && Board.IsAtRest, what: "the board to rest");

    public static Driver Swipe(Driver game, Vector2 direction) => Settle(Settle(game).Drag(Middle, Middle + direction * 200, 0.05f));

    /// <summary>Swipes round and round, so many times or until the board is stuck.</summary>
    public static Driver SwipeAround(Driver game, int swipes = int.MaxValue)
    {
        // With the default count only the game over view ends the loop, which is how the tour
        // reaches that screen.
        for (var i = 0; i < swipes && !UIMgrJump2.instance.IsOpen<G2048GameOverView>(); i++)
            Swipe(game, Circle[i % Circle.Length]);
        return game;
    }

    public override void Prepare() => Account.SetCoin(350);

    public override void Tour(Driver game)
    {
        Settle(game).Wait(0.3f).Shot("first-visit");
        game.Tap("Undo").Wait(0.5f).Shot("buy-undo").Tap("Buy");
        game.Tap("Shuffle").Tap("Buy").Wait(0.5f).Shot("buy-shuffle").Tap("Video").Wait(2);
        SwipeAround(game, 110).Wait(0.1f).Shot("playing");
        SwipeAround(game).Wait(0.6f).Shot("game-over").Tap("Triple").Wait(0.6f).Shot("tip").Tap("Confirm");
        game.Tap("Back").Wait(0.8f).Shot("menu").Tap("Settings").Wait(0.5f).Shot("settings").Tap("BtnClose");
        SwipeAround(game.Tap("g_8_8").Wait(0.2f), 700).Wait(0.5f).Shot("8x8");
        game.Tap("Back").Tap("TallTab").Wait(0.8f).Shot("menu-tall");
        SwipeAround(game.Tap("g_3_5").Wait(0.2f), 40).Wait(0.5f).Shot("3x5");
        SwipeAround(game.Tap("Back").Tap("g_6_9").Wait(0.2f), 200).Wait(0.5f).Shot("6x9");
        game.Tap("Back").Tap("Home").ExpectHall();
    }

    public override void Exercise(Driver game) => SwipeAround(game, 60);
}
