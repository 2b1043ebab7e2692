namespace Pastime.BottleFlip;

/// <summary>
/// What stands on a room's floor and walls: springy things in the wide gaps, which save a bottle that falls short, a fan that
/// blows into a narrow gap, a robot vacuum, a window with clouds going by, and coins over a top.
/// </summary>
internal static class BottleFloor
{
    /// <summary>A gap at least this wide has something springy on the floor.</summary>
    public const float SpringGap = 1.2f;

    private static readonly Color Rubber = Color.Rgb(0x2B2B2B);
    private static readonly Color Yellow = Color.Rgb(0xFFD54F);

    private static readonly Mesh TireMesh = Shapes.Combine(Shapes.Torus(0.32f, 0.13f).Painted(Rubber), Shapes.Cylinder(0.2f, 0.06f).Painted(Color.Rgb(0xAEB8C2)));

    /// <summary>
    /// The springy thing of each kind of room: the kitchen's toaster and toast rack take turns in a room, the living room's flamingo
    /// and swan from one room to the next.
    /// </summary>
    public static Node Spring(RoomPlan plan, int gap, float x) => plan.Type switch
    {
        RoomType.Bethroom => Duck(x),
        RoomType.Kitchen => gap % 2 == 0 ? ToasterOnFloor(x) : ToastRack(x),
        RoomType.LivingRoom => BottleFloats.Float((Array.IndexOf(BottleRooms.LivingRooms, plan) + gap) % 2 == 0 ? BottleFloats.Kind.Flamingo : BottleFloats.Kind.Swan, x),
        RoomType.KidsRoom or RoomType.Gym => Ball(x, plan.Type == RoomType.Gym ? Color.Rgb(0x3B5B8C) : Palette.Coral),
        _ => Tire(x),
    };

    public static Node Tire(float x) => new Node("Tire", new MeshRenderer(TireMesh), new CylinderCollider3D(0.45f, 0.26f) { Bounce = 0.3f }, new Tire()).At(x, 0.13f, 0);

    private static Node Duck(float x)
    {
        var squeeze = new Clip("Collide").Scale((0, 1), (0.08f, 0.8f), (0.3f, 1, Ease.OutBack));
        var duck = new Node("RubberDuck", new SphereCollider3D(0.32f), new MeshRenderer(Shapes.Combine(
                Shapes.Sphere(0.32f).Scaled(1.2f, 0.8f, 1).Painted(Yellow),
                Shapes.Sphere(0.18f).Painted(Yellow).At(0.22f, 0.3f),
                Shapes.Cone(0.07f, 0.14f).Turned(0, 0, -90).Painted(Color.Rgb(0xF57C00)).At(0.42f, 0.3f),
                Shapes.Sphere(0.03f).Painted(Rubber).At(0.3f, 0.36f, -0.14f))),
            new Animator(new Clip("Idle"), squeeze).StartIn("Idle").OnTrigger("Collide", to: "Collide").After("Collide", "Idle"))
            .At(x, 0.26f, 0);
        duck.Add(new RubberDuck { animator = duck.Get<Animator>() });
        return duck;
    }

    private static Node Ball(float x, Color color)
    {
        var body = new Body3D { Mass = 0.4f, Frozen = Axes.Z };
        return new Node("Ball", body, new SphereCollider3D(0.3f) { Bounce = 0.4f }, new Ball { body = body },
            new MeshRenderer(Shapes.Combine(Shapes.Sphere(0.3f).Painted(color), Shapes.Torus(0.3f, 0.02f).Painted(Color.White))),
            new LevelObjSetter { thisRigidbody = body }).At(x, 0.3f, 0);
    }

