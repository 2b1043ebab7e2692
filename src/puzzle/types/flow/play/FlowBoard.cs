/*
 * Draws the state of one graph and looks up each cell on screen by its vertex name. Show must run
 * first, because it spawns the cells that the other methods look up. After a touch has changed the
 * graph's links, the controller calls ShowLines and ShowCovers, which redraw from the graph's path
 * beginnings. Clear strips lines, hints and shine but keeps the cells, so that the same level can
 * be played again.
 */
namespace Pastime.Puzzle.Types.Flow;

/// <summary>Shows a <see cref="Graph"/>: its cells, the lines of its drawn paths and the marks on them.</summary>
public sealed class FlowBoard : Component
{
    // The templates are drawn for boards of about so many cells, and are scaled for others.
    private const float LineDesignCells = 35;
    private const float MarkerDesignCells = 45;

    private const float ShineSeconds = 3;
    private const float RippleStep = 0.03f;

    /// <summary>
    /// Vertex names must be unique within a board, and asking for a vertex that is not shown
    /// throws.
    /// </summary>
    private readonly Dictionary<string, VertexUI> vertexToUI = [];
    private readonly Dictionary<string, UiLine> lines = [];
    private readonly List<VertexUI> unfillVertexUI = [];
    private readonly List<Node> hints = [];
    private Graph graph = new();

    /// <summary>The grid of cells. It lies over the lines, so that they end under the dots.</summary>
    public required GridLayout UIGroup { get; init; }

    /// <summary>A grid like it, under the lines.</summary>
    public required GridLayout Wells { get; init; }

    public required Node LineLayer { get; init; }
    public required Image TouchTip { get; init; }
    public required Template CellTemplate { get; init; }
    public required Template WellTemplate { get; init; }
    public required Template LineTemplate { get; init; }
    public required Template HintMarkerTemplate { get; init; }

    public VertexUI this[Graph.Vertex vertex] => vertexToUI[vertex.name];

    /// <summary>Builds the cells. The pairs take the colours in the order of their first endpoints.</summary>
    public void Show(Graph level, FlowGameController controller)
    {
        // Has to come before the map is emptied, since it resets the old cells through it.
        Clear();
        graph = level;
        vertexToUI.Clear();
        Resize(Wells);
        Resize(UIGroup);

        Dictionary<string, Color> targetColorCache = [];
        foreach (var vertex in graph.vertexList)
        {
            WellTemplate.Spawn(Wells.Node);
            var cell = vertexToUI[vertex.name] = CellTemplate.Spawn(UIGroup.Node).Named(vertex.name).Get<VertexUI>();
            (cell.controller, cell.vertex) = (controller, vertex);
            if (vertex.target is not { } partner)
                continue;
            // The first endpoint met stores its colour under its partner's name, and the partner
            // finds it there. In the order A, C, B, D with pairs A-B and C-D, A and B take colour
            // 0, C and D colour 1.
            if (!targetColorCache.TryGetValue(vertex.name, out var color))
                color = targetColorCache[partner.name] = controller.TargetColors[targetColorCache.Count % controller.TargetColors.Count];
            cell.setColor(color, force: false);
        }

        // The controller may read cell positions straight after this, for the guide hand's route,
        // so the layout cannot wait.
        Layout.Now(UIGroup.Node);
    }

    /// <summary>Leaves only the cells and their dots.</summary>
    public void Clear()
    {
        foreach (var cell in vertexToUI.Values)
            cell.reset();
        foreach (var marker in hints)
            marker.Destroy();
        LineLayer.DestroyChildren();
        // Goes with destroying the line nodes, or getLineByVertex would hand out a destroyed line.
        lines.Clear();
        hints.Clear();
        unfillVertexUI.Clear();
        HideTouchTip();
    }

    /// <summary>Makes the lines follow the graph's links.</summary>
    public void ShowLines()
    {
        // Lines are emptied rather than destroyed, so a path that is gone shows nothing and its
        // line can be used again.
        foreach (var line in lines.Values)
            line.Through.Clear();
        foreach (var begin in graph.PathBegins)
            getLineByVertex(begin).Through.AddRange(begin.Onwards().Select(vertex => this[vertex].anchor));
    }

