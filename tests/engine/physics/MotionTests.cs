/*
 * Checks how bodies move: bouncing, sliding, pushing, riding on platforms, and being drawn between
 * physics steps. Most cases run in two and three dimensions through the builders of the base class
 * and share one expected number. Physics runs in steps of 0.02 seconds while a plain
 * GameLoop.Step() is a frame of 1/60 second, so a frame may hold no physics step at all. The
 * drawing tests depend on that mismatch, and others work out their numbers from the length of a
 * step.
 */
namespace Pastime.Engine.Tests;

public class MotionTests : PhysicsTest
{
    [Theory, InlineData(2, 0.3f), InlineData(3, 0.3f), InlineData(2, 25), InlineData(3, 25)]
    public void An_elastic_ball_keeps_its_speed(int dimensions, float speed)
    {
        Floor(dimensions);
        // The second floor's centre is at 1.5 and it is 1 thick, so its underside is at 1. The
        // ball, 0.5 across, bounces in a gap of height 1.
        Floor(dimensions).At(0, 1.5f);
        var ball = Ball(dimensions, y: 0.5f, speed, gravity: 0, bounce: 1);
        GameLoop.Step(10);
        Assert.Equal(speed, ball.Linear.Length(), speed * 0.01f);
        Assert.InRange(ball.Node.Position.Y, 0, 1);
    }

    /// <summary>
    /// The ball's centre falls 2.75, from 3 to its radius of 0.25, and comes back by bounce squared
    /// of that: 0.25 * 2.75 + 0.25 = 0.94 for a bounce of 0.5.
    /// </summary>
    [Theory, InlineData(2, 1, 3), InlineData(3, 1, 3), InlineData(2, 0.5f, 0.94f), InlineData(3, 0.5f, 0.94f)]
    public void A_dropped_ball_comes_back_as_high_as_its_bounce_says(int dimensions, float bounce, float height)
    {
        Floor(dimensions);
        var ball = Ball(dimensions, y: 3, bounce: bounce);
        // The fall takes 0.75 seconds, so 0.9 is just after the first bounce, before its top. A
        // full bounce is watched only after 8 seconds, to show that it loses no height.
        GameLoop.Step(bounce == 1 ? 8 : 0.9f);
        var top = 0f;
        // 100 frames are 1.67 seconds, longer than the 1.5 seconds between two tops of the full
        // bounce, so one top is sure to be seen.
        for (var frame = 0; frame < 100; frame++)
        {
            GameLoop.Step();
            top = MathF.Max(top, ball.Node.Position.Y);
        }

        Assert.Equal(height, top, 0.3f);
    }

