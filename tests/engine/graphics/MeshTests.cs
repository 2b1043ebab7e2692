/*
 * Checks meshes that are rewritten, split into parts or blended between shapes. Some tests look at
 * the mesh's own arrays, bounds and normals; the others put it on a MeshRenderer and look at the
 * draw commands, or at the mesh the renderer holds after GameLoop.Step has let BlendShapes do its
 * work. Vertices that share a place but not a normal matter throughout, since normals are kept for
 * each vertex. The constructor resets the game loop, so a test that composes a DrawList spawns its
 * own camera.
 */
namespace Pastime.Engine.Tests;

public class MeshTests
{
    public MeshTests() => GameLoop.Reset();

    [Fact]
    public void A_rewritten_mesh_has_the_bounds_and_normals_of_its_new_shape()
    {
        var sphere = Shapes.Sphere(1).Copy();
        Assert.Equal(new Vector3(2), sphere.Bounds.Size, new VectorNear());
        Assert.True(sphere.Convex);

        // A pot thrown wider at its middle, in the same arrays, as a wheel does every frame.
        var vertices = sphere.Vertices;
        // Vertices hands out the mesh's own array, so these writes change the mesh without telling
        // it.
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] *= new Vector3(2, 1, 2);
        // The only call on the mesh between the writes and the checks: once it returns, bounds,
        // normals and Convex must all fit the new shape.
        sphere.RecalculateNormals();

        Assert.Equal(new Vector3(4, 2, 4), sphere.Bounds.Size, new VectorNear());
        Assert.Same(vertices, sphere.Vertices);

