/*
 * Puts together the meshes of the storeys and the lobby from boxes and flat panes. Storey picks a
 * wall colour by height and a window count by width, and keeps each combination in a dictionary
 * for reuse. Shell gives the walls and roof, and WindowRow spaces the panes for the front and
 * side.
 */
namespace Pastime.Arcade.Tower;

/// <summary>The meshes of the building, each centred on its origin.</summary>
internal static class TowerModels
{
    public static readonly Vector3 BlockSize = new(2, 0.6f, 1.8f);
    public static readonly Vector3 BaseSize = BlockSize with { Y = 1.2f };

    public static readonly Material Primary = Material.Plain;
    public static readonly Material Secondary = Primary with { Color = new Color(0.95f, 0.93f, 0.97f) };

    private const int StoreysOfOneColor = 3;
    private const int WindowsAcross = 4;
    private const float Ledge = 0.05f;
    private const float RoofHeight = 0.1f;

    private static readonly Color Glass = Color.Rgb(0xFFF6D6);
    /// <summary>
    /// Blocks with the same colour and window count share one mesh, so a mesh must not be altered
    /// for a single block.
    /// </summary>
    private static readonly Dictionary<(Color Wall, int Windows), Mesh> storeys = [];

    /// <summary>
    /// Static initialisers run in written order, so the sizes and Glass must stay above this one.
    /// </summary>
    public static Mesh Lobby { get; } = BuildLobby();

    /// <summary>The walls run through the rainbow as the tower grows.</summary>
    public static Color WallColor(int storey)
    {
        // Storey 4 gives band 1, step 1: a third of the way from colour 1 to colour 2.
        var (band, step) = Math.DivRem(storey, StoreysOfOneColor);
        return Color.Lerp(Palette.Cycle(band), Palette.Cycle(band + 1), (float)step / StoreysOfOneColor);
    }

    /// <summary>A full-width storey whose windows keep their shape once it is narrowed to <paramref name="widthScale"/>.</summary>
    public static Mesh Storey(int storey, float widthScale)
    {
        // At half width there are 2 windows with a pitch of 0.9, which the node's scale shrinks to
        // 0.45, the pitch of 4 windows at full width.
        var key = (Wall: WallColor(storey), Windows: Maths.Round(WindowsAcross * widthScale));
        if (!storeys.TryGetValue(key, out var mesh))
            storeys[key] = mesh = Shapes.Combine(Shell(BlockSize, key.Wall), FrontWindows(key.Windows), SideWindows());
        return mesh;
    }

    private static Mesh BuildLobby()
    {
        var (front, floor) = (-BaseSize.Z / 2, -BaseSize.Y / 2);
        var awning = Enumerable.Range(0, 7).Select(i =>
            Shapes.Box(0.2f, 0.05f, 0.45f).Painted(i % 2 == 0 ? Palette.Coral : Palette.White).Turned(-25, 0, 0)
                .At((i - 3) * 0.2f, 0.28f, front - 0.15f));
        return Shapes.Combine(
        [
            Shell(BaseSize, Palette.Violet),
            SideWindows().Scaled(1, 1.8f, 1),
            Pane(0.5f, 0.7f).Painted(Palette.Violet.Darker(0.55f)).At(0, floor + 0.35f, front),
            Pane(0.32f, 0.42f).At(-0.6f, -0.15f, front),
            Pane(0.32f, 0.42f).At(0.6f, -0.15f, front),
            Shapes.Box(0.9f, 0.08f, 0.4f).Painted(Palette.Mist).At(0, floor + 0.04f, front - 0.1f),
            .. awning,
        ]);
    }

    /// <summary>
    /// The walls stand in by a ledge on each side, and the roof takes the top 0.1: for a height of
    /// 0.6 the walls run from -0.3 to 0.2, the roof on to 0.3.
    /// </summary>
    private static Mesh Shell(Vector3 size, Color wall) => Shapes.Combine(
        Shapes.Box(size - new Vector3(Ledge * 2, RoofHeight, Ledge * 2)).Painted(wall).At(0, -RoofHeight / 2),
        Shapes.Box(size with { Y = RoofHeight }, bevel: 0.025f).Painted(wall.Lighter(0.55f)).At(0, (size.Y - RoofHeight) / 2));

    private static Mesh FrontWindows(int count) => WindowRow(count, BlockSize.X).At(0, 0, -BlockSize.Z / 2);

    private static Mesh SideWindows() => WindowRow(3, BlockSize.Z).Turned(0, 90, 0).At(-BlockSize.X / 2, 0);

    private static Mesh WindowRow(int count, float wallWidth)
    {
        // A narrow block may round to no windows; the Max then avoids a division by zero.
        var pitch = (wallWidth - 4 * Ledge) / Math.Max(count, 1);
        return Shapes.Combine(Enumerable.Range(0, count)
            .Select(i => Pane(pitch * 0.55f, 0.26f).At((i - (count - 1) / 2f) * pitch, -0.07f)));
    }

    /// <summary>Stands just clear of a wall that is a ledge behind the origin.</summary>
    private static Mesh Pane(float width, float height) =>
        Shapes.Flat(Outlines.Rectangle(width, height)).Painted(Glass).At(0, 0, Ledge / 2);
}
