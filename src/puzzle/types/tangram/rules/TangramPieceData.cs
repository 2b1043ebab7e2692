using System.Text.Json.Serialization;
using static Pastime.Puzzle.Types.Tangram.TangramAreaUtils;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>One piece. As stored, its points are in cells from the middle of its centre cell.</summary>
public sealed class TangramPieceData
{
    [JsonConverter(typeof(PointListConverter))]
    public List<Vector3> vertexs = [];

    public int[] triangles = [];

    public bool isConcave;

    /// <summary>The first corner that is not convex, when there is one.</summary>
    public int concaveIndex;

    /// <summary>The centre cell in the solution: column + row * 10, from the bottom left. The piece need not cover it.</summary>
    public int centerIndex;

    /// <summary>A rectangle of whole cells round the piece. It, and the size in cells, are worked out when the level is set up.</summary>
    [JsonConverter(typeof(PointListConverter))]
    public List<Vector3> outRectangleVertexs = [];

    public int[] outRectangletriangles = [];

    public int horCells;

    public int verCells;

    public float area;

    /// <summary>The middle of the centre cell, in cells from the board's bottom left corner.</summary>
    public Vector3 getCenterPos() => new(centerIndex % CELL_COUNT + 0.5f, centerIndex / CELL_COUNT + 0.5f, 0);

    /// <summary>The outline in the solution, in cells from the board's bottom left corner.</summary>
    public List<Vector3> OnBoard() => vertexs.ConvertAll(point => point + getCenterPos());

    /// <summary>The box round the outline, stretched so that it never ends left of or below the origin.</summary>
    public Rect Bounds() => Rect.Between(
        vertexs.Aggregate(new Vector3(CELL_COUNT), Vector3.Min).XY(),
        vertexs.Aggregate(Vector3.Zero, Vector3.Max).XY());

    public Vector2 getCenterPointForPiece() => Bounds().Center;

    public bool IsWhole() => vertexs?.Count >= 3 && triangles?.All(corner => corner >= 0 && corner < vertexs.Count) == true;

    /// <summary>Shares its lists with this one; the conversions replace them and never change them.</summary>
    public TangramPieceData Copy() => (TangramPieceData)MemberwiseClone();
}
