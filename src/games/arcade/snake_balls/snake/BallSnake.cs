using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.SnakeBalls;

/// <summary>The chain of balls. Its node stays at the head, and carries the label that counts the balls behind it.</summary>
public sealed class BallSnake : SceneSingleton<BallSnake>
{
    private const int BallsAfterRevive = 5;
    private const int LinesPerPoint = 7;

    /// <summary>The last hits on a block climb the scale.</summary>
    private const int RisingHits = 5;

    private readonly List<Ball> balls = [];
    private readonly Trail trail = new();
    private float _posY;
    private float _distPerScore;
    private int shownCount = -1;

    public int startBallCount { get; set; } = 5;
    public required WorldText valueTextComponent { get; init; }
    public required AudioSource source { get; init; }
    public required AudioClip hitBrick { get; init; }

    /// <summary>The height at which a revive starts the snake again.</summary>
    public float MinPositonY { get; set; }

    public Ball? mainBall { get; private set; }
    public int BallCount => balls.Count;

    public void LaunchSnake(Vector3 position)
    {
        balls.Clear();
        CreateBalls(startBallCount);
        SetMainBall(position);
        trail.Restart(position);
        UpdateSnake();
    }

    public void onResetStart()
    {
        startBallCount = BallsAfterRevive;
        LaunchSnake(new Vector3(0, MinPositonY, 0));
    }

    public void CreateBalls(int ballCount)
    {
        for (var i = 0; i < ballCount; i++)
        {
            var ball = BallFactory.instance.CreateBall();
            ball.ballSnake = this;
            ball.SetLeading(false);
            balls.Add(ball);
        }
    }

    /// <summary>Takes the head off the snake; the caller gives it back to its pool.</summary>
    public bool Hit(Ball ball, Block block)
    {
        if (ball != mainBall)
            return false;
        UpdateSnake();
        balls.RemoveAt(0);
        if (balls.Count == 0)
        {
            mainBall = null;
            GameController.instance.GameOver(ScoreManager.instance.score);
        }
        else
        {
            PassOnLead(lostHead: ball.Node.Position);
        }

        if (SoundMgr.Sound)
            source.PlayOneShot(hitBrick, pitch: Pitch.Step(Math.Max(0, RisingHits - block.Value)));
        return true;
    }

    public void UpdateSnake()
    {
        if (mainBall is null)
            return;
        var places = trail.Follow(mainBall.movementController.Position_Visual, followers: balls.Count - 1);
        for (var i = 0; i < places.Count; i++)
            balls[i + 1].Node.Position = places[i];
    }

    public void ChangeMode(bool isNoLimit)
    {
        foreach (var ball in balls)
            ball.ChangeMode(isNoLimit);
    }

    protected override void OnStart()
    {
        LaunchSnake(Node.Position);
        (_posY, _distPerScore) = (Node.Position.Y, LinesPerPoint * Spawner.instance.cellSize.Y);
    }

    protected override void OnLateUpdate()
    {
        if (GameController.IsPauseGame)
            return;
        valueTextComponent.Enabled = mainBall is not null;
        if (mainBall is null)
            return;
        if (shownCount != balls.Count)
            (shownCount, valueTextComponent.Text) = (balls.Count, $"{balls.Count - 1}");
        Node.Position = mainBall.movementController.Position_Visual;
        GameController.MinPositonY = Node.Position.Y;
        UpdateSnake();
        if (Node.Position.Y > _posY + _distPerScore)
        {
            _posY += _distPerScore;
            ScoreManager.instance.AddScore(1);
        }
    }

    /// <summary>The new head moves under the lost one, so that a snake that came in at a slant goes on hitting the same block.</summary>
    private void PassOnLead(Vector3 lostHead)
    {
        var next = balls[0].Node.Position;
        trail.DropFront(lostHead, next);
        SetMainBall(next.WithX(lostHead.X));
        UpdateSnake();
    }

    private void SetMainBall(Vector3 position)
    {
        mainBall = balls[0];
        mainBall.movementController.Position_Physical = position;
        mainBall.SetLeading(true);
        BallManager.instance.SetMainBall(mainBall);
    }
}
