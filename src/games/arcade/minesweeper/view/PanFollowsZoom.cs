namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Keeps a dragged field under the finger at any zoom, and draws it to the middle as more of it comes into view.</summary>
public sealed class PanFollowsZoom(Camera camera, RBCameraPinchZoom view) : Component
{
    protected override void OnLateUpdate()
    {
        view.panScale = 2 * camera.Size / Screen.Height;

        // Where the limits cross, the camera rests on the lower one and has no room to pan.
        var closeness = (view.MAXSCALE - camera.Size) / (view.MAXSCALE - view.MINSCALE);
        var middle = Vector2.Max(view.minLimit.XY(), Vector2.Zero);
        var reach = Vector2.Max(view.maxLimit.XY(), Vector2.Zero) * closeness;
        var eye = camera.Node.Position;
        camera.Node.Position = Vector2.Clamp(eye.XY(), middle - reach, middle + reach).WithZ(eye.Z);
    }
}
