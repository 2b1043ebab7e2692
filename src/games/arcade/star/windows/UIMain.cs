/*
 * Drives the start window, whose nodes StartScreen builds. On each showing it picks the buttons by
 * whether a run is kept, refreshes the high score, coins and sound, and pauses the match with the
 * board hidden. Both play buttons go through EnterMatch, which opens the game window and then has
 * the board made; starting anew only adds a reset before that.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The start window: a new game or the kept one, the sound switch and the way back to the hall.</summary>
public sealed class UIMain() : StarWindow(E_UIType.Star_Main)
{
    private Particles _particlePoints = null!;
    private Particles _particleStar = null!;
    private Transition _animNewGameBtn = null!;

    protected override void OnMyInitUI()
    {
        // The holders are the empty boxes of the same names in StartScreen. Spawning happens once
        // here, and OnShown plays the emitters again.
        _particlePoints = AddEffect("PointsParticles", GameMgrStar.Instance.ParticlePoint);
        _particleStar = AddEffect("StarsParticles", GameMgrStar.Instance.ParticleStar);
        _animNewGameBtn = Transition("AnimBtnStartGame");
        Bind("BtnStartFirst", OnBtnStartNewGameClick);
        Bind("BtnContinue", OnBtnContinueGameClick);
        Bind("BtnHome", OnBtnBackHomeClick);
        Bind("BtnSound", OnSoundBtnClick);
    }

    protected override void OnShown()
    {
        ShowSoundBtnStatus();
        _particlePoints.Play();
        _particleStar.Play();
        Child("LabelHighScore").SetText("Starvosh/最高分:{0}", Run.HighScore);
        ShowCoinCounter();

        // The strings must equal the page names in StartScreen.
        PageController.Of(Content).Page = Run.HasGame ? "HasGame" : "NewGame";
        // With a kept run, going on is the main choice, so the new-game button takes the quieter
        // tone.
        Child("BtnStartFirst").Toned(Run.HasGame ? Tone.Repeat : Tone.Go);
        // The button pulses only when it is the sole choice. The stop is needed because the pulse
        // may still be running from an earlier showing.
        if (Run.HasGame)
            _animNewGameBtn.Stop();
        else
            _animNewGameBtn.PlayEndlessly();

        // StarDialog would do this for a dialog, but this window is a plain StarWindow and sets
        // the pause itself.
        MatchMgr.IsPauseMatch = true;
        Match.ShowOrHideStar(false);
    }

    private void ShowSoundBtnStatus() => PageController.Of(Child("BtnSound")).Page = SoundPage;

    private void OnBtnStartNewGameClick()
    {
        // Must come before EnterMatch, since the game window copies level, score and props from
        // the run as it shows.
        Run.ResetRun();
        EnterMatch();
    }

    private void OnBtnContinueGameClick() => EnterMatch();

    private void EnterMatch()
    {
        _animNewGameBtn.Stop();
        HideSelf();
        // The game window is shown before the board is made, so its labels already match the run
        // when the stars come.
        UIMgr.Instance.ShowUI(E_UIType.Star_Game);
        Match.CreateStarts();
    }

    private void OnBtnBackHomeClick()
    {
        Home.Go();
        HideSelf();
        AdsManager.Instance.ShowBanner();
    }

    private void OnSoundBtnClick()
    {
        // Flips the switch, after which the page is read back from SoundMgr, so the icon shows the
        // real state.
        ModuleStar.SetOpenAudio(!SoundMgr.Sound);
        ShowSoundBtnStatus();
    }
}
