namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>Holds its node at 0 along the chosen axes.</summary>
public sealed class LockAxis : Component
{
    public bool LockX { get; init; }
    public bool LockY { get; init; }
    public bool LockZ { get; init; }

    protected override void OnUpdate()
    {
        var p = Node.Position;
        Node.Position = new Vector3(LockX ? 0 : p.X, LockY ? 0 : p.Y, LockZ ? 0 : p.Z);
    }
}

/// <summary>Puts its node where the pointer is on the screen.</summary>
public sealed class CenterOnMouse : Component
{
    protected override void OnUpdate() => Node.Position = new Vector3(Input.PointerPosition, Node.Position.Z);
}
