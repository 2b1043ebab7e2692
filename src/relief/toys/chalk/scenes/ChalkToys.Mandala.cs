/*
 * Builds the mandala colouring toy: a paper disc with three rings of cells around a centre, a
 * palette, a zoom slider and an undo button. Every drawing of every ring is built up front and
 * inactive, and the Mandala component receives them grouped by ring. Taps on cells and swatches,
 * drags on the page and the slider all call into that one component, so it has to exist before
 * they are wired.
 */
namespace Pastime.Relief.Toys.Chalk;

internal static partial class ChalkToys
{
    private static readonly Backdrop mandalaMood = new(Color.Rgb(0xFFD6E8), Color.Rgb(0xFFF3D6), Scenery.Bubbles);

    /// <summary>A ring's drawing: the picture of its cell, how many cells go round, and how far out their middles lie.</summary>
    private readonly record struct RingDrawing(string Cell, int Count, float Radius, float Turn = 0);

    /// <summary>
    /// Rows run from the inner ring to the outer, and the toy reads exactly three. Turn is in
    /// degrees, and where it is set it is half a step: 12 cells stand 30 apart, so 15 puts the
    /// first cell halfway.
    /// </summary>
    private static readonly RingDrawing[][] rings =
    [
        [new("petal", 8, 128), new("heart", 6, 128), new("needle", 12, 130)],
        [new("arch", 12, 262, 15), new("leaf", 8, 268, 22.5f), new("diamond", 16, 262, 11.25f)],
        [new("scallop", 16, 392), new("flame", 12, 396, 15), new("dot", 24, 396)],
    ];

    private static readonly Color[] paints =
    [
        Palette.Coral, Palette.Amber, Color.Rgb(0xFFE45C), Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink,
    ];

    private const float SwatchSize = 104;
    private const float SwatchStep = 120;

    private static Node MandalaToy()
    {
        // Made without an action, because the mandala needs this button before it exists itself;
        // its Undo is attached once it does.
        var undo = Widgets.IconButton("Undo", Icons.Undo, null, Tone.Repeat, 130).At(Anchor.BottomRight, -60, 60).Inactive();
        var selector = Ui.Image("Selettore", Plates.Rim(60)).Size(SwatchSize + 26).Tint(Palette.Ink).At(Anchor.Center);
        var content = Ui.Box("Mandala").Size(980);
        // The arrays fix the nodes. Left as lazy queries, each pass would build new rings, and the
        // mandala would hold other nodes than the ones tapped and shown.
        var variants = rings.Select((drawings, ring) => drawings.Select((drawing, index) => Ring($"Girone{ring}_{index}", drawing)).ToArray())
            .ToArray();
        var mandala = new Mandala
        {
            primoGirone = variants[0],
            secondoGirone = variants[1],
            terzoGirone = variants[2],
            content = content,
            selettoreColore = selector,
            pulsanteUndo = undo,
            coloreAttivo = paints[0],
        };
        undo.Get<Button>().Clicked.Add(mandala.Undo, mandala);
        var centre = Cell("Centro", ChalkArt.Cell("centre"), Vector2.Zero, 0);
        // Cells of the hidden drawings are wired too, so whichever drawing is shown later already
        // answers taps.
        foreach (var image in variants.SelectMany(ring => ring).SelectMany(ring => ring.Children).Append(centre).Select(cell => cell.Get<Image>()))
            image.Node.OnClick(() => mandala.Colora(image));
        content.With([Ui.Image("Carta", Specks.Disc).Tint(Palette.Paper).Size(960), .. variants.SelectMany(ring => ring), centre]);
        var swatches = paints.Select((paint, index) =>
        {
            // Centres the row: eight paints put the first at (0 - 3.5) * 120 = -420 and the last
            // at 420, so with the 130 wide selector the row ends at 485, inside the palette's half
            // width of 500.
            var swatch = Ui.Image($"Colore{index}", Plates.Ball(Color.White)).Tint(paint).Size(SwatchSize)
                .At(Anchor.Center, (index - (paints.Length - 1) / 2f) * SwatchStep, 0);
            var image = swatch.Get<Image>();
            return swatch.OnClick(() => mandala.SendColor(image));
        }).ToArray();
        // Starts the selector on the first swatch, in step with coloreAttivo being paints[0].
        selector.Rect.Offset = swatches[0].Rect.Offset;
        return new Node("MANDALA",
            Stage.Flat(mandalaMood),
            Hint("Relief/选一个颜色，点一点上色，放大后可拖动", 7.35f, Palette.Ink),
            new Node("Colorazione", mandala),
            Ui.Canvas("Canvas", CanvasOrder,
                Ui.Box("Pagina").Size(1080, 1240).At(Anchor.Top, 0, -250).Clipped().With(content.At(Anchor.Center))
                    .On(PointerEventKind.Drag, drag => mandala.Sposta(drag.Delta)),
                Ui.Box("Tavolozza", [selector, .. swatches]).Size(1000, 130).At(Anchor.Bottom, 0, 250),
                Ui.Image("Lente", Icons.Search).Tint(Palette.Ink.WithAlpha(0.55f)).Size(76).At(Anchor.BottomLeft, 48, 106),
                Widgets.Slider("Zoom", 1, mandala.Scala, min: 1, max: 2).Width(600).At(Anchor.BottomLeft, 140, 90),
                undo));
    }

    /// <summary>One drawing of a ring, hidden until the mandala chooses it.</summary>
    private static Node Ring(string name, RingDrawing drawing)
    {
        var picture = ChalkArt.Cell(drawing.Cell);
        var cells = Enumerable.Range(0, drawing.Count).Select(index =>
        {
            // For "arch", cell 1 lies at 15 + 360 * 1 / 12 = 45 degrees and is turned by -45; a
            // cell at 90 degrees keeps its picture unturned.
            var angle = drawing.Turn + 360f * index / drawing.Count;
            return Cell($"Cella{index}", picture, Maths.Direction(angle) * drawing.Radius, angle - 90);
        });
        return Ui.Box(name, [.. cells]).Fill().Inactive();
    }

    /// <summary>A white cell that catches a tap only on its own shape.</summary>
    private static Node Cell(string name, Sprite picture, Vector2 at, float angle) =>
        Ui.Image(name, picture).Set<Image>(image => image.HitAlpha = 0.5f).Size(picture.Size).At(Anchor.Center, at.X, at.Y).Turned(0, 0, angle);
}
