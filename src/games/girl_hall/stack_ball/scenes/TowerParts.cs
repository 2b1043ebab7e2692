namespace Pastime.GirlHall.StackBall;

/// <summary>The templates of the tower: seven kinds of segment, the ring that holds them, the pole and the finish.</summary>
internal static class TowerParts
{
    /// <summary>From the middle of a ring to just above its top.</summary>
    public const float Surface = Thickness / 2 + 0.02f;

    private const float Thickness = 0.23f;
    private const float PoleRadius = 0.52f;

    /// <summary>Within this radius a ring's top is inside the pole, whose flat sides come no nearer the axis than this.</summary>
    private const float HiddenInPole = 0.5f;
    private const float PoleTop = 1.9f;
    private const float PoleFoot = -LevelMgr.h * (LevelMgr.PoleRings + 1);
    private const float FinishRadius = 2.1f;
    private const int FinishChecks = 16;

    /// <summary>A segment's child sits this far out, so that it tumbles about its own middle.</summary>
    private const float Pivot = 1;

    /// <summary>By pattern: a disc, a daisy, a square, a clover, a cog, a star and a hexagon.</summary>
    private static readonly (float Share, float Radius)[][] Rims =
    [
        Even(1.8f, 1.8f, 1.8f, 1.8f),
        [(0, 1.58f), (0.15f, 1.8f), (0.5f, 1.92f), (0.85f, 1.8f), (1, 1.58f)],
        [(0, 1.5f), (0.4f, 1.86f), (0.5f, 1.92f), (0.6f, 1.86f), (1, 1.5f)],
        Even(1.42f, 1.66f, 1.82f, 1.91f, 1.94f, 1.91f, 1.82f, 1.66f, 1.42f),
        [(0, 1.55f), (0.2f, 1.55f), (0.3f, 1.9f), (0.7f, 1.9f), (0.8f, 1.55f), (1, 1.55f)],
        Even(1.48f, 2, 1.48f),
        Even(1.9f, 1.9f, 1.9f),
    ];

    /// <summary>The chamfer of a black segment.</summary>
    private static readonly Color Glint = Palette.Slate.Darker(0.3f);

    private static readonly Material Glazed = Material.Plain with { Gloss = 0.35f, CastsShadow = false, ReceivesShadow = false };

    /// <summary>A broken ring's segments as they fly off.</summary>
    public static Material Wreck { get; } = Glazed with { SmoothEdges = false };

    private static readonly Clip Warning =
        new Clip(LevelObj.WarningClip).ShiftX((0, 0), (0.04f, 0.09f), (0.1f, -0.09f), (0.16f, 0.06f), (0.22f, 0));

    private static readonly Mesh Shaft = Shapes.Combine(
        Rod(PoleFoot, PoleTop), Shapes.Sphere(PoleRadius, 24).Scaled(1, 0.55f, 1).At(0, PoleTop));

    private static readonly Mesh Extension = Rod(PoleTop, PoleTop + 8);

    private static readonly Mesh Podium = Shapes.Combine(
    [
        Shapes.Cylinder(FinishRadius + 0.15f, 0.7f, 0.1f).Painted(Palette.Amber).At(0, Thickness / 2 - 0.37f),
        Shapes.Cone(FinishRadius - 0.1f, 6, FinishRadius - 0.4f).Painted(Palette.Paper).At(0, -3.5f),
        .. Enumerable.Range(0, 3 * FinishChecks).Select(i => Check(i / FinishChecks, i % FinishChecks)),
    ]);

    private static readonly (Template Segment, RingLook Ring)[] Patterns = [.. Rims.Select(Segment)];

    public static IReadOnlyList<Template> Segments { get; } = [.. Patterns.Select(pattern => pattern.Segment)];

    /// <summary>By pattern: how a ring's segments look as one while it is not on top.</summary>
    public static IReadOnlyList<RingLook> RingLooks { get; } = [.. Patterns.Select(pattern => pattern.Ring)];

    public static Template Ring { get; } = new(() =>
    {
        var shake = new Animator(Warning);

        // Made first, the glints are drawn first, as each segment's own are.
        MeshRenderer glints = new(null, Glazed) { Color = Glint }, look = new(null, Glazed);
        return new Node("Ring", shake, glints, look, new LevelObj(shake, look, glints));
    });

    public static Template Finish { get; } = new(() => new Node(
        "Finish",
        new MeshRenderer(Podium, Glazed),
        new BoxCollider3D(2 * FinishRadius, 1, 2 * FinishRadius) { Offset = new(0, Thickness / 2 - 0.5f, 0), Friction = 0 },
        new Node("Effect", Fountain()).Inactive().Take(out Particles effect),
        new FinishObj(effect)).Tagged(ObjTag.LevelFinish));

    public static Node Pole(out Node extension) => new(
        "Cylinder", Painted(Shaft), new Node("Cylinder2", Painted(Extension)).As(out extension));

    private static (float, float)[] Even(params float[] radii) => [.. radii.Select((radius, i) => (i / (radii.Length - 1f), radius))];

    private static (Template Segment, RingLook Ring) Segment((float, float)[] rim, int pattern)
    {
        var count = LevelMgr.GetClipNum(pattern);
        var angle = 360f / count;
        var whole = WedgeMesh.Build(angle, Thickness, rim);
        var hidden = WedgeMesh.Build(angle, Thickness, rim, buried: true, hidden: HiddenInPole);
        var (mesh, buried) = (whole.At(-Pivot, 0), hidden.At(-Pivot, 0));
        var edge = WedgeMesh.EdgeOf(mesh);
        var segment = new Template(() =>
        {
            // Made first, the glint is drawn first, so that the chamfer it covers is hidden before it is shaded.
            MeshRenderer glint = new(edge, Glazed) { Color = Glint }, look = new(buried, Glazed);
            var body = new Body3D { Kind = BodyKind.Kinematic, Enabled = false };
            var collider = new MeshCollider3D(mesh) { Friction = 0, Enabled = false };
            var child = new Node("Body", look, glint, body, collider).At(Pivot, 0);
            return new Node("Segment", child, new LevelClip(look, glint, mesh, body, collider));
        });
        return (segment, new RingLook(hidden, WedgeMesh.EdgeOf(whole), count));
    }

    // Not white, or the white balls would be lost against the pole. It is drawn after the rings round it, which hide most of it.
    private static MeshRenderer Painted(Mesh pole) => new(pole, Glazed) { Color = Color.Rgb(0xA59CE0), SortingOrder = 1 };

    private static Mesh Rod(float from, float to) => Shapes.Turned([new(PoleRadius, from), new(PoleRadius, to)], 24);

    private static Mesh Check(int lane, int place)
    {
        const float Step = 360f / FinishChecks;
        const float Width = (FinishRadius - PoleRadius) / 3;
        var (inner, outer) = (PoleRadius + lane * Width, PoleRadius + (lane + 1) * Width);
        var (from, to) = (Maths.Direction(place * Step), Maths.Direction((place + 1) * Step));
        return Shapes.Flat([from * inner, from * outer, to * outer, to * inner]).Turned(90, 0, 0).At(0, Thickness / 2)
            .Painted((lane + place) % 2 == 0 ? Palette.White : Palette.Violet);
    }

    private static Particles Fountain()
    {
        var confetti = Emitters.Confetti(Vector2.UnitY, 90);
        (confetti.Flat, confetti.Arc, confetti.Radius) = (false, 100, PoleRadius);
        (confetti.Speed, confetti.Size, confetti.Gravity) = ((6, 16), (0.12f, 0.22f), 5);
        return confetti;
    }
}
