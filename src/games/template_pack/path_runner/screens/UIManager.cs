/*
 * Shows and hides the runner's screens as the game state changes, and copies scores, coins and the
 * daily gift's countdown into labels every frame. Play hides the menus at once, while the revive
 * offer and the game-over screen follow their state after half a second. A replay reloads the
 * scene, so its intent travels in two static flags, isRestart and IsDirectionGame, which OnStart
 * of the next copy reads. Coins from the daily gift are owed first and counted up later, and
 * OnDestroy pays what is left.
 */
using System.Globalization;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>
/// The runner's screens: the start menu, the score line, the revive offer, the game-over buttons with the daily gift, and the
/// halls' result panel, all following the state controller.
/// </summary>
public sealed class UIManager : Component
{
    public const string ClaimTerm = "Pack/领取";

    /// <summary>
    /// The result panel's row after a run: its way on is the replay, and its way home reloads this game's start menu, so they are
    /// named for that. The panel would otherwise ask "Play on?", as though a revive were offered.
    /// </summary>
    public const string OverTerm = "Pack/游戏结束", ReplayTerm = "Pack/再来一局", MenuTerm = "Pack/主菜单";

    private const string ResultPanelPath = "common/GameAccontUIPrefab_1920";
    private const int GameIndex = 2;
    /// <summary>
    /// Shared by the revive offer, the game-over screen, the coin count and the move to the
    /// character scene.
    /// </summary>
    private const float ScreenDelay = 0.5f;
    private const float ReplayDelay = 0.1f;
    private const int VideoOrder = 3;
    private const int CommentOrder = 1;

    /// <summary>
    /// Null until the first game over spawns it, then reused, so everything that hides it must
    /// allow for null.
    /// </summary>
    private GameAccountUIPrefab? resultPanel;

    public static UIManager? Instance { get; private set; }

    /// <summary>
    /// Null until OnStart finds it.
    /// </summary>
    public Service? service { get; private set; }

    public required Node gameplayUI { get; init; }
    public required Label bestScoreTxt { get; init; }
    public required Label scoreTxt { get; init; }
    public required Label coinsTxt { get; init; }
    public required Node reviveUI { get; init; }
    public required Image reviveCoverImg { get; init; }
    /// <summary>
    /// In spite of the name this holds the start menu's layer, as RunnerHud passes it. The buttons
    /// shown after a run are in GameOverButtons.
    /// </summary>
    public required Node gameOverUI { get; init; }
    public required Node gameName { get; init; }
    public required Node playBtn { get; init; }
    public required Node backBtn { get; init; }
    public required Node restartBtn { get; init; }
    public required Node buttonawardBtn { get; init; }
    public required Node backgamestartBtn { get; init; }
    public required Button dailyRewardBtn { get; init; }
    public required Label rewardText { get; init; }
    public required Button VideoBtn { get; init; }
    public required Node VideoBtn1 { get; init; }
    public required Button CommentBtn { get; init; }
    public required RewardedCoinsController rewardedCoinsControl { get; init; }
    public required string settingBtns_Hide { get; init; }
    public required string settingBtns_Show { get; init; }
    public required string servicesBtns_Hide { get; init; }
    public required string servicesBtns_Show { get; init; }
    public required Animator settingAnim { get; init; }
    public required Animator servicesAnim { get; init; }

    public required Label MenuCoins { get; init; }
    public required Toggle SoundToggle { get; init; }

    /// <summary>The layer that stays on top of the result panel: the game-over buttons and the daily gift.</summary>
    public required Node GameOverButtons { get; init; }

    public GameAccountUIPrefab? _GameAccountUIPrefab => resultPanel;

    /// <summary>
    /// Assumes a living game manager; unlike the sounds, calls through it have no null check.
    /// </summary>
    private static GameManager1 Game => GameManager1.Instance!;
    private static SoundManager? Sounds => SoundManager.Instance;
    private static DailyRewardManager Daily => DailyRewardManager.Instance!;

    public void PlayBtn()
    {
        playBtn.Active = backBtn.Active = gameOverUI.Active = false;
        resultPanel?.Node.Active = false;
        Game.PlayGame();
    }

    /// <summary>
    /// Clears isRestart, so the reloaded scene opens on the start menu. Replay, which wants the
    /// opposite, must set the flag after calling this.
    /// </summary>
    public void RestartBtn(float delay)
    {
        GameManager1.isRestart = false;
        Game.LoadScene(PackScenes.PathRunnerRestart, delay);
    }

    /// <summary>
    /// Loads at once, with no delay and without going through the game manager.
    /// </summary>
    public void BackgamestartBtn()
    {
        GameManager1.isRestart = false;
        Scenes.Load(PackScenes.PathRunner);
    }

