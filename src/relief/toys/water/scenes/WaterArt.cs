namespace Pastime.Relief.Toys.Water;

internal static class WaterArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/water/art");

    /// <summary>A pale leaf and flower, tinted by the lily's colours.</summary>
    public static Sprite LilyLeaf => art["lily_leaf"];

    public static Sprite LilyFlower => art["lily_flower"];

    /// <summary>A soft blob of wax, tinted by the lamp's colour.</summary>
    public static Sprite Wax => art["wax"];

    public static Sprite LampBase => art["lamp_base"].WithPivot(0.5f, 1);
    public static Sprite LampCap => art["lamp_cap"].WithPivot(0.5f, 0);

    /// <summary>A ring spreading and fading on the water.</summary>
    public static Sprite[] Ripple => [.. Enumerable.Range(1, 6).Select(frame => art[$"ripple_{frame}"])];
}
