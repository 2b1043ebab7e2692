namespace Pastime.Engine;

/// <summary>A picture with a nominal size. Its pixels are made only when it is drawn, at the size it is shown.</summary>
public abstract class Sprite
{
    public const float PixelsPerUnit = 100;

    /// <summary>A plain white square of one world unit.</summary>
    public static Sprite White { get; } = new PlainSprite { Name = "white" };

    public string Name { get; init; } = "";

    /// <summary>In design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The point that sits on the node: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The rim, in design pixels, that keeps its size when the sprite is sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>Where the atlas last held the corners of this sprite's painting joined.</summary>
    internal Atlas.Recalled LastJoined;

    /// <summary>The pixels for showing the sprite at so many window pixels to each design pixel.</summary>
    public abstract TextureRegion Resolve(float scale);

    /// <summary>
    /// Has the picture painted for a scale before it is shown, on another thread where it can be: true once <see cref="Resolve"/>
    /// finds it painted. Ask again in later frames until then; meanwhile <see cref="Resolve"/> paints as it always does.
    /// </summary>
    public virtual bool PaintAside(float scale)
    {
        Resolve(scale);
        return true;
    }

    public override string ToString() => Name;

    private sealed class PlainSprite : Sprite
    {
        public override Vector2 Size => new(PixelsPerUnit);

        public override TextureRegion Resolve(float scale) => new(null, Rect.Unit);
    }
}
