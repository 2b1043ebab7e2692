namespace Pastime.Core;

/// <summary>Holds a camera and the texture that it is meant to fill.</summary>
public sealed class UIModelCamera : Component
{
    public Camera? cma;
    public Texture? texture;

    public void SetImg(Image image) => Log.Info("????");
}
