namespace Pastime.Arcade.Ferrowin;

/// <summary>Measures the main camera.</summary>
public static class CameraTools
{
    /// <summary>The area of the world that it shows.</summary>
    public static Rect GetScreenRect() => Rect.Around(Camera.Main!.Node.Position.XY(), 2 * Camera.Main.HalfView());
}
