/*
 * Builds the small models that the game heaps up, and turns each table entry into a mesh, an icon,
 * a physics node and a catalogue template. Register gives the catalogue one loader per kind; when
 * a loader runs, it calls Model, which makes, normalises and caches the mesh, and returns a
 * template whose Build wraps nodes around that cached mesh. Icon draws from the kind's two colours
 * alone, and Groups gathers icons by matching group names. The table stores delegates, so no
 * geometry exists until Model is first called for a kind.
 */
using static Pastime.Engine.Shapes;
using SvgArt = Pastime.Theme.Svg;

namespace Pastime.Relief.Merge;

/// <summary>
/// The item kinds, each a small bevelled model with its own silhouette: six starter kinds that are always open, then
/// thirteen groups in unlock order. Every kind is a template in the catalogue under "Item", keyed by its name.
/// </summary>
internal static class RelaxItems
{
    /// <summary>The longest side of every item, in world units.</summary>
    public const float ItemSize = 1.15f;

    /// <summary>Sides of the round parts: enough to look round at the size items are seen, few enough for a heap of them.</summary>
    private const int Round = 14;

    /// <summary>
    /// One table row. Key names the catalogue entry, the node and the icon, and is also the mesh
    /// cache's key, so it must be unique: a second kind with the same key would be given the first
    /// one's model. Group is null for the starters; otherwise it must equal a name in
    /// GameConst.ItemGroups, or Groups leaves the kind out. Main and Accent colour only the icon,
    /// as the model paints itself, so a colour change usually has to be made in both places. Round
    /// picks a sphere collider over a box and is unrelated to the side count of the same name.
    /// </summary>
    public sealed record Kind(string Key, string? Group, Color Main, Color Accent, bool Round, Func<Mesh> Model);

    /// <summary>
    /// Takes a colour as 0xRRGGBB and keeps the table short; 0xFF5A5A is red 255, green 90, blue
    /// 90.
    /// </summary>
    private static Color C(int rgb) => Color.Rgb(rgb);

    /// <summary>
    /// These must stay above the table. Static fields are initialised in the order they are
    /// written, and each row reads its main and accent colours at once, so a palette declared
    /// further down would still hold default values at that moment.
    /// </summary>
    private static readonly Color White = C(0xFFFDF8), Ink = C(0x2B2A4C), Red = C(0xFF5A5A), Amber = C(0xFFB938), Green = C(0x4CCB7A),
        Teal = C(0x22C3C0), Blue = C(0x4A9DFF), Violet = C(0x8A6CFF), Pink = C(0xFF7BB8), Brown = C(0x9A6440), Tan = C(0xE8B878),
        Yellow = C(0xFFE066), Grey = C(0xB8BCCB), Orange = C(0xFF9440), Gold = C(0xF5C542), Dark = C(0x4A4A66), Cream = C(0xFFF1CF);

    /// <summary>
    /// The thickness follows from the radius, so one number sizes the wheel: a radius of 0.1 gives
    /// 0.07, and 0.16 gives 0.112. The position is the wheel's centre, and the turn comes before
    /// the move so that the wheel turns about itself and not about the vehicle's origin.
    /// </summary>
    private static Mesh Wheel(float r, float x, float y, float z) => Cylinder(r, r * 0.7f, bevel: 0.03f, sides: Round).Turned(0, 0, 90).Painted(Ink).At(x, y, z);

    /// <summary>
    /// A flat disc turned to face along Z and centred on the plane z = -0.5, the front face of the
    /// unit block in Dice. Being 0.04 thick, it is sunk by half and stands 0.02 proud, which keeps
    /// it from lying in the same plane as the face.
    /// </summary>
    private static Mesh Pip(float x, float y) => Cylinder(0.09f, 0.04f, sides: Round).Turned(90, 0, 0).Painted(White).At(x, y, -0.5f);

    /// <summary>
    /// The number shown is simply how many positions are passed, and only the front face gets dots.
    /// Positions are measured from the middle of that face. They should keep off the bevel: the
    /// flat part ends at 0.5 - 0.14 = 0.36, and the widest dot, at 0.25 with radius 0.09, reaches
    /// 0.34.
    /// </summary>
    private static Mesh Dice(Color color, params (float X, float Y)[] pips) =>
        Combine([Box(1, 1, 1, bevel: 0.14f).Painted(color), .. pips.Select(p => Pip(p.X, p.Y))]);

    /// <summary>
    /// Each bar is given by its centre and its full width and height, not by a corner. Bars should
    /// overlap a little so that the letter reads as one piece: the T's top bar spans y 0.26 to 0.5
    /// and its stem -0.5 to 0.3, so they share 0.04. Bars here are upright or level only, which is
    /// why the X is combined by hand from two turned boxes.
    /// </summary>
    private static Mesh Letter(Color color, params (float X, float Y, float W, float H)[] bars) =>
        Combine(bars.Select(b => Box(b.W, b.H, 0.35f, bevel: 0.06f).Painted(color).At(b.X, b.Y)));

