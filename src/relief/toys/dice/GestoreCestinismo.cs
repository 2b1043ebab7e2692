using System.Globalization;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// The cup on the tilted table: the ball rolls with the lean, a shake kicks it, and each time it drops into the cup a hit is
/// counted and the cup moves on to its next place. It sits on the cup, beside the cup's trigger.
/// </summary>
public sealed class GestoreCestinismo : Component, ITriggerEnter
{
    public const string TagPallina = "Player";

    private const float Pausa = 0.5f;
    private const long Impulso = 3;

    public required Body3D pallina { get; init; }
    public required Vector3 posPallinaIniziale { get; init; }
    public required Node bicchiere { get; init; }

    /// <summary>The cup's places, in order; each gives its position and rotation.</summary>
    public required Node[] posizioni { get; init; }

    /// <summary>The place in use.</summary>
    public int posCasuale { get; set; }

    public required Label scritta { get; init; }
    public AudioClip? suonoVittoria { get; set; }

    /// <summary>How hard a shake kicks the ball.</summary>
    public float potenzaShake { get; set; }

    public float accelerometerUpdateInterval { get; set; } = 1f / 60;
    public float lowPassKernelWidthInSeconds { get; set; } = 1;

    /// <summary>In g; squared when the toy starts and kept squared.</summary>
    public float shakeDetectionThreshold { get; set; } = 2;

    public float lowPassFilterFactor { get; private set; }
    public Vector3 lowPassValue { get; private set; }
    public Vector3 deltaAcceleration { get; private set; }

    public int buche { get; private set; }
    public bool canScore { get; private set; } = true;

    /// <summary>Raised at each hit, before the pause.</summary>
    public Signal segnato { get; } = new();

    protected override void OnStart()
    {
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassValue = Input.Acceleration;
    }

    // The same test as the tilt toys': a jolt well beyond the slowly following reading, on every frame that it lasts.
    protected override void OnUpdate()
    {
        var reading = Input.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, reading, Maths.Clamp01(lowPassFilterFactor));
        deltaAcceleration = reading - lowPassValue;
        if (deltaAcceleration.LengthSquared() < shakeDetectionThreshold)
            return;
        var kick = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
        pallina.AddImpulse((kick == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(kick)) * potenzaShake);
        Controller_QLMX.Instance.Vibra(Impulso);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != TagPallina || !canScore)
            return;
        buche++;
        scritta.Text = buche.ToString(CultureInfo.InvariantCulture);
        canScore = false;
        GestoreSuoni.Instance.Play(suonoVittoria, 1, 0, 1, 1, false);
        segnato.Raise();
        After(Pausa, Prossima);
    }

    private void Prossima()
    {
        posCasuale = (posCasuale + 1) % posizioni.Length;
        var place = posizioni[posCasuale];
        bicchiere.Position = place.Position;
        bicchiere.Rotation = place.Rotation;
        pallina.Node.Position = posPallinaIniziale;
        pallina.Stop();
        canScore = true;
    }
}
