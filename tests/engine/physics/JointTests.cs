/*
 * Checks hinges and springs, flat and solid, by building small rigs, stepping the loop and
 * comparing the pose with a value worked out by hand. A joint sits on one body's node and ties it
 * to its ConnectedBody, or to a fixed point in the world when none is set. The tests read
 * IsHolding to see whether the tie is in force, and change limits, motors and connected bodies
 * while the rig runs.
 */
namespace Pastime.Engine.Tests;

public class JointTests : PhysicsTest
{
    /// <summary>A bar two long, lying to the right of its node, which is its left end.</summary>
    private static Node Bar(Vector2 at, params Entity[] parts) =>
        new Node("Bar", [new Body2D(), new BoxCollider2D(2, 0.2f) { Offset = new(1, 0) }, .. parts]).At(at.X, at.Y).Spawn();

    private static void Near(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");

    [Fact]
    public void A_hinged_bar_swings_about_its_pin_without_colliding_with_the_body_it_hangs_on()
    {
        // The post is 0.6 wide and centred on the pin, so it overlaps the bar's left end. If the
        // two collided, the bar would be shoved off its pin and the position check below would
        // fail.
        var post = new Node("Post", new Body2D { Kind = BodyKind.Kinematic }, new BoxCollider2D(0.6f, 0.6f)).At(0, 2).Spawn();
        var hinge = new HingeJoint2D { ConnectedBody = post.Get<Body2D>() };
        var bar = Bar(new(0, 2), hinge);
        GameLoop.Step(0.6f);
        Assert.True(hinge.IsHolding);
        Near(new Vector2(0, 2), bar.Position.XY(), 0.02f);
        Assert.InRange(hinge.Angle, -100, -45);
        GameLoop.Step(4);
        // The wide tolerance allows for a bar that still swings a little about its hanging
        // position.
        Assert.Equal(-90, hinge.Angle, 25f);
    }

    [Fact]
    public void Limits_stop_a_hinge_and_a_motor_drives_it()
    {
        // With no connected body the hinge pins the bar to the world where it stands, and gravity
        // drops it onto the lower limit.
        var hinge = new HingeJoint2D { Limits = new(-30, 20) };
        var bar = Bar(new(0, 2), hinge);
        GameLoop.Step(1);
        Assert.Equal(-30, hinge.Angle, 2.5f);

        // A flipper: the motor lifts it against gravity up to its upper limit, and lets it fall back when it turns the other way.
        hinge.Motor = new(720, MaxTorque: 500);
        // The way from -30 to 20 is 50 degrees, which takes about 0.07 seconds at 720 degrees a
        // second. After 0.04 seconds the bar is therefore still between its limits and its speed
        // can be read.
        GameLoop.Step(0.04f);
        Assert.InRange(hinge.Speed, 300, 800);
        GameLoop.Step(0.5f);
        Assert.Equal(20, hinge.Angle, 2.5f);
        Assert.Equal(20, bar.Angle, 2.5f);
        // The motor is a nullable value, so a changed copy is assigned back; its torque stays at
        // 500.
        hinge.Motor = hinge.Motor.Value with { Speed = -720 };
        GameLoop.Step(0.5f);
        Assert.Equal(-30, hinge.Angle, 2.5f);

        // Without limits the motor turns it round and round at its speed.
        (hinge.Limits, hinge.Motor, bar.Get<Body2D>().GravityScale) = (null, new(90), 0);
        GameLoop.Step(1);
        Assert.Equal(90, hinge.Speed, 1f);
    }

    /// <summary>
    /// The sag is gravity / (2 * pi * frequency)^2, whatever the mass: 9.81 / 157.9 = 0.062 at 2
    /// and 9.81 / 39.5 = 0.248 at 1. It is measured from height 4, which is the anchor at 5 less
    /// the distance of 1.
    /// </summary>
    [Theory, InlineData(2, 0.062f), InlineData(1, 0.248f)]
    public void A_spring_sags_by_its_frequency_and_comes_to_rest(float frequency, float sag)
    {
        var spring = new SpringJoint2D { ConnectedAnchor = new Vector2(0, 5), Distance = 1, Frequency = frequency, DampingRatio = 1 };
        var ball = new Node("Ball", new Body2D(), new CircleCollider2D(0.2f), spring).At(0, 4).Spawn();
        GameLoop.Step(6);
        Near(new Vector2(0, 4 - sag), ball.Position.XY(), 0.01f);
        Assert.Equal(0, ball.Get<Body2D>().Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_dragger_hooks_a_body_drags_it_along_and_lets_it_go()
    {
        // As a finger drags: a kinematic body that follows the finger holds what it picked up on a spring.
        Floor(2);
        var box = new Node("Box", new Body2D(), new BoxCollider2D(1, 1)).At(0, 0.5f).Spawn();
        var spring = new SpringJoint2D { Distance = 0, Frequency = 3, DampingRatio = 1 };
        var dragger = new Node("Dragger", new Body2D { Kind = BodyKind.Kinematic }, spring).At(0.3f, 0.8f).Spawn();
        // Until a body is hooked the spring ties the dragger to the world, so it holds already
        // while the box rests untouched at half its height.
        GameLoop.Step(0.5f);
        Assert.True(spring.IsHolding);
        Assert.Equal(0.5f, box.Position.Y, 0.05f);

        (spring.ConnectedBody, spring.ConnectedAnchor) = (box.Get<Body2D>(), new Vector2(0.3f, 0.3f));
        // The hook at (0.3, 0.3) in the box's own space lies at (0.3, 0.8) in the world, right
        // where the dragger stands, so the spring starts without a jerk. The last frame is 59,
        // which takes the dragger to 0.3 + 2.95 = 3.25 and 0.8 + 1.77 = 2.57.
        for (var frame = 0; frame < 60; frame++)
        {
            dragger.Get<Body2D>().MovePosition(new Vector2(0.3f + frame * 0.05f, 0.8f + frame * 0.03f));
            GameLoop.Step();
        }

        GameLoop.Step(1);
        // Compares the hooked point and not the box's centre, since the box may tilt as it hangs.
        Near(new Vector2(3.25f, 2.57f), box.ToWorld(new Vector3(0.3f, 0.3f, 0)).XY(), 0.1f);

        spring.ConnectedBody = null;
        GameLoop.Step(1.5f);
        Assert.Equal(0.5f, box.Position.Y, 0.05f);
    }

    [Fact]
    public void A_joint_lets_go_with_either_body_and_holds_again_when_they_are_back()
    {
        var post = new Node("Post", new Body2D { Kind = BodyKind.Kinematic }).At(0, 2).Spawn();
        var hinge = new HingeJoint2D { ConnectedBody = post.Get<Body2D>() };
        var bar = Bar(new(0, 2), hinge);
        GameLoop.Step(0.5f);
        Assert.Equal(1, Physics.JointCount);

        // Switching off the joint, its own body or the connected body must each break the hold,
        // and switching it on again must restore it.
        foreach (var part in new Component[] { hinge, bar.Get<Body2D>(), post.Get<Body2D>() })
        {
            part.Enabled = false;
            GameLoop.Step(0.2f);
            Assert.False(hinge.IsHolding);
            part.Enabled = true;
            // The bar fell while it was loose, so it is put back on the pin before the hinge takes
            // hold again.
            bar.Position = new Vector3(0, 2, 0);
            GameLoop.Step(0.3f);
            Assert.True(hinge.IsHolding, part.GetType().Name);
            Near(new Vector2(0, 2), bar.Position.XY(), 0.02f);
        }

        post.DestroyNow();
        GameLoop.Step(0.5f);
        // A destroyed connected body does not count as none: the hinge lets go and does not pin
        // the bar to the world.
        Assert.False(hinge.IsHolding);
        Assert.True(bar.Position.Y < 1);
        // The joint is still counted though it holds nothing; it goes only with the node that
        // carries it.
        Assert.Equal(1, Physics.JointCount);
        bar.DestroyNow();
        GameLoop.Step();
        Assert.Equal(0, Physics.JointCount);
    }

    [Fact]
    public void A_solid_hinge_swings_within_its_limits_and_its_motor_drives_it()
    {
        var post = new Node("Post", new Body3D { Kind = BodyKind.Kinematic }, new BoxCollider3D(0.6f, 0.6f, 0.6f)).At(0, 2).Spawn();
        var hinge = new HingeJoint3D { ConnectedBody = post.Get<Body3D>(), Limits = new(-30, 20) };
        var bar = new Node("Bar", new Body3D(), new BoxCollider3D(2, 0.2f, 0.2f) { Offset = new(1, 0, 0) }, hinge).At(0, 2).Spawn();
        GameLoop.Step(1.5f);
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), bar.Position) < 0.02f, $"{bar.Position}");
        Assert.Equal(-30, hinge.Angle, 2.5f);
        // Reads the angle from the bar's own direction as well, so that the hinge's report is
        // checked against the real pose.
        Assert.Equal(-30, MathF.Atan2(bar.Right.Y, bar.Right.X) * Maths.ToDegrees, 2.5f);

        hinge.Motor = new(720, MaxTorque: 500);
        GameLoop.Step(0.5f);
        Assert.Equal(20, hinge.Angle, 2.5f);

        // A wheel that was turned before it was hinged turns at its motor's speed about its own axis.
        var axle = new HingeJoint3D { Axis = Vector3.UnitX, Motor = new(90) };
        // Turning by 90 about Y takes the wheel's own X axis to world -Z, so a motor speed of +90
        // shows up as -90 about world Z.
        var wheel = new Node("Wheel", new Body3D { GravityScale = 0 }, new CylinderCollider3D(1, 0.2f), axle).At(5, 0).Turned(0, 90, 0);
        wheel.Spawn();
        GameLoop.Step(1);
        Assert.Equal(90, axle.Speed, 2f);
        Assert.Equal(-90, wheel.Get<Body3D>().AngularVelocity.Z, 2f);

        // Letting go of the post drops the bar.
        post.DestroyNow();
        GameLoop.Step(0.5f);
        Assert.False(hinge.IsHolding);
        Assert.True(bar.Position.Y < 1);

        // Its body switched off, it has let go already, and switching it off finds nothing left to let go of.
        bar.Get<Body3D>().Enabled = false;
        GameLoop.Step();
        hinge.Enabled = false;
        // Nothing is asserted here; the test passes if these last steps don't throw.
        GameLoop.Step();
    }

