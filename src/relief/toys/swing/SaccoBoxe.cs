using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Swing;

/// <summary>
/// The punching bag: a swipe at either side swings it sideways, a tap on its middle swings it away, and every punch is counted.
/// Swipes are counted only after a short cool-down, and never twice at one place.
/// </summary>
public sealed class SaccoBoxe : Component
{
    /// <summary>The bag's body, which turns about its z and x axes.</summary>
    public required Body3D asta { get; init; }

    /// <summary>The body on which the bag swings away from the viewer.</summary>
    public required Body3D astaX { get; init; }

    public float potenzaPugno { get; set; } = 100;

    /// <summary>Seconds after a hit before a swipe counts again.</summary>
    public float tempoTraColpi { get; set; }

    public float timerColpi { get; private set; }
    public bool canHit { get; private set; } = true;
    public Node? particellaTransform { get; set; }
    public Particles? particellaTransformSystem { get; set; }
    public AudioClip? suonoPugno { get; set; }

    /// <summary>Where on the screen the last hit was.</summary>
    public Vector3 previousToccoPosition { get; private set; }

    public WorldText? scrittaPugni { get; set; }
    public int numPugni { get; private set; }

    protected override void OnUpdate()
    {
        if (timerColpi < tempoTraColpi)
            timerColpi += Time.Delta;
        else
            canHit = true;
    }

    public void ColpitoDestraSwipe(Tocco tocco)
    {
        if (Conta(tocco))
            ColpitoDestra(tocco);
    }

    public void ColpitoSinistraSwipe(Tocco tocco)
    {
        if (Conta(tocco))
            ColpitoSinistra(tocco);
    }

    /// <summary>A punch in the middle, counted whenever it comes.</summary>
    public void ColpitoCentro(Tocco tocco)
    {
        astaX.AddTorque(new Vector3(potenzaPugno, 0, 0));
        asta.AddTorque(new Vector3(0, 0, Rng.Range(-50f, 50f)));
        ColpoSfx(tocco);
    }

    public void Resetta() => canHit = true;

    private bool Conta(Tocco tocco) => canHit && tocco.posizione != previousToccoPosition;

    private void ColpitoDestra(Tocco tocco)
    {
        var p = potenzaPugno;
        asta.AddTorque(new Vector3(p * 0.5f, 0, p + Rng.Range(-p / 4, p / 4)));
        ColpoSfx(tocco);
    }

    private void ColpitoSinistra(Tocco tocco)
    {
        var p = potenzaPugno;
        asta.AddTorque(new Vector3(p * 0.5f, 0, -p + Rng.Range(-p / 4, p / 4)));
        ColpoSfx(tocco);
    }

    private void ColpoSfx(Tocco tocco)
    {
        (canHit, timerColpi, previousToccoPosition) = (false, 0, tocco.posizione);
        particellaTransform?.Position = tocco.posizioneWorld;
        particellaTransformSystem?.Play();
        GestoreSuoni.Instance.Play(suonoPugno, 1, 0.2f, 0.8f, 0, false);
        numPugni++;
        scrittaPugni?.Text = numPugni.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Controller_QLMX.Instance.Vibra(7);
    }
}
