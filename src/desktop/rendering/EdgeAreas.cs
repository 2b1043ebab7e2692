using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// The parts of the window in which stair steps may need smoothing: boxes round meshes, kept on a coarse grid so that boxes that
/// overlap are looked at once, and thin bands along the outlines and creases of large meshes, whose insides have no edges.
/// </summary>
internal sealed class EdgeAreas
{
    /// <summary>The side of a square of the grid, in pixels.</summary>
    private const int Cell = 4;

    /// <summary>How far a band reaches on each side of its edge: the pixels on both sides of a step are smoothed.</summary>
    private const float Reach = 2;

    /// <summary>
    /// What one more quad costs the software renderer to set up, and what finding a band and weighing it against the grid costs
    /// the processor, in pixels searched. Where the quads and bands with these added cost as much as their bounds, as where
    /// small meshes crowd the window, the bounds are searched as one quad instead.
    /// </summary>
    private const float QuadCost = 300, BandCost = 400;

    private readonly List<Vector2> bands = [];

    /// <summary>The runs of the row below and of this one: the first corner of each one's quad, and its sides.</summary>
    private List<(int Quad, int Left, int Right)> below = [], here = [];
    private bool[] cells = [];
    private (int Columns, int Rows) grid;
    private PixelBox boxes;

    /// <summary>The part of the window in which the areas may lie; nothing outside it is smoothed.</summary>
    public PixelBox Limit { get; private set; }

    public bool IsEmpty => boxes.IsEmpty && bands.Count == 0;

    /// <summary>Whether the last quads since <see cref="Clear"/> were the bounds alone.</summary>
    public bool WentWhole { get; private set; }

