/*
 * Counts down each frame, then reports success and closes itself; closing early reports false
 * instead.
 */
namespace Pastime.Core;

/// <summary>A placeholder advert that counts five seconds down.</summary>
public sealed class ADSView : BaseViewJunp2
{
    public Label timeText = null!;

    private float timeNum = 5;

    public static new UIInfo Info() => new("AdsView");

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        ADS.OnFinish(false);
    }

    protected override void OnUpdate()
    {
        if (timeNum <= 0)
            return;
        timeNum -= Time.Delta;
        // Rounds up, so 4.2 left shows 5, and 0 appears only at the end.
        timeText.Text = Math.Max((int)MathF.Ceiling(timeNum), 0).ToString();
        if (timeNum > 0)
            return;
        ADS.OnFinish(true);
        UIMgrJump2.Close<ADSView>();
    }
}
