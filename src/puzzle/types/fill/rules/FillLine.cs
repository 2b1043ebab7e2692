namespace Pastime.Puzzle.Types.Fill;

/// <summary>The player's line on a board: what touching a cell does to it.</summary>
public sealed class FillLine
{
    private readonly List<FillVertex> cells;

    /// <summary>Starts afresh, with only the start cell covered.</summary>
    public FillLine(FillGraph graph)
    {
        graph.reset();
        cells = [graph.start!];
    }

    public IReadOnlyList<FillVertex> Cells => cells;

    public FillVertex End => cells[^1];

    /// <summary>Cuts a line into the stretches that are drawn: it breaks between the two holes of each teleport.</summary>
    public static List<List<FillVertex>> Stretches(IEnumerable<FillVertex> line)
    {
        List<List<FillVertex>> stretches = [[]];
        var holes = 0;
        foreach (var vertex in line)
        {
            if (vertex is FillVertexHole && ++holes % 2 == 0)
                stretches.Add([]);
            stretches[^1].Add(vertex);
        }

        return stretches;
    }

    /// <summary>False when the line cannot step into that cell.</summary>
    public bool Extend(FillVertex touched)
    {
        if (!touched.isReachableFrom(End) || End.connect(touched) is not { } end)
            return false;
        var firstNew = cells.Count;
        cells.Add(end);
        for (var before = end.head; before is FillVertexHole; before = before.head)
            cells.Insert(firstNew, before);
        return true;
    }

    /// <summary>Shortens the line to its latest pass through that cell. False when nothing changes.</summary>
    public bool BackUpTo(FillVertex touched)
    {
        if (touched is FillVertexHole || touched == End || !cells.Contains(touched))
            return false;
        while (End != touched)
        {
            End.head = null;
            cells.RemoveAt(cells.Count - 1);
            End.next = null;
        }

        return true;
    }
}
