/*
 * Runs the start screen: its buttons open the side panels, and two one-second timers in real time
 * keep the labels current. One timer counts the sign-in cooldown down and exists only while that
 * lasts, with btn_Mask shown to answer touches with a tip. The other runs for as long as the panel
 * does, shows the idle gold and regularly triggers the popup animation. Both read stored moments
 * through GamePrefs and OnHook, so the panel holds no time of its own.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>The start screen over the first room: the side screens, the sign-in cooldown, the idle gold and the way back to the hall.</summary>
public sealed class HomePanel : UITool
{
    public const string ShopPath = "UI/Prefabs/ShopPanel";
    public const string OnHookPath = "UI/Prefabs/OnHookPanel";
    public const string PopupTrigger = "t_popup";
    public const string PopupState = "Popup";

    public required Button btn_Back { get; init; }
    public required Button btn_Shop { get; init; }
    public required Button btn_Signin { get; init; }
    public required Button btn_Vip { get; init; }
    public required Button btn_OnHook { get; init; }
    public required Button btn_Mask { get; init; }
    public required Label tx_Time { get; init; }
    public required Label tx_Gold { get; init; }

    /// <summary>The panel's animator, whose <see cref="PopupTrigger"/> makes the idle button call for attention.</summary>
    public required Animator an { get; init; }

    public int times { get; private set; }

    public void OnClickBackHome()
    {
        // The leave hook runs before the scene changes to the hall.
        HallGames.BottleFlip.Leave?.Invoke();
        Home.Go(fade: false);
    }

    public void InitSignInTime()
    {
        var key = SigninPanel.TimeKey;
        // With 0 digits the time left is rounded to whole seconds, so a cooldown with 0.4 seconds
        // to go already counts as over.
        if (!GamePrefs.IsCountdown(key, 0))
        {
            btn_Mask.Node.Active = false;
            return;
        }

        SKUtils.SetTimeText(tx_Time, GamePrefs.GetCountdownTime(key, 0));
        btn_Mask.Node.Active = true;
        // This method runs at the start and again after a sign-in, so the check keeps a second
        // timer from being added.
        if (!HasTimer(UpdateTime))
            Timer.Every(1, UpdateTime, this, realTime: true);
    }

    public void UpdateTime()
    {
        var key = SigninPanel.TimeKey;
        SKUtils.SetTimeText(tx_Time, GamePrefs.GetCountdownTime(key, 0));
        if (GamePrefs.IsCountdown(key, 0))
            return;
        // The timer ends itself here; the next sign-in starts a new one through InitSignInTime.
        CancelTimers(UpdateTime);
        btn_Mask.Node.Active = false;
    }

    public void UpdateOnHookTime()
    {
        var amount = OnHook.Amount();
        // At 899 the label reads "+899"; at the cap of 900 it shows the table's text instead.
        tx_Gold.Text = amount >= OnHook.Cap ? StringTemplate.Tem("已满") : "+" + amount.ToString(CultureInfo.InvariantCulture);
        // Four calls only count and the fifth triggers the popup and starts over. The call in
        // SuperOnStart counts as the first, so the first popup comes about 4 seconds in and the
        // next ones 5 seconds apart.
        if (++times <= 4)
            return;
        times = 0;
        an.Trigger(PopupTrigger);
    }

    protected override void SuperOnAwake()
    {
        btn_Back.Clicked.Add(OnClickBackHome);
        btn_Shop.Clicked.Add(() => UIManager.Instance.Open<ShopPanel>(ShopPath, Node.Parent!, type: OpenType.FadeIn));
        // The panel's event leads back to InitSignInTime, so that the mask and the countdown
        // appear without reopening this screen.
        btn_Signin.Clicked.Add(() => UIManager.Instance.Open<SigninPanel>(SigninPanel.Path, Node.Parent!, panel => panel.ED_OnClick += InitSignInTime, type: OpenType.FadeIn));
        btn_Vip.Clicked.Add(() => UIManager.Instance.Open<GetVipPanel>(GetVipPanel.Path, Node.Parent!, type: OpenType.FadeIn));
        btn_OnHook.Clicked.Add(() => UIManager.Instance.Open<OnHookPanel>(OnHookPath, Node.Parent!, type: OpenType.FadeIn));
        btn_Mask.Clicked.Add(() => GuiTipsPanel.PopupForTemp("奖品正在冷却中"));
        Core.Morvet.Ads.AdsManager.Instance.ShowInterstitial2(null, "2");
    }

    protected override void SuperOnStart()
    {
        InitSignInTime();
        UpdateOnHookTime();
        Timer.Every(1, UpdateOnHookTime, this, realTime: true);
    }
}
