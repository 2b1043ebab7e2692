/*
 * Runs the reward panels, together with the settings panel's buttons and an on/off switch. The
 * chest draws its reward when opened and keeps it in properties for the claim. The pig bank and
 * the stamina offer are driven by the player's video counters: each handler ignores other
 * counters, shows how many videos are left and, once the number is reached, pays out, zeroes the
 * counter and hides the panel if it is open. The stamina offer also draws which of its three
 * rewards is on offer.
 */
namespace Pastime.Relief.Merge;

/// <summary>The chest panel: a closed chest that opens on the first press to show its reward, which the second press claims.</summary>
public sealed class UIChestReward : Component
{
    public enum RewardType
    {
        Level = 0,
        Star = 1,
    }

    private const float TurnSeconds = 0.35f;

    public required BuyPropConfig buyPropConfig { get; init; }
    public required Node OpenPanel { get; init; }
    public required Node ClosePanel { get; init; }
    public required Button OpenButton { get; init; }
    public required Image HeadIcon { get; init; }
    public required Image OpenIcon { get; init; }
    public required Image Reward2Icon { get; init; }
    public required Label Reward1Text { get; init; }
    public required Label Reward2Text { get; init; }

    /// <summary>Level chest closed and open, star chest closed and open.</summary>
    public required IReadOnlyList<Sprite> IconSprites { get; init; }

    public required Toggle AdsCheckToggle { get; init; }
    public required Label OpenButtonText { get; init; }

    /// <summary>
    /// Starts at -1, which is neither chest, until Show or SetType picks one.
    /// </summary>
    public RewardType ChestRewardType { get; private set; } = (RewardType)(-1);
    public string Reward2Name { get; private set; } = "";
    public int Reward1Count { get; private set; }
    public int Reward2Count { get; private set; }
    public bool IsOpening { get; private set; }
    public bool IsOpened { get; private set; }

    /// <summary>The claim has begun: the panel is on its way out and takes no more presses.</summary>
    public bool IsClosing { get; set; }

    public void Show(RewardType rewardType)
    {
        IsOpened = false;
        IsClosing = false;
        AdsCheckToggle.IsOn = false;
        // The video toggle stays hidden and off while the chest is closed; Open brings it back
        // ticked along with the reward.
        AdsCheckToggle.Node.Active = false;
        OpenButtonText.Node.SetText("打开");
        ClosePanel.Active = true;
        ClosePanel.Scale = Vector3.One;
        OpenPanel.Active = false;
        UIHelper.ShowWindow(Node, GameHelper.ShowSeconds, UIHelper.EaseType.BounceOut);
        SetType(rewardType);
    }

    public void SetType(RewardType rewardType)
    {
        ChestRewardType = rewardType;
        // Each chest type owns two neighbouring sprites, closed then open: Level uses 0 and 1,
        // Star uses 2 and 3. The list therefore needs four entries in that order.
        var first = rewardType == RewardType.Level ? 0 : 2;
        HeadIcon.Sprite = IconSprites[first];
        OpenIcon.Sprite = IconSprites[first + 1];
    }

    public void Open()
    {
        // A press during the shrink is ignored, so the reward can't be drawn a second time while
        // the chest is opening.
        if (IsOpening)
            return;
        IsOpening = true;
        // The reward is drawn before the animation, so its texts and icon are ready when the open
        // panel appears.
        RandomReward();
        ClosePanel.Active = true;
        ClosePanel.Scale = Vector3.One;
        OpenPanel.Active = false;
        // Starts the open panel shrunk flat, so that it can grow from nothing once the closed one
        // has shrunk away in the same manner.
        OpenPanel.Scale = new Vector3(0, 0, 1);
        ClosePanel.TweenValue(() => ClosePanel.Scale, new Vector3(0, 0, 1), TurnSeconds, value => ClosePanel.Scale = value).OnComplete(() =>
        {
            AdsCheckToggle.Node.Active = true;
            AdsCheckToggle.IsOn = true;
            OpenButtonText.Node.SetText("领取");
            ClosePanel.Active = false;
            OpenPanel.Active = true;
            OpenPanel.TweenValue(() => OpenPanel.Scale, Vector3.One, TurnSeconds, value => OpenPanel.Scale = value);
            // The chest counts as opened when the reward starts to grow, not when it has finished
            // growing, so a claim is possible during that last 0.35 seconds.
            IsOpening = false;
            IsOpened = true;
        });
    }

