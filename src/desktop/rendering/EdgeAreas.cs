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

    /// <summary>The boxes of the meshes that the bands were found for, to be searched instead where the bands do not pay.</summary>
    private readonly List<PixelBox> standIns = [];

    /// <summary>How many of the bands' corners come from meshes with a box to stand in for them.</summary>
    private int stoodFor;

    /// <summary>The runs of the row below and of this one: the first corner of each one's quad, and its sides.</summary>
    private List<(int Quad, int Left, int Right)> below = [], here = [];
    private bool[] cells = [], spare = [];
    private (int Columns, int Rows) grid;
    private PixelBox boxes;

    /// <summary>The part of the window in which the areas may lie; nothing outside it is smoothed.</summary>
    public PixelBox Limit { get; private set; }

    public bool IsEmpty => boxes.IsEmpty && bands.Count == 0;

    /// <summary>
    /// Whether the bands of the last quads since <see cref="Clear"/> cost more than the bounds alone or than their meshes' boxes,
    /// and were left out.
    /// </summary>
    public bool BandsLost { get; private set; }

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
        BandsLost = false;
        boxes = default;
        bands.Clear();
        standIns.Clear();
        stoodFor = 0;
        grid = (Math.Max(0, (limit.Width + Cell - 1) / Cell), Math.Max(0, (limit.Height + Cell - 1) / Cell));
        if (cells.Length < grid.Columns * grid.Rows)
            (cells, spare) = (new bool[grid.Columns * grid.Rows], new bool[grid.Columns * grid.Rows]);
        else
            Array.Clear(cells, 0, grid.Columns * grid.Rows);
    }

    public void Add(PixelBox box)
    {
        box = box.Grown(1).Within(Limit);
        if (box.IsEmpty)
            return;
        boxes = boxes.With(box);
        Fill(cells, box);
    }

    /// <summary>The box of a mesh whose bands were just added, which is searched instead of them where they cost more.</summary>
    public void AddStandIn(PixelBox box)
    {
        stoodFor = bands.Count;
        box = box.Grown(1).Within(Limit);
        if (!box.IsEmpty)
            standIns.Add(box);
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
    public void RemoveBandsFrom(int count)
    {
        bands.RemoveRange(count, bands.Count - count);
        stoodFor = Math.Min(stoodFor, count);
    }

    /// <summary>
    /// Quads that cover the areas, four corners each in window pixels: runs of grid squares, where runs that line up in rows
    /// one above the other make one quad, then the bands; or <see cref="Bounds"/> alone, where that costs no more. A few large
    /// quads are drawn faster than many thin ones.
    /// </summary>
    /// <returns>Whether the quad is the bounds alone.</returns>
    /// <remarks>
    /// Where the bands do not pay, the boxes of their meshes are searched instead if that costs less than the bounds: the areas
    /// are then those boxes, and the bands are gone.
    /// </remarks>
    public bool Quads(List<Vector2> corners)
    {
        BandsLost = false;
        var all = Bounds;
        var whole = (float)all.Width * all.Height;
        if (all.IsEmpty)
        {
            corners.Clear();
            return false;
        }

        if (Cost(corners, cells, withBands: true, whole) < whole)
            return false;
        BandsLost = bands.Count > 0;
        if (BandsLost && stoodFor == bands.Count)
        {
            Array.Copy(cells, spare, grid.Columns * grid.Rows);
            foreach (var box in standIns)
                Fill(spare, box);
            if (Cost(corners, spare, withBands: false, whole) < whole)
            {
                (cells, spare) = (spare, cells);
                foreach (var box in standIns)
                    boxes = boxes.With(box);
                bands.Clear();
                standIns.Clear();
                stoodFor = 0;
                return false;
            }
        }

        corners.Clear();
        AddQuad(corners, new(all.Left, all.Bottom), new(all.Left, all.Top), new(all.Right, all.Top), new(all.Right, all.Bottom));
        return true;
    }

    /// <summary>The quads of the grid's runs and of the bands, as <see cref="Quads"/> gives them where they are worth it.</summary>
    public void Pieces(List<Vector2> corners) => Pieces(corners, cells, withBands: true);

    /// <summary>
    /// What searching the pieces of a grid, with the bands or without them, costs, counted until it reaches a most; the pieces
    /// are left in the corners.
    /// </summary>
    private float Cost(List<Vector2> corners, bool[] squares, bool withBands, float most)
    {
        var cost = withBands ? BandCost * bands.Count / 4 : 0;
        if (cost >= most)
            return cost;
        Pieces(corners, squares, withBands);
        var quads = CollectionsMarshal.AsSpan(corners);
        for (var quad = 0; quad < quads.Length && cost < most; quad += 4)
            cost += QuadCost + (Vector2.Distance(quads[quad], quads[quad + 1]) * Vector2.Distance(quads[quad + 1], quads[quad + 2]));
        return cost;
    }

    private void Pieces(List<Vector2> corners, bool[] squares, bool withBands)
    {
        corners.Clear();
        below.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            here.Clear();
            var line = squares.AsSpan(row * grid.Columns, grid.Columns);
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
        for (var band = 0; band < all.Length && withBands; band += 4)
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

    /// <summary>Marks the squares of the grid under a box within the limit.</summary>
    private void Fill(bool[] squares, PixelBox box)
    {
        var (left, right) = ((box.Left - Limit.Left) / Cell, (box.Right - 1 - Limit.Left) / Cell);
        var (bottom, top) = ((box.Bottom - Limit.Bottom) / Cell, (box.Top - 1 - Limit.Bottom) / Cell);
        for (var row = bottom; row <= top; row++)
            squares.AsSpan((row * grid.Columns) + left, right - left + 1).Fill(true);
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
