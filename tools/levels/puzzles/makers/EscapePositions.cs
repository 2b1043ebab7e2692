using Pastime.Puzzle.Types.Escape;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Every position that a board can reach, with the fewest moves that clear the way out from each.</summary>
/// <remarks>A position is a number with three bits for each block: how far along its lane it stands.</remarks>
public sealed class EscapePositions
{
    public const int MostBlocks = 64 / Bits;

    private const int Bits = 3;
    private const ulong PlaceMask = (1 << Bits) - 1;

    private readonly BoardNL board;

    /// <summary>By block and place, the cells that it covers there: one bit each.</summary>
    private readonly ulong[][] covers;

    private readonly List<ulong> positions = [];

    /// <summary>The positions that need no move, one move, and so on.</summary>
    private readonly List<List<ulong>> byMoves = [];

    private EscapePositions(BoardNL board)
    {
        this.board = board;
        covers = [.. board.blocks.Select(block => Enumerable.Range(0, board.length - block.Length + 1)
            .Select(place => CoverOf(MovedTo(block, place))).ToArray())];
    }

    /// <summary>What the hardest position needs.</summary>
    public int MostMoves => byMoves.Count - 1;

    /// <summary>Null when the board has no solution, or more positions than the limit.</summary>
    public static EscapePositions? Explore(BoardNL board, int limit)
    {
        var all = new EscapePositions(board);
        if (!all.Gather(limit))
            return null;
        all.Grade();
        return all.byMoves.Count > 0 ? all : null;
    }

    /// <summary>A position that needs exactly so many moves, with the target as far from the exit as can be.</summary>
    public BoardNL Needing(int moves)
    {
        var position = byMoves[moves].MinBy(position => PlaceOf(position, 0));
        return BoardNL.build(board.length, [.. board.blocks.Select((block, index) => MovedTo(block, PlaceOf(position, index)))]);
    }

    private static int PlaceOf(Block block) => (int)Vector2.Dot(block.First, block.Axis);

    private static int PlaceOf(ulong position, int block) => (int)(position >> (block * Bits) & PlaceMask);

    private static ulong WithPlace(ulong position, int block, int place) =>
        position & ~(PlaceMask << (block * Bits)) | (ulong)place << (block * Bits);

    private static Block MovedTo(Block block, int place) =>
        new(block.orientation, block[place - PlaceOf(block)], block.Length, block.ID);

    private ulong CoverOf(Block block) =>
        block.allPosition.Aggregate(0UL, (cover, cell) => cover | 1UL << (cell.getIntX() * board.length + cell.getIntY()));

    private bool Gather(int limit)
    {
        positions.Add(board.blocks.Index().Aggregate(0UL, (position, block) => WithPlace(position, block.Index, PlaceOf(block.Item))));
        HashSet<ulong> seen = [.. positions];
        for (var next = 0; next < positions.Count && positions.Count <= limit; next++)
            AddNeighbours(positions[next], seen, positions);
        return positions.Count <= limit;
    }

    // Every move can be taken back, so the distances spread outwards from the solved positions.
    private void Grade()
    {
        var ring = positions.FindAll(IsClear);
        HashSet<ulong> seen = [.. ring];
        while (ring.Count > 0)
        {
            byMoves.Add(ring);
            ring = [];
            foreach (var position in byMoves[^1])
                AddNeighbours(position, seen, ring);
        }
    }

    private bool IsClear(ulong position)
    {
        var way = covers[0].Skip(PlaceOf(position, 0)).Aggregate((a, b) => a | b);
        return (way & Occupied(position)) == covers[0][PlaceOf(position, 0)];
    }

    private ulong Occupied(ulong position)
    {
        var occupied = 0UL;
        for (var block = 0; block < covers.Length; block++)
            occupied |= covers[block][PlaceOf(position, block)];
        return occupied;
    }

    private void AddNeighbours(ulong position, HashSet<ulong> seen, List<ulong> found)
    {
        var occupied = Occupied(position);
        for (var block = 0; block < covers.Length; block++)
        {
            var (lane, from) = (covers[block], PlaceOf(position, block));
            var others = occupied & ~lane[from];
            foreach (var step in (ReadOnlySpan<int>)[-1, 1])
            {
                for (var place = from + step; place >= 0 && place < lane.Length && (lane[place] & others) == 0; place += step)
                {
                    if (seen.Add(WithPlace(position, block, place)))
                        found.Add(WithPlace(position, block, place));
                }
            }
        }
    }
}
