/*
 * Shows one outfit as locked, owned or worn, and lets an owned one be put on.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>One cell of the outfit store.</summary>
public sealed class JumpGirlShopItem(Image bg, Node selObj, Node lockObj, JumpGirlSkinUI skin) : Component
{
    private static readonly Color Dimmed = new(0.566f, 0.566f, 0.566f);

    /// <summary>
    /// Unset until the first SetData, which the store view calls for its cells in OnCreate.
    /// </summary>
    private JumpGirlSkinInfo data = null!;

    public void SetData(JumpGirlSkinInfo info)
    {
        data = info;
        var owned = JumpGirlSkinCfg.IsUnlockSkin(info.id);
        skin.SetSkin(info.id);
        bg.Color = owned ? Color.White : Dimmed;
        lockObj.Active = !owned;
        selObj.Active = owned && info.id == JumpGirlData.show_info.SkinId;
    }

    public void OnClick()
    {
        Log.Info("点击了");
        // A tap on a locked cell changes nothing. Otherwise only the worn id is set; the mark
        // moves when the store view refills the cells.
        if (JumpGirlSkinCfg.IsUnlockSkin(data.id))
            JumpGirlData.show_info.SkinId = data.id;
    }
}