    /// <summary>
    /// The sag is gravity / strength for a mass of 1: 9.81 / 98.1 = 0.1 and 9.81 / 49.05 = 0.2. At
    /// 1e5 it is about 0.0001, and the case shows that so stiff a spring still comes to rest.
    /// </summary>
    [Theory, InlineData(98.1f, 0.1f), InlineData(49.05f, 0.2f), InlineData(1e5f, 0)]
    public void A_solid_spring_sags_by_its_strength_and_comes_to_rest(float strength, float sag)
    {
        var spring = new SpringJoint3D { ConnectedAnchor = new Vector3(0, 5, 0), MaxDistance = 1, Spring = strength, Damper = 5 };
        var ball = new Node("Ball", new Body3D(), new SphereCollider3D(0.2f), spring).At(0, 3.5f).Spawn();
        GameLoop.Step(8);
        Assert.True(Vector3.Distance(new Vector3(0, 4 - sag, 0), ball.Position) < 0.01f, $"{ball.Position}");
        Assert.Equal(0, ball.Get<Body3D>().Velocity.Length(), 0.01f);

        // Nearer than its least distance, it pushes.
        (spring.MinDistance, spring.MaxDistance, ball.Get<Body3D>().GravityScale) = (2, 2, 0);
        GameLoop.Step(8);
        // The spring now pushes until the ball is 2 below the anchor at 5, and with gravity off
        // there is no sag.
        Assert.Equal(3, ball.Position.Y, 0.02f);
    }

