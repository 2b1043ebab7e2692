using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>Draws the meshes of a pass, with their light and shadows.</summary>
internal sealed class MeshPainter(TextureCache textures) : IDisposable
{
    /// <summary>The most window pixels that a mesh's picture is painted with along its longer side.</summary>
    private const float LargestPicture = 1024;

    /// <summary>A box is a level sheet when its height is less than this share of its width and length.</summary>
    private const float LevelThickness = 0.05f;

    /// <summary>The texture unit of a mask: the first two hold the picture and the shadow map.</summary>
    private const int MaskUnit = 2;

    private const int MatCapUnit = 3;

    /// <summary>The first vertex of a mesh that is out of sight, which has none in the batch.</summary>
    private const int NoVertices = int.MinValue;

    private readonly ShaderVariants shaders = new(MeshShader.VertexCode, MeshShader.FragmentCode);
    private readonly MeshBatch batch = new();
    private readonly List<Item> items = [];
    private ShadowMap? shadowMap;
    private ShadowFit? shadows;

    /// <summary>A mesh that covers fewer pixels than this is smoothed in its box, which costs less than finding its edges.</summary>
    private const int BandsFrom = 20_000;

    /// <summary>What makes edges inside a mesh, where no triangles meet.</summary>
    private const ShaderFeatures EdgesInside = ShaderFeatures.Picture | ShaderFeatures.MatCap | ShaderFeatures.Holes | ShaderFeatures.Mask;

    private readonly MeshEdges meshEdges = new();

    /// <summary>The meshes of the pass that were given bands.</summary>
    private readonly List<(Mesh Mesh, MeshPart Part)> banded = [];

    /// <summary>The boxes in the world of the pass's meshes that are smoothed along their edges alone.</summary>
    private readonly List<Bounds> outlined = [];

    /// <summary>Where the pass's meshes may have stair steps, leaving out the models of panels.</summary>
    public EdgeAreas Edges { get; } = new();

    /// <summary>The place of the pass's last mesh with edges among its commands, or -1, leaving out the models of panels.</summary>
    public int LastSeen { get; private set; }

