/*
 * Carries a level from editing through solving to saving, with the builder as the record of the
 * edits. onSetOk fixes the side and spawns the cells, whose clicks come back through onTypeChange.
 * sovle builds a graph from the builder and searches it, and ShowPath draws the result and then
 * opens the way for save.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>The level editor: click cells into their kinds, let the solver find the line, and append the level to a file.</summary>
public sealed class FillGenController : Component
{
    public const string SceneName = "FillGen";
    public const string SideCaption = "棋盘边长";

    private const int SmallestSide = 2;
    private const int LargestSide = 10;
    /// <summary>
    /// Lies outside the cell numbers, so it matches no cell and looks up none.
    /// </summary>
    private const int NoStart = -1;
    private const float SecondsPerStep = 0.1f;

    /// <summary>A few seconds' worth. To prove that a large board has no solution could freeze the window for hours.</summary>
    private const int MostSolverSteps = 100_000;

    internal GridLayout UIGroup = null!;
    internal Node lineParent = null!;
    internal Node resultObj = null!;
    internal Label txt = null!;
    internal Node setObj = null!;
    internal InputField inputTxt = null!;

    private readonly FillGraphBuilder builder = new() { start = NoStart };
    private readonly List<GenCell> allCells = [];
    private FillGraph? graph;
    /// <summary>
    /// Becomes true only when ShowPath has run to its end, and false again as soon as sovle is
    /// called.
    /// </summary>
    private bool canSave;

    public required Template CellTemplate { get; init; }
    public required Template LineTemplate { get; init; }

    /// <summary>For the pairs of holes.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    public static void reset() => VantorSceneManager.LoadScene(SceneName);

    public void onSetOk()
    {
        if (ToolScreen.ReadNumber(inputTxt, SideCaption, SmallestSide, LargestSide) is not { } graphLength)
            return;
        setObj.Active = false;
        builder.length = graphLength;
        initUI(graphLength);
    }

    public void onTypeChange(GenCell cell, FillCellKind kind)
    {
        // Taking the index out of all three lists first keeps a cell in one list at most; removing
        // an absent index does nothing.
        builder.unfill.Remove(cell.index);
        builder.cross.Remove(cell.index);
        builder.hole.Remove(cell.index);
        // Washes off the pair colour that the cell may have had as a hole.
        cell.img.Color = Color.White;
        if (builder.start == cell.index)
            builder.start = NoStart;

        ListOf(kind)?.Add(cell.index);
        if (kind == FillCellKind.Start)
        {
            // There is one start at most, so the previous one goes back to looking plain. With
            // NoStart the lookup gives null and nothing is shown.
            allCells.ElementAtOrDefault(builder.start)?.Show(FillCellKind.Plain);
            builder.start = cell.index;
        }

        setHoleColor();
    }

    public void sovle()
    {
        canSave = false;
        // A path still being drawn must stop before its lines are destroyed, or it would go on
        // adding points and then allow saving.
        StopRoutines();
        lineParent.DestroyChildren();
        if (builder.start == NoStart)
            Say("没有起点");
        else if (builder.hole.Count % 2 != 0)
            Say("虫洞没配对");
        else
            Search(graph = FillGraphBuilder.Build(builder));
    }

    public void save()
    {
        if (!canSave)
            Say("求解后才能保存");
        else
            Say(ToolFiles.AppendLine(ToolFiles.LevelLines, FillGraphBuilder.toString(graph!)) ? "保存成功" : "保存失败");
    }

    public void close() => resultObj.Active = false;

    private List<int>? ListOf(FillCellKind kind) => kind switch
    {
        FillCellKind.Block => builder.unfill,
        FillCellKind.Cross => builder.cross,
        FillCellKind.Hole => builder.hole,
        _ => null,
    };

    private void initUI(int side)
    {
        UIGroup.FitSquares(side);
        for (var index = 0; index < side * side; index++)
        {
            // Cells are added in index order, so a cell's place in allCells equals its index; the
            // hole colours and the drawn path rely on that.
            var cell = CellTemplate.Spawn(UIGroup.Node).Named($"{index}").Get<GenCell>();
            (cell.controller, cell.index) = (this, index);
            allCells.Add(cell);
        }
    }

    private void setHoleColor()
    {
        // Holes pair up by their order in the list: entries 0 and 1 take the first colour, 2 and 3
        // the second. Removing one shifts those after it, so all are coloured anew on each change.
        foreach (var (order, index) in builder.hole.Index())
            allCells[index].img.Color = colors[order / 2 % colors.Count];
    }

    private void Search(FillGraph board)
    {
        // A missing path and an empty one are treated alike; GaveUp then tells a search cut short
        // from a level without a solution.
        if (board.sovle(MostSolverSteps) is { Count: > 0 } path)
            StartRoutine(ShowPath(board, path));
        else
            Say(board.GaveUp ? "求解超时" : "无解");
    }

    private IEnumerator<Wait> ShowPath(FillGraph board, List<FillVertex> path)
    {
        foreach (var stretch in FillLine.Stretches(path))
        {
            var line = LineTemplate.Spawn(lineParent).Get<UiLine>();
            foreach (var vertex in stretch)
            {
                line.Through.Add(allCells[board.NumberOf(vertex)].Node);
                // One cell each tenth of a second, so a path of 25 cells takes 2.5 seconds before
                // it can be saved.
                yield return Wait.Seconds(SecondsPerStep);
            }
        }

        board.answer = path;
        canSave = true;
    }

    private void Say(string message)
    {
        txt.Text = message;
        resultObj.Active = true;
    }
}
