using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Zen;

/// <summary>The templates of the zen garden and the zen stones.</summary>
internal static partial class ZenToys
{
    public const string RakeLayer = "Rastrello", WaveButtonLayer = "BottoneOnda";

    /// <summary>What is being drawn into the sand's picture, and the furrows in it: no view but the picture's camera sees either.</summary>
    public const string SandDrawingLayer = "SabbiaDisegno", KeptFurrowsLayer = "SolchiFatti";

    private const int SandOrder = -5, FurrowOrder = 1, StonesOrder = 4, WaveOrder = 5, FrameOrder = 8, RakeOrder = 9, LabelOrder = 10;

    /// <summary>The garden fills the screen below the overlay's bar.</summary>
    private const float GardenTop = 7.8f, GardenBottom = -9.6f, GardenWidth = 10.8f, Rim = 0.48f;

    /// <summary>Without scenery, which the sand would hide.</summary>
    private static readonly Backdrop gardenMood = new(Color.Rgb(0x3E6B5A), Color.Rgb(0xA7D7B8), Scenery.None);

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/ZEN", Garden);
        add("Scene/SASSIZEN", Stones);
    }

    private static Node Garden()
    {
        var middle = (GardenTop + GardenBottom) / 2;
        var height = GardenTop - GardenBottom;

        // The camera stands far back, so that furrows drawn ever nearer to it take a very long time to reach it.
        var eye = Stage.Flat(gardenMood).At(0, 0, -500);
        eye.Get<Camera>().Layers = LayerMask.AllBut(SandDrawingLayer, KeptFurrowsLayer);

        // The sand covers the screen but for the strip above the garden, and the sky is drawn there only: with a few pixels more
        // for the sand's edge. A world unit is 100 pixels of the flat view, and its middle the screen's.
        var skyFrom = Screen.Height / 2f + GardenTop * 100 - 4;
        eye.Get<Sky>().Open = new Rect(0, skyFrom, Screen.Width, Screen.Height - skyFrom);

        var sand = SandPicture(middle, height);
        var rake = Rake(sand.Get<SandPicture>());
        var (across, down) = (GardenWidth / ZenArt.FrameWidth, height / ZenArt.FrameHeight);
        var frame = new Node("Struttura", [.. ZenArt.FrameSides.Select(side => new Node("Lato",
                new SpriteRenderer(side.Picture) { Size = side.Area.Size * new Vector2(across, down), SortingOrder = FrameOrder })
            .At((side.Area.Center.X - ZenArt.FrameWidth / 2) * across, (ZenArt.FrameHeight / 2 - side.Area.Center.Y) * down))])
            .At(0, middle, -0.02f);
        var wave = new SpriteRenderer(ZenArt.Wave) { Size = new(11, 22), SortingOrder = WaveOrder, Color = Color.White.WithAlpha(0) };
        var low = new Node("OndaBasso").At(0, GardenBottom - 11.5f);
        var high = new Node("OndaAlto").At(0, 0.4f);
        var waveNode = new Node("Onda", wave).At(0, low.Position.Y);
        var stones = new[]
        {
            new SpriteRenderer(ZenArt.WaveStones[0]) { Size = new(2.3f, 1.86f), SortingOrder = StonesOrder, Color = Color.White.WithAlpha(0) },
            new SpriteRenderer(ZenArt.WaveStones[1]) { Size = new(1.6f, 1.3f), SortingOrder = StonesOrder, Color = Color.White.WithAlpha(0) },
        };
        var button = new Node("BottoneOnda", new SpriteRenderer(ZenArt.WaveButton) { Size = new(1.6f), SortingOrder = RakeOrder },
                new CircleCollider2D(0.8f))
            .OnLayer(WaveButtonLayer).At(GardenWidth / 2 - Rim - 1.05f, GardenBottom + Rim + 1.05f, -0.03f);
        var fingers = new[] { new Node("Dito1"), new Node("Dito2") };
        var garden = new ZenGarden
        {
            rastrello = rake,
            struttura = frame,
            ditaObj = fingers,
            scia = new Template(() => Furrow("Scia", ZenArt.Furrow, 0.62f)),
            layerMaskRastrello = LayerMask.Of(RakeLayer, WaveButtonLayer),
            layerMaskBottoneCancellaOnda = LayerMask.Of(WaveButtonLayer),
            ondaTrans = waveNode,
            onda = wave,
            sassi = stones,
            ondaAlto = high,
            ondaBasso = low,
            ondaEntra = new Curve((0, 0), (0.6f, 0.85f), (1, 1)),
            ondaEsci = new Curve((0, 0), (0.4f, 0.2f), (1, 1)),
            tempoOndaEntra = 1.1f,
            tempoOndaEsci = 1.3f,
            tempoSu = 0.6f,
            suonoSabbia = ZenSounds.Sand,
            suonoOnda = ZenSounds.Wave,
            sand = sand.Get<SandPicture>(),
        };
        var hint = new WorldText(Localization.Translate("Relief/用一两根手指在沙上画，拖动耙子梳沙"), 40, Color.Rgb(0x5A3A1E).WithAlpha(0.85f))
        {
            SortingOrder = LabelOrder,
        };
        return new Node("ZEN",
            eye,
            sand,
            new Node("Sassi", new Node("Sasso1", stones[0]).At(-2.1f, 2.6f), new Node("Sasso2", stones[1]).At(2.2f, -3.4f)),
            waveNode, low, high,
            frame,
            rake,
            button,
            new Node("Hint", hint).At(0, GardenTop - Rim - 0.55f, -0.05f),
            new Node("Giardino", garden).With(fingers));
    }

    /// <summary>
    /// The sand, shown through the picture that holds the furrows that are done; a camera that looks at the sand from as far as the
    /// view does draws them into it.
    /// </summary>
    private static Node SandPicture(float middle, float height)
    {
        var size = new Vector2(GardenWidth, height);
        var shown = new SpriteRenderer(ZenArt.Sand) { Size = size, SortingOrder = SandOrder };
        var plain = new SpriteRenderer(ZenArt.Sand) { Size = size, SortingOrder = SandOrder, Enabled = false };
        var camera = new Camera { Size = height / 2, Layers = LayerMask.Of(SandDrawingLayer), Enabled = false };
        return new Node("Sabbia",
                shown,
                new SandPicture { shown = shown, plain = plain, camera = camera, drawnLayer = SandDrawingLayer, keptLayer = KeptFurrowsLayer },
                new Node("SabbiaPiana", plain).OnLayer(SandDrawingLayer),
                new Node("CameraSabbia", camera).At(0, 0, -501))
            .At(0, middle, 1);
    }

    /// <summary>A groove in the sand that stays until the wave wipes it.</summary>
    private static Node Furrow(string name, Sprite groove, float width) =>
        new Node(name, new TrailRenderer(width, life: float.PositiveInfinity)
        {
            Sprite = groove,
            SpriteRepeat = width,
            FacesCamera = false,
            Spacing = 0.1f,
            SortingOrder = FurrowOrder,
        }).Tagged(ZenGarden.FurrowTag);

    /// <summary>
    /// The rake, held at its bar: the finger drags it by the bar or the handle, and each tine combs a groove of its own. It lies a
    /// little in front of the furrows, so that its own grooves cross the older ones.
    /// </summary>
    private static Node Rake(SandPicture sand)
    {
        const float tipY = -0.78f;
        Vector2[] outline = [new(-1.55f, -0.9f), new(1.55f, -0.9f), new(1.55f, 0.3f), new(0.3f, 0.3f), new(0.3f, 4.05f), new(-0.3f, 4.05f), new(-0.3f, 0.3f), new(-1.55f, 0.3f)];
        var tines = Enumerable.Range(0, 5).Select(tine =>
        {
            var groove = new Template(() => Furrow("Solco", ZenArt.Tine, 0.3f));
            return new Node($"Dente{tine}", new DenteRastrello { solco = groove, sabbia = sand }).At(-1.3f + tine * 0.65f, tipY);
        });
        return new Node("Rastrello",
                new PolygonCollider2D(outline),
                new Drag_DPM { SmoothTime = 0.25f },
                new KeepInside { left = -GardenWidth / 2 + Rim + 1.6f, right = GardenWidth / 2 - Rim - 1.6f, bottom = GardenBottom + Rim + 0.9f, top = GardenTop - 2.5f },
                new Node("Figura", new SpriteRenderer(ZenArt.Rake) { Size = new(3.2f, 5.2f), SortingOrder = RakeOrder }).At(0, 1.48f))
            .With([.. tines]).OnLayer(RakeLayer).At(1.6f, -5.6f, -0.01f);
    }
}
