namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>A closed outline on the horizontal plane.</summary>
public sealed class Shape
{
    public List<Vector3> points { get; init; } = [];
}
