/*
 * Compares the moving piece's triangles with those of the other pieces on the board, and falls
 * back to the board's edge when none overlap.
 */
namespace Pastime.Puzzle.Types.Tangram;

/// <summary>A shorter overlap test, by triangles alone. It misses pieces that lie exactly on each other.</summary>
public static class TangramChcekCollisionUtils
{
    public static int checkCollision(PlacedPiece moving, IEnumerable<PlacedPiece> pieces, TangramAreaUtils area)
    {
        var overlapped = from triangle in moving.Triangles
                         from other in pieces
                         where other.Index != moving.Index && !other.IsInTray
                         where other.Triangles.Any(its => checkTrangleCollision(triangle, its))
                         select other.Index;
        // An overlap outranks sticking out, though the edge test runs first, as the argument is
        // evaluated before the lazy search.
        return overlapped.FirstOrDefault(area.checkOutSideEdge(moving) ? TangramOverlap.COLLISION_EDGE : TangramOverlap.COLLISION_NO);
    }

    /// <summary>
    /// Corners are tested both ways, since a small triangle wholly inside a larger one crosses no
    /// side.
    /// </summary>
    public static bool checkTrangleCollision(Vector3[] a, Vector3[] b) =>
        a.Length == 3 && b.Length == 3 && (HasCornerIn(a, b) || HasCornerIn(b, a) || TangramCheckCollision.SidesCross(a, b));

    private static bool HasCornerIn(Vector3[] triangle, Vector3[] other) => triangle.Any(corner => Polygons.IsInside(corner, [other]));
}
