/*
 * Plays the plumber game and its level editor through scripted taps and keys, then reads the
 * outcome from the live grid, the texts on screen and the saved file. The steps of a run build on
 * one another: a level must be drawn and checked before it can be saved, and the later editor
 * steps reuse the file written by the first successful save.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Plumber;
using static Pastime.Pilot.Games.PlumberScript;

namespace Pastime.Puzzle.Tests.Types.Plumber;

public sealed class PlumberPlayTests
{
    /// <summary>
    /// ConvertAll builds a new list on each read, so a stored result stays a snapshot while later
    /// taps turn the pipes.
    /// </summary>
    private static List<int> Fronts => Grid.Pipes.ConvertAll(pipe => pipe.BasePipe.CurrentFront);

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.PLUMBER);

    [Fact]
    public void The_guide_and_hints_lock_pipes_and_a_reset_spares_them() => Play.From(PlumberLevelManager.SceneName).Run(game =>
    {
        game.ExpectLevel();
        var start = Fronts;
        // While the guide is up, taps on cells 12 and 6 must turn nothing; cell 7 does respond to
        // it.
        TapCell(TapCell(game, 12), 6);
        Assert.Equal(start, Fronts);
        TapCell(TapCell(TapCell(game, 7), 7).SkipGuide(), 17);
        Assert.Equal([12], Grid.Pipes.Where(pipe => !pipe.BasePipe.IsFinished()).Select(pipe => pipe.Pipe.Vertex));

        game.OpenLevel(GameType.PLUMBER, sectionIndex: 0, level: 47).Expect("MixingTip");
        start = Fronts;
        game.BuyHint();
        var hinted = Fronts;
        Assert.Equal(5, start.Zip(hinted).Count(fronts => fronts.First != fronts.Second));
        // Tapping all the pipes tries to turn the hinted ones too. The reset puts the others back
        // to their start, so the fronts equal the hinted snapshot only if the hinted pipes never
        // moved.
        Grid.Pipes.ForEach(pipe => TapCell(game, pipe.Pipe.Vertex));
        game.ResetLevel().Wait(1);
        Assert.Equal(hinted, Fronts);
        // DeltaAngle compares round the circle, so a drawn angle that differs by a full turn still
        // counts as equal.
        Assert.All(Grid.Pipes, pipe =>
            Assert.Equal(0, Maths.DeltaAngle(pipe.Node.Children[0].Angle, pipe.BasePipe.GetEulerZ(pipe.BasePipe.CurrentFront)), 0.01f));
    });

    [Fact]
    public void The_editor_saves_only_checked_levels_and_spares_a_damaged_file() => Play.From(LevelEditor.SceneName).Run(game =>
    {
        game.Tap("Previous").Tap("Mix").ExpectText("关卡数据基本校验失败！");
        DrawMixingLevel(game).Tap("Save").ExpectText("请继续编辑");
        // A second Alt-tap on cell 12 takes back the first: the check fails with NoConnectedAll in
        // between and passes afterwards.
        TapCell(game.KeyDown(Key.LeftAlt), 12).KeyUp(Key.LeftAlt).Tap("Mix").ExpectText("NoConnectedAll");
        TapCell(game.KeyDown(Key.LeftAlt), 12).KeyUp(Key.LeftAlt).Tap("Mix").ExpectText("打乱");

        // Unlinking, linking again and moving an end each call for a new check.
        TapCell(TapCell(game.KeyDown(Key.LeftControl), 18), 19).Tap("Save").ExpectText("请继续编辑");
        TapCell(TapCell(game, 18), 19).KeyUp(Key.LeftControl);
        DrawRun(game, 19, 18).Tap("Mix").Tap("Mix").Tap("Save").ExpectText("保存成功：49");
        var saved = File.ReadAllText(WorkingFile.PLUMBER_TEMP_PATH);
        var level = JsonHelper.Parse<Section>(saved)!.FindLevel(49)!;
        Assert.Equal([14, 18], level.Destinations);
        Assert.True(PlumberMaker.IsSolved(level, atTarget: true));

        game.Tap("Next").Tap("Previous").ExpectText("加载缓存关卡数据成功！49").Tap("Auto").ExpectText("检查完成");
        // Choosing another size makes the earlier check void, so Save is refused and the file
        // keeps its text.
        game.Tap("Mix").Tap("Sizes").Tap("6x6").Tap("Save").ExpectText("请继续编辑");
        Assert.Equal(saved, File.ReadAllText(WorkingFile.PLUMBER_TEMP_PATH));

        // Levels that parse but are broken: one without a size, and one with a gap among its pipes.
        level.Pipes.Insert(1, null!);
        var broken = new Section { Levels = [new Ls_Pipe(0, 0), new Ls_Pipe { Id = 1 }, level] };
        File.WriteAllText(WorkingFile.PLUMBER_TEMP_PATH, JsonHelper.SerializeObject(broken));
        game.OpenTool(LevelEditor.SceneName).ExpectText("关卡数据基本校验失败").Tap("Next");
        Assert.Equal(25, Grid.emptyTransList.Count);
        game.Tap("Previous").Tap("Previous").ExpectText("A pipe is missing.");

        // Without its last nine characters the JSON no longer parses. Saving a good level must
        // then fail rather than overwrite what is left of the file.
        File.WriteAllText(WorkingFile.PLUMBER_TEMP_PATH, saved[..^9]);
        DrawMixingLevel(game.OpenTool(LevelEditor.SceneName).ExpectText("读取关卡文件失败")).Tap("Mix").Tap("Save").ExpectText("保存数据异常");
        Assert.Equal(saved[..^9], File.ReadAllText(WorkingFile.PLUMBER_TEMP_PATH));
    });
}
