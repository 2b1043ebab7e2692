/*
 * Runs the window shown after a failed level, with two ways to replay it and one way out. Paying
 * coins and watching a video both end in Revive, which puts the score back to where the level
 * began and has a board made. Closing gives up the replay and leads on to the reward window. All
 * the ways out pass through HideAtOnce, which also takes the mask off the game.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The target was missed: play the level again for coins or a video, or give up.</summary>
public sealed class UIFail() : StarDialog(E_UIType.Star_Fail)
{
    private Particles _particle = null!;
    private Button _btnWatchTv = null!;

    /// <summary>
    /// Worked out from the level on each read, so the label and the charge come from the same rule.
    /// </summary>
    private static uint Price => ModuleStar.RecoveryNeedCoin(Run.Level);

    protected override void OnMyInitUI()
    {
        _particle = AddEffect("ParticleRain", GameMgrStar.Instance.ParticleRain);
        Bind("BtnClose", OnBtnCloseClick);
        Bind("BtnStarRecovery", OnBtnUseStarClick);
        _btnWatchTv = Bind("BtnTVRecovery", OnBtnWatchTVClick);
    }

    protected override void OnShown()
    {
        _btnWatchTv.Interactable = true;
        base.OnShown();
        ShowCoinCounter();
        Child<Label>("LabelNeedStar").Text = $"{Price}";
        _particle.Play();
    }

    /// <summary>
    /// Hiding comes first: this window's OnHide lifts the pause, and the reward window sets it
    /// again when it shows.
    /// </summary>
    private void OnBtnCloseClick()
    {
        HideAtOnce();
        UIMgr.Instance.ShowUI(E_UIType.Star_Reward);
    }

    private void OnBtnUseStarClick()
    {
        // Too few coins ends here, before anything is taken, so the subtraction below cannot go
        // under zero. Having exactly the price is enough.
        if (Run.Coin < Price)
        {
            ShowTip("Starvosh/您的金币数量不足");
            Child("ComStarNum").Refuse();
            return;
        }

        Run.SetCoin(Run.Coin - Price);
        Revive();
    }

    private void OnBtnWatchTVClick() => WatchVideo(Revive);

    /// <summary>
    /// The score is set back before ResetScore copies it to the label. If the level began at 3000
    /// and ended at 4200, the player starts again from 3000.
    /// </summary>
    private void Revive()
    {
        HideAtOnce();
        UIGame.Instance.ShowCoin();
        Run.Score = Run.LevelBeginScore;
        Match.CreateStarts();
        UIGame.Instance.ResetScore();
    }

    private void HideAtOnce()
    {
        HideSelf();
        UIGame.Instance.ShowBgMask(false);
    }
}
