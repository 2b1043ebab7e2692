/*
 * Describes the objects spawned during a climb and the clips that animate them. Platform wires a
 * JumpGirlTaiZi to its parts and gives it the ripple template to spawn on demand; PropOf gives the
 * props a common build. Clips find their targets by node name, so the names used here and in the
 * clips must agree. Dip also serves the store, whose platform is measured in interface units.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>What is spawned in play: platforms, props and their effects.</summary>
internal static class JumpTemplates
{
    public static readonly ArtFolder Drawings = Art.Folder("games/girl_hall/jump_girl/art");

    private const int PropOrder = 5;
    private const float PropHeight = 0.55f;

    private static readonly Clip Sag = Dip(0.18f);
    /// <summary>
    /// Only the picture bobs; the collider sits on the prop's root and stays where it is.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover").On("Picture").ShiftY((0, 0), (0.6f, 0.08f), (1.2f, 0)).Looping();
    private static readonly Clip Spread = new Clip("Spread").Scale((0, 0.4f), (0.45f, 2.2f, Ease.OutCubic)).Fade((0, 1), (0.45f, 0));

    /// <summary>
    /// The ring has faded out by 0.45, well before the platform's RippleLife of 2 removes it.
    /// </summary>
    private static readonly Template Ripple = new(() => new Node(
        "Ripple", new SpriteRenderer(Specks.Ring) { Size = new(1, 0.28f), SortingOrder = 3 }, new Animator(Spread).StartIn("Spread")));

    public static Template Platform { get; } = new(() =>
    {
        // Only the cushion is handed over as Sprite, so SetColor tints it and the crumbs while the
        // frosting keeps its own colour. Sorting orders stack upwards: cushion 1, frosting 2,
        // ripple 3, props 5, girl 10.
        var cushion = new SpriteRenderer(Drawings["platform"]) { SortingOrder = 1 };
        var frosting = new Node("Frosting", new SpriteRenderer(Drawings["frosting"]) { SortingOrder = 2 });
        var crumbs = Emitters.Burst(Color.White, 8, Specks.Star);
        (crumbs.Speed, crumbs.Size) = ((1.5f, 4.5f), (0.12f, 0.24f));
        var animator = new Animator(Sag);
        // Holder stands beside Slab and not inside it, so props and ripples parented to it do not
        // sink when the slab sags. The crumbs start inactive until PlayEffect switches them on.
        return new Node(
            "Platform",
            new BoxCollider2D(1.3f, 0.2f) { IsTrigger = true },
            new Node("Slab", cushion, frosting).At(0, -0.08f),
            new Node("Crumbs", crumbs).Inactive(),
            new Node("Holder").As(out var holder),
            animator,
            new JumpGirlTaiZi
            {
                Anima = animator,
                PropParent = holder,
                Sprite = cushion,
                effect = crumbs,
                effect2 = Ripple,
                effect2Parent = holder,
            }).Tagged(ObjTag.TaiZi);
    });

    /// <summary>The paint hangs under its platform and the lucky star floats off to one side.</summary>
    public static IReadOnlyList<Template> Props { get; } =
    [
        PropOf(PropType.JumpGirlCoin, Pictures.HeartCoin, 0.55f, null),
        PropOf(PropType.JumpGirlColor, Drawings["paint"], 0.72f, Sounds.Sparkle),
        PropOf(PropType.JumpGirlSpeed, Drawings["rocket"], 0.85f, Sounds.Boost),
        PropOf(PropType.JumpGirlScore, Drawings["lucky_star"], 0.8f, Sounds.Star),
    ];

    public static Template Twinkle { get; } = new(() => new Node("Twinkle", Emitters.Sparkle(Palette.White, 4)).Scaled(0.5f));

    public static Template CoinSparkle { get; } = new(() => new Node("CoinSparkle", Emitters.Sparkle(Palette.Amber, 6)).Scaled(0.7f));

    /// <summary>A platform giving under her weight, by so many of its own units.</summary>
    public static Clip Dip(float depth) =>
        new Clip(JumpGirlTaiZi.LandingClip).On("Slab").ShiftY((0, 0), (0.08f, -depth), (0.45f, 0, Ease.OutBack));

    /// <summary>
    /// Streaks fall straight down at 20 to 30 for a life of 0.6, so each covers 12 to 18 units from
    /// the emitter, which the scene puts above the view.
    /// </summary>
    public static Particles Rush() => new()
    {
        Loop = true,
        Local = true,
        Rate = 45,
        Area = new Vector3(6, 0, 0),
        Direction = -Vector3.UnitY,
        Arc = 0,
        Speed = (20, 30),
        Life = 0.6f,
        Size = (0.03f, 0.07f),
        Streak = 0.06f,
        Colors = [Palette.White.WithAlpha(0.7f), Palette.Amber.WithAlpha(0.8f)],
    };

    /// <summary>
    /// One size sets both the picture's side and the collider's diameter: 0.72 for the paint gives
    /// a radius of 0.36.
    /// </summary>
    private static Template PropOf(PropType type, Sprite picture, float size, AudioClip? sound) => new(() => new Node(
        type.ToString(),
        new CircleCollider2D(size / 2) { IsTrigger = true },
        new Node("Picture", new SpriteRenderer(picture) { Size = new(size), SortingOrder = PropOrder }),
        new Animator(Hover).StartIn("Hover"),
        new Prop(type, sound)).At(0, PropHeight).Tagged(ObjTag.Prop));
}
