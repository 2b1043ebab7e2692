/*
 * Plays the pair-joining puzzle and its level tool through the driver. Level is the graph being
 * played, whose answer holds the paths to draw; a test draws them, or cells by number, then reads
 * from the graph what was kept. The guide tests look at which touches are refused and where the
 * hand goes, the pause test at when a win is announced, and the tool's test at the lines saved to
 * the file.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Flow;
using static Pastime.Pilot.Games.FlowScript;

namespace Pastime.Puzzle.Tests.Types.Flow;

public sealed class FlowPlayTests
{
    private static Graph Level => FlowGameController.Instance!.LevelInfo;

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.FLOW);

    [Fact]
    public void The_guide_hints_and_tip_keep_their_rules() => Play.From(FlowLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel();
        var (shown, other) = (Level.answer[0], Level.answer[1]);
        Draw(game, other);
        Assert.Empty(Level.PathBegins);

        Draw(game.SkipGuide(), other).BuyHint().Wait(1);
        Assert.True(shown.IsDrawn && other.IsDrawn);
        // After a reset, a tap on the first cell of a path bought as a hint draws it again; the
        // other path was drawn by hand and stays gone.
        game.ResetLevel().Tap(shown.peek(0)!.name);
        Assert.Equal((true, false), (shown.IsDrawn, other.IsDrawn));

        JoinPairsLeavingGaps(game).Tap("btnNoPrompt");
        // Once the tip has been turned off, leaving the same gaps must not bring it up again.
        Assert.False(JoinPairsLeavingGaps(game).CanTap("btnNoPrompt"));
        Assert.True(FlowGameController.Instance!.Board[Level.vertexList[6]].isShine);
        Draw(game, 3, 6, 7, 4, 5, 8).ExpectSolved();
    });

    [Fact]
    public void A_touch_that_the_guide_refuses_sends_the_hand_to_the_route_as_it_goes_down_and_as_it_lifts() => Play.From(FlowLevelManager.sceneName).Run(game =>
    {
        var hand = FlowGameController.Instance!.guideHand!;
        bool HandShown() => hand.Node.Get<SpriteRenderer>().Color.A > 0;
        game.ExpectLevel();
        var route = Level.answer[0];
        var (start, wrongEnd) = (FlowGameController.Instance.Board[route.peek(0)!], FlowGameController.Instance.Board[route.path[^1]]);
        void ExpectHandOnStart()
        {
            game.Step(3);
            Assert.True(HandShown());
            Assert.Equal(start.anchor.Position, hand.Node.Position);
        }

        // Two presses that the guide refuses: the far end of the right path, and the first cell of
        // the other path.
        foreach (var press in (Node[])[wrongEnd.Node, FlowGameController.Instance.Board[Level.answer[1].peek(0)!].Node])
        {
            // The hand must be hidden first, so that its being shown afterwards is the doing of
            // the press.
            game.WaitUntil(() => !HandShown(), patience: 10).Press(game.PointOf(press));
            ExpectHandOnStart();

            // Held until the hand has run its route and rests on the far end, which is where this touch went down.
            game.WaitUntil(() => hand.Node.Position == wrongEnd.anchor.Position, patience: 5).Release();
            ExpectHandOnStart();
        }
        Assert.Empty(Level.PathBegins);
    });

    [Fact]
    public void A_last_line_held_when_the_pause_opens_stays_drawn_and_wins_only_after_resume() => Play.From(FlowLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel().OpenLevel(GameType.FLOW, sectionIndex: 0, level: 3);
        var last = Level.answer[^1];
        foreach (var path in Level.answer.SkipLast(1))
            Draw(game, path);
        var cells = last.path.Select(vertex => game.PointOf(FlowGameController.Instance!.Board[vertex].Node)).ToList();
        game.Press(cells[0]);
        foreach (var cell in cells.Skip(1))
            game.MoveTo(cell, 0.05f);

        game.PressKey(Key.Escape).Wait(0.6f).Release().Wait(1.5f);
        Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());
        Assert.Null(ContextManager.Instance.GetUIType(UIType.LevelSettleMentView));
        // The board is complete under the pause, yet the settlement view must wait until play
        // resumes.
        Assert.True(last.IsDrawn && Level.IsComplete);
        game.Tap("btnResume").ExpectSolved();
    });

    [Fact]
    public void The_tool_saves_generated_and_entered_levels_that_the_game_reads() => Play.From(Generator.SceneName).Run(game =>
    {
        game.Tap("saveBtn").ExpectText("请先生成");
        game.Tap("generateBtn").FillIn("columCountTxt", "x").Tap("Confirm").ExpectText("整数");
        Generate(game.FillIn("columCountTxt", "5").FillIn("pairCountTxt", "3")).Tap("saveBtn");

        game.Tap("writeBtn").FillIn("columCountTxt", "3").FillIn("pairCountTxt", "2").Tap("Confirm");
        game.Tap("writeBtn").ExpectText("没有找到解");
        // Makes the pairs 0 to 2 and 3 to 8: a second tap on 0 does not close a pair, and 4 comes
        // after both are set.
        foreach (var cell in (int[])[0, 0, 2, 3, 8, 4])
            game.Tap($"UIGroup/{cell}");
        game.Tap("writeBtn").Tap("saveBtn");
        // Edit mode moves an end from 8 to 4, so the second pair becomes 3 to 4 and its path is
        // saved as 3, 6, 7, 8, 5, 4.
        game.Tap("editBtn").Tap("UIGroup/8").Tap("UIGroup/4").Tap("editBtn").Tap("saveBtn");

        var saved = File.ReadAllLines(ToolFiles.PathOf(ToolFiles.LevelLines));
        Assert.Equal(25, Graph.fromString(saved[0]).answer.SelectMany(path => path.path).Distinct().Count());
        Assert.Equal([LooseLevel, "0|3,0&1&2|3&6&7&8&5&4"], saved[1..]);
    });
}
