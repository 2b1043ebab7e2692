/*
 * Runs the settings window over a paused game: sound, the choice between one tap and two, and the
 * return to the start window. Changes are written at once through ModuleStar, and the display is
 * then read back from the stored state. Leaving for the start window keeps the run, so that it can
 * be continued from there.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The settings: sound, one tap or two, and the way back to the start window.</summary>
public sealed class UISetting() : StarDialog(E_UIType.Star_Setting)
{
    private Button _btnModeClickOne = null!;
    private Button _btnModeClickTwo = null!;

    protected override void OnMyInitUI()
    {
        Bind("BtnClose", OnBtnCloseClick);
        Bind("BtnMainMenu", OnBtnBackMainMenuClick);
        Bind("BtnSound", OnBtnOpenSoundClick);
        _btnModeClickOne = Bind("BtnClickModeOne", OnModeOneClick);
        _btnModeClickTwo = Bind("BtnClickModeTwo", OnModeTwoClick);
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowSoundSetting();
        ShowClickMode();
    }

    private static void BackMainMenu()
    {
        // The board is hidden and the run marked as kept before the start window shows, because
        // UIMain reads HasGame at that moment to offer the continue button.
        Match.ShowOrHideStar(false);
        Run.HasGame = true;
        UIMgr.Instance.HideUI(E_UIType.Star_Game);
        UIMgr.Instance.ShowUI(E_UIType.Star_Main);
    }

    private void ShowSoundSetting() => PageController.Of(Child("BtnSound")).Page = SoundPage;

    private void ShowClickMode()
    {
        // The two marks show opposite values of one flag, so exactly one is lit.
        _btnModeClickOne.Node["Mark/Selected"].Active = !Run.IsTouchTwiceMode;
        _btnModeClickTwo.Node["Mark/Selected"].Active = Run.IsTouchTwiceMode;
    }

    private void OnBtnCloseClick() => HideAnim();

    /// <summary>
    /// Handed to HideAnim instead of being called beside it: hiding this dialog lifts the pause,
    /// and the start window has to set it again afterwards.
    /// </summary>
    private void OnBtnBackMainMenuClick() => HideAnim(BackMainMenu);

    private void OnBtnOpenSoundClick()
    {
        ModuleStar.SetOpenAudio(!SoundMgr.Sound);
        ShowSoundSetting();
    }

    private void OnModeOneClick() => ChooseMode(isTwiceClick: false);

    private void OnModeTwoClick() => ChooseMode(isTwiceClick: true);

    /// <summary>
    /// The mode is stored first, then the marks follow it. Last, TouchMgr drops its two-tap
    /// selection, so that a first tap made in the old mode does not carry over into the new one.
    /// </summary>
    private void ChooseMode(bool isTwiceClick)
    {
        Run.SetTouchMode(isTwiceClick);
        ShowClickMode();
        TouchMgr.Instance.ClearSelectTwoMode();
    }
}
