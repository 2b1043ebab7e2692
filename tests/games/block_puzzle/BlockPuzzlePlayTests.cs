using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.BlockPuzzle.Tests;

public sealed class BlockPuzzlePlayTests
{
    private static Grid Board => MainObjControl.Instant.grid;
    private static InGameScript Bar => MainCanvas.Main.inGameScript;

    [Fact]
    public void A_first_game_is_taught_played_to_a_record_and_a_game_left_mid_way_goes_on_after_a_restart()
    {
        var kept = "";
        Play.FromHall(Hall.Girl).Run(game =>
        {
            game.TapIfShown("Confirm").EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).Agree();
            Assert.Equal(MainState.TypePlay.Tutorial, MainState.typePlay);
            game.FinishTutorial();
            Assert.Equal((MainState.TypePlay.Normal, 104, 0), (MainState.typePlay, Bar.scoreInt, Board.BlockCount()));

            game.PlayToEnd(score: 400).ExpectText("New best score!");
            var (rows, cols) = BlockPuzzlePlayer.Cleared;
            Assert.True(rows > 0 && cols > 0, $"{rows} rows and {cols} columns cleared");
            var best = Bar.scoreInt;
            Assert.True(best >= 400);
            game.Wait(3).Tap("PlayButton").WaitUntil(() => BlockPuzzlePlayer.IsReady);
            Assert.Equal((best, 0), (Prefs.GetInt(SettingsMrv.BestKey), Bar.scoreInt));

            game.PlayBest().PlayBest().Tap("Pause").Wait(0.5f);
            kept = Describe();
        })
        .Restart(game =>
        {
            Assert.Equal(1, Prefs.GetInt(SettingsMrv.ContinueKey));
            game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
            Assert.Equal(kept, Describe());
            Assert.Equal((0, ""), (Prefs.GetInt(SettingsMrv.ContinueKey), Prefs.GetString(SettingsMrv.ContinueDataKey)));
            game.PlayToEnd().ExpectText("Game over");
        });
    }

    [Fact]
    public void A_damaged_saved_game_starts_a_new_one() => Play.FromHall(Hall.Girl).With(() =>
    {
        Prefs.SetInt(SettingsMrv.TimePlayKey, 1);
        Prefs.SetInt(vivoFirst.AgreeKey, 1);
        Prefs.SetInt(SettingsMrv.ContinueKey, 1);
        Prefs.SetString(SettingsMrv.ContinueDataKey, "1-1-0-+7+L0-2");
    }).Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        Assert.Equal((0, 0), (Board.BlockCount(), Bar.scoreInt));
        Assert.All(MainObjControl.Instant.nextViewerCtr.listView, slot => Assert.Equal(NextViewer.State.Show, slot.state));
        Assert.Equal("", Prefs.GetString(SettingsMrv.ContinueDataKey));
        game.Tap("Home").ExpectHall();
    });

    /// <summary>The board, the score and the offered pieces, as the player sees them.</summary>
    private static string Describe()
    {
        var cells = string.Concat(Enumerable.Range(0, 64).Select(i => Board.grid[i / 8, i % 8] is null ? '.' : '#'));
        var slots = MainObjControl.Instant.nextViewerCtr.listView.Select(slot => slot.state == NextViewer.State.Null ? "-" : $"{slot.myType}/{slot.rotateTime}");
        return $"{cells} {Bar.scoreInt} {string.Join(" ", slots)}";
    }
}
