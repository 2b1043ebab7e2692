/*
 * Grows one tree of pipes per network on a square board and turns the result into a solved level.
 * Lay plants each network as two joined ends, then picks random pieces and directions to lengthen,
 * branch or bulge until enough cells are covered. ToLevel reads the same list of pieces, so it has
 * to follow a Lay that returned true. The list is never cleared, which is why each attempt needs a
 * new object.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Plumber;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Lays closed networks of pipes by growing trees. Their leaves become the sources and destinations.</summary>
public sealed class PipeLayer(int side, bool sharesCells, Random random)
{
    private const int TriesPerCell = 60;
    private const int LeastNormalPipes = 3;

    /// <summary>
    /// Each link stands in the Sides of both its pieces. A cell holds at most two pieces, and then
    /// each has two sides.
    /// </summary>
    private readonly List<Piece> pieces = [];

    /// <summary>False when the networks did not get their numbers of ends, or did not cover so many cells.</summary>
    public bool Lay(List<int> ends, int cells)
    {
        if (!Enumerable.Range(0, ends.Count).All(Plant))
            return false;
        // Shared cells count once. The tries bound the loop, since a crowded board may have no
        // room left to grow.
        for (var tries = cells * TriesPerCell; tries > 0 && pieces.DistinctBy(piece => piece.Cell).Count() < cells; tries--)
        {
            var (piece, way) = (pieces[random.Next(pieces.Count)], AnyWay());
            // The two pipes of a shared cell use up its four sides, so neither may change.
            if (At(piece.Cell).Count > 1)
                continue;
            // Growing an end only moves it on, while growing a piece with two sides adds an end.
            // Branching therefore stops at the wanted number, and a piece with three sides gets no
            // fourth.
            if (piece.Sides.Contains(way))
                Bulge(piece, way);
            else if (piece.IsEnd || (piece.Sides.Count == 2 && Ends(piece.Network).Count < ends[piece.Network]))
                Grow(piece, way);
        }

        // Covering may overshoot by one cell, as a bulge adds two at once.
        return pieces.DistinctBy(piece => piece.Cell).Count() >= cells && ends.Index().All(wanted => Ends(wanted.Index).Count == wanted.Item
            && pieces.Count(piece => piece.Network == wanted.Index && !piece.IsEnd) >= LeastNormalPipes);
    }

    /// <summary>The solved level. A network of a mixed colour gets a source for each of its parts.</summary>
    public Ls_Pipe ToLevel(List<EColor> colors)
    {
        var level = new Ls_Pipe(side, side);
        // Colours are matched to networks by index, so they must come in the same order as the
        // ends given to Lay.
        foreach (var (network, color) in colors.Index())
        {
            var poured = ColorMixer.dictionaryMulColors.GetValueOrDefault(color, [color]);
            foreach (var (index, end) in Ends(network).OrderBy(_ => random.Next()).Index())
            {
                var isSource = index < poured.Length;
                level.Add(PipeManager.GetBasePipe(end.Sides, isSource ? EPipeType.First : EPipeType.Last)!,
                    isSource ? poured[index] : color, end.Cell);
            }
        }

        foreach (var piece in pieces.Where(piece => !piece.IsEnd).OrderBy(piece => piece.Cell))
            level.Add(PipeManager.GetBasePipe(piece.Sides, EPipeType.Normal)!, EColor.White, piece.Cell);
        return level;
    }

    private static EDirection Back(EDirection way) => Point.OppositeDirection[way];

    private static void Join(Piece from, EDirection way, Piece to)
    {
        from.Sides.Add(way);
        to.Sides.Add(Back(way));
    }

    /// <summary>
    /// Relies on the directions being numbered from 0 without gaps.
    /// </summary>
    private EDirection AnyWay() => (EDirection)random.Next(Point.RelationDirections.Count);

    private List<Piece> At(int cell) => pieces.FindAll(piece => piece.Cell == cell);

    private List<Piece> Ends(int network) => pieces.FindAll(piece => piece.Network == network && piece.IsEnd);

    /// <summary>
    /// Null at the edge of the board. Without the cast to a nullable, a missing neighbour would
    /// come out as cell 0, which is a real cell.
    /// </summary>
    private int? Beyond(int cell, EDirection way) =>
        Utils.GetPos(cell, side, side).Where(next => next.Value == way).Select(next => (int?)next.Key).FirstOrDefault();

    private int? FreeBeyond(int cell, EDirection way) => Beyond(cell, way) is { } next && At(next).Count == 0 ? next : null;

    private Piece Put(int network, int cell)
    {
        pieces.Add(new Piece(network, cell));
        return pieces[^1];
    }

    private bool Plant(int network)
    {
        var (cell, way) = (random.Next(side * side), AnyWay());
        if (At(cell).Count > 0 || FreeBeyond(cell, way) is not { } next)
            return false;
        Join(Put(network, cell), way, Put(network, next));
        return true;
    }

    /// <summary>Goes one cell on, or through the two sides that another pipe leaves free.</summary>
    private void Grow(Piece piece, EDirection way)
    {
        if (Beyond(piece.Cell, way) is not { } next)
            return;
        if (At(next) is [])
        {
            Join(piece, way, Put(piece.Network, next));
        }
        else if (sharesCells && At(next) is [{ Sides.Count: 2 } other])
        {
            // The other pipe has no side towards this piece, or the two would already be linked,
            // so exactly one side is left. Going east past a pipe with north and south, the exit
            // is east; past one with north and east, it is south.
            var exit = Enum.GetValues<EDirection>().Single(free => free != Back(way) && !other.Sides.Contains(free));
            if (FreeBeyond(next, exit) is not { } last)
                return;
            var passage = Put(piece.Network, next);
            Join(piece, way, passage);
            Join(passage, exit, Put(piece.Network, last));
        }
    }

    /// <summary>Leads a link round through the two free cells beside it.</summary>
    private void Bulge(Piece piece, EDirection way)
    {
        var aside = AnyWay();
        // The way is an existing link, so there is a cell beyond it. The coin toss at the end
        // drops half of the possible bulges.
        if (aside == way || aside == Back(way) || At(Beyond(piece.Cell, way)!.Value) is not [var other]
            || FreeBeyond(piece.Cell, aside) is not { } first || FreeBeyond(other.Cell, aside) is not { } second || random.Next(2) == 0)
            return;
        // Both pieces swap one side for another, so the number of ends stays the same.
        piece.Sides.Remove(way);
        other.Sides.Remove(Back(way));
        var (near, far) = (Put(piece.Network, first), Put(piece.Network, second));
        Join(piece, aside, near);
        Join(near, way, far);
        Join(other, aside, far);
    }

    private sealed record Piece(int Network, int Cell)
    {
        public List<EDirection> Sides { get; } = [];

        public bool IsEnd => Sides.Count == 1;
    }
}
