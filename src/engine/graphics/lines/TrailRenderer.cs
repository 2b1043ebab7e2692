using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>A line left behind a moving node. It starts at the node; the far end is its oldest point.</summary>
public sealed class TrailRenderer(float width = 0.1f, float life = 0.3f) : StrokeRenderer(width)
{
    // Newest first. While emitting, the first point follows the node until it is far enough from the second to be left behind.
    // Points are where the node is drawn, which for a moving body lies between its last two steps, not where it stands.
    private readonly List<Vector3> points = [];
    private readonly List<float> births = [];

    /// <summary>How many seconds a point lasts; infinity makes a drawing.</summary>
    public float Life { get; set; } = life;

    /// <summary>The least distance between points, in world units.</summary>
    public float Spacing { get; set; } = 0.05f;

    /// <summary>When false the trail stays behind and fades. Switching it on again starts a new trail.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
                Clear();
            field = value;
        }
    } = true;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>After whatever moves the node.</summary>
    public override int Order => 1000;

    /// <summary>Call it when the node jumps, or the trail draws the jump.</summary>
    public void Clear()
    {
        points.Clear();
        births.Clear();
    }

    public override void Draw(DrawList list)
    {
        if (points.Count > 1 && (points.Count > 2 || points[0] != points[1] || float.IsInfinity(Life)))
            Stroke.Draw(list, CollectionsMarshal.AsSpan(points), Matrix4x4.Identity, Pen);
    }

    protected override void OnLateUpdate()
    {
        if (Emitting)
            Follow();
        Expire(Time.Now - Life);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Follow()
    {
        while (points.Count < 2)
            AddHead();
        var resting = points.Count == 2 && points[0] == points[1];
        births[1] = resting ? births[0] : births[1];
        if (Vector3.Distance(points[0], points[1]) >= Spacing)
            AddHead();
        (points[0], births[0]) = (Node.ShownPosition, Time.Now);
    }

    private void AddHead()
    {
        points.Insert(0, Node.ShownPosition);
        births.Insert(0, Time.Now);
    }

    private void Expire(float oldest)
    {
        while (births.Count > 1 && births[^2] <= oldest)
        {
            points.RemoveAt(points.Count - 1);
            births.RemoveAt(births.Count - 1);
        }

        // The tail slides along its last stretch instead of losing it at once.
        if (births.Count > 1 && births[^1] < oldest)
        {
            points[^1] = Vector3.Lerp(points[^1], points[^2], Maths.InverseLerp(births[^1], births[^2], oldest));
            births[^1] = oldest;
        }
    }
}
