using Pastime.Testing;

namespace Pastime.BottleFlip.Tests;

public sealed class ServicesTests : ServicesFixture
{
    private readonly RecordingHost host = new();

    public ServicesTests()
    {
        BottleScenes.DisposeManagers();
        TimerManager.Dispose();
        SoundManager.Forget();
        Host.Current = host;
        Modules.Add(new TestModule());
        ConfigManager.Reset();
    }

    [Fact]
    public void The_pool_makes_copies_of_one_template_fills_marked_texts_and_hands_back_recycled_copies_first()
    {
        var pool = PoolManager.Instance;
        var first = pool.CreatePool(TestModule.Panel, null)!;
        var second = pool.CreatePool(TestModule.Panel, null)!;
        Assert.Equal(("Panel", "Panel"), (first.Name, second.Name));
        Assert.Equal("Not enough\ngold", first.FindDeep("@测试")!.Get<Label>().Text);
        Assert.Equal("as made", first.FindDeep("@没有")!.Get<Label>().Text);

        pool.RecycleObj(first, true);
        pool.RecycleObj(second, false);
        Assert.Same(first, pool.CreatePool(TestModule.Panel, null));
        Assert.Same(second, pool.CreatePool(TestModule.Panel, null));
        Assert.Null(pool.CreatePool("UI/Prefabs/Nothing", null));
        Assert.Equal("Entities/Prefabs/Weapon/Player_1", PoolManager.PathOf("Player_1", PoolType.Weapon));
        Assert.Equal("Effect/Prefabs/Puff", PoolManager.PathOf("Puff", PoolType.Effect));
    }

    [Fact]
    public void A_timed_recycle_waits_for_a_sweep_after_its_time_and_the_sweep_stops_when_none_waits()
    {
        var pool = PoolManager.Instance;
        var copy = pool.CreatePool(TestModule.Panel, null)!;
        pool.TimingRecycleObj(0, copy, false);
        Assert.Equal(0, pool.FreeCount("Panel"));
        GameLoop.Step(0.15f);
        Assert.Equal((1, false), (pool.FreeCount("Panel"), copy.Active));
    }

    [Fact]
    public void Flat_effects_reuse_idle_sources_count_their_ids_past_sounds_in_the_room_and_all_follow_the_mute_switch()
    {
        var sounds = SoundManager.Instance;
        var room = new Node("Fan").Spawn();
        var flats = new[] { sounds.PlayEffect("Beep"), sounds.PlayEffect("Beep"), sounds.PlayEffect("Beep") };
        Assert.Equal(3, flats.Distinct().Count());
        var hum = sounds.PlayEffect(room, "Beep", 1, 10)!;
        Assert.Equal(5, SoundManager.NextId);
        GameLoop.Step(1);
        Assert.Same(flats[0], sounds.PlayEffect("Beep"));

        hum.Loop = true;
        hum.Play();
        SoundManager.IsSoundEffectMute = true;
        Assert.True(hum.Mute && flats.All(source => source!.Mute));
        Assert.Equal(1, Prefs.GetInt(SoundManager.EffectMuteKey));
        Assert.Null(sounds.PlayEffect(""));
    }

    [Fact]
    public void Timers_fire_on_the_physics_steps_repeat_by_their_period_and_go_together_with_their_tag()
    {
        var timers = TimerManager.Instance;
        var heard = new List<string>();
        timers.DoTime(0, () => heard.Add("now"));
        timers.DoTime(0.1f, 0.1f, () => heard.Add("tick"));
        var tag = new object();
        timers.DoTime(0.05f, () => heard.Add("tagged"))!.SetId(tag);
        timers.DoTime(5, () => heard.Add("late"))!.SetId(tag);
        timers.DoTime(0.01f, () => throw new InvalidOperationException());
        GameLoop.Step(0.55f);
        Assert.Equal(["now", "tagged", "tick", "tick", "tick", "tick", "tick"], heard);
        Assert.Equal(1, timers.ActiveCount);
    }

    [Fact]
    public void A_buzz_comes_at_most_once_in_its_gap_and_the_shell_leaves_the_level_alone()
    {
        Scenes.Load(BottleScenes.GameScene);
        GameLoop.Step();
        Time.FrameRate = MapController.LevelFrameRate;
        SKUtils.TapticImpact(TapticImpactType.Light);
        Clock.Simulate(Clock.UtcNow.AddSeconds(0.03));
        SKUtils.TapticImpact(TapticImpactType.Heavy);
        Clock.Simulate(Clock.UtcNow.AddSeconds(0.03));
        SKUtils.TapticImpact(TapticImpactType.Medium);
        GameLoop.Step();
        Assert.Equal(MapController.LevelFrameRate, Time.FrameRate);
        Assert.Equal(["vibrate(10, 80)", "vibrate(20, 255)"], host.TakeCalls());
        Assert.False(LoadingScene.Loading);
        Assert.Single(Scenes.AllComponents<GameApplication>());
    }

    private sealed class TestModule : Module
    {
        public const string Panel = "UI/Prefabs/Panel";

        protected override void Register()
        {
            AddTemplate(Panel, () => new Node("Panel", new Node("@测试", new Label("as made")), new Node("@没有", new Label("as made"))));
            AddScene(BottleScenes.GameScene, _ => { });
            Resources.Add("BottleFlip/StringTemplate", () => "@测试%^%Not enough\\ngold%-%");
            Resources.Add("BottleFlip/StringTemplate_Chinese", () => "@测试%^%Not enough\\ngold%-%");
            Resources.Add(SoundManager.AudioFolder + "Beep", () => Theme.Synth.Pluck("C5", 0.2f).Clip(name: "Beep"));
        }
    }
}
