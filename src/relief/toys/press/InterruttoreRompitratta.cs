using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Press;

/// <summary>
/// A light switch on the wall of a room. Dragging its lever from where it rests to the other position lights the room or darkens
/// it, and one held finger can flip it back and forth. Crickets start up in the dark, and the room sways as the device tilts.
/// </summary>
public sealed class InterruttoreRompitratta : Component
{
    private const float CricketsFull = 0.1f;
    private const float CricketsRise = 0.05f;
    private const float Smoothing = 8;

    /// <summary>The lever.</summary>
    public required Node pulsante { get; init; }

    /// <summary>Where the lever rests when the light is on; its touch component is bound to the press and enter of that side.</summary>
    public required Node posizioneOn { get; init; }

    public required Node posizioneOff { get; init; }
    public Curve? curvaPulsante { get; set; }

    /// <summary>Seconds of the lever's move.</summary>
    public float velocitaPulsante { get; set; } = 0.12f;

    public bool acceso { get; set; }

    /// <summary>The room's material, lit or dark.</summary>
    public required Material materiale { get; init; }

    public Color coloreAcceso { get; set; } = Color.White;
    public Color coloreSpento { get; set; } = Color.Black;
    public required AudioClip[] suoni { get; init; }

    /// <summary>A looping source, heard only in the dark.</summary>
    public required AudioSource grilli { get; init; }

    /// <summary>Rolled about the view axis with the sideways tilt.</summary>
    public required Node pernoCamera { get; init; }

    /// <summary>Degrees of sway for each g of sideways tilt.</summary>
    public float angolo { get; set; } = 10;

    public Vector3 smoothAcceleration { get; private set; }
    public required WorldText scrittaPunti { get; init; }
    public int punti { get; private set; }
    public bool canTurnOn { get; private set; }
    public bool canTurnOff { get; private set; }

    public void OnPressOnPosition(Tocco tocco)
    {
        if (acceso)
            canTurnOff = true;
    }

    public void OnPressOffPosition(Tocco tocco)
    {
        if (!acceso)
            canTurnOn = true;
    }

    public void OnEnterOffPosition(Tocco tocco)
    {
        if (!canTurnOff)
            return;
        SpegniLuce();
        (canTurnOff, canTurnOn) = (false, true);
    }

    public void OnEnterOnPosition(Tocco tocco)
    {
        if (!canTurnOn)
            return;
        AccendiLuce();
        (canTurnOn, canTurnOff) = (false, true);
    }

    public void OnRelease(Tocco tocco) => canTurnOn = canTurnOff = false;

    public void SpegniLuce()
    {
        materiale.Color = coloreSpento;
        MoveLever(posizioneOff);
        acceso = false;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), 0.9f, 0, 1, 0, false);
        Count();
    }

    public void AccendiLuce()
    {
        materiale.Color = coloreAcceso;
        grilli.Volume = 0;
        MoveLever(posizioneOn);
        acceso = true;
        GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, 0, 1, 1, false);
        Count();
    }

    protected override void OnUpdate()
    {
        smoothAcceleration = Vector3.Lerp(smoothAcceleration, Input.Acceleration, Maths.Clamp01(Time.Delta * Smoothing));
        var angles = pernoCamera.LocalAngles;
        pernoCamera.LocalAngles = angles with { Z = smoothAcceleration.X * angolo };
        if (!acceso && grilli.Volume < CricketsFull)
            grilli.Volume += Time.Delta * CricketsRise;
    }

    private void MoveLever(Node rest)
    {
        pulsante.KillTweens();
        var tween = pulsante.MoveTo(rest.Position, velocitaPulsante);
        if (curvaPulsante is not null)
            tween.Ease(curvaPulsante);
    }

    private void Count()
    {
        scrittaPunti.Text = (++punti).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Controller_QLMX.Instance.Vibra(8);
    }
}
