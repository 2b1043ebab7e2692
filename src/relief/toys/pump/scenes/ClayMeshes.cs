namespace Pastime.Relief.Toys.Pump;

/// <summary>
/// The potter's wheel, and the lump of clay on it: a thick-walled pot open at the top, with a pinch and a bulge for every ring.
/// </summary>
internal static class ClayMeshes
{
    public const int Rings = 13;
    public const float RingHeight = 0.4f, Height = Rings * RingHeight, Radius = 1.0f;

    private const float Wall = 0.2f, Reach = 0.24f, Give = 1.0f;

    /// <summary>
    /// How far down the inside the camera can see through the mouth, at the most: the hollow goes no deeper than twice that, and is
    /// finely shaped only there.
    /// </summary>
    private const float ShownInside = 0.6f;

    /// <summary>Its outline against the wheel and the sky stays within about half a pixel of round.</summary>
    private const int Sides = 32;

    private static readonly Color clay = Color.Rgb(0xDC9166);

    // Built once, for its many blend shapes take a while; each wheel shows a copy of its own.
    private static readonly Lazy<Mesh> pot = new(BuildPot);

    public static Mesh Pot => pot.Value;

    /// <summary>
    /// The wheel: a round body with a rolled rim, a tray inside the rim and the head in the middle, whose top is at 0. Only what can
    /// be seen is made: the rim is not a whole ring half sunk in the body, and nothing lies under the head.
    /// </summary>
    public static Mesh Wheel()
    {
        const float body = 2.3f, foot = -1.2f, bevel = 0.12f, tube = 0.16f, tubeAt = -0.02f, head = 1.75f, headTop = 0.03f;

        // The rim rolls out from the body's side, over the top and down into the tray, which is at 0.
        var tubeMiddle = new Vector2(body, tubeAt);
        var tubeEnd = 180 - float.RadiansToDegrees(MathF.Asin(-tubeAt / tube));
        var rim = Arc(tubeMiddle, tube, -90, tubeEnd, 10);
        return Shapes.Combine(
            Shapes.Turned([new(0, foot), .. Arc(new(body - bevel, foot + bevel), bevel, -90, 0, 3), rim[0]]).Painted(Palette.Slate),
            Shapes.Turned(rim).Painted(Palette.Slate.Darker(0.2f)),
            Shapes.Turned([rim[^1], new(head, 0)]).Painted(Palette.Slate),
            Shapes.Turned([new(head, 0), new(head, headTop), new(0, headTop)]).Painted(Palette.Mist.Darker(0.1f)));
    }

    /// <summary>The height of ring k's middle above the pot's foot.</summary>
    public static float RingMiddle(int ring) => (ring + 0.5f) * RingHeight;

    private static Mesh BuildPot()
    {
        var outside = new List<Vector2> { new(0, 0) };
        for (var step = 0; step <= Rings * 4; step++)
            outside.Add(new(Across(step * 0.1f), step * 0.1f));

        // Only the top of the inside shows through the mouth; below that the hollow ends in a floor that no one sees.
        var inside = new List<Vector2>();
        for (var step = 0; step <= 6; step++)
            inside.Add(new(Across(Height - step * 0.1f) - Wall, Height - step * 0.1f));
        var floor = Height - 2 * ShownInside;
        inside.Add(new(Across(floor) - Wall, floor));

        var top = outside[^1];
        Vector2[] rim = [new(top.X - 0.05f, Height + 0.06f), new(top.X - Wall / 2, Height + 0.08f), new(top.X - Wall + 0.05f, Height + 0.06f)];
        var mesh = Shapes.Turned([.. outside, .. rim, .. inside, new(0, floor)], Sides).Painted(point =>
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

    /// <summary>Points on a circle from one angle to another in the profile's plane, where 0 is outwards and 90 up.</summary>
    private static Vector2[] Arc(Vector2 middle, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps)
            .Select(degrees => middle + new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius)];

    /// <summary>The clay's radius at a height: slightly wider at the foot, as a thrown lump of clay is.</summary>
    private static float Across(float y) => Radius * (1.05f - 0.08f * y / Height);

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
