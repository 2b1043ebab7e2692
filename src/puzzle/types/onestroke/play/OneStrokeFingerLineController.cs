/*
 * Shows a line and a finger marker that OneStrokeTouchManager moves while the board is pressed.
 * After complete(), setLineRender does nothing until init() starts the next board, so a finger
 * still down after the win draws no line.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The rubber line from the end of the stroke to the finger.</summary>
public sealed class OneStrokeFingerLineController(UiLine lineRender, Node fingerPoint) : Component
{
    private bool completed;

    public static OneStrokeFingerLineController instance { get; private set; } = null!;

    public void init()
    {
        completed = false;
        clearLineRenderPos();
    }

    public void complete() => completed = true;

    public void clearLineRenderPos() => lineRender.Enabled = fingerPoint.Active = false;

    /// <summary>Takes two points of the world.</summary>
    public void setLineRender(Vector3 pos1, Vector3 pos2)
    {
        if (completed)
            return;
        lineRender.Enabled = fingerPoint.Active = true;
        // The line takes points in its own node's space, while the marker is placed in the world.
        lineRender.SetPoints(lineRender.Node.ToLocal(pos1).XY(), lineRender.Node.ToLocal(pos2).XY());
        fingerPoint.Position = pos2;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
