/*
 * Animates an interface element in and out over four optional channels: scale, opacity, offset and
 * turn. OnEnable records the node's current pose as its rest pose; Appari then puts each channel
 * in use at its start value and tweens it in, while Scompari tweens the element out from where it
 * stands. A real-time timer, as long as CalcolaTempoAnimazione reckons, raises the callback and,
 * after a disappearance, may call Disattiva. That resets the element before switching it off, so
 * the next OnEnable does not record the shifted or faded end as the rest pose.
 */
namespace Pastime.Relief.Shell;

/// <summary>Which way an element's animation goes.</summary>
public enum TipoAnimazione { apparizione = 0, scomparsa = 1 }

/// <summary>
/// Makes an interface element appear and disappear by scale, opacity, movement and turn, each with its own curve, delay and time,
/// on real time. It may appear by itself when it starts or each time it is switched on.
/// </summary>
public sealed class TransizioniUI : Component
{
    private const float DefaultDelay = 0.01f;
    private const float DefaultTime = 0.5f;

    /// <summary>Every channel's default curve, 3t² − 2t³.</summary>
    private static readonly Func<float, float> Smooth = t => t * t * (3 - 2 * t);

    /// <summary>
    /// Master switch for Appari: while it is false, onStart and onEnable have no effect, whatever
    /// channels are on.
    /// </summary>
    public bool animazioneInEntrata { get; set; }
    public bool animazioneInUscita { get; set; }
    public bool onStart { get; set; } = true;
    public bool onEnable { get; set; }
    /// <summary>
    /// Scompari does not read this; it goes by its own argument, and TestaScompari passes this
    /// value as that argument.
    /// </summary>
    public bool disattivaAllUscita { get; set; } = true;

    // Each channel has a flag, its start (appearance) or end (disappearance) value, a curve, a delay and a time.
    public bool scalaAppari { get; set; }
    public Vector3 scalaInizialeAppari { get; set; } = Vector3.One;
    public Func<float, float> easingScalaAppari { get; set; } = Smooth;
    public float delayScalaAppari { get; set; } = DefaultDelay;
    public float tempoScalaAppari { get; set; } = DefaultTime;

    public bool opacitaAppari { get; set; }
    /// <summary>
    /// At the default of 1 the fade runs from 1 to 1 and shows nothing, so the flag needs a lower
    /// value beside it.
    /// </summary>
    public float opacitaInizialeAppari { get; set; } = 1;
    public Func<float, float> easingOpacitaAppari { get; set; } = Smooth;
    public float delayOpacitaAppari { get; set; } = DefaultDelay;
    public float tempoOpacitaAppari { get; set; } = DefaultTime;

    public bool movimentoAppari { get; set; }
    /// <summary>
    /// The path travelled to the rest position, not a starting point: at rest (20, 30), a value of
    /// (0, 100) starts the element at (20, -70).
    /// </summary>
    public Vector2 vettoreMovimentoAppari { get; set; } = Vector2.Zero;
    public Func<float, float> easingMovimentoAppari { get; set; } = Smooth;
    public float delayMovimentoAppari { get; set; } = DefaultDelay;
    public float tempoMovimentoAppari { get; set; } = DefaultTime;

    public bool rotazioneAppari { get; set; }
    public float gradiRotazioneAppari { get; set; }
    public Func<float, float> easingRotazioneAppari { get; set; } = Smooth;
    public float delayRotazioneAppari { get; set; } = DefaultDelay;
    public float tempoRotazioneAppari { get; set; } = DefaultTime;

    public bool scalaScompari { get; set; }
    public Vector3 scalaFinaleScompari { get; set; } = Vector3.One;
    public Func<float, float> easingScalaScompari { get; set; } = Smooth;
    public float delayScalaScompari { get; set; } = DefaultDelay;
    public float tempoScalaScompari { get; set; } = DefaultTime;

    public bool opacitaScompari { get; set; }
    public float opacitaFinaleScompari { get; set; } = 1;
    public Func<float, float> easingOpacitaScompari { get; set; } = Smooth;
    public float delayOpacitaScompari { get; set; } = DefaultDelay;
    public float tempoOpacitaScompari { get; set; } = DefaultTime;

    public bool movimentoScompari { get; set; }
    public Vector2 vettoreMovimentoScompari { get; set; } = Vector2.Zero;
    public Func<float, float> easingMovimentoScompari { get; set; } = Smooth;
    public float delayMovimentoScompari { get; set; } = DefaultDelay;
    public float tempoMovimentoScompari { get; set; } = DefaultTime;

