using static Pastime.Arcade.Ferrowin.Constants;

namespace Pastime.Arcade.Ferrowin;

/// <summary>Builds the pieces of both brick games, for a brick size of one unit.</summary>
internal static class BrickPieces
{
    public const int BallOrder = 20;

    private static readonly NumberedLook square =
        NumberedLook.Of(13, new(-0.33f, -0.3f), new(0.33f, -0.3f), new(0.33f, 0.3f), new(-0.33f, 0.3f));

    public static Template Dot { get; } =
        new(() => new Node("Dot", new SpriteRenderer(Specks.Disc) { Size = new(0.15f), SortingOrder = BallOrder - 1 }));

    /// <summary>Its collider fills the cell, so that no ball slips between two neighbours.</summary>
    public static Template Square { get; } = new(() => Brick("Square", square, new BoxCollider2D()));

    public static Node Brick(string name, NumberedLook look, Collider2D collider, Vector2 numberAt = default, float room = 72) =>
        Hitable(name, collider, look.Build(numberAt, room, out var picture, out var number).As(out var gfx))
            .With(new Cell { gfx = gfx, spriteRenderer = picture, number = number });

    public static Node Hitable(string name, Collider2D collider, Node gfx) =>
        new Node(name, collider, gfx).Tagged(HITABLE_TAG).OnLayer(BrickLayer);

    /// <summary>A ball one unit across, still without its behaviour.</summary>
    public static Node BallBody(Color color, out Body2D body) => new Node(
        "Ball",
        body = new Body2D { Kind = BodyKind.Kinematic },
        new CircleCollider2D { IsTrigger = true },
        new SpriteRenderer(Plates.Ball(color)) { SortingOrder = BallOrder }).Tagged(BALL_TAG).OnLayer(BallLayer);

    public static Node Wall(string name, out BoxCollider2D collider) => new(name, collider = new BoxCollider2D());

    /// <summary>Balls find bricks by looking ahead, so only their contacts with floors and pickups are wanted.</summary>
    public static void SetUpLayers()
    {
        Physics.Ignore(BallLayer, BallLayer);
        Physics.Ignore(BallLayer, BrickLayer);
    }
}
