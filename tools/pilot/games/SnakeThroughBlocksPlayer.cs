using Pastime.TemplatePack;
using Pastime.TemplatePack.Snake;

namespace Pastime.Pilot.Games;

/// <summary>Plays snake through blocks with a held finger: towards the cheapest slot of the next row, pellets first.</summary>
public static class SnakeThroughBlocksPlayer
{
    private const float FingerY = 500;
    private const float Margin = 80;

    private static PlayerMovment Snake => PlayerMovment.instance!;

    public static bool IsRunning => PlayerMovment.instance is { _isPlay: true };

    extension(Driver game)
    {
        public Driver StartSnake()
        {
            RowsPassed = 0;
            return game.Tap("StartBtn").WaitUntil(() => IsRunning);
        }

        /// <summary>Runs on through so many rows, or until the snake has no ball left.</summary>
        public Driver RunRows(int rows, bool cheapest = true)
        {
            var (passed, row) = (0, NextRow());
            var camera = Scenes.FindNode(PackScenes.Camera)!.Get<Camera>();
            game.Press(new Vector2(Screen.Width / 2f, FingerY));
            for (var frame = 0; passed < rows && IsRunning; frame++)
            {
                if (frame > 300 * Time.FrameRate)
                    throw new PilotException("The snake did not get through the rows.");
                var next = NextRow();
                if (next != row)
                {
                    (passed, row) = (passed + 1, next);
                    RowsPassed++;
                }
                var head = Snake.Head.Position;
                var target = row is null ? head.X : Best(row, cheapest);
                var screenX = camera.WorldToScreen(new Vector3(target - Snake.offset.X, head.Y, head.Z)).X;
                game.MoveTo(new Vector2(Math.Clamp(screenX, Margin, Screen.Width - Margin), FingerY));
            }

            return game.Release();
        }

        /// <summary>Runs into the dearest blocks until the revive offer or the game over comes.</summary>
        public Driver RunOutOfBalls() => game.RunRows(int.MaxValue, cheapest: false)
            .WaitUntil(() => Snake.Screens._Relife.Active || Snake.Screens._GameOver.Active);
    }

    /// <summary>Rows run through since the start of the run, revives included.</summary>
    public static int RowsPassed { get; private set; }

    private static BlockScript? NextRow() => Scenes.AllComponents<BlockScript>()
        .Where(row => row.Node.Position.Z > Snake.Head.Position.Z + 0.6f)
        .MinBy(row => row.Node.Position.Z);

    /// <summary>The x of the slot with the lowest cost: a pellet pays, a free slot costs nothing, a block its number.</summary>
    private static float Best(BlockScript row, bool cheapest)
    {
        var head = Snake.Head.Position.X;
        return row._SpwanPoint.Select(slot => (slot.Position.X, Cost: Cost(slot) * (cheapest ? 1 : -1)))
            .OrderBy(entry => entry.Cost).ThenBy(entry => MathF.Abs(entry.X - head)).First().X;
    }

    private static float Cost(Node slot)
    {
        if (slot.FindInChildren<NormalBlock>() is { Look.Enabled: true } block)
            return block._Count;
        if (slot.FindInChildren<IncreseBlock>() is { } pellet && pellet.Capsule.Enabled)
            return -pellet._Count;
        return 0;
    }
}
