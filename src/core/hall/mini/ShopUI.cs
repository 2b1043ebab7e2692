/*
 * Pays coins for watched videos, up to a daily limit, and shows how many have been taken. OnCreate
 * finds the controls, rolls the day over and subscribes to three count and coin events. The panel
 * redraws itself by raising those events, so other code can refresh it in the same way. A click
 * runs WatchVideo, which hands PayForVideo to the ads manager; that callback adds the coins,
 * stores the new count and starts the effects.
 */
using Pastime.Core.GameCore;
using Pastime.Core.MiniGamesHall;
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The mini-games hall's daily rewards: a few videos a day, each worth some coins.</summary>
public sealed class ShopUI : Component
{
    public const int CoinsPerVideo = 20;
    /// <summary>
    /// With 20 coins a video, five videos make at most 100 coins a day. The share count is held to
    /// the same limit.
    /// </summary>
    public const int GiftsPerDay = 5;

    /// <summary>One mark for each of the day's videos.</summary>
    public Pips takenMarks = null!;

    private Node addCoin_imageCoin = null!;
    private Node imageLoading = null!;
    private Label textLookAdCount = null!;
    private Label textShareCount = null!;
    private Label textCoin = null!;
    private Button buttonAddCoin = null!;
    private Button buttonShare = null!;

    public void Close() => Node.Active = false;

    protected override void OnCreate()
    {
        buttonAddCoin = Node["Content/ButtonAddCoin"].OnClick(WatchVideo).Get<Button>();
        buttonShare = Node.Get<Button>("Content/ButtonShare");
        addCoin_imageCoin = buttonAddCoin.Node["ImageCoin"];
        imageLoading = buttonAddCoin.Node["ImageLoading"];
        textLookAdCount = buttonAddCoin.Node.Get<Label>("TextLookAdCount");
        textShareCount = buttonShare.Node.Get<Label>("TextShareCount");
        textCoin = Node.Get<Label>("Head/ImageCoin/TextCoin");
        Node["Head/ButtonReturn"].OnClick(Close);
        // Raises no event, so it can run before the listeners exist; OnEnable announces the counts
        // later.
        StartTheDay();
        EventDispatcher.AddListener<int>(EMessageType.InitShopCoin, InitShopCoin);
        EventDispatcher.AddListener<int>(EMessageType.InitLookAdCount, InitLookAdCount);
        EventDispatcher.AddListener<int>(EMessageType.InitShareCount, InitShareCount);
    }

    protected override void OnEnable()
    {
        AnnounceCoins();
        AnnounceCounts();
        addCoin_imageCoin.Active = true;
        buttonAddCoin.Node.Get<Label>(Widgets.TextName).Text = LanguageDefine.Format(LanguageKey.LookAdsGet, CoinsPerVideo);
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnDisable() => AnnounceCounts();

    /// <summary>
    /// Each removal must name the same event, argument type and method as its AddListener in
    /// OnCreate, or the dispatcher would keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<int>(EMessageType.InitShopCoin, InitShopCoin);
        EventDispatcher.RemoveListener<int>(EMessageType.InitLookAdCount, InitLookAdCount);
        EventDispatcher.RemoveListener<int>(EMessageType.InitShareCount, InitShareCount);
    }

    // Once a run: one that goes on past midnight keeps the old day's counts.
    private static void StartTheDay()
    {
        var dates = DateInfo.Instance;
        if (dates.lookAdDate is null)
        {
            // The count goes back to 0, in memory and in the preferences, only if the check
            // reports a new day. The date below is stamped either way.
            if (dates.CheckLookAdDateTime())
                Prefs.SetInt(DateInfo.LookAdCountKey, ReliveData.lookAdCount = 0);
            Prefs.SetString(DateInfo.LookAdDateKey, DateStamp.Now);
        }
        // Shares have their own date and count, so either kind can start its day without the
        // other.
        if (dates.shareGameDate is null)
        {
            if (dates.CheckShareGameDateTime())
                Prefs.SetInt(DateInfo.ShareCountKey, ReliveData.shareCount = 0);
            Prefs.SetString(DateInfo.ShareDateKey, DateStamp.Now);
        }
    }

    private static void AnnounceCoins()
    {
        // Two events for one change: the first carries the amount to this panel's label, the
        // second has no argument and makes the hall's counter read the wallet itself.
        EventDispatcher.TriggerEvent(EMessageType.InitShopCoin, CoinEntity.Instance.coin);
        EventDispatcher.TriggerEvent(EMessageType.InitCoin);
    }

    private static void AnnounceCounts()
    {
        EventDispatcher.TriggerEvent(EMessageType.InitLookAdCount, ReliveData.lookAdCount);
        EventDispatcher.TriggerEvent(EMessageType.InitShareCount, ReliveData.shareCount);
    }

    private void InitShopCoin(int coin) => textCoin.Text = coin.ToString();

    private void InitLookAdCount(int count)
    {
        textLookAdCount.Text = LanguageDefine.Format(LanguageKey.TodayGetCount, count);
        // At a count of 4 the button still works; at 5 it is disabled and its loading image
        // hidden.
        buttonAddCoin.Interactable = imageLoading.Active = count < GiftsPerDay;
        takenMarks.Value = count;
    }

    private void InitShareCount(int count)
    {
        textShareCount.Text = LanguageDefine.Format(LanguageKey.TodayGetCount, count);
        buttonShare.Interactable = count < GiftsPerDay;
    }

    private void WatchVideo()
    {
        AdsManager.Instance.Log("a");
        // Nothing is paid here. Coins and count change only when the ads manager runs the
        // callback.
        AdsManager.Instance.ShowVideo(PayForVideo);
    }

    private void PayForVideo()
    {
        CoinSystem.instance.AddCoin(CoinsPerVideo);
        // Incremented before it is stored, so the saved number includes this video: after a third
        // one, both places hold 3.
        Prefs.SetInt(DateInfo.LookAdCountKey, ++ReliveData.lookAdCount);
        UIHall.instance.coinEffect.Active = true;
        // The coin labels wait for the effect's callback, while the count and its marks are
        // redrawn at once by the event below.
        CoinsEffect.instance.Play(buttonAddCoin.Node, UIHall.instance.imageCoin, AnnounceCoins);
        RewardCheer.Play(buttonAddCoin.Node, CoinsPerVideo);
        EventDispatcher.TriggerEvent(EMessageType.InitLookAdCount, ReliveData.lookAdCount);
        Prefs.Save();
    }
}
