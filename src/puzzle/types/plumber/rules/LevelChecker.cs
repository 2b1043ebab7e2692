/*
 * Joins pipes whose openings meet, floods the joints from each source, and judges the result.
 * RebuildColor stores the water in the pipes themselves, and CheckLevelCompleted reads it back
 * from there, but it reads leaks from the present fronts. So after a turn RebuildColor has to run
 * before CheckLevelCompleted, or the two would describe different boards. The callback may be
 * null, and the verdict is still returned.
 */
using QuikGraph;
using QuikGraph.Algorithms.Search;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Runs the water through a board and judges it. Target fronts play no part: any sound plumbing wins.</summary>
public sealed class LevelChecker(ILevelCheckerCallBack? callBack, int MaxRow, int MaxCell, IReadOnlyList<PlacedPipe> pipes)
{
    private readonly UndirectedGraph<PlacedPipe, Edge<PlacedPipe>> mOperatGraph = new(allowParallelEdges: false);
    /// <summary>
    /// Grouped once, at construction, so a pipe given another Vertex later would still be found in
    /// its old cell. A lookup is used because a crossing puts two pipes in one cell.
    /// </summary>
    private readonly ILookup<int, PlacedPipe> byCell = pipes.ToLookup(pipe => pipe.Vertex);
    private readonly List<PlacedPipe> sources = [.. pipes.Where(pipe => pipe.BasePipe.IsSource())];
    private readonly List<PlacedPipe> destinations = [.. pipes.Where(pipe => pipe.BasePipe.IsDestination())];

    /// <summary>The cells of each source and destination between which the right colour flowed at the last rebuild.</summary>
    private HashSet<SinglePair<int, int>> connected = [];

    private SlotGraph mGraph => field ??= GraphHelper.FullGrid(MaxRow, MaxCell);

    private Dictionary<int, Position> positions => field ??= mGraph.GetPosition(MaxRow, MaxCell, validEdge: false);

    public bool IsNear(int vertex1, int vertex2) => mGraph.HasEdge(vertex1, vertex2);

    /// <summary>For debugging: the cells of the pipes that the last rebuild joined.</summary>
    public string GetReadableString() => string.Join('\n', mOperatGraph.Edges.Select(edge => $"{edge.Source.Vertex}-{edge.Target.Vertex}"));

    public void RebuildColor()
    {
        JoinPipes();
        HashSet<SinglePair<int, int>> served = [];
        foreach (var source in sources)
            served.UnionWith(Flood(source));
        // Only a gained pair is reported, and once per rebuild however many there are. Going from
        // pairs A and B to A alone is silent; going from A to B is reported, though the number is
        // the same.
        if (!served.IsSubsetOf(connected))
            callBack?.OnConnectedNewPipe();
        connected = served;
    }

    /// <summary>Judges the water of the last rebuild, and tells the callback.</summary>
    public Verdict CheckLevelCompleted()
    {
        var verdict = Judge();
        if (verdict.Result == ECheckResult.Success)
            callBack?.OnLevelCompleted();
        else
            callBack?.OnLevelCheckFailure(verdict.Result, verdict.Message, verdict.Pipes);
        return verdict;
    }

    private Verdict Judge()
    {
        // The order of the tests sets which fault is reported: dry normal pipes first, then leaks,
        // then destinations without their colour.
        if (pipes.Where(pipe => pipe.BasePipe.IsNormal() && !pipe.IsWet).ToList() is [_, ..] dry)
        {
            // TrueForAll is true for an empty list, so the count keeps a board without
            // destinations from passing as served. Without a tip key the message is empty.
            var allServed = destinations.Count > 0 && destinations.TrueForAll(pipe => pipe.IsServed);
            return new(ECheckResult.NoConnectedAll, allServed ? "str_Connectallth" : null, dry);
        }

        if (pipes.Where(Leaks).ToList() is [_, ..] leaking)
            return new(ECheckResult.NoConnectedAll, "str_Connectalltheblows", leaking);
        if (destinations.FindAll(pipe => !pipe.IsServed) is [_, ..] unserved)
            return new(ECheckResult.ColorError, "str_Thecolorofwa", unserved);
        return new(ECheckResult.Success, null, []);
    }

    /// <summary>
    /// An opening on the border leaks too, since Meeting finds no neighbour on that side. Sources
    /// and destinations are tested like the rest.
    /// </summary>
    private bool Leaks(PlacedPipe pipe) => OpenSides(pipe).Exists(side => !Meeting(pipe, side).Any());

    private static List<EDirection> OpenSides(PlacedPipe pipe) => pipe.BasePipe.GetDirections(pipe.BasePipe.CurrentFront);

    /// <summary>The pipes beyond that side which open back towards it.</summary>
    private IEnumerable<PlacedPipe> Meeting(PlacedPipe pipe, EDirection side) =>
        positions[pipe.Vertex].diretion2v.TryGetValue(side, out var cell)
            ? byCell[cell].Where(other => other.BasePipe.OpensTo(Point.OppositeDirection[side]))
            : [];

    private void JoinPipes()
    {
        mOperatGraph.Clear();
        mOperatGraph.AddVertexRange(pipes);
        // A joint is found from both of its ends, and the graph drops the second edge because it
        // allows no parallel ones.
        mOperatGraph.AddEdgeRange(pipes.SelectMany(
            pipe => OpenSides(pipe).SelectMany(side => Meeting(pipe, side)), (pipe, other) => new Edge<PlacedPipe>(pipe, other)));
    }

    /// <returns>The source's cell with that of each destination that now has its colour.</returns>
    private List<SinglePair<int, int>> Flood(PlacedPipe source)
    {
        var search = new UndirectedBreadthFirstSearchAlgorithm<PlacedPipe, Edge<PlacedPipe>>(mOperatGraph);
        HashSet<PlacedPipe> reached = [];
        search.DiscoverVertex += pipe => reached.Add(pipe);
        // Visits only what can be reached from this source. The source itself is discovered too,
        // so it is in the set.
        search.Compute(source);

        // Pipes out of reach must lose this source, or water from an earlier rebuild would stay in
        // them. Sources are skipped, so no source receives another's water.
        foreach (var pipe in pipes.Where(pipe => !pipe.BasePipe.IsSource()))
        {
            if (reached.Contains(pipe))
                pipe.AddConnComp(source);
            else
                pipe.RemoveConnComp(source);
        }

        return [.. reached.Where(pipe => pipe.IsServed).Select(pipe => new SinglePair<int, int>(source.Vertex, pipe.Vertex))];
    }
}
