using Pastime.Relief.Shell.Touch;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Turn;

internal static partial class TurnToys
{
    private const float CubeSize = 2.4f, Half = CubeSize / 2, CubeBevel = 0.24f;

    private static readonly Backdrop cubeMood = new(Color.Rgb(0x6F63F2), Color.Rgb(0xFFD6E8), Scenery.Sprinkles);

    private static readonly Layer cubeLayer = "FidgetCube", controlLayer = "FidgetControl";

    private static readonly Dictionary<string, Mesh> cubeMeshes = [];

    /// <summary>
    /// Round parts take fewer sides than the shapes' default, by their size on the screen: a software renderer pays for every
    /// triangle, and at these sizes the outlines and the light on them look the same. The striped ball keeps the default, which
    /// its stripes follow.
    /// </summary>
    private const int MiddleSides = 24, SmallSides = 20, ThinSides = 16;

    private static readonly Color[] plastics = [Palette.Teal, Palette.Violet, Palette.Coral, Palette.Blue, Palette.Green];

    // The cube casts no shadows: on a software renderer a shadowed cube this size costs more than the toy is worth.
    private static readonly Material trim = new(Palette.Paper) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.4f };
    private static readonly Material steel = new(Color.Rgb(0xC9D3E4)) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.8f };
    private static readonly Material rubber = new(Palette.Ink.Lighter(0.2f)) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.2f };
    private static readonly Material brass = new(Palette.Amber) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.6f };

    private static Node FidgetCubeToy()
    {
        var plastic = new Material(Palette.Teal) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.5f };
        var buttons = ButtonFace();
        var (holder, socket, ball, gears) = BallAndGearFace();
        var (lever, switchUp, switchDown) = SwitchFace();
        var (stick, stickBase) = JoystickFace();
        var (dial, dialCentre) = DialFace();
        var pad = new Node("Pad", new MeshRenderer(Once("Pad", () => Shapes.Sphere(0.7f, sides: MiddleSides).Scaled(1, 0.12f, 0.8f)), new Material(Palette.Paper.Darker(0.06f)) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.9f }),
            new BoxCollider3D(1.4f, 0.3f, 1.1f), Touch()).At(0, 0.02f, 0).OnLayer(controlLayer);
        var (stickSound, dialSound, padSound) = (AudioSource.Looping(TurnSounds.StickCreak, 0), AudioSource.Looping(TurnSounds.DialRatchet, 0),
            AudioSource.Looping(TurnSounds.PadRub, 0));
        var cube = new FidgetCube
        {
            coloriCasuali = plastics,
            materialePlastica = plastic,
            bottoni = [.. buttons],
            suonoBottone = TurnSounds.CubeButton,
            sfera = ball,
            sferaY = holder,
            velocitaRotazioneSferaY = -24000,
            velocitaRotazioneSferaX = 24000,
            suonoSfera = TurnSounds.CubeBall,
            interruttore = lever,
            velocitaInterruttore = 0.35f,
            boxColliderInterruttoreSu = switchUp,
            boxColliderInterruttoreGiu = switchDown,
            suonoInterrutore = TurnSounds.CubeSwitch,
            ingranaggi = [.. gears],
            velocitaIngranaggio = -30000,
            suonoIngranaggio = TurnSounds.CubeGear,
            joystick = stick,
            centroJoystick = stickBase,
            audioSourceJoystick = stickSound,
            girello = dial,
            centroGirello = dialCentre,
            audioSourceGirello = dialSound,
            audioSourceBreathe = padSound,
        };
        Wire(cube, buttons, ball, gears, switchUp, switchDown, stick, dial, pad);

        var body = new Node("Cube",
                new MeshRenderer(Once("Body", () => Shapes.Box(CubeSize, CubeSize, CubeSize, bevel: CubeBevel)), plastic),
                new BoxCollider3D(CubeSize, CubeSize, CubeSize))
            .OnLayer(cubeLayer)
            .With(
                Face("ButtonsFace", -Vector3.UnitZ, [.. buttons]),
                Face("BallAndGearsFace", Vector3.UnitY, [holder, socket, .. gears.Select(gear => gear.Parent!)]),
                Face("SwitchFace", Vector3.UnitX, lever.Parent!, switchUp.Node, switchDown.Node),
                Face("JoystickFace", Vector3.UnitZ, stick.Parent!),
                Face("DialFace", -Vector3.UnitX, dialCentre.Parent!),
                Face("PadFace", -Vector3.UnitY, pad));
        return new Node("FIDGETCUBE",
            Stage.Deep(cubeMood, from: new Vector3(0, 2.9f, -12), lookAt: new Vector3(0, -0.1f, 0), fieldOfView: 38),
            Stage.BlobShadow(3.6f, 2.2f).Turned(90, 0, 0).At(0.3f, -2.1f, 0.4f),
            body,
            new Node("Toy", cube, new GiraCubo { cubo = body, controlli = LayerMask.Of(controlLayer) }, stickSound, dialSound, padSound,
                // Half a bevel in from the sides, a corner of the box lies inside the rounding of the body's corner, whose facets too.
                new PartsBehindCube { cube = body, innerHalf = Half - CubeBevel / 2 }),
            Ui.Canvas("Canvas", LabelOrder, HintPill("Hint", "Relief/拖动旋转方块，玩遍每一面", dense: true).BottomCenter(200)));
    }

    /// <summary>Binds each part's touch events to the operation it works.</summary>
    private static void Wire(FidgetCube cube, Node[] buttons, Node ball, Node[] gears, Collider3D switchUp, Collider3D switchDown, Node stick,
        Node dial, Node pad)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i].Get<Touchable>().onPress.Bind(_ => cube.PremiBottone(index));
        }

        ball.Get<Touchable>().onDrag.Bind(cube.GiraSfera);
        foreach (var area in (Collider3D[])[switchUp, switchDown])
            area.Node.Get<Touchable>().onPress.Bind(_ => cube.AzionaInterruttore());
        for (var i = 0; i < gears.Length; i++)
        {
            var (index, touch) = (i, gears[i].Get<Touchable>());
            touch.onPress.Bind(_ => cube.PrendiIngranaggio(index));
            touch.onDrag.Bind(cube.GiraIngranaggio);
        }

        Held(stick.Get<Touchable>(), cube.EntraJoystick, cube.KeepJoystick, cube.GiraJoystick, cube.LasciaJoystick);
        Held(dial.Get<Touchable>(), cube.EntraGirello, cube.KeepGirello, cube.GiraGirello, cube.LasciaGirello);
        Held(pad.Get<Touchable>(), cube.EntraBreathe, cube.KeepBreathe, cube.Breathe, cube.LasciaBreathe);
    }

    private static void Held(Touchable touch, Action enter, Action<Tocco> keep, Action<Tocco> drag, Action leave)
    {
        touch.onPress.Bind(_ => enter());
        touch.onKeep.Bind(keep);
        touch.onDrag.Bind(drag);
        touch.onRelease.Bind(_ => leave());
    }

    /// <summary>A face of the cube, whose parts stand on it along their own y.</summary>
    private static Node Face(string name, Vector3 outward, params Node[] parts) =>
        new Node(name) { LocalRotation = Rotations.Between(Vector3.UnitY, outward) }.With(parts).At(outward * Half);

    private static Touchable Touch() => new() { layerMask = LayerMask.Of(cubeLayer, controlLayer), lunghezzaRaycast = 30 };

    /// <summary>Five round buttons in the pattern of a die's five, each pushed in along its own x, which stands out of the face.</summary>
    private static Node[] ButtonFace()
    {
        Vector2[] spots = [new(-0.52f, -0.52f), new(0.52f, -0.52f), new(0, 0), new(-0.52f, 0.52f), new(0.52f, 0.52f)];
        var cap = Once("Cap", () => Shapes.Cylinder(0.27f, 0.4f, bevel: 0.08f, sides: MiddleSides).Turned(0, 0, -90));
        return [.. spots.Select((spot, index) => new Node($"Button{index}",
                new MeshRenderer(cap, trim), new BoxCollider3D(0.4f, 0.58f, 0.58f), Touch())
            {
                LocalRotation = Rotations.Euler(0, 0, 90),
            }.At(spot.X, 0.05f, spot.Y).OnLayer(controlLayer))];
    }

    /// <summary>A striped ball in a socket, and three gears that each turn on their own axle.</summary>
    private static (Node Holder, Node Socket, Node Ball, Node[] Gears) BallAndGearFace()
    {
        var stripes = Once("Stripes", () => Shapes.Sphere(0.4f).Painted(point =>
            MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / (MathF.PI / 3)) % 2 == 0 ? Palette.Coral : Palette.Paper));
        var ball = new Node("Ball", new MeshRenderer(stripes, new Material(Color.White) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.8f }), new SphereCollider3D(0.42f), Touch())
            .OnLayer(controlLayer);
        // The socket is the holder's sibling: the holder turns with the ball, and the socket stays seated in the face.
        var ballAt = new Vector3(-0.42f, 0.08f, 0.42f);
        var holder = new Node("BallHolder").With(ball).At(ballAt);
        var socket = new Node("Socket", new MeshRenderer(Once("Socket", () => Shapes.Torus(0.42f, 0.07f, sides: MiddleSides)), rubber)).At(ballAt - new Vector3(0, 0.06f, 0));
        Vector3[] axles = [new(0.5f, 0.1f, 0.5f), new(0.42f, 0.1f, -0.42f), new(-0.45f, 0.1f, -0.48f)];
        var gear = Once("Gear", () => Shapes.Extruded(GearOutline(12, 0.3f, 0.07f), 0.12f, bevel: 0.02f).Turned(90, 0, 0));
        var gears = axles.Select((axle, index) => new Node($"Gear{index}",
                new MeshRenderer(gear, brass), new CylinderCollider3D(0.36f, 0.24f), Touch()).OnLayer(controlLayer)).ToArray();
        foreach (var (axle, turning) in axles.Zip(gears))
            new Node($"Axle{turning.Name[^1]}", new MeshRenderer(Once("Axle", () => Shapes.Cylinder(0.07f, 0.2f)), steel)).With(turning).At(axle);
        return (holder, socket, ball, gears);
    }

    /// <summary>A toggle lever on a plate, thrown by a press on the side its knob leans to.</summary>
    private static (Node Lever, Collider3D Up, Collider3D Down) SwitchFace()
    {
        var lever = new Node("Lever").With(
            new Node("Stem", new MeshRenderer(Once("Stem", () => Shapes.Capsule(0.09f, 0.8f, sides: ThinSides).Turned(0, 0, 90)), steel)).At(0.38f, 0, 0),
            new Node("Knob", new MeshRenderer(Once("Knob", () => Shapes.Sphere(0.17f, sides: SmallSides)), new Material(Palette.Coral) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.6f })).At(0.78f, 0, 0));
        lever.LocalAngles = new Vector3(0, 0, 80);
        new Node("SwitchPlate", new MeshRenderer(Once("Plate", () => Shapes.Box(1.1f, 0.12f, 0.7f, bevel: 0.05f)), rubber)).With(lever.At(0, 0.06f, 0));
        Collider3D Area(string name, float x, bool on) => new Node(name, Touch()).At(x, 0.4f, 0).OnLayer(controlLayer)
            .Add(new BoxCollider3D(0.6f, 0.9f, 0.8f) { Enabled = on });
        return (lever, Area("SwitchUp", -0.32f, on: false), Area("SwitchDown", 0.32f, on: true));
    }

    /// <summary>A stick on a rubber dome; it leans towards the finger, looking in at a base under the surface.</summary>
    private static (Node Stick, Node Base) JoystickFace()
    {
        var stick = new Node("Stick", new BoxCollider3D(0.55f, 0.55f, 0.8f) { Offset = new(0, 0, -0.45f) }, Touch()).OnLayer(controlLayer).With(
            new Node("Shaft", new MeshRenderer(Once("Shaft", () => Shapes.Cylinder(0.08f, 0.55f).Turned(90, 0, 0)), steel)).At(0, 0, -0.28f),
            new Node("Top", new MeshRenderer(Once("Top", () => Shapes.Sphere(0.21f, sides: SmallSides)), new Material(Palette.Amber) { CastsShadow = false, ReceivesShadow = false, Gloss = 0.6f })).At(0, 0, -0.6f));
        var stickBase = new Node("StickBase").At(0, -0.35f, 0);
        new Node("Joystick").With(
            new Node("Dome", new MeshRenderer(Once("Dome", () => Shapes.Sphere(0.4f, sides: MiddleSides).Scaled(1, 0.35f, 1)), rubber)),
            new Node("Ring", new MeshRenderer(Once("Ring", () => Shapes.Torus(0.42f, 0.06f, sides: MiddleSides)), trim)),
            stickBase, stick.At(0, 0.05f, 0));
        return (stick, stickBase);
    }

    /// <summary>A knurled dial with a pointer, turned to wherever the finger is round its centre.</summary>
    private static (Node Dial, Node Centre) DialFace()
    {
        var dial = new Node("DialKnob", new BoxCollider3D(1.25f, 1.25f, 0.3f), Touch()).OnLayer(controlLayer).With(
            new Node("Disc", new MeshRenderer(Once("Disc", () => Shapes.Cylinder(0.6f, 0.16f, bevel: 0.04f, sides: 24).Turned(90, 0, 0)), trim)).At(0, 0, 0.04f),
            new Node("Pointer", new MeshRenderer(Once("Pointer", () => Shapes.Box(0.1f, 0.36f, 0.08f, bevel: 0.03f)), brass)).At(0, 0.34f, 0.14f));
        var centre = new Node("DialCentre") { LocalRotation = Rotations.Euler(-90, 0, 0) }.With(dial).At(0, 0.04f, 0);
        new Node("Dial", new MeshRenderer(Once("DialBase", () => Shapes.Cylinder(0.7f, 0.04f)), rubber)).With(centre);
        return (dial, centre);
    }

    /// <summary>Each of the cube's shapes is made the first time the toy opens and shared after that.</summary>
    private static Mesh Once(string name, Func<Mesh> make) => cubeMeshes.TryGetValue(name, out var mesh) ? mesh : cubeMeshes[name] = make();

    /// <summary>A gear's outline: square teeth round a disc.</summary>
    private static Vector2[] GearOutline(int teeth, float radius, float depth)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            var at = 360f * i / teeth;
            var step = 360f / teeth;
            foreach (var (offset, reach) in (ReadOnlySpan<(float, float)>)[(-0.5f, 0), (-0.22f, depth), (0.22f, depth), (0.5f, 0)])
                points.Add(Maths.Direction(at + offset * step * 0.9f) * (radius + reach));
        }

        return [.. points];
    }
}
