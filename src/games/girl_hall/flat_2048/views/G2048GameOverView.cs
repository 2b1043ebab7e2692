using Pastime.Core.Morvet.Ads;

namespace Pastime.GirlHall.Flat2048;

/// <summary>Pays for a stuck board. However it is closed, a new game begins.</summary>
public sealed class G2048GameOverView : BaseViewJunp2
{
    private const int VideoFactor = 3;

    public Label scoreText = null!;
    public Label coinText = null!;

    private int addCoinNum;

    public static new UIInfo Info() => new("G2048/G2048GameOverView");

    public override void CloseCallback() => G2048Qua.instance.OrNull()?.Con.ResetItems();

    public void OnGetClick()
    {
        Account.AddCoin(addCoinNum);
        if (addCoinNum > 0)
            UIMgrJump2.Open<G2048Tip>(Localization.Format(addCoinNum == 1 ? "G2048/恭喜获得1金币" : "恭喜获得{0}金币", addCoinNum));
        OnCloseClick();
    }

    public void OnAdsClick() => AdsManager.Instance.ShowVideo(() =>
    {
        // The coins may have been collected while the video was on its way.
        if (!this.IsAlive())
            return;
        addCoinNum *= VideoFactor;
        OnGetClick();
    });

    protected override void OnCreate()
    {
        var board = G2048Qua.instance.Con;
        addCoinNum = board.GetCoinNum();
        scoreText.Text = board.CurScore.ToString();
        coinText.Text = "+" + addCoinNum;
    }

    protected override void OnStart()
    {
        ThemeSound.Play(Sounds.Lose);
        HallAdverts.WithOffer();
    }
}
