namespace Pastime.Relief.Toys.Tilt;

internal static class TiltArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/tilt/art");

    public static Sprite Flake => art["flake"];
    public static Sprite GlobeBack => art["globe_back"];

    /// <summary>The house, the firs and the snowy ground inside the globe, cut to its round.</summary>
    public static Sprite GlobeScene => art["globe_scene"];

    public static Sprite GlobeGlass => art["globe_glass"];
    public static Sprite GlobeBase => art["globe_base"];
    public static Sprite Cane => art["cane"];
    public static Sprite Beam => art["beam"];
    public static Sprite Leaf => art["leaf"];
    public static Sprite Ball => art["ball"];
    public static Sprite BallDot => art["ball_dot"];
    public static Sprite Bead => art["bead"];
    public static Sprite Tray => art["tray"];
    public static Sprite Rail => art["rail"];

    /// <summary>The pictures printed on the tray's cloth, which a tap changes.</summary>
    public static Sprite[] Prints => [art["rosette"], art["sunwheel"], art["spiral"]];
}
