namespace Pastime.Core;

/// <summary>Stretches a background sprite over exactly what the main camera sees.</summary>
public sealed class BG2D : Component
{
    public required SpriteRenderer bg;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera && bg.Sprite is { } sprite)
            bg.Node.Scale = (Screen.Size * (2 * camera.Size / Screen.Height) / sprite.Size).WithZ(1);
    }
}
