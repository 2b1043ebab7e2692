using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>Draws the draw list's flat triangles: sprites, text, lines and the interface.</summary>
internal sealed class FlatPainter(TextureCache textures) : IDisposable
{
    /// <summary>Plain triangles that cover more window pixels are worth a draw call of their own, with the cheaper shader.</summary>
    private const float LargeArea = 30_000;

    /// <summary>How far, in pixels, a picture may lie off the pixel grid and still be copied without filtering.</summary>
    private const float GridSlack = 0.02f;

    private const uint Textured = 0xFF, Covering = 0xFF00, Grey = 0xFF0000;

    /// <summary>The programs, and the filtering of their pictures, that nearly every scene draws with.</summary>
    private static readonly (ShaderFeatures Features, int Filter)[] Usual =
    [
        (ShaderFeatures.None, Gl.Linear),
        (ShaderFeatures.Picture | ShaderFeatures.PicturesOnly, Gl.Linear),
        (ShaderFeatures.Picture | ShaderFeatures.PicturesOnly, Gl.Nearest),
        (ShaderFeatures.Picture, Gl.Linear),
    ];

    private readonly ShaderVariants shaders = new(FlatShader.VertexCode, FlatShader.FragmentCode);
    private readonly VertexStream<FlatVertex> stream = new(3, 2, VertexStream.FourBytes, VertexStream.FourBytes);
    private readonly List<FlatVertex> vertices = [];

    public void Upload(DrawList list)
    {
        CollectionsMarshal.SetCount(vertices, list.Vertices.Length);
        var target = CollectionsMarshal.AsSpan(vertices);
        var source = list.Vertices;

        // Each run's corners reach up to where the next run's begin.
        var end = source.Length;
        var commands = list.Commands;
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            if (command.Mesh is not null)
                continue;
            var mode = (command.Texture is null ? 0 : Textured)
                | command.Blend switch { Blend.Additive => 0, Blend.Grey => Covering | Grey, _ => Covering }
                | (uint)(command.Dissolve * 255 + 0.5f) << 24;
            for (var corner = command.FirstVertex; corner < end; corner++)
                target[corner] = new FlatVertex(source[corner], mode);
            end = command.FirstVertex;
        }

        stream.Upload(target, list.Indices);
    }

    /// <summary>
    /// Draws as many of the commands from one on as fit in one call, and tells how many that was. Meshes that are out of sight do
    /// not part the flat triangles round them.
    /// </summary>
    public int Draw(DrawList list, ReadOnlySpan<DrawCommand> all, int start, in PassView view, MeshPainter meshes)
    {
        var commands = all[start..];
        ref readonly var first = ref commands[0];
        var (count, last, texture) = (1, 0, first.Texture);
        var picturesOnly = ShowsPicture(first);
        var alone = IsLargeAndPlain(list, first, view);
        for (; count < commands.Length && !alone; count++)
        {
            ref readonly var next = ref commands[count];
            if (next.Mesh is not null)
            {
                if (meshes.IsHidden(start + count))
                    continue;
                break;
            }

            var sameTexture = texture is null || next.Texture is null || next.Texture == texture;
            if (!sameTexture || next.Clip != first.Clip || next.Mask != first.Mask
                || (next.Dissolve > 0) != (first.Dissolve > 0) || IsLargeAndPlain(list, next, view))
                break;
            (texture, last) = (texture ?? next.Texture, count);
            picturesOnly &= ShowsPicture(next);
        }

        // Hidden meshes after the last flat triangles are left to the mesh painter.
        count = last + 1;
        var indexCount = commands[last].FirstIndex + commands[last].IndexCount - first.FirstIndex;
        var features = (texture is null ? 0 : ShaderFeatures.Picture) | (first.Mask is null ? 0 : ShaderFeatures.Mask)
            | (first.Dissolve > 0 ? ShaderFeatures.Holes : 0) | (picturesOnly ? ShaderFeatures.PicturesOnly : 0);
        var program = shaders.Use(features);
        program.Set("worldToClip", view.WorldToClip);
        if (first.Mask is { } mask)
            SetMask(program, mask);
        if (texture is not null)
        {
            var exact = first.Mask is null && first.Dissolve <= 0 && IsPixelForPixel(list, list.Indices.Slice(first.FirstIndex, indexCount), texture, view);
            textures.Get(texture).Bind(0, exact ? Gl.Nearest : Gl.Linear);
        }

        view.Clipped(first.Clip).SetAsScissor();
        Gl.glDisable(Gl.CullFace);
        Gl.glDepthMask(false);
        stream.Draw(first.FirstIndex, indexCount);
        return count;
    }

    /// <summary>
    /// Draws a triangle of no size with each of the usual programs, in the state that a frame draws them in: a software renderer
    /// builds a program's code for that state at its first draw, which would otherwise cost a scene's first frame several
    /// milliseconds a program.
    /// </summary>
    public void WarmUp()
    {
        var nothing = new FlatVertex(default, Covering | Textured);
        stream.Upload([nothing, nothing, nothing], [0, 1, 2]);
        Gl.glDisable(Gl.CullFace);
        Gl.glDepthMask(false);
        foreach (var (features, filter) in Usual)
        {
            shaders.Use(features);
            textures.Get(null).Bind(0, filter);
            stream.Draw(0, 3);
        }
    }

    public void Dispose()
    {
        shaders.Dispose();
        stream.Dispose();
    }

    /// <summary>Whether a command's triangles show their picture as it is, which spares a batch of only such the shader's choices.</summary>
    private static bool ShowsPicture(in DrawCommand command) => command.Texture is not null && command.Blend != Blend.Grey;

    private static bool IsLargeAndPlain(DrawList list, in DrawCommand command, in PassView view)
    {
        if (command.Texture is not null)
            return false;
        var indices = list.Indices.Slice(command.FirstIndex, command.IndexCount);
        var area = 0f;
        for (var i = 0; i + 2 < indices.Length && area < LargeArea; i += 3)
        {
            var a = view.Project(list.Vertices[indices[i]].Position);
            var b = view.Project(list.Vertices[indices[i + 1]].Position);
            var c = view.Project(list.Vertices[indices[i + 2]].Position);
            area += MathF.Abs(Vector2.Cross(b - a, c - a)) / 2;
        }

        return area >= LargeArea;
    }

    /// <summary>Whether each texel lands on one pixel, as a backdrop's do. Without filtering it then costs less than half.</summary>
    private static bool IsPixelForPixel(DrawList list, ReadOnlySpan<int> indices, Texture texture, in PassView view)
    {
        Vector2? firstShift = null;
        foreach (var index in indices)
        {
            var vertex = list.Vertices[index];
            var shift = view.Project(vertex.Position) - vertex.Uv * new Vector2(texture.Width, -texture.Height);
            firstShift ??= Vector2.Round(shift);
            if (Vector2.Distance(shift, firstShift.Value) > GridSlack)
                return false;
        }

        return true;
    }

    private void SetMask(ShaderProgram program, ShapeMask mask)
    {
        program.Set("worldToMask", mask.WorldToUnit);
        program.Set("maskRegion", mask.Region);
        textures.Get(mask.Region.Texture).Bind(ShaderVariants.SecondUnit, Gl.Linear);
    }

    /// <summary>The way of blending travels with each vertex, so that changing it does not end a batch.</summary>
    private readonly record struct FlatVertex(Vertex Vertex, uint Mode);
}