    /// <summary>Sends the pass's meshes to the driver and draws their shadow map. Changes the viewport and the scissor.</summary>
    /// <param name="screenFrame">The framebuffer to go back to after drawing shadows.</param>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, in PassView view, uint screenFrame)
    {
        (LastSeen, shadows) = (-1, null);

        // Where the last pass's edges were smoothed in the one box round them all anyway, its bands were not worth finding.
        if (Edges.WentWhole)
        {
            foreach (var (mesh, part) in banded)
                meshEdges.Rest(mesh, part);
        }

        banded.Clear();
        meshEdges.BeginPass();
        Edges.Clear(view.Viewport.Grown(-1));
        outlined.Clear();
        batch.Clear();
        CollectionsMarshal.SetCount(items, commands.Length);
        var hasShadows = view.Camera is { Lighting.Shadow.A: > 0 };
        var fit = hasShadows ? new ShadowFit(view.Camera!) : default;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] is not { Mesh: not null, Material: { } material } command)
                continue;
            var item = Place(command, view, i);
            var casts = material is { CastsShadow: true, ShadowOnly: false } && item.Look.HasDepth && command.Color.A > 0.5f;
            var receives = item.IndexCount > 0 && item.Look.Has(ShaderFeatures.Shadow);
            items[i] = item with { Casts = hasShadows && fit.Add(item.Box, casts, receives) };
        }

        var firstCaster = batch.IndexCount;
        if (hasShadows && fit.Finish())
        {
            shadows = fit;
            AddCasters(commands, fit);
        }

        batch.Upload();
        if (shadows is not null)
            (shadowMap ??= new ShadowMap()).Draw(batch, firstCaster, fit.WorldToMap, screenFrame);
    }

    /// <summary>Whether a command's mesh draws nothing in this pass, being out of sight.</summary>
    public bool IsHidden(int command) => items[command].IndexCount == 0;

    /// <summary>The pixels that a command's mesh may cover inside its clip; empty when out of sight.</summary>
    public PixelBox CoverOf(int command) => items[command].Cover;

    /// <summary>Draws as many commands from one on as fit in one call, and tells how many that was.</summary>
    public int Draw(ReadOnlySpan<DrawCommand> commands, int start, in PassView view)
    {
        var first = items[start];
        if (first.IndexCount == 0 || (shadows is null && first.Look.Has(ShaderFeatures.ShadowOnly)))
            return 1;
        var (end, indexCount) = (start + 1, first.IndexCount);
        for (; end < commands.Length && commands[end].Mesh is not null; end++)
        {
            if (items[end].IndexCount > 0 && items[end].Look != first.Look)
                break;
            indexCount += items[end].IndexCount;
        }

        var look = first.Look;
        if (look.Has(ShaderFeatures.ShadowOnly) && end == start + 1)
            look = look with { Scissor = look.Scissor.Within(ShadowsOn(items[start].Box, commands, view)) };
        Apply(look, view);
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
            return new Look(ShaderFeatures.Shadow | ShaderFeatures.ShadowOnly, default, default, scissor, null, HasDepth: true, IsSolid: false);

        var picture = Resolve(material.Picture, cover);
        var matCap = Resolve(material.MatCap, cover);
        var features = (picture.Texture is null ? 0 : ShaderFeatures.Picture)
            | (matCap.Texture is null ? 0 : ShaderFeatures.MatCap)
            | (material is { Lit: true, ReceivesShadow: true } ? ShaderFeatures.Shadow : 0)
            | (material.HasHoles ? ShaderFeatures.Holes : 0)
            | (command.Mask is null ? 0 : ShaderFeatures.Mask);

        // An unlit sheet behaves as a sprite does: it has two sides, and what is drawn later covers it.
        var hasDepth = material.Lit || command.Mesh!.Bounds.Size.Z > 0;
        return new Look(features, picture, matCap, scissor, command.Mask, hasDepth, IsSolid: hasDepth && command.Color.A >= 1);
    }

    /// <summary>A picture painted at the size at which the mesh is seen, as far as that is worth it.</summary>
    private static TextureRegion Resolve(Sprite? sprite, PixelBox cover) => cover.IsEmpty || sprite is null
        ? default
        : sprite.Resolve(MathF.Min(Math.Max(cover.Width, cover.Height), LargestPicture) / MathF.Max(sprite.Size.X, sprite.Size.Y));

    private static bool IsLevel(Bounds box) => box.Size.Y < LevelThickness * MathF.Min(box.Size.X, box.Size.Z);

    /// <summary>The pixels in which shadows can fall on a ground, which is mostly a small part of it.</summary>
    private PixelBox ShadowsOn(Bounds ground, ReadOnlySpan<DrawCommand> commands, in PassView view)
    {
        var light = view.Camera!.Lighting.Direction;
        if (light.Y >= 0 || !IsLevel(ground))
            return view.Viewport;
        var fall = new Vector2(light.X, light.Z) / -light.Y;
        var ontoGround = Matrix4x4.Identity with { M21 = fall.X, M22 = 0, M23 = fall.Y };
        var blur = 2 * ShadowMap.BlurTexels * shadows!.Value.TexelSize;
        var area = default(PixelBox);
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Mesh is null || !items[i].Casts)
                continue;
            var above = new Bounds(items[i].Box.Center - ground.Center, items[i].Box.Size + new Vector3(blur));
            var shadow = above.Transform(ontoGround);
            var cover = view.Cover(new Bounds(shadow.Center + ground.Center, shadow.Size with { Y = ground.Size.Y }), Matrix4x4.Identity);
            area = cover.IsEmpty ? area : area.With(cover);
        }

        return area;
    }

    private Item Place(in DrawCommand command, in PassView view, int place)
    {
        var cover = view.Cover(command.Mesh!.Bounds, command.World);
        var look = LookOf(command, cover, view);
        var box = command.Mesh.Bounds.Transform(command.World);

        // A model scrolled out of its panel is not worth its vertices.
        if (command.Clip is not null)
            cover = cover.Within(look.Scissor);
        if (cover.IsEmpty)
            return new Item(look, box, default, NoVertices, 0, 0);
        var item = new Item(look, box, cover, batch.AddVertices(command), batch.IndexCount, command.Part.Count);
        batch.AddTriangles(command, item.FirstVertex);

        // A level sheet that runs out of the view on all sides has at most a horizon, which is not worth smoothing every pixel for.
        // The models of a panel are smoothed each on its own, before what comes after them covers them.
        if (command.Material! is { ShadowOnly: false, SmoothEdges: true } && !(cover == view.Viewport && IsLevel(box)) && command.Group == 0)
        {
            AddEdges(command, cover, box, look, view);
            LastSeen = place;
        }

        return item;
    }

    /// <summary>
    /// A large mesh is smoothed along its outline and creases, where that is much less than its box. Two such meshes may pass
    /// through each other, or meet, along a line that is neither: where that line can be, inside both of their boxes in the
    /// world, is smoothed whole. A picture, a matcap, holes or a mask can make edges inside the mesh, so a mesh with one keeps its box.
    /// </summary>
    private void AddEdges(in DrawCommand command, PixelBox cover, Bounds box, in Look look, in PassView view)
    {
        var pixels = cover.Width * cover.Height;
        if (pixels >= BandsFrom && (look.Features & EdgesInside) == 0
            && meshEdges.Add(command, view.WorldToPixels, twoSided: !look.HasDepth, mostPixels: pixels / 2f, Edges))
        {
            foreach (var other in outlined)
            {
                var (min, max) = (Vector3.Max(other.Min, box.Min), Vector3.Min(other.Max, box.Max));
                if (min.X <= max.X && min.Y <= max.Y && min.Z <= max.Z)
                    Edges.Add(view.Cover(Bounds.Between(min, max), Matrix4x4.Identity));
            }

            outlined.Add(box);
            banded.Add((command.Mesh!, command.Part));
            return;
        }

        Edges.Add(cover);
    }

    private void AddCasters(ReadOnlySpan<DrawCommand> commands, in ShadowFit fit)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Mesh is not null && items[i].Casts && fit.Covers(items[i].Box))
                batch.AddTriangles(command, items[i].FirstVertex == NoVertices ? batch.AddVertices(command) : items[i].FirstVertex);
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
            program.Set("shadowTexel", new Vector4(1f / ShadowMap.Side));
            shadowMap!.Bind();
        }

        if (look.Picture.Texture is not null)
        {
            program.Set("pictureRegion", look.Picture);
            textures.Get(look.Picture.Texture).Bind(0, Gl.Linear);
        }

        if (look.MatCap.Texture is not null)
        {
            // The normal as the camera sees it: across and up the view. The overlay looks straight along z.
            var eye = view.Camera?.Node;
            program.Set("viewRight", new Vector4(eye?.Right ?? Vector3.UnitX, 0));
            program.Set("viewUp", new Vector4(eye?.Up ?? Vector3.UnitY, 0));
            program.Set("matCapRegion", look.MatCap);
            program.Set("matCapPicture", MatCapUnit);
            textures.Get(look.MatCap.Texture).Bind(MatCapUnit, Gl.Linear);
        }

        if (look.Mask is { } mask)
        {
            program.Set("worldToMask", mask.WorldToUnit);
            program.Set("maskRegion", mask.Region);
            program.Set("maskPicture", MaskUnit);
            textures.Get(mask.Region.Texture).Bind(MaskUnit, Gl.Linear);
        }

        look.Scissor.SetAsScissor();
        Gl.Switch(Gl.CullFace, look.HasDepth);
        Gl.glEnable(Gl.DepthTest);
        Gl.glDepthMask(look.IsSolid);
    }

    /// <summary>What meshes must have in common to share a draw call.</summary>
    private readonly record struct Look(
        ShaderFeatures Features, TextureRegion Picture, TextureRegion MatCap, PixelBox Scissor, ShapeMask? Mask, bool HasDepth, bool IsSolid)
    {
        // HasFlag boxes both values until the code has been optimised, and this is asked for every mesh.
        public bool Has(ShaderFeatures feature) => (Features & feature) != 0;
    }

    /// <summary>A mesh's place in the batch; one that is out of sight has no indices.</summary>
    /// <param name="FirstVertex">What the mesh's indices are moved by to reach its vertices in the batch.</param>
    private readonly record struct Item(
        Look Look, Bounds Box, PixelBox Cover, int FirstVertex, int FirstIndex, int IndexCount, bool Casts = false);
}
