/*
 * Plays the sliding-block puzzle and its level tool through the driver, comparing the board's text
 * form before and after a move. SlideFree looks for a block with room and pushes it one cell, and
 * AssertStill wraps such a push where the game has to refuse it. The tool's test places bars by
 * cell number, counted along the rows, and ends by reading the saved lines.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Escape;
using Pastime.Puzzle.Vantor;
using static Pastime.Pilot.Games.EscapeScript;

namespace Pastime.Puzzle.Tests.Types.Escape;

public sealed class EscapePlayTests
{
    private static UmGameController Game => UmGameController.Instance!;

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.ESCAPE);

    [Fact]
    public void Nothing_but_the_shown_move_counts_while_help_is_given() => Play.From(UmLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel();
        AssertStill(() => SlideFree(game, block => !block.Equals(Game.currentTipBlock)));

        game.SkipGuide().OpenLevel(GameType.ESCAPE, sectionIndex: 4, SlowLevel);
        // The hint is bought inside the check, so the push comes while the solver is still at work
        // on the slow level.
        AssertStill(() => SlideFree(game.BuyHint(), _ => true));
        game.WaitUntil(() => Game.inTipStatus);
        AssertStill(() => SlideFree(game, block => !block.Equals(Game.currentTipBlock)));

        game.ResetLevel().BuyHint();
        Assert.True(Game.IsSolving);
        // The reset comes while the search runs; after the wait, a late result must not have put
        // the board into tip status.
        game.ResetLevel().Wait(1.5f);
        Assert.False(Game.inTipStatus);
        Assert.IsType<GameContext>(ContextManager.Instance.PeekOrNull());

        var start = Game.level.toString();
        SlideFree(game, _ => true);
        Assert.NotEqual(start, Game.level.toString());
        PushOut(FollowHint(game.BuyHint())).ExpectSolved();
    });

    [Fact]
    public void A_block_in_hand_when_the_pause_opens_slides_no_further_under_the_panel() => Play.From(UmLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel().SkipGuide().Wait(0.5f);
        var before = Game.level.toString();
        var block = Game.level.blocks.First(block => Game.level.canMove(block, block.Axis));
        var centre = game.PointOf(Game.Board.CentreOf(block));
        // Axis counts rows then columns, while the world has x to the right and y upward: a step
        // of one row, (1, 0), becomes (0, -1).
        var way = new Vector2(block.Axis.Y, -block.Axis.X) * Game.Board.cellLengthInWorld;
        var slack = way.Normalized() * (Pointer.DragThreshold + 1);
        game.Press(centre).MoveTo(centre + slack).PressKey(Key.Escape).Wait(0.6f);
        Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());
        game.MoveTo(game.PointOf(Game.Board.CentreOf(block) + way.WithZ(0)) + slack, 0.3f).Release().Wait(0.5f);
        Assert.Equal(before, Game.level.toString());
        game.Tap("btnResume").Wait(0.6f);
        Slide(game, block, block.Axis);
        Assert.NotEqual(before, Game.level.toString());
    });

    [Fact]
    public void The_tool_saves_only_solvable_levels_with_a_target() => Play.From(UmGenerator.SceneName).Run(game =>
    {
        game.FillIn("lengthTxt", "1").Tap("Confirm").ExpectText("整数").FillIn("lengthTxt", "5").Tap("Confirm").Wait(0.5f);
        Place(game, "Palette/v3", 3);
        ExpectUnsolvable(game);
        // The target lies in row 2 of five, and a bar of three in column 3 covers row 2 wherever
        // it slides, so no solution exists.
        Place(game, "Palette/target", 10);
        ExpectUnsolvable(game);

        // A second target, an overlap and a bar that sticks out all disappear.
        foreach (var (item, cell) in ((string, int)[])[("target", 20), ("v2", 5), ("h3", 23)])
            Place(game, $"Palette/{item}", cell);
        // In row 1 the target needs one move, the bar dropping to rows 2 to 4. The h2 at cell 22
        // then takes row 4 of column 3 and must go first, which makes two.
        Place(game, "Blocks/target", 5).Tap("caculateBtn").ExpectText("过关步数:1").Tap("saveBtn");
        Place(game, "Palette/h2", 22).Tap("caculateBtn").ExpectText("过关步数:2").Tap("saveBtn");

        Assert.Equal(["5,0|1|0|2,1|0|3|3", "5,0|1|0|2,1|0|3|3,0|4|2|2"], File.ReadAllLines(ToolFiles.PathOf(ToolFiles.LevelLines)));
    });

    private static void ExpectUnsolvable(Driver game)
    {
        game.Tap("caculateBtn").ExpectText("无解!");
        Assert.False(game.Find<UmGenerator>().Controls.saveBtn.Interactable);
        game.Tap("closeBtn");
    }

    private static void AssertStill(Action play)
    {
        var before = Game.level.toString();
        play();
        Assert.Equal(before, Game.level.toString());
    }

    private static void SlideFree(Driver game, Func<Block, bool> which)
    {
        var block = Game.level.blocks.Where(which).First(block => Game.level.getBlockMoveRange(block) != Vector2.Zero);
        // Goes one cell forward if there is room, otherwise one back, which must be free because
        // the range is not zero.
        Slide(game, block, Game.level.canMove(block, block.Axis) ? block.Axis : -block.Axis);
    }
}
