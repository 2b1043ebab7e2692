/*
 * Runs the bootstrap from StartGame.Build through faded scene loads, tips, star windows, music and
 * saved settings. The constructor registers Hall, Star and Tower with that same bootstrap and
 * starts in Hall, so managers are in place before a test uses their instances. Pointer.Hit at the
 * middle of the screen tells whether something, such as the fader, still catches the pointer.
 */
using Pastime.Core.QuintarFrameWork;
using Pastime.Theme;

namespace Pastime.Core.Tests;

/// <summary>The bootstrap with its scene manager, fader and windows.</summary>
public sealed class RuntimeTests : FrameworkTest
{
    public RuntimeTests()
    {
        foreach (var scene in new[] { "Hall", "Star", "Tower" })
            AddScene(scene, StartGame.Build);
        Scenes.Load("Hall");
        GameLoop.Step();
    }

    /// <summary>
    /// Both hooks are static and would carry one test's closures into the next.
    /// </summary>
    public override void Dispose()
    {
        (UIMgr.StarWindows, UIMgr.ShowStarMask) = (null, null);
        base.Dispose();
    }

    [Fact]
    public void A_faded_load_blocks_the_pointer_changes_the_scene_in_the_dark_and_clears_even_while_paused()
    {
        var bootstrap = GameMgr.Instance;
        // With the scale at 0 the fade has to run on unscaled time, or it would never end. At 0.3
        // s the old scene is still there although CurrentSceneType already says Tower; by 0.45 s
        // the scene has changed, and by 0.85 s the pointer is free.
        Time.Scale = 0;
        SceneMgr.Instance.LoadSceneAsync("Tower", useScreenFader: true);
        GameLoop.Step(0.3f);
        Assert.Equal(("Hall", E_SceneType.Tower), (Scenes.Current.Name, SceneMgr.Instance.CurrentSceneType));
        Assert.NotNull(Pointer.Hit(Screen.Size / 2));
        GameLoop.Step(0.15f);
        Assert.Equal("Tower", Scenes.Current.Name);
        GameLoop.Step(0.4f);
        Assert.Null(Pointer.Hit(Screen.Size / 2));
        // Tower brings a bootstrap of its own, which must give way to the one from Hall.
        Assert.Same(bootstrap, Assert.Single(Scenes.AllComponents<GameMgr>()));
    }

    [Fact]
    public void A_faded_load_of_a_missing_scene_does_not_leave_the_screen_dark()
    {
        // No scene is registered for this value. The load ends in one fault, and the fader must
        // still clear.
        SceneMgr.Instance.LoadSceneAsync(E_SceneType.GroupStarMain, useScreenFader: true);
        GameLoop.Step(1);
        Assert.Single(TakeFaults());
        Assert.Null(Pointer.Hit(Screen.Size / 2));
    }

    [Fact]
    public void A_second_tip_restarts_the_window_which_then_hides_once()
    {
        var tip = UITip_RVK.Instance;
        tip.ShowTip("first");
        GameLoop.Step(1.5f);
        tip.ShowTip("second");
        GameLoop.Step(1.5f);
        // 3 s after the first tip but 1.5 s after the second: the window would be gone if the
        // second had not restarted its time. It hides before 2.5 s.
        Assert.True(tip.IsShowing);
        Assert.Equal("second", tip.Content.GetInChildren<Label>().Text);
        // The tip is visible but lets the pointer through.
        Assert.Null(Pointer.Hit(Ui.ToScreen(tip.Content.GetInChildren<Label>().Node)));
        GameLoop.Step(1);
        Assert.False(tip.IsShowing);
    }

