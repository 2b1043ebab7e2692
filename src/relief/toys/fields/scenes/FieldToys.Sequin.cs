namespace Pastime.Relief.Toys.Fields;

internal static partial class FieldToys
{
    private const float SequinRadius = 0.25f;

    private static readonly Color[] sequinColours =
    [
        Color.Rgb(0xE8368F), Color.Rgb(0x7B2FF7), Color.Rgb(0x00A6A6), Color.Rgb(0xF2A900), Color.Rgb(0x2D6BFF), Color.Rgb(0xE84A27),
    ];

    private const int SequinSides = 16;

    /// <summary>How far a sequin's faces and its rim stand out from its middle, along its y axis.</summary>
    private const float SequinFace = 0.012f, SequinRim = 0.005f;

    /// <summary>
    /// A disc whose coloured face looks down its y axis and whose silver back looks up it, with a darker rim round both; turned 90
    /// degrees about x it shows the colour, turned −90 the silver. Drawn while a sequin turns.
    /// </summary>
    private static readonly Mesh sequinDisc = SequinDisc(SequinRadius);

    /// <summary>What a sequin at rest shows the camera, turned up and turned down.</summary>
    private static readonly Mesh sequinUp = RestingSequin(SequinRadius, up: true);

    private static readonly Mesh sequinDown = RestingSequin(SequinRadius, up: false);

