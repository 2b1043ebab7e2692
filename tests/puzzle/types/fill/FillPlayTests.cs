/*
 * Plays the fill puzzle and its level editor through the driver, where one line has to run over
 * the board from a start cell. The tests read the current line from the controller and watch the
 * guide hand through the alpha of its sprite. The editor's test meets its refusals one by one as
 * the board is built up, then checks the one line written to the file.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Fill;
using Pastime.Puzzle.Vantor;
using static Pastime.Pilot.Games.FillScript;

namespace Pastime.Puzzle.Tests.Types.Fill;

public sealed class FillPlayTests
{
    private static FillGameController Fill => FillGameController.Instance!;

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.FILL);

    [Fact]
    public void The_guide_allows_one_line_and_features_are_explained_once() => Play.From(FillLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel().Tap("UIGroup/1,0");
        Assert.Single(Fill.Line.Cells);
        game.SkipGuide().Tap("UIGroup/1,0");
        Assert.Equal(2, Fill.Line.Cells.Count);

        game.OpenLevel(GameType.FILL, sectionIndex: 1, level: 2).ExpectView<FillUserGuideContext>();
        Assert.False(VPrefs.HasKey("KEY_GUIDE_SHOWN_FILL_HOE"));
        // Two features are explained one after the other, so closing the first panel brings up a
        // second.
        game.Tap("btnClose").Wait(0.5f).ExpectView<FillUserGuideContext>().Tap("btnClose").ExpectView<GameContext>();
        Draw(game, Fill.levelInfo.answer).GoNext();
        // The next level has holes as well but opens straight into the game, since they have been
        // explained.
        Assert.NotEmpty(Fill.levelInfo.HolesInPairs);
        Assert.IsType<GameContext>(ContextManager.Instance.PeekOrNull());
    });

    [Fact]
    public void A_step_that_the_guide_refuses_brings_the_hand_back_at_once() => Play.From(FillLevelManager.sceneName).Run(game =>
    {
        bool HandShown() => Fill.guideHand.Node.Get<SpriteRenderer>().Color.A > 0;
        game.ExpectLevel();
        var route = Fill.levelInfo.sovle();
        // Picks a cell beside route[1] that breaks the route: not the one before, not the one
        // after, and no block.
        var offRoute = Fill.levelInfo.Cells.First(vertex => vertex != route[2] && vertex is not FillVertexBlock &&
            Math.Abs(vertex.Row - route[1].Row) + Math.Abs(vertex.Column - route[1].Column) == 1 && vertex != route[0]);

        game.Press(game.PointOf(Fill.Board[route[0]].Node)).MoveTo(game.PointOf(Fill.Board[route[1]].Node), 0.2f).Step(3);
        Assert.False(HandShown());
        game.MoveTo(game.PointOf(Fill.Board[offRoute].Node), 0.2f).Step(3);
        Assert.True(HandShown());
        // The hand returns to the last cell reached, not to the start.
        Assert.Equal(Fill.Board[route[1]].Node.Position, Fill.guideHand.Node.Position);
        game.Release();
        Assert.Equal(2, Fill.Line.Cells.Count);
    });

    [Fact]
    public void The_editor_saves_only_solved_levels() => Play.From(FillGenController.SceneName).Run(game =>
    {
        void Answers(string button, string message) => game.Tap(button).ExpectText(message).Tap("closeBtn");

        game.FillIn("inputTxt", "x").Tap("Confirm").ExpectText("整数").FillIn("inputTxt", "3").Tap("Confirm");
        Answers("solveBtn", "没有起点");
        SetCell(SetCell(game, 0, FillCellKind.Start), 6, FillCellKind.Hole);
        Answers("solveBtn", "虫洞没配对");
        SetCell(game, 2, FillCellKind.Hole).Tap("solveBtn").Wait(1.5f);
        Answers("saveBtn", "保存成功");

        // Blocks on 1 and 3 wall in the start at 0. Changing the board also drops the earlier
        // answer, so saving is refused again.
        SetCell(SetCell(game, 1, FillCellKind.Block), 3, FillCellKind.Block);
        Answers("solveBtn", "无解");
        Answers("saveBtn", "求解后才能保存");
        Assert.Equal(["""{"length":3,"start":0,"unfill":[],"cross":[],"hole":[2,6],"answer":[0,1,2,6,7,8,5,4,3]}"""],
            File.ReadAllLines(ToolFiles.PathOf(ToolFiles.LevelLines)));
    });
}
