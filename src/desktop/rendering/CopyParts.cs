using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// The parts of the window that quads read, in a few boxes: the window is cut into cells, the cells that the quads read are
/// marked, and each row's runs of marked cells join a box from the row below that they overlap where that wastes fewer pixels
/// than another box costs.
/// </summary>
internal sealed class CopyParts
{
    /// <summary>The width and height of a cell, in pixels.</summary>
    private const int CellWidth = 8, CellHeight = 4;

    /// <summary>What one more box costs, in pixels copied.</summary>
    private const int PartCost = 16_384;

    private readonly List<(PixelBox Box, long Waste, bool Grown)> open = [];
    private bool[] cells = [];

    public List<PixelBox> Boxes { get; } = [];

    /// <param name="margin">How far beyond a quad's pixels it reads.</param>
    public void Plan(List<Vector2> corners, PixelBox window, int margin)
    {
        Boxes.Clear();
        open.Clear();
        var (columns, rows) = ((window.Width + CellWidth - 1) / CellWidth, (window.Height + CellHeight - 1) / CellHeight);
        if (cells.Length < columns * rows)
            cells = new bool[columns * rows];
        Array.Clear(cells, 0, columns * rows);
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        var quads = CollectionsMarshal.AsSpan(corners);
        for (var quad = 0; quad + 4 <= quads.Length; quad += 4)
        {
            var read = Around(quads.Slice(quad, 4)).Grown(margin).Within(window);
            if (read.IsEmpty)
                continue;
            var (left, right) = ((read.Left - window.Left) / CellWidth, (read.Right - 1 - window.Left) / CellWidth);
            var (bottom, top) = ((read.Bottom - window.Bottom) / CellHeight, (read.Top - 1 - window.Bottom) / CellHeight);
            (lowest, highest) = (Math.Min(lowest, bottom), Math.Max(highest, top));
            for (var row = bottom; row <= top; row++)
                cells.AsSpan((row * columns) + left, right - left + 1).Fill(true);
        }

        for (var row = lowest; row <= highest; row++)
        {
            for (var i = 0; i < open.Count; i++)
                open[i] = open[i] with { Grown = false };
            var line = cells.AsSpan(row * columns, columns);
            for (var start = line.IndexOf(true); start >= 0;)
            {
                var end = line[start..].IndexOf(false) is var length and >= 0 ? start + length : line.Length;
                var run = new PixelBox(
                    window.Left + (start * CellWidth),
                    window.Bottom + (row * CellHeight),
                    Math.Min(window.Left + (end * CellWidth), window.Right),
                    Math.Min(window.Bottom + ((row + 1) * CellHeight), window.Top));
                Join(run);
                var next = end < line.Length ? line[end..].IndexOf(true) : -1;
                start = next < 0 ? -1 : end + next;
            }

            // A box that no run of this row went on with is finished.
            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (!open[i].Grown)
                {
                    Boxes.Add(open[i].Box);
                    open.RemoveAt(i);
                }
            }
        }

        foreach (var (box, _, _) in open)
            Boxes.Add(box);
    }

    /// <summary>Adds a run of a row to a box below that it overlaps, or starts a box with it.</summary>
    private void Join(PixelBox run)
    {
        for (var i = 0; i < open.Count; i++)
        {
            var (box, waste, grown) = open[i];
            if (grown || run.Left >= box.Right || box.Left >= run.Right)
                continue;
            var wider = new PixelBox(Math.Min(box.Left, run.Left), box.Bottom, Math.Max(box.Right, run.Right), run.Top);
            var more = ((long)(wider.Width - box.Width) * box.Height) + ((long)(wider.Width - run.Width) * run.Height);
            if (waste + more > PartCost)
            {
                Boxes.Add(box);
                open[i] = (run, 0, true);
                return;
            }

            open[i] = (wider, waste + more, true);
            return;
        }

        open.Add((run, 0, true));
    }

    private static PixelBox Around(ReadOnlySpan<Vector2> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new PixelBox((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }
}
