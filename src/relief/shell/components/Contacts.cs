using Pastime.Relief.Shell;

namespace Pastime.Relief.Shell.Components;

/// <summary>Knocks when its body hits something hard enough, as loud as the hit, and asks for a pulse.</summary>
public sealed class SuonoOnCollision : Component, ICollisionEnter
{
    public AudioClip[] suoni { get; set; } = [];

    /// <summary>The least impact speed that is heard; a hit at exactly this speed is not.</summary>
    public float sogliaRumore { get; set; }

    public float randomPitch { get; set; } = 0.28f;

    /// <summary>Milliseconds; 0 asks for none.</summary>
    public long vibrazione { get; set; } = 3;

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= sogliaRumore || suoni.Length == 0)
            return;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, randomPitch, speed / Knocks.VolumeSpeed, 0, false);
        if (vibrazione != 0)
            Controller_QLMX.Instance.Vibra(vibrazione);
    }
}

/// <summary>As <see cref="SuonoOnCollision"/>, with a fixed spread of pitch and a pulse of 7 ms unless told not to.</summary>
public sealed class Rumore3D : Component, ICollisionEnter
{
    private const long Pulse = 7;

    public AudioClip[] suoni { get; set; } = [];
    public float sogliaRumore { get; set; }
    public bool noVibrazione { get; set; }

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= sogliaRumore || suoni.Length == 0)
            return;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, Knocks.PitchSpread, speed / Knocks.VolumeSpeed, 0, false);
        if (!noVibrazione)
            Controller_QLMX.Instance.Vibra(Pulse);
    }
}

/// <summary>A flat ball's knock.</summary>
public sealed class Pallina : Component, ICollisionEnter
{
    public float sogliaRumore { get; set; }
    public AudioClip? suono { get; set; }

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed > sogliaRumore)
            GestoreSuoni.Instance.Play(suono, 1, Knocks.PitchSpread, speed / Knocks.VolumeSpeed, 0, false);
    }
}

internal static class Knocks
{
    /// <summary>An impact speed of this many units a second is played at full volume; the volume is passed on as computed.</summary>
    public const float VolumeSpeed = 5;

    public const float PitchSpread = 0.28f;
}

/// <summary>Tells of what enters, stays in and leaves its trigger, by the other's tag.</summary>
public sealed class TriggerCallback : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public Signal<string>? callbackEnter { get; init; } = new();
    public Signal<string>? callbackStay { get; init; } = new();
    public Signal<string>? callbackExit { get; init; } = new();

    public void OnTriggerEnter(Collider other) => callbackEnter?.Raise(other.Node.Tag);

    public void OnTriggerStay(Collider other) => callbackStay?.Raise(other.Node.Tag);

    public void OnTriggerExit(Collider other) => callbackExit?.Raise(other.Node.Tag);
}

/// <summary>
/// Tells, every frame, whether the pointer is on the object. With no pointer down it looks at the screen's corner. A pointer on the
/// interface (the back and pause buttons, the pause layer) is not on the object behind it.
/// </summary>
public sealed class SimpleOnKeep : Component
{
    private const float Reach = 100;

    public LayerMask layerMask { get; set; } = LayerMask.All;

    /// <summary>Raised only if the template bound a listener to it.</summary>
    public Signal onKeep { get; } = new();

    public Camera? teleCamera { get; private set; }

    private int madeIn = -1;

    protected override void OnStart()
    {
        teleCamera = Camera.Main;
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        // The tap that opened the toy lifts in the frame in which the toy is built.
        if (teleCamera is null || !onKeep.IsBound || Time.FrameCount == madeIn)
            return;
        var (point, finger) = FirstFinger() is { } touch ? (touch.Position, touch.Finger)
            : Input.PointerHeld || Input.PointerPressed || Input.PointerReleased ? (Input.PointerPosition, Input.MouseFinger)
            : (Vector2.Zero, -1);
        if (finger >= 0 && Pointer.IsFingerOverInterface(finger))
            return;
        if (Physics3D.Raycast(teleCamera.ScreenRay(point), Reach, layerMask) is { } hit && hit.Collider.Node == Node)
            onKeep.Raise();
    }

    /// <summary>The first finger that is not the mouse, found without a list in every frame.</summary>
    private static Engine.Touch? FirstFinger()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsMouse)
                return touches[i];
        }

        return null;
    }
}

/// <summary>Holds a body's speed under a limit.</summary>
public sealed class LimitSpeed : Component
{
    public float maxSpeed { get; set; } = 200;
    public required Body3D rigid { get; init; }

    protected override void OnPhysicsStep()
    {
        if (rigid.Velocity.Length() > maxSpeed)
            rigid.Velocity = Vector3.Normalize(rigid.Velocity) * maxSpeed;
    }
}

/// <summary>Sets the world's gravity when it starts.</summary>
public sealed class GravitySetter : Component
{
    public Vector3 vettoreGravita { get; set; }

    protected override void OnStart() => Physics3D.Gravity = vettoreGravita;
}

/// <summary>Pulls bodies the way the device leans, in the screen's plane.</summary>
public sealed class AccelerometroGravita : Component
{
    /// <summary>Gravity for each g of lean.</summary>
    public float modificatoreGravita { get; set; }

    public Vector3 gravita { get; private set; }
    public Vector3 accelerazioneTelefono { get; private set; }

    protected override void OnUpdate()
    {
        var lean = Input.Acceleration * modificatoreGravita;
        gravita = accelerazioneTelefono = lean with { Z = 0 };
        Physics3D.Gravity = gravita;
    }
}
