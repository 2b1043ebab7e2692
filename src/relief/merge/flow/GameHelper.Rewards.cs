/*
 * Pays out what the player earns: chests, stars, gold from videos, and the unlock step of the win
 * panel; it also makes up entries for the rank list. A chest button shows the panel once its goal
 * is reached, the first press on the get button opens the chest, and the next one pays, doubled
 * after a video if the toggle is on. Gold flies as coins worth ten each, while bundle and
 * piggy-bank videos raise counters in the player record. IsClosing and StarClaimed on the panels
 * guard against paying one reward twice.
 */
using System.Text.Json.Nodes;

namespace Pastime.Relief.Merge;

public static partial class GameHelper
{
    public const int GoldPackGold = 30;
    public const int GoldPerCoin = 10;

    /// <summary>After the last level goal the chest keeps coming every so many levels.</summary>
    public const int LevelGoalStepAfterTable = 5;

    public static JsonNode? NameData1 { get; private set; }
    public static JsonNode? NameData2 { get; private set; }

    // ---- Chests ----

    public static void ClickLevelChestButton()
    {
        if (ADHelper.GetAPKChannel() == "oppo")
            ADHelper.ShowNativeBannerAd();
        // Level is the one still to be played, so Level - 1 have been won: a goal of 5 is due from
        // level 6 on.
        if (Data.Level - 1 >= Data.LevelChestGoal)
            Entry?.uIChestReward.Show(UIChestReward.RewardType.Level);
    }

    public static void ClickStarChestButton()
    {
        if (ADHelper.GetAPKChannel() == "oppo")
            ADHelper.ShowNativeBannerAd();
        if (Data.StarCount >= Data.StarChestGoal)
            Entry?.uIChestReward.Show(UIChestReward.RewardType.Star);
    }

    public static void ClickChestGetButton()
    {
        if (Entry is not { } entry)
            return;
        var chest = entry.uIChestReward;
        if (chest.ChestRewardType is not (UIChestReward.RewardType.Level or UIChestReward.RewardType.Star) || chest.IsClosing)
            return;
        // The first press only opens the chest; the reward waits for the next press.
        if (!chest.IsOpened)
        {
            chest.Open();
            return;
        }
        ADHelper.GameAnalytics(chest.ChestRewardType == UIChestReward.RewardType.Level ? GameAnalyticsType.A03 : GameAnalyticsType.A04);
        // Read at the press, so the video's callback pays the amounts that were on show.
        var (gold, props, name) = (chest.Reward1Count, chest.Reward2Count, chest.Reward2Name);
        if (chest.AdsCheckToggle.IsOn)
        {
            // Blocks further presses while the video runs. The second callback clears it, so the
            // player can try again.
            chest.IsClosing = true;
            ADHelper.ShowVideo(() => PayChest(chest, gold * 2, props * 2, name), () => chest.IsClosing = false);
        }
        else
            PayChest(chest, gold, props, name);
    }

    /// <summary>
    /// Gives the props, moves the goal on, hides the panel and sends the gold. It can run from a
    /// video's callback, hence the check that the panel is still alive.
    /// </summary>
    private static void PayChest(UIChestReward chest, int gold, int props, string name)
    {
        if (!chest.IsAlive())
            return;
        chest.IsClosing = true;
        var level = chest.ChestRewardType == UIChestReward.RewardType.Level;
        if (level && ADHelper.GetAPKChannel() == "oppo")
            ADHelper.CloseBanner();
        Player.SetPropCount(name, Player.GetPropCount(name) + props);
        if (level)
            Player.SetLevelChestGoal(NextLevelGoal(Data.LevelChestGoal));
        else
        {
            // Stars above the goal carry over: 340 against a goal of 300 leaves 40, and the goal
            // becomes 500. The subtraction needs the old goal, so it comes before the goal moves.
            var stars = Data.StarCount - Data.StarChestGoal;
            Data.StarCount = stars;
            Player.SetStarChestGoal(NextGoal(GameConst.StarTargets, Data.StarChestGoal));
        }
        UIHelper.HideWindow(chest.Node, HideSeconds, UIHelper.EaseType.QuadOut, () => chest.IsClosing = false);
        if (level)
            Log.Info($"获得宝箱奖励{gold} {props}");
        // The coins pay whole tens; what is left of a chest's gold is paid at once.
        var rest = gold % GoldPerCoin;
        // Of 37 gold, 7 is added here and 30 flies as three coins; without this the whole division
        // in AddGoldEffect would lose the 7.
        if (rest > 0)
            Player.SetGold(Data.Gold + rest);
        AddGoldEffect(chest.OpenButton.Node, gold - rest);
        _ = AddPropEffect(props, [name]);
    }

