namespace Pastime.GirlHall;

/// <summary>Glides a camera's rig to the height of a target that moves in jumps. It cuts to one that is far away.</summary>
internal sealed class HeightFollower(Node target, float smoothTime) : Component
{
    private const float CutDistance = 6;

    private float velocity;

    /// <summary>After whatever moves the target.</summary>
    public override int Order => 100;

    protected override void OnLateUpdate()
    {
        var (now, wanted) = (Node.Position.Y, target.Position.Y);
        if (MathF.Abs(wanted - now) > CutDistance)
            (now, velocity) = (wanted, 0);
        Node.Position = Node.Position.WithY(Maths.SmoothDamp(now, wanted, ref velocity, smoothTime));
    }
}
