/*
 * Spawns a view for each cell of a graph and draws the player's line over them. Show must come
 * first, since it fills the map from cell to view that ShowLine, Greet and Celebrate look up.
 * Which cells are covered is not kept here: ShowLine has each view read it from the graph's links,
 * so it must run after those links change.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>Shows a <see cref="FillGraph"/>: its cells, the marks of its crosses and the player's line.</summary>
public sealed class FillBoard : Component
{
    private const float CellBump = 0.14f;
    private const float RippleSeconds = 0.45f;

    /// <summary>
    /// Cells compare by row and column, so a cell of another graph would find the view at the same
    /// place.
    /// </summary>
    private readonly Dictionary<FillVertex, FillVertexUI> vertexToUI = [];
    private readonly List<UiLine> lineCache = [];

    public required GridLayout UIGroup { get; init; }
    public required Node LineParent { get; init; }
    public required Node CircleStart { get; init; }

    /// <summary>The marker on the end of the line.</summary>
    public required Node CircleCurrent { get; init; }

    public required Template CellTemplate { get; init; }
    public required Template LineTemplate { get; init; }
    public required IReadOnlyList<Color> HoleColors { get; init; }
    public required Color lineColorCross { get; init; }
    public required Color lineColorPath { get; init; }

    /// <summary>How wide a cross's mark is beside the line.</summary>
    public required float CrossMarkShare { get; init; }

    public FillVertexUI this[FillVertex vertex] => vertexToUI[vertex];

    public void Show(FillGraph graph, FillGameController controller)
    {
        vertexToUI.Clear();
        // The cached lines hang under LineParent and go with its children, so an entry kept here
        // would have ShowLine draw with a destroyed line.
        lineCache.Clear();
        LineParent.DestroyChildren();
        UIGroup.Node.DestroyChildrenNow();
        foreach (var vertex in graph.Cells)
        {
            var cell = vertexToUI[vertex] = CellTemplate.Spawn(UIGroup.Node).Named($"{vertex}").Get<FillVertexUI>();
            (cell.controller, cell.vertex) = (controller, vertex);
        }

        // Halving the index gives partners one colour: holes 0 and 1 take colour 0, holes 2 and 3
        // colour 1. After the last colour the first comes round again.
        foreach (var (index, hole) in graph.HolesInPairs.Index())
            this[hole].holeColor = HoleColors[index / 2 % HoleColors.Count];
        Fit(graph.length);
        MarkCrosses(graph);
    }

    /// <summary>Makes the cells, the path lines and the markers follow the line.</summary>
    public void ShowLine(FillLine line)
    {
        foreach (var cell in vertexToUI.Values)
            cell.updateStatus();
        var stretches = FillLine.Stretches(line.Cells);
        while (lineCache.Count < stretches.Count)
            lineCache.Add(instantiateLine("line draw", lineColorPath));
        // The cache only grows, so backing out of a teleport leaves a line over. Zip stops at the
        // shorter list and would not touch it, so all are emptied first.
        lineCache.ForEach(drawn => drawn.Through.Clear());
        foreach (var (drawn, stretch) in lineCache.Zip(stretches))
            drawn.Through.AddRange(stretch.Select(vertex => this[vertex].Node));
        CircleStart.Position = this[line.Cells[0]].Node.Position;
        CircleCurrent.Position = this[line.End].Node.Position;
    }

    public void Greet(IEnumerable<FillVertex> newlyCovered)
    {
        foreach (var cell in newlyCovered.Select(vertex => this[vertex]))
        {
            cell.img.Node.Bump(CellBump);
            if (cell.vertex is FillVertexHole)
                Effects.Ring(cell.Node, cell.holeColor);
        }
    }

    /// <summary>A swell runs along the line.</summary>
    public void Celebrate(FillLine line)
    {
        Effects.Cheer(CircleCurrent);
        // The delay is a share of the line, so a long line swells no slower than a short one: of 9
        // cells the last waits 0.45 * 8 / 9 = 0.4 seconds.
        foreach (var (step, vertex) in line.Cells.Index())
            this[vertex].img.Node.Bump(CellBump).Delay(RippleSeconds * step / line.Cells.Count);
    }

    // The pieces keep the size they were drawn at, and the whole plate shrinks when it would not fit.
    private void Fit(int side)
    {
        UIGroup.Columns = side;
        var width = side * UIGroup.CellSize.X + UIGroup.Padding.Total.X;
        // A plate twice as wide as BoardSide is scaled by 0.5, and one half as wide stays at 1.
        Node.Size(width).Scaled(MathF.Min(1, PuzzleStage.BoardSide / width));
        Layout.Now(UIGroup.Node);
    }

    private void MarkCrosses(FillGraph graph)
    {
        foreach (var cross in graph.Cells.OfType<FillVertexCross>())
        {
            // Each neighbour's view is looked up, so this can run only when all cells have been
            // spawned.
            foreach (var neighbour in cross.Edges)
            {
                var mark = instantiateLine("line cross", lineColorCross);
                mark.Width *= CrossMarkShare;
                mark.Through.AddRange(this[cross].Node, this[neighbour].Node);
            }
        }
    }

    private UiLine instantiateLine(string name, Color color) => LineTemplate.Spawn(LineParent).Named(name).Tint(color).Get<UiLine>();
}
