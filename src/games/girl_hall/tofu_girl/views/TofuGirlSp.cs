namespace Pastime.GirlHall.Tofu;

/// <summary>The SP gift scene, which opens its page.</summary>
public sealed class TofuGirlSpScene : Component
{
    protected override void OnCreate() => UIMgrJump2.instance.OpenView<TofuGirlSpView>();
}

/// <summary>Twenty videos, watched anywhere in the game, give the SP girl and tofu skin.</summary>
public sealed class TofuGirlSpView : BaseViewJunp2
{
    public const int needTimes = 20;

    private Action? flushKey, conditionFlushKey;
    private int grilRewardId;
    private int bgRewardId;

    public required Label btnText { get; init; }

    public bool isAdsing { get; private set; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlSpView");

    public void OnAdsClick()
    {
        TofuSound.Tap();
        isAdsing = true;

        // A video that fails or is cancelled must not leave the close button dead.
        TofuGirlCtrl.Ads(_ => isAdsing = false, () => isAdsing = false);
    }

    public override void OnCloseClick()
    {
        if (isAdsing || TofuGirlData.IsQuitting)
            return;
        base.OnCloseClick();
        UIMgrJump2.Close<TofuGirlSpView>();
        Game.instance.LoadScene(SceneName.TofuGirl);
        TofuSound.Tap();
    }

    protected override void OnStart()
    {
        var act = TofuGirlActData.Instance;
        (grilRewardId, bgRewardId) = (act.spRewardGirl, act.spRewardBG);
        flushKey = act.Listen(FlushInfo);
        conditionFlushKey = TofuGirlConditionData.Instance.Listen(FlushInfo);
        FlushInfo();
    }

    protected override void OnDestroy()
    {
        TofuGirlActData.Instance.UnListen(flushKey);
        TofuGirlConditionData.Instance.UnListen(conditionFlushKey);
    }

    private void FlushInfo()
    {
        var watched = TofuGirlConditionData.Instance.AdsTimes;
        if (watched >= needTimes)
        {
            GetReward();
            watched = needTimes;
        }

        btnText.Text = TofuText.Format("观看（{0}/{1}）次视频可获得", watched, needTimes);
    }

    private void GetReward()
    {
        var data = TofuGirlConditionData.Instance;
        if (data.GetGirlFlag(grilRewardId) == -1 && data.GetTofuFlag(bgRewardId) == -1)
            return;
        var (show, ctrl, girl, tofu) = (TofuGirlData.showData, TofuGirlCtrl.instance, grilRewardId, bgRewardId);
        void GiveTofu()
        {
            show.UnlockTofu(tofu);
            show.CurTofu = tofu;
        }

        ctrl.OpenGetGirlEffect(girl, RewardGetEffectType.Get, () =>
        {
            show.UnlockGirl(girl);
            show.CurGirl = girl;

            // Once the girl is owned the gift is offered no more, so a program that ends under her overlay, which can open
            // no second one, hands the tofu skin over with her.
            if (TofuGirlData.IsQuitting)
            {
                GiveTofu();
                return;
            }

            ctrl.OpenGetBGEffect(tofu, RewardGetEffectType.Get, () =>
            {
                GiveTofu();
                if (!this.IsAlive())
                    return;
                isAdsing = false;
                OnCloseClick();
            });
        });
    }
}
