namespace Pastime.Relief.Toys.Pump;

/// <summary>The toothpaste tube, the ribbon that comes out of it and the brush it lands on. The tube stands with its nozzle down.</summary>
internal static class TubeMeshes
{
    public const int Sections = 5;

    /// <summary>The tube's body, from its shoulder up to where it goes flat into the crimp.</summary>
    public const float BodyBottom = 0.35f, BodyTop = 5.0f, Radius = 0.85f;

    public const float SectionHeight = (BodyTop - BodyBottom) / Sections;

    /// <summary>The top of the brush's bristles, where the paste lies, from the nozzle's foot.</summary>
    public const float Bristles = -1.55f;

    private const float NozzleTip = -0.35f, NozzleRadius = 0.28f, Depth = 0.62f, FlatFrom = 4.45f;
    /// <summary>
    /// The paste falls straight from the nozzle onto the bristles, bends over onto them in a short curl and lies along them to the
    /// head's far end; the first tuft stands just short of the nozzle, so that nothing of it hangs in the air.
    /// </summary>
    private const float PasteRadius = 0.22f, PasteCurl = 0.3f, PasteEnd = 1.6f, HeadAt = -0.25f;

    /// <summary>The paste's height as it lies on the bristles, from the nozzle's foot.</summary>
    private const float PasteLies = Bristles + PasteRadius;

    private const int Sides = 30, RibbonSides = 14, RibbonSteps = 110;

    private static readonly Color band = Palette.Teal, stripe = Palette.Coral;

    // Built once and shared: the tube is shown through a copy of its own, and the rest never change.
    private static readonly Lazy<Mesh> tube = new(BuildTube), crimp = new(BuildCrimp), ribbon = new(BuildRibbon),
        ribbonShadow = new(BuildRibbonShadow), brush = new(BuildBrush);

    public static Mesh Tube => tube.Value;
    public static Mesh Crimp => crimp.Value;
    public static Mesh Ribbon => ribbon.Value;
    public static Mesh RibbonShadow => ribbonShadow.Value;
    public static Mesh Brush => brush.Value;

    /// <summary>The tube with one blend shape a section, from the top one (0) to the one at the nozzle; each squeezes it flat.</summary>
    private static Mesh BuildTube()
    {
        var profile = new List<Vector2> { new(0, NozzleTip), new(NozzleRadius, NozzleTip), new(NozzleRadius, 0), new(0.55f, 0.12f) };
        for (var y = BodyBottom; y <= BodyTop + 0.001f; y += 0.08f)
            profile.Add(new(Radius, y));
        profile.Add(new(0, BodyTop));
        var mesh = Shapes.Turned([.. profile], Sides);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            mesh.Vertices[i] = Flattened(mesh.Vertices[i]);
        mesh = mesh.Painted(point => point.Y is > 1.3f and < 3.3f ? band : point.Y is > 3.45f and < 3.6f ? stripe : Palette.Paper);
        mesh.BlendShapes = [.. Enumerable.Range(0, Sections).Select(section => BlendShape.Moving($"Section{section}", mesh, point =>
        {
            var middle = BodyTop - (section + 0.5f) * SectionHeight;
            var share = Smooth(1.25f - MathF.Abs(point.Y - middle) / (SectionHeight / 2) * 0.75f);
            return point + new Vector3(-point.X * 0.16f, 0, -point.Z * 0.8f) * share;
        }))];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The sealed end above the body, ridged.</summary>
    private static Mesh BuildCrimp() => Shapes.Combine(
        Shapes.Box(2.1f, 0.42f, 0.1f, bevel: 0.03f).Painted(band).At(0, BodyTop + 0.17f),
        Shapes.Box(2.0f, 0.04f, 0.12f).Painted(band.Darker(0.2f)).At(0, BodyTop + 0.12f),
        Shapes.Box(2.0f, 0.04f, 0.12f).Painted(band.Darker(0.2f)).At(0, BodyTop + 0.24f));

    /// <summary>
    /// Paste from the nozzle down onto the bristles and along them, striped; its texture coordinate u runs from 1 at the nozzle to 0
    /// at the far end, so a cut-off reveals it from the nozzle out.
    /// </summary>
    private static Mesh BuildRibbon()
    {
        var vertices = new List<Vector3>();
        var (uvs, colors, triangles) = (new List<Vector2>(), new List<Color>(), new List<int>());
        for (var step = 0; step <= RibbonSteps; step++)
        {
            var t = (float)step / RibbonSteps;
            var (at, along) = (Path(t), Vector3.Normalize(Path(Math.Min(1, t + 0.005f)) - Path(Math.Max(0, t - 0.005f))));
            var side = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitZ));
            // The end rounds off, and the paste thins a little as it leaves the nozzle's round mouth.
            var radius = PasteRadius * MathF.Sqrt(Math.Clamp((1 - t) / 0.035f, 0.02f, 1));
            for (var around = 0; around <= RibbonSides; around++)
            {
                var angle = 2 * MathF.PI * around / RibbonSides;
                var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
                vertices.Add(at + (side * cos + Vector3.UnitZ * sin * 0.9f) * radius);
                uvs.Add(new(1 - t, (float)around / RibbonSides));
                // Two stripes of mint run along its top.
                colors.Add(MathF.Abs(MathF.Sin(angle * 2)) > 0.8f && cos < 0.2f ? Palette.Teal.Lighter(0.35f) : Palette.Paper);
            }

            if (step == RibbonSteps)
                continue;
            for (var around = 0; around < RibbonSides; around++)
            {
                var (a, b) = (step * (RibbonSides + 1) + around, step * (RibbonSides + 1) + around + 1);
                triangles.AddRange([a, b, a + RibbonSides + 1, b, b + RibbonSides + 1, a + RibbonSides + 1]);
            }
        }

