namespace Pastime.Engine;

/// <summary>Shows a texture that the game writes, such as a board drawn on in chalk. Its pixels are taken as they are, never painted.</summary>
public sealed class TextureSprite(Texture texture, Vector2? size = null) : Sprite
{
    public Texture Texture { get; } = texture;

    /// <summary>In design pixels; by default one to each pixel of the texture.</summary>
    public override Vector2 Size { get; } = size ?? new Vector2(texture.Width, texture.Height);

    public override TextureRegion Resolve(float scale) => new(Texture, Rect.Unit);
}
