namespace Pastime.Core;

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
