using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Sound;

/// <summary>One key of the typing keyboard: its cap sinks and clicks when pressed and comes back up with a lighter click.</summary>
public sealed class PulsanteTastiera : Component
{
    /// <summary>How far the cap sinks, in its own units.</summary>
    public const float Corsa = -0.125f;

    /// <summary>What the key types: a letter, or <see cref="Tastiera.Invio"/> or <see cref="Tastiera.Canc"/>; empty types nothing.</summary>
    public string lettera { get; init; } = "";

    public required Tastiera tastiera { get; init; }

    /// <summary>The cap, which moves.</summary>
    public required Node pulsante { get; init; }

    public float velocitaPressione { get; set; } = 0.1f;
    public Curve? curvaPressione { get; set; }
    public float velocitaLascia { get; set; } = 0.12f;
    public Curve? curvaLascia { get; set; }
    public float randomPitch { get; set; } = 0.15f;
    public AudioClip[] suonoPremuto { get; set; } = [];
    public AudioClip[] suonoLasciato { get; set; } = [];

    /// <summary>The cap is on its way down; the key types only once in that time.</summary>
    public bool isPressing { get; private set; }

    public void Premi(ToccoV2 tocco)
    {
        var tween = Muovi(Corsa, velocitaPressione, curvaPressione);
        tween.OnComplete(() => isPressing = false);
        Suona(suonoPremuto, 1);
        if (!isPressing && lettera.Length > 0)
            tastiera.Scrivi(lettera);
        isPressing = true;
        Controller_QLMX.Instance.Vibra(5);
    }

    public void Lascia(ToccoV2 tocco)
    {
        Muovi(0, velocitaLascia, curvaLascia);
        Suona(suonoLasciato, 0);
    }

    /// <summary>
    /// A newer movement wins over an older one while it lasts, but the older one still ends, so that a press cut short by a
    /// quick release still lets the key type again.
    /// </summary>
    private ValueTween Muovi(float y, float seconds, Curve? curve)
    {
        var tween = pulsante.LocalMoveYTo(y, seconds);
        if (curve is not null)
            tween.Ease(curve);
        return tween;
    }

    private void Suona(AudioClip[] clips, int channel)
    {
        if (clips.Length > 0)
            GestoreSuoni.Instance.Play(clips[Rng.Range(0, clips.Length)], 1, randomPitch, 1, channel, false);
    }
}
