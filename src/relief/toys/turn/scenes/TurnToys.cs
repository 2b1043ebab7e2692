/*
 * Hands out three toy scenes as factories, so a scene's nodes are built only when its factory is
 * called. The spinner's builder makes the body, blur and whirr first, then shares them among the
 * components: Spinner gets the body and the whirr, CentroSpinner refers to that Spinner, and
 * SpinnerLook reads both to drive the blur and the speed label.
 */
namespace Pastime.Relief.Toys.Turn;

/// <summary>The templates of the toys that turn under the finger.</summary>
internal static partial class TurnToys
{
    private const int LabelOrder = 10;

    private static readonly Backdrop spinnerMood = new(Color.Rgb(0x2F4FB8), Color.Rgb(0xBFE6FF), Scenery.Rays);

    private static readonly Layer spinnerLayer = "Spinner", hubLayer = "SpinnerHub";

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SPINNER", FidgetSpinner);
        add("Scene/GEARS", CrankAndGears);
        add("Scene/FIDGETCUBE", FidgetCubeToy);
    }

    private static Node FidgetSpinner()
    {
        const float size = 8, lobeReach = 2.2f, lobeRadius = 1.35f, hubRadius = 0.95f;
        // Each circle reaches in to 2.2 - 1.35 = 0.85, inside the hub's radius of 0.95, so the two
        // overlap and their layers tell them apart.
        var lobes = Enumerable.Range(0, 3).Select(index =>
            new Node($"Lobe{index}", new CircleCollider2D(lobeRadius))
                .At(Maths.Direction(90 + 120 * index) * lobeReach).OnLayer(spinnerLayer));
        // Turns with the arms as the body's child, and stays invisible until SpinnerLook raises
        // its alpha.
        var blur = new SpriteRenderer(TurnArt.SpinnerBlur) { Size = new(size, size), SortingOrder = 3, Color = Color.White.WithAlpha(0) };
        var body = new Node("Spinner", new SpriteRenderer(TurnArt.Spinner) { Size = new(size, size), SortingOrder = 2 })
            .With([.. lobes, new Node("Blur", blur)]).At(0, -0.3f);
        var whirr = AudioSource.Looping(TurnSounds.SpinnerWhirr, volume: 0);
        // The clamp equals SpinnerLook's FullBlur: 30 degrees a frame gives a blur alpha of 0.85
        // and a reading of 300.
        var spinner = new Spinner
        {
            spinner = body,
            layerMask = LayerMask.Of(spinnerLayer),
            clampInerzia = 30,
            modificatoreInerzia = 2,
            coefficenteFrenata = 3,
            sogliaToccato = 0.3f,
            myAudio = whirr,
        };
        var hub = new CentroSpinner { spinner = spinner, layerMask = LayerMask.Of(hubLayer), sogliaTimer = 0.08f };
        // SpinnerLook replaces this text on its first update, even at a standstill, since its last
        // shown value starts at -1.
        var speed = Label("0", 80);
        return new Node("SPINNER",
            Stage.Flat(spinnerMood),
            Stage.BlobShadow(7.4f, 7.4f, order: 1).At(0.35f, -0.75f),
            body,
            new Node("Hub", new SpriteRenderer(TurnArt.SpinnerHub) { Size = new(3, 3), SortingOrder = 4 }, new CircleCollider2D(hubRadius), hub)
                .At(body.Position).OnLayer(hubLayer),
            new Node("Toy", spinner, whirr, new SpinnerLook { spinner = spinner, hub = hub, blur = blur, speed = speed }),
            new Node("Speed", speed).At(0, 7.9f),
            // The rays are palest at the foot of the screen, so the hint lies on the dense pill there.
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/抓住陀螺转一转，再甩出去", dense: true).BottomCenter(130)));
    }

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