        var mesh = new Mesh([.. vertices], [.. triangles]) { Uvs = [.. uvs], Colors = [.. colors] };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A soft strip on the bristles under the paste's lying part, with the same u, so it is revealed with it.</summary>
    private static Mesh BuildRibbonShadow()
    {
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        const int Steps = 60;
        var from = Bent;
        for (var step = 0; step <= Steps; step++)
        {
            var t = from + (1 - from) * step / Steps;
            var at = Path(t) with { Y = Bristles + 0.01f };
            vertices.AddRange([at + new Vector3(0.05f, 0, -0.36f), at + new Vector3(0.05f, 0, 0.36f)]);
            uvs.AddRange([new(1 - t, 0), new(1 - t, 1)]);
            if (step < Steps)
                triangles.AddRange([step * 2, step * 2 + 1, step * 2 + 2, step * 2 + 1, step * 2 + 3, step * 2 + 2]);
        }

        return new Mesh([.. vertices], [.. triangles]) { Uvs = [.. uvs] };
    }

    /// <summary>The bristle head's first and last tufts, from the nozzle.</summary>
    public const float HeadFrom = HeadAt, HeadTo = HeadAt + 8 * TuftSpacing;

    private const float TuftSpacing = 0.24f;

    /// <summary>A toothbrush lying on its side with the head under the nozzle, bristles up.</summary>
    private static Mesh BuildBrush()
    {
        var parts = new List<Mesh>
        {
            Shapes.Box(3.6f, 0.3f, 0.62f, bevel: 0.14f).Painted(Palette.Violet).At(HeadAt - 1.7f, Bristles - 0.5f),
            Shapes.Box(1.0f, 0.2f, 0.36f, bevel: 0.09f).Painted(Palette.Violet).At(HeadAt - 0.19f, Bristles - 0.5f),
            Shapes.Box(2.5f, 0.26f, 0.78f, bevel: 0.12f).Painted(Palette.Violet.Lighter(0.2f)).At(HeadAt + 0.95f, Bristles - 0.5f),
            Shapes.Box(1.2f, 0.34f, 0.66f, bevel: 0.15f).Painted(Palette.Pink).At(HeadAt - 2.4f, Bristles - 0.49f),
        };
        for (var row = 0; row < 3; row++)
        {
            for (var tuft = 0; tuft < 9; tuft++)
            {
                var colour = row == 1 && tuft % 3 != 0 ? Palette.Blue.Lighter(0.45f) : Palette.Paper;
                parts.Add(Shapes.Cylinder(0.1f, 0.4f, sides: 8).Painted(colour)
                    .At(HeadAt + tuft * TuftSpacing, Bristles - 0.2f, (row - 1) * 0.22f));
            }
        }

        return Shapes.Combine(parts);
    }

    /// <summary>Where the paste runs: straight down out of the nozzle, curling over onto the bristles, then along them with a gentle wave.</summary>
    public static Vector3 Path(float t)
    {
        var along = t * PasteLength;
        var fall = NozzleTip - PasteLies - PasteCurl;
        if (along < fall)
            return new Vector3(0, NozzleTip - along, 0);
        var curl = PasteCurl * MathF.PI / 2;
        if (along < fall + curl)
        {
            var angle = (along - fall) / PasteCurl;
            return new Vector3(PasteCurl * (1 - MathF.Cos(angle)), PasteLies + PasteCurl * (1 - MathF.Sin(angle)), 0);
        }

        var share = (t - Bent) / (1 - Bent);
        return new Vector3(PasteCurl + share * (PasteEnd - PasteCurl), PasteLies, 0.14f * MathF.Sin(share * MathF.PI * 3));
    }

    /// <summary>The paste's whole length, from the nozzle to its end on the bristles.</summary>
    private static float PasteLength => NozzleTip - PasteLies - PasteCurl + PasteCurl * MathF.PI / 2 + PasteEnd - PasteCurl;

    /// <summary>The share of the paste's length that runs from the nozzle until it lies on the bristles.</summary>
    private static float Bent => (NozzleTip - PasteLies - PasteCurl + PasteCurl * MathF.PI / 2) / PasteLength;

    /// <summary>The tube is an oval, and goes flat towards its sealed top.</summary>
    private static Vector3 Flattened(Vector3 point)
    {
        var flat = Math.Clamp((point.Y - FlatFrom) / (BodyTop - FlatFrom), 0, 1);
        return new Vector3(point.X * (1 + 0.2f * flat), point.Y, point.Z * Depth * (1 - 0.92f * flat));
    }

    private static float Smooth(float value)
    {
        var t = Math.Clamp(value, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