    private static Node ToasterOnFloor(float x)
    {
        var first = Toast(-0.07f);
        var second = Toast(0.07f);
        var toaster = new Node("Toaster", new BoxCollider3D(0.7f, 0.7f, 0.6f) { IsTrigger = true, Offset = new(0, 0.35f, 0) },
            new MeshRenderer(Shapes.Combine(Shapes.Box(0.5f, 0.32f, 0.3f, 0.06f).Painted(Color.Rgb(0xD0D6DC)).At(0, 0.16f),
                Shapes.Box(0.36f, 0.02f, 0.04f).Painted(Rubber).At(0, 0.325f, -0.07f), Shapes.Box(0.36f, 0.02f, 0.04f).Painted(Rubber).At(0, 0.325f, 0.07f),
                Shapes.Box(0.04f, 0.08f, 0.04f).Painted(Rubber).At(0.27f, 0.2f)))).At(x, 0, 0);
        toaster.With(first, second);
        toaster.Add(new Toaster { firstToast = first.Get<Body3D>(), secondToast = second.Get<Body3D>() });
        return toaster;
    }

    private static Node Toast(float z)
    {
        var body = new Body3D { Mass = 0.05f, Kind = BodyKind.Kinematic, Frozen = Axes.Z };
        return new Node("Toast", body, new BoxCollider3D(0.3f, 0.3f, 0.03f), new LevelObjSetter { thisRigidbody = body },
            new MeshRenderer(Shapes.Box(0.3f, 0.3f, 0.03f, 0.04f).Painted(Color.Rgb(0xE0A96D)))).At(0, 0.32f, z + 0.4f);
    }

    private static Node ToastRack(float x) => new Node("ToastRack", new BoxCollider3D(0.7f, 0.6f, 0.6f) { IsTrigger = true, Offset = new(0, 0.3f, 0) },
        new ToastForce(), new MeshRenderer(Shapes.Combine(
            Shapes.Box(0.5f, 0.04f, 0.3f).Painted(Color.Rgb(0xAEB8C2)),
            Shapes.Box(0.26f, 0.28f, 0.03f).Painted(Color.Rgb(0xE0A96D)).At(-0.1f, 0.16f),
            Shapes.Box(0.26f, 0.28f, 0.03f).Painted(Color.Rgb(0xC98B55)).At(0.1f, 0.16f, 0.06f)))).At(x, 0.02f, 0);

    /// <summary>A fan at the back of a gap, blowing along it under the tops; only a bottle that falls in feels it.</summary>
    public static Node Fan(float from, float to, float under)
    {
        var height = Math.Max(0.3f, under - 0.15f);
        var blades = BottleProps.Part("Blades", Shapes.Combine(
            Shapes.Box(0.04f, 0.44f, 0.02f).Painted(Color.Rgb(0x9AD8F2)), Shapes.Box(0.44f, 0.04f, 0.02f).Painted(Color.Rgb(0x9AD8F2))).Turned(0, 90, 0), 0, 0.45f, 0);
        var wind = new Particles
        {
            Rate = 12,
            Loop = true,
            Life = (0.5f, 0.9f),
            Speed = (1.5f, 2.5f),
            Size = (0.03f, 0.06f),
            Direction = Vector3.UnitX,
            Arc = 20,
            Colors = [Color.White.WithAlpha(0.7f)],
            Streak = 3,
        };
        var body = new MeshRenderer(Shapes.Combine(Shapes.Cylinder(0.16f, 0.04f).Painted(Rubber), Shapes.Cylinder(0.03f, 0.45f).Painted(Rubber).At(0, 0.22f),
            Shapes.Torus(0.26f, 0.02f).Turned(0, 90, 0).Painted(Color.Rgb(0xAEB8C2)).At(0, 0.45f)));
        var fan = new Node("CoolerFan", body, new BoxCollider3D(to - from, height, 0.5f) { IsTrigger = true, Offset = new((to - from) / 2, height / 2, -BottleProps.BehindLane) })
            .At(from, 0, BottleProps.BehindLane);
        fan.With(blades, new Node("Wind", wind).At(0.1f, 0.45f, 0));
        fan.Add(new CoolerFan { windBlowParticles = wind, view = body });
        fan.Add(new FanBlades { blades = blades });
        return fan;
    }

