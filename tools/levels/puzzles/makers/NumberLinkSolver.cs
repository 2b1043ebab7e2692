/*
 * Counts the solutions of a board, stopping at the second, and measures the work on the way. The
 * constructor does everything: it lists the links, the totals and the crossings, then starts
 * Search with every link wide open. Search narrows the bounds, checks that the numbers can still
 * hang together, and tries each value of the first open link by calling itself. Bounds are arrays
 * indexed like the list of links, while the solution count and the effort are shared by the whole
 * search.
 */
using Pastime.Puzzle.Types.NumberLink;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Solves a board from its numbers alone, by narrowing each link's least and most lines, and guessing when that stalls.</summary>
internal sealed class NumberLinkSolver
{
    private const int GuessEffort = 3;

    private readonly List<Link> links;
    private readonly List<(int Total, int[] Links)> numbers;

    /// <summary>For each link, those that cross it.</summary>
    private readonly List<int[]> rivals;

    private int solutions;

    public NumberLinkSolver(Lattice board)
    {
        Level = board.ToLevel();
        // Has to be set before the numbers and rivals, as Which looks through it.
        links = [.. board.FacingLinks];
        numbers = board.Numbers.ConvertAll(cell =>
            (board.RecordOf(cell).TotalValue(), Which(link => link.Start == cell || link.End == cell)));
        rivals = links.ConvertAll(link => Which(other => other != link && other.Crossings().Intersect(link.Crossings()).Any()));
        Search(new int[links.Count], [.. links.Select(_ => NumberValue.MAX_VALUE)]);
    }

    public NumberLinkLevel Level { get; }

    public bool HasOneSolution => solutions == 1;

    /// <summary>Rounds of reasoning and guesses, as a measure of how hard a player will find it.</summary>
    public int Effort { get; private set; }

    private int[] Which(Func<Link, bool> test) => [.. Enumerable.Range(0, links.Count).Where(index => test(links[index]))];

    private void Search(int[] least, int[] most)
    {
        if (solutions > 1 || !Narrow(least, most) || !CanBeOneGroup(most))
            return;
        var open = Enumerable.Range(0, links.Count).FirstOrDefault(link => least[link] < most[link], -1);
        if (open < 0)
        {
            // All links are settled here, and Narrow and CanBeOneGroup have already confirmed the
            // totals, the crossings and the connection.
            solutions++;
            return;
        }

        Effort += GuessEffort;
        for (var lines = least[open]; lines <= most[open]; lines++)
        {
            // Narrow writes to its arrays, so each guess needs copies of its own.
            int[] guessLeast = [.. least], guessMost = [.. most];
            guessLeast[open] = guessMost[open] = lines;
            Search(guessLeast, guessMost);
        }
    }

    /// <summary>False on a contradiction.</summary>
    private bool Narrow(int[] least, int[] most)
    {
        // Repeats until a round leaves the bounds as they were. That last round counts as effort
        // too, but one that ends in a contradiction does not.
        for (var slack = int.MaxValue; most.Sum() - least.Sum() < slack; Effort++)
        {
            slack = most.Sum() - least.Sum();
            foreach (var (total, own) in numbers)
            {
                // With a total of 3 and two links of 0 to 2 lines, spare is 1 and missing is 3, so
                // each link needs at least 2 - 1 = 1 line.
                var (spare, missing) = (own.Sum(link => most[link]) - total, total - own.Sum(link => least[link]));
                foreach (var link in own)
                    (least[link], most[link]) = (Math.Max(least[link], most[link] - spare), Math.Min(most[link], least[link] + missing));
            }

            // When two crossing links both need a line, each sets the other's most to 0, and the
            // check below finds the contradiction.
            foreach (var crossed in rivals.Where((_, link) => least[link] > 0).SelectMany(crossing => crossing))
                most[crossed] = 0;
            if (least.Where((lines, link) => lines > most[link]).Any())
                return false;
        }

        return true;
    }

    /// <summary>
    /// Follows every link that may still have a line, so false means that no choice can connect the
    /// numbers. Once all links are settled, the answer is exact.
    /// </summary>
    private bool CanBeOneGroup(int[] most)
    {
        var possible = links.Where((_, link) => most[link] > 0).ToList();
        HashSet<Point> reached = [links[0].Start];
        for (var before = 0; reached.Count > before;)
        {
            before = reached.Count;
            foreach (var link in possible.Where(link => reached.Contains(link.Start) || reached.Contains(link.End)))
                reached.UnionWith([link.Start, link.End]);
        }

        return reached.Count == numbers.Count;
    }
}
