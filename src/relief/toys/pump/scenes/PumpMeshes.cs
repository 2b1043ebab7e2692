namespace Pastime.Relief.Toys.Pump;

/// <summary>The models of the pump toys, each with the blend shapes that the toy moves.</summary>
internal static class PumpMeshes
{
    private const int Sides = 24, BodyRows = 24;

    /// <summary>
    /// The pump's round parts, which fill a few hundred pixels across: more sides would not show, and every triangle is drawn
    /// twice, for the picture and for the shadows.
    /// </summary>
    private const int BodySides = 24;

    // The balloon hangs from its knot at the origin; its body starts at the neck and is blown up upwards.
    private const float Neck = 0.24f, NeckRadius = 0.07f, LimpWidth = 0.2f, LimpHeight = 0.8f;

    /// <summary>How far the pump's handle travels, and from what height its parts go with it.</summary>
    public const float HandleTravel = 0.95f, HandleFrom = 2.5f;

    /// <summary>The kinds of balloon, one blend shape each: how wide, how tall, and how high up its widest part is.</summary>
    private static readonly (string Name, float Width, float Height, float Widest)[] kinds =
    [
        ("Round", 1.55f, 3.3f, 0.55f),
        ("Long", 0.75f, 4.5f, 0.35f),
        ("Pear", 1.6f, 3.2f, 0.68f),
    ];

    // Built once: every toy that opens shows copies of its own, blended from these.
    private static readonly Lazy<Mesh> balloon = new(BuildBalloon), pump = new(() => BuildPump(Palette.Coral, Palette.Amber));

    public static Mesh Balloon => balloon.Value;

    /// <summary>The coral pump with its amber handle.</summary>
    public static Mesh Pump => pump.Value;

    /// <summary>A limp balloon, with a blend shape for each kind of full one and a last one, the heart.</summary>
    private static Mesh BuildBalloon()
    {
        var profile = new List<Vector2> { new(0, -0.1f), new(0.12f, -0.1f), new(0.13f, 0.02f), new(NeckRadius, Neck) };
        for (var row = 1; row <= BodyRows; row++)
        {
            // Rows crowd towards the top, where the balloon rounds off.
            var s = MathF.Sin((float)row / BodyRows * MathF.PI / 2);
            profile.Add(new(Radius(LimpWidth, 0.6f, s), Neck + s * LimpHeight));
        }

        var mesh = Shapes.Turned([.. profile], Sides);
        mesh.BlendShapes = [.. kinds.Select(kind => BlendShape.Moving(kind.Name, mesh, point =>
            Inflated(point, s => Radius(kind.Width, kind.Widest, s), kind.Height))), BlendShape.Moving("Heart", mesh, Heart)];
        return mesh;
    }

    /// <summary>A pump on its foot with the handle up; its one blend shape pushes the handle and rod down.</summary>
    private static Mesh BuildPump(Color body, Color handle)
    {
        var mesh = Shapes.Combine(
            Shapes.Box(1.9f, 0.16f, 1.1f, bevel: 0.05f).Painted(Palette.Slate).At(0, 0.08f),
            Shapes.Cylinder(0.42f, 2.2f, bevel: 0.08f, sides: BodySides).Painted(body).At(0, 1.26f),
            Shapes.Cylinder(0.47f, 0.16f, bevel: 0.05f, sides: BodySides).Painted(Palette.Ink.Lighter(0.25f)).At(0, 2.42f),
            Shapes.Cylinder(0.48f, 0.14f, bevel: 0.05f, sides: BodySides).Painted(Palette.Ink.Lighter(0.25f)).At(0, 0.3f),
            Shapes.Cylinder(0.07f, 1.1f, sides: 10).Painted(Palette.Mist).At(0, 3.0f),
            Shapes.Capsule(0.16f, 1.35f, sides: 16).Turned(0, 0, 90).Painted(handle).At(0, 3.58f));
        mesh.BlendShapes = [BlendShape.Moving("Push", mesh, point => point.Y > HandleFrom ? point - new Vector3(0, HandleTravel, 0) : point)];
        return mesh;
    }

    /// <summary>
    /// From the neck (0) to the top (1): the radius of a balloon that swells from its neck to its widest point and rounds off
    /// above it as an ellipse does.
    /// </summary>
    private static float Radius(float width, float widest, float s) => s < widest
        ? NeckRadius + (width - NeckRadius) * MathF.Pow(MathF.Sin(s / widest * MathF.PI / 2), 1.4f)
        : width * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((s - widest) / (1 - widest), 2)));

    /// <summary>Moves a point of the limp balloon to where the full one of the given outline has it; the knot stays.</summary>
    private static Vector3 Inflated(Vector3 point, Func<float, float> radius, float height)
    {
        if (point.Y <= Neck)
            return point;
        var s = (point.Y - Neck) / LimpHeight;
        var round = new Vector2(point.X, point.Z);
        var direction = round.Length() > 1e-5f ? Vector2.Normalize(round) : Vector2.Zero;
        var across = direction * radius(s);
        return new Vector3(across.X, Neck + s * height, across.Y);
    }

    /// <summary>A heart: a point at the bottom, two lobes at the top with a cleft between them, flatter front to back.</summary>
    private static Vector3 Heart(Vector3 point)
    {
        const float Width = 1.7f, Height = 2.9f, Depth = 0.7f, Cleft = 0.55f;
        var full = Inflated(point, s => s < 0.62f ? NeckRadius + (Width - NeckRadius) * MathF.Sin(s / 0.62f * MathF.PI / 2)
            : Width * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((s - 0.62f) / 0.38f, 2))), Height);
        if (point.Y <= Neck)
            return point;
        var s = (point.Y - Neck) / LimpHeight;
        var dip = Cleft * MathF.Exp(-MathF.Pow(full.X / (0.4f * Width), 2)) * Math.Clamp((s - 0.55f) / 0.45f, 0, 1);
        return new Vector3(full.X, full.Y - dip, full.Z * Depth);
    }
}
