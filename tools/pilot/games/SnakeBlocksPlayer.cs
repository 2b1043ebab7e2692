/*
 * Steers the block snake with a SnakeHand, towards high worth or, with liking at -1, towards low
 * worth.
 */
using Pastime.Arcade.SnakeBlocks;

namespace Pastime.Pilot.Games;

/// <summary>Plays the block snake: towards fruit and small blocks, or the other way round to lose.</summary>
public static class SnakeBlocksPlayer
{
    private static GameMgrSnake Manager => GameMgrSnake.Instance;

    extension(Driver game)
    {
        public Driver WeaveThroughBlocks(float seconds) => Steer(game, seconds, liking: 1);

        public Driver RamBlocks() => Steer(game, seconds: 120, liking: -1).Expect("ButtonPlayAgain");
    }

    private static Driver Steer(Driver game, float seconds, int liking)
    {
        // The head node is fetched once, and its going inactive ends the run before the time is
        // up.
        var (hand, head, end) = (new SnakeHand(game), Manager._player.Node, Time.Now + seconds);
        while (Time.Now < end && head.Active)
            hand.Chase(head.Position, Manager.Items.Select(item => (item.Node.Position, liking * Worth(item))));
        return game.Release();
    }

    /// <summary>
    /// Food of 3 counts 3 and a block of 7 counts -7; RamBlocks flips both, so the block draws the
    /// snake.
    /// </summary>
    private static float Worth(Item item) => item switch
    {
        Food food => food.Num,
        Block block => -block.Num,
        _ => 0,
    };
}
