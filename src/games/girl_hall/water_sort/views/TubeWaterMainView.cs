/*
 * Runs the play screen around CurGame. FlushGame picks the layout for the stored level, shows it
 * and resets it, then FlushInfo redraws the toolbar from the saved counts. After OnCreate has done
 * this once, listeners on the game data and on the skin choice keep the toolbar and background
 * current. A win goes from CheckSucc to the success view, which raises the level and calls
 * FlushGame through the static instance.
 */
namespace Pastime.GirlHall.WaterSort;

/// <summary>The game's screen: the current level's layout, its toolbar and the chosen background.</summary>
public sealed class TubeWaterMainView : BaseViewJunp2
{
    /// <summary>The first levels each have their own layout; later ones draw one of the rest.</summary>
    private const int FixedLevels = 4;

    public Label levelText = null!;

    /// <summary>The toolbar.</summary>
    public Node Top = null!;
    public List<TubeWaterGame1> gameList = [];
    public Node addBtn = null!;
    public Node addBtnGray = null!;

    /// <summary>The video marks of the extra tube and of undo.</summary>
    public Node addAdsFlag = null!, addAdsFlag2 = null!;
    public Label stepNum = null!;
    public BackdropImage BG = null!;
    public IReadOnlyList<Backdrop> BGList = [];

    private Action? smartKey;
    private Action? bgSmKey;

    public static TubeWaterMainView instance { get; private set; } = null!;

    public TubeWaterGame1 CurGame
    {
        get;
        private set
        {
            // Hides the old layout, if there is one, before showing the new, so choosing the same
            // layout twice still leaves it active.
            field?.Node.Active = false;
            field = value;
            field.Node.Active = true;
        }
    } = null!;

    private static _TubeWaterGameData Props => TubeWaterGameData.data;

    public static new UIInfo Info() => new("TubeWater/TubeWaterMain");

    public static void Leave()
    {
        AudioMgr.instance.OrNull()?.StopAudio(AudioType.DaoShui);
        Home.CloseGame(nameof(TubeWaterMainView), nameof(TubeWaterSuccView), nameof(TubeWaterStoreView), nameof(TubeWaterMenuView));
    }

    public void FlushGame()
    {
        var level = TubeWaterGameData.Level;
        Top.Active = level > 1;
        levelText.Node.SetText("Water/关卡 {0}", level);
        // Levels 1 to 4 use places 0 to 3; from level 5 on, DrawnLayout gives the place. CurGame
        // must be set before the reset below, which acts on it.
        CurGame = gameList[level <= FixedLevels ? level - 1 : DrawnLayout()];
        OnResetClick();
        FlushInfo();
    }

    public void FlushBG() => BG.Look = BGList[TubeWaterGameData.showInfo.BGId - 1];

    public void FlushInfo()
    {
        // PropNum has three states: above 0 the tube is ready, at 0 it costs a video, and below 0
        // the button is grey.
        addBtn.Active = Props.PropNum >= 0;
        addBtnGray.Active = Props.PropNum < 0;
        addAdsFlag.Active = Props.PropNum == 0;
        stepNum.Text = Props.StepNum.ToString();
        addAdsFlag2.Active = Props.StepNum == 0;
    }

    public void CheckSucc()
    {
        if (!CurGame.IsSucc())
            return;
        CurGame.initRecord.Clear();
        UIMgrJump2.Open<TubeWaterSuccView>();
    }

    public void OnResetClick()
    {
        HallAdverts.OnTheWay();
        CurGame.ResetEvent();
    }

    public void OnAddTubeClick()
    {
        if (Props.PropNum > 0)
        {
            CurGame.AddTube();
            return;
        }

        ADS.LookADS(_ =>
        {
            // A video answers late: the player may have left, or an earlier one may have added the tube.
            if (!this.IsAlive() || Props.PropNum < 0)
                return;
            // With PropNum at 1 the repeated call takes the first branch and adds the tube,
            // instead of asking for another video.
            Props.PropNum = 1;
            OnAddTubeClick();
        });
    }

    public void OnBackLastDataClick()
    {
        if (Props.StepNum < 1)
        {
            // The video only refills the count; taking a move back needs another tap.
            ADS.LookADS(_ => Props.StepNum = _TubeWaterGameData.FullSteps);
        }
        else if (CurGame.BackLastData())
        {
            // Counted only when BackLastData returns true, so a tap that it turns down costs no
            // step.
            Props.StepNum--;
            ThemeSound.Play(Sounds.Undo);
        }
    }

    public void OnBackClick() => Leave();

    /// <summary>For testing: deals the level anew.</summary>
    public void OnResetTest()
    {
        TubeWaterGameData.Archive = null;
        CurGame.ResetEvent();
    }

    public void OnMenuClick() => UIMgrJump2.Open<GameSetView>(1);

    public void OnShopClick()
    {
        HallAdverts.OnTheWay();
        UIMgrJump2.Open<TubeWaterStoreView>();
    }

    protected override void OnCreate()
    {
        instance = this;
        FlushGame();
        FlushBG();
        smartKey = Props.Listen(FlushInfo);
        bgSmKey = TubeWaterGameData.showInfo.Listen(FlushBG);
    }

    protected override void OnDestroy()
    {
        // Another view may have replaced this one as the instance, and its reference must survive.
        if (instance == this)
            instance = null!;

        Props.UnListen(smartKey);
        TubeWaterGameData.showInfo.UnListen(bgSmKey);
    }

    private int DrawnLayout()
    {
        // A drawn place is kept while it is in range, so the level has the same layout when the
        // screen opens again. The success view sets GameIndex to 0, below FixedLevels, which
        // forces a new draw for the next level.
        if (TubeWaterGameData.GameIndex < FixedLevels || TubeWaterGameData.GameIndex >= gameList.Count)
            TubeWaterGameData.GameIndex = Rng.Range(FixedLevels, gameList.Count);
        return TubeWaterGameData.GameIndex;
    }
}
