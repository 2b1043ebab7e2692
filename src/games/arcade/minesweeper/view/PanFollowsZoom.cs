namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Keeps a dragged field under the finger at any zoom.</summary>
public sealed class PanFollowsZoom(Camera camera, RBCameraPinchZoom view) : Component
{
    protected override void OnLateUpdate() => view.panScale = 2 * camera.Size / Screen.Height;
}
