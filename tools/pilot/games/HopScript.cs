/*
 * Plays hop from a purse of 20 coins, leaving the measuring and timing of jumps to HopPlayer. The
 * tour misses once, continues, hops on to a piano stage and misses again for the result.
 */
using Pastime.Arcade.MiniGamesJump;

namespace Pastime.Pilot.Games;

public sealed class HopScript : GameScript
{
    public override string Scene => "JumpNew";

    public override void Prepare() => Prefs.SetInt("Coin", 20);

    public override void Tour(Driver game)
    {
        game.AwaitHop().Shot("ready");
        game.MissStage().Wait(1.6f).Shot("first-miss").Tap("btn_continegame");
        // Crouch leaves the finger down, so the jump starts at Release.
        game.Crouch().Shot("crouch").Release().Wait(0.12f).Shot("jump");
        game.HopOnce().Wait(0.25f).Shot("centre").Wait(1).Shot("marker");
        game.HopOn(3).HopTo(E_StageType.Piano).Wait(3.7f).Shot("piano");
        game.MissStage().Wait(0.6f).Shot("fall").Wait(1).Shot("result");
    }

    /// <summary>
    /// The middle two hops land 0.12 past the centre.
    /// </summary>
    public override void Exercise(Driver game) => game.HopOn(4).HopOn(2, beyond: 0.12f).HopOn(4);
}