    /// <summary>The next entry of a goal table; the last entry stays, and a goal not in the table starts it again.</summary>
    public static int NextGoal(IReadOnlyList<int> table, int goal)
    {
        var at = table.IndexOf(goal);
        // With the star goals, 300 gives 500, 1000 stays at 1000, and 400, which is not in the
        // table, gives 300.
        return at < 0 ? table[0] : at < table.Count - 1 ? table[at + 1] : goal;
    }

    /// <summary>As <see cref="NextGoal"/>, but from the last entry on the goal keeps rising, so the chest is not due for ever.</summary>
    public static int NextLevelGoal(int goal) =>
        goal >= GameConst.LevelTargets[^1] ? goal + LevelGoalStepAfterTable : NextGoal(GameConst.LevelTargets, goal);

    /// <summary>
    /// IReadOnlyList has no IndexOf of its own. The -1 for a missing value is what NextGoal tests
    /// to start the table again.
    /// </summary>
    private static int IndexOf(this IReadOnlyList<int> table, int value)
    {
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i] == value)
                return i;
        }
        return -1;
    }

    // ---- Stars and unlocks on the win panel ----

    public static void ClickUIWinGetStarButton()
    {
        if (Play is not { } play || GameManager.Instance is not { } game || play.uiwin.StarClaimed)
            return;
        var win = play.uiwin;
        // Set before the panel starts to hide, so a second press in those 0.4 seconds adds no
        // stars.
        win.StarClaimed = true;
        Player.SetStarCount(Data.StarCount + game.ComboCount);
        UIHelper.HideEase(win.StarPanel, 0.4f, UIHelper.EaseType.QuadOut, win.ShowPassLevel);
        AddStarEffect(game.ComboCount);
    }

    public static void ClickUIWinAdsStarButton()
    {
        if (Play is not { } play || GameManager.Instance is not { } game || play.uiwin.StarClaimed)
            return;
        var win = play.uiwin;
        // The buttons go off and the arrow stops for the length of the video; the second callback
        // puts both back.
        win.SetStarButtons(false);
        win.StarMultipleArrowAnimator.Speed = 0;
        ADHelper.ShowVideo(() =>
        {
            if (!win.IsAlive())
                return;
            win.StarClaimed = true;
            // A combo count of 12 with a multiple of 3 gives 36: the number runs from 12 to 36 in
            // one second, stands for another, and only then are the 36 stars added to the record.
            var total = game.ComboCount * win.StarMultipleCount;
            win.Node.TweenValue(game.ComboCount, total, 1, value => win.SetStarCount((int)value)).Ease(Ease.Linear).OnComplete(() =>
                Timer.After(1, () =>
                {
                    win.SetStarButtons(true);
                    Player.SetStarCount(Data.StarCount + total);
                    UIHelper.HideEase(win.StarPanel, 0.4f, UIHelper.EaseType.QuadOut, () =>
                    {
                        win.ShowPassLevel();
                        win.StarMultipleArrowAnimator.Speed = 1;
                    });
                    AddStarEffect(total);
                }, win));
        }, () =>
        {
            if (!win.IsAlive())
                return;
            win.SetStarButtons(true);
            win.StarMultipleArrowAnimator.Speed = 1;
        });
    }

    public static void AddStarEffect(int count) => Entry?.uIItemEffect.ShowStar(count);

    public static void ClcikUIWinGetUnlockItemButton()
    {
        if (Play is not { } play)
            return;
        var win = play.uiwin;
        // The pass-level panel is shown from the hide callback, so the two panels follow one
        // another.
        UIHelper.HideEase(win.UnlockPanel, 0.4f, UIHelper.EaseType.QuadOut,
            () => UIHelper.ShowEase(win.PassLevelPanel, 0.4f, UIHelper.EaseType.QuadOut));
        play.shootHead.ClearItems();
        play.shootHead.Node.Active = false;
    }

    // ---- Piggy bank, bundles, gold ----

    public static void ClickUIMainPigButton()
    {
        if (Entry is { } entry)
            UIHelper.ShowWindow(entry.uIPigBank.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
    }

    public static void ClickUIPigBankCloseButton()
    {
        if (Entry is { } entry)
            UIHelper.HideWindow(entry.uIPigBank.Node, HideSeconds, UIHelper.EaseType.QuadOut, null);
    }

    public static void ClickUIPigBankAdsButton()
    {
        // An empty piggy bank is refused before the video, so none is watched for nothing.
        if (Data.PigBankGold < 1)
        {
            ShowTip("金币大于0才能提取!");
            return;
        }
        WatchFor(GameConst.PigBankAd);
    }

    public static void ClickUIMainGiftButton()
    {
        if (Entry is { } entry)
            UIHelper.ShowWindow(entry.uIBundle.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
    }

    public static void ClickUIBundleCloseButton()
    {
        if (Entry is { } entry)
            UIHelper.HideWindow(entry.uIBundle.Node, HideSeconds, UIHelper.EaseType.QuadOut, null);
    }

    public static void CloseUIBundleCloseButton() => ClickUIBundleCloseButton();

    public static void ClickUIBundleAdsButton() => WatchFor(GameConst.SpecialBundleAd);

    /// <summary>
    /// Raises the same counter as the bundle panel's button, so videos watched in either place add
    /// up.
    /// </summary>
    public static void ClickUIMainSpecialShoppingPack() => WatchFor(GameConst.SpecialBundleAd);

    public static void ClickUIMainMasterShoppingPack() => WatchFor(GameConst.MasterBundleAd);

    public static void ClickUIMainSuperShoppingPack() => WatchFor(GameConst.SuperBundleAd);

    /// <summary>
    /// The count is read when the video is done, not at the press, so a change made meanwhile is
    /// kept. What a count brings is not decided here.
    /// </summary>
    private static void WatchFor(string counter) =>
        ADHelper.ShowVideo(() => Player.SetWatchAdsCount(counter, Player.GetWatchAdsCount(counter) + 1));

    public static void ClickUIMainShopGoldPack() => ADHelper.ShowVideo(() =>
    {
        ADHelper.GameAnalytics(GameAnalyticsType.A12);
        if (Entry is { } entry)
            AddGoldEffect(entry.uimain.ShopPage.GoldButton.Node, GoldPackGold);
    });

    public static void ClickUIMainShopToggle(bool isOn)
    {
        // The toggle's handler also gets the switch to off, which needs no ad.
        if (!isOn)
            return;
        ADHelper.ShowInter();
        ADHelper.CloseFloatIcon();
    }

    public static void ClickUIMainAddGoldButton()
    {
        if (Entry is not { } entry)
            return;
        entry.uimain.ShopButton.IsOn = true;
        entry.uimain.ShopPage.ShopScrollRect.NormalizedY = 0;
    }

    public static void ClickUIGoldAdAdButton() => ADHelper.ShowVideo(() =>
    {
        if (Entry is { } entry)
            AddGoldEffect(entry.uIGoldAd.GoldAd.Node, UIGoldAd.Gold);
    });

    /// <summary>One coin for each whole ten flies from <paramref name="startPoint"/> to the gold counter, paying ten as it lands.</summary>
    public static void AddGoldEffect(Node startPoint, int count)
    {
        // Whole division: 30 gives three coins, and a count below 10 gives none.
        if (Entry is { } entry)
            entry.uIItemEffect.ShowGold(startPoint, entry.uimain.GoldIcon, count / GoldPerCoin);
    }

    // ---- The rank list ----

    public static RankInfo GetRandomRankInfo()
    {
        var entry = Entry;
        // Parsed on first use and kept until Forget. The entry page's text comes first; the
        // built-in names are used when the page or its text is missing.
        NameData1 ??= JsonNode.Parse(entry?.Name1 ?? RelaxNames.First);
        NameData2 ??= JsonNode.Parse(entry?.Name2 ?? RelaxNames.Second);
        var first = NameData1!["Names"]!.AsArray();
        var second = NameData2!["Names"]!.AsArray();
        var a = first[Rng.Range(0, first.Count)]!["nameA"]!.GetValue<string>();
        var b = second[Rng.Range(0, second.Count)]!["nameB"]!.GetValue<string>();
        // Joins one name from each list. The upper bound is not drawn, so RankCount lies between
        // 50 and 79.
        return new RankInfo { Id = a + b, RankCount = Rng.Range(50, 80) };
    }
}
