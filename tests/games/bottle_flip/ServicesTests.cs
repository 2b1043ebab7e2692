/*
 * Exercises the services the game shares: object pool, sound, timers, scene changes, vibration,
 * random lists and manager lifetimes. Nothing runs by itself here: GameLoop.Step moves the game on
 * by a given time and Clock.Simulate sets the wall clock, so a test decides when a sweep, a timer
 * or a scene change can happen. The constructor drops what earlier tests left, puts in a recording
 * host and registers TestModule, which supplies the scenes, panel, texts and sound that the tests
 * ask for. Scene loads and node destruction are looked at only after a further step.
 */
using Pastime.Testing;

namespace Pastime.BottleFlip.Tests;

public sealed class ServicesTests : ServicesFixture
{
    /// <summary>
    /// Keeps the calls made to the platform, so a test can show that none were made.
    /// </summary>
    private readonly RecordingHost host = new();

    public ServicesTests()
    {
        BottleScenes.DisposeManagers();
        TimerManager.Dispose();
        SoundManager.Forget();
        Host.Current = host;
        Modules.Add(new TestModule());
        // Comes after the module is added, so that the string tables read from here on are the
        // ones it registers.
        ConfigManager.Reset();
    }

    [Fact]
    public void The_pool_makes_copies_of_one_template_fills_marked_texts_and_hands_back_recycled_copies_first()
    {
        var pool = PoolManager.Instance;
        var first = pool.CreatePool(TestModule.Panel, null)!;
        var second = pool.CreatePool(TestModule.Panel, null)!;
        // Copies carry the plain template name without a suffix. The pool is asked for its free
        // copies by this same name.
        Assert.Equal(("Panel", "Panel"), (first.Name, second.Name));
        // The label's node name is the key into the string table, whose written \n becomes a real
        // line break. The second name has no row there, so its label keeps the text it was made
        // with.
        Assert.Equal("Not enough\ngold", first.FindDeep("@测试")!.Get<Label>().Text);
        Assert.Equal("as made", first.FindDeep("@没有")!.Get<Label>().Text);

        pool.RecycleObj(first, true);
        pool.RecycleObj(second, false);
        // Recycled copies come back in the order they were handed in, whichever flag they were
        // recycled with.
        Assert.Same(first, pool.CreatePool(TestModule.Panel, null));
        Assert.Same(second, pool.CreatePool(TestModule.Panel, null));
        // A path without a registered template gives null and does not throw.
        Assert.Null(pool.CreatePool("UI/Prefabs/Nothing", null));
        Assert.Equal("Entities/Prefabs/Weapon/Player_1", PoolManager.PathOf("Player_1", PoolType.Weapon));
        Assert.Equal("Effect/Prefabs/Puff", PoolManager.PathOf("Puff", PoolType.Effect));
    }

    [Fact]
    public void A_timed_recycle_waits_for_a_sweep_after_its_time_and_the_sweep_stops_when_none_waits()
    {
        var pool = PoolManager.Instance;
        var copy = pool.CreatePool(TestModule.Panel, null)!;
        // Even a time of zero does not recycle at once: the copy is still out right after the call
        // and is taken back by a sweep during the step below.
        pool.TimingRecycleObj(0, copy, false);
        Assert.Equal(0, pool.FreeCount("Panel"));
        GameLoop.Step(0.15f);
        Assert.Equal((1, false), (pool.FreeCount("Panel"), copy.Active));
    }

