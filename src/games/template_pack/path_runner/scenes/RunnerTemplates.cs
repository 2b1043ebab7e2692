/*
 * Defines how the path's pieces, prints, coins, obstacles and bursts are built. Each template
 * wraps a function that makes a new node when asked, while meshes and materials are static and
 * shared by all the copies. Ground pieces and their centre markers share one layer for the landing
 * test, and tags then tell marker, obstacle and slab apart. The first piece is built by the same
 * method as the pooled ones, so they have the same shape and parts.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>What the runner's pools are filled from, and the first piece under the ball.</summary>
internal static class RunnerTemplates
{
    /// <summary>The pieces' height: a bounce lasts its distance from 0 over the ball's speed.</summary>
    public const float GroundY = -3;

    public const float PieceSize = 2.2f;
    public const float PieceThickness = 0.6f;
    /// <summary>
    /// Half the thickness above the piece's centre: -3 + 0.3 = -2.7. The ball's start height is
    /// worked out from this.
    /// </summary>
    public const float Top = GroundY + PieceThickness / 2;

    /// <summary>What the ball's landing test sees.</summary>
    public static readonly Layer Ground = "RunnerGround";

    /// <summary>
    /// A piece reaches 1.1 to each side, so a slot at 0.8 leaves 0.3 to the edge.
    /// </summary>
    private const float SlotX = 0.8f;
    private const float MarkerRadius = 0.34f;
    private const float PrintRadius = 0.7f;

    private static readonly Material Matt = Material.Plain with { Gloss = 0.1f };
    /// <summary>
    /// Markers and prints lie almost flush with the slab, so they neither cast nor take shadows.
    /// </summary>
    private static readonly Material Flat = Material.Plain with { CastsShadow = false, ReceivesShadow = false };
    private static readonly Mesh Slab = Shapes.Box(PieceSize, PieceThickness, PieceSize, bevel: 0.04f);
    private static readonly Mesh Marker = Shapes.Cylinder(MarkerRadius, 0.04f);
    private static readonly Mesh Print = Shapes.Cylinder(PrintRadius, 0.03f);
    /// <summary>
    /// Turned a quarter about X so that the disc stands on its edge; CoinController then spins it
    /// about Y.
    /// </summary>
    private static readonly Mesh CoinMesh = Shapes.Cylinder(0.3f, 0.08f, bevel: 0.02f).Turned(90, 0, 0);
    private static readonly Mesh Spike = Shapes.Cone(0.28f, 0.8f, sides: 4);

    /// <summary>
    /// Built in Paper; PathController recolours it in OnCreate when a game manager is alive.
    /// </summary>
    public static Template Piece { get; } = new(() => PieceNode(Palette.Paper));

    public static Template FadingGround { get; } = new(() =>
        new Node("FadingGround", new MeshRenderer(Print, Flat), new FadingGroundController()));

    /// <summary>
    /// The trigger's radius of 0.4 is wider than the coin's 0.3, so a near miss still collects it.
    /// </summary>
    public static Template Coin { get; } = new(() => new Node(
        "Coin",
        new MeshRenderer(CoinMesh, Matt with { Color = Palette.Amber, Gloss = 0.7f }),
        new SphereCollider3D(0.4f) { IsTrigger = true },
        new CoinController()).At(0, 0.5f));

    /// <summary>
    /// The box is raised by half its height, 0.4, so it stands on the node's origin. The tag goes
    /// on the same node as the collider, where a trigger handler can read it.
    /// </summary>
    public static Template Obstacle { get; } = new(() => new Node(
        "Obstacle",
        new MeshRenderer(Spike, Matt with { Color = Palette.Coral }),
        new BoxCollider3D(0.4f, 0.8f, 0.4f) { IsTrigger = true, Offset = new Vector3(0, 0.4f, 0) },
        new ObstacleController()).Tagged(PathTags.Obstacle));

    /// <summary>
    /// It does not play when shown, so whoever takes it must start it.
    /// </summary>
    public static Template CoinBurst { get; } = new(() => new Node("CoinExplode", new Particles
    {
        PlayOnEnable = false,
        Burst = 14,
        Sprite = Specks.Spark,
        Color = Palette.Amber,
        Flat = false,
        Speed = (2, 4.5f),
        Gravity = 6,
        Life = (0.35f, 0.6f),
        Size = (0.12f, 0.26f),
        EndScale = 0.2f,
    }));

    /// <summary>
    /// As with the coin burst, showing the node is not enough; it has to be played.
    /// </summary>
    public static Template Explosion { get; } = new(() => new Node("Explosion", new Particles
    {
        PlayOnEnable = false,
        Burst = 36,
        Sprite = Specks.Disc,
        Colors = [Palette.Coral, Palette.Amber, Palette.Paper],
        Flat = false,
        Speed = (3, 8),
        Gravity = 9,
        Life = (0.5f, 0.9f),
        Size = (0.15f, 0.35f),
        EndScale = 0.1f,
    }));

    /// <summary>The piece that the ball starts on, in the scene's first colour.</summary>
    public static Node FirstGround(Color color) => PieceNode(color).At(0, GroundY, 0);

    /// <summary>
    /// The marker and slots are children, so they move with the piece, and the same nodes are given
    /// to PathController, which needs all three.
    /// </summary>
    private static Node PieceNode(Color color)
    {
        // Placed at 0.33, just over the slab's top at 0.3, so that it is not buried. It has its
        // own collider on the ground layer, which lets a landing on the centre be told from one on
        // the slab by its tag.
        var marker = new Node("CenterPoint", new MeshRenderer(Marker, Flat) { Color = Palette.White.WithAlpha(0.9f) },
            new CylinderCollider3D(MarkerRadius, 0.04f)).At(0, PieceThickness / 2 + 0.03f).Tagged(PathTags.CenterPoint).OnLayer(Ground);
        // Both slots sit at the height of the slab's top, so what is put there stands on the
        // surface.
        Node left = new Node("LeftPoint").At(-SlotX, PieceThickness / 2), right = new Node("RightPoint").At(SlotX, PieceThickness / 2);
        return new Node(
            "Path",
            new MeshRenderer(Slab, Matt) { Color = color },
            new BoxCollider3D(PieceSize, PieceThickness, PieceSize),
            marker,
            left,
            right,
            new PathController { centerPoint = marker, leftPoint = left, rightPoint = right }).OnLayer(Ground);
    }
}