    /// <summary>
    /// Spins an outline of (radius, height) points around the vertical axis. The points are joined
    /// in the order given, so they must follow the outline from one end to the other. The bowling
    /// pin starts and ends at radius 0.01, all but closing on the axis, while the bell ends at its
    /// rim, radius 0.5.
    /// </summary>
    private static Mesh Lathe(Color color, params (float R, float Y)[] profile) =>
        Turned([.. profile.Select(p => new Vector2(p.R, p.Y))], Round).Painted(color);

    /// <summary>
    /// Models use loose units and need no centring, since Model normalises them. Fronts face -Z,
    /// where eyes and noses sit. Order counts: Groups lists icons in it, and the home screen shows
    /// the first five ungrouped kinds besides the lollipop. The beachball is coloured by angle:
    /// Atan2 plus pi runs from 0 to 2 pi and is cut into six 60-degree slices. A point at x 0, z 1
    /// gives 4.5, so slice 4, yellow. Slices 2 and 5, and the 6 reached at exactly 2 pi, are red.
    /// </summary>
    public static readonly IReadOnlyList<Kind> All =
    [
        // Open from the first level.
        new("mushroom", null, Red, White, false, () => Combine(
            Cylinder(0.22f, 0.5f, bevel: 0.05f, sides: Round).Painted(Cream).At(0, 0.25f),
            Sphere(0.5f, Round).Scaled(1, 0.62f, 1).Painted(Red).At(0, 0.58f),
            Sphere(0.09f, Round).Painted(White).At(0.2f, 0.78f, -0.2f), Sphere(0.08f, Round).Painted(White).At(-0.22f, 0.72f, -0.18f),
            Sphere(0.07f, Round).Painted(White).At(0, 0.92f, -0.05f))),
        new("donut", null, Pink, Tan, false, () => Combine(
            Torus(0.4f, 0.2f, Round).Painted(Tan), Torus(0.4f, 0.17f, Round).Scaled(1, 0.6f, 1).Painted(Pink).At(0, 0.09f))),
        new("icecream", null, C(0x9BE7C4), Tan, false, () => Combine(
            Cone(0.28f, 0.7f, sides: Round).Turned(180, 0, 0).Painted(Tan).At(0, 0.35f),
            Sphere(0.32f, Round).Painted(C(0x9BE7C4)).At(0, 0.78f), Sphere(0.08f, Round).Painted(Red).At(0, 1.1f))),
        new("giftbox", null, Violet, Yellow, false, () => Combine(
            Box(0.9f, 0.7f, 0.9f, bevel: 0.08f).Painted(Violet),
            Box(0.2f, 0.72f, 0.92f).Painted(Yellow), Box(0.92f, 0.72f, 0.2f).Painted(Yellow),
            Sphere(0.16f, Round).Scaled(1.4f, 0.8f, 0.8f).Painted(Yellow).At(-0.15f, 0.42f), Sphere(0.16f, Round).Scaled(1.4f, 0.8f, 0.8f).Painted(Yellow).At(0.15f, 0.42f))),
        new("lollipop", null, Amber, Pink, false, () => Combine(
            Cylinder(0.45f, 0.16f, bevel: 0.05f, sides: Round).Turned(90, 0, 0).Painted(Amber).At(0, 0.55f),
            Cylinder(0.3f, 0.18f, bevel: 0.04f, sides: Round).Turned(90, 0, 0).Painted(Pink).At(0, 0.55f),
            Cylinder(0.14f, 0.2f, bevel: 0.03f, sides: Round).Turned(90, 0, 0).Painted(White).At(0, 0.55f),
            Cylinder(0.05f, 0.7f, sides: Round).Painted(White).At(0, -0.1f))),
        new("teacup", null, Teal, White, false, () => Combine(
            Cone(0.3f, 0.5f, topRadius: 0.42f, bevel: 0.04f, sides: Round).Painted(Teal).At(0, 0.25f),
            Torus(0.14f, 0.05f, Round).Turned(90, 0, 0).Painted(Teal).At(0.44f, 0.28f),
            Cylinder(0.55f, 0.06f, bevel: 0.02f, sides: Round).Painted(White))),

        // Instruments.
        new("drum", "yueqi", Red, White, false, () => Combine(
            Cylinder(0.5f, 0.6f, bevel: 0.04f, sides: Round).Painted(Red), Cylinder(0.52f, 0.08f, sides: Round).Painted(Gold).At(0, 0.3f),
            Cylinder(0.52f, 0.08f, sides: Round).Painted(Gold).At(0, -0.3f), Cylinder(0.47f, 0.02f, sides: Round).Painted(White).At(0, 0.35f))),
        new("maraca", "yueqi", Amber, Green, false, () => Combine(
            Sphere(0.4f, Round).Scaled(1, 1.15f, 1).Painted(Amber).At(0, 0.3f), Torus(0.36f, 0.06f, Round).Painted(Green).At(0, 0.3f),
            Cylinder(0.09f, 0.6f, bevel: 0.03f, sides: Round).Painted(Brown).At(0, -0.35f))),
        new("bell", "yueqi", Gold, Brown, false, () => Combine(
            Lathe(Gold, (0.02f, 0.6f), (0.2f, 0.58f), (0.28f, 0.4f), (0.32f, 0.1f), (0.48f, -0.1f), (0.5f, -0.16f)),
            Torus(0.1f, 0.04f, Round).Turned(90, 0, 0).Painted(Brown).At(0, 0.68f), Sphere(0.1f, Round).Painted(Brown).At(0, -0.2f))),
        new("guitar", "yueqi", Orange, Ink, false, () => Combine(
            Cylinder(0.38f, 0.2f, bevel: 0.06f, sides: Round).Turned(90, 0, 0).Painted(Orange).At(0, -0.3f),
            Cylinder(0.28f, 0.2f, bevel: 0.06f, sides: Round).Turned(90, 0, 0).Painted(Orange).At(0, 0.12f),
            Cylinder(0.1f, 0.22f, sides: Round).Turned(90, 0, 0).Painted(Ink).At(0, -0.25f),
            Box(0.12f, 0.8f, 0.08f, bevel: 0.02f).Painted(Brown).At(0, 0.6f), Box(0.2f, 0.18f, 0.1f, bevel: 0.03f).Painted(Ink).At(0, 1.05f))),

        // Toys.
        new("spintop", "wanju", Blue, Yellow, false, () => Combine(
            Cone(0.5f, 0.55f, sides: Round).Turned(180, 0, 0).Painted(Blue).At(0, -0.1f), Cylinder(0.5f, 0.14f, bevel: 0.05f, sides: Round).Painted(Yellow).At(0, 0.2f),
            Cylinder(0.07f, 0.3f, sides: Round).Painted(Red).At(0, 0.4f))),
        new("yoyo", "wanju", Green, White, false, () => Combine(
            Cylinder(0.45f, 0.2f, bevel: 0.08f, sides: Round).Turned(90, 0, 0).Painted(Green).At(0, 0, -0.16f),
            Cylinder(0.45f, 0.2f, bevel: 0.08f, sides: Round).Turned(90, 0, 0).Painted(Green).At(0, 0, 0.16f),
            Cylinder(0.12f, 0.14f, sides: Round).Turned(90, 0, 0).Painted(White))),
        new("duck", "wanju", Yellow, Orange, false, () => Combine(
            Sphere(0.42f, Round).Scaled(1.3f, 0.85f, 1).Painted(Yellow), Sphere(0.26f, Round).Painted(Yellow).At(-0.3f, 0.42f),
            Cone(0.1f, 0.22f, sides: Round).Turned(0, 0, 90).Painted(Orange).At(-0.62f, 0.4f), Sphere(0.04f, Round).Painted(Ink).At(-0.42f, 0.5f, -0.2f))),
        new("teddy", "wanju", Brown, Tan, false, () => Combine(
            Sphere(0.38f, Round).Painted(Brown).At(0, -0.2f), Sphere(0.3f, Round).Painted(Brown).At(0, 0.38f),
            Sphere(0.11f, Round).Painted(Brown).At(-0.24f, 0.62f), Sphere(0.11f, Round).Painted(Brown).At(0.24f, 0.62f),
            Sphere(0.12f, Round).Painted(Tan).At(0, 0.32f, -0.24f), Sphere(0.05f, Round).Painted(Ink).At(0, 0.36f, -0.35f))),

        // Food.
        new("burger", "food", Brown, Green, false, () => Combine(
            Sphere(0.5f, Round).Scaled(1, 0.5f, 1).Painted(Tan).At(0, 0.2f), Cylinder(0.52f, 0.06f, sides: Round).Painted(Green).At(0, 0.02f),
            Cylinder(0.5f, 0.16f, bevel: 0.05f, sides: Round).Painted(Brown).At(0, -0.1f), Cylinder(0.5f, 0.14f, bevel: 0.05f, sides: Round).Painted(Tan).At(0, -0.28f))),
        new("cupcake", "food", Pink, Blue, false, () => Combine(
            Cone(0.3f, 0.4f, topRadius: 0.4f, sides: Round).Painted(Blue).At(0, -0.2f), Sphere(0.42f, Round).Scaled(1, 0.7f, 1).Painted(Pink).At(0, 0.12f),
            Sphere(0.1f, Round).Painted(Red).At(0, 0.44f))),
        new("sushi", "food", White, Ink, false, () => Combine(
            Cylinder(0.42f, 0.45f, bevel: 0.05f, sides: Round).Painted(Ink), Cylinder(0.36f, 0.47f, sides: Round).Painted(White),
            Cylinder(0.16f, 0.49f, sides: Round).Painted(Orange))),
        new("popsicle", "food", Red, Tan, false, () => Combine(
            Capsule(0.3f, 0.9f, Round).Scaled(1, 1, 0.55f).Painted(Red).At(0, 0.2f), Box(0.62f, 0.1f, 0.36f).Painted(Pink).At(0, 0.1f),
            Box(0.12f, 0.5f, 0.05f, bevel: 0.02f).Painted(Tan).At(0, -0.45f))),

        // A little world.
        new("rocket", "zhuti", White, Red, false, () => Combine(
            Cylinder(0.24f, 0.7f, bevel: 0.04f, sides: Round).Painted(White), Cone(0.24f, 0.36f, sides: Round).Painted(Red).At(0, 0.53f),
            Box(0.12f, 0.3f, 0.05f).Painted(Red).At(-0.28f, -0.25f), Box(0.12f, 0.3f, 0.05f).Painted(Red).At(0.28f, -0.25f),
            Cylinder(0.09f, 0.04f, sides: Round).Turned(90, 0, 0).Painted(Blue).At(0, 0.12f, -0.24f))),
        new("castle", "zhuti", Grey, Violet, false, () => Combine(
            Cylinder(0.34f, 0.8f, bevel: 0.04f, sides: Round).Painted(Grey), Cone(0.42f, 0.45f, sides: Round).Painted(Violet).At(0, 0.62f),
            Box(0.2f, 0.3f, 0.1f, bevel: 0.05f).Painted(Dark).At(0, -0.25f, -0.3f))),
        new("pinetree", "zhuti", Green, Brown, false, () => Combine(
            Cylinder(0.1f, 0.3f, sides: Round).Painted(Brown).At(0, -0.5f), Cone(0.5f, 0.5f, sides: Round).Painted(Green).At(0, -0.15f),
            Cone(0.38f, 0.45f, sides: Round).Painted(Green).At(0, 0.2f), Cone(0.26f, 0.4f, sides: Round).Painted(Green).At(0, 0.5f))),
        new("house", "zhuti", Cream, Red, false, () => Combine(
            Box(0.8f, 0.6f, 0.7f, bevel: 0.05f).Painted(Cream),
            Extruded([new(-0.5f, 0), new(0.5f, 0), new(0, 0.4f)], 0.8f, bevel: 0.03f).Painted(Red).At(0, 0.3f, -0.4f),
            Box(0.2f, 0.32f, 0.05f).Painted(Brown).At(0, -0.14f, -0.36f))),

        // Animals.
        new("chick", "animal", Yellow, Orange, true, () => Combine(
            Sphere(0.48f, Round).Painted(Yellow), Cone(0.1f, 0.18f, sides: Round).Turned(90, 0, 0).Painted(Orange).At(0, 0.05f, -0.52f),
            Sphere(0.05f, Round).Painted(Ink).At(-0.16f, 0.18f, -0.42f), Sphere(0.05f, Round).Painted(Ink).At(0.16f, 0.18f, -0.42f),
            Sphere(0.12f, Round).Scaled(0.6f, 1.2f, 0.6f).Painted(Yellow).At(0, 0.52f))),
        new("pig", "animal", Pink, C(0xE0558F), true, () => Combine(
            Sphere(0.48f, Round).Painted(Pink), Cylinder(0.16f, 0.12f, bevel: 0.04f, sides: Round).Turned(90, 0, 0).Painted(C(0xE0558F)).At(0, -0.02f, -0.48f),
            Cone(0.12f, 0.2f, sides: Round).Painted(Pink).At(-0.26f, 0.48f), Cone(0.12f, 0.2f, sides: Round).Painted(Pink).At(0.26f, 0.48f),
            Sphere(0.05f, Round).Painted(Ink).At(-0.16f, 0.16f, -0.43f), Sphere(0.05f, Round).Painted(Ink).At(0.16f, 0.16f, -0.43f))),
        new("frog", "animal", Green, White, false, () => Combine(
            Sphere(0.5f, Round).Scaled(1.1f, 0.7f, 1).Painted(Green), Sphere(0.16f, Round).Painted(White).At(-0.24f, 0.34f, -0.1f),
            Sphere(0.16f, Round).Painted(White).At(0.24f, 0.34f, -0.1f), Sphere(0.07f, Round).Painted(Ink).At(-0.24f, 0.36f, -0.24f),
            Sphere(0.07f, Round).Painted(Ink).At(0.24f, 0.36f, -0.24f), Torus(0.16f, 0.03f, Round).Turned(90, 0, 0).Scaled(1, 0.4f, 1).Painted(Ink).At(0, -0.05f, -0.46f))),
        new("penguin", "animal", Ink, White, false, () => Combine(
            Capsule(0.36f, 1, Round).Painted(Ink), Sphere(0.3f, Round).Scaled(1, 1.3f, 0.5f).Painted(White).At(0, -0.08f, -0.22f),
            Cone(0.08f, 0.18f, sides: Round).Turned(90, 0, 0).Painted(Orange).At(0, 0.22f, -0.4f),
            Sphere(0.05f, Round).Painted(White).At(-0.12f, 0.32f, -0.3f), Sphere(0.05f, Round).Painted(White).At(0.12f, 0.32f, -0.3f))),

        // Fruit.
        new("apple", "fruit", Red, Green, true, () => Combine(
            Sphere(0.46f, Round).Scaled(1, 0.92f, 1).Painted(Red), Cylinder(0.04f, 0.22f, sides: Round).Painted(Brown).At(0, 0.5f),
            Sphere(0.12f, Round).Scaled(1.5f, 0.4f, 0.8f).Painted(Green).At(0.14f, 0.52f))),
        new("orange", "fruit", Orange, Green, true, () => Combine(
            Sphere(0.46f, Round).Painted(Orange), Sphere(0.08f, Round).Scaled(1, 0.4f, 1).Painted(Green).At(0, 0.45f))),
        new("cherry", "fruit", C(0xC8203A), Green, false, () => Combine(
            Sphere(0.26f, Round).Painted(C(0xC8203A)).At(-0.26f, -0.2f), Sphere(0.26f, Round).Painted(C(0xC8203A)).At(0.26f, -0.25f),
            Cylinder(0.03f, 0.6f, sides: Round).Turned(0, 0, 25).Painted(Green).At(-0.12f, 0.25f), Cylinder(0.03f, 0.6f, sides: Round).Turned(0, 0, -25).Painted(Green).At(0.14f, 0.22f))),
        new("pear", "fruit", C(0xB9D94A), Brown, false, () => Combine(
            Sphere(0.42f, Round).Painted(C(0xB9D94A)).At(0, -0.2f), Sphere(0.28f, Round).Painted(C(0xB9D94A)).At(0, 0.25f),
            Cylinder(0.04f, 0.2f, sides: Round).Painted(Brown).At(0, 0.58f))),

        // Sport.
        new("dumbbell", "yundong", Dark, Grey, false, () => Combine(
            Cylinder(0.07f, 1, bevel: 0.02f, sides: Round).Turned(0, 0, 90).Painted(Grey),
            Cylinder(0.28f, 0.22f, bevel: 0.05f, sides: Round).Turned(0, 0, 90).Painted(Dark).At(-0.42f, 0),
            Cylinder(0.28f, 0.22f, bevel: 0.05f, sides: Round).Turned(0, 0, 90).Painted(Dark).At(0.42f, 0))),
        new("bowlingpin", "yundong", White, Red, false, () => Combine(
            Lathe(White, (0.01f, -0.6f), (0.2f, -0.58f), (0.3f, -0.3f), (0.24f, 0), (0.12f, 0.2f), (0.16f, 0.42f), (0.01f, 0.6f)),
            Cylinder(0.135f, 0.06f, sides: Round).Painted(Red).At(0, 0.17f), Cylinder(0.14f, 0.06f, sides: Round).Painted(Red).At(0, 0.26f))),
        new("trophy", "yundong", Gold, Brown, false, () => Combine(
            Lathe(Gold, (0.01f, 0.05f), (0.12f, 0.05f), (0.34f, 0.25f), (0.38f, 0.6f), (0.33f, 0.62f)),
            Cylinder(0.06f, 0.3f, sides: Round).Painted(Gold).At(0, -0.12f), Box(0.5f, 0.16f, 0.5f, bevel: 0.04f).Painted(Brown).At(0, -0.33f),
            Torus(0.14f, 0.04f, Round).Turned(90, 0, 0).Painted(Gold).At(-0.4f, 0.4f), Torus(0.14f, 0.04f, Round).Turned(90, 0, 0).Painted(Gold).At(0.4f, 0.4f))),
        new("skateboard", "yundong", Violet, Amber, false, () => Combine(
            Capsule(0.24f, 1.3f, Round).Turned(0, 0, 90).Scaled(1, 0.18f, 1).Painted(Violet),
            Wheel(0.1f, -0.4f, -0.12f, -0.18f), Wheel(0.1f, 0.4f, -0.12f, -0.18f), Wheel(0.1f, -0.4f, -0.12f, 0.18f), Wheel(0.1f, 0.4f, -0.12f, 0.18f))),

        // Balls.
        new("football", "ball", White, Ink, true, () => Combine(
            Sphere(0.48f, Round).Painted(White), Sphere(0.16f, Round).Scaled(1, 1, 0.35f).Painted(Ink).At(0, 0, -0.45f),
            Sphere(0.14f, Round).Scaled(1, 0.35f, 1).Painted(Ink).At(0, 0.45f), Sphere(0.14f, Round).Scaled(0.35f, 1, 1).Painted(Ink).At(0.45f, 0),
            Sphere(0.14f, Round).Scaled(0.35f, 1, 1).Painted(Ink).At(-0.45f, 0), Sphere(0.14f, Round).Scaled(1, 0.35f, 1).Painted(Ink).At(0, -0.45f))),
        new("basketball", "ball", Orange, Ink, true, () => Combine(
            Sphere(0.48f, Round).Painted(Orange), Torus(0.48f, 0.02f, Round).Painted(Ink), Torus(0.48f, 0.02f, Round).Turned(90, 0, 0).Painted(Ink),
            Torus(0.48f, 0.02f, Round).Turned(0, 0, 90).Painted(Ink))),
        new("tennisball", "ball", C(0xD4EC3C), White, true, () => Combine(
            Sphere(0.44f, Round).Painted(C(0xD4EC3C)), Torus(0.44f, 0.03f, Round).Turned(20, 0, 30).Painted(White))),
        new("beachball", "ball", Blue, Yellow, true, () => Sphere(0.48f, Round).Painted(p =>
            (int)((MathF.Atan2(p.Z, p.X) + MathF.PI) / (MathF.PI / 3)) switch { 0 or 3 => Blue, 1 or 4 => Yellow, _ => Red })),

        // Vehicles.
        new("car", "che", Red, Blue, false, () => Combine(
            Box(1, 0.32f, 0.56f, bevel: 0.1f).Painted(Red), Box(0.56f, 0.28f, 0.5f, bevel: 0.1f).Painted(C(0xBEE3FF)).At(-0.04f, 0.26f),
            Wheel(0.16f, -0.3f, -0.16f, -0.28f), Wheel(0.16f, 0.3f, -0.16f, -0.28f), Wheel(0.16f, -0.3f, -0.16f, 0.28f), Wheel(0.16f, 0.3f, -0.16f, 0.28f))),
        new("bus", "che", Yellow, Ink, false, () => Combine(
            Box(1.3f, 0.6f, 0.56f, bevel: 0.1f).Painted(Yellow),
            Box(1.1f, 0.2f, 0.58f, bevel: 0.04f).Painted(C(0xBEE3FF)).At(0, 0.12f),
            Wheel(0.15f, -0.4f, -0.3f, -0.28f), Wheel(0.15f, 0.4f, -0.3f, -0.28f), Wheel(0.15f, -0.4f, -0.3f, 0.28f), Wheel(0.15f, 0.4f, -0.3f, 0.28f))),
        new("firetruck", "che", C(0xE53935), Grey, false, () => Combine(
            Box(1.2f, 0.42f, 0.56f, bevel: 0.08f).Painted(C(0xE53935)), Box(0.36f, 0.32f, 0.54f, bevel: 0.08f).Painted(C(0xE53935)).At(-0.42f, 0.34f),
            Box(0.8f, 0.06f, 0.2f).Painted(Grey).At(0.15f, 0.3f), Box(0.8f, 0.06f, 0.2f).Painted(Grey).At(0.15f, 0.36f),
            Wheel(0.15f, -0.38f, -0.22f, -0.28f), Wheel(0.15f, 0.38f, -0.22f, -0.28f), Wheel(0.15f, -0.38f, -0.22f, 0.28f), Wheel(0.15f, 0.38f, -0.22f, 0.28f))),
        new("train", "che", Green, Dark, false, () => Combine(
            Cylinder(0.24f, 0.8f, bevel: 0.04f, sides: Round).Turned(0, 0, 90).Painted(Green).At(0.1f, 0.08f),
            Box(0.4f, 0.6f, 0.5f, bevel: 0.08f).Painted(Dark).At(-0.45f, 0.16f), Cylinder(0.08f, 0.3f, sides: Round).Painted(Dark).At(0.3f, 0.4f),
            Wheel(0.14f, -0.4f, -0.2f, -0.24f), Wheel(0.14f, 0.3f, -0.2f, -0.24f), Wheel(0.14f, -0.4f, -0.2f, 0.24f), Wheel(0.14f, 0.3f, -0.2f, 0.24f))),

        // Numbers: a block and as many dots as it counts.
        new("number1", "number", Blue, White, false, () => Dice(Blue, (0, 0))),
        new("number2", "number", Green, White, false, () => Dice(Green, (-0.2f, 0.2f), (0.2f, -0.2f))),
        new("number3", "number", Amber, White, false, () => Dice(Amber, (-0.25f, 0.25f), (0, 0), (0.25f, -0.25f))),
        new("number4", "number", Pink, White, false, () => Dice(Pink, (-0.22f, 0.22f), (0.22f, 0.22f), (-0.22f, -0.22f), (0.22f, -0.22f))),

        // Tools.
        new("hammer", "gongju", Grey, Brown, false, () => Combine(
            Box(0.7f, 0.26f, 0.26f, bevel: 0.05f).Painted(Grey).At(0, 0.45f), Cylinder(0.08f, 0.95f, bevel: 0.03f, sides: Round).Painted(Brown).At(0, -0.1f))),
        new("screwdriver", "gongju", Amber, Grey, false, () => Combine(
            Capsule(0.16f, 0.55f, Round).Painted(Amber).At(0, -0.3f), Cylinder(0.04f, 0.6f, sides: Round).Painted(Grey).At(0, 0.25f),
            Box(0.12f, 0.08f, 0.03f).Painted(Grey).At(0, 0.56f))),
        new("wrench", "gongju", Blue, Grey, false, () => Combine(
            Box(0.16f, 0.8f, 0.08f, bevel: 0.03f).Painted(Grey), Cylinder(0.2f, 0.1f, bevel: 0.03f, sides: Round).Turned(90, 0, 0).Painted(Grey).At(0, 0.45f),
            Cylinder(0.1f, 0.12f, sides: Round).Turned(90, 0, 0).Painted(Blue).At(0, 0.45f), Capsule(0.1f, 0.36f, Round).Painted(Blue).At(0, -0.35f))),
        new("paintbrush", "gongju", Red, Brown, false, () => Combine(
            Cylinder(0.08f, 0.7f, bevel: 0.03f, sides: Round).Painted(Brown).At(0, -0.3f), Cylinder(0.12f, 0.2f, sides: Round).Painted(Grey).At(0, 0.12f),
            Cone(0.14f, 0.35f, topRadius: 0.04f, sides: Round).Painted(Red).At(0, 0.38f))),

        // Letters, built of bars.
        new("letterL", "zimu", Violet, White, false, () => Letter(Violet, (-0.2f, 0, 0.24f, 1), (0.1f, -0.38f, 0.6f, 0.24f))),
        new("letterT", "zimu", Teal, White, false, () => Letter(Teal, (0, 0.38f, 0.9f, 0.24f), (0, -0.1f, 0.24f, 0.8f))),
        new("letterH", "zimu", Orange, White, false, () => Letter(Orange, (-0.3f, 0, 0.24f, 1), (0.3f, 0, 0.24f, 1), (0, 0, 0.4f, 0.22f))),
        new("letterX", "zimu", Red, White, false, () => Combine(
            Box(0.24f, 1.1f, 0.35f, bevel: 0.06f).Turned(0, 0, 35).Painted(Red), Box(0.24f, 1.1f, 0.35f, bevel: 0.06f).Turned(0, 0, -35).Painted(Red))),

        // Cubes.
        new("rubik", "cube", White, Red, false, () => Combine(
            [Box(0.96f, 0.96f, 0.96f, bevel: 0.06f).Painted(Ink),
            .. Enumerable.Range(0, 9).Select(i => Box(0.28f, 0.28f, 0.04f, bevel: 0.03f)
                .Painted(new[] { Red, Yellow, Blue, Green, White, Orange }[(i * 5 + 1) % 6]).At((i % 3 - 1) * 0.31f, (i / 3 - 1) * 0.31f, -0.49f)),
            .. Enumerable.Range(0, 9).Select(i => Box(0.28f, 0.04f, 0.28f, bevel: 0.03f)
                .Painted(new[] { Green, White, Orange, Red, Blue, Yellow }[(i * 2 + 3) % 6]).At((i % 3 - 1) * 0.31f, 0.49f, (i / 3 - 1) * 0.31f))])),
        new("cubetower", "cube", Teal, Pink, false, () => Combine(
            Box(0.6f, 0.4f, 0.6f, bevel: 0.07f).Painted(Teal).At(0, -0.4f), Box(0.48f, 0.36f, 0.48f, bevel: 0.07f).Turned(0, 20, 0).Painted(Pink).At(0, 0),
            Box(0.36f, 0.32f, 0.36f, bevel: 0.06f).Turned(0, 40, 0).Painted(Yellow).At(0, 0.34f))),
        new("cubeframe", "cube", Blue, Blue, false, () => Combine(
            Enumerable.Range(0, 12).Select(i =>
            {
                // A cube has twelve edges, four along each axis. Integer division sorts them: 0 to
                // 3 give axis 0, 4 to 7 axis 1 and 8 to 11 axis 2.
                var axis = i / 4;
                // The offset 0.42 plus half the bar's 0.16 thickness is 0.5, the same as half the
                // bar's length, so the bars meet flush at the corners and the frame fills a unit
                // cube.
                var a = (i % 2 == 0 ? -0.42f : 0.42f);
                // This sign changes every two steps while the one above changes every step, so
                // each run of four visits all four sign pairs once: for 4, 5, 6 and 7 they are (-,
                // -), (+, -), (-, +) and (+, +). Using the same test for both would stack bars on
                // two of the edges.
                var b = (i % 4 < 2 ? -0.42f : 0.42f);
                // Made upright, along Y, and centred on the origin, so axis 0 needs no turn and
                // the other two need a single quarter turn.
                var bar = Box(0.16f, 1, 0.16f, bevel: 0.04f).Painted(Blue);
                // The two offsets go to the axes the bar does not run along, and the turn comes
                // before the move so that the bar turns about its own centre. For i = 6 the axis
                // is 1, a is -0.42 and b is 0.42: the bar is laid along X and placed at (0, -0.42,
                // 0.42), the lower edge at the back.
                return axis switch
                {
                    0 => bar.At(a, 0, b),
                    1 => bar.Turned(0, 0, 90).At(0, a, b),
                    _ => bar.Turned(90, 0, 0).At(a, b, 0),
                };
            }))),
        new("cubesteps", "cube", Amber, Green, false, () => Combine(
            Box(0.4f, 0.4f, 0.4f, bevel: 0.06f).Painted(Amber).At(-0.4f, -0.2f), Box(0.4f, 0.4f, 0.4f, bevel: 0.06f).Painted(Green).At(0, -0.2f),
            Box(0.4f, 0.4f, 0.4f, bevel: 0.06f).Painted(Blue).At(0.4f, -0.2f), Box(0.4f, 0.4f, 0.4f, bevel: 0.06f).Painted(Red).At(0.2f, 0.2f),
            Box(0.4f, 0.4f, 0.4f, bevel: 0.06f).Painted(Violet).At(-0.2f, 0.2f))),
    ];

