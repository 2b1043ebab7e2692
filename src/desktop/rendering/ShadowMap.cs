using Raylib_cs;
using static Pastime.Desktop.Gl;

namespace Pastime.Desktop;

/// <summary>
/// The depth of the nearest caster, as the key light sees it. It is coarse on purpose: shadows are soft and cheap. There are two
/// maps: while the casters move only a little, the meshes look at one drawn a frame or two before, and every other frame the other
/// is drawn for the frames to come, so that the driver never stops to finish a map before the meshes can look at it, and a
/// turning or swinging caster costs half the maps.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Side = 768;

    /// <summary>How far filtering and the lift off the surface can move a shadow's edge.</summary>
    public const int BlurTexels = 4;

    /// <summary>
    /// An older map serves while no caster's corner has moved further than this since it was drawn: a shadow's soft edge and a half.
    /// Ornaments that are dragged and swung mostly move a little more than the soft edge between maps, and a map drawn for the frame
    /// itself costs the driver a wait.
    /// </summary>
    public const float LateTexels = 6;

    /// <summary>
    /// A map serves as if drawn now while no caster's corner has moved further than this since it was drawn, and the map would
    /// be aimed at the same texels: a body that settles, or a swing that dies away, creeps by far less than a texel for many
    /// frames before it stops, and a shadow's edge is blurred over several.
    /// </summary>
    public const float StillTexels = 1f / 16;

    private const string VertexCode = """
        layout(location = 0) in vec3 position;
        uniform mat4 worldToClip;
        void main() { gl_Position = worldToClip * vec4(position, 1.0); }
        """;

    private static readonly PixelBox Whole = new(0, 0, Side, Side);
    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    private readonly ShaderProgram program = new(VertexCode, "void main() {}");
    private readonly Page[] pages = [new(), new()];

    /// <summary>The corners of the casters' triangles in this pass, before their back faces are left out.</summary>
    private List<Vector3> planned = [];

    /// <summary>The page drawn last, which the next frame may look at, and the page that this frame's meshes look at.</summary>
    private int latest = -1, shown;

    /// <summary>Whether the latest map was drawn by the pass before.</summary>
    private bool redrawn;

    private bool warm;

    /// <summary>Whether the driver has built the map's program.</summary>
    public bool IsWarm => warm;

    /// <summary>What the pass's map must do: nothing, draw for now, or draw for the frames to come while an older one serves.</summary>
    private Need need;

    private enum Need { Nothing, Now, Next }

    /// <summary>
    /// Compares the casters' triangles from an index on, before their back faces are left out, with what the latest map shows, and
    /// chooses the map that the pass's meshes look at. Tells how far a shadow may be from where its caster now is, in the world.
    /// </summary>
    public float Plan(MeshBatch batch, int firstIndex, in Matrix4x4 worldToMap, float texelSize)
    {
        var moved = batch.CornersMoved(firstIndex, latest < 0 ? null : pages[latest].Corners, planned);
        var (late, still) = (LateTexels * texelSize, StillTexels * texelSize);
        if (latest >= 0 && pages[latest].DrawnWith is { } drawnWith)
        {
            if (moved <= still * still && AimedAlike(drawnWith, worldToMap, 0))
            {
                (shown, need) = (latest, Need.Nothing);
                return MathF.Sqrt(moved);
            }

            if (moved <= late * late && AimedAlike(drawnWith, worldToMap, LateTexels))
            {
                // Every other frame the older map serves alone, unless the casters move so fast that it would then be too far behind.
                var skip = redrawn && moved <= late * late / 4;
                (shown, need, redrawn) = (latest, skip ? Need.Nothing : Need.Next, !skip);
                return MathF.Sqrt(moved);
            }
        }

        (shown, need, redrawn) = (latest < 0 ? 0 : 1 - latest, Need.Now, true);
        return 0;
    }

    /// <summary>How many maps have been drawn.</summary>
    public int Drawn { get; private set; }

    /// <summary>Where the map that the pass's meshes look at was aimed.</summary>
    public Matrix4x4 ShownWith => pages[shown].DrawnWith!.Value;

    /// <summary>
    /// Whether two aims see the world alike, along the same light with texels of the same size, their corners at most so many
    /// texels apart: a map drawn with one then shows what the other would, but for its rim. Their depths may run differently.
    /// </summary>
    private static bool AimedAlike(in Matrix4x4 one, in Matrix4x4 other, float texels) =>
        one.M11 == other.M11 && one.M21 == other.M21 && one.M31 == other.M31
        && one.M12 == other.M12 && one.M22 == other.M22 && one.M32 == other.M32
        && MathF.Abs(one.M41 - other.M41) * Side <= texels && MathF.Abs(one.M42 - other.M42) * Side <= texels;

    /// <summary>
    /// Draws the triangles from an index on (their back faces left out), as <see cref="Plan"/> chose, within the texels that
    /// they can cover. Changes the viewport and the scissor.
    /// </summary>
    public void Draw(MeshBatch batch, int firstIndex, in Matrix4x4 worldToMap, PixelBox castersIn, uint afterwards)
    {
        if (need == Need.Nothing)
            return;
        var page = need == Need.Now ? shown : 1 - shown;
        Drawn++;
        pages[page].DrawnWith = worldToMap;
        (pages[page].Corners, planned) = (planned, pages[page].Corners);
        latest = page;
        Rlgl.EnableFramebuffer(pages[page].Target);
        Whole.SetAsViewport();

        // Only what the casters covered last time and cover now is cleared: elsewhere the page shows nothing already.
        pages[page].Covered.With(castersIn).SetAsScissor();
        pages[page].Covered = castersIn;
        glEnable(DepthTest);
        glEnable(CullFace);
        glFrontFace(Clockwise);
        glDepthMask(true);
        glClear(DepthBuffer);
        castersIn.SetAsScissor();
        program.Use();
        program.Set("worldToClip", worldToMap * MapToClip);
        batch.Draw(firstIndex, batch.IndexCount - firstIndex);
        Rlgl.EnableFramebuffer(afterwards);
    }

    /// <summary>Binds the map that the pass's meshes look at.</summary>
    public void Bind() => pages[shown].Depth.Bind(ShaderVariants.SecondUnit, Linear);

    /// <summary>Draws nothing with the map's program, the first time, so that the driver builds it before the first shadow falls.</summary>
    public void WarmUp(MeshBatch batch, uint afterwards)
    {
        if (warm)
            return;
        warm = true;
        Rlgl.EnableFramebuffer(pages[0].Target);
        glEnable(DepthTest);
        glEnable(CullFace);
        glDepthMask(true);
        new PixelBox(0, 0, 0, 0).SetAsScissor();
        program.Use();
        batch.Draw(0, 3);
        Rlgl.EnableFramebuffer(afterwards);
    }

    public void Dispose()
    {
        // Each framebuffer takes its attached texture with it.
        foreach (var page in pages)
            Rlgl.UnloadFramebuffer(page.Target);
        program.Dispose();
    }

    private sealed class Page
    {
        public readonly GpuTexture Depth = new(Side, Side, Depth32F);
        public readonly uint Target = Rlgl.LoadFramebuffer();

        /// <summary>The corners of the casters' triangles, in order, and where the map was aimed: what it shows.</summary>
        public List<Vector3> Corners = [];
        public Matrix4x4? DrawnWith;

        /// <summary>The texels that may show a caster: the others are clear. A new texture holds anything.</summary>
        public PixelBox Covered = Whole;

        public Page()
        {
            Depth.Bind(ShaderVariants.SecondUnit, Linear);
            glTexParameteri(Flat, CompareMode, CompareDepth);
            Rlgl.FramebufferAttach(Target, Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.EnableFramebuffer(Target);
            glDrawBuffer(0);
            glReadBuffer(0);
            Rlgl.DisableFramebuffer();
        }
    }
}
