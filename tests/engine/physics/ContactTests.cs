/*
 * Checks which contact events physics tells, in what order, and where bodies come to rest, mostly
 * once in 2D and once in 3D through the dimensions parameter. An Ear on a node records what it is
 * told, "hit", "stay" and "left" for solid contacts, "in" and "out" for triggers, and Heard gives
 * that as one string. Comparing whole strings makes a repeated or missing event fail. The floor's
 * top is at 0 and a ball's usual radius is 0.25, so 0.25 is the height of a ball at rest.
 */
namespace Pastime.Engine.Tests;

public class ContactTests : PhysicsTest
{
    [Theory, InlineData(2), InlineData(3)]
    public void A_ball_lands_once_sleeps_and_falls_when_the_floor_goes(int dimensions)
    {
        var floor = Floor(dimensions).With(new Ear());
        var ball = Ball(dimensions, y: 2);
        GameLoop.Step(4);
        var contact = ball.Node.Get<Ear>().First;
        Assert.Equal("hit Floor, stay", Heard(ball.Node));
        Assert.Equal(0.25f, ball.Node.Position.Y, 0.02f);
        Assert.Equal(1, contact.Normal.Y, 0.01f);
        // Each side gets the normal from its own point of view: up for the ball, down for the
        // floor.
        Assert.Equal(-1, floor.Get<Ear>().First.Normal.Y, 0.01f);
        Assert.Equal(0, contact.Point.Y, 0.15f);
        // A fall of 1.75, from 2 to 0.25, under a gravity of 9.81 ends at sqrt(2 × 9.81 × 1.75),
        // about 5.86. It is positive because it is the floor's motion as seen from the falling
        // ball.
        Assert.Equal(5.9f, contact.RelativeVelocity.Y, 0.3f);
        Assert.True(ball.IsSleeping);

        // The ball is asleep, so losing the floor must wake it or it would hang in the air. A
        // second of free fall covers about 4.9, well past -3.
        floor.Destroy();
        GameLoop.Step(1);
        Assert.Equal("hit Floor, stay, left Floor", Heard(ball.Node));
        Assert.True(ball.Node.Position.Y < -3);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Contacts_that_begin_together_are_told_oldest_collider_first(int dimensions)
    {
        // Shuffled, so that sorting by position from either side gives a different order from the
        // one in which the boxes were made.
        int[] places = [2, -1, 0, 3, -3, 1, -2];
        foreach (var place in places)
            new Node($"{place}", Box(dimensions, 0.9f, 1)).At(place, -0.5f).Spawn();
        // The plank is 8 wide and comes down level over boxes from -3 to 3 with their tops at 0,
        // so the seven contacts begin together.
        var plank = new Node("Plank", NewBody(dimensions), Box(dimensions, 8, 0.2f), new Ear()).At(0, 0.3f).Spawn();
        GameLoop.Step(1);
        Assert.Equal(places.Select(place => $"hit {place}"), plank.Get<Ear>().Heard.Take(places.Length));
    }

    [Fact]
    public void A_trigger_dragged_over_a_level_field_of_silent_colliders_is_told_of_each_and_they_of_nothing()
    {
        // A lawn: blades on one level, touching their neighbours, the whole field lifted once; only the cutter listens, and it
        // stands a little higher than the blades, so that they come before it along the sweep.
        var lawn = new Node("Lawn").Spawn();
        for (var row = 0; row < 40; row++)
        {
            for (var column = 0; column < 40; column++)
                lawn.With(new Node($"Blade{row * 40 + column}", new SphereCollider3D(0.12f), new Ear()).At(column * 0.2f, 0, row * 0.2f));
        }

        lawn.Position = new Vector3(0, 0.01f, 0);
        // The blades keep their Ears but switched off, so their lists must stay empty to the end.
        foreach (var blade in lawn.Children)
            blade.Get<Ear>().Enabled = false;
        // Eight deep around z = 3.9, the cutter reaches from -0.1 to 7.9 and so covers the rows at
        // 0 to 7.8.
        var cutter = new Node("Cutter", new Body3D { Kind = BodyKind.Kinematic }, new BoxCollider3D(0.5f, 0.5f, 8) { IsTrigger = true }, new Ear())
            .At(-1, 0.2f, 3.9f).Spawn();
        // Fifty moves of 0.2 take the cutter from x = -1 to 9, past the last column at 7.8.
        for (var frame = 0; frame < 50; frame++)
        {
            cutter.Position += new Vector3(0.2f, 0, 0);
            GameLoop.Step();
        }

        // Distinct counts blades, not events, so 1600 = 40 × 40 means that none was missed.
        var entered = cutter.Get<Ear>().Heard.Where(line => line.StartsWith("in ", StringComparison.Ordinal)).Distinct().Count();
        Assert.Equal(1600, entered);
        Assert.All(lawn.Children, blade => Assert.Empty(blade.Get<Ear>().Heard));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_listener_meets_what_reaches_up_to_it_from_below_zero_past_something_far_below(int dimensions)
    {
        // The sweep looks down from the listener until the bottoms are too low to reach it; those below zero must sort as numbers do.
        new Node("Deep", Box(dimensions, 1, 0.2f)).At(0, -10).Spawn();
        // The pebble reaches from -0.05 to 0.35 and the hand's box starts at 0.2, so they overlap
        // although the pebble's bottom is below zero. The deep box ends at -9.9, far out of reach.
        new Node("Pebble", Round(dimensions, 0.2f)).At(0, 0.15f).Spawn();
        var (body, reach) = (NewBody(dimensions), Box(dimensions, 1, 1));
        (body.Kind, reach.IsTrigger) = (BodyKind.Kinematic, true);
        var hand = new Node("Hand", body, reach, new Ear()).At(0, 0.7f).Spawn();
        GameLoop.Step(0.1f);
        Assert.StartsWith("in Pebble", Heard(hand));
    }

    [Theory]
    [InlineData(2, true, "in Post, out Post"), InlineData(3, true, "in Post, out Post")]
    [InlineData(2, false, "hit Post, stay, left Post"), InlineData(3, false, "hit Post, stay, left Post")]
    public void Nodes_moved_by_hand_meet_without_bodies(int dimensions, bool trigger, string expected)
    {
        new Node("Post", Box(dimensions, 1, 1)).Spawn().Get<Collider>().IsTrigger = trigger;
        var hand = new Node("Hand", Round(dimensions, 0.3f), new Ear()).At(-2, 0).Spawn();
        // Forty moves of 0.1 go from x = -2 to 2. With the post's half width of 0.5 and the hand's
        // radius of 0.3, they touch between about -0.8 and 0.8, so both the meeting and the
        // parting are covered.
        for (var frame = 0; frame < 40; frame++)
        {
            hand.Position += new Vector3(0.1f, 0, 0);
            GameLoop.Step();
        }

        Assert.Equal(expected, Heard(hand));
    }

    [Theory, InlineData(2, 30), InlineData(3, 30), InlineData(2, 300), InlineData(3, 300)]
    public void A_fast_ball_misses_neither_a_thin_trigger_nor_a_thin_floor(int dimensions, float speed)
    {
        Floor(dimensions, thickness: 0.02f);
        new Node("Gate", Box(dimensions, 5, 0.02f)).At(0, 7.3f).Spawn().Get<Collider>().IsTrigger = true;
        // In a sixtieth of a second the ball travels 0.5 at speed 30 and 5 at speed 300, while
        // gate and floor are 0.02 thick. Looking only at where the ball is after each step would
        // miss them.
        var ball = Ball(dimensions, y: 15, -speed, radius: 0.1f);
        GameLoop.Step(1);
        Assert.StartsWith("in Gate, out Gate, hit Floor", Heard(ball.Node));
        Assert.True(ball.Node.Position.Y > 0);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_trigger_hears_the_far_end_of_a_turning_arm_sweep_through_it(int dimensions)
    {
        new Node("Gate", Box(dimensions, 0.2f, 0.2f)).At(0, 3).Spawn().Get<Collider>().IsTrigger = true;
        // The only collider sits at the arm's end, 3 from the hub. The centre of mass is set to
        // zero so that the body turns about the hub and not about that end.
        var (body, arm) = (NewBody(dimensions), new Node("Arm", Box(dimensions, 0.1f, 0.1f), new Ear()).At(3, 0));
        (body.GravityScale, body.CenterOfMass) = (0, Vector3.Zero);
        new Node("Hub", body, arm).Spawn();
        // A 2D body turns by a single number and a 3D body by a vector, here along Z. Either way a
        // quarter turn brings the arm from (3, 0) to the gate at (0, 3).
        if (body is Body2D flat)
            flat.AngularVelocity = 90;
        else
            ((Body3D)body).AngularVelocity = new Vector3(0, 0, 90);
        GameLoop.Step(1.5f);
        Assert.StartsWith("in Gate, out Gate", Heard(arm));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_hook_can_stick_a_body_to_what_it_hit(int dimensions)
    {
        var wheel = new Node("Wheel", Round(dimensions, 1)).Spawn();
        var knife = Ball(dimensions, y: -4, speed: 20, gravity: 0);
        // Runs inside the contact hook. The knife is made kinematic and stopped, so neither the
        // solver nor its leftover speed moves it, and then joins the wheel where it stands.
        knife.Node.Get<Ear>().OnHit = contact =>
        {
            knife.Kind = BodyKind.Kinematic;
            knife.Stop();
            knife.Node.SetParent(contact.Node, keepWorldPose: true);
        };
        GameLoop.Step(0.5f);
        wheel.Angle = 90;
        GameLoop.Step(0.5f);
        // The knife struck from below, at about (0, -1.2). A quarter turn of the wheel carries
        // that point to (1.2, 0), so the knife must have turned with its new parent.
        Assert.Equal(1.2f, knife.Node.Position.X, 0.15f);
        Assert.Equal("hit Wheel, stay", Heard(knife.Node));
    }

    [Theory]
    [InlineData(2, "taken away"), InlineData(3, "taken away"), InlineData(2, "moved, taken away"), InlineData(3, "moved, taken away")]
    [InlineData(2, "turned, taken away"), InlineData(3, "turned, taken away"), InlineData(2, "moved, kinematic")]
    [InlineData(3, "moved, kinematic"), InlineData(2, "moved, static"), InlineData(3, "moved, static")]
    [InlineData(2, "moved, frozen"), InlineData(3, "moved, frozen")]
    public void A_body_that_goes_or_stops_moving_itself_wakes_a_sleeper_beside_where_the_step_left_it_even_once_moved_by_hand(
        int dimensions, string how)
    {
        // The ball does not touch the plank, so the solver has no contact through which to wake it.
        Floor(dimensions);
        var plank = NewBody(dimensions);
        new Node("Plank", plank, Box(dimensions, 3, 0.4f)).At(0, 0.2f).Spawn();
        var ball = Ball(dimensions, y: 0.25f);
        // The ball's left edge is at 1.55 and the plank's right edge at 1.5, which leaves a gap of
        // 0.05.
        ball.Node.Position = new Vector3(1.8f, 0.25f, 0);
        GameLoop.Step(3);
        // Both must be asleep here, or the last assertion would prove nothing.
        Assert.True(plank.IsSleeping && ball.IsSleeping);
        // A single word such as "taken away" is both first and last part: it matches no change
        // below and falls to the default ending.
        var (change, end) = (how.Split(", ")[0], how.Split(", ")[^1]);
        // Moving the node first means its own position no longer tells where its neighbour is;
        // waking has to go by the place where the last step left the body.
        if (change == "moved")
            plank.Node.Position += new Vector3(5, 0, 0);
        else if (change == "turned")
            plank.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        switch (end)
        {
            case "kinematic": plank.Kind = BodyKind.Kinematic; break;
            case "static": plank.Kind = BodyKind.Static; break;
            case "frozen": plank.Frozen = Axes.All; break;
            default: plank.Node.Active = false; break;
        }

        GameLoop.Step(0.1f);
        Assert.False(ball.IsSleeping);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_trigger_hears_a_still_body_carried_into_it_by_the_body_above(int dimensions)
    {
        new Node("Gate", Box(dimensions, 0.1f, 2)).At(3, 0).Spawn().Get<Collider>().IsTrigger = true;
        var cart = NewBody(dimensions);
        (cart.Kind, cart.Linear) = (BodyKind.Kinematic, new Vector3(10, 0, 0));
        var rider = NewBody(dimensions);
        rider.GravityScale = 0;
        var seat = new Node("Rider", rider, Box(dimensions, 0.1f, 0.1f), new Ear());
        new Node("Cart", cart, seat).Spawn();
        GameLoop.Step(1);
        Assert.StartsWith("in Gate, out Gate", Heard(seat));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_resting_ball_whose_collider_grows_where_it_stands_rises_onto_its_new_size(int dimensions)
    {
        Floor(dimensions);
        var ball = Ball(dimensions, y: 0.3f);
        GameLoop.Step(3);
        Assert.Equal(0.25f, ball.Node.Position.Y, 0.02f);
        // Doubling the radius in place sinks the ball 0.25 into the floor, and it must be pushed
        // out to rest at its new radius of 0.5.
        if (ball.Node.Get<Collider>() is CircleCollider2D disc)
            disc.Radius = 0.5f;
        else
            ball.Node.Get<SphereCollider3D>().Radius = 0.5f;
        GameLoop.Step(1);
        Assert.Equal(0.5f, ball.Node.Position.Y, 0.02f);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Layers_pairs_and_triggers_let_a_resting_ball_through(int dimensions)
    {
        var floor = Floor(dimensions).Get<Collider>();
        // Only the first change relies on this rule; it has no effect until a ball is put on the
        // "Ghost" layer.
        Physics.Ignore("Ghost", Layer.Default);
        Action<Collider>[] changes =
            [ball => ball.Node.Layer = "Ghost", ball => Physics.Ignore(ball, floor), ball => ball.IsTrigger = true];
        // Each change gets a fresh ball that has first come to rest, so the contact must end
        // because of the change and not for want of having begun.
        foreach (var change in changes)
        {
            var ball = Ball(dimensions, y: 0.3f).Node;
            GameLoop.Step(3);
            change(ball.Get<Collider>());
            GameLoop.Step(1);
            Assert.True(ball.Position.Y < -3);
            Assert.StartsWith("hit Floor, stay, left Floor", Heard(ball));
        }
    }

    /// <summary>Each game and toy names its own layers, and a player who opens them all in one session names more than 64.</summary>
    [Theory, InlineData(2), InlineData(3)]
    public void A_layer_named_after_the_first_sixty_four_is_its_own_in_the_layer_table_in_queries_and_in_masks(int dimensions)
    {
        Layer[] named = [.. Enumerable.Range(0, 67).Select(i => (Layer)$"Far {i}")];
        var (near, far, ground, high) = (named[0], named[64], named[65], named[66]);
        // Layers are numbered in the order they are named. An index 64 higher is the telling case,
        // because C# takes the shift count of a 64-bit value modulo 64: 1L << 64 equals 1L << 0,
        // and far would pass for near.
        Assert.Equal(near.Index + 64, far.Index);
        Physics.Ignore(far, ground);
        Floor(dimensions).OnLayer(ground);

        // Past the first sixty-four, one ball is let through and the others still land: each layer keeps its own bit.
        var (through, resting, landing) = (Ball(dimensions, y: 0.3f).Node.OnLayer(far),
            Ball(dimensions, y: 0.3f).Node.OnLayer(near).At(2, 0.3f), Ball(dimensions, y: 0.3f).Node.OnLayer(high).At(-2, 0.3f));
        GameLoop.Step(1);
        Assert.Equal((true, true, true), (through.Position.Y < -3, resting.Position.Y > 0.2f, landing.Position.Y > 0.2f));

        // The ball has dropped through the floor, so it is put back and looked up without a step
        // between: the queries must see the new place at once.
        through.At(0, 0.3f);
        var found = dimensions == 2 ? Physics2D.OverlapPoint(new Vector2(0, 0.3f), LayerMask.Of(far))?.Node
            : Physics3D.Raycast(new Ray(new Vector3(0, 2, 0), -Vector3.UnitY), layers: LayerMask.Of(far))?.Node;
        Assert.Same(through, found);
        Assert.Equal((true, false, false), (LayerMask.Of(far).Contains(far), LayerMask.Of(far).Contains(near), LayerMask.AllBut(far).Contains(far)));
    }

    [Fact]
    public void Flat_balls_that_ignore_each_other_still_meet_the_floor_a_wall_moved_by_hand_and_each_other_once_a_layer_allows()
    {
        // The broad phase leaves balls of a layer that ignores itself out of one another's search, and seeks moved fixed
        // colliders only among what moves: each of those must still find the other.
        Physics.Ignore("Ball", "Ball");
        Floor(2);
        var (low, high) = (Ball(2, y: 0.3f).Node.OnLayer("Ball"), Ball(2, y: 2).Node.OnLayer("Ball"));
        // Both start at x = 0. Ignoring each other, the high ball falls through the low one and
        // rests on the floor at 0.25 as well.
        GameLoop.Step(2);
        Assert.Equal(0.25f, high.Position.Y, 0.02f);
        Assert.Equal("hit Floor, stay", Heard(high));

        var wall = new Node("Wall", new BoxCollider2D(0.2f, 1)).At(-2, 0.5f).Spawn();
        // Sixty moves of 0.05 take the wall from x = -2 to 1, past where the balls lie at 0, so it
        // has to push them along. Touching, they are 0.1 + 0.25 = 0.35 apart, and 0.3 leaves some
        // slack.
        for (var frame = 0; frame < 60; frame++)
        {
            wall.Position += new Vector3(0.05f, 0, 0);
            GameLoop.Step();
        }

        Assert.All([low, high], ball => Assert.True(ball.Position.X > wall.Position.X + 0.3f, $"{ball.Position} by {wall.Position}"));
        Assert.Contains("hit Wall", Heard(low));

        // A fixed ball on a layer that the other meets: it lands on top.
        wall.Destroy();
        (low.Layer, low.Get<Body2D>().Kind) = (Layer.Default, BodyKind.Static);
        // Gives the change of layer and kind time to take effect before the other ball is put
        // above; that one then rests two radii, 0.5, higher.
        GameLoop.Step(0.2f);
        high.Position = low.Position + new Vector3(0, 1.5f, 0);
        GameLoop.Step(1.5f);
        Assert.Equal(low.Position.Y + 0.5f, high.Position.Y, 0.03f);
    }

    [Fact]
    public void Flat_balls_taken_out_of_the_middle_of_what_moves_leave_the_rest_meeting_the_floor_and_one_made_fixed_holds_another()
    {
        // What moves is kept in a list, whose last entry takes the place of one taken out: each must still be found where it is.
        Physics.Ignore("Ball", "Ball");
        Floor(2);
        // Each ball is 0.6 to the right of and above the one before, so they keep apart and land
        // at different times. The highest starts at 7.6 and needs about 1.2 seconds to fall.
        var balls = Enumerable.Range(0, 12).Select(i => Ball(2, y: 1 + 0.6f * i).Node.OnLayer("Ball").At(0.6f * i - 3, 1 + 0.6f * i)).ToList();
        GameLoop.Step(0.2f);
        // The first ball and two from the middle go by being switched off, the last by being
        // destroyed, while the rest are still falling.
        foreach (var gone in (int[])[0, 4, 7])
            balls[gone].Active = false;
        balls[11].Destroy();
        GameLoop.Step(0.2f);
        // Ball 4 returns after the others have moved up in the list, and it is expected to land
        // with them below; only 0, 7 and 11 stay away.
        balls[4].Active = true;
        GameLoop.Step(2.5f);
        Assert.All([.. balls.Where((_, i) => i is not (0 or 7 or 11))], ball => Assert.Equal(0.25f, ball.Position.Y, 0.03f));

        (balls[5].Layer, balls[5].Get<Body2D>().Kind) = (Layer.Default, BodyKind.Static);
        GameLoop.Step(0.2f);
        balls[6].Position = balls[5].Position + new Vector3(0, 1.5f, 0);
        GameLoop.Step(1.5f);
        // Ball 5 was fixed at rest at 0.25, so ball 6 lands on it at 0.25 + 0.5 = 0.75.
        Assert.Equal(0.75f, balls[6].Position.Y, 0.03f);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Scenery_put_under_a_falling_body_is_carried_by_it(int dimensions)
    {
        // Nothing comes or goes and nothing is switched: the new parent alone must put the collider on the body.
        Floor(dimensions);
        var ball = Ball(dimensions, y: 4);
        var shell = new Node("Shell", Box(dimensions, 1, 1)).At(5, 5).Spawn();
        GameLoop.Step(0.1f);
        shell.SetParent(ball.Node);
        shell.LocalPosition = new Vector3(0, -1, 0);
        GameLoop.Step(3);
        // The shell's centre hangs 1 below the ball and its half height is 0.5, so its bottom
        // meets the floor when the ball is at 1.5. Uncarried, the ball would end at 0.25.
        Assert.Equal(1.5f, ball.Node.Position.Y, 0.03f);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_listener_added_to_a_resting_body_hears_it_stay_and_leave(int dimensions)
    {
        // Unheard until then, so the pair begins when the listener comes.
        var floor = Floor(dimensions);
        var body = NewBody(dimensions);
        // Kept awake, so that the outcome does not hang on how a sleeping pair treats a new
        // listener.
        body.CanSleep = false;
        var ball = new Node("Ball", body, Round(dimensions, 0.25f)).At(0, 0.3f).Spawn();
        GameLoop.Step(1);
        ball.Add(new Ear());
        GameLoop.Step(0.1f);
        floor.Destroy();
        GameLoop.Step(0.1f);
        // The ball landed long before the Ear came, yet the record opens with "hit".
        Assert.Equal("hit Floor, stay, left Floor", Heard(ball));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_body_hears_for_a_collider_below_it_which_enters_anew_when_reused(int dimensions)
    {
        new Node("Zone", Box(dimensions, 1, 1)).Spawn().Get<Collider>().IsTrigger = true;
        // The foot hangs 3 below a walker placed at 3, which puts it inside the zone at 0. The Ear
        // is on the walker, so it hears for a collider it does not hold itself.
        var foot = new Node("Foot", Round(dimensions, 0.2f)).At(0, -3);
        var walker = new Node("Walker", NewBody(dimensions), new Ear(), foot).At(0, 3).Spawn();
        walker.Get<Body>().Kind = BodyKind.Kinematic;
        GameLoop.Step(0.1f);
        // Off and on again with no step between: the pair looks unchanged at the next step, yet it
        // must be told as left and entered anew.
        foot.Active = false;
        foot.Active = true;
        GameLoop.Step(0.1f);
        Assert.Equal("in Zone, out Zone, in Zone", Heard(walker));
    }
}
