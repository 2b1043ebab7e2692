namespace Pastime.Relief.Toys.Sound;

internal static class SoundArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/sound/art");

    /// <summary>A synth bar's body, white to take its column's colour, brightest at the top.</summary>
    public static Sprite SynthBar => art["synth_bar"];

    /// <summary>The glowing cap that rides on a bar's top.</summary>
    public static Sprite SynthCap => art["synth_cap"];

    /// <summary>A column's lane, faint at the top and clearer where the bar stands.</summary>
    public static Sprite SynthLane => art["synth_lane"];

    public static Sprite BowlMarker => art["bowl_marker"];
    public static Sprite KeyReturn => art["key_return"];
    public static Sprite KeyDelete => art["key_delete"];

    /// <summary>The bowl's wall turned on a lathe: a foot, a round belly and a rim that turns in a little, with its inside.</summary>
    public static readonly Mesh Bowl = Shapes.Turned(
    [
        new(0, 0), new(0.7f, 0), new(0.78f, 0.05f), new(1.2f, 0.2f), new(1.55f, 0.5f), new(1.75f, 0.85f), new(1.78f, 1.1f),
        new(1.74f, 1.28f), new(1.7f, 1.32f), new(1.63f, 1.3f), new(1.64f, 1.1f), new(1.6f, 0.85f), new(1.42f, 0.55f),
        new(1.1f, 0.3f), new(0.6f, 0.17f), new(0, 0.15f),
    ], sides: 48);

    /// <summary>The cushion the bowl sits on: a plump ring with a tassel at the front.</summary>
    public static readonly Mesh Cushion = Shapes.Combine(
        Shapes.Torus(1.15f, 0.42f, sides: 32).Scaled(1, 0.75f, 1),
        Shapes.Cylinder(1.1f, 0.35f, bevel: 0.12f).At(0, -0.05f, 0));

    /// <summary>
    /// The mallet: a felt head at the origin and a wooden handle leaning out and up from it along +z, as a hand holds it against
    /// the rim from outside.
    /// </summary>
    public static readonly Mesh Mallet = Shapes.Combine(
        Shapes.Capsule(0.09f, 2.6f, sides: 12).Painted(Color.Rgb(0xB9804A)).At(0, 1.45f, 0),
        Shapes.Cylinder(0.19f, 0.42f, bevel: 0.08f, sides: 16).Painted(Color.Rgb(0x7A2E3A)).At(0, 0.2f, 0),
        Shapes.Cylinder(0.11f, 0.08f, sides: 12).Painted(Color.Rgb(0xE8C07A)).At(0, 2.75f, 0)).Turned(62, 0, 0);

    /// <summary>The radius of the round top of the low table the bowl stands on.</summary>
    public const float TableRadius = 4.5f;

    /// <summary>Where the table's far cap begins, across its top, and the cap's size: the part of the top that can stand against the sky.</summary>
    public const float TableCapFrom = 2.5f;

    public static readonly Vector2 TableCapSize = new(7.5f, 2.05f);

    /// <summary>The table's far cap, white: the part of its round top beyond <see cref="TableCapFrom"/>, a hundred pixels to a unit.</summary>
    public static Sprite TableCap => art["table_top"];

    /// <summary>The keyboard's case: a slab with a raised rim round the keys.</summary>
    public static Mesh KeyboardCase(float width, float depth) => Shapes.Combine(
        Shapes.Box(width, 0.5f, depth, bevel: 0.22f).Painted(Color.Rgb(0x3D3B66)),
        Shapes.Box(width - 0.4f, 0.1f, depth - 0.4f, bevel: 0.05f).Painted(Color.Rgb(0x2B2A4C)).At(0, 0.25f, 0));

    /// <summary>A key's cap: a rounded block whose top is a little smaller than its foot.</summary>
    public static Mesh KeyCap(float width, Color color) => Shapes.Combine(
        Shapes.Box(width, 0.42f, 0.9f, bevel: 0.12f).Painted(color.Darker(0.15f)),
        Shapes.Box(width - 0.14f, 0.1f, 0.76f, bevel: 0.05f).Painted(color).At(0, 0.2f, 0.02f));
}
