namespace Pastime.GirlHall.WaterSort;

/// <summary>Shows one cell of a tube at rest.</summary>
public sealed class TubeWaterItem : Component
{
    public const string RevealClip = "mask_close";

    public required Image water;

    /// <summary>Covers the cell while it is hidden.</summary>
    public required Node mask;

    public TubeWaterItemData Data
    {
        get;
        set
        {
            field = value;
            Flush();
        }
    } = new();

    public TubeWaterItemType WaterType
    {
        get => Data.waterType;
        set
        {
            Data.waterType = value;
            Flush();
        }
    }

    public bool IsMask
    {
        get => Data.isMask;
        set
        {
            Data.isMask = value;
            Flush();
        }
    }

    public void Flush()
    {
        water.Node.Active = !Data.IsEmpty;
        ShowMask();
        if (!Data.IsEmpty)
            water.Color = TubeWaterCtrl.instance.GetColor(WaterType);
    }

    public void ShowMask()
    {
        if (mask.Active && !IsMask && Node.IsActive)
            Node.Get<Animator>().Play(RevealClip, then: SettleMask);
        else
            SettleMask();
    }

    // A reveal that is cut short must not leave half a cover.
    protected override void OnDisable() => SettleMask();

    private void SettleMask()
    {
        Node.Find<Animator>()?.Stop();
        mask.Scaled(1).Active = IsMask;
    }
}
