/*
 * Reduces either kind of route to a polyline with running distances, measured once in the
 * constructor, so that At looks places up by length and unevenly spaced points don't change the
 * speed.
 */
namespace Pastime.Engine;

public enum RouteKind { Straight, CatmullRom }

/// <summary>A way through points, straight or curved, that is travelled at an even speed.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 16;

    private readonly Vector3[] points;
    /// <summary>
    /// Length from the first point to each point; it never decreases, as the binary search needs.
    /// </summary>
    private readonly float[] distances;

    public Route(IReadOnlyList<Vector3> through, RouteKind kind = RouteKind.Straight)
    {
        ArgumentOutOfRangeException.ThrowIfZero(through.Count);
        points = kind == RouteKind.Straight ? [.. through] : Smooth(through);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The place at a part (0 to 1) of the whole length.</summary>
    public Vector3 At(float part)
    {
        if (part >= 1 || Length == 0)
        {
            return points[^1];
        }
        var distance = Math.Max(0, part) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }
        // The distance lies strictly between two neighbours, so the divisor isn't zero even where
        // points coincide. With distances 0, 4, 10 and distance 7, next is 2 and the blend 0.5.
        var next = ~found;
        return Vector3.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static Vector3[] Smooth(IReadOnlyList<Vector3> through)
    {
        var last = through.Count - 1;
        var smooth = new Vector3[last * StepsPerCurve + 1];
        for (var i = 0; i < smooth.Length; i++)
        {
            // The last i gives index = last and t = 0, so the curve ends exactly on the last
            // point.
            var (index, t) = (i / StepsPerCurve, (float)(i % StepsPerCurve) / StepsPerCurve);
            var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
            smooth[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return smooth;

        // End points stand in for the neighbours they lack.
        Vector3 Point(int index) => through[Math.Clamp(index, 0, last)];
    }
}
