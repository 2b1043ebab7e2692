namespace Pastime.BottleFlip;

/// <summary>A pool flamingo: it kicks the bottle on as a tire does, when the bottle comes into it.</summary>
public sealed class Flamingo : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != BottleLayers.Bottle || PlayerBottleManager.Instance is not { } bottle)
            return;
        bottle.ResetPlayerJumps();
        bottle.Punch(true);
        SFX.Flamingo();
        Node.PunchScale(new Vector3(0.1f), 0.3f);
    }
}

/// <summary>A ball on the floor: it kicks the bottle on and rolls away backwards from the blow.</summary>
public sealed class Ball : Component, ICollisionEnter
{
    public static readonly Vector3 Knock = new(-2, 0, 0);

    public required Body3D body { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle || PlayerBottleManager.Instance is not { } bottle)
            return;
        bottle.ResetPlayerJumps();
        bottle.Punch(true);
        SFX.Ball();
        body.Velocity += Knock;
    }
}

/// <summary>A rubber duck: it squeaks, bobs and kicks the bottle on.</summary>
public sealed class RubberDuck : Component, ICollisionEnter
{
    public required Animator animator { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle || PlayerBottleManager.Instance is not { } bottle)
            return;
        animator.Trigger("Collide");
        bottle.ResetPlayerJumps();
        SFX.Duck();
        bottle.Punch(true);
    }
}

/// <summary>A toast that springs the bottle on, through its own reference to it.</summary>
public sealed class ToastForce : Component, ITriggerEnter
{
    public PlayerBottleManager? _playerBottle { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != BottleLayers.Bottle)
            return;
        var bottle = _playerBottle ??= other.Node.Find<PlayerBottleManager>();
        bottle?.ResetPlayerJumps();
        bottle?.Punch(true);
    }
}

/// <summary>A toaster: the bottle coming into it is sprung on, and both toasts pop out. It makes no sound.</summary>
public sealed class Toaster : Component, ITriggerEnter
{
    public static readonly Vector3 Pop = new(0, 5, 0);
    public static readonly Vector3 PopTurn = new(-0.01f, 0, 0);

    public required Body3D firstToast { get; init; }
    public required Body3D secondToast { get; init; }

    /// <summary>Set on a toaster that has been used up: it does nothing at all.</summary>
    public bool fired { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (fired || other.Node.Layer != BottleLayers.Bottle || PlayerBottleManager.Instance is not { } bottle)
            return;
        bottle.ResetPlayerJumps();
        bottle.Punch(true);
        SFX.Toaster();
        foreach (var toast in new[] { firstToast, secondToast })
        {
            toast.Kind = BodyKind.Dynamic;
            toast.AddImpulse(Pop);
            toast.AddAngularImpulse(PopTurn);
        }
    }

    protected override void OnDisable()
    {
        firstToast.Kind = BodyKind.Kinematic;
        secondToast.Kind = BodyKind.Kinematic;
    }
}
