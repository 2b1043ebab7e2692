namespace Pastime.Core;

/// <summary>Time stamps, chances, curves and other small helpers of the games.</summary>
public static class Util
{
    private const int RateSteps = 10000;

    /// <summary>Seconds since 1970 in UTC, to the nearest.</summary>
    public static long NowTime() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <inheritdoc cref="NowTime"/>
    public static int NowTimeInt() => (int)NowTime();

    /// <summary>The local date and time of a time stamp in seconds, or in milliseconds.</summary>
    public static DateTime GetTime(long TimeStamp, bool AccurateToMilliseconds = false) =>
        DateTime.UnixEpoch.AddMilliseconds(AccurateToMilliseconds ? TimeStamp : TimeStamp * 1000).ToLocalTime();

    /// <summary>True with this probability, counted in whole ten-thousandths.</summary>
    public static bool TriggerRate(float value) => Rng.Range(0, RateSteps) < (int)(value * RateSteps);

    /// <summary>A short, faint vibration.</summary>
    public static void ZhenDong() => VibrateTool.Play(5, 10);

    public static void Log(params object?[] pars) => Engine.Log.Info(string.Concat(pars.Select(each => $"{each} ")));

    /// <summary>The children go at the end of the frame, and still count until then.</summary>
    public static void ClearChildObj(Node root) => root.DestroyChildren();

    /// <summary>All descendants, each followed by its own.</summary>
    public static List<Node> GetAllChildNode(Node trans) => [.. trans.Descendants().Skip(1)];

    /// <summary>Moves both anchors to one point without moving or resizing the rectangle.</summary>
    public static void ResetAnchor(Node obj, Vector2 anchorCenter)
    {
        var (position, size) = (obj.LocalPosition, obj.Rect.Size);
        obj.Rect.AnchorMin = obj.Rect.AnchorMax = anchorCenter;
        obj.Rect.Size = size;
        obj.LocalPosition = position;
    }

    /// <summary>The point at <paramref name="num"/>, from 0 to 1, on the Bezier curve with these control points.</summary>
    public static Vector3 FormatCurve(IReadOnlyList<Vector3> pos_list, float num)
    {
        if (num >= 1)
            return pos_list[^1];
        Span<Vector3> points = stackalloc Vector3[pos_list.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = pos_list[i];
        for (var left = points.Length - 1; left > 0; left--)
        {
            for (var i = 0; i < left; i++)
                points[i] = Maths.Lerp(points[i], points[i + 1], num);
        }
        return points[0];
    }
}
