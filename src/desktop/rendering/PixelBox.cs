namespace Pastime.Desktop;

/// <summary>Whole pixels of the window, counted from its bottom left.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelBox Grown(int by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public PixelBox Within(PixelBox other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelBox With(PixelBox other) => IsEmpty ? other : new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public void SetAsViewport() => Gl.glViewport(Left, Bottom, Width, Height);

    public void SetAsScissor() => Gl.glScissor(Left, Bottom, Math.Max(Width, 0), Math.Max(Height, 0));

    /// <summary>The part of this box between two corners that are given as fractions of it.</summary>
    public PixelBox Part(Vector2 min, Vector2 max)
    {
        var size = new Vector2(Width, Height);
        min = Vector2.Round(Vector2.Clamp(min, Vector2.Zero, Vector2.One) * size);
        max = Vector2.Round(Vector2.Clamp(max, Vector2.Zero, Vector2.One) * size);
        return new(Left + (int)min.X, Bottom + (int)min.Y, Left + (int)max.X, Bottom + (int)max.Y);
    }

    /// <summary>The largest box of the given shape that fits in the middle of this one.</summary>
    public PixelBox Letterboxed(Vector2 shape)
    {
        var size = Vector2.Max(Vector2.Round(shape * MathF.Min(Width / shape.X, Height / shape.Y)), Vector2.One);
        var (left, bottom) = (Left + ((Width - (int)size.X) / 2), Bottom + ((Height - (int)size.Y) / 2));
        return new(left, bottom, left + (int)size.X, bottom + (int)size.Y);
    }
}
