namespace Pastime.BottleFlip;

/// <summary>The base of the movers: made ready at start (or by a shelf that chose it), and told when it is switched.</summary>
public abstract class InteractPrimitive : Component
{
    public virtual void Init() { }

    protected virtual void WhenEnabled() { }

    protected virtual void WhenDisabled() { }

    protected override void OnStart() => Init();

    protected override void OnEnable() => WhenEnabled();

    protected override void OnDisable() => WhenDisabled();
}

/// <summary>A carrier that glides to and fro along x for ever; the bottle rides it while it stands in its trigger.</summary>
public class ForwardBackMove : InteractPrimitive, ITriggerEnter, ITriggerExit
{
    public float minX { get; init; } = -0.3f;
    public float maxX { get; init; } = 0.3f;

    /// <summary>Added to the three seconds of one way, so that movers side by side fall out of step.</summary>
    public float timeAnimRndBias { get; init; }

    protected Body3D? body;
    protected Vector3 basePoint;
    private bool started;

    protected virtual float OneWaySeconds => timeAnimRndBias + 3;

    protected virtual Vector3 BasePoint => Node.Position;

    public override void Init()
    {
        if (started)
            return;
        started = true;
        body = Node.Find<Body3D>();
        basePoint = BasePoint;
        Move();
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == BottleLayers.Bottle)
            other.Node.Find<PlayerBottleManager>()?.Ride(Node);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == BottleLayers.Bottle && other.Node.Parent == Node)
            other.Node.Find<PlayerBottleManager>()?.Release();
    }

    protected void Move() =>
        this.TweenValue(minX, maxX, OneWaySeconds, x =>
            {
                var to = basePoint + new Vector3(x, 0, 0);
                if (body is { Kind: BodyKind.Kinematic })
                    body.MovePosition(to);
                else
                    Node.Position = to;
            })
            .Ease(Ease.InOutSine)
            .Forever(LoopKind.BackAndForth)
            .Id(this);
}

/// <summary>A robot vacuum: it cleans to and fro under the furniture, and hums when the bottle meets it. It carries nothing.</summary>
public sealed class EraserMove : ForwardBackMove, ICollisionEnter
{
    public float secondPathTime { get; init; } = 2.5f;
    public Node? cleanerHand { get; init; }

    private bool ready;

    protected override float OneWaySeconds => secondPathTime;

    protected override Vector3 BasePoint => Node.Parent?.Position ?? Node.Position;

    public override void Init()
    {
        cleanerHand?.Scale = new Vector3(1.5f);
        base.Init();
        ready = true;
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer == BottleLayers.Bottle)
            SFX.Vacuum();
    }

    public override void OnTriggerEnter(Collider other) { }

    public override void OnTriggerExit(Collider other) { }

    protected override void WhenEnabled()
    {
        if (ready && !this.HasTweens())
            Move();
    }

    protected override void WhenDisabled() => Tweens.KillId(this);
}

/// <summary>A hinged board that creaks and swings down to its stop the first time the bottle knocks it.</summary>
public sealed class StopRightMover : InteractPrimitive, ICollisionEnter
{
    public float angleTurn { get; init; } = -25;
    public float timeAnim { get; init; } = 0.6f;

    /// <summary>What swings; the mover's own node unless a board is named.</summary>
    public Node? thisTransform { get; init; }

    public bool triggered { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (triggered || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        triggered = true;
        SFX.Shelf_2();
        (thisTransform ?? Node).LocalRotateTo(new Vector3(0, 0, angleTurn), timeAnim).Ease(Ease.OutSine);
    }

    protected override void WhenDisabled() => triggered = false;
}

/// <summary>Starts one of its movers, chosen afresh at every load when it has several.</summary>
public sealed class Shelf : Component
{
    public InteractPrimitive[] movers { get; init; } = [];

    protected override void OnStart()
    {
        var chosen = movers.Length <= 1 ? movers.FirstOrDefault() : movers[SKUtils.Range(0, movers.Length)];
        chosen?.Init();
    }
}

public enum MoverType
{
    Skate,
    Shelf,
    Bike,
}

/// <summary>A skateboard, a drawer or a bike: once the bottle comes on it, it rolls to its end and takes the bottle along.</summary>
public sealed class SkateboardMover : Component, ITriggerEnter, ITriggerExit
{
    public required Node thisTransform { get; init; }
    public required Node destination { get; init; }
    public float duration { get; init; } = 1.2f;
    public MoverType typeOfObj { get; init; }

    public bool moving { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (moving || other.Node.Layer != BottleLayers.Bottle)
            return;
        moving = true;
        Sound();
        var body = thisTransform.Find<Body3D>();
        var start = thisTransform.Position.X;
        this.TweenValue(start, destination.Position.X, duration, x =>
            {
                var to = thisTransform.Position with { X = x };
                if (body is { Kind: BodyKind.Kinematic })
                    body.MovePosition(to);
                else
                    thisTransform.Position = to;
            })
            .Ease(Ease.InOutSine);
        other.Node.Find<PlayerBottleManager>()?.Ride(thisTransform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == BottleLayers.Bottle && other.Node.Parent == thisTransform)
            other.Node.Find<PlayerBottleManager>()?.Release();
    }

    protected override void OnDisable() => moving = false;

    private void Sound()
    {
        switch (typeOfObj)
        {
            case MoverType.Skate:
                SFX.Skate();
                break;
            case MoverType.Shelf:
                SFX.Cupboard();
                break;
            case MoverType.Bike:
                SFX.Bike();
                break;
        }
    }
}
