namespace Pastime.TemplatePack.Balls;

/// <summary>Shows and hides the screens of balls and bricks; a screen is shown by switching its object on.</summary>
public sealed class BGUIManager : Component
{
    public static BGUIManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required TutorialGUI tutorialGUI { get; init; }
    public required BPauseGUI pauseGUI { get; init; }
    public required BShopGUI shopGUI { get; init; }
    public required BGameOverGUI gameOverGUI { get; init; }
    public required BMainMenuGUI mainMenuGUI { get; init; }
    public required OneMoreChanceGUI oneMoreChanceGUI { get; init; }

    protected override void OnCreate() => instance = this;

    public void ShowMainMenuGUI()
    {
        BGameManager.instance.gameState = BGameManager.GameState.menu;
        mainMenuGUI.Node.Active = true;
    }

    public void ShowGameOverGUI()
    {
        KeepHits();
        gameOverGUI.Node.Active = true;
    }

    /// <summary>Keeps the game's hits as the last score, and as the best when they beat it, and starts the counter again.</summary>
    public static void KeepHits()
    {
        if (Prefs.GetInt(BGameOverGUI.HighScoreKey) < BGameOverGUI.ScoreIndex)
            Prefs.SetInt(BGameOverGUI.HighScoreKey, BGameOverGUI.ScoreIndex);
        Prefs.SetInt(BGameOverGUI.ScoreKey, BGameOverGUI.ScoreIndex);
        BGameOverGUI.ScoreIndex = 0;
    }

    /// <summary>
    /// A game left before its end, by the home button or the way back, counts as one that ended there. Hits are only ever
    /// uncounted while a game is open, since its end and every new game start the counter again.
    /// </summary>
    public static void KeepHitsOfAGameLeft()
    {
        if (BGameOverGUI.ScoreIndex > 0)
            KeepHits();
    }

    public void HideGameOverGUI() => gameOverGUI.Node.Active = false;

    public void ShowOneMoreChanceGUI() => oneMoreChanceGUI.Activate();

    public void HideOneMoreChanceGUI() => oneMoreChanceGUI.Deactivate();

    public void ShowPauseGUI() => pauseGUI.Activate();

    public void HidePauseGUI() => pauseGUI.Deactivate();

    public void ShowTutorialGUI() => tutorialGUI.Activate();

    public void HideTutorialGUI() => tutorialGUI.Deactivate();

    public void ShowShopGUI() => BShopHandler.instance.Activate();
}
