using System.Runtime.CompilerServices;

namespace Pastime.Desktop;

/// <summary>
/// How one pass of the draw list lands in the window, or in the texture that it draws into. A texture is drawn upside down,
/// so that its rows come out top first, as the engine's textures have them.
/// </summary>
internal readonly struct PassView(DrawPass pass, PixelBox screen)
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    public bool IsUpsideDown { get; } = pass.Target is not null;
    public PixelBox Viewport { get; } = ToPixels(pass.Viewport, screen, pass.Target);
    public Matrix4x4 WorldToClip { get; } = pass.ViewProjection * ToGlDepth * (pass.Target is null ? Matrix4x4.Identity : UpsideDown);
    public Camera? Camera { get; } = pass.Camera;

    /// <summary>Where the pass lands: the window's share for the game, or the whole texture.</summary>
    public PixelBox Screen { get; } = screen;

    public PixelBox Clipped(Rect? clip) => clip is { } rect ? ToPixels(rect, Screen, IsUpsideDown ? pass.Target : null).Within(Viewport) : Viewport;

    /// <summary>Where a point lands, in pixels from the viewport's corner.</summary>
    public Vector2 Project(Vector3 world)
    {
        var clip = Vector4.Transform(world, WorldToClip);
        var share = (clip.AsVector2() / MathF.Max(clip.W, 1e-4f) + Vector2.One) / 2;
        return share * new Vector2(Viewport.Width, Viewport.Height);
    }

    /// <summary>The pixels that a box may cover; empty when it is out of sight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Vector code is not compiled ahead, and would start out ten times slower.
    public PixelBox Cover(Bounds box, in Matrix4x4 world)
    {
        var toClip = world * WorldToClip;
        var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(box.Min + box.Size * side, toClip);
            behind += clip.W <= 0 ? 1 : 0;
            var share = (clip.AsVector2() / clip.W + Vector2.One) / 2;
            (min, max) = (Vector2.Min(min, share), Vector2.Max(max, share));
        }

        var halfPixel = new Vector2(0.5f / Viewport.Width, 0.5f / Viewport.Height);
        return behind switch { 0 => Viewport.Part(min - halfPixel, max + halfPixel), 8 => default, _ => Viewport };
    }

    private static PixelBox ToPixels(Rect rect, PixelBox screen, Texture? target)
    {
        if (target is null)
            return screen.Part(rect.Min / Engine.Screen.Size, rect.Max / Engine.Screen.Size);
        var size = new Vector2(target.Width, target.Height);
        var (min, max) = (rect.Min / size, rect.Max / size);
        return screen.Part(new Vector2(min.X, 1 - max.Y), new Vector2(max.X, 1 - min.Y));
    }
}
