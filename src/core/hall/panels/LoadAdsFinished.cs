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
