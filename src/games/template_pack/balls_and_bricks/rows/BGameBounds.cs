namespace Pastime.TemplatePack.Balls;

/// <summary>The four walls of the field, whose inner faces give its width and its top left corner.</summary>
public sealed class BGameBounds : Component
{
    public const string Tag = "GameBounds";

    public static BGameBounds instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required Node leftBound { get; init; }
    public required Node rightBound { get; init; }
    public required Node uppderBound { get; init; }
    public required Node bottomBound { get; init; }

    protected override void OnCreate() => instance = this;

    public Bounds leftBoundSize() => leftBound.Get<BoxCollider2D>().Bounds;

    public Bounds rightBoundSize() => rightBound.Get<BoxCollider2D>().Bounds;

    public Bounds upperBoundSize() => uppderBound.Get<BoxCollider2D>().Bounds;

    public float GetWidth() =>
        MathF.Abs((leftBound.Position.X + (leftBoundSize().Size.X / 2)) - (rightBound.Position.X - (rightBoundSize().Size.X / 2)));

    public Vector2 topLeftCorner() =>
        new(leftBound.Position.X + (leftBoundSize().Size.X / 2), uppderBound.Position.Y - (upperBoundSize().Size.Y / 2));
}

/// <summary>The line near the bottom: a brick that reaches it ends the game; a pickup that reaches it is gone.</summary>
public sealed class BGameOverBound : Component, ITriggerEnter
{
    public bool oneOver { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent?.Tag == BallJump.Tag)
            return;
        if (other.Node.Tag == Brick.Tag)
            oneOver = true;
        else if (other.Node.Find<RowObject>() is { } pickup)
            pickup.DestroySelf();
    }

    // The bricks of a row can reach the line in frames one after the other; only the first ends the game, or its hits would be
    // kept once more as nothing.
    protected override void OnUpdate()
    {
        if (!oneOver)
            return;
        oneOver = false;
        if (BGameManager.instance.gameState == BGameManager.GameState.game)
            BGameManager.instance.GameOver();
    }
}
