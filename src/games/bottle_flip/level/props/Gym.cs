namespace Pastime.BottleFlip;

/// <summary>A sandbag on a hook: the first touch in a level lets it drop.</summary>
public sealed class BoxerDrop : Component, ICollisionEnter
{
    public required Body3D body { get; init; }

    public bool collided { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (collided || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        collided = true;
        SFX.SandDrop();
        body.Kind = BodyKind.Dynamic;
        body.WakeUp();
    }

    protected override void OnStart() => body.Kind = BodyKind.Kinematic;
}

/// <summary>The frame of a punching bag: it shakes whenever anything knocks it.</summary>
public sealed class BoxerFrame : Component, ICollisionEnter
{
    public required Animator animator { get; init; }

    public void OnCollisionEnter(Contact contact) => animator.Trigger("Hit");
}

/// <summary>An exercise bike: once anything rides through it, its pedals turn for good.</summary>
public sealed class Velo : Component, ITriggerEnter
{
    public required Node pedals { get; init; }
    public Vector3 rotation { get; init; } = new(0, 0, -160);

    public bool touched { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!touched)
            SoundManager.Instance.PlayEffect("Treadmill");
        touched = true;
    }

    protected override void OnUpdate()
    {
        if (touched)
            pedals.LocalAngles += rotation * Time.Delta;
    }
}
