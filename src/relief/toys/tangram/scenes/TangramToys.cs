/*
 * Builds the tangram's scene: the figures with their shadows, the loose pieces, the finger's glow,
 * a button and the confetti. Each drawing goes through Placed, which gives the targets that
 * GestoreTangram tests, and through Shadow, which gives what the player sees; both add the same
 * Offset, so target and shadow coincide. Pieces, colours, tray places and outlines are tied by
 * index alone, in the order of FigureTangram.Quadrato. Touches on a piece reach GestoreTangram
 * with that index, and it keeps the state of play.
 */
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Tangram;

/// <summary>The template of the tangram.</summary>
internal static class TangramToys
{
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;
    private const string PieceLayer = "TangramPiece";

    /// <summary>World units to one unit of the square of side 4.</summary>
    private const float Scale = 0.85f;

    private static readonly Backdrop mood = new(Color.Rgb(0x232244), Color.Rgb(0x4B3F8F), Scenery.Stars);

    private static readonly Vector2 figureAt = new(0, 4.4f);

    private static readonly Color shadow = Color.Rgb(0x15142B);

    /// <summary>The colour of each piece, in the square's order.</summary>
    private static readonly Color[] colours =
        [Palette.Coral, Palette.Blue, Palette.Amber, Palette.Teal, Palette.Green, Palette.Pink, Palette.Violet];

    /// <summary>Where each piece waits, in the square's order: the big triangles at the top corners, the parallelogram at the bottom.</summary>
    private static readonly Vector3[] tray =
        [new(-3, -2.5f, 0), new(3, -2.5f, 0), new(-3.2f, -5.3f, 0), new(0, -3, 0), new(0, -5.5f, 0), new(3.2f, -5.3f, 0), new(0, -7.9f, 0)];

    public static void Register(Action<string, Func<Node>> add) => add("Scene/TANGRAM", TangramToy);

    private static Node TangramToy()
    {
        // Every drawing must list its outlines in the square's order, because Posti takes the kind
        // of a piece from its index; a wrong outline throws while the scene is being built.
        Vector2[][][] drawings = [[.. FigureTangram.Quadrato.Select(piece => piece.Punti)], FigureTangram.Gatto, FigureTangram.Barca];
        var figures = drawings.Select(Placed).ToArray();
        // Made into an array because the same nodes go both to GestoreTangram and into the scene;
        // a lazy sequence would build a second set at each reading.
        var shadows = drawings.Select((drawing, index) => Shadow(drawing, index)).ToArray();
        var pieces = FigureTangram.Quadrato.Select((piece, index) => Piece(index, piece.Tipo)).ToArray();
        var glow = new Node("Dito", new SpriteRenderer(Specks.Glow) { Size = new(1.3f), Color = Color.White.WithAlpha(0.35f), SortingOrder = 20 }).Inactive();
        // The snap distance is in world units, as the places are already scaled: 0.7 is about 0.82
        // of a unit in the drawings.
        var tangram = new GestoreTangram
        {
            pezzi = pieces,
            figure = figures,
            sagome = shadows,
            vassoio = tray,
            sogliaIncastro = 0.7f,
            segnaDito = glow,
            suonoGiro = TangramSounds.Turn,
            suonoIncastro = TangramSounds.Fit,
            suonoFigura = TangramSounds.Figure,
        };
        var confetti = new Coriandoli();
        tangram.Completata.Add(confetti.Lancia);
        // Each round of the loop has its own index, so each handler keeps hold of its own piece.
        foreach (var (piece, index) in pieces.Select((piece, index) => (piece, index)))
        {
            var touch = piece.Get<Touchable>();
            touch.onPress.Bind(_ => tangram.Prendi(index), tangram);
            touch.onRelease.Bind(_ => tangram.Lascia(index), tangram);
            touch.onTap.Bind(_ => tangram.Gira(index), tangram);
        }

        return new Node("TANGRAM",
            confetti,
            Stage.Flat(mood),
            new Node("Sagome", shadows),
            new Node("Pezzi", pieces),
            glow,
            new Node("Dita", new TrascinaOggetto { oggetto = glow, z = -1, audioclip = TangramSounds.Slide }),
            new Node("Hint", new WorldText(Localization.Translate("Relief/把七块拼进影子里，点一下可以转动"), 42, Color.White)
            {
                Outline = new(Palette.Ink.WithAlpha(0.45f), 4),
                SortingOrder = LabelOrder,
                Box = new(760, 0),
            }).At(-0.6f, 0.35f),
            new Node("Tangram", tangram),
            Ui.Canvas("Canvas", CanvasOrder, Ui.Image("Prossima", TangramArt.Next).Size(130).At(Anchor.Center, 433, 35).OnClick(tangram.Prossima)));
    }

