using System.Runtime.InteropServices;

namespace Pastime.Engine;

public enum Blend { Normal, Additive, Grey }

/// <summary>A corner of a flat triangle: a world position, a texture coordinate and a packed straight-alpha colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Multiplies what is drawn by a picture's alpha. <paramref name="WorldToUnit"/> maps the picture onto the unit square.</summary>
public readonly record struct ShapeMask(TextureRegion Region, Matrix4x4 WorldToUnit)
{
    /// <summary>The mask of a picture that fills a rectangle in a node's local space; null when that has no area.</summary>
    public static ShapeMask? Over(TextureRegion region, Rect local, in Matrix4x4 world)
    {
        var unitToWorld = Matrix4x4.CreateScale(local.Width, local.Height, 1) * Matrix4x4.CreateTranslation(local.X, local.Y, 0) * world;
        return Matrix4x4.Invert(unitToWorld, out var inverse) ? new ShapeMask(region, inverse) : null;
    }
}

/// <summary>
/// Either a run of flat triangles (<see cref="Mesh"/> is null) or one mesh. Flat triangles are two-sided, and are hidden by
/// nearer solid meshes of their pass but write no depth.
/// </summary>
public struct DrawCommand
{
    public int FirstIndex;
    public int IndexCount;

    /// <summary>
    /// Where the corners of a run of flat triangles begin. Its corners are those up to the next run's first, or to the end: no two
    /// runs share any.
    /// </summary>
    public int FirstVertex;
    public Texture? Texture;
    public Blend Blend;

    /// <summary>In the game's screen pixels.</summary>
    public Rect? Clip;
    public ShapeMask? Mask;

    /// <summary>How far flat triangles have dissolved, from 0 (whole) to 1 (gone).</summary>
    public float Dissolve;

    /// <summary>Flat triangles that the pass's solid meshes never hide (see <see cref="Renderer.OverSolids"/>).</summary>
    public bool OverSolids;

    public Mesh? Mesh;
    public Material? Material;

    /// <summary>
    /// Meshes of one model in a panel share a number above 0: they are drawn over what is already there, in a depth of their own,
    /// and what comes after them covers them, as it would a picture. 0 is the pass's shared depth.
    /// </summary>
    public int Group;

    /// <summary>The triangles of <see cref="Mesh"/> that this command draws.</summary>
    public MeshPart Part;
    public Matrix4x4 World;
    public Color Color;
}

/// <summary>What one camera, or the overlay, draws. Depth is cleared at the start of each pass.</summary>
public struct DrawPass
{
    /// <summary>For row vectors, left-handed, with depth from 0 (near) to 1 (far).</summary>
    public Matrix4x4 ViewProjection;

    /// <summary>In the game's screen pixels.</summary>
    public Rect Viewport;
    public Color? Background;

    /// <summary>Null for the overlay.</summary>
    public Camera? Camera;

    /// <summary>The texture that the pass draws into, with <see cref="Viewport"/> in its pixels; null for the screen.</summary>
    public Texture? Target;
    public int FirstCommand;
    public int CommandCount;
}

/// <summary>
/// Where the drawing of one node begins in a <see cref="DrawList"/>: the commands and corners from here up to the next owner's are
/// its own. A null node stands for what the engine draws of its own over the game, such as the rings of held fingers.
/// </summary>
public readonly record struct DrawOwner(Node? Node, int FirstCommand, int FirstVertex);

