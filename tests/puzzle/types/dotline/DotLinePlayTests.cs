/*
 * Plays the line-bending puzzle and its level editor through the pilot's driver. Levels are solved
 * by DotLineScript, whose Solution gives the steps and whose Make carries one out. The tests cover
 * the guides, a pause in the middle of a drag, and the editor's path from drawing through storing
 * and saving to preview.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.DotLine;
using static Pastime.Pilot.Games.DotLineScript;

namespace Pastime.Puzzle.Tests.Types.DotLine;

public sealed class DotLinePlayTests
{
    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.DOTLINE);

    [Fact]
    public void The_first_level_opened_of_a_mode_is_its_guide() => Play.From(DotLineLevelManager.SceneName).Run(game =>
    {
        game.ExpectLevel().ExpectText("Drag the line");
        new DotLineScript().SolveAndGoNext(game);
        Assert.False(LevelManager.isGuideLevel());

        // Section 1 is opened first on purpose: the guide goes to whichever level of a mode is
        // opened first, so the level of the same number in section 0 is then an ordinary one.
        game.OpenLevel(GameType.DOTLINE, sectionIndex: 1, FirstMirrorLevel);
        Make(game, Solution(DotLineLevelManager.GetLevelData()!)[0]).ExpectText("mirror image").SkipGuide().Wait(0.5f).UndoMove();
        // Skipping the guide and undoing the move must not end the forced state; it is gone once
        // the level has been solved and reopened.
        Assert.True(DotLineLevelManager.IsForceGuideLevel());
        new DotLineScript().SolveAndGoNext(game);

        game.OpenLevel(GameType.DOTLINE, sectionIndex: 0, FirstMirrorLevel);
        Assert.False(LevelManager.isGuideLevel());
        game.OpenLevel(GameType.DOTLINE, sectionIndex: 1, FirstMirrorLevel);
        Assert.Equal((true, false), (LevelManager.isGuideLevel(), LevelManager.IsForceGuideLevel()));

        new DotLineScript().SolveAndGoNext(game.OpenLevel(GameType.DOTLINE, sectionIndex: 0, FirstPuzzleLevel).ExpectText("Drag the line"));
    });

    /// <summary>
    /// A line in hand when the pause opens is let go of where it was: the button still held when the pause is closed by its key
    /// pulls it no further, and its lift makes no move.
    /// </summary>
    [Fact]
    public void A_line_in_hand_when_the_pause_opens_is_pulled_no_further_by_the_button_held_through_it() =>
        Play.From(DotLineLevelManager.SceneName).Run(game =>
        {
            game.ExpectLevel().SkipGuide().Wait(0.5f);
            var board = game.Find<DotLineBaseLevel>();
            var before = board.GetGameDotLines();
            var step = Solution(DotLineLevelManager.GetLevelData()!)[0];
            var target = game.PointOf(board.PointToPosition(step.point).WithZ(0));
            var middle = game.PointOf(board.MiddleOf(step.pointPair).WithZ(0));
            // The drag stops halfway to the dot, so the line is in hand but not yet bent when the
            // pause opens.
            game.Press(middle).MoveTo(Vector2.Lerp(middle, target, 0.5f), 0.15f).PressKey(Key.Escape).Wait(0.6f);
            Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());

            game.PressKey(Key.Escape).Wait(0.6f);
            Assert.IsNotType<PauseContext>(ContextManager.Instance.PeekOrNull());
            game.MoveTo(target, 0.3f).Wait(0.2f).Release().Wait(0.5f);
            Assert.Equal(before, board.GetGameDotLines());

            Make(game, step);
            Assert.NotEqual(before, board.GetGameDotLines());
        });

    [Fact]
    public void The_editor_saves_only_sound_levels_and_previews_them() => Play.From(DotLineGeneratorController.SceneName).Run(game =>
    {
        game.Tap("Save").ExpectText("没有点线数据");
        // The two diagonals cross at (1, 1), so storing is refused.
        Draw(Draw(game, new(0, 0), new(2, 2)), new(0, 2), new(2, 0)).Tap("Store").ExpectText("不能有交叉或者重叠的线").Tap("Clear");

        // The two are stored as one line, which is then the one to bend.
        Draw(Draw(game, new(0, 0), new(1, 0)), new(1, 0), new(4, 0)).Tap("Store").Tap("Save").ExpectText("没有提示数据");
        // The bend supplies the hint that saving had asked for. Its line has to be named in the
        // merged form, (0, 0) to (4, 0).
        Make(game, new(new(2, 3), new(new(0, 0), new(4, 0)))).Tap("Save").ExpectText("保存成功");

        new DotLineScript().Solve(game.Tap("Preview").ExpectText("Level:1/1").Tap("Hint"));
        // With the only level deleted, Hint and Undo are tapped on an empty preview and must leave
        // Back working.
        game.ExpectText("Success").Tap("Delete").ExpectText("Level:0/0").Tap("Hint").Tap("Undo");
        game.Tap("Back").ExpectScene(DotLineGeneratorController.SceneName);
    });
}