    /// <summary>Tints the cells of all paths, and no others.</summary>
    public void ShowCovers()
    {
        foreach (var cell in vertexToUI.Values)
            cell.setCoverVisibility(false);
        foreach (var begin in graph.PathBegins)
            setPathCoverVisibility(begin, true);
    }

    /// <summary>For the whole path through the cell, which also takes the path's colour.</summary>
    public void setPathCoverVisibility(Graph.Vertex through, bool visible)
    {
        // The cell must lie on a path or be an endpoint; callers turn free cells away first.
        var begin = through.getPathBegin()!;
        foreach (var vertex in begin.Onwards())
        {
            this[vertex].setCoverVisibility(visible);
            this[vertex].setColor(this[begin].color, force: true);
        }
    }

    public void MarkHint(VertexUI endpoint)
    {
        var marker = HintMarkerTemplate.Build().Scaled(ScaleFor(MarkerDesignCells));
        hints.Add(marker.Spawn(endpoint.anchor));
    }

    public void ShowTouchTip(VertexUI cell)
    {
        // Takes the cell's colour but keeps the tip's own transparency.
        TouchTip.Color = cell.color.WithAlpha(TouchTip.Color.A);
        TouchTip.Node.Position = cell.anchor.Position;
        TouchTip.Node.Active = true;
    }

    public void HideTouchTip() => TouchTip.Node.Active = false;

    public void ShineEmptyCells()
    {
        // Ends a shine that is still running, so that its cells are not listed twice.
        stopUnfillShine();
        unfillVertexUI.AddRange(vertexToUI.Values.Where(cell => cell.vertex.reachable));
        unfillVertexUI.ForEach(cell => cell.shine());
        // Drops the earlier timer, which would cut the new shine short: calls at 0 and 2 seconds
        // end the shine at 5, not at 3.
        CancelTimers(stopUnfillShine);
        After(ShineSeconds, stopUnfillShine);
    }

    public void stopUnfillShine()
    {
        unfillVertexUI.ForEach(cell => cell.stopShine());
        unfillVertexUI.Clear();
    }

    public void BumpPair(Graph.Vertex endpoint)
    {
        this[endpoint].colorPair.Node.Bump();
        // Only an endpoint has a target, so no other vertex may be passed.
        this[endpoint.target!].colorPair.Node.Bump();
    }

    public void CheerPair(Graph.Vertex reached)
    {
        BumpPair(reached);
        Effects.Ring(this[reached].anchor, this[reached].color, scale: 0.7f);
    }

    /// <summary>A swell runs along every path.</summary>
    public void Celebrate()
    {
        foreach (var begin in graph.PathBegins)
        {
            Effects.Sparkle(this[begin].anchor, this[begin].color);
            // The delay grows by 0.03 seconds a cell, so the tenth cell swells 0.27 seconds after
            // the first.
            foreach (var (step, vertex) in begin.Onwards().Index())
                this[vertex].Node.Bump().Delay(step * RippleStep);
        }
    }

    protected override void OnUpdate()
    {
        // Outside the grid the tip stays at the last place it had inside.
        if (TouchTip.Node.Active && Input.PointerHeld && Ui.Contains(UIGroup.Node, Input.PointerPosition))
            TouchTip.Node.Position = Ui.ToWorld(UIGroup.Node, Input.PointerPosition);
    }

    /// <summary>
    /// The cell count grows with the square of the side, hence the root. On 25 cells a line is
    /// scaled by about 1.18 and a marker by about 1.34.
    /// </summary>
    private float ScaleFor(float designCells) => MathF.Sqrt(designCells / graph.vertexList.Count);

    private void Resize(GridLayout grid)
    {
        // The old cells must be gone at once, because Show spawns the new ones into the same grid
        // within the same call.
        grid.Node.DestroyChildrenNow();
        grid.FitSquares(graph.Side);
    }

    private UiLine getLineByVertex(Graph.Vertex begin)
    {
        if (lines.TryGetValue(begin.name, out var line))
            return line;
        line = LineTemplate.Spawn(LineLayer).Named("line_" + begin.name).Get<UiLine>();
        line.Color = this[begin].color;
        // Runs only for a new line; a cached one has returned above, so the width is scaled just
        // once.
        line.Width *= ScaleFor(LineDesignCells);
        return lines[begin.name] = line;
    }
}
