namespace Pastime.Arcade.SnakeBalls;

/// <summary>Keeps the same width of the world in view on any screen, with a wall just outside each side.</summary>
public sealed class CameraAdaptSizeToKeepSameWidth : Component
{
    private const float WallWidth = 1;

    /// <summary>A revived snake starts below the view, and must not get round the walls before the camera is back.</summary>
    private const float ViewsPerWall = 3;

    public float width { get; init; } = 10.8f;
    public required Camera cameraComponent { get; init; }
    public required BoxCollider3D LeftBoxCollider { get; init; }
    public required BoxCollider3D RightBoxCollider { get; init; }

    private float Height => width * Screen.Height / Screen.Width;

    protected override void OnStart()
    {
        LeftBoxCollider.Size = RightBoxCollider.Size = new Vector3(WallWidth, Height * ViewsPerWall, WallWidth);
        LeftBoxCollider.Node.At(-(width + WallWidth) / 2, 0, -Node.Position.Z);
        RightBoxCollider.Node.At((width + WallWidth) / 2, 0, -Node.Position.Z);
    }

    protected override void OnLateUpdate() => cameraComponent.Size = Height / 2;
}
