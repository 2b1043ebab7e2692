namespace Pastime.Relief.Toys.Lawn;

internal static class LawnArt
{
    private static readonly Color leaf = Color.Rgb(0x56B848), tip = Color.Rgb(0xB9EE7A), root = Color.Rgb(0x2E7A32);

    /// <summary>
    /// A blade of grass: one leaf of two faces back to back, so that it is seen from both sides, dark at the root and light at the
    /// tip. One leaf a blade keeps the lawn's thousands of them cheap to draw.
    /// </summary>
    public static Mesh Blade => field ??= Leaves();

    private static readonly Color earth = Color.Rgb(0x7B5A3A);

    /// <summary>
    /// The ground where the grass is cut: short mown grass in lighter and darker stripes, with an earthen rim, in a meadow wide
    /// enough to reach past the sides of the view. The stripes come first, so that the meadow under them is hidden before it is
    /// painted. Seen from over the lawn every edge of it is soft by its colours or runs level across the view, where no edge
    /// steps, so that it needs no smoothing there.
    /// </summary>
    public static Mesh Ground => field ??= Shapes.Combine([
        MownStripes(),
        Rim(),
        Shapes.Box(17, MeadowThickness, MeadowFar - MeadowNear).Painted(Meadow).At(0, MeadowY, (MeadowFar + MeadowNear) / 2),
    ]);

    /// <summary>
    /// The ground as the camera sees it once down over the lawn, where the meadow, one lit colour, is the colour that the view is
    /// cleared to: only a level strip at its far end is left, whose edge is the horizon. Drawing the meadow under the rim and round
    /// it cost a whole view's pixels a frame, most of them hidden.
    /// </summary>
    public static Mesh GroundFromAbove => field ??= Shapes.Combine([
        MownStripes(),
        Rim(),
        Shapes.Ground(17, HorizonStrip).Painted(Meadow).At(0, MeadowY + MeadowThickness / 2, MeadowFar - HorizonStrip / 2),
    ]);

    public static readonly Color Meadow = Color.Rgb(0x6DB457);

    private const int StripeCount = 8;

    private const float StripeWidth = 1.1f, StripesHalfLength = 6.7f;

    /// <summary>The meadow's box, under the rim: its thickness, the height of its middle and its near and far ends.</summary>
    private const float MeadowThickness = 0.25f, MeadowY = -0.2f, MeadowNear = -10, MeadowFar = 14, HorizonStrip = 1;

    /// <summary>
    /// The mown grass, a sheet lying just above the rim's top: stripes across x that pass from one shade to the next over a ramp
    /// about a pixel wide, and at its slanting sides to the rim's earth. The ramps soften each meeting as smoothing would, and
    /// leave no edge inside the sheet.
    /// </summary>
    private static Mesh MownStripes()
    {
        const int stripes = StripeCount;
        const float width = StripeWidth, near = -StripesHalfLength, far = StripesHalfLength, top = 0.185f, ramp = 0.015f;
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
    /// it turns into the meadow beyond, in colour and in light alike, so that its outline there shows no edge. Its top is a frame
    /// round a hole under the stripes, which hide that part of it: drawn, it cost most of a view's pixels a frame for nothing.
    /// </summary>
    private static Mesh Rim()
    {
        const float halfWidth = 4.8f, halfLength = 7, bevel = 0.03f;
        var box = Shapes.Box(2 * halfWidth, 0.3f, 2 * halfLength, bevel);
        var turns = Array.ConvertAll(box.Vertices, corner => MathF.Abs(corner.X) > halfWidth - bevel + 1e-4f);
        var (vertices, uvs) = (box.Vertices.ToList(), box.Uvs!.ToList());
        var normals = box.Normals!.Select((normal, i) => turns[i] ? Vector3.UnitY : normal).ToList();
        var colours = turns.Select(turn => turn ? Meadow : earth).ToList();

        // The flat middle of the top gives way to a frame, wound as it was.
        var top = box.Vertices.Max(corner => corner.Y);
        var (flat, triangles) = (new Vector2(halfWidth - bevel, halfLength - bevel), new List<int>());
        var wound = 0f;
        for (var i = 0; i < box.Triangles.Length; i += 3)
        {
            var corners = box.Triangles.AsSpan(i, 3).ToArray().Select(index => box.Vertices[index]).ToArray();
            if (corners.All(corner => corner.Y == top && MathF.Abs(corner.X) <= flat.X + 1e-4f && MathF.Abs(corner.Z) <= flat.Y + 1e-4f))
            {
                wound = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y;
                continue;
            }

            triangles.AddRange(box.Triangles.AsSpan(i, 3));
        }

        Vector2[] outer = [new(-flat.X, -flat.Y), new(-flat.X, flat.Y), new(flat.X, flat.Y), new(flat.X, -flat.Y)];
        var hole = new Vector2(StripeCount * StripeWidth / 2, StripesHalfLength) - new Vector2(0.1f);
        var inner = Array.ConvertAll(outer, corner => new Vector2(MathF.Sign(corner.X), MathF.Sign(corner.Y)) * hole);
        var first = vertices.Count;
        foreach (var corner in (Vector2[])[.. outer, .. inner])
        {
            vertices.Add(new Vector3(corner.X, top, corner.Y));
            normals.Add(Vector3.UnitY);
            uvs.Add(default);
            colours.Add(earth);
        }

        for (var side = 0; side < 4; side++)
        {
            var (a, b, c, d) = (first + side, first + (side + 1) % 4, first + 4 + (side + 1) % 4, first + 4 + side);
            var turn = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]).Y;
            triangles.AddRange(MathF.Sign(turn) == MathF.Sign(wound) ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
        }

        return new Mesh([.. vertices], [.. triangles]) { Normals = [.. normals], Uvs = [.. uvs], Colors = [.. colours] };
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