    public bool rotazioneScompari { get; set; }
    public float gradiRotazioneScompari { get; set; }
    public Func<float, float> easingRotazioneScompari { get; set; } = Smooth;
    public float delayRotazioneScompari { get; set; } = DefaultDelay;
    public float tempoRotazioneScompari { get; set; } = DefaultTime;

    public Signal? callbackAppari { get; init; }
    public Signal? callbackScompari { get; init; }

    /// <summary>
    /// The rest pose, overwritten by each PrendiReference; movement in both directions is measured
    /// from this offset.
    /// </summary>
    public Vector2 posizioneIniziale { get; private set; }
    public Quaternion rotazioneIniziale { get; private set; }
    public Vector3 scalaIniziale { get; private set; }
    public float opacitaIniziale { get; private set; } = 1;
    public float tempoTotaleApparizione { get; private set; }
    public float tempoTotaleScomparsa { get; private set; }

    private Image? Picture => Node.Find<Image>();
    private Group? Faded => Node.Find<Group>();
    private bool HasOpacity => Picture is not null || Faded is not null;

    /// <summary>
    /// An Image takes precedence over a Group in both reading and writing, so a fade reads back
    /// what it wrote. With neither, reads give opacitaIniziale and writes do nothing.
    /// </summary>
    private float Opacity
    {
        get => Picture?.Alpha ?? Faded?.Alpha ?? opacitaIniziale;
        set
        {
            if (Picture is { } picture)
                picture.Alpha = value;
            else
                Faded?.Alpha = value;
        }
    }

    protected override void OnEnable()
    {
        // Must come before Appari, which moves the element off its rest pose and needs the
        // recorded values as targets.
        PrendiReference();
        if (onEnable)
            Appari();
    }

    protected override void OnStart()
    {
        // If OnEnable has already begun an appearance, Appari turns this second request away while
        // those tweens are on the node.
        if (onStart)
            Appari();
    }

    public void PrendiReference()
    {
        (posizioneIniziale, rotazioneIniziale, scalaIniziale) = (Node.Rect.Offset, Node.Rotation, Node.Scale);
        if (HasOpacity)
            opacitaIniziale = Opacity;
    }

    /// <summary>The greatest delay of the channels in use plus their greatest time, not the longest delay and time of one channel.</summary>
    public float CalcolaTempoAnimazione(TipoAnimazione tipo)
    {
        (bool On, float Delay, float Time)[] channels = tipo == TipoAnimazione.apparizione
            ?
            [
                (scalaAppari, delayScalaAppari, tempoScalaAppari), (opacitaAppari, delayOpacitaAppari, tempoOpacitaAppari),
                (movimentoAppari, delayMovimentoAppari, tempoMovimentoAppari), (rotazioneAppari, delayRotazioneAppari, tempoRotazioneAppari),
            ]
            :
            [
                (scalaScompari, delayScalaScompari, tempoScalaScompari), (opacitaScompari, delayOpacitaScompari, tempoOpacitaScompari),
                (movimentoScompari, delayMovimentoScompari, tempoMovimentoScompari),
                (rotazioneScompari, delayRotazioneScompari, tempoRotazioneScompari),
            ];
        // A channel counts by its flag alone, so opacity adds to the total even on an element that
        // has nothing to fade.
        var used = channels.Where(channel => channel.On).ToList();
        // With scale at delay 0.5 and time 0.2, and opacity at delay 0.1 and time 1, the total is
        // 0.5 + 1 = 1.5, though the last tween ends at 1.1. The total is thus never shorter than a
        // channel in use. The appended 0 keeps Max from throwing when no channel is on.
        var total = used.Select(channel => channel.Delay).Append(0).Max() + used.Select(channel => channel.Time).Append(0).Max();
        if (tipo == TipoAnimazione.apparizione)
            tempoTotaleApparizione = total;
        else
            tempoTotaleScomparsa = total;
        return total;
    }