    /// <summary>
    /// The turning disc: two faces, and a rim of two flat rings and the band between their outer edges; the rim's inner wall would
    /// stand between the faces, where nothing sees it. The disc is unlit, so it carries no normals for the renderer to turn; its
    /// materials carry the picture of the resting sequins, so every corner looks at the opaque middle of its plain disc.
    /// </summary>
    private static Mesh SequinDisc(float radius)
    {
        var (face, inner, outer) = (radius * 0.9f, radius * 0.82f, radius * 1.12f);
        var outline = Outlines.Regular(SequinSides, face);
        var points = new List<Vector3>();
        var colours = new List<Color>();
        var triangles = new List<int>();

        int Ring(float ringRadius, float y, Color colour)
        {
            var first = points.Count;
            foreach (var corner in outline)
            {
                var across = corner * (ringRadius / face);
                points.Add(new Vector3(across.X, y, across.Y));
                colours.Add(colour);
            }

            return first;
        }

        // Each triangle is wound to face along the normal given, as the renderer culls the other side.
        void Triangle(int a, int b, int c, Vector3 facing)
        {
            var outwards = Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), facing) > 0;
            triangles.AddRange(outwards ? [a, b, c] : [a, c, b]);
        }

        void Fan(int ring, Vector3 facing)
        {
            for (var i = 1; i + 1 < SequinSides; i++)
                Triangle(ring, ring + i, ring + i + 1, facing);
        }

        void Band(int from, int to, Func<int, Vector3> facing)
        {
            for (var i = 0; i < SequinSides; i++)
            {
                var next = (i + 1) % SequinSides;
                var side = facing(i);
                Triangle(from + i, from + next, to + next, side);
                Triangle(from + i, to + next, to + i, side);
            }
        }

        Fan(Ring(face, -SequinFace, Color.White), -Vector3.UnitY);
        Band(Ring(inner, -SequinRim, FieldArt.SequinRim), Ring(outer, -SequinRim, FieldArt.SequinRim), _ => -Vector3.UnitY);
        var (frontOuter, backOuter) = (Ring(outer, -SequinRim, FieldArt.SequinRim), Ring(outer, SequinRim, FieldArt.SequinRim));
        Band(frontOuter, backOuter, i => (points[frontOuter + i] + points[frontOuter + (i + 1) % SequinSides]) with { Y = 0 });
        Band(Ring(outer, SequinRim, FieldArt.SequinRim), Ring(inner, SequinRim, FieldArt.SequinRim), _ => Vector3.UnitY);
        var coloured = triangles.Count;
        Fan(Ring(face, SequinFace, Color.White), Vector3.UnitY);
        return new Mesh([.. points], [.. triangles])
        {
            Colors = [.. colours],
            Uvs = [.. points.Select(_ => (FieldArt.SequinPlain.From + FieldArt.SequinPlain.To) / 2)],
            Parts = [new MeshPart(0, coloured), new MeshPart(coloured, triangles.Count - coloured)],
        };
    }

    /// <summary>
    /// Hundreds of sequins are drawn every frame, and a software renderer pays for each triangle, so a sequin at rest, which lies
    /// square to the camera and shows one side alone, is squares of the sequin picture: turned up, one square of the whole sequin
    /// in the board's colour; turned down, a plain disc for the rim in that colour behind a plain disc for the silver face. Two or
    /// four triangles in place of 28, and round outlines whose edges the picture smooths.
    /// </summary>
    private static Mesh RestingSequin(float radius, bool up)
    {
        var side = up ? -1 : 1;
        var points = new List<Vector3>();
        var colours = new List<Color>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();

        void Square(float discRadius, float y, Color colour, (Vector2 From, Vector2 To) picture)
        {
            var half = discRadius / FieldArt.SequinFill;
            var first = points.Count;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            {
                points.Add(new Vector3((corner.X * 2 - 1) * half, y, (corner.Y * 2 - 1) * half));
                uvs.Add(picture.From + (picture.To - picture.From) * corner);
                colours.Add(colour);
            }

            // Wound to face along the side shown, as the renderer culls the other.
            triangles.AddRange(up
                ? [first, first + 1, first + 2, first, first + 2, first + 3]
                : [first, first + 2, first + 1, first, first + 3, first + 2]);
        }

        var outer = radius * 1.12f;
        if (up)
            Square(outer, side * SequinFace, Color.White, FieldArt.SequinWhole);
        else
        {
            Square(outer, side * SequinRim, FieldArt.SequinRim, FieldArt.SequinPlain);
            Square(outer * FieldArt.SequinFace, side * SequinFace, Color.White, FieldArt.SequinPlain);
        }

        return new Mesh([.. points], [.. triangles])
        {
            Colors = [.. colours],
            Uvs = [.. uvs],
            Parts = up ? [] : [new MeshPart(0, 6), new MeshPart(6, 6)],
        };
    }

    private static Node SequinBoard()
    {
        // Hundreds of overlapping discs would have the whole board smoothed every frame, for rims a pixel or two across.
        var face = new Material(Color.White) { Lit = false, SmoothEdges = false, Picture = FieldArt.Sequin };
        var silver = new Material(Color.Rgb(0xE4E9F0)) { Lit = false, SmoothEdges = false, Picture = FieldArt.Sequin };
        // Every sequin starts turned up.
        var model = new Template(() => new Node("SequinModello", new MeshRenderer(sequinUp) { Materials = [face, silver] },
            new CircleCollider2D(SequinRadius))).Build();
        var upright = new Node("DirezioneAlto").Turned(90, 0, 0);
        var reflection = new SpriteRenderer(FieldArt.Reflection) { Size = new(16, 5), SortingOrder = 1, Blend = Blend.Additive };
        var container = new Node("Sequins");
        var (board, touch) = Board();
        var sequin = new Sequin
        {
            prefab = model,
            direzioneOrientatoInAlto = upright,
            // Behind the reflection, which lies at a depth of 2.45, so that it slides over the whole board and not only over the
            // sequins turned back up, which go 3 further back.
            angoloAltoSx = new Node("AltoSx").At(-5.2f, 7.3f, 2.6f),
            angoloBassoDx = new Node("BassoDx").At(5.3f, -7.5f, 3.2f),
            gapTraRighe = 0.44f,
            distanzaTraFili = 0.3f,
            raggioSequin = SequinRadius,
            containerSequin = container,
            coloriCausali = sequinColours,
            materialeSequin = face,
            discoIntero = sequinDisc,
            discoAlzato = sequinUp,
            discoAbbassato = sequinDown,
            riflesso = new Node("Riflesso", reflection),
            riflessoSprite = reflection,
            sogliaY = 0.05f,
            sogliaVibra = 0.06f,
        };
        Wire(touch, sequin);
        var follower = Follower(sequin, sequin.diametroTrigger / 2);
        return new Node("SEQUIN",
            Stage.Flat(null),
            model, upright, sequin.angoloAltoSx, sequin.angoloBassoDx, container, sequin.riflesso, board, follower,
            // The board fills the screen in its own colour, as light as amber or silver where it is brushed, so the hint below the
            // button lies on the dense pill.
            Ui.Canvas("Canvas", CanvasOrder,
                Widgets.Button("Rigenera", "Relief/换一块亮片", Palette.Violet, sequin.Rigenera).At(Anchor.Bottom, 0, 230),
                Widgets.HintPill("Hint", "Relief/上下抚过亮片让它们翻面，\n用方向键倾斜让光泽滑动", dense: true).BottomCenter(40)));
    }
}
