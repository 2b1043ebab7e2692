namespace Pastime.Core;

/// <summary>The bar that fills while an advert loads. It empties when hidden.</summary>
public sealed class LoadingAdUI(Image imageProgress, Label textTime) : Component
{
    public float limitTime { get; set; }
    public float time { get; set; }
    public Label TextTime => textTime;

    protected override void OnDisable() => time = imageProgress.FillAmount = 0;
}
