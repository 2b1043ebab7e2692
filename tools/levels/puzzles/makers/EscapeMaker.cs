using Pastime.Puzzle;
using Pastime.Puzzle.Types.Escape;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Levels are graded by their shortest solution, and bred from random boards by changes that make them no easier.</summary>
public sealed class EscapeMaker : LevelMaker
{
    /// <summary>The game's solver tries 100 positions in a frame, so a hint from anywhere in a level comes within 40 frames.</summary>
    public const int MostPositions = 3_800;

    private const int UsualSide = 6;
    private const int WarmUpLevels = 4;

    /// <summary>From ADVANCED on, one level in so many has a larger board.</summary>
    private const int LargeEvery = 5;

    private const int GuideBars = 3;
    private const int ChangesWithoutGain = 600;
    private const double LongBarShare = 0.27;

    private static readonly (int First, int Last)[] Moves = [(2, 7), (8, 12), (13, 17), (18, 23), (24, 32)];

    public override GameType Type => GameType.ESCAPE;

    public override Translations Names => new(EnglishName, de: "Ausweg", es: "La Salida", fr: "La Sortie", id: "Jalan Keluar",
        pt: "A Saída", ru: "Выход", tr: "Çıkış Yolu", zh: "滑块突围", zf: "滑塊突圍");

    public override string Make(SectionPlan section, Random random) => string.Join('\n',
        section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint).Select(board => board.toString()));

    private static BoardNL MakeLevel(SectionPlan section, int level, Random random)
    {
        var moves = section.Ramp(level, Moves[section.Index].First, Moves[section.Index].Last);
        var (side, bars) = (section.Difficulty, level) switch
        {
            (Difficulty.NOVICE, < WarmUpLevels) => (UsualSide - 1, GuideBars + level / 2),
            (Difficulty.NOVICE, _) => (UsualSide, section.Ramp(level, 5, 8)),
            ( >= Difficulty.ADVANCED, _) when (level + 1) % LargeEvery == 0 => (UsualSide + 1, 16),
            _ => (UsualSide, 10),
        };

        while (true)
        {
            if (Breed(Scatter(side, bars, random), moves, random) is { } board)
                return board;
        }
    }

    private static BoardNL Scatter(int side, int bars, Random random)
    {
        var board = BoardNL.build(side, [new Block(Orientation.Horizontal, new Vector2((side - 1) / 2, random.Next(side - 2)), 2, 1)]);
        for (var bar = 0; bar < bars; bar++)
            AddBar(board, random);
        return board;
    }

    /// <summary>Null when the board is of no use, or stops getting harder too soon.</summary>
    private static BoardNL? Breed(BoardNL start, int moves, Random random)
    {
        if (EscapePositions.Explore(start, MostPositions) is not { } best)
            return null;
        for (var idle = 0; best.MostMoves < moves; idle++)
        {
            if (idle == ChangesWithoutGain)
                return null;
            var changed = Change(best.Needing(best.MostMoves), start.blocks.Count, random);
            if (EscapePositions.Explore(changed, MostPositions) is not { } rival || rival.MostMoves < best.MostMoves)
                continue;
            (idle, best) = (rival.MostMoves > best.MostMoves ? 0 : idle, rival);
        }

        return best.Needing(moves);
    }

    /// <summary>Takes up to two bars away and adds some, staying near the first count.</summary>
    private static BoardNL Change(BoardNL board, int usualCount, Random random)
    {
        for (var removed = random.Next(3); removed > 0 && board.blocks.Count > 1; removed--)
            board.removeBlock(board.blocks[random.Next(1, board.blocks.Count)]);
        var wanted = Math.Min(usualCount + random.Next(usualCount / 4 + 1), EscapePositions.MostBlocks);
        for (var missing = wanted - board.blocks.Count; missing > 0; missing--)
            AddBar(board, random);
        return board;
    }

    /// <summary>Adds none when it finds no room.</summary>
    private static void AddBar(BoardNL board, Random random)
    {
        var id = board.blocks.Max(block => block.ID) + 1;
        for (var tries = board.length * board.length; tries > 0; tries--)
        {
            var cell = new Vector2(random.Next(board.length), random.Next(board.length));

            // A second bar in the target's lane would be in the way for good, or not at all.
            var lies = cell.X != board.Target.First.X && random.Next(2) == 0 ? Orientation.Horizontal : Orientation.Vertical;
            if (board.addBlock(new Block(lies, cell, random.NextDouble() < LongBarShare ? 3 : 2, id)))
                return;
        }
    }

    /// <summary>Bars never leave their lanes, so this is the same for all positions of one puzzle.</summary>
    private static string Fingerprint(BoardNL board) => $"{board.length}:" + string.Join(',', board.blocks
        .Select(block => $"{block.orientation}{block.Length}@{Vector2.Dot(block.First, Vector2.One - block.Axis)}")
        .Order(StringComparer.Ordinal));
}
