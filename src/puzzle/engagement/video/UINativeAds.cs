namespace Pastime.Puzzle;

/// <summary>The panel of a native advert. The collection has none to load, so its callers keep it hidden.</summary>
public sealed class UINativeAds : Component
{
    public Label? title { get; init; }
    public Label? desc { get; init; }
    public Label? action { get; init; }
    public Image? icon { get; init; }
    public Image? adchoise { get; init; }
    public Image? img { get; init; }

    public bool isValidLoaded() => false;
}
