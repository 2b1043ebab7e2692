using Pastime.Arcade.PuzzleBall;

namespace Pastime.Levels.BallPuzzle;

/// <summary>
/// Searches backwards from a solved board for the position that is furthest from it after so many moves. No position on the way has
/// a closed path, so the moves played forwards end the level exactly with the last one.
/// </summary>
internal sealed class Scrambler(Level solved, Random random)
{
    private const int BeamWidth = 60;
    private const double LeastDisorderPerMove = 0.55;

    private static readonly Tile.Path[] sides = Enum.GetValues<Tile.Path>();

    /// <param name="Back">The move that leads to <paramref name="Next"/>, one step nearer to the solution.</param>
    private sealed record Position(TileP[] Cells, Slide Back = default, Position? Next = null);

    /// <summary>Null when the board is too tight to be mixed that far.</summary>
    public Level? TryScramble(int moves)
    {
        var seen = new HashSet<string>();
        List<Position> beam = [new(solved.maps)];
        for (var depth = 0; depth < moves && beam.Count > 0; depth++)
        {
            beam =
            [
                .. beam.SelectMany(Predecessors)
                    .Where(position => seen.Add(KeyOf(position.Cells)) && !IsJoined(position.Cells))
                    .OrderByDescending(position => Disorder(position.Cells) + random.NextDouble())
                    .Take(BeamWidth),
            ];
        }

        if (beam is not [var start, ..] || Disorder(start.Cells) < moves * LeastDisorderPerMove)
            return null;
        var solution = new List<Slide>();
        for (var position = start; position.Next is { } next; position = next)
            solution.Add(position.Back);
        return solved with { maps = start.Cells, targetMove = moves, solution = [.. solution] };
    }

    private static int ShapeOf(TileP tile) => tile.paths.Sum(side => 1 << (int)side);

    private static string KeyOf(TileP[] cells) =>
        new(Array.ConvertAll(cells, tile => (char)(ShapeOf(tile) << 4 | (int)tile.type << 1 | (tile.hasStar ? 1 : 0))));

    private static Tile.Path Opposite(Tile.Path side) => (Tile.Path)((int)side ^ 1);

    private Vector3 CellAt(int index) => new(index % solved.size, index / solved.size, 0);

    private int IndexOf(Vector3 cell) => (int)(cell.Y * solved.size + cell.X);

    private TileP? At(TileP[] cells, Vector3 cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < solved.size && cell.Y < solved.size ? cells[IndexOf(cell)] : null;

    private IEnumerable<Position> Predecessors(Position position) =>
        from index in Enumerable.Range(0, position.Cells.Length)
        where position.Cells[index].type == Tile.Type.None
        from side in sides
        let back = new Slide(CellAt(index), side)
        where At(position.Cells, back.To) is { type: Tile.Type.Normal }
        select new Position(Swapped(position.Cells, back), back, position);

    private TileP[] Swapped(TileP[] cells, Slide slide)
    {
        TileP[] copy = [.. cells];
        CUtils.Swap(ref copy[IndexOf(slide.From)], ref copy[IndexOf(slide.To)]);
        return copy;
    }

    private bool IsJoined(TileP[] cells)
    {
        var cell = solved.hintPath[0];
        var exit = cells[IndexOf(cell)].paths[0];
        while (At(cells, cell += TileGrid.GetPathVector(exit)) is { } tile && tile.paths.Contains(Opposite(exit)))
        {
            if (tile.type == Tile.Type.Goal)
                return true;
            exit = tile.paths[0] == Opposite(exit) ? tile.paths[1] : tile.paths[0];
        }

        return false;
    }

    /// <summary>The steps from each movable place of the path to the nearest tile that would fit there.</summary>
    private int Disorder(TileP[] cells)
    {
        var shapes = Array.ConvertAll(cells, tile => tile.type == Tile.Type.Normal ? ShapeOf(tile) : 0);
        return solved.hintPath.Where(cell => solved.maps[IndexOf(cell)].type == Tile.Type.Normal).Sum(cell =>
        {
            var wanted = ShapeOf(solved.maps[IndexOf(cell)]);
            return Enumerable.Range(0, shapes.Length).Where(index => shapes[index] == wanted)
                .Min(index => (int)Vector3.Sum(Vector3.Abs(CellAt(index) - cell)));
        });
    }
}
