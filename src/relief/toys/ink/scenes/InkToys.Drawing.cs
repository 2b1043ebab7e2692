/*
 * Builds the node trees of two drawing toys, one with a brush riding on a smoothed stroke and one
 * with mirrored strokes. Each builder makes its templates and buttons, then the component that
 * uses them, then a root holding the same nodes that the component refers to. The colour counter
 * is a local captured by the template lambdas, so each built toy counts from zero.
 */
namespace Pastime.Relief.Toys.Ink;

internal static partial class InkToys
{
    private static readonly Backdrop smoothMood = new(Color.Rgb(0x8FD3F4), Color.Rgb(0xE8F7FF), Scenery.Clouds);
    private static readonly Backdrop mirrorMood = new(Color.Rgb(0xB69CFF), Color.Rgb(0xFFD9EC), Scenery.Sprinkles);

    /// <summary>Inks that read on paper and differ from each other; each new stroke takes the next.</summary>
    private static readonly Color[] inks =
    [
        Palette.Ink, Color.Rgb(0x2F6FD6), Color.Rgb(0xE0475B), Color.Rgb(0x1E9E8F), Color.Rgb(0x7A4FD8), Color.Rgb(0xE88A1A),
    ];

    private static Node SmoothInkToy()
    {
        var strokes = new Node("Scie");
        var next = 0;
        // The counter moves on whenever this factory runs, and the remainder wraps it: with six
        // inks, counts 0 and 6 both give Palette.Ink.
        var stroke = new Template(() => new Node("Scia", Stroke(0.26f, inks[next++ % inks.Length])).Inactive());
        var brush = new SpriteRenderer(InkArt.Brush) { Size = new(2.4f, 4.8f), SortingOrder = StrokeOrder + 1, Alpha = 0 };
        var pennello = new Node("Pennello", brush).At(0, -5);
        SmoothInk? ink = null;
        // Buttons and component need each other, so the lambdas capture the variable and read it
        // only when pressed, after it has been set below.
        var (undo, clear) = DrawingButtons(() => ink!.Undo(), () => ink!.Cancella());
        ink = new SmoothInk
        {
            layerMask = PageOnly,
            tocchiMassimi = 1,
            velocitaLerp = 12,
            scia = stroke,
            pennello = pennello,
            containerScie = strokes,
            suoni = InkSounds.BrushStrokes,
            pulsanteUndo = undo,
            pulsanteCancella = clear,
        };
        return new Node("SMOOTHINK",
            Stage.Flat(smoothMood),
            Page(Palette.Paper),
            strokes,
            pennello,
            Hint("Relief/随手画，线条会自己变得顺滑", Palette.Ink),
            new Node("Inchiostro", ink),
            Ui.Canvas("Canvas", CanvasOrder, undo, clear));
    }

    private static Node MirrorPaintToy()
    {
        var strokes = new Node("Scie");
        // A stroke and its twin are made one after the other, and share a colour.
        var next = 0;
        // Reads the counter and leaves the step to the twin's factory, so MirrorPaint must make
        // the stroke first: both take colour 0, then the counter is 1.
        var stroke = new Template(() => new Node("Scia", Stroke(0.3f, Palette.Cycle(next))).Inactive());
        var twin = new Template(() =>
        {
            var trail = Stroke(0.3f, Palette.Cycle(next++));
            return new Node("SciaMirror", trail, new MirrorScia { trail = trail }).Inactive();
        });
        MirrorPaint? paint = null;
        var (undo, clear) = DrawingButtons(() => paint!.Undo(), () => paint!.Cancella());
        paint = new MirrorPaint
        {
            layerMask = PageOnly,
            tocchiMassimi = 1,
            scia = stroke,
            sciaMirror = twin,
            containerScie = strokes,
            pulsanteUndo = undo,
            pulsanteCancella = clear,
        };
        var mirrorLine = new LineRenderer(0.06f) { Local = true, Color = Palette.Violet.WithAlpha(0.35f), SortingOrder = 2 };
        // Half the page height is 7.2, so the line runs from 6.9 to -6.9, and x = 0 is the axis
        // that MirrorScia reflects across.
        mirrorLine.Points.AddRange([new Vector3(0, pageSize.Y / 2 - 0.3f, 0), new Vector3(0, -pageSize.Y / 2 + 0.3f, 0)]);
        return new Node("MIRRORPAINT",
            Stage.Flat(mirrorMood),
            Page(Color.Rgb(0x2B2A4C)),
            new Node("Specchio", mirrorLine).At(0, PageY),
            strokes,
            Hint("Relief/画一笔，另一半会照着画出来", Palette.Ink),
            new Node("Pittura", paint),
            Ui.Canvas("Canvas", CanvasOrder, undo, clear));
    }
}
