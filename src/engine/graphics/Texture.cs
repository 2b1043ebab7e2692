namespace Pastime.Engine;

/// <summary>
/// Pixels for the renderer: RGBA bytes with premultiplied alpha, top row first. Games read and write them through methods that count
/// rows from the bottom, as the screen does; the renderer takes the changed area at most once a frame, however many writes it holds.
/// A texture made for a camera has no pixels here: the renderer draws it, and it shows like any other.
/// </summary>
public sealed partial class Texture(int width, int height)
{
    private Texture(int width, int height, bool rendered)
        : this(rendered ? 0 : width, rendered ? 0 : height) =>
        (Width, Height, IsRendered, Changed) = (width, height, rendered, default);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Drawn by a camera whose <see cref="Camera.Target"/> it is, not from <see cref="Pixels"/>.</summary>
    public bool IsRendered { get; }

    /// <summary>The pixels changed since the renderer last took them, in stored rows (top first); it sets this back to empty.</summary>
    public Rect Changed { get; set; } = new(0, 0, width, height);

    /// <summary>The renderer's own copy.</summary>
    public object? Handle { get; set; }

    /// <summary>A texture for a camera to draw into, of so many pixels.</summary>
    public static Texture ForCamera(int width, int height) => new(width, height, rendered: true);

    public void MarkChanged(Rect area) =>
        Changed = Changed.IsEmpty ? area : Rect.Between(Vector2.Min(Changed.Min, area.Min), Vector2.Max(Changed.Max, area.Max));
}

/// <summary>
/// A part of a texture. <paramref name="Uv"/> runs from 0 to 1 with y down, so its Y is the picture's top edge.
/// Without a texture the region is plain white.
/// </summary>
public readonly record struct TextureRegion(Texture? Texture, Rect Uv)
{
    /// <summary>The texture coordinate of a point of the picture, given from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 At(float x, float y) => new(Uv.X + Uv.Width * x, Uv.Y + Uv.Height * (1 - y));
}
