using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;
using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.SoundMaker;

/// <summary>
/// The sound maker: six things that each make their own sound when a finger touches them (or a number key is pressed), a maraca
/// that rattles for as long as it is held, a tray of marbles that fingers pick up and throw so that they clack, and a glowing
/// wand under the first finger that shimmers as it moves and fades once the finger lifts.
/// </summary>
internal static class SoundMakerToy
{
    private const string ThingsLayer = "Suonabili", MarbleLayer = "Biglie";
    private const int LabelOrder = 10;
    private const float TrayY = -6.7f, TrayHalfWidth = 4.44f, TrayHalfHeight = 1.56f, MarbleRadius = 0.42f;

    private static readonly ArtFolder art = Art.Folder("relief/toys/soundmaker/art");

    private static readonly Backdrop mood = new(Color.Rgb(0x7ED9B0), Color.Rgb(0xE3FAEE), Scenery.Bubbles);

    private static readonly AudioClip drum = (Drum("C3", 0.4f) + Noise(0.06f).LowPass(900).Gain(0.4f)).Clip(1, "SoundMakerDrum");
    private static readonly AudioClip bell = (Bell("E6", 1.4f) + Bell("B6", 0.8f).Gain(0.3f)).Clip(0.9f, "SoundMakerBell");
    private static readonly AudioClip block = (Wood("G5", 0.12f) + Wood("D6", 0.06f).Gain(0.4f)).Clip(1, "SoundMakerBlock");
    private static readonly AudioClip triangle = (Metal("A6", 1.8f) + Sine("E7", 1.4f).Gain(0.2f).Tremolo(6, 0.2f)).Clip(0.8f, "SoundMakerTriangle");

    /// <summary>A croak: a buzzy note that drops, twice.</summary>
    private static readonly AudioClip croak = Saw("D3", 0.16f).SlideTo("A2").Tremolo(38, 0.8f).LowPass(1400).Hold(0.5f).Repeat(2, 0.2f, 0.8f)
        .Clip(0.9f, "SoundMakerFrog");

    private static readonly AudioClip jingle = (Metal("C7", 0.25f).Scatter(7, 0.12f, 0.15f) + Noise(0.2f).HighPass(6000).Gain(0.3f))
        .Clip(0.85f, "SoundMakerJingle");

    /// <summary>Seeds tumbling in the maraca: a short burst of bright noise that swells and fades.</summary>
    private static readonly AudioClip rattle = Noise(0.16f).BandPass(5200, sharpness: 1.2f).Attack(0.04f).Tremolo(24, 0.5f)
        .Clip(0.7f, "SoundMakerRattle");

    /// <summary>The wand's shimmer as it moves: a soft run of high chimes.</summary>
    private static readonly AudioClip shimmer = Notes(Bell, "E7 G7 C8", step: 0.05f, ring: 0.2f).Gain(0.5f).Clip(0.35f, "SoundMakerShimmer");

    /// <summary>Two glass marbles meeting.</summary>
    private static readonly AudioClip clack = (Wood("C7", 0.03f) + Noise(0.012f).BandPass(6500).Gain(0.5f)).Clip(0.7f, "SoundMakerClack");

    private static readonly (string Picture, AudioClip Clip, Key Key, Vector2 At)[] things =
    [
        ("drum", drum, Key.D1, new(-3.2f, 4.6f)),
        ("bell", bell, Key.D2, new(0, 4.6f)),
        ("woodblock", block, Key.D3, new(3.2f, 4.6f)),
        ("triangle", triangle, Key.D4, new(-3.2f, 1.4f)),
        ("frog", croak, Key.D5, new(0, 1.4f)),
        ("tambourine", jingle, Key.D6, new(3.2f, 1.4f)),
    ];

    public static void Register(Action<string, Func<Node>> add) => add("Scene/SOUNDMAKER", Build);

