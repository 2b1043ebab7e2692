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
        setTarget(pairs);
        if (!isValid())
            return Fail("target fail:");
        if (selectTarget() is not { } begin)
            return Fail("target fail 1:");
        if (Search(begin, stepLimit) is not { } found)
            return Fail("logic fail");
        LogUtil.LogError("success");
        return answer = found;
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

    private static List<Path>? Fail(string reason)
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

    // The last of the paths is the one being laid.
    private List<Path>? Search(Vertex firstBegin, int stepLimit)
    {
        List<Path> paths = [new()];
        Advance(paths[0], firstBegin);
        Vertex? lastRemoved = null;
        for (var step = 0; step < stepLimit && paths.Count > 0; step++)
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
                return paths;
            }
            else
            {
                lastRemoved = Retreat(path);
            }
        }

        return null;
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
