namespace Pastime.Arcade.SnakeBlocks;

/// <summary>A body part. Again and again it makes a short move to where the part before it was, one spacing lower.</summary>
public sealed class PlayerItem : Item
{
    private const float MovesPerSecond = 20;
    private const float CloseEnough = 1;

    /// <summary>The places of the last frames, as many as one move and its rest take.</summary>
    private readonly Vector3[] recent = new Vector3[4];

    private Vector3 _lastTargetPos;
    private Vector3 _beginPos;
    private float _timer;
    private float _size;

    public Node? Target { get; private set; }

    /// <summary>Where to draw the part: its stop-and-go evened out, or it would tremble against the camera.</summary>
    public Vector3 ShownPosition => (recent[0] + recent[1] + recent[2] + recent[3]) / recent.Length;

    public void InitSize(float size) => _size = size;

    public void SetTarget(Node? target, Vector3 pos)
    {
        if (Target is null)
            Array.Fill(recent, pos);
        (Target, _beginPos, Node.Position, _timer) = (target, pos, pos, 0);
        if (target is not null)
            _lastTargetPos = target.Position - Vector3.UnitY * _size;
    }

    protected override void OnUpdate()
    {
        if (Target is null)
            return;
        _timer += Time.Delta;
        if (Vector3.Distance(Node.Position, _lastTargetPos) < CloseEnough)
            SetTarget(Target, _lastTargetPos);
        else
            Node.Position = Maths.Lerp(_beginPos, _lastTargetPos, _timer * MovesPerSecond);
        recent[Time.FrameCount % recent.Length] = Node.Position;
    }
}