    [Fact]
    public void Flat_effects_reuse_idle_sources_count_their_ids_past_sounds_in_the_room_all_follow_the_mute_switch_and_are_let_go_with_the_game()
    {
        var sounds = SoundManager.Instance;
        var room = new Node("Fan").Spawn();
        // The three start at the same moment, so none finds an idle source and each needs its own.
        var flats = new[] { sounds.PlayEffect("Beep"), sounds.PlayEffect("Beep"), sounds.PlayEffect("Beep") };
        Assert.Equal(3, flats.Distinct().Count());
        var hum = sounds.PlayEffect(room, "Beep", 1, 10)!;
        // Four effects have been played, three flat and one in the room, and all drew from one row
        // of ids: 1 to 4 are used and 5 is next.
        Assert.Equal(5, SoundManager.NextId);
        // A second outlasts the short beep, so the first flat source is idle again and is taken
        // before a new one is made.
        GameLoop.Step(1);
        Assert.Same(flats[0], sounds.PlayEffect("Beep"));

        // Looping keeps the room's sound playing, so the switch has to reach a running source as
        // well as finished ones.
        hum.Loop = true;
        hum.Play();
        SoundManager.IsSoundEffectMute = true;
        Assert.True(hum.Mute && flats.All(source => source!.Mute));
        Assert.Equal(1, Prefs.GetInt(SoundManager.EffectMuteKey));
        Assert.Null(sounds.PlayEffect(""));

        // Leaving the game takes the room down with the manager.
        SoundManager.Dispose();
        room.DestroyNow();
        // No static field of SoundManager may be left pointing at something destroyed, the room's
        // source included.
        Assert.DoesNotContain(Pilot.Surroundings.DeadStatics(), field => field.StartsWith("Pastime.BottleFlip.SoundManager.", StringComparison.Ordinal));
    }

    [Fact]
    public void Music_fades_in_and_goes_on_for_the_same_track_and_effects_are_found_by_id_until_they_stop()
    {
        var sounds = SoundManager.Instance;
        sounds.PlayBackground("Beep", 1);
        var music = sounds.GetBackground()!;
        // Half of the one-second fade has run. The range is wide because the test cares that the
        // volume is on its way, not about its exact curve.
        GameLoop.Step(0.5f);
        Assert.InRange(music.Volume, 0.3f, 0.9f);
        // Asking for the track that is already playing must not start the fade from silence again.
        sounds.PlayBackground("Beep", 1);
        Assert.True(music.Volume > 0.3f);
        SoundManager.IsBackgroundMute = true;
        Assert.Equal((true, 1), (music.Mute, Prefs.GetInt(SoundManager.MusicMuteKey)));
        sounds.StopBackground();
        Assert.Null(sounds.GetBackground());

        // PlayEffect returns the source and not its id, so the id is read beforehand as the next
        // one to be given.
        var id = SoundManager.NextId;
        var effect = sounds.PlayEffect("Beep")!;
        Assert.Same(effect, sounds.QueryEffect(id));
        Assert.True(sounds.IsEffectPlaying(id));
        sounds.StopEffect(id);
        // An id that was stopped is answered with null, false and 0 instead of an exception.
        Assert.Equal((null, false, 0f), (sounds.QueryEffect(id), sounds.IsEffectPlaying(id), sounds.GetSoundTime(id)));
        // Finished effects are forgotten by the sweep, which runs only while there is a camera to follow.
        sounds.PlayEffect("Beep");
        GameLoop.Step(1);
        Assert.NotNull(sounds.QueryEffect(id + 1));
        new Node("Main Camera", new Camera()) { Tag = Camera.MainTag }.Spawn();
        GameLoop.Step();
        Assert.Null(sounds.QueryEffect(id + 1));
    }

    [Fact]
    public void Timers_fire_on_the_physics_steps_repeat_by_their_period_and_go_together_with_their_tag()
    {
        var timers = TimerManager.Instance;
        var heard = new List<string>();
        timers.DoTime(0, () => heard.Add("now"));
        timers.DoTime(0.1f, 0.1f, () => heard.Add("tick"));
        var tag = new object();
        // Both timers share one tag object. When the first fires after 0.05 it takes the
        // five-second one with it.
        timers.DoTime(0.05f, () => heard.Add("tagged"))!.SetId(tag);
        timers.DoTime(5, () => heard.Add("late"))!.SetId(tag);
        // This one throws early in the run, and the other timers must still fire on time.
        timers.DoTime(0.01f, () => throw new InvalidOperationException());
        GameLoop.Step(0.55f);
        // In 0.55 seconds the repeating timer comes due at 0.1, 0.2, 0.3, 0.4 and 0.5, which makes
        // five ticks. It is also the only timer still active afterwards.
        Assert.Equal(["now", "tagged", "tick", "tick", "tick", "tick", "tick"], heard);
        Assert.Equal(1, timers.ActiveCount);
    }

