/*
 * Plays number link in its real scenes through the test driver: from the home list, through the
 * guided first levels, and in the level generator with its preview. Each test starts in a scene of
 * its own, sends taps and drags, and checks the texts that the game shows. The generator test is
 * one long chain in which each step relies on the levels saved before it.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.NumberLink;
using static Pastime.Pilot.Games.NumberLinkScript;

namespace Pastime.Puzzle.Tests.Types.NumberLink;

public sealed class NumberLinkPlayTests
{
    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.NUMBERLINK, solved: 4);

    /// <summary>
    /// The guide asks for one tap, but the player taps on both sides of the number in column 2. One
    /// line drawn from column 2 to column 4 must then be enough to win and end the guide.
    /// </summary>
    [Fact]
    public void The_second_guide_cannot_be_led_into_a_dead_end() => Play.From(NumberLinkLevelManager.SceneName).Run(game =>
    {
        game.ExpectLevel().ExpectText("Slide to link");
        new NumberLinkScript().SolveAndGoNext(game).ExpectText("Tap a line");
        Assert.True(NumberLinkLevelManager.IsForceGuideLevel());

        foreach (var column in (int[])[3, 1, 1])
            TapCell(game, new(column, 2));
        DrawLine(game, new(2, 2), new(4, 2)).ExpectSolved();
        Assert.False(NumberLinkLevelManager.IsForceGuideLevel());
    });

    [Fact]
    public void The_generator_saves_only_sound_levels_and_the_preview_plays_them() => Play.From(GeneratorController.SceneName).Run(game =>
    {
        game.Tap("Save").ExpectText("所有的点必须相连");
        // Saving the same level again is refused. The tap at (1, 0) then changes the board, so the
        // next save adds a second level and the preview opens at 2/2.
        game.Tap("Generate").Wait(0.5f).Tap("Save").ExpectText("关卡保存成功").Tap("Save").ExpectText("关卡数据相同");
        TapCell(game, new(1, 0)).Tap("Save").ExpectText("关卡保存成功");

        game.MoveTo(PointOf(game, new(2, 2))).PressKey(Key.MouseRight).Tap("Link").Tap("Save").ExpectText("不能有交叉的线");
        // The taps come in pairs and take away the lines on both sides of the corner number, which
        // is left alone and stops the save.
        foreach (var cell in (Point[])[new(2, 2), new(2, 2), new(1, 0), new(1, 0), new(0, 1), new(0, 1)])
            TapCell(game, cell);
        game.Tap("Save").ExpectText("不能有单独的点");

        game.Tap("Preview").ExpectText("Level:2/2");
        new NumberLinkScript().Solve(game);
        // Deleting the second level shows the first one, whose corner still has the value 4. With
        // that one gone too, Hint must do no harm and Back must still work.
        game.ExpectText("Success").Tap("Delete").ExpectText("Level:1/1");
        Assert.Equal(4, game.Find<NumberLinkGame>().GetPointItemValue(new(0, 0)));
        game.Tap("Delete").ExpectText("Level:0/0").Tap("Hint").Tap("Back").ExpectScene(GeneratorController.SceneName);
    });

    [Fact]
    public void The_generator_says_when_it_cannot_write_its_file() => Play.From(GeneratorController.SceneName).Run(game =>
    {
        // A plain file takes the folder's name, so the level file can no longer be written below
        // it. The folder has to go first, as the two cannot share a name.
        var folder = Path.GetDirectoryName(game.Find<NumberLinkLevelHelper>().levelFileName)!;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");
        game.Tap("Generate").Wait(0.5f).Tap("Save").ExpectText("保存失败");
    });
}
