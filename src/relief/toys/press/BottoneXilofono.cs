using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Press;

/// <summary>
/// One bar of the xylophone. It sounds once each time the one finger on the screen comes onto it, so sliding across the bars plays
/// each in turn; with a second finger down the whole instrument is silent.
/// </summary>
public sealed class BottoneXilofono : Component
{
    private const float ParticleDepth = -2;

    /// <summary>The bar's note, as a factor of the clip's pitch.</summary>
    public float pitch { get; set; } = 1;

    public required AudioClip suono { get; init; }
    public required Collider2D myCollider { get; init; }

    /// <summary>Moved to the finger and burst on each strike.</summary>
    public required Particles particella { get; init; }

    public bool toccato { get; private set; }

    /// <summary>Turns the finger's screen point into the world.</summary>
    public Camera? teleCamera { get; set; }

    private int madeIn = -1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        // The tap that opened the toy lifts in the frame the toy is made, and is no strike.
        if (Time.FrameCount == madeIn || Input.Touches.Count != 1 || (teleCamera ?? Camera.Main) is not { } camera)
            return;
        var touch = Input.Touches[0];
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled || Pointer.IsFingerOverInterface(touch.Finger))
        {
            toccato = false;
            return;
        }

        var point = camera.ScreenToWorld(touch.Position, -camera.Node.Position.Z).XY();
        if (!myCollider.Contains(point))
            toccato = false;
        else if (!toccato)
        {
            toccato = true;
            particella.Node.Position = new Vector3(point.X, point.Y, ParticleDepth);
            particella.Node.Active = true;
            particella.Play();
            Suona();
        }
    }

    public void Suona()
    {
        Controller_QLMX.Instance.Vibra(9);
        var suoni = GestoreSuoni.Instance;
        suoni.Play(suono, pitch, 0, 0.7f, 0, false);

        // A doubled voice when the first channel is ringing, so that quick runs sound full.
        if (suoni.canali[0].IsPlaying)
            suoni.Play(suono, pitch, 0, 0.7f, 1, false);
    }
}
