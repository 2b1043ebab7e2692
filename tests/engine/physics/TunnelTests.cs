namespace Pastime.Engine.Tests;

public class TunnelTests : PhysicsTest
{
    [Theory, InlineData(30), InlineData(120)]
    public void A_fast_ball_bounces_off_a_thin_edge(float speed)
    {
        new Node("Wall", new EdgeCollider2D(new(-3, 0), new(3, 0))).At(0, 5).Spawn();
        var ball = new Node("Ball", new Body2D { Velocity = new(0, speed), GravityScale = 0 }, new CircleCollider2D(0.15f) { Bounce = 1 });
        ball.Spawn();
        for (var frame = 0; frame < 20; frame++)
        {
            GameLoop.Step();
            Assert.True(ball.Position.Y < 5, $"{ball.Position} in frame {frame}");
        }

        Assert.True(ball.Get<Body2D>().Velocity.Y < 0);
    }

    [Fact]
    public void A_flipper_bats_a_ball_away_instead_of_sweeping_through_it()
    {
        // The tip of a flipper moves far more than its thickness in one step, though the flipper itself goes nowhere.
        var hinge = new HingeJoint2D { Limits = new(-30, 40), Motor = new(-1500, MaxTorque: 5000) };
        var flipper = new Node("Flipper", new Body2D(), new BoxCollider2D(2, 0.12f) { Offset = new(1, 0) }, hinge).Spawn();
        GameLoop.Step(0.5f);
        var ball = new Node("Ball", new Body2D(), new CircleCollider2D(0.15f)).At(1.6f, -0.6f).Spawn();
        GameLoop.Step(0.2f);
        hinge.Motor = new(1500, MaxTorque: 5000);
        GameLoop.Step(0.3f);
        Assert.True(ball.Position.Y > 1, $"{ball.Position}, flipper at {flipper.Angle}");
    }
}
