/*
 * Checks generated geometry by measuring it: the volume of solids, the area of a line, and the
 * points and picture coordinates of lines and trails. Solids are measured straight from their
 * mesh, while lines are composed into a DrawList and read back from its vertices and indices.
 * Trails take their points from GameLoop.Step, so those tests move the node first and then step.
 * The tests that need the game loop reset it themselves.
 */
namespace Pastime.Engine.Tests;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3, a square of 2 by 2 without one quarter. The last point lies on a straight
    /// edge, so the outline also has a corner that does not turn.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0), new(1, 0)];

    // The signed volume is right only if the surface is closed and every triangle faces out.
    [Fact]
    public void Solids_are_closed_face_outwards_and_have_their_size()
    {
        (string Name, Mesh Mesh, float Volume)[] solids =
        [
            ("box", Shapes.Box(1, 2, 3), 6),
            ("bevelled box", Shapes.Box(1, 2, 3, bevel: 0.1f), 5.95f),
            ("sphere", Shapes.Sphere(1), 4.19f),
            ("capsule", Shapes.Capsule(1, 3), 7.33f),
            ("cylinder", Shapes.Cylinder(1, 2, bevel: 0.1f), 6.26f),
            ("pyramid", Shapes.Cone(1, 3, sides: 4), 2),
            ("blunt cone", Shapes.Cone(1, 3, bevel: 0.1f), 3.14f),
            ("torus", Shapes.Torus(2, 0.5f), 9.7f),
            ("sector", Shapes.RingSector(1, 2, 1, from: 120, to: 30, bevel: 0.05f), 2.36f),
            ("extruded", Shapes.Extruded(Ell, 2, bevel: 0.05f), 6),
            ("mirrored pair", Shapes.Combine(Shapes.Extruded(Ell, 1).Scaled(-1, 1, 1), Shapes.Box(1, 1, 1).Turned(30, 0, 0)), 4),
        ];
        // Expected sizes follow from plain geometry: the sector is a quarter of a ring, (4 - 1)π /
        // 4 = 2.36, and the mirrored pair is 3 + 1. Scaling by -1 turns triangles inside out
        // unless their winding is turned back, which would count the L as -3.
        Assert.All(solids, solid =>
        {
            // Moved off the origin, because the sum for an open surface depends on where it
            // stands, while that for a closed one does not.
            var mesh = solid.Mesh.At(3, 4, 5);
            // Adds up the signed tetrahedra between the origin and each triangle; those facing the
            // origin count as negative and cancel what lies outside the solid.
            var volume = mesh.Triangles.Chunk(3).Sum(corners =>
                Vector3.Dot(mesh.Vertices[corners[0]], Vector3.Cross(mesh.Vertices[corners[1]], mesh.Vertices[corners[2]])) / 6);
            Assert.True(MathF.Abs(volume / solid.Volume - 1) < 0.025f, $"{solid.Name}: {volume}");
            Assert.All(mesh.Normals!, normal => Assert.Equal(1, normal.Length(), 0.001f));
        });
    }

    [Fact]
    public void A_bent_line_covers_its_area_once()
    {
        GameLoop.Reset();
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var line = new Node("Line").Spawn().Add(new LineRenderer(1));
        // The repeated point makes a piece of no length, which has no direction of its own and
        // must not spoil the bend.
        line.SetPoints(new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 4, 0), new(8, 4, 0));
        var list = new DrawList();
        list.Compose(1);

        var corners = list.Vertices.ToArray();
        // Absolute areas are added, so a spot covered twice counts twice and pushes the sum over
        // the expected value.
        var area = list.Indices.ToArray().Chunk(3).Sum(triangle =>
            MathF.Abs(Outlines.SignedArea([.. triangle.Select(index => corners[index].Position.XY())])));
        // What a rounded bend lacks against a square one: the outer square of 0.5 by 0.5 less a
        // quarter disc of radius 0.5, about 0.054. The two round ends together make one disc, π /
        // 4.
        var bendLoss = 0.25f - MathF.PI / 16;
        Assert.Equal(12 + MathF.PI / 4 - 2 * bendLoss, area, 0.15f);
    }

    [Fact]
    public void A_trail_reaches_back_for_its_life_and_catches_up_with_a_node_at_rest()
    {
        GameLoop.Reset();
        var trail = new Node("Ball").Spawn().Add(new TrailRenderer(life: 0.5f));
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Node.Position += Vector3.UnitX / 10;
            GameLoop.Step();
        }

        // Points run from the newest to the oldest. At 0.1 a frame, the last half second holds 30
        // frames, or 3 units.
        Assert.Equal(3, trail.Points[0].X - trail.Points[^1].X, 0.01f);
        // Longer than the trail's life, so the points left behind on the way must be gone.
        GameLoop.Step(0.6f);
        Assert.All(trail.Points, point => Assert.Equal(trail.Node.Position, point));
    }

    [Fact]
    public void A_repeating_picture_starts_again_along_a_line_and_a_lasting_trail_keeps_every_point()
    {
        GameLoop.Reset();
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var rope = new Node("Rope").Spawn().Add(new LineRenderer(0.2f) { Sprite = Sprite.White, SpriteRepeat = 1.5f, RoundCaps = false });
        rope.SetPoints(new(0, 0, 0), new(4, 0, 0));
        var list = new DrawList();
        list.Compose(1);

        var corners = list.Vertices.ToArray();
        float[] UsAt(float x) => [.. corners.Where(corner => MathF.Abs(corner.Position.X - x) < 0.01f).Select(corner => MathF.Round(corner.Uv.X, 3))];
        // At 1.5 one picture ends and the next begins, so corners with u = 1 and u = 0 stand in
        // the same place. The third picture starts at 3 and gets to (4 - 3) / 1.5 = 0.667.
        Assert.Equal([0, 1], UsAt(1.5f).Distinct().Order());
        Assert.Equal([0.667f], UsAt(4).Distinct());

        // A furrow drawn, then handed to the garden: it stays whole however long it lies there.
        var garden = new Node("Garden").Spawn();
        var furrow = new Node("Furrow").Spawn().Add(new TrailRenderer(life: float.PositiveInfinity));
        for (var frame = 0; frame < 30; frame++)
        {
            furrow.Node.Position += Vector3.UnitX / 5;
            GameLoop.Step();
        }

        // A step at rest before counting, so that the long step later has no last movement to
        // record.
        GameLoop.Step();
        var drawn = furrow.Points.Count;
        furrow.Node.SetParent(garden, keepWorldPose: true);
        GameLoop.Step(30);
        Assert.Equal(drawn, furrow.Points.Count);
        // The first point is laid after the first move, so 30 frames leave 29 gaps of 0.2.
        Assert.Equal(5.8f, furrow.Points[0].X - furrow.Points[^1].X, 0.01f);
        furrow.Clear();
        Assert.Empty(furrow.Points);
    }
}
