/*
 * Checks the tweens of a node by stepping game time and comparing its position, scale, angle or
 * alpha with values worked out by hand. The tests share one spawned node that starts at the origin
 * and a list of words that callbacks fill through Hear, so both the values and the order of the
 * calls can be compared. xUnit makes a new instance for each test, which gives each a fresh node
 * and an empty list.
 */
namespace Pastime.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// The renderer is there for the tweens of alpha and colour.
    /// </summary>
    private readonly Node node = new("Thing", new SpriteRenderer());
    private readonly List<string> heard = [];

    public TweenTests() => node.Spawn();

    private float X => node.Position.X;

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_ends_exactly_on_time()
    {
        var tween = node.MoveXTo(10.1f, 1).Delay(0.5f).OnComplete(Hear("done"));
        GameLoop.Step(0.25f);
        // The move falls within the delay, so the tween starts from 2.1 and not from 0. Half a
        // second into it, the default ease has covered 1 - 0.5², or 0.75, of the 8 units: 2.1 + 6
        // = 8.1. Y keeps its 7 because only X is tweened.
        node.Position = new Vector3(2.1f, 7, 0);
        GameLoop.Step(0.75f);
        Assert.Equal(8.1f, X, 3);
        GameLoop.Step(0.5f);
        Assert.Equal(new Vector3(10.1f, 7, 0), node.Position);
        Assert.True(tween.IsDone);
        Assert.Equal(["done"], heard);
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void Eases_have_no_jumps()
    {
        // A thousandth of the time may move the value by at most 0.05 either way, so eases that
        // swing back or overshoot pass too.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
    }

    [Fact]
    public void A_tween_of_no_length_fires_on_the_next_update_even_while_time_stands_still()
    {
        Time.Scale = 0;
        node.MoveXTo(1, 0).OnComplete(Hear("done"));
        node.ScaleTo(2, 0.5f);
        node.FadeTo(0, 0.5f).RealTime();
        Assert.Empty(heard);
        GameLoop.Step(0.5f);
        // The move of no length is done, the scale waits with game time, and the fade runs to its
        // end in real time.
        Assert.Equal((1, 1, 0), (X, node.Scale.X, node.Get<SpriteRenderer>().Alpha));
        Assert.Equal(["done"], heard);
    }

    /// <summary>
    /// A quarter into the second loop the node is at 1 when restarting, at 4 - 1 = 3 when returning
    /// and at 4 + 1 = 5 when going on. Completion is heard once, after both loops.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.BackAndForth, 3, 0)]
    [InlineData(LoopKind.Onward, 5, 8)]
    public void Loops_repeat_return_or_go_on(LoopKind kind, float earlyInSecond, float end)
    {
        node.MoveXTo(4, 1).Ease(Ease.Linear).Loops(2, kind).OnComplete(Hear("done"));
        GameLoop.Step(1.25f);
        Assert.Equal(earlyInSecond, X, 3);
        GameLoop.Step(1);
        Assert.Equal((end, 1), (X, heard.Count));
    }

    [Fact]
    public void A_sequence_keeps_its_order_on_every_loop_also_when_completed_at_once()
    {
        // One loop lasts 2 seconds: the move to 1 and the joined scaling start at 0, the scaling
        // ends at 1, the interval at 1.5, and the relative move takes X from 1 to 3 by 2.
        var sequence = node.Sequence().Call(Hear("first"))
            .Append(node.MoveXTo(1, 0.5f)).Join(node.ScaleTo(2, 1).OnComplete(Hear("scaled")))
            .Interval(0.5f).Append(node.MoveXTo(2, 0.5f).Relative().Ease(Ease.Linear))
            .CallAt(0.25f, Hear("inserted")).Call(Hear("last")).Loops(2);
        GameLoop.Step(1.75f);
        Assert.Equal(2, X, 3);
        GameLoop.Step(0.5f);
        // At 2.25 the second loop is 0.25 in. The first move starts again from 0, not from 3, and
        // has eased through three quarters of its way.
        Assert.Equal(0.75f, X, 3);
        // Completing early must still make the calls that are left, in their order.
        sequence.Complete();
        Assert.Equal(3, X);
        Assert.Equal("first inserted scaled last first inserted scaled last", string.Join(' ', heard));
    }

    [Fact]
    public void A_sequence_runs_back_through_its_steps()
    {
        node.Sequence().Append(node.MoveXTo(1, 0.5f)).Append(node.MoveXTo(5, 0.5f)).Forever(LoopKind.BackAndForth);
        // Going back, the second move returns to 1, where it began, before the first returns to 0.
        foreach (var expected in new[] { 1, 5, 1, 0, 1, 5 })
        {
            GameLoop.Step(0.5f);
            Assert.Equal(expected, X, 2);
        }
    }

    [Fact]
    public void Tweens_end_silently_with_their_owner_their_id_or_a_kill_from_inside()
    {
        var other = new Node("Other").Spawn();
        other.Sequence().Append(other.MoveXTo(1, 0.2f)).Call(Hear("destroyed"));
        // The fade acts on the renderer, yet it counts among the node's tweens and ends with them.
        node.FadeTo(0, 0.2f).OnComplete(Hear("component"));
        Assert.True(node.HasTweens());
        node.KillTweens();
        Assert.False(node.HasTweens());
        node.MoveYTo(1, 0.2f).Id("lift").OnComplete(Hear("id"));
        // The kill comes from a callback of the sequence itself, which must then make no further
        // call.
        node.Sequence().Interval(0.1f).Call(Hear("kept")).Call(() => Tweens.KillAll()).Call(Hear("after the kill"));
        Tweens.KillId("lift");
        other.Destroy();
        GameLoop.Step(1);
        Assert.Equal(["kept"], heard);
    }

    [Fact]
    public void A_tween_pauses_and_restarts_from_its_first_value()
    {
        // By speed, the 3 means units a second, so 6 units take two seconds.
        var tween = node.MoveXTo(6, 3).BySpeed().Ease(Ease.Linear);
        GameLoop.Step(1);
        tween.Pause();
        GameLoop.Step(1);
        Assert.Equal(3, X, 3);
        tween.Resume();
        GameLoop.Step(2);
        // The tween has finished by now, and restarting takes it back to 0: half a second at speed
        // 3 gives 1.5.
        tween.Restart();
        GameLoop.Step(0.5f);
        Assert.Equal(1.5f, X, 3);
    }

    [Fact]
    public void Turns_go_the_short_way_unless_they_are_relative()
    {
        node.Angle = 10;
        node.TurnTo(-30, 1).Ease(Ease.Linear);
        GameLoop.Step(0.5f);
        // From 10 to -30 the short way is 40 degrees back. Halfway is -10, which reads as 350.
        Assert.Equal(350, node.Angle, 2);
        GameLoop.Step(0.5f);
        node.RotateBy(new Vector3(0, 0, -450), 1).Ease(Ease.Linear);
        GameLoop.Step(0.5f);
        // A relative turn is not shortened: half of -450 from -30 is -255, which reads as 105.
        Assert.Equal(105, node.Angle, 2);
    }

    [Theory]
    [InlineData(RouteKind.Straight)]
    [InlineData(RouteKind.CatmullRom)]
    public void A_route_is_travelled_at_an_even_speed_to_its_last_point(RouteKind kind)
    {
        var tween = node.MoveAlong([new(1, 0, 0), new(1, 5, 0)], 6, kind).BySpeed().Ease(Ease.Linear);
        var steps = new List<float>();
        while (!tween.IsDone)
        {
            var before = node.Position;
            GameLoop.Step();
            steps.Add(Vector3.Distance(before, node.Position));
        }

        // A speed of 6 at 60 frames a second gives 0.1 a step. The step that cuts the right-angled
        // corner can be as short as 0.1 / √2, about 0.0707, and the last one covers only what is
        // left.
        Assert.All(steps.SkipLast(1), step => Assert.InRange(step, 0.07f, 0.101f));
        Assert.Equal(new Vector3(1, 5, 0), node.Position);
    }

    [Fact]
    public void Wobbles_that_interrupt_each_other_leave_no_trace()
    {
        for (var i = 0; i < 5; i++)
        {
            node.PunchScale(0.5f, 0.4f);
            node.Shake(1, 0.4f);
            GameLoop.Step(0.07f);
            // Were a punch to start from the scale the last one had reached, the sizes would add
            // up past 1.5.
            Assert.InRange(node.Scale.X, 1.4f, 1.5f);
        }

        GameLoop.Step(1);
        Assert.Equal((Vector3.One, Vector3.Zero), (node.Scale, node.Position));
    }

    [Fact]
    public void A_throwing_tween_is_one_fault_and_running_tweens_allocate_nothing()
    {
        node.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        node.Sequence().Append(node.JumpTo(Vector3.One, 1, 0.2f)).Join(node.ColorTo(Color.Black, 0.1f)).Forever();
        var idle = new Node("Idle").Spawn();
        // The first second takes in the throw and the first use of each tween, so that the next
        // measures only steady running.
        GameLoop.Step(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(1);
        // The answer is kept and asserted later, so that only the questions fall inside the
        // measured span.
        var asked = node.HasTweens() && !idle.HasTweens();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(asked);
        Assert.Single(TakeFaults());
    }

    /// <summary>
    /// Returns an action for a callback to run later. Nothing is added when the tween is set up.
    /// </summary>
    private Action Hear(string word) => () => heard.Add(word);
}
