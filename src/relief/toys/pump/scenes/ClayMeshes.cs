namespace Pastime.Relief.Toys.Pump;

/// <summary>The lump of clay on the potter's wheel: a thick-walled pot open at the top, with a pinch and a bulge for every ring.</summary>
internal static class ClayMeshes
{
    public const int Rings = 13;
    public const float RingHeight = 0.4f, Height = Rings * RingHeight, Radius = 1.0f;

    private const float Wall = 0.2f, Floor = 0.5f, Reach = 0.24f, Give = 1.0f;

    /// <summary>How far down the inside the camera can see through the mouth, with room to spare.</summary>
    private const float ShownInside = 1.2f;
    private const int Sides = 40;

    private static readonly Color clay = Color.Rgb(0xDC9166);

    // Built once, for its many blend shapes take a while; each wheel shows a copy of its own.
    private static readonly Lazy<Mesh> pot = new(BuildPot);

    public static Mesh Pot => pot.Value;

    /// <summary>The height of ring k's middle above the pot's foot.</summary>
    public static float RingMiddle(int ring) => (ring + 0.5f) * RingHeight;

    private static Mesh BuildPot()
    {
        var outside = new List<Vector2> { new(0, 0) };
        var inside = new List<Vector2>();
        var step = 0;
        for (var y = 0f; y <= Height + 0.001f; y += 0.1f, step++)
        {
            // Slightly wider at the foot, as a thrown lump of clay is.
            var r = Radius * (1.05f - 0.08f * y / Height);
            outside.Add(new(r, y));

            // Only the top of the inside shows through the mouth, so lower down the wall has half the rings.
            if (y >= Floor && (step % 2 == 0 || y < Floor + 0.05f || y > Height - ShownInside))
                inside.Insert(0, new(r - Wall, y));
        }

        var top = outside[^1];
        Vector2[] rim = [new(top.X - 0.05f, Height + 0.06f), new(top.X - Wall / 2, Height + 0.08f), new(top.X - Wall + 0.05f, Height + 0.06f)];
        var mesh = Shapes.Turned([.. outside, .. rim, .. inside, new(0, Floor)], Sides).Painted(point =>
        {
            // Streaks of darker and wetter clay round the pot show it turning.
            var angle = MathF.Atan2(point.Z, point.X);
            var streak = 0.92f + 0.08f * MathF.Sin(angle * 7 + point.Y * 2.2f);
            return new Color(clay.R * streak, clay.G * streak, clay.B * streak);
        });
        mesh.BlendShapes = [.. Enumerable.Range(0, Rings).SelectMany(ring => (BlendShape[])
        [
            BlendShape.Moving($"Pinch{ring}", mesh, point => Pushed(point, ring, -Give)),
            BlendShape.Moving($"Bulge{ring}", mesh, point => Pushed(point, ring, Give)),
        ])];
        return mesh;
    }

    /// <summary>Moves a point out from the axis (or in) by as much as it lies close to a ring's middle.</summary>
    private static Vector3 Pushed(Vector3 point, int ring, float by)
    {
        var round = new Vector2(point.X, point.Z);
        if (round.Length() < 1e-4f)
            return point;
        var share = MathF.Exp(-MathF.Pow((point.Y - RingMiddle(ring)) / Reach, 2) / 2);
        var moved = Vector2.Normalize(round) * by * share;
        return point + new Vector3(moved.X, 0, moved.Y);
    }
}
