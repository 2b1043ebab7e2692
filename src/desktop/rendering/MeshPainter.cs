using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>Draws the meshes of a pass, with their light and shadows.</summary>
internal sealed class MeshPainter(TextureCache textures) : IDisposable
{
    /// <summary>A box is a level sheet when its height is less than this share of its width and length.</summary>
    private const float LevelThickness = 0.05f;

    /// <summary>The texture unit of a mask: the first two hold the picture and the shadow map.</summary>
    private const int MaskUnit = 2;

    private const int MatCapUnit = 3;

    /// <summary>
    /// A receiver that covers fewer pixels than this looks at the shadow map all over: finding where shadows can fall on it, and
    /// drawing it in parts, would cost more than that saves.
    /// </summary>
    private const int ShadowAreasFrom = 20_000;

    /// <summary>Each part of a receiver drawn in parts sends all its indices again, which costs more than it saves beyond this many.</summary>
    private const int PartsUpTo = 3_000;

    /// <summary>A shadow-only ground is drawn once for each box round its shadows, up to this many.</summary>
    private const int MostShadowBoxes = 32;

    /// <summary>The first vertex of a mesh that is out of sight, which has none in the batch.</summary>
    private const int NoVertices = int.MinValue;

    private readonly ShaderVariants shaders = new(MeshShader.VertexCode, MeshShader.FragmentCode);
    private readonly MeshBatch batch = new();
    private readonly List<Item> items = [];
    private readonly List<PixelBox> shadowAreas = [];
    private readonly List<int> turnedAway = [];
    private readonly List<PixelBox> apart = [];
    private List<PixelBox> pieces = [], cut = [];
    private ShadowMap? shadowMap;
    private ShadowFit? shadows;

    /// <summary>The programs, each with whether it writes depth, that the driver has drawn with, or is to draw nothing with.</summary>
    private readonly HashSet<(ShaderFeatures Features, bool IsSolid)> ready = [];
    private readonly List<(Look Look, ShaderFeatures Features)> unready = [];

    /// <summary>The look last noted, which the next mesh mostly shares.</summary>
    private (ShaderFeatures Features, bool IsSolid, bool IsLit) lastExpected = (ShaderFeatures.Clipped, false, false);

    /// <summary>How far a shadow may be from where its caster now is in the world, the map being older than the frame.</summary>
    private float late;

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
        (LastSeen, shadows, late) = (-1, null, 0);

