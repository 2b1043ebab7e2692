using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Turn;

/// <summary>
/// The crank and its train of gears: each gear turns with the crank's angle times its own ratio, and every so many degrees of
/// crank travel a click sounds.
/// </summary>
public sealed class GestoreIngranaggi : Component
{
    /// <summary>Clicks are held back this long after the toy opens, while the crank settles.</summary>
    private const float SettlingSeconds = 0.1f;

    private const float TimerEnd = 10;
    private const int ClickMilliseconds = 5;

    /// <summary>The crank's handle, whose place round the pivot is the crank's angle.</summary>
    public required Node manovella { get; init; }

    /// <summary>The crank's body, which the finger drags round its hinge.</summary>
    public required Body2D manovellaRigid { get; init; }

    public required Node pernoManovella { get; init; }
    public required Node[] ingranaggi { get; init; }

    /// <summary>Each gear's turn for one degree of the crank; a negative ratio turns it the other way.</summary>
    public required float[] damping { get; init; }

    public required AudioClip suono { get; init; }

    /// <summary>Degrees of crank travel for each click.</summary>
    public float sogliaSuono { get; set; } = 15;

    /// <summary>The crank's angle, clockwise from straight up, 0 to 360.</summary>
    public float angolo { get; private set; }

    public float oldAngolo { get; private set; }

    /// <summary>Crank travel since the last click.</summary>
    public float angoliSomma { get; private set; }

    /// <summary>Seconds since the toy opened, counted up to 10.</summary>
    public float timer { get; private set; }

    public float velocitaManovella { get; private set; }

    /// <summary>Raised with each click.</summary>
    public Signal clicked { get; } = new();

    protected override void OnUpdate()
    {
        if (timer < TimerEnd)
            timer = Math.Min(TimerEnd, timer + Time.Delta);
        var arm = (manovella.Position - pernoManovella.Position).XY();
        angolo = Maths.Angle(Vector3.UnitY, arm.WithZ(0));
        if (arm.X < 0)
            angolo = 360 - angolo;

        angoliSomma += Math.Abs(angolo - oldAngolo);
        if (timer < SettlingSeconds)
            angoliSomma = 0;
        if (angoliSomma > sogliaSuono)
        {
            GestoreSuoni.Instance.Play(suono, 1, 0.1f, 1, 0, false);
            Controller_QLMX.Instance.Vibra(ClickMilliseconds);
            clicked.Raise();
            angoliSomma = 0;
        }

        oldAngolo = angolo;
        for (var i = 0; i < ingranaggi.Length; i++)
            ingranaggi[i].LocalAngles = ingranaggi[i].LocalAngles.WithZ(360 - angolo * damping[i]);
        velocitaManovella = manovellaRigid.Velocity.Length();
    }
}
