namespace Pastime.TemplatePack.TileHopper;

/// <summary>The tile hopper's fixed data: its title, the retry limit and the four palettes of splashes.</summary>
public static class gameManager
{
    /// <summary>The retry counter goes back to 0 when it reaches this.</summary>
    public const int adShow = 5;

    public const string gameName = "Quelvar";

    public static readonly Color[] color0 = [Color.Bytes(0, 156, 255), Color.Bytes(250, 68, 255), Color.Bytes(38, 216, 255), Color.Bytes(188, 96, 255)];
    public static readonly Color[] color1 = [Color.Bytes(20, 255, 6), Color.Bytes(146, 84, 16), Color.Bytes(42, 122, 78), Color.Bytes(138, 130, 16)];
    public static readonly Color[] color2 = [Color.Bytes(255, 94, 14), Color.Bytes(255, 190, 74), Color.Bytes(255, 74, 96), Color.Bytes(255, 144, 84)];
    public static readonly Color[] color3 = [Color.Bytes(255, 80, 148), Color.Bytes(254, 98, 146), Color.Bytes(255, 232, 38), Color.Bytes(255, 255, 126)];

    public static Color[] Palette(int index) => index switch { 0 => color0, 1 => color1, 2 => color2, _ => color3 };
}

/// <summary>The tile hopper's preference keys. "highScore" is this game's own; other games keep a best under other keys.</summary>
public static class HopperKeys
{
    public const string Score = "score";
    public const string HighScore = "highScore";
    public const string TotalCoins = "totalCoins";
    public const string Color = "color";
    public const string LevelSelect = "levelSelect";
    public const string Lamp = "lamp";
    public const string Sound = "sound";
    public const string Ads = "ads";

    public static string Level(int index) => "level" + index;
}
