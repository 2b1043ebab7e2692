/*
 * Shows one store entry as locked, unlocked or chosen, with type deciding whether tube or
 * background data is used. Click writes only the choice to the shared showInfo. The store view
 * listens there and calls SetData to redraw the marks.
 */
namespace Pastime.GirlHall.WaterSort;

public enum TubeWaterShopType
{
    tube,
    bg,
}

/// <summary>One tube skin or background in the store.</summary>
public sealed class TubeWaterShopItem : Component
{
    public TubeWaterShopType type;
    public int id = 1;

    /// <summary>The unlocked look, the locked look and the mark of the chosen one.</summary>
    public Node on = null!, off = null!, sel = null!;
    public IReadOnlyDictionary<string, Sprite> skinAtlas = null!;
    public List<Image> iconList = [];

    public bool IsUnlocked => IsTube ? Owned.IsUnlockTube(id) : Owned.IsUnlockBG(id);

    private static TubeWaterShowInfo Owned => TubeWaterGameData.showInfo;

    private bool IsTube => type == TubeWaterShopType.tube;

    public void SetData()
    {
        (on.Active, off.Active) = (IsUnlocked, !IsUnlocked);
        sel.Active = id == (IsTube ? Owned.TubeId : Owned.BGId);
        // Only tubes take their picture from the atlas by id; a background's icons are left as
        // they are.
        if (IsTube)
            iconList.ForEach(icon => icon.Sprite = skinAtlas[$"tube_{id}"]);
    }

    public void Click()
    {
        if (!IsUnlocked)
            return;
        if (IsTube)
            Owned.TubeId = id;
        else
            Owned.BGId = id;
    }
}
