namespace Pastime.Relief.Merge;

/// <summary>Runs the four props: Magnet and Clock at the level's start, Light and Freeze from the HUD.</summary>
public sealed class PropManager : Component
{
    private const float MagnetMoveSeconds = 1.2f;
    private Timer? freeze;
    private Action? freezeDone;

    public static PropManager? Instance { get; private set; }

    /// <summary>The pre-level props of the level being played.</summary>
    public bool IsUseMagnet { get; set; }
    public bool IsUseClock { get; set; }

    public required Template MagnetPrefab { get; init; }
    public Node? Magnet { get; private set; }
    public required Node MagnetStartPoint { get; init; }
    public required Node MagnetPoint { get; init; }
    public required Node MagnetEndPoint { get; init; }

    /// <summary>Seconds the magnet pulls.</summary>
    public float MagnetUseTime { get; set; } = 4;
    public float ClockAddTime { get; set; } = 60;
    public float FreezeTime { get; set; } = 60;

    public bool IsInMagnetProp { get; set; }
    public bool IsInClockProp { get; set; }
    public bool IsInLightProp { get; private set; }
    public bool IsInFreezeProp { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
    }

    public void UseMagnetProp(Action complete)
    {
        var magnet = MagnetPrefab.Spawn(MagnetStartPoint.Position);
        Magnet = magnet;
        var prop = magnet.Get<MagnetProp>();
        prop.IsPause = true;
        prop.Heap = ReferenceGame.Find()?.Heap;
        prop.Items.DestroyChildren();
        magnet.MoveTo(MagnetPoint.Position, MagnetMoveSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            prop.CollectAllDrawObj();
            prop.IsPause = false;
            Timer.After(MagnetUseTime, () =>
            {
                prop.IsPause = true;
                magnet.MoveTo(MagnetEndPoint.Position, MagnetMoveSeconds).Ease(Ease.InBack).OnComplete(() =>
                {
                    magnet.Destroy();
                    complete();
                });
            }, magnet);
        });
    }

    public void UseClockProp(Action complete) => complete();

    /// <summary>Moves a random equal pair of the heap onto the platform, where it merges.</summary>
    public void UseLightProp(Node heap, Platform platform)
    {
        IsInLightProp = true;
        if (heap.Children.Count == 0)
        {
            IsInLightProp = false;
            return;
        }
        var first = Rng.Pick(heap.Children.ToList());
        var second = heap.Children.FirstOrDefault(other => other != first && Platform.CheckItemEqual(other, first));
        if (second == null)
        {
            IsInLightProp = false;
            return;
        }
        ClosePlatfrom(first, platform.LeftPoint, () =>
        {
            platform.LeftItem = first;
            ClosePlatfrom(second, platform.RightPoint, () =>
            {
                platform.RightItem = second;
                IsInLightProp = false;
            });
        });
    }

    /// <summary>Stops the level clock for <see cref="FreezeTime"/>; the level's end or leaving cancels it.</summary>
    public void UseFreezeProp(Action complete)
    {
        IsInFreezeProp = true;
        freezeDone = complete;
        if (GameManager.Instance is { } game)
            game.IsLevelTimePasue = true;
        freeze = Timer.After(FreezeTime, () =>
        {
            EndFreeze();
            GameManager.Instance?.ResumeClock();
        }, this);
    }

    /// <summary>Ends a running Freeze without starting the clock: the level it belonged to has ended.</summary>
    public void CancelFreeze() => EndFreeze();

    private void EndFreeze()
    {
        freeze?.Cancel();
        freeze = null;
        if (!IsInFreezeProp)
            return;
        IsInFreezeProp = false;
        var done = freezeDone;
        freezeDone = null;
        done?.Invoke();
    }

    /// <summary>Lifts an item and sets it down on a slot of the platform; <paramref name="complete"/> runs 0.5 s after the start.</summary>
    public void ClosePlatfrom(Node item, Node closePoint, Action complete)
    {
        var drag = item.Get<Drag>();
        drag?.IsLocked = true;
        var body = item.Get<Body3D>();
        body?.GravityScale = 0;
        body?.Velocity = Vector3.Zero;
        var lift = item.Position with { Y = drag?.Height ?? 3 };
        Log.Info($"{item.LocalPosition} {lift} {closePoint.Position}");
        item.MoveTo(lift, 0.2f).OnComplete(() =>
        {
            if (body != null)
            {
                body.Kind = BodyKind.Kinematic;
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }
            item.MoveTo(closePoint.Position, 0.3f);
        });
        Timer.After(0.5f, complete, this);
    }
}
