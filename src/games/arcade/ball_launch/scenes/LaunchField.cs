using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The cabinet that ball launch and its variant are played in. Its pictures are drawn to these measures.</summary>
internal static class LaunchField
{
    public const float ViewSize = 6.4f;
    public const int CabinetOrder = 30;

    /// <summary>The height of slot 0, inside the floor.</summary>
    public const float RowsStart = -5.2f;

    /// <summary>From the middle to the inner walls.</summary>
    public const float HalfWidth = 2.85f;

    public static readonly ArtFolder Art = Engine.Art.Folder("games/arcade/ball_launch/art");
    public static readonly Layer ShapeLayer = "Shape";

    private const float WallThickness = 0.14f;
    private const float LaneEnd = 3.5f;
    private const float Ceiling = 4.9f;
    private const float FloorPeak = -5.1f;
    private const float FloorFoot = -5.7f;

    /// <summary>The inner walls end here, so that balls roll out beneath them.</summary>
    private const float WallFoot = -5;

    private const float BallRadius = 0.115f;
    private const float PixelsPerUnit = Screen.LongSide / (2 * ViewSize);

    private static readonly Layer BallLayer = "Ball";

    public static Node Cabinet()
    {
        Physics.Ignore(BallLayer, BallLayer);

        // Only balls count as hits, though a new row brushes the floor and a wobbling shape its neighbours.
        Physics.Ignore(ShapeLayer, ShapeLayer);
        Physics.Ignore(ShapeLayer, Layer.Default);
        return new Node(
            "Field",
            Picture("Well", "well", order: -1),
            Picture("Roof", "roof", CabinetOrder).At(0, 5.55f),
            Picture("Floor", "floor", CabinetOrder).At(0, -5.7f),
            Solid("ceiling", new(-HalfWidth, Ceiling), new(HalfWidth, Ceiling + 0.4f)),
            new Node(FallingBall.FloorName,
                new PolygonCollider2D(new(-4, -7), new(4, -7), new(4, FloorFoot), new(0, FloorPeak), new(-4, FloorFoot))),
            Side(-1, "L"),
            Side(1, "R"),
            Trigger("collector", new(-4, Ceiling + 0.6f), new(4, Ceiling + 1.4f)));
    }

    /// <summary>The launcher points along its own up, so it starts upside down.</summary>
    public static Node Launcher(out WorldText count) => new Node(
        "launch",
        new Node("Cannon", new SpriteRenderer(Art["cannon"]) { SortingOrder = CabinetOrder + 1 }),
        new Node("Count", new Upright(), count = new WorldText("1", 36, Palette.Ink) { Box = new(52, 0), SortingOrder = CabinetOrder + 2 }))
        .At(0, 4.45f).Turned(180);

    public static Node Container()
    {
        var container = new Node("container").At(-SpawnPoint.Span / 2 - 0.04f, RowsStart);
        for (var i = 0; i < RowManager.Rows; i++)
            container.With(new Node($"{i}", new SpawnPoint()));
        return container;
    }

    public static Node Guide() => new("Guide", Ui.WorldCanvas("Canvas", order: 50,
        PointingHand("Hand", drag: new(260, 0)).At(-130, 180),
        HintPill("Hint", "Bounzo/按住瞄准，松手发射").BottomCenter(130)).Size(900, 600).Scaled(1 / PixelsPerUnit));

    /// <summary>A ball without its behaviour. It has no friction, so that it cannot stop on the floor.</summary>
    public static Node BallBody(float mass, float bounce, out Body2D body, out SpriteRenderer picture) => new Node(
        "Ball",
        body = new Body2D { Mass = mass, Frozen = Axes.Rotation, CanSleep = false },
        new CircleCollider2D(BallRadius) { Bounce = bounce, Friction = 0 },
        picture = new SpriteRenderer(Art["ball"]) { Size = new(2.1f * BallRadius), SortingOrder = CabinetOrder - 1 }).OnLayer(BallLayer);

    private static Node Side(float side, string letter) => new(
        "Side",
        Solid("wall", new(side * HalfWidth, WallFoot), new(side * (HalfWidth + WallThickness), Ceiling + 0.4f)),
        Solid("rim", new(side * LaneEnd, -7), new(side * 4, 7)),
        Trigger("lift" + letter, new(side * (LaneEnd - 0.2f), -6), new(side * LaneEnd, WallFoot + 0.6f)));

    private static Node Solid(string name, Vector2 corner, Vector2 opposite) =>
        new Node(name, new BoxCollider2D(Vector2.Abs(opposite - corner))).At((corner + opposite) / 2);

    private static Node Trigger(string name, Vector2 corner, Vector2 opposite) =>
        Solid(name, corner, opposite).Set<Collider>(area => area.IsTrigger = true);

    private static Node Picture(string name, string picture, int order) =>
        new(name, new SpriteRenderer(Art[picture]) { SortingOrder = order });
}
