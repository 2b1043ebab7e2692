/*
 * Tours and exercises the game2 scene through TileHopperPlayer, which times the dives.
 */
namespace Pastime.Pilot.Games;

public sealed class TileHopperScript : GameScript
{
    public override string Scene => "TemplatePack:game2";

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("start");
        game.StartHopping().Wait(0.3f).Shot("thrown");
        game.HopTiles(12).Shot("hopping");
        // The tour plays on from here: retry leads back to the start screen, where the lamp is
        // tapped before the ball is thrown again.
        game.Miss().Wait(0.5f).Shot("game over");
        game.Tap("retry").Wait(1).Tap("lamp").Wait(1).Shot("dark start");
        game.StartHopping().HopTiles(4).Shot("dark hopping");
    }

    public override void Exercise(Driver game) => game.StartHopping().HopTiles(20);
}
