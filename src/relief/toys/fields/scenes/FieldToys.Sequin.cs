namespace Pastime.Relief.Toys.Fields;

internal static partial class FieldToys
{
    private const float SequinRadius = 0.25f;

    private static readonly Color[] sequinColours =
    [
        Color.Rgb(0xE8368F), Color.Rgb(0x7B2FF7), Color.Rgb(0x00A6A6), Color.Rgb(0xF2A900), Color.Rgb(0x2D6BFF), Color.Rgb(0xE84A27),
    ];

    private const int SequinSides = 16;

    /// <summary>
    /// A disc whose coloured face looks down its y axis and whose silver back looks up it, with a darker rim round both; turned 90
    /// degrees about x it shows the colour, turned −90 the silver.
    /// </summary>
    private static readonly Mesh sequinDisc = SequinDisc(SequinRadius, front: true, back: true);

    /// <summary>What a sequin at rest shows the camera, turned up and turned down.</summary>
    private static readonly Mesh sequinUp = SequinDisc(SequinRadius, front: true, back: false);

    private static readonly Mesh sequinDown = SequinDisc(SequinRadius, front: false, back: true);

    /// <summary>
    /// Hundreds of sequins are drawn every frame, so a disc has only what can be seen: two faces, and a rim of two flat rings and
    /// the band between their outer edges; the rim's inner wall would stand between the faces, where nothing sees it. A sequin at
    /// rest lies square to the camera, so it shows one side alone and the band edge on; only a turning one needs the whole disc.
    /// The disc is unlit, so it carries no normals for the renderer to turn.
    /// </summary>
    private static Mesh SequinDisc(float radius, bool front, bool back)
    {
        const float Face = 0.012f, Rim = 0.005f;
        var (face, inner, outer) = (radius * 0.9f, radius * 0.82f, radius * 1.12f);
        var outline = Outlines.Regular(SequinSides, face);
        var rimColour = new Color(0.62f, 0.62f, 0.66f);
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

        // At rest the rim can be a whole disc behind the face, which hides its middle: fewer and larger triangles than a ring.
        var resting = front != back;
        if (front)
        {
            Fan(Ring(face, -Face, Color.White), -Vector3.UnitY);
            if (resting)
                Fan(Ring(outer, -Rim, rimColour), -Vector3.UnitY);
            else
                Band(Ring(inner, -Rim, rimColour), Ring(outer, -Rim, rimColour), _ => -Vector3.UnitY);
        }

        if (front && back)
        {
            var (frontOuter, backOuter) = (Ring(outer, -Rim, rimColour), Ring(outer, Rim, rimColour));
            Band(frontOuter, backOuter, i => (points[frontOuter + i] + points[frontOuter + (i + 1) % SequinSides]) with { Y = 0 });
        }

        if (!back)
            return new Mesh([.. points], [.. triangles]) { Colors = [.. colours] };
        if (resting)
            Fan(Ring(outer, Rim, rimColour), Vector3.UnitY);
        else
            Band(Ring(outer, Rim, rimColour), Ring(inner, Rim, rimColour), _ => Vector3.UnitY);
        var coloured = triangles.Count;
        Fan(Ring(face, Face, Color.White), Vector3.UnitY);
        return new Mesh([.. points], [.. triangles])
        {
            Colors = [.. colours],
            Parts = [new MeshPart(0, coloured), new MeshPart(coloured, triangles.Count - coloured)],
        };
    }

    private static Node SequinBoard()
    {
        // Hundreds of overlapping discs would have the whole board smoothed every frame, for rims a pixel or two across.
        var face = new Material(Color.White) { Lit = false, SmoothEdges = false };
        var silver = new Material(Color.Rgb(0xE4E9F0)) { Lit = false, SmoothEdges = false };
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
            angoloAltoSx = new Node("AltoSx").At(-5.2f, 7.3f, 0),
            angoloBassoDx = new Node("BassoDx").At(5.3f, -7.5f, 0.6f),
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
        var follower = Follower(sequin, sequin.diametroTrigger);
        return new Node("SEQUIN",
            Stage.Flat(null),
            model, upright, sequin.angoloAltoSx, sequin.angoloBassoDx, container, sequin.riflesso, board, follower,
            Ui.Canvas("Canvas", CanvasOrder,
                Widgets.Button("Rigenera", "Relief/换一块亮片", Palette.Violet, sequin.Rigenera).At(Anchor.Bottom, 0, 150)));
    }
}
