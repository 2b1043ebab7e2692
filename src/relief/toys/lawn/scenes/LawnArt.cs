namespace Pastime.Relief.Toys.Lawn;

internal static class LawnArt
{
    private static readonly Color leaf = Color.Rgb(0x56B848), tip = Color.Rgb(0xB9EE7A), root = Color.Rgb(0x2E7A32);

    /// <summary>
    /// A blade of grass: one leaf of two faces back to back, so that it is seen from both sides, dark at the root and light at the
    /// tip. One leaf a blade keeps the lawn's thousands of them cheap to draw.
    /// </summary>
    public static Mesh Blade => field ??= Leaves();

    private static readonly Color earth = Color.Rgb(0x7B5A3A), meadow = Color.Rgb(0x6DB457);

    /// <summary>
    /// The ground where the grass is cut: short mown grass in lighter and darker stripes, with an earthen rim, in a meadow wide
    /// enough to reach past the sides of the view. The stripes come first, so that the rim's top under them is hidden before it
    /// is painted. Seen from over the lawn every edge of it is soft by its colours or runs level across the view, where no edge
    /// steps, so that it needs no smoothing there.
    /// </summary>
    public static Mesh Ground => field ??= Shapes.Combine([
        MownStripes(),
        Rim(),
        Shapes.Box(17, 0.25f, 24).Painted(meadow).At(0, -0.2f, 2),
    ]);

    /// <summary>
    /// The mown grass, a sheet lying just above the rim's top: stripes across x that pass from one shade to the next over a ramp
    /// about a pixel wide, and at its slanting sides to the rim's earth. The ramps soften each meeting as smoothing would, and
    /// leave no edge inside the sheet.
    /// </summary>
    private static Mesh MownStripes()
    {
        const int stripes = 8;
        const float width = 1.1f, near = -6.7f, far = 6.7f, top = 0.185f, ramp = 0.015f;
        var (light, dark) = (Color.Rgb(0x8FD36A), Color.Rgb(0x7CC45C));
        var stops = new List<(float X, Color Colour)> { (-stripes * width / 2, earth) };
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var left = (stripe - stripes / 2f) * width;
            var shade = stripe % 2 == 0 ? light : dark;
            stops.AddRange([(left + (stripe == 0 ? 2 : 1) * ramp, shade), (left + width - (stripe == stripes - 1 ? 2 : 1) * ramp, shade)]);
        }

        stops.Add((stripes * width / 2, earth));
        Vector3[] vertices = [.. stops.SelectMany(stop => (Vector3[])[new(stop.X, top, near), new(stop.X, top, far)])];

