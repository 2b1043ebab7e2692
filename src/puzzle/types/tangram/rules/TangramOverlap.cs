using static Pastime.Puzzle.Types.Tangram.TangramCheckCollision;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>
/// Decides whether a piece may rest where it is. Pieces may share edges and corners, so no single check finds every overlap:
/// several run in turn, and the first to find a culprit decides.
/// </summary>
public static class TangramOverlap
{
    public const int COLLISION_NO = -2;
    public const int COLLISION_EDGE = -1;

    // The samples lie at uneven shares, so that they seldom fall on a side of a triangle, where nothing counts as inside.
    private const float EdgeSample = 0.3f;
    private const float SideSample = 0.35f;

    private static readonly Vector3 InnerSample = new(0.7f, 0.25f, 0.35f);
    private static readonly Vector3 CoverSample = new(0.6f);

    /// <summary>The index of a piece that the moving one overlaps, or else whether it sticks out of the board.</summary>
    public static int checkCollision(PlacedPiece moving, IEnumerable<PlacedPiece> pieces, TangramAreaUtils area)
    {
        var others = pieces.Where(piece => piece.Index != moving.Index).ToList();
        var culprit = FirstHit(moving.Edges, others, CheckEdgeContacts)
            ?? FirstHit(moving.Triangles, others, checkTranglesCollision)
            ?? FirstHit(moving.Triangles, others, checkPointInside)
            ?? FirstHit(moving.Outline, others, (corner, other) => other.checkInside(corner))
            ?? others.Find(other => checkOver(moving, other) || checkOver(other, moving))
            ?? FirstHit(moving.Triangles, others, checkSideInside);
        return culprit?.Index ?? (area.checkOutSideEdge(moving) ? COLLISION_EDGE : COLLISION_NO);
    }

    private static PlacedPiece? FirstHit<T>(IEnumerable<T> parts, List<PlacedPiece> others, Func<T, PlacedPiece, bool> hits) =>
        parts.SelectMany(part => others.Where(other => hits(part, other))).FirstOrDefault();

    /// <summary>An edge that crosses the other's outline, or touches it twice and runs through it in between.</summary>
    private static bool CheckEdgeContacts((Vector3 From, Vector3 To) edge, PlacedPiece other)
    {
        if (other.IsInTray)
            return false;
        var (from, to) = edge;
        var met = other.Edges
            .Where(side => IsIntersecting(from, to, side.From, side.To) && !ShareAnEnd(from, to, side.From, side.To)).ToList();
        return met.Exists(side => IsIntersectingAlternative(from, to, side.From, side.To))
            || (met.Count > 1 && other.checkInside(Vector3.Lerp(from, to, EdgeSample)));
    }

    private static bool checkTranglesCollision(Vector3[] triangle, PlacedPiece other) =>
        other.Triangles.Any(its => SidesCross(triangle, its));

    private static bool checkPointInside(Vector3[] triangle, PlacedPiece other) => other.checkInside(Sample(triangle, InnerSample));

    /// <summary>A piece that lies in the other with all its corners on the other's outline, as on one of the same shape.</summary>
    private static bool checkOver(PlacedPiece piece, PlacedPiece other) =>
        !other.IsInTray
        && piece.Triangles.Count > 0
        && piece.Outline.All(corner => other.Edges.Any(side => IsPointOnLine(corner, side.From, side.To)))
        && other.checkInside(Sample(piece.Triangles[Rng.Range(0, piece.Triangles.Count - 1)], CoverSample));

    private static bool checkSideInside(Vector3[] triangle, PlacedPiece other) =>
        other.Triangles.Any(its => HasSideIn(triangle, its) || HasSideIn(its, triangle));

    private static bool HasSideIn(Vector3[] triangle, Vector3[] other) =>
        Polygons.Edges(triangle).Any(side => IsPointInTriangle(Vector3.Lerp(side.From, side.To, SideSample), other[0], other[1], other[2]));

    private static Vector3 Sample(Vector3[] corners, Vector3 shares) =>
        Vector3.Lerp(Vector3.Lerp(corners[0], corners[1], shares.X), Vector3.Lerp(corners[1], corners[2], shares.Y), shares.Z);
}
