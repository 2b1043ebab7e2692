namespace Pastime.Desktop;

/// <summary>Keeps the driver's copies of the engine's textures up to date, and frees those that are no longer drawn.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, (GpuTexture Copy, int LastFrame)> copies = [];
    private readonly Dictionary<Texture, (RenderTarget Target, int LastFrame)> targets = [];
    private readonly Texture white = new(1, 1);
    private int frame;
    private int atlasGeneration = Atlas.Generation;

    public TextureCache() => white.Pixels.AsSpan().Fill(byte.MaxValue);

    public int Count => copies.Count + targets.Count;

    /// <summary>Where a camera draws into a texture of its own.</summary>
    public RenderTarget Target(Texture texture)
    {
        if (!targets.TryGetValue(texture, out var entry))
            entry.Target = new RenderTarget(texture.Width, texture.Height);
        targets[texture] = (entry.Target, frame);
        return entry.Target;
    }

    /// <summary>The copy of a texture, or of plain white. It may disturb what is bound to the first unit.</summary>
    public GpuTexture Get(Texture? texture)
    {
        texture ??= white;
        if (texture.IsRendered)
            return Target(texture).Colour;
        if (!copies.TryGetValue(texture, out var entry))
        {
            entry.Copy = new GpuTexture(texture.Width, texture.Height);

            // Changes are counted from clear pixels only until a first copy is made; any later copy needs them all.
            if (texture.Handle is not null)
                texture.Changed = new Rect(0, 0, texture.Width, texture.Height);
            texture.Handle = entry.Copy;
        }

        entry.Copy.Upload(texture.Pixels, texture.Changed);
        texture.Changed = default;
        copies[texture] = (entry.Copy, frame);
        return entry.Copy;
    }

    public void EndFrame()
    {
        var afresh = atlasGeneration != Atlas.Generation;
        Free(unusedSince: afresh ? frame : frame - IdleFrames, targetsUnusedSince: frame - IdleFrames);
        atlasGeneration = Atlas.Generation;
        frame++;

        // The old pages are some 50 MB, which the collector would otherwise sit on for as long as play allocates nothing.
        if (afresh)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    public void Dispose() => Free(int.MaxValue, int.MaxValue);

    /// <param name="targetsUnusedSince">What a camera drew is kept apart: the atlas starting over does not touch it.</param>
    private void Free(int unusedSince, int targetsUnusedSince)
    {
        foreach (var (texture, entry) in targets)
        {
            if (entry.LastFrame >= targetsUnusedSince)
                continue;
            entry.Target.Dispose();
            targets.Remove(texture);
        }

        foreach (var (texture, entry) in copies)
        {
            if (entry.LastFrame >= unusedSince)
                continue;
            entry.Copy.Dispose();
            copies.Remove(texture);
        }
    }
}
