/*
 * Holds one template for each kind of node, each wrapping a function that builds the node with its
 * components. Sorting orders layer them against each other: shadow -12, hint -11, score text 10,
 * praise picture 11 and its word 12, so a new template needs a place in that order.
 */
namespace Pastime.BlockPuzzle;

/// <summary>What the board spawns and pools while it is played.</summary>
internal static class BlockTemplates
{
    /// <summary>A block leaves a little gap to its neighbours.</summary>
    private const float BlockSide = 0.96f;

    /// <summary>
    /// Slow at first: 0.35 of the way along it has reached only 0.2, and the other 0.8 follows in
    /// the rest.
    /// </summary>
    private static readonly Curve ExitShrink = new((0, 0), (0.35f, 0.2f), (1, 1));

    public static Template Block { get; } = new(() =>
    {
        // The node and its CubeUnit must share this one renderer, or the unit would act on a
        // sprite that is not drawn.
        var render = new SpriteRenderer { Size = new Vector2(BlockSide) };
        return new Node("Block", render, new CubeUnit
        {
            render = render,
            durationDrop = 0.12f,
            speed0Min = 2.5f,
            speed0Max = 5,
            speedXMin = 0.5f,
            speedXMax = 2.2f,
            durationMin = 0.45f,
            durationMax = 0.7f,
            G = -22,
            acScale = ExitShrink,
            minScale = 0.2f,
            speedRotate = 260,
        });
    });

    /// <summary>The landing shadow: a faint block on each cell that the piece would take.</summary>
    public static Template Shadow { get; } = new(() =>
        new Node("Shadow", new SpriteRenderer { Size = new Vector2(BlockSide), Color = Color.White.WithAlpha(0.32f), SortingOrder = -12 }));

    public static Template HintMarker { get; } = new(() => new Node("Hint",
        new SpriteRenderer(BlockArt.Hint) { Size = Vector2.One, SortingOrder = -11 }).Pulsing(0.08f));

    public static Template ScoreText { get; } = new(() => new Node("ScorePopup",
        new Node("Text", new WorldText("", 90) { Outline = new(Palette.Ink.WithAlpha(0.6f), 8), SortingOrder = 10 })));

    public static Template Praise { get; } = new(() =>
    {
        // The praise pictures have their pivot at the bottom, so this one reaches from 0 to 1.3
        // and the word at 0.68 sits close to its middle.
        var picture = new SpriteRenderer { Size = new Vector2(3.6f, 1.3f), SortingOrder = 11 };
        var word = new WorldText("", 64) { Outline = new(Palette.Ink.WithAlpha(0.4f), 6), SortingOrder = 12 };
        return new Node("Praise", picture, new Node("Word", word).At(0, 0.68f), new PraiseWord(picture, word));
    });
}
