/*
 * Holds the two halves of a pole at their closed heights until CanMoveAway is set, then moves them
 * apart in each update. Circle sets the flag, and Looper calls SetInitial to close the gate when
 * it is placed further on.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>A gate: two halves of a pole that close the way until the ring before them is passed, then slide apart.</summary>
public sealed class LineVertical : Component
{
    public bool CanMoveAway { get; set; }
    public float velocity { get; set; } = 9;
    public Node lineVerticalUp { get; private set; } = null!;
    public Node lineVerticalDown { get; private set; } = null!;
    /// <summary>
    /// The closed heights, taken at creation before anything moves; SetInitial returns to them.
    /// </summary>
    public float lineUpPosY { get; private set; }
    public float lineDownPosY { get; private set; }

    protected override void OnCreate()
    {
        // Throws if no child's name contains "Up", and likewise for "Down" below.
        lineVerticalUp = Node.Children.First(child => child.Name.Contains("Up", StringComparison.Ordinal));
        lineVerticalDown = Node.Children.First(child => child.Name.Contains("Down", StringComparison.Ordinal));
        (lineUpPosY, lineDownPosY) = (lineVerticalUp.LocalPosition.Y, lineVerticalDown.LocalPosition.Y);
    }

    protected override void OnUpdate()
    {
        if (!CanMoveAway)
            return;
        // Scaled by frame time: at 9 units a second and 60 frames, each half moves 0.15 a frame,
        // and goes on until SetInitial clears the flag.
        var step = velocity * Time.Delta;
        lineVerticalDown.LocalPosition += new Vector3(0, -step, 0);
        lineVerticalUp.LocalPosition += new Vector3(0, step, 0);
    }

    /// <summary>Closes the gate.</summary>
    public void SetInitial(float xPos)
    {
        CanMoveAway = false;
        lineVerticalDown.LocalPosition = new Vector3(xPos, lineDownPosY, lineVerticalDown.LocalPosition.Z);
        lineVerticalUp.LocalPosition = new Vector3(xPos, lineUpPosY, lineVerticalDown.LocalPosition.Z);
    }
}
