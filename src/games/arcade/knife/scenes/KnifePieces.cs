namespace Pastime.Arcade.Knife;

/// <summary>The templates of the knives and the apple.</summary>
internal static class KnifePieces
{
    /// <summary>Behind the wheel, which hides a blade's tip.</summary>
    public const int SortingOrder = 1;

    private const float Mass = 1.6f;
    private const float FlightSpeed = 24;

    /// <summary>A knife's origin is this far up its picture. Its colliders end just above, so that the tip sinks into the wood.</summary>
    private const float OriginHeight = 0.62f;

    /// <summary>In the order of the shop.</summary>
    private static readonly string[] Names =
        ["hunter", "dagger", "kunai", "cleaver", "katana", "sawtooth", "scimitar", "carrot", "pencil", "swordfish", "crystal", "flame"];

    /// <summary>All have the same colliders, so none plays better than another.</summary>
    public static IReadOnlyList<KnifePrefab> Knives { get; } =
    [
        .. Names.Select(name => KnifeArt.Folder["knives/" + name])
            .Select(sprite => new KnifePrefab(sprite, new Template(() => BuildKnife(sprite)))),
    ];

    public static Template Apple { get; } = new(() => new Node(
        "Apple",
        new SpriteRenderer(KnifeArt.Apple) { SortingOrder = SortingOrder },
        new Body2D { Mass = Mass },
        new CircleCollider2D(0.27f) { IsTrigger = true },
        KnifeParticles.AppleSplat().Take(out Particles splat),
        new Apple(splat, Sounds.Slice))
        .Tagged(Arcade.Knife.Apple.Tag));

    private static Node BuildKnife(Sprite sprite) => new Node(
        "Knife",
        new SpriteRenderer(sprite.WithPivot(0.5f, OriginHeight)) { SortingOrder = SortingOrder },
        new Body2D { Mass = Mass, GravityScale = 0, Frozen = Axes.Rotation | Axes.X },
        new BoxCollider2D(0.3f, 0.74f) { Offset = new(0, -0.185f), Enabled = false },
        new BoxCollider2D(0.22f, 0.95f) { Offset = new(0, -1.03f), Enabled = false },
        new Knife { speed = Mass * FlightSpeed, ThrowKnifeSfx = Sounds.Throw, knifeHitsfx = Sounds.Clang })
        .Tagged(Knife.Tag);
}
