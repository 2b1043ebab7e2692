namespace Pastime.TemplatePack.PathRunner;

/// <summary>Keeps the recycling trigger a fixed distance behind the ball, out of the camera's sight.</summary>
public sealed class RespawnTrail : Component
{
    public required Node Ball { get; init; }
    public required float Behind { get; init; }

    protected override void OnLateUpdate() => Node.Position = new Vector3(Ball.Position.X, Node.Position.Y, Ball.Position.Z - Behind);
}
