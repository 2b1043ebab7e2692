/*
 * Runs the shop in which coins buy a random girl and a video earns coins. The scene component
 * opens the page and publishes itself as instance, through which the page plays the coin bag. A
 * purchase takes the coins at once but unlocks the girl only in the callback of the reward effect.
 * A video goes the other way round: the bag appears first, and its opening runs the callback that
 * pays. Two flags on the page keep these flows apart: isCanBuy blocks a second purchase, and
 * isEffecting blocks buying, videos and closing while a bag is unpaid.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>The store scene: opens the store page, and plays the coin bag of a watched video.</summary>
public sealed class TofuGirlStoreScene : Component
{
    private const float OpenDelay = 1;
    private const float CoinEffectSeconds = 5;
    private static readonly Vector3 BagPlace = new(0, 6.6f, 0);

    private Action? effectFunc;

    public static TofuGirlStoreScene instance { get; private set; } = null!;

    public required Node GetCoinEffect { get; init; }
    public required Template GiftEffect { get; init; }

    public GoldBag? goldBag { get; private set; }

    /// <summary>
    /// Shows the bag at once and runs func when it opens, OpenDelay later. There is one slot for
    /// the bag and one for the callback, so a second call within the delay would make both openings
    /// use the later pair; the page's isEffecting holds back taps in that time.
    /// </summary>
    public void PlayGiftEffect(int num, Action func)
    {
        var bag = GiftEffect.Spawn(Node);
        bag.LocalPosition = BagPlace;
        goldBag = bag.Get<GoldBag>();
        goldBag.SetNum(num);
        goldBag.rig.Node.Active = false;
        effectFunc = func;
        After(OpenDelay, OpenBag);
    }

    public void PlayGetCoinEffect()
    {
        GetCoinEffect.Active = true;
        After(CoinEffectSeconds, CloseGetCoinEffect);
    }

    public void CloseGetCoinEffect() => GetCoinEffect.Active = false;

    protected override void OnCreate()
    {
        instance = this;
        UIMgrJump2.instance.OpenView<TofuGirlStoreView>();
    }

    private void OpenBag()
    {
        goldBag?.Play2();
        effectFunc?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}

/// <summary>The tofu shop: a random store girl for the hall's coins, or coins for a video.</summary>
public sealed class TofuGirlStoreView : BaseViewJunp2
{
    private const float ResetSeconds = 10;
    private const float VideoShare = 0.6f;

    private int needCoin;
    private int adsCoin;
    private bool isCanBuy = true;
    /// <summary>
    /// Set by the timer of a purchase; OnUpdate acts on it only while isCanBuy is still false.
    /// </summary>
    private bool resetDue;

    public required Label needCoinText { get; init; }
    public required Label adsCoinText { get; init; }

    /// <summary>
    /// True from the end of a watched video until its bag has paid the coins.
    /// </summary>
    public bool isEffecting { get; private set; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlStoreView");

    public static List<TofuGirlSkinInfo> ForSale => TofuGirlData.showData.GetGirlListByLockType(TofuGirlPetLockType.Store, true);

    public void FlushPanel()
    {
        // A price of 0 marks the shop as sold out, which OnBuyClick tests. The video's share is
        // cut to whole coins: a price of 52 gives 31.2, so 31.
        if (ForSale.Count > 0)
        {
            needCoin = TofuGirlRemindData.GetStoreNeedCoin();
            adsCoin = (int)(needCoin * VideoShare);
        }
        else
        {
            needCoin = 0;
        }

        needCoinText.Text = needCoin.ToString(CultureInfo.InvariantCulture);
        adsCoinText.Text = adsCoin.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBuyClick()
    {
        if (isEffecting)
            return;
        TofuSound.Tap();
        if (!isCanBuy)
            return;
        var forSale = ForSale;
        if (needCoin == 0 || forSale.Count == 0)
        {
            TipMgr.instance.Tip1(TofuText.Get("无法购买，已获得豆腐店内全部女孩皮肤！"));
            return;
        }

        if (Account.GetCoin() < needCoin)
        {
            TipMgr.instance.Tip1(TofuText.Get("金币不足,无法购买!"));
            return;
        }

        // The girl is drawn once and kept, so the effect shows the same one that the callback
        // unlocks. She stays locked until then, which is why isCanBuy is cleared before anything
        // else happens.
        var girl = Rng.Pick(forSale).id;
        isCanBuy = false;
        Account.AddCoin(-needCoin);
        var show = TofuGirlData.showData;
        TofuGirlCtrl.instance.OpenGetGirlEffect(girl, RewardGetEffectType.Get, () =>
        {
            show.UnlockGirl(girl);
            show.CurGirl = girl;
            // The unlock must happen even if the page has gone by now; only the redraw needs it
            // alive.
            if (this.IsAlive())
                OnReset();
        });
        resetDue = false;
        // The timer is never cancelled. If the reward closes after 4 seconds, the callback has
        // already armed the buy; the flag set at 10 is then ignored, and the next purchase clears
        // it.
        After(ResetSeconds, () => resetDue = true);
        TofuGirlConditionData.Instance.BuyTimes++;
    }

    public void OnAdsClick()
    {
        if (isEffecting)
            return;
        TofuSound.Tap();
        TofuGirlCtrl.Ads(_ =>
        {
            if (!this.IsAlive())
                return;
            isEffecting = true;
            // The amount is fixed here, so the number on the bag and the coins paid stay equal
            // even if FlushPanel changes adsCoin during the delay.
            var coins = adsCoin;
            TofuGirlStoreScene.instance.PlayGiftEffect(coins, () =>
            {
                Account.AddCoin(coins, true);
                isEffecting = false;
            });
        });
    }

    /// <summary>Closing waits for a video's coins, which the bag pays when it opens.</summary>
    public override void OnCloseClick()
    {
        if (isEffecting)
            return;
        HallAdverts.OnTheWay();
        base.OnCloseClick();
        UIMgrJump2.Close<TofuGirlStoreView>();
        Game.instance.LoadScene(SceneName.TofuGirl);
        TofuSound.Tap();
    }

    public void OnReset()
    {
        isCanBuy = true;
        FlushPanel();
    }

    protected override void OnCreate() => OnReset();

    /// <summary>
    /// The buy is armed again when its reward closes, or ten seconds after it, but never while a reward is still
    /// shown, or one locked girl could be bought twice.
    /// </summary>
    protected override void OnUpdate()
    {
        if (resetDue && !isCanBuy && !TofuGirlData.IsOpenRewardEffect)
        {
            resetDue = false;
            OnReset();
        }
    }
}
