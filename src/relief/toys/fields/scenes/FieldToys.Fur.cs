namespace Pastime.Relief.Toys.Fields;

internal static partial class FieldToys
{
    private static readonly Color[] furColours =
    [
        Color.Rgb(0xE0A96D), Color.Rgb(0x8E7CC3), Color.Rgb(0x6FB7B7), Color.Rgb(0xE57F9E), Color.Rgb(0x9CB36B), Color.Rgb(0x7F9CD9),
    ];

    /// <summary>
    /// How far round the finger the hairs lean: about a fingertip's width, a band of three or four rows, where a follower as small
    /// as its step would comb a single row.
    /// </summary>
    private const float FurBrush = 0.55f;

    private static Node Fur()
    {
        var model = new Template(() => new Node("PeloModello",
            new SpriteRenderer(FieldArt.Hair) { Size = new(0.42f, 1.2f), SortingOrder = 2 },
            new CircleCollider2D(0.2f))).Build();
        var lying = new Node("DirezioneIniziale");
        lying.Rotation = Rotations.Look(new Vector3(0, -1, 4), new Vector3(0, -1, 0));
        var container = new Node("Peli");
        var (board, touch) = Board();
        var sound = new AudioSource(FieldSounds.Brush);
        var fur = new ControllerPeliNuovo
        {
            prefab = model,
            direzioneIniziale = lying,
            angoloAltoSx = new Node("AltoSx").At(-5.2f, 7.4f, 0),
            angoloBassoDx = new Node("BassoDx").At(5.4f, -8.4f, 0),
            gapTraRighe = 0.42f,
            distanzaTraFili = 0.3f,
            raggioSequin = 0.2f,
            containerSequin = container,
            coloriCausali = furColours,
            suonoSequin = sound,
            sogliaY = 0.05f,
            sogliaVibra = 0.06f,
        };
        Wire(touch, fur);
        return new Node("PELO",
            Stage.Flat(null),
            model, lying, fur.angoloAltoSx, fur.angoloBassoDx, container, board, Follower(fur, FurBrush).With(sound),
            // The pale tips of the fur reach every part of the screen, so the hint lies on a dense pill over them.
            Ui.Canvas("Canvas", CanvasOrder, Widgets.HintPill("Hint", "Relief/顺着或逆着抚摸绒毛", dense: true)));
    }
}
