/*
 * Pays out coins at the end of a run, once for the plain button and with a multiplier of 2 after a
 * video. The amount comes from the run's level, so it is paid before CloseWin leads to the
 * game-over banner, which resets the run. Closing the window pays nothing but ends the run in the
 * same way.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The coins for a run that has ended, doubled by a video.</summary>
public sealed class UIReward() : StarDialog(E_UIType.Star_Reward)
{
    private Particles _particle = null!;
    private Button _btnWatchTv = null!;

    protected override void OnMyInitUI()
    {
        _particle = AddEffect("Particle", GameMgrStar.Instance.ParticleRewardBg);
        Bind("BtnClose", CloseWin);
        Bind("BtnGetReward", OnBtnGetRewardClick);
        _btnWatchTv = Bind("BtnWatchTV", OnBtnWatchTVClick);
    }

    protected override void OnShown()
    {
        _btnWatchTv.Interactable = true;
        base.OnShown();
        _particle.Play();
        Child<Label>("LabelScore").Text = $"{Run.Score}";
        // Shows the plain reward, with a multiplier of 1, whichever button is pressed later.
        Child<Label>("LabelRewardStarNum").Text = $"{ModuleStar.GetRewardCoin(Run.Level, 1)}";
    }

    private static void GetCoin(int mul)
    {
        // The multiplier goes into GetRewardCoin, and no sum is done here, so the tip and the
        // coins added use the same result.
        var reward = ModuleStar.GetRewardCoin(Run.Level, mul);
        Run.SetCoin(Run.Coin + reward);
        ShowTip("Starvosh/恭喜你获得n个金币", reward);
        GameSound.Play(Sounds.Reward);
        UIGame.Instance.ShowCoin();
    }

    private void OnBtnGetRewardClick() => Take(mul: 1);

    private void OnBtnWatchTVClick() => WatchVideo(() => Take(mul: 2));

    private void Take(int mul)
    {
        // Pays before closing: the close ends in PlayGameOver, and after its reset Run.Level would
        // no longer be that of the finished run.
        GetCoin(mul);
        CloseWin();
    }

    /// <summary>
    /// Shared by payment and plain closing, so no button leaves the run unfinished.
    /// </summary>
    private void CloseWin() => HideAnim(UIGame.Instance.PlayGameOver);
}
