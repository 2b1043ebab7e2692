namespace Pastime.Relief.Toys.Turn;

internal static class TurnArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/turn/art");

    /// <summary>The spinner from above: three weighted lobes round an empty centre.</summary>
    public static Sprite Spinner => art["spinner"];

    public static Sprite SpinnerHub => art["spinner_hub"];

    /// <summary>The arms smeared round by a fast spin.</summary>
    public static Sprite SpinnerBlur => art["spinner_blur"];
}
