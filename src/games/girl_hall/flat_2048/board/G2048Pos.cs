namespace Pastime.GirlHall.Flat2048;

/// <summary>A slot of the grid: row and column, from the top left.</summary>
public readonly record struct G2048Pos(int i, int j)
{
    public static readonly G2048Pos Nowhere = new(-1, -1);
}

public enum G2048Dir { nothing, top, bottom, left, right }