    /// <summary>All of the areas, and no more of the window than that.</summary>
    public PixelBox Bounds
    {
        get
        {
            if (bands.Count == 0)
                return boxes.Within(Limit);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in bands)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            var around = new PixelBox((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
            return boxes.With(around).Within(Limit);
        }
    }

    /// <summary>A count of what the bands hold, to take back what follows it.</summary>
    public int BandCount => bands.Count;

    public void Clear(PixelBox limit)
    {
        Limit = limit;
        WentWhole = false;
        boxes = default;
        bands.Clear();
        grid = (Math.Max(0, (limit.Width + Cell - 1) / Cell), Math.Max(0, (limit.Height + Cell - 1) / Cell));
        if (cells.Length < grid.Columns * grid.Rows)
            cells = new bool[grid.Columns * grid.Rows];
        else
            Array.Clear(cells, 0, grid.Columns * grid.Rows);
    }

    public void Add(PixelBox box)
    {
        if (box.IsEmpty)
            return;
        box = box.Grown(1).Within(Limit);
        if (box.IsEmpty)
            return;
        boxes = boxes.With(box);
        var (left, right) = ((box.Left - Limit.Left) / Cell, (box.Right - 1 - Limit.Left) / Cell);
        var (bottom, top) = ((box.Bottom - Limit.Bottom) / Cell, (box.Top - 1 - Limit.Bottom) / Cell);
        for (var row = bottom; row <= top; row++)
            cells.AsSpan((row * grid.Columns) + left, right - left + 1).Fill(true);
    }

    /// <summary>A band along an edge between two points in window pixels, as far as it lies within the limit.</summary>
    public void AddBand(Vector2 from, Vector2 to)
    {
        // A long edge, such as a pole's that runs far out of the window, is cut to the part that can show.
        var (min, max) = (new Vector2(Limit.Left - Reach, Limit.Bottom - Reach), new Vector2(Limit.Right + Reach, Limit.Top + Reach));
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, way, low, high) = axis == 0 ? (from.X, to.X - from.X, min.X, max.X) : (from.Y, to.Y - from.Y, min.Y, max.Y);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < low || start > high)
                    return;
                continue;
            }

            var (a, b) = ((low - start) / way, (high - start) / way);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        if (enter > leave)
            return;
        (from, to) = (enter > 0 ? Vector2.Lerp(from, to, enter) : from, leave < 1 ? Vector2.Lerp(from, to, leave) : to);
        var along = to - from;
        var length = along.Length();
        along = length > 1e-3f ? along * (Reach / length) : new Vector2(Reach, 0);
        var across = new Vector2(-along.Y, along.X);
        (from, to) = (from - along, to + along);
        AddQuad(bands, from - across, from + across, to + across, to - across);
    }

    /// <summary>The pixels that the bands from a count on would cover, roughly.</summary>
    public float BandPixelsFrom(int count)
    {
        var pixels = 0f;
        var corners = CollectionsMarshal.AsSpan(bands);
        for (var i = count; i < corners.Length; i += 4)
            pixels += Vector2.Distance(corners[i], corners[i + 3]) * 2 * Reach;
        return pixels;
    }

    /// <summary>Takes back the bands from a count on.</summary>
    public void RemoveBandsFrom(int count) => bands.RemoveRange(count, bands.Count - count);

    /// <summary>
    /// Quads that cover the areas, four corners each in window pixels: runs of grid squares, where runs that line up in rows
    /// one above the other make one quad, then the bands; or <see cref="Bounds"/> alone, where that costs no more. A few large
    /// quads are drawn faster than many thin ones.
    /// </summary>
    /// <returns>Whether the quad is the bounds alone.</returns>
    public bool Quads(List<Vector2> corners)
    {
        WentWhole = false;
        var all = Bounds;
        var whole = (float)all.Width * all.Height;
        if (all.IsEmpty)
        {
            corners.Clear();
            return false;
        }

        var cost = BandCost * bands.Count / 4;
        if (cost < whole)
        {
            Pieces(corners);
            var quads = CollectionsMarshal.AsSpan(corners);
            for (var quad = 0; quad < quads.Length && cost < whole; quad += 4)
                cost += QuadCost + (Vector2.Distance(quads[quad], quads[quad + 1]) * Vector2.Distance(quads[quad + 1], quads[quad + 2]));
            if (cost < whole)
                return false;
        }

        corners.Clear();
        AddQuad(corners, new(all.Left, all.Bottom), new(all.Left, all.Top), new(all.Right, all.Top), new(all.Right, all.Bottom));
        WentWhole = true;
        return true;
    }

    /// <summary>The quads of the grid's runs and of the bands, as <see cref="Quads"/> gives them where they are worth it.</summary>
    public void Pieces(List<Vector2> corners)
    {
        corners.Clear();
        below.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            here.Clear();
            var line = cells.AsSpan(row * grid.Columns, grid.Columns);
            for (var start = line.IndexOf(true); start >= 0;)
            {
                var end = line[start..].IndexOf(false) is var length and >= 0 ? start + length : line.Length;
                var (left, right) = (Limit.Left + (start * Cell), Math.Min(Limit.Left + (end * Cell), Limit.Right));
                var (bottom, top) = (Limit.Bottom + (row * Cell), Math.Min(Limit.Bottom + ((row + 1) * Cell), Limit.Top));
                var under = RunBelow(left, right);
                if (under >= 0)
                {
                    var quad = below[under].Quad;
                    (corners[quad + 1], corners[quad + 2]) = (new(left, top), new(right, top));
                    here.Add(below[under]);
                }
                else
                {
                    here.Add((corners.Count, left, right));
                    AddQuad(corners, new(left, bottom), new(left, top), new(right, top), new(right, bottom));
                }

                var next = end < line.Length ? line[end..].IndexOf(true) : -1;
                start = next < 0 ? -1 : end + next;
            }

            (below, here) = (here, below);
        }

        // A band that lies wholly in squares of the grid is looked at there already.
        var all = CollectionsMarshal.AsSpan(bands);
        for (var band = 0; band < all.Length; band += 4)
        {
            if (!InSquares(all.Slice(band, 4)))
                AddQuad(corners, all[band], all[band + 1], all[band + 2], all[band + 3]);
        }
    }

    /// <summary>Whether every square of the grid under the box round some corners is in the areas.</summary>
    private bool InSquares(ReadOnlySpan<Vector2> quad)
    {
        var min = Vector2.Min(Vector2.Min(quad[0], quad[1]), Vector2.Min(quad[2], quad[3]));
        var max = Vector2.Max(Vector2.Max(quad[0], quad[1]), Vector2.Max(quad[2], quad[3]));
        var (left, bottom) = ((int)MathF.Floor(min.X) - Limit.Left, (int)MathF.Floor(min.Y) - Limit.Bottom);
        var (right, top) = ((int)MathF.Ceiling(max.X) - Limit.Left - 1, (int)MathF.Ceiling(max.Y) - Limit.Bottom - 1);
        if (left < 0 || bottom < 0 || right >= grid.Columns * Cell || top >= grid.Rows * Cell)
            return false;
        for (var row = bottom / Cell; row <= top / Cell; row++)
        {
            if (cells.AsSpan((row * grid.Columns) + (left / Cell), (right / Cell) - (left / Cell) + 1).Contains(false))
                return false;
        }

        return true;
    }

    /// <summary>The run of the row below with these sides, or -1.</summary>
    private int RunBelow(int left, int right)
    {
        for (var i = 0; i < below.Count; i++)
        {
            if (below[i].Left == left && below[i].Right == right)
                return i;
        }

        return -1;
    }

    private static void AddQuad(List<Vector2> corners, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        corners.Add(d);
    }
}
