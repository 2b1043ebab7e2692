/*
 * Turns nested outlines into one flat mesh at a given height. GetMesh runs Process, which takes
 * the solids from FindSolids, triangulates each together with its holes and appends the result to
 * the shared vertices and triangles. The height is read during Process, so it has to be set
 * before.
 */
namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>One flat mesh from several outlines. One inside another is a hole, and one inside a hole is solid again.</summary>
public sealed class CompositeShape(IEnumerable<Shape> outlines)
{
    private readonly Shape[] shapes = [.. outlines];

    public float height { get; set; }

    public Vector3[] vertices { get; private set; } = [];

    public int[] triangles { get; private set; } = [];

    public Mesh GetMesh()
    {
        Process();
        return new Mesh(vertices, triangles) { Normals = Array.ConvertAll(vertices, _ => Vector3.UnitY) };
    }

    /// <summary>A solid that cannot be triangulated is left out.</summary>
    public void Process()
    {
        (vertices, triangles) = ([], []);
        foreach (var solid in FindSolids())
        {
            solid.ValidateHoles();
            var polygon = new Polygon(solid.polygon.points, [.. solid.holes.Select(hole => hole.polygon.points)]);
            if (new Triangulator(polygon).Triangulate() is not { } corners)
                continue;
            // Must run before the vertices grow, as their present count is the offset: after a
            // first solid of 4 points, corner 0 of the next becomes 4.
            triangles = [.. triangles, .. corners.Select(corner => corner + vertices.Length)];
            // Takes the polygon's points and not the outline's, because Polygon may have reversed
            // them and the corners index its order. The plane's y goes back to z.
            vertices = [.. vertices, .. polygon.points.Select(point => new Vector3(point.X, height, point.Y))];
        }
    }

    private List<CompositeShapeData> FindSolids()
    {
        var all = shapes.Select(shape => new CompositeShapeData(shape.points)).Where(outline => outline.IsValidShape).ToList();
        foreach (var parent in all)
            all.FindAll(child => child != parent && parent.IsParentOf(child)).ForEach(child => child.parents.Add(parent));
        // The number of parents is the nesting depth. For A round B round C round D the counts are
        // 0, 1, 2 and 3, so B and D are holes. D goes to C, its parent with the most parents. This
        // needs the parents of all outlines complete, hence the separate loop.
        foreach (var hole in all.Where(outline => int.IsOddInteger(outline.parents.Count)))
            hole.parents.MaxBy(parent => parent.parents.Count)!.holes.Add(hole);
        return all.FindAll(outline => int.IsEvenInteger(outline.parents.Count));
    }
}
