/*
 * Keeps the drawing being edited and shows it. Clicks on the grid's nodes and undo from the right
 * mouse button change the OutlineDrawing, and Show then repaints the picture and the nodes' marks
 * from it. A finished level goes to the selector through save.
 */
namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The tool's editing panel, in which one level is drawn anew from node to node.</summary>
public sealed class TangramLevelGenerator2(TangramLevelSelector selector) : Component
{
    private const float ToastTime = 3;

    private OutlineDrawing drawing = new();

    public required Label level { get; init; }

    public required OutlinePicture Picture { get; init; }

    public required Node cellLines { get; init; }

    /// <summary>Builds the grid's two lines through a row and the column of the same number.</summary>
    public required Func<int, Node[]> GridLines { get; init; }

    public List<TangramGeneratorNodeController> nodes { get; } = [];

    public void clear() => init();

    public void Click(Vector3 node)
    {
        if (drawing.Click(node))
            Show();
    }

    public void undo()
    {
        drawing.undo();
        Show();
    }

    /// <summary>
    /// A drawing that gives no level leaves the selector's list and the drawn corners as they are,
    /// and only the message tells of it.
    /// </summary>
    public void save()
    {
        var drawn = drawing.ToLevel();
        if (drawn != null)
            selector.modifyComplete(drawn);
        selector.ShowSaved(drawn != null, ToastTime);
    }

    public void back() => selector.modifyBack();

    protected override void OnEnable() => init();

    protected override void OnStart()
    {
        LogUtil.Log("=====modify start");
        initData();
    }

    /// <summary>
    /// Kept out of init, which runs again on clear and would add a second set of lines.
    /// </summary>
    private void initData()
    {
        LogUtil.Log("=====initData start");
        foreach (var line in Enumerable.Range(0, TangramAreaUtils.CELL_COUNT + 1).SelectMany(GridLines))
            line.Spawn(cellLines);
    }

    private void init()
    {
        level.Text = "当前修改序号: " + selector.modifyIndex;
        drawing = new OutlineDrawing();
        Show();
    }

    private void Show()
    {
        var open = drawing.OpenOutline;
        Picture.Show(drawing.pieceDatas.Select(piece => piece.vertexs), open);
        // Marks both ends of the open outline: the first point, where a click closes it, and the
        // last, where the next line starts. Once it is closed, open is empty and the marks go out.
        nodes.ForEach(node => node.setAsCurrentSelected(open.Count > 0 && (node.Point == open[0] || node.Point == open[^1])));
    }
}
