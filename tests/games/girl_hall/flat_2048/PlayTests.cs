/*
 * Checks the 2048 game partly through its swipe rule and mostly by playing it with the pilot. The
 * played tests write a board or a purse directly, act by swipes and taps, then read Board, Account
 * and G2048Data. The last test spans two program runs, so what it compares after the restart must
 * have come from storage.
 */
using Pastime.GirlHall.Flat2048;
using Pastime.Pilot.Games;
using static Pastime.Pilot.Games.Flat2048Script;

namespace Pastime.GirlHall.Tests.Flat2048;

public sealed class PlayTests
{
    private static readonly Vector2 Left = -Vector2.UnitX;

    /// <summary>
    /// Cells come in the order of GetItemsData, so comparing two of these arrays compares layouts
    /// and not just the tiles present.
    /// </summary>
    private static int[] Values => [.. Board.GetItemsData().Select(cell => cell.value)];

    /// <summary>
    /// The threshold includes 10 itself. At (-30, 30) the axes tie and the horizontal one wins; at
    /// (29, 30) the vertical one is longer, and positive y means up.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 0, G2048Dir.nothing)]
    [InlineData(10, 0, G2048Dir.right)]
    [InlineData(-30, 30, G2048Dir.left)]
    [InlineData(29, 30, G2048Dir.top)]
    public void A_swipe_needs_ten_pixels_and_a_tie_is_horizontal(float x, float y, G2048Dir expected) =>
        Assert.Equal(expected, G2048Context.DirectionOf(new Vector2(x, y)));

    [Fact]
    public void Lines_merge_once_from_their_leading_end_and_a_stuck_board_pays_by_its_score() => Play.From(SceneName.G2048).Run(game =>
    {
        // Four lines, each written from the end the tiles move towards. 2 2 2 2 gives 4 4 and not
        // 8, 4 4 8 gives 8 8 and not 16, 8 0 0 8 gives 16, and 2 4 2 4 stays. The score is 4 + 4 +
        // 8 + 16 = 32.
        int[] lines = [2, 2, 2, 2, 4, 4, 8, 0, 8, 0, 0, 8, 2, 4, 2, 4];
        int[] merged = [4, 4, 0, 0, 8, 8, 0, 0, 16, 0, 0, 0, 2, 4, 2, 4];
        (Vector2 Direction, Func<int, int, int> IndexOf)[] ways =
        [
            (Left, (i, j) => 4 * i + j), (-Left, (i, j) => 4 * i + 3 - j),
            (Vector2.UnitY, (i, j) => 4 * j + i), (-Vector2.UnitY, (i, j) => 4 * j + 3 - i),
        ];
        Settle(game);
        // indexOf maps a cell to its place in lines, so one table serves all four directions. For
        // a swipe right, column 3 is the leading end and maps to the line's index 0.
        foreach (var (direction, indexOf) in ways)
        {
            Board.CurScore = 0;
            Board.ForeachItem((cell, i, j) => cell.Value = lines[indexOf(i, j)]);
            Swipe(game, direction);
            // Exactly one cell may differ from the merged table: the new tile, a 2.
            var extra = Board.GetItemsData().Where(cell => cell.value != merged[indexOf(cell.i, cell.j)]);
            Assert.Equal(2, Assert.Single(extra).value);
            Assert.Equal(32, Board.CurScore);
            Board.ForeachItem((cell, i, j) => Assert.Equal(Board.GetPosition(new G2048Pos(i, j)), cell.Node.LocalPosition));
        }

        // The tiles already stand at the left edge and each is alone in its row, so the swipe
        // moves nothing and must add no tile: 4 × 2 = 8.
        Board.ForeachItem((cell, _, j) => cell.Value = j == 0 ? 2 : 0);
        Swipe(game, Left);
        Assert.Equal(8, Values.Sum());

        foreach (var (score, button, coins) in new[] { (500, "Collect", 1), (501, "Triple", 150), (5001, "Collect", 100) })
        {
            Account.SetCoin(0);
            Board.CurScore = score;
            // A checkerboard of 2 and 4 has no equal neighbours and no gap, so the swipe finds the
            // board stuck.
            Board.ForeachItem((cell, i, j) => cell.Value = 2 << (i + j) % 2);
            Swipe(game, Left).Tap(button).ExpectText($"{coins} coin").Tap("Confirm");
            Assert.Equal((coins, 0, score, 4), (Account.GetCoin(), Board.CurScore, Board.MaxScore, Values.Sum()));
        }
    });

    [Fact]
    public void Props_are_spent_only_when_they_act_and_their_effects_survive_a_restart()
    {
        int[] board = [];
        // 399 coins pay for one purchase of 200 and leave 199, one short of a second.
        Play.FromHall().With(() => Account.SetCoin(399))
            .Run(game =>
            {
                Settle(game.EnterGame(HallGames.Flat2048)).Tap("Undo").Wait(0.5f);
                var before = Values;
                // These drags happen while the purchase question is up and must not reach the
                // board.
                game.Drag(new Vector2(900, 200), new Vector2(100, 200)).Drag(new Vector2(100, 200), new Vector2(900, 200)).Tap("Buy");
                Assert.Equal(before, Values);
                game.Tap("Shuffle").Tap("Buy").ExpectText("Not enough coins").Tap("Video").Step(2);
                Assert.Equal((199, 3, 1), (Account.GetCoin(), G2048Data.BackPropNum, G2048Data.CZPropNum));

                SwipeAround(game, 5).Tap("Reset").Tap("Undo");
                Assert.Equal((3, 4), (G2048Data.BackPropNum, Values.Sum()));

                SwipeAround(game, 20);
                before = Values;
                // One move is followed by two undos; the second finds nothing to take back, so the
                // count falls from 3 to 2 only.
                Swipe(game, Vector2.UnitY).Tap("Undo").Tap("Undo");
                Assert.Equal(2, G2048Data.BackPropNum);
                Settle(game.Tap("Back").Tap("g_4_4").Wait(0.2f));
                Assert.Equal(before, Values);

                // The program ends in the very frame of the shuffle.
                game.Press(game.PointOf(Scenes.FindNode("Shuffle")!)).Release();
                board = Values;
                Assert.NotEqual(before, board);
                Assert.Equal(before.Order(), board.Order());
            })
            .Restart(game =>
            {
                Settle(game.EnterGame(HallGames.Flat2048).Tap("Start"));
                Assert.Equal(board, Values);
                game.Tap("Back").Drag(new Vector2(800, 900), new Vector2(600, 900)).Tap("g_5_8").Wait(0.4f);
                // The shape's name gives columns first: g_5_8 has 8 rows and 5 columns.
                Assert.Equal((8, 5, 4), (Board.row, Board.col, Values.Sum()));
                game.Tap("Back").Tap("Home").EnterGame(HallGames.Flat2048).Tap("Start");
                Assert.Equal(G2048StageType.g_5_8, Board.gType);
            });
    }
}
