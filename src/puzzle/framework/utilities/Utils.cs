using QuikGraph;

namespace Pastime.Puzzle;

/// <summary>The sides of a cell in the pipe puzzle. The numbers are in its level files.</summary>
public enum EDirection
{
    East,
    West,
    South,
    North,
}

public static class Utils
{
    public static T GetOrAddComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    public static void SetSelfActive(Node go, bool active) => go.Active = active;

    /// <summary>The neighbours of a cell in a grid numbered row by row from the top, with their directions.</summary>
    public static OrderedDictionary<int, EDirection> GetPos(int value, int maxRow, int maxCell)
    {
        var (row, column) = Math.DivRem(value, maxCell);
        var neighbours = new OrderedDictionary<int, EDirection>();
        if (column + 1 < maxCell)
            neighbours[value + 1] = EDirection.East;
        if (column >= 1)
            neighbours[value - 1] = EDirection.West;
        if (row + 1 < maxRow)
            neighbours[value + maxCell] = EDirection.South;
        if (row >= 1)
            neighbours[value - maxCell] = EDirection.North;
        return neighbours;
    }

    /// <summary>The directions in which each cell is joined to a grid neighbour. Cells without any get no entry.</summary>
    public static Dictionary<int, List<EDirection>> GenDirecions<TEdge>(IUndirectedGraph<int, TEdge> graph, int maxRow, int maxCell,
        ICollection<int>? inputVertices = null) where TEdge : IEdge<int>
    {
        var directions = new Dictionary<int, List<EDirection>>();
        foreach (var vertex in graph.Vertices.Where(vertex => inputVertices?.Contains(vertex) != false))
        {
            var beside = GetPos(vertex, maxRow, maxCell);
            foreach (var neighbour in graph.AdjacentEdges(vertex).Select(edge => edge.GetOtherVertex(vertex)).Distinct())
            {
                if (beside.TryGetValue(neighbour, out var direction))
                    directions.TryGetInstance(vertex).Add(direction);
            }
        }

        return directions;
    }
}

/// <summary>Directions with x as the row and y as the column.</summary>
public static class Vector2Imp
{
    public static readonly Vector2 Right = new(0, 1);
    public static readonly Vector2 Left = new(0, -1);
    public static readonly Vector2 Up = new(-1, 0);
    public static readonly Vector2 Down = new(1, 0);
}

public static class ComponentExtensions
{
    public static Frame? rectTransform(this Component cp) => cp.Node.HasRect ? cp.Node.Rect : null;

    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}

public static class ExtensionMethods
{
    public static Vector2 ToXZ(this Vector3 vector) => new(vector.X, vector.Z);
}
