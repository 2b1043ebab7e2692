/*
 * Describes a pipe as tables from front to open sides and from front to picture angle, plus a role
 * and two changeable fronts. The subclasses supply only the tables, and the methods here answer
 * questions by looking up a front in them. Lookups throw for a front that is not in the tables,
 * NoFront included, so HasFront should be asked first about a front read from data.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A pipe's shape and role: the sides that it opens at each of its fronts (1 to 4), and the front that it has now.</summary>
public abstract class BasePipe(int number, EPipeType role, Point[][] openings, float[] angles)
{
    public const int NoFront = -1;

    private readonly Dictionary<int, Point[]> ConnectedPoints = ByFront(openings);
    private readonly Dictionary<int, float> FrontEulerAngleZ = ByFront(angles);
    private EPipeType m_EPipeType = role;

    public int CurrentFront { get; set; } = 1;
    public int TargetFront { get; set; } = NoFront;
    public int FrontCount => ConnectedPoints.Count;

    /// <summary>
    /// Flips each side: a pipe that opens West needs a neighbour that opens East.
    /// </summary>
    public static List<EDirection> GetCanConnectDirections(IEnumerable<EDirection> directions) =>
        [.. directions.Select(direction => Point.OppositeDirection[direction])];

    public int GetPipeNumber() => number;

    public EPipeType GetPipeType() => m_EPipeType;

    public void SetPipeType(EPipeType type) => m_EPipeType = type;

    public bool HasFront(int front) => ConnectedPoints.ContainsKey(front);

    /// <summary>
    /// Compares front numbers and not sides: a straight pipe opens the same sides at fronts 1 and
    /// 3, yet with target 1 it is not finished at 3.
    /// </summary>
    public bool IsFinished() => CurrentFront == TargetFront;

    public bool IsSource() => m_EPipeType == EPipeType.First;

    public bool IsDestination() => m_EPipeType == EPipeType.Last;

    public bool IsSourceOrDestination() => !IsNormal();

    public bool IsNormal() => m_EPipeType == EPipeType.Normal;

    /// <summary>
    /// A shallow copy: the role and the fronts become the copy's own, while the two tables are
    /// shared, which holds as long as nothing changes them after construction.
    /// </summary>
    public BasePipe Clone() => (BasePipe)MemberwiseClone();

    /// <summary>
    /// Fronts count from 1, so with four of them 3 becomes 3 % 4 + 1 = 4, and 4 becomes 4 % 4 + 1 =
    /// 1.
    /// </summary>
    public int DoNext() => CurrentFront = CurrentFront % FrontCount + 1;

    public List<EDirection> GetDirections(int front) => [.. ConnectedPoints[front].Select(point => Point.RelationPoints[point])];

    public bool OpensTo(EDirection side) => Array.IndexOf(ConnectedPoints[CurrentFront], Point.RelationDirections[side]) >= 0;

    /// <summary>The first front that opens exactly these sides, or <see cref="NoFront"/>.</summary>
    public int GetFront(IReadOnlyCollection<EDirection> directions) => Enumerable.Range(1, FrontCount).FirstOrDefault(
        front => GetDirections(front) is var open && open.Count == directions.Count && directions.All(open.Contains), NoFront);

    /// <summary>The picture's angle, anticlockwise.</summary>
    public float GetEulerZ(int front) => FrontEulerAngleZ[front];

    /// <summary>The sides that a neighbour must open to meet this pipe.</summary>
    public List<EDirection> GetCurrentFrontConnectDirections() => GetCanConnectDirections(GetDirections(CurrentFront));

    public int GetCursorCount(int from, int to) => FrontEulerAngleZ.GetCursorCount(from, to);

    public int GetCurrentToTargetTimes() => GetCursorCount(CurrentFront, TargetFront);

    public string GetDirectionReadableString() => $"[num:{number}][cFront:{CurrentFront}]({GetEulerZ(CurrentFront)})"
        + $"[tFront:{TargetFront}({GetEulerZ(TargetFront)})]" + string.Concat(GetDirections(CurrentFront).Select(side => $"{side} "));

    /// <summary>
    /// Shifts the array index by one, so the first entry belongs to front 1.
    /// </summary>
    private static Dictionary<int, T> ByFront<T>(T[] values) => values.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}
