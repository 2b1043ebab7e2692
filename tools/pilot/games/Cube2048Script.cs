/*
 * Tours the cube game through play, a full tray, a revival and a win.
 */
namespace Pastime.Pilot.Games;

public sealed class Cube2048Script : GameScript
{
    public override string Scene => "Game2048";

    public override void Prepare() => Prefs.SetInt("Coin", 50);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("start");
        game.StirCubes(swipes: 40).Wait(0.1f).Shot("play");
        // With no count given, it swipes until the game is over, which the revive button needs.
        game.StirCubes().Wait(1).Shot("full");
        game.Tap("ButtonRelive").Wait(0.5f).Shot("revive").Tap("ButtonPositive").Wait(9).Shot("revived");
        game.LayCubes("2 0 4 0/8 16 0 2/256 128 64 32/1024 1024 512 4").Shot("late");
        // Swiping left joins the neighbouring 1024s of the last row into 2048.
        game.SwipeCubes(-Vector2.UnitX).Wait(1).Shot("win");
    }

    public override void Exercise(Driver game) => game.StirCubes(swipes: 45);
}
