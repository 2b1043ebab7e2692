namespace Pastime.Relief.Toys.Squeeze;

internal static class SqueezeArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/squeeze/art");

    public static Sprite FaceAsleep => art["face_asleep"];

    public static Sprite FaceScared => art["face_scared"];
}
