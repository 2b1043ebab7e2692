/*
 * Pins down the order in which components and scenes come to life and end. Probe components append
 * a word for each hook to one shared list, and Calls turns that list into a string and empties it,
 * so each comparison covers only what happened since the last call. Scenes come from Game modules,
 * which must be added before a load names them. Loads take effect when GameLoop.Step runs, whereas
 * DestroyNow and Shutdown act without a step.
 */
namespace Pastime.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_new_scene_creates_everything_before_it_starts_anything_and_honours_a_stated_order()
    {
        Modules.Add(new Game("Play", scene => scene.Add(
            new Node("A", Spy("a"), new Node("B", new Probe("b", calls) { Enabled = false })),
            new Node("C", new Probe("c", calls, order: -1)),
            new Node("D", Spy("d")).Inactive())));
        // Lower case on purpose: scene names match regardless of case.
        Scenes.Load("play");
        GameLoop.Step();
        // c leads because its order is -1, though it stands second in the tree. b is disabled, so
        // it is created and nothing more, and d lies in an inactive node and is not even created.
        // No start comes before the last create.
        Assert.Equal("c.create c.enable a.create a.enable b.create c.start a.start c.update a.update c.late a.late", Calls());
    }

    [Fact]
    public void A_signal_tells_listeners_that_a_template_wired_from_those_added_by_code_and_forgets_dead_ones()
    {
        var probe = Spy("p");
        new Node("Owner", probe).Spawn();
        var signal = new Signal<int>();
        var heard = new List<string>();
        signal.Add(_ => heard.Add("code"));
        // Only listeners added with Bind count as bound; the one from Add is called all the same.
        Assert.False(signal.IsBound);

        signal.Bind(value => heard.Add($"bound {value}"), probe);
        Assert.True(signal.IsBound);
        signal.Raise(3);
        Assert.Equal(["code", "bound 3"], heard);

        probe.Node.DestroyNow();
        Assert.False(signal.IsBound);
    }

    [Fact]
    public void Switching_runs_hooks_at_once_also_from_inside_a_hook()
    {
        var first = Spy("first");
        var second = new Probe("second", calls) { Enabled = false };
        // The tuple assigns from left to right, so first goes off before second comes on. As this
        // happens before the starts, first never gets one.
        first.WhenEnabled = () => (first.Enabled, second.Enabled) = (false, true);
        new Node("States", first, second).Spawn();
        GameLoop.Step();
        Assert.Equal("first.create first.enable first.disable second.create second.enable second.start second.update second.late", Calls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_happens_once_and_ends_what_the_owner_started()
    {
        var probe = Spy("p");
        var node = new Node("Parent", new Node("Child", probe)).Spawn();
        var signal = new Signal();
        // Listener and timer both belong to the probe, so neither may fire once it is destroyed.
        signal.Add(() => calls.Add("heard"), probe);
        probe.After(0.1f, () => calls.Add("timer"));
        GameLoop.Step();
        // Throws away the log of the start-up, as the assertion below is about the ending only.
        Calls();

        node.Destroy();
        node.Destroy();
        Assert.True(probe.IsAlive());
        // The doomed node still gets its last update, and a full second is well past the timer's
        // 0.1. Two calls to Destroy yield a single p.destroy.
        GameLoop.Step(1);
        signal.Raise();
        Assert.Equal("p.update p.late p.disable p.destroy", Calls());
        Assert.False(probe.IsAlive());
        Assert.Null(Scenes.FindNode("Child"));
    }

    [Fact]
    public void A_scene_reloaded_in_one_frame_is_gone_before_the_new_one_wakes_and_kept_nodes_stay()
    {
        var count = 0;
        Modules.Add(new Game("Hall", scene => scene.Add(new Node("Thing"), new Node("Keeper"))));
        // The counter rises each time the scene is built, so p1 and p2 tell the old copy from the
        // reloaded one.
        Modules.Add(new Game("Play", scene => scene.Add(new Node("Thing", Spy($"p{++count}")))));
        Scenes.Load("Hall");
        Scenes.Load("Play", additive: true);
        GameLoop.Step();
        var keeper = Scenes.FindNode("Keeper")!.KeepAcrossScenes();
        // Both loaded scenes hold a Thing; the search must give the one in Play.
        Assert.Equal("Play", Scenes.FindNode("Thing")!.Scene!.Name);
        Calls();

        Scenes.Unload("Play");
        Scenes.Load("Play", additive: true);
        GameLoop.Step();
        Assert.StartsWith("p1.disable p1.destroy p2.create", Calls());

        // Not additive, so it replaces both scenes; the keeper from Hall must outlive them.
        Scenes.Load("Play");
        GameLoop.Step();
        Assert.Single(Scenes.All);
        Assert.True(keeper.IsActive);
    }

    [Fact]
    public void A_held_load_stops_short_until_released_and_the_running_module_wins_a_shared_name()
    {
        Modules.Add(new Game("Main", scene => scene.Add(new Node("First"))));
        // Two modules share the name Main, but only this one has Menu. Being in Menu makes it the
        // running module, so its Main, with the node Second, is the one loaded.
        Modules.Add(new Game("Main", scene => scene.Add(new Node("Second")), "Menu"));
        Scenes.Load("Menu");
        GameLoop.Step();
        var load = Scenes.LoadAsync("Main");
        load.AllowActivation = false;
        // However long the loop runs, the load waits at Ready and Menu remains the current scene.
        GameLoop.Step(1);
        Assert.Equal((SceneLoad.Ready, "Menu"), (load.Progress, Scenes.Current.Name));
        load.AllowActivation = true;
        GameLoop.Step();
        Assert.NotNull(Scenes.FindNode("Second"));
    }

    [Fact]
    public void A_throwing_hook_and_a_missing_scene_are_faults_and_the_frame_goes_on()
    {
        // The bad probe writes to a list of its own, so the shared log shows only that its
        // neighbour was still updated.
        new Node("Bad", new Probe("bad", []) { WhenEnabled = () => throw new InvalidOperationException("boom") }, Spy("good")).Spawn();
        Scenes.Load("Nowhere");
        GameLoop.Step();
        Assert.Contains("good.update", Calls());
        // Demands exactly two faults in this order: the hook throws before the missing scene is
        // looked for.
        Assert.Collection(TakeFaults(), fault => Assert.Contains("boom", fault), fault => Assert.Contains("Nowhere", fault));
    }

    [Fact]
    public void Shutting_down_pauses_then_quits_then_destroys()
    {
        new Node("A", Spy("a")).Spawn();
        Calls();
        GameLoop.Shutdown();
        Assert.Equal("a.pause a.quit a.disable a.destroy", Calls());
    }

    [Fact]
    public void A_copy_is_built_afresh_with_the_pose_and_look_of_the_original()
    {
        var original = new Template(() => new Node("Tile", new Node("Face", new SpriteRenderer(Sprite.White)))).Spawn(Vector3.One);
        // Changed after the template built it, so the copy has to take the colour from the live
        // node; building afresh alone would give the default.
        original.Get<SpriteRenderer>("Face").Color = Color.Black;
        var copy = original.Copy();
        Assert.Equal((Vector3.One, Color.Black, false), (copy.Position, copy.Get<SpriteRenderer>("Face").Color, copy.IsActive));
    }

    private Probe Spy(string name) => new(name, calls);

    private string Calls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    /// <summary>
    /// Registers one scene under the given name and, if asked, an empty one that a test can stand
    /// in first.
    /// </summary>
    private sealed class Game(string name, Action<Scene> build, string? emptyScene = null) : Module
    {
        protected internal override void Register()
        {
            AddScene(name, build);
            if (emptyScene is not null)
                AddScene(emptyScene, _ => { });
        }
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public Action? WhenEnabled { get; set; }

        public override int Order => order;

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnStart() => calls.Add($"{name}.start");
        protected override void OnUpdate() => calls.Add($"{name}.update");
        protected override void OnLateUpdate() => calls.Add($"{name}.late");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");
        protected override void OnAppPause(bool paused) => calls.Add($"{name}.pause");
        protected override void OnAppQuit() => calls.Add($"{name}.quit");

        protected override void OnEnable()
        {
            // Logged before the callback runs, so the entry is there even if that throws, and
            // precedes whatever the callback sets off.
            calls.Add($"{name}.enable");
            WhenEnabled?.Invoke();
        }
    }
}
