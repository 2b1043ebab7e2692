using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Swing;

/// <summary>
/// A wooden cube: it keeps its follower (its shadow) just behind it, knocks when it hits something hard enough, and rasps now and
/// then while it slides flat along a surface.
/// </summary>
public sealed class CubettoLegno : Component, ICollisionEnter, ICollisionStay, ICollisionExit
{
    private const float StillTurning = 1, SlidingSpeed = 1, FollowerBehind = 0.2f;

    public required Body2D rigid { get; init; }

    /// <summary>The cube itself.</summary>
    public required Node parent { get; init; }

    /// <summary>Kept behind the cube, lower by <see cref="distanza"/>.</summary>
    public required Node trans { get; init; }

    public float distanza { get; set; }
    public AudioClip? suonoCubetto { get; set; }

    /// <summary>The relative speed above which a contact knocks.</summary>
    public float sogliaRumore { get; set; }

    public bool noVibrazione { get; set; }
    public AudioClip? suonoSlide { get; set; }
    public float slideTime { get; private set; }

    /// <summary>Seconds of sliding for each rasp.</summary>
    public float sogliaSlide { get; set; }

    protected override void OnUpdate()
    {
        if (!rigid.IsSleeping)
            trans.Position = rigid.ShownPosition + new Vector3(0, distanza, FollowerBehind);
        if (slideTime > sogliaSlide)
        {
            GestoreSuoni.Instance.Play(suonoSlide, 1, 0.2f, 0.3f, 1, false);
            slideTime = 0;
        }
    }

    public void OnCollisionEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed > sogliaRumore)
        {
            GestoreSuoni.Instance.Play(suonoCubetto, 1, 0.28f, speed / 5, 0, false);
            if (!noVibrazione)
                Controller_QLMX.Instance.Vibra(10);
        }

        slideTime = 0;
    }

    public void OnCollisionStay(Contact contact)
    {
        if (MathF.Abs(rigid.AngularVelocity) < StillTurning && rigid.Velocity.Length() > SlidingSpeed)
            slideTime += Time.Delta;
    }

    public void OnCollisionExit(Contact contact) => slideTime = 0;
}
