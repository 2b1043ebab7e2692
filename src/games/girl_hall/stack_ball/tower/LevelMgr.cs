namespace Pastime.GirlHall.StackBall;

/// <summary>The tower: it places and spins the rings, keeps the top one solid, and leads the camera down.</summary>
public sealed class LevelMgr : Component
{
    /// <summary>From one ring to the next.</summary>
    public const float h = 0.345f;

    /// <summary>How many rings the first piece of the pole spans.</summary>
    public const int PoleRings = 40;

    private const float TwistPerRing = -2;
    private const float IdleSpin = 60;
    private const float HeldSpin = 55;
    private const float LeastLag = 0.5f;
    private const float LagGrowth = 0.4f;
    private const float CatchUpSpeed = 3;
    private const int RingsBelowLastView = 4;

    private readonly List<Node> level_objs = [];
    private int index = 1;
    private int trigger_count;
    private int collider_index;
    private float start_cam_y;
    private float add_y = LeastLag;
    private float r_y;

    public static LevelMgr instance { get; private set; } = null!;

    /// <summary>The segments in a ring of each pattern.</summary>
    public static IReadOnlyList<int> ClipNums { get; } = [9, 9, 4, 3, 9, 8, 3];

    public required IReadOnlyList<Template> Clips { get; init; }
    public required Template LevelObjPrefab { get; init; }
    public required Template FinishPrefab { get; init; }
    public required Node LevelParent { get; init; }
    public required Node CamFollow { get; init; }
    public required Node Cylinder { get; init; }
    public required Node Cylinder2 { get; init; }

    /// <summary>The lowest that the camera's target may go for now.</summary>
    public float CamY { get; private set; }

    /// <summary>The ring or finish that the ball will meet next.</summary>
    public Node? Top => trigger_count < level_objs.Count ? level_objs[trigger_count] : null;

    public static int GetClipNum(int id) => ClipNums[id];

    public Template GetClipPrefab(int id) => Clips[id];

    /// <summary>An empty ring in the next slot.</summary>
    public LevelObj GetLevelMono() =>
        LevelObjPrefab.Build().At(0, -h * index).Turned(0, TwistPerRing * index, 0).Spawn(LevelParent).Get<LevelObj>();

    public LevelObj CreateLevel(LevelDataJump2 data)
    {
        var ring = GetLevelMono();
        ring.SetData(data);
        SetCylinderPos();
        index++;
        level_objs.Add(ring.Node);
        if (collider_index == 0)
            OpenLevelColliser();
        return ring;
    }

    public Node CreateFinish()
    {
        SetCylinderPos();
        level_objs.Add(FinishPrefab.Build().At(0, -h * (index + 1)).Spawn(LevelParent));
        return level_objs[^1];
    }

    public void ResetMgr()
    {
        Log.Info("重置了LevelMgr");
        ClearLevel();
        (collider_index, add_y, index, trigger_count, CamY) = (0, LeastLag, 1, 0, start_cam_y);
        SetCamPos();
    }

    /// <summary>Scores a broken ring and makes the next one solid.</summary>
    public void AddTriggerCount()
    {
        var game = DuiZhanQiuData.game_data;
        game.CurLevelCount = ++trigger_count;
        game.Score += game.IsSprint ? 2 : 1;
        if (trigger_count < DuiZhanQiuData.stage.MaxLevel - RingsBelowLastView)
            CamY -= h;
        OpenLevelColliser();
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        CamY = start_cam_y = CamFollow.Position.Y;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnLateUpdate()
    {
        var ball = BallJunp2.instance;
        LevelParent.Rotate(0, (ball.is_touch ? HeldSpin : IdleSpin) * Time.Delta, 0);
        if (CamFollow.Position.Y > CamY)
            Follow(ball);
        if (CamFollow.Position.Y < CamY)
            SetCamPos();
    }

    /// <summary>The camera falls ever further behind a dive, and catches up when it ends.</summary>
    private void Follow(BallJunp2 ball)
    {
        if (ball is { Speed: < 0, is_touch: true, curState: SegmentHit.Break })
        {
            add_y = MathF.Max(add_y, LeastLag) + LagGrowth * Time.Delta;
            r_y = ball.Rgb.ShownPosition.Y;
        }
        else
        {
            add_y -= CatchUpSpeed * Time.Delta;
        }

        CamFollow.Position = CamFollow.Position.WithY(r_y + add_y);
    }

    private void SetCamPos() => CamFollow.Position = CamFollow.Position.WithY(CamY);

    private void SetCylinderPos()
    {
        Cylinder2.Active = index > PoleRings;
        Cylinder.At(0, -h * Math.Max(0, index - PoleRings));
    }

    // The last object is the finish, which is always solid, or else a ring whose turn is far off.
    private void OpenLevelColliser()
    {
        if (collider_index < level_objs.Count - 1)
            level_objs[collider_index++].Get<LevelObj>().OpenCollider();
    }

    private void ClearLevel()
    {
        foreach (var ring in level_objs)
            ring.OrNull()?.Inactive().Destroy();
        level_objs.Clear();
    }
}
