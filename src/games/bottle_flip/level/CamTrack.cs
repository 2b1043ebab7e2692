namespace Pastime.BottleFlip;

/// <summary>A camera that follows its target along x and z and keeps the height it started at.</summary>
public sealed class CamTrack : Component
{
    private float keepY;

    public static CamTrack? Instance { get; private set; }

    public required Node target { get; set; }
    public Vector3 offset { get; init; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        keepY = target.Position.Y + offset.Y;
        Node.Position = target.Position + offset;
    }

    protected override void OnLateUpdate()
    {
        var at = target.Get<Body3D>() is { } body ? body.ShownPosition : target.Position;
        Node.Position = new Vector3(at.X + offset.X, keepY, at.Z + offset.Z);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
