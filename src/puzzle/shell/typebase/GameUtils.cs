namespace Pastime.Puzzle;

public static class GameUtils
{
    private const float UprightTolerance = 0.001f;

    public static bool Approximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>The direction from start to end, in degrees from 0 to 360, anticlockwise from the x axis.</summary>
    public static float CalculateDegree(Vector2 start, Vector2 end)
    {
        var way = end - start;
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.Y), MathF.Abs(way.X)));
        if (Approximately(way.X, 0, UprightTolerance))
            return way.Y < 0 ? angle + 180 : angle;
        if (way.X > 0)
            return way.Y < 0 ? 360 - angle : angle;
        return way.Y > 0 ? 180 - angle : angle + 180;
    }
}
