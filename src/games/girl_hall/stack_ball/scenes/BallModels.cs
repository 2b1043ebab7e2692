/*
 * Turns each skin of BallSkins.All into a template, in the same order, so that a ball id indexes
 * both lists; BallJunp2 spawns its model by that id. A spawned model holds the whole ball and its
 * inactive shards side by side, and BallObj swaps them when the ball dies. The sprint's flash and
 * flames are built apart from the models, as they belong to the ball's node and outlast a change
 * of skin.
 */
namespace Pastime.GirlHall.StackBall;

/// <summary>The templates of the balls in play, and the effects of the sprint.</summary>
internal static class BallModels
{
    public const float Radius = 0.33f;

    /// <summary>Smaller than the ball, so that only the segment right under it counts.</summary>
    public const float ContactRadius = 0.2f;

    private static readonly Sprite Splat = Art.Load("games/girl_hall/stack_ball/art/splat");
    private static readonly Mesh Chip = Shapes.Cone(0.6f, 0.8f, sides: 4);

    public static IReadOnlyList<Template> All { get; } = [.. BallSkins.All.Select(Model)];

    public static Particles Flash()
    {
        // Waits for BallJunp2.Sprint to play it, as do the flames.
        var ring = Emitters.Ring(Palette.Amber);
        (ring.PlayOnEnable, ring.Local, ring.Size) = (false, true, 4);
        return ring;
    }

    /// <summary>
    /// Loops until Sprint(false) stops it; the last colour has no alpha, so a flame fades out
    /// instead of vanishing.
    /// </summary>
    public static Particles Flames() => new()
    {
        PlayOnEnable = false,
        Loop = true,
        Local = true,
        Rate = 90,
        Sprite = Specks.Puff,
        Area = new Vector3(0.5f, 0.3f, 0.3f),
        Arc = 24,
        Speed = (3, 6),
        Life = (0.2f, 0.4f),
        Size = (0.55f, 0.85f),
        EndScale = 0.15f,
        Angle = (0, 360),
        ColorOverLife = new Gradient(Color.Rgb(0xFFF2A0), Palette.Amber, Color.Rgb(0xFF5A36), Color.Rgb(0xFF3B3B, 0)),
        SortingOrder = 2,
    };

    private static Template Model(BallSkin skin)
    {
        Template splash = new(() => Splash(skin.Paint)), stain = new(() => Stain(skin.Paint));
        return new Template(() => new Node(
            "Model",
            skin.Build("Whole").Scaled(Radius).Turned(12, 0, 0).As(out var whole),
            Shards(skin.Paint).Inactive().As(out var shattered),
            new BallObj { Effect1 = splash, Effect2 = stain, OnObj = whole, OffObj = shattered }));
    }

    /// <summary>
    /// Clears itself away once done, since BallObj.PlayEffect1 sets no lifetime, whereas
    /// PlayEffect2 gives the stain one.
    /// </summary>
    private static Node Splash(Color paint) => new("Splash", new Particles
    {
        Burst = 9,
        Sprite = Specks.Disc,
        Color = paint,
        Flat = false,
        Arc = 130,
        Speed = (2, 4),
        Gravity = 12,
        Life = (0.3f, 0.5f),
        Size = (0.08f, 0.17f),
        EndScale = 0.3f,
        DestroyWhenDone = true,
        SortingOrder = 2,
    });

    private static Node Stain(Color paint) =>
        new Node("Stain", new SpriteRenderer(Splat) { Color = paint.Lighter(0.15f).WithAlpha(0.85f) })
            .Turned(90, Rng.Range(0, 360), 0).Scaled(Rng.Range(0.55f, 0.75f));

    /// <summary>
    /// A chip lives 1.4 seconds at most, so the burst is over before BallObj destroys the model 2
    /// seconds after the death.
    /// </summary>
    private static Node Shards(Color paint) => new("Shattered", new Particles
    {
        Burst = 22,
        Mesh = Chip,
        Color = paint,
        Flat = false,
        Arc = 170,
        Speed = (2.5f, 6),
        Gravity = 12,
        Life = (0.9f, 1.4f),
        Size = (0.12f, 0.26f),
        Spin = (-400, 400),
        Tumble = (200, 500),
    });
}
