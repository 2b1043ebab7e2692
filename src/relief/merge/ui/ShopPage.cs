/*
 * Pays reward packs for watched videos and runs the special offer's pop-up and the gold button. A
 * counter of videos comes in as a name and a count; ShopPage passes it to its three packs, and the
 * pack whose CounterName matches updates its label and, once the count is reached while it is
 * visible, pays and sets the counter to 0. UIBundle pays in the same way while its window is open,
 * and the special pack then holds back so that one set of videos does not pay twice.
 */
namespace Pastime.Relief.Merge;

/// <summary>The shop page: three packs paid by videos, and a gold pack.</summary>
public sealed class ShopPage : Component
{
    public required ShoppingPack SpecialBundle { get; init; }
    public required ShoppingPack MasterBundle { get; init; }
    public required ShoppingPack SuperBundle { get; init; }
    public required Node GoldPack { get; init; }
    public required Button SpecialButton { get; init; }
    public required Button MasterButton { get; init; }
    public required Button SuperButton { get; init; }
    public required Button GoldButton { get; init; }
    public required ScrollView ShopScrollRect { get; init; }

    public void SetSpecialBundleTime(int time)
    {
        // At 0 the offer is over and its pack disappears; the time label is left as it was.
        SpecialBundle.Node.Active = time > 0;
        if (time > 0)
            SpecialBundle.SetSpecialBundleTime(time);
    }

    public void SetAdsCount((string Name, int Count) counter)
    {
        SpecialBundle.SetAdsCount(counter.Name, counter.Count);
        MasterBundle.SetAdsCount(counter.Name, counter.Count);
        SuperBundle.SetAdsCount(counter.Name, counter.Count);
    }
}

/// <summary>One pack of the shop: its gold and props are paid once its counter reaches its number of videos.</summary>
public sealed class ShoppingPack : Component
{
    public enum ShoppingPackType
    {
        Special = 0,
        Master = 1,
        Super = 2,
    }

    public required ShoppingPackType PackType { get; init; }
    public required int Gold { get; init; }
    public required int LightCount { get; init; }
    public required int MagnetCount { get; init; }
    public required int FreezeCount { get; init; }
    public required int ClockCount { get; init; }
    public int SpecialTime { get; private set; }
    /// <summary>
    /// Videos needed for one payment, not videos already watched.
    /// </summary>
    public required int AdsCount { get; init; }
    public required Label GoldText { get; init; }
    public required Label LightText { get; init; }
    public required Label MagnetText { get; init; }
    public required Label FreezeText { get; init; }
    public required Label ClockText { get; init; }
    public required Button AdsButton { get; init; }
    public required Label AdsCountText { get; init; }
    public required Label SpecialTimeText { get; init; }
    public required Label TitleText { get; init; }
    public required Image BgImage1 { get; init; }
    public required Image BgImage2 { get; init; }
    public required Node SpecialPanel { get; init; }
    public required Node SpecialBg { get; init; }
    public required Image IconIamge { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>
    /// Built from the enum name, for example MasterBundleAd, so renaming a member of
    /// ShoppingPackType changes the counter the pack listens to.
    /// </summary>
    public string CounterName => PackType + "BundleAd";

    protected override void OnStart() => UpdateUI();

    public void UpdateUI()
    {
        IconIamge.Sprite = Icon;
        // Hidden first, since only the Special case turns them on.
        SpecialPanel.Active = SpecialBg.Active = false;
        switch (PackType)
        {
            case ShoppingPackType.Super:
                TitleText.Node.SetText("超级礼包");
                break;
            case ShoppingPackType.Master:
                TitleText.Node.SetText("大师礼包");
                break;
            case ShoppingPackType.Special:
                TitleText.Node.SetText("特价礼包");
                SpecialPanel.Active = SpecialBg.Active = true;
                BgImage1.Color = Color.Bytes(255, 185, 0);
                BgImage2.Color = Color.Bytes(83, 44, 3);
                break;
        }
        GoldText.Text = $"{Gold}";
        LightText.Text = $"x{LightCount}";
        MagnetText.Text = $"x{MagnetCount}";
        FreezeText.Text = $"x{FreezeCount}";
        ClockText.Text = $"x{ClockCount}";
    }

    public void SetSpecialBundleTime(int time)
    {
        // Kept for every pack type, though only the special pack writes it out.
        SpecialTime = time;
        if (PackType == ShoppingPackType.Special)
            SpecialTimeText.Text = Localization.Translate("剩余时间") + "\n" + GameHelper.TimeFormat(time);
    }

    public void SetAdsCount(string adsName, int count)
    {
        if (adsName != CounterName)
            return;
        // Videos still to watch, never below 0: with AdsCount 3, a count of 1 gives x2 and a count
        // of 5 gives x0.
        AdsCountText.Text = $"x{Math.Max(AdsCount - count, 0)}";
        // A counter that passed its number while no panel could pay still pays at the next video.
        if (!Node.IsActive || count < AdsCount)
            return;
        var player = PlayerManager.Start();
        if (PackType == ShoppingPackType.Special)
        {
            // The open pop-up pays for the special offer itself, so paying here too would give a
            // reward twice. With no ReferenceEntry found, the pack pays.
            if (ReferenceEntry.Find()?.uIBundle.Node.Active == true)
                return;
            // Added to the time still running: 600 seconds left become 4200.
            VitManager.Instance.CurrentInfiniteVitTime += UIBundle.InfiniteSeconds;
            player.SetSpecialBundleTime(0);
        }
        (string Prop, int Amount)[] paid =
            [(GameConst.MagnetProp, MagnetCount), (GameConst.ClockProp, ClockCount), (GameConst.LightProp, LightCount), (GameConst.FreezeProp, FreezeCount)];
        // SetPropCount takes the new total, hence the read before each write.
        foreach (var (prop, amount) in paid)
            player.SetPropCount(prop, player.GetPropCount(prop) + amount);
        // Without the reset the next video would pay again at once.
        player.SetWatchAdsCount(adsName, 0);
        // Not awaited: the props are credited above, so the payment does not depend on the badges.
        _ = ShowBadges(paid);
        // Gold is not credited in this method; the amount goes to AddGoldEffect.
        GameHelper.AddGoldEffect(AdsButton.Node, Gold);
        ADHelper.GameAnalytics(PackType switch
        {
            ShoppingPackType.Special => GameAnalyticsType.A09,
            ShoppingPackType.Master => GameAnalyticsType.A10,
            _ => GameAnalyticsType.A11,
        }, 1);
    }

    /// <summary>One badge after another, each with the count of its own prop.</summary>
    private static async Task ShowBadges((string Prop, int Amount)[] paid)
    {
        // Awaiting each call keeps the order, and a call per prop lets the amounts differ.
        foreach (var (prop, amount) in paid)
            await GameHelper.AddPropEffect(amount, [prop]);
    }
}

/// <summary>The special offer's pop-up: four videos pay an hour of infinite stamina, five of each prop and 200 gold.</summary>
public sealed class UIBundle : Component
{
    public const int Videos = 4;
    public const int InfiniteSeconds = 3600;
    public const int PropsEach = 5;
    public const int BundleGold = 200;