        // Where the last pass's edges were smoothed in the one box round them all, or in their meshes' boxes, its bands were not
        // worth finding.
        if (Edges.BandsLost)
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
        var anyMesh = false;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] is not { Mesh: not null, Material: { } material } command)
                continue;
            anyMesh = true;
            var item = Place(command, view, i);
            var casts = material is { CastsShadow: true, ShadowOnly: false } && item.Look.HasDepth && command.Color.A > 0.5f;
            var receives = item.IndexCount > 0 && item.Look.Has(ShaderFeatures.Shadow);
            items[i] = item with
            {
                Casts = hasShadows && fit.Add(item.Box, casts, receives),
                IsLit = material.ShadowOnly || (material.Lit && command.Mesh.Normals is not null),
            };
            Expect(items[i], material);
        }

        if (hasShadows && fit.Finish())
        {
            shadows = fit;
            SetApartTurnedAway(commands, -view.Camera!.Lighting.Direction);
        }

        // The map and its program come with the first mesh under a light that casts, before any shadow falls; a pass of sprites
        // alone needs neither, nor a triangle to warm them with in each frame.
        var warmsShadows = hasShadows && anyMesh && shadowMap is not { IsWarm: true };
        if (hasShadows && anyMesh)
            shadowMap ??= new ShadowMap();
        var firstCaster = batch.IndexCount;
        if (shadows is not null)
        {
            AddCasters(commands, fit);
            late = shadowMap!.Plan(batch, firstCaster, fit.WorldToMap, fit.TexelSize);
            batch.LeaveOutBackFaces(firstCaster, fit.WorldToMap);
            NarrowShadows(commands, view);
        }

        // With nothing in sight yet, as when a toy's parts come in from off the screen, a triangle of no size is drawn instead.
        if ((unready.Count > 0 || warmsShadows) && batch.IndexCount < 3)
            batch.AddNothing();
        batch.Upload();
        if (warmsShadows)
            shadowMap!.WarmUp(batch, screenFrame);
        if (shadows is not null)
            shadowMap!.Draw(batch, firstCaster, fit.WorldToMap, fit.CastersIn, screenFrame);
    }

    /// <summary>
    /// Notes the programs that a mesh may be drawn with, now or once the light changes, which the driver has not drawn with yet:
    /// with and without shadows, as the light finds casters or not, and, where it has holes now, without them, as a cut-off that
    /// runs out does. A mesh counts as soon as it is in the scene, even out of sight or wholly cut off.
    /// </summary>
    private void Expect(in Item item, Material material)
    {
        if (lastExpected == (item.Look.Features, item.Look.IsSolid, item.IsLit))
            return;
        lastExpected = (item.Look.Features, item.Look.IsSolid, item.IsLit);
        var look = item.IsLit ? item.Look : item.Look with { Features = item.Look.Features | ShaderFeatures.Unlit };
        var shaded = look.Has(ShaderFeatures.Shadow) && !material.ShadowOnly;
        for (var kind = 0; kind < 4; kind++)
        {
            var features = look.Features;
            if ((kind & 1) != 0)
            {
                if (!shaded)
                    continue;
                features &= ~ShaderFeatures.Shadow;
            }

            if ((kind & 2) != 0)
            {
                if (!look.Has(ShaderFeatures.Holes))
                    continue;
                features &= ~ShaderFeatures.Holes;
            }

            if (ready.Add((features, look.IsSolid)))
                unready.Add((look, features));
        }
    }

    /// <summary>
    /// Draws nothing with each program noted by <see cref="Expect"/>, into what the pass draws into, whose kind the driver builds
    /// for: a software driver takes milliseconds over a program's first draw, which would otherwise fall in the middle of play, as
    /// the first shadow falls or a ribbon of paste first comes out.
    /// </summary>
    private void WarmUp(in PassView view)
    {
        if (unready.Count == 0 || batch.IndexCount < 3)
            return;
        var nothing = new PixelBox(view.Viewport.Left, view.Viewport.Bottom, view.Viewport.Left, view.Viewport.Bottom);
        foreach (var (look, features) in unready)
        {
            Apply(look with { Scissor = nothing }, view, features);
            batch.Draw(0, 3);
        }

        unready.Clear();
    }

    /// <summary>How many programs the meshes have had built.</summary>
    public int ProgramCount => shaders.Count;

    /// <summary>Whether the shadow map has been made.</summary>
    public bool HasShadowMap => shadowMap is not null;

    /// <summary>Whether a command's mesh draws nothing in this pass, being out of sight.</summary>
    public bool IsHidden(int command) => !items[command].IsDrawn;

    /// <summary>The pixels that a command's mesh may cover inside its clip; empty when out of sight.</summary>
    public PixelBox CoverOf(int command) => items[command].Cover;

    /// <summary>Draws as many commands from one on as fit in one call, and tells how many that was.</summary>
    public int Draw(ReadOnlySpan<DrawCommand> commands, int start, in PassView view)
    {
        WarmUp(view);
        var first = items[start];
        if (!first.IsDrawn || (shadows is null && first.Look.Has(ShaderFeatures.ShadowOnly)))
            return 1;
        var (end, indexCount) = (start + 1, first.IndexCount);
        for (; end < commands.Length && commands[end].Mesh is not null; end++)
        {
            if (items[end].IsDrawn && items[end].Look != first.Look)
                break;
            indexCount += items[end].IndexCount;
        }

        var look = first.Look;
        if (look.Has(ShaderFeatures.ShadowOnly) && end == start + 1)
        {
            // Only where shadows fall, in boxes that do not overlap, or a shadow would be laid on twice.
            ShadowsOn(start, commands, view, shadowAreas);
            Separate(shadowAreas);
            foreach (var area in shadowAreas)
                DrawIn(look with { Scissor = look.Scissor.Within(area) }, first.FirstIndex, indexCount, view);
            return 1;
        }

        if (!AnyLit(start, end))
            look = look with { Features = look.Features | ShaderFeatures.Unlit };

        // In runs of meshes that can be in shadow in the same pixels, then what of them turns away from the light.
        for (var from = start; from < end;)
        {
            var (to, count, area, away) = (from + 1, items[from].IndexCount, items[from].ShadowArea, items[from].TurnedAway);
            for (; to < end && (items[to].IndexCount == 0 || items[to].ShadowArea == area); to++)
                (count, away.Count) = (count + items[to].IndexCount, away.Count + items[to].TurnedAway.Count);
            DrawShaded(look, area, items[from].FirstIndex, count, view);
            if (away.Count > 0)
                DrawIn(look with { Features = look.Features & ~ShaderFeatures.Shadow }, away.Start, away.Count, view);
            from = to;
        }

        return end - start;
    }

    public void Dispose()
    {
        shaders.Dispose();
        batch.Dispose();
        shadowMap?.Dispose();
    }

    /// <summary>Whether the light falls on any mesh that a run of commands draws.</summary>
    private bool AnyLit(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (items[i] is { IsLit: true, IsDrawn: true })
                return true;
        }

        return false;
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
        : sprite.Resolve(Material.PictureScale(sprite, Math.Max(cover.Width, cover.Height)));

    private static bool IsLevel(Bounds box) => box.Size.Y < LevelThickness * MathF.Min(box.Size.X, box.Size.Z);

    /// <summary>
    /// Moves behind the others, in order, the triangles of solid receivers that turn away from the light at every corner, on which
    /// no shadow can fall, to be drawn without looking at the map. The rest stay in the order they came in.
    /// </summary>
    private void SetApartTurnedAway(ReadOnlySpan<DrawCommand> commands, Vector3 toLight)
    {
        turnedAway.Clear();
        var kept = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] is not { Mesh: not null, Material: not null } || items[i] is not { IndexCount: > 0 } item)
                continue;
            var splits = item.Look is { IsSolid: true } look && look.Has(ShaderFeatures.Shadow) && !look.Has(ShaderFeatures.ShadowOnly);
            var awayFrom = turnedAway.Count;
            var count = batch.MoveDown(item.FirstIndex, item.IndexCount, kept, splits ? toLight : null, turnedAway);
            items[i] = item with { FirstIndex = kept, IndexCount = count, TurnedAway = (awayFrom, turnedAway.Count - awayFrom) };
            kept += count;
        }

        batch.SetIndicesFrom(kept, turnedAway);
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i] is { Mesh: not null, Material: not null } && items[i] is { TurnedAway.Count: > 0 } item)
                items[i] = item with { TurnedAway = (item.TurnedAway.Start + kept, item.TurnedAway.Count) };
        }
    }

    /// <summary>
    /// Large receivers that only a few shadows reach look at the shadow map only round them, and those that none reaches not at all.
    /// </summary>
    private void NarrowShadows(ReadOnlySpan<DrawCommand> commands, in PassView view)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            var item = items[i];
            var look = item.Look;
            if (item.IndexCount is 0 or > PartsUpTo || !look.Has(ShaderFeatures.Shadow) || look.Has(ShaderFeatures.ShadowOnly)
                || item.Cover.Width * item.Cover.Height < ShadowAreasFrom)
                continue;
            ShadowsOn(i, commands, view, shadowAreas);
            var area = default(PixelBox);
            foreach (var part in shadowAreas)
                area = area.With(part);
            area = area.Within(item.Cover);
            if (area != item.Cover)
                items[i] = item with { ShadowArea = area.IsEmpty ? default : area };
        }
    }

    /// <param name="area">Where the meshes can be in shadow: null where they all can, empty where none can.</param>
    private void DrawShaded(in Look look, PixelBox? area, int firstIndex, int indexCount, in PassView view)
    {
        if (area is not { } part || shadows is null)
        {
            DrawIn(look, firstIndex, indexCount, view);
            return;
        }

        // Elsewhere the meshes are drawn as they look with no shadow on them, which they have, without asking the map.
        var shaded = look.Scissor.Within(part);
        var plain = look with { Features = look.Features & ~ShaderFeatures.Shadow };
        if (shaded.IsEmpty)
        {
            DrawIn(plain, firstIndex, indexCount, view);
            return;
        }

        DrawIn(look with { Scissor = shaded }, firstIndex, indexCount, view);
        DrawAround(plain, shaded, firstIndex, indexCount, view);
    }

    /// <summary>
    /// The pixels in which shadows can fall on a receiver, which are mostly a small part of it: for each caster, the part of the
    /// receiver's box that the caster's box darkens, swept along the light. A receiver may shade itself where it is not convex.
    /// </summary>
    private void ShadowsOn(int receiver, ReadOnlySpan<DrawCommand> commands, in PassView view, List<PixelBox> areas)
    {
        areas.Clear();
        var light = view.Camera!.Lighting.Direction;
        if (light.Y >= 0)
        {
            areas.Add(view.Viewport);
            return;
        }

        // Filtering and the lift off the surface move a shadow's edge by up to so many texels along each of the map's sides, which
        // can be up to 1.41 times that along one of the world's.
        var blur = new Vector3(1.5f * ShadowMap.BlurTexels * shadows!.Value.TexelSize + late);
        var fall = new Vector2(light.X, light.Z) / -light.Y;
        var ground = Bounds.Between(items[receiver].Box.Min - blur, items[receiver].Box.Max + blur);
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Mesh is not { } mesh || !items[i].Casts || (i == receiver && mesh.Convex))
                continue;
            var caster = Bounds.Between(items[i].Box.Min - blur, items[i].Box.Max + blur);
            var top = MathF.Min(ground.Max.Y, caster.Max.Y);
            if (top < ground.Min.Y)
                continue;

            // From the caster's lowest point at the top of the shadowed slab to its highest at the bottom.
            var (least, most) = (fall * MathF.Max(0, caster.Min.Y - top), fall * (caster.Max.Y - ground.Min.Y));
            var min = Vector3.Max(ground.Min, new Vector3(caster.Min.X + MathF.Min(least.X, most.X), 0, caster.Min.Z + MathF.Min(least.Y, most.Y)));
            var max = Vector3.Min(ground.Max, new Vector3(caster.Max.X + MathF.Max(least.X, most.X), top, caster.Max.Z + MathF.Max(least.Y, most.Y)));
            if (min.X > max.X || min.Z > max.Z)
                continue;
            var cover = view.Cover(Bounds.Between(min with { Y = ground.Min.Y }, max), Matrix4x4.Identity).Grown(1).Within(view.Viewport);
            if (!cover.IsEmpty)
                areas.Add(cover);
        }
    }

    /// <summary>
    /// Cuts boxes into boxes that cover the same pixels and do not overlap. Past a few dozen, they are left as the one box round them all.
    /// </summary>
    private void Separate(List<PixelBox> boxes)
    {
        apart.Clear();
        foreach (var box in boxes)
        {
            pieces.Clear();
            pieces.Add(box);
            foreach (var taken in apart)
            {
                cut.Clear();
                foreach (var piece in pieces)
                    Subtract(piece, taken, cut);
                (pieces, cut) = (cut, pieces);
            }

            apart.AddRange(pieces);
        }

        var whole = default(PixelBox);
        foreach (var box in boxes)
            whole = whole.With(box);
        boxes.Clear();
        if (apart.Count > MostShadowBoxes)
            boxes.Add(whole);
        else
            boxes.AddRange(apart);
    }

    /// <summary>Adds what is left of a box without a hole, in up to four boxes.</summary>
    private static void Subtract(PixelBox box, PixelBox hole, List<PixelBox> left)
    {
        var overlap = box.Within(hole);
        if (overlap.IsEmpty)
        {
            left.Add(box);
            return;
        }

        ReadOnlySpan<PixelBox> around =
        [
            box with { Top = overlap.Bottom },
            box with { Bottom = overlap.Top },
            new(box.Left, overlap.Bottom, overlap.Left, overlap.Top),
            new(overlap.Right, overlap.Bottom, box.Right, overlap.Top),
        ];
        foreach (var piece in around)
        {
            if (!piece.IsEmpty)
                left.Add(piece);
        }
    }

    /// <summary>Draws what is left of a box round a box inside it, in up to four boxes.</summary>
    private void DrawAround(in Look look, PixelBox hole, int firstIndex, int indexCount, in PassView view)
    {
        var outer = look.Scissor;
        DrawIn(look with { Scissor = outer with { Top = hole.Bottom } }, firstIndex, indexCount, view);
        DrawIn(look with { Scissor = outer with { Bottom = hole.Top } }, firstIndex, indexCount, view);
        DrawIn(look with { Scissor = new(outer.Left, hole.Bottom, hole.Left, hole.Top) }, firstIndex, indexCount, view);
        DrawIn(look with { Scissor = new(hole.Right, hole.Bottom, outer.Right, hole.Top) }, firstIndex, indexCount, view);
    }

    private Item Place(in DrawCommand command, in PassView view, int place)
    {
        var cover = view.Cover(command.Mesh!.Bounds, command.World);
        var look = LookOf(command, cover, view);
        var box = command.Mesh.Bounds.Transform(command.World);

        // A model scrolled out of its panel is not worth its vertices, and one that only casts is drawn into the shadow map alone.
        if (command.Clip is not null)
            cover = cover.Within(look.Scissor);
        if (cover.IsEmpty || command.Material!.CasterOnly)
            return new Item(look, box, default, NoVertices, 0, 0);
        var item = new Item(look, box, cover, batch.AddVertices(command), batch.IndexCount, 0);
        batch.AddTriangles(command, item.FirstVertex);

        // A cut-off may have hidden some of the triangles, or all.
        item = item with { IndexCount = batch.IndexCount - item.FirstIndex };
        if (item.IndexCount == 0)
            return item with { Cover = default };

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
        // A small mesh turned in the world fills little of the box round its box: a wedge on its side, a tumbling splinter.
        var span = MeshEdges.Span(command, view.WorldToPixels, cover);
        var pixels = span.Width * span.Height;
        if (pixels >= BandsFrom && (look.Features & EdgesInside) == 0
            && meshEdges.Add(command, view.WorldToPixels, twoSided: !look.HasDepth, mostPixels: pixels / 2f, Edges))
        {
            Edges.AddStandIn(span);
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

        Edges.Add(span);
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

    private void DrawIn(in Look look, int firstIndex, int indexCount, in PassView view)
    {
        if (look.Scissor.IsEmpty)
            return;
        Apply(look, view);
        batch.Draw(firstIndex, indexCount);
    }

    private void Apply(Look look, in PassView view) =>
        Apply(look, view, shadows is null ? look.Features & ~ShaderFeatures.Shadow : look.Features);

    private void Apply(Look look, in PassView view, ShaderFeatures features)
    {
        var program = shaders.Use(features);
        var light = view.Camera?.Lighting ?? Lighting.Daylight;
        program.Set("worldToClip", view.WorldToClip);
        program.Set("toLight", new Vector4(-Vector3.Normalize(light.Direction), shadows?.TexelSize ?? 0));
        program.Set("keyColor", light.Key);
        program.Set("skyColor", light.Sky);
        program.Set("groundColor", light.Ground);
        program.Set("eye", view.Camera is { Orthographic: false } camera
            ? new Vector4(camera.Node.Position, 1)
            : new Vector4(-(view.Camera?.Node.Forward ?? Vector3.UnitZ), 0));
        if (shadows is not null)
        {
            program.Set("worldToShadow", shadowMap!.ShownWith);
            program.Set("shadowColor", light.Shadow);
            program.Set("shadowTexel", new Vector4(1f / ShadowMap.Side));
            shadowMap!.Bind();
        }
        else if ((features & ShaderFeatures.Shadow) != 0)
        {
            // Warming a program up for the shadows to come: what the driver builds depends on the kind of texture bound.
            shadowMap?.Bind();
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
    /// <param name="ShadowArea">Where a receiver can be in shadow, when that is less than all of it: empty where it cannot be.</param>
    /// <param name="IsLit">Whether the light falls on the mesh; one that it does not shows its colour as it stands.</param>
    /// <param name="TurnedAway">The indices of the mesh's triangles that turn away from the light, on which no shadow falls.</param>
    private readonly record struct Item(
        Look Look, Bounds Box, PixelBox Cover, int FirstVertex, int FirstIndex, int IndexCount, bool Casts = false, PixelBox? ShadowArea = null,
        bool IsLit = false, (int Start, int Count) TurnedAway = default)
    {
        public bool IsDrawn => IndexCount + TurnedAway.Count > 0;
    }
}
