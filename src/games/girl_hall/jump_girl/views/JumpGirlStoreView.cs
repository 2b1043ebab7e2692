/*
 * Runs the store on top of the preferences behind JumpGirlSkinCfg and the worn outfit in
 * show_info. A draw or a tap on a cell changes show_info, and Flush, listening to it from OnCreate
 * to OnDestroy, redraws cells, name and amounts together.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.GirlHall.JumpingGirl.JumpGirlData;
using static Pastime.GirlHall.JumpingGirl.JumpGirlSkinCfg;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The outfit store: two pages of cells, a random draw for coins, and coins for a video.</summary>
public sealed class JumpGirlStoreView : BaseViewJunp2
{
    public const int CellsPerPage = 15;

    /// <summary>The pages must be laid out before one can be turned to.</summary>
    private const float LayoutDelay = 0.01f;

    public required IReadOnlyList<JumpGirlShopItem> shopList { get; init; }
    public required Label skinName { get; init; }
    public required UIPageView page { get; init; }
    public required Label shopPrice { get; init; }
    public required Label adsPrice { get; init; }

    public static new UIInfo Info() => new("JumpGirl/JumpGirlStoreView");

    public static void OnAdsClick()
    {
        // The reward is worked out before the video starts, so it stays the sum for the outfits
        // owned at the click.
        var coins = GetADSCoin(GetUnlockCount());
        AdsManager.Instance.ShowVideo(() => Account.AddCoin(coins, is_tip: true));
    }

    public void OnRandClick()
    {
        int[] missing = [.. skinList.Select(skin => skin.id).Where(id => !IsUnlockSkin(id))];
        // The price is taken before the unlock, which raises the count: with one outfit owned a
        // draw costs 50, while counting afterwards would charge 100.
        var price = GetUnlcokCoin(GetUnlockCount());
        if (missing.Length == 0 || Account.GetCoin() < price)
        {
            // Owning everything takes precedence over lacking coins.
            TipMgr.instance.Tip1(missing.Length == 0 ? "已全部解锁" : "金币不足");
            return;
        }

        var drawn = Rng.Pick(missing);
        // The unlock comes before the outfit is put on, so that a redraw set off by the new SkinId
        // already finds it owned.
        UnlockSkin(drawn);
        show_info.SkinId = drawn;
        Account.AddCoin(-price);
        page.pageTo(drawn / CellsPerPage);
        UIMgrJump2.Open<JumpGirlGetDialog>(drawn);
    }

    public void close()
    {
        HallAdverts.OnTheWay();
        OnCloseClick();
    }

    protected override void OnCreate()
    {
        show_info.Listen(Flush);
        Flush();
        After(LayoutDelay, OnLoad);
    }

    protected override void OnDestroy() => show_info.UnListen(Flush);

    /// <summary>
    /// Opens on the page of the worn outfit without the turning movement: id 17 gives page 1.
    /// </summary>
    private void OnLoad() => page.pageTo(show_info.SkinId / CellsPerPage, isMove: false);

    private void Flush()
    {
        for (var i = 0; i < shopList.Count; i++)
            shopList[i].SetData(GetInfo(i));
        skinName.Text = GetInfo(show_info.SkinId).ShownName;
        var owned = GetUnlockCount();
        adsPrice.Text = "+" + GetADSCoin(owned);
        shopPrice.Text = GetUnlcokCoin(owned).ToString();
    }
}
