namespace Pastime.Core;

public delegate void OnLoadFinished();

/// <summary>Hands an advert's answer to the game in the next frame.</summary>
public sealed class LoadAdsFinished : Component
{
    private OnLoadFinished? onLoadFinished;

    /// <summary>Made on first use where no scene carries one.</summary>
    public static LoadAdsFinished instance
    {
        get => field.OrNull() ?? Persistent.Create<LoadAdsFinished>(nameof(LoadAdsFinished));
        private set;
    }

    /// <summary>A second callback before that frame takes the place of the first.</summary>
    public void InitAd(OnLoadFinished? callback) => onLoadFinished = callback ?? onLoadFinished;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var due = onLoadFinished;
        onLoadFinished = null;
        due?.Invoke();
    }
}

/// <summary>Asks the host for its advert at the bottom of the screen for as long as this is shown.</summary>
public sealed class BottomInster : Component
{
    public bool showNativeFlashAd { get; set; }
    public int NativeId { get; set; } = 1;

    protected override void OnEnable()
    {
        Log.Error("展示底部插屏");
        if (showNativeFlashAd)
            Host.TryCall("showNativeFlashAd", NativeId);
        else
            Host.TryCall("showPauseDialog");
    }

    protected override void OnDisable()
    {
        Log.Error("关闭底部插屏");
        Host.TryCall("closePauseDialog");
    }
}

/// <summary>Lifts the row on its node clear of the banner, more so on a tall screen.</summary>
public sealed class BottomBannerHeight : Component
{
    private const int BannerInset = -30;

    public static int TopInset(int width, int height)
    {
        var designHeight = height / ((double)width / Screen.ShortSide);
        return designHeight > Screen.LongSide ? (Screen.LongSide - (int)designHeight) / 2 + BannerInset : BannerInset;
    }

    protected override void OnEnable()
    {
        var row = Node.Get<RowLayout>();
        row.Padding = row.Padding with { Top = TopInset(Screen.Width, Screen.Height) };
    }
}

/// <summary>The bar that fills while an advert loads. It empties when hidden.</summary>
public sealed class LoadingAdUI(Image imageProgress, Label textTime) : Component
{
    public float limitTime { get; set; }
    public float time { get; set; }
    public Label TextTime => textTime;

    protected override void OnDisable() => time = imageProgress.FillAmount = 0;
}

/// <summary>Moves its node down, to try a layout with a banner above it.</summary>
public sealed class TestLLLL : Component
{
    private const float Drop = 500;

    protected override void OnStart() => Node.Position -= Vector3.UnitY * Drop;
}
