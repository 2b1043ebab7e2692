using System.Globalization;
using Pastime.TemplatePack.PackHall;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>
/// The cheese bounce's controller: its state, its screens, the fades around the shop, and the stored best score and coins.
/// Its state is static, as every part of the scene reads it.
/// </summary>
public sealed class Game_Controller : Component
{
    public const string NodeName = "Game Controller _ Canvas";
    public const string BestKey = "BESTSCORE";
    public const string CoinsKey = "COINS";

    private const float FadeStep = 0.04f;
    private const float FadeWait = 0.005f;
    private const float ReturnDelay = 0.5f;
    private const int VideoOrder = 1;
    private const int CommentOrder = 1;

    private int previousScore = -1;
    private int previousCoins = -1;
    private bool canClick = true;

    public static GameState gameState { get; set; }
    public static int SCORE { get; set; }
    public static int BESTSCORE { get; set; }
    public static int LASTSCORE { get; set; }
    public static int COINS { get; set; }
    public static bool saveTrigger { get; set; }
    public static bool gameoverTrigger { get; set; }

    /// <summary>The run has ended: the ball no longer bounces on cheese until the next run.</summary>
    public static bool gameoverTrigger1 { get; set; }

    public Service? service { get; private set; }

    public required Node VideoBtn { get; init; }
    public required Node CommentBtn { get; init; }
    public required Node backbtn { get; init; }
    public required Node B_Replay { get; init; }
    public required Node ShopVideoBtn { get; init; }
    public required Group MENU { get; init; }
    public required Group GAME { get; init; }
    public required Group GAMEOVER { get; init; }
    public required Group PAUSE { get; init; }
    public required Group SHOP { get; init; }
    public required Label ScoreText { get; init; }
    public required Label BestScoreText { get; init; }
    public required Label BestScoreText1 { get; init; }
    public required Label GameoverText { get; init; }
    public required Label CoinsMenuText { get; init; }
    public required Label CoinsGameText { get; init; }
    public required Label CoinsShop { get; init; }
    public Label? PauseBestText { get; init; }
    public Label? MenuScoreText { get; init; }
    public required string androidRateLink { get; init; }
    public string iOSRateLink { get; init; } = "";
    public required string facebookLink { get; init; }
    public required Image fadeImage { get; init; }
    public required Node shopPrefab { get; init; }

    public bool CanClick => canClick;

    public void SetGame()
    {
        if (!canClick)
            return;
        backbtn.Active = false;
        gameState = GameState.GAME;
        Show(GAME);
        Hide(MENU, GAMEOVER, PAUSE);
        SCORE = 0;
        Time.Scale = 1;
    }

    public void SetPause()
    {
        if (!canClick)
            return;
        gameState = GameState.PAUSE;
        Show(PAUSE);

        // The coins too, or the diamonds of a run left from here would be lost at the next start.
        Prefs.SetInt(BestKey, BESTSCORE);
        Prefs.SetInt(CoinsKey, COINS);
        RefreshTexts();
        Time.Scale = 0;
    }

    public void SetGameFromPause()
    {
        if (!canClick)
            return;
        gameState = GameState.GAME;
        Hide(PAUSE);
        Time.Scale = 1;
    }

    public void SetMenuFromPause()
    {
        Show(GAMEOVER);
        Hide(GAME, PAUSE, MENU);
        SetMenu();
        SetagainGame();
    }

    public void SetagainGame()
    {
        gameoverTrigger1 = false;
        B_Replay.Active = false;
        backbtn.Active = true;

        // From the pause card the buttons would still answer: a run started now would be cut off by the return, and the shop's
        // fade would fight the return's own fade for ever, leaving the screen covered and every button ignored.
        canClick = false;
        StartRoutine(ReturnToMenu());
    }

    public void SetShop()
    {
        if (canClick)
            StartRoutine(FadeAround(() =>
            {
                gameState = GameState.SHOP;
                shopPrefab.Active = true;
                ShopVideoBtn.Active = GlobalValue.VideoAppear == 1;
                Show(SHOP);
                Hide(GAME, GAMEOVER, PAUSE, MENU);
            }));
    }

    public void SetMenuFromShop()
    {
        if (canClick)
            StartRoutine(FadeAround(() =>
            {
                gameState = GameState.MENU;
                shopPrefab.Active = false;
                Show(MENU);
                Hide(GAME, GAMEOVER, PAUSE, SHOP);
            }));
    }

    public void BackMainBtn() => Scenes.Load(PackScenes.Hall);

    public void CloseBtn() => Scenes.Load(PackScenes.CheeseBounce);

    public void RateGame() => Device.OpenAddress(androidRateLink);

    public void OpenFacebookLink() => Device.OpenAddress(facebookLink);

    /// <summary>The share kit's picture of the screen, which it keeps for sharing.</summary>
    public void TakeScreenshot() => Host.TryCall("captureScreenshot");

    public void ShowScreenshot() { }

