using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>Redraws an area of what is drawn through a screen effect: the blend with earlier frames, the kaleidoscope, grey.</summary>
internal sealed class EffectPainter : IDisposable
{
    private const string VertexCode = """
        void main() { gl_Position = vec4(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    // The area is (left, bottom, width, height) in pixels of the picture; a copy of the area lies at the copy's corner.
    private const string SharedCode = """
        uniform sampler2D picture;
        uniform vec4 area;
        uniform vec2 pictureSize;
        out vec4 result;
        vec2 local() { return (gl_FragCoord.xy - area.xy) / area.zw; }
        vec4 at(vec2 share) { return texture(picture, clamp(share, vec2(0.0), vec2(1.0)) * area.zw / pictureSize); }

        """;

    // Laid over the new frame by the blending stage, so the new frame needs no copy of its own.
    private const string BlendCode = """
        uniform sampler2D before;
        uniform vec4 area;
        uniform float keep;
        out vec4 result;
        void main() { result = vec4(texelFetch(before, ivec2(gl_FragCoord.xy - area.xy), 0).rgb, keep); }
        """;

    private const string KaleidoscopeCode = """
        uniform float sector;
        uniform float offset;
        uniform float roll;
        uniform float symmetry;
        void main() {
            vec2 away = (local() - 0.5) * vec2(area.z / area.w, 1.0);
            float angle = mod(atan(away.y, away.x) - roll, sector);
            if (symmetry > 0.5 && angle > sector * 0.5) angle = sector - angle;
            angle += offset;
            vec2 seen = vec2(cos(angle), sin(angle)) * length(away);
            vec2 share = abs(seen / vec2(area.z / area.w, 1.0) + 0.5);
            result = at(1.0 - abs(1.0 - mod(share, 2.0)));
        }
        """;

    private const string GreyCode = """
        uniform float amount;
        void main() {
            vec4 colour = at(local());
            result = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114))), amount), colour.a);
        }
        """;

    private readonly ShaderProgram blend = new(VertexCode, BlendCode);
    private readonly ShaderProgram kaleidoscope = new(VertexCode, SharedCode + KaleidoscopeCode);
    private readonly ShaderProgram grey = new(VertexCode, SharedCode + GreyCode);
    private readonly Dictionary<FrameBlend, GpuTexture> earlier = [];
    private readonly List<FrameBlend> gone = [];
    private GpuTexture? copy;

    /// <summary>Applies a camera's effects to its area of the framebuffer that is bound. Changes the viewport and the scissor.</summary>
    public void Apply(IReadOnlyList<ScreenEffect> effects, PixelBox area, PixelBox whole)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            switch (effects[i])
            {
                case FrameBlend frameBlend:
                    Blend(frameBlend, area, whole);
                    break;
                case Kaleidoscope mirror:
                    Begin(kaleidoscope, area, whole);
                    kaleidoscope.Set("sector", MathF.Tau / mirror.Sectors);
                    kaleidoscope.Set("offset", mirror.Offset * Maths.ToRadians);
                    kaleidoscope.Set("roll", mirror.Roll * Maths.ToRadians);
                    kaleidoscope.Set("symmetry", mirror.Symmetry ? 1f : 0f);
                    Cover();
                    break;
            }
        }
    }

    /// <summary>Turns an area of the framebuffer that is bound grey.</summary>
    public void Grey(float amount, PixelBox area, PixelBox whole)
    {
        Begin(grey, area, whole);
        grey.Set("amount", amount);
        Cover();
    }

    /// <summary>Forgets the earlier frames of blends that no camera carries any longer.</summary>
    public void EndFrame()
    {
        foreach (var (effect, texture) in earlier)
        {
            if (!effect.IsRunning)
            {
                texture.Dispose();
                gone.Add(effect);
            }
        }

        foreach (var effect in gone)
            earlier.Remove(effect);
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in earlier.Values)
            texture.Dispose();
        copy?.Dispose();
        blend.Dispose();
        kaleidoscope.Dispose();
        grey.Dispose();
    }

    private void Blend(FrameBlend effect, PixelBox area, PixelBox whole)
    {
        if (!earlier.TryGetValue(effect, out var before) || before.Width != area.Width || before.Height != area.Height)
        {
            // The first frame has nothing before it to blend with: it only becomes the frame before the next.
            before?.Dispose();
            earlier[effect] = before = new GpuTexture(area.Width, area.Height);
        }
        else
        {
            // The new frame keeps its own opacity; the frame before shows through it by the share to keep.
            area.SetAsViewport();
            area.SetAsScissor();
            glDisable(CullFace);
            glDisable(DepthTest);
            glEnable(Blending);
            glColorMask(true, true, true, false);
            glBlendFunc(SourceAlpha, OneMinusSourceAlpha);
            blend.Use();
            before.Bind(0, Nearest);
            blend.Set("before", 0);
            blend.Set("area", new Vector4(area.Left, area.Bottom, area.Width, area.Height));
            blend.Set("keep", effect.Keep);
            glDrawArrays(Triangles, 0, 3);
            glBlendFunc(One, OneMinusSourceAlpha);
            glColorMask(true, true, true, true);
        }

        before.Bind(0, Nearest);
        glCopyTexSubImage2D(Flat, 0, 0, 0, area.Left, area.Bottom, area.Width, area.Height);
    }

    /// <summary>Copies the area, then readies the program to draw over it from that copy.</summary>
    private void Begin(ShaderProgram program, PixelBox area, PixelBox whole)
    {
        if (copy is null || copy.Width < whole.Width || copy.Height < whole.Height)
        {
            var size = (Math.Max(copy?.Width ?? 0, whole.Width), Math.Max(copy?.Height ?? 0, whole.Height));
            copy?.Dispose();
            copy = new GpuTexture(size.Item1, size.Item2);
        }

        copy.Bind(0, Linear);
        glCopyTexSubImage2D(Flat, 0, 0, 0, area.Left, area.Bottom, area.Width, area.Height);
        area.SetAsViewport();
        area.SetAsScissor();
        glDisable(CullFace);
        glDisable(DepthTest);
        glDisable(Blending);
        program.Use();
        program.Set("picture", 0);
        program.Set("area", new Vector4(area.Left, area.Bottom, area.Width, area.Height));
        program.Set("pictureSize", new Vector2(copy.Width, copy.Height));
    }

    private static void Cover()
    {
        glDrawArrays(Triangles, 0, 3);
        glEnable(Blending);
    }
}
