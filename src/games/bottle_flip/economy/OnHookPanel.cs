/*
 * Shows the idle gold growing and pays it out. A one-second timer refreshes the label and bar
 * until the cap is reached. Both buttons end in Collect, which starts a particle flight that pays
 * the gold when it ends, restarts the idle clock and closes the panel.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>Pays the idle gold, or three times as much for a video.</summary>
public sealed class OnHookPanel : UITool
{
    public const int VideoFactor = 3;

    public required Image fill { get; init; }
    public required Label tx_Gold { get; init; }
    public required Node go_Max { get; init; }
    public required Node go_Bg { get; init; }
    public required Button btn_Get { get; init; }
    public required Button btn_Ads { get; init; }
    public required Button btn_Close { get; init; }

    public void OnClickGet() => Collect(OnHook.Amount(), btn_Get.Node);

    /// <summary>
    /// The amount is worked out when the video pays, not at the click, so gold earned meanwhile
    /// counts; at the cap it is 3 × 900 = 2700.
    /// </summary>
    public void OnClickAds() => Core.Morvet.Ads.AdsManager.Instance.ShowVideo(() => Collect(VideoFactor * OnHook.Amount(), btn_Ads.Node), null);

    public void OnClickClose() => Close();

    protected override void SuperOnAwake()
    {
        btn_Get.Clicked.Add(OnClickGet);
        btn_Ads.Clicked.Add(OnClickAds);
        btn_Close.Clicked.Add(OnClickClose);
    }

    protected override void SuperOnStart()
    {
        go_Bg.TurnBy(360, 5).Ease(Ease.Linear).Forever().RealTime();
        UpdateTime();
        Timer.Every(1, UpdateTime, this, realTime: true);
    }

    private void UpdateTime()
    {
        var amount = OnHook.Amount();
        tx_Gold.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        var full = amount >= OnHook.Cap;
        // The cast avoids whole-number division, which would give 0 for every amount below the
        // cap: 450 fills the bar to 0.5.
        fill.FillAmount = full ? 1 : (float)amount / OnHook.Cap;
        go_Max.Active = go_Bg.Active = full;
        // At the cap the amount grows no further, so there is nothing left to refresh.
        if (full)
            CancelTimers(UpdateTime);
    }

    private void Collect(int amount, Node from)
    {
        var canvasTop = BottleCanvases.Top;
        UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, canvasTop, fly =>
        {
            fly.StartPoint = from.Position;
            fly.ED_OnEnd += () => MoneyManager.Instance.Add(MoneyType.Gold, amount, "挂机");
        }, OpenType.None);
        // The clock restarts now, not when the flight ends. The caller has already worked the
        // amount out, so this does not shrink the payment.
        GamePrefs.SetActionTimer(OnHook.TimeKey, 0);
        Close();
    }
}
