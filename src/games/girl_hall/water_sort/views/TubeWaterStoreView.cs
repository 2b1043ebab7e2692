/*
 * Unlocks random tube skins and backgrounds. The coin buttons draw a locked id and hand it to Buy,
 * which pays and then calls UnTube or UnBG; the tube video calls UnTube without payment, while the
 * background video only adds coins. Unlocking also chooses the item, and the listener set in
 * OnStart redraws the entries through FlushPanel.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>The store. Coins or a video unlock a skin or background at random.</summary>
public sealed class TubeWaterStoreView : BaseViewJunp2
{
    public const int PerPage = 6;
    public const int TubePrice = 500;
    public const int BackgroundPrice = 1000;
    public const int VideoCoins = 300;

    /// <summary>
    /// Stands for no locked item; it cannot clash with an id, as ids count from 1.
    /// </summary>
    private const int NoneLeft = -1;
    private const float PageScale = 0.8f;
    private const float LayoutDelay = 0.01f;

    public List<TubeWaterShopItem> shopList = [];
    public List<TubeWaterShopItem> bgShopList = [];
    public UIPageView tubePage = null!;
    public UIPageView BgPage = null!;

    private Action? key;

    private static TubeWaterShowInfo Owned => TubeWaterGameData.showInfo;

    public static new UIInfo Info() => new("TubeWater/TubeWaterStoreView");

    public void FlushPanel()
    {
        foreach (var item in shopList.Concat(bgShopList))
            item.SetData();
    }

    /// <summary>Turns to the page of the chosen skin.</summary>
    public void OnLoad() => tubePage.pageTo((Owned.TubeId - 1) / PerPage, isMove: false);

    public int RandTube() => RandomLocked(shopList);

    public int RandBG() => RandomLocked(bgShopList);

    public void UnTube(int id)
    {
        Log.Info("解锁试管" + id);
        Owned.TubeId = id;
        Owned.UnlockTube(id);
        // Turns the page before Cheer, which skips an inactive item. Skin 7 gives page (7 - 1) / 6
        // = 1.
        OnLoad();
        // Looks the item up by place, so the list must run in id order from 1 without gaps.
        Cheer(shopList[id - 1]);
    }

    public void UnBG(int id)
    {
        Log.Info("解锁背景" + id);
        Owned.UnlockBG(id);
        Owned.BGId = id;
        Cheer(bgShopList[id - 1]);
    }

    public void OnTabClick(object[] parameters) => Util.Log(parameters);

    public void OnCoinUnlockTubeClick() => Buy(RandTube(), TubePrice, UnTube);

    public void OnCoinUnlockBGClick() => Buy(RandBG(), BackgroundPrice, UnBG);

    public void OnADSUnlockTubeClick() => ADS.LookADS(_ =>
    {
        // Draws when the video answers, not when it is asked for, so the pick reflects what is
        // still locked then.
        if (RandTube() is var id && IsOnOffer(id))
            UnTube(id);
    });

    public void OnADSUnlockBGClick() => ADS.LookADS(_ => Account.AddCoin(VideoCoins, true));

    /// <summary>The advert that goes with closing; the button closes the view too.</summary>
    public void close() => HallAdverts.OnTheWay();

    protected override void OnStart()
    {
        tubePage.Node.Scaled(PageScale);
        BgPage.Node.Scaled(PageScale);
        FlushPanel();
        key = Owned.Listen(FlushPanel);
        After(LayoutDelay, OnLoad);
    }

    protected override void OnDestroy() => Owned.UnListen(key);

    private static int RandomLocked(List<TubeWaterShopItem> items) =>
        items.FindAll(item => !item.IsUnlocked) is { Count: > 0 } locked ? Rng.Pick(locked).id : NoneLeft;

    private static bool IsOnOffer(int id)
    {
        if (id == NoneLeft)
            TipMgr.instance.Tip1("已全部解锁");
        return id != NoneLeft;
    }

    private static void Buy(int id, int price, Action<int> unlock)
    {
        // Comes before the coin check, so a player who owns everything is told that and pays
        // nothing.
        if (!IsOnOffer(id))
            return;
        // The exact price is enough: 500 coins buy a tube and leave 0.
        if (Account.GetCoin() < price)
        {
            TipMgr.instance.Tip1("Water/抱歉，金币不足无法解锁");
            return;
        }

        Account.AddCoin(-price);
        unlock(id);
    }

    private static void Cheer(TubeWaterShopItem item)
    {
        if (!item.Node.IsActive)
            return;
        Effects.Cheer(item.Node, scale: 1.5f);
        ThemeSound.Play(Sounds.Unlock);
    }
}
