using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.Tower;

/// <summary>The course of a game: ready, playing, over, and on by a revive or a new game. Ladder and screen follow its events.</summary>
public sealed partial class GameManager : Component
{
    private LevelManager levelManager = null!;

    public static GameManager Instance { get; private set; } = null!;

    public static Signal onHomeEvent { get; } = new();
    public static Signal onGameReadyEvent { get; } = new();
    public static Signal onGameStartedEvent { get; } = new();
    public static Signal onGameRunningEvent { get; } = new();
    public static Signal onGameOverEvent { get; } = new();
    public static Signal onGameRevivedEvent { get; } = new();
    public static Signal onTapEvent { get; } = new();
    public static Signal onScoreEvent { get; } = new();
    public static Signal onPerfectScoreEvent { get; } = new();

    public static bool isGameOver { get; private set; }

    public required Node tipUI { get; init; }
    public required HighestPoint highestPoint { get; init; }
    public required AudioSource _audioSourceGameOver { get; init; }

    /// <summary>On while the game is muted.</summary>
    public required Toggle SoundToggle { get; init; }

    public int totalScore { get; private set; }
    public int totalPerfectScore { get; private set; }
    public int bestScore { get; private set; }
    public int gamePlayCounter { get; private set; }

    /// <summary>The next tap starts the game.</summary>
    public bool isFirstTap { get; private set; } = true;

    /// <summary>The save file must be read before the ladder builds its level and the screen shows it.</summary>
    public override int Order => -1;

    public void onGameReadyAction()
    {
        CameraManager.downSpeed = CameraManager.HurriedReturn;
        ClearTower();
        InitializeGame();
    }

    /// <summary>Goes on with the same tower and score, and with the blocks back at their first speed.</summary>
    public void OnReliveButton()
    {
        CameraManager.downSpeed = CameraManager.HurriedReturn;
        checkForBestScore();
        AwaitFirstTap(shouldResize: true);
        onGameRevivedEvent.Raise();
    }

    /// <summary>The home arrow: a tower with floors on it asks first, since it cannot be built on again.</summary>
    public void LeaveGame()
    {
        if (!isGameOver && totalScore > 0)
            GiveUpQuestion.Ask(Leave);
        else
            Leave();
    }

    /// <summary>Leaves in the middle of a game, which keeps a new best score and the place on the ladder.</summary>
    public void Leave()
    {
        SaveData();
        onHomeAction();
        Home.Go();
    }

    public void checkForBestScore() => bestScore = Math.Max(bestScore, totalScore);

    public void onHomeAction() => onHomeEvent.Raise();

    public void onTapAction() => onTapEvent.Raise();

    protected override void OnCreate()
    {
        Instance = this;
        tipUI.Active = false;
    }

    protected override void OnStart()
    {
        SoundToggle.SetQuietly(!SoundMgr.Sound);
        SoundToggle.Changed.Add(muted => SoundMgr.Sound = !muted);
        MeasureBlocks();
        levelManager = LevelManager.Instance;
        LoadData();
        InitializeGame();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && (isFirstTap ? !IsOnControl : !Pointer.IsOverInterface))
            Tap();
    }

    // Before a game starts a tap on the texts over the tower starts it too, but a press on a button is the button's alone.
    private static bool IsOnControl => Pointer.IsOverInterface && Pointer.Primary.Over?.FindInParents<Control>() is not null;

    protected override void OnDestroy() => Instance = null!;

    private void InitializeGame()
    {
        totalScore = totalPerfectScore = 0;
        oldBlock = blockBasePrefab;
        AwaitFirstTap(shouldResize: false);
        onGameReadyEvent.Raise();
    }

    private void AwaitFirstTap(bool shouldResize)
    {
        imperfectBlockSpeed = 0;
        isGameOver = false;
        isFirstTap = true;
        createNewBlock(shouldResize);
        highestPoint.Hide();
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.Begin_Tower);
    }

    private void Tap()
    {
        onTapAction();
        if (isFirstTap)
            StartGame();
        if (isGameOver || activeBlock is not { } block)
            return;

        block.Movement.stopMovement();
        isGameOver = block.Left > oldBlock.Right || block.Right < oldBlock.Left;
        if (isGameOver)
        {
            onGameOverAction(block);
            return;
        }

        totalScore++;
        onScoreEvent.Raise();
        onGameRunningAction(block);
    }

    private void StartGame()
    {
        gamePlayCounter++;
        ShowHighestPoint();
        onGameStartedEvent.Raise();
        isFirstTap = false;
    }

    private void onGameRunningAction(BlockProperties block)
    {
        checkForBestScore();
        Land(block);
        createNewBlock(shouldResize: true).Movement.shouldIncreaseSpeed = true;
        onGameRunningEvent.Raise();
    }

    private void onGameOverAction(BlockProperties block)
    {
        _audioSourceGameOver.PlayIfOn();
        DropWhole(block);
        ShowHighestPoint();
        CameraManager.downSpeed = CameraManager.GentleReturn;
        CameraManager.shouldResetPosition = true;
        onGameOverEvent.Raise();

        // Only now has the ladder counted this game, which may have completed a challenge.
        SaveData();
    }

    private void ShowHighestPoint()
    {
        if (bestScore >= 1)
            highestPoint.Show(bestScore, HeightOfStorey(bestScore));
    }
}
