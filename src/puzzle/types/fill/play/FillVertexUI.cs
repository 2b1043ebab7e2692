/*
 * Shows one vertex and forwards its pointer events. FillBoard sets the controller and the vertex
 * after spawning, and calls updateStatus whenever the line changes, since the view does not watch
 * the vertex itself.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>One cell of the board. It passes the pointer on to the controller.</summary>
public sealed class FillVertexUI : Component, IPointerDown, IPointerEnter, IPointerUp
{
    public required Image bg { get; init; }
    public required Image img { get; init; }
    public required Image blockImg { get; init; }
    public required Sprite normal_cross { get; init; }
    public required Sprite hole { get; init; }
    public required Color unfillColor { get; init; }
    public required Color fillColor { get; init; }

    public FillGameController? controller { get; set; }
    public FillVertex vertex { get; set; } = null!;
    public Color holeColor { get; set; }

    /// <summary>
    /// Null for a block, so touching one never reaches the controller.
    /// </summary>
    private FillGameController? Listener => vertex is FillVertexBlock ? null : controller;

    public void OnPointerDown(PointerEvent pointer) => Listener?.OnPointerDown(this, force: false);

    public void OnPointerEnter(PointerEvent pointer) => Listener?.OnPointerMove(this, force: false);

    public void OnPointerUp(PointerEvent pointer) => Listener?.OnPointerUp(this, force: false);

    public void updateStatus()
    {
        // A cross counts as filled only after both passes, so isConnected is what shows the first
        // one.
        var isCovered = vertex is FillVertexCross cross ? cross.isConnected : vertex.filled;
        blockImg.Node.Active = vertex is FillVertexBlock;
        img.Node.Active = vertex is not FillVertexBlock;
        bg.Node.Active = vertex is FillVertexHole;
        img.Sprite = vertex is FillVertexHole && !isCovered ? hole : normal_cross;
        // A hole keeps its pair's colour when covered, and only its sprite changes.
        img.Color = vertex is FillVertexHole ? holeColor : isCovered ? fillColor : unfillColor;
    }
}
