namespace Pastime.Puzzle.Types.Tangram;

/// <summary>A piece where it lies in the world, as the overlap test sees it.</summary>
public sealed class PlacedPiece
{
    public PlacedPiece(int index, TangramPieceData data, Vector3 position, float scale, bool isInTray = false)
    {
        (Index, IsInTray) = (index, isInTray);
        Outline = data.vertexs.ConvertAll(point => (point * scale + position).WithZ(0));
        Edges = [.. Polygons.Edges(Outline)];
        Triangles = [.. Polygons.Triangles(Outline, data.triangles)];
    }

    public int Index { get; }

    public bool IsInTray { get; }

    public IReadOnlyList<Vector3> Outline { get; }

    public IReadOnlyList<(Vector3 From, Vector3 To)> Edges { get; }

    public IReadOnlyList<Vector3[]> Triangles { get; }

    /// <summary>Whether the point lies strictly inside one of its triangles.</summary>
    public bool checkInside(Vector3 point) => Polygons.IsInside(point, Triangles);
}
