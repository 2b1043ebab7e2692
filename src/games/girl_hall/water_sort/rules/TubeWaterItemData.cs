namespace Pastime.GirlHall.WaterSort;

/// <summary>One cell of a tube. The fields are saved, in this order.</summary>
public sealed class TubeWaterItemData(TubeWaterItemType waterType, bool isMask = false)
{
    /// <summary>The colour is hidden from the player. This belongs to the slot: pouring does not move it.</summary>
    public bool isMask = isMask;
    public TubeWaterItemType waterType = waterType;

    public TubeWaterItemData() : this(TubeWaterItemType.Nothing) { }

    internal bool IsEmpty => waterType == TubeWaterItemType.Nothing;
}
