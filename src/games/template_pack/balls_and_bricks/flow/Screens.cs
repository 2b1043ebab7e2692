using System.Globalization;

namespace Pastime.TemplatePack.Balls;

/// <summary>The start screen: play, the ball shop and the rate button.</summary>
public sealed class BMainMenuGUI : Component
{
    public void OnPlayButtonClick()
    {
        BGameManager.instance.ResetGame();
        BGameManager.instance.gameState = BGameManager.GameState.game;
        Node.Active = false;
    }

    public void OnShopButtonClick()
    {
        Node.Active = false;
        BGUIManager.instance.ShowShopGUI();
    }

    public void OnRateButtonClick() => RateManager.instance.rateGame();
}

/// <summary>The bar over the field while a game runs; the menu and the shop cover it.</summary>
public sealed class BInGameGUI : Component
{
    public required Node bar { get; init; }

    protected override void OnLateUpdate() =>
        bar.Active = !BGUIManager.instance.mainMenuGUI.Node.Active && !BGUIManager.instance.shopGUI.Node.Active;

    public void OnPauseButtonClick() => BGUIManager.instance.pauseGUI.Activate();

    /// <summary>Nothing: the help screen is opened by its own button.</summary>
    public void OnTutorialButtonClick() { }
}

/// <summary>The sound switch of the pause and help screens: the listener's volume, for this scene.</summary>
public abstract class SoundSwitchScreen : Component
{
    public required Image soundButton { get; init; }
    public required Sprite soundEnabledImage { get; init; }
    public required Sprite soundDisabledImage { get; init; }

    protected override void OnEnable() => soundButton.Sprite = Audio.Volume != 0 ? soundEnabledImage : soundDisabledImage;

    public void OnSoundButtonClick()
    {
        var on = Audio.Volume == 0;
        Audio.Volume = on ? 1 : 0;
        soundButton.Sprite = on ? soundEnabledImage : soundDisabledImage;
    }

    public abstract void Deactivate();

    public void OnCloseButtonClick() => Deactivate();

    public void onHomeButtonClick()
    {
        BGUIManager.KeepHitsOfAGameLeft();
        BGUIManager.instance.ShowMainMenuGUI();
        Deactivate();
    }
}

/// <summary>Pause stops time while it is open.</summary>
public sealed class BPauseGUI : SoundSwitchScreen
{
    public void Activate()
    {
        Time.Scale = 0;
        Node.Active = true;
    }

    public override void Deactivate()
    {
        Time.Scale = 1;
        Node.Active = false;
    }
}

/// <summary>The help screen, which also stops time. Opening it marks it as seen.</summary>
public sealed class TutorialGUI : SoundSwitchScreen
{
    public const string tutorialShownPrefsName = "TUTORIALSHOWN";

    public void Activate()
    {
        Prefs.SetInt(tutorialShownPrefsName, 1);
        Time.Scale = 0;
        Node.Active = true;
    }

    public override void Deactivate()
    {
        Time.Scale = 1;
        Node.Active = false;
    }

    public static bool tutorialShown() => Prefs.GetInt(tutorialShownPrefsName) != 0;

    public void ShowIfNeverAppeared()
    {
        if (!tutorialShown())
            Activate();
    }
}

/// <summary>The one revive of a game: free with coins shown, or by a video when videos are offered.</summary>
public sealed class OneMoreChanceGUI : Component
{
    public const int VideoOrder = 12;

    public required Label cointCount { get; init; }
    public Service? service { get; private set; }
    private bool counted;

    protected override void OnStart() => service = PackScenes.BridgeOf(Node);

    public void Activate()
    {
        Node.Active = true;
        if (counted)
            return;
        counted = true;
        cointCount.Text = GlobalValue.Coin.ToString(CultureInfo.InvariantCulture);
    }

    public void Deactivate() => Node.Active = false;

    public void OnOneMoreChanceButtonClick()
    {
        BGameManager.instance.OneMoreChance();
        Deactivate();
    }

