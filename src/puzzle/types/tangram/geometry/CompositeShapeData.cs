namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>One outline of a <see cref="CompositeShape"/>, with those that lie round it and inside it.</summary>
public sealed class CompositeShapeData
{
    private readonly Vector2[] points;
    private readonly int[] triangles;

    public CompositeShapeData(IEnumerable<Vector3> outline)
    {
        points = [.. outline.Select(point => new Vector2(point.X, point.Z))];
        polygon = new Polygon(points);
        IsValidShape = points.Length >= 3 && !IntersectsWithSelf();
        triangles = (IsValidShape ? new Triangulator(polygon).Triangulate() : null) ?? [];
    }

    public Polygon polygon { get; }

    public bool IsValidShape { get; }

    public List<CompositeShapeData> parents { get; } = [];

    public List<CompositeShapeData> holes { get; } = [];

    public bool IsParentOf(CompositeShapeData otherShape) =>
        otherShape.parents.Contains(this)
        || (!parents.Contains(otherShape) && Contains(otherShape.points[0]) && !OverlapsPartially(otherShape));

    public bool OverlapsPartially(CompositeShapeData otherShape) => Polygons.Edges(points)
        .Any(edge => Polygons.Edges(otherShape.points).Any(its => Maths2D.LineSegmentsIntersect(edge.From, edge.To, its.From, its.To)));

    // An edge only touches itself and its neighbours, which is no intersection.
    public bool IntersectsWithSelf() => OverlapsPartially(this);

    /// <summary>Of two holes that cross, the earlier is dropped.</summary>
    public void ValidateHoles()
    {
        var crossed = holes.Where((hole, index) => holes.Skip(index + 1).Any(hole.OverlapsPartially)).ToList();
        holes.RemoveAll(crossed.Contains);
    }

    private bool Contains(Vector2 point) => triangles.Select(corner => polygon.points[corner]).Chunk(3)
        .Any(corners => Maths2D.PointInTriangle(corners[0], corners[1], corners[2], point));
}
