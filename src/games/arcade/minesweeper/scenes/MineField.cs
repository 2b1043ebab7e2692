/*
 * Builds the visible parts of a minesweeper field: the ground slab, the cell template and the
 * number, mine and explosion that cells spawn. Number, mine and explosion are static templates,
 * while the cell template belongs to the instance because its cells share that field's chip
 * emitter. BuildCell connects the look to the logic: it gives CellBehavior its sprites and
 * templates and answers its signals with chips, a new cover colour and a ring.
 */
using Pastime.Arcade.RBGame;
using static Pastime.Theme.Svg;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>The look of a field: its ground, its cells, and what comes out of them.</summary>
internal sealed class MineField
{
    /// <summary>
    /// A mine is drawn above a flag, so one that goes off under a flag is still seen.
    /// </summary>
    private const int GroundOrder = -2, NumberOrder = 1, FlagOrder = 2, MineOrder = 3;
    private const float Rim = 0.22f;

    /// <summary>A punch adds to the scale, so a number that rests at a large one stays within its cell.</summary>
    private const float NumberScale = 8;

    private static readonly ArtFolder art = Art.Folder("games/arcade/minesweeper/art");
    private static readonly Color Cover = Palette.Blue;
    /// <summary>
    /// Must stay above Opened, whose static initialiser uses it; initialisers run in the order
    /// written.
    /// </summary>
    private static readonly Color Sand = Color.Rgb(0xFBEFD3);
    private static readonly Template number = new(BuildNumber);
    private static readonly Template mine = new(() => Picture("Mine", Mine, 0.92f, MineOrder).PopsIn());
    private static readonly Template explosion = new(BuildExplosion);

    private readonly Particles chips = Emitters.Shards(Cover.Lighter());

    public MineField(int rows, int cols)
    {
        // One emitter serves all the cells for the whole game. It must stay quiet until a cell
        // opens and must not destroy itself after the first burst.
        chips.PlayOnEnable = chips.DestroyWhenDone = false;
        Cell = new Template(BuildCell);
        // The rim is added on both sides: a field 9 cells wide gets a slab 9.44 units wide.
        Ground = new Node(
            "Ground",
            Slab(cols + 2 * Rim, rows + 2 * Rim, Palette.Paper, GroundOrder),
            new Node("Chips", chips));
    }

    public static Sprite Mine => art["mine"];
    public static Sprite Flag => art["flag"];

    public static Sprite Opened { get; } = Art.FromSvg("mines/opened", () => Document(100, 100,
        Box(3, 3, 94, 94, 16, Color.Rgb(0xEBD9B0)),
        Box(3, 8, 94, 89, 16, Sand)));

    public Template Cell { get; }
    public Node Ground { get; }

    /// <summary>
    /// The colour is part of the name, so the blue cover and the coral one of a tripped mine do not
    /// share an entry.
    /// </summary>
    public static Sprite Covered(Color color) => Art.FromSvg($"mines/covered/{color.ToHex()}", () => Document(100, 100,
        Theme.Svg.Gradient("top", color.Lighter(0.3f), color),
        Box(3, 10, 94, 88, 17, color.Darker()),
        Box(3, 2, 94, 87, 17, "#top"),
        Box(13, 9, 74, 13, 6.5f, Palette.White.WithAlpha(0.3f))));

    private static Node Slab(float width, float height, Color color, int order) =>
        new("Slab", new SpriteRenderer(Plates.Round(36)) { Size = new(width, height), Color = color, SortingOrder = order });

    private static Node Picture(string name, Sprite sprite, float size, int order) =>
        new(name, new SpriteRenderer(sprite) { Size = new(size), SortingOrder = order });

    private static Node BuildNumber()
    {
        // The rim keeps the yellow five and the cyan six readable on sand.
        var text = new WorldText("", 68, Palette.Slate) { SortingOrder = NumberOrder, Outline = new(Palette.Ink.WithAlpha(0.55f), 1.5f) };
        // The scales cancel out, 8 times 1/8, so the text keeps its size. A punch that adds 0.5 to
        // the outer scale enlarges it by about 6%, where at a scale of 1 it would be 50%.
        return new Node("Number", new TextBehavior(text), new Node("Text", text).Scaled(1 / NumberScale)).Scaled(NumberScale);
    }

    private static Node BuildExplosion() => new Node(
        "Explosion",
        new Node("Smoke", Brief(Emitters.Puff(Palette.Slate))),
        new Node("Fire", Brief(Emitters.Burst(Palette.Amber))),
        new Node("Blast", Brief(Emitters.Ring(Palette.Coral))));

    /// <summary>Has faded by the time that the cell takes the explosion away.</summary>
    private static Particles Brief(Particles emitter)
    {
        // The longest life, 0.48 seconds, must stay below ExplosionLife in CellBehavior, which is
        // 0.5, or particles would vanish in mid-fade.
        emitter.Life = (0.3f, 0.48f);
        return emitter;
    }

    private Node BuildCell()
    {
        // The same renderer goes to the behaviour, which swaps its sprite, and to the Face node,
        // which draws it.
        var face = new SpriteRenderer();
        var cell = new CellBehavior(face)
        {
            textObject = number,
            flagMark = Picture("Flag", Flag, 0.78f, FlagOrder).At(0, 0.05f).PopsIn().Inactive(),
            bomb = mine,
            bombExplossion = explosion,
            coveredMaterial = Covered(Cover),
            openedMaterial = Opened,
        };
        cell.Opened.Add(() => chips.Emit(3, cell.Node.Position));
        // Raised only for the tapped mine, so it alone turns coral while the others explode under
        // their usual cover.
        cell.Tripped.Add(() =>
        {
            face.Sprite = Covered(Palette.Coral);
            face.Node.Bump();
            Effects.Ring(face.Node, Palette.Coral);
        });
        return new Node("Cell", cell, new Node("Face", face), cell.flagMark);
    }
}
