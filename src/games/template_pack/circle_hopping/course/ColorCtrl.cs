namespace Pastime.TemplatePack.RingHop;

/// <summary>
/// Paints the course in one general colour. A ring of another colour repaints the whole course when it is passed; a ring of the
/// general colour sometimes takes another colour, so that a later pass repaints.
/// </summary>
public sealed class ColorCtrl : Component
{
    private const int Depth = 3;
    private const float RecolourAfter = 2;
    private const float PaintTime = 2;

    /// <summary>A passed ring of the general colour takes another one on one draw in three.</summary>
    private const int RecolourDraws = 3;

    public static ColorCtrl? instance { get; private set; }

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The first is the colour a run starts in; there are at least two.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    public required Looper Course { get; init; }

    public List<SpriteRenderer> circlesColor { get; } = [];
    public List<SpriteRenderer> linesColor { get; } = [];
    public List<SpriteRenderer> linesVertColor { get; } = [];
    public Color paintedColor { get; private set; }

    private static GameManager Game => GameManager.instance!;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnStart()
    {
        Collect(Course.listCircles, circlesColor);
        Collect(Course.listLines, linesColor);
        Collect(Course.listLinesVertical, linesVertColor);
        PaintAll(colors[0]);
    }

    public void PaintAll(Color color)
    {
        Game.generalColor = color;
        Paint(circlesColor, color);
        Paint(linesColor, color);
        Paint(linesVertColor, color);
    }

    public static void Paint(IEnumerable<SpriteRenderer> list, Color color)
    {
        foreach (var look in list)
            look.Color = color;
    }

    /// <summary>Eases one ring's pictures to the general colour over two seconds.</summary>
    public void OneCirclePaint(Circle circle)
    {
        foreach (var look in Looks(circle))
            look.ColorTo(Game.generalColor, PaintTime);
    }

    /// <summary>What passing a ring does to the colours.</summary>
    public void RingPassed(Circle circle)
    {
        if (circle.Color == Game.generalColor)
        {
            if (Rng.Range(1, RecolourDraws + 1) == RecolourDraws)
                After(RecolourAfter, () => Recolour(circle));
        }
        else
            PaintAll(circle.Color);
    }

    private void Recolour(Circle circle)
    {
        Color color;
        do
            color = colors[Rng.Range(0, colors.Count)];
        while (color == Game.generalColor);
        foreach (var look in Looks(circle))
            look.Color = color;
    }

    private static IEnumerable<SpriteRenderer> Looks(Circle circle) =>
        circle.Node.Children.Select(child => child.Find<SpriteRenderer>()).OfType<SpriteRenderer>();

    private static void Collect(IEnumerable<Node> items, List<SpriteRenderer> into)
    {
        foreach (var item in items)
            Gather(item, 0, into);
    }

    private static void Gather(Node node, int level, List<SpriteRenderer> into)
    {
        if (node.Find<SpriteRenderer>() is { } look)
            into.Add(look);
        if (level == Depth)
            return;
        foreach (var child in node.Children)
            Gather(child, level + 1, into);
    }
}
