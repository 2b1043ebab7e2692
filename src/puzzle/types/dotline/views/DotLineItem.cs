/*
 * Draws a line and its shadow with two renderers that share points and width. World positions,
 * grid points and drawn points are stored separately, and the caller keeps them in step. The
 * colour pair and the active flag together decide colour, drawing order and shadow, and changes to
 * them all pass through SetLineActive.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>One line of a board. Only an active line has a shadow, and it lies over the inactive ones.</summary>
public sealed class DotLineItem(LineRenderer lineRenderer, LineRenderer shadowRenderer, int sortingOrder, Vector2 shadowOffset) : Component
{
    public Vector2 startPosition { get; private set; }
    public Vector2 endPosition { get; private set; }
    public Point startPoint { get; private set; }
    public Point endPoint { get; private set; }
    public bool isLineActive { get; private set; }
    public ColorPair colorPair { get; private set; }

    public PointPair Pair => new(startPoint, endPoint);

    public int LineSortingOrder => lineRenderer.SortingOrder;

    public Color GetDotLineColor() => colorPair.GetColor(isLineActive);

    public bool IsLineEnabled() => lineRenderer.Enabled;

    public void SetupSimpleLine(Vector2 start, Vector2 end, ColorPair pair, bool isActive)
    {
        (startPosition, endPosition) = (start, end);
        SetLinePositions([start, end]);
        SetupLineColor(pair, isActive);
    }

    /// <summary>
    /// Records the grid ends that Pair reports. Nothing is redrawn.
    /// </summary>
    public void SetLinePoints(Point start, Point end) => (startPoint, endPoint) = (start, end);

    /// <summary>
    /// Changes the drawing alone. startPosition and endPosition stay as SetupSimpleLine left them,
    /// so a line can be drawn through other points without losing its ends.
    /// </summary>
    public void SetLinePositions(ReadOnlySpan<Vector2> positions)
    {
        lineRenderer.Points.Clear();
        shadowRenderer.Points.Clear();
        foreach (var position in positions)
        {
            lineRenderer.Points.Add(position.WithZ(0));
            shadowRenderer.Points.Add((position + shadowOffset).WithZ(0));
        }
    }

    public void SetLineWith(float width) => lineRenderer.Width = shadowRenderer.Width = width;

    public void SetupLineColor(ColorPair pair, bool isActive)
    {
        colorPair = pair;
        SetLineActive(isActive);
    }

    /// <summary>
    /// Keeps the pair and swaps which of its two colours is shown.
    /// </summary>
    public void SwitchLine() => SetLineActive(!isLineActive);

    public void SetLineEnable(bool enabled)
    {
        lineRenderer.Enabled = enabled;
        RefreshShadowEnable();
    }

    private void SetLineActive(bool isActive)
    {
        // The flag comes first because the colour and the shadow below are worked out from it; the
        // shadow's order also needs the line's new sorting order.
        isLineActive = isActive;
        lineRenderer.SortingOrder = GameUtils.GetSortingOrder(isActive, sortingOrder);
        lineRenderer.Color = GetDotLineColor();
        RefreshShadowEnable();
    }

    private void RefreshShadowEnable()
    {
        // Both conditions count: an active line that is disabled casts no shadow, and enabling an
        // inactive one does not bring a shadow either.
        shadowRenderer.Enabled = isLineActive && IsLineEnabled();
        shadowRenderer.SortingOrder = GameUtils.GetShadowSortingOrder(LineSortingOrder);
    }
}
