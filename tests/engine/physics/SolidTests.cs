/*
 * Steps small worlds of rigid bodies through GameLoop and checks where they come to rest, how fast
 * they move and which contacts they report. A test spawns nodes, steps the loop by seconds or by
 * single frames, and reads the pose from the node and the motion from its body. Much of the
 * arithmetic rests on sizes: a box lying on a surface has its centre half its height above it.
 * Some values are compared exactly, where a tolerance would hide the very drift that the test is
 * after.
 */
using System.Threading;

namespace Pastime.Engine.Tests;

public class SolidTests : PhysicsTest
{
    [Fact]
    public void The_libraries_warm_up_beside_a_stepping_world_leaves_what_that_world_does_as_it_was()
    {
        // Builds the same eight boxes from a reset loop each time, so the two runs differ only in
        // the tasks beside them.
        Vector3[] Heap(bool warming)
        {
            GameLoop.Reset();
            Floor(3);
            var heap = Enumerable.Range(0, 8).Select(i => new Node("Item", new Body3D(), new BoxCollider3D(0.6f, 0.4f, 0.5f))
                .At((i % 3 - 1) * 0.35f, 0.5f + i * 0.55f).Turned(i * 17, i * 29, 0).Spawn()).ToList();
            using var stop = new CancellationTokenSource();
            var warmed = 0;
            // Without warming the range is empty: the wait below passes at once with 0 >= 0, and
            // WaitAll has nothing to wait for.
            var warmUps = Enumerable.Range(0, warming ? 3 : 0).Select(_ => Task.Run(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    Physics3D.WarmUp();
                    Interlocked.Increment(ref warmed);
                }
            })).ToArray();

