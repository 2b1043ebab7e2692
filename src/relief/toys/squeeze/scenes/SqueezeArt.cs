namespace Pastime.Relief.Toys.Squeeze;

internal static class SqueezeArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/squeeze/art");

    public static Sprite FaceAsleep => art["face_asleep"];

    public static Sprite FaceScared => art["face_scared"];

    /// <summary>The gummies' jar: its glass and lid behind them, and the gleam of its front glass over them.</summary>
    public static Sprite JarBack => art["jar_back"];

    public static Sprite JarFront => art["jar_front"];

    /// <summary>A soft ball bristling with rubber tendrils, and the finger ring it hangs from.</summary>
    public static Sprite Puffer => art["puffer"];

    public static Sprite PufferRing => art["puffer_ring"];
}
