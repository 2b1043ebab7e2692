/*
 * Exercises the UI toolkit of the bottle flip game on a clock that moves when a test calls
 * GameLoop.Step, so a duration is checked by stepping to just before and just after its end. A
 * typical test builds a node tree, spawns it, calls a manager or panel, steps, then compares node
 * state and the shared log of callbacks. Panels opened by path come from templates that a small
 * module registers, and that module has to be added before the first Open. The later tests need
 * fewer pieces and call listeners, bars and pure calculations directly.
 */
using Pastime.Testing;

namespace Pastime.BottleFlip.Tests;

public sealed class ToolkitTests : ServicesFixture
{
    /// <summary>
    /// Callbacks and lifecycle hooks append here, so one comparison checks both that they ran and
    /// in which order. xUnit builds a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Runs before each test case, after the ServicesFixture constructor, so managers are disposed
    /// before a test first asks for UIManager.Instance.
    /// </summary>
    public ToolkitTests() => BottleScenes.DisposeManagers();

    [Fact]
    public void The_input_mask_lasts_as_long_as_the_longest_request_and_a_plain_close_goes_at_once()
    {
        var mask = new Node("ScreenMask").Inactive();
        new Node("UICanva", mask).Spawn();
        var manager = UIManager.Instance;
        manager.ShowMaskTime(0.3f);
        GameLoop.Step(0.2f);
        // At 0.2 s the first request has 0.1 s left. The 0.5 s request moves the end to 0.7 s, and
        // the 0.1 s request after it must not pull it back. The mask is therefore still up at 0.62
        // s and down at 0.74 s.
        manager.ShowMaskTime(0.5f);
        manager.ShowMaskTime(0.1f);
        GameLoop.Step(0.42f);
        Assert.True(mask.Active);
        GameLoop.Step(0.12f);
        Assert.False(mask.Active);

        var panel = new Node("Panel", new Probe(heard)).Spawn().Get<Probe>();
        GameLoop.Step();
        // With CloseType.None the callback runs inside the call, before any step, while the mask
        // is raised at the same moment. The panel itself is destroyed by the next step.
        manager.Close(panel, CloseType.None, () => heard.Add("closed"));
        Assert.Equal(["awake", "start", "closed"], heard);
        Assert.True(mask.Active);
        GameLoop.Step();
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void A_fade_in_ends_while_time_stands_still_and_a_popup_takes_its_own_time()
    {
        var panel = new Node("Panel", new Probe(heard)).Spawn().Get<Probe>();
        // A fade driven by scaled time would not advance at scale 0, and "faded" would be missing
        // from the log. The 0.35 s step covers the 0.3 s fade.
        Time.Scale = 0;
        panel.OpenByFade(0.3f, callback: _ => heard.Add("faded"));
        GameLoop.Step(0.35f);
        Time.Scale = 1;
        // The 5 passed here is not waited for: the popup is still running after 0.15 s and has
        // ended by 0.2 s.
        panel.OpenByPopup(5, callback: _ => heard.Add("popped"));
        GameLoop.Step(0.15f);
        Assert.DoesNotContain("popped", heard);
        GameLoop.Step(0.05f);
        Assert.Equal(["awake", "start", "faded", "popped"], heard);
        Assert.Equal(1, panel.mGroup.Alpha);

        // Closing follows the same fixed time as opening: the panel outlives the first 0.15 s, and
        // by 0.2 s it is destroyed and its callback has run.
        panel.CloseByPopup(5, callback: () => heard.Add("gone"));
        GameLoop.Step(0.15f);
        Assert.False(panel.IsDestroyed);
        GameLoop.Step(0.05f);
        Assert.True(panel.IsDestroyed);
        Assert.Equal("gone", heard[^1]);
    }

    [Fact]
    public void A_blank_close_leaves_the_blank_up_for_a_blank_open_that_holds_it_for_its_duration_then_fades_it()
    {
        var (canvas, blank) = Canvases();
        var manager = UIManager.Instance;
        var first = manager.Open<Probe>(TestPanels.Path, canvas);
        GameLoop.Step();
        // The panel stops taking pointer input within the call, before the 0.2 s transition has
        // moved, so it can't be pressed while it closes.
        manager.Close(first, CloseType.BlankCutScreenDestroy, () => heard.Add("closed"), 0.2f);
        Assert.False(first.mGroup.BlocksPointer);
        GameLoop.Step(0.3f);
        // The panel is gone but the blank stays active at full alpha. The next open relies on that
        // to change panels without showing what lies behind.
        Assert.Equal((true, true, 1f), (first.IsDestroyed, blank.Node.Active, blank.Alpha));

        // Three steps of 0.15 s separate the phases. At 0.15 s the blank is still solid and input
        // masked, as the 0.2 s hold is not over; at 0.3 s the mask is released; at 0.45 s the
        // blank has faded and is inactive.
        manager.Open<Probe>(TestPanels.Path, canvas, type: OpenType.CutScreen, duration: 0.2f, tweencallback: _ => heard.Add("opened"));
        GameLoop.Step(0.15f);
        Assert.Equal((1f, true), (blank.Alpha, manager.IsMasked));
        GameLoop.Step(0.15f);
        Assert.False(manager.IsMasked);
        GameLoop.Step(0.15f);
        Assert.False(blank.Node.Active);
        Assert.Equal(["awake", "start", "closed", "awake", "start", "opened"], heard);
    }

    [Fact]
    public void Slides_travel_the_canvas_height_and_the_animator_pair_ends_at_its_clips_and_takes_the_panel_away()
    {
        var (canvas, _) = Canvases();
        var manager = UIManager.Instance;
        var slid = manager.Open<Probe>(TestPanels.Path, canvas, type: OpenType.MoveInForDown, duration: 0.2f);
        GameLoop.Step();
        // The canvas is 1920 high and the panel starts about that far below its place. One default
        // step moves it only a little, so the bound of -1500 leaves room for that movement.
        Assert.True(slid.Node.Rect.Offset.Y < -1500);
        GameLoop.Step(0.3f);
        Assert.Equal(Vector2.Zero, slid.Node.Rect.Offset);
        manager.Close(slid, CloseType.MoveOutToUpAndDestroy, () => heard.Add("gone up"), 0.2f);
        GameLoop.Step(0.1f);
        // Halfway through the 0.2 s slide the panel still exists but no longer reacts to input.
        Assert.False(slid.mGroup.Interactable);
        GameLoop.Step(0.2f);
        Assert.True(slid.IsDestroyed);

        // Two lengths are in play: the mask time follows the "open" clip, 0.8 s, while the
        // callback follows the duration passed in and has run after 0.5 s.
        var animated = manager.Open<Probe>(TestPanels.Animated, canvas, type: OpenType.Animator, duration: 0.5f, tweencallback: _ => heard.Add("half open"));
        Assert.Equal(0.8f, manager.f_MaskTime, 3);
        GameLoop.Step(0.5f);
        Assert.Contains("half open", heard);
        // No duration is given, so the 0.4 s "close" clip sets the end; a 0.5 s step is enough for
        // the callback and the destruction.
        manager.Close(animated, CloseType.Animator, () => heard.Add("closed"));
        GameLoop.Step(0.5f);
        Assert.True(animated.IsDestroyed);
        Assert.Equal(["awake", "start", "gone up", "awake", "start", "half open", "closed"], heard);
        // The clip can still be read through the destroyed panel's animator, and no keyed event
        // may be left on it.
        Assert.Empty(animated.animator!.ClipOf("close")!.EventKeys);
    }

    [Fact]
    public void Gold_in_flight_is_paid_once_when_the_coins_land_or_sooner_when_the_game_is_left()
    {
        // An empty level, where the arrivals' buzz makes the shell without a change of scene.
        Modules.Add(new LevelOnly());
        Modules.Add(new BottleFlipModule());
        Scenes.Load(BottleScenes.GameScene);
        GameLoop.Step();
        var top = Ui.Canvas("Canvas_Top", 20);
        new Node("UICanva", top).Spawn();
        // Separate counters for the two flights, so the last assertion can tell a late second
        // payment of either one from a first payment of the other.
        var (landed, left) = (0, 0);
        var flying = UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, top, fly => fly.ED_OnEnd += () => landed++);
        // Stops as soon as the panel is destroyed. The limit of ten one-second steps turns a
        // flight that never ends into a failed assertion instead of a hang.
        for (var second = 0; second < 10 && !flying.IsDestroyed; second++)
            GameLoop.Step(1);
        Assert.Equal((true, 1), (flying.IsDestroyed, landed));

        var leaving = UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, top, fly => fly.ED_OnEnd += () => left++);
        GameLoop.Step(0.2f);
        // Disposing the managers 0.2 s into the flight has to raise ED_OnEnd at once, without a
        // further step.
        BottleScenes.DisposeManagers();
        Assert.Equal(1, left);
        // Destroying the node of a flight that has already been paid must not raise ED_OnEnd
        // again, so both counters stay at 1.
        leaving.Node.Destroy();
        GameLoop.Step();
        Assert.Equal((1, 1), (landed, left));
    }

    [Fact]
    public void Clip_events_added_by_key_run_their_actions_and_go_with_their_component()
    {
        var clip = new Clip("open", 2).Event(1.5f, _ => heard.Add("own"));
        var node = new Node("Panel", new Animator(clip).StartIn("open"), new GuiAnimationEvent()).Spawn();
        var events = node.Get<GuiAnimationEvent>();
        // Percent is a share of the clip's length: 0.5 of 2 s puts "half" at 1 s. It has run after
        // the 1.2 s step below, while the clip's own event at 1.5 s has not.
        Assert.Equal(2, events.AddAnimatorEvent("open", "half", () => heard.Add("half"), 0.5f, GuiAnimationEvent.TimeAdd.Percent));
        // Without an Animator on the node there is no clip to attach to, and the call answers 0
        // instead of throwing.
        Assert.Equal(0, new Node("Bare", new GuiAnimationEvent()).Spawn().Get<GuiAnimationEvent>()
            .AddAnimatorEvent("open", "x", () => { }, 1, GuiAnimationEvent.TimeAdd.Fixation));
        events.SetCallBackEvent("a", () => heard.Add("a"));
        events.SetCallBackEvent("c", () => heard.Add("c"));
        // Names are split at the semicolons and run in the order of the string, not of
        // registration. "b" has no action and is skipped without stopping "a".
        events.DoEvents("c;b;a");
        GameLoop.Step(1.2f);
        Assert.Equal(["c", "a", "half"], heard);

        // The test still holds the clip after the node is gone, so it can see that the component
        // took its keyed events off it.
        node.Destroy();
        GameLoop.Step();
        Assert.Empty(clip.EventKeys);
    }

    [Fact]
    public void Tips_of_one_kind_share_one_object_and_play_out_after_the_latest_request()
    {
        Modules.Add(new BottleFlipModule());
        new Node("UICanva", new Node("Canvas_Top", new Node("TipsParent"), new Node("TopParent"))).Spawn();
        GuiTipsPanel.PopupUI("first");
        GameLoop.Step(0.5f);
        // The second request comes 0.5 s into the first and restarts the tip's time. The tip is
        // still there 0.9 s after this request and gone 1.5 s after it.
        GuiTipsPanel.PopupUI("second");
        var tip = GuiTipsPanel.mPopupTipsPanel!;
        Assert.Equal("second", MTUtils.FindComponent<Label>(tip.Node, "Text")!.Text);
        GameLoop.Step(0.9f);
        Assert.False(tip.IsDestroyed);
        GameLoop.Step(0.6f);
        Assert.True(tip.IsDestroyed);

        GuiTipsPanel.PopupTips(1234);
        // Digits are numbered from the right: for 1234, Num_0 shows the units digit 4.
        Assert.Same(GuiAtlas.GetSprite(AtlasType.Game, "4"), MTUtils.FindComponent<Image>(GuiTipsPanel.mPopupScorePanel!.Node, "Num_0")!.Sprite);
        GuiTipsPanel.PopupTips("gold", "one");
        GuiTipsPanel.PopupTips("star", "two");
        var top = GuiTipsPanel.mPopupTopIconPanel!;
        GameLoop.Step(1.6f);
        Assert.Equal("two", MTUtils.FindComponent<Label>(top.Node, "Text")!.Text);
        GameLoop.Step(1.6f);
        Assert.True(top.IsDestroyed);

        // A star tip takes the text tip's place; a text tip's end empties the head-shot place too.
        GuiTipsPanel.PopupUI("words");
        GuiTipsPanel.PopupStarTips("star");
        Assert.Equal("star", MTUtils.FindComponent<Label>(GuiTipsPanel.mPopupTipsPanel!.Node, "Text")!.Text);
        Assert.Null(MTUtils.FindGameObjectByNameInAllChildren(GuiTipsPanel.mPopupTipsPanel.Node, "Star"));
        // The second argument decides whether the "head" node is active. The panel is kept in a
        // variable to be compared with the one made after the text tip has ended.
        GuiTipsPanel.PopupShotTips("key", false);
        var shot = GuiTipsPanel.mPopupHeadShotPanel!;
        Assert.False(MTUtils.FindGameObjectByNameInAllChildren(shot.Node, "head")!.Active);
        GameLoop.Step(1.5f);
        GuiTipsPanel.PopupShotTips("key", true);
        Assert.NotSame(shot, GuiTipsPanel.mPopupHeadShotPanel);
        Assert.True(MTUtils.FindGameObjectByNameInAllChildren(GuiTipsPanel.mPopupHeadShotPanel!.Node, "head")!.Active);
    }

    [Fact]
    public void A_listener_keeps_its_calls_until_the_last_is_removed_and_ignores_removing_a_stranger()
    {
        var listener = new ButtonListener();
        ED_Void hear = () => heard.Add("down");
        listener.AddListener(ListenerType.PointerDown, hear);
        // This lambda is a different delegate from the one in hear, so removing it changes
        // nothing. Keeping hear in a variable is what lets the real removal match later.
        listener.RemoveListener(ListenerType.PointerDown, () => heard.Add("stranger"));
        listener.RemoveListener((ListenerType)9, hear);
        listener.OnPointerDown(null!);
        listener.RemoveListener(ListenerType.PointerDown, hear);
        Assert.Null(listener.onPointerDown);
        // With the last listener removed the delegate is null, and raising the event must cope
        // with that.
        listener.OnPointerDown(null!);
        Assert.Equal(["down"], heard);
    }

    /// <summary>
    /// The pointer goes from 500 to 500 - swipe, so a positive swipe moves left and turns forward.
    /// Exactly 60 does nothing and 61 turns. With four pages, page 3 is the last and stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(0, 61, 1)]
    [InlineData(3, 61, 3)]
    [InlineData(2, -61, 1)]
    public void A_swipe_of_more_than_sixty_pixels_turns_one_page(int from, float swipe, int to) =>
        Assert.Equal(to, ListScrollCenter.Turn(from, 4, 500, 500 - swipe));

    [Fact]
    public void Bars_show_their_value_and_count_to_it_and_a_cool_down_of_nothing_is_ready_at_once()
    {
        var fill = new Image();
        var label = new Label("");
        var bar = new Node("Bar", new SliderProgressBars { FillRect = fill, tx_Progress = label, MaxValue = 100 }, fill, label).Spawn()
            .Get<SliderProgressBars>();
        bar.Value = 42.7f;
        // The label cuts the fraction off: 42.7 reads 42%, not 43%. A value above MaxValue, such
        // as 150, is shown as a full bar and 100%.
        Assert.Equal((0.427f, "42%"), (MathF.Round(fill.FillAmount, 4), label.Text));
        bar.Value = 150;
        Assert.Equal((1f, "100%"), (fill.FillAmount, label.Text));
        bar.Value = 20;
        Assert.Equal(1.8f, bar.LerpAdd(80).Duration, 3);

        var cooling = new Node("Cool", new TimingProgressBar { sp_fill = new Image() }).Spawn().Get<TimingProgressBar>();
        // A reload time of zero calls back inside the call; no step follows before the assertion.
        cooling.ReloadTime(0, () => heard.Add("ready"));
        Assert.Equal(["ready"], heard);
    }

    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(2f, 10f)]
    [InlineData(4f, 0f)]
    [InlineData(-1f, 25f)]
    public void A_fan_blows_hardest_at_itself_and_not_at_all_from_twice_its_reach(float offset, float push) =>
        Assert.Equal(push, new CoolerFan { view = new MeshRenderer(Shapes.Box(1, 1, 1)) }.Push(offset), 3);

    [Fact]
    public void Coins_are_pulled_halfway_with_three_tenths_of_a_second_left() =>
        Assert.Equal(0.5f, new ParticleSystemTarget().Pull(0.3f), 3);

    /// <summary>
    /// Has to run before a panel is opened by path, since it adds the module holding the templates.
    /// The canvas size matters to the slide test, and the blank starts inactive so that a test can
    /// see the manager raise it.
    /// </summary>
    private (Node Canvas, Group Blank) Canvases()
    {
        Modules.Add(new TestPanels(heard));
        var blank = new Group();
        var canvas = Ui.Box("Canvas", Ui.Box("CutScreen", blank).Fill().Inactive()).Size(1080, 1920);
        new Node("UICanva", canvas, new Node("ScreenMask").Inactive()).Spawn();
        return (canvas, blank);
    }

    /// <summary>
    /// Takes the test's own log, so that panels created from a path report to the same list as the
    /// test's callbacks.
    /// </summary>
    private sealed class TestPanels(List<string> heard) : Module
    {
        public const string Path = "UI/Prefabs/Probe";
        public const string Animated = "UI/Prefabs/Animated";

        protected override void Register()
        {
            // The template is a factory: each call builds a new Probe, which is why a second open
            // logs "awake" and "start" again.
            AddTemplate(Path, () => Ui.Panel("Probe", new Probe(heard)));
            AddTemplate(Animated, () => Ui.Panel("Animated", new Probe(heard),
                new Animator(new Clip("open", 0.8f), new Clip("close", 0.4f)).StartIn("open").OnTrigger("close", "close")));
        }
    }

    private sealed class LevelOnly : Module
    {
        protected override void Register() => AddScene(BottleScenes.GameScene, _ => { });
    }

    /// <summary>
    /// Logs the two startup hooks, which shows where they fall relative to the open and close
    /// callbacks.
    /// </summary>
    private sealed class Probe(List<string> heard) : UITool
    {
        protected override void SuperOnAwake() => heard.Add("awake");

        protected override void SuperOnStart() => heard.Add("start");
    }
}
