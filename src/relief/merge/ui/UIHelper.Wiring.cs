/*
 * Connects the panels to the data behind them, with an Init method for each panel it serves. Entry
 * panels are looked up through ReferenceEntry.Find and in-game panels through ReferenceGame.Find;
 * when the lookup gives null, the method returns without binding anything. Clicks are routed to
 * GameHelper, while events of the player, the stamina manager, the game and the platform are
 * routed mostly to setters on the panels. Where a panel has to show a stored value, its handler is
 * bound first and the value is then handed back to the player's own setter, so the first paint
 * takes the same path as later changes.
 */
namespace Pastime.Relief.Merge;

public static partial class UIHelper
{
    /// <summary>
    /// Evaluated at each use. The wiring binds an event through one call and pushes a value through
    /// another, so it relies on PlayerManager.Start() handing back the same manager both times.
    /// </summary>
    private static PlayerManager Player => PlayerManager.Start();

    public static void InitUIMain()
    {
        // This check covers the entry reference alone. uimain is used below without a test of its
        // own, and so is uiplay at level 1, so both must be set on the entry.
        if (ReferenceEntry.Find() is not { } entry)
            return;
        var main = entry.uimain;
        var data = Player.Data;
        // Level 1 turns on the tutorial nodes of two panels, this one and the start panel. At
        // other levels nothing is switched off here, so the nodes keep the state they already
        // have.
        if (data.Level == 1)
        {
            main.Tutorial.Active = true;
            entry.uiplay.Tutorial.Active = true;
        }
        var vit = VitManager.Instance;
        // Stamina travels in two hops: the manager's change goes into the player's data, and the
        // player's change goes to the label. The label therefore shows what the player holds,
        // whichever side started the change.
        Rebind(vit.VitChange, Player.SetVit);
        Rebind(Player.VitChange, main.SetVit);
        Rebind(vit.VitTimeChange, main.SetVitTime);
        Rebind(vit.InfiniteVitTimeChange, main.SetInfiniteVitTime);
        // Comes after the four stamina bindings, so whatever the manager announces while being
        // wired to the player already has its listeners.
        vit.Wire(Player);
        // Gold is painted directly from the data, unlike level and stars, which go through the
        // player's setters below.
        main.SetGold(data.Gold);
        Rebind(Player.GoldChange, main.SetGold);
        Rebind(main.PlayButton.Clicked, GameHelper.ClickPlayButton);
        Rebind(Player.LevelChange, main.SetLevel);
        Rebind(Player.LevelChange, main.SetLevelChestProgress);
        // Passes the stored level back unchanged once both level handlers are bound, so one call
        // can refresh the level label and the level chest together.
        Player.SetLevel(data.Level, data.MaxLevel);
        Rebind(main.LifeAddBtn.Clicked, GameHelper.ClickAddVitButton);
        Rebind(main.SettingBtn.Clicked, GameHelper.ClickUISetting);
        Rebind(main.QuitToHomeBtn.Clicked, GameHelper.ClickQuitToHome);
        Rebind(Player.StarCountChange, main.SetStarChestProgress);
        // The same push for stars, placed after the star chest handler is bound.
        Player.SetStarCount(data.StarCount);
        Rebind(main.LevelChestButton.Clicked, GameHelper.ClickLevelChestButton);
        Rebind(main.StarChestButton.Clicked, GameHelper.ClickStarChestButton);
        Rebind(main.PigButton.Clicked, GameHelper.ClickUIMainPigButton);
        Rebind(Player.SpecialBundleTimeChange, main.SetSpecialTime);
        Rebind(main.GiftButton.Clicked, GameHelper.ClickUIMainGiftButton);
        Rebind(main.ShopPage.SpecialButton.Clicked, GameHelper.ClickUIMainSpecialShoppingPack);
        Rebind(main.ShopPage.MasterButton.Clicked, GameHelper.ClickUIMainMasterShoppingPack);
        Rebind(main.ShopPage.SuperButton.Clicked, GameHelper.ClickUIMainSuperShoppingPack);
        Rebind(Player.WatchNumberChange, main.ShopPage.SetAdsCount);
        Rebind(main.RankButton.Changed, main.RankPage.UpdateRankList);
        Rebind(main.ShopButton.Changed, GameHelper.ClickUIMainShopToggle);
        Rebind(main.GoldAddBtn.Clicked, GameHelper.ClickUIMainAddGoldButton);
        Rebind(main.ShopPage.GoldButton.Clicked, GameHelper.ClickUIMainShopGoldPack);
        Rebind(main.FeedBackButton.Clicked, GameHelper.ClickUIMainFeedbackButton);
        Rebind(main.MoreGameButton.Clicked, GameHelper.ClickUIMainMoreGameButton);
        Rebind(main.PrivateButton.Clicked, GameHelper.ClickUIMainPrivateButton);
        // The three buttons are wired above and then hidden, so showing one again needs no further
        // binding.
        main.FeedBackButton.Node.Active = main.MoreGameButton.Node.Active = main.PrivateButton.Node.Active = false;
    }

