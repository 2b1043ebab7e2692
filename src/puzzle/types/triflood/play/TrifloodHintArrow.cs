/*
 * Draws an arrow along the node's own x axis, which SetPositions turns towards the target. It must
 * be called before StartAnimAndShow, which grows the outline from the bare head to targetWidth.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Points from a colour of the menu to the cell that a hint asks for.</summary>
public sealed class TrifloodHintArrow(PolygonRenderer drawing) : Component
{
    private const float Shaft = 0.1f;
    private const float HeadWidth = 0.32f;
    private const float HeadLength = 0.55f;
    private const float GrowSeconds = 0.4f;

    private Tween? sequence;

    public float targetWidth { get; private set; }

    public void SetPositions(Vector3 start, Vector3 end, float widthLimit)
    {
        (Node.Position, Node.Angle) = (start, Puzzle.GameUtils.CalculateDegree(start.XY(), end.XY()));
        targetWidth = Vector2.Distance(start.XY(), end.XY()) - widthLimit;
    }

    public void StartAnimAndShow()
    {
        StopAnim();
        Stretch(HeadLength);
        drawing.Enabled = true;
        sequence = this.TweenValue(HeadLength, targetWidth, GrowSeconds, Stretch);
    }

    public void StopAnim() => sequence?.Kill();

    public void StopAnimAndHide()
    {
        StopAnim();
        drawing.Enabled = false;
    }

    /// <summary>
    /// The head keeps its length while the shaft grows: a length of 2 puts the neck at 1.45 and the
    /// tip at 2. The neck never falls below 0.1, so a very short arrow squeezes its head instead.
    /// </summary>
    private void Stretch(float length)
    {
        var neck = MathF.Max(length - HeadLength, Shaft);
        drawing.Points.Clear();
        drawing.Points.AddRange(
            new(0, -Shaft), new(neck, -Shaft), new(neck, -HeadWidth), new(length, 0), new(neck, HeadWidth), new(neck, Shaft),
            new(0, Shaft));
    }
}
