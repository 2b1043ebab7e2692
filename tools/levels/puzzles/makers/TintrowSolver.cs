/*
 * Searches by backtracking for ways to fill the hidden cells with loose colours so that every
 * three cells in a row look smooth. The constructor prepares the triples, the colours and a fixed
 * order of cells; Answers then walks that order, with placed holding the given colours and the
 * current guesses. HasOneAnswer stops at the second answer, which can leave guesses in placed, so
 * it builds a new solver for each question.
 */
using Pastime.Puzzle.Types.Tintrow;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Counts the arrangements that a player would take for right. Only the stored one wins, so there must be no other.</summary>
public sealed class TintrowSolver
{
    /// <summary>A cell this near the middle of its two neighbours looks like part of their gradient.</summary>
    private const float Tolerance = 2.2f;

    private readonly Dictionary<Level, Color> placed = [];
    private readonly Dictionary<int, Level> cells;
    private readonly ILookup<Level, Level[]> triples;
    private readonly List<Level> order = [];
    private readonly List<Color> loose;

    private TintrowSolver(LevelData level)
    {
        cells = level.levelList.ToDictionary(cell => cell.index);
        // Lists each triple under all three of its cells, so a new colour is checked wherever it
        // plays a part.
        triples = Triples(level).SelectMany(triple => triple, (triple, cell) => (triple, cell)).ToLookup(at => at.cell, at => at.triple);
        loose = LooseColors(level).ConvertAll(ColorUtil.HexToColor);
        foreach (var cell in level.levelList.Where(cell => cell.defaultShow))
            placed[cell] = ColorUtil.HexToColor(cell.color);

        // The cell with most known cells around it comes next, so that a wrong guess fails early.
        var known = placed.Keys.ToHashSet();
        // A triple scores 1, 4 or 16 with none, one or two of its cells known, so one that can be
        // tested at once weighs as much as four with one known cell.
        double Support(Level cell) => triples[cell].Sum(triple => Math.Pow(4, triple.Count(known.Contains)));
        while (level.levelList.Except(known).MaxBy(Support) is { } next)
        {
            order.Add(next);
            // A twin is coloured along with its cell, so it must not get a turn of its own.
            known.UnionWith(WithTwin(next));
        }
    }

    public static bool HasOneAnswer(LevelData level) => new TintrowSolver(level).Answers(0).Take(2).Count() == 1;

    /// <summary>The colours that the player has to choose from.</summary>
    public static List<string> LooseColors(LevelData level) =>
    [
        .. level.levelList.Where(cell => !cell.defaultShow).Select(cell => cell.color).Distinct(),
        .. level.gameType == GameType.GAME_TYPE_TRAP ? TintrowBoard.Decoys(level.levelList) : [],
    ];

    private static IEnumerable<Level[]> Triples(LevelData level)
    {
        var grid = level.levelList.ToDictionary(cell => (cell.x, cell.y));
        return
            from cell in level.levelList
            from step in new[] { (X: 1, Y: 0), (X: 0, Y: 1) }
            let before = grid.GetValueOrDefault((cell.x - step.X, cell.y - step.Y))
            let after = grid.GetValueOrDefault((cell.x + step.X, cell.y + step.Y))
            where before is not null && after is not null
            select new[] { before, cell, after };
    }

    private Level[] WithTwin(Level cell) => cells.TryGetValue(cell.cloneIndex, out var twin) ? [cell, twin] : [cell];

    private IEnumerable<bool> Answers(int depth)
    {
        if (depth == order.Count)
        {
            yield return true;
            yield break;
        }

        var targets = WithTwin(order[depth]);
        // Colours in use are skipped, and decoys may be left over at the end.
        foreach (var color in loose.Except(placed.Values).ToList())
        {
            Array.ForEach(targets, cell => placed[cell] = color);
            if (targets.All(cell => triples[cell].All(CanBeSmooth)))
            {
                foreach (var answer in Answers(depth + 1))
                    yield return answer;
            }

            // Takes the guess back before the caller goes on, as both the choice of colours and
            // CanBeSmooth read placed.
            Array.ForEach(targets, cell => placed.Remove(cell));
        }
    }

    /// <summary>
    /// An incomplete triple passes, as it can still turn out well. The test is the same from both
    /// ends, so a line that is hidden whole and tied to no other also fits backwards, which makes a
    /// second answer.
    /// </summary>
    private bool CanBeSmooth(Level[] triple) => !triple.All(placed.ContainsKey)
        || Shade.Of(Color.Lerp(placed[triple[0]], placed[triple[2]], 0.5f)).DistanceTo(Shade.Of(placed[triple[1]])) < Tolerance;
}
