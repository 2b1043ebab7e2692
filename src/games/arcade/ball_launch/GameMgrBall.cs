/*
 * Starts, clears, replays and revives runs of ball launch, passes balls and shapes in and out of
 * the pools, and tells when the shapes have risen too far. FireBall adds a ball to the in-flight
 * list, and Ball.OnCollected hands it back through ReleaseBall, which also lowers the count behind
 * IsReleaseAllBall. Hits and score changes only leave a mark during the frame, and OnLateUpdate
 * turns the marks into text and sound. Balls reach this object through Instance, which holds from
 * OnCreate to OnDestroy.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The controller of ball launch. The turn itself is run by the states on its child.</summary>
public sealed class GameMgrBall : LaunchGame
{
    private const float SpeedUpScale = 2.5f;

    private readonly List<Ball> _listBallUsing = new(200);
    private bool isScoreDue;
    private AudioClip? soundDue;

    public static GameMgrBall Instance { get; private set; } = null!;

    public required Button buttonHome { get; init; }
    public required Node tipUI { get; init; }
    public required PoolMgr ObjectPoolManager { get; init; }
    public required SpwanManager SpwanManager { get; init; }
    public required UIManager UIBallMgr { get; init; }
    public required GameOverState _gameOverState { get; init; }
    public required Color[] cellColors { get; init; }
    public required AudioClip shapeHit { get; init; }
    public required AudioClip shapeBroken { get; init; }

    /// <summary>Only its height counts.</summary>
    public required Node GameOverPos { get; init; }

    public float BallFireSpeed { get; init; } = 5;
    public float BallCrossSpeed { get; init; } = 5;
    public int colorStep { get; init; } = 10;

    public IReadOnlyList<Ball> BallsInFlight => _listBallUsing;

    public void StartGame()
    {
        // The setter marks the score text as due, so the next late update shows the 0.
        Sources = 0;
        BeginRun();
    }

    /// <summary>
    /// Returns no balls to the pool itself, which is why OnReplayBtnClick runs ClearData first.
    /// </summary>
    public void RestartGame()
    {
        SpwanManager.ReStart();
        StartGame();
        _gameOverState.Enabled = false;
    }

    /// <summary>Starts afresh, but with the score kept.</summary>
    public void Relive()
    {
        ClearData();
        SpwanManager.Relive();
        // The score survives a revive but the volley does not: BeginRun sets Balls back to 1.
        BeginRun();
        _gameOverState.Enabled = false;
    }

    public void ClearData()
    {
        SpwanManager.ReleaseSpawnPoint();
        // Goes to the pool directly and not through ReleaseBall, which would remove from the list
        // while ForEach walks it and make it throw. needReleaseBalls keeps its old value here,
        // until InitCreateBalls sets it for the next volley.
        _listBallUsing.ForEach(ball => ObjectPoolManager.ReturnItem(BallPool, ball.Node));
        _listBallUsing.Clear();
    }

    public void OnReplayBtnClick()
    {
        ClearData();
        RestartGame();
    }

    public void OnMainMenuBtnClick()
    {
        SceneMgr.Instance.LoadSceneAsync(E_SceneType.Hall, useScreenFader: true);
        AdsManager.Instance.ShowBanner();
    }

    public void OnBtnSpeedUpClick()
    {
        Time.Scale = SpeedUpScale;
        UIBallMgr.ShowSpeedBtn(false);
        UIBallMgr.ShowSpeedingText(true);
    }

    /// <summary>Offers the speed button, or else returns to normal speed.</summary>
    public void ShowSpeedUp(bool isShow)
    {
        UIBallMgr.ShowSpeedBtn(isShow);
        UIBallMgr.ShowSpeedingText(false);
        if (!isShow)
            Time.Scale = 1;
    }

    public void AddUsingBall(Ball ball) => _listBallUsing.Add(ball);

    public void ReleaseBall(Ball ball)
    {
        // FireBall does not raise this count. InitCreateBalls sets it for the whole volley, and
        // AddBall adds one for each ball split off by a cross, so each collected ball takes off
        // exactly one.
        needReleaseBalls--;
        _listBallUsing.Remove(ball);
    }

    /// <summary>Whether a numbered shape has reached the line. Crosses that have are taken away.</summary>
    public bool CheckGameOver()
    {
        var line = GameOverPos.Position.Y;
        // ToList takes a copy because Leave removes the shape from its slot's list, which
        // AllShapes is still reading. Rows rise, so a shape is over when its height is at or above
        // the line.
        foreach (var shape in SpwanManager.AllShapes.Where(shape => shape.Node.Position.Y >= line).ToList())
        {
            if (shape.Type != ShapeType.Cross)
                return true;
            shape.Leave();
        }

        return false;
    }

    public override void FireBall(Vector3 position, Vector2 dir, bool isCross)
    {
        // Get returns null only for an unknown pool name, so the ball pool has to be created
        // before the first shot. An empty pool is no trouble, as it spawns another ball.
        var ball = ObjectPoolManager.Get(BallPool)!.Get<Ball>();
        ball.SetDir(position, dir, isCross);
        AddUsingBall(ball);
    }

    public override Shape TakeShape(ShapeType type)
    {
        var shape = ObjectPoolManager.Get(type.ToString())!.Get<Shape>();
        // A numbered shape is coloured here by the number left from its last use. SpawnPoint.Spwan
        // calls SetScores straight after, which colours it by the new one.
        shape.SetColors(cellColors, colorStep);
        return shape;
    }

    public override void ReturnShape(Shape shape) => ObjectPoolManager.ReturnItem(shape.Type.ToString(), shape.Node);

    /// <summary>
    /// A break outranks a plain hit, whatever their order: hit, break, hit within one frame leaves
    /// shapeBroken due.
    /// </summary>
    public override void OnShapeHit(bool broke) => soundDue = broke ? shapeBroken : soundDue ?? shapeHit;

    protected override void ShowScore() => isScoreDue = true;

    // A large volley scores many hits in a frame; one text and one sound serve them all.
    protected override void OnLateUpdate()
    {
        if (isScoreDue)
            UIBallMgr.SetHUDCurrentScore(Sources);
        if (soundDue is not null)
            GameSound.Play(soundDue);
        (isScoreDue, soundDue) = (false, null);
    }

    protected override void OnCreate()
    {
        tipUI.Active = false;
        // Set in OnCreate so that it is there before OnStart begins the first run.
        Instance = this;
        UIBallMgr.MainMenuButtonClicked = OnMainMenuBtnClick;
        UIBallMgr.ReplayButtonClicked = OnReplayBtnClick;
        UIBallMgr.OnButtonSpeedClicked = OnBtnSpeedUpClick;
        buttonHome.Clicked.Add(OnMainMenuBtnClick);
    }

    protected override void OnStart() => StartGame();

    private void BeginRun()
    {
        Balls = 1;
        // Also sets Time.Scale back to 1, so a run that ended at 2.5 times the speed does not pass
        // it on to the next.
        ShowSpeedUp(false);
        UIBallMgr.DisplayGameOver(false);
        UIBallMgr.DisplayHUD(true);
        UIBallMgr.SetHUDBestScore(Utils.Saved.GetBestScore());
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.Begin_BallRVK);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cleared only while it still points here, so that a newer controller which has already
        // taken the place is not wiped out.
        if (Instance == this)
            Instance = null!;
    }
}
