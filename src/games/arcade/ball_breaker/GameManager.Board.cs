/*
 * Lays out the ball breaker's field, fills it line by line and tells when the bricks have come too
 * low. All measures derive from stepX, the side of one grid cell. In each turn PlayTurn, in the
 * other half of the class, calls CreateLine, MoveGrid and CheckLoose in that order. Both halves
 * share cells and ballToAddCount.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

// The grid: its measures, its lines and the loss test.
public sealed partial class GameManager
{
    private const float BackgroundMargin = 0.6f;

    /// <summary>A brick this many steps above the floor, or fewer, loses the game.</summary>
    private const float LosingHeight = 2.25f;

    /// <summary>
    /// The point where StartPlayer puts the launcher, so SetUpLevelBounds must have run before a
    /// game starts.
    /// </summary>
    private Vector3 bottomLimit;

    public required Template addBallPrefab { get; init; }
    public required Node background { get; init; }

    public int numberOfRow { get; init; } = 8;
    public int numberOfColumn { get; init; } = 7;
    public float brickProbability { get; init; } = 0.3f;
    public float powerUpProbability { get; init; } = 0.1f;
    public float emptyProbabilty { get; init; } = 0.2f;
    public float addBallProbability { get; init; } = 0.75f;

    /// <summary>
    /// One more than the columns: with 7 columns and a short side of 8, a step is 1.
    /// </summary>
    public override float stepX => ShortSide / (numberOfColumn + 1);

    private float ShortSide => MathF.Min(screenRect.Width, screenRect.Height);

    protected override void SetUpLevelBounds()
    {
        // The rows plus one spare step give the height, and the margin centres it on the screen.
        // With a step of 1, 8 rows and a screen 16 high, the height is 9 and the margin 3.5.
        var (height, width) = (stepX * (numberOfRow + 1), ShortSide + BackgroundMargin);
        var margin = (screenRect.Height - height) / 2;
        var (side, top) = ((width - stepX) / 2, screenRect.YMax - margin);
        bottomLimit = new Vector3(0, screenRect.Y + margin, 0);

        var field = Rect.Between(new Vector2(-side, bottomLimit.Y - stepX / 8), new Vector2(side, top));
        PlaceWalls(field);
        background.Position = field.Center.WithZ(0);
        background.Scale = new Vector3(width, height + BackgroundMargin, 1);
        gridContainer.Position = new Vector3(-side, top - stepX / 2, 0);
    }

    /// <summary>
    /// Row 0 is the top and y counts downwards: column 2 of row 1 lies at (3, -1) steps.
    /// </summary>
    private Vector3 GetPositionFromModel(int x, int y) => new(stepX * (x + 1), -stepX * y, 0);

    private void CreateLine()
    {
        for (var x = 0; x < numberOfColumn; x++)
        {
            // The three values are weights and need not add up to 1. With 0.3, 0.1 and 0.2 the
            // draw runs to 0.6, so half the cells get a brick, a sixth try for a pickup and a
            // third stay empty.
            var draw = Rng.Range(0, brickProbability + powerUpProbability + emptyProbabilty);
            if (draw < brickProbability)
                CreateBrick(x, 0);
            else if (draw < brickProbability + powerUpProbability)
                CreatePowerUp(x, 0);
        }
    }

    private void CreateBrick(int x, int y) => LayBrick<Cell>(DrawBrickPrefab(), GetPositionFromModel(x, y)).Node.Name += $"_{x}";

    private void CreatePowerUp(int x, int y)
    {
        // A failed chance leaves the cell empty, so with the defaults about one cell in eight
        // holds a pickup.
        if (Rng.Chance(addBallProbability))
            Lay<AddBall>(addBallPrefab, GetPositionFromModel(x, y)).OnCollision = AddBall_OnCollision;
    }

    private void AddBall_OnCollision(AddBall pickup)
    {
        // Taken out of cells so that MoveGrid no longer slides it. The ball itself is added by
        // PlayTurn at the next turn.
        cells.Remove(pickup);
        ballToAddCount++;
    }

    private void MoveGrid()
    {
        // Destroyed pieces go first, since the loop below reads each piece's node. The others keep
        // their order, which CheckLoose needs to find the oldest brick.
        cells.RemoveAll(static piece => !piece.IsAlive());
        foreach (var piece in cells)
            SimpleTween.Move(piece, piece.Node.Position, piece.Node.Position - Vector3.UnitY * stepX, SlideTime);
    }

    /// <summary>The oldest brick is also the lowest, so it alone is tested.</summary>
    private bool CheckLoose() =>
        cells.Find(static piece => piece is Cell { Count: > 0 }) is { } oldest
        && Physics2D.Raycast(oldest.Node.Position.XY(), -Vector2.UnitY, LosingHeight * stepX, LayerMask.Of(Layer.Default))?.Node.Tag
            == Constants.FLOOR_TAG;
}
