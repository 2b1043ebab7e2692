using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Book;

internal static partial class BookToys
{
    /// <summary>The envelopes' layer: they pass over each other, and a tap finds only the one on top.</summary>
    public const string EnvelopeLayer = "Envelope";

    /// <summary>An envelope's size, in world units.</summary>
    public static readonly Vector2 EnvelopeSize = new(2.4f, 1.64f);

    /// <summary>How far an envelope reaches from its middle, turned any way: the walls stand this far out, so a new heap touches none.</summary>
    private static readonly float Reach = EnvelopeSize.Length() / 2 + 0.1f;

    private static readonly Backdrop letterMood = new(Color.Rgb(0xFF8FB0), Color.Rgb(0xFFE6EE), Scenery.Bubbles);

    private static Node LoveLetterToy()
    {
        // The heap lies between x -3.7 and 3.7 and y -6.8 and 2.6; walls keep thrown envelopes on the screen.
        const float left = -3.7f, right = 3.7f, bottom = -6.8f, top = 2.6f, sampleY = 5.7f;
        Physics.Ignore(EnvelopeLayer, EnvelopeLayer);
        var container = new Node("Container");
        var shaker = new Shake { potenzaShake = 9 };
        var blocker = Ui.Blocker("BloccoReset");
        var sample = new Node("PostoLetteraDaCercare").At(-1.75f, sampleY, -0.5f);
        EnvelopeController? controller = null;
        void Found(Tocco _) => controller!.Trovato();
        controller = new EnvelopeController
        {
            buste = [.. BookArt.Envelopes.Select(picture => new Template(() => Envelope(picture, found: null)))],
            lettere = [.. BookArt.Letters.Select(picture => new Template(() => Envelope(picture, Found)))],
            busteDaCreare = 30,
            limiteSx = new Node("LimiteSx").At(left, 0),
            limiteDx = new Node("LimiteDx").At(right, 0),
            limiteGiu = new Node("LimiteGiu").At(0, bottom),
            limiteSu = new Node("LimiteSu").At(0, top),
            container = container,
            postoLetteraDaCercare = sample,
            shakeScript = shaker,
            bloccoIsResetting = blocker,
            suonoTrovato = BookSounds.LetterFound,
            suonoShake = BookSounds.HeapRustle,
        };
        var task = Label("Relief/在信堆里找出这封信，按 S 摇一摇把信堆打散", 40, Palette.Ink);
        (task.Box, task.SortingOrder, task.Outline) = (new Vector2(330, 230), 22, default);
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(shaker.Scuoti, shaker);
        shake.callbackShake.Bind(controller.RumoreShake, controller);
        return new Node("LOVELETTER",
            Stage.Flat(letterMood),
            new Node("Card", new SpriteRenderer(BookArt.SampleCard) { Size = new(7.2f, 3), SortingOrder = 0 }).At(0, sampleY - 0.02f, -0.4f),
            sample,
            new Node("Cerca", task).At(1.75f, sampleY, -0.4f),
            Walls(left - Reach, right + Reach, bottom - Reach, top + Reach),
            container,
            controller.limiteSx,
            controller.limiteDx,
            controller.limiteGiu,
            controller.limiteSu,
            new Node("Buste", controller, shaker, shake),
            Ui.Canvas("Canvas", LabelOrder, blocker));
    }

    /// <summary>
    /// One envelope: a flat body that slides in the screen's plane and turns about the view, slowed by the table. A letter takes a
    /// touch control that reports a find when it is pressed where no other envelope covers it.
    /// </summary>
    private static Node Envelope(Sprite picture, Action<Tocco>? found)
    {
        var envelope = new Node("Busta",
            new Body3D { GravityScale = 0, Mass = 0.2f, Drag = 2.2f, AngularDrag = 3, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY },
            new BoxCollider3D(new Vector3(EnvelopeSize.X, EnvelopeSize.Y, 0.004f)) { Bounce = 0.4f, Friction = 0.1f },
            new SpriteRenderer(picture) { Size = EnvelopeSize + new Vector2(0.06f), SortingOrder = 1 }).OnLayer(EnvelopeLayer);
        if (found is not null)
        {
            var touch = new Touchable { layerMask = LayerMask.Of(EnvelopeLayer) };
            touch.onPress.Bind(found, envelope);
            envelope.With(touch);
        }

        return envelope;
    }

    /// <summary>Four unseen walls round the heap, deep enough for every layer of it.</summary>
    private static Node Walls(float left, float right, float bottom, float top)
    {
        const float thick = 1, deep = 4;
        var (width, height) = (right - left, top - bottom);
        return new Node("Muri",
            new Node("Sx", new BoxCollider3D(new Vector3(thick, height + 2, deep))).At(left - thick / 2, (top + bottom) / 2),
            new Node("Dx", new BoxCollider3D(new Vector3(thick, height + 2, deep))).At(right + thick / 2, (top + bottom) / 2),
            new Node("Giu", new BoxCollider3D(new Vector3(width + 2, thick, deep))).At((left + right) / 2, bottom - thick / 2),
            new Node("Su", new BoxCollider3D(new Vector3(width + 2, thick, deep))).At((left + right) / 2, top + thick / 2));
    }
}
