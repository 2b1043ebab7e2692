/*
 * Holds the templates from which BlockScript fills a row's slots, and builds the rows themselves.
 * SnakeScene calls Row for each index and hands the slots it gives out to a BlockScript, which
 * builds a Block, Wall or Pellet into each one and sets its position, rotation and scale. Each
 * template wires its game component to the very label, collider and nodes made in the same call,
 * so no two pieces share them.
 */
namespace Pastime.TemplatePack.Snake;

/// <summary>The course's pieces: rows of five slots, numbered blocks, pellets, walls and the bursts.</summary>
internal static class SnakeCourse
{
    public const int Rows = 7;
    public const float RowSpacing = 9;
    public const float SlotSpacing = 1.8f;
    public const float FirstRow = 12;

    public static readonly Layer WallLayer = "SnakeWall";

    private const float BlockSize = 1.7f;
    private const float BlockHeight = 0.9f;

    private static readonly Material Soft = Material.Plain with { Gloss = 0.2f };
    private static readonly Mesh Cube = Shapes.Box(BlockSize, BlockHeight, BlockSize, bevel: 0.12f);
    private static readonly Mesh Nub = Shapes.Box(0.18f, 0.5f, 0.5f, bevel: 0.05f);
    private static readonly Mesh Rail = Shapes.Box(0.16f, 0.6f, 3.4f, bevel: 0.05f);
    /// <summary>
    /// Must equal the scale that BlockScript puts on a pellet, since the body below is scaled by
    /// its inverse; if one changes alone, the pellet looks stretched.
    /// </summary>
    private static readonly Vector3 PelletScale = new(0.320624f, 0.06637092f, 0.320624f);

    /// <summary>
    /// The longest particle life, 0.3, equals the time after which NormalBlock destroys the burst,
    /// so a longer life here would be cut short.
    /// </summary>
    public static Template Burst { get; } = new(() => new Node("Burst", new Particles
    {
        Burst = 18,
        Sprite = Specks.Disc,
        Flat = false,
        Speed = (2, 5),
        Gravity = 6,
        Life = (0.2f, 0.3f),
        Size = (0.15f, 0.3f),
        EndScale = 0.2f,
    }));

    public static Template Block { get; } = new(() =>
    {
        var look = new MeshRenderer(Cube, Soft);
        var box = new BoxCollider3D(BlockSize, BlockHeight, BlockSize);
        var label = new WorldText("", 80, Palette.White) { FacesCamera = true, Outline = new Outline(Palette.Ink.WithAlpha(0.35f), 4) };
        Node Side(float x) => new Node("Side", new MeshRenderer(Nub, Soft) { Color = Palette.White.WithAlpha(0.85f) }).At(x, 0, 0);
        Node left = Side(-BlockSize / 2 - 0.05f), right = Side(BlockSize / 2 + 0.05f);
        return new Node("NormalBlock", look, box, left, right, new Node("Count", label).At(0, BlockHeight / 2 + 0.45f, 0),
            new NormalBlock { _TextCount = label, _SideBlock = [left, right], _Effect = Burst, Look = look, Box = box })
            .Tagged(CourseTags.Block).At(0, BlockHeight / 2, 0);
    });

    public static Template Wall { get; } = new(() =>
    {
        Node Line(string name, float x) => new Node(name, new MeshRenderer(Rail, Soft) { Color = Palette.White },
            new BoxCollider3D(0.16f, 0.6f, 3.4f)).OnLayer(WallLayer).At(x, 0.3f, 0);
        // LineBlock picks its line by position, 0 or 2, so this order matters. The wall then
        // stands at x -0.9 or 0.9 from the slot's centre, on the border with the next slot.
        Node[] lines = [Line("Left", -SlotSpacing / 2), Line("Middle", 0), Line("Right", SlotSpacing / 2)];
        return new Node("LineBlock", [.. lines, new LineBlock { _LineSet = lines }]);
    });

    /// <summary>The row flattens and turns its pellet, so the pellet's parts undo that on a child.</summary>
    public static Template Pellet { get; } = new(() =>
    {
        var label = new WorldText("", 70, Palette.Ink) { FacesCamera = true };
        var capsule = new CapsuleCollider3D(0.4f, 1.2f) { IsTrigger = true };
        var body = new Node("Body",
            new MeshRenderer(Shapes.Sphere(0.35f), Soft with { Color = Color.Rgb(0xFFE27A), Gloss = 0.6f }),
            capsule,
            new Node("Count", label).At(0, 0.5f, 0));
        var pellet = new Node("IncreseBlock", body);
        body.Add(new IncreseBlock { _TextCount = label, Capsule = capsule, Holder = pellet });
        body.Scale = new Vector3(1 / PelletScale.X, 1 / PelletScale.Y, 1 / PelletScale.Z);
        body.LocalRotation = Rotations.Euler(180, 0, 0);
        // The offset is divided by the row's flattening and negative because the row turns the
        // pellet upside down: about -6.03 here, times 0.0664 and turned by 180 degrees, puts the
        // body 0.4 above the slot.
        body.LocalPosition = new Vector3(0, -0.4f / PelletScale.Y, 0);
        return pellet;
    });

    public static Node Row(int index, out IReadOnlyList<Node> slots)
    {
        // The slots lie evenly about the centre, at x -3.6, -1.8, 0, 1.8 and 3.6.
        Node[] made = [.. Enumerable.Range(0, 5).Select(slot => new Node("Slot" + slot).At((slot - 2) * SlotSpacing, 0, 0))];
        slots = made;
        return new Node("Row" + index, [new BoxCollider3D(5 * SlotSpacing, 1, 0.4f) { IsTrigger = true }, .. made])
            .Tagged(CourseTags.Row).At(0, 0, FirstRow + index * RowSpacing);
    }
}
