/*
 * Tests the snake game in which blocks cost body parts and pay points. The row maker is checked on
 * 200 generated rows, without play. The other tests drive the real game and read its manager, and
 * one of them places its own wall and block ahead of the head to measure how close the drawn
 * shapes come. That measurement works in picture units, so world distances are divided by the
 * head's scale.
 */
using Pastime.Pilot.Games;

namespace Pastime.Arcade.SnakeBlocks.Tests;

public sealed class SnakeBlocksTests
{
    private static GameMgrSnake Manager => GameMgrSnake.Instance;

    [Fact]
    public void Rows_begin_with_food_and_leave_room_before_each_full_row() => Play.From("Perish").Run(_ =>
    {
        var maker = new RowMaker();
        var rows = Enumerable.Range(0, 200).Select(_ => maker.Next()).ToList();
        // Indexes of the rows made of blocks from side to side, in rising order, so neighbours in
        // this list are successive full rows.
        var full = Enumerable.Range(0, rows.Count).Where(row => rows[row].All(cell => cell.Kind == E_GoType.Block)).ToList();

        Assert.DoesNotContain(rows[..4].SelectMany(row => row), cell => cell.Kind is E_GoType.Block or E_GoType.Wall);
        Assert.All(rows[4], cell => Assert.InRange(cell.Value, 1, 2));
        // After a full row at index 20, the next must fall between 30 and 36.
        Assert.All(full.Zip(full[1..]), pair => Assert.InRange(pair.Second - pair.First, 10, 16));
        // Index row - 1 exists because the check of the first four rows has already ruled out a
        // full row 0.
        Assert.All(full, row => Assert.DoesNotContain(rows[row - 1], cell => cell.Kind == E_GoType.Block));
        Assert.All(rows, row => Assert.NotEqual(E_GoType.Wall, row[0].Kind));
    });

    [Fact]
    public void Blocks_trade_parts_for_points_until_none_is_left_and_the_best_is_kept()
    {
        var best = 0;
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.Perish).Wait(2);
                // After two seconds the head is still at height 0: the run waits for the first
                // tap.
                Assert.Equal((0f, 4), (Manager._player.Node.Position.Y, Manager._player.Num));

                game.Tap(540, 400).WaitUntil(() => Manager.score == 1);
                var parts = Manager._player.Num;
                game.RamBlocks().ExpectText("New best!");
                best = Manager.score;
                // One point was already scored when the parts were counted, so trading every part
                // left for a point must end above that count: 3 parts left would give at least 4
                // points.
                Assert.True(best > parts);

                game.Tap("ButtonPlayAgain").Wait(0.5f);
                Assert.Equal((0, false), (Manager.score, Manager.IsGameOver));
                game.Tap("Leave").ExpectHall();
            })
            .Restart(game => Assert.Equal(best, Utils.GetBestScore()));
    }

    /// <summary>
    /// The home arrow of a run with points asks first, and Escape asks the program's quit question: under either the snake
    /// stands still and staying goes on from where it was. Only giving up leaves, and it keeps no best score.
    /// </summary>
    [Fact]
    public void Leaving_a_run_asks_first_and_staying_goes_on_from_where_the_snake_was() => Play.FromHall().Run(game =>
    {
        game.EnterGame(HallGames.Perish).Wait(2).Tap(540, 400).WaitUntil(() => Manager.score == 1);
        static string Run() => RunStands.Describe(Manager._player.Node.Position, Manager._player.Num, Manager.score);
        RunStands.AskAndStay(game, () => game.Tap("Leave"), Run);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Run, stay: "Stay");
        game.Tap("Leave").Tap("Give up").ExpectHall();
        Assert.Equal(0, Utils.GetBestScore());
    });

    /// <summary>The head's face as drawn: its half-width at its widest, and its top, in units of its picture.</summary>
    private const float FaceHalfWidth = 23, FaceTop = 20;

    /// <summary>
    /// Half the width of the wall's post, and the distance from a block's centre down to its lower
    /// edge, in the same units as the face.
    /// </summary>
    private const float PostHalfWidth = 4.5f, BlockBottom = 49;

    [Fact]
    public void The_head_stops_where_its_face_is_seen_to_meet_a_wall_or_a_block() => Play.From("Perish").Run(game =>
    {
        game.Wait(1.3f);
        var head = Manager._player.Node;
        // The face is a child of the head, so its height above the head's own position has to be
        // added when the top gap is worked out.
        var (scale, face) = (head.Scale.X, head.Find("Circle")!.LocalPosition.Y);
        var post = Place(E_GoType.Wall, head.Position + new Vector3(70, 300, 0) * scale);
        var block = Place(E_GoType.Block, head.Position + new Vector3(0, 700, 0) * scale);
        // Far more than the snake's 4 parts, so the block outlasts the contact and the head is
        // held beneath it.
        block.Get<Block>().Num = 50;

        // Pushed right all the while it passes the post.
        var finger = new Vector2(540, 420);
        game.Tap(finger).Press(finger);
        // Needs at least five entries, since the check below slices off the last five, when the
        // push has had time to close the gap.
        var sideGaps = new List<float>();
        while (head.Position.Y < post.Position.Y + 50 * scale)
        {
            if (MathF.Abs(head.Position.Y - post.Position.Y) < 40 * scale)
            {
                game.MoveTo(finger += new Vector2(12, 0));
                // Zero means the edges touch and a negative gap means overlap: centres 28 units
                // apart leave 28 - 23 - 4.5 = 0.5.
                sideGaps.Add((post.Position.X - head.Position.X) / scale - FaceHalfWidth - PostHalfWidth);
            }
            else
            {
                game.Step();
            }
        }

        // The first lost part shows that the head has met the block, so the gap is measured at
        // contact.
        game.Release().WaitUntil(() => Manager._player.Num < 4);
        var topGap = (block.Position.Y - head.Position.Y) / scale - BlockBottom - (face + FaceTop);

        // A fast push may sink in for a frame before the head is pushed back out.
        Assert.All(sideGaps[^5..], gap => Assert.InRange(gap, -1f, 1.5f));
        Assert.InRange(topGap, -1f, 1.2f);
    });

    /// <summary>
    /// Takes the item from the game's own pool and gives it the head's scale, so that one unit is
    /// equally long for both.
    /// </summary>
    private static Node Place(E_GoType kind, Vector3 at)
    {
        var item = PoolMgr.Instance.Get(kind)!;
        item.SetParent(Manager.BlockContainer);
        item.Scaled(Manager._player.Node.Scale.X).Position = at;
        return item;
    }
}
