namespace Pastime.Relief.Toys.Book;

/// <summary>
/// Paints a book's page pictures before a leaf needs them, one a frame, so that the first turns do not stop to paint: each
/// picture at the size at which it lies open, then at the largest at which a turning leaf shows it. It draws nothing itself.
/// </summary>
public sealed class PagesAhead : Renderer
{
    private readonly Queue<(Sprite Picture, bool OnLeaf)> waiting = [];
    private int queuedIn = -1;

    public required PageCurlView View { get; init; }

    /// <summary>Other pictures of a page's size that the book shows later, lying open, such as the stacks of pages below.</summary>
    public IReadOnlyList<Sprite> Also { get; init; } = [];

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
            waiting.Enqueue((page, false));
            waiting.Enqueue((page, true));
        }

        foreach (var other in Also)
            waiting.Enqueue((other, false));

        queuedIn = Time.FrameCount;
    }

    public override void Draw(DrawList list)
    {
        // The frame that opens the book paints enough already.
        if (Time.FrameCount == queuedIn || !waiting.TryDequeue(out var next))
            return;
        var (picture, book) = (next.Picture, View.Node.World);
        if (!next.OnLeaf)
        {
            var open = list.PixelsPerAxis(book) * new Vector2(View.Width, View.Height) / picture.Size;
            picture.Resolve(MathF.Max(open.X, open.Y));
            return;
        }

        // Standing up, the leaf's edge is a page's width nearer the viewer, and its box on the screen is as tall as a page there.
        var standing = list.PixelsPerAxis(Matrix4x4.CreateTranslation(0, 0, -View.Width) * book);
        picture.Resolve(Material.PictureScale(picture, MathF.Ceiling(standing.Y * View.Height)));
    }
}