    /// <summary>No price is set for this revive, so it takes no coins.</summary>
    public void OnCoinRelifeButtonClick()
    {
        BGameManager.instance.OneMoreChance();
        Deactivate();
    }

    public void OnVideioRelifeButtonClick() => service?.CallVideo(VideoOrder);

    public void OnGameOverButtonClick()
    {
        Deactivate();
        BGameManager.instance.oneMoreChanceUsed = true;
        BGameManager.instance.GameOver();
    }
}

/// <summary>The end of a game: its hits and the best, and the ways on.</summary>
public sealed class BGameOverGUI : Component
{
    public const string ScoreKey = "ScoreIndex";
    public const string HighScoreKey = "HighScoreIndex";

    /// <summary>The hits of the game being played: the score the player sees.</summary>
    public static int ScoreIndex { get; set; }

    public required Label scoreText { get; init; }
    public required Label highScoreText { get; init; }
    public required Node GetCoinButton { get; init; }
    public Service maincamera => BGameManager.instance.maincamera;

    protected override void OnUpdate()
    {
        scoreText.Text = Prefs.GetInt(ScoreKey).ToString(CultureInfo.InvariantCulture);
        highScoreText.Text = Prefs.GetInt(HighScoreKey).ToString(CultureInfo.InvariantCulture);
    }

    public void OnPlayButtonClick()
    {
        Node.Active = false;
        BGUIManager.instance.ShowMainMenuGUI();
    }

    public void OnReturnMenuGui() => Scenes.Load(PackScenes.Own(PackScenes.Balls));

    public void OnBallShopClick()
    {
        Node.Active = false;
        BGUIManager.instance.ShowShopGUI();
    }

    public void OnVideoBtnClick() => maincamera.CallVideo(1);

    public void OnCommentBtnClick() => maincamera.CallComment(1);

    public void OnGetCoinButtonClick() => GetCoinButton.Find<Control>()?.Interactable = false;

    public void OnShareButtonClick() { }

    public void OnLeaderboardButtonClick() { }
}

/// <summary>The way back to the pack hall, from the button or the back key on any screen.</summary>
public sealed class BBackManager : Component
{
    protected override void OnStart() => SoundsManager.instance.PlayStartGameAudio();

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Key.Escape))
            return;

        // The press is this scene's, so it is no quit request.
        Input.Take(Key.Escape);
        OnBackBtnClick();
    }

    /// <summary>A game that the program's end cuts short counts as well.</summary>
    protected override void OnAppQuit() => BGUIManager.KeepHitsOfAGameLeft();

    public void OnBackBtnClick()
    {
        BGUIManager.KeepHitsOfAGameLeft();
        Scenes.Load(PackScenes.Hall);
    }
}

/// <summary>Opens the game's store page, when one is set.</summary>
public sealed class RateManager : Component
{
    public static RateManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public static string androidAppStoreUrl => Settings.Get("pack.balls.storeUrl", "");

    public string iOSAppStoreUrl { get; init; } = "";

    protected override void OnCreate() => instance = this;

    public void rateGame()
    {
        if (androidAppStoreUrl.Length > 0)
            Device.OpenAddress(androidAppStoreUrl);
    }
}

/// <summary>The three numbers of the bar, refreshed each frame: hits, the best hits, and this game's coins.</summary>
public sealed class ScoreText : Component
{
    public required Label text { get; init; }

    protected override void OnUpdate() => text.Text = BGameOverGUI.ScoreIndex.ToString(CultureInfo.InvariantCulture);
}

public sealed class HighScoreText : Component
{
    public required Label text { get; init; }

    protected override void OnUpdate() => text.Text = Prefs.GetInt(BGameOverGUI.HighScoreKey).ToString(CultureInfo.InvariantCulture);
}

public sealed class CoinText : Component
{
    public required Label text { get; init; }

    protected override void OnUpdate() => text.Text = ScoreHandler.instance.specialPoints.ToString(CultureInfo.InvariantCulture);
}
