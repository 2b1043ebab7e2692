/*
 * Displays how far a skin's unlock condition has come, in two forms. TofuGirlConditionItem is a
 * row filled by SetType, which picks its buttons by lock type and progress; TofuGirlConditionTip
 * is a passing popup opened with a skin kind and an id. Both take the words and the current value
 * from TofuGirlConditionData. The row's scene buttons go through Leave, which closes the game
 * scene's views before it loads the other scene.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>A lock view's condition row: its words, its progress, and the ways to where the skin can be got.</summary>
public sealed class TofuGirlConditionItem : Component
{
    public required Label descText { get; init; }
    public required Label progressText { get; init; }
    public required Node progressBar { get; init; }
    public required Node storeBtn { get; init; }
    public required Node adsBtn { get; init; }
    public required Node actBtn { get; init; }
    public required Node spBtn { get; init; }

    /// <summary>
    /// Starts as an empty action, so a press before SetAdsFunc still has a callback to pass on.
    /// </summary>
    public Action<bool> adsFunc { get; set; } = _ => { };

    public void SetType(TofuGirlPetLockType _type, int unlockValue)
    {
        var data = TofuGirlConditionData.Instance;
        descText.Text = data.GetContionDesc(_type, unlockValue);
        // A value below 1 means a condition without a count: bar and video button go off, and the
        // division below does not meet a zero.
        if (unlockValue < 1)
        {
            progressBar.Active = adsBtn.Active = false;
        }
        else
        {
            var value = data.GetContionValue(_type);
            var reached = value >= unlockValue;
            // Bar and video button exclude each other. With 10 to reach, a value of 7 shows the
            // bar at 0.7 and 7/10; at 10 the video button takes the bar's place.
            adsBtn.Active = reached;
            progressBar.Active = !reached;
            progressBar.SetProgress(Math.Clamp(value / (float)unlockValue, 0, 1));
            progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, unlockValue);
        }

        storeBtn.Active = _type == TofuGirlPetLockType.Store;
        actBtn.Active = _type == TofuGirlPetLockType.Act && Util.NowTimeInt() < TofuGirlActData.Instance.EndTime;
        spBtn.Active = _type == TofuGirlPetLockType.SP && TofuGirlActData.Instance.IsOpenSP();
    }

    public void SetAdsFunc(Action<bool> action) => adsFunc = action;

    public void OnStoreClick() => Leave(SceneName.TofuGirlStore);

    public void OnAdsClick() => TofuGirlCtrl.Ads(adsFunc);

    public void OnActClick()
    {
        // Checked again at the press, because the row may have stood open past the event's end;
        // the press then does nothing.
        if (TofuGirlActData.Instance.IsOpen())
            Leave(SceneName.TofuGirlTimeAct);
    }

    public void OnSpClick()
    {
        if (TofuGirlActData.Instance.IsOpenSP())
            Leave(SceneName.TofuGirlSP);
    }

    /// <summary>Closes every view of the game scene, which cannot stand over another scene.</summary>
    public static void Close()
    {
        UIMgrJump2.Close<TofuGirlConditionTip>();
        UIMgrJump2.Close<TofuGirlFBPassView>();
        UIMgrJump2.Close<TofuGirlFBAlert>();
        UIMgrJump2.Close<TofuGirlFBView>();
        UIMgrJump2.Close<TofuGIrlResView>();
        UIMgrJump2.Close<TofuGirlLockView>();
        UIMgrJump2.Close<TofuBGLockView>();
        UIMgrJump2.Close<TofuGIrlPetLockView>();
        UIMgrJump2.Close<TofuGirlMainView>();
        UIMgrJump2.Close<TofuGirlGameView>();
    }

    private static void Leave(string scene)
    {
        Close();
        Game.instance.LoadScene(scene);
        TofuSound.Tap();
    }
}

/// <summary>Shows for two seconds how far one skin's condition has come.</summary>
public sealed class TofuGirlConditionTip : BaseViewJunp2
{
    private const float ShowSeconds = 2;

    public required GirlRigSkinUI girlSkin { get; init; }
    public required TofuRigUI tofuSkin { get; init; }
    public required GirlRigPetUI petSkin { get; init; }
    public required Label desc { get; init; }
    public required Label progressText { get; init; }
    public required Node progress { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlContionTip");

    public override void LoadCallback(object[] pars)
    {
        base.LoadCallback(pars);
        // The parameters are the kind, 1 for a girl, 2 for a tofu skin and 3 for a pet, and then
        // the id. Both must be boxed ints, as unboxing another number type throws.
        var (kind, id) = ((int)pars[0], (int)pars[1]);
        girlSkin.Node.Active = kind == 1;
        tofuSkin.Node.Active = kind == 2;
        petSkin.Node.Active = kind == 3;
        var show = TofuGirlData.showData;
        // Another kind gets an entry built here with a lock value of 0, so the lines below need no
        // null case: the three figures stay hidden and the bar empty.
        TofuGirlSkinBaseCfg skin = kind switch
        {
            1 => show.GetGirlSkinInfo(id),
            2 => show.GetTofuSkinInfo(id),
            3 => show.GetPetInfo(id),
            _ => new TofuGirlSkinBaseCfg(id, TofuGirlPetLockType.Game, 0, kind),
        };
        if (kind == 1)
            girlSkin.SetSkin(id);
        else if (kind == 2)
            tofuSkin.SetSkin(id);
        else if (kind == 3)
            petSkin.SetPet(id);
        var data = TofuGirlConditionData.Instance;
        var value = data.GetContionValue(skin.lockType);
        desc.Text = data.GetContionDesc(skin.lockType, skin.lockValue);
        // Without a goal the bar is empty, which avoids a division by zero. A value of 30 against
        // 20 is held at 1, while the text still says 30/20.
        progress.SetProgress(skin.lockValue > 0 ? Math.Clamp(value / (float)skin.lockValue, 0, 1) : 0);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, skin.lockValue);
    }

    public void Close() => OnCloseClick();

    protected override void OnCreate()
    {
        // While the tip is open, CheckShow in the main view holds back further offers, so closing
        // it lets a later check go on.
        After(ShowSeconds, Close);
        HallAdverts.WithOffer();
    }
}