    public void OpenLeaderboard() { }

    public void SaveScoreToLeaderboard() { }

    public void OnButtonShareIsClosed() => Log.Info("Share button closed");

    protected override void OnCreate()
    {
        // What a run left behind would stop the ball bouncing, or lose the coins of a purchase that was about to be stored.
        if (saveTrigger)
            Prefs.SetInt(CoinsKey, COINS);
        (gameoverTrigger1, gameoverTrigger, saveTrigger) = (false, false, false);

        // A score left from the last run would build the new tower of hazards, and the ball could lose in the menu.
        SCORE = 0;
        Player_Controller.cheeseCombo = 0;
        Player_Controller.resetTrigger = Cheese_Spawner.resetTrigger = Camera_Behavior.resetCamera = false;
        Perfect_Sounds_Manager.playPerfectSoundTrigger = false;
    }

    protected override void OnStart()
    {
        service = PackScenes.BridgeOf(Node);
        BESTSCORE = Prefs.GetInt(BestKey);
        COINS = Prefs.GetInt(CoinsKey);
        SetMenu();
        B_Replay.Active = false;
        backbtn.Active = true;
        VideoBtn.Active = GlobalValue.VideoAppear == 1;
        CommentBtn.Active = GlobalValue.CommentAppear == 1;
        VideoBtn.Get<Button>().Clicked.Add(() => service?.CallVideo(VideoOrder));
        CommentBtn.Get<Button>().Clicked.Add(() => service?.CallComment(CommentOrder));
    }

    protected override void OnUpdate()
    {
        if (SCORE != previousScore)
        {
            RefreshTexts();
            BESTSCORE = Math.Max(BESTSCORE, SCORE);
            previousScore = SCORE;
        }

        // The coins' copy is never taken, so their refresh runs every frame.
        if (COINS != previousCoins)
            RefreshTexts();
        if (gameoverTrigger)
        {
            GameOver();
            gameoverTrigger = false;
        }

        if (saveTrigger)
        {
            Prefs.SetInt(CoinsKey, COINS);
            saveTrigger = false;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Show(Group group) => (group.Alpha, group.Interactable, group.BlocksPointer) = (1, true, true);

    private static void Hide(params ReadOnlySpan<Group> groups)
    {
        foreach (var group in groups)
            (group.Alpha, group.Interactable, group.BlocksPointer) = (0, false, false);
    }

    private void SetMenu()
    {
        gameState = GameState.MENU;
        Show(MENU);
        Hide(GAME, GAMEOVER, PAUSE, SHOP);
        shopPrefab.Active = false;
        Time.Scale = 1;
    }

    private void GameOver()
    {
        if (!canClick)
            return;
        gameState = GameState.GAMEOVER;
        AdManager.gameoverCounter++;
        TakeScreenshot();
        Prefs.SetInt(BestKey, BESTSCORE);
        Prefs.SetInt(CoinsKey, COINS);
        canClick = false;
        Show(GAMEOVER);
        Hide(GAME, PAUSE, MENU);
        B_Replay.Active = true;
    }

    private void RefreshTexts()
    {
        ScoreText.Text = Number(SCORE);
        BestScoreText.Text = BestScoreText1.Text = Number(BESTSCORE);
        PauseBestText?.Text = BestScoreText.Text;
        LASTSCORE = SCORE;
        GameoverText.Text = Number(LASTSCORE);
        if (MenuScoreText is { } last)
        {
            last.Node.Active = SCORE >= 1;
            last.Text = SCORE < 1 ? "" : Number(SCORE - 1);
        }

        CoinsGameText.Text = CoinsMenuText.Text = CoinsShop.Text = Number(COINS);
    }

    private IEnumerator<Wait> ReturnToMenu()
    {
        yield return Wait.Seconds(ReturnDelay);
        SetMenu();
        SCORE = 0;
        Player_Controller.resetTrigger = Camera_Behavior.resetCamera = Cheese_Spawner.resetTrigger = true;
        while (fadeImage.Color.A > 0)
        {
            fadeImage.Color = fadeImage.Color.WithAlpha(MathF.Max(fadeImage.Color.A - FadeStep, 0));
            yield return Wait.Seconds(FadeWait);
        }

        canClick = true;
    }

    private IEnumerator<Wait> FadeAround(Action change)
    {
        canClick = false;
        fadeImage.CatchesPointer = true;
        while (fadeImage.Color.A < 1)
        {
            fadeImage.Color = fadeImage.Color.WithAlpha(MathF.Min(fadeImage.Color.A + FadeStep, 1));
            yield return Wait.Seconds(FadeWait);
        }

        change();
        while (fadeImage.Color.A > 0)
        {
            fadeImage.Color = fadeImage.Color.WithAlpha(MathF.Max(fadeImage.Color.A - FadeStep, 0));
            yield return Wait.Seconds(FadeWait);
        }

        fadeImage.CatchesPointer = false;
        canClick = true;
    }
}
