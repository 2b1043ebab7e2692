/*
 * Drives a run from loading to result. OnStart begins SetUp, which fills the pools, sizes the
 * player and lets StartGame lay the first rows; the run then waits in the game-over state until
 * OnUpdate sees a press. From there the camera follows the head, late updates look after the
 * lane's rows, and the player reports points through AddScore and its end through GameOver. The
 * result panel calls ReStartGame, which clears the lane and runs StartGame again without the wait.
 */
namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Runs the game: builds the lane, waits for the first touch, follows the snake and keeps the score.</summary>
public sealed partial class GameMgrSnake : Component
{
    private const int RowsAtStart = 10;

    private int _score;
    private bool _isFirstTouch = true;
    private bool _isGameOver = true;
    /// <summary>
    /// Stays set on a restart, so from the second game on it is _isGameOver alone that holds the
    /// camera still while rows are made.
    /// </summary>
    private bool _isReady;

    public static GameMgrSnake Instance { get; private set; } = null!;

    public required Player _player { get; init; }
    public required Node _transCamera { get; init; }
    public required UIPlayAgain _uiPlayAgain { get; init; }

    /// <summary>Shown and hidden with the plate that it stands on.</summary>
    public required Label _labelScore { get; init; }

    public required Node _goTipLabel { get; init; }
    public float _blockDestroyInterval { get; init; } = 0.3f;

    /// <summary>Also true before the first touch, and while a new game's rows are made.</summary>
    public bool IsGameOver => _isGameOver;

    public int score
    {
        get => _score;
        private set => (_score, _labelScore.Text) = (value, $"{value}");
    }

    public IEnumerator<Wait> StartGame(bool startGameImme)
    {
        _isGameOver = true;
        score = 0;
        _uiPlayAgain.Node.Active = false;
        _labelScore.Node.Parent!.Active = true;
        BlockContainer.At(_screenRect.X, (DesignHeight + _widthBlock) / 2);
        rows = new RowMaker();
        _player.Node.At(Vector3.Zero);
        _transCamera.Position = _transCamera.Position.WithY(0);
        for (var row = 0; row < RowsAtStart; row++)
        {
            CreateLine();
            yield return Wait.NextFrame;
        }

        _player.StartGame();
        _lastCreateLineY = _player.Node.Position.Y;
        // The first game passes false and stays frozen until a touch; a restart passes true and
        // moves at once.
        _isGameOver = !startGameImme;
        _isReady = true;
    }

    public void ReStartGame()
    {
        ClearAllGo();
        _player.Node.Active = true;
        StartRoutine(StartGame(startGameImme: true));
    }

    public void GameOver()
    {
        _isGameOver = true;
        _player.ClearData();
        _player.Node.Active = false;
        _uiPlayAgain.Node.Active = true;
        _labelScore.Node.Parent!.Active = false;
        // The score still holds the finished run here, as it goes back to zero in the next
        // StartGame.
        _uiPlayAgain.SetScore(score);
    }

    /// <summary>The home arrow: a run that has points asks first.</summary>
    public void Leave()
    {
        if (!_isGameOver && score > 0)
            GiveUpQuestion.Ask(() => Home.Go());
        else
            Home.Go();
    }

    public void AddScore()
    {
        score++;
        _labelScore.Node.Bump();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnUpdate()
    {
        // Until _isReady is set, a press counts for nothing, because the pools and the first rows
        // are still being made.
        if (_isFirstTouch && _isReady && Input.AnyPressed)
        {
            _isFirstTouch = _isGameOver = _goTipLabel.Active = false;
            GameSound.Play(Sounds.Start);
        }

        if (_isReady && !_isGameOver)
            _transCamera.Position = _transCamera.Position.WithY(_player._rb.ShownPosition.Y);
    }

    protected override void OnLateUpdate()
    {
        CreateLineIfNeed();
        ClearUnVisibleGo();
    }

    private IEnumerator<Wait> SetUp()
    {
        _goTipLabel.Active = true;
        SetUpScreen();
        SetUpGrid();
        _uiPlayAgain.Init();
        // StartGame takes body parts from the pools and scales them with what Init stores, so both
        // must be finished first.
        yield return Wait.For(PoolMgr.Instance.PreLoadAsset());
        _player.Init(_stepX, _blockDestroyInterval);
        yield return Wait.For(StartGame(startGameImme: false));
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken Instance, and must not lose it.
        if (Instance == this)
            Instance = null!;
    }
}
