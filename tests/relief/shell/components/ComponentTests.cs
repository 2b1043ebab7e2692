/*
 * Tests the small building blocks that toys share: vector and array helpers, movers and followers,
 * the shake trigger, generated meshes and the circle edge. A test typically spawns a node with one
 * component, steps the game loop by a known time and compares the result with a value worked out
 * from the component's settings. Most of the expected numbers therefore depend on the exact step
 * lengths, and changing a step means working them out again.
 */
using Pastime.Engine.Tests;

namespace Pastime.Relief.Shell.Components.Tests;

public sealed class ComponentTests : EngineTest
{
    [Theory]
    [InlineData(1, 2, 3, Asse.z, 1, 2, 0)]
    [InlineData(1, 2, 3, Asse.y, 1, 0, 3)]
    [InlineData(1, 2, 3, (Asse)7, 1, 2, 3)]
    public void An_axis_is_zeroed_only_when_it_is_one(float x, float y, float z, Asse axis, float ex, float ey, float ez) =>
        Assert.Equal(new Vector3(ex, ey, ez), PavricFramework.AzzeraAsse(new(x, y, z), axis));

    /// <summary>
    /// The place in the first range is carried to the second in proportion. In the last row 0 lies
    /// halfway from -5 to 5, so the result is 0.35 + 0.5 * 0.15 = 0.425. In the second row -5 lies
    /// half a range below the start and stays outside, at -0.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 1, 0.5f)]
    [InlineData(-5, 0, 10, 0, 1, -0.5f)]
    [InlineData(0, -5, 5, 0.35f, 0.5f, 0.425f)]
    public void A_value_is_carried_between_ranges_without_being_held_inside(float value, float a, float b, float c, float d, float mapped) =>
        Assert.Equal(mapped, PavricFramework.Map(value, a, b, c, d), 4);

    [Fact]
    public void The_centre_of_no_points_is_zero_and_arrays_copy_into_a_new_one_of_the_right_length()
    {
        Assert.Equal(Vector3.Zero, PavricFramework.Centroide([]));
        Assert.Equal(new Vector3(1, 1, 0), PavricFramework.Centroide([new(0, 0, 0), new(2, 2, 0)]));
        bool[] into = [true];
        PavricFramework.CopiaArray([false, true, true], ref into);
        Assert.Equal([false, true, true], into);
        // An empty array counts as true, since it holds no false element.
        Assert.True(PavricFramework.ComparaArray(into, [false, true, true]) && PavricFramework.IsArrayTrue([]));
    }

    [Fact]
    public void A_second_punch_cancels_the_first_return_and_all_and_grows_from_where_it_is()
    {
        var node = new Node("Ball").Spawn();
        PavricFramework.Punch(node, 2, 1, 0.5f, 0.5f);
        GameLoop.Step(0.25f);
        var midway = node.Scale.X;
        // The first punch, due to turn back at 0.5 s, is still growing here at 0.25 s. The next
        // check comes at 0.76 s, in the middle of that old return; had it not been cancelled, it
        // would pull the scale away from 1.5.
        PavricFramework.Punch(node, 1.5f, 1, 0.5f, 0.5f);
        GameLoop.Step(0.51f);
        Assert.InRange(midway, 1.1f, 1.9f);
        Assert.Equal(1.5f, node.Scale.X, 1);
        GameLoop.Step(0.6f);
        Assert.Equal(1, node.Scale.X, 2);
    }

    [Fact]
    public void A_curve_mover_goes_there_and_back_and_tells_of_each_cycle_only_to_a_bound_listener()
    {
        var mover = new MuoviNuovo { velocita = 0.5f, vettoreMovimento = new(4, 0, 0), timeIndipendent = false };
        var cycles = 0;
        mover.callbackAnimazione.Add(() => cycles += 100);
        new Node("Mover", mover).Spawn();
        GameLoop.Step(2);
        Assert.Equal((4f, 0), (mover.Node.Position.X, cycles), new ToleranceComparer());

        // The listener put in with Add stayed silent on the way out, as the 0 above shows. With
        // one bound, both run once when the mover is back: 100 + 1 = 101. At velocita 0.5 each way
        // takes 2 s.
        mover.callbackAnimazione.Bind(() => cycles++);
        GameLoop.Step(2);
        Assert.Equal((0f, 101), (mover.Node.Position.X, cycles), new ToleranceComparer());
    }

