/*
 * Runs the level designer. A press on a node reaches gotoIndex, and the marking buttons go through
 * Mark; both change the draft. ShowDraft then turns the draft into level data, from which
 * initAccordingNodes redraws the nodes, lines and buttons, so no view needs an update of its own.
 * A stored level goes to initAccordingNodes directly. Marks come before the solution: their
 * buttons are hidden from its first step on.
 */
using static Pastime.Puzzle.Types.OneStroke.OnstrokeGeneratorNodeController;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The level designer: mark the special nodes and pairs, then draw the solution, which makes the lines.</summary>
public sealed partial class OneStrokeLevelGenerator : Component
{
    public const string SceneName = nameof(OneStrokeLevelGenerator);

    private const int NodeCount = OneStrokeAreaUtils.NODE_COUNT * OneStrokeAreaUtils.NODE_COUNT;
    private const float ToastSeconds = 3;

    internal Node nodesPanel = null!;
    internal Node nodeLinesPanel = null!;
    internal Node triggerButton = null!;
    internal Node wormHoleButton = null!;
    internal Node directionButton = null!;
    internal Node undoButton = null!;
    internal Label level = null!;
    internal Label toast = null!;
    internal InputField input1 = null!;
    internal InputField input2 = null!;

    private readonly List<OnstrokeGeneratorNodeController> nodeControllers = [];
    private OneStrokeDraft draft = new();

    public static OneStrokeLevelGenerator instance { get; private set; } = null!;

    public required Template NodeTemplate { get; init; }
    public required Template LinesTemplate { get; init; }

    public void setWormHole() => Mark([input1, input2], nodes => draft.setWormHole(nodes[0], nodes[1]));

    public void setTrigger() => Mark([input1], nodes => draft.setTrigger(nodes[0]));

    public void setDirection() => Mark([input1, input2], nodes => draft.setDirection(nodes[0], nodes[1], clear: true));

    public void gotoIndex(int nodeIndex)
    {
        if (chapterData == null)
            showToast("请先设置加载的关卡");
        else if (isOriData)
            showToast("要修改这个关卡，请先清除之前的数据");
        else if (draft.gotoIndex(nodeIndex))
            ShowDraft();
    }

    public void unDo()
    {
        draft.unDo();
        ShowDraft();
    }

    public void showToast(string msg)
    {
        (toast.Text, toast.Node.Active) = (msg, true);
        // Without this, a toast shown 2 seconds after another would vanish after 1 second, through
        // the older timer.
        CancelTimers(cancelToast);
        After(ToastSeconds, cancelToast);
    }

    public void cancelToast() => toast.Node.Active = false;

    protected override void OnStart()
    {
        instance = this;
        for (var index = 0; index < NodeCount; index++)
        {
            // A view's place in the list is its node's index, which initAccordingNodes relies on.
            nodeControllers.Add(NodeTemplate.Spawn(nodesPanel).Get<OnstrokeGeneratorNodeController>());
            nodeControllers[index].initNode(index);
        }

        init();
    }

    private static int[]? ReadNumbers(InputField[] inputs) =>
        inputs.All(input => int.TryParse(input.Text, out _)) ? Array.ConvertAll(inputs, input => int.Parse(input.Text)) : null;

    private void Mark(InputField[] inputs, Action<int[]> mark)
    {
        // Refuses text that is not a whole number, a node off the board, and the same node twice:
        // 5 and 5 leave one distinct value for two inputs.
        if (ReadNumbers(inputs) is not { } nodes || !nodes.All(OneStrokeAreaUtils.IsOnBoard) || nodes.Distinct().Count() < nodes.Length)
        {
            // The range is spelled out for 81 nodes, so the text must follow any change of
            // NODE_COUNT.
            showToast("请输入 0 到 80 之间不同的节点编号");
            return;
        }

        mark(nodes);
        input1.Text = input2.Text = "";
        ShowDraft();
    }

    private void ShowDraft() => initAccordingNodes(draft.ToLevel(levelIndex));

    /// <summary>Shows the marks with these nodes and lines, and the buttons that are of use now.</summary>
    private void initAccordingNodes(OneStrokeLevelData shown)
    {
        foreach (var (index, view) in nodeControllers.Index())
        {
            // This resets the start flag and the selection, so it must come before the calls
            // below. The kind is read from the draft, even when a stored level is shown, and a
            // trigger takes precedence over a wormhole.
            view.setNodeType(draft.isTriggerNode(index) ? NODE_TYPE_TRIGGER
                : draft.getNextWormHole(index) != OneStrokeNode.NoPartner ? NODE_TYPE_WORMHOLE : NODE_TYPE_NORMAL);
            if (shown.steps is [var first, ..] && first == index)
                view.setAsStartNode();
            else if (shown.nodes.ContainsKey(index))
                view.setAsSelectedNode();
            view.SetPulsing(draft.steps is [.., var last] && last == index);
        }

        // The stroke is made only to count lines: a two-way line is listed at both its ends, and
        // the pairs merge the two entries.
        var pairs = new Stroke(shown.nodes).Pairs;
        ShowLines(pairs.ToDictionary(pair => LinePair.KeyOf(pair.nodeIndex1, pair.nodeIndex2), pair => pair.lineCount));
        undoButton.Active = chapterData != null && !isOriData;
        triggerButton.Active = wormHoleButton.Active = directionButton.Active = undoButton.Active && draft.steps.Count == 0;
    }

    private void ShowLines(Dictionary<(int, int), int> lineCounts)
    {
        nodeLinesPanel.DestroyChildren();
        // A second direction for the same pair would throw here, so the draft must hold at most
        // one for each. The value keeps From and To for the arrow, since the key serves both ways.
        var arrows = draft.directionNodeIndexs.ToDictionary(pair => LinePair.KeyOf(pair.From, pair.To));
        // A planned pair without a line, say 3 to 4, is found in the arrows alone. Its count falls
        // back to 0, which resetLines shows as a single grey line.
        foreach (var key in lineCounts.Keys.Union(arrows.Keys))
        {
            var lines = LinesTemplate.Spawn(nodeLinesPanel).Get<OneStrokeGeneratorLines>();
            lines.resetLines(key.Item1, key.Item2, lineCounts.GetValueOrDefault(key));
            if (arrows.TryGetValue(key, out var arrow))
                lines.enableArrow(arrow.From, arrow.To);
        }
    }
}
