namespace Pastime.Arcade.Tower;

/// <summary>Keeps the screen's texts and the result panel in step with the game and the ladder.</summary>
public sealed class UIManager : Component
{
    private const float BlinkTime = 0.7f;
    /// <summary>Ink rather than grey, so that the challenge reads well on its paper card at the visible end of its blink.</summary>
    private static readonly Color _colorChallengeOri = Palette.Ink.WithAlpha(0.8509804f);
    private static readonly Color _colorChallengeDest = Color.Clear;

    private Tween? _tweenColorChange;

    public required Node infoText { get; init; }
    public required Label counterText { get; init; }
    public required Node levelText { get; init; }
    public required Label challengeText { get; init; }

    /// <summary>The paper behind the challenge, which comes and goes with it.</summary>
    public required Node challengeCard { get; init; }

    public required Node notificationText { get; init; }
    public required UIPlayAgain _uiPlayAgain { get; init; }

    private (Signal Signal, Action Handler)[] Subscriptions =>
    [
        (GameManager.onGameReadyEvent, initialize),
        (GameManager.onGameStartedEvent, onGameStartedEvent),
        (GameManager.onGameOverEvent, onGameOverEvent),
        (GameManager.onGameRevivedEvent, onGameRevivedEvent),
        (GameManager.onScoreEvent, onScoreEvent),
        (GameManager.onPerfectScoreEvent, updateScoreUI),
        (LevelManager.onChallengeUpEvent, onChallengeUpEvent),
        (LevelManager.onLevelUpEvent, onLevelUpEvent),
    ];

    public void initialize()
    {
        _uiPlayAgain.Init();
        counterText.Node.Active = infoText.Active = challengeCard.Active = true;
        _uiPlayAgain.Node.Active = notificationText.Active = false;
        updateScoreUI();
        updateLevelUI();
        updateChallengeUI();
        challengeText.Color = _colorChallengeOri;
        _tweenColorChange ??= challengeText.ColorTo(_colorChallengeDest, BlinkTime).Forever(LoopKind.BackAndForth);
    }

    public void updateScoreUI() => counterText.Text = $"{GameManager.Instance.totalScore}";

    public void updateLevelUI() => levelText.SetText("Tower/关卡 {0}", LevelManager.Instance.currentLevelIndex + 1);

    public void updateChallengeUI() => challengeText.Text = LevelManager.Instance.getCurrentChallenge().getDisplayText().ToUpperInvariant();

    public void updateBestScoreUI() => _uiPlayAgain.SetScore(GameManager.Instance.totalScore);

    public void onClickSoundOnButton() => Audio.Volume = 1;

    public void onClickSoundOffButton() => Audio.Volume = 0;

    protected override void OnEnable() => Subscriptions.AddAll();

    protected override void OnStart() => initialize();

    protected override void OnDisable() => Subscriptions.RemoveAll();

    private void onGameStartedEvent()
    {
        infoText.Active = challengeCard.Active = false;
        updateScoreUI();
    }

    /// <summary>A revive makes no new game ready, so the counter that the game over hid comes back here, with the score kept.</summary>
    private void onGameRevivedEvent()
    {
        counterText.Node.Active = true;
        updateScoreUI();
    }

    private void onScoreEvent()
    {
        updateScoreUI();
        counterText.Node.Bump();
    }

    private void onGameOverEvent()
    {
        updateBestScoreUI();
        counterText.Node.Active = notificationText.Active = false;
        _uiPlayAgain.Node.Active = true;
    }

    private void onChallengeUpEvent() => Announce("Tower/任务完成");

    private void onLevelUpEvent()
    {
        Announce("Tower/关卡完成");
        Effects.Confetti();
    }

    private void Announce(string term)
    {
        notificationText.SetText(term).Active = true;
        Effects.Confetti(notificationText);
    }
}
