using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>
/// Reading and writing pixels. Here x runs from the left and y from the bottom, as texture coordinates and the screen do, and a
/// block is placed by its lower-left corner. What falls outside the texture is left out.
/// </summary>
public sealed partial class Texture
{
    /// <summary>
    /// How many writes the methods here have made: what a watcher of the picture compares to see that a painted texture changed.
    /// The atlas placing its pictures makes none.
    /// </summary>
    public int Writes { get; private set; }

    /// <summary>A texture of one colour.</summary>
    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Fill(color);
        return texture;
    }

    /// <summary>The pixels of a picture painted at a size, for a brush or a picture to start from.</summary>
    public static Texture Of(Sprite sprite, int width, int height)
    {
        var region = sprite.Resolve(MathF.Max(width / sprite.Size.X, height / sprite.Size.Y));
        var texture = new Texture(width, height);
        if (region.Texture is not { } source)
        {
            texture.Fill(Color.White);
            return texture;
        }

        var from = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var row = 0; row < height; row++)
        {
            var v = region.Uv.Y + region.Uv.Height * (row + 0.5f) / height;
            var sourceRow = Math.Clamp((int)(v * source.Height), 0, source.Height - 1);
            for (var column = 0; column < width; column++)
            {
                var u = region.Uv.X + region.Uv.Width * (column + 0.5f) / width;
                to[row * width + column] = from[sourceRow * source.Width + Math.Clamp((int)(u * source.Width), 0, source.Width - 1)];
            }
        }

        return texture;
    }

    /// <summary>The pixel under a texture coordinate, from (0, 0) bottom left to (1, 1) top right.</summary>
    public (int X, int Y) PixelAt(Vector2 uv) => ((int)MathF.Floor(uv.X * Width), (int)MathF.Floor(uv.Y * Height));

    /// <summary>In straight alpha; clear outside the texture.</summary>
    public Color GetPixel(int x, int y)
    {
        if (!Contains(x, y))
            return Color.Clear;
        var at = Offset(x, y);
        var alpha = Pixels[at + 3] / 255f;
        return alpha <= 0
            ? Color.Clear
            : new Color(Pixels[at] / 255f / alpha, Pixels[at + 1] / 255f / alpha, Pixels[at + 2] / 255f / alpha, alpha);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (!Contains(x, y))
            return;
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[Index(x, y)] = Premultiplied(color);
        MarkRows(x, y, 1, 1);
    }

    public void Fill(Color color)
    {
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(Premultiplied(color));
        Written(new Rect(0, 0, Width, Height));
    }

    /// <summary>Overwrites a block with another texture's pixels, blending nothing: a stamp of chalk, or a wipe through fog.</summary>
    public void Write(int x, int y, Texture block) => Copy(block, x, y, blend: false, erase: false);

    /// <summary>Lays another texture's pixels over a block, as paint over paint.</summary>
    public void Paint(int x, int y, Texture block) => Copy(block, x, y, blend: true, erase: false);

    /// <summary>Takes away as much of a block as another texture covers: a finger wiping fog off glass.</summary>
    public void Erase(int x, int y, Texture block) => Copy(block, x, y, blend: true, erase: true);

    /// <summary>Overwrites the whole texture with another of the same size.</summary>
    public void CopyFrom(Texture other)
    {
        if (other.Width != Width || other.Height != Height)
            throw new ArgumentException($"A texture of {other.Width} x {other.Height} does not fit one of {Width} x {Height}.");
        other.Pixels.CopyTo(Pixels, 0);
        Written(new Rect(0, 0, Width, Height));
    }

    /// <summary>A copy whose every pixel is multiplied by a colour, channel by channel.</summary>
    public Texture Tinted(Color color)
    {
        var copy = new Texture(Width, Height);
        var factors = new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        for (var at = 0; at < Pixels.Length; at += 4)
        {
            copy.Pixels[at] = (byte)(Pixels[at] * factors.X + 0.5f);
            copy.Pixels[at + 1] = (byte)(Pixels[at + 1] * factors.Y + 0.5f);
            copy.Pixels[at + 2] = (byte)(Pixels[at + 2] * factors.Z + 0.5f);
            copy.Pixels[at + 3] = (byte)(Pixels[at + 3] * factors.W + 0.5f);
        }

        return copy;
    }

    private static uint Premultiplied(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Pack();
    }

    private bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    private int Index(int x, int y) => (Height - 1 - y) * Width + x;

    private int Offset(int x, int y) => Index(x, y) * 4;

    /// <summary>Marks a block given bottom-up in the stored rows, which run top-down.</summary>
    private void MarkRows(int x, int y, int width, int height) => Written(new Rect(x, Height - y - height, width, height));

    private void Written(Rect stored)
    {
        Writes++;
        MarkChanged(stored);
    }

    private void Copy(Texture block, int x, int y, bool blend, bool erase)
    {
        var (left, bottom) = (Math.Max(x, 0), Math.Max(y, 0));
        var (right, top) = (Math.Min(x + block.Width, Width), Math.Min(y + block.Height, Height));
        if (right <= left || top <= bottom)
            return;
        var from = MemoryMarshal.Cast<byte, uint>(block.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var row = bottom; row < top; row++)
        {
            var source = from.Slice(block.Index(left - x, row - y), right - left);
            var target = to.Slice(Index(left, row), right - left);
            if (!blend)
            {
                source.CopyTo(target);
                continue;
            }

            for (var i = 0; i < source.Length; i++)
                target[i] = erase ? Scaled(target[i], 255 - (source[i] >> 24)) : Over(source[i], target[i]);
        }

        MarkRows(left, bottom, right - left, top - bottom);
    }

    private static uint Over(uint top, uint below)
    {
        var (kept, result) = (Scaled(below, 255 - (top >> 24)), 0u);
        for (var shift = 0; shift < 32; shift += 8)
            result |= Math.Min(((top >> shift) & 255) + ((kept >> shift) & 255), 255) << shift;
        return result;
    }

    /// <summary>Every channel of a premultiplied pixel times so many 255ths.</summary>
    private static uint Scaled(uint pixel, uint share)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= ((((pixel >> shift) & 255) * share) + 127) / 255 << shift;
        return result;
    }
}