    /// <summary>Where a figure's middle stands in the world, so that the figure is centred above the tray.</summary>
    private static Vector2 Offset(Vector2[][] drawing)
    {
        // Takes the middle of the box around all the points, not their average. The cat spans x -2
        // to 6 and y 0 to 7, so its middle (2, 3.5) scales to (1.7, 2.975) and the offset is
        // (-1.7, 1.425).
        var points = drawing.SelectMany(piece => piece).ToArray();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return figureAt - (min + max) / 2 * Scale;
    }

    /// <summary>
    /// Scales first and shifts after, as Shadow does. The square's first triangle has its middle at
    /// (2, 0.667), which becomes (1.7, 0.567) and, with the offset (-1.7, 2.7), lands at (0,
    /// 3.267).
    /// </summary>
    private static FigureTangram.Posto[] Placed(Vector2[][] drawing) =>
        [.. FigureTangram.Posti(drawing).Select(place => place with { Centro = place.Centro * Scale + Offset(drawing) })];

    /// <summary>The figure's shadow: its pieces' outlines in one dark colour, so that they read as one shape.</summary>
    private static Node Shadow(Vector2[][] drawing, int index)
    {
        var offset = Offset(drawing);
        return new Node($"Sagoma{index}", [.. drawing.Select((outline, part) =>
        {
            // The plane is built about the middle of its points, so the node stands there.
            var middle = FigureTangram.Media(outline) * Scale + offset;
            // Depth 0.5 puts the shadow behind the pieces, which lie between 0 and -0.06.
            return new Node($"Parte{part}",
                new PlaneFromPoly { mat = new Material(shadow) { Lit = false }, poly = [.. outline.Select(point => (point * Scale).WithZ(0))] })
                .At(middle.X, middle.Y, 0.5f);
        })]);
    }

    private static Node Piece(int index, FigureTangram.Pezzo kind)
    {
        // The outline is unturned and centred on its own middle, so the node's position and angle
        // can be compared directly with a Posto, whose steps Posti also counts from Forma.
        var outline = FigureTangram.Forma(kind).Select(point => point * Scale).ToArray();
        var border = new LineRenderer(width: 0.05f) { Color = Color.White.WithAlpha(0.55f), Local = true, Loop = true };
        border.SetPoints([.. outline.Select(point => point.WithZ(-0.01f))]);
        var face = new Node("Faccia",
            new PlaneFromPoly { mat = new Material(colours[index]) { Lit = false, Picture = TangramArt.Shade }, poly = [.. outline.Select(point => point.WithZ(0))] },
            new Node("Bordo", border));
        // The face must stay the first child, since GestoreTangram lifts Children[0] of a held
        // piece; the collider sits on the outer node and so keeps its plane. No position is set
        // here, because Prepara lays the pieces in the tray at the start.
        return new Node($"Pezzo{index}",
                new MeshCollider3D(Shapes.Extruded(outline, 0.2f)),
                new Touchable { layerMask = LayerMask.Of(PieceLayer) },
                new Drag_DPM { SmoothTime = 0.25f },
                face)
            .OnLayer(PieceLayer);
    }
}
