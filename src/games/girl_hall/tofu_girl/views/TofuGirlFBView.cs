/*
 * Presents a challenge chapter, Space or Monster, with its stage buttons, the alert that offers a
 * pass for a video, and the progress popup. TofuGirlCtrl's ModelType picks the chapter and
 * TofuGirlData.stageData holds its state; page and stage items read both, so a switch sets the
 * mode first and redraws after. A click on a stage stores CurStageIndex and then starts the game.
 * A stage's flag is -1 when passed and 0 when locked.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>A challenge chapter: its twelve stages with their pass state, the progress over the current half, and its rewards.</summary>
public sealed class TofuGirlFBView : BaseViewJunp2
{
    /// <summary>
    /// The full bar's width, shared with TofuGirlFBPassView, where a progress of 0.5 gives 180.
    /// </summary>
    public const float BarWidth = 360;
    private const int HalfChapter = 6;
    /// <summary>
    /// The stage whose pass wins the chapter's girl; it is also the last one of the first half.
    /// </summary>
    private const int GirlStage = 6;

    private Action? key;

    public required Node progressBar { get; init; }
    public required IReadOnlyList<TofuGirlStageItem> stageList { get; init; }
    public required Label title { get; init; }
    public required Node LBtn { get; init; }
    public required Node RBtn { get; init; }
    public required GirlRigSkinUI girlSkin { get; init; }
    public required Image tofuIcon { get; init; }
    public required Func<int, Sprite> bgAtlas { get; init; }
    public required Node girlRewardObj { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlFBView");

    private static TofuGirlModelType Mode => TofuGirlCtrl.instance.ModelType;

    public override void OnCloseClick()
    {
        TofuSound.Tap();
        base.OnCloseClick();
        UIMgrJump2.instance.OpenView<TofuGirlMainView>();
        TofuGirlCamera.instance.SetShow(TofuGirlCameraShowType.Normal);
        TofuShowMgr.instance.ShowNormal();
    }

    public void OnQieHuanRClick() => SwitchTo(TofuGirlModelType.Monster);

    public void OnQieHuanLClick() => SwitchTo(TofuGirlModelType.Space);

    public static void OnTestClick() => MoveFrontier(+1);

    public static void OnTestClick2() => MoveFrontier(0);

    public void FlushPanel()
    {
        FlushInfo();
        var reached = TofuGirlData.stageData.StageIndexOf(Mode);
        // Stage 6 still belongs to the first half and 7 opens the second: 6 stays 6, 7 becomes 1
        // and 12 becomes 6.
        var half = reached > HalfChapter ? reached - HalfChapter : reached;
        // Counts the stages before the reached one. At stage 4 this is (1440 - 360) / 6 = 180,
        // half the bar; at stage 7 it starts again from 0.
        progressBar.Rect.Width = (int)((half * BarWidth - BarWidth) / HalfChapter);
        foreach (var stage in stageList)
            stage.SetData();
    }

    protected override void OnStart() => key = TofuGirlData.stageData.Listen(FlushPanel);

    protected override void OnEnable()
    {
        TofuGirlCamera.instance.SetShow(TofuGirlCameraShowType.ShowUI);
        FlushPanel();
    }

    /// <summary>
    /// OrNull skips the call when the camera is already gone, as can happen while a scene is torn
    /// down.
    /// </summary>
    protected override void OnDisable() => TofuGirlCamera.instance.OrNull()?.SetShow(TofuGirlCameraShowType.Normal);

    protected override void OnDestroy() => TofuGirlData.stageData.UnListen(key);

    private static void MoveFrontier(int by)
    {
        // Only the two chapter modes have a reached stage to move; in another mode the test
        // buttons do nothing.
        if (Mode is not (TofuGirlModelType.Space or TofuGirlModelType.Monster))
            return;
        var stages = TofuGirlData.stageData;
        // A step of 0 stands for going back to stage 1; otherwise the step is added, so +1 at
        // stage 4 gives 5.
        stages.SetStageIndex(Mode, by == 0 ? 1 : stages.StageIndexOf(Mode) + by);
    }

    private void SwitchTo(TofuGirlModelType mode)
    {
        TofuGirlCtrl.instance.ModelType = mode;
        // Repeats the whole showing step, so theme, title, bar and stages follow the mode set just
        // above.
        OnEnable();
        TofuSound.Tap();
    }

    private void FlushInfo()
    {
        var space = Mode == TofuGirlModelType.Space;
        if (space)
            TofuShowMgr.instance.ShowSpace();
        else
            TofuShowMgr.instance.ShowMonster();
        title.Text = TofuText.Get(space ? "宇宙篇" : "乌鸦");
        // Any mode other than Space is drawn as the Monster chapter, so the lookups here use one
        // of these two.
        var chapter = space ? TofuGirlModelType.Space : TofuGirlModelType.Monster;
        var reached = TofuGirlData.stageData.StageIndexOf(chapter);
        // The girl is shown up to stage 6 and the tofu icon from 7 on, so exactly one of the two
        // rewards is visible.
        girlRewardObj.Active = reached < HalfChapter + 1;
        girlSkin.SetSkin(space ? 65 : 66);
        var girlWon = TofuGirlData.stageData.GetFlag(chapter, GirlStage) == -1;
        // Zeros tint the girl black, leaving a silhouette until her stage is passed; ones give her
        // own colours.
        girlSkin.SetColor(girlWon ? 1 : 0, girlWon ? 1 : 0, girlWon ? 1 : 0, 1);
        tofuIcon.Node.Active = reached > HalfChapter;
        tofuIcon.Sprite = bgAtlas(space ? TofuShowMgr.SpaceTheme : TofuShowMgr.CrowTheme);
        LBtn.Active = !space;
        RBtn.Active = space;
    }
}

/// <summary>One stage of a chapter.</summary>
public sealed class TofuGirlStageItem : Component
{
    public required int num { get; init; }
    public required Label numText { get; init; }
    public required Node passFlag { get; init; }
    public required Node lockFlag { get; init; }
    public required Node giftFlag { get; init; }

    public void SetData()
    {
        var mode = TofuGirlCtrl.instance.ModelType;
        var flag = TofuGirlData.stageData.GetFlag(mode, num);
        // A flag that is neither -1 nor 0 shows neither mark: the stage is open but not yet
        // passed.
        passFlag.Active = flag == -1;
        lockFlag.Active = flag == 0;
        giftFlag.Active = TofuGirlData.stageData.GetCfg(num, mode).rewardType != 0;
        numText.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        TofuSound.Tap();
        // A locked stage answers with the tap sound only and leaves CurStageIndex unchanged.
        if (TofuGirlData.stageData.GetFlag(TofuGirlCtrl.instance.ModelType, num) == 0)
            return;
        // Has to be set before StartGame, which is not told the stage number.
        TofuGirlData.stageData.CurStageIndex = num;
        TofuGirlCtrl.instance.StartGame();
    }
}

/// <summary>After the third failure of a stage: pass it for a video, or give up.</summary>
public sealed class TofuGirlFBAlert : BaseViewJunp2
{
    private Action adsFunc = () => { };
    private Action closeFunc = () => { };

    public static new UIInfo Info() => new("TofuGirl/TofuGirlFBAlert");

    public override void LoadCallback(object[] pars)
    {
        // The first parameter runs after the video, the second when the player gives up.
        base.LoadCallback(pars);
        (adsFunc, closeFunc) = ((Action)pars[0], (Action)pars[1]);
    }

    public void OnAdsClick() => TofuGirlCtrl.Ads(_ =>
    {
        adsFunc();
        // Calls the base close and not this class's own override, which would run closeFunc and
        // treat the passed stage as given up.
        base.OnCloseClick();
    });

    public override void OnCloseClick()
    {
        closeFunc();
        base.OnCloseClick();
    }
}

/// <summary>Shows the chapter's progress for two seconds after a stage is won.</summary>
public sealed class TofuGirlFBPassView : BaseViewJunp2
{
    private const float ShowSeconds = 2;

    public required Node progressInfo { get; init; }
    public required Node progressBar { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlFBPassView");

    public override void LoadCallback(object[] pars)
    {
        base.LoadCallback(pars);
        var progress = (float)pars[0];
        // A progress of -1 means that there is none to show; the popup then appears without its
        // bar.
        progressInfo.Active = progress != -1;
        if (progress != -1)
            progressBar.Rect.Width = progress * TofuGirlFBView.BarWidth;
    }

    public void Close() => OnCloseClick();

    protected override void OnCreate() => After(ShowSeconds, Close);
}
