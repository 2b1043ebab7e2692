namespace Pastime.Relief.Toys.Stars;

/// <summary>
/// The starlight that fingers draw across the sky: a glowing trail behind each finger, which stays where it was drawn and fades
/// from its far end once the finger lifts. The sky's wake alone would keep a stroke for a few frames only.
/// </summary>
internal sealed class FingerStarlight : Component
{
    /// <summary>Enough for ten fingers and the strokes that are still fading.</summary>
    private const int Trails = 16;

    private Node[] trails = [];
    private readonly Dictionary<int, int> drawing = [];
    private float[] freeFrom = [];
    private Camera? camera;
    private int startFrame;

    /// <summary>One trail: a node with a <see cref="TrailRenderer"/>, whose life is how long a stroke lasts.</summary>
    public required Template trail { get; init; }

    protected override void OnStart()
    {
        camera = Camera.Main;
        startFrame = Time.FrameCount;
        trails = [.. Enumerable.Range(0, Trails).Select(_ => trail.Build())];
        freeFrom = new float[Trails];
        foreach (var node in trails)
        {
            node.Get<TrailRenderer>()!.Emitting = false;
            Node.AddChild(node);
        }
    }

    protected override void OnUpdate()
    {
        if (camera is null)
            return;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!drawing.TryGetValue(touch.Finger, out var index))
            {
                if (touch.Phase != TouchPhase.Began || Time.FrameCount == startFrame || Pointer.IsFingerOverInterface(touch.Finger)
                    || (index = FreeTrail()) < 0)
                    continue;
                drawing[touch.Finger] = index;
                trails[index].Position = At(touch);
                trails[index].Get<TrailRenderer>()!.Emitting = true;
            }

            trails[index].Position = At(touch);
            if (touch.IsLifting)
                Lift(touch.Finger, index);
        }
    }

    private Vector3 At(Touch touch) => camera!.ScreenToWorld(touch.Position, camera.Near + 0.2f);

    private void Lift(int finger, int index)
    {
        drawing.Remove(finger);
        var line = trails[index].Get<TrailRenderer>()!;
        line.Emitting = false;
        freeFrom[index] = Time.Now + line.Life;
    }

    private int FreeTrail()
    {
        for (var i = 0; i < trails.Length; i++)
        {
            if (freeFrom[i] <= Time.Now && !drawing.ContainsValue(i))
                return i;
        }

        return -1;
    }
}
