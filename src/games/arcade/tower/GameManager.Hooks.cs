namespace Pastime.Arcade.Tower;

// Entry points that a scene may bind to buttons. The game has no pause, no undo and no adverts of its own.
public sealed partial class GameManager
{
    public void onClickPlayButton() => onGameReadyAction();

    public void onClickResumeButton() => onGameResumedAction();

    public void onGameResumedAction() => activeBlock?.Movement.startMovement();

    public void onBestScoreAction() => bestScore = totalScore;

    public void onClickHomeButton() { }

    public void onClickPauseButton() { }

    public void onClickUndoButton() { }

    public void onGamePausedAction() { }

    public void InitializeAd() { }

    public void RequestInterstitialAd() { }

    public void ShowInterstitialAd() { }
}
