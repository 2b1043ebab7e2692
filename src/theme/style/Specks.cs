namespace Pastime.Theme;

/// <summary>White shapes to tint: for particles, glows and scenery.</summary>
public static class Specks
{
    /// <summary>
    /// The soft round fades, a shadow's blot and a glow, are painted at most this many pixels across however large they are shown:
    /// a blur shows nothing finer, and a camera that comes close to a blot would otherwise paint millions of pixels at each step.
    /// </summary>
    private const float SoftPixels = 256;

    public static Sprite Blot => field ??= Load("blot").WithMostPixels(SoftPixels);
    public static Sprite Bubble => Load("bubble");
    public static Sprite Cloud => Load("cloud");
    public static Sprite Disc => Load("disc");
    public static Sprite Drop => Load("drop");
    public static Sprite Glow => field ??= Load("glow").WithMostPixels(SoftPixels);
    public static Sprite Puff => Load("puff");
    public static Sprite Rays => Load("rays");
    public static Sprite Ring => Load("ring");
    public static Sprite Shard => Load("shard");
    public static Sprite Spark => Load("spark");
    public static Sprite Star => Load("star");
    public static Sprite Strip => Load("strip");

    private static Sprite Load(string name) => ThemeArt.Load("shapes", name);
}
