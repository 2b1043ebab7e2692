namespace Pastime.Arcade.PuzzleBall;

/// <summary>Keeps the camera on its node as large as another.</summary>
public sealed class CopyCamera(Camera target, bool copySize = true) : Component
{
    protected override void OnUpdate()
    {
        if (copySize)
            Node.Get<Camera>().Size = target.Size;
    }
}
