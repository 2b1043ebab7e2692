/*
 * Builds the meshes, materials and nodes of the tray, the cubes and the scenery. CubeScene passes
 * BoardSize, TileWidth, Materials and Tile on to the components that play the game, so the wells
 * in the tray and the cubes share one spacing. BuildTile also ties a cube's MergeLanded signal to
 * the sound and the effect of a merge.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.Cube2048;

/// <summary>The cubes, the tray that they slide on, and the small ones that drift round it.</summary>
internal static class CubeModels
{
    public const int BoardSize = 4;
    public const float TileWidth = 1.2f;

    /// <summary>
    /// Against a TileWidth of 1.2 this leaves a gap of 0.18 between neighbours.
    /// </summary>
    private const float CubeWidth = 1.02f;
    private const float CubeHeight = 0.6f;
    /// <summary>
    /// 4 * 1.2 + 0.36 = 5.16, which is 0.18 more than the cells on each side.
    /// </summary>
    private const float TrayWidth = BoardSize * TileWidth + 0.36f;
    private const int LeastAmountWithCheer = 128;

    /// <summary>A punch adds to the scale, so a cube that rests at a large one swells by less and keeps clear of its neighbours.</summary>
    private const float RestScale = 2.2f;

    /// <summary>
    /// 1.2 * 3 / 2 = 1.8, so the centre is (1.8, 0, 1.8) when cell (0, 0) stands at the origin.
    /// </summary>
    public static readonly Vector3 TrayCentre = new Vector3(1, 0, 1) * (TileWidth * (BoardSize - 1) / 2);

    /// <summary>For 2, 4, 8 and so on.</summary>
    public static readonly Material[] Materials =
    [
        .. new[]
        {
            Color.Rgb(0xFFF6E3), Color.Rgb(0xFFDD94), Color.Rgb(0xFF9A47), Palette.Coral, Palette.Pink, Color.Rgb(0xB56CF5),
            Palette.Blue, Palette.Teal, Palette.Green, Color.Rgb(0xE0457B), Color.Rgb(0xFFB400),
        }.Select(color => Material.Plain with { Color = color, Gloss = 0.3f, ReceivesShadow = false }),
    ];

    /// <summary>
    /// Static fields are filled in the order of the text, so cube is still null at this point and
    /// BuildTile must run later than this initializer.
    /// </summary>
    public static readonly Template Tile = new(BuildTile);

    private static readonly Mesh cube = Shapes.Box(CubeWidth, CubeHeight, CubeWidth, bevel: 0.12f);
    private static readonly Mesh die = Shapes.Box(1, 1, 1, bevel: 0.16f);
    private static readonly Mesh tray = BuildTray();
    /// <summary>
    /// Its top lies at -0.17 and the tray's at -0.02, so it shows as a lower step, 0.17 wide on
    /// each side.
    /// </summary>
    private static readonly Mesh rim = Slab(TrayWidth + 0.34f, 0.5f, Palette.Paper).At(0, -0.42f);

    /// <summary>The rim takes no shadows: on its white they look like smudges.</summary>
    public static Node Tray() => new Node(
        "Tray",
        new MeshRenderer(tray, Material.Plain with { CastsShadow = false }),
        new Node("Rim", new MeshRenderer(rim, Material.Plain with { CastsShadow = false, ReceivesShadow = false }))).At(TrayCentre);

    public static Node DriftingCubes() => new Node(
        "Scenery",
        Drifting(Palette.Amber, -2.7f, 4.1f, size: 0.42f),
        Drifting(Palette.Teal, 2.75f, 4.3f, size: 0.34f),
        Drifting(Palette.Pink, -2.15f, -3.55f, size: 0.36f),
        Drifting(Palette.Blue, 2.15f, -3.6f, size: 0.38f)).At(TrayCentre);

    /// <summary>
    /// The turn depends on x, so the dice start at different angles: -2.7 gives -108 degrees.
    /// </summary>
    private static Node Drifting(Color color, float x, float z, float size) =>
        new Node("Die", new MeshRenderer(die, new Material(color) { CastsShadow = false, ReceivesShadow = false }), new RotateRandom())
            .Scaled(size).Turned(20, 40 * x, 30).At(x, 0, z).Bobbing(0.08f);

    private static Node BuildTile()
    {
        var body = new MeshRenderer(cube);
        var number = new WorldText("", 58) { Box = new(84, 84) };
        var tile = new TileBehavior(body, number);
        // Colour and amount are read when the cube lands, so the effect matches the upgraded cube.
        tile.MergeLanded.Add(() => Celebrate(number.Node, body.Material.Color, tile.tileAmount));
        // The children are shrunk by the factor that the parent grows by, so the cube still
        // measures 1.02 across and its underside rests at height 0. A punch of 0.6 on 2.2 swells
        // it to about 1.27 times its width instead of 1.6. The number floats 0.02 above the top
        // face.
        return new Node(
            "Tile",
            tile,
            new Node("Cube", body).Scaled(1 / RestScale).At(0, CubeHeight / 2 / RestScale),
            new Node("Text", number).Scaled(1 / RestScale).Turned(90, 0, 0).At(0, (CubeHeight + 0.02f) / RestScale)).Scaled(RestScale);
    }

    private static void Celebrate(Node top, Color color, int amount)
    {
        GameSound.Play(Sounds.Merge);
        if (amount >= LeastAmountWithCheer)
            Effects.Cheer(top, color);
        else
            Effects.Burst(top, color, count: 8);
    }

    private static Mesh BuildTray()
    {
        // Slightly wider than a cube, so an edge of the well shows round it. It lies at height 0,
        // just above the slab's top at -0.02.
        var well = Shapes.Flat(Outlines.Rounded(Outlines.Rectangle(1.06f, 1.06f), 0.18f, steps: 3)).Turned(90, 0, 0)
            .Painted(Color.Rgb(0x3F3880));
        // Cells 0 to 3 map to -1.8, -0.6, 0.6 and 1.8, centred on the tray's own origin. The
        // division by 2f keeps the half.
        float Along(int cell) => (cell - (BoardSize - 1) / 2f) * TileWidth;
        return Shapes.Combine(
        [
            Slab(TrayWidth, 0.3f, Color.Rgb(0x554CA6)).At(0, -0.17f),
            .. Enumerable.Range(0, BoardSize * BoardSize).Select(i => well.At(Along(i / BoardSize), 0, Along(i % BoardSize))),
        ]);
    }

    private static Mesh Slab(float width, float height, Color color) =>
        Shapes.Box(width, height, width, bevel: 0.14f).Painted(color);
}