    [Fact]
    public void A_timer_set_by_a_call_fires_in_the_same_tick_and_one_shorter_than_a_tick_fires_for_each_period()
    {
        var timers = TimerManager.Instance;
        var heard = new List<string>();
        timers.DoTime(0, () => timers.DoTime(0, () => heard.Add("chained")));
        timers.DoTime(0.01f, 0.01f, () => heard.Add("fast"));
        GameLoop.Step(0.04f);
        // The timer set from inside a callback is reached after those already waiting, so
        // "chained" comes last although its delay is zero. The 0.01 timer makes up for both of its
        // periods before that.
        Assert.Equal(["fast", "fast", "chained"], heard);
        timers.ClearAllTimer();
        Assert.Equal(0, timers.ActiveCount);
    }

    [Fact]
    public void The_desktop_shell_loads_the_scene_again_on_F5()
    {
        Scenes.Load("Elsewhere");
        GameLoop.Step();
        new Node("Shell", new MTApplicationStandaloneImp()).Spawn();
        // A node of the current scene: its destruction is the proof that the scene was loaded
        // again, since the scene's name stays the same.
        var marker = new Node("Marker").Spawn();
        GameLoop.Step();
        Input.FeedKey(Key.F5, true);
        GameLoop.Step();
        // The key is let go before the next step, so one press asks for one reload.
        Input.FeedKey(Key.F5, false);
        GameLoop.Step();
        Assert.True(marker.IsDestroyed);
        // After the reload a single shell exists, under ObjectName and not under the name the test
        // gave its node.
        Assert.Equal(("Elsewhere", MTApplication.ObjectName), (Scenes.Current.Name, Scenes.AllComponents<MTApplicationStandaloneImp>().Single().Node.Name));
    }

    [Fact]
    public void A_buzz_is_asked_at_most_once_in_its_gap_produces_no_pulse_and_the_shell_leaves_the_level_alone()
    {
        Scenes.Load(BottleScenes.GameScene);
        GameLoop.Step();
        // Set before the buzz, so that a shell which changed the frame rate on being made would be
        // noticed.
        Time.FrameRate = MapController.LevelFrameRate;
        var due = new List<double>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            SKUtils.TapticImpact(TapticImpactType.Light);
            // Measures how long the gap still has to run. The first buzz sets it to 0.05; 0.03
            // later the second is refused and 0.02 is left; at 0.06 the gap is over and the third
            // sets 0.05 again.
            due.Add(GamePrefs.GetDouble(SKUtils.TapticKey) - SKUtils.CurrentTime());
            Clock.Simulate(Clock.UtcNow.AddSeconds(0.03));
        }

