using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Press;

/// <summary>
/// A big button of the interface: a press plays its press frames, letting go plays the release frames and fires <see cref="evento"/>,
/// and sliding off while pressed plays the cancel frames and fires nothing.
/// </summary>
public sealed class Bottone : Component, IPointerDown, IPointerUp, IPointerExit
{
    private const float IconSeconds = 0.07f;
    private const float PressedIcon = 0.9f;

    /// <summary>The face whose picture is animated.</summary>
    public required Image sfondo { get; init; }

    public required Sprite[] spritePremuto { get; init; }
    public required Sprite[] spriteRelease { get; init; }
    public required Sprite[] spriteCancel { get; init; }

    /// <summary>Real seconds for each frame.</summary>
    public float velocitaAnimazione { get; set; } = 0.03f;

    /// <summary>Shrinks while the button is held.</summary>
    public Node? icona { get; set; }

    public Curve? curvaIcona { get; set; }
    public AudioClip? suonoPremuto { get; set; }
    public AudioClip? suonoLasciato { get; set; }
    public float randomPitchPremuto { get; set; }
    public float randomPitchLasciato { get; set; }

    /// <summary>The button's action, on release.</summary>
    public Signal evento { get; } = new();

    public bool premuto { get; private set; }
    public bool canPress { get; private set; } = true;
    public bool isPressing { get; private set; }
    public bool isReleasing { get; private set; }
    public bool isCancelling { get; private set; }

    private Routine? animazione;

    public void OnPointerDown(PointerEvent pointer) => Premuto();

    // Painting a frame of the face takes longer than a frame of play: all are painted as the button first shows.
    protected override void OnCreate() => sfondo.PaintAhead = [.. spritePremuto, .. spriteRelease, .. spriteCancel];

    public void OnPointerUp(PointerEvent pointer)
    {
        if (premuto)
            Lasciato();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (premuto)
            Cancellato();
    }

    public void Premuto()
    {
        premuto = true;
        canPress = false;
        StopAnimations();
        animazione = StartRoutine(Animate(spritePremuto, () => isPressing = true, () => (isPressing, canPress) = (false, true)));
        icona?.KillTweens();
        icona?.ScaleTo(PressedIcon, IconSeconds);
        if (suonoPremuto is not null)
            GestoreSuoni.Instance.Play(suonoPremuto, 1, randomPitchPremuto, 1, 0, false);
        Controller_QLMX.Instance.Vibra(20);
    }

    public void Lasciato()
    {
        StopAnimations();
        premuto = false;
        canPress = true;
        animazione = StartRoutine(Animate(spriteRelease, () => isReleasing = true, () => isReleasing = false));
        IconBack();
        if (suonoLasciato is not null)
            GestoreSuoni.Instance.Play(suonoLasciato, 1, randomPitchLasciato, 1, 0, false);
        evento.Raise();
    }

    public void Cancellato()
    {
        StopAnimations();
        canPress = true;
        animazione = StartRoutine(Animate(spriteCancel, () => isCancelling = true, () => isCancelling = false));
        IconBack();
        premuto = false;
    }

    /// <summary>Writes the button's state to the log.</summary>
    public void PrintaStatus() => Log.Info($"canPress={canPress}   premuto={premuto}isReleasing{isReleasing}");

    private void IconBack()
    {
        if (icona is null)
            return;
        icona.KillTweens();
        var tween = icona.ScaleTo(1, IconSeconds);
        if (curvaIcona is not null)
            tween.Ease(curvaIcona);
    }

    private void StopAnimations()
    {
        animazione?.Stop();
        isPressing = isReleasing = isCancelling = false;
    }

    private IEnumerator<Wait> Animate(Sprite[] frames, Action begin, Action end)
    {
        begin();
        foreach (var frame in frames)
        {
            sfondo.Sprite = frame;
            yield return Wait.RealSeconds(velocitaAnimazione);
        }

        end();
    }
}
