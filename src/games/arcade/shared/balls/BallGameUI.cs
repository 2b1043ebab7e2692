using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade;

/// <summary>What the screens of the ball games have in common: a HUD, a result panel, the sound switch and the buttons' actions.</summary>
public abstract class BallGameUI : Component
{
    public required Node gameOver { get; init; }
    public required Node hud { get; init; }
    public required Label hudCurrentScore { get; init; }
    public required Label hudBestScore { get; init; }

    /// <summary>On means muted.</summary>
    public required Toggle SoundToggle { get; init; }

    public Action? PlayButtonClicked { get; set; }
    public Action? WatchAdButtonClicked { get; set; }
    public Action? ShopButtonClicked { get; set; }
    public Action? RateButtonClicked { get; set; }
    public Action? ReplayButtonClicked { get; set; }
    public Action? MainMenuButtonClicked { get; set; }

    /// <summary>Starts before the game, which would otherwise have its HUD hidden again.</summary>
    public override int Order => -1;

    public void OnPlayButton() => PlayButtonClicked?.Invoke();

    public void OnWatchAdButton() => WatchAdButtonClicked?.Invoke();

    public void OnShopButton() => ShopButtonClicked?.Invoke();

    public void OnRateButton() => RateButtonClicked?.Invoke();

    public void OnReplayButton() => ReplayButtonClicked?.Invoke();

    public void OnMainMenuButton() => MainMenuButtonClicked?.Invoke();

    public void DisplayGameOver(bool isShown) => gameOver.Active = isShown;

    public void DisplayHUD(bool isShown) => hud.Active = isShown;

    public virtual void SetHUDCurrentScore(int score) => hudCurrentScore.Text = $"{score}";

    public void SetHUDBestScore(int score) => hudBestScore.Text = $"{score}";

    public virtual void SetGameOverScore(int score, int bestScore) => gameOver.Get<BallPlayAgain>().SetGameOverScore(score, bestScore);

    /// <summary>Offers the score as the new best, and puts the result panel in place of the HUD.</summary>
    public void ShowResult(int score, ScoreStore store)
    {
        store.SetBestScore(score);
        DisplayHUD(false);
        DisplayGameOver(true);
        SetGameOverScore(score, store.GetBestScore());
    }

    protected override void OnStart()
    {
        gameOver.Find<BallPlayAgain>()?.Init();
        DisplayGameOver(false);
        DisplayHUD(false);
        SoundToggle.IsOn = !SoundMgr.Sound;
        SoundToggle.Changed.Add(muted => SoundMgr.Sound = !muted);
    }
}
