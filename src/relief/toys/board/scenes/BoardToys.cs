/*
 * Builds the node trees of three board toys and files each under its scene name. Register passes
 * on the three builder methods, and each call of one makes a new tree with its own controller. A
 * builder first makes the sprites, bodies and labels, then gives them to the controller by
 * reference, and returns a root node that holds both. Arrays tie the parts together by index, so a
 * cell, tile or line must keep the same index in the picture, the controller and the touch area.
 */
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Board;

/// <summary>The templates of the board toys: the fifteen, noughts and crosses and the tilting maze.</summary>
internal static class BoardToys
{
    /// <summary>
    /// Lies above the sprites built here, whose orders run from 1 to 5, so a hint is never covered
    /// by them.
    /// </summary>
    private const int LabelOrder = 10;
    /// <summary>
    /// Set on the tiles and also used for the drag component's mask; if the two differed, the mask
    /// would no longer select the tiles.
    /// </summary>
    private const string TileLayer = "FifteenTile";

    private static readonly Backdrop trisMood = new(Color.Rgb(0x2FA57E), Color.Rgb(0xE8FFF4), Scenery.Bubbles);
    private static readonly Backdrop fifteenMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xC9B8FF), Scenery.Sprinkles);
    private static readonly Backdrop mazeMood = new(Color.Rgb(0xFF9F6B), Color.Rgb(0xFFF1D6), Scenery.Hills, Color.Rgb(0xF2B26B));

    /// <summary>Unused, the player's line, the device's line.</summary>
    private static readonly Color[] lineColours = [Palette.Paper, Palette.Amber, Palette.Violet];

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/TRIS", TicTacToe);
        add("Scene/QUINDICI", Fifteen);
        add("Scene/LABIRINTO", Maze);
    }

    private static Node TicTacToe()
    {
        const float middle = 0.6f, cell = 2.84f, mark = 2.3f;
        // Cells count from the top left, row by row. Index 0 lands at (-2.84, 3.44), index 5 at
        // (2.84, 0.6) and index 8 at (2.84, -2.24).
        Vector2 At(int index) => new((index % 3 - 1) * cell, middle + (1 - index / 3) * cell);
        var crosses = new SpriteRenderer[9];
        var noughts = new SpriteRenderer[9];
        var lines = new SpriteRenderer[TrisController.Linee.Length];
        var marks = new Node("Segni");
        for (var i = 0; i < 9; i++)
        {
            crosses[i] = new SpriteRenderer(BoardArt.Cross(i)) { Size = new(mark), SortingOrder = 2 };
            noughts[i] = new SpriteRenderer(BoardArt.Nought(i)) { Size = new(mark), SortingOrder = 2 };
            // Each cell holds both marks in the same spot, and both start inactive, so the board
            // opens empty.
            marks.With(new Node($"X{i}", crosses[i]).At(At(i).X, At(i).Y).Inactive(), new Node($"O{i}", noughts[i]).At(At(i).X, At(i).Y).Inactive());
        }

        var strokes = new Node("LineeVittoria");
        for (var line = 0; line < lines.Length; line++)
        {
            // Takes the first and third cells of a line as its ends, so each entry of Linee must
            // list its cells in order along the line.
            var (from, to) = (At(TrisController.Linee[line][0]), At(TrisController.Linee[line][2]));
            // The extra 2.2 carries the stroke 1.1 past each end cell's centre: ends 5.68 apart,
            // as in a row, give 7.88, and a diagonal gives about 10.23.
            var length = Vector2.Distance(from, to) + 2.2f;
            lines[line] = new SpriteRenderer(BoardArt.Line) { Size = new(length, 0.9f), SortingOrder = 3 };
            var middlePoint = (from + to) / 2;
            strokes.With(new Node($"Linea{line}", lines[line]).At(middlePoint.X, middlePoint.Y).Turned((to - from).Angle()).Inactive());
        }

        var tris = new TrisController
        {
            xObj = crosses,
            oObj = noughts,
            lineeVittoria = lines,
            colori = lineColours,
            suoni = [BoardSounds.PlayerWins, BoardSounds.Draw, BoardSounds.DeviceWins, BoardSounds.Mark],
        };
        var confetti = new Coriandoli();
        // Only a win by the crosses, which the hint gives to the player, throws confetti.
        tris.Vittoria.Add(who =>
        {
            if (who == TrisController.Croce)
                confetti.Lancia();
        });
        var hotspots = new Node("Hotspots");
        for (var i = 0; i < 9; i++)
        {
            // The lambda needs its own copy: a for loop has one i for all its passes, so each
            // button would otherwise report 9.
            var index = i;
            var button = new Button();
            button.Clicked.Add(() => tris.CliccaHotspot(index));
            hotspots.With(new Node($"Hotspot{i}", new BoxCollider2D(cell - 0.1f, cell - 0.1f) { IsTrigger = true }, button).At(At(i).X, At(i).Y));
        }

        return new Node("TRIS",
            confetti,
            Stage.Flat(trisMood),
            new Node("Tabellone", new SpriteRenderer(BoardArt.TrisBoard) { Size = new(9.2f), SortingOrder = 1 }).At(0, middle),
            marks,
            strokes,
            hotspots,
            new Node("Hint", Label("Relief/你画叉，电脑画圈，三个连成一线就赢", 45, Palette.Ink)).At(0, -6.2f),
            new Node("Tris", tris));
    }

    private static Node Fifteen()
    {
        // The pitch exceeds the tile by 0.09, which shows as a gap, and the bed is 8.2 wide. The
        // colliders are smaller still, 1.92, which leaves 0.13 of play between neighbours so that
        // tiles can slide past each other.
        const float middle = 0.3f, cell = 2.05f, tile = 1.96f, bed = 4 * cell;
        var tiles = new Node[15];
        var labels = new WorldText[15];
        for (var i = 0; i < tiles.Length; i++)
        {
            labels[i] = new WorldText("", 100, Color.Rgb(0x7A4418)) { SortingOrder = 4 };
            // Without gravity a tile stays where it is left, the drag soon stops it, and the
            // frozen turn keeps its number upright. Tile 0 starts at (-3.075, 3.375) and tile 14
            // at (1.025, -2.775), which leaves the sixteenth place, at the bottom right, free.
            tiles[i] = new Node($"Cubetto{i}",
                    new Body2D { GravityScale = 0, Mass = 1, Drag = 9, Frozen = Axes.TurnZ },
                    new BoxCollider2D(tile - 0.04f, tile - 0.04f) { Friction = 0.05f },
                    new Pallina { suono = BoardSounds.TileKnock, sogliaRumore = 1.2f },
                    new SpriteRenderer(BoardArt.Tile) { Size = new(tile), SortingOrder = 3 },
                    new Node("Numero", labels[i]).At(0, 0.06f))
                .OnLayer(TileLayer)
                .At((i % 4 - 1.5f) * cell, middle + (1.5f - i / 4) * cell);
        }

        var half = bed / 2;
        // Each wall is 1 thick and centred 0.5 outside the bed, so its inner face lies right on
        // the bed's edge. The extra 2 in length makes the walls overlap at the corners and leaves
        // no gap there.
        var walls = new Node("Sponde",
            new Node("Giu", new BoxCollider2D(bed + 2, 1)).At(0, middle - half - 0.5f),
            new Node("Su", new BoxCollider2D(bed + 2, 1)).At(0, middle + half + 0.5f),
            new Node("Sx", new BoxCollider2D(1, bed + 2)).At(-half - 0.5f, middle),
            new Node("Dx", new BoxCollider2D(1, bed + 2)).At(half + 0.5f, middle));
        return new Node("QUINDICI",
            Stage.Flat(fifteenMood),
            new Node("Vassoio", new SpriteRenderer(BoardArt.Tray) { Size = new(bed * 960 / 820), SortingOrder = 1 }).At(0, middle),
            walls,
            new Node("Cubetti", [new ControllerFifteen { cubetti = tiles, cubettiText = labels, numeri = [.. Enumerable.Range(1, 15)] }, .. tiles]),
            new Node("Dita", new MultiDragRigidbody2DNuovo { layerMask = LayerMask.Of(TileLayer), maxTouch = 2, frequency = 5, distance = 0, linearDrag = 6 }),
            // Below the tray the backdrop is pale lavender, so the hint lies on the dense pill.
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/推动方块，把 1 到 15 按顺序排好", dense: true).BottomCenter(280)));
    }

    private static Node Maze()
    {
        const float cell = Labirinti.Cella, top = Labirinti.Cima, wall = 0.2f, ball = 0.4f;

        // Turns the text lines of one piece into walls; firstLine moves the piece down the grid,
        // so that a lower piece starts where the upper one ends.
        Node Half(string name, string[] lines, int firstLine)
        {
            var half = new Node(name);
            foreach (var (run, index) in Labirinti.Muri(lines).Select((run, index) => (run, index)))
            {
                var (from, to) = (Labirinti.Punto(run.From + new Vector2(0, firstLine)), Labirinti.Punto(run.To + new Vector2(0, firstLine)));
                // Runs lie along one axis, so one of the two terms is zero and the sum is the
                // run's length.
                var along = MathF.Abs(to.X - from.X) + MathF.Abs(to.Y - from.Y);
                var horizontal = from.Y == to.Y;
                // Half a wall's thickness is added at each end, so that walls meeting at a corner
                // close it: a run of 3 becomes 3.2 long.
                var size = horizontal ? new Vector2(along + wall, wall) : new Vector2(wall, along + wall);
                var middle = (from + to) / 2;
                // Drawn lying flat and turned by 90 degrees for an upright wall, while the
                // collider's node stays unturned and swaps its sizes instead.
                var picture = new SpriteRenderer(BoardArt.Wall(along + wall, wall)) { Size = new(along + wall, wall + 0.08f), SortingOrder = 3 };
                half.With(new Node($"Muro{index}",
                    new BoxCollider2D(size.X, size.Y) { Friction = 0.1f },
                    new Node("Picture", picture).At(0, -0.04f).Turned(horizontal ? 0 : 90)).At(middle.X, middle.Y));
            }

            return half;
        }

        // Serves both as the lower pieces' offset in text lines and as the board's height in
        // cells, by which the board picture is centred below the top.
        var halves = 2 * Labirinti.RigheMezzo;
        // All the variants are built at once, each upper piece in the same place as the others,
        // and handed to the maze controller as a list.
        var upper = Labirinti.Sopra.Select((lines, index) => Half($"Sopra{index}", lines, 0)).ToArray();
        var lower = Labirinti.Sotto.Select((lines, index) => Half($"Sotto{index}", lines, halves)).ToArray();
        var start = Labirinti.Centro(Labirinti.Partenza.Col, Labirinti.Partenza.Row);
        // The goal's row is counted within the lower half, hence the added rows of the upper one.
        var goal = Labirinti.Centro(Labirinti.Arrivo.Col, Labirinti.Arrivo.Row + Labirinti.RigheMezzo);
        var marble = new Node("Pallina",
            new Body2D { GravityScale = 0, Mass = 1, Drag = 0.9f, AngularDrag = 1 },
            new CircleCollider2D(ball) { Bounce = 0.25f, Friction = 0.1f },
            new Pallina { suono = BoardSounds.BallKnock, sogliaRumore = 1.5f },
            Stage.BlobShadow(ball * 2.3f, ball * 2.3f, order: 4).At(0.08f, -0.12f),
            new Node("Picture", new SpriteRenderer(BoardArt.Ball) { Size = new(ball * 2), SortingOrder = 5 })).At(start.X, start.Y);
        // The start marker sits where the marble does, but on a node of its own, so it stays put
        // when the marble rolls away.
        var maze = new Labirinto { pezziSopra = upper, pezziSotto = lower, pallina = marble.Get<Body2D>(), partenzaPallina = new Node("Partenza").At(start.X, start.Y) };
        var arrival = new LabirintoCollider { labirinto = maze, suonoVittoria = BoardSounds.MazeSolved };
        var confetti = new Coriandoli();
        arrival.Arrivato.Add(confetti.Lancia);
        // The goal's trigger has a radius of 0.3 and the marble one of 0.4, so they touch once
        // their centres are within 0.7 of each other.
        return new Node("LABIRINTO",
            confetti,
            Stage.Flat(mazeMood),
            new Node("Tavola", new SpriteRenderer(BoardArt.MazeBoard) { Size = new(10.2f, 14.4f), SortingOrder = 1 }).At(0, top - halves * cell / 2 - 0.02f),
            new Node("Meta", new CircleCollider2D(0.3f) { IsTrigger = true }, arrival,
                new SpriteRenderer(BoardArt.Hole) { Size = new(1.25f), SortingOrder = 2 }).At(goal.X, goal.Y),
            new Node("Pezzi", [.. upper, .. lower]),
            new Node("Labirinto", maze, maze.partenzaPallina),
            new Node("Palle", new Accelerometro { palle = [marble], potenzaInclinazione = 18, potenzaShake = 3 }, marble),
            new Node("Hint", Label("Relief/用方向键倾斜，让小球滚进绿色的洞，\n按 S 摇一摇把它震开", 45, Palette.Ink)).At(0, -8.7f));
    }

    /// <summary>
    /// The text is translated here, while the scene is being built.
    /// </summary>
    private static WorldText Label(string text, float size, Color color) =>
        new(Localization.Translate(text), size, color) { SortingOrder = LabelOrder, Box = new(1000, 0) };
}
