/*
 * Handles the buttons for props and stamina: the start props (magnet and clock) picked on the play
 * panel, the in-level props (light and freeze), the purchase panel that opens when stock is out,
 * and the stamina offers. Counts live in the player record and change through Player, while
 * PropManager carries out the effects. A start prop is chosen on the panel, flagged on PropManager
 * by PlayGame, and run by StartProp, which lets the clock and the player go only when the last
 * effect has ended.
 */
namespace Pastime.Relief.Merge;

public static partial class GameHelper
{
    /// <summary>
    /// Compared with the level about to be played: the in-level props are refused at 4 and work at
    /// 5. GameWin stocks them when level 4 is won, so the two must change together.
    /// </summary>
    public const int PropUnlockLevel = 5;
    /// <summary>
    /// Levels 1 to 9 show the start props locked. PlayGame makes the same cut with its own Level
    /// &lt;= 9, and GameWin hands out the first ones on winning level 9.
    /// </summary>
    public const int StartPropLevel = 10;
    private const float ClockCountUpSeconds = 1;

    public static void ClickPlayButton()
    {
        if (Entry is not { } entry)
            return;
        entry.uimain.Tutorial.Active = false;
        // Only a check; the point of stamina is taken in PlayGame.
        if (!IsVitEnough(true))
            return;
        var panel = entry.uiplay;
        UIHelper.ShowWindow(panel.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        if (Data.Level < StartPropLevel)
        {
            panel.SetLockProp(true);
            panel.WatchAdToggle.IsOn = false;
            panel.WatchAdToggle.Node.Active = false;
            return;
        }
        panel.SetLockProp(false);
        if (Data.MagnetCount > 0 || Data.ClockCount > 0)
        {
            panel.WatchAdToggle.IsOn = false;
            panel.WatchAdToggle.Node.Active = false;
            // One draw settles both slots, so they are never both preselected: 0.3 picks the
            // magnet, 0.7 the clock.
            var magnet = Rng.Value <= 0.5f;
            panel.SetUseProp(panel.Prop1Com, magnet, Data.MagnetCount);
            panel.SetUseProp(panel.Prop2Com, !magnet, Data.ClockCount);
        }
        else
        {
            // With neither prop in stock the ad toggle comes up ticked, and PlayGame then offers a
            // video for one free prop.
            panel.WatchAdToggle.Node.Active = true;
            panel.WatchAdToggle.IsOn = true;
        }
    }

    public static void ClickMagnetProp()
    {
        Log.Info($"MagnetCount {Data.MagnetCount}");
        ClickStartProp(GameConst.MagnetProp, Data.MagnetCount, panel => panel.Prop1Com);
    }

    public static void ClickClockProp() => ClickStartProp(GameConst.ClockProp, Data.ClockCount, panel => panel.Prop2Com);

    /// <summary>
    /// With no stock the play panel gives way to the purchase panel; otherwise the slot's choice is
    /// flipped. Stock is taken in PlayGame, so changing one's mind here costs nothing.
    /// </summary>
    private static void ClickStartProp(string prop, int stock, Func<UIPlay, Node> slot)
    {
        if (Entry is not { } entry)
            return;
        var panel = entry.uiplay;
        if (stock == 0)
        {
            UIHelper.HideWindow(panel.Node, HideSeconds, UIHelper.EaseType.QuadOut, null);
            UIHelper.ShowWindow(entry.uibuyprop.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
            entry.uibuyprop.SetProp(prop);
            return;
        }
        var node = slot(panel);
        panel.SetUseProp(node, !UIPlay.IsChosen(node), stock);
    }

    public static void ClickLightProp()
    {
        if (Play is not { } play || PropManager.Instance is not { } props)
            return;
        if (Data.Level < PropUnlockLevel)
        {
            ShowTip("局内道具在第五关解锁!");
            return;
        }
        // Checked before the count goes down, so a press while an item is left on the platform
        // costs nothing.
        if (play.platform.LeftItem.IsAlive())
            return;
        // While a light prop is running and more are in stock, neither branch applies and the
        // press is ignored.
        if (!props.IsInLightProp && Data.LightCount > 0)
        {
            Player.SetLightPropCount(Data.LightCount - 1);
            props.UseLightProp(play.Heap, play.platform);
        }
        else if (Data.LightCount == 0)
            OfferProp(GameConst.LightProp);
    }

    public static void ClickFreezeProp()
    {
        if (Play is not { } play || PropManager.Instance is not { } props)
            return;
        if (Data.Level < PropUnlockLevel)
        {
            ShowTip("局内道具在第五关解锁!");
            return;
        }
        // A press during a freeze never spends another; it only opens the purchase panel if the
        // stock is gone.
        if (props.IsInFreezeProp)
        {
            if (Data.FreezeCount == 0)
                OfferProp(GameConst.FreezeProp);
            return;
        }
        if (Data.FreezeCount == 0)
        {
            OfferProp(GameConst.FreezeProp);
            return;
        }
        Player.SetFreezePropCount(Data.FreezeCount - 1);
        var frost = play.uigame.Frost;
        frost.Active = true;
        var image = frost.Get<Image>();
        // The overlay may still be at full strength from the last freeze, so it is cleared before
        // it fades in.
        image.Color = image.Color.WithAlpha(0);
        image.FadeTo(1, 1);
        props.UseFreezeProp(() =>
        {
            if (frost.IsAlive())
                frost.Active = false;
        });
    }

    private static void OfferProp(string prop)
    {
        if (Entry is not { } entry)
            return;
        UIHelper.ShowWindow(entry.uibuyprop.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        entry.uibuyprop.SetProp(prop);
    }

    public static void ClickUIPropBuyButton()
    {
        // IsClosing is set below once the purchase is made, so a second press while the panel
        // hides does not pay again.
        if (Entry is not { } entry || entry.uibuyprop.IsClosing)
            return;
        var panel = entry.uibuyprop;
        if (panel.buyPropConfig.GetPorpData(panel.PlayPropName) is not { } data)
            return;
        // This call takes the gold, so a check that can refuse the purchase has to stand before
        // it.
        if (!HasGold(data.Price, true))
            return;
        switch (data.PropName)
        {
            case GameConst.MagnetProp or GameConst.ClockProp:
                Player.SetPropCount(data.PropName, Player.GetPropCount(data.PropName) + data.Count);
                panel.IsClosing = true;
                // Start props are bought on the way to a level, so the play panel comes back after
                // hiding; the in-level props return to the running level.
                UIHelper.HideWindow(panel.Node, HideSeconds, UIHelper.EaseType.QuadOut,
                    () => UIHelper.ShowWindow(entry.uiplay.Node, ShowSeconds, UIHelper.EaseType.BounceOut));
                break;
            case GameConst.LightProp or GameConst.FreezeProp:
                Player.SetPropCount(data.PropName, Player.GetPropCount(data.PropName) + data.Count);
                panel.IsClosing = true;
                UIHelper.HideWindow(panel.Node, HideSeconds, UIHelper.EaseType.QuadOut, null);
                break;
        }
        _ = AddPropEffect(data.Count, [data.PropName]);
    }

    public static void ClickUIBuyPropCloseButton()
    {
        if (Entry is not { } entry)
            return;
        var panel = entry.uibuyprop;
        var prop = panel.PlayPropName;
        Log.Info(prop);
        UIHelper.HideWindow(panel.Node, HideSeconds, UIHelper.EaseType.QuadOut, () =>
        {
            if (prop is GameConst.MagnetProp or GameConst.ClockProp)
                UIHelper.ShowWindow(entry.uiplay.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        });
    }

    /// <summary>Runs the level's start props, then lets the clock and the player go.</summary>
    public static void StartProp()
    {
        var props = PropManager.Instance!;
        var drags = DragManager.Instance!;
        if (props.IsUseMagnet)
        {
            // Dragging stays off while the effects run; Go turns it on again. The clock starts
            // from the magnet's callback, so the two do not overlap.
            drags.Enabled = false;
            props.UseMagnetProp(() =>
            {
                if (props.IsUseClock)
                    RunClock();
                else
                    Go();
                Play?.platform.getItemCount();
            });
        }
        else if (props.IsUseClock)
        {
            drags.Enabled = false;
            props.UseClockProp(RunClock);
        }
        else
            Go();

        void RunClock()
        {
            if (Play is not { } play)
                return;
            play.uigame.PlayClockEffect(() =>
            {
                var game = GameManager.Instance!;
                var from = game.LevelTime;
                var to = from + props.ClockAddTime;
                // The full time is stored first, then the count-up writes its own steps over it.
                // With 120 on the clock and 30 to add, LevelTime is set to 150, then runs from 120
                // to 150 in one second.
                game.LevelTime = to;
                // The count-up shows the time being added; the clock and the player start when it ends.
                play.uigame.Node.TweenValue(from, to, ClockCountUpSeconds, value =>
                {
                    game.LevelTime = value;
                    game.TimeTick.Raise(value);
                }).Ease(Ease.Linear).OnComplete(Go);
            });
        }

        // Every route through StartProp that completes ends here, at once when no start prop was
        // chosen.
        static void Go()
        {
            GameManager.Instance?.ResumeClock();
            DragManager.Instance?.Enabled = true;
        }
    }

    /// <summary>
    /// Takes no gold; charging is up to the caller.
    /// </summary>
    public static void BuyProp(string propName, int count) => Player.SetPropCount(propName, Player.GetPropCount(propName) + count);

    /// <summary>
    /// With isBuy the question becomes the payment: 250 gold against a price of 100 leaves 150 and
    /// returns true. Without it nothing is taken and no tip is shown.
    /// </summary>
    public static bool HasGold(int gold, bool isBuy)
    {
        if (Data.Gold < gold)
        {
            if (isBuy)
            {
                ShowTip("金币不足!");
                Log.Info("金币不足");
            }
            return false;
        }
        if (isBuy)
            Player.SetGold(Data.Gold - gold);
        return true;
    }

    /// <summary>One badge for each prop, one after another.</summary>
    public static async Task AddPropEffect(int count, string[] propName)
    {
        foreach (var name in propName)
        {
            // Looked up anew for each badge, since the entry page may be gone after an await.
            if (Entry is not { } entry)
                return;
            await entry.uIItemEffect.ShowProp(name, count);
        }
    }

    // ---- Stamina ----

    public static bool IsVitEnough(bool isShowTip)
    {
        // Endless stamina counts only while at least 1 is left on its time; a fraction below that
        // does not.
        if (Data.Vit > 0 || Data.InfinitVitTime >= 1)
            return true;
        if (isShowTip && Entry is { } entry)
        {
            ShowTip("体力不足!");
            entry.uiVitAd.Show();
        }
        return false;
    }

    public static void ClickAddVitButton() => Entry?.uiVitAd.Show();

    public static void GetAddVit()
    {
        if (Entry is not { } entry)
            return;
        var counter = entry.uiVitAd.CurrentType switch
        {
            UIVitAd.UIVitAdType.InfiniteX1 => GameConst.InfiniteVitX1Ad,
            UIVitAd.UIVitAdType.InfiniteX6 => GameConst.InfiniteVitX6Ad,
            UIVitAd.UIVitAdType.VitX3 => GameConst.VitX3Ad,
            _ => null,
        };
        // Only raises the offer's counter. GetVitReward pays, and reads CurrentType anew, so the
        // offer must still be the same by then.
        if (counter != null)
            ADHelper.ShowVideo(() => Player.SetWatchAdsCount(counter, Player.GetWatchAdsCount(counter) + 1));
    }

    public static void GetVitReward()
    {
        if (Entry is not { } entry)
            return;
        switch (entry.uiVitAd.CurrentType)
        {
            case UIVitAd.UIVitAdType.VitX3: Player.AddVit(3, true); break;
            case UIVitAd.UIVitAdType.InfiniteX6: VitManager.Instance.CurrentInfiniteVitTime = 21600; break;
            case UIVitAd.UIVitAdType.InfiniteX1: VitManager.Instance.CurrentInfiniteVitTime = 3600; break;
        }
    }
}
