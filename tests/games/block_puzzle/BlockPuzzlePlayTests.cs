using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.BlockPuzzle.Tests;

public sealed class BlockPuzzlePlayTests
{
    private static Grid Board => MainObjControl.Instant.grid;
    private static InGameScript Bar => MainCanvas.Main.inGameScript;

    /// <summary>Preferences reach the disk within a second of a change.</summary>
    private const float PrefsReachDisk = 1.5f;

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

            game.PlayToEnd(score: 250).ExpectText("New best score!");
            var (rows, cols) = BlockPuzzlePlayer.Cleared;
            Assert.True(rows > 0 && cols > 0, $"{rows} rows and {cols} columns cleared");
            var best = Bar.scoreInt;
            Assert.True(best >= 250, $"{best} after {BlockPuzzlePlayer.Cleared}");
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
            game.PlayToEnd().ExpectText("Game over");
            Assert.Equal(0, Prefs.GetInt(SettingsMrv.ContinueKey));
        });
    }

    [Fact]
    public void A_game_left_by_Home_or_killed_goes_on_from_its_last_drop()
    {
        var (kept, killed) = ("", "");
        var play = Play.FromHall(Hall.Girl).With(Agreed).Run(game =>
        {
            // Home before the first drop: the pieces on offer are the game's too.
            game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
            kept = Describe();
            game.Tap("Home").ExpectHall().EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main)
                .WaitUntil(() => BlockPuzzlePlayer.IsReady);
            Assert.Equal(kept, Describe());

            game.PlayBest().PlayBest().WaitUntil(() => BlockPuzzlePlayer.IsReady);
            kept = Describe();
            killed = KeptOnDisk(game);
        });

        // The program is killed: nothing is saved on the way out, and only what reached the disk is there.
        Killed(play, killed).Run(game =>
        {
            game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
            Assert.Equal(kept, Describe());
            killed = KeptOnDisk(game);
        });

        // Killed again before a piece was placed: the game just laid out is there still.
        Killed(play, killed).Run(game =>
        {
            game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
            Assert.Equal(kept, Describe());
            Assert.NotEqual(0, Board.BlockCount());
        });
    }

    [Fact]
    public void A_kept_score_near_the_largest_number_counts_to_its_end_at_game_over() => FromKeptGame(TwoGapsEverywhere + "+2100000000+O0-0+O2-0+O2-0").Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        game.Place(0, 0, 0).WaitUntil(() => MainState.state == MainState.State.GameOver).Wait(3);
        var count = MainAudio.Main.audioDict[TypeAudio.SoundScore];
        Assert.Equal(("2100000001", false), (MainCanvas.Main.lostScript.scoreText.Text, count.IsPlaying));
    });

    [Fact]
    public void A_kept_game_whose_pieces_fit_nowhere_is_over_as_soon_as_it_is_laid_out() => FromKeptGame(TwoGapsEverywhere + "+42+O2-0++O2-0").Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsOver);
        game.WaitUntil(() => MainState.state == MainState.State.GameOver).ExpectText("Play again");
        Assert.Equal((42, 0), (MainCanvas.Main.lostScript.score, Prefs.GetInt(SettingsMrv.ContinueKey)));
    });

    [Theory]
    [InlineData("1-1-0-+7+L0-2")]
    [InlineData("{full}+7+L0-40000000++")]
    public void A_damaged_saved_game_starts_a_new_one(string damaged) => FromKeptGame(damaged.Replace("{full}", string.Concat(Enumerable.Repeat("1-", 64)))).Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        Assert.Equal((0, 0), (Board.BlockCount(), Bar.scoreInt));
        Assert.All(MainObjControl.Instant.nextViewerCtr.listView, slot => Assert.Equal(NextViewer.State.Show, slot.state));
        Assert.Equal("", Prefs.GetString(SettingsMrv.ContinueDataKey));

        // The privacy scene comes back with a fresh scene, which goes on with the same game.
        game.PlayBest().WaitUntil(() => BlockPuzzlePlayer.IsReady).Wait(1);
        var before = Describe();
        game.Tap("Privacy").ExpectScene(BlockScenes.Privacy).Tap("ConfirmButton").ExpectScene(BlockScenes.Main)
            .WaitUntil(() => BlockPuzzlePlayer.IsReady);
        Assert.Equal(before, Describe());
        game.Tap("Home").ExpectHall();
    });

    [Fact]
    public void The_back_key_pauses_once_and_leaves_no_quit_behind_in_the_hall() => Play.FromHall(Hall.Girl).With(Agreed).Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        game.PressKey(Key.Escape).Wait(0.1f).PressKey(Key.Escape).Wait(0.6f);
        Assert.Equal(MainState.State.Pause, MainState.state);
        Assert.False(SystemDialogs.IsAskingToQuit);

        game.PressKey(Key.Escape).Wait(0.6f);
        Assert.Equal(MainState.State.Ingame, MainState.state);
        game.Tap("Pause").Tap("Exit").Wait(0.2f);
        Assert.True(SystemDialogs.IsAskingToQuit);
        game.Tap("Cancel").Tap("Resume");

        // A board on which nothing fits and no piece left: a new set can never pass, so the game ends.
        MainObjControl.Instant.nextViewerCtr.SetAllBlock();
        for (var r = 0; r < 8; r++)
        {
            for (var c = 0; c < 8; c++)
            {
                if (Board.grid[r, c] is null)
                    Board.PlaceBlock(r, c);
            }
        }

        MainObjControl.Instant.nextViewerCtr.GetNewPattems();
        Assert.Equal(MainState.State.Waiting, MainState.state);
        game.ExpectText("Play again").Wait(3).Tap("PlayButton").WaitUntil(() => BlockPuzzlePlayer.IsReady).Tap("Home").ExpectHall();

        // The first press may close the hall's list of more games; the hall's own bridge then asks to quit.
        var quits = HostCalls("onQuitGame");
        for (var press = 0; press < 3 && !SystemDialogs.IsAskingToQuit; press++)
            game.PressKey(Key.Escape).Wait(0.5f);
        Assert.True(SystemDialogs.IsAskingToQuit);
        game.Tap("Cancel");
        Assert.Equal(quits, HostCalls("onQuitGame"));
    });

    [Fact]
    public void A_piece_held_over_the_board_when_the_pause_panel_opens_goes_back_to_its_slot() => Play.FromHall(Hall.Girl).With(Agreed).Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        var move = BlockPuzzlePlayer.Moves()[0];
        var slot = MainObjControl.Instant.nextViewerCtr.listView[move.Slot];
        var before = Describe();

        // Held over a place where it fits: Escape opens the panel and ends the drag, and the release under it drops nothing.
        game.Place(move, release: false).PressKey(Key.Escape).Wait(0.6f);
        Assert.Equal((MainState.State.Pause, PlaneView.State.Free), (MainState.state, MainObjControl.Instant.planeViewCrt.state));
        Assert.Equal(slot.listBlockPos, slot.listBlock.Select(block => block.Node.Position.XY()));
        game.Release().Wait(0.6f);
        Assert.Equal(before, Describe());

        // Nor does a press on the board while paused pick anything up, and after Resume the same piece drops as before.
        game.Press(game.PointOf(slot.Position.WithZ(0))).Wait(0.2f).Release().Wait(0.2f);
        Assert.Equal(before, Describe());
        game.Tap("Resume").Wait(0.6f).Place(move).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        Assert.NotEqual(0, Bar.scoreInt);
    });

    [Fact]
    public void Music_switched_on_in_a_game_that_began_silent_is_heard_and_the_switches_keep_to_their_own_keys() =>
        Play.FromHall(Hall.Girl).With(() =>
        {
            Agreed();
            Prefs.SetInt(SettingsMrv.BGSoundKey, 0);
        }).Run(game =>
        {
            game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
            var music = MainAudio.Main.audioDict[TypeAudio.SoundBG];
            Assert.Equal(0, music.Volume);

            game.Tap("Pause").Tap("MusicSwitch").Tap("SoundSwitch");
            Assert.True(music.IsPlaying && music.Volume > 0);
            Assert.Equal((1, 0, false), (Prefs.GetInt(SettingsMrv.BGSoundKey), Prefs.GetInt(SettingsMrv.SoundKey), Prefs.HasKey("sound")));
            Assert.False(MainAudio.Main.isSoundOn);
        });

    [Fact]
    public void Leaving_while_the_score_still_counts_up_keeps_the_new_best() => Play.FromHall(Hall.Girl).Run(game =>
    {
        game.TapIfShown("Confirm").EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).Agree();
        game.PlayBest().PlayBest().PlayBest();
        Assert.True(Bar.scoreRuning);
        game.Tap("Home");
        Assert.Equal(104, Prefs.GetInt(SettingsMrv.BestKey));
        game.ExpectHall();
    });

    /// <summary>Two free cells side by side in every row and column: a single block clears nothing, a 3 x 3 square fits nowhere.</summary>
    private static string TwoGapsEverywhere =>
        string.Concat(Enumerable.Range(0, 64).Select(i => i % 8 == i / 8 || i % 8 == (i / 8 + 1) % 8 ? "0-" : "1-"));

    /// <summary>From the girl hall, with the terms agreed and this game kept to go on with.</summary>
    private static Play FromKeptGame(string record) => Play.FromHall(Hall.Girl).With(() =>
    {
        Agreed();
        Prefs.SetInt(SettingsMrv.ContinueKey, 1);
        Prefs.SetString(SettingsMrv.ContinueDataKey, record);
    });

    private static void Agreed()
    {
        Prefs.SetInt(SettingsMrv.TimePlayKey, 1);
        Prefs.SetInt(vivoFirst.AgreeKey, 1);
    }

    /// <summary>
    /// A copy of the preferences as the disk holds them a while after the last change. The store's own write runs beside the
    /// simulated clock, so it is waited for here; nothing is changed by the game in between.
    /// </summary>
    private static string KeptOnDisk(Driver game)
    {
        game.Wait(PrefsReachDisk);
        Prefs.Flush();
        var copy = DataFolder.PathOf("killed-" + Prefs.FileName);
        File.Copy(DataFolder.PathOf(Prefs.FileName), copy, overwrite: true);
        return copy;
    }

    /// <summary>Puts back the preferences that a killed program would have left, over what the orderly quit wrote.</summary>
    private static Play Killed(Play play, string copy)
    {
        File.Copy(copy, Path.Combine(play.Data, Prefs.FileName), overwrite: true);
        return play;
    }

    private static int HostCalls(string method) =>
        File.ReadAllLines(DataFolder.PathOf("host.log")).Count(line => line.Contains(method + "(", StringComparison.Ordinal));

    /// <summary>The board, the score and the offered pieces, as the player sees them.</summary>
    private static string Describe()
    {
        var cells = string.Concat(Enumerable.Range(0, 64).Select(i => Board.grid[i / 8, i % 8] is null ? '.' : '#'));
        var slots = MainObjControl.Instant.nextViewerCtr.listView.Select(slot => slot.state == NextViewer.State.Null ? "-" : $"{slot.myType}/{slot.rotateTime}");
        return $"{cells} {Bar.scoreInt} {string.Join(" ", slots)}";
    }
}
