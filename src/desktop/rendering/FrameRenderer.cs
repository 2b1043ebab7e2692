using System.Runtime.InteropServices;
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

    /// <summary>Where the pass's panel models are, to be smoothed once the pass is drawn.</summary>
    private readonly EdgeAreas groupAreas = new();

    /// <summary>Where the pass's panel models have left depth since it was last cleared.</summary>
    private readonly List<PixelBox> depthWritten = [];
    private readonly List<PassView> views = [];
    private EdgeSmoother? smoother;

    public FrameRenderer()
    {
        glGetIntegerv(Samples, out var samples);
        multisampled = samples > 1;
        flats = new FlatPainter(textures, multisampled);
        meshes = new MeshPainter(textures);
        glEnable(Blending);
        glBlendFunc(One, OneMinusSourceAlpha);
        glEnable(ScissorTest);
        glFrontFace(Clockwise);
    }

    public int TextureCount => textures.Count;

    /// <summary>How many programs the meshes have had the driver build.</summary>
    public int MeshProgramCount => meshes.ProgramCount;

    /// <summary>Whether the meshes' shadow map has been made, which only a pass with meshes under a casting light needs.</summary>
    public bool HasShadowMap => meshes.HasShadowMap;

    /// <inheritdoc cref="FlatPainter.UsesPoints"/>
    public bool UsesPoints
    {
        get => flats.UsesPoints;
        set => flats.UsesPoints = value;
    }

    /// <summary>How many small pictures the last frame drew as points.</summary>
    public int PointCount => flats.PointCount;

    /// <inheritdoc cref="FlatPainter.UsesReaches"/>
    public bool UsesReaches
    {
        get => flats.UsesReaches;
        set => flats.UsesReaches = value;
    }

    /// <inheritdoc cref="FlatPainter.PointPixels"/>
    public float PointPixels => flats.PointPixels;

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
        views.Clear();
        foreach (var pass in list.Passes)
            views.Add(new PassView(pass, pass.Target is { } texture ? textures.Target(texture).Whole : screen));
        flats.Upload(list, CollectionsMarshal.AsSpan(views));
        for (var p = 0; p < list.Passes.Length; p++)
        {
            var pass = list.Passes[p];
            var target = pass.Target is { } texture ? textures.Target(texture) : null;
            var view = views[p];
            if (view.Viewport.IsEmpty)
                continue;
            var commands = list.Commands.Slice(pass.FirstCommand, pass.CommandCount);

            // Shadows are drawn first, into a framebuffer of their own.
            meshes.Prepare(commands, view, screenFrame);
            target?.Bind();
            glFrontFace(view.IsUpsideDown ? CounterClockwise : Clockwise);
            if (pass.Background is { } background)
                Fill(view.Viewport, background);
            DrawPass(list, pass.FirstCommand, commands, view, target is null ? window : target.Whole);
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

    /// <summary>
    /// Draws nothing with the programs that the first frames of most scenes need, and smooths a few pixels of the window's corner,
    /// which the next frame paints over: each program's first draw costs a software renderer milliseconds, and the smoothing's
    /// tens of them.
    /// </summary>
    public void WarmUp(PixelBox window)
    {
        glDisable(DepthTest);
        flats.WarmUp();
        if (multisampled)
            return;
        var corner = new EdgeAreas();
        corner.Clear(window);
        corner.Add(new PixelBox(window.Left, window.Bottom, window.Left + 8, window.Bottom + 8));
        (smoother ??= new EdgeSmoother()).Smooth(corner, window);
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

    private void DrawPass(DrawList list, int firstCommand, ReadOnlySpan<DrawCommand> commands, in PassView view, PixelBox window)
    {
        view.Viewport.SetAsViewport();
        glDisable(DepthTest);
        // A texture that a camera draws is smoothed by its own filtering when it is shown.
        var (depthCleared, smoothed) = (false, multisampled || meshes.LastSeen < 0 || view.IsUpsideDown);
        var sharesDepth = HasSharedDepth(commands);
        groupAreas.Clear(view.Viewport.Grown(-1));
        var (group, groupEnd, groupArea, nextGrouped) = (0, 0, default(PixelBox), -1);
        for (var next = 0; next < commands.Length;)
        {
            if (group != 0 && next == groupEnd)
            {
                EndGroup(groupArea, sharesDepth);
                group = 0;
            }

            if (commands[next].Mesh is null)
            {
                next += flats.Draw(list, firstCommand, commands, next, view, meshes, window);
                continue;
            }

            // Until its first mesh a pass has no use for depth.
            var wholeCleared = !depthCleared;
            if (wholeCleared)
            {
                ClearDepth(view.Viewport);
                depthCleared = true;
            }

            // A model in a panel is drawn over what is already there, as a picture would be.
            if (group == 0 && commands[next].Group != 0)
            {
                (group, groupEnd, groupArea) = (commands[next].Group, EndOfGroup(commands, next), default);
                for (var i = next; i < groupEnd; i++)
                    groupArea = groupArea.With(meshes.CoverOf(i));
                if (!wholeCleared && (sharesDepth || Overlaps(groupArea, depthWritten)))
                    ClearDepth(groupArea);
                depthWritten.Add(groupArea);
            }

            if (group == 0 && nextGrouped < next)
                nextGrouped = FirstGrouped(commands, next);
            next += meshes.Draw(commands[..(group != 0 ? groupEnd : nextGrouped)], next, view);
            if (smoothed || next <= meshes.LastSeen)
                continue;
            (smoother ??= new EdgeSmoother()).Smooth(meshes.Edges, window);
            smoothed = true;
            view.Viewport.SetAsViewport();
            glEnable(DepthTest);
        }

        if (group != 0)
            EndGroup(groupArea, sharesDepth);
        depthWritten.Clear();
        if (!groupAreas.IsEmpty)
            (smoother ??= new EdgeSmoother()).Smooth(groupAreas, window);
    }

    private static bool Overlaps(PixelBox area, List<PixelBox> others)
    {
        foreach (var other in others)
        {
            if (!area.Within(other).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>
    /// What comes after a panel's model covers it: where no mesh of the pass needs depth, not testing depth is cheaper than clearing
    /// it. The model's edges are smoothed with the others' once the pass is drawn.
    /// </summary>
    private void EndGroup(PixelBox area, bool sharesDepth)
    {
        if (!multisampled && !area.IsEmpty)
            groupAreas.Add(area);
        if (sharesDepth)
        {
            glEnable(DepthTest);
            ClearDepth(area);
        }
        else
        {
            glDisable(DepthTest);
        }
    }

    private static void ClearDepth(PixelBox area)
    {
        if (area.IsEmpty)
            return;
        area.SetAsScissor();
        glDepthMask(true);
        glClear(DepthBuffer | StencilBuffer);
    }

    private static bool HasSharedDepth(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            if (command is { Mesh: not null, Group: 0 })
                return true;
        }

        return false;
    }

    private static int EndOfGroup(ReadOnlySpan<DrawCommand> commands, int start)
    {
        var end = start + 1;
        while (end < commands.Length && commands[end].Mesh is not null && commands[end].Group == commands[start].Group)
            end++;
        return end;
    }

    /// <summary>The first command from one on that draws a model of a panel, or the end.</summary>
    private static int FirstGrouped(ReadOnlySpan<DrawCommand> commands, int start)
    {
        while (start < commands.Length && commands[start].Group == 0)
            start++;
        return start;
    }
}
