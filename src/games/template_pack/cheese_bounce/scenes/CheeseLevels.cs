namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The tower's levels: rings of twelve slices with gaps, some with hazard slices, and diamonds by chance.</summary>
internal static class CheeseLevels
{
    public const float Inner = 0.55f;
    public const float Outer = 2.35f;

    /// <summary>Where the ball bounces, from the tower's axis.</summary>
    public const float BallRadius = (Inner + Outer) / 2;

    public const float Thickness = 0.32f;
    public const int Slices = 12;
    public const float Spacing = 2.3f;
    public const float SliceAngle = 360f / Slices;

    /// <summary>The slice under the ball in a level that is not turned: the ball is on the camera's side, at 180 degrees.</summary>
    private const int UnderBall = 6;

    private const float DiamondLift = 0.55f;
    private const int DiamondChance = 35;
    private const float BurstForce = 260;

    private static readonly Material Waxy = Material.Plain with { Gloss = 0.3f };
    private static readonly Mesh Slice = Shapes.RingSector(Inner, Outer, Thickness, -SliceAngle / 2, SliceAngle / 2);
    private static readonly Mesh Gem = Shapes.Combine(Shapes.Cone(0.2f, 0.22f, sides: 4), Shapes.Cone(0.2f, 0.22f, sides: 4).Turned(180, 0, 0));

    private static readonly Color CheeseColor = Color.Rgb(0xFFD54A);
    private static readonly Color EnemyColor = Color.Rgb(0xFF4F5E);

    /// <summary>The first has its gap on the far side, so that the ball starts over cheese.</summary>
    public static IReadOnlyList<Template> Safe { get; } =
    [
        Level(gap: [0, 1]),
        Level(gap: [2, 3, 4]),
        Level(gap: [8, 9], diamondAt: 5),
        Level(gap: [0, 1, 2], diamondAt: 7),
    ];

    public static IReadOnlyList<Template> Hazards { get; } =
    [
        Level(gap: [0, 1], enemies: [4, 9]),
        Level(gap: [3, 4], enemies: [7, 8], diamondAt: 10),
        Level(gap: [9, 10], enemies: [2, 5, 6]),
        Level(gap: [0, 1, 2], enemies: [6], diamondAt: 4),
        Level(gap: [5, 6], enemies: [0, 1, 11]),
    ];

    private static Template Level(int[] gap, int[]? enemies = null, int? diamondAt = null) => new(() =>
    {
        var level = new Node("Cheese", new Cheese_Behavior { forceMagnitude = BurstForce });
        for (var i = 0; i < Slices; i++)
        {
            if (gap.Contains(i))
                continue;
            var hazard = enemies?.Contains(i) == true;
            var part = new Node("Part", new MeshRenderer(Slice, Waxy) { Color = hazard ? EnemyColor : CheeseColor }, new MeshCollider3D(Slice) { Bounce = 0 })
                .Tagged(hazard ? CheeseTags.Enemy : CheeseTags.Cheese);
            level.AddChild(new Node("Slice", part).Turned(0, i * SliceAngle, 0));
        }

        if (diamondAt is { } at)
            level.AddChild(Diamond(at));
        return level;
    });

    private static Node Diamond(int slice)
    {
        var direction = Maths.Direction(90 - slice * SliceAngle);
        return new Node("Diamond",
                new MeshRenderer(Gem, Waxy with { Color = Color.Rgb(0x5EE7FF), Gloss = 0.9f }),
                new SphereCollider3D(0.3f) { IsTrigger = true },
                new Diamond_Appearance { appearanceChance = DiamondChance })
            .Tagged(CheeseTags.Diamond).At(direction.X * BallRadius, Thickness / 2 + DiamondLift, direction.Y * BallRadius);
    }

    internal static int SliceUnderBall => UnderBall;
}
