using Pastime.Puzzle.Types.Triflood;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Paints a symmetric board: a ground of bands or rings, figures stamped over it, and sometimes corners left empty.</summary>
internal static class TrifloodPattern
{
    private const int MiddleColumn = 5;
    private const int MiddleRow = 14;
    private const double FrameChance = 0.3;

    private static readonly TrifloodGrid grid = TrifloodGrid.Default;

    /// <summary>Ways to measure from a corner of the lattice. Their whole steps run along the cells' edges.</summary>
    private static readonly Func<Vector2, float>[] figures =
        [Hexagon, Hexagon, Diamond, Triangle, way => Triangle(-way), way => MathF.Min(Triangle(way), Triangle(-way))];

    private static readonly Func<Vector2, float>[] grounds =
        [_ => 0, Hexagon, Diamond, Rising, Falling, way => way.X, way => MathF.Min(Triangle(way), Triangle(-way))];

    /// <summary>Hexagons round the middle, the innermost first. The last colour fills the rest.</summary>
    public static int[] Rings(params int[] colors) => Paint(way => colors[Math.Min((int)Hexagon(way) / 2, colors.Length - 1)]);

    /// <returns>For each cell its colour's position in the palette list.</returns>
    public static int[] Make(int[] colors, int stamps, Random random)
    {
        T Pick<T>(T[] items) => items[random.Next(items.Length)];
        var (ground, band) = (Pick(grounds), random.Next(2, 5));
        var bandColors = random.GetItems(colors, 16);
        var mirrorsUpDown = random.Next(2) == 0;
        var isFramed = random.NextDouble() < FrameChance;
        var stamped = Enumerable.Range(0, stamps)
            .Select(_ => (Centre: Corner(mirrorsUpDown, random), Measure: Pick(figures), Radius: random.Next(1, 4), Color: Pick(colors)))
            .OrderBy(stamp => stamp.Radius).ToList();
        return Paint(way =>
        {
            way = new Vector2(MathF.Abs(way.X), mirrorsUpDown ? MathF.Abs(way.Y) : way.Y);
            return isFramed && Diamond(way) > MiddleRow / 2 ? 0
                : stamped.Where(stamp => stamp.Measure(way - stamp.Centre) < stamp.Radius).Select(stamp => stamp.Color)
                    .FirstOrDefault(bandColors[(int)MathF.Floor(ground(way) / band) + bandColors.Length / 2]);
        });
    }

    private static int[] Paint(Func<Vector2, int> colorAt) =>
        [.. grid.Points.Select(point => colorAt(grid.CornersOf(point).Aggregate(Vector2.Add) / 3 - new Vector2(MiddleColumn, MiddleRow)))];

    private static Vector2 Corner(bool upperHalf, Random random)
    {
        var column = random.Next(3) == 0 ? 0 : random.Next(MiddleColumn + 1);
        return new Vector2(column, 2 * random.Next(upperHalf ? 0 : -MiddleRow / 2, MiddleRow / 2) + column % 2);
    }

    private static float Rising(Vector2 way) => (way.Y - way.X) / 2;

    private static float Falling(Vector2 way) => (way.Y + way.X) / 2;

    private static float Diamond(Vector2 way) => MathF.Max(MathF.Abs(Rising(way)), MathF.Abs(Falling(way)));

    private static float Hexagon(Vector2 way) => MathF.Max(Diamond(way), MathF.Abs(way.X));

    private static float Triangle(Vector2 way) => MathF.Max(way.X, MathF.Max(Rising(way), -Falling(way)));
}