    public static void InitUIPlay()
    {
        if (ReferenceEntry.Find()?.uiplay is not { } play)
            return;
        var data = Player.Data;
        Rebind(Player.LevelChange, play.SetLevelText);
        // LevelChange is shared with the home screen, so this push also reaches the handlers bound
        // there, which repaint with the same numbers.
        Player.SetLevel(data.Level, data.MaxLevel);
        Rebind(Player.MagnetPropChange, play.SetMatnetProp);
        Rebind(Player.ClockPropChange, play.SetClockProp);
        // Both prop handlers are in place before either count is pushed. Each push ends in
        // UIPlay.SetUseProp, which also looks at the stored counts of both props to decide on the
        // video box.
        Player.SetMagnetPropCount(data.MagnetCount);
        Player.SetClockPropCount(data.ClockCount);
        Rebind(play.Prop1Com.Get<Button>().Clicked, GameHelper.ClickMagnetProp);
        Rebind(play.Prop2Com.Get<Button>().Clicked, GameHelper.ClickClockProp);
        Rebind(play.PlayButton.Clicked, GameHelper.PlayGame);
    }

    public static void InitUIBuyProp()
    {
        if (ReferenceEntry.Find()?.uibuyprop is not { } buy)
            return;
        Rebind(buy.BuyButton.Clicked, GameHelper.ClickUIPropBuyButton);
        Rebind(buy.CloseButton.Clicked, GameHelper.ClickUIBuyPropCloseButton);
    }

    public static void InitUIVitAdd()
    {
        if (ReferenceEntry.Find()?.uiVitAd is not { } vit)
            return;
        Rebind(Player.WatchNumberChange, vit.SetAdText);
        Rebind(vit.GetVitButton.Clicked, GameHelper.GetAddVit);
        // Draws the offer last, with the counter handler already bound. RandomType also zeroes the
        // drawn offer's video count and repaints the panel.
        vit.RandomType();
    }

    public static void InitUISetting()
    {
        if (ReferenceEntry.Find()?.uisseting is not { } setting)
            return;
        Rebind(setting.AudioButton.Clicked, GameHelper.ClickAudioBtn);
        Rebind(setting.VibrateButton.Clicked, GameHelper.ClickVivrateBtn);
    }

    public static void InitUIReward()
    {
        if (ReferenceEntry.Find()?.uIChestReward is { } chest)
            Rebind(chest.OpenButton.Clicked, GameHelper.ClickChestGetButton);
    }

    public static void InitUIPigBank()
    {
        if (ReferenceEntry.Find()?.uIPigBank is not { } pig)
            return;
        Rebind(pig.AdsButton.Clicked, GameHelper.ClickUIPigBankAdsButton);
        Rebind(pig.CloseButton.Clicked, GameHelper.ClickUIPigBankCloseButton);
        // WatchNumberChange carries a counter name with its count and serves several panels, so
        // SetWatchNumber has to pick out its own name before acting.
        Rebind(Player.WatchNumberChange, pig.SetWatchNumber);
        Rebind(Player.PigBankChange, pig.SetGold);
        Player.SetPigBankGold(Player.Data.PigBankGold);
    }

