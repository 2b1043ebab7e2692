using Raylib_cs;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>The depth of the nearest caster, as the key light sees it. It is coarse on purpose: shadows are soft and cheap.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Side = 768;

    /// <summary>How far filtering and the lift off the surface can move a shadow's edge.</summary>
    public const int BlurTexels = 4;

    private const string VertexCode = """
        layout(location = 0) in vec3 position;
        uniform mat4 worldToClip;
        void main() { gl_Position = worldToClip * vec4(position, 1.0); }
        """;

    private static readonly PixelBox Whole = new(0, 0, Side, Side);
    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    private readonly ShaderProgram program = new(VertexCode, "void main() {}");
    private readonly GpuTexture depth = new(Side, Side, Depth32F);
    private readonly uint target = Rlgl.LoadFramebuffer();

    /// <summary>The corners of the triangles in the map, in order, and where it was aimed: what the map now shows.</summary>
    private readonly List<Vector3> drawnCorners = [];
    private Matrix4x4? drawnWith;

    public ShadowMap()
    {
        Bind();
        glTexParameteri(Flat, CompareMode, CompareDepth);
        Rlgl.FramebufferAttach(target, depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(target);
        glDrawBuffer(0);
        glReadBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Draws the batch's triangles from an index on, unless the map already shows them, seen the same way: in a still scene
    /// that saves drawing every caster again in every frame. Changes the viewport and the scissor.
    /// </summary>
    public void Draw(MeshBatch batch, int firstIndex, in Matrix4x4 worldToMap, uint afterwards)
    {
        var aimedAlike = drawnWith == worldToMap;
        drawnWith = worldToMap;
        if (batch.HasCorners(firstIndex, drawnCorners) && aimedAlike)
            return;
        Rlgl.EnableFramebuffer(target);
        Whole.SetAsViewport();
        Whole.SetAsScissor();
        glEnable(DepthTest);
        glEnable(CullFace);
        glFrontFace(Clockwise);
        glDepthMask(true);
        glClear(DepthBuffer);
        program.Use();
        program.Set("worldToClip", worldToMap * MapToClip);
        batch.Draw(firstIndex, batch.IndexCount - firstIndex);
        Rlgl.EnableFramebuffer(afterwards);
    }

    public void Bind() => depth.Bind(ShaderVariants.SecondUnit, Linear);

    public void Dispose()
    {
        // This takes the attached texture with it.
        Rlgl.UnloadFramebuffer(target);
        program.Dispose();
    }
}
