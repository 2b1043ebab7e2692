namespace Pastime.BottleFlip;

/// <summary>A short message that pops up over the panels and goes by itself.</summary>
public sealed class PopupTips : UITool
{
    public const string Path = "UI/Prefabs/PopupTipsPanel";
    public const float Seconds = 1.6f;

    public required Label tx_Tips { get; init; }

    /// <summary>Shows the text table's entry for a key.</summary>
    public static void Show(string key) =>
        UIManager.Instance.Open<PopupTips>(Path, BottleCanvases.Top, tips => tips.tx_Tips.Text = StringTemplate.Tem(key), OpenType.None);

    protected override void SuperOnStart()
    {
        Timer.After(Seconds, () => Node.FadeTo(0, 0.25f).RealTime().OnComplete(Close), this, realTime: true);
    }

    protected override void SuperOnAwake() { }
}
