using Pastime.Arcade.Tower;

namespace Pastime.Pilot.Games;

/// <summary>Plays the tower by watching the sliding block and tapping in time.</summary>
public static class TowerPlayer
{
    /// <summary>A little more than half of what the fastest block slides in a frame.</summary>
    private const float Aim = 0.045f;

    private static readonly Vector2 OpenSky = new(540, 900);

    private static GameManager Tower => GameManager.Instance;

    extension(Driver game)
    {
        /// <summary>Drops the sliding block this far to the right of the one below.</summary>
        public Driver DropFloor(float offset = 0) => game
            .WaitUntil(() => Tower.activeBlock is { } block && MathF.Abs(block.Left - Tower.oldBlock.Left - offset) < Aim, patience: 20)
            .Tap(OpenSky);

        public Driver StackFloors(int count)
        {
            for (var i = 0; i < count; i++)
                game.DropFloor();
            return game;
        }

        /// <summary>Ends the game. A wide block cannot miss, so the top may be narrowed first, which scores one.</summary>
        public Driver MissTower()
        {
            if (Tower.oldBlock.getWidth() > 1.2f)
                game.DropFloor(offset: 1);
            return game.WaitUntil(() => Tower.activeBlock is { } block && block.Right < Tower.oldBlock.Left - Aim).Tap(OpenSky);
        }
    }
}
