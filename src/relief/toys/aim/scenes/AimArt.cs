namespace Pastime.Relief.Toys.Aim;

internal static class AimArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/aim/art");

    public static Sprite Dartboard => art["dartboard"];

    /// <summary>The streak that a stuck dart throws down the board.</summary>
    public static Sprite DartShadow => art["dart_shadow"];

    public static Sprite Hole => art["hole"];

    /// <summary>The green, mown in stripes across.</summary>
    public static Sprite Green => art["green"];
    public static Sprite Tee => art["tee"];

    /// <summary>One dot of the line that shows where the ball will go.</summary>
    public static Sprite AimDot => art["aim_dot"];

    private static readonly Color steel = Color.Rgb(0xC9D2DE);
    private static readonly Color barrel = Color.Rgb(0x4A9DFF);
    private static readonly Color flight = Color.Rgb(0xFF6B6B);

    /// <summary>A dart along its forward axis, its point just beyond the origin, so that it sticks into what the origin touches.</summary>
    public static Mesh Dart => field ??= Shapes.Combine(
        Shapes.Cone(0.035f, 0.32f, sides: 10).Painted(steel).Turned(90, 0, 0).At(0, 0, 0.0f),
        Shapes.Cylinder(0.075f, 0.5f, bevel: 0.03f, sides: 14).Painted(barrel).Turned(90, 0, 0).At(0, 0, -0.38f),
        Shapes.Cylinder(0.08f, 0.06f, sides: 14).Painted(barrel.Lighter(0.3f)).Turned(90, 0, 0).At(0, 0, -0.3f),
        Shapes.Cylinder(0.028f, 0.45f, sides: 8).Painted(Palette.Ink).Turned(90, 0, 0).At(0, 0, -0.82f),
        Shapes.Extruded([new(0, 0), new(0.17f, 0.08f), new(0.17f, 0.36f), new(0, 0.3f)], 0.015f).Painted(flight).Turned(-90, 0, 0).At(0, 0, -0.78f),
        Shapes.Extruded([new(0, 0), new(0.17f, 0.08f), new(0.17f, 0.36f), new(0, 0.3f)], 0.015f).Painted(flight.Darker(0.15f)).Turned(-90, 0, 0).Turned(0, 0, 120).At(0, 0, -0.78f),
        Shapes.Extruded([new(0, 0), new(0.17f, 0.08f), new(0.17f, 0.36f), new(0, 0.3f)], 0.015f).Painted(flight.Lighter(0.1f)).Turned(-90, 0, 0).Turned(0, 0, 240).At(0, 0, -0.78f));

    /// <summary>A dimpled-looking golf ball: white with a faint blue cast on one side.</summary>
    public static Mesh Ball(float radius) => Shapes.Sphere(radius, sides: 20)
        .Painted(point => Color.Lerp(Color.White, Color.Rgb(0xD8E4F2), Maths.Clamp01(0.5f - point.Y / radius)));

    /// <summary>The pull band behind the ball, along its forward axis from the ball's middle; its length is its z scale.</summary>
    public static Mesh Band => field ??= Shapes.Extruded([new(-0.14f, 0), new(0.14f, 0), new(0.05f, 0.4f), new(-0.05f, 0.4f)], 0.04f, bevel: 0.01f)
        .Turned(90, 0, 0).Painted(Color.Rgb(0xFF6B6B));

    /// <summary>The hole's flag on its pole, standing at the origin.</summary>
    public static Mesh Flag => field ??= Shapes.Combine(
        Shapes.Cylinder(0.035f, 2.2f, sides: 8).Painted(Palette.Paper).At(0, 1.1f, 0),
        Shapes.Extruded([new(0, 0), new(0.9f, -0.28f), new(0, -0.56f)], 0.03f).Painted(Color.Rgb(0xFF6B6B)).At(0, 2.18f, 0),
        Shapes.Sphere(0.07f, sides: 10).Painted(Palette.Amber).At(0, 2.22f, 0));
}
