/*
 * Holds templates whose functions each build a new node tree when run, so spawned objects share no
 * nodes. Heads, horns and body parts start out with the sprites of the default skin. The foods are
 * berries and gems that differ only in sprite, scale and sorting order.
 */
namespace Pastime.SnakeArena;

/// <summary>What the arena spawns: heads, body parts, food, name labels and the eating effect.</summary>
internal static class ArenaTemplates
{
    private const float HornX = 0.36f;
    private const float HornY = 0.42f;
    private const float HornTilt = 24;
    private const float NameWidth = 800;
    /// <summary>
    /// NameLabel makes its box 1.4 times this high, 78.4 here, so the room for the line follows the
    /// size. Wrapping is off, which keeps a long name on one line.
    /// </summary>
    private const float NameSize = 56;

    /// <summary>A head with its two horns, which flick.</summary>
    public static readonly Template Head = new(() => new Node("Head",
        new SpriteRenderer(ArenaSkins.Default.Kafa),
        Horn("HornLeft", -1),
        Horn("HornRight", 1)));

    /// <summary>
    /// The side is -1 or 1 and mirrors the horn: the left one sits at x = -0.36 turned by 24, the
    /// right one at 0.36 turned by -24. HornWiggle gets the same side and the renderer.
    /// </summary>
    private static Node Horn(string name, float side)
    {
        var horn = new SpriteRenderer(ArenaSkins.Default.Boynuz) { Size = new Vector2(0.3f, 0.44f) };
        return new Node(name, horn, new HornWiggle { horn = horn, side = side })
            .At(side * HornX, HornY, 0)
            .Turned(-side * HornTilt);
    }

    public static readonly Template BodyPart = new(() => new Node("Part", new SpriteRenderer(ArenaSkins.Default.Govde)));

    /// <summary>
    /// Looks just like EatableObject; only the node's name tells the two apart.
    /// </summary>
    public static readonly Template EjectedMass = new(() => new Node("Mass", new SpriteRenderer(ArenaArt.Berry)).Scaled(0.5f));

    public static readonly Template EatableObject = new(() => new Node("Eatable", new SpriteRenderer(ArenaArt.Berry)).Scaled(0.5f));

    /// <summary>The rarer food.</summary>
    public static readonly Template Egg1 = new(() => new Node("Gem", new SpriteRenderer(ArenaArt.Gem) { SortingOrder = -5 }).Scaled(0.9f));

    /// <summary>
    /// Egg2 and Egg4 are the same berry, and Egg1 and Egg3 the same gem, one of each pair at full
    /// size and the other at 0.9. Order -5 puts all four behind sprites of a higher order.
    /// </summary>
    public static readonly Template Egg2 = new(() => new Node("Berry2", new SpriteRenderer(ArenaArt.Berry) { SortingOrder = -5 }));

    public static readonly Template Egg3 = new(() => new Node("Gem3", new SpriteRenderer(ArenaArt.Gem) { SortingOrder = -5 }));

    public static readonly Template Egg4 = new(() => new Node("Berry", new SpriteRenderer(ArenaArt.Berry) { SortingOrder = -5 }).Scaled(0.9f));

    /// <summary>
    /// One burst of eight specks, slowed by drag and shrinking to nothing within half a second.
    /// </summary>
    public static readonly Template Eating = new(() => new Node("Eating",
        new Particles
        {
            Burst = 8,
            Life = (0.25f, 0.45f),
            Speed = (1.5f, 3.5f),
            Size = (0.12f, 0.24f),
            Drag = 3,
            EndScale = 0,
            Sprite = Specks.Disc,
            Colors = [Palette.Amber, Palette.Pink, Palette.Paper],
        }));

    /// <summary>A name over a head, on the world's canvas.</summary>
    public static readonly Template NameLabel = new(() =>
        new Node("Name", new Label("", NameSize, Palette.Paper) { Outline = new(Palette.Ink.WithAlpha(0.8f), 5), Wrap = false })
            .Size(NameWidth, NameSize * 1.4f));
}