    /// <summary>
    /// Finished meshes by kind key, filled by Model on first use and not emptied here. Every node
    /// of a kind, and the home screen's display, gets the same mesh object, so anything done to one
    /// in place would show on all of them.
    /// </summary>
    private static readonly Dictionary<string, Mesh> models = [];

    /// <summary>The kind's model, shrunk or grown so that its longest side is <see cref="ItemSize"/>, centred on its bounds.</summary>
    public static Mesh Model(Kind kind)
    {
        // Looks up by key, not by the record, so the kind's delegate runs only for a key that has
        // not been built yet.
        if (models.TryGetValue(kind.Key, out var known))
            return known;
        // Runs the table's delegate, which gives the model in its own units and wherever its parts
        // happened to be placed.
        var raw = kind.Model();
        var bounds = raw.Bounds;
        // Full extents along each axis, covering every part that sticks out, such as stalks,
        // handles and wheels, and not just the main body.
        var size = bounds.Max - bounds.Min;
        // One factor for all three axes keeps the proportions. The bus is 1.3 long, its longest
        // side, so it is scaled by 1.15 / 1.3, about 0.885, while the cube frame, 1 on each side,
        // grows by 1.15. The model must have some extent, as the longest side is the divisor.
        var scale = ItemSize / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // Moves the centre of the bounds to the origin first and scales afterwards. Scaling about
        // the origin then leaves the centre where it is; in the other order the offset, measured
        // in raw units, would be wrong for the scaled mesh. The assignment caches the mesh and
        // returns it in one step.
        return models[kind.Key] = raw.At(-(bounds.Min + bounds.Max) / 2).Scaled(scale);
    }