    public void Appari()
    {
        // An appearance under way is never started again.
        if (!animazioneInEntrata || Node.HasTweens())
            return;
        // Switching on a node that was off brings OnEnable, which records the rest pose again;
        // start values written before this line could be recorded as that pose.
        Node.Active = true;
        var total = CalcolaTempoAnimazione(TipoAnimazione.apparizione);
        if (scalaAppari)
        {
            // Written at once, not after the delay, so the element waits out its delay at the
            // start value instead of showing its rest look first. The other channels do the same.
            Node.Scale = scalaInizialeAppari;
            Run(Node.ScaleTo(scalaIniziale, tempoScalaAppari), easingScalaAppari, delayScalaAppari);
        }

        if (opacitaAppari && HasOpacity)
        {
            Opacity = opacitaInizialeAppari;
            Run(Node.TweenValue(() => Opacity, 1, tempoOpacitaAppari, alpha => Opacity = alpha), easingOpacitaAppari, delayOpacitaAppari);
        }

        if (movimentoAppari)
        {
            Node.Rect.Offset = posizioneIniziale - vettoreMovimentoAppari;
            Run(Node.TweenValue(() => Node.Rect.Offset, posizioneIniziale, tempoMovimentoAppari, at => Node.Rect.Offset = at),
                easingMovimentoAppari, delayMovimentoAppari);
        }

        if (rotazioneAppari)
        {
            // Must precede Turn, which reads the current angle as its base: for 90 degrees, Z is
            // set to -90 and the tween adds 0 to 90, ending at 0.
            Node.Angles = Node.Angles with { Z = -gradiRotazioneAppari };
            Run(Turn(gradiRotazioneAppari, tempoRotazioneAppari), easingRotazioneAppari, delayRotazioneAppari);
        }

        if (callbackAppari is not null)
            Timer.After(total, CallbakAppari, this, realTime: true);
    }

    public void Scompari(bool disableOnEnd)
    {
        // Leaving here also skips the timer, so neither the callback nor the switching off
        // happens.
        if (!animazioneInUscita)
            return;
        var total = CalcolaTempoAnimazione(TipoAnimazione.scomparsa);
        if (scalaScompari)
            Run(Node.ScaleTo(scalaFinaleScompari, tempoScalaScompari), easingScalaScompari, delayScalaScompari);
        if (opacitaScompari && HasOpacity)
        {
            Run(Node.TweenValue(() => Opacity, opacitaFinaleScompari, tempoOpacitaScompari, alpha => Opacity = alpha),
                easingOpacitaScompari, delayOpacitaScompari);
        }

        if (movimentoScompari)
        {
            // The target is reckoned from the rest position, not from where the element is now, so
            // a disappearance begun midway still ends at the same place.
            Run(Node.TweenValue(() => Node.Rect.Offset, posizioneIniziale + vettoreMovimentoScompari, tempoMovimentoScompari,
                at => Node.Rect.Offset = at), easingMovimentoScompari, delayMovimentoScompari);
        }

        if (rotazioneScompari)
            Run(Turn(gradiRotazioneScompari, tempoRotazioneScompari), easingRotazioneScompari, delayRotazioneScompari);
        // Set even without a callback, because the switching off depends on it too. The callback
        // is raised first, while the element still has its end look.
        Timer.After(total, () =>
        {
            if (callbackScompari is not null)
                CallbakScompari();
            if (disableOnEnd)
                Disattiva();
        }, this, realTime: true);
    }

    public void Resetta()
    {
        // Tweens are stopped before the pose is restored; one still running would write over the
        // restored values at its next step.
        if (Node.IsAlive())
            Node.KillTweens();
        (Node.Rotation, Node.Rect.Offset, Node.Scale) = (rotazioneIniziale, posizioneIniziale, Vector3.One);
        if (HasOpacity)
            Opacity = opacitaIniziale;
    }

    public void Disattiva()
    {
        Resetta();
        Node.Active = false;
    }

    public void CallbakAppari() => callbackAppari?.Raise();

    public void CallbakScompari() => callbackScompari?.Raise();

    public void TestaAppari() => Appari();

    public void TestaScompari() => Scompari(disattivaAllUscita);

    public static void TESSST() => Log.Info("sakdjk");

    /// <summary>
    /// Tweens run on real time just as the timers do, so the callbacks stay in step with them when
    /// game time is slowed or stopped.
    /// </summary>
    private static void Run(ValueTween tween, Func<float, float> easing, float delay) => tween.Ease(easing).Delay(delay).RealTime();

    private ValueTween Turn(float degrees, float seconds)
    {
        // Read once, when the tween is made and before its delay. Tweening the amount turned,
        // rather than a final rotation, lets 720 degrees make two full turns, and X and Y are left
        // as they are at each step.
        var from = Node.Angles.Z;
        return Node.TweenValue(0, degrees, seconds, turned => Node.Angles = Node.Angles with { Z = from + turned });
    }
}
