using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>Draws the draw list's flat triangles: sprites, text, lines and the interface.</summary>
/// <param name="multisampled">Whether the window smooths edges by sampling each pixel at several points.</param>
internal sealed class FlatPainter(TextureCache textures, bool multisampled) : IDisposable
{
    /// <summary>Plain triangles that cover more window pixels are worth a draw call of their own, with the cheaper shader.</summary>
    private const float LargeArea = 30_000;

    /// <summary>How far, in pixels, a picture may lie off the pixel grid and still be copied without filtering.</summary>
    private const float GridSlack = 0.02f;

    private const uint Textured = 0xFF, Covering = 0xFF00, Grey = 0xFF0000;

    /// <summary>
    /// The fewest points worth parting a command's triangles for: each draw call that parting adds costs the driver about what
    /// a hundred points save it.
    /// </summary>
    private const int ShortestRun = 128;

    /// <summary>The programs, and the filtering of their pictures, that nearly every scene draws with.</summary>
    private static readonly (ShaderFeatures Features, int Filter)[] Usual =
    [
        (ShaderFeatures.None, Gl.Linear),
        (ShaderFeatures.Picture | ShaderFeatures.PicturesOnly, Gl.Linear),
        (ShaderFeatures.Picture | ShaderFeatures.PicturesOnly, Gl.Nearest),
        (ShaderFeatures.Picture, Gl.Linear),
    ];

    /// <summary>The program of a picture that dissolves, as a bubble does when it bursts, which would be built at the first burst.</summary>
    private const ShaderFeatures Dissolving = ShaderFeatures.Picture | ShaderFeatures.PicturesOnly | ShaderFeatures.Holes;

    private readonly ShaderVariants shaders = new(FlatShader.VertexCode, FlatShader.FragmentCode);
    private readonly ShaderVariants pointShaders = new(FlatShader.PointVertexCode, FlatShader.PointFragmentCode);
    private readonly VertexStream<FlatVertex> stream = new(3, 2, VertexStream.FourBytes, VertexStream.FourBytes);
    private readonly VertexStream<PointSprite> pointStream = new(PointSprite.Attributes);
    private readonly List<FlatVertex> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<PointSprite> points = [];

    /// <summary>Each command's triangles and points, in drawing order, and where each command's begin.</summary>
    private readonly List<Piece> pieces = [];
    private readonly List<int> firstPieces = [];
    private readonly List<int> cornerEnds = [];
    private readonly float largestPoint = LargestPoint();

    /// <summary>
    /// Whether small parallelograms may be drawn as points. Not where the window smooths edges by sampling: there a point's edge
    /// would come out hard.
    /// </summary>
    public bool UsesPoints { get; set; } = !multisampled;

    public int PointCount => points.Count;

    /// <summary>
    /// Whether a turned picture that keeps within its circle is drawn in a square that holds only that circle. It is the same to
    /// the pixel either way.
    /// </summary>
    public bool UsesReaches { get; set; } = true;

    /// <summary>The pixels that the squares of the last frame's points cover.</summary>
    public float PointPixels { get; private set; }

    /// <summary>
    /// Sends the frame's flat triangles and points to the driver. Only the corners of triangles that stay triangles are sent.
    /// </summary>
    public void Upload(DrawList list, ReadOnlySpan<PassView> views)
    {
        var commands = list.Commands;
        CollectionsMarshal.SetCount(firstPieces, commands.Length + 1);
        CollectionsMarshal.SetCount(cornerEnds, commands.Length);
        vertices.Clear();
        triangles.Clear();
        points.Clear();
        pieces.Clear();
        PointPixels = 0;

        // Each run's corners reach up to where the next run's begin.
        var end = list.Vertices.Length;
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            if (commands[i].Mesh is not null)
                continue;
            cornerEnds[i] = end;
            end = commands[i].FirstVertex;
        }

        var passes = list.Passes;
        for (var p = 0; p < passes.Length; p++)
        {
            ref readonly var view = ref views[p];
            var toPixels = view.WorldToPixels;
            var even = UsesPoints && toPixels is { M14: 0, M24: 0, M34: 0, M44: 1 };
            for (var i = passes[p].FirstCommand; i < passes[p].FirstCommand + passes[p].CommandCount; i++)
            {
                firstPieces[i] = pieces.Count;
                ref readonly var command = ref commands[i];
                if (command.Mesh is null)
                    Split(list, command, cornerEnds[i], even && command is { Mask: null, Dissolve: <= 0 }, toPixels, view);
            }
        }

