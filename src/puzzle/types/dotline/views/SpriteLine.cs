/*
 * Lays a sprite between two points by position, angle and size, and animates it away on success.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A line drawn as a stretched sprite, which swells and fades when the figure is complete.</summary>
public sealed class SpriteLine(SpriteRenderer spriteRenderer) : Component
{
    private const float SuccessHeight = 3;

    public void SetupSimpleLine(Vector2 start, Vector2 end, float width)
    {
        // The node sits at the midpoint: a line from (0, 0) to (4, 0) is placed at (2, 0) with a
        // length of 4.
        Node.Position = ((start + end) / 2).WithZ(0);
        Node.Angle = Puzzle.GameUtils.CalculateDegree(start, end);
        spriteRenderer.Size = new Vector2(Vector2.Distance(start, end), width);
    }

    public void SetLineSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    public void SetLineColor(Color color) => spriteRenderer.Color = color;

    public Sequence ShowSuccessAnim(float duration) =>
        this.Sequence().Append(Node.Scaled(1).ScaleYTo(SuccessHeight, duration)).Join(spriteRenderer.FadeTo(0, duration));
}
