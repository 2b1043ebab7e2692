/*
 * Takes a run from the start screen to the result panel. OnWake pauses the game, OnStart restores
 * a revived score and fills the best-score label, and StartGame lifts the pause, by the button or
 * at once on a replay. GameOver shows the result panel and gives it callbacks that reload the
 * scene, revive the snake in place or return to the hall. OnUpdate only runs down the no-limit
 * timer. IsPauseGame, HasStartOneGame and MinPositonY are static, so their values outlive a scene
 * load.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.SnakeBalls;

/// <summary>Holds the game behind its start screen, times the no-limit mode, and hands a run's end to the hall's result panel.</summary>
public sealed class GameController : SceneSingleton<GameController>
{
    public const string BestScoreKey = "Snake_BestScore";

    private const string ResultTemplate = "common/GameAccontUIPrefab_1280";
    private const int GameIndex = 7;
    private const int FirstSpecialValue = 25;
    private const int SpecialValueStep = 5;
    /// <summary>
    /// Matches the maxBlockValue that SnakeBallsScene gives to SpawnManager, so change the two
    /// together.
    /// </summary>
    private const int LastSpecialValue = 50;
    private const float ReviveSetback = 20;

    private bool _isNoLimitMode;
    private float _noLimitModeTimer;
    private Node? _goStageCam;
    private GameAccountUIPrefab? _GameAccountUIPrefab;

    public static bool IsPauseGame { get; private set; } = true;

    /// <summary>Set once play has begun, so that a replay skips the start screen. The halls clear it.</summary>
    public static bool HasStartOneGame { get; set; }

    /// <summary>The head's latest height.</summary>
    public static float MinPositonY { get; set; }

    public required Node tipUI { get; init; }
    public required Node StartGameUI { get; init; }
    public required Label BestScoreUI { get; init; }
    public required BallSnake _ballSnake { get; init; }
    public required Color ColorNormalBall { get; init; }
    public required UIPlayAgain _uiPlayAgain { get; init; }
    public float _noLimitModeMaxTimer { get; init; } = 7;

    /// <summary>The number that makes a block the special one.</summary>
    public int NoLimitModeScore { get; private set; } = FirstSpecialValue;

    /// <summary>The share of the no-limit period that is left.</summary>
    public float NoLimitLeft => _noLimitModeTimer / _noLimitModeMaxTimer;

    public bool IsNoLimitMode
    {
        get => _isNoLimitMode;
        set
        {
            // Setting the value it already has does nothing, so it neither refills the timer nor
            // repeats the sound.
            if (_isNoLimitMode == value)
                return;
            (_isNoLimitMode, _noLimitModeTimer) = (value, value ? _noLimitModeMaxTimer : 0);
            _ballSnake.ChangeMode(value);
            GameSound.Play(value ? Sounds.PowerUp : Sounds.PowerDown);
        }
    }

    public void StartGame()
    {
        HasStartOneGame = true;
        StartGameUI.Active = IsPauseGame = false;
        GameSound.Play(Sounds.Start);
    }

    /// <summary>Starts a new run, by loading the scene again.</summary>
    public void ContinueGame()
    {
        if (Game.instance.IsAlive())
            Game.instance.LoadScene(SceneName.Snake);
        else
            Scenes.Load(SceneName.Snake);
    }

    public void GameOver(int score)
    {
        // Gives the snake a height 20 below the head's latest, but not under zero: a head at 50
        // gives 30, one at 12 gives 0.
        _ballSnake.MinPositonY = MathF.Max(0, MinPositonY - ReviveSetback);
        var isBest = score > Prefs.GetInt(BestScoreKey);
        _uiPlayAgain.Init();
        _uiPlayAgain.SetScore(score);
        ShowResult(score).SetTitle(isBest ? PlayAgainCard.NewBestTerm : PlayAgainCard.ScoreTerm);
        GameSound.Play(isBest ? Sounds.Record : Sounds.Lose);
        Log.Info("1");
        HallAdverts.WithOffer();
        SDKConroller.Instance.ShowPopupAdOrVideo(isRewardVideo: false);
    }

    /// <summary>The home arrow: a run that has points asks first.</summary>
    public void LeaveRun()
    {
        if (!IsPauseGame && _ballSnake.BallCount > 0 && ScoreManager.instance.score > 0)
            GiveUpQuestion.Ask(Leave);
        else
            Leave();
    }

    public void Leave()
    {
        if (!SceneMgr.Instance.IsAlive())
            return;
        SceneMgr.Instance.LoadSceneAsync(E_SceneType.Hall, useScreenFader: true);
        AdsManager.Instance.ShowBanner();
    }

    /// <summary>
    /// Runs at wake and again at start. A search that finds nothing is not kept, so the next call
    /// looks again.
    /// </summary>
    public void DisableStageCam() => (_goStageCam ??= Scenes.FindNode("Stage Camera"))?.Active = false;

    protected override void OnWake()
    {
        tipUI.Active = false;
        StartGameUI.Active = !HasStartOneGame;
        // After a reload the static flag still holds the last run's false, so the pause has to be
        // set again here.
        IsPauseGame = true;
        DisableStageCam();
    }

    protected override void OnStart()
    {
        // The new scene's score starts at zero, so adding the kept score restores it. The flag is
        // cleared afterwards, or the next load would add it again.
        if (ReliveData.isGameSnakeRelive)
            ScoreManager.instance.AddScore(ReliveData.gameSnakeScore);
        ReliveData.isGameSnakeRelive = false;
        DisableStageCam();
        BestScoreUI.Text = Localization.Get("Snake/最高分") + Prefs.GetInt(BestScoreKey);
        if (HasStartOneGame)
            StartGame();
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.Begin_Snake);
    }

    protected override void OnUpdate()
    {
        if (!_isNoLimitMode)
            return;
        _noLimitModeTimer -= Time.Delta;
        if (_noLimitModeTimer > 0)
            return;
        // Goes through the property, so that the snake changes back and the sound plays. The
        // special number then grows from 25 by 5 and stays at 50 from the fifth period on.
        IsNoLimitMode = false;
        NoLimitModeScore = Math.Min(NoLimitModeScore + SpecialValueStep, LastSpecialValue);
    }

    private GameAccountUIPrefab ShowResult(int score)
    {
        // Read before the next line fills the field, since the button's place is set only for a
        // newly spawned panel.
        var isFirst = _GameAccountUIPrefab is null;
        var panel = _GameAccountUIPrefab ??= Templates.Get(ResultTemplate).Spawn(_uiPlayAgain.Node.Parent).Get<GameAccountUIPrefab>();
        panel.Node.Active = true;
        panel.onInitGameAccount(score, 0, ContinueGame, Revive, GameIndex, Leave, ishavelefttopback: false);
        panel.videoIcon.Sprite = GameAccountUIPrefab.PlaysVideo ? Icons.Video : Icons.Heart;
        if (isFirst)
            panel.onSetReceiverBtnPos();
        return panel;
    }

    private void Revive()
    {
        _GameAccountUIPrefab?.Node.Active = false;
        // Only a snake without balls is started again; one that still has some just loses the
        // panel.
        if (_ballSnake.BallCount > 0)
            return;
        _ballSnake.onResetStart();
        GameSound.Play(Sounds.Revive);
    }
}
