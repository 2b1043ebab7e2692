/*
 * Holds a level as plain data: the pipes, the grid size, and the cells that are sources or
 * destinations. Add keeps the lists in step by filing an end pipe's cell under its role, and
 * GetPipeType later reads the role back from those lists. IsEmpty asks whether anything is
 * missing, and IsValid also asks for the smallest size.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A stored level. Its cells are numbered row by row from the top left.</summary>
public sealed class Ls_Pipe(int rows, int cells)
{
    public const int SmallestSide = 5;

    private const int NoSize = -1;

    public int Id;
    public List<Ls_Point> Pipes = [];
    public List<int> Sources = [];
    public List<int> Destinations = [];
    public int MaxRow = rows;
    public int MaxCell = cells;

    public Ls_Pipe() : this(NoSize, NoSize)
    {
    }

    public bool IsValid() => !IsEmpty() && MaxCell >= SmallestSide && MaxRow >= SmallestSide;

    /// <summary>
    /// The list patterns fail on null as well as on an empty list, so either counts as empty.
    /// </summary>
    public bool IsEmpty() => Pipes is not [_, ..] || Sources is not [_, ..] || Destinations is not [_, ..]
        || MaxCell == NoSize || MaxRow == NoSize;

    public bool IsSource(int cell) => Sources.Contains(cell);

    public bool IsDestination(int cell) => Destinations.Contains(cell);

    public bool IsSourceOrDestination(int cell) => IsSource(cell) || IsDestination(cell);

    /// <summary>A pipe's role comes from its cell, whatever its kind.</summary>
    public EPipeType GetPipeType(int cell) => IsSource(cell) ? EPipeType.First : IsDestination(cell) ? EPipeType.Last : EPipeType.Normal;

    public void Add(BasePipe pipe, EColor color, int cell)
    {
        Pipes.Add(new Ls_Point(pipe, color, cell));
        if (pipe.IsSourceOrDestination())
            (pipe.IsSource() ? Sources : Destinations).Add(cell);
    }

    /// <summary>
    /// Keeps Id and the size. It empties the lists in place, so copies made by Clone lose their
    /// contents too.
    /// </summary>
    public void Clear()
    {
        Pipes.Clear();
        Destinations.Clear();
        Sources.Clear();
    }

    /// <summary>The copy shares the three lists.</summary>
    public Ls_Pipe Clone() => (Ls_Pipe)MemberwiseClone();

    /// <summary>
    /// The round trip through JSON builds new lists, so changes to the copy do not reach this
    /// level.
    /// </summary>
    public Ls_Pipe DeepCopy() => JsonHelper.Parse<Ls_Pipe>(JsonHelper.SerializeObject(this))!;
}
