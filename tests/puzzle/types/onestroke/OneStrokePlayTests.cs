/*
 * Plays the one stroke puzzle and its level designer in their real scenes through the test driver.
 * Input is sent as presses and moves at the screen points of nodes, and the result is read from
 * the loader's Stroke or from the saved chapter files. The play tests follow the steps of the
 * loaded level, so they do not depend on which level it is. The designer test runs in order, and
 * its later steps use the files that earlier ones wrote.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.OneStroke;
using static Pastime.Pilot.Games.OneStrokeScript;

namespace Pastime.Puzzle.Tests.Types.OneStroke;

public sealed class OneStrokePlayTests
{
    /// <summary>
    /// Looked up again at each use, so after another level is opened a test reads the loader that
    /// is current then.
    /// </summary>
    private static OneStrokeLevelLoader Board => OneStrokeLevelLoader.instance;

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.ONESTROKE);

    [Fact]
    public void Hovering_draws_nothing_and_a_hint_accepts_only_the_solution() => Play.From(OneStrokeLevelManager.SceneName).Run(game =>
    {
        // The pointer passes over the first node without a button down, so the press on the second
        // must find no stroke to carry on.
        game.ExpectLevel().MoveTo(game.PointOf(Board[Board.Level.steps[0]].Node), 0.2f);
        Assert.Empty(Press(game, Board.Level.steps[1]).Find<OneStrokeLevelLoader>().Stroke.steps);

        // Five steps are drawn, then the pointer is held away from them, which shows the rubber
        // line from the last node. In the corner of the screen the line must vanish, and undo must
        // take back just the fifth step.
        game.OpenLevel(GameType.ONESTROKE, sectionIndex: 2, level: 22).ExpectView<OnestrokeUserGuideContext>().CloseFeatureGuide();
        Assert.False(game.CanTap("btnUndo"));
        Draw(game, steps: 5).Press(Screen.Bounds.Center + new Vector2(0, 480)).Wait(0.1f).Release();
        var rubber = Scenes.FindNode("FingerLine")!.Get<UiLine>();
        Assert.True(rubber.Enabled);
        game.MoveTo(Vector2.One, 0.1f);
        Assert.False(rubber.Enabled);
        game.UndoMove();
        Assert.Equal(Board.Level.steps[..4], Board.Stroke.steps);

        // The hint has cleared the four steps left from before. A press on another node than the
        // first of the solution draws nothing, while that first node pulses to show where to
        // begin.
        Press(game.BuyHint().Wait(1), Board.Level.nodes.Keys.First(node => node != Board.Level.steps[0]));
        Assert.Empty(Board.Stroke.steps);
        Assert.True(Board[Board.Level.steps[0]].IsPulsing);
        Draw(game, Board.Level.steps.Count).ExpectSolved();
    });

    /// <summary>A stroke in hand when the pause opens is let go of: the button held through the pause draws it no further.</summary>
    [Fact]
    public void A_stroke_in_hand_when_the_pause_opens_goes_no_further_with_the_button_held_through_it() =>
        Play.From(OneStrokeLevelManager.SceneName).Run(game =>
        {
            game.ExpectLevel().Wait(0.5f);
            var steps = Board.Level.steps;
            game.Press(game.PointOf(Board[steps[0]].Node)).MoveTo(game.PointOf(Board[steps[1]].Node), 0.2f).Wait(0.1f);
            // A copy, so that the last check compares the stroke with what it was before the pause
            // and not with itself.
            var drawn = Board.Stroke.steps.ToList();
            Assert.NotEmpty(drawn);
            game.PressKey(Key.Escape).Wait(0.6f);
            Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());

            // The same key closes the pause. The button is still down from before, and the move to
            // the third node would add a step if the stroke had been kept in hand.
            game.PressKey(Key.Escape).Wait(0.6f);
            Assert.IsNotType<PauseContext>(ContextManager.Instance.PeekOrNull());
            game.MoveTo(game.PointOf(Board[steps[2]].Node), 0.3f).Wait(0.1f).Release().Wait(0.3f);
            Assert.Equal(drawn, Board.Stroke.steps);
        });

    [Fact]
    public void The_designer_saves_a_playable_level_and_never_replaces_a_file_it_cannot_read() =>
        Play.From(OneStrokeLevelGenerator.SceneName).Run(game =>
        {
            // Nothing can be drawn before a chapter and level are loaded, and a level without a
            // finished drawing cannot be saved.
            Press(game, 3).ExpectText("请先设置加载的关卡");
            Enter(game, "load", "x").ExpectText("请输入章节号");
            Enter(game, "load", "5", "2").Tap("save").ExpectText("还没有设计完");
            Enter(Press(game, 9).Tap("undoButton"), "triggerButton", "1");
            // The arrow runs from 2 to 1, against the drawing 0, 1, 2, but the trigger at 1 turns
            // it on the way. Node numbers end at 80, so the worm hole to 99 is refused and leaves
            // no mark.
            Enter(Enter(game, "directionButton", "2", "1"), "wormHoleButton", "2", "99").ExpectText("0 到 80");
            // Undo takes back the step to 30, so the saved steps are 0, 1, 2.
            Press(game, 0, 1, 30).Tap("undoButton").Tap("node2").Tap("save").ExpectText("保存成功 第5章节第2关");
            Press(game, 3).ExpectText("请先清除之前的数据");

            Enter(game.Tap("clear"), "load", "5", "0");
            Press(game, 4, 5).Tap("save");
            // Level 0 was saved after level 2 and still comes first in the file. Node 2 keeps its
            // arrow to 1 as it was set, not as the trigger turned it during the drawing.
            var levels = OneStrokeLevelManager.LoadChapterDataFromGenerator(5)!.levels;
            Assert.Equal([[4, 5], [0, 1, 2]], levels.Select(level => level.steps));
            Assert.Equal(
                """{"nodeIndex":2,"nextIndexsTwoWay":null,"nextIndexsOneWay":[1],"wormHoleIndex":-1,"triggerToChangeDirection":false}""",
                JsonHelper.SerializeObject(levels[1].nodes[2]));

            // A chapter whose list of levels is null still loads. One that cannot be parsed is
            // reported, and a later save must leave its text as it was, or the unread levels would
            // be lost.
            ToolFiles.WriteText(OneStrokeLevelManager.GeneratorFile(7), """{"chapterIndex":7,"levels":null}""");
            Enter(game, "load", "7", "0").ExpectText("第 7 章节第 0 关");
            ToolFiles.WriteText(OneStrokeLevelManager.GeneratorFile(6), "{broken");
            Press(Enter(game, "load", "6", "0").ExpectText("无法读取"), 0, 1).Tap("save");
            Assert.Equal("{broken", ToolFiles.ReadText(OneStrokeLevelManager.GeneratorFile(6)));
            game.Tap("playLevel3").Tap("playOneImage").Wait(3);
        });
}
