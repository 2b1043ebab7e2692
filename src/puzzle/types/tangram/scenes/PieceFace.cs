namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The picture of a piece: a cut gem, with a facet along each edge that is lit by the way it faces.</summary>
public sealed class PieceFace(int sortingOrder) : Component
{
    // Both are in cells. The gap lets the board show between neighbours.
    private const float Gap = 0.025f;
    private const float Bevel = 0.16f;
    private const float Highlight = 0.42f;
    private const float Shade = 0.36f;

    /// <summary>Holds back the inner corner of a sharp tip, which would otherwise run far into the piece.</summary>
    private const float LeastMitre = 0.14f;

    private static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(-0.5f, 1));

    private PolygonRenderer overlay = null!;

    public void Show(Vector2[] outline, Color color, Sprite texture)
    {
        if (Outlines.SignedArea(outline) < 0)
            outline = [.. Enumerable.Reverse(outline)];
        var (outer, inner) = (Inset(outline, Gap), Inset(outline, Bevel));
        foreach (var (from, to) in Polygons.Edges([.. Enumerable.Range(0, outline.Length)]))
        {
            var light = Vector2.Dot(-Inwards(outline[from], outline[to]), ToLight);
            var lit = light > 0 ? Color.Lerp(color, Color.White, light * Highlight) : Color.Lerp(color, Palette.Ink, -light * Shade);
            Add("Facet", lit, outer[from], outer[to], inner[to], inner[from]);
        }

        Add("Top", color, inner);
        overlay = Add("Overlay", Color.White, inner);
        SetTexture(texture);
    }

    public void SetTexture(Sprite texture) => overlay.Sprite = texture;

    private static Vector2 Inwards(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

    private static Vector2[] Inset(Vector2[] outline, float depth) => [.. outline.Select((corner, index) =>
    {
        var before = Inwards(outline[(index + outline.Length - 1) % outline.Length], corner);
        var after = Inwards(corner, outline[(index + 1) % outline.Length]);
        return corner + depth * (before + after) / MathF.Max(LeastMitre, 1 + Vector2.Dot(before, after));
    })];

    private PolygonRenderer Add(string name, Color color, params Vector2[] points) =>
        Node.AddChild(new Node(name)).Add(new PolygonRenderer(points) { Color = color, SortingOrder = sortingOrder });
}
