namespace Pastime.GirlHall.Tofu;

/// <summary>At the end of a run that collected an egg or a skin box: the egg hatches a pet, the box gives a girl, each for a video.</summary>
public sealed class TofuGirlPropRewardView : BaseViewJunp2
{
    private const int HatchSeconds = 86400;

    private int girlId;

    public required Node eggShow { get; init; }
    public required Node skinShow { get; init; }
    public required Label grilName { get; init; }
    public required GirlRigSkinUI girlSkin { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlPropRewardView");

    /// <summary>
    /// Opens the view for the run's prop. When the prop has nothing left to give, the tip says so and nothing opens, so
    /// the fall goes on.
    /// </summary>
    public static bool Open()
    {
        var show = TofuGirlData.showData;
        var empty = TofuGirlData.gameData.PropFlag == TofuPropType.Box ? show.GetPropLockList().Count == 0 : show.GetLockPetList().Count == 0;
        if (empty)
        {
            TipMgr.instance.OrNull()?.Tip1(TofuText.Get("已全部解锁"));
            return false;
        }

        UIMgrJump2.instance.OpenView<TofuGirlPropRewardView>();
        return true;
    }

    public void OnEggGetClick()
    {
        TofuSound.Tap();
        ADS.LookADS(_ =>
        {
            var show = TofuGirlData.showData;
            var pet = Rng.Pick(show.GetLockPetList());
            show.SetPetUnlockTime(pet.id, Util.NowTimeInt() + HatchSeconds);
            OnCloseClick();
        });
    }

    public void OnGirlSkinClick()
    {
        TofuSound.Tap();
        var id = girlId;
        TofuGirlCtrl.Ads(_ =>
        {
            var show = TofuGirlData.showData;
            TofuGirlCtrl.instance.OpenGetGirlEffect(id, RewardGetEffectType.Get, () =>
            {
                show.UnlockGirl(id);
                show.CurGirl = id;
            });
            OnCloseClick();
        });
    }

    /// <summary>Every close lets her fall go on.</summary>
    public override void OnCloseClick()
    {
        UIMgrJump2.Close<TofuGirlPropRewardView>();
        TofuGirl.instance.OrNull()?.animLogic.ContinueAnim();
        TofuSound.Tap();
    }

    protected override void OnCreate()
    {
        var prop = TofuGirlData.gameData.PropFlag;
        eggShow.Active = prop == TofuPropType.Egg;
        skinShow.Active = prop == TofuPropType.Box;
        if (prop != TofuPropType.Box)
            return;
        var girl = Rng.Pick(TofuGirlData.showData.GetPropLockList());
        girlId = girl.id;
        grilName.Text = TofuText.Get(girl.name);
        girlSkin.SetSkin(girl.id);
    }
}
