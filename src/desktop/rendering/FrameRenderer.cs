using SkiaSharp;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>Draws a draw list into the window's back buffer.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Letterbox = Color.Rgb(0x1B1A33);

    private readonly TextureCache textures = new();
    private readonly FlatPainter flats;
    private readonly MeshPainter meshes;
    private readonly EffectPainter effects = new();
    private readonly bool multisampled;
    private EdgeSmoother? smoother;

    public FrameRenderer()
    {
        flats = new FlatPainter(textures);
        meshes = new MeshPainter(textures);
        glGetIntegerv(Samples, out var samples);
        multisampled = samples > 1;
        glEnable(Blending);
        glBlendFunc(One, OneMinusSourceAlpha);
        glEnable(ScissorTest);
        glFrontFace(Clockwise);
    }

    public int TextureCount => textures.Count;

    /// <summary>The pixels of a part of the back buffer.</summary>
    public static unsafe SKBitmap Read(PixelBox area)
    {
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var upsideDown = new byte[bitmap.ByteCount];
        fixed (byte* start = upsideDown)
            glReadPixels(area.Left, area.Bottom, area.Width, area.Height, Rgba, UnsignedByte, start);
        for (var row = 0; row < area.Height; row++)
            upsideDown.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan(0, area.Height - 1 - row));
        return bitmap;
    }

    /// <param name="screen">The part of the window that shows the game's screen.</param>
    public void Draw(DrawList list, PixelBox window, PixelBox screen)
    {
        var screenFrame = BoundFramebuffer();
        Fill(window, Letterbox);
        flats.Upload(list);
        foreach (var pass in list.Passes)
        {
            var target = pass.Target is { } texture ? textures.Target(texture) : null;
            var view = new PassView(pass, target?.Whole ?? screen);
            if (view.Viewport.IsEmpty)
                continue;
            var commands = list.Commands.Slice(pass.FirstCommand, pass.CommandCount);

            // Shadows are drawn first, into a framebuffer of their own.
            meshes.Prepare(commands, view, screenFrame);
            target?.Bind();
            glFrontFace(view.IsUpsideDown ? CounterClockwise : Clockwise);
            if (pass.Background is { } background)
                Fill(view.Viewport, background);
            DrawPass(list, commands, view, target is null ? window : target.Whole);
            if (pass.Camera is { Effects.Count: > 0 } camera)
                effects.Apply(camera.Effects, view.Viewport, target?.Whole ?? window);
            if (target is not null)
            {
                Raylib_cs.Rlgl.EnableFramebuffer(screenFrame);
                glFrontFace(Clockwise);
            }
        }

        if (list.Grey > 0)
            effects.Grey(list.Grey, screen, window);
        effects.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        flats.Dispose();
        meshes.Dispose();
        effects.Dispose();
        smoother?.Dispose();
        textures.Dispose();
    }

    private static void Fill(PixelBox area, Color color)
    {
        area.SetAsScissor();
        glClearColor(color.R, color.G, color.B, 1);
        glClear(ColorBuffer);
    }

    private void DrawPass(DrawList list, ReadOnlySpan<DrawCommand> commands, in PassView view, PixelBox window)
    {
        view.Viewport.SetAsViewport();
        glDisable(DepthTest);
        // A texture that a camera draws is smoothed by its own filtering when it is shown.
        var (depthCleared, smoothed) = (false, multisampled || meshes.LastSeen < 0 || view.IsUpsideDown);
        for (var next = 0; next < commands.Length;)
        {
            if (commands[next].Mesh is null)
            {
                next += flats.Draw(list, commands[next..], view);
                continue;
            }

            // Until its first mesh a pass has no use for depth.
            if (!depthCleared)
            {
                view.Viewport.SetAsScissor();
                glDepthMask(true);
                glClear(DepthBuffer | StencilBuffer);
                depthCleared = true;
            }

            next += meshes.Draw(commands, next, view);
            if (smoothed || next <= meshes.LastSeen)
                continue;
            (smoother ??= new EdgeSmoother()).Smooth(meshes.Covered.Grown(1).Within(view.Viewport.Grown(-1)), window);
            smoothed = true;
            view.Viewport.SetAsViewport();
            glEnable(DepthTest);
        }
    }
}
