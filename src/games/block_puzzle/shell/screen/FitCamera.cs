namespace Pastime.BlockPuzzle;

/// <summary>Stretches a picture over the main camera's view, across, up, or both.</summary>
public sealed class FitCamera : Component
{
    public bool setFitX { get; init; }
    public bool setFitY { get; init; }
    public required SpriteRenderer sprite { get; init; }

    protected override void OnCreate()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.HalfView() * 2;
        var size = sprite.LocalRect.Size;
        Node.Scale = new Vector3(setFitX ? view.X / size.X : Node.Scale.X, setFitY ? view.Y / size.Y : Node.Scale.Y, 1);
    }
}

/// <summary>Makes a picture as wide as the main camera's view, keeping its shape.</summary>
public sealed class BgScale : Component
{
    public required SpriteRenderer sprite { get; init; }

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
            return;
        var size = sprite.LocalRect.Size;
        Node.Scale = new Vector3(2 * camera.Size * camera.Aspect, 2 * camera.Size * size.X / size.Y, 1);
    }
}

/// <summary>Shows or hides a piece of the background.</summary>
public sealed class BackGroundScript : Component
{
    public void SetActive(bool isActive) => Node.Active = isActive;

    public void Reset(bool isActive) => SetActive(isActive);
}
