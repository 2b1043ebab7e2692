/*
 * Stacks the tower through TowerPlayer, picturing a perfect stack, a cut block, a miss, a revival
 * and the sky at greater heights. Each stage builds on the tower the last one left, until
 * ButtonPlayAgain starts another.
 */
namespace Pastime.Pilot.Games;

public sealed class TowerScript : GameScript
{
    public override string Scene => "Tower";

    public override void Prepare() => Prefs.SetInt("Coin", 50);

    public override void Tour(Driver game)
    {
        game.Wait(1.3f).Shot("ready");
        game.StackFloors(3).Wait(0.25f).Shot("perfect");
        // Dropped half a unit right of the block below, so the overhang is cut.
        game.DropFloor(offset: 0.5f).Wait(0.15f).Shot("cut");
        game.StackFloors(6).Wait(0.5f).Shot("challenge");
        game.MissTower().Wait(0.7f).Shot("best");
        game.Tap("ButtonRelive").Wait(0.5f).Shot("revive").Tap("ButtonPositive").Wait(0.5f).Shot("revived");
        game.MissTower().Wait(0.7f);
        game.Tap("ButtonPlayAgain").StackFloors(8).Wait(0.9f).Shot("marker");
        game.StackFloors(22).Wait(0.9f).Shot("dusk");
        game.StackFloors(17).Wait(0.9f).Shot("night");
        game.MissTower().Tap("ButtonPlayAgain").MissTower().Wait(3).Shot("result");
    }

    public override void Exercise(Driver game) => game.StackFloors(6).DropFloor(offset: 0.4f).StackFloors(8);
}
