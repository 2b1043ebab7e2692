using Pastime.TemplatePack.Balls;

namespace Pastime.Pilot.Games;

/// <summary>Plays balls and bricks: each turn it drags down and sideways to aim at the lowest brick, and lets go.</summary>
public static class BallsAndBricksPlayer
{
    /// <summary>Where the aiming drag starts, clear of the buttons; it pulls this far down.</summary>
    private static readonly Vector2 DragFrom = new(540, 1150);

    private const float Pull = 320;
    private const float DegreesPerPixel = 0.3f;
    private const float WidestAim = 75;

    public static BGameManager? Game => BGameManager.instance.OrNull();

    public static int Rows => ScoreHandler.instance.OrNull()?.score ?? 0;

    public static bool InFlight => BallsContainer.instance.OrNull()?.childCount() > 0;

    public static bool ChanceOffered => Scenes.FindNode("GUIs/OneMoreChanceGUI") is { Active: true };

    public static bool IsOver => Scenes.FindNode("GUIs/GameOverGUI") is { Active: true };

    extension(Driver game)
    {
        /// <summary>Aims at the lowest brick, fires and waits until every ball is home.</summary>
        public Driver Volley(bool aim = true)
        {
            game.WaitUntil(() => Ready || ChanceOffered || IsOver, 10);
            if (!Ready)
                return game;
            var launch = Pastime.TemplatePack.Balls.Pointer.instance.Node.Position;
            var target = !aim ? launch + Vector3.UnitY : Scenes.AllComponents<Brick>().OrderBy(brick => brick.Node.Position.Y).FirstOrDefault()?.Node.Position
                ?? new Vector3(0, 0, 0);
            var angle = Math.Clamp(MathF.Atan2(target.X - launch.X, target.Y - launch.Y) * 180 / MathF.PI, -WidestAim, WidestAim);
            var sideways = angle / DegreesPerPixel;
            game.Drag(DragFrom, new Vector2(DragFrom.X + sideways, DragFrom.Y - Pull), 0.4f);
            game.WaitUntil(() => InFlight || ChanceOffered || IsOver, 2);
            return game.WaitUntil(() => !InFlight || ChanceOffered || IsOver, 60);
        }

        /// <summary>Plays turns until so many rows have come into play or the game is over; a revive offer is taken.</summary>
        public Driver PlayRows(int rows, bool revive = true, bool aim = true)
        {
            for (var turn = 0; Rows < rows && !IsOver; turn++)
            {
                if (turn > 400)
                    throw new InvalidOperationException($"{Rows} rows after {turn} turns.");
                if (ChanceOffered)
                {
                    if (!revive)
                        return game;
                    game.Tap("CoinRelife").Wait(0.3f);
                }

                game.Volley(aim);
            }

            return game;
        }

        /// <summary>Fires straight up turn after turn until the game offers its revive or ends.</summary>
        public Driver Lose() => game.PlayRows(int.MaxValue, revive: false, aim: false);
    }

    private static bool Ready => Game is { gameState: BGameManager.GameState.game } && !InFlight && !Moving();

    private static bool Moving() => RowsManager.instance.rows.Any(row => row.IsAlive() && row.isScrollingDown);
}
