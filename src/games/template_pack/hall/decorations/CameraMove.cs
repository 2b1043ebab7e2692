namespace Pastime.TemplatePack.PackHall;

/// <summary>Keeps a camera a fixed distance behind a ball along z, and sizes its view to the screen's shape.</summary>
public sealed class CameraMove : Component
{
    public Node? _Ball { get; set; }
    public float _z { get; set; }
    public bool _isStop { get; set; }
    public required float _i { get; init; }
    public required float _y { get; init; }

    protected override void OnLateUpdate()
    {
        if (!_isStop && _Ball.IsAlive())
            Node.Position = new Vector3(Node.Position.X, Node.Position.Y, _Ball!.Position.Z - _z);
        Node.Get<Camera>().Size = _i / Screen.Width * Screen.Height / _y;
    }
}
