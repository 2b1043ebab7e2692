namespace Pastime.Desktop;

/// <summary>
/// Keeps the driver's copies of the engine's textures up to date, and frees those that are no longer drawn. Idleness counts in
/// frames drawn and in frames played, whichever pass first: a window that draws without playing frees what it no longer shows,
/// and so does a run that plays many frames to each one drawn, where a texture made anew at each visit would pile up.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, (GpuTexture Copy, Used Last)> copies = [];
    private readonly Dictionary<Texture, (RenderTarget Target, Used Last)> targets = [];
    private readonly Texture white = new(1, 1);
    private int frame;

    /// <summary>
    /// A copy made beside the one for the atlas's first page, for its second, which its budget holds: making that when the atlas
    /// needs it would take a software driver longer than a frame, in the middle of play.
    /// </summary>
    private GpuTexture? spare;
    private bool spareMade;

    public TextureCache() => white.Pixels.AsSpan().Fill(byte.MaxValue);

    public int Count => copies.Count + targets.Count;

    /// <summary>Where a camera draws into a texture of its own.</summary>
    public RenderTarget Target(Texture texture)
    {
        if (!targets.TryGetValue(texture, out var entry))
            entry.Target = new RenderTarget(texture.Width, texture.Height);
        targets[texture] = (entry.Target, Now);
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
            entry.Copy = TakeDropped(texture.Width, texture.Height) ?? new GpuTexture(texture.Width, texture.Height);

            // Changes are counted from clear pixels only until a first copy is made; any later copy needs them all.
            if (texture.Handle is not null)
                texture.Changed = new Rect(0, 0, texture.Width, texture.Height);
            texture.Handle = entry.Copy;
        }

        foreach (var area in texture.ChangedAreas)
            entry.Copy.Upload(texture.Pixels, area);
        texture.Changed = default;
        copies[texture] = (entry.Copy, Now);
        return entry.Copy;
    }

    /// <summary>
    /// The copy of a texture that the atlas let go of in this frame (or the spare), to be used again for a new one of the same
    /// size: making one as large as a page takes a software driver longer than a frame. Only what is painted on the new texture is
    /// shown, and that is copied.
    /// </summary>
    private GpuTexture? TakeDropped(int width, int height)
    {
        foreach (var (texture, entry) in copies)
        {
            if (!texture.IsDropped || (texture.Width, texture.Height) != (width, height))
                continue;
            copies.Remove(texture);
            return entry.Copy;
        }

        if ((width, height) != (Atlas.PageSide, Atlas.PageSide))
            return null;
        if (!spareMade)
        {
            spareMade = true;
            spare = new GpuTexture(width, height);
            return null;
        }

        var copy = spare;
        spare = null;
        return copy;
    }

    private Used Now => new(frame, Time.FrameCount);

    public void EndFrame()
    {
        Free(all: false);
        frame++;
    }

    public void Dispose()
    {
        Free(all: true);
        spare?.Dispose();
    }

    /// <param name="all">Frees every copy; otherwise those unused for long, and at once what the atlas has let go of.</param>
    private void Free(bool all)
    {
        foreach (var (texture, entry) in targets)
        {
            if (!all && !IsIdle(entry.Last))
                continue;
            entry.Target.Dispose();
            targets.Remove(texture);
        }

        foreach (var (texture, entry) in copies)
        {
            if (!all && !IsIdle(entry.Last) && !texture.IsDropped)
                continue;
            entry.Copy.Dispose();
            copies.Remove(texture);
            NativeHeap.Freed(4L * texture.Width * texture.Height);
        }
    }

    /// <summary>After the game loop starts again from its first frame, only the frames drawn count until it has caught up.</summary>
    private bool IsIdle(Used last) => frame - last.Drawn > IdleFrames || Time.FrameCount - last.Played > IdleFrames;

    /// <summary>The frame drawn, and the frame played, in which a copy was last used.</summary>
    private readonly record struct Used(int Drawn, int Played);
}