    [Fact]
    public void A_solid_dragger_lifts_what_it_hooks_and_drops_it_when_unhooked()
    {
        Floor(3);
        var ball = new Node("Ball", new Body3D { Drag = 3 }, new SphereCollider3D(0.3f)).At(0, 0.3f).Spawn();
        var spring = new SpringJoint3D { MaxDistance = 0.2f, Spring = 200, Damper = 20 };
        var dragger = new Node("Dragger", new Body3D { Kind = BodyKind.Kinematic }, spring).At(0, 0.6f).Spawn();
        (spring.ConnectedBody, spring.ConnectedAnchor) = (ball.Get<Body3D>(), Vector3.Zero);
        for (var frame = 0; frame < 60; frame++)
        {
            dragger.Get<Body3D>().MovePosition(new Vector3(frame * 0.02f, 0.6f + frame * 0.04f, 0));
            GameLoop.Step();
        }

        GameLoop.Step(2);
        // The ball hangs below the dragger by the slack of 0.2 plus the stretch that carries its
        // weight, 9.81 / 200 = 0.049.
        Assert.True(Vector3.Distance(dragger.Position - new Vector3(0, 0.2f + Physics.EarthGravity / 200, 0), ball.Position) < 0.05f,
            $"{ball.Position} under {dragger.Position}");

        spring.ConnectedBody = null;
        GameLoop.Step(2);
        Assert.Equal(0.3f, ball.Position.Y, 0.05f);
    }
}
