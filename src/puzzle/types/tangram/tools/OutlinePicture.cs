/*
 * Redraws everything on each Show: the old shapes are destroyed, then each closed outline becomes
 * a filled polygon and an open one a plain line. Both go through Scaled, which fits them to the
 * node's size at that moment.
 */
namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Draws outlines, given in the board's cells, over the rectangle of its node.</summary>
public sealed class OutlinePicture(float lineWidth) : Component
{
    private const float FillPaleness = 0.45f;

    public void Show(IEnumerable<List<Vector3>> closed, List<Vector3>? open = null)
    {
        Node.DestroyChildren();
        foreach (var (index, outline) in closed.Index())
        {
            var key = TangramColors.getTextureIndex(firstMode: true, TangramColors.Count, index % TangramColors.Count);
            var fill = Color.Lerp(TangramColors.PieceColor(key), Color.White, FillPaleness);
            Ui.Box("Piece", new UiPolygon(Scaled(outline)) { Color = fill, Border = new Outline(Color.Black, lineWidth) }).Spawn(Node);
        }

        if (open is not { Count: > 0 })
            return;
        var line = new UiLine(lineWidth) { Color = Palette.Coral };
        line.Points.AddRange(Scaled(open));
        Ui.Box("Line", line).Spawn(Node);
    }

    /// <summary>
    /// Dividing by CELL_COUNT gives a share of the rectangle, and taking off its centre makes that
    /// the origin: corner (0, 0) lands half a width left of the middle.
    /// </summary>
    private IEnumerable<Vector2> Scaled(List<Vector3> points) =>
        points.Select(point => Node.Rect.Local.At(point.XY() / TangramAreaUtils.CELL_COUNT) - Node.Rect.Local.Center);
}
