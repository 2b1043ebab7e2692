namespace Pastime.GirlHall.WaterSort;

/// <summary>What a cell holds. The colours 8 and 9 have no name, and <see cref="Max"/> is never in a tube.</summary>
public enum TubeWaterItemType
{
    Nothing = -1,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    Max,
}