            // Each has loaded the library before the world steps, so they step side by side.
            SpinWait.SpinUntil(() => warmed >= warmUps.Length);
            GameLoop.Step(2);
            // The tasks loop until the token is cancelled, so waiting for them first would hang.
            // WaitAll also rethrows what a warm-up threw, and ends them before the token source is
            // disposed.
            stop.Cancel();
            Task.WaitAll(warmUps);
            return [.. heap.Select(item => item.Position)];
        }

        // Compares the positions without tolerance, so a difference in the last bit of one
        // coordinate fails.
        Assert.Equal(Heap(warming: false), Heap(warming: true));
    }

    [Fact]
    public void A_heap_that_has_settled_reads_exactly_no_velocity()
    {
        Floor(3);
        List<Body3D> heap = [];
        for (var i = 0; i < 12; i++)
        {
            var item = new Node("Item", new Body3D(), new BoxCollider3D(0.6f, 0.3f + i % 3 * 0.1f, 0.5f));
            item.At((i % 3 - 1) * 0.35f, 0.5f + i * 0.55f, (i % 2) * 0.2f).Turned(i * 17, i * 29, 0);
            heap.Add(item.Spawn().Get<Body3D>());
        }

        GameLoop.Step(10);
        Assert.All(heap, body =>
        {
            Assert.True(body.IsSleeping);
            // Exact on purpose: a sleeping body must report zero itself, not some small remainder
            // from its last step.
            Assert.Equal(Vector3.Zero, body.Velocity);
            Assert.Equal(Vector3.Zero, body.AngularVelocity);
        });

        // Woken, they move again.
        heap[^1].AddImpulse(new Vector3(0, 3, 0));
        GameLoop.Step();
        Assert.NotEqual(Vector3.Zero, heap[^1].Velocity);
    }

    [Fact]
    public void A_body_held_to_its_plane_neither_leaves_it_nor_tips_out_of_it()
    {
        // A slope that falls away in depth too, and a knock with a part along the depth.
        new Node("Slope", new BoxCollider3D(6, 1, 6)).At(0, -0.5f).Turned(20, 0, -25).Spawn();
        // Leaves the body free to move along x and y and to turn about z.
        var bottle = new Body3D { Frozen = Axes.Z | Axes.TurnX | Axes.TurnY };
        var node = new Node("Bottle", bottle, new CapsuleCollider3D(0.3f, 1.4f)).At(0, 1.5f).Spawn();
        GameLoop.Step(0.5f);
        // The push has a part of 3 along z and acts 0.3 off the centre in depth, so without the
        // frozen axes it would both shift and tip the bottle.
        bottle.AddImpulse(new Vector3(2, 1, 3), at: node.Position + new Vector3(0, 0.5f, 0.3f));
        for (var frame = 0; frame < 90; frame++)
        {
            GameLoop.Step();
            Assert.Equal(0, node.Position.Z);
            Assert.Equal(0, node.Forward.X, 1e-4f);
            Assert.Equal(0, node.Forward.Y, 1e-4f);
        }

        // Guards against passing for the wrong reason: a body that could not turn at all would
        // satisfy the checks in the loop too.
        Assert.NotEqual(0, node.Angles.Z);
    }

    [Fact]
    public void A_body_rides_along_on_a_carrier_that_it_is_the_child_of()
    {
        Floor(3);
        // The board has a collider but no body. Its top is at 0.1 + 0.1 = 0.2, so the bottle, 1
        // high, stands with its centre at 0.7.
        var board = new Node("Board", new BoxCollider3D(2, 0.2f, 1)).At(0, 0.1f).Spawn();
        var bottle = new Node("Bottle", new Body3D(), new BoxCollider3D(0.4f, 1, 0.4f)).At(0, 0.7f).Spawn();
        GameLoop.Step(0.5f);
        bottle.SetParent(board, keepWorldPose: true);
        // 60 frames of 0.05 carry the board 3 units, which the bottle has to cover as well.
        for (var frame = 0; frame < 60; frame++)
        {
            board.Position += new Vector3(0.05f, 0, 0);
            GameLoop.Step();
        }

        Assert.Equal(3, bottle.Position.X, 0.05f);
        Assert.Equal(0.7f, bottle.Position.Y, 0.05f);
        Assert.Equal(0, bottle.Get<Body3D>().Velocity.Y, 0.5f);

        // Let go of, it stays behind.
        bottle.SetParent(null, keepWorldPose: true);
        for (var frame = 0; frame < 30; frame++)
        {
            board.Position += new Vector3(0.02f, 0, 0);
            GameLoop.Step();
        }

        // The board has gone on by 30 * 0.02 = 0.6, so a bottle still carried along would be at
        // 3.6, outside the tolerance.
        Assert.Equal(3, bottle.Position.X, 0.3f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_collider_switched_on_inside_another_makes_a_new_contact(bool withBody)
    {
        // As a snake's next ball becomes its head inside the block that took the last one.
        new Node("Block", new BoxCollider3D(2, 2, 2)).Spawn();
        var ball = new Node("Ball", new SphereCollider3D(0.3f), new Ear(), withBody ? new Body3D { Kind = BodyKind.Kinematic } : null);
        ball.At(-0.5f, 0.5f).Spawn();
        var collider = ball.Get<SphereCollider3D>();
        for (var frame = 0; frame < 30; frame++)
        {
            // On for frames 0 to 9, off for 10 to 19, on again from 20.
            collider.Enabled = frame is < 10 or >= 20;
            // The ball only gets from -0.5 to -0.2 and stays within the block, so leaving and
            // hitting again can come from the switch alone.
            ball.Position += new Vector3(0.01f, 0, 0);
            GameLoop.Step();
        }

        Assert.Equal("hit Block, left Block, hit Block", string.Join(", ", ball.Get<Ear>().Heard.Where(heard => heard != "stay")));
    }

    [Fact]
    public void A_body_takes_an_inertia_of_its_own_and_gets_back_that_of_its_colliders()
    {
        var body = new Body3D { GravityScale = 0 };
        new Node("Bottle", body, new BoxCollider3D(1, 2, 1)).Spawn();
        GameLoop.Step();
        var own = body.InertiaTensor;
        // A solid box of mass 1 has (h² + d²) / 12 about x: for 1 by 2 by 1 that is (4 + 1) / 12,
        // and (1 + 1) / 12 about y.
        Assert.Equal(new Vector3(5, 2, 5) / 12, own, new VectorsNear(1e-3f));

        (body.InertiaTensor, body.InertiaTensorRotation) = (own * 4, Rotations.Euler(0, 0, 90));
        Assert.Equal(own * 4, body.InertiaTensor);
        body.AddAngularImpulse(new Vector3(0, 0, 1));
        GameLoop.Step();
        // Impulse over inertia gives radians per second, here 1 / (4 * 5 / 12) = 0.6, while the
        // body reports degrees, about 34.4. The quarter turn about z leaves this axis alone.
        Assert.Equal(12f / 5 / 4 * Maths.ToDegrees, body.AngularVelocity.Z, 0.5f);

        // Turned by a quarter about z, the tensor's y now lies along x.
        body.Stop();
        body.AddAngularImpulse(new Vector3(1, 0, 0));
        GameLoop.Step();
        // Gives 1.5 radians per second, about 86 degrees. Were the rotation ignored, x would still
        // have the larger inertia and yield only 34.4.
        Assert.Equal(12f / 2 / 4 * Maths.ToDegrees, body.AngularVelocity.X, 0.5f);

        // Clears the spin, so that the next reading shows a single impulse.
        body.Stop();
        body.ResetInertiaTensor();
        Assert.Equal(Quaternion.Identity, body.InertiaTensorRotation);
        body.AddAngularImpulse(new Vector3(0, 0, 1));
        GameLoop.Step();
        Assert.Equal(12f / 5 * Maths.ToDegrees, body.AngularVelocity.Z, 0.5f);
        Assert.Equal(own, body.InertiaTensor, new VectorsNear(1e-3f));
    }

    [Fact]
    public void A_hull_takes_a_new_mesh_at_run_time_and_lifts_what_rests_on_it()
    {
        var stone = new MeshCollider3D(Shapes.Box(2, 1, 2));
        new Node("Stone", stone).Spawn();
        var box = new Node("Box", new Body3D(), new BoxCollider3D(0.5f, 0.5f, 0.5f)).At(0, 1.5f).Spawn();
        GameLoop.Step(1.5f);
        Assert.Equal(0.75f, box.Position.Y, 0.03f);

        stone.Mesh = Shapes.Cylinder(1, 2);
        // Cast before any step, so queries must see the new mesh at once. At x = 0.5 the ray
        // passes beside the box, which reaches only to 0.25, and meets the cylinder's top at 1.
        Assert.Equal(1, Physics3D.Raycast(new Ray(new Vector3(0.5f, 5, 0), -Vector3.UnitY))!.Value.Point.Y, 0.01f);
        GameLoop.Step(1.5f);
        Assert.Equal(1.25f, box.Position.Y, 0.03f);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Gravity_set_at_any_time_wakes_what_sleeps(int dimensions)
    {
        Floor(dimensions);
        var ball = Ball(dimensions, y: 0.3f);
        GameLoop.Step(3);
        Assert.True(ball.IsSleeping);
        // The sideways part of the new gravity is what makes a woken ball move; one left asleep
        // would stay at x = 0.
        if (dimensions == 2)
            Physics2D.Gravity = new Vector2(-3, -9.81f);
        else
            Physics3D.Gravity = new Vector3(-3, -9.81f, 0);
        GameLoop.Step(1);
        Assert.True(ball.Node.Position.X < -0.5f, $"{ball.Node.Position}");
    }

    private sealed class VectorsNear(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and no hash of the coordinates
        /// ensures that for nearby values, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
