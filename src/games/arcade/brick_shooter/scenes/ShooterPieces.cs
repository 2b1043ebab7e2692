/*
 * Makes the shooter's bricks, ball, turret and background rings. Bricks and balls are templates
 * around a factory, so a build gets its own nodes and colliders while the looks, art and sounds
 * are shared. Turret and RangeRings return finished nodes for the scene, and the turret carries
 * the ball template it fires.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>The brick shooter's own pieces, made for a brick size of one unit.</summary>
internal static class ShooterPieces
{
    public static readonly Layer TurretLayer = "Turret";

    /// <summary>
    /// Above the balls, so a shot comes out from under the gun.
    /// </summary>
    private const int TurretOrder = BrickPieces.BallOrder + 1;

    private static readonly ArtFolder art = Art.Folder("games/arcade/brick_shooter/art");
    private static readonly AudioClip hitBrick = Pluck("A4", 0.12f).Clip(loudness: 0.5f);
    private static readonly NumberedLook disc = NumberedLook.Disc(46);
    private static readonly NumberedLook hexagon = NumberedLook.Of(rounding: 7, Hexagonal(0.42f));

    /// <summary>
    /// BallBody assigns body before the new Ball is created, so the ball can be given the very body
    /// it sits on.
    /// </summary>
    private static readonly Template ball = new(() => BrickPieces.BallBody(Color.Rgb(0xFFE066), out var body)
        .With(new Ball { body = body, hitBrick = hitBrick, hitPickable = Sounds.Gem }));

    public static Template Round { get; } = new(() => BrickPieces.Brick("Round", disc, new CircleCollider2D(), room: 66));

    public static Template Hexagon { get; } =
        new(() => BrickPieces.Brick("Hexagon", hexagon, new PolygonCollider2D(Hexagonal(0.54f)), room: 66));

    public static Template LevelUp { get; } = new(() =>
    {
        // The build hands out the picture and the number, which the LevelUpCell below needs. The
        // halo is drawn one step beneath this look and the arrows three above it.
        var gfx = disc.Build(default, room: 66, out var picture, out var number);
        return BrickPieces.Hitable("LevelUp", new CircleCollider2D(), gfx).With(
            new Node("Halo", new SpriteRenderer(art["halo"]) { SortingOrder = NumberedLook.SortingOrder - 1 }).Spinning(40),
            new Node("Arrows", new SpriteRenderer(art["arrows"]) { SortingOrder = NumberedLook.SortingOrder + 3 }).At(0, 0.62f),
            new LevelUpCell { gfx = gfx, spriteRenderer = picture, number = number, fanfare = Sounds.LevelUp });
    });

    public static Node Turret()
    {
        var level = new WorldText("", 42, Color.White) { Outline = new(Palette.Ink, 4), SortingOrder = TurretOrder + 2 };
        // The circle is a trigger, so a brick reaching it calls the Player's OnTriggerEnter and
        // isn't pushed away. The gun is a node of its own because it alone turns; the base and the
        // level text stay upright.
        return new Node(
            nameof(Player),
            new CircleCollider2D(0.55f) { IsTrigger = true },
            new Node("Base", new SpriteRenderer(art["base"]) { SortingOrder = BrickPieces.BallOrder - 2 }),
            new Node("Gun", new SpriteRenderer(art["gun"]) { SortingOrder = TurretOrder }).As(out var gun),
            new Node("Level", level).At(0, -1.2f),
            new Player { ballPrefab = ball, dotPrefab = BrickPieces.Dot, gfx = gun, level = level })
            .Tagged(Constants.PLAYER_TAG).OnLayer(TurretLayer);
    }

    /// <summary>
    /// The wider the ring, the fainter it is, from 0.22 at a radius of 1.1 down to 0.06 at 4.6.
    /// </summary>
    public static Node RangeRings() => new("Rings", Ring(1.1f, 0.22f), Ring(2.1f, 0.14f), Ring(3.3f, 0.09f), Ring(4.6f, 0.06f));

    private static Node Ring(float radius, float alpha)
    {
        const int Sides = 72;
        var line = new LineRenderer(width: 0.02f) { Color = Color.White.WithAlpha(alpha), Loop = true };
        // 72 points stand 5 degrees apart, the last at 355, and Loop closes the gap back to 0. At
        // a radius of 4.6 a side is about 0.4 long, short enough to look round.
        line.SetPoints([.. Enumerable.Range(0, Sides).Select(i => (Maths.Direction(i * 360f / Sides) * radius).WithZ(0))]);
        return new Node("Ring", line);
    }

    /// <summary>
    /// The radius runs from the centre to a corner, and the middle of a side lies nearer: at 0.54
    /// it is 0.54 * cos 30°, about 0.47.
    /// </summary>
    private static Vector2[] Hexagonal(float radius) => [.. Enumerable.Range(0, 6).Select(i => Maths.Direction(i * 60) * radius)];
}
