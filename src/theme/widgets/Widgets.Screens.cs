namespace Pastime.Theme;

/// <summary>
/// The dressed parts of a screen, for <c>using static</c>. Each returns a detached node, which takes the interface's chained steps.
/// Texts are terms of <see cref="Localization"/>, or are shown as they stand.
/// </summary>
public static partial class Widgets
{
    /// <summary>What a widget calls its label, until <see cref="WidgetSteps.Renamed"/> says otherwise.</summary>
    public const string TextName = "Text";

    /// <inheritdoc cref="TextName"/>
    public const string IconName = "Icon";

    /// <summary>A see-through canvas over the game.</summary>
    public static Node ScreenCanvas(string name, params ReadOnlySpan<Entity?> parts) => Ui.Canvas(name, 0, parts);

    /// <summary>The canvas of a screen that is all interface.</summary>
    public static Node ScreenCanvas(string name, Backdrop backdrop, params ReadOnlySpan<Entity?> parts) =>
        Ui.Canvas(name, 0, Background("Backdrop", backdrop)).With(parts);

    /// <summary>Fills its parent with a backdrop and lets the pointer through.</summary>
    public static Node Background(string name, Backdrop backdrop) => Ui.Panel(name, new BackdropImage(backdrop));

    /// <summary>A whole screen inside a canvas, which hides and blocks what is behind it.</summary>
    public static Node Page(string name, Backdrop backdrop, params ReadOnlySpan<Entity?> parts) =>
        Background(name, backdrop).Catching().With(parts);

    /// <summary>Home or pause on the left, coins on the right, and perhaps a heading between.</summary>
    public static Node TopBar(Node? left, Node? right = null, Node? middle = null) =>
        Ui.Box("TopBar", left?.TopLeft(), middle?.TopCenter(), right?.TopRight()).Stretch(Anchor.Top, Space.TopBar);

    public static Node Row(params ReadOnlySpan<Entity?> parts) => Row(Space.Gap, parts);

    public static Node Row(float gap, params ReadOnlySpan<Entity?> parts) => Ui.Row("Row", gap, parts);

    public static Node Column(params ReadOnlySpan<Entity?> parts) => Column(Space.Gap, parts);

    public static Node Column(float gap, params ReadOnlySpan<Entity?> parts) => Ui.Column("Column", gap, parts);

    /// <summary>A column, named "Content", that scrolls in a window which fills its parent.</summary>
    public static Node ScrollList(string name, params ReadOnlySpan<Entity?> items) =>
        Ui.Scroll(name, Ui.Column("Content", Space.Gap, items).Padded(new Edges(0, Space.Gap)));

    /// <summary>As <see cref="ScrollList"/>, with a grid.</summary>
    public static Node ScrollGrid(string name, int columns, Vector2 cell, params ReadOnlySpan<Entity?> items) =>
        Ui.Scroll(name, Ui.Grid("Content", columns, cell, Space.Gap, items).Padded(new Edges(0, Space.Gap)));

    /// <summary>A rounded plate of one colour: a board, a well, a line of a list.</summary>
    public static Node Plate(string name, Color color, float radius = 36) => Ui.Image(name, Plates.Round(radius)).Tint(color);

    /// <summary>A sprite fitted into a square.</summary>
    public static Node Picture(string name, Sprite? sprite, float size) =>
        Ui.Box(name, new Image(sprite) { Kind = ImageKind.Simple, KeepAspect = true }).Size(size);

    private static Node Pill(string name, Color color) => Ui.Image(name, Plates.Pill).Tint(color);
}