    private static Node Build()
    {
        var light = new SpriteRenderer(art["wand"]) { Size = new(1.1f, 1.1f), SortingOrder = 8 };
        var wand = new Node("Bacchetta", light, new LuceBacchetta { luce = light }).At(0, -3.6f);
        return new Node("SOUNDMAKER",
            Stage.Flat(mood),
            new Node("Cose", [.. things.Select((thing, i) => Thing(thing.Picture, thing.Clip, thing.Key, i).At(thing.At.X, thing.At.Y))]),
            Maraca().At(0, -2.2f),
            Tray(),
            wand,
            new Node("Trascina", new TrascinaOggetto { oggetto = wand, audioclip = shimmer }),
            new Node("Mani", new MultiDragRigidbody2DNuovo { layerMask = LayerMask.Of(MarbleLayer), maxTouch = 3, frequency = 4, distance = 0 }),
            // The mint backdrop is pale and thrown things pass the top of the screen, so the hint lies on the dense pill.
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/点一点、按住、扔一扔，听听它们的声音", dense: true).TopCenter(230)));
    }

    /// <summary>One thing that sounds when a finger goes down on it, or when its number key is pressed, and bounces as it does.</summary>
    private static Node Thing(string picture, AudioClip clip, Key key, int index)
    {
        var look = new Node("Figura", new SpriteRenderer(art[picture]) { Size = new(2.9f, 2.9f), SortingOrder = 2 });
        var touch = new TouchableV2 { layerMask = LayerMask.Of(ThingsLayer), tocchiMassimiConsentiti = 5 };
        var keys = new InputFromKeyboard { tasto = key };
        var thing = new Node(picture, new CircleCollider2D(1.3f), touch, keys, look).OnLayer(ThingsLayer);

        // Two things struck at once ring on two channels, so that neither cuts the other off.
        var channel = 1 + index % 2;
        void Sound()
        {
            GestoreSuoni.Instance.Play(clip, 1, 0.03f, 1, channel, false);
            Controller_QLMX.Instance.Vibra(8);
            look.KillTweens();
            look.Scale = Vector3.One;
            look.PunchScale(0.18f, 0.35f);
        }

        touch.eventiTocco.onPress!.Bind(_ => Sound(), touch);
        keys.callback.Bind(Sound, keys);
        return thing;
    }

    /// <summary>A maraca that rattles for as long as the pointer rests on it, waggling while it does.</summary>
    private static Node Maraca()
    {
        var look = new Node("Figura", new SpriteRenderer(art["maraca"]) { Size = new(1.5f, 2.7f), SortingOrder = 2 });
        var keep = new SimpleOnKeep();
        keep.onKeep.Bind(() =>
        {
            GestoreSuoni.Instance.Play(rattle, 1, 0.12f, 1, 0, true);
            if (!look.HasTweens())
                look.PunchTurn(14, 0.3f, swings: 3);
        }, keep);
        return new Node("Maraca", new BoxCollider3D(1.5f, 2.7f, 1), keep, look);
    }

    /// <summary>A closed wooden tray of marbles, which fingers pick up on springs and throw about inside it.</summary>
    private static Node Tray()
    {
        const float wall = 1;
        Node Wall(string name, float x, float y, float width, float height) =>
            new Node(name, new BoxCollider2D(width, height)).At(x, y);
        var marbles = Enumerable.Range(0, 9).Select(i => new Node($"Biglia{i}",
                new SpriteRenderer(art["marble"]) { Size = new(MarbleRadius * 2, MarbleRadius * 2), Color = Palette.Cycle(i).Lighter(0.15f), SortingOrder = 4 },
                new Body2D(),
                new CircleCollider2D(MarbleRadius) { Bounce = 0.35f, Friction = 0.2f },
                new Pallina { suono = clack, sogliaRumore = 0.8f })
            .At(-3.6f + i % 5 * 1.8f + i / 5 * 0.9f, -0.9f + i / 5 * 1.0f).OnLayer(MarbleLayer));
        return new Node("Vassoio",
            new Node("Fondo", new SpriteRenderer(art["tray"]) { Size = new(9.6f, 4), SortingOrder = 1 }),
            Wall("Sinistra", -TrayHalfWidth - wall / 2, 0, wall, 5),
            Wall("Destra", TrayHalfWidth + wall / 2, 0, wall, 5),
            Wall("Pavimento", 0, -TrayHalfHeight - wall / 2, 11, wall),
            Wall("Soffitto", 0, TrayHalfHeight + wall / 2, 11, wall),
            new Node("Biglie", [.. marbles])).At(0, TrayY);
    }
}
