namespace Pastime.Relief.Toys.Book;

/// <summary>
/// Paints a book's page pictures before a leaf needs them, on other threads where they can be, so that neither the first turns nor
/// the frames before them stop to paint: each picture at the size at which it lies open, then at the largest at which a turning leaf
/// shows it. It draws nothing itself.
/// </summary>
public sealed class PagesAhead : Renderer
{
    private readonly List<(Sprite Picture, bool OnLeaf)> waiting = [];
    private readonly HashSet<Sprite> busy = [];

    /// <summary>The pictures whose painting is under way.</summary>
    private readonly HashSet<Sprite> started = [];

    private bool landed;
    private int queuedIn = -1;

    public required PageCurlView View { get; init; }

    /// <summary>Other pictures of a page's size that the book shows later, lying open, such as the stacks of pages below.</summary>
    public IReadOnlyList<Sprite> Also { get; init; } = [];

    /// <summary>Whether every picture queued is painted.</summary>
    public bool IsDone => waiting.Count == 0;

    /// <summary>Queues each picture of the book once, in the order of its pages; what a page shows first is painted first.</summary>
    public void Prepare(IReadOnlyList<Sprite> pages)
    {
        waiting.Clear();
        HashSet<Sprite> queued = [];
        foreach (var page in pages)
        {
            // Lying open first: the painting for the leaf would otherwise serve the open page too, which shows it smaller.
            if (!queued.Add(page))
                continue;
            waiting.Add((page, false));
            waiting.Add((page, true));
        }

        foreach (var other in Also)
            waiting.Add((other, false));

        queuedIn = Time.FrameCount;
    }

    public override void Draw(DrawList list)
    {
        // The frame that opens the book paints enough already. A picture is painted at one size at a time, in the order queued.
        if (Time.FrameCount == queuedIn || waiting.Count == 0)
            return;
        busy.Clear();
        var book = View.Node.World;
        landed = false;

        // A loop, not a lambda: one that takes the list would be made at every call, also once all is painted.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var next = waiting[i];
            if (busy.Add(next.Picture) && Paint(next, list, book))
                busy.Remove(next.Picture);
            else
                waiting[kept++] = next;
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>Starts a painting, or takes one that is done: only one a frame, since each is copied in.</summary>
    private bool Paint((Sprite Picture, bool OnLeaf) next, DrawList list, in Matrix4x4 book)
    {
        var going = started.Contains(next.Picture);
        if (going && landed)
            return false;
        if (!next.Picture.PaintAside(ScaleOf(next, list, book)))
        {
            started.Add(next.Picture);
            return false;
        }

        landed |= started.Remove(next.Picture);
        return true;
    }

    private float ScaleOf((Sprite Picture, bool OnLeaf) next, DrawList list, in Matrix4x4 book)
    {
        var picture = next.Picture;
        if (!next.OnLeaf)
        {
            var open = list.PixelsPerAxis(book) * new Vector2(View.Width, View.Height) / picture.Size;
            return MathF.Max(open.X, open.Y);
        }

        // Standing up, the leaf's edge is a page's width nearer the viewer, and its box on the screen is as tall as a page there.
        var standing = list.PixelsPerAxis(Matrix4x4.CreateTranslation(0, 0, -View.Width) * book);
        return Material.PictureScale(picture, MathF.Ceiling(standing.Y * View.Height));
    }
}
