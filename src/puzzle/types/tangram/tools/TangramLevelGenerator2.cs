namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The tool's editing panel, in which one level is drawn anew from node to node.</summary>
public sealed class TangramLevelGenerator2(TangramLevelSelector selector) : Component
{
    private const float ToastTime = 3;

    private OutlineDrawing drawing = new();

    public required Label level { get; init; }

    public required OutlinePicture Picture { get; init; }

    public List<TangramGeneratorNodeController> nodes { get; } = [];

    public void clear()
    {
        level.Text = "当前修改序号: " + selector.modifyIndex;
        drawing = new OutlineDrawing();
        Show();
    }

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

    public void save()
    {
        var drawn = drawing.ToLevel();
        if (drawn != null)
            selector.modifyComplete(drawn);
        selector.ShowSaved(drawn != null, ToastTime);
    }

    public void back() => selector.showListPanel();

    protected override void OnEnable()
    {
        LogUtil.Log("=====modify start");
        clear();
    }

    private void Show()
    {
        var open = drawing.OpenOutline;
        Picture.Show(drawing.pieceDatas.Select(piece => piece.vertexs), open);
        nodes.ForEach(node => node.setAsCurrentSelected(open.Count > 0 && (node.Point == open[0] || node.Point == open[^1])));
    }
}
