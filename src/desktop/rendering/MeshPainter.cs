using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>Draws the meshes of a pass, with their light and shadows.</summary>
internal sealed class MeshPainter(TextureCache textures) : IDisposable
{
    /// <summary>The most window pixels that a mesh's picture is painted with along its longer side.</summary>
    private const float LargestPicture = 1024;

    private readonly ShaderVariants shaders = new(MeshShader.VertexCode, MeshShader.FragmentCode);
    private readonly MeshBatch batch = new();
    private readonly List<Item> items = [];
    private ShadowMap? shadowMap;
    private ShadowFit? shadows;

    /// <summary>The part of the window in which the pass's meshes have edges.</summary>
    public PixelBox Covered { get; private set; }

    /// <summary>The place of the pass's last mesh with edges among its commands, or -1.</summary>
    public int LastSeen { get; private set; }

    /// <summary>Sends the pass's meshes to the driver and draws their shadow map. Changes the viewport and the scissor.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, in PassView view)
    {
        (Covered, LastSeen, shadows) = (default, -1, null);
        batch.Clear();
        CollectionsMarshal.SetCount(items, commands.Length);
        var hasShadows = view.Camera is { Lighting.Shadow.A: > 0 };
        var fit = hasShadows ? new ShadowFit(view.Camera!) : default;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] is not { Mesh: { } mesh, Material: { } material } command)
                continue;
            var item = Place(command, view, i);
            var casts = material is { CastsShadow: true, ShadowOnly: false } && item.Look.HasDepth && command.Color.A > 0.5f;
            var receives = item.IndexCount > 0 && item.Look.Features.HasFlag(ShaderFeatures.Shadow);
            items[i] = item with { Casts = hasShadows && fit.Add(mesh.Bounds.Transform(command.World), casts, receives) };
        }

        var firstCaster = batch.IndexCount;
        if (hasShadows && fit.Finish())
        {
            shadows = fit;
            AddCasters(commands, fit);
        }

        batch.Upload();
        if (shadows is not null)
            (shadowMap ??= new ShadowMap()).Draw(batch, firstCaster, fit.WorldToMap);
    }

    /// <summary>Draws as many commands from one on as fit in one call, and tells how many that was.</summary>
    public int Draw(ReadOnlySpan<DrawCommand> commands, int start, in PassView view)
    {
        var first = items[start];
        if (first.IndexCount == 0 || (shadows is null && first.Look.Features.HasFlag(ShaderFeatures.ShadowOnly)))
            return 1;
        var (end, indexCount) = (start + 1, first.IndexCount);
        for (; end < commands.Length && commands[end].Mesh is not null; end++)
        {
            if (items[end].IndexCount > 0 && items[end].Look != first.Look)
                break;
            indexCount += items[end].IndexCount;
        }

        Apply(first.Look, view);
        batch.Draw(first.FirstIndex, indexCount);
        return end - start;
    }

    public void Dispose()
    {
        shaders.Dispose();
        batch.Dispose();
        shadowMap?.Dispose();
    }

    private static Look LookOf(in DrawCommand command, PixelBox cover, in PassView view)
    {
        var material = command.Material!;
        var scissor = view.Clipped(command.Clip);
        if (material.ShadowOnly)
            return new Look(ShaderFeatures.Shadow | ShaderFeatures.ShadowOnly, default, scissor, HasDepth: true, IsSolid: false);

        var picture = cover.IsEmpty || material.Picture is not { } sprite
            ? default
            : sprite.Resolve(MathF.Min(Math.Max(cover.Width, cover.Height), LargestPicture) / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var features = (picture.Texture is null ? 0 : ShaderFeatures.Picture)
            | (material is { Lit: true, ReceivesShadow: true } ? ShaderFeatures.Shadow : 0);

        // An unlit sheet behaves as a sprite does: it has two sides, and what is drawn later covers it.
        var hasDepth = material.Lit || command.Mesh!.Bounds.Size.Z > 0;
        return new Look(features, picture, scissor, hasDepth, IsSolid: hasDepth && command.Color.A >= 1);
    }

    private Item Place(in DrawCommand command, in PassView view, int place)
    {
        var cover = view.Cover(command.Mesh!.Bounds, command.World);
        var look = LookOf(command, cover, view);
        if (cover.IsEmpty)
            return new Item(look, FirstVertex: -1, 0, 0);
        var item = new Item(look, batch.AddVertices(command), batch.IndexCount, command.Mesh.Triangles.Length);
        batch.AddTriangles(command, item.FirstVertex);
        if (!command.Material!.ShadowOnly)
            (Covered, LastSeen) = (Covered.With(cover), place);
        return item;
    }

    private void AddCasters(ReadOnlySpan<DrawCommand> commands, in ShadowFit fit)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Mesh is { } mesh && items[i].Casts && fit.Covers(mesh.Bounds.Transform(command.World)))
                batch.AddTriangles(command, items[i].FirstVertex < 0 ? batch.AddVertices(command) : items[i].FirstVertex);
        }
    }

    private void Apply(Look look, in PassView view)
    {
        var program = shaders.Use(shadows is null ? look.Features & ~ShaderFeatures.Shadow : look.Features);
        var light = view.Camera?.Lighting ?? Lighting.Daylight;
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toLight", new Vector4(-Vector3.Normalize(light.Direction), shadows?.TexelSize ?? 0));
        program.Set("keyColor", light.Key);
        program.Set("skyColor", light.Sky);
        program.Set("groundColor", light.Ground);
        program.Set("eye", view.Camera is { Orthographic: false } camera
            ? new Vector4(camera.Node.Position, 1)
            : new Vector4(-(view.Camera?.Node.Forward ?? Vector3.UnitZ), 0));
        if (shadows is { } fit)
        {
            program.Set("worldToShadow", fit.WorldToMap);
            program.Set("shadowColor", light.Shadow);
            program.Set("shadowMapSide", new Vector4(ShadowMap.Side));
            shadowMap!.Bind();
        }

        if (look.Picture.Texture is not null)
        {
            program.Set("pictureRegion", look.Picture);
            textures.Get(look.Picture.Texture).Bind(0, Gl.Linear);
        }

        look.Scissor.SetAsScissor();
        Gl.Switch(Gl.CullFace, look.HasDepth);
        Gl.glEnable(Gl.DepthTest);
        Gl.glDepthMask(look.IsSolid);
    }

    /// <summary>What meshes must have in common to share a draw call.</summary>
    private readonly record struct Look(ShaderFeatures Features, TextureRegion Picture, PixelBox Scissor, bool HasDepth, bool IsSolid);

    /// <summary>A mesh's place in the batch; one that is out of sight has no indices.</summary>
    private readonly record struct Item(Look Look, int FirstVertex, int FirstIndex, int IndexCount, bool Casts = false);
}