        GameLoop.Step();
        Assert.Equal([0.05, 0.02, 0.05], due.Select(left => Math.Round(left, 3)));
        Assert.Equal(MapController.LevelFrameRate, Time.FrameRate);
        Assert.Empty(host.TakeCalls());
        Assert.False(LoadingScene.Loading);
        Assert.Single(Scenes.AllComponents<GameApplication>());
    }

    [Fact]
    public void The_vibration_switch_is_stored_inverted_and_reads_off_on_a_fresh_install()
    {
        // Switching on stores 0 and switching off stores 1, yet a missing key reads as off. A
        // missing value must therefore not be treated like a stored 0.
        Assert.False(MTUtils.IsOpenVibrateEffect);
        MTUtils.IsOpenVibrateEffect = true;
        Assert.Equal((true, 0), (MTUtils.IsOpenVibrateEffect, Prefs.GetInt(MTUtils.VibrateKey)));
        MTUtils.IsOpenVibrateEffect = false;
        Assert.Equal(1, Prefs.GetInt(MTUtils.VibrateKey));
    }

    [Fact]
    public void Random_lists_draw_without_repeats_and_give_a_short_list_back_whole_in_draw_order()
    {
        int[] rooms = [1, 2, 3, 4];
        var orders = new HashSet<string>();
        foreach (var step in Enumerable.Range(0, 12))
        {
            Clock.Simulate(Clock.UtcNow.AddMilliseconds(37));
            // Six are asked of four, so all four must come back. Sorting checks that nothing is
            // lost or repeated, while the unsorted text is kept to show that the order varies
            // between draws.
            var drawn = SKUtils.RandomList(rooms, 6);
            Assert.Equal(rooms, drawn.Order());
            orders.Add(string.Join(",", drawn));
            Assert.Equal(2, SKUtils.RandomList(rooms, 2).Distinct().Count());
        }

        Assert.True(orders.Count > 1);
        Assert.Empty(SKUtils.RandomList(Array.Empty<int>(), 3));
    }

    [Fact]
    public void A_manager_lives_until_it_is_disposed_and_comes_back_afresh_and_lasting()
    {
        var first = PoolManager.Instance;
        Assert.Same(first, PoolManager.Instance);
        Assert.Equal("(singleton) Pastime.BottleFlip.PoolManager", first.Host.Name);
        // Disposes the manager through its own callback. The host node is gone only after the
        // step.
        first.onDeteleFunc();
        GameLoop.Step();
        Assert.True(first.Host.IsDestroyed);

        var second = PoolManager.Instance;
        Assert.NotSame(first, second);
        Scenes.Load(BottleScenes.GameScene);
        GameLoop.Step();
        Assert.False(second.Host.IsDestroyed);
        // Destroying the host directly, past the manager's own disposal, must also lead to a fresh
        // instance and not to one whose node is dead.
        second.Host.Destroy();
        GameLoop.Step();
        Assert.NotSame(second, PoolManager.Instance);
    }

    [Fact]
    public void A_change_of_scene_goes_through_the_loading_and_blank_scenes_once_and_ignores_a_second_request()
    {
        Scenes.Load("Elsewhere");
        GameLoop.Step();
        LoadingScene.GotoScene(BottleScenes.GameScene, GameApplication.LoadingSceneName);
        // Comes while the first change is still under way, so it must leave NextScene as it was.
        LoadingScene.GotoScene("Elsewhere", GameApplication.LoadingSceneName);
        Assert.Equal(BottleScenes.GameScene, LoadingScene.NextScene);
        // The limit of 120 frames, six seconds of game time, turns a change that never ends into a
        // failed assertion instead of an endless loop.
        for (var frame = 0; frame < 120 && LoadingScene.Loading; frame++)
            GameLoop.Step(0.05f);
        Assert.False(LoadingScene.Loading);
        Assert.Equal(BottleScenes.GameScene, Scenes.Current.Name);
        Assert.Empty(Scenes.AllComponents<LoadingScene>());
    }

    /// <summary>
    /// Gives the tests the least content they need: two empty scenes to move between, and the
    /// game's real loading and blank scenes for the way there.
    /// </summary>
    private sealed class TestModule : Module
    {
        public const string Panel = "UI/Prefabs/Panel";

        protected override void Register()
        {
            AddTemplate(Panel, () => new Node("Panel", new Node("@测试", new Label("as made")), new Node("@没有", new Label("as made"))));
            AddScene(BottleScenes.GameScene, _ => { });
            AddScene("Elsewhere", _ => { });
            AddScene(GameApplication.LoadingSceneName, BottleLoading.Loading);
            AddScene(LoadingScene.BlankScene, BottleLoading.Blank);
            // The same row is registered in both string tables, so the pool test does not depend
            // on the language in use.
            Resources.Add("BottleFlip/StringTemplate", () => "@测试%^%Not enough\\ngold%-%");
            Resources.Add("BottleFlip/StringTemplate_Chinese", () => "@测试%^%Not enough\\ngold%-%");
            Resources.Add(SoundManager.AudioFolder + "Beep", () => Theme.Synth.Pluck("C5", 0.2f).Clip(name: "Beep"));
        }
    }
}
