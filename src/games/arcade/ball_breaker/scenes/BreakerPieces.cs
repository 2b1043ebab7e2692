/*
 * Supplies the ball breaker's ball, wedges, pickup, background and launcher. BreakerScene puts the
 * background and launcher straight into the scene and hands the wedges and the pickup to
 * GameManager, while the ball template reaches the game through the launcher's Player.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The ball breaker's own pieces, made for a grid step of one unit.</summary>
internal static class BreakerPieces
{
    private const float BallSize = 0.28f;
    private const float LauncherSize = 0.4f;

    private static readonly ArtFolder art = Art.Folder("games/arcade/ball_breaker/art");
    private static readonly AudioClip hitBrick = Marimba("E5", 0.12f).Clip(loudness: 0.5f);

    private static readonly Template ball = new(() => BrickPieces.BallBody(Color.Rgb(0xFFE066), out var body).Scaled(BallSize)
        .With(new Ball { body = body, hitBrick = hitBrick, hitPickable = Sounds.Gem }));

    /// <summary>Half bricks, one for each corner that the right angle can lie in.</summary>
    public static Template[] Wedges { get; } = [Wedge(new(-1, -1)), Wedge(new(1, -1)), Wedge(new(1, 1)), Wedge(new(-1, 1))];

    public static Template Pickup { get; } = new(() => new Node(
        nameof(AddBall),
        new CircleCollider2D(0.27f) { IsTrigger = true },
        new Node("Border", Picture("ring")).As(out var border),
        new Node("Ball", Picture("pickup")),
        new AddBall { border = border }).Tagged(Constants.PICKABLE_TAG).OnLayer(Constants.PickupLayer));

    public static Node Background() => new("Background", new SpriteRenderer(art["field"]) { Size = Vector2.One, SortingOrder = -1 });

    /// <summary>
    /// The whole node is scaled by LauncherSize, so the count's offset of -1.45 comes out at 1.45 *
    /// 0.4 = 0.58 units below the launcher.
    /// </summary>
    public static Node Launcher()
    {
        var picture = new SpriteRenderer(art["launcher"].WithPivot(0.5f, 0.08f)) { SortingOrder = BrickPieces.BallOrder + 1 };
        var count = new WorldText("", 86, Color.White) { SortingOrder = BrickPieces.BallOrder + 1 };
        return new Node(
            nameof(Player),
            new Node("Picture", picture),
            new Node("Count", count).At(0, -1.45f),
            new Player { ballPrefab = ball, dotPrefab = BrickPieces.Dot, spriteRenderer = picture, nRemainingBalls = count })
            .Scaled(LauncherSize);
    }

    private static SpriteRenderer Picture(string name) => new(art[name]) { SortingOrder = NumberedLook.SortingOrder };

    /// <summary>
    /// Both parts of corner are 1 or -1, so multiplying by it mirrors one triangle into the four
    /// orientations.
    /// </summary>
    private static Template Wedge(Vector2 corner)
    {
        // For corner (-1, -1) with both reaches 0.5 this gives (-0.5, -0.5), (0.5, -0.5) and
        // (-0.5, 0.5): the right angle at the lower left, and legs one grid step long.
        Vector2[] Corners(float near, float far) => [corner * near, corner * new Vector2(-far, near), corner * new Vector2(near, -far)];

        // Made once outside the builder, so the bricks of one orientation share it.
        var look = NumberedLook.Of(rounding: 9, Corners(0.355f, 0.33f));
        // A shift of 0.17 towards the right angle is close to the triangle's centroid, which lies
        // 0.5 / 3 from the centre on each axis.
        return new Template(() => BrickPieces.Brick("Wedge", look, new PolygonCollider2D(Corners(0.5f, 0.5f)), corner * 0.17f, room: 46));
    }
}
