namespace Pastime.Theme;

/// <summary>
/// Pieces of markup for pictures drawn by code; y runs down. A shape's "extra" is any further attributes, as they stand.
/// </summary>
public static class Svg
{
    /// <summary>A whole file, with round line ends and joins.</summary>
    public static string Document(float width, float height, params IEnumerable<string> parts) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}' " +
        $"stroke-linecap='round' stroke-linejoin='round'>{string.Concat(parts)}</svg>";

    /// <summary>Defines the paint "#id" as even steps from the top of a shape to its bottom.</summary>
    public static string Gradient(string id, params Color[] colors) =>
        $"<linearGradient id='{id}' x2='0' y2='1'>{Stops(colors)}</linearGradient>";

    /// <summary>Defines the paint "#id" as a ball of one colour, lit from the top left.</summary>
    public static string Sheen(string id, Color color) =>
        $"<radialGradient id='{id}' cx='.36' cy='.3' r='.8'>{Stops([color.Lighter(0.45f), color, color.Darker()])}</radialGradient>";

    public static string Box(float x, float y, float width, float height, float radius, SvgPaint fill, string extra = "") =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{radius}' {fill.As("fill")} {extra}/>";

    public static string Circle(float x, float y, float radius, SvgPaint fill, string extra = "") =>
        Oval(x, y, radius, radius, fill, extra);

    public static string Oval(float x, float y, float radiusX, float radiusY, SvgPaint fill, string extra = "") =>
        $"<ellipse cx='{x}' cy='{y}' rx='{radiusX}' ry='{radiusY}' {fill.As("fill")} {extra}/>";

    public static string Shape(string path, SvgPaint fill, string extra = "") => $"<path d='{path}' {fill.As("fill")} {extra}/>";

    public static string Line(string path, SvgPaint paint, float width) => $"<path d='{path}' fill='none' {Stroke(paint, width)}/>";

    /// <summary>The attributes of an outline, to pass as a shape's extra.</summary>
    public static string Stroke(SvgPaint paint, float width) => $"{paint.As("stroke")} stroke-width='{width}'";

    /// <summary>A star with soft tips.</summary>
    public static string Star(float x, float y, float radius, SvgPaint fill, int points = 5, float waist = 0.5f)
    {
        var corners = Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Maths.Direction(i * 180f / points - 90) * radius * 0.9f * (i % 2 == 0 ? 1 : waist));
        return Shape(Polygon(corners), fill, Stroke(fill, radius * 0.2f));
    }

    /// <summary>The closed path through some corners.</summary>
    public static string Polygon(params IEnumerable<Vector2> corners) => $"M{string.Join(' ', corners.Select(c => $"{c.X},{c.Y}"))}Z";

    /// <param name="transform">Such as "translate(10 20) rotate(45)".</param>
    public static string Moved(string transform, params IEnumerable<string> parts) =>
        $"<g transform='{transform}'>{string.Concat(parts)}</g>";

    /// <summary>The parts, and their mirror image across x = 0.</summary>
    public static string Both(params string[] parts) => string.Concat(parts) + Moved("scale(-1 1)", parts);

    /// <summary>Shows the parts only inside a shape: a pattern on a ball.</summary>
    public static string Inside(string id, string shape, params IEnumerable<string> parts) =>
        $"<clipPath id='{id}'>{shape}</clipPath><g clip-path='url(#{id})'>{string.Concat(parts)}</g>";

    private static string Stops(Color[] colors) => string.Concat(colors.Select((color, i) =>
        $"<stop offset='{i / MathF.Max(colors.Length - 1, 1)}' stop-color='{color.ToHex()}' stop-opacity='{color.A}'/>"));
}

/// <summary>A colour, "none", or the "#id" of a gradient.</summary>
public readonly record struct SvgPaint(string Value, float Opacity = 1)
{
    public static implicit operator SvgPaint(Color color) => new(color.ToHex(), color.A);

    public static implicit operator SvgPaint(string text) =>
        new(text.StartsWith('#') && !Color.TryParse(text, out _) ? $"url({text})" : text);

    internal string As(string attribute) => $"{attribute}='{Value}' {attribute}-opacity='{Opacity}'";
}
