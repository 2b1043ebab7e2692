/*
 * Lists the looks that RunnerManagers hands to CharacterManager1, each with a name, a price,
 * whether it starts unlocked, a mesh and a material. The meshes are sized around the radius that
 * the ball's collider also uses, so a look changes what is seen and not how the ball collides.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>The ball's looks. Their upper-cased names are also the keys of their unlock marks, so they are all different.</summary>
internal static class RunnerLooks
{
    public const float Radius = 0.5f;

    /// <summary>
    /// Has to stay above All: static fields are set in written order, and All copies this one.
    /// </summary>
    private static readonly Material Glossy = Material.Plain with { Gloss = 0.6f };

    public static IReadOnlyList<CharacterLook> All { get; } =
    [
        new("Pearl", 0, true, Shapes.Sphere(Radius), Glossy with { Color = Palette.Paper }),
        new("Cherry", 40, false, Shapes.Sphere(Radius), Glossy with { Color = Palette.Coral }),
        new("Mint", 60, false, Shapes.Sphere(Radius), Glossy with { Color = Palette.Teal }),
        new("Dice", 90, false, Shapes.Box(1.5f * Radius, 1.5f * Radius, 1.5f * Radius, bevel: 0.12f), Glossy with { Color = Palette.Blue }),
        new("Gem", 120, false, Gem(), Glossy with { Color = Palette.Violet, Gloss = 0.9f }),
        new("Donut", 160, false, Shapes.Torus(0.32f, 0.18f).Turned(90, 0, 0), Glossy with { Color = Palette.Pink }),
        new("Planet", 220, false, Planet(), Glossy with { Color = Palette.Amber }),
        new("Capsule", 300, false, Shapes.Capsule(0.3f, 1f), Glossy with { Color = Palette.Green }),
    ];

    /// <summary>
    /// An eight-sided cone turned point down, under a flat-topped one with the same rim radius of
    /// 0.5.
    /// </summary>
    private static Mesh Gem() => Shapes.Combine(
        Shapes.Cone(Radius, 0.55f, sides: 8).Turned(180, 0, 0).At(0, 0.05f), Shapes.Cone(Radius, 0.25f, topRadius: 0.3f, sides: 8).At(0, 0.05f));

    private static Mesh Planet() => Shapes.Combine(
        Shapes.Sphere(0.4f), Shapes.Torus(0.6f, 0.06f).Turned(90, 0, 20).Painted(Palette.Paper));
}
