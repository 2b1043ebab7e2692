/*
 * Builds the node tree of a jigsaw toy and offers it under a scene name. Register hands over the
 * builder; when that runs, it lays out a board with its slots, then makes the puzzle component,
 * then the pieces, whose sprites and press handlers come from that component. Presses reach the
 * puzzle through a touchable on each piece, drags and releases through one wide sheet, and its
 * completion signal launches the confetti.
 */
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Jigsaw;

/// <summary>The template of the jigsaw.</summary>
internal static class JigsawToys
{
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;
    /// <summary>
    /// Pieces and drag sheet sit on separate layers, and each touchable's mask names its own, so
    /// the sheet cannot take a press meant for a piece.
    /// </summary>
    private const string PieceLayer = "JigsawPiece";
    private const string DragLayer = "JigsawDrag";

    private static readonly Backdrop mood = new(Color.Rgb(0x4A9DFF), Color.Rgb(0xDDF0FF), Scenery.Clouds);

    /// <summary>Where the board stands, and where the pieces lie scattered below it, their knobs clear of the screen's edges.</summary>
    private static readonly Vector2 boardAt = new(0, 4);

    /// <summary>
    /// Indexed by i % 3 and i / 3, so piece 5 starts at (3.1, -4.05); there are places for nine
    /// pieces and no more.
    /// </summary>
    private static readonly float[] scatterColumns = [-3.1f, 0, 3.1f], scatterRows = [-1.45f, -4.05f, -6.65f];

    /// <summary>The points round the outside of a set, anticlockwise, for a flat collider.</summary>
    private static Vector2[] Hull(Vector2[] points)
    {
        // Sorting by angle about the mean keeps inner points too, so the result is a proper
        // outline only where a ray from the middle meets the edge once.
        var middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        return [.. points.OrderBy(point => (point - middle).Angle())];
    }

    /// <summary>
    /// Passes the method itself, so nothing is built until the factory is called, and each call
    /// makes a new tree.
    /// </summary>
    public static void Register(Action<string, Func<Node>> add) => add("Scene/PUZZLE", Jigsaw);

    private static Node Jigsaw()
    {
        const int count = JigsawArt.Lato * JigsawArt.Lato;
        var cell = JigsawArt.Cella / 100;
        var slots = new Node[count];
        var board = new Node("Griglia", new SpriteRenderer(JigsawArt.Board) { Size = new(7.6f * cell / 2.3f), SortingOrder = -3 }).At(boardAt.X, boardAt.Y);
        for (var i = 0; i < count; i++)
        {
            // Positions are relative to the board, row 0 at the top: with three a side, slot 5
            // lies one cell right of the centre. The -1 and 1 centre only a grid of three.
            slots[i] = new Node($"Incavo{i}", new SpriteRenderer(JigsawArt.Slot(i)) { Size = new(JigsawArt.PieceSize), SortingOrder = -2 })
                .At((i % JigsawArt.Lato - 1) * cell, (1 - i / JigsawArt.Lato) * cell);
            board.With(slots[i]);
        }

        var blocker = Ui.Image("Blocco", Color.Clear).Stretch(Anchor.Bottom, 1740).Catching();
        var flash = new SpriteRenderer(JigsawArt.Flash) { Size = new(12, 20), SortingOrder = 1 };
        var pieces = new Node[count];
        // Made before the pieces, which need it; the loop further down fills the array given here
        // as pezzi.
        var puzzle = new Puzzle
        {
            pezzi = pieces,
            incavi = slots,
            spritePuzzle_1 = JigsawArt.Pieces(1, Puzzle.Rotazioni[0]),
            spritePuzzle_2 = JigsawArt.Pieces(2, Puzzle.Rotazioni[1]),
            spritePuzzle_3 = JigsawArt.Pieces(3, Puzzle.Rotazioni[2]),
            spritePuzzle_4 = JigsawArt.Pieces(4, Puzzle.Rotazioni[3]),
            griglia = board,
            sogliaIncastro = 1.1f,
            curvaIncastro = new Curve((0, 0), (0.7f, 1.08f), (1, 1)),
            triggerOverlay = blocker,
            flash = flash,
            suonoPezzoMesso = JigsawSounds.PiecePlaced,
            suonoVittoria = JigsawSounds.Victory,
            suonoOtturatore = JigsawSounds.Shutter,
        };
        var confetti = new Coriandoli();
        puzzle.Completato.Add(confetti.Lancia);
        for (var i = 0; i < count; i++)
        {
            // A copy for each pass: a handler capturing i itself would see its final value, count,
            // whichever piece was pressed.
            var index = i;
            var touch = new Touchable { layerMask = LayerMask.Of(PieceLayer) };
            touch.onPress.Bind(_ => puzzle.PezzoSelezionato(index), puzzle);
            pieces[i] = new Node($"Pezzo{i}",
                    new SpriteRenderer(puzzle.spritePuzzle_1[i]) { Size = new(JigsawArt.PieceSize), SortingOrder = 0 },
                    new MeshCollider3D(Shapes.Extruded(Hull(JigsawArt.Presa(i)), 0.1f)) { IsTrigger = true },
                    touch)
                .OnLayer(PieceLayer)
                .At(scatterColumns[i % 3], scatterRows[i / 3]);
        }

        var drag = new Touchable { layerMask = LayerMask.Of(DragLayer) };
        drag.onBeginDrag.Bind(puzzle.OnBeginDrag, puzzle);
        drag.onDrag.Bind(puzzle.OnDrag, puzzle);
        drag.onRelease.Bind(puzzle.OnRelease, puzzle);
        // Assembled last, since the Pezzi node takes the filled array.
        return new Node("PUZZLE",
            confetti,
            Stage.Flat(mood),
            board,
            new Node("Pezzi", pieces),
            new Node("Trascina", new BoxCollider3D(new Vector3(60, 60, 0.01f)) { IsTrigger = true }, drag).OnLayer(DragLayer).At(0, 0, 1),
            new Node("Flash", flash).Inactive(),
            new Node("Hint", new WorldText(Localization.Translate("Relief/把拼图块拖回原位"), 45, Color.White)
            {
                Outline = new(Palette.Ink.WithAlpha(0.45f), 4),
                SortingOrder = LabelOrder,
                Box = new(720, 0),
            }).At(0, 8.55f),
            new Node("Puzzle", puzzle),
            Ui.Canvas("Canvas", CanvasOrder,
                Ui.Image("Ripeti", JigsawArt.Next).Size(130).At(Anchor.Center, 433, 60).OnClick(puzzle.Ripeti),
                blocker));
    }
}
