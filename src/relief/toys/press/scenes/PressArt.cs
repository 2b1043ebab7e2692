namespace Pastime.Relief.Toys.Press;

internal static class PressArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/press/art");

    /// <summary>The big button from up to all the way down, with the glow growing as it goes.</summary>
    public static Sprite[] ButtonDown => [art["button_1"], art["button_2"], art["button_3"], art["button_4"]];

    public static Sprite[] ButtonUp => [art["button_4"], art["button_3"], art["button_2"], art["button_1"]];

    /// <summary>Back up with its colour drained, for a press that slid off.</summary>
    public static Sprite[] ButtonCancel => [art["button_cancel_1"], art["button_cancel_2"], art["button_1"]];

    public static Sprite ButtonIcon => art["button_icon"];

    /// <summary>The xylophone's bars from the longest, lowest one up.</summary>
    public static Sprite Bar(int index) => art[$"bar_{index + 1}"];

    public static Sprite XylophoneFrame => art["xylophone_frame"];

    /// <summary>The room's wallpaper, white, to take the colour of the light.</summary>
    public static Sprite Wallpaper => art["wallpaper"];

    /// <summary>The switch's wall plate, white as the wall, with the dark slot that the lever runs in.</summary>
    public static Mesh SwitchPlate => field ??= Shapes.Combine(
        Shapes.Box(3.4f, 5.2f, 0.4f, bevel: 0.16f).Painted(Color.Rgb(0xFFFDF8)),
        Shapes.Box(1.9f, 3.7f, 0.1f, bevel: 0.05f).Painted(Color.Rgb(0x8E8797)).At(0, 0, -0.2f),
        Shapes.Cylinder(0.14f, 0.08f, sides: 16).Turned(90, 0, 0).Painted(Color.Rgb(0xD9D2C8)).At(0, 2.2f, -0.2f),
        Shapes.Cylinder(0.14f, 0.08f, sides: 16).Turned(90, 0, 0).Painted(Color.Rgb(0xD9D2C8)).At(0, -2.2f, -0.2f));

    /// <summary>The lever's cap: a rounded slab with a ridge to grip.</summary>
    public static Mesh LeverHandle => field ??= Shapes.Combine(
        Shapes.Box(1.6f, 1.5f, 0.7f, bevel: 0.28f),
        Shapes.Box(1.1f, 0.16f, 0.12f, bevel: 0.05f).Painted(Color.Rgb(0xFFD0C8)).At(0, 0, -0.36f));

    /// <summary>A floor of planks running away from the wall.</summary>
    public static Mesh Floorboards => field ??= Shapes.Combine([.. Enumerable.Range(0, 20).Select(plank =>
        Shapes.Box(1.96f, 0.4f, 20, bevel: 0.04f).Painted(plank % 3 == 0 ? Color.Rgb(0xD9A877) : plank % 3 == 1 ? Color.Rgb(0xCF9C6B) : Color.Rgb(0xE0B385))
            .At(-19 + plank * 2, 0, 0))]);

    /// <summary>A strip of one half's cloth: its tape by the teeth, a fold, then plain cloth; white, to take the zipper's colour.</summary>
    public static Sprite ZipperCloth => art["zip_cloth"];

    /// <summary>One brass tooth of the zip.</summary>
    public static Sprite ZipperTooth => art["zip_tooth"];

    /// <summary>The slider: a rounded body over the teeth, with the lug that the tab hangs from.</summary>
    public static Mesh ZipperSlider => field ??= Shapes.Combine(
        Shapes.Extruded(Outlines.Rounded([new(-0.75f, 0.55f), new(0.75f, 0.55f), new(0.42f, -0.7f), new(-0.42f, -0.7f)], 0.2f), 0.42f, bevel: 0.1f),
        Shapes.Box(0.9f, 0.08f, 0.05f, bevel: 0.02f).Painted(Color.Rgb(0xFFF4D8)).At(0, 0.3f, -0.24f),
        Shapes.Torus(0.22f, 0.07f, sides: 16).Turned(0, 90, 0).At(0, -0.3f, -0.3f));

    /// <summary>The pull tab along its forward axis, face up, with its hole and a bright edge.</summary>
    public static Mesh ZipperTab => field ??= Shapes.Combine(
        Shapes.Box(0.95f, 0.16f, 2.0f, bevel: 0.07f).At(0, 0, 1.15f),
        Shapes.Box(0.5f, 0.04f, 0.7f, bevel: 0.02f).Painted(Color.Rgb(0x6A4B22)).At(0, 0.07f, 1.5f),
        Shapes.Box(0.7f, 0.04f, 0.08f, bevel: 0.02f).Painted(Color.Rgb(0xFFF4D8)).At(0, 0.08f, 0.55f));

}
