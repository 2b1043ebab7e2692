/*
 * Checks that a force area pushes and slows the bodies inside its trigger box. Area spawns that
 * box over x -2 to 2 and y 0 to 4, each test steps the loop, and velocities are then compared with
 * worked-out values.
 */
namespace Pastime.Engine.Tests;

public class ForceAreaTests : PhysicsTest
{
    private static ForceArea2D Area(float magnitude, float drag = 0, float angle = 90)
    {
        var area = new ForceArea2D { Magnitude = magnitude, Drag = drag, Angle = angle };
        new Node("Water", new BoxCollider2D(4, 4) { IsTrigger = true }, area).At(0, 2).Spawn();
        return area;
    }

    [Fact]
    public void An_area_lifts_what_is_inside_it_and_lets_go_of_what_leaves()
    {
        // Twice gravity upward less gravity itself leaves one gravity of lift, so half a second
        // gives about 4.9 upward.
        var area = Area(magnitude: 2 * Physics.EarthGravity);
        var inside = Ball(2, y: 1);
        var outside = Ball(2, y: 1).Node.At(5, 1);
        GameLoop.Step(0.5f);
        Assert.Equal([(Body2D)inside], area.Bodies);
        Assert.Equal(Physics.EarthGravity * 0.5f, ((Body2D)inside).Velocity.Y, 0.5f);
        Assert.True(outside.Position.Y < 0);

        // Above the area only gravity pulls.
        GameLoop.Step(2);
        Assert.Empty(area.Bodies);
        Assert.True(((Body2D)inside).Velocity.Y < 0);
    }

    [Fact]
    public void An_area_slows_what_passes_through_it_and_can_push_sideways()
    {
        Area(magnitude: 0, drag: 2);
        var ball = (Body2D)Ball(2, y: 2, gravity: 0);
        ball.Velocity = new Vector2(1, 0);
        GameLoop.Step(1);
        // Drag 2 decays the speed exponentially: e^-2 is about 0.135 after one second.
        Assert.Equal(0.14f, ball.Velocity.X, 0.02f);

        var area = Area(magnitude: 3, angle: 180);
        // Moved clear of the first area, whose drag would otherwise slow the ball too.
        area.Node.At(10, 2);
        ball.Node.At(10, 2);
        ball.Velocity = default;
        GameLoop.Step(1);
        Assert.Equal(new Vector2(-3, 0), ball.Velocity, new FloatsNear(0.1f));
    }

    private sealed class FloatsNear(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Nearness has no matching hash, so one constant keeps near values from hashing apart.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
