using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Swing;

/// <summary>
/// The scale: while fingers lie on its pan it counts every finger on the screen, and its dial turns 45 degrees for each. It reads
/// the screen itself, and counts nothing with eight fingers or more.
/// </summary>
public sealed class Bilancia : Component
{
    private const int MostFingers = 7;
    private const float DegreesAFinger = 45;

    /// <summary>The pan.</summary>
    public required Collider2D myCollider2D { get; init; }

    public AudioClip? suono { get; set; }
    public int tocchi { get; private set; }

    /// <summary>Turns about the view axis.</summary>
    public required Node ruota { get; init; }

    public float desiredZ { get; private set; }
    public float realZ { get; private set; }
    public float velocita { get; set; }

    /// <summary>Turns a finger's screen point into the world.</summary>
    public Camera? teleCamera { get; set; }

    private int madeIn = -1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        if (touches.Count is 0 or > MostFingers)
            tocchi = 0;

        // The tap that opened the toy lifts in the frame the toy is made, and is no finger on the pan.
        else if (Time.FrameCount != madeIn && (teleCamera ?? Camera.Main) is { } camera)
        {
            foreach (var touch in touches)
            {
                if (Pointer.IsFingerOverInterface(touch.Finger))
                    continue;
                var point = camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY();
                var onPan = myCollider2D.Contains(point);
                if (onPan && touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                {
                    Controller_QLMX.Instance.Vibra(5);
                    GestoreSuoni.Instance.Play(suono, 1, 0.08f, 1, 0, true);
                }

                if (onPan)
                    tocchi = touches.Count;
            }
        }

        desiredZ = tocchi * DegreesAFinger;
        realZ += (desiredZ - realZ) * Math.Min(1, Time.Delta * velocita);
        ruota.LocalAngles = ruota.LocalAngles with { Z = realZ };
    }
}
