namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Keeps a node level while its parent turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Node.Rotation = Quaternion.Identity;
}
