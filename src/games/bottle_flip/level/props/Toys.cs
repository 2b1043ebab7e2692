namespace Pastime.BottleFlip;

/// <summary>A box of sweets that bursts with sprinkles for three seconds whenever it is knocked.</summary>
public sealed class BoxCandy : Component, ICollisionEnter
{
    public const float BurstSeconds = 3;

    public required Particles emitter { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        emitter.Play();
        CancelTimers(emitter.Stop);
        Timer.After(BurstSeconds, emitter.Stop, this, realTime: true);
    }

    protected override void OnCreate() => emitter.PlayOnEnable = false;
}

/// <summary>A cup on the edge of a table: knocked, it slides off and falls.</summary>
public sealed class CupMover : Component, ICollisionEnter
{
    public const float SlideSeconds = 0.5f;

    public required Body3D body { get; init; }
    public required Node cup { get; init; }
    public required float finishX { get; init; }

    private bool sliding;

    public void OnCollisionEnter(Contact contact)
    {
        if (sliding || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        sliding = true;
        cup.LocalMoveXTo(finishX, SlideSeconds).OnComplete(() =>
        {
            body.Kind = BodyKind.Dynamic;
            body.WakeUp();
        });
    }

    protected override void OnStart() => body.Kind = BodyKind.Kinematic;
}

/// <summary>A coin in the air: it rocks and bobs, and when the bottle passes through it vanishes in sparkles. It pays nothing.</summary>
public sealed class CollectibleCoin : Component, ITriggerEnter
{
    public static readonly Vector3 Rock = new(0, 20, 0);
    public static readonly Vector3 Bob = new(0, 0.1f, 0);

    public Template? psPrefab { get; init; }

    private Node? sparkles;
    private bool taken;

    public void OnTriggerEnter(Collider other)
    {
        if (taken || other.Node.Layer != BottleLayers.Bottle || Node.Parent is not { } holder)
            return;
        taken = true;
        SFX.CollectCoin();
        holder.Active = false;
        if (sparkles is null)
            return;
        sparkles.SetParent(holder.Parent, keepWorldPose: true);
        var burst = sparkles.Get<Particles>();
        burst.Play();
        burst.Emit(10);
    }

    protected override void OnStart()
    {
        if (Node.Parent is not { } holder)
            return;
        holder.LocalRotateTo(Rock, 1).Forever(LoopKind.BackAndForth);
        holder.LocalMoveTo(holder.LocalPosition + Bob, 1).Forever(LoopKind.BackAndForth);
        if (psPrefab is not null)
        {
            sparkles = psPrefab.Spawn(holder);
            sparkles.Get<Particles>().PlayOnEnable = false;
        }
    }
}
