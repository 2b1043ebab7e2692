namespace Pastime.Arcade.SnakeBalls;

/// <summary>One ball of the snake. Only the head moves by itself, collides and has a face.</summary>
public sealed class Ball : PoolInstance
{
    public const string Tag = "Ball";

    private static readonly Color NoLimitColor = new(1, 0, 0);

    public BallSnake ballSnake { get; set; } = null!;
    public required BallMovement movementController { get; init; }
    public required SpriteRenderer _imageBall { get; init; }
    public required Node face { get; init; }

    public bool CanHit => !BallMovementManager.instance.isHitting && ballSnake.mainBall == this;

    /// <summary>The ball that a collider belongs to, if any.</summary>
    public static Ball? Of(Collider collider) => collider.Node.Tag == Tag ? collider.Node.Find<Ball>() : null;

    public void SetLeading(bool isHead) => movementController.Active = face.Active = isHead;

    public void Hit(Block block)
    {
        ScoreManager.instance.AddScore(1);
        BallFxFactory.instance.CreateBallFx().Node.Position = Node.Position;
        ballSnake.Hit(this, block);
        DestroyPoolInstance();
    }

    public void ChangeMode(bool isNoLimitMode) => _imageBall.Color = isNoLimitMode ? NoLimitColor : GameController.instance.ColorNormalBall;

    public override void OnDestroy_Pool() => SetLeading(false);
}