    [Fact]
    public void A_star_window_acts_once_while_it_pops_out_and_goes_with_its_package_in_the_hall()
    {
        Modules.Add(new RewardPackage());
        UIMgr.StarWindows = () => [new Reward(Notes)];
        UIMgr.ShowStarMask = shown => Notes.Add($"mask {shown}");
        // Preloading twice must not create a second window, which would double the notes below.
        UIMgr.Instance.PreLoadUI_Star();
        UIMgr.Instance.PreLoadUI_Star();
        SceneMgr.Instance.LoadSceneAsync(E_SceneType.Star, false);
        UIMgr.Instance.ShowUI(E_UIType.Star_Reward);
        GameLoop.Step(0.5f);

        Tap("BtnGetReward");
        // This tap lands while the window is already on its way out, so "paid" is noted once. The
        // hide callback comes last, after OnHide and the mask.
        Tap("BtnGetReward");
        GameLoop.Step(0.3f);
        AssertNotes("mask True", "paid", "hidden", "mask False", "closed");

        // Going to the hall drops the package, and asking for the window afterwards shows nothing.
        SceneMgr.Instance.LoadSceneAsync(E_SceneType.Hall, false);
        Assert.False(WindowPackages.Has("UI_Reward"));
        UIMgr.Instance.ShowUI(E_UIType.Star_Reward);
        Assert.Null(Scenes.FindNode("BtnGetReward"));
    }

    [Fact]
    public void Music_follows_its_play_list_and_stays_stopped()
    {
        NoteSounds();
        SoundMgr.PlayMusicOrder(SoundDefine.Star_Bg_GuZhang, SoundDefine.Star_Bg_GameOver);
        // Long enough for both clips with a tenth to spare, so the list has come round to its
        // first clip again.
        GameLoop.Step(1.1f * (Sounds.Applause.Length + Sounds.Lose.Length) + 0.3f);
        AssertNotes(Sounds.Applause, Sounds.Lose, Sounds.Applause);

        SoundMgr.StopBackgroundMusic();
        GameLoop.Step(5);
        AssertNotes();

        SoundMgr.PlayMusic(SoundDefine.Star_Bg_GameOver, SoundMgr.PlayMode.Single);
        // The same music is already playing, so this request adds no note.
        SoundMgr.PlayMusic(SoundDefine.Star_Bg_GameOver, SoundMgr.PlayMode.Single);
        GameLoop.Step(5);
        AssertNotes(Sounds.Lose);
    }

    [Fact]
    public void Every_sound_id_has_a_clip_of_its_own()
    {
        NoteSounds();
        // 9999 has no entry: it yields a log line and no sound. Two ids that shared a clip would
        // bring the distinct count below 10.
        foreach (var id in SoundDefine.AssetNames.Keys.Append(9999))
            SoundMgr.PlaySoundByID(id);
        GameLoop.Step(0.3f);
        Assert.Equal(10, Notes.Distinct().Count());
        AssertLogged("Sound ID 9999 not exist");
    }

    [Fact]
    public void The_switch_and_the_saved_volumes_hold_after_a_restart()
    {
        SoundMgr.Sound = false;
        // Values close to an end snap to it: 0.03 comes back as 0 and 0.97 as 1.
        SoundMgr.Instance.SendEvent(EventDefine.Sound_ModifySoundVolume, 0.03f);
        SoundMgr.Instance.SendEvent(EventDefine.Sound_ModifyMusicVolume, 0.97f);
        SoundMgr.Instance.SendEvent(EventDefine.Sound_SaveVolume);
        // Set after the save, so it must be forgotten by the restart.
        SoundMgr.SoundVolume = 0.5f;
        Restart();
        StartGame.Build().Spawn();
        Assert.Equal((false, 0f, 1f), (SoundMgr.Sound, SoundMgr.SoundVolume, SoundMgr.MusicVolume));
        Assert.True(SoundMgr.Instance.Node.Get<AudioSource>("MusicSource").Mute);
    }

    private sealed class RewardPackage : Module
    {
        /// <summary>
        /// The node name has to match the one Reward binds, or the tap finds no button.
        /// </summary>
        protected override void Register() =>
            AddTemplate("Star/UI/UI_Reward/ComMain", () => Ui.Panel("ComMain", Ui.Box("BtnGetReward").Size(300).With(new Button())));
    }

    private sealed class Reward(List<object?> notes) : UIBase(E_UIType.Star_Reward)
    {
        public override string PackageResPath => DefineGame.PackageResPath_Star;

        protected override void OnMyInitUI() => Bind("BtnGetReward", () =>
        {
            // The reward is noted before the animation starts, so it does not depend on the window
            // finishing its exit.
            notes.Add("paid");
            HideAnim(() => notes.Add("closed"));
        });

        protected override void OnShown() => ShowAnim();

        protected override void OnHide() => notes.Add("hidden");
    }
}
