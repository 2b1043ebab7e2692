namespace Pastime.BlockPuzzle;

/// <summary>The scene's camera. There is one listener for the whole program, so the camera has none to switch off.</summary>
public sealed class CameraScript : Component
{
    public required Camera view { get; init; }
}