    public void RandomReward()
    {
        Reward1Count = Rng.Range(8, 21);
        Reward2Count = Rng.Range(1, 3);
        // Up to level 9 only entries 2 and 3 can come up, each listed twice to keep four places;
        // from level 10 all four can.
        int[] candidates = PlayerManager.Start().Data.Level <= 9 ? [2, 3, 2, 3] : [0, 1, 2, 3];
        // The draw is bounded by the number of config entries but picks from the four candidates,
        // whose values run up to 3. The config must therefore hold exactly four entries, and their
        // order matters.
        var entry = buyPropConfig.PropBuyDatas[candidates[Rng.Range(0, buyPropConfig.PropBuyDatas.Count)]];
        Reward2Name = entry.PropName;
        Reward2Icon.Sprite = entry.Icon;
        Reward1Text.Text = $"+{Reward1Count}";
        Reward2Text.Text = $"+{Reward2Count}";
    }
}

/// <summary>The piggy bank: the gold that won levels saved, paid out after five videos.</summary>
public sealed class UIPigBank : Component
{
    public const int Videos = 5;
    /// <summary>
    /// A float, so that the fill in SetGold isn't an integer division: 150 gold gives 0.25. The
    /// fill isn't limited here when gold exceeds the capacity.
    /// </summary>
    public const float Capacity = 600;

    public required Button AdsButton { get; init; }
    public required Image GoldProgressBar { get; init; }
    public required Label GoldText { get; init; }
    public required Label AdsText { get; init; }
    public required Button CloseButton { get; init; }
    public required Label PigAdsText { get; init; }

    public void SetGold(int gold)
    {
        GoldText.Text = $"{gold}";
        GoldProgressBar.FillAmount = gold / Capacity;
    }

    public void SetWatchNumber((string Name, int Count) counter)
    {
        if (counter.Name != GameConst.PigBankAd)
            return;
        // Three videos watched leave 2; the floor at 0 keeps a count beyond five from showing a
        // negative number.
        var left = Math.Max(Videos - counter.Count, 0);
        AdsText.Text = $"x{left}";
        PigAdsText.Node.SetText("观看视频{0}次即可提取全部金币", left);
        if (counter.Count < Videos)
            return;
        var player = PlayerManager.Start();
        // The counter is zeroed before the payout. If that change comes back to this handler, it
        // arrives with count 0, repaints x5 and stops at the check above, so the gold is paid
        // once.
        player.SetWatchAdsCount(GameConst.PigBankAd, 0);
        // Must read the saved gold before the next line empties the bank; in the other order the
        // payout would be 0.
        GameHelper.AddGoldEffect(AdsButton.Node, player.Data.PigBankGold);
        player.SetPigBankGold(0);
        // The counter can reach its goal while the panel is closed, and then there is no window to
        // hide.
        if (Node.Active)
            UIHelper.HideWindow(Node, GameHelper.HideSeconds, UIHelper.EaseType.QuadOut, null);
        ADHelper.GameAnalytics(GameAnalyticsType.A08, 1);
    }
}

/// <summary>The stamina offer: one of three, drawn at random, paid after its number of videos.</summary>
public sealed class UIVitAd : Component
{
    public enum UIVitAdType
    {
        InfiniteX1 = 0,
        InfiniteX6 = 1,
        VitX3 = 2,
    }

    public required Label HeadText { get; init; }
    public required Label VitText { get; init; }
    public required Label AdNumText { get; init; }
    public required Button GetVitButton { get; init; }

    public UIVitAdType CurrentType { get; private set; } = UIVitAdType.VitX3;
    public int AdsCount { get; private set; } = 1;

