namespace Pastime.Relief.Toys.Water;

/// <summary>The finger in the pond: while a finger is down, an unseen paddle follows it and pushes the lilies it meets.</summary>
public sealed class Remo : Component
{
    public required Body2D corpo { get; init; }

    public bool inAcqua { get; private set; }

    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        corpo.Enabled = false;
    }

    protected override void OnUpdate()
    {
        Touch? touch = null;
        foreach (var down in Input.Touches)
        {
            if (IsDown(down))
            {
                touch = down;
                break;
            }
        }

        if (Time.FrameCount == madeIn || touch is not { } finger || Pointer.IsFingerOverInterface(finger.Finger) || Camera.Main is not { } camera)
        {
            (inAcqua, corpo.Enabled) = (false, false);
            return;
        }

        var point = camera.ScreenToWorld(finger.Position, -camera.Node.Position.Z).XY();
        if (!inAcqua)
        {
            // Put straight down where the finger touches, without sweeping across the pond from where it last was.
            Node.Position = point.WithZ(Node.Position.Z);
            (inAcqua, corpo.Enabled) = (true, true);
            return;
        }

        corpo.MovePosition(point);
    }

    private static bool IsDown(Touch touch) => touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