    /// <summary>The kind's picture, named by its catalogue key.</summary>
    public static Sprite Icon(Kind kind) => Art.FromSvg(kind.Key, () => SvgArt.Document(120, 120,
        SvgArt.Sheen("plate", kind.Main),
        SvgArt.Box(6, 6, 108, 108, 28, "#plate"),
        SvgArt.Circle(60, 62, 30, kind.Accent),
        SvgArt.Circle(60, 62, 14, kind.Main),
        SvgArt.Oval(44, 30, 26, 10, Color.White.WithAlpha(0.35f))));

    /// <summary>Where the camera looks from, as an item's display orientation: its face turned to the player.</summary>
    public static readonly Vector3 FaceForward = Vector3.Normalize(new Vector3(0, -0.82f, 0.57f));
    /// <summary>
    /// The up direction that goes with FaceForward. The two are at right angles, since -0.82 * 0.57
    /// + 0.57 * 0.82 is 0, so changing one means changing the other. Normalising matters because
    /// the raw length is about 0.9986, not 1.
    /// </summary>
    public static readonly Vector3 FaceUp = Vector3.Normalize(new Vector3(0, 0.57f, 0.82f));

    /// <summary>A detached item of the kind: its body and collider on its own node, its model on a child.</summary>
    public static Node Build(Kind kind)
    {
        // Comes from the cache after the first call. It is centred on its bounds, so a collider
        // centred on the node lines up with it without an offset.
        var mesh = Model(kind);
        // Taken after scaling, so these are world units and the longest is ItemSize.
        var size = mesh.Bounds.Max - mesh.Bounds.Min;
        // Both shapes are slightly smaller than the bounds, so neighbouring models can settle
        // closer than their bounds would allow. The sphere takes the larger of width and height
        // and ignores depth: with a side of 1.15 its radius is 1.15 / 2 * 0.95, about 0.546. The
        // box shrinks each side on its own, so 1.15 becomes 1.058. The variable's type is spelled
        // out because the two branches share only the base class.
        Collider3D collider = kind.Round
            ? new SphereCollider3D(MathF.Max(size.X, size.Y) / 2 * 0.95f)
            : new BoxCollider3D(size.X * 0.92f, size.Y * 0.92f, size.Z * 0.92f);
        // Each call makes a new body, collider and nodes, and only the mesh is shared. Mass is the
        // same for every kind, so a thin item weighs as much as a bulky one. The display
        // orientation travels with the item as LayoutConfig, and the node carries the kind's key
        // as its name.
        return new Node(kind.Key,
            new Body3D { Mass = 1, CanSleep = true },
            collider,
            new LayoutConfig { Forward = FaceForward, Up = FaceUp },
            new Node("Model", new MeshRenderer(mesh)));
    }

    /// <summary>Registers every kind in the catalogue under the label "Item".</summary>
    public static void Register()
    {
        // Only registers loaders, so calling this builds no meshes. Each pass has its own loop
        // variable, so the delegates below keep hold of their own kind.
        foreach (var kind in All)
        {
            // Created once per kind, outside the loader, so that loading the same key again hands
            // back the same template. Its delegate is what builds an item, which is separate from
            // loading.
            var template = new Template(() => Build(kind));
            // Loading the template makes its model, so that a level's items cost nothing to spawn once they are loaded.
            Catalogue.Add(kind.Key, [GameHelper.ItemLabel], () =>
            {
                // The result is dropped on purpose: the call is made for its effect on the cache,
                // where Build later finds the mesh.
                Model(kind);
                return template;
            });
        }
    }

    /// <summary>The item groups, in unlock order, with their kinds' icons.</summary>
    public static UnlockItemConfig Groups() => new([.. GameConst.ItemGroups.Select((name, index) =>
        new UnLockGroupInfo(index, name, [.. All.Where(kind => kind.Group == name).Select(Icon)]))]);
}
