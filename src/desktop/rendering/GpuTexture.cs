using Raylib_cs;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>An OpenGL texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint id;
    private int filter;

    /// <param name="given">The order of the channels of the pixels it is given, by which the driver may choose how to keep them.</param>
    public GpuTexture(int width, int height, int stored = Rgba8, int given = Rgba)
    {
        (Width, Height) = (width, height);
        glGenTextures(1, out id);
        Bind(0, Nearest);
        glTexParameteri(Flat, WrapS, ClampToEdge);
        glTexParameteri(Flat, WrapT, ClampToEdge);
        glTexImage2D(Flat, 0, stored, width, height, 0, stored == Depth32F ? Depth : given, UnsignedByte, null);
    }

    public uint Id => id;
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit, int withFilter)
    {
        Rlgl.ActiveTextureSlot(unit);
        glBindTexture(Flat, id);
        if (filter == withFilter)
            return;
        filter = withFilter;
        glTexParameteri(Flat, MinFilter, filter);
        glTexParameteri(Flat, MagFilter, filter);
    }

    /// <summary>Copies one area from the RGBA pixels of the whole picture.</summary>
    public void Upload(ReadOnlySpan<byte> pixels, Rect area)
    {
        area = area.Intersect(new Rect(0, 0, Width, Height));
        if (area.IsEmpty)
            return;
        var (x, y) = ((int)area.X, (int)area.Y);
        Bind(0, filter);
        glPixelStorei(UnpackRowLength, Width);
        fixed (byte* start = pixels[((y * Width + x) * 4)..])
            glTexSubImage2D(Flat, 0, x, y, (int)area.Width, (int)area.Height, Rgba, UnsignedByte, start);
        glPixelStorei(UnpackRowLength, 0);
    }

    public void Dispose() => glDeleteTextures(1, id);
}
