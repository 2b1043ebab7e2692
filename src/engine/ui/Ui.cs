namespace Pastime.Engine;

/// <summary>Builds the plain nodes of an interface. Parts are components and children; nulls are skipped.</summary>
public static partial class Ui
{
    /// <summary>A canvas over all cameras. Inside another canvas it fills its parent and keeps its own sorting order.</summary>
    public static Node Canvas(string name, int order, params ReadOnlySpan<Entity?> parts) =>
        Panel(name, new Canvas { SortingOrder = order, OverrideSorting = true }).With(parts);

    /// <summary>A canvas that fills a camera's view and sorts with its sprites.</summary>
    public static Node Canvas(string name, Camera camera, int order, params ReadOnlySpan<Entity?> parts) =>
        Panel(name, new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortingOrder = order, OverrideSorting = true }).With(parts);

    /// <summary>A canvas that stands in the world like a sprite, with 100 of its units to the world's one.</summary>
    public static Node WorldCanvas(string name, int order, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new Canvas { Mode = CanvasMode.World, SortingOrder = order }).Scaled(1 / Sprite.PixelsPerUnit).With(parts);

    /// <summary>An empty rectangle of 100 by 100 at the centre of its parent.</summary>
    public static Node Box(string name, params ReadOnlySpan<Entity?> parts) => new Node(name).At(Anchor.Center).With(parts);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Node Panel(string name, params ReadOnlySpan<Entity?> parts) => new Node(name).Fill().With(parts);

    /// <summary>An image at its sprite's own size.</summary>
    public static Node Image(string name, Sprite? sprite, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new Image(sprite)).Size((sprite ?? Sprite.White).Size).With(parts);

    /// <summary>A plain rectangle of one colour.</summary>
    public static Node Image(string name, Color color, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new Image(null, color)).With(parts);

    /// <summary>Fills its parent unseen and keeps the pointer from all that lies behind it.</summary>
    public static Node Blocker(string name, params ReadOnlySpan<Entity?> parts) => Image(name, Color.Clear, parts).Fill().Catching();

    /// <summary>Children side by side. It is as large as they are, until it is given a size.</summary>
    public static Node Row(string name, float gap, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new RowLayout { Gap = gap, FitWidth = true, FitHeight = true }).With(parts);

    /// <summary>Children from the top down. It is as large as they are, until it is given a size.</summary>
    public static Node Column(string name, float gap, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new ColumnLayout { Gap = gap, FitWidth = true, FitHeight = true }).With(parts);

    /// <summary>Children in equal cells, row by row. It is as large as they are, until it is given a size.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float gap, params ReadOnlySpan<Entity?> parts) =>
        Box(name, new GridLayout { Columns = columns, CellSize = cell, Gap = new(gap), FitWidth = true, FitHeight = true }).With(parts);

    /// <summary>An empty stretch in a row or column.</summary>
    public static Node Spacer(float width, float height) => Box("Spacer").Size(width, height);

    /// <summary>
    /// A window that fills its parent, in which the content scrolls down from the top, or sideways from the left.
    /// </summary>
    public static Node Scroll(string name, Node content, bool horizontal = false) => Panel(
        name,
        new ScrollView(content) { Horizontal = horizontal, Vertical = !horizontal },
        new RectMask(),
        content.At(horizontal ? Anchor.Left : Anchor.Top));
}
