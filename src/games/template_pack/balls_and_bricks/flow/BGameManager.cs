namespace Pastime.TemplatePack.Balls;

/// <summary>The state of a game of balls and bricks: a new game, the end, and the one more chance it offers.</summary>
public sealed class BGameManager : Component
{
    public enum GameState { menu, game, gameover, shop }

    private const int FrameRate = 60;

    public static BGameManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public GameState gameState { get; set; } = GameState.menu;
    public bool oneMoreChanceUsed { get; set; }

    /// <summary>The row count at which the aiming line has faded out.</summary>
    public required int hideHelpLineAfterXScore { get; init; }

    public required Node video { get; init; }
    public required Node comment { get; init; }
    public required Node VideoRelife { get; init; }
    public required Node CoinRelife { get; init; }
    public Service maincamera { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        Time.FrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        maincamera = PackScenes.BridgeOf(Node)!;
        video.Active = VideoRelife.Active = GlobalValue.VideoAppear == 1;
        CoinRelife.Active = GlobalValue.VideoAppear != 1;
        comment.Active = GlobalValue.CommentAppear == 1;
    }

    public void StartGame()
    {
        ResetGame();
        gameState = GameState.game;
    }

    /// <summary>Clears the field for a new game, and the hit counter with it, so that a game left unfinished adds nothing to the next.</summary>
    public void ResetGame()
    {
        oneMoreChanceUsed = false;
        BGameOverGUI.ScoreIndex = 0;
        ScoreHandler.instance.reset();
        RowsManager.instance.Reset();
        ShootHandler.instance.Reset();
        BallsContainer.instance.Reset();
        GraphicEffectsContainer.instance.Reset();
        MainBall.instance.Reset();
    }

    public void GameOver()
    {
        gameState = GameState.gameover;
        SoundsManager.instance.PlayGameOverAudio();
        if (!oneMoreChanceUsed)
        {
            BGUIManager.instance.ShowOneMoreChanceGUI();
            return;
        }

        if (!Service.IsEditor)
            maincamera.CallShowAds();
        BGUIManager.instance.ShowGameOverGUI();
    }

    /// <summary>The revive: the three oldest rows go and the game goes on with everything else as it was.</summary>
    public void OneMoreChance()
    {
        RowsManager.instance.DestroyFirstRow();
        gameState = GameState.game;
        oneMoreChanceUsed = true;
    }
}
