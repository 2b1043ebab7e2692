using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Dice;

/// <summary>The templates of the score toys of throws: the dice, the cup on the tilted table and the coin goal.</summary>
internal static partial class DiceToys
{
    private const int CanvasOrder = 10;
    private const string CoinLayer = "Moneta";

    private static readonly Backdrop diceMood = new(Color.Rgb(0x2E2466), Color.Rgb(0x6B4FC4), Scenery.Stars);
    private static readonly Backdrop cupMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xFFC9A8), Scenery.Sprinkles);
    private static readonly Backdrop coinMood = new(Color.Rgb(0x1F5E4C), Color.Rgb(0x3FA37F), Scenery.Bubbles);

    private static readonly Color felt = Color.Rgb(0x23946E);
    private static readonly Color wood = Color.Rgb(0xC98A4E);

    /// <summary>The dice's edge; their meshes are made once, when the tray first opens.</summary>
    private const float DieSize = 1.35f;

    private static readonly Lazy<(Mesh, Mesh)> whiteDie = new(() =>
        (DiceArt.DieBody(DieSize, Color.Rgb(0xFFFDF8)), DiceArt.DiePips(DieSize, Palette.Ink, Color.Rgb(0xE8455A))));

    private static readonly Lazy<(Mesh, Mesh)> redDie = new(() =>
        (DiceArt.DieBody(DieSize, Color.Rgb(0xE8455A)), DiceArt.DiePips(DieSize, Color.Rgb(0xFFFDF8), Color.Rgb(0xFFFDF8))));

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/DADI", DiceTray);
        add("Scene/CESTINISMO", CupTable);
        add("Scene/MONETE", CoinGoal);
    }

    private static Node DiceTray()
    {
        // The tray's felt is the plane y = 0; the camera looks down on it from above the near rim.
        const float width = 7.2f, depth = 10.4f, rim = 0.5f, side = 0.85f, rimHeight = 0.9f, ceiling = 9, size = DieSize;
        var sum = Text("Somma", "", 260, Color.White, 400, 300).At(Anchor.Top, 0, -330).Scaled(1, 0, 1);
        var rolls = Text("Rolls", "", 60, Color.White, 420, 90).At(Anchor.TopLeft, 60, -200);
        var wins = Text("Wins", "", 60, Palette.Amber, 420, 90).At(Anchor.TopRight, -60, -200);
        rolls.Get<Label>().Align = Anchor.Left;
        wins.Get<Label>().Align = Anchor.Right;
        var shake = new ShakeTrigger();
        var dice = new[]
        {
            Die("Dado0", whiteDie.Value, size, new Vector3(-1.2f, size / 2, 0.6f)),
            Die("Dado1", redDie.Value, size, new Vector3(1.3f, size / 2, -0.5f)),
        };
        var dadi = new Dadi
        {
            dadi = [.. dice.Select(die => die.Get<Dado>())],
            potenzaShake = 0.9f,
            potenzaShakeY = 1.6f,
            torquePotenza = 30,
            shakeTrigger = shake,
            scrittaPunti = sum.Get<Label>(),
            scrittaWins = wins.Get<Label>(),
            scrittaLoss = rolls.Get<Label>(),
            suonoApplauso = Sounds.Applause,
        };
        shake.callbackShake.Bind(dadi.Agita, dadi);
        shake.callbackFineShake.Bind(dadi.FineShake, dadi);
        var confetti = new Coriandoli();
        dadi.risultato.Add(total =>
        {
            if (total == Dadi.Vittoria)
                confetti.Lancia();
        });
        // The felt is a picture with a ground over it that shows only the dice's shadows: far cheaper than a lit floor. It is drawn
        // with the sky, before the meshes, so that the dice's edges are smoothed against it.
        // None of the walls is smoothed, and they are drawn before the dice, so that a die's smoothed outline
        // over a wall blends with it. The far and near walls run level across the view, where edges have no stair steps. The side
        // walls stand on a margin of the cloth's picture that has the colour of their inner faces, so that their feet, which slope
        // across the view, show no steps: the edge that is seen there is the picture's own soft seam.
        var woodMaterial = new Material(wood) { Gloss = 0.3f, CastsShadow = false, ReceivesShadow = false, SmoothEdges = false };
        Node Wall(string name, float x, float z, float across, float along) => new Node(name,
            new MeshRenderer(Shapes.Box(across, rimHeight, along, bevel: 0.12f), woodMaterial) { SortingOrder = -1 },
            new Node("Alto", new BoxCollider3D(across, ceiling, along) { Friction = 0.2f, Bounce = 0.3f }).At(0, ceiling / 2 - rimHeight / 2)).At(x, rimHeight / 2, z);

        // The cloth reaches under the walls, so that no gap opens where their bevelled feet meet it. The side walls are broad enough
        // to leave the view before its top, so that the tray hides the sky from side to side below the far wall: the outline runs
        // round the tops of the walls, inside their bevels.
        var baseMaterial = new Material(wood.Darker(0.25f)) { Gloss = 0.2f, CastsShadow = false, ReceivesShadow = false, SmoothEdges = false };
        var trayBase = new MeshRenderer(Shapes.Box(width + 2 * rim + 0.4f, 0.5f, rim + 0.4f, bevel: 0.2f), baseMaterial) { SortingOrder = -1 };
        var camera = Stage.Deep(diceMood, from: new Vector3(0, 17, -6.4f), lookAt: new Vector3(0, 0, 0.9f), fieldOfView: 42);
        camera.Get<Sky>().Ground = Sky.FootOf(new Bounds(new Vector3(0, rimHeight, 0), new Vector3(width + 2 * side - 0.3f, 0, depth + 2 * rim - 0.4f)));
        return new Node("DADI",
            camera,
            new Node("Vassoio",
                new Node("Panno", new BoxCollider3D(width, 0.4f, depth) { Friction = 0.6f, Bounce = 0.25f }).At(0, -0.2f, 0),
                new Node("Feltro", new SpriteRenderer(DiceArt.Tray) { Size = new Vector2(width, depth) + new Vector2(2 * DiceArt.TrayUnderWalls), IsBackdrop = true, SortingOrder = 1 })
                    .At(0, 0, 0).Turned(90, 0, 0),
                Stage.ShadowGround(0.005f, 12),
                // The tray's base shows only below the near wall; under the cloth and behind the other walls it would be drawn unseen.
                new Node("Fondo", trayBase).At(0, -0.55f, -(depth + rim) / 2),
                Wall("Sinistra", -(width + side) / 2, 0, side, depth + 2 * rim),
                Wall("Destra", (width + side) / 2, 0, side, depth + 2 * rim),
                Wall("Lontano", 0, (depth + rim) / 2, width, rim),
                Wall("Vicino", 0, -(depth + rim) / 2, width, rim),
                new Node("Coperchio", new BoxCollider3D(width, 0.5f, depth)).At(0, ceiling, 0)),
            new Node("Dadi", [dadi, shake, confetti, .. dice]),
            Ui.Canvas("Scritte", CanvasOrder,
                sum, rolls, wins,
                Text("Hint", "Relief/按 S 摇一摇掷骰子，掷出 7 点就赢", 45, Color.White.WithAlpha(0.9f), 980, 120).At(Anchor.Bottom, 0, 90)));
    }

    private static Node Die(string name, (Mesh Body, Mesh Pips) look, float size, Vector3 at)
    {
        var (body, pips) = look;
        var markers = DiceArt.Faces.Select((face, number) => new Node($"Numero{number + 1}").At(face.Normal * size / 2)).ToArray();
        var rattle = new AudioSource(DiceSounds.Rattle) { Volume = 0.8f };
        var dado = new Dado { numeri = markers, audioSource = rattle };
        var die = new Node(name, [
            new Body3D { Mass = 1, AngularDrag = 0.4f, Drag = 0.05f },
            new BoxCollider3D(size, size, size) { Friction = 0.5f, Bounce = 0.3f },
            new MeshRenderer(body, new Material(Color.White) { Gloss = 0.55f }),
            new Node("Punti", new MeshRenderer(pips, new Material(Color.White) { Gloss = 0.3f, CastsShadow = false, ReceivesShadow = false })),
            rattle,
            dado,
            new Node("Suono", new BoxCollider3D(size * 1.2f, size * 1.2f, size * 1.2f) { IsTrigger = true },
                new ColliderDado { dado = dado, sogliaSuono = 0.4f }),
            .. markers]);
        return die.At(at).Turned(Rng.Range(0, 360f), Rng.Range(0, 360f), Rng.Range(0, 360f));
    }

    private static Node Text(string name, string term, float size, Color color, float width, float height) =>
        Ui.Box(name, new Label(term.Length == 0 ? "" : Localization.Translate(term), size, color)
        {
            Outline = new(Palette.Ink.WithAlpha(0.55f), size / 14),
        }).Size(width, height);
}
