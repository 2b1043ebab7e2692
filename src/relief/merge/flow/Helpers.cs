namespace Pastime.Relief.Merge;

/// <summary>An item's display orientation on the platform and in the showcase.</summary>
public sealed class LayoutConfig : Component
{
    public Vector3 Up { get; set; } = Vector3.UnitY;

    public Vector3 Forward { get; set; } = Vector3.UnitZ;
}

/// <summary>The host of routines that must outlive the panel that starts them.</summary>
public sealed class CoroutineManager : Component
{
    public static CoroutineManager? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
    }
}

/// <summary>A curved flight: linear across, shaped by the curve upwards, at the start's depth.</summary>
public sealed class StarMove : Component
{
    public float MoveTime { get; set; } = 2;

    public Curve AnimationCurve { get; set; } = Curve.Linear((0, 0), (1, 1));

    public Node? StartPoint { get; private set; }

    public Node? EndPoint { get; private set; }

    public float CurrentTime { get; private set; }

    /// <summary>Runs once on arrival, then is cleared.</summary>
    public Action? ArriveAction { get; set; }

    public void StartMove(Node startPoint, Node endPoint)
    {
        StartPoint = startPoint;
        EndPoint = endPoint;
        Node.Position = startPoint.Position;
        CurrentTime = 0;
    }

    protected override void OnUpdate()
    {
        if (!StartPoint.IsAlive() || !EndPoint.IsAlive())
            return;
        CurrentTime += Time.Delta;
        var t = CurrentTime / MoveTime;
        var from = StartPoint.Position;
        var d = EndPoint.Position - from;
        var shown = Math.Min(t, 1);
        Node.Position = from + new Vector3(shown * d.X, AnimationCurve.At(shown) * d.Y, 0);
        if (t >= 1 && ArriveAction is { } arrive)
        {
            ArriveAction = null;
            arrive();
        }
    }
}

/// <summary>Keeps the spawned heap off the platform for a moment, then lets the platform take drops as a trigger.</summary>
public sealed class SetTimeWall : Component
{
    public float time { get; set; } = 1.5f;

    public required Collider3D platfromCollider { get; init; }

    public required Collider3D[] wallColliders { get; init; }

    protected override void OnStart() => Timer.After(time, disableTrigger, this);

    public void enalbeTrigger()
    {
        platfromCollider.IsTrigger = false;
        foreach (var wall in wallColliders)
            wall.Enabled = true;
    }

    public void disableTrigger()
    {
        platfromCollider.IsTrigger = true;
        foreach (var wall in wallColliders)
            wall.Enabled = false;
    }
}

/// <summary>A cloud drifting left, coming round again at a new speed.</summary>
public sealed class MoveYun : Component
{
    public float speed { get; set; } = 1;
    public float endPosX { get; set; } = -60;
    public float startPosX { get; set; } = 60;
    public Vector3 startPos { get; private set; }

    protected override void OnStart() => startPos = Node.Position with { X = startPosX };

    protected override void OnUpdate()
    {
        if (Node.Position.X <= endPosX)
        {
            Node.Position = startPos;
            speed = Rng.Range(0.4f, 1f);
        }
        Node.Position += new Vector3(-speed * Time.Delta, 0, 0);
    }
}

/// <summary>The screen size the play area was laid out for.</summary>
public sealed class ScreenItemSize : Component
{
    public float FixedWidth { get; set; } = 1080;

    public float FixedHeight { get; set; } = 1920;
}

/// <summary>Marks the scene that the host's adverts belong to; the adverts themselves go through the host facade.</summary>
public sealed class AdMobController : Component;

/// <summary>Loads catalogue assets by key.</summary>
public static class ResourceHelper
{
    /// <summary>Starts loading every asset that answers to one of the keys, in catalogue order.</summary>
    public static Task<List<object>> GetAllISelect(IReadOnlyList<string> keys) =>
        Catalogue.LoadAllAsync<object>([.. keys.SelectMany(key => Catalogue.Locations(key)).DistinctBy(location => location.PrimaryKey)]);
}
