using Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;
using Cut = (System.Collections.Generic.List<System.Numerics.Vector3> A, System.Collections.Generic.List<System.Numerics.Vector3> B);

namespace Pastime.Puzzle.Types.Tangram;

// Makes a level by cutting the largest piece of the square in two, again and again. Outlines run anticlockwise, in board cells.
public static partial class TangramLevelGenerator
{
    public const int BatchSize = 200;

    private const int MostAttempts = BatchSize * 25;
    private const float LeastShare = 0.3f;
    private const float MostShare = 0.7f;

    // Of nine cuts, four go through an inner point, three round a right angle, and two straight.
    private const int CutKinds = 9;
    private const int FirstAngledCut = 5;
    private const int FirstStraightCut = 8;

    /// <summary>A batch of levels, or fewer when the square seldom survives so many cuts.</summary>
    public static TangramChapterData generate(int pieceCount)
    {
        var (chapter, attempts) = (new TangramChapterData(), 0);
        for (; chapter.levels.Count < BatchSize && attempts < MostAttempts; attempts++)
        {
            var level = Attempt(pieceCount);
            LogUtil.Log(level == null ? "转换失败" : "转换成功" + chapter.levels.Count);
            if (level != null)
                chapter.levels.Add(level);
        }

        LogUtil.Log($"结束，总共计算{attempts}次， 其中失败{attempts - chapter.levels.Count}次");
        return chapter;
    }

    /// <summary>One level in stored form; null when a cut or the snapping spoils a piece.</summary>
    private static LevelData? Attempt(int pieceCount) =>
        split(pieceCount) is { } pieces && pieces.TrueForAll(computeVertexs)
        && new LevelData { pieces = pieces } is var level && convertLevelData(level) ? level : null;

    /// <summary>Null when a cut leaves an outline that cannot be triangulated.</summary>
    public static List<TangramPieceData>? split(int pieceCount)
    {
        List<TangramPieceData> pieces = [getOriSquareData()];
        while (pieces.Count < pieceCount)
        {
            if (splitToTwo(pieces[0]) is not { } halves)
                return null;
            pieces = [.. pieces.Skip(1).Concat(halves).OrderByDescending(piece => piece.area)];
        }

        return pieces;
    }

    public static void resetPieceConcave(TangramPieceData pieceData)
    {
        var corner = findConcaveIndex(pieceData.vertexs);
        pieceData.isConcave = corner >= 0;
        if (pieceData.isConcave)
            pieceData.concaveIndex = corner;
    }

    public static TangramPieceData getOriSquareData() =>
        PieceOf(Polygons.Corners(new Rect(Vector2.Zero, new Vector2(TangramAreaUtils.CELL_COUNT))))!;

    /// <summary>Null when the outline cannot be triangulated.</summary>
    public static TangramPieceData? PieceOf(List<Vector3> outline)
    {
        if (ShapAreaUtils.computArea(outline) is not { } area)
            return null;
        var piece = new TangramPieceData { vertexs = outline, area = area };
        resetPieceConcave(piece);
        return piece;
    }

    /// <summary>One random cut, never through the outline's last edge. It gives the piece itself when the cut does not fit.</summary>
    public static List<TangramPieceData>? splitToTwo(TangramPieceData ori)
    {
        if ((ori.isConcave ? CutFromCorner(ori.vertexs, ori.concaveIndex) : CutConvex(ori.vertexs)) is not var (a, b))
            return [ori];
        return PieceOf(a) is { } first && PieceOf(b) is { } second ? [first, second] : null;
    }

    private static Cut CutFromCorner(List<Vector3> v, int corner)
    {
        var other = selectNumberExcept(v.Count, corner);
        LogUtil.Log($"v: {other} length: {v.Count} getConcaveIndex(){corner}");
        var (low, high) = (Math.Min(other, corner), Math.Max(other, corner));
        return ([.. v[..(low + 1)], .. v[high..]], v[low..(high + 1)]);
    }

    private static Cut? CutConvex(List<Vector3> v)
    {
        LogUtil.Log("随机找点1");
        var (e1, e2) = selectTwoNumber(0, v.Count - 1);
        var (p1, p2) = (findRandomPosOnLine(v[e1], v[e1 + 1]), findRandomPosOnLine(v[e2], v[e2 + 1]));
        Cut Along(params Vector3[] way) =>
            ([.. v[..(e1 + 1)], .. way, .. v[(e2 + 1)..]], [.. v[(e1 + 1)..(e2 + 1)], .. Enumerable.Reverse(way)]);
        Cut? Round(Vector3 corner) => checkPointInPolgon(v, corner) ? Along(p1, corner, p2) : null;
        return Rng.Range(1, CutKinds + 1) switch
        {
            >= FirstStraightCut => Along(p1, p2),
            >= FirstAngledCut => Round(p1.WithY(p2.Y)) ?? Round(p2.WithY(p1.Y)),
            _ => CutThrough(v, findRandomPosOnLine(p1, p2)),
        };
    }

    private static Cut CutThrough(List<Vector3> v, Vector3 inner)
    {
        LogUtil.Log("随机找点2");
        var (k1, k2) = selectTwoNumber(0, v.Count - 1);
        return ([.. v[..(k1 + 1)], inner, .. v[k2..]], [.. v[k1..(k2 + 1)], inner]);
    }

    /// <summary>Two different numbers below the end, the smaller first.</summary>
    private static (int Low, int High) selectTwoNumber(int start, int end)
    {
        LogUtil.Log($"normalStart: {start} end: {end}");
        var (first, second) = (Rng.Range(start, end), Rng.Range(start, end - 1));
        return second < first ? (second, first) : (first, second + 1);
    }

    /// <summary>A corner that is neither the given one nor next to it.</summary>
    private static int selectNumberExcept(int end, int except) => (except + Rng.Range(2, end - 1)) % end;

    private static Vector3 findRandomPosOnLine(Vector3 from, Vector3 to) => from + (to - from) * Rng.Range(LeastShare, MostShare);

    /// <summary>The first corner that is not convex, with corner 0 tried last; -1 when there is none.</summary>
    private static int findConcaveIndex(List<Vector3> vertices)
    {
        Vector2 At(int corner) => vertices[corner % vertices.Count].XY();
        return Enumerable.Range(1, vertices.Count).Where(corner => !Maths2D.IsConvex(At(corner - 1), At(corner), At(corner + 1)))
            .Select(corner => corner % vertices.Count).FirstOrDefault(-1);
    }

    private static bool checkPointInPolgon(List<Vector3> vertices, Vector3 point) =>
        Polygons.IsInside(point, Polygons.Triangles(vertices, Polygons.Triangulate(vertices) ?? []));
}
