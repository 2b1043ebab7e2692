/*
 * Weaves through the rows for three pictures, then rams blocks until ButtonPlayAgain shows,
 * replays and loses again for the result. The first run needs no start button, only a short wait.
 */
namespace Pastime.Pilot.Games;

public sealed class SnakeBlocksScript : GameScript
{
    public override string Scene => "Perish";

    public override void Tour(Driver game)
    {
        game.Wait(1.3f).Shot("ready");
        game.WeaveThroughBlocks(2.8f).Shot("first-row");
        game.WeaveThroughBlocks(4).Shot("weaving");
        game.WeaveThroughBlocks(4).Shot("further");
        game.RamBlocks().Wait(0.7f).Shot("best");
        game.Tap("ButtonPlayAgain").RamBlocks().Wait(3).Shot("result");
    }

    public override void Exercise(Driver game) => game.Wait(0.5f).WeaveThroughBlocks(15);
}