    public static void InitUIBundle()
    {
        if (ReferenceEntry.Find()?.uIBundle is not { } bundle)
            return;
        Rebind(Player.SpecialBundleTimeChange, bundle.SetSpecialTimeText);
        Rebind(Player.WatchNumberChange, bundle.SetAdsTime);
        // Writes the bundle's count back unchanged, only to give the handler just bound a first
        // value. The pig bank and stamina handlers on the same event ignore this counter name.
        Player.SetWatchAdsCount(GameConst.SpecialBundleAd, Player.GetWatchAdsCount(GameConst.SpecialBundleAd));
        Rebind(bundle.AdsButton.Clicked, GameHelper.ClickUIBundleAdsButton);
        Rebind(bundle.CloseButtton.Clicked, GameHelper.ClickUIBundleCloseButton);
    }

    public static void InitUIGoldAd()
    {
        if (ReferenceEntry.Find()?.uIGoldAd is { } gold)
            Rebind(gold.GoldAd.Clicked, GameHelper.ClickUIGoldAdAdButton);
    }

    public static void InitUIGame()
    {
        // Both the scene references and the game manager are required, because the HUD is bound to
        // events of each.
        if (ReferenceGame.Find() is not { } play || GameManager.Instance is not { } game)
            return;
        var hud = play.uigame;
        // Shows the full level time at once, so the clock isn't blank or stale until the first
        // TimeTick.
        hud.SetGameTime(game.LevelTime);
        // Combo stars make a round trip: the HUD reports a star, the game adds it to its count,
        // and ComboCountChange brings the total back to the HUD. The game's ComboCount is also
        // what the win and fail panels read.
        Rebind(hud.ComboStarGetEvent, game.AddComboCount);
        Rebind(game.TimeTick, hud.SetGameTime);
        Rebind(game.ComboCountChange, hud.SetComboCount);
        // The platform's combo reaches the HUD's bar, multiplier and stars.
        Rebind(play.platform.ComboTick, hud.SetComboTime);
        Rebind(play.platform.ComboEvent, hud.SetMaxComboCount);
        Rebind(play.platform.MergedEvent, hud.AddComboCount);
        Rebind(hud.PropCom1.Get<Button>().Clicked, GameHelper.ClickLightProp);
        Rebind(hud.PropCom2.Get<Button>().Clicked, GameHelper.ClickFreezeProp);
        Rebind(hud.PauseButton.Clicked, GameHelper.ClickUIGamePasueButton);
    }

    public static void InitUIPause()
    {
        if (ReferenceGame.Find()?.uipause is not { } pause)
            return;
        Rebind(pause.HomeButton.Clicked, GameHelper.ClickUIPasueHomeButton);
        Rebind(pause.ResetButton.Clicked, GameHelper.ClickUIPasueResetButton);
        Rebind(pause.ResumeButton.Clicked, GameHelper.ClickUIPasueResumeutton);
    }

    public static void InitUIFail()
    {
        if (ReferenceGame.Find()?.uifail is not { } fail)
            return;
        Rebind(fail.ClockButton.Clicked, GameHelper.ClickUIFailGetTimeAdsButton);
        Rebind(fail.HomeButton.Clicked, GameHelper.ClickUIFailHomeButton);
        // The fail panel restarts through the pause panel's reset handler, so a change to that
        // handler affects both panels.
        Rebind(fail.RessetButton.Clicked, GameHelper.ClickUIPasueResetButton);
        Rebind(fail.CloseButton.Clicked, GameHelper.ClickFailCloseButton);
    }

    public static void InitUIWin()
    {
        if (ReferenceGame.Find()?.uiwin is not { } win)
            return;
        Rebind(win.GetStarButton.Clicked, GameHelper.ClickUIWinGetStarButton);
        Rebind(win.GetStarAdsButton.Clicked, GameHelper.ClickUIWinAdsStarButton);
        Rebind(win.PassLevelHomeButton.Clicked, GameHelper.ClickUIWinHomeButton);
        Rebind(win.PassLevelNextButton.Clicked, GameHelper.ClickUIWinNextButton);
        Rebind(win.UnlockItemGetButton.Clicked, GameHelper.ClcikUIWinGetUnlockItemButton);
    }
}
