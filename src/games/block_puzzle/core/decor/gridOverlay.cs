namespace Pastime.BlockPuzzle;

/// <summary>A layout aid: a grid of lines through a box, in every direction, drawn over the scene.</summary>
public sealed class gridOverlay : Component
{
    public bool show { get; set; } = true;
    public int gridSizeX { get; init; }
    public int gridSizeY { get; init; }
    public int gridSizeZ { get; init; }
    public float step { get; init; }
    public float startX { get; init; }
    public float startY { get; init; }
    public float startZ { get; init; }
    public Color mainColor { get; init; } = new(0, 1, 0, 1);
    public LineRenderer? lineMaterial { get; private set; }

    private readonly List<LineRenderer> lines = [];

    protected override void OnLateUpdate()
    {
        if (step == 0)
        {
            Log.Info("Step is 0, wont draw Grid. Step it to higher than 0.");
            return;
        }

        // A size of 0 on one axis makes the lines along it points, which draw nothing.
        var segments = show ? Segments().Where(segment => segment.From != segment.To).ToList() : [];
        while (lines.Count < segments.Count)
            lines.Add(new Node("Line", new LineRenderer(0.02f) { Color = mainColor, FacesCamera = false, SortingOrder = 100 }).Spawn(Node).Get<LineRenderer>());
        lineMaterial ??= lines.FirstOrDefault();
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i].Node.Active = i < segments.Count;
            if (i < segments.Count)
                lines[i].SetPoints(segments[i].From, segments[i].To);
        }
    }

    /// <summary>Lines along x for every y and z offset, along z for every y and x, and along y for every z and x.</summary>
    public List<(Vector3 From, Vector3 To)> Segments()
    {
        var segments = new List<(Vector3, Vector3)>();
        IEnumerable<float> Offsets(int size) => Enumerable.Range(0, (int)(size / step) + 1).Select(i => i * step);
        foreach (var j in Offsets(gridSizeY))
        {
            foreach (var k in Offsets(gridSizeZ))
                segments.Add((new Vector3(startX, startY + j, startZ + k), new Vector3(startX + gridSizeX, startY + j, startZ + k)));
            foreach (var i in Offsets(gridSizeX))
                segments.Add((new Vector3(startX + i, startY + j, startZ), new Vector3(startX + i, startY + j, startZ + gridSizeZ)));
        }

        foreach (var k in Offsets(gridSizeZ))
        {
            foreach (var i in Offsets(gridSizeX))
                segments.Add((new Vector3(startX + i, startY, startZ + k), new Vector3(startX + i, startY + gridSizeY, startZ + k)));
        }

        return segments;
    }
}
