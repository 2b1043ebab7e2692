/*
 * Makes each shape as one scaled node that holds its collider, its look and its Shape component.
 * The three numbered kinds pass through Numbered, which adds colour, tilt and a spring, and then
 * through Build; the cross goes straight to Build and gets none of these. The ShapeStyle decides
 * the scale, the spring's force and how the width in the row is found.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Builds the four kinds of shape.</summary>
internal static class ShapeTemplates
{
    private const float DiscRadius = 0.4f;
    private const float SquareSide = 0.7f;

    /// <summary>
    /// The looks are shared by every copy of their kind, and each template call builds its own face
    /// and text from them.
    /// </summary>
    private static readonly NumberedLook disc = NumberedLook.Disc(DiscRadius * 100);
    private static readonly NumberedLook square = NumberedLook.Of(rounding: 9, Corners(4, 0.37f, from: 45));
    private static readonly NumberedLook triangle = NumberedLook.Of(rounding: 9, Corners(3, 0.38f, from: 90));

    public static Node Circular(ShapeStyle style) => Numbered(
        new CircularShape { look = disc.Build(default, 60, out var face, out var text), spriteRenderer = face, Text = text },
        new CircleCollider2D(DiscRadius), Palette.Teal, style);

    public static Node Square(ShapeStyle style) => Numbered(
        new SquareShape { look = square.Build(default, 58, out var face, out var text), spriteRenderer = face, Text = text },
        new BoxCollider2D(SquareSide, SquareSide), Palette.Violet, style);

    public static Node Triangle(ShapeStyle style) => Numbered(
        new TriangleShape { look = triangle.Build(new(0, -0.04f), 46, out var face, out var text), spriteRenderer = face, Text = text },
        new PolygonCollider2D(Corners(3, 0.5f, from: 90)), Palette.Coral, style);

    /// <summary>
    /// The pulse sits on the inner Plus node, which leaves Look itself free of it.
    /// </summary>
    public static Node Cross(ShapeStyle style)
    {
        var picture = new SpriteRenderer(LaunchField.Art["cross"]) { SortingOrder = NumberedLook.SortingOrder };
        var look = new Node("Look", new Node("Plus", picture).Pulsing(0.08f));
        return Build(new CrossShape { look = look }, new CircleCollider2D(0.3f), style);
    }

    private static Node Numbered(NumberedShape shape, Collider2D collider, Color color, ShapeStyle style)
    {
        (shape.Color, shape.TiltsBothWays) = (color, style.TiltsBothWays);
        return Build(shape, collider, style).With(new Spring { force = style.SpringForce });
    }

    private static Node Build(Shape shape, Collider2D collider, ShapeStyle style)
    {
        // Half the picture's diagonal, after scaling, replaces the kind's own R: a picture of 0.8
        // by 0.6 has a diagonal of 1, which at scale 0.72 gives 0.36. Otherwise R is left alone.
        if (style.SpacedByPicture)
            shape.R = shape.look.GetInChildren<SpriteRenderer>().LocalRect.Size.Length() * style.Scale / 2;
        return new Node($"{shape.Type}", collider, shape.look, shape).Scaled(style.Scale).OnLayer(LaunchField.ShapeLayer);
    }

    /// <summary>
    /// Spreads the corners evenly round a circle: 4 from 45 gives 45, 135, 225 and 315 degrees.
    /// </summary>
    private static Vector2[] Corners(int count, float radius, float from) =>
        [.. Enumerable.Range(0, count).Select(i => Maths.Direction(from + i * 360f / count) * radius)];
}
