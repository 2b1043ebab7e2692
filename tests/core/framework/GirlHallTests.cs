/*
 * Runs the hall scene with its Game host and checks shared data, game scenes, the settings window,
 * the wallet, sound, vibration and the advert. The constructor registers MainJump2, loads it and
 * checks off the "home" note, so the tests begin with empty Notes. SmartData changes and timers
 * are worked off as GameLoop steps, so the steps between a change and its check are part of what
 * is tested.
 */
using Pastime.Testing;

namespace Pastime.Core.Tests;

public sealed class GirlHallTests : FrameworkTest
{
    /// <summary>
    /// Kept in a field so that a test can see whether the hall's interface is active.
    /// </summary>
    private readonly Node hallInterface = new("HallInterface");

    public GirlHallTests()
    {
        AddScene("MainJump2", () => GirlHallRuntime.Build(Note("home"), hallInterface, Note("back")).With(hallInterface));
        Scenes.Load("MainJump2");
        GameLoop.Step();
        AssertNotes("home");
    }

    [Fact]
    public void Listeners_hear_once_a_frame_and_never_of_what_a_listener_changed()
    {
        var (score, other) = (new SmartData(), new SmartData());
        // The assignment passes on the value it stores, so one listener both notes the score and
        // changes other. Two writes before the step give a single call with the last value, 2, and
        // the change to other made inside the listener is not announced.
        score.Listen(() => Notes.Add(other.IntV = score.IntV));
        other.Listen(Note("other"));
        score.IntV = 1;
        score.IntV = 2;
        AssertNotes();
        GameLoop.Step(0.1f);
        AssertNotes(2);
    }

    [Fact]
    public void Changes_wait_for_a_host_and_a_destroyed_host_makes_way_for_the_next()
    {
        var data = new SmartData();
        data.Listen(Note("changed"));
        // With the host gone the change stays pending through a frame. It is delivered once a new
        // Game has become the instance, so the listener must outlive the old host.
        Game.instance.Node.DestroyNow();
        data.V = true;
        GameLoop.Step();
        AssertNotes();

        Assert.Same(Spawn(new Game()), Game.instance);
        GameLoop.Step();
        AssertNotes("changed");
    }

    [Fact]
    public void One_game_runs_beside_the_hall_and_loading_it_again_starts_it_afresh()
    {
        AddScene(SceneName.G2048, () => new Node("Board"));
        AddScene(SceneName.Sudoku, () => new Node("Tiles"));
        // Two games are asked for within one frame and the later one wins: Sudoku is not among the
        // scenes afterwards. Loading G2048 again destroys its first board instead of adding a
        // second scene.
        Game.instance.LoadScene(SceneName.Sudoku);
        Game.instance.LoadScene(SceneName.G2048);
        GameLoop.Step();
        var board = Scenes.FindNode("Board");
        Game.instance.LoadScene(SceneName.G2048);
        GameLoop.Step();
        Assert.Equal(["MainJump2", "G_2048"], Scenes.All.Select(scene => scene.Name));
        Assert.True(board is { IsDestroyed: true });
    }

    [Fact]
    public void The_settings_open_on_the_asked_panel_keep_it_while_hidden_and_work_by_pointer()
    {
        // The second Open asks for panel 0, but the view was hidden, not closed, and still shows
        // panel 2.
        UIMgrJump2.Open<GameSetView>(2);
        UIMgrJump2.instance.HideView<GameSetView>();
        UIMgrJump2.Open<GameSetView>(0);
        var view = UIMgrJump2.instance.GetActiveView<GameSetView>()!;
        Assert.Equal([false, false, true, false], view.panelList.Select(panel => panel.Active));
        GameLoop.Step(0.5f);

        Tap("BtnMusic");
        var item = view.panelList[2].Get<GameSetItem>();
        Assert.Equal((true, false), (GameSetData.instance.IsOpenAudio, GameSetData.instance.IsOpenBGAudio));
        // The two marker nodes are the inverse of the switches: bgAudioSet appears because
        // background music was just turned off.
        Assert.Equal((false, true), (item.audioSet.Active, item.bgAudioSet.Active));

        Tap("BtnClose");
        // After closing, the window is neither open nor alive, yet hallInterface is still
        // inactive.
        Assert.False(UIMgrJump2.instance.IsOpen<GameSetView>() || view.IsAlive() || hallInterface.Active);
        UIMgrJump2.instance.onSetJumpUIRootUIState(true);
        AssertNotes("back");
    }

    [Fact]
    public void The_wallet_stays_in_its_limits_and_only_a_gain_floats_a_tip_that_removes_itself()
    {
        Localization.Language = Localization.English;
        Account.AddCoin(30, is_tip: true);
        // 30 - 50 stops at 0 rather than going negative, and the loss adds no tip to the one from
        // the gain.
        Account.AddCoin(-50, is_tip: true);
        Assert.Equal(0, Account.GetCoin());
        Assert.Equal("You got 30 coins!", Assert.Single(Scenes.AllComponents<TipItem>()).context.Text);
        GameLoop.Step(3);
        Assert.Empty(Scenes.AllComponents<TipItem>());

        Account.SetCoin(5);
        // 5 + int.MaxValue does not fit in an int; the result has to be the cap, not a wrapped
        // negative sum that the lower limit would turn into 0.
        Account.AddCoin(int.MaxValue);
        Assert.Equal(100_000_000, Account.GetCoin());
    }

    [Fact]
    public void With_the_switches_off_nothing_starts_but_a_loop_can_still_be_stopped()
    {
        var phone = new RecordingHost();
        Host.Current = phone;
        NoteSounds();
        // The loop and one vibration start while the switches are on. What is tried after they go
        // off leaves no trace: the loop's clip stays the sole note and there is one call to the
        // phone.
        AudioMgr.instance.PlayAudio(AudioType.FireLoop);
        Util.ZhenDong();
        GameSetData.instance.IsOpenAudio = GameSetData.instance.IsOpenVibrate = false;
        AudioMgr.instance.PlayGoodAudio(11);
        VibrateTool.Play2();
        GameLoop.Step(5);

        var fire = AudioMgr.instance.AudioSources[(int)AudioType.FireLoop];
        Assert.True(fire.IsPlaying);
        AudioMgr.instance.StopAudio(AudioType.FireLoop);
        Assert.False(fire.IsPlaying);
        AssertNotes(fire.Clip);
        Assert.Equal(["vibrate(5, 10)"], phone.Calls);
    }

    [Fact]
    public void The_placeholder_advert_pays_after_five_seconds_and_closes()
    {
        ADS.adsAction = finished => Notes.Add(finished);
        UIMgrJump2.Open<ADSView>();
        // The steps of 4.9 s and 0.2 s enclose the five-second mark.
        GameLoop.Step(4.9f);
        AssertNotes();
        GameLoop.Step(0.2f);
        AssertNotes(true);
        Assert.False(UIMgrJump2.instance.IsOpen<ADSView>());
    }
}
