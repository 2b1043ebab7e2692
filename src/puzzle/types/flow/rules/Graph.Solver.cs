namespace Pastime.Puzzle.Types.Flow;

// The level tool's solver: a depth-first search, one pair after another.
public sealed partial class Graph
{
    /// <summary>Neighbouring endpoints are never joined directly.</summary>
    public const int ShortestPath = 3;

    /// <summary>The endpoints that the solver was given, two for each pair.</summary>
    public List<Vertex> targets { get; } = [];

    /// <summary>Finds paths that join the pairs and cover the board; null when it cannot. Call <see cref="reset"/> before play.</summary>
    /// <param name="pairs">Cell names, two for each pair.</param>
    /// <param name="stepLimit">The search is exponential, and gives up after so many steps.</param>
    public List<Path>? getAnswer(IReadOnlyList<string> pairs, int stepLimit = int.MaxValue)
    {
        if (BeginAnswer(pairs) is not { } search)
            return null;
        if (!search.Continue(stepLimit))
            Fail("logic fail");
        return search.Answer;
    }

    /// <summary>
    /// Begins the search that <see cref="getAnswer"/> makes, to be carried on a few steps at a time, as the level tool does over
    /// frames; null when the pairs cannot be joined at all.
    /// </summary>
    public Search? BeginAnswer(IReadOnlyList<string> pairs)
    {
        setTarget(pairs);
        if (!isValid())
            return Fail("target fail:");
        if (selectTarget() is not { } begin)
            return Fail("target fail 1:");
        return new Search(this, Searching(begin).GetEnumerator());
    }

    /// <summary>A search under way. It may be carried on only while nothing else changes the graph.</summary>
    public sealed class Search(Graph graph, IEnumerator<List<Path>?> steps)
    {
        private bool over;

        /// <summary>The steps taken so far.</summary>
        public int Steps { get; private set; }

        /// <summary>The paths found, once the search is over; null while it goes on, and after it has failed.</summary>
        public List<Path>? Answer { get; private set; }

        /// <summary>Takes up to so many more steps, and tells whether the search is over, found or failed.</summary>
        public bool Continue(int most)
        {
            for (var step = 0; !over && step < most; step++)
            {
                if (!steps.MoveNext())
                {
                    over = true;
                    Fail("logic fail");
                    break;
                }

                Steps++;
                if (steps.Current is { } found)
                {
                    (over, Answer) = (true, graph.answer = found);
                    LogUtil.LogError("success");
                }
            }

            return over;
        }
    }

    /// <summary>The neighbour to try next: the nearest to the target that leaves the board solvable.</summary>
    public Vertex? getNextVertex(Vertex current, Vertex target, Vertex? lastRemoved)
    {
        // What is nearer than the cell just given up has been tried before it.
        var floor = lastRemoved == null ? -1 : getHCost(target, lastRemoved);
        var choices = getReachableVertex(current, target)
            .Where(vertex => vertex != lastRemoved && !current.pathChildReached.Contains(vertex) && getHCost(target, vertex) >= floor);
        while (choices.MinBy(vertex => getHCost(target, vertex)) is { } chosen)
        {
            if (chosen.IsEndpoint || IsValidAsEndpoint(chosen, target))
                return chosen;
            current.pathChildReached.Add(chosen);
        }

        return null;
    }

    private static Search? Fail(string reason)
    {
        LogUtil.LogError(reason);
        return null;
    }

    private static void Advance(Path path, Vertex vertex)
    {
        path.peek(-1)?.pathChildReached.Add(vertex);
        path.push(vertex);
        vertex.reachable = false;
    }

    private static Vertex Retreat(Path path)
    {
        var removed = path.pop();
        removed.reachable = true;
        removed.pathChildReached.Clear();
        return removed;
    }

    // The last of the paths is the one being laid. Each step yields null, but the one that covers the board, which yields the paths.
    private IEnumerable<List<Path>?> Searching(Vertex firstBegin)
    {
        List<Path> paths = [new()];
        Advance(paths[0], firstBegin);
        Vertex? lastRemoved = null;
        while (paths.Count > 0)
        {
            var path = paths[^1];
            var (current, partner) = (path.peek(-1)!, path.peek(0)!.target!);
            if (current != partner)
            {
                var next = getNextVertex(current, partner, lastRemoved);
                if (next != null)
                    Advance(path, next);
                lastRemoved = next == null ? BackUp(paths) : null;
            }
            else if (path.path.Count < ShortestPath || !isValid())
            {
                lastRemoved = Retreat(path);
            }
            else if (selectTarget() is { } begin)
            {
                paths.Add(new Path());
                Advance(paths[^1], begin);
            }
            else if (isSuccess(paths))
            {
                yield return paths;
                yield break;
            }
            else
            {
                lastRemoved = Retreat(path);
            }

            yield return null;
        }
    }

    /// <summary>Takes back one cell, and reopens the path before when that was the first cell of its own.</summary>
    private static Vertex BackUp(List<Path> paths)
    {
        var removed = Retreat(paths[^1]);
        if (!paths[^1].isEmpty())
            return removed;
        paths.RemoveAt(paths.Count - 1);
        return paths.Count > 0 ? Retreat(paths[^1]) : removed;
    }

    private void setTarget(IReadOnlyList<string> pairs)
    {
        reset().vertexList.ForEach(vertex => vertex.target = null);
        targets.Clear();
        targets.AddRange(pairs.Select(name => getVertexByName(name)!));
        foreach (var pair in targets.Chunk(2))
            pair[0].PairWith(pair[1]);
    }

    /// <summary>The open endpoint with the fewest ways out.</summary>
    private Vertex? selectTarget() =>
        targets.Where(vertex => vertex.reachable).MinBy(vertex => getReachableVertex(vertex, vertex.target).Count());

    private bool isSuccess(List<Path> paths) => paths.Sum(path => path.path.Count) == vertexList.Count;

    private bool IsValidAsEndpoint(Vertex cell, Vertex target)
    {
        cell.target = target;
        var valid = isValid(cell);
        cell.target = null;
        return valid;
    }
}
