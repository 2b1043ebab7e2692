/*
 * Rescales a moving, plane-bound body while the world steps, then knocks it, and checks after each
 * frame that its position and velocity are still finite numbers.
 */
namespace Pastime.Engine.Tests;

public class TmpNan : PhysicsTest
{
    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(2)] [InlineData(3)]
    public void Scaled_plane_body(int variant)
    {
        Floor(3);
        var body = new Body3D { Frozen = Axes.Z | Axes.TurnX | Axes.TurnY };
        // Even variants use a sphere, odd ones a capsule; 2 and 3 also shrink at frame 100.
        var node = new Node("Thing", body, variant % 2 == 0 ? new SphereCollider3D(0.3f) : new CapsuleCollider3D(0.2f, 1)).At(0, 2, 0.3f).Spawn();
        for (var frame = 0; frame < 200; frame++)
        {
            if (frame == 60) node.Scale = new Vector3(1.8f);
            if (frame == 100 && variant >= 2) node.Scale = new Vector3(0.5f);
            if (frame == 120) body.AddImpulse(new Vector3(3, 5, 0));
            GameLoop.Step();
            var (p, v) = (node.Position, body.Linear);
            // One NaN or infinite term makes the whole sum non-finite, so a single test covers all
            // five.
            Assert.True(float.IsFinite(p.X + p.Y + p.Z + v.X + v.Y), $"{p} {v} {body.Angular} in frame {frame}");
        }
    }
}
