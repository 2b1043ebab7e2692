/*
 * Checks how routines, timers, clicks and physics steps follow scaled and real time, and that a
 * quiet frame allocates nothing. GameLoop.Step moves real time on by the given seconds, Time.Scale
 * turns that into game time, and the Counter component notes what its callbacks saw.
 */
namespace Pastime.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void A_routine_runs_at_once_waits_in_scaled_time_and_ends_when_its_node_is_switched_off()
    {
        var ticks = 0;
        IEnumerator<Wait> Tick()
        {
            ticks++;
            yield return Wait.Seconds(0.5f);
        }

        IEnumerator<Wait> Ticking()
        {
            while (true)
                yield return Wait.For(Tick());
        }

        var owner = new Node("Owner").Spawn().Add<Counter>();
        owner.StartRoutine(Ticking());
        Assert.Equal(1, ticks);
        Time.Scale = 2;
        GameLoop.Step(1);
        // One real second at scale 2 is two game seconds: four more waits of 0.5 after the first
        // tick make 5, and 50 physics steps a second make 100.
        Assert.Equal((5, 100), (ticks, owner.Steps));

        owner.Node.Active = false;
        // Switching the node on again does not revive the routine.
        owner.Node.Active = true;
        GameLoop.Step(1);
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void A_pause_holds_game_timers_but_not_real_ones_or_those_of_no_length()
    {
        var fired = new List<string>();
        Time.Scale = 0;
        Timer.After(0.1f, () => fired.Add("game"));
        Timer.Every(0.5f, () => fired.Add("real"), realTime: true);
        Timer.After(0, () => fired.Add("zero"));
        // Even a timer of no length waits for the next step and does not fire inside the call that
        // makes it.
        Assert.Empty(fired);
        GameLoop.Step(1);
        // The real timer is due at 0.5 and 1.0 seconds.
        Assert.Equal(["zero", "real", "real"], fired);
    }

    /// <summary>
    /// At scale 0.5 a frame is shorter than a physics step, so a press must wait for one. At scale
    /// 3 several steps fall into one frame, and only one of them may see it.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void Every_quick_click_is_seen_once_by_updates_and_once_by_physics_steps(float scale)
    {
        var counter = new Node("Counter").Spawn().Add<Counter>();
        Time.Scale = scale;
        for (var click = 0; click < 10; click++)
        {
            Input.FeedKey(Key.MouseLeft, true);
            // Press and release arrive before the same frame, so the click would be lost if only
            // the held state were looked at.
            Input.FeedKey(Key.MouseLeft, false);
            GameLoop.Step(0.12f);
        }

        Assert.Equal((10, 10), (counter.Presses, counter.PhysicsPresses));
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        new Node("Camera", new Camera(), new Counter(), new SpriteRenderer(Sprite.White), new SpriteRenderer(Sprite.White)).Spawn();
        Timer.After(100, () => { });
        var list = new DrawList();
        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                GameLoop.Step();
                list.Compose(1);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets code compile and buffers grow, and its result is ignored.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }

    private sealed class Counter : Component
    {
        public int Steps { get; private set; }
        public int Presses { get; private set; }
        public int PhysicsPresses { get; private set; }

        protected override void OnUpdate() => Presses += Input.PointerPressed ? 1 : 0;

        protected override void OnPhysicsStep()
        {
            Steps++;
            PhysicsPresses += Input.PointerPressed ? 1 : 0;
        }
    }
}
