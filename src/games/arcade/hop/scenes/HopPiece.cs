/*
 * Builds the piece as a tree of nodes and wires its body, ring and particles into a JumpPlayer.
 * Shadow and Trail take the finished piece, because they look up its belly node and follow that
 * from outside the tree.
 */
namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The chick that hops, with its effects.</summary>
internal static class HopPiece
{
    /// <summary>The first gap then takes a press of exactly one second.</summary>
    private const float DistancePerSecond = 1.7f;

    private const string BellyName = "TrailTarget";
    /// <summary>
    /// The piece hangs 0.21 below the jumper root, so the belly is only 0.01 above the point that a
    /// somersault turns about, and the trail and shadow follow a nearly steady path.
    /// </summary>
    private const float BellyHeight = 0.22f;

    private static readonly Color Down = Color.Rgb(0xFFE45C);
    private static readonly Color Orange = Color.Rgb(0xF5822A);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Down and
    /// Orange, which BuildChick reads.
    /// </summary>
    private static readonly Mesh chick = BuildChick();

    /// <summary>
    /// The origin is at the feet, where the collider starts: 0.19 up, less half of 0.38, is 0. At
    /// rest the root is at 0.66, which puts the feet at 0.66 - 0.21 = 0.45, the height of a stage.
    /// The body starts kinematic, and JumpPlayer.UseGravity switches it.
    /// </summary>
    public static Node Build() => new Node(
        "Player",
        new Node("Model", new MeshRenderer(chick)).Turned(0, HopScene.ViewYaw - 12, 0),
        new Node("AnimArriveCenter", new SpriteRenderer(HopScene.Pictures["ring"]) { SortingOrder = 2 }).Take(out SpriteRenderer ring),
        new Node(BellyName).At(0, BellyHeight),
        new Node("ParticleReadyJump", Gathering()).At(0, BellyHeight).As(out var ready),
        new Node("ParticleArrive", Dust()).At(0, 0.04f).Turned(90, 0, 0).As(out var arrive),
        new Node("ParticlePiano", Notes()).At(0, 0.3f).As(out var piano),
        new BoxCollider3D(0.18f, 0.38f, 0.18f) { Offset = new(0, 0.19f, 0) },
        new Body3D { Kind = BodyKind.Kinematic, Smooth = false }).Take(out Body3D body).At(0, -JumpPlayer.HalfHeight).With(new JumpPlayer
        {
            Factor = DistancePerSecond,
            _rigidBody = body,
            _renderArriveCenterTip = ring,
            ParticleReadyJump = ready,
            ParticleArrive = arrive,
            ParticlePiano = piano,
        });

    public static Node Shadow(Node piece) => Stage.BlobShadow(0.38f, 0.38f).Turned(90, 0, 0).With(new PieceShadow(piece[BellyName]));

    /// <summary>
    /// The outer node travels and swings while the inner one is stretched. The pivot on the
    /// sprite's edge keeps that end in place as it grows.
    /// </summary>
    public static Node Trail(Node piece) => new(
        "TrailRoot",
        new Node("Trail", new SpriteRenderer(HopScene.Pictures["trail"].WithPivot(1, 0.5f)) { Size = new(0.22f, 0.13f) })
            .As(out var streak),
        new JumpTrail(streak, piece[BellyName]));

    public static Node CenterMarker() => new("JumpArriveCenter", new SpriteRenderer(HopScene.Pictures["marker"]));

    /// <summary>
    /// The negative speed draws the sparks inwards: in 0.42 seconds one covers 0.42 of the radius
    /// of 0.55. About 30 * 0.42 = 13 are alive at once.
    /// </summary>
    private static Particles Gathering() => new()
    {
        Loop = true,
        Rate = 30,
        Local = true,
        Flat = false,
        Sprite = Specks.Spark,
        Colors = [Palette.White, Palette.Amber, Palette.Coral],
        Radius = 0.55f,
        Speed = -1,
        Life = 0.42f,
        Size = (0.07f, 0.12f),
    };

    private static Particles Dust() => new()
    {
        Burst = 10,
        Sprite = Specks.Puff,
        Radius = 0.1f,
        Speed = (0.7f, 1.1f),
        Drag = 4,
        Gravity = -0.5f,
        Life = (0.3f, 0.5f),
        Size = (0.09f, 0.15f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// At 4 a second for 1.6 seconds each, about six notes hang in the air.
    /// </summary>
    private static Particles Notes() => new()
    {
        Loop = true,
        Rate = 4,
        Flat = false,
        Arc = 80,
        Sprite = HopScene.Pictures["note"],
        Colors = Palette.Bright,
        Radius = 0.3f,
        Speed = (0.4f, 0.6f),
        Life = 1.6f,
        Size = (0.13f, 0.19f),
        Angle = (-20, 20),
    };

    /// <summary>It faces -z and stands on the origin.</summary>
    private static Mesh BuildChick()
    {
        // One half only, all at positive x; the mirrored copy below makes the other. A part on the
        // middle line belongs in the final Combine, or it would be doubled.
        var side = Shapes.Combine(
            Shapes.Sphere(0.024f, 10).Scaled(1, 1.25f, 0.6f).Painted(Palette.Ink).At(0.06f, 0.3f, -0.134f),
            Shapes.Sphere(0.008f, 6).At(0.064f, 0.315f, -0.146f),
            Shapes.Sphere(0.028f, 8).Scaled(1, 0.7f, 0.4f).Turned(0, -40, 0).Painted(Palette.Coral.Lighter()).At(0.1f, 0.25f, -0.12f),
            Shapes.Sphere(0.07f, 10).Scaled(0.4f, 1, 0.8f).Turned(0, 0, 25).Painted(Palette.Amber).At(0.162f, 0.2f),
            Shapes.Cylinder(0.013f, 0.1f, sides: 6).Painted(Orange).At(0.055f, 0.05f),
            Shapes.Sphere(0.035f, 8).Scaled(1, 0.4f, 1.3f).Painted(Orange).At(0.055f, 0.014f, -0.02f),
            Shapes.Sphere(0.05f, 8).Scaled(1, 0.4f, 0.55f).Turned(0, 0, 40).Painted(Palette.Green).At(0.04f, 0.465f));
        // The body is painted before it is moved, so at.Y counts from its own middle: the blend is
        // 1 there and 1 - 0.176 * 5 = 0.12 at the bottom, nearly pure amber.
        return Shapes.Combine(
            Shapes.Sphere(0.16f, 20).Scaled(1, 1.1f, 1).Painted(at => Color.Lerp(Palette.Amber, Down, at.Y * 5 + 1)).At(0, 0.24f),
            Shapes.Cone(0.028f, 0.06f, sides: 8).Turned(-90, 0, 0).Painted(Orange).At(0, 0.265f, -0.18f),
            Shapes.Cylinder(0.008f, 0.05f, sides: 6).Painted(Palette.Green).At(0, 0.425f),
            side,
            side.Scaled(-1, 1, 1));
    }
}