    /// <summary>A robot vacuum cleaning the front of the floor, to and fro.</summary>
    public static Node Vacuum(float length)
    {
        var brush = BottleProps.Part("Brush", Shapes.Cylinder(0.08f, 0.02f).Painted(Yellow), 0.2f, 0.02f, -0.15f);
        var robot = new Node("Vacuum", new CylinderCollider3D(0.25f, 0.1f), new MeshRenderer(Shapes.Combine(
            Shapes.Cylinder(0.25f, 0.1f, 0.03f).Painted(Color.Rgb(0x3A3F47)), Shapes.Cylinder(0.08f, 0.02f).Painted(Palette.Teal).At(0, 0.06f)))).At(0, 0.05f, 0);
        robot.AddChild(brush);
        var mover = new EraserMove { minX = 0.6f, maxX = Math.Max(1, length - 0.6f), secondPathTime = length / 0.8f, cleanerHand = brush };
        robot.Add(mover);
        var dock = new Node("VacuumDock").At(0, 0, BottleProps.Front - 0.55f);
        dock.AddChild(robot);
        dock.Add(new Shelf { movers = [mover] });
        return dock;
    }

    /// <summary>A window on the wall with clouds going by.</summary>
    public static Node Window(float x, float wallZ)
    {
        var sky = new MeshRenderer(Shapes.Box(1.4f, 1.0f, 0.01f), new Material(Color.White) { Picture = BottleArt.Sky, Lit = false });
        return new Node("Window", new MeshRenderer(Shapes.Combine(
                Shapes.Box(1.6f, 0.1f, 0.06f).Painted(Color.White).At(0, 0.55f), Shapes.Box(1.6f, 0.1f, 0.06f).Painted(Color.White).At(0, -0.55f),
                Shapes.Box(0.1f, 1.2f, 0.06f).Painted(Color.White).At(-0.75f, 0), Shapes.Box(0.1f, 1.2f, 0.06f).Painted(Color.White).At(0.75f, 0),
                Shapes.Box(0.05f, 1.0f, 0.04f).Painted(Color.White)))).At(x, 3.2f, wallZ - 0.08f)
            .With(new Node("Sky", sky, new MaterialMover { rend = sky, scrollSpeed = 0.03f }).At(0, 0, 0.02f));
    }

    /// <summary>What hangs on a room's wall, by its kind: a piece every few steps along it, clear of the window where it has one.</summary>
    public static IEnumerable<Node> WallDecor(RoomType type, float length, float wallZ)
    {
        Func<Mesh>[] kinds = type switch
        {
            RoomType.Bethroom => [Mirror, PlantShelf],
            RoomType.Kitchen => [Clock, JarShelf, Painting],
            RoomType.LivingRoom => [Painting, PlantShelf, Clock],
            RoomType.KidsRoom => [Drawing, Clock, Drawing],
            RoomType.Gym => [Clock, Painting],
            RoomType.Garage => [JarShelf, Clock],
            _ => [],
        };
        if (kinds.Length == 0)
            yield break;
        var windowed = type is RoomType.LivingRoom or RoomType.KidsRoom;
        var i = 0;
        // None in the first steps of a room, where the home screen's buttons and title stand over the start of a level.
        for (var x = ClearStart; x < length - 0.6f; x += DecorStep)
        {
            if (windowed && MathF.Abs(x - WindowAt(length)) < 1.5f)
                continue;
            var decor = new Node("Decor", new MeshRenderer(kinds[i % kinds.Length]())).At(x, i % 2 == 0 ? 3.4f : 3.9f, wallZ - 0.1f);
            decor.Scale = new Vector3(1.35f);
            i++;
            yield return decor;
        }
    }

    /// <summary>Where the first piece on a wall may hang: past the home screen's view of a room's start.</summary>
    private const float ClearStart = 6.3f;

