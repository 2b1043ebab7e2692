namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The colours of stars. The numbers are those of the board file, the names those of the sprites.</summary>
public enum E_StarType
{
    Red,
    Yellow,
    Blue,
    Green,
    Purple,
}
