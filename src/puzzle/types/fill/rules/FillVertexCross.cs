namespace Pastime.Puzzle.Types.Fill;

/// <summary>A cell that is covered only when the line links it to all its neighbours, which takes two passes.</summary>
public sealed class FillVertexCross(int row, int column) : FillVertex(row, column)
{
    // One entry for each pass. Writing a cell adds a pass's link, and writing null takes back the latest.
    private readonly List<FillVertex> heads = [];
    private readonly List<FillVertex> nexts = [];

    private readonly List<FillVertex> connectedVertex = [];
    private readonly List<FillVertex> searchVisitedVertex1 = [];

    public override FillVertex? head { get => heads.LastOrDefault(); set => Write(heads, value); }

    public override FillVertex? next { get => nexts.ElementAtOrDefault(IsInSecondPass ? 1 : 0); set => Write(nexts, value); }

    public override bool filled => connectedVertex.Count == Edges.Count;

    public bool isConnected => head != null || next != null;

    protected override List<FillVertex> Tried => IsInSecondPass ? searchVisitedVertex1 : searchVisitedVertex;

    private bool IsInSecondPass => heads.Count > 1 || nexts.Count > 1;

    public override bool isReachableFrom(FillVertex from) => base.isReachableFrom(from) && !connectedVertex.Contains(from);

    public FillVertex? popHead()
    {
        var latest = head;
        head = null;
        return latest;
    }

    public override void reset()
    {
        heads.Clear();
        nexts.Clear();
        connectedVertex.Clear();
        searchVisitedVertex1.Clear();
        base.reset();
    }

    private void Write(List<FillVertex> links, FillVertex? vertex)
    {
        if (vertex != null)
        {
            links.Add(vertex);
            connectedVertex.Add(vertex);
        }
        else if (links is [.., var latest])
        {
            links.RemoveAt(links.Count - 1);
            connectedVertex.Remove(latest);
        }
    }
}
