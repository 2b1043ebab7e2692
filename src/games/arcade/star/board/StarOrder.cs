namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The board's layer, and the sorting orders of what is drawn in the world.</summary>
internal static class StarOrder
{
    public const string Layer = "NonCollideConUno-Game";

    public const int Scenery = -10;
    public const int Border = 0;
    public const int Star = 1;
    public const int LiftedBorder = 2;
    public const int LiftedStar = 4;
    public const int Burst = 6;
    public const int FirstLabel = 12;
    public const int Prop = 200;
}
