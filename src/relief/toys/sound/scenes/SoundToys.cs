using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Sound;

/// <summary>The templates of the sound toys: the synth, the singing bowl and the typing keyboard.</summary>
internal static class SoundToys
{
    private const int LabelOrder = 10;

    private static readonly Backdrop synthMood = new(Color.Rgb(0x1E1B45), Color.Rgb(0x4B2F86), Scenery.Stars);
    private static readonly Backdrop bowlMood = new(Color.Rgb(0xF7D9A8), Color.Rgb(0xC98A5A), Scenery.Rays);
    private static readonly Backdrop keyboardMood = new(Color.Rgb(0xC9D3FF), Color.Rgb(0x8E9BE8), Scenery.Bubbles);

    /// <summary>The colour of each column of the synth, from the lowest note up; the last stands beyond the right edge.</summary>
    private static readonly Color[] columnColours =
    [
        Palette.Coral, Palette.Amber, Color.Rgb(0xFFE066), Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Coral,
    ];

    private static readonly string[] noteNames = ["C", "D", "E", "F", "G", "A", "B", "C"];

    /// <summary>
    /// The keyboard casts and takes no shadows: the keys' shadows fall on the dark case, where they cannot be told apart from it,
    /// and drawing them cost a third of the frame.
    /// </summary>
    private static readonly Material keyMaterial = new(Color.White) { CastsShadow = false, ReceivesShadow = false };

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SYNTH", SynthToy);
        add("Scene/SINGINGBOWL", BowlToy);
        add("Scene/TASTIERA", KeyboardToy);
    }

    private static Node SynthToy()
    {
        const float bottom = -9.6f, column = 10.8f / Synth.Colonne, barWidth = 112;
        var bars = new BarraSynth[Synth.Semitoni.Length];
        var lanes = new List<Node>();
        for (var c = 0; c < bars.Length; c++)
        {
            var colour = columnColours[c];
            var body = new SpriteRenderer(SoundArt.SynthBar) { Color = colour, SortingOrder = 2 };
            var cap = new Node("Cappello", new SpriteRenderer(SoundArt.SynthCap) { Size = new(1.5f, 0.75f), Color = colour.Lighter(0.6f), SortingOrder = 3 });
            bars[c] = new BarraSynth { corpo = body, cappello = cap, larghezza = barWidth };
            var x = -5.4f + (c + 0.5f) * column;
            lanes.Add(new Node($"Colonna{c}",
                new Node("Corsia", new SpriteRenderer(SoundArt.SynthLane) { Size = new(column, 19.2f), Color = colour.WithAlpha(0.12f), SortingOrder = 1 })
                    .At(0, 9.6f),
                new Node("Corpo", body),
                cap,
                c < noteNames.Length ? new Node("Nota", Label(noteNames[c], 50)).At(0, 0.55f) : null,
                bars[c]).At(x, bottom));
        }

        var fingerGlow = new Template(() => new Node("Dito", new SpriteRenderer(Specks.Glow) { Size = new(2.2f, 2.2f), Color = Color.White.WithAlpha(0.5f), SortingOrder = 4 }));
        var voices = Enumerable.Range(0, bars.Length).Select(_ => AudioSource.Looping(SoundClips.SynthVoice, volume: 0)).ToArray();
        return new Node("SYNTH",
            Stage.Flat(synthMood),
            new Node("Colonne", [.. lanes]),
            new Node("Voci", [.. voices.Select((voice, i) => new Node($"Voce{i}", voice))]),
            new Node("Dita", new TouchVisualizer { marker = fingerGlow }),
            new Node("Hint", Label("Relief/用手指在屏幕上弹奏，越高越响", 45)).At(0, 7.3f),
            new Node("Synth", new Synth { speaker = voices, rettangoli = bars }));
    }

    private static Node BowlToy()
    {
        const string bowlLayer = "Ciotola", rimLayer = "Bordo";
        const float rimHeight = 1.3f, rimRadius = 1.72f;
        // The bowl takes no shadows: its rim's own shadow on the inside showed only as a ragged edge.
        var brass = new Material(Color.Rgb(0xE2A94A)) { Gloss = 0.85f, ReceivesShadow = false };
        var song = AudioSource.Looping(SoundClips.BowlSong, volume: 0);
        var dong = new AudioSource();
        var marker = new Node("Puntatore", new SpriteRenderer(SoundArt.BowlMarker) { Size = new(0.9f, 0.9f), SortingOrder = 5 }).At(0, rimHeight, -rimRadius);
        marker.LocalAngles = new Vector3(90, 0, 0);
        var centre = new Node("Centro").At(0, rimHeight, 0);

        // The mallet leans on the rim at the pivot's front, its felt head against the brass.
        var mallet = new Node("Mazza", new MeshRenderer(SoundArt.Mallet)).At(0, rimHeight - 0.3f, rimRadius + 0.2f);
        mallet.LocalAngles = new Vector3(-20, 0, 0);
        var pivot = new Node("PernoMazza", mallet);
        pivot.LocalAngles = new Vector3(0, 125, 0);
        var bowl = new SingingBowl
        {
            layerMask = LayerMask.Of(bowlLayer),
            layerMask2 = LayerMask.Of(rimLayer),
            puntatore = marker,
            collisore = centre,
            pernoMazza = pivot,
            mazza = mallet,
            suono = song,
            suonoDong = dong,
            suonoDongClip = SoundClips.BowlStrike,
        };
        var glow = new SpriteRenderer(Specks.Glow) { Size = new(3.4f, 3.4f), Color = Color.Rgb(0xFFE08A).WithAlpha(0), SortingOrder = 4 };
        var eye = Stage.Deep(bowlMood, new Vector3(0, 9.5f, -8.5f), new Vector3(0, 0.2f, 0.6f), fieldOfView: 40);

        // The table's top shows one flat colour from this camera, lit or not, so it is the colour the view is cleared to, with a
        // ground over it that shows the shadows on it. Only its far cap can stand against the sky: a picture drawn with the sky,
        // whose soft rim is the table's edge. Nothing of the table is lit, and none of it is smoothed. It hides the sky below its
        // far edge: a ring just inside it is the ground's outline.
        var table = new Vector3(0, -0.75f, 0);
        var wood = Color.Rgb(0x8C5035);
        var rim = Outlines.Regular(64, SoundArt.TableRadius);
        eye.Get<Camera>().Background = wood;
        eye.Get<Sky>().Ground = [.. rim.Select(point => table + new Vector3(point.X, 0, point.Y) * 0.99f)];
        var cap = new SpriteRenderer(SoundArt.TableCap) { Size = SoundArt.TableCapSize, Color = wood, IsBackdrop = true, SortingOrder = 1 };
        return new Node("SINGINGBOWL",
            eye,
            new Node("Tavolo",
                new Node("Piano", cap).At(0, 0, SoundArt.TableCapFrom + SoundArt.TableCapSize.Y / 2).Turned(90, 0, 0),
                Stage.ShadowGround(rim, 0)).At(table),
            new Node("Cuscino", new MeshRenderer(SoundArt.Cushion, new Material(Color.Rgb(0xC8384F)) { Gloss = 0.15f })).At(0, -0.43f, 0),
            new Node("Ciotola", new MeshRenderer(SoundArt.Bowl, brass), new MeshCollider3D(SoundArt.Bowl)).OnLayer(bowlLayer),
            new Node("Alone", glow, new AloneCiotola { ciotola = bowl, alone = glow }).At(0, rimHeight - 0.15f, 0).Turned(90, 0, 0),
            new Node("Bordo", new CylinderCollider3D(4.2f, 0.05f) { IsTrigger = true }).At(0, rimHeight, 0).OnLayer(rimLayer),
            centre,
            pivot,
            marker,
            new Node("Suono", song),
            new Node("SuonoDong", dong),
            Ui.Canvas("Testi", 5, Hint("Relief/轻敲钵，或按住沿着钵口画圈", 1560)),
            new Node("Bowl", bowl));
    }

    private static Node KeyboardToy()
    {
        const float pitch = 1;
        string[] rows = ["qwertyuiop", "asdfghjkl", "zxcvbnm,."];
        var text = new Label(Tastiera.Cursore, 60, Palette.Ink) { Align = Anchor.BottomLeft, BestFit = false, Tags = false };
        var keyboard = new Tastiera { scritta = text };
        var keys = new List<Node>();
        for (var row = 0; row < rows.Length; row++)
        {
            var z = 1.5f - row;
            var left = -4.85f + row * 0.3f;
            for (var i = 0; i < rows[row].Length; i++)
                keys.Add(Key(keyboard, rows[row][i].ToString(), left + i * pitch, z, 1, Palette.Paper));
        }

        // Return ends the middle row and delete the lowest, each as wide as the room left beside the letters.
        keys.Add(Key(keyboard, Tastiera.Invio, 4.65f, 0.5f, 1.4f, Palette.Coral, SoundArt.KeyReturn));
        keys.Add(Key(keyboard, Tastiera.Canc, 4.85f, -0.5f, 1.0f, Color.Rgb(0x716E9B), SoundArt.KeyDelete));
        keys.Add(Key(keyboard, " ", 0, -1.5f, 5.5f, Palette.Paper));

        // Far off, high up and looking beyond the keys, so that the whole board sits in the lower half under the sheet of paper.
        var target = new Vector3(0, 0, 5.2f);
        var eye = Stage.Deep(keyboardMood, target + new Vector3(0, 25, -11.3f), target, fieldOfView: 45);
        return new Node("TASTIERA",
            eye,
            new Node("Custodia", new MeshRenderer(SoundArt.KeyboardCase(11.2f, 5.2f), keyMaterial with { Gloss = 0.4f })).At(0, -0.05f, 0),
            new Node("Tasti", [.. keys]),
            Ui.Canvas("Foglio", 5,
                Ui.Image("Carta", Plates.Card).Size(960, 760).At(Anchor.Top, 0, -215).With(
                    Ui.Box("Righe").Fill(new Edges(48, 48, 48, 40)).Clipped().With(
                        Ui.Box("Testo", text).Fill(0))),
                // Between the paper and the keys the backdrop is pale lavender, so this hint lies on the dense pill.
                Widgets.HintPill("Hint", "Relief/敲击按键打字，按住删除键连续删除", dense: true).TopCenter(1060)),
            new Node("Tastiera", keyboard));
    }

    /// <summary>A key: its touch area stays put while its cap, with the legend on top, sinks and springs back.</summary>
    private static Node Key(Tastiera keyboard, string letter, float x, float z, float width, Color colour, Sprite? icon = null)
    {
        var legendColour = colour.IsPale() ? Palette.Ink : Palette.Paper;
        Node legend = icon is not null
            ? new Node("Legenda", new SpriteRenderer(icon) { Size = new(0.6f, 0.4f), Color = Color.White, SortingOrder = 1 })
            : new Node("Legenda", new WorldText(letter.ToUpperInvariant(), 44, legendColour) { SortingOrder = 1 });
        legend.At(0, 0.27f, 0.02f).LocalAngles = new Vector3(90, 0, 0);
        var cap = new Node("Pulsante", new MeshRenderer(SoundArt.KeyCap(width * 0.92f, colour), keyMaterial), legend);
        var touch = new TouchableV2 { layerMask = LayerMask.All, tocchiMassimiConsentiti = 5 };
        var key = new PulsanteTastiera
        {
            lettera = letter,
            tastiera = keyboard,
            pulsante = cap,
            curvaPressione = new Curve((0, 0), (1, 1)),
            curvaLascia = new Curve((0, 0), (0.7f, 1.1f), (1, 1)),
            suonoPremuto = SoundClips.KeyDown,
            suonoLasciato = SoundClips.KeyUp,
        };
        var events = touch.eventiTocco;
        events.onPress!.Bind(key.Premi, key);
        events.onRelease!.Bind(key.Lascia, key);
        if (letter == Tastiera.Canc)
        {
            events.onLongPress!.Bind(_ => keyboard.StartCancella(), key);
            events.onRelease!.Bind(_ => keyboard.StopCancella(), key);
        }

        return new Node(letter == " " ? "Spazio" : $"Tasto_{letter}", new BoxCollider3D(width * 0.95f, 0.6f, 0.9f), touch, key, cap).At(x, 0.35f, z);
    }

    /// <summary>A one-line hint on the screen, so far down from its top.</summary>
    private static Node Hint(string term, float fromTop) =>
        Ui.Box("Hint", new Label(Localization.Translate(term), 45, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4) })
            .Size(1000, 80).At(Anchor.Top, 0, -fromTop);

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
