/*
 * Hands the look and the points of a line straight to its LineRenderer, and keeps no state of its
 * own.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>One grid line.</summary>
public sealed class TrifloodLineItem(LineRenderer lineRenderer) : Component
{
    public int SortingOrder { get => lineRenderer.SortingOrder; set => lineRenderer.SortingOrder = value; }

    public void SetLineWidth(float width) => lineRenderer.Width = width;

    public void SetLineColor(Color color) => lineRenderer.Color = color;

    public void SetPositions(params ReadOnlySpan<Vector3> points) => lineRenderer.SetPoints(points);
}
