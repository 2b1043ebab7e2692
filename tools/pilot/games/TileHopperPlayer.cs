using Pastime.TemplatePack;
using Pastime.TemplatePack.TileHopper;

namespace Pastime.Pilot.Games;

/// <summary>Plays the tile hopper: taps to start, then dives the ball when it would come down on the middle of the next tile.</summary>
public static class TileHopperPlayer
{
    /// <summary>Away from the buttons of the start screen.</summary>
    private static readonly Vector2 TapPoint = new(540, 1100);

    /// <summary>Where the ball's centre stands when it rests on a tile.</summary>
    private const float RestY = playerScript.FloorY + 0.15f + 0.22f;

    public static playerScript? Ball => Scenes.FindComponent<playerScript>();

    public static bool IsOver => Scenes.FindNode("Canvas/gameOverMenu") is { Active: true };

    extension(Driver game)
    {
        public Driver StartHopping() => game.Tap(TapPoint.X, TapPoint.Y).WaitUntil(() => Ball is { Enabled: true });

        /// <summary>
        /// Dives onto so many more tiles, each time when the ball would land on the next tile's middle; a test can look at every
        /// frame on the way.
        /// </summary>
        public Driver HopTiles(int tiles, Action? everyFrame = null)
        {
            var goal = Ball!.scoreInt + tiles;
            for (var frame = 0; Ball is { } ball && ball.scoreInt < goal; frame++)
            {
                if (frame > tiles * 600)
                    throw new InvalidOperationException($"The ball scored {ball.scoreInt} of {goal} tiles.");
                if (ball.playerState && Next(ball) is { } tile && Passes(ball, tile))
                    game.Tap(TapPoint.X, TapPoint.Y);
                else
                    game.Step();
                everyFrame?.Invoke();
            }

            return game;
        }

        /// <summary>Lets the ball fly on past its tile, and waits for the game-over panel.</summary>
        public Driver Miss() => game.WaitUntil(() => IsOver);
    }

    private static Node? Next(playerScript ball) => ball.spawnedObje.FirstOrDefault(tile => tile.IsAlive() && tile.Tag == HopperTags.Splash);

    /// <summary>Whether a dive now comes down at or beyond the tile's middle, along the way the ball flies.</summary>
    private static bool Passes(playerScript ball, Node tile)
    {
        var position = ball.Node.Position;
        var gravity = MathF.Abs(Physics3D.Gravity.Y);
        var drop = MathF.Max(position.Y - RestY, 0);
        var fall = (MathF.Sqrt((playerScript.Dive * playerScript.Dive) + (2 * gravity * drop)) + playerScript.Dive) / gravity;
        var along = new Vector2(ball.xForce, ball.zForce);
        var landing = new Vector2(position.X, position.Z) + (along * (fall + (2 * Time.Delta)));
        return Vector2.Dot(new Vector2(tile.Position.X, tile.Position.Z) - landing, along) <= 0;
    }
}
