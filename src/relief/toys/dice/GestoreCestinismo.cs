using System.Globalization;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// The cup on the tilted table: the ball rolls with the lean, a shake kicks it, and each time it drops into the cup a hit is
/// counted and the cup moves on to its next place. It sits on the cup, beside the cup's trigger.
/// </summary>
public sealed class GestoreCestinismo : ShakeTest, ITriggerEnter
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

    public int buche { get; private set; }
    public bool canScore { get; private set; } = true;

    /// <summary>Raised at each hit, before the pause.</summary>
    public Signal segnato { get; } = new();

    /// <summary>Raised when the ball is back at the start after the pause of a hit.</summary>
    public Signal rimessa { get; } = new();

    protected override void OnStart() => StartShakeTest();

    // The same test as the tilt toys': a jolt well beyond the slowly following reading, on every frame that it lasts.
    protected override void OnUpdate()
    {
        if (!IsShaken())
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
        rimessa.Raise();
    }
}
