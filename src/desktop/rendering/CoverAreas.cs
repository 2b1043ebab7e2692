namespace Pastime.Desktop;

/// <summary>
/// The parts of the window that a pass's meshes cover, as a few boxes. One box round them all can be far larger than the meshes:
/// a tall pole above a wide floor would make it the whole window.
/// </summary>
internal sealed class CoverAreas
{
    /// <summary>Beyond this, the two boxes that cost least to join are joined.</summary>
    public const int Most = 6;

    private readonly List<PixelBox> boxes = [];

    public IReadOnlyList<PixelBox> Boxes => boxes;

    /// <summary>The box round them all.</summary>
    public PixelBox Whole { get; private set; }

    public void Clear()
    {
        boxes.Clear();
        Whole = default;
    }

    public void Add(PixelBox box)
    {
        if (box.IsEmpty)
            return;
        Whole = Whole.With(box);

        // Two boxes are joined while the box round both has no more pixels than the two have together.
        for (var i = 0; i < boxes.Count; i++)
        {
            if (Waste(boxes[i], box) > 0)
                continue;
            box = boxes[i].With(box);
            boxes.RemoveAt(i);
            i = -1;
        }

        boxes.Add(box);
        if (boxes.Count > Most)
            JoinCheapest();
    }

    /// <summary>Pixels that the box round both has beyond the two; what they share counts twice.</summary>
    private static long Waste(PixelBox a, PixelBox b) => Area(a.With(b)) - Area(a) - Area(b);

    private static long Area(PixelBox box) => box.IsEmpty ? 0 : (long)box.Width * box.Height;

    private void JoinCheapest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var waste = Waste(boxes[i], boxes[j]);
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }

        var joined = boxes[first].With(boxes[second]);
        boxes.RemoveAt(second);
        boxes.RemoveAt(first);
        Add(joined);
    }
}