        // Only its shape knew that it was convex; the renderer would miss any shadow that it now casts on itself.
        Assert.False(sphere.Convex);
        // Turning, moving and painting leave a convex shape convex, so the mark has to survive the
        // whole chain.
        Assert.True(Shapes.Box(1, 2, 3, bevel: 0.1f).Turned(0, 30, 0).At(1, 0, 0).Painted(Color.White).Convex);
        Assert.False(Shapes.Torus(1, 0.2f).Convex);
        for (var i = 0; i < vertices.Length; i++)
        {
            // The normal of a squashed sphere leans towards its axis, as the gradient of (x/2)² + y² + (z/2)² does.
            var expected = Vector3.Normalize(vertices[i] * new Vector3(0.25f, 1, 0.25f));
            // A dot product of 0.97 allows about 14 degrees, because normals worked out from flat
            // triangles only come near those of the smooth surface.
            Assert.True(Vector3.Dot(expected, sphere.Normals![i]) > 0.97f, $"vertex {i} at {vertices[i]}: {sphere.Normals[i]}");
        }
    }

    [Fact]
    public void Each_part_of_a_mesh_is_drawn_with_its_own_material_and_the_last_serves_the_rest()
    {
        var (box, ball) = (Shapes.Box(1, 1, 1), Shapes.Sphere(0.5f));
        var mesh = Shapes.InParts(box, ball, box.At(2, 0, 0));
        // Start and Count are counted in entries of Triangles, three to a triangle, so the ball
        // starts at box.Triangles.Length.
        Assert.Equal([new MeshPart(0, box.Triangles.Length), new MeshPart(box.Triangles.Length, ball.Triangles.Length)], mesh.Parts[..2]);
        var (white, red) = (Material.Plain, new Material(Color.Rgb(0xFF0000)));
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        // Two materials for three parts: the third part falls back on the last one, red.
        new Node("Box", new MeshRenderer(mesh) { Materials = [white, red] }).Spawn();
        var list = new DrawList();
        list.Compose(1);

        var drawn = list.Commands.ToArray().Where(command => command.Mesh is not null).ToArray();
        Assert.Equal([white, red, red], drawn.Select(command => command.Material));
        Assert.Equal(mesh.Parts, drawn.Select(command => command.Part));
    }

    [Fact]
    public void A_mesh_set_apart_by_facing_keeps_every_triangle_and_puts_first_those_that_face_the_way_given()
    {
        var box = Shapes.Box(2, 1, 2, bevel: 0.1f);
        // The box is 1 tall, so its top lies at y = 0.5 and its bevel of 0.1 begins at 0.4. The
        // part that faces up may hold the top and some of the bevel, but nothing from the sides.
        var parted = box.FacingApart(Vector3.UnitY, 60);

        var (up, rest) = (parted.Part(0), parted.Part(1));
        Assert.Equal((0, box.Triangles.Length), (up.Start, up.Count + rest.Count));
        // Triangles may change places, hence the sorting, but their corner numbers must not: the
        // same vertices in the same winding.
        Assert.Equal(Faces(box).Order(), Faces(parted).Order());
        Assert.All(Centres(parted, up), centre => Assert.True(centre.Y > 0.38f, $"{centre}"));
        Assert.Contains(Centres(parted, up), centre => centre.Y == 0.5f);
        Assert.DoesNotContain(Centres(parted, rest), centre => centre.Y > 0.49f);

        static IEnumerable<(int, int, int)> Faces(Mesh mesh) => mesh.Triangles.Chunk(3).Select(t => (t[0], t[1], t[2]));

        static Vector3[] Centres(Mesh mesh, MeshPart part) => [.. mesh.Triangles.AsSpan(part.Start, part.Count).ToArray().Chunk(3)
            .Select(t => (mesh.Vertices[t[0]] + mesh.Vertices[t[1]] + mesh.Vertices[t[2]]) / 3)];
    }

    [Fact]
    public void Blend_shapes_move_a_copy_by_their_weights_and_leave_the_shared_mesh_alone()
    {
        var balloon = Shapes.Sphere(1);
        // Each shape is given as a function from a point to where it stands at full weight. At the
        // top, where y = 1, "Round" adds 1 and "Long" adds 2.
        balloon.BlendShapes = [BlendShape.Moving("Round", balloon, point => point * 2), BlendShape.Moving("Long", balloon, point => point * new Vector3(1, 3, 1))];
        var renderer = new MeshRenderer(balloon);
        var shapes = new Node("Balloon", renderer).Spawn().Add(new BlendShapes());
        var top = Array.FindIndex(balloon.Vertices, point => point.Y > 0.999f);

        shapes[shapes.IndexOf("Round")] = 50;
        // Weights are percentages and stop at 100, so 250 counts as the whole shape.
        shapes[1] = 250;
        GameLoop.Step();

        // 1 + 0.5 of the round shape's 1 + all of the long one's 2.
        Assert.Equal(100, shapes[1]);
        Assert.Equal(3.5f, renderer.Mesh!.Vertices[top].Y, 0.001f);
        // The bottom moves as far as the top, so the height is twice 3.5.
        Assert.Equal(7, renderer.Mesh.Bounds.Size.Y, 0.01f);
        Assert.NotSame(balloon, renderer.Mesh);
        Assert.Equal(1, balloon.Vertices[top].Y, 0.001f);

        shapes[0] = shapes[1] = 0;
        GameLoop.Step();
        // Compared without tolerance: with the weights back at zero, nothing of the earlier blend
        // may be left in the copy.
        Assert.Equal(balloon.Vertices, renderer.Mesh.Vertices);
    }

    [Fact]
    public void Normals_worked_out_for_a_blended_shape_stay_one_along_its_seam_and_at_its_poles_and_part_at_its_creases()
    {
        // A can turned into a barrel: its sides bulge, its rims stay where they are.
        var can = Shapes.Cylinder(1, 2, sides: 12);
        // The factor is 1 at y = 1 and y = -1, which holds the rims, and grows to 1.5 at y = 0.
        can.BlendShapes = [BlendShape.Moving("Barrel", can, point => point * new Vector3(1.5f - 0.5f * point.Y * point.Y, 1, 1.5f - 0.5f * point.Y * point.Y))];
        var renderer = new MeshRenderer(can);
        new Node("Can", renderer).Spawn().Add(new BlendShapes())[0] = 100;
        GameLoop.Step();

        // Counts pairs of vertices in one place: "together" where the source gives them one
        // normal, as along the seam, "apart" where they differ, as at a crease. Twelve sides with
        // two rims give at least 24 of the latter. Without these counts the loop could pass by
        // finding no pairs.
        var (normals, together, apart) = (renderer.Mesh!.Normals!, 0, 0);
        for (var i = 0; i < can.Vertices.Length; i++)
        {
            for (var j = i + 1; j < can.Vertices.Length; j++)
            {
                if (can.Vertices[i] != can.Vertices[j])
                    continue;
                var sameInSource = Vector3.Dot(can.Normals![i], can.Normals[j]) > 0.9999f;
                (together, apart) = sameInSource ? (together + 1, apart) : (together, apart + 1);
                // The comparison ">" binds tighter than "==", so this asks whether both vertices
                // agree or differ after blending just as they did in the source. The limit of
                // 0.9999 is less than one degree.
                Assert.True(
                    sameInSource == Vector3.Dot(normals[i], normals[j]) > 0.9999f,
                    $"corners {i} and {j} at {can.Vertices[i]}: {normals[i]} and {normals[j]}");
            }
        }

        // The seam runs down the side and across both ends, whose middles are poles; each rim is a crease.
        Assert.True(together > 12 && apart >= 24, $"{together} pairs share a normal, {apart} do not.");
    }

    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that are merely near each other would hash differently, so one constant hash
        /// leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