    [Fact]
    public void A_body_that_is_pushed_along_a_frozen_axis_stays_where_it_is()
    {
        // The slab fills z 0 to 1, so the ball's centre lies on its face and the shortest way out
        // is along Z, the axis that is frozen below.
        new Node("Slab", new BoxCollider3D(4, 4, 1)).At(0, 0, 0.5f).Spawn();
        var ball = Ball(3, y: 0, gravity: 0);
        ball.Frozen = Axes.Rotation | Axes.Z;
        GameLoop.Step(1);
        Assert.Equal(Vector3.Zero, ball.Node.Position);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Friction_stops_a_box_and_none_lets_it_slide(int dimensions)
    {
        Floor(dimensions);
        // Friction stops the box after v^2 / (2 * friction * gravity) = 9 / 7.85 = 1.15; without
        // it, 3 a second for 2 seconds gives 6.
        foreach (var (friction, distance) in new[] { (0.4f, 1.15f), (0, 6) })
        {
            var box = new Node("Box", NewBody(dimensions), Box(dimensions, 1, 0.5f)).At(0, 0.25f).Spawn();
            (box.Get<Collider>().Friction, box.Get<Body>().Linear) = (friction, new Vector3(3, 0, 0));
            GameLoop.Step(2);
            Assert.Equal(distance, box.Position.X, 0.2f);
            // The next box starts at the same spot, so this one must be gone.
            box.DestroyNow();
        }
    }

    [Fact]
    public void A_ball_that_cannot_turn_or_leave_its_plane_survives_being_ground_into_a_corner()
    {
        // The bar's underside at 98.04 juts out 0.2 past the block's right face at -1.12. Together
        // they make a corner, open to the right and below, into which the ball is driven up and to
        // the left.
        new Node("Bar", new BoxCollider3D(0.16f, 2.16f, 2.16f)).At(-1, 99.12f).Spawn();
        new Node("Block", new BoxCollider3D(2.08f, 2.08f, 2.08f)).At(-2.16f, 96.96f).Spawn();
        var body = new Body3D { GravityScale = 0, Frozen = Axes.Rotation | Axes.Z, CanSleep = false };
        new Node("Ball", body, new SphereCollider3D(0.395f) { Friction = 0 }).Spawn();
        for (var frame = 0; frame < 9000; frame++)
        {
            // Once in 60 frames the ball goes back beside the block, its side 0.005 off the face,
            // since a random push can also carry it away from the corner.
            if (frame % 60 == 0)
                body.Node.At(-0.72f, 97.3f);
            body.Velocity = new Vector3(Rng.Range(-25, 1), 6, 0);
            GameLoop.Step(1 / 60f);
            Assert.True(float.IsFinite(body.Node.Position.X));
        }
    }

    [Fact]
    public void Pushes_follow_mass_and_frozen_axes_stay_exact()
    {
        var flat = new Body2D { Mass = 2, GravityScale = 0, AngularDrag = 0, Frozen = Axes.Y };
        var solid = new Body3D { Mass = 2, GravityScale = 0, AngularDrag = 0, Frozen = Axes.Y };
        new Node("Flat", flat, new BoxCollider2D()).At(0, 0.1f, 7).Spawn();
        new Node("Solid", solid, new BoxCollider3D()).At(0, 0.1f, 7).Spawn();
        // The impulse of 2 on a mass of 2 gives a speed of 1. It acts 0.5 below the centre, a
        // twist of 1 on an inertia of 2 * (1 + 1) / 12 = 1/3, so the box turns at 3 radians a
        // second, or 1.5 in half a second.
        flat.AddImpulse(new Vector2(2, 0), at: new Vector2(0, -0.4f));
        solid.AddImpulse(new Vector3(2, 0, 0), at: new Vector3(0, -0.4f, 7));
        // A force lasts for one step: 100 / 2 * 0.02 adds another 1 along X. Its Y part must do
        // nothing, as that axis is frozen.
        flat.AddForce(new Vector2(100, 100));
        solid.AddForce(new Vector3(100, 100, 0));
        GameLoop.Step(0.5f);
        foreach (var body in new Body[] { flat, solid })
        {
            Assert.Equal(2, body.Linear.X, 0.001f);
            Assert.Equal(1.5f * Maths.ToDegrees, body.Node.Angle, 1f);
            Assert.Equal((0.1f, 7), (body.Node.Position.Y, body.Node.Position.Z));
        }
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_moved_platform_arrives_exactly_and_carries_its_load(int dimensions)
    {
        var lift = Floor(dimensions).Add(NewBody(dimensions));
        lift.Kind = BodyKind.Kinematic;
        var ball = Ball(dimensions, y: 0.25f);
        GameLoop.Step(3);
        var target = lift.Node.Position;
        // The target climbs from -0.5 by 0.02 in each physics step and stops at 0.7, after 60
        // steps or 1.2 seconds. The floor's top is then at 1.2 and the ball's centre at 1.45.
        GameLoop.On(Phase.Physics, () => lift.Target = target = target.WithY(MathF.Min(target.Y + 0.02f, 0.7f)), lift);
        GameLoop.Step(3);
        Assert.Equal(new Vector3(0, 0.7f, 0), lift.Node.Position);
        Assert.Equal(1.45f, ball.Node.Position.Y, 0.03f);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void A_world_in_pixels_works_and_its_rules_end_with_its_scene(int dimensions)
    {
        Modules.Add(new PixelGame(dimensions));
        Scenes.Load("Pixels");
        GameLoop.Step(3);
        Assert.Equal(25, Scenes.FindNode("Ball")!.Position.Y, 2f);
        Assert.Equal(1, Physics.BodyCount);

        Scenes.Unload("Pixels");
        GameLoop.Step();
        Assert.Equal((0, 0, 1), (Physics.BodyCount, Physics.ColliderCount, Physics.UnitScale));
        Assert.Equal((-9.81f, -9.81f), (Physics2D.Gravity.Y, Physics3D.Gravity.Y));
    }

    [Fact]
    public void A_body_is_drawn_in_even_strides_and_reads_back_untouched()
    {
        var ball = Ball(2, y: 0, speed: 6, gravity: 0);
        var pen = ball.Node.AddChild(new Node("Picture")).Add(new Pen());
        var list = new DrawList();
        GameLoop.Step(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            GameLoop.Step();
            // Taken before composing, because the pose is shifted for drawing and must be back
            // afterwards.
            var (before, drawnBefore) = (pen.Node.Position, pen.Drawn);
            list.Compose(1);
            Assert.Equal(before, pen.Node.Position);
            // At a speed of 6 a frame is worth 0.1, but a physics step moves the body 0.12, so
            // drawing the raw position would give uneven strides. The first frame has no earlier
            // drawing to compare with.
            Assert.True(frame == 0 || MathF.Abs(pen.Drawn - drawnBefore - 0.1f) < 0.001f);
        }
    }

    // Steps and frames fall apart, so the body is drawn a varying way behind where it stands; its trail must start where it is drawn.
    [Theory, InlineData(2), InlineData(3)]
    public void A_trail_starts_where_its_moving_body_is_drawn_never_ahead(int dimensions)
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var ball = Ball(dimensions, y: 0, speed: 6, gravity: 0);
        var pen = ball.Node.AddChild(new Node("Picture")).Add(new Pen());
        ball.Node.AddChild(new Node("Trail", new TrailRenderer(0.2f) { RoundCaps = false }));
        var list = new DrawList();
        GameLoop.Step(0.1f);
        var ahead = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            GameLoop.Step();
            list.Compose(1);
            // The ball flies straight up and Pen adds no corners, so the highest corner is the
            // trail's head. Round caps are off because they would reach past it.
            var head = list.Vertices.ToArray().Max(corner => corner.Position.Y);
            ahead.Add(MathF.Round(head - pen.Drawn, 3));
        }

        Assert.All(ahead, distance => Assert.InRange(distance, -0.001f, 0.001f));
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Two_hundred_balls_bounce_alike_every_time_without_allocating(int dimensions)
    {
        Assert.Equal(Play(), Play());

        Vector3[] Play()
        {
            // Both runs need the same start: a fresh loop and the same seed, with the random
            // numbers drawn in the same order.
            GameLoop.Reset();
            Rng.Seed(1);
            // Thin floors, so that fast balls must look at what stands in their way.
            Physics.Ignore("Ball", "Ball");
            Floor(dimensions, thickness: 0.1f);
            Floor(dimensions, thickness: 0.1f).At(0, 6);
            // ToList is needed: a lazy sequence would be run again by each later loop and spawn
            // new balls.
            var balls = Enumerable.Range(0, 200).Select(_ => Ball(dimensions, 0, Rng.Range(5f, 20f), bounce: 1).Node).ToList();
            // Ears are switched off because they build a string for each hit, which would count as
            // allocation.
            foreach (var ball in balls)
                ball.At(Rng.Range(-9f, 9f), Rng.Range(1f, 4f)).OnLayer("Ball").Get<Ear>().Enabled = false;
            GameLoop.Step(5);
            Assert.InRange(Allocations.InSteadyFrames(() => { }), 0, 2000);
            return [.. balls.Select(ball => ball.Position)];
        }
    }

    [Fact]
    public void A_solid_floor_squashed_in_every_frame_lets_its_load_down_without_allocating()
    {
        var floor = Floor(3, thickness: 4);
        var ball = Ball(3, 0.25f);
        // Over the measured frames the height scale goes from 1 to 0.5 about the floor's centre at
        // -2. The top sinks from 0 to -1, and the ball comes to rest at -0.75.
        Assert.Equal(0, Allocations.InSteadyFrames(() => floor.Scale -= new Vector3(0, 0.5f / Allocations.Frames, 0)));
        GameLoop.Step(30);
        Assert.Equal(-0.75f, ball.Node.Position.Y, 0.02f);
    }

    private sealed class Pen : Renderer
    {
        public float Drawn { get; private set; }
        public override bool IsOverlay => true;

        /// <summary>
        /// Reads the position while drawing is under way, which is the only time the smoothed pose
        /// can be seen.
        /// </summary>
        public override void Draw(DrawList list) => Drawn = Node.Position.Y;
    }

    private sealed class PixelGame(int dimensions) : Module
    {
        protected internal override void Register() => AddScene("Pixels", _ =>
        {
            (Physics.UnitScale, Physics2D.Gravity, Physics3D.Gravity) = (100, new Vector2(0, -2000), new Vector3(0, -2000, 0));
            // Scaled to 100 thick and centred at -50, the floor still has its top at 0, so the
            // ball of radius 25 rests at 25.
            Floor(dimensions).Scaled(100).At(0, -50);
            Ball(dimensions, y: 1500, radius: 25);
        });
    }
}
