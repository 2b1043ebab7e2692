using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Swing;

/// <summary>
/// The play of the glass: a tap rings it, higher the emptier it is; holding it drinks through the straw, with bubbles; once it is
/// empty it fills up again.
/// </summary>
public sealed class Sorso : Component, IPointerDown, IPointerUp, IPointerExit
{
    private const float LowestRing = 0.8f, HighestRing = 1.6f;

    /// <summary>The drink, which shrinks from the glass's bottom; its top, which rides on it.</summary>
    public required Node bevanda { get; init; }

    public required Node superficie { get; init; }

    /// <summary>The drink's full height in the world.</summary>
    public float altezza { get; set; }

    /// <summary>The share of a full glass drunk each second while held.</summary>
    public float velocitaSorso { get; set; } = 0.25f;

    /// <summary>Seconds of holding before it is a sip rather than a tap.</summary>
    public float sogliaSorso { get; set; } = 0.2f;

    public float tempoRiempimento { get; set; } = 1.2f;
    public Particles? bolle { get; set; }
    public AudioClip? suonoTocco { get; set; }
    public AudioClip? suonoSorso { get; set; }
    public AudioClip? suonoRiempi { get; set; }

    /// <summary>How full the glass is, 0 to 1.</summary>
    public float livello { get; private set; } = 1;

    public bool premuto { get; private set; }
    public bool riempiendo { get; private set; }
    public int sorsi { get; private set; }

    /// <summary>Told when the glass has been drunk dry.</summary>
    public Signal Finito { get; } = new();

    private float tenuto;

    public void OnPointerDown(PointerEvent pointer)
    {
        (premuto, tenuto) = (true, 0);
        GestoreSuoni.Instance.Play(suonoTocco, float.Lerp(LowestRing, HighestRing, 1 - livello), 0, 0.8f, 1, false);
        Controller_QLMX.Instance.Vibra(5);
    }

    public void OnPointerUp(PointerEvent pointer) => premuto = false;

    public void OnPointerExit(PointerEvent pointer) => premuto = false;

    protected override void OnUpdate()
    {
        var sipping = premuto && !riempiendo && livello > 0 && (tenuto += Time.Delta) > sogliaSorso;
        if (bolle is not null && sipping != bolle.IsEmitting)
        {
            if (sipping)
                bolle.Play();
            else
                bolle.Stop();
        }

        if (sipping)
        {
            livello = Math.Max(0, livello - velocitaSorso * Time.Delta);
            GestoreSuoni.Instance.Play(suonoSorso, 1, 0.1f, 0.5f, 0, true);
            if (livello == 0)
                StartRoutine(Riempi());
        }

        Mostra();
    }

    private IEnumerator<Wait> Riempi()
    {
        riempiendo = true;
        sorsi++;
        Finito.Raise();
        yield return Wait.Seconds(0.6f);
        GestoreSuoni.Instance.Play(suonoRiempi, 1, 0.05f, 0.7f, 2, false);
        for (var time = 0f; time < tempoRiempimento; time += Time.Delta)
        {
            livello = Easing.At(Ease.OutQuad, time / tempoRiempimento);
            yield return Wait.NextFrame;
        }

        (livello, riempiendo) = (1, false);
    }

    private void Mostra()
    {
        bevanda.Scale = new Vector3(1, Math.Max(0.001f, livello), 1);
        superficie.LocalPosition = superficie.LocalPosition with { Y = bevanda.LocalPosition.Y + altezza * livello };
        superficie.Active = livello > 0.01f;
    }
}