    /// <summary>
    /// Each offer has its own video counter, chosen by the current type, so this value changes as
    /// soon as CurrentType does.
    /// </summary>
    private string Counter => CurrentType switch
    {
        UIVitAdType.InfiniteX1 => GameConst.InfiniteVitX1Ad,
        UIVitAdType.InfiniteX6 => GameConst.InfiniteVitX6Ad,
        _ => GameConst.VitX3Ad,
    };

    public void Show()
    {
        UIHelper.ShowWindow(Node, GameHelper.ShowSeconds, UIHelper.EaseType.BounceOut);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        var (head, vit) = CurrentType switch
        {
            UIVitAdType.InfiniteX1 => ("无限体力", "1小时"),
            UIVitAdType.InfiniteX6 => ("无限体力", "6小时"),
            _ => ("体力礼包", "X3"),
        };
        HeadText.Node.SetText(head);
        VitText.Node.SetText(vit);
        // For the six-hour offer with 2 of 5 videos watched this shows x3.
        AdNumText.Text = $"x{Math.Max(AdsCount - PlayerManager.Start().GetWatchAdsCount(Counter), 0)}";
    }

    public void SetAdText((string Name, int Count) counter)
    {
        if (counter.Name != Counter)
            return;
        AdNumText.Node.SetText("领取x{0}", Math.Max(AdsCount - counter.Count, 0));
        if (counter.Count < AdsCount)
            return;
        var player = PlayerManager.Start();
        switch (CurrentType)
        {
            case UIVitAdType.VitX3: player.SetVit(player.Data.Vit + 3); break;
            // Added to what is left, in seconds: 1800 remaining becomes 5400 after the one-hour
            // reward. The six-hour case adds 21600 in the same way.
            case UIVitAdType.InfiniteX1: VitManager.Instance.CurrentInfiniteVitTime += 3600; break;
            case UIVitAdType.InfiniteX6: VitManager.Instance.CurrentInfiniteVitTime += 21600; break;
        }
        if (Node.Active)
            UIHelper.HideWindow(Node, GameHelper.HideSeconds, UIHelper.EaseType.QuadOut, null);
        // Zeroed after the reward is given, so the next round starts from nothing. A nested call
        // for this change has count 0 and returns before the reward.
        player.SetWatchAdsCount(counter.Name, 0);
        ADHelper.GameAnalytics(CurrentType switch
        {
            UIVitAdType.InfiniteX1 => GameAnalyticsType.A06,
            UIVitAdType.InfiniteX6 => GameAnalyticsType.A07,
            _ => GameAnalyticsType.A05,
        }, 1);
    }

    public void RandomType()
    {
        // With infinite stamina still running there are two weights, which leaves out the plain
        // stamina offer; otherwise that offer has the largest share, 0.7.
        float[] weights = PlayerManager.Start().Data.InfinitVitTime > 0 ? [0.35f, 0.65f] : [0.1f, 0.2f, 0.7f];
        (CurrentType, AdsCount) = GameHelper.GetRandom(weights) switch
        {
            0 => (UIVitAdType.InfiniteX6, 5),
            1 => (UIVitAdType.InfiniteX1, 2),
            _ => (UIVitAdType.VitX3, 1),
        };
        // Must follow the assignment above, since Counter is derived from the new type. Videos
        // watched earlier for this offer are dropped.
        PlayerManager.Start().SetWatchAdsCount(Counter, 0);
        UpdatePanel();
    }
}

/// <summary>The settings panel: the sound and vibration switches.</summary>
public sealed class UISetting_QLMX : Component
{
    public required Button AudioButton { get; init; }
    public required Button VibrateButton { get; init; }
    public required Button CloseButton { get; init; }
}

/// <summary>A switch button's on and off looks.</summary>
public sealed class OnOffButton : Component
{
    public bool IsOn { get; private set; } = true;
    public required Node OnImage { get; init; }
    public required Node OffImage { get; init; }

    /// <summary>
    /// Flips the state rather than setting it, so a caller that wants a given state has to compare
    /// IsOn first. The images change only here, so they must start out in the on look to match
    /// IsOn.
    /// </summary>
    public void SetOnOff()
    {
        var wasOn = IsOn;
        IsOn = !IsOn;
        OnImage.Active = !wasOn;
        OffImage.Active = wasOn;
    }
}
