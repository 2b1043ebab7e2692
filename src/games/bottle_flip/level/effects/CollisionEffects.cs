namespace Pastime.BottleFlip;

/// <summary>Plays one sound whenever the bottle knocks it; one that would vary its pitch plays nothing.</summary>
public sealed class SoundOnCollideWithTag : Component, ICollisionEnter
{
    public string soundOnCollide { get; init; } = "";
    public bool randomPitch { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer == BottleLayers.Bottle && soundOnCollide.Length > 0 && !randomPitch)
            SoundManager.Instance.PlayEffect(soundOnCollide);
    }
}

/// <summary>Switches its animation on while the bottle stands on it, with the television's sound, and off when it leaves.</summary>
public sealed class AnimateOnCollides : Component, ICollisionEnter, ICollisionExit
{
    public required Animator animator { get; init; }
    public string animTrigOnCollide { get; init; } = "onCollide";
    public string animTrigOnLeave { get; init; } = "onLeave";
    public string animTrigOnDisable { get; init; } = "onDisable";

    public AudioSource? soundID { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        soundID = SoundManager.Instance.PlayEffect("Tv");
        animator.Trigger(animTrigOnCollide);
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        soundID?.Stop();
        animator.Trigger(animTrigOnLeave);
    }

    protected override void OnDisable() => animator.Trigger(animTrigOnDisable);
}

/// <summary>Sounds that a prop's animation calls by name at its moments.</summary>
public sealed class AnimatorPlaySound : Component
{
    public const float Near = 20;
    public const float Far = 500;

    public void PlaySound(string soundName) => SoundManager.Instance.PlayEffect(soundName);

    public void PlaySound3D(string soundName) => SoundManager.Instance.PlayEffect(Node, soundName, Near, Far);
}

/// <summary>A buzz that a prop's animation asks for at its moments.</summary>
public sealed class AnimatorPlayTaptic : Component
{
    public void PlayTaptic(TapticImpactType taptic) => SKUtils.TapticImpact(taptic);
}

/// <summary>A puff where something lands; the bottle itself sets none off.</summary>
public sealed class TriggerLand : Component, ITriggerEnter
{
    public required Particles effect { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != BottleLayers.Bottle)
            effect.Play();
    }

    protected override void OnCreate() => effect.PlayOnEnable = false;
}

/// <summary>Knocks on the ground make no sound of their own: the bottle's own table has them.</summary>
public sealed class SoundOnGroundCollision : Component;

/// <summary>Something that goes back to where it stood, as it was turned and at rest, whenever it is switched off.</summary>
public sealed class LevelObjSetter : Component
{
    public bool resetPosition { get; init; } = true;
    public bool resetRotation { get; init; } = true;
    public bool resetRigidbody { get; init; } = true;
    public Body3D? thisRigidbody { get; init; }

    private Vector3 position;
    private Quaternion rotation;

    protected override void OnCreate() => (position, rotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnDisable()
    {
        if (resetPosition)
            Node.LocalPosition = position;
        if (resetRotation)
            Node.LocalRotation = rotation;
        if (resetRigidbody && thisRigidbody is { IsDestroyed: false } body)
            body.Velocity = Vector3.Zero;
    }
}
