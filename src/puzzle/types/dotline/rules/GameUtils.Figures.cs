namespace Pastime.Puzzle.Types.DotLine;

public static partial class GameUtils
{
    private const int AngleDecimals = 4;

    /// <summary>Adds the line's steps from dot to dot that the list does not have yet.</summary>
    public static void SplitLineToList(List<PointPair> list, PointPair pair)
    {
        var (dx, dy) = (pair.end.x - pair.start.x, pair.end.y - pair.start.y);
        var steps = (int)BigInteger.GreatestCommonDivisor(dx, dy);
        for (var current = pair.start; current != pair.end;)
        {
            var next = new Point(current.x + dx / steps, current.y + dy / steps);
            if (!list.Contains(new(current, next)))
                list.Add(new(current, next));
            current = next;
        }
    }

    /// <summary>The sorted steps from dot to dot. Two sets of lines look the same exactly when these are equal.</summary>
    public static List<PointPair> SplitLinePoint(IEnumerable<PointPair> pairs)
    {
        List<PointPair> steps = [];
        foreach (var pair in pairs)
            SplitLineToList(steps, pair);
        steps.Sort();
        return steps;
    }

    /// <summary>The lines, sorted, with those that continue or cover each other made one.</summary>
    public static List<PointPair> CombindLinePoint(IEnumerable<PointPair> pairs) => [.. pairs.Distinct().Order()
        .GroupBy(pair => MathF.Round(Puzzle.GameUtils.CalculateDegree(pair.start, pair.end), AngleDecimals))
        .SelectMany(parallel => MergeParallel([.. parallel])).Distinct().Order()];

    private static List<PointPair> MergeParallel(List<PointPair> lines)
    {
        for (var later = lines.Count - 1; later > 0; later--)
        {
            for (var earlier = later - 1; earlier >= 0; earlier--)
            {
                if (Merge(lines[earlier], lines[later]) is not { } merged)
                    continue;
                lines[earlier] = merged;
                lines.RemoveAt(later);
                break;
            }
        }

        return lines;
    }

    private static PointPair? Merge(PointPair earlier, PointPair later)
    {
        if (later.start == earlier.end)
            return new PointPair(earlier.start, later.end);
        if (later.start == earlier.start)
            return IsPointOnLine(later.start, later.end, earlier.end) ? later : null;
        var isCovered = IsPointOnLine(earlier.start, earlier.end, later.start) && IsPointOnLine(earlier.start, earlier.end, later.end);
        return isCovered ? earlier : null;
    }
}
