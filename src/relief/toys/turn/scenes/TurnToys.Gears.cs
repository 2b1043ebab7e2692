using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Turn;

internal static partial class TurnToys
{
    /// <summary>World units of pitch radius for each tooth: every gear has teeth of one size, so any two mesh.</summary>
    private const float RadiusPerTooth = 0.075f;

    private const float CrankLength = 2.6f;

    private static readonly Backdrop gearsMood = new(Color.Rgb(0xF59A52), Color.Rgb(0xFFE9C8), Scenery.Clouds);

    /// <summary>The train, from the crank's own gear: each meshes with an earlier one, lying in the given direction from it.</summary>
    private static readonly (int Teeth, int MeshesWith, float Direction)[] train =
    [
        (30, -1, 0), (16, 0, 30), (24, 1, 100), (20, 2, 150), (14, 3, 60), (18, 4, 10), (10, 3, 240),
    ];

    private static readonly Vector2 crankPivot = new(-1.2f, -4.2f);

    private static readonly Vector2 shadowOffset = new(0.15f, -0.25f);

    private static Node CrankAndGears()
    {
        var gears = LayOutTrain();
        var handle = new Node("Handle").At(0, CrankLength);
        var crankBody = new Body2D { GravityScale = 0, AngularDrag = 1.2f, Drag = 0 };
        var crank = new Node("Crank",
                crankBody,
                new HingeJoint2D(),
                new CircleCollider2D(0.8f) { Offset = new(0, CrankLength) })
            .With(new Node("Arm", new SpriteRenderer(TurnArt.Crank) { Size = new(1.2f, 3.8f), SortingOrder = 6 }).At(0, 1.3f), handle)
            .At(crankPivot);
        var manager = new GestoreIngranaggi
        {
            manovella = handle,
            manovellaRigid = crankBody,
            pernoManovella = crank,
            ingranaggi = [.. gears.Select(gear => gear.Node)],
            damping = [.. gears.Select(gear => gear.Ratio)],
            suono = TurnSounds.GearClick,
            sogliaSuono = 15,
        };
        return new Node("GEARS",
            Stage.Flat(gearsMood),
            new Ingranaggi(),
            new Node("Board", new SpriteRenderer(TurnArt.GearBoard) { Size = new(9.2f, 13.6f), SortingOrder = 0 }).At(0, -0.2f),
            new Node("Gears", [.. gears.SelectMany(gear => new[] { gear.Shadow, gear.Node })]),
            crank,
            new Node("Toy", manager, new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All, frequency = 5, distance = 0, maxTouch = 1 }),
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/抓住摇柄转一圈", dense: true).BottomCenter(130)));
    }

    /// <summary>Places the gears, gives each its ratio, and turns each face so that its teeth fall in the gaps of the gear it meshes with.</summary>
    private static List<(Node Node, Node Shadow, float Ratio)> LayOutTrain()
    {
        var placed = new List<(Vector2 Centre, float Ratio, float Phase)>();
        var built = new List<(Node, Node, float)>();
        for (var i = 0; i < train.Length; i++)
        {
            var (teeth, meshesWith, direction) = train[i];
            var (centre, ratio, phase) = (crankPivot, 1f, 0f);
            if (meshesWith >= 0)
            {
                var (partnerTeeth, partner) = (train[meshesWith].Teeth, placed[meshesWith]);
                centre = partner.Centre + Maths.Direction(direction) * (partnerTeeth + teeth) * RadiusPerTooth;
                ratio = -partner.Ratio * partnerTeeth / teeth;

                // The partner's tooth nearest the meeting point is this far short of it; turned on by that, this gear must show a gap there.
                var lag = Maths.Repeat(direction - partner.Phase, 360f / partnerTeeth);
                phase = direction + 180 + lag * partnerTeeth / teeth - 180f / teeth;
            }

            placed.Add((centre, ratio, phase));
            var size = teeth * RadiusPerTooth * 2 + 0.38f;
            var face = new Node("Face", new SpriteRenderer(TurnArt.Gear(teeth)) { Size = new(size, size), SortingOrder = 3 }) { Angle = phase };
            built.Add((new Node($"Gear{i}").With(face).At(centre), Stage.BlobShadow(size * 0.95f, size * 0.95f, order: 2).At(centre + shadowOffset), ratio));
        }

        return built;
    }
}
