namespace Pastime.GirlHall.Flat2048;

/// <summary>The board shapes, as columns by rows. Names and values are both stored.</summary>
public enum G2048StageType { g_4_4, g_5_5, g_6_6, g_8_8, g_3_5, g_4_6, g_5_8, g_6_9 }

public static class G2048Shapes
{
    private static readonly (int Rows, int Columns)[] sizes = [(4, 4), (5, 5), (6, 6), (8, 8), (5, 3), (6, 4), (8, 5), (9, 6)];

    public static IReadOnlyList<G2048StageType> All { get; } = Enum.GetValues<G2048StageType>();

    public static (int Rows, int Columns) Size(this G2048StageType shape) => sizes[(int)shape];

    public static bool IsSquare(this G2048StageType shape) => shape <= G2048StageType.g_8_8;
}
