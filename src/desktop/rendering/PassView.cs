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

    /// <summary>From the world to the window's pixels, before dividing by w.</summary>
    public Matrix4x4 WorldToPixels => WorldToClip * new Matrix4x4(
        Viewport.Width / 2f, 0, 0, 0,
        0, Viewport.Height / 2f, 0, 0,
        0, 0, 0, 0,
        Viewport.Left + (Viewport.Width / 2f), Viewport.Bottom + (Viewport.Height / 2f), 0, 1);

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
        Span<Vector4> corners = stackalloc Vector4[8];
        var (min, max, outside, allOutside) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0, AllSides);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = corners[corner] = Vector4.Transform(box.Min + box.Size * side, toClip);
            var sides = SidesOutside(clip);
            (outside, allOutside) = (outside | sides, allOutside & sides);
            (min, max) = Include(min, max, clip);
        }

        if (allOutside != 0)
            return default;

        // A box that reaches out of the view is cut to it, face by face, as its triangles will be: corners behind the camera would
        // land anywhere, and a pole that rises past the camera would seem to cover the whole width.
        if (outside != 0)
        {
            (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            Span<Vector4> face = stackalloc Vector4[FaceRoom], cut = stackalloc Vector4[FaceRoom];
            foreach (var (a, b, c, d) in Faces)
            {
                (face[0], face[1], face[2], face[3]) = (corners[a], corners[b], corners[c], corners[d]);
                var count = 4;
                for (var plane = 0; plane < 5 && count > 0; plane++)
                {
                    count = CutFace(face[..count], plane, cut);
                    cut[..count].CopyTo(face);
                }

                foreach (var point in face[..count])
                    (min, max) = Include(min, max, point);
            }

            if (min.X > max.X)
                return default;
        }

        var halfPixel = new Vector2(0.5f / Viewport.Width, 0.5f / Viewport.Height);
        return Viewport.Part(min - halfPixel, max + halfPixel);
    }

    private const int AllSides = 0b11111;

    /// <summary>A face with four corners, cut by five planes, has at most nine.</summary>
    private const int FaceRoom = 12;

    /// <summary>The corners of each face of a box, by the bits of their sides (x 1, y 2, z 4), in order round it.</summary>
    private static readonly (int, int, int, int)[] Faces = [(0, 2, 6, 4), (1, 3, 7, 5), (0, 1, 5, 4), (2, 3, 7, 6), (0, 1, 3, 2), (4, 5, 7, 6)];

    /// <summary>How far a point in clip space lies inside a plane of the view: left, right, bottom, top and near.</summary>
    private static float Inside(Vector4 clip, int plane) => plane switch
    {
        0 => clip.W + clip.X,
        1 => clip.W - clip.X,
        2 => clip.W + clip.Y,
        3 => clip.W - clip.Y,
        _ => clip.W + clip.Z,
    };

    private static int SidesOutside(Vector4 clip)
    {
        var sides = 0;
        for (var plane = 0; plane < 5; plane++)
            sides |= Inside(clip, plane) < 0 ? 1 << plane : 0;
        return sides;
    }

    /// <summary>Keeps the part of a face inside one plane, and tells how many corners it has.</summary>
    private static int CutFace(ReadOnlySpan<Vector4> face, int plane, Span<Vector4> kept)
    {
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            var (here, next) = (face[i], face[(i + 1) % face.Length]);
            var (a, b) = (Inside(here, plane), Inside(next, plane));
            if (a >= 0)
                kept[count++] = here;
            if ((a < 0) != (b < 0))
                kept[count++] = Vector4.Lerp(here, next, a / (a - b));
        }

        return count;
    }

    private static (Vector2 Min, Vector2 Max) Include(Vector2 min, Vector2 max, Vector4 clip)
    {
        var share = (clip.AsVector2() / MathF.Max(clip.W, 1e-6f) + Vector2.One) / 2;
        return (Vector2.Min(min, share), Vector2.Max(max, share));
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
