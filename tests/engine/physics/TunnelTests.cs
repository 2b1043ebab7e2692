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

    /// <summary>Small and fast against thin walls: a box, the same turned, a slanting line and a thin arm of a concave polygon.</summary>
    [Theory]
    [InlineData("box", 0, 20)]
    [InlineData("box", 0, 60)]
    [InlineData("box", 0, 400)]
    [InlineData("box", 30, 25)]
    [InlineData("edge", 30, 25)]
    [InlineData("hook", 0, 25)]
    public void A_small_fast_ball_bounces_off_a_thin_wall_that_it_comes_upon(string wall, float turn, float speed)
    {
        // Far enough that the ball's first steps meet nothing, slanting so that the wall's length is not straight across its way.
        Collider shape = wall switch
        {
            "box" => new BoxCollider2D(6, 0.14f),
            "edge" => new EdgeCollider2D(new(-3, 0), new(3, 0)),
            _ => new PolygonCollider2D(new(-3, 0), new(3, 0), new(3, 3), new(2.86f, 3), new(2.86f, 0.14f), new(-3, 0.14f)),
        };
        new Node("Wall", shape).At(0, 3).Turned(turn).Spawn();
        var ball = new Node("Ball", new Body2D { Velocity = new(0, speed), GravityScale = 0 }, new CircleCollider2D(0.115f) { Bounce = 1 });
        ball.Spawn();
        for (var frame = 0; frame < 40; frame++)
        {
            GameLoop.Step();
            Assert.True(ball.Position.Y < 3 + ball.Position.X * MathF.Tan(turn * MathF.PI / 180), $"{ball.Position} in frame {frame}");
        }

        Assert.True(ball.Get<Body2D>().Velocity.Y < 0);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Fast_balls_that_meet_head_on_bounce_apart(bool alongAWall)
    {
        // A wall beside their way must not let them take longer strides, since each moves towards the other.
        if (alongAWall)
            new Node("Wall", new BoxCollider2D(10, 1)).At(0, -0.7f).Spawn();
        var left = new Node("Left", new Body2D { Velocity = new(15, 0), GravityScale = 0 }, new CircleCollider2D(0.1f) { Bounce = 1 }).At(-2, 0);
        var right = new Node("Right", new Body2D { Velocity = new(-15, 0), GravityScale = 0 }, new CircleCollider2D(0.1f) { Bounce = 1 }).At(2, 0);
        left.Spawn();
        right.Spawn();
        GameLoop.Step(0.5f);
        Assert.True(left.Position.X < right.Position.X, $"{left.Position} and {right.Position}");
        Assert.True(left.Get<Body2D>().Velocity.X < 0);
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
