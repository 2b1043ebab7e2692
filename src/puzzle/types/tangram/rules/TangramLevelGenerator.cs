using static Pastime.Puzzle.Types.Tangram.TangramAreaUtils;
using static Pastime.Puzzle.Types.Tangram.TangramCheckCollision;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Turns outlines into the stored form of a level. The cutting of new levels lies with the tools.</summary>
public static partial class TangramLevelGenerator
{
    private static readonly Vector2 HalfCell = new(0.5f);

    /// <summary>Moves a piece from the board's coordinates into its own. False, with no change, if it cannot be triangulated.</summary>
    public static bool computeVertexs(TangramPieceData piece)
    {
        var middle = piece.getCenterPointForPiece();
        var (column, row) = (Math.Min(Maths.Ceiling(middle.X), CELL_COUNT - 1), Math.Min(Maths.Ceiling(middle.Y), CELL_COUNT - 1));
        var centre = (new Vector2(column, row) + HalfCell).WithZ(0);
        var points = piece.vertexs.ConvertAll(point => point - centre);
        if (Polygons.Triangulate(points) is not { } triangles)
            return false;
        (piece.vertexs, piece.triangles, piece.centerIndex) = (points, triangles, column + row * CELL_COUNT);
        return true;
    }

    /// <summary>Snaps a stored level's corners to the grid. False, with nothing changed, when a piece does not survive that.</summary>
    public static bool convertLevelData(LevelData levelData)
    {
        var outlines = levelData.pieces.ConvertAll(piece => piece.OnBoard());
        ShareCorners(outlines);
        var converted = levelData.pieces.ConvertAll(piece => piece.Copy());
        foreach (var (index, piece) in converted.Index())
        {
            LogUtil.Log("===========pieces " + index);
            piece.vertexs = [.. outlines[index].Select(Snap)];
            if (SidesCross(piece.vertexs, piece.vertexs) || !deleteUnNeededPos(piece.vertexs) || !computeVertexs(piece))
                return false;
        }

        levelData.pieces = converted;
        return true;
    }

    /// <summary>Removes corners that lie on a line with their neighbours. False when no more than a line is left.</summary>
    public static bool deleteUnNeededPos(List<Vector3> vertexs)
    {
        for (var i = 0; i < vertexs.Count; i++)
        {
            var next = (i + 1) % vertexs.Count;
            var (a, b, c) = (vertexs[i], vertexs[next], vertexs[(i + 2) % vertexs.Count]);
            if (!IsPointOnLine(a, b, c) && !IsPointOnLine(b, a, c) && !IsPointOnLine(c, a, b))
                continue;
            if (vertexs.Count <= 3)
            {
                LogUtil.Log("================error" + vertexs.Count);
                return false;
            }

            vertexs.RemoveAt(next);
            return deleteUnNeededPos(vertexs);
        }

        return true;
    }

    /// <summary>Gives a stored piece its rectangle of whole cells, and its size in cells.</summary>
    public static void setPieceOutRectangle(TangramPieceData piece)
    {
        var bounds = piece.Bounds();
        var (min, max) = (bounds.Min + HalfCell, bounds.Max + HalfCell);
        var whole = Rect.Between(new(MathF.Floor(min.X), MathF.Floor(min.Y)), new(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
        piece.outRectangleVertexs = Polygons.Corners(new Rect(whole.Min - HalfCell, whole.Size));
        piece.outRectangletriangles = Polygons.Triangulate(piece.outRectangleVertexs) ?? [];
        (piece.horCells, piece.verCells) = (Maths.Floor(max.X) - Maths.Ceiling(min.X), Maths.Floor(max.Y) - Maths.Ceiling(min.Y));
    }

    // A corner in the middle of a neighbour's edge must bend that edge when it is snapped, or the two would come apart.
    private static void ShareCorners(List<List<Vector3>> outlines)
    {
        foreach (var outline in outlines)
        {
            foreach (var corner in outline)
            {
                foreach (var other in outlines.Where(other => other != outline))
                    InsertOnEdge(corner, other);
            }
        }
    }

    private static void InsertOnEdge(Vector3 corner, List<Vector3> outline)
    {
        for (var k = 0; k < outline.Count; k++)
        {
            var (from, to) = (outline[k], outline[(k + 1) % outline.Count]);
            if (IsPointOnLine(corner, from, to) && !IsPointEqual(corner, from) && !IsPointEqual(corner, to))
                outline.Insert(k + 1, corner);
        }
    }

    private static Vector3 Snap(Vector3 point, int index)
    {
        var snapped = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), 0);
        if (LogUtil.Writes)
            LogUtil.Log($"===========vertexs {index}原始:{point} 最终{snapped}");
        return snapped;
    }
}
