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
}
