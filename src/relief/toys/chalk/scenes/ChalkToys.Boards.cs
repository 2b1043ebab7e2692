/*
 * Builds the node trees of two drawing toys, a chalk blackboard and a misted window, each around a
 * Pennello brush. Both methods follow the same path: one mesh from Board serves renderer and
 * collider alike, and one material goes both to the sheet's renderer and to the brush on the same
 * node, so the brush and the picture on screen refer to the same object. Meshes, materials and
 * brushes are made afresh on each call, while the sizes, moods and chalk colours are shared
 * constants of the class.
 */
namespace Pastime.Relief.Toys.Chalk;

internal static partial class ChalkToys
{
    private static readonly Backdrop classroomMood = new(Color.Rgb(0xFFE3B8), Color.Rgb(0xF2B98A), Scenery.Sprinkles);
    private static readonly Backdrop rainyMood = new(Color.Rgb(0x5A6FB8), Color.Rgb(0xB9C8EE), Scenery.Clouds);

    /// <summary>The slate inside the frame, in world units, and where its middle is.</summary>
    private static readonly Vector2 slateSize = new(9, 11.8f);

    /// <summary>
    /// The slate is 11.8 tall, so around this middle it reaches from -5.2 to 6.6, and the ledge at
    /// -5.3 lies just under its lower edge.
    /// </summary>
    private const float SlateY = 0.7f;
    private const float LedgeY = -5.3f;

    /// <summary>The chalks of the palette; the first is plain white chalk.</summary>
    private static readonly Color[] chalks =
    [
        Color.White, Color.Rgb(0xFFE066), Color.Rgb(0xFF8FAB), Color.Rgb(0x7FD8FF), Color.Rgb(0x8CE99A), Color.Rgb(0xC3A6FF),
    ];

    private static Node Blackboard()
    {
        var mesh = Board(slateSize);
        var collider = new MeshCollider3D(mesh);
        var sheet = new Material(Color.White) { Lit = false };
        // Both tools are handed to the brush and also placed in the tree below. Only the eraser
        // starts inactive, so the toy opens with the chalk in hand.
        var chalkInHand = new Node("CursorePennello", new SpriteRenderer(ChalkArt.ChalkStick) { Size = new(2.2f, 0.66f), SortingOrder = 4 })
            .At(-2.2f, LedgeY);
        var eraserInHand = new Node("CursoreCancellino", new SpriteRenderer(ChalkArt.Eraser) { Size = new(2.4f, 1.1f), SortingOrder = 4 })
            .At(2, LedgeY + 0.2f).Inactive();
        // 540 by 708 is 60 to the world unit on both axes of the 9 by 11.8 slate; a change of
        // slateSize needs the same proportion here.
        var brush = new Pennello
        {
            tex = [null],
            resX = 540,
            resY = 708,
            materialeFoglio = sheet,
            pennelloGesso = ChalkArt.ChalkBrush,
            pennelloCancellino = ChalkArt.EraserBrush,
            gommaAppannato = false,
            coloreFoglio = Color.Clear,
            colori = chalks,
            cursorePennello = chalkInHand,
            cursoreCancellino = eraserInHand,
            meshCollider = collider,
            suonoTocco = ChalkSounds.ChalkTap,
            suonoStriscia = ChalkSounds.ChalkScratch,
            suonoCancellino = ChalkSounds.EraserRub,
            magnitudeStriscia = 0.004f,
            sogliaCambioDirezione = 70,
        };
        // The index passed on a press points into the same chalks array that the brush got as
        // colori, so reordering the array keeps buttons and colours matched.
        var swatches = chalks.Select((colour, index) =>
            Widgets.PictureButton($"Gesso{index}", Plates.Ball(colour), () => brush.CambiaColore(index), size: 112));
        // Sorting orders stack the scene: frame 0, slate 1, drawn sheet 2, tools 4. The sheet
        // shares the slate's size and middle, so it covers it exactly.
        return new Node("LAVAGNA",
            Stage.Flat(classroomMood),
            new Node("Cornice", new SpriteRenderer(ChalkArt.Frame) { Size = new(9.6f, 13.2f), SortingOrder = 0 }).At(0, 0.3f),
            new Node("Ardesia", new SpriteRenderer(ChalkArt.Slate) { Size = slateSize, SortingOrder = 1 }).At(0, SlateY),
            new Node("Foglio", new MeshRenderer(mesh, sheet) { SortingOrder = 2 }, collider, brush).At(0, SlateY),
            chalkInHand,
            eraserInHand,
            Hint("Relief/用粉笔画画，下面可以换颜色", 7.35f, Palette.Ink),
            Ui.Canvas("Canvas", CanvasOrder,
                Ui.Row("Strumenti", 14, [.. swatches,
                    Widgets.IconButton("Cancellino", Icons.Eraser, brush.Cancellino, Tone.Plain, 112),
                    Widgets.IconButton("Pulisci", Icons.Trash, brush.CancellaCanvas, Tone.Danger, 112)]).BottomCenter(120)));
    }

    private static Node FoggedGlass()
    {
        var mesh = Board(slateSize);
        var collider = new MeshCollider3D(mesh);
        var glass = new Material(Color.White) { Lit = false };
        var view = new Material(Color.White) { Lit = false };
        // The three slots of tex match the three fogged and three clear views, which pair up by
        // index. 360 by 472 is 40 to the unit on both axes.
        var brush = new Pennello
        {
            tex = [null, null, null],
            resX = 360,
            resY = 472,
            materialeFoglio = glass,
            materialeSfondo = view,
            riferimentoVetro = ChalkArt.FoggedViews,
            sfondoVetro = ChalkArt.Views,
            pennelloGesso = ChalkArt.ChalkBrush,
            pennelloCancellino = ChalkArt.EraserBrush,
            pennelloAppannato = ChalkArt.FogBrush,
            gommaAppannato = true,
            coloreFoglio = Color.Rgb(0xEEF3FA, 0.9f),
            meshCollider = collider,
            suonoTocco = ChalkSounds.GlassTap,
            suonoStriscia = ChalkSounds.GlassSqueak,
            magnitudeStriscia = 0.006f,
            sogliaCambioDirezione = 80,
            vibrazione = false,
        };
        // View and glass use one mesh at one position, so a point on the glass has the same
        // texture coordinates as the view behind it. The sill spans -6.25 to -5.55, over the
        // window's lower edge at -5.8 but clear of the glass, which ends at -5.2.
        return new Node("VETRO",
            Stage.Flat(rainyMood),
            new Node("Finestra", new SpriteRenderer(Plates.CardOf(36, Color.Rgb(0xF4F1EA))) { Size = new(10, 13) }).At(0, SlateY),
            new Node("Davanzale", new SpriteRenderer(Plates.CardOf(20, Color.Rgb(0xD9CBB5))) { Size = new(10.6f, 0.7f), SortingOrder = 3 })
                .At(0, SlateY - 6.6f),
            new Node("Vista", new MeshRenderer(mesh, view) { SortingOrder = 1 }).At(0, SlateY),
            new Node("Vetro", new MeshRenderer(mesh, glass) { SortingOrder = 2 }, collider, brush).At(0, SlateY),
            Hint("Relief/擦掉玻璃上的雾气", 7.5f, Color.White));
    }
}