/// <summary>One frame's picture, in drawing order, for any renderer. Its buffers are reused from frame to frame.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawPass> passes = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private List<DrawOwner>? owners;
    private Marker screenStart;
    private Marker passStart;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>
    /// Whether the list notes which node drew what (<see cref="Owners"/>), for a tool that watches the picture part by part. A
    /// window's list does not.
    /// </summary>
    public bool NotesOwners { get => owners is not null; init => owners = value ? [] : null; }

    /// <summary>In drawing order; empty unless <see cref="NotesOwners"/>.</summary>
    public ReadOnlySpan<DrawOwner> Owners => CollectionsMarshal.AsSpan(owners);

    /// <summary>Window pixels to each of the game's screen pixels.</summary>
    public float WindowScale { get; private set; } = 1;

    /// <summary>How grey the whole picture is drawn, from 0 to 1, once every pass is done.</summary>
    public float Grey { get; private set; }

    /// <summary>Applies to the triangles added from now on; whoever sets it puts it back.</summary>
    public Rect? Clip { get; set; }

    /// <inheritdoc cref="Clip"/>
    public ShapeMask? Mask { get; set; }

    /// <inheritdoc cref="Clip"/>
    public float Dissolve { get; set; }

    /// <inheritdoc cref="Clip"/>
    public bool OverSolids { get; set; }

    /// <summary>
    /// While set, models are drawn as panels draw them: each run of models with no flat triangles between them is a group of its
    /// own (see <see cref="DrawCommand.Group"/>).
    /// </summary>
    public bool InPanel { get; set; }

    private int groupCount;

    /// <summary>The camera of the pass being drawn; null for the overlay.</summary>
    public Camera? Camera => Pass.Camera;

    private ref DrawPass Pass => ref CollectionsMarshal.AsSpan(passes)[^1];

    public void Clear(float windowScale)
    {
        WindowScale = windowScale;
        (screenStart, passStart) = (default, default);
        passes.Clear();
        commands.Clear();
        vertices.Clear();
        indices.Clear();
        owners?.Clear();
        groupCount = 0;
    }

    /// <summary>What is added from now on is this node's drawing (see <see cref="Owners"/>).</summary>
    internal void DrawingFor(Node? node) => owners?.Add(new DrawOwner(node, commands.Count, vertices.Count));

    public void BeginPass(DrawPass pass)
    {
        passStart = Mark();
        passes.Add(pass with { FirstCommand = commands.Count, CommandCount = 0 });
        Clip = null;
        Mask = null;
        Dissolve = 0;
        OverSolids = false;
        InPanel = false;
    }

    /// <summary>
    /// Drops all that has been drawn on the screen so far, for something opaque that is about to cover the whole screen. In a
    /// pass that draws into a texture, it drops only what that pass drew; what cameras drew into textures is always kept. The
    /// drawing goes on as it was set: a panel that starts over with its backdrop still draws its models as a panel does.
    /// </summary>
    public void StartOver()
    {
        var pass = Pass;
        var keep = pass.Target is null ? screenStart : passStart;
        var (clip, mask, dissolve, inPanel) = (Clip, Mask, Dissolve, InPanel);
        var owner = owners is [.., var last] ? last.Node : null;
        owners?.RemoveRange(keep.Owners, owners.Count - keep.Owners);
        passes.RemoveRange(keep.Passes, passes.Count - keep.Passes);
        commands.RemoveRange(keep.Commands, commands.Count - keep.Commands);
        vertices.RemoveRange(keep.Vertices, vertices.Count - keep.Vertices);
        indices.RemoveRange(keep.Indices, indices.Count - keep.Indices);
        BeginPass(pass);
        DrawingFor(owner);
        (Clip, Mask, Dissolve, InPanel) = (clip, mask, dissolve, inPanel);
    }

    /// <summary>From here on the passes draw on the screen.</summary>
    private void BeginScreen() => screenStart = Mark();

    private Marker Mark() => new(passes.Count, commands.Count, vertices.Count, indices.Count, owners?.Count ?? 0);

    private readonly record struct Marker(int Passes, int Commands, int Vertices, int Indices, int Owners);

    /// <summary>Where a world point of this pass lands, in the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, Pass.ViewProjection);
        return Pass.Viewport.Center + new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-4f) * Pass.Viewport.Size / 2;
    }

    /// <summary>The upright rectangle on the screen round one in a node's local space.</summary>
    public Rect ToScreen(Rect local, in Matrix4x4 world) => Rect.Enclosing(
        ToScreen(Vector3.Transform(new Vector3(local.X, local.Y, 0), world)),
        ToScreen(Vector3.Transform(new Vector3(local.X, local.YMax, 0), world)),
        ToScreen(Vector3.Transform(new Vector3(local.XMax, local.YMax, 0), world)),
        ToScreen(Vector3.Transform(new Vector3(local.XMax, local.Y, 0), world)));

    /// <summary>How many window pixels one local unit covers under a pose, along its longer axis.</summary>
    public float PixelsPerUnit(in Matrix4x4 world)
    {
        var axes = PixelsPerAxis(world);
        return MathF.Max(axes.X, axes.Y);
    }

    /// <summary>How many window pixels one local unit covers under a pose, along its x and y axes; in a pass that draws into a texture, its pixels.</summary>
    public Vector2 PixelsPerAxis(in Matrix4x4 world)
    {
        // A texture that a camera draws into has the pixels it has, whatever the window's size.
        var windowScale = Pass.Target is null ? WindowScale : 1;

        // Without perspective, an axis covers the same pixels wherever it lies.
        ref readonly var toClip = ref Pass.ViewProjection;
        if (toClip is { M14: 0, M24: 0, M34: 0, M44: 1 } && world is { M14: 0, M24: 0, M34: 0, M44: 1 })
        {
            var half = Pass.Viewport.Size / 2 * windowScale;
            var alongX = Vector3.TransformNormal(new Vector3(world.M11, world.M12, world.M13), toClip);
            var alongY = Vector3.TransformNormal(new Vector3(world.M21, world.M22, world.M23), toClip);
            return new Vector2((new Vector2(alongX.X, alongX.Y) * half).Length(), (new Vector2(alongY.X, alongY.Y) * half).Length());
        }

        var origin = ToScreen(world.Translation);
        var x = ToScreen(Vector3.Transform(Vector3.UnitX, world));
        var y = ToScreen(Vector3.Transform(Vector3.UnitY, world));
        return new Vector2(Vector2.Distance(origin, x), Vector2.Distance(origin, y)) * windowScale;
    }

    public void Triangles(Texture? texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Blend blend = Blend.Normal)
    {
        ref var run = ref RunFor(texture, blend);
        run.IndexCount += triangles.Length;
        var first = vertices.Count;
        CollectionsMarshal.SetCount(indices, indices.Count + triangles.Length);
        var added = CollectionsMarshal.AsSpan(indices)[^triangles.Length..];
        for (var i = 0; i < added.Length; i++)
            added[i] = first + triangles[i];
        vertices.AddRange(corners);
    }

    /// <summary>The corners go round the quadrilateral.</summary>
    public void Quad(Texture? texture, Vertex a, Vertex b, Vertex c, Vertex d, Blend blend = Blend.Normal) =>
        Triangles(texture, [a, b, c, d], [0, 1, 2, 0, 2, 3], blend);

    /// <summary>A picture that fills a rectangle in a node's local space.</summary>
    public void Picture(TextureRegion region, Rect local, in Matrix4x4 world, Color color, Blend blend = Blend.Normal)
    {
        var packed = color.Pack();
        Quad(
            region.Texture,
            new Vertex(Vector3.Transform(new Vector3(local.X, local.Y, 0), world), region.At(0, 0), packed),
            new Vertex(Vector3.Transform(new Vector3(local.X, local.YMax, 0), world), region.At(0, 1), packed),
            new Vertex(Vector3.Transform(new Vector3(local.XMax, local.YMax, 0), world), region.At(1, 1), packed),
            new Vertex(Vector3.Transform(new Vector3(local.XMax, local.Y, 0), world), region.At(1, 0), packed),
            blend);
    }

    /// <summary>A sprite stretched over a rectangle while its border keeps its size, or shrinks evenly where there is no room.</summary>
    /// <param name="unitsPerPixel">Local units to each design pixel of the border.</param>
    public void Sliced(Sprite sprite, Rect local, float unitsPerPixel, in Matrix4x4 world, Color color, Blend blend = Blend.Normal)
    {
        var (left, bottom, right, top) = sprite.Border;
        var room = MathF.Min(local.Width / MathF.Max(left + right, 1e-4f), local.Height / MathF.Max(bottom + top, 1e-4f));
        var scale = MathF.Min(unitsPerPixel, room);
        var region = sprite.Resolve(PixelsPerUnit(world) * scale);
        Span<float> xs = [local.X, local.X + left * scale, local.XMax - right * scale, local.XMax];
        Span<float> ys = [local.Y, local.Y + bottom * scale, local.YMax - top * scale, local.YMax];
        Span<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        Span<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];

        // Where the corners meet, the atlas may hold them joined, and the meeting ways need one cell each. The holes of a dissolving
        // sprite follow its texels, so it keeps its cells.
        var (columns, rows) = (3, 3);
        var (acrossX, acrossY) = (Meets(xs), Meets(ys));
        if (Dissolve <= 0 && JoinedCorners.Of(sprite, region, acrossX, acrossY) is { } joined)
        {
            region = joined;
            if (acrossX)
                (xs[1], us[1], columns) = (xs[3], 1, 1);
            if (acrossY)
                (ys[1], vs[1], rows) = (ys[3], 1, 1);
        }

        // Neighbouring cells share their corners: a grid of at most 4 by 4, of which those of cells with an area are drawn.
        const int Unused = -1, Needed = -2;
        Span<int> corner = stackalloc int[16];
        corner.Fill(Unused);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                    corner[row * 4 + column] = corner[row * 4 + column + 1] = corner[row * 4 + column + 4] = corner[row * 4 + column + 5] = Needed;
            }
        }

        Span<Vertex> corners = stackalloc Vertex[16];
        var (used, packed) = (0, color.Pack());
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                if (corner[row * 4 + column] != Needed)
                    continue;
                corners[used] = new Vertex(Vector3.Transform(new Vector3(xs[column], ys[row], 0), world), region.At(us[column], vs[row]), packed);
                corner[row * 4 + column] = used++;
            }
        }

        Span<int> triangles = stackalloc int[54];
        var count = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                    continue;
                var (a, b, c, d) = (corner[row * 4 + column], corner[row * 4 + column + 4], corner[row * 4 + column + 5], corner[row * 4 + column + 1]);
                (triangles[count], triangles[count + 1], triangles[count + 2]) = (a, b, c);
                (triangles[count + 3], triangles[count + 4], triangles[count + 5]) = (a, c, d);
                count += 6;
            }
        }

        if (count > 0)
            Triangles(region.Texture, corners[..used], triangles[..count], blend);
    }

    /// <summary>Whether the two ends of a border leave no middle between them.</summary>
    private static bool Meets(ReadOnlySpan<float> cuts) => cuts[2] - cuts[1] <= 1e-5f * (cuts[3] - cuts[0]);

    /// <summary>A mesh, whole or one part of it; it is solid, and writes depth, while <paramref name="color"/> has full alpha.</summary>
    public void Model(Mesh mesh, Material material, in Matrix4x4 world, Color color, MeshPart? part = null) => Add(new DrawCommand
    {
        Mesh = mesh,
        Material = material,
        World = world,
        Color = color,
        Clip = Clip,
        Mask = Mask,
        Group = InPanel ? GroupOfNextModel() : 0,
        Part = part ?? new MeshPart(0, mesh.Triangles.Length),
    });

    private int GroupOfNextModel()
    {
        var last = Pass.CommandCount > 0 ? commands[^1] : default;
        return last.Mesh is not null && last.Group == groupCount && groupCount > 0 ? groupCount : ++groupCount;
    }

    private ref DrawCommand RunFor(Texture? texture, Blend blend)
    {
        if (Pass.CommandCount > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(commands)[^1];
            if (last.Mesh is null && last.Texture == texture && last.Blend == blend && last.Clip == Clip && last.Mask == Mask
                && last.Dissolve == Dissolve && last.OverSolids == OverSolids)
                return ref last;
        }

        Add(new DrawCommand { FirstIndex = indices.Count, FirstVertex = vertices.Count, Texture = texture, Blend = blend, Clip = Clip, Mask = Mask, Dissolve = Dissolve, OverSolids = OverSolids });
        return ref CollectionsMarshal.AsSpan(commands)[^1];
    }

    private void Add(in DrawCommand command)
    {
        commands.Add(command);
        Pass.CommandCount++;
    }
}