    /// <summary>Where a room's window is: in the middle of its wall, but never in the home screen's view of its start.</summary>
    public static float WindowAt(float length) => Math.Min(Math.Max(length / 2, ClearStart + 0.8f), length - 1);

    /// <summary>How far apart the pieces on a wall hang: about one in every view.</summary>
    private const float DecorStep = 3.1f;

    private static readonly Color Frame = Color.Rgb(0x9C6B45);

    private static Mesh Painting() => Shapes.Combine(
        Shapes.Box(1.15f, 0.85f, 0.05f, 0.02f).Painted(Frame),
        Shapes.Box(0.97f, 0.67f, 0.02f).Painted(at => Color.Lerp(Color.Rgb(0x9ED8F5), Color.Rgb(0xFFF1D6), Math.Clamp(0.5f - at.Y * 1.4f, 0, 1))).At(0, 0, -0.03f),
        Shapes.Extruded([new(-0.48f, -0.33f), new(-0.12f, 0.12f), new(0.2f, -0.33f)], 0.01f).Painted(Color.Rgb(0x6DBE7B)).At(0, 0, -0.045f),
        Shapes.Extruded([new(-0.05f, -0.33f), new(0.24f, 0.02f), new(0.48f, -0.33f)], 0.01f).Painted(Color.Rgb(0x4E9E63)).At(0, 0, -0.05f),
        Shapes.Cylinder(0.08f, 0.01f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFB938)).At(0.3f, 0.18f, -0.045f));

    private static Mesh Drawing() => Shapes.Combine(
        Shapes.Box(0.9f, 0.7f, 0.02f).Painted(Color.White),
        Shapes.Extruded(Outlines.Star(5, 0.2f, 0.09f), 0.01f).Painted(Color.Rgb(0xFF7BB8)).At(-0.15f, 0.05f, -0.02f),
        Shapes.Cylinder(0.1f, 0.01f).Turned(90, 0, 0).Painted(Color.Rgb(0x4A9DFF)).At(0.22f, -0.12f, -0.02f),
        Shapes.Box(0.06f, 0.06f, 0.02f).Painted(Color.Rgb(0xFF6B6B)).At(0, 0.33f, -0.02f));

    private static Mesh Mirror() => Shapes.Combine(
        Shapes.Cylinder(0.42f, 0.04f).Turned(90, 0, 0).Scaled(0.8f, 1.1f, 1).Painted(Color.Rgb(0x7FCFD0)),
        Shapes.Cylinder(0.36f, 0.02f).Turned(90, 0, 0).Scaled(0.8f, 1.1f, 1).Painted(at => Color.Lerp(Color.Rgb(0xA9DDF2), Color.Rgb(0xF2FBFF), Math.Clamp(0.5f + at.X + at.Y, 0, 1))).At(0, 0, -0.03f));

    private static Mesh Clock() => Shapes.Combine(
        Shapes.Cylinder(0.32f, 0.05f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFFDF8)),
        Shapes.Torus(0.32f, 0.035f).Turned(90, 0, 0).Painted(Color.Rgb(0x2B2A4C)).At(0, 0, -0.02f),
        Shapes.Box(0.03f, 0.2f, 0.01f).Painted(Color.Rgb(0x2B2A4C)).At(0, 0.09f, -0.035f),
        Shapes.Box(0.15f, 0.03f, 0.01f).Painted(Color.Rgb(0x2B2A4C)).At(0.065f, 0, -0.04f),
        Shapes.Cylinder(0.03f, 0.01f).Turned(90, 0, 0).Painted(Color.Rgb(0xFF6B6B)).At(0, 0, -0.045f));

    private static Mesh PlantShelf() => Shapes.Combine(
        Shapes.Box(1.0f, 0.06f, 0.26f, 0.01f).Painted(Frame).At(0, -0.25f, 0),
        Shapes.Cylinder(0.1f, 0.18f, 0.01f).Painted(Color.Rgb(0xFF8A65)).At(-0.25f, -0.13f, 0),
        Shapes.Sphere(0.13f).Painted(Color.Rgb(0x5DBB6A)).At(-0.25f, 0.04f, 0),
        Shapes.Sphere(0.09f).Painted(Color.Rgb(0x4CA65B)).At(-0.15f, 0.12f, -0.02f),
        Shapes.Box(0.09f, 0.3f, 0.2f).Painted(Color.Rgb(0x4A9DFF)).At(0.14f, -0.07f, 0),
        Shapes.Box(0.09f, 0.26f, 0.2f).Painted(Color.Rgb(0xFFB938)).At(0.24f, -0.09f, 0),
        Shapes.Box(0.09f, 0.28f, 0.2f).Turned(0, 0, -14).Painted(Color.Rgb(0x8A6CFF)).At(0.35f, -0.08f, 0));

    private static Mesh JarShelf() => Shapes.Combine(
        Shapes.Box(1.0f, 0.06f, 0.26f, 0.01f).Painted(Frame).At(0, -0.25f, 0),
        Shapes.Cylinder(0.09f, 0.24f, 0.02f).Painted(Color.Rgb(0xE8F4F8)).At(-0.3f, -0.1f, 0),
        Shapes.Cylinder(0.095f, 0.04f).Painted(Color.Rgb(0xFF6B6B)).At(-0.3f, 0.04f, 0),
        Shapes.Cylinder(0.08f, 0.2f, 0.02f).Painted(Color.Rgb(0xFFE7A8)).At(-0.05f, -0.12f, 0),
        Shapes.Cylinder(0.085f, 0.04f).Painted(Color.Rgb(0x4CCB7A)).At(-0.05f, 0.0f, 0),
        Shapes.Box(0.3f, 0.2f, 0.18f, 0.02f).Painted(Color.Rgb(0x22C3C0)).At(0.28f, -0.12f, 0));

    /// <summary>Three coins over a top, where a landing bottle passes; they pay nothing.</summary>
    public static Node Coins(Ledge ledge)
    {
        var holder = new Node("Coins", new CollectibleEnabler()).At(ledge.Middle, ledge.Top + 0.75f, 0);
        foreach (var dx in new[] { -0.38f, 0f, 0.38f })
        {
            var coin = new Node("Coin", new BoxCollider3D(0.25f, 0.25f, 0.4f) { IsTrigger = true }, new CollectibleCoin { psPrefab = Sparkles },
                new MeshRenderer(CoinMesh));
            holder.AddChild(new Node("CoinHolder").At(dx, 0, 0).With(coin));
        }

        return holder;
    }

    /// <summary>A gold coin facing the camera, with a raised rim and a star.</summary>
    private static readonly Mesh CoinMesh = Shapes.Combine(
        Shapes.Cylinder(0.16f, 0.04f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFC83D)),
        Shapes.Torus(0.15f, 0.02f).Turned(90, 0, 0).Painted(Color.Rgb(0xE0A100)).At(0, 0, -0.02f),
        Shapes.Extruded(Outlines.Star(5, 0.08f, 0.035f), 0.01f).Painted(Color.Rgb(0xFFF1A8)).At(0, 0, -0.025f));

    private static readonly Template Sparkles = new(() => new Node("Sparkles", new Particles
    {
        Life = (0.3f, 0.6f),
        Speed = (1, 2.5f),
        Size = (0.04f, 0.09f),
        Gravity = 2,
        Colors = [Yellow, Color.White],
        EndScale = 0,
    }));
}

/// <summary>Turns a fan's blades for as long as it is switched on.</summary>
public sealed class FanBlades : Component
{
    public const float TurnsPerSecond = 4;

    public required Node blades { get; init; }

    protected override void OnUpdate() => blades.LocalAngles += new Vector3(360 * TurnsPerSecond * Time.Delta, 0, 0);
}
