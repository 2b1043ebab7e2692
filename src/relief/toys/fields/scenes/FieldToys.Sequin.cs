namespace Pastime.Relief.Toys.Fields;

internal static partial class FieldToys
{
    private const float SequinRadius = 0.25f;

    private static readonly Color[] sequinColours =
    [
        Color.Rgb(0xE8368F), Color.Rgb(0x7B2FF7), Color.Rgb(0x00A6A6), Color.Rgb(0xF2A900), Color.Rgb(0x2D6BFF), Color.Rgb(0xE84A27),
    ];

    /// <summary>
    /// A disc whose coloured face looks down its y axis and whose silver back looks up it, with a darker rim round both; turned 90
    /// degrees about x it shows the colour, turned −90 the silver.
    /// </summary>
    private static readonly Mesh sequinDisc = Shapes.InParts(
        Shapes.Combine(
            Shapes.Flat(Outlines.Regular(16, SequinRadius * 0.9f)).Turned(-90, 0, 0).At(0, -0.012f, 0),
            Rim(SequinRadius * 0.82f, SequinRadius * 1.12f, 0.005f).Painted(new Color(0.62f, 0.62f, 0.66f))),
        Shapes.Flat(Outlines.Regular(16, SequinRadius * 0.9f)).Turned(90, 0, 0).At(0, 0.012f, 0));

    /// <summary>
    /// The rim, with as many sides as the faces: hundreds of sequins are drawn every frame, and a smoother rim would cost four times
    /// the vertices for a difference of less than a pixel.
    /// </summary>
    private static Mesh Rim(float inner, float outer, float halfHeight) =>
        Shapes.Turned([new(inner, -halfHeight), new(outer, -halfHeight), new(outer, halfHeight), new(inner, halfHeight), new(inner, -halfHeight)], 16);

    private static Node SequinBoard()
    {
        // Hundreds of overlapping discs would have the whole board smoothed every frame, for rims a pixel or two across.
        var face = new Material(Color.White) { Lit = false, SmoothEdges = false };
        var silver = new Material(Color.Rgb(0xE4E9F0)) { Lit = false, SmoothEdges = false };
        var model = new Template(() => new Node("SequinModello", new MeshRenderer(sequinDisc) { Materials = [face, silver] },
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
