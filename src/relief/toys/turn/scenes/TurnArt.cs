namespace Pastime.Relief.Toys.Turn;

internal static class TurnArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/turn/art");

    /// <summary>The spinner from above: three weighted lobes round an empty centre.</summary>
    public static Sprite Spinner => art["spinner"];

    public static Sprite SpinnerHub => art["spinner_hub"];

    /// <summary>The arms smeared round by a fast spin.</summary>
    public static Sprite SpinnerBlur => art["spinner_blur"];

    /// <summary>A gear of so many teeth, a tooth pointing right; all gears have teeth of one size.</summary>
    public static Sprite Gear(int teeth) => art[$"gear_{teeth}"];

    /// <summary>The crank pointing up from its pivot, with its knob at the top.</summary>
    public static Sprite Crank => art["crank"];

    public static Sprite GearBoard => art["gear_board"];
}
