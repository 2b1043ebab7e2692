/*
 * Supplies factories that assemble nodes in code, registered under the names in BallsNames.
 * Register pairs names with lambdas, and the private helpers hold what bricks, pickups, lasers and
 * floating texts have in common. A laser is a pickup with a beam added as an extra child.
 * Components that change a text or sprite are handed the very object placed in the node.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>The templates that the rows, the pickups and the effects are made from, by name.</summary>
internal static class BallsTemplates
{
    /// <summary>
    /// These orders share one scale with BallJump.LookOrder, which is 5 and so falls between the
    /// beams and the texts.
    /// </summary>
    public const int BrickOrder = 2, PickupOrder = 3, BeamOrder = 4, TextOrder = 6;

    /// <summary>The pickups' triggers are smaller than a cell, so that a ball must pass near the middle.</summary>
    private const float PickupRadius = 0.28f;

    private const float LifeSize = 40;
    private const float FloatTime = 1;
    private const float BurstTime = 1;

    /// <summary>
    /// Only lambdas are passed on here. A node is built when its factory is called, so each call
    /// gives new nodes, colliders and components.
    /// </summary>
    public static void Register(Action<string, Func<Node>> add)
    {
        add(BallsNames.Row, () => new Node("Row", new Row()));
        add(BallsNames.Brick, () => Brick(BallsNames.Brick, BallsArt.Brick, new BoxCollider2D(1, 1), Vector2.Zero));
        // The triangle has its right angle at the lower left. Its centroid is at (-0.47 + 0.47 -
        // 0.47) / 3, about -0.16 on both axes, so the number is shifted by -0.17 to sit within the
        // shape.
        add(BallsNames.HalfBrick, () => Brick(BallsNames.HalfBrick, BallsArt.HalfBrick,
            new PolygonCollider2D(new(-0.47f, -0.47f), new(0.47f, -0.47f), new(-0.47f, 0.47f)), new Vector2(-0.17f, -0.17f)));
        add(BallsNames.PlusBonus, () => Pickup(BallsNames.PlusBonus, BallsArt.Plus, new PlusBonus()));
        add(BallsNames.Coin, () => Pickup(BallsNames.Coin, BallsArt.CoinPickup, new Coin()));
        add(BallsNames.BounceBonus, () => Pickup(BallsNames.BounceBonus, BallsArt.Bounce, new BounceBonus()));
        add(BallsNames.HorizontalBonus, () => Laser(BallsNames.HorizontalBonus, BallsArt.RowLaser, new HorizontalBonus(), 0, Palette.Pink));
        add(BallsNames.VerticalBonus, () => Laser(BallsNames.VerticalBonus, BallsArt.ColumnLaser, new VerticalBonus(), 90, Palette.Violet));
        add(BallsNames.BallPlus1, () => Floating(BallsNames.BallPlus1, Palette.Green, words => new BallPlus1 { textMesh = words, destroyTime = FloatTime }));
        add(BallsNames.CoinPlus1, () => Floating(BallsNames.CoinPlus1, Palette.Amber, words => new CoinPlus1 { textMesh = words, destroyTime = FloatTime }));
        add(BallsNames.HitParticle, () => new Node(BallsNames.HitParticle, Emitters.Shards(Palette.Coral.Lighter(0.2f), 10), new HitParticle { time = BurstTime }));
    }

    private static Node Brick(string name, Sprite picture, Collider2D shape, Vector2 number)
    {
        var look = new SpriteRenderer(picture) { Size = Vector2.One, SortingOrder = BrickOrder };
        var life = new WorldText("1", LifeSize) { SortingOrder = TextOrder };
        // The tag is written Balls.Brick.Tag because in this class plain Brick would name the
        // method, not the component.
        return new Node(name, shape, new RowObject(),
            new Node("Look", look),
            new Node("Life", life).At(number.WithZ(0)),
            new Brick { lifeText = life, spriteRenderer = look }).Tagged(Balls.Brick.Tag);
    }

    /// <summary>
    /// The picture is 0.8 wide while the trigger is 0.56 across, so a ball can overlap the
    /// picture's edge without touching the trigger.
    /// </summary>
    private static Node Pickup(string name, Sprite picture, Component kind, params Entity[] more) =>
        new Node(name,
            new CircleCollider2D(PickupRadius) { IsTrigger = true },
            new RowObject(),
            new Node("Look", new SpriteRenderer(picture) { Size = new Vector2(0.8f), SortingOrder = PickupOrder }),
            kind).With(more);

    /// <summary>
    /// The beam is always laid out lengthwise along x. The turn is applied to its parent node, so 0
    /// gives a row beam and 90 a column beam.
    /// </summary>
    private static Node Laser(string name, Sprite picture, Component kind, float turn, Color color)
    {
        var beam = new SpriteRenderer(BallsArt.Beam) { Size = new Vector2(16, 0.32f), SortingOrder = BeamOrder, Color = color.Lighter(0.3f) };
        return Pickup(name, picture, kind, new Node("Beam", new Node("Sprite", beam), new LaserEffect { laserSprite = beam }).Turned(turn));
    }

    /// <summary>
    /// The callback receives the same WorldText that the node shows, so the component it creates
    /// holds the visible text.
    /// </summary>
    private static Node Floating(string name, Color color, Func<WorldText, PlusOneText> text)
    {
        var words = new WorldText("+1", 44, color) { SortingOrder = TextOrder };
        return new Node(name, words, text(words));
    }
}
