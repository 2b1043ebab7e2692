using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;
using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Stars;

/// <summary>
/// The night sky: stars that twinkle, swell, spin and tremble, a big star turning in the middle and comets gliding to and fro.
/// Each frame is laid over the ones before, so whatever moves leaves a fading wake, and a spark under each finger draws trails of
/// starlight that stays for a while. A touched star bursts into sparks and chimes.
/// </summary>
internal static class StarToy
{
    private const string StarLayer = "Stelle";
    private const int LabelOrder = 10;

    private static readonly Backdrop night = new(Color.Rgb(0x120F33), Color.Rgb(0x3A2C7A), Scenery.Stars);

    private static readonly Color[] starColours = [Palette.Amber, Palette.Pink, Palette.Teal, Color.Rgb(0xFFE066), Palette.Violet, Palette.Blue];

    /// <summary>A chime for each touchable star, up a pentatonic scale so that any run of them sounds sweet.</summary>
    private static readonly AudioClip[] chimes =
        [.. new[] { "C6", "D6", "E6", "G6", "A6", "C7" }.Select(note => (Bell(note, 1.2f) + Sine(note, 0.8f).Gain(0.3f)).Clip(0.8f, "StarChime" + note))];

    private static readonly AudioClip bigChime = Chord(Bell, "C5 E5 G5 C6", 2.2f).Echo(0.14f, 0.25f).Clip(0.9f, "StarBigChime");

    /// <summary>The trembling star's giggle: quick chirps that rise.</summary>
    private static readonly AudioClip giggle = Sine("A5", 0.07f).SlideTo("E6").Repeat(4, 0.09f, 0.8f).Clip(0.7f, "StarGiggle");

    /// <summary>Where the background's twinkling stars stand, spread over the sky but clear of the top bar.</summary>
    private static readonly Vector2[] twinkles =
    [
        new(-4.6f, 6.6f), new(-2.1f, 7.7f), new(1.2f, 6.9f), new(3.9f, 7.9f), new(4.8f, 5.1f), new(-3.6f, 4.4f), new(0.4f, 5.0f),
        new(-4.9f, 1.9f), new(4.6f, 2.2f), new(-1.4f, 2.9f), new(2.4f, 3.3f), new(-4.2f, -0.9f), new(4.9f, -1.3f), new(-2.7f, -2.6f),
        new(1.7f, -2.2f), new(-0.3f, -4.0f), new(3.8f, -4.3f), new(-4.6f, -5.2f), new(-1.9f, -6.3f), new(1.4f, -6.9f), new(4.5f, -7.2f),
        new(-3.8f, -8.3f), new(0.1f, -8.6f), new(3.0f, -8.9f),
    ];

    /// <summary>The touchable stars: where they stand, how big, and how fast they spin (degrees a second).</summary>
    private static readonly (Vector2 At, float Size, float Spin)[] spinners =
    [
        (new(-3.1f, 5.4f), 1.9f, 40), (new(3.2f, 4.6f), 1.6f, -65), (new(-3.4f, -3.4f), 1.7f, 55), (new(3.4f, -2.8f), 2.0f, -35),
        (new(-1.6f, -7.1f), 1.5f, 80), (new(2.5f, -6.6f), 1.8f, -50),
    ];

    public static void Register(Action<string, Func<Node>> add) => add("Scene/STELLE", Build);

    private static Node Build()
    {
        var eye = Stage.Flat(night);
        eye.Add(new ClearFlagsImageEffect { _maxTransparency = 0.85f });
        var sky = new Node("Cielo");
        for (var i = 0; i < twinkles.Length; i++)
            sky.AddChild(Twinkle(i).At(twinkles[i].X, twinkles[i].Y));
        for (var i = 0; i < spinners.Length; i++)
        {
            var (at, size, spin) = spinners[i];
            sky.AddChild(TouchableStar($"Stella{i}", StarArt.Star(starColours[i], face: false), size, chimes[i], new Rotazione { velocita = spin })
                .At(at.X, at.Y));
        }

        sky.AddChild(TouchableStar("Ridarella", StarArt.Star(Color.Rgb(0xFFE066), face: true), 2.2f, giggle,
            new Shaker { raggio = new Vector3(0.06f, 0.06f, 0), tempo = 0.04f }).At(0.2f, -3.6f));
        return new Node("STELLE",
            eye,
            sky,
            BigStar().At(0, 1.3f),
            Comet("Cometa1", new Vector3(-6.5f, 8.5f, 0), new Vector3(6.5f, 0.5f, 0), 0.16f, Palette.Teal),
            Comet("Cometa2", new Vector3(6.5f, -1.5f, 0), new Vector3(-6.5f, -9.0f, 0), 0.12f, Palette.Pink),
            new Node("Luce", new FingerStarlight { trail = new Template(Starlight) }),
            new Node("Dita", new TouchVisualizer { marker = new Template(FingerSpark) }),
            new Node("Hint", new WorldText(Localization.Translate("Relief/用手指画出星光，点一点星星"), 45, Color.White)
            {
                Outline = new(Palette.Ink.WithAlpha(0.5f), 4),
                SortingOrder = LabelOrder,
            }).At(0, 7.3f));
    }

