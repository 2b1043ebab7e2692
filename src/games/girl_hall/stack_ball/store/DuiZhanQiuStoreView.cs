/*
 * Shows the ball cells and, for the selected ball, its condition and the button that gets it. The
 * selection lives in curShopItem, which the cells write and this view listens to, so FlushPanel
 * redraws everything from it. Coins and videos both end in Grant. While the view is open the
 * showroom is on and the main view hidden; close reverses both.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.StackBall;

/// <summary>The ball store: the cells, and how to get the selected ball.</summary>
public sealed class DuiZhanQiuStoreView : BaseViewJunp2
{
    public required IReadOnlyList<DuiZhanQiuShopItem> itemList { get; init; }
    public required Label conditionText { get; init; }
    public required Label needCoin { get; init; }
    public required Node coinBtn { get; init; }
    public required Node adsBtn { get; init; }

    /// <summary>Marks the locked ball that the condition is about.</summary>
    public required Node pointer { get; init; }

    /// <summary>
    /// With nothing selected yet, the ball in use is selected and stored, so later reads agree.
    /// </summary>
    private static BallUnlockCfg Selected => (BallUnlockCfg)(curShopItem.Data ??= DuiZhanQiuData.BallUnlockCfg[UseSkinId]);

    public static new UIInfo Info() => new("DuiZhanQiu/DuiZhanQiuStoreView");

    public void OnCoinClick()
    {
        var row = Selected;
        if (Account.GetCoin() < row.value)
        {
            TipMgr.instance.Tip1("金币不足");
            return;
        }

        Account.AddCoin(-row.value);
        Grant(row);
    }

    public void OnAdsClick()
    {
        var row = Selected;
        AdsManager.Instance.ShowVideo(() => Grant(row));
    }

    public void close()
    {
        HallAdverts.OnTheWay();
        DuiZhanQiuModelShow.instance.IsOpen = false;
        UIMgrJump2.Open<DuiZhanQiuMainView>();
        OnCloseClick();
    }

    // The showroom is in the world, so the menu would be seen in front of it.
    protected override void OnCreate()
    {
        UIMgrJump2.instance.HideView<DuiZhanQiuMainView>();
        DuiZhanQiuModelShow.instance.IsOpen = true;
    }

    protected override void OnStart()
    {
        curShopItem.Listen(FlushPanel);
        FlushPanel();
    }

    protected override void OnDestroy() => curShopItem.UnListen(FlushPanel);

    /// <summary>
    /// The video's callback may come after the view or the ball has gone, so the unlock is done
    /// first and the rest depends on what still exists.
    /// </summary>
    private void Grant(BallUnlockCfg row)
    {
        UnlockBall(row.ballId);
        BallJunp2.instance.OrNull()?.BallObjChange(row.ballId);
        if (IsDestroyed)
            return;
        FlushPanel();
        Effects.Cheer(itemList[row.ballId].Node);
    }

    /// <summary>
    /// The cells are drawn before the lock is read, because SetData may unlock the selected ball:
    /// with a threshold of 10 and 10 reached, the pointer and condition are already gone. Rows,
    /// cells and ball ids must share one order, since all three index the same lists.
    /// </summary>
    private void FlushPanel()
    {
        var row = Selected;
        for (var i = 0; i < itemList.Count; i++)
            itemList[i].SetData(DuiZhanQiuData.BallUnlockCfg[i]);
        var locked = pointer.Active = IsLock(row.ballId);
        pointer.Position = itemList[row.ballId].Node.Position;
        conditionText.Text = locked ? Localization.Format(row.Condition, row.value) : "";
        coinBtn.Active = locked && row.unlockType == BallUnlockType.Coin;
        adsBtn.Active = locked && row.unlockType == BallUnlockType.Ads;
        needCoin.Text = coinBtn.Active ? row.value.ToString() : "";
    }
}
