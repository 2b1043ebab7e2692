namespace Pastime.Desktop;

/// <summary>Keeps the driver's copies of the engine's textures up to date, and frees those that are no longer drawn.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, (GpuTexture Copy, int LastFrame)> copies = [];
    private readonly Texture white = new(1, 1);
    private int frame;
    private int atlasGeneration = Atlas.Generation;

    public TextureCache() => white.Pixels.AsSpan().Fill(byte.MaxValue);

    public int Count => copies.Count;

    /// <summary>The copy of a texture, or of plain white. It may disturb what is bound to the first unit.</summary>
    public GpuTexture Get(Texture? texture)
    {
        texture ??= white;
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
        Free(unusedSince: afresh ? frame : frame - IdleFrames);
        atlasGeneration = Atlas.Generation;
        frame++;

        // The old pages are some 50 MB, which the collector would otherwise sit on for as long as play allocates nothing.
        if (afresh)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    public void Dispose() => Free(int.MaxValue);

    private void Free(int unusedSince)
    {
        foreach (var (texture, entry) in copies)
        {
            if (entry.LastFrame >= unusedSince)
                continue;
            entry.Copy.Dispose();
            copies.Remove(texture);
        }
    }
}