        firstPieces[commands.Length] = pieces.Count;
        stream.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles));
        pointStream.Upload(CollectionsMarshal.AsSpan(points));
    }

    private static uint ModeOf(in DrawCommand command) => (command.Texture is null ? 0 : Textured)
        | command.Blend switch { Blend.Additive => 0, Blend.Grey => Covering | Grey, _ => Covering }
        | (uint)(command.Dissolve * 255 + 0.5f) << 24;

    /// <summary>
    /// Parts a command's triangles into those drawn as they are and the pairs drawn as points, and brings the corners of the
    /// triangles, up to <paramref name="cornerEnd"/>. A short run of points beside triangles stays triangles: parting the run
    /// into more draw calls would cost more.
    /// </summary>
    private void Split(DrawList list, in DrawCommand command, int cornerEnd, bool asPoints, in Matrix4x4 toPixels, in PassView view)
    {
        var (toClip, viewport, shown) = (view.WorldToClip, view.Viewport, view.Clipped(command.Clip));
        var (first, firstTriangle) = (pieces.Count, triangles.Count);
        var source = list.Indices.Slice(command.FirstIndex, command.IndexCount);
        var mode = ModeOf(command);
        var (runStart, runPoints) = (-1, 0);
        for (var i = 0; i <= source.Length;)
        {
            var point = default(PointSprite);
            var fit = i == source.Length ? PointFit.Triangles
                : asPoints && i + 6 <= source.Length
                ? PointSprite.Of(list.Vertices, source.Slice(i, 6), toPixels, toClip, viewport, shown, largestPoint, UsesReaches ? command.Texture : null, mode, out point)
                : PointFit.Triangles;
            if (fit != PointFit.Triangles)
            {
                if (runStart < 0)
                    (runStart, runPoints) = (i, points.Count);
                if (fit == PointFit.Point)
                {
                    points.Add(point);
                    PointPixels += point.Place.W * point.Place.W;
                }

                i += 6;
                continue;
            }

            // A run of points ends here.
            if (runStart >= 0)
            {
                var count = points.Count - runPoints;
                var betweenTriangles = i < source.Length || triangles.Count > firstTriangle;
                if (count >= ShortestRun || !betweenTriangles)
                {
                    if (count > 0)
                        Add(first, isPoints: true, runPoints, count);
                }
                else
                {
                    points.RemoveRange(runPoints, count);
                    Add(first, isPoints: false, triangles.Count, i - runStart);
                    triangles.AddRange(source[runStart..i]);
                }

                runStart = -1;
            }

            if (i == source.Length)
                break;
            Add(first, isPoints: false, triangles.Count, 3);
            triangles.AddRange(source.Slice(i, 3));
            i += 3;
        }

        if (triangles.Count == firstTriangle)
            return;
        var shift = vertices.Count - command.FirstVertex;
        foreach (ref var corner in CollectionsMarshal.AsSpan(triangles)[firstTriangle..])
            corner += shift;
        var from = list.Vertices[command.FirstVertex..cornerEnd];
        var at = vertices.Count;
        CollectionsMarshal.SetCount(vertices, at + from.Length);
        var to = CollectionsMarshal.AsSpan(vertices)[at..];
        for (var i = 0; i < from.Length; i++)
            to[i] = new FlatVertex(from[i], mode);
    }

    /// <summary>Adds to the command's last piece when that is of the same kind.</summary>
    private void Add(int firstOfCommand, bool isPoints, int start, int count)
    {
        if (pieces.Count > firstOfCommand && pieces[^1].IsPoints == isPoints)
            pieces[^1] = pieces[^1] with { Count = pieces[^1].Count + count };
        else
            pieces.Add(new Piece(isPoints, start, count));
    }

    /// <summary>
    /// Draws as many of the commands from one on as fit in one call, and tells how many that was. Meshes that are out of sight do
    /// not part the flat triangles round them.
    /// </summary>
    /// <param name="firstCommand">Where the pass's commands, <paramref name="all"/>, begin among the list's.</param>
    /// <param name="drawable">All that the pass's framebuffer holds: the window, or the texture drawn into.</param>
    public int Draw(DrawList list, int firstCommand, ReadOnlySpan<DrawCommand> all, int start, in PassView view, MeshPainter meshes, PixelBox drawable)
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
            if (!sameTexture || next.Clip != first.Clip || next.Mask != first.Mask || next.OverSolids != first.OverSolids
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

        var shown = view.Clipped(first.Clip);
        shown.SetAsScissor();
        var pointFeatures = features | (shown == drawable ? 0 : ShaderFeatures.Clipped);
        Gl.glDisable(Gl.CullFace);
        Gl.glDepthMask(false);
        var tested = first.OverSolids && Gl.glIsEnabled(Gl.DepthTest);
        if (tested)
            Gl.glDisable(Gl.DepthTest);

        // Pieces of the same kind that follow on in their stream are drawn in one call.
        var (inUse, kind, from, length) = (program, false, 0, 0);
        for (var i = firstPieces[firstCommand + start]; i < firstPieces[firstCommand + start + count]; i++)
        {
            var piece = pieces[i];
            if (length > 0 && piece.IsPoints == kind && piece.First == from + length)
            {
                length += piece.Count;
                continue;
            }

            if (length > 0)
                inUse = DrawPiece(kind, from, length, pointFeatures, shown, program, inUse);
            (kind, from, length) = (piece.IsPoints, piece.First, piece.Count);
        }

        if (length > 0)
            DrawPiece(kind, from, length, pointFeatures, shown, program, inUse);
        if (tested)
            Gl.glEnable(Gl.DepthTest);
        return count;
    }

    /// <summary>
    /// Draws a triangle of no size, and a point out of sight, with each of the usual programs, in the state that a frame draws them
    /// in: a software renderer builds a program's code for that state at its first draw, which would otherwise cost a scene's first
    /// frame several milliseconds a program.
    /// </summary>
    public void WarmUp()
    {
        var nothing = new FlatVertex(default, Covering | Textured);
        stream.Upload([nothing, nothing, nothing], [0, 1, 2]);
        Gl.glDisable(Gl.CullFace);
        Gl.glDepthMask(false);
        pointStream.Upload([new PointSprite(new Vector4(2, 2, 0, 1), default, default, default, 0, Covering | Textured)]);
        foreach (var (features, filter) in Usual)
        {
            shaders.Use(features);
            textures.Get(null).Bind(0, filter);
            stream.Draw(0, 3);
            if (!UsesPoints)
                continue;
            pointShaders.Use(features);
            pointStream.DrawPoints(0, 1);
            pointShaders.Use(features | ShaderFeatures.Clipped);
            pointStream.DrawPoints(0, 1);
        }

        shaders.Use(Dissolving);
        textures.Get(null).Bind(0, Gl.Linear);
        stream.Draw(0, 3);
    }

    public void Dispose()
    {
        shaders.Dispose();
        pointShaders.Dispose();
        stream.Dispose();
        pointStream.Dispose();
    }

    /// <summary>Draws one piece, and tells which program is in use after it.</summary>
    private ShaderProgram DrawPiece(
        bool isPoints, int first, int count, ShaderFeatures pointFeatures, PixelBox shown, ShaderProgram forTriangles, ShaderProgram inUse)
    {
        if (isPoints)
        {
            var forPoints = pointShaders.Use(pointFeatures);
            if (pointFeatures.HasFlag(ShaderFeatures.Clipped))
                forPoints.Set("shown", new Vector4(shown.Left, shown.Bottom, shown.Right, shown.Top));
            pointStream.DrawPoints(first, count);
            return forPoints;
        }

        if (inUse != forTriangles)
            forTriangles.Use();
        stream.Draw(first, count);
        return forTriangles;
    }

    /// <summary>The side of the largest point worth drawing: beyond it a square covers so many pixels that two triangles cost less.</summary>
    private static unsafe float LargestPoint()
    {
        const float WorthIt = 64;
        var range = stackalloc float[2];
        Gl.glGetFloatv(Gl.PointSizeRange, range);
        Gl.glEnable(Gl.ProgramPointSize);
        return MathF.Min(range[1], WorthIt);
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

    /// <summary>Triangles, counted by their corners in the stream of indices, or points.</summary>
    private readonly record struct Piece(bool IsPoints, int First, int Count);
}
