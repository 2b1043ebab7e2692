using System.Runtime.InteropServices;
using Raylib_cs;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>
/// Smooths the stair steps of meshes that are already drawn. It stands in for multisampling under a software renderer, where
/// that would double the cost of every pixel of every layer; this touches only pixels on an edge.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private const string VertexCode = """
        layout(location = 0) in vec2 position;
        uniform vec2 toClip;
        void main() { gl_Position = vec4(position * toClip - 1.0, 0.0, 1.0); }
        """;

    // The copy may hold the window upside down: a row is then read at height - 1 - row.
    private const string SharedCode = """
        uniform sampler2D picture;
        uniform vec2 rows;
        out vec4 result;
        vec3 at(vec2 place) { ivec2 pixel = ivec2(place); return texelFetch(picture, ivec2(pixel.x, int(rows.x + rows.y * float(pixel.y))), 0).rgb; }
        float contrast(vec3 a, vec3 b) { return dot(abs(a - b), vec3(0.35, 0.45, 0.2)); }

        """;

    // Pixels are shaded in squares of four, so the derivatives give two of the four neighbours without reading them.
    private const string FindingCode = """
        const float FaintestEdge = 0.05;

        void main() {
            vec2 place = gl_FragCoord.xy, outwards = vec2(ivec2(place) & 1) * 2.0 - 1.0;
            vec3 here = at(place);
            float inner = max(contrast(dFdx(here), vec3(0)), contrast(dFdy(here), vec3(0)));
            float outer = max(contrast(here, at(place + vec2(outwards.x, 0))), contrast(here, at(place + vec2(0, outwards.y))));
            if (max(inner, outer) < FaintestEdge) discard;
            result = vec4(0);
        }
        """;

    // A pixel on an edge looks along it both ways for the ends of its step. Its place on the step tells how much of it the
    // true edge would have given to the neighbour across.
    private const string SmoothingCode = """
        const int Reach = 4;
        const float Distances[Reach] = float[](1.0, 2.0, 3.0, 6.0);

        // How far the edge runs, and whether it ends by cutting into this pixel's side. The first step's two pixels are among the
        // neighbours that were read already.
        vec2 follow(vec2 place, vec2 along, vec2 across, vec3 here, vec3 there, float limit, vec3 near, vec3 far) {
            vec2 end = vec2(9.0, 0.0);
            for (int i = Reach - 1; i >= 1; i--) {
                vec2 next = place + along * Distances[i];
                vec3 further = at(next);
                if (contrast(further, at(next + across)) < limit)
                    end = vec2(Distances[i] - 0.5, contrast(further, there) < contrast(further, here) ? 1.0 : 0.0);
            }
            if (contrast(near, far) < limit)
                end = vec2(Distances[0] - 0.5, contrast(near, there) < contrast(near, here) ? 1.0 : 0.0);
            return end;
        }

        void main() {
            vec2 place = gl_FragCoord.xy;
            vec3 here = at(place);
            vec3 east = at(place + vec2(1, 0)), west = at(place - vec2(1, 0));
            vec3 north = at(place + vec2(0, 1)), south = at(place - vec2(0, 1));
            vec4 steps = vec4(contrast(here, east), contrast(here, west), contrast(here, north), contrast(here, south));
            float sideways = max(steps.x, steps.y), upright = max(steps.z, steps.w);
            vec3 ne = at(place + vec2(1, 1)), nw = at(place + vec2(-1, 1));
            vec3 se = at(place + vec2(1, -1)), sw = at(place + vec2(-1, -1));
            bool level = contrast(ne, se) + 2.0 * contrast(north, south) + contrast(nw, sw) + upright
                >= contrast(ne, nw) + 2.0 * contrast(east, west) + contrast(se, sw) + sideways;
            bool up = level ? steps.z > steps.w : steps.x > steps.y;
            vec2 across = level ? vec2(0.0, up ? 1.0 : -1.0) : vec2(up ? 1.0 : -1.0, 0.0);
            vec3 there = level ? (up ? north : south) : (up ? east : west);
            float limit = 0.5 * (level ? upright : sideways);
            vec3 ahead = level ? (up ? east : west) : (up ? north : south), behind = level ? (up ? west : east) : (up ? south : north);
            vec2 a = follow(place, across.yx, across, here, there, limit, ahead, up ? ne : sw);
            vec2 b = follow(place, -across.yx, across, here, there, limit, behind, level == up ? nw : se);
            vec2 nearer = a.x < b.x ? a : a.x > b.x ? b : max(a, b);
            float share = nearer.y * max(0.5 - nearer.x / (a.x + b.x), nearer.x < 1.0 ? 0.2 : 0.0);
            result = vec4(mix(here, there, share), 1.0);
        }
        """;

    /// <summary>How far beyond a pixel the shader reads.</summary>
    private const int Margin = 7;

    private readonly ShaderProgram finding = new(VertexCode, SharedCode + FindingCode);
    private readonly ShaderProgram smoothing = new(VertexCode, SharedCode + SmoothingCode);
    private readonly VertexStream<Vector2> stream = new(2);
    private readonly List<Vector2> corners = [];
    private readonly List<int> indices = [];
    private readonly CopyParts parts = new();
    private int indexCount;
    private GpuTexture? copy;

    /// <summary>A framebuffer that draws into the copy, where the window can be copied into it upside down.</summary>
    private uint copyFrame;

    /// <summary>Whether the copy holds the window upside down.</summary>
    private bool upsideDown;

    /// <summary>
    /// Smooths areas of the window, whose stencil must be clear, from a copy of what they read taken at once: reading the window
    /// makes a software renderer finish all that it was given first. Changes the viewport and the scissor.
    /// </summary>
    public void Smooth(EdgeAreas areas, PixelBox window)
    {
        areas.Quads(corners);
        if (corners.Count == 0)
            return;
        if (copy is null || copy.Width != window.Width || copy.Height != window.Height)
        {
            if (copyFrame != 0)
                Rlgl.UnloadFramebuffer(copyFrame);
            copy?.Dispose();
            // In the window's order of channels the copy costs less than in three channels of its own.
            copy = new GpuTexture(window.Width, window.Height, Rgba, Bgra);
            copyFrame = CanBlit ? Rlgl.LoadFramebuffer() : 0;
            if (copyFrame != 0)
                Rlgl.FramebufferAttach(copyFrame, copy.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }

        Copy(window);
        indexCount = corners.Count / 4 * 6;
        for (var corner = indices.Count / 6 * 4; corner < corners.Count; corner += 4)
        {
            // Two triangles a quad, whose corners go round it.
            indices.Add(corner);
            indices.Add(corner + 1);
            indices.Add(corner + 2);
            indices.Add(corner);
            indices.Add(corner + 2);
            indices.Add(corner + 3);
        }

        stream.Upload(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices)[..indexCount]);
        window.SetAsViewport();
        areas.Limit.SetAsScissor();
        glDisable(CullFace);
        glDisable(DepthTest);

        // The edges are marked in the stencil first: only a failed test spares a pixel the long shader, a branch does not. A pixel
        // is unmarked once smoothed, so that where areas overlap it is smoothed once. Finding writes only the stencil, and a
        // smoothed pixel replaces what was there, so neither blends with the window.
        glEnable(StencilTest);
        glColorMask(false, false, false, false);
        Cover(finding, Always, Replace, window);
        glColorMask(true, true, true, true);
        glDisable(Blending);
        Cover(smoothing, Equal, Zero, window);
        glEnable(Blending);
        glDisable(StencilTest);
    }

    public void Dispose()
    {
        if (copyFrame != 0)
            Rlgl.UnloadFramebuffer(copyFrame);
        copy?.Dispose();
        stream.Dispose();
        finding.Dispose();
        smoothing.Dispose();
    }

    /// <summary>
    /// Copies what the quads read. A software renderer keeps the window's rows the other way up from a texture's, so a copy as it
    /// stands must turn them, which it does by drawing, and the smoothing then waits for that drawing too. Copied upside down, the
    /// rows are plain copies of memory, and a part costs little more than its pixels, so the copy is taken in parts.
    /// </summary>
    private void Copy(PixelBox window)
    {
        parts.Plan(corners, window, Margin);
        upsideDown = copyFrame != 0;
        if (!upsideDown)
        {
            var all = default(PixelBox);
            foreach (var part in parts.Boxes)
                all = all.With(part);
            copy!.Bind(0, Nearest);
            glCopyTexSubImage2D(Flat, 0, all.Left, all.Bottom, all.Left, all.Bottom, all.Width, all.Height);
            return;
        }

        var screen = BoundFramebuffer();
        Rlgl.BindFramebuffer(DrawFramebuffer, copyFrame);
        glDisable(ScissorTest);
        foreach (var part in parts.Boxes)
        {
            var (bottom, top) = (window.Top - part.Bottom, window.Top - part.Top);
            glBlitFramebuffer(part.Left, part.Bottom, part.Right, part.Top, part.Left, bottom, part.Right, top, ColorBuffer, Nearest);
        }

        glEnable(ScissorTest);
        Rlgl.BindFramebuffer(DrawFramebuffer, screen);
        copy!.Bind(0, Nearest);
    }

    private void Cover(ShaderProgram program, int stencilTest, int whenDrawn, PixelBox window)
    {
        glStencilFunc(stencilTest, 1, 1);
        glStencilOp(Keep, Keep, whenDrawn);
        program.Use();
        program.Set("toClip", new Vector2(2f / window.Width, 2f / window.Height));
        program.Set("rows", upsideDown ? new Vector2(window.Top - 1, -1) : new Vector2(0, 1));
        stream.Draw(0, indexCount);
    }
}
