namespace Pastime.Arcade.SnakeBalls;

/// <summary>The path that the head has taken, newest point first, and the places of the balls along it.</summary>
public sealed class Trail(float spacing = 0.75f, float trailResolution = 0.1f)
{
    private readonly List<Vector3> points = [];
    private readonly List<Vector3> places = [];

    public void Restart(Vector3 head)
    {
        points.Clear();
        points.AddRange(head, head);
    }

    /// <summary>Moves the trail's start to the head and gives the places of the balls behind it. What is not needed is cut off.</summary>
    public IReadOnlyList<Vector3> Follow(Vector3 head, int followers)
    {
        points[0] = head;
        if (points.Count == 1 || Vector3.DistanceSquared(head, points[1]) >= trailResolution * trailResolution)
            points.Insert(1, head);

        places.Clear();
        var (segment, toNext) = (0, spacing);
        for (; segment + 1 < points.Count && places.Count < followers; segment++)
            toNext = PlaceAlong(points[segment], points[segment + 1], toNext, followers);
        while (places.Count < followers)
            places.Add(points[^1]);

        var kept = Math.Min(segment + 2, points.Count);
        points.RemoveRange(kept, points.Count - kept);
        return places;
    }

    /// <summary>Drops the stretch between a lost head and the next ball, but for one point, which the new head will take.</summary>
    public void DropFront(Vector3 lostHead, Vector3 next)
    {
        var ahead = 0;
        while (ahead < points.Count && Vector3.Dot(next - points[ahead], lostHead - next) < 0)
            ahead++;
        points.RemoveRange(0, Math.Max(ahead - 1, 0));
    }

    private float PlaceAlong(Vector3 from, Vector3 to, float toNext, int followers)
    {
        var (length, direction) = (Vector3.Distance(from, to), (to - from).Normalized());
        for (; toNext <= length && places.Count < followers; toNext = spacing)
        {
            from += direction * toNext;
            length -= toNext;
            places.Add(from);
        }

        return toNext - length;
    }
}
