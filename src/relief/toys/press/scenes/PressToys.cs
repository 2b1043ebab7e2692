/*
 * Builds the node trees of four touch toys: a push button, a xylophone, a wall switch and a zip.
 * Register hands out each builder as a delegate under a scene key, so a tree exists only once its
 * delegate is called, and a second call makes new nodes, counters and materials. A builder first
 * creates the parts that have several users, such as the counter label, the colliders and the
 * audio sources, then passes the same instances both to the toy's component and into the tree. For
 * the switch and the zip it also binds touch events to the component's methods. Sounds, moods and
 * the zip's colours are static and shared between builds.
 */
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Press;

/// <summary>The templates of the press toys.</summary>
internal static class PressToys
{
    /// <summary>
    /// Above the orders that the scenes below give their sprites and sparks, which run from -5 to
    /// 5, so that labels draw over them.
    /// </summary>
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;

    /// <summary>How high the hints' pills stand above the foot of the screen.</summary>
    private const float HintAbove = 130;

    private static readonly Backdrop buttonMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xFFB8C6), Scenery.Bubbles);

    /// <summary>
    /// The first colour equals the switch's coloreSpento, so the backdrop and the darkened room
    /// match; change the two together.
    /// </summary>
    private static readonly Backdrop lightRoomMood = new(Color.Rgb(0x262A55), Color.Rgb(0x4B4F8C), Scenery.Clouds);

    /// <summary>How far each strip of the zipper's cloth runs out from the teeth.</summary>
    private const float ClothWidth = 9;

    private static readonly Backdrop zipperMood = new(Color.Rgb(0x5B4BC4), Color.Rgb(0xFFD6E8), Scenery.Sprinkles);

    /// <summary>The cloth of each new zipper: strong colours, each far from the next.</summary>
    private static readonly Color[] zipperColours =
        [Palette.Coral, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Green, Color.Rgb(0x3D4A7A)];

    private static readonly Backdrop xylophoneMood = new(Color.Rgb(0xFFE3A3), Color.Rgb(0xFFF6E8), Scenery.Hills, Color.Rgb(0xF6C98A));

    /// <summary>A major scale from C to C, in semitones above the clip's note.</summary>
    private static readonly int[] scale = [0, 2, 4, 5, 7, 9, 11, 12];

    /// <summary>
    /// Passes the builders as method groups and calls none of them, so registering costs no nodes.
    /// The keys are what a scene is found by and must stay as they are spelt.
    /// </summary>
    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/BOTTONE", BigButton);
        add("Scene/XILOFONO", Xylophone);
        add("Scene/ROMPITRATTA", LightSwitch);
        add("Scene/ZIPPER", ZipperToy);
    }

    private static Node BigButton()
    {
        var counter = Label("0", 110);
        // Captured by the handler below, so the count belongs to this one tree and starts at 0
        // again whenever the scene is built anew.
        var presses = 0;
        // The same Image goes to the button as sfondo and into the canvas box, so the frames that
        // the button sets are the ones seen. It starts on the first frame of ButtonDown, the
        // button at rest.
        var face = new Image(PressArt.ButtonDown[0]);
        var icon = Ui.Image("Icona", PressArt.ButtonIcon).At(Anchor.Center, 0, 75).Size(230);
        // The frame lists join up: ButtonDown ends on button_4, where ButtonUp begins, and both
        // ButtonUp and ButtonCancel end on button_1, the rest picture.
        var button = new Bottone
        {
            sfondo = face,
            spritePremuto = PressArt.ButtonDown,
            spriteRelease = PressArt.ButtonUp,
            spriteCancel = PressArt.ButtonCancel,
            velocitaAnimazione = 0.035f,
            icona = icon,
            curvaIcona = new Curve((0, 0.9f), (0.6f, 1.06f), (1, 1)),
            suonoPremuto = PressSounds.ButtonDown,
            suonoLasciato = PressSounds.ButtonUp,
            randomPitchPremuto = 0.05f,
            randomPitchLasciato = 0.08f,
        };
        // Increments before formatting, so the first press shows 1. The caption holds the same
        // label and reads its number from there, so the text must stay a plain number.
        button.evento.Add(() => counter.Text = (++presses).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new Node("BOTTONE",
            Stage.Flat(buttonMood),
            new Node("Counter", counter).At(0, 8.55f),
            new Node("Caption", Label("Relief/次按压", 45),
                new CountCaption { numero = counter, singolare = "Relief/一次按压", plurale = "Relief/次按压" }).At(0, 7.55f),
            Ui.Canvas("Canvas", CanvasOrder,
                Ui.Box("Bottone", face, button).Size(900).At(Anchor.Center, 0, -40).With(icon),
                Widgets.HintPill("Hint", "Relief/按下大按钮，滑开手指就不算", dense: true).BottomCenter(HintAbove)));
    }

    private static Node Xylophone()
    {
        // Bar centres climb from -5.6 to -5.6 + 7 * 1.45 = 4.55, and lengths shrink from 9 to 5.5.
        // A step of 1.45 against a thickness of 1.1 leaves 0.35 between colliders, so a finger
        // between two bars touches neither.
        const float lowest = -5.6f, step = 1.45f, longest = 9, shortening = 0.5f, thickness = 1.1f;
        // Select is lazy: the bars are built when the sequence is spread into the Bars node below.
        // Enumerating it a second time would build a second set of bars.
        var bars = scale.Select((semitones, index) =>
        {
            // This is the size of the touch area. The picture is drawn 124/110 as tall, 1.24
            // instead of 1.1, which still fits within the step of 1.45.
            var size = new Vector2(longest - index * shortening, thickness);
            var sparks = new Particles
            {
                PlayOnEnable = false,
                Burst = 16,
                Sprite = Specks.Glow,
                Color = Color.Rgb(0xFFF4C2),
                SortingOrder = 5,
                Speed = (1.5f, 3.5f),
                Gravity = 4,
                Life = (0.3f, 0.55f),
                Size = (0.35f, 0.7f),
                EndScale = 0.2f,
            };
            var collider = new BoxCollider2D(size);
            // The pitch is 2 to the power of semitones / 12: 7 semitones give about 1.5 and the
            // top bar's 12 give 2, an octave. The f on 12f matters, since whole-number division
            // would turn every step below 12 into 0.
            return new Node($"Bar{index}",
                new SpriteRenderer(PressArt.Bar(index)) { Size = size with { Y = size.Y * 124 / 110 }, SortingOrder = 2 },
                collider,
                new BottoneXilofono
                {
                    pitch = MathF.Pow(2, semitones / 12f),
                    suono = PressSounds.XylophoneNote,
                    myCollider = collider,
                    particella = sparks,
                },
                new Node("Sparks", sparks).Inactive()).At(0, lowest + index * step);
        });
        return new Node("XILOFONO",
            Stage.Flat(xylophoneMood),
            new Node("Frame", new SpriteRenderer(PressArt.XylophoneFrame) { Size = new(10, 13), SortingOrder = 1 }).At(0, -0.5f),
            new Node("Bars", [.. bars]),
            Ui.Canvas("Canvas", CanvasOrder, Widgets.HintPill("Hint", "Relief/用一根手指敲击或划过琴键", dense: true).BottomCenter(HintAbove)));
    }

    private static Node LightSwitch()
    {
        // The wall stands at z 2, 15 units in front of the eye: 155 pixels to the unit there.
        const float wall = 2, leverTravel = 0.95f;
        // A lamp behind the eye lights the wall, so that the lit room is bright and the lever's shadow short.
        var room = new Material(Color.Rgb(0xFFF4D0)) { Gloss = 0.05f };
        // Kept apart from the room's material, which the wall, floor, skirting and plate share, so
        // that the lever keeps its coral when the room's colour changes.
        var lever = new Material(Palette.Coral) { Gloss = 0.6f };
        var counter = RoomLabel("0", 75);

        // The wall is a picture behind the meshes, and takes the room's colour from its material.
        var wallpaper = new SpriteRenderer(PressArt.Wallpaper) { Size = new(15), SortingOrder = -5 };
        // Starts at volume 0 because the scene opens with the light on; the switch receives the
        // source as grilli.
        var crickets = AudioSource.Looping(PressSounds.Crickets, volume: 0);
        // Starts at the height of PosizioneOn, to agree with acceso = true below.
        var handle = new Node("Pulsante", new MeshRenderer(PressArt.LeverHandle, lever),
            Stage.BlobShadow(2.1f, 2, order: 0).At(0.18f, -0.22f, 0.34f)).At(0, leverTravel, wall - 0.75f);
        var on = SwitchSide("PosizioneOn", leverTravel, wall);
        var off = SwitchSide("PosizioneOff", -leverTravel, wall);
        var eye = Stage.Deep(lightRoomMood, Vector3.Zero, Vector3.UnitZ, fieldOfView: 45);
        var camera = eye.Get<Camera>();
        // No cast shadows: the wall fills the screen, and a soft blot seats the lever for far less.
        camera.Lighting = camera.Lighting with { Direction = Vector3.Normalize(new Vector3(0.35f, -0.45f, 1)), Shadow = Color.Rgb(0x2B2A4C, 0) };
        // The eye is a child of the pivot, so turning the pivot turns the view while the room and
        // the lever stay where they are.
        var pivot = new Node("PernoCamera", eye).At(0, 0.6f, -13);
        // The opening state is told three times and must agree: acceso is true, the room's
        // material already has the colour of coloreAcceso, and the handle stands at the upper
        // place.
        var lightSwitch = new InterruttoreRompitratta
        {
            pulsante = handle,
            posizioneOn = on,
            posizioneOff = off,
            curvaPulsante = new Curve((0, 0), (0.7f, 1.08f), (1, 1)),
            velocitaPulsante = 0.12f,
            acceso = true,
            materiale = room,
            coloreAcceso = Color.Rgb(0xFFF4D0),
            coloreSpento = Color.Rgb(0x262A55),
            suoni = PressSounds.SwitchClicks,
            grilli = crickets,
            pernoCamera = pivot,
            angolo = 12,
            scrittaPunti = counter,
        };
        // Each rest place gets its own press and enter handlers, so a finger that slides from one
        // to the other is reported as well as one that lands there; release is common to both. The
        // casts in the first row give the array its tuple type, to which the second row's method
        // groups convert.
        foreach (var (side, press, enter) in new[]
        {
            (on, (Action<Tocco>)lightSwitch.OnPressOnPosition, (Action<Tocco>)lightSwitch.OnEnterOnPosition),
            (off, lightSwitch.OnPressOffPosition, lightSwitch.OnEnterOffPosition),
        })
        {
            var touch = side.Get<Touchable>();
            touch.onPress.Bind(press, lightSwitch);
            touch.onEnter.Bind(enter, lightSwitch);
            touch.onRelease.Bind(lightSwitch.OnRelease, lightSwitch);
        }

        return new Node("ROMPITRATTA",
            pivot,
            new Node("Room",
                new Node("Wall", wallpaper, new MaterialPictures { materiale = room, immagini = [wallpaper] }).At(0, 0, wall),
                new Node("Floor", new MeshRenderer(PressArt.Floorboards, room)).At(0, -5, -8),
                new Node("Skirting", new MeshRenderer(Shapes.Box(40, 0.5f, 0.3f, bevel: 0.08f).Painted(Color.Rgb(0xE9D6BE)), room))
                    .At(0, -4.55f, wall - 0.15f),
                new Node("Plate", new MeshRenderer(PressArt.SwitchPlate, room)).At(0, 0, wall - 0.2f)),
            handle,
            on,
            off,
            new Node("Counter", counter).At(0, 4.9f, wall - 0.3f),
            new Node("Caption", RoomLabel("Relief/次拨动", 30),
                new CountCaption { numero = counter, singolare = "Relief/一次拨动", plurale = "Relief/次拨动" }).At(0, 4.3f, wall - 0.3f),
            new Node("Grilli", crickets),
            new Node("Interruttore", lightSwitch),
            Ui.Canvas("Canvas", CanvasOrder, Widgets.HintPill("Hint", "Relief/把开关拨下去再拨上来，\n用方向键倾斜让房间摇晃", dense: true)
                .BottomCenter(HintAbove)));
    }

    private static Node ZipperToy()
    {
        // The slider runs from just below the hint down to the bottom stop; its tab hangs 2.2 below it.
        const float closed = 6, open = -6.4f, belowOpen = 0.3f;
        // Both halves and the zipper hold this one material. The cloth is made of sprites, which
        // take its colour through MaterialPictures, so one change of colour reaches both sides.
        var fabric = new Material(Palette.Coral) { Lit = false };
        // The light comes from behind the viewer, so that the brass faces shine.
        var metal = new Material(Color.Rgb(0xF5C156)) { Gloss = 0.8f };
        var counter = Label("0", 110);
        var clicks = new AudioSource(PressSounds.ZipperTooth);
        var zip = new AudioSource(PressSounds.ZipperOpened);
        var left = ZipHalf("Left", -1, closed, open, fabric);
        var right = ZipHalf("Right", 1, closed, open, fabric);
        // The far end of the tab: its mesh is 2.0 long and centred at 1.15, so it ends at 2.15
        // along the forward axis. Keep the two in step if the mesh changes.
        var tip = new Node("FineCatena").At(0, 0, 2.15f);
        var grip = new Touchable { layerMask = LayerMask.All };
        // Only the tab can be grabbed, not the slider's body. Its collider is larger than the
        // mesh, 1.5 by 2.8 against 0.95 by 2.0, to leave a finger some margin.
        var tab = new Node("Catena",
                new MeshRenderer(PressArt.ZipperTab, metal),
                new BoxCollider3D(1.5f, 0.8f, 2.8f) { Offset = new Vector3(0, 0, 1.2f), IsTrigger = true },
                grip,
                tip)
            .At(0, -0.25f, -0.55f);
        // The mesh is modelled along its forward axis, so this turn is what makes the tab hang
        // down from the slider.
        tab.LocalRotation = Rotations.Euler(90, 180, 0);
        // This node and the next are children of the slider and travel with it, unlike the markers
        // below, which stay fixed in the container.
        var up = new Node("CatenaSu").At(0, 1.6f, 0);
        var down = new Node("CatenaGiu").At(0, -1.9f, 0);
        var slider = new Node("Pirulino", new MeshRenderer(PressArt.ZipperSlider, metal), tab, up, down).At(0, closed, -0.3f);
        // The zipper takes these by index, so their order counts. They share the slider's parent,
        // which makes local heights comparable. LimiteGiu lies at -6.4 + 0.3 = -6.1, a little
        // above the open stop, so the slider meets it first on its way down.
        var markers = new[] { new Node("PirulinoChiuso").At(0, closed), new Node("PirulinoAperto").At(0, open), new Node("LimiteGiu").At(0, open + belowOpen) };
        var container = new Node("Container", [left, right, slider, .. markers]);
        // ZipHalf puts an Animator on each half's root, which Get relies on here. Both clips have
        // the same name, length and timing, so the halves part evenly when they are played at the
        // same time.
        var zipper = new Zipper
        {
            container = container,
            pirulino = slider,
            pirulinoChiuso = markers[0],
            pirulinoAperto = markers[1],
            limiteGiu = markers[2],
            catena = tab,
            fineCatena = tip,
            catenaSu = up,
            catenaGiu = down,
            velocitaGravita = 3,
            myAnimation = left.Get<Animator>(),
            myAnimation2 = right.Get<Animator>(),
            materiale = fabric,
            colori = zipperColours,
            altoparlante = clicks,
            altoparlante2 = zip,
            sogliaRumore = 0.35f,
            scrittaPunti = counter,
        };
        grip.onPress.Bind(zipper.ToccaPull, zipper);
        grip.onDrag.Bind(zipper.MuoviPull, zipper);
        grip.onRelease.Bind(zipper.LasciaPull, zipper);
        var eye = Stage.Flat(zipperMood);
        var camera = eye.Get<Camera>();
        // Changes only the light's direction and the shadow colour; the copy keeps the other
        // settings that came with the stage.
        camera.Lighting = camera.Lighting with { Direction = Vector3.Normalize(new Vector3(0.4f, -0.6f, 1)), Shadow = Color.Rgb(0x2B2A4C, 0) };
        // The labels stand at z -1, in front of the slider at -0.3 and the tab's root at -0.3 -
        // 0.55 = -0.85.
        return new Node("ZIPPER",
            eye,
            container,
            new Node("Counter", counter).At(0, 8.55f, -1),
            new Node("Caption", Label("Relief/条拉链", 40),
                new CountCaption { numero = counter, singolare = "Relief/一条拉链", plurale = "Relief/条拉链" }).At(0, 7.65f, -1),
            new Node("Hint", Label("Relief/抓住拉头，往下拉开拉链", 45)).At(0, 7f, -1),
            new Node("Altoparlante", clicks),
            new Node("Altoparlante2", zip),
            new Node("Cerniera", zipper));
    }

    /// <summary>
    /// One half of the zip, as a column of strips of cloth, each with one tooth. Its clip parts each strip as the slider passes it,
    /// so that the open part makes a V above the slider, and at its end throws the strips out to the side.
    /// </summary>
    private static Node ZipHalf(string name, int side, float closed, float open, Material fabric)
    {
        const float pitch = 0.4f, top = 5.75f, bottom = -10.6f, spread = 0.2f, widest = 1.3f, flyAway = 7;
        // Clip times. The slider's run fills 0.1 to 0.59, so opened must stay equal to the 0.1f +
        // 0.49f used below; the throw then lasts until 0.68 and the strips hold still to 1.
        const float opened = 0.59f, thrown = 0.68f;
        var clip = new Clip(Zipper.ClipName, 1);
        var strips = new List<Node>();
        var clothes = new List<SpriteRenderer>();
        // 16.35 / 0.4 = 40.875, cut down to 40 strips, the last one at 5.75 - 39 * 0.4 = -9.85 on
        // the left half.
        var count = (int)((top - bottom) / pitch);
        for (var i = 0; i < count; i++)
        {
            // The right half sits half a pitch lower, so its teeth fall between those of the left:
            // 5.75, 5.35 against 5.55, 5.15.
            var y = top - i * pitch - (side > 0 ? pitch / 2 : 0);
            // The clip time at which the slider reaches this strip. A strip at -0.65 gives 0.1 +
            // 0.49 * 6.65 / 12.4, about 0.363. Strips below the open stop are clamped to the end
            // of the run.
            var passed = 0.1f + 0.49f * Maths.Clamp01((closed - y) / (closed - open));
            // Gap gained per unit of clip time: the slider's speed times spread, about 5.06. A
            // strip thus opens 0.2 for each unit the slider has gone past it and is at its widest
            // after 6.5 units.
            var rate = (closed - open) / 0.49f * spread;
            float Gap(float time) => Maths.Clamp((time - passed) * rate, 0, widest);
            var keys = new List<KeyFrame<float>> { (0, 0, Ease.Linear) };
            // Strips that the slider never passes get no keys here and stay shut until the throw.
            if (passed < opened)
            {
                keys.Add((passed, 0, Ease.Linear));
                var full = passed + widest / rate;
                // Upper strips reach the widest gap during the run and need a key where they stop.
                // For the strip at -0.65 that would be at about 0.62, after opened, so it is left
                // out and keys stay in order of time; that strip ends the run at a gap of 1.15.
                if (full < opened)
                    keys.Add((full, side * widest, Ease.Linear));
            }

            keys.Add((opened, side * Gap(opened), Ease.InQuad));
            // Each strip flies the same 7 units on from its own gap, so the V keeps its shape as
            // it leaves.
            keys.Add((thrown, side * (Gap(opened) + flyAway), Ease.Linear));
            keys.Add((1, side * (Gap(opened) + flyAway), Ease.Linear));
            // The track's name must match the name of the strip's node below, or the clip finds
            // nothing to move.
            clip.On($"S{i}").ShiftX([.. keys]);

            // The cloth runs from its tape beside the teeth out past the screen's edge; the top strip reaches up past the top of the
            // screen, and closes the gap between the halves above the teeth.
            var (inner, tall) = (i == 0 ? 0 : 0.12f, i == 0 ? 6.2f : 0);
            // The extra 0.02 makes neighbouring strips overlap, so no seam shows. The top strip is
            // raised by half its extra height, which keeps its lower edge at -0.21 like the
            // others. The left half is mirrored, so that its tape also faces the teeth.
            var cloth = new SpriteRenderer(PressArt.ZipperCloth) { Size = new(ClothWidth, pitch + 0.02f + tall), FlipX = side < 0, SortingOrder = 1 };
            strips.Add(new Node($"S{i}",
                    new Node("Stoffa", cloth).At(side * (inner + ClothWidth / 2), tall / 2),
                    new Node("Dente", new SpriteRenderer(PressArt.ZipperTooth) { Size = new(0.62f, 0.2f), SortingOrder = 2 }).At(side * 0.2f, 0))
                .At(0, y));
            // Only the cloth is collected for recolouring; the teeth keep their brass.
            clothes.Add(cloth);
        }

        return new Node(name, [new Animator(clip), new MaterialPictures { materiale = fabric, immagini = [.. clothes] }, .. strips]);
    }

    /// <summary>One of the lever's two rest places, with the touch component that feels a finger there.</summary>
    private static Node SwitchSide(string name, float y, float wall) =>
        new Node(name, new BoxCollider3D(3.2f, 2.4f, 0.4f) { IsTrigger = true }, new Touchable { layerMask = LayerMask.All })
            .At(0, y, wall - 0.7f);

    // The room's labels must read on the lit wall and on the dark one alike.
    private static WorldText RoomLabel(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.85f), 5), SortingOrder = LabelOrder };

    /// <summary>
    /// The text is translated once, when the label is built. The outline is thinner and fainter
    /// than RoomLabel's, for backdrops that do not go dark.
    /// </summary>
    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
