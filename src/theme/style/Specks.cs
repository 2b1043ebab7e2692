namespace Pastime.Theme;

/// <summary>White shapes to tint: for particles, glows and scenery.</summary>
public static class Specks
{
    public static Sprite Blot => Load("blot");
    public static Sprite Bubble => Load("bubble");
    public static Sprite Cloud => Load("cloud");
    public static Sprite Disc => Load("disc");
    public static Sprite Drop => Load("drop");
    public static Sprite Glow => Load("glow");
    public static Sprite Puff => Load("puff");
    public static Sprite Rays => Load("rays");
    public static Sprite Ring => Load("ring");
    public static Sprite Shard => Load("shard");
    public static Sprite Spark => Load("spark");
    public static Sprite Star => Load("star");
    public static Sprite Strip => Load("strip");

    private static Sprite Load(string name) => ThemeArt.Load("shapes", name);
}
