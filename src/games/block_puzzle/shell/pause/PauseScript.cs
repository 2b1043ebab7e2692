/*
 * Runs the pause panel over a game in progress. Pausing and resuming change MainState.state at
 * once and start a fade of the panel's group; isFading turns true with the fade, and OffFading,
 * handed over as its callback, turns it false, so a second request in between is refused. The two
 * sound switches are kept in SettingsMrv as 1 or 0 and passed on to the icons and MainAudio. A
 * restart hands the fader MidleTryAgain, which clears the old game and resets the canvas.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The pause panel: resume, restart, exit, and the effects and music switches.</summary>
public sealed class PauseScript : Component
{
    public required Group group { get; init; }
    public required Image soundIgame1 { get; init; }
    public required Image soundIgame2 { get; init; }
    public required Sprite soundOn { get; init; }
    public required Sprite soundOff { get; init; }
    public required Image soundBGIgame1 { get; init; }
    public required Image soundBGIgame2 { get; init; }
    public required Sprite soundBGOn { get; init; }
    public required Sprite soundBGOff { get; init; }

    /// <summary>A fade started here is still running.</summary>
    public bool isFading { get; private set; }

    private static FaderControl Fader => MainCanvas.Main.faderScript;

    public void PreLoad() => CheckSound();

    /// <summary>
    /// Brings the icons and MainAudio in line with the stored settings without writing them, so it
    /// can be repeated; MainAudio.Main must exist by then.
    /// </summary>
    public void CheckSound()
    {
        var effects = SettingsMrv.GetSound() != 0;
        ShowSound(effects);
        if (effects)
            MainAudio.Main.SoundOn();
        else
            MainAudio.Main.SoundOff();
        var music = SettingsMrv.GetBGSound() != 0;
        ShowMusic(music);
        if (music)
            MainAudio.Main.SoundBgOn();
        else
            MainAudio.Main.SoundBgOff();
    }

    public void SoundClick()
    {
        // A stored 1 becomes 0, and another value becomes 1.
        var turnOn = SettingsMrv.GetSound() != 1;
        ShowSound(turnOn);
        SettingsMrv.SetSound(turnOn ? 1 : 0);
        if (turnOn)
            MainAudio.Main.SoundOn();
        else
            MainAudio.Main.SoundOff();
        // Played after the switch is applied: PlaySound skips effects while they are off, so
        // turning them on clicks and turning them off is silent.
        MainAudio.Main.PlaySound(TypeAudio.SoundClick);
    }

    public void SoundBGClick()
    {
        var turnOn = SettingsMrv.GetBGSound() != 1;
        ShowMusic(turnOn);
        SettingsMrv.SetBGSound(turnOn ? 1 : 0);
        if (turnOn)
            MainAudio.Main.SoundBgOn();
        else
            MainAudio.Main.SoundBgOff();
    }

    public void PauseGame()
    {
        if (MainState.typePlay != MainState.TypePlay.Normal || MainState.state == MainState.State.Waiting || isFading)
            return;
        // Set before the fader is called, so that a callback coming back at once would still leave
        // the flag false.
        isFading = true;
        Fader.FadeInPanelFix(group, OffFading);
        MainState.state = MainState.State.Pause;

        // A piece in hand goes back to its slot now, so that neither the panel's fade nor the lift beneath it drops it.
        MainObjControl.Instant.planeViewCrt.PlacePattemGround();
        MainAudio.Main.PlaySound(TypeAudio.SoundClick);
    }

    public void UnPause()
    {
        if (isFading)
            return;
        MainState.state = MainState.State.Ingame;
        isFading = true;
        Fader.FadeOutPanelFix(group, OffFading);
    }

    public void Restart()
    {
        // While the board's wave is still starting its tiles, a restart is ignored, not queued.
        if (MainObjControl.Instant.screenCtr.gridMoving)
            return;
        Fader.Fade(MidleTryAgain);
    }

    public void ExitClick() => SDKManagerMURVO.Instance.QuitByType();

    public void Reset() => SetActive(false);

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void OffFading() => isFading = false;

    public void MidleTryAgain()
    {
        SettingsMrv.SetContinue(0);
        MainCanvas.Main.inGameScript.StoreBest();
        LostScript.ClearGame();
        Fader.FadeInPanel(MainCanvas.Main.inGameScript.group, null);
        MainCanvas.Main.Reset(true);
    }

    protected override void OnEnable() => SDKManagerMURVO.Instance.showInster("pause");

    private void ShowSound(bool on) => soundIgame1.Sprite = soundIgame2.Sprite = on ? soundOn : soundOff;

    private void ShowMusic(bool on) => soundBGIgame1.Sprite = soundBGIgame2.Sprite = on ? soundBGOn : soundBGOff;
}