    /// <summary>The pack's only way back to a main hall.</summary>
    public void BackMainBtn()
    {
        GameManager1.isRestart = false;
        _ = GlobalValue.UITpyeAppear;
        Pastime.Core.Home.Go(fade: false);
    }

    public void CharacterBtn() => Game.LoadScene(PackScenes.Characters, ScreenDelay);

    /// <summary>
    /// The two button groups share one place on screen, so one sinks as the other rises; BackBtn
    /// plays the reverse.
    /// </summary>
    public void SettingBtn()
    {
        settingAnim.Play(settingBtns_Show);
        servicesAnim.Play(servicesBtns_Hide);
    }

    public void BackBtn()
    {
        settingAnim.Play(settingBtns_Hide);
        servicesAnim.Play(servicesBtns_Show);
    }

    public void ToggleSound() => Sounds?.ToggleMute();

    public void PlayButtonSound() => Sounds?.PlaySound(Sounds.button);

    public void ShareBtn() => ShareManager.Instance?.ShareScreenshotWithText();

    public void RateAppBtn()
    {
        // A missing manager and an empty address both end here without opening anything.
        if (ShareManager.Instance?.AppUrl is { Length: > 0 } address)
            Device.OpenAddress(address);
    }

    public void FacebookBtn() => FacebookManager.FacebookShare();

    /// <summary>
    /// Restarts the wait before drawing the reward. The button itself is not disabled here;
    /// OnUpdate does that once CanRewardNow turns false.
    /// </summary>
    public void DailyRewardBtn()
    {
        Daily.ResetNextRewardTime();
        var coins = Daily.GetRandomReward();

        // Drawn now, so that leaving during the wait or the count still pays all of it.
        rewardedCoinsControl.Owe(coins);
        // The coins appear only after the delay, since the count is run by CoinReward.
        StartReward(ScreenDelay, coins);
    }

    public void StartReward(float delay, int coins) => StartRoutine(CoinReward(delay, coins));

    public void SkipReviveBtn()
    {
        // Hiding the panel also ends the countdown: ReviveCountdown stops when it finds the panel
        // hidden before time is up.
        reviveUI.Active = false;
        Game.GameOver();
    }

    public void ReviveBtn() { }

    public void UpdateMuteButtons() { }

    public void ShowReviveUI()
    {
        reviveUI.Active = true;
        // Refilled each time, because an earlier countdown leaves the cover partly or wholly
        // drained.
        reviveCoverImg.FillAmount = 1;
        StartRoutine(ReviveCountdown());
    }

    /// <summary>
    /// Swaps the play screens for the game-over buttons, then lays the result panel beneath them.
    /// The panel is spawned under the canvas the first time and set up again on each call. Without
    /// a canvas there is no panel, and the buttons alone are shown.
    /// </summary>
    public void ShowGameOverUI()
    {
        HallAdverts.OnTheWay(HallAdverts.InGame);
        gameplayUI.Active = reviveUI.Active = rewardedCoinsControl.Node.Active = false;
        gameName.Active = playBtn.Active = backBtn.Active = false;
        restartBtn.Active = buttonawardBtn.Active = backgamestartBtn.Active = dailyRewardBtn.Node.Active = true;
        if (resultPanel is null && PackScenes.FindInScene(Node, PackScenes.Canvas) is { } canvas)
            resultPanel = Templates.Get(ResultPanelPath).Spawn(canvas).Get<GameAccountUIPrefab>();
        if (resultPanel is null)
            return;
        resultPanel.Node.Active = true;
        // Replay and ToStartMenu are the panel's two ways on; both reload the scene.
        resultPanel.onInitGameAccount(0, 0, Replay, null, GameIndex, ToStartMenu, true, true, null, true, true, 0);
        resultPanel.SetTitle(OverTerm, comfort: true);
        resultPanel.NameWays(ReplayTerm, Icons.Replay, MenuTerm, Icons.List);
        // The panel was added to the canvas later and would otherwise cover these buttons.
        GameOverButtons.BringToFront();
    }

    protected override void OnCreate()
    {
        // The newest copy wins: an older one is destroyed before Instance is replaced, so the
        // scene just loaded keeps its own screens.
        if (Instance.IsAlive() && Instance != this)
            Instance!.Node.DestroyNow();
        Instance = this;
    }

    /// <summary>
    /// The event is static and outlives the scene. Without the matching removal in OnDisable it
    /// would go on calling screens that are gone.
    /// </summary>
    protected override void OnEnable() => GameManager1.GameStateChanged += OnStateChanged;

    protected override void OnDisable() => GameManager1.GameStateChanged -= OnStateChanged;

