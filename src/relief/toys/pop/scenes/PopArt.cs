/*
 * Looks up the sprites of the three pop toys by key in one art folder, for PopToys to place.
 */
namespace Pastime.Relief.Toys.Pop;

internal static class PopArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/pop/art");

    /// <summary>
    /// Each read builds a new array, so changing an element of one result does not reach the next.
    /// </summary>
    public static Sprite[] WholeBubbles => [art["bubble_whole_1"], art["bubble_whole_2"], art["bubble_whole_3"]];
    public static Sprite[] BurstBubbles => [art["bubble_burst_1"], art["bubble_burst_2"], art["bubble_burst_3"]];
    public static Sprite Sheet => art["sheet"];
    public static Sprite SoapBubble => art["soap_bubble"];
    public static Sprite Pod => art["pod"];
    public static Sprite PeaIn => art["pea_in"];
    public static Sprite PeaOut => art["pea_out"];
    public static Sprite PeaFlying => art["pea_flying"];
    public static Sprite Bowl => art["bowl"];
    public static Sprite BowlFront => art["bowl_front"];
}