    public required Label SpecialTimeText { get; init; }
    public required Button AdsButton { get; init; }
    public required Label AdsText { get; init; }
    public required Button CloseButtton { get; init; }

    public void SetSpecialTimeText(int time)
    {
        // Active is checked so that a window already closed is not animated again on later calls.
        if (time < 1 && Node.Active)
            UIHelper.HideWindow(Node, GameHelper.HideSeconds, UIHelper.EaseType.QuadOut, null);
        SpecialTimeText.Text = GameHelper.TimeFormat(time);
    }

    public void SetAdsTime((string Name, int Count) counter)
    {
        if (counter.Name != GameConst.SpecialBundleAd)
            return;
        // Counts down from Videos: after one video x3, from four on x0.
        AdsText.Text = $"x{Math.Max(Videos - counter.Count, 0)}";
        // A closed window pays nothing and leaves the counter as it is, which lets the shop's
        // special pack pay instead.
        if (counter.Count < Videos || !Node.Active)
            return;
        var player = PlayerManager.Start();
        VitManager.Instance.CurrentInfiniteVitTime += InfiniteSeconds;
        string[] props = [GameConst.MagnetProp, GameConst.ClockProp, GameConst.LightProp, GameConst.FreezeProp];
        foreach (var prop in props)
            player.SetPropCount(prop, player.GetPropCount(prop) + PropsEach);
        player.SetSpecialBundleTime(0);
        player.SetWatchAdsCount(counter.Name, 0);
        _ = GameHelper.AddPropEffect(PropsEach, props);
        GameHelper.AddGoldEffect(AdsButton.Node, BundleGold);
    }
}

/// <summary>The gold video button beside the fail panel.</summary>
public sealed class UIGoldAd : Component
{
    /// <summary>What one video pays.</summary>
    public const int Gold = 10;

    public required Button GoldAd { get; init; }

    public void Show()
    {
        Node.Active = true;
        var button = GoldAd.Node;
        // Flattened first so that the button unfolds on each Show, also after an earlier one left
        // it at full height.
        button.Scale = new Vector3(1, 0, 1);
        button.ScaleYTo(1, 0.3f).Ease(Ease.OutBounce);
    }

    public void Hide() => Node.Active = false;
}