    [Fact]
    public void Scala_swells_for_half_a_period_and_rests_for_the_other_half()
    {
        // At pi radians a second a period lasts 2 s. After 0.5 s the sine is at its crest and the
        // scale at 1.2; after 1.5 s it is at its lowest, where the scale rests at 1 and does not
        // shrink below it.
        var pulse = new Scala { scalaFinale = 1.2f, velocita = MathF.PI };
        new Node("Pulse", pulse).Spawn();
        GameLoop.Step(0.5f);
        Assert.Equal(1.2f, pulse.Node.Scale.X, 2);
        GameLoop.Step(1);
        Assert.Equal(1, pulse.Node.Scale.X, 2);
    }

    [Fact]
    public void A_shaker_jumps_about_its_start_without_drifting_and_a_look_with_y_locked_stays_level()
    {
        // The farthest jump goes to a corner of the radius, the root of 0.5² + 0.5², about 0.707.
        // Jumps that added up from frame to frame would soon pass the 0.71 allowed below.
        var shaker = new Shaker { raggio = new(0.5f, 0.5f, 0), tempo = 0 };
        new Node("Shaker", shaker).At(3, 3).Spawn();
        for (var frame = 0; frame < 30; frame++)
        {
            GameLoop.Step();
            Assert.InRange(Vector3.Distance(shaker.Node.Position, new Vector3(3, 3, 0)), 0, 0.71f);
        }

        var target = new Node("Target").At(5, 9, 5).Spawn();
        var looker = new Node("Looker", new LookAt { target = target, y = true, invertiAsse = true }).Spawn();
        GameLoop.Step();
        Assert.Equal(0, looker.Forward.Y, 4);
        Assert.True(Vector3.Dot(looker.Forward, Vector3.Normalize(new Vector3(5, 0, 5))) > 0.999f);
    }

    [Fact]
    public void Sways_follow_the_sine_of_the_clock_followers_close_on_their_goal_and_turns_go_about_own_or_world_axes()
    {
        var sway = new Muovi { velocita = new Vector3(2, 0, 0) };
        // Here tempo widens the sway instead of speeding it up: 2 * 3 gives the 6 checked below,
        // on the same sine.
        var wider = new MuoviVelocita { velocita = new Vector3(2, 0, 0), tempo = 3 };
        new Node("Sway", sway).At(1, 1).Spawn();
        new Node("Wider", wider).At(1, 1).Spawn();
        var target = new Node("Target").Spawn();
        // The follower keeps the offset it started with, (0, -2), so a target at (3, 0) brings it
        // to (3, -2). With velocitaFollow at 0 it gets there in a single step.
        var follower = new Segui { target = target, velocitaFollow = 0 };
        new Node("Follower", follower).At(0, -2).Spawn();
        var child = new Node("Child").At(4, 0);
        new Node("Leader", new SeguiDistanza { figlio = child, velocita = 5 }, child).Spawn();
        var (own, world) = (new Rotazione { velocita = 90 }, new RotateSelf { Angle = new Vector3(0, 0, 90) });
        var tiltedOwn = new Node("Own", own).Turned(90, 0, 0).Spawn();
        var tiltedWorld = new Node("World", world).Turned(90, 0, 0).Spawn();
        GameLoop.Step(1);

        var sine = MathF.Sin(Time.Now);
        Assert.Equal(1 + sine * 2, sway.Node.Position.X, 3);
        Assert.Equal(1 + sine * 6, wider.Node.Position.X, 3);
        target.Position = new Vector3(3, 0, 0);
        GameLoop.Step();
        Assert.Equal(new Vector3(3, -2, 0), follower.Node.Position);
        Assert.InRange(child.Position.X, 0, 0.1f);

        // A quarter turn about its own z keeps its own forward; one about the world's z swings it.
        Assert.True(Vector3.Dot(tiltedOwn.Forward, Vector3.UnitZ.Rotated(Rotations.Euler(90, 0, 0))) > 0.999f);
        Assert.True(Vector3.Dot(tiltedWorld.Forward, Vector3.UnitZ.Rotated(Rotations.Euler(90, 0, 0))) < 0.1f);
    }

