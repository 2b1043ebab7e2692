namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The outlines that a designer draws by clicking the corners of the board's cells.</summary>
public sealed class OutlineDrawing
{
    private const int LeastCorners = 3;

    /// <summary>Every accepted click. A closed outline has its first point twice.</summary>
    private readonly List<Vector3> selectPoints = [];

    /// <summary>Where each outline starts among the points. The last is the one being drawn.</summary>
    private readonly List<int> pieceIndex = [0];

    /// <summary>The closed outlines, anticlockwise and in the board's coordinates.</summary>
    public List<TangramPieceData> pieceDatas { get; } = [];

    public List<Vector3> OpenOutline => selectPoints[pieceIndex[^1]..];

    /// <summary>Adds a corner, or closes the outline on its first. False when the click is ignored.</summary>
    public bool Click(Vector3 node)
    {
        var open = OpenOutline;
        var closes = open.Count > 0 && open[0] == node;
        if ((closes && open.Count < LeastCorners) || (open.Count > 0 && open[^1] == node) || checkCollision(node))
            return false;
        selectPoints.Add(node);
        if (closes)
            Close(open);
        return true;
    }

    /// <summary>Takes back the last click, which may open an outline again.</summary>
    public void undo()
    {
        if (selectPoints.Count == 0)
            return;
        if (isPieceEndIndex(selectPoints.Count - 1))
        {
            pieceIndex.RemoveAt(pieceIndex.Count - 1);
            LogUtil.Log("清掉下一个节点的开始信息" + pieceIndex.Count);
            pieceDatas.RemoveAt(pieceDatas.Count - 1);
            LogUtil.Log("去掉图形数据" + pieceDatas.Count);
        }

        selectPoints.RemoveAt(selectPoints.Count - 1);
    }

    /// <summary>The closed outlines in stored form; null when there are none, or one cannot be triangulated.</summary>
    public LevelData? ToLevel()
    {
        var pieces = pieceDatas.ConvertAll(piece => piece.Copy());
        return pieces.Count > 0 && pieces.TrueForAll(TangramLevelGenerator.computeVertexs) ? new LevelData { pieces = pieces } : null;
    }

    private int getPieceStartIndex(int selectPointsIndex) => pieceIndex.FindLast(start => start <= selectPointsIndex);

    /// <summary>Whether that click closed its outline.</summary>
    private bool isPieceEndIndex(int selectPointsIndex) => getPieceStartIndex(selectPointsIndex) is var start
        && start != selectPointsIndex && selectPoints[start] == selectPoints[selectPointsIndex];

    private void Close(List<Vector3> outline)
    {
        var isAnticlockwise = SharpUtils.PointsAreCounterClockwise(Polygons.V3ToV2(outline));
        LogUtil.Log("===========逆时针，" + isAnticlockwise);
        if (!isAnticlockwise)
            outline.Reverse();
        pieceDatas.Add(new TangramPieceData { vertexs = outline, triangles = Polygons.Triangulate(outline) ?? [] });
        pieceIndex.Add(selectPoints.Count);
    }

    private bool checkCollision(Vector3 pos) => (OpenOutline is [.., var last] && CrossesALine(last, pos)) || isInTrangle(pos);

    private bool CrossesALine(Vector3 from, Vector3 to) => Enumerable.Range(0, selectPoints.Count).Except(pieceIndex)
        .Any(end => TangramCheckCollision.IsIntersectingAlternative(selectPoints[end - 1], selectPoints[end], from, to));

    private bool isInTrangle(Vector3 pos) =>
        pieceDatas.Exists(piece => Polygons.IsInside(pos, Polygons.Triangles(piece.vertexs, piece.triangles)));
}