    /// <summary>A small star of the background that twinkles through its frames, some also swelling now and then.</summary>
    private static Node Twinkle(int index)
    {
        var size = 0.35f + index * 37 % 5 * 0.08f;
        var look = new SpriteRenderer(StarArt.Twinkle[index % StarArt.TwinkleFrames])
        {
            Size = new(size, size),
            Color = index % 3 == 0 ? Color.Rgb(0xFFF4C2) : index % 3 == 1 ? Color.Rgb(0xCFE7FF) : Color.White,
        };
        return new Node($"Brillio{index}",
            look,
            new SpriteSheet { sprites = StarArt.Twinkle, velocita = 0.11f + index % 4 * 0.05f },
            index % 2 == 0 ? new Scala { scalaFinale = 1.6f, velocita = 1.2f + index % 5 * 0.4f } : null);
    }

    /// <summary>A star that bursts into sparks and chimes when a finger goes down on it, with the motion that it has of its own.</summary>
    private static Node TouchableStar(string name, Sprite picture, float size, AudioClip chime, Component motion)
    {
        var look = new Node("Figura", new SpriteRenderer(picture) { Size = new(size, size), SortingOrder = 2 }, motion);
        var burst = new Node("Scoppio",
            new SpriteRenderer(StarArt.Burst[0]) { Size = new(size * 2.2f, size * 2.2f), Color = Color.Rgb(0xFFF4C2), SortingOrder = 3 },
            new Onda { sprites = StarArt.Burst, velocita = 0.05f }).Inactive();
        var touch = new TouchableV2 { layerMask = LayerMask.Of(StarLayer), tocchiMassimiConsentiti = 5 };
        touch.eventiTocco.onPress!.Bind(_ =>
        {
            burst.Active = false;
            burst.Active = true;
            look.KillTweens();
            look.Scale = Vector3.One;
            look.PunchScale(0.3f, 0.4f);
            GestoreSuoni.Instance.Play(chime, 1, 0.02f, 1, 0, false);
            Controller_QLMX.Instance.Vibra(6);
        }, touch);
        return new Node(name, new CircleCollider2D(size * 0.45f), touch, look, burst).OnLayer(StarLayer);
    }

    /// <summary>The big golden star, solid, turning about the upright axis; touched, it rings a chord.</summary>
    private static Node BigStar()
    {
        // Alone in a sky of pictures, the star has nothing to cast a shadow on.
        var gold = new Material(Color.Rgb(0xFFD75E)) { Gloss = 0.9f, CastsShadow = false, ReceivesShadow = false };
        var look = new Node("Figura", new MeshRenderer(StarArt.BigStar, gold), new RotateSelf { Angle = new Vector3(0, 70, 0) });
        var burst = new Node("Scoppio",
            new SpriteRenderer(StarArt.Burst[0]) { Size = new(6, 6), Color = Color.Rgb(0xFFE9A8), SortingOrder = 3 },
            new Onda { sprites = StarArt.Burst, velocita = 0.06f }).At(0, 0, -1).Inactive();
        var glow = new Node("Alone", new SpriteRenderer(Specks.Glow) { Size = new(6.5f, 6.5f), Color = Color.Rgb(0xFFD36B).WithAlpha(0.35f), SortingOrder = 1 },
            new Scala { scalaFinale = 1.15f, velocita = 1.5f }).At(0, 0, 1);
        var touch = new TouchableV2 { layerMask = LayerMask.Of(StarLayer), tocchiMassimiConsentiti = 5 };
        touch.eventiTocco.onPress!.Bind(_ =>
        {
            burst.Active = false;
            burst.Active = true;
            GestoreSuoni.Instance.Play(bigChime, 1, 0, 1, 1, false);
            Controller_QLMX.Instance.Vibra(10);
        }, touch);
        return new Node("StellaGrande", new CircleCollider2D(1.7f), touch, glow, look, burst).OnLayer(StarLayer);
    }

    /// <summary>A comet gliding to and fro between two points off the sides of the sky, blurred as it moves.</summary>
    private static Node Comet(string name, Vector3 from, Vector3 to, float cyclesASecond, Color colour) =>
        new Node(name,
                new SpriteRenderer(StarArt.Comet) { Size = new(1.3f, 1.3f), Color = colour.Lighter(0.5f), SortingOrder = 4 },
                new MuoviNuovo { vettoreMovimento = to - from, velocita = cyclesASecond },
                new MotionBlurSprite { samples = 6 })
            .At(from);

    /// <summary>A stroke of starlight: a warm glowing line that thins and fades towards its far end, and lasts well after the finger lifts.</summary>
    private static Node Starlight() =>
        new("Scia", new TrailRenderer(0.34f, life: 3)
        {
            EndWidth = 0.06f,
            Gradient = Gradient.FadeOut(),
            Color = Color.Rgb(0xFFF1B8),
            Blend = Blend.Additive,
            SortingOrder = 8,
        });

    /// <summary>The spark that stands under a finger.</summary>
    private static Node FingerSpark() =>
        new("Scintilla", new SpriteRenderer(StarArt.Finger) { Size = new(2.2f, 2.2f), SortingOrder = 9 }, new Rotazione { velocita = 120 });
}