    [Fact]
    public void A_jolt_above_the_filtered_reading_is_a_shake_and_the_end_comes_once_after_a_quiet_while()
    {
        var trigger = new ShakeTrigger();
        var (shakes, ends) = (0, 0);
        trigger.callbackShake.Add(() => shakes++);
        trigger.callbackFineShake.Add(() => ends++);
        new Node("Shake", trigger).Spawn();
        GameLoop.Step(1);
        Assert.Equal((0, 0), (shakes, ends));

        Input.FeedShake(0.3f);
        GameLoop.Step(0.3f);
        Assert.True(shakes > 5, $"{shakes} shakes");
        // No end yet after 0.65 s of quiet, but one after 0.95 s, so the waiting time lies between
        // the two. Shortening or lengthening it beyond these bounds breaks the test.
        GameLoop.Step(0.65f);
        Assert.Equal(0, ends);
        GameLoop.Step(0.3f);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The vertices are the grid points less the inner ones. A 2 by 2 by 2 cube has 27 - 1 = 26;
    /// one of 3 by 2 by 4 has 4 * 3 * 5 - 2 * 1 * 3 = 54.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 1, 26)]
    [InlineData(3, 2, 4, 0, 54)]
    public void A_rounded_cube_has_a_vertex_for_each_surface_point_and_a_quad_for_each_cell(int x, int y, int z, int round, int count)
    {
        var cube = new RoundedCube { xSize = x, ySize = y, zSize = z, roundness = round };
        new Node("Cube", cube).Spawn();
        Assert.Equal(count, cube.vertices.Length);
        // Each pair of opposite faces has two times its cells, and a cell takes two triangles, or
        // six indices.
        Assert.Equal(6 * 2 * (x * y + y * z + x * z), cube.mesh.Triangles.Length);
        Assert.Equal(3 + (round > 0 ? 12 : 0), cube.Node.Descendants().SelectMany(node => node.Components).OfType<Collider3D>().Count());
        // With roundness 1 and size 2 the inner box shrinks to the point (1, 1, 1), so the cube
        // becomes a sphere of radius 1 about it. Without rounding a vertex has no distance to its
        // inner point, which leaves zero normals.
        if (round == 1 && x == 2)
            Assert.All(cube.vertices, vertex => Assert.Equal(1, Vector3.Distance(vertex, Vector3.One), 4));
        else
            Assert.Contains(Vector3.Zero, cube.normals);
    }

    [Fact]
    public void The_smallest_cube_sphere_is_eight_corners_on_the_sphere_in_six_quads()
    {
        var sphere = new CubeSphere { gridSize = 1, radius = 2 };
        new Node("Sphere", sphere).Spawn();
        Assert.Equal((8, 36), (sphere.vertices.Length, sphere.mesh.Triangles.Length));
        Assert.All(sphere.vertices, vertex => Assert.Equal(2, vertex.Length(), 4));
        Assert.Equal(Enumerable.Range(0, 8), sphere.mesh.Triangles.Distinct().Order());
    }

    [Fact]
    public void A_circle_edge_is_made_again_only_when_its_radius_or_points_change()
    {
        var circle = new CircleEdgeCollider2D();
        new Node("Circle", new EdgeCollider2D(), circle).Spawn();
        GameLoop.Step();
        GameLoop.Step();
        // The first and last points both lie at the top, so 33 points close a ring of 32 edges.
        // Two frames without a change have cost one build.
        Assert.Equal((33, 1, new Vector2(0, 1)), (circle.EdgeCollider!.Points.Length, circle.Builds, circle.EdgeCollider.Points[0]));

        circle.Radius = 2;
        GameLoop.Step();
        Assert.Equal(2, circle.Builds);
        Assert.True(Vector2.Distance(new Vector2(0, 2), circle.EdgeCollider.Points[^1]) < 1e-4f);
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, int)>
    {
        public bool Equals((float, int) a, (float, int) b) => MathF.Abs(a.Item1 - b.Item1) < 0.05f && a.Item2 == b.Item2;

        /// <summary>
        /// Hashes the exact part alone, so that two pairs equal within the tolerance also share a
        /// hash.
        /// </summary>
        public int GetHashCode((float, int) value) => value.Item2;
    }
}
