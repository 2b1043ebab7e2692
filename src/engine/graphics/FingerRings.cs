/*
 * Marks each held finger with a dark ring under a narrower light one, added as flat triangles at
 * the end of the overlay pass, where positions are screen pixels and later drawing covers earlier.
 */
namespace Pastime.Engine;

/// <summary>Draws the held fingers as rings over everything, in a scene that takes several fingers.</summary>
internal static class FingerRings
{
    private const int Segments = 40;
    private const float Radius = 40;
    private const float Width = 7;
    private const float EdgeWidth = 3;

    private static readonly Color Fill = new(1, 1, 1, 0.85f);
    private static readonly Color Edge = new(0.17f, 0.16f, 0.3f, 0.6f);
    private static readonly List<(int Finger, Vector2 Position)> held = [];

    public static void Draw(DrawList list)
    {
        if (Input.HeldFingerCount == 0 || !Input.SeveralFingers)
            return;
        Input.HeldFingers(held);
        foreach (var (_, position) in held)
        {
            // The edge must go first: it spans radii 33.5 to 46.5, and the fill, from 36.5 to
            // 43.5, leaves 3 pixels of it showing on either side.
            Ring(list, position, Radius + Width / 2 + EdgeWidth, Radius - Width / 2 - EdgeWidth, Edge);
            Ring(list, position, Radius + Width / 2, Radius - Width / 2, Fill);
        }
    }

    private static void Ring(DrawList list, Vector2 centre, float outer, float inner, Color color)
    {
        // Outer corners take the even indices and inner ones the odd; the list copies both spans,
        // so they can live on the stack.
        Span<Vertex> corners = stackalloc Vertex[Segments * 2];
        Span<int> triangles = stackalloc int[Segments * 6];
        var packed = color.Pack();
        for (var i = 0; i < Segments; i++)
        {
            var angle = MathF.Tau * i / Segments;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            corners[i * 2] = new Vertex(new Vector3(centre + direction * outer, 0), default, packed);
            corners[(i * 2) + 1] = new Vertex(new Vector3(centre + direction * inner, 0), default, packed);
            // Wraps round to close the ring: segment 39 joins corners 78 and 79 to 0 and 1.
            var next = (i + 1) % Segments;
            var at = i * 6;
            (triangles[at], triangles[at + 1], triangles[at + 2]) = (i * 2, (i * 2) + 1, next * 2);
            (triangles[at + 3], triangles[at + 4], triangles[at + 5]) = (next * 2, (i * 2) + 1, (next * 2) + 1);
        }

        list.Triangles(null, corners, triangles);
    }
}