    protected override void OnDestroy()
    {
        // Settles a daily gift whose wait or count was cut short by leaving the scene.
        rewardedCoinsControl.PayWhatIsOwed();
        // A newer copy may already be in place, and its reference must not be cleared.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        service = PackScenes.BridgeOf(Node);
        // The toggle means sound on, so it is the inverse of muted, and on when there is no
        // manager. It is set quietly because its handler flips the mute.
        SoundToggle.SetQuietly(!(Sounds?.IsMuted() ?? false));
        VideoBtn.Node.Active = VideoBtn1.Active = GlobalValue.VideoAppear == 1;
        CommentBtn.Node.Active = GlobalValue.CommentAppear == 1;
        VideoBtn.Clicked.Add(() => service!.CallVideo(VideoOrder));
        CommentBtn.Clicked.Add(() => service!.CallComment(CommentOrder));
        // On a replay these are left as RunnerHud built them or as a state change has set them, so
        // a run under way keeps its score line.
        if (!GameManager1.isRestart)
        {
            gameplayUI.Active = reviveUI.Active = rewardedCoinsControl.Node.Active = false;
            restartBtn.Active = buttonawardBtn.Active = backgamestartBtn.Active = dailyRewardBtn.Node.Active = false;
        }

        // A continue goes straight into the run that its reload starts. Cut short by another way out (the start menu, the hall)
        // before the reload, it leaves no run to go into: the start menu shows, or neither it nor a run would.
        if (GlobalValue.IsDirectionGame)
        {
            // Cleared on first reading, so it counts for one load only.
            GlobalValue.IsDirectionGame = false;
            if (GameManager1.isRestart)
            {
                playBtn.Active = backBtn.Active = gameOverUI.Active = false;
                resultPanel?.Node.Active = false;
            }
        }
    }

    protected override void OnUpdate()
    {
        var score = ScoreManager.Instance;
        // Polled every frame, so nothing has to report a change; a missing manager reads as 0.
        scoreTxt.Text = Number(score?.Score ?? 0);
        coinsTxt.Text = MenuCoins.Text = Number(CoinManager.Instance?.Coins ?? 0);
        bestScoreTxt.Text = Number(score?.BestScore1 ?? 0);
        if (Daily.CanRewardNow())
        {
            rewardText.Text = Localization.Translate(ClaimTerm);
            dailyRewardBtn.Interactable = true;
        }
        else
        {
            var left = Daily.TimeUntilNextReward;
            // The parts are not padded: 1 hour, 5 minutes and 9 seconds reads 1:5:9.
            rewardText.Text = $"{Number(left.Hours)}:{Number(left.Minutes)}:{Number(left.Seconds)}";
            dailyRewardBtn.Interactable = false;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only these three states change the screens; any other leaves them as they are.
    /// </summary>
    private void OnStateChanged(GameState1 state)
    {
        switch (state)
        {
            case GameState1.Playing:
                gameplayUI.Active = true;
                reviveUI.Active = gameOverUI.Active = rewardedCoinsControl.Node.Active = false;
                resultPanel?.Node.Active = false;
                break;
            case GameState1.Revive:
                After(ScreenDelay, ShowReviveUI);
                break;
            case GameState1.GameOver:
                After(ScreenDelay, ShowGameOverUI);
                break;
        }
    }

    /// <summary>
    /// Drains the cover from 1 to 0 over reviveWaitTime, then ends the game. With a wait of 4
    /// seconds the cover stands at 0.75 after one. The time is checked first, so a wait of zero
    /// ends at once and never reaches the division.
    /// </summary>
    private IEnumerator<Wait> ReviveCountdown()
    {
        for (var t = 0f; ; t += Time.Delta)
        {
            if (t >= Game.reviveWaitTime)
            {
                reviveUI.Active = false;
                Game.GameOver();
                yield break;
            }

            if (!reviveUI.Active)
                yield break;
            reviveCoverImg.FillAmount = Maths.Lerp(1, 0, t / Game.reviveWaitTime);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CoinReward(float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        // ShowGameOverUI left this node hidden, so it is shown before its count begins.
        rewardedCoinsControl.Node.Active = true;
        rewardedCoinsControl.StartReward(coins);
    }

    private void Replay()
    {
        ScoreManager.Instance?.Reset();
        GlobalValue.IsDirectionGame = true;
        RestartBtn(ReplayDelay);
        // Must come after RestartBtn, which clears the flag. LoadScene waits for ReplayDelay, so
        // the new scene still finds it set, and together with IsDirectionGame it skips the start
        // menu.
        GameManager1.isRestart = true;
    }

    /// <summary>
    /// Same reload as Replay, but isRestart stays false, so the start menu shows.
    /// </summary>
    private void ToStartMenu() => RestartBtn(ReplayDelay);
}
