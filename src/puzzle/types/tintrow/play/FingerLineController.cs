/*
 * Draws a drag as a line and a dot. The line keeps its points in its own node's space, so
 * setLineRender converts both ends, while the dot takes the end position as given.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The line of a drag, with the dragged colour at its end.</summary>
public sealed class FingerLineController(UiLine lineRender, Image fingerPoint) : Component
{
    public void setLineRender(Vector3 start, Vector3 end, Color color, Vector2 size)
    {
        lineRender.SetPoints(lineRender.Node.ToLocal(start).XY(), lineRender.Node.ToLocal(end).XY());
        lineRender.Color = fingerPoint.Color = color;
        fingerPoint.Node.Rect.Size = size;
        fingerPoint.Node.Position = end;
        fingerPoint.Node.Active = true;
    }

    public void clearLineRenderPos()
    {
        lineRender.Points.Clear();
        fingerPoint.Node.Active = false;
    }
}
