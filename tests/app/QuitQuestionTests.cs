using System.Globalization;
using Pastime.BlockPuzzle;
using Pastime.Core;
using Pastime.GirlHall.Tofu;
using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.TemplatePack.PathRunner;

namespace Pastime.App.Tests;

/// <summary>The question that Escape asks holds play still while the player reads it, and answering it touches nothing beneath.</summary>
public sealed class QuitQuestionTests
{
    private const float LongRead = 30;

    [Fact]
    public void A_tofu_run_waits_under_the_question_and_staying_goes_on_from_where_it_was() => Play.FromHall().Run(game =>
    {
        game.EnterGame(HallGames.TofuGirl).ClearTofuMenu().StartTofuRun().LandTofu(3);
        AskAndStay(game, TofuRun);
        Assert.Equal(TofuGirlGameState.Gameing, TofuGirlData.State);
        game.LandTofu(3);
    });

    [Fact]
    public void A_path_runner_ball_waits_under_the_question_and_staying_goes_on_from_where_it_was() => Play.FromHall().Run(game =>
    {
        game.EnterGame(HallGames.PathRunner).StartRun().LandPieces(4).Release();
        AskAndStay(game, PathRun);
        Assert.True(PathRunnerPlayer.IsPlaying);
        game.LandPieces(4);
    });

    /// <summary>Over the block puzzle's pause panel, the Escape that closes the question leaves the panel open.</summary>
    [Fact]
    public void Escape_closes_the_question_alone_and_the_next_one_acts_in_the_game() => Play.FromHall().With(() =>
    {
        // Past the first game's lesson and the terms.
        Prefs.SetInt(SettingsMrv.TimePlayKey, 1);
        Prefs.SetInt(vivoFirst.AgreeKey, 1);
    }).Run(game =>
    {
        game.EnterGame(HallGames.BlockPuzzle).ExpectScene(BlockScenes.Main).WaitUntil(() => BlockPuzzlePlayer.IsReady);
        game.Tap("Pause").Wait(0.6f).Tap("Exit").Wait(0.5f);
        Assert.True(SystemDialogs.IsAskingToQuit);

        game.PressKey(Key.Escape).Wait(0.6f);
        Assert.False(SystemDialogs.IsAskingToQuit);
        Assert.Equal(MainState.State.Pause, MainState.state);
        game.Expect("Resume");

        game.PressKey(Key.Escape).Wait(0.6f);
        Assert.Equal(MainState.State.Ingame, MainState.state);
    });

    /// <summary>
    /// Asks by Escape, reads for a long while and stays. Nothing beneath moves from the frame in which the question is up to the
    /// frame in which "Stay" answers it; the game goes on in the next.
    /// </summary>
    private static void AskAndStay(Driver game, Func<string> play)
    {
        game.PressKey(Key.Escape);
        Assert.True(SystemDialogs.IsAskingToQuit);
        var asked = play();
        game.Wait(LongRead);
        Assert.Equal(asked, play());

        game.Press(Sight.Locate("Stay") ?? throw new PilotException("No way to stay.")).Step(2).Release();
        Assert.False(SystemDialogs.IsAskingToQuit);
        Assert.Equal(asked, play());
        game.Step(2);
        Assert.NotEqual(asked, play());
    }

    private static string TofuRun() => string.Join(" ",
        TofuMgr.instance.tofuList.Where(piece => piece.IsAlive()).Select(piece => Describe(piece.Node.Position))
            .Append(Describe(TofuGirl.instance.Node.Position))
            .Append(TofuGirlData.gameData.Score.ToString(CultureInfo.InvariantCulture)));

    private static string PathRun() =>
        $"{Describe(PlayerController.Instance!.Node.Position)} {ScoreManager.Instance!.Score} {GameManager1.Instance!.GameState}";

    private static string Describe(Vector3 position) => position.ToString("F4", CultureInfo.InvariantCulture);
}
