/*
 * Moves the eye's container by hand, because it stands beside the body and not under it. OnCreate
 * notes the resting places, OnEnable and a restart go back to them through SetUp, and OnUpdate
 * follows the ball and eases towards targetRotation. BlinkThenTurn sets that target after each
 * hop.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>The eye of the eyed character: it follows the ball, blinks and turns a step at each hop, and looks straight through a ring.</summary>
public sealed class Eye : Component
{
    private const float BlinkTime = 0.08f;

    public required Node eyeContainer { get; init; }
    public required Node eye { get; init; }
    public required Node eyeIn { get; init; }
    public float stepAngle { get; init; }
    public float smooth { get; init; } = 0.08f;
    public float targetZ { get; private set; }
    public Vector3 initEyePos { get; private set; }
    public Vector3 initEyeInPos { get; private set; }
    public Quaternion targetRotation { get; private set; } = Quaternion.Identity;
    public Node? player { get; private set; }

    protected override void OnCreate() => (initEyePos, initEyeInPos) = (eye.LocalPosition, eyeIn.LocalPosition);

    protected override void OnEnable() => SetUp();

    protected override void OnUpdate()
    {
        // The body's shown position is preferred; without a Body2D the node's own serves. Z is
        // kept, so the eye stays at its depth.
        var at = Node.Find<Body2D>()?.ShownPosition ?? Node.Position;
        eyeContainer.Position = new Vector3(at.X, at.Y, eyeContainer.Position.Z);
        eyeContainer.Rotation = Quaternion.Slerp(eyeContainer.Rotation, targetRotation, Time.Delta * smooth);
    }

    public void SetUp()
    {
        eyeContainer.Active = true;
        (eye.LocalPosition, eyeIn.LocalPosition) = (initEyePos, initEyeInPos);
        targetRotation = Quaternion.Identity;
    }

    public void BlinkThenTurn()
    {
        (eye.LocalPosition, eyeIn.LocalPosition) = (initEyePos, initEyeInPos);
        eyeContainer.Active = false;
        After(BlinkTime, () =>
        {
            // If the run ends within the 0.08 s of the blink, the eye must stay hidden, as Hide
            // left it.
            if (GameManager.instance is { IsGameOver: true })
                return;
            eyeContainer.Active = true;
            // The step counts from the angle reached so far, not from the last target: from 0 with
            // a step of 24 the target is -24.
            targetZ = eyeContainer.Angles.Z - stepAngle;
            targetRotation = Rotations.Euler(0, 0, targetZ);
        });
    }

    public void Centre()
    {
        eye.LocalPosition = new Vector3(0, 0, initEyePos.Z);
        eyeIn.LocalPosition = new Vector3(0, 0, initEyeInPos.Z);
    }

    public void Hide() => eyeContainer.Active = false;
}
