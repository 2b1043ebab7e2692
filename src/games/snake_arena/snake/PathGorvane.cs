namespace Pastime.SnakeArena;

/// <summary>A recorded position of a snake's head; <see cref="nextPoint"/> is the one before it.</summary>
public sealed class Point
{
    public Point? nextPoint { get; set; }

    public Vector3 position { get; set; }
}

/// <summary>The trail of a snake's head, newest first, that its body follows. Freed points are kept for reuse.</summary>
public sealed class PathGorvane
{
    public float minPointDistance { get; set; } = 0.6f;

    /// <summary>The newest point.</summary>
    public Point? head { get; private set; }

    /// <summary>Its chain of next points is the free list.</summary>
    public Point poolPoint { get; } = new();

    public Point? tempPoint { get; private set; }

    public void addPointToHead(Vector3 pos)
    {
        if (head != null && Vector3.DistanceSquared(head.position, pos) < minPointDistance * minPointDistance)
            return;
        tempPoint = getPathPoint();
        tempPoint.position = pos;
        tempPoint.nextPoint = head;
        head = tempPoint;
    }

    public Point getPathPoint()
    {
        if (poolPoint.nextPoint is not { } free)
            return new Point();
        poolPoint.nextPoint = free.nextPoint;
        free.nextPoint = null;
        return free;
    }

    /// <summary>Frees every point older than <paramref name="keep"/>, which becomes the oldest.</summary>
    public void deletePoint(Point keep)
    {
        var older = keep.nextPoint;
        keep.nextPoint = null;
        while (older != null)
        {
            var next = older.nextPoint;
            deletePathPoint(older);
            older = next;
        }
    }

    public void deletePathPoint(Point p)
    {
        p.nextPoint = poolPoint.nextPoint;
        poolPoint.nextPoint = p;
    }

    /// <summary>The number of points in the trail.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var point = head; point != null; point = point.nextPoint)
                count++;
            return count;
        }
    }
}