        // Each run between two stops is a quad, wound to face up.
        var triangles = new List<int>();
        for (var stop = 0; stop + 2 < vertices.Length; stop += 2)
            triangles.AddRange([stop, stop + 1, stop + 3, stop, stop + 3, stop + 2]);
        return new Mesh(vertices, [.. triangles])
        {
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, vertices.Length)],
            Uvs = new Vector2[vertices.Length],
            Colors = [.. stops.SelectMany(stop => (Color[])[stop.Colour, stop.Colour])],
        };
    }

    /// <summary>
    /// The earthen rim, a slab round the mown grass. Over its narrow bevel on the left and right, which the camera sees slanting,
    /// it turns into the meadow beyond, in colour and in light alike, so that its outline there shows no edge.
    /// </summary>
    private static Mesh Rim()
    {
        const float halfWidth = 4.8f, bevel = 0.03f;
        var box = Shapes.Box(2 * halfWidth, 0.3f, 14, bevel);
        var turns = Array.ConvertAll(box.Vertices, corner => MathF.Abs(corner.X) > halfWidth - bevel + 1e-4f);
        return new Mesh(box.Vertices, box.Triangles)
        {
            Normals = [.. box.Normals!.Select((normal, i) => turns[i] ? Vector3.UnitY : normal)],
            Uvs = box.Uvs,
            Colors = [.. turns.Select(turn => turn ? meadow : earth)],
        };
    }

    /// <summary>
    /// A rubber tyre round a yellow hub, its axle along x. The wheels and the mower's round parts have the fewest sides whose
    /// outline still looks round at the size they are seen: the mower is drawn in every frame, and its triangles cost more than
    /// its pixels.
    /// </summary>
    public static Mesh Wheel => field ??= Shapes.Combine(
        Shapes.Cylinder(0.26f, 0.16f, bevel: 0.05f, sides: 14).Painted(Color.Rgb(0x2B2A4C)).Turned(0, 0, 90),
        Shapes.Cylinder(0.12f, 0.18f, bevel: 0.03f, sides: 10).Painted(Color.Rgb(0xFFB938)).Turned(0, 0, 90),
        Shapes.Box(0.19f, 0.42f, 0.06f).Painted(Color.Rgb(0x4A4970)));

    /// <summary>The mower facing along z: a coral deck, the engine on top with its cap, and the handle running back.</summary>
    public static Mesh MowerBody => field ??= Shapes.Combine(
        Shapes.Box(1.5f, 0.34f, 1.7f, bevel: 0.14f).Painted(Color.Rgb(0xFF6B6B)).At(0, 0.42f, 0),
        Shapes.Box(1.58f, 0.1f, 1.78f, bevel: 0.04f).Painted(Color.Rgb(0xD9494F)).At(0, 0.26f, 0),
        Shapes.Cylinder(0.42f, 0.42f, bevel: 0.08f, sides: 16).Painted(Color.Rgb(0x4A4970)).At(0, 0.78f, 0.1f),
        Shapes.Cylinder(0.3f, 0.12f, bevel: 0.04f, sides: 14).Painted(Color.Rgb(0xFFB938)).At(0, 1.05f, 0.1f),
        Shapes.Box(0.3f, 0.2f, 0.36f, bevel: 0.045f).Painted(Color.Rgb(0x2B2A4C)).At(0.5f, 0.7f, -0.45f),
        Shapes.Cylinder(0.05f, 1.9f, sides: 8).Painted(Color.Rgb(0xDAD8E8)).Turned(-52, 0, 0).At(-0.5f, 1.2f, -1.45f),
        Shapes.Cylinder(0.05f, 1.9f, sides: 8).Painted(Color.Rgb(0xDAD8E8)).Turned(-52, 0, 0).At(0.5f, 1.2f, -1.45f),
        Shapes.Cylinder(0.07f, 1.2f, sides: 10).Painted(Color.Rgb(0x2B2A4C)).Turned(0, 0, 90).At(0, 1.8f, -2.05f));

    private static Mesh Leaves()
    {
        var vertices = new List<Vector3>();
        var colours = new List<Color>();
        var triangles = new List<int>();
        var normals = new List<Vector3>();
        foreach (var (turn, height, bend) in new[] { (0f, 0.45f, 0.05f) })
        {
            var pose = Rotations.Euler(0, turn, 0);
            Vector3[] corners = [new(-0.07f, 0, 0), new(bend, height, 0.04f), new(0.07f, 0, 0)];
            var at = vertices.Count;
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var corner in corners)
                {
                    vertices.Add(Vector3.Transform(corner, pose));
                    normals.Add(Vector3.Transform(new Vector3(0, 0, side), pose));
                    colours.Add(corner.Y > 0 ? tip : Color.Lerp(root, leaf, 0.4f));
                }
            }

            triangles.AddRange([at, at + 1, at + 2, at + 5, at + 4, at + 3]);
        }

        return new Mesh([.. vertices], [.. triangles]) { Normals = [.. normals], Colors = [.. colours] };
    }

    private static readonly Color paint = Color.Rgb(0xFFC83D), band = Color.Rgb(0x2B2A4C);

    /// <summary>The pencil's six-sided body, one unit long from its tip end at z 0 back to z −1, painted with a dark band at the back.</summary>
    public static Mesh PencilBody => field ??= Shapes.Cylinder(0.34f, 1, bevel: 0.03f, sides: 6).Turned(-90, 0, 0).At(0, 0, -0.5f)
        .Painted(point => point.Z < -0.985f ? band : paint);

    /// <summary>The ferrule and the pink eraser at the back end, reaching back from z 0.</summary>
    public static Mesh PencilEraser => field ??= Shapes.Combine(
        Shapes.Cylinder(0.36f, 0.34f, bevel: 0.04f, sides: 20).Painted(Color.Rgb(0xD5D3E3)).Turned(-90, 0, 0).At(0, 0, -0.17f),
        Shapes.Torus(0.36f, 0.03f).Painted(Color.Rgb(0xB0AEC4)).Turned(90, 0, 0).At(0, 0, -0.08f),
        Shapes.Torus(0.36f, 0.03f).Painted(Color.Rgb(0xB0AEC4)).Turned(90, 0, 0).At(0, 0, -0.26f),
        Shapes.Cylinder(0.32f, 0.32f, bevel: 0.1f, sides: 20).Painted(Color.Rgb(0xFF8FB0)).Turned(-90, 0, 0).At(0, 0, -0.48f));

    /// <summary>The desk, unlit: warm wood, darker towards the viewer.</summary>
    public static Mesh Desk => field ??= Shapes.Box(30, 1, 40).Painted(point =>
        Color.Lerp(Color.Rgb(0xB87A4B), Color.Rgb(0xE0A874), Maths.Clamp01((point.Z + 20) / 40)));

    /// <summary>The sharpener: a blue block with its dark mouth towards the pencil and a steel blade on top.</summary>
    public static Mesh SharpenerBlock => field ??= Shapes.Combine(
        Shapes.Box(1.9f, 1.5f, 1.3f, bevel: 0.22f).Painted(Color.Rgb(0x4A9DFF)),
        Shapes.Cylinder(0.42f, 0.06f, sides: 24).Painted(Color.Rgb(0x2B2A4C)).Turned(90, 0, 0).At(0, 0.05f, -0.66f),
        Shapes.Cylinder(0.5f, 0.04f, sides: 24).Painted(Color.Rgb(0x9BC8FF)).Turned(90, 0, 0).At(0, 0.05f, -0.65f),
        Shapes.Box(1.3f, 0.06f, 0.9f, bevel: 0.02f).Painted(Color.Rgb(0xD9DCE8)).At(0, 0.77f, 0),
        Shapes.Cylinder(0.1f, 0.06f, sides: 12).Painted(Color.Rgb(0x8E8CA6)).At(0.4f, 0.81f, 0));

    private static readonly ArtFolder art = Art.Folder("relief/toys/lawn/art");

    /// <summary>A curl of shaving: pale wood with a yellow painted edge.</summary>
    public static Sprite Shaving => art["shaving"];
}
