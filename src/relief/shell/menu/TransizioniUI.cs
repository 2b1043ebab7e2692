namespace Pastime.Relief.Shell;

/// <summary>One part of an interface element's appearance or disappearance: its value, curve, delay and time.</summary>
public sealed class Canale<T>(T valore)
{
    public bool attivo { get; set; }

    /// <summary>The start scale, opacity, offset or turn of an appearance; the end one of a disappearance.</summary>
    public T valore { get; set; } = valore;

    /// <summary>By default 3t² − 2t³.</summary>
    public Func<float, float> easing { get; set; } = t => t * t * (3 - 2 * t);

    public float delay { get; set; } = 0.01f;
    public float tempo { get; set; } = 0.5f;
}

/// <summary>Which way an element's animation goes.</summary>
public enum TipoAnimazione { apparizione = 0, scomparsa = 1 }

/// <summary>
/// Makes an interface element appear and disappear by scale, opacity, movement and turn, each with its own curve, delay and time,
/// on real time. It may appear by itself when it starts or each time it is switched on.
/// </summary>
public sealed class TransizioniUI : Component
{
    public bool animazioneInEntrata { get; set; }
    public bool animazioneInUscita { get; set; }
    public bool onStart { get; set; } = true;
    public bool onEnable { get; set; }
    public bool disattivaAllUscita { get; set; } = true;

    public Canale<Vector3> scalaAppari { get; } = new(Vector3.One);
    public Canale<float> opacitaAppari { get; } = new(1);
    public Canale<Vector2> movimentoAppari { get; } = new(Vector2.Zero);
    public Canale<float> rotazioneAppari { get; } = new(0);
    public Canale<Vector3> scalaScompari { get; } = new(Vector3.One);
    public Canale<float> opacitaScompari { get; } = new(1);
    public Canale<Vector2> movimentoScompari { get; } = new(Vector2.Zero);
    public Canale<float> rotazioneScompari { get; } = new(0);

    public Signal? callbackAppari { get; init; }
    public Signal? callbackScompari { get; init; }

    public Vector2 posizioneIniziale { get; private set; }
    public Quaternion rotazioneIniziale { get; private set; }
    public Vector3 scalaIniziale { get; private set; }
    public float opacitaIniziale { get; private set; } = 1;
    public float tempoTotaleApparizione { get; private set; }
    public float tempoTotaleScomparsa { get; private set; }

    private Image? Picture => Node.Find<Image>();
    private Group? Faded => Node.Find<Group>();
    private bool HasOpacity => Picture is not null || Faded is not null;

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
        PrendiReference();
        if (onEnable)
            Appari();
    }

    protected override void OnStart()
    {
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
        IEnumerable<(bool On, float Delay, float Time)> channels = tipo == TipoAnimazione.apparizione
            ? [Of(scalaAppari), Of(opacitaAppari), Of(movimentoAppari), Of(rotazioneAppari)]
            : [Of(scalaScompari), Of(opacitaScompari), Of(movimentoScompari), Of(rotazioneScompari)];
        var used = channels.Where(channel => channel.On).ToList();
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
        Node.Active = true;
        var total = CalcolaTempoAnimazione(TipoAnimazione.apparizione);
        if (scalaAppari.attivo)
        {
            Node.Scale = scalaAppari.valore;
            Run(scalaAppari, Node.ScaleTo(scalaIniziale, scalaAppari.tempo));
        }

        if (opacitaAppari.attivo && HasOpacity)
        {
            Opacity = opacitaAppari.valore;
            Run(opacitaAppari, Node.TweenValue(() => Opacity, 1, opacitaAppari.tempo, alpha => Opacity = alpha));
        }

        if (movimentoAppari.attivo)
        {
            Node.Rect.Offset = posizioneIniziale - movimentoAppari.valore;
            Run(movimentoAppari, Node.TweenValue(() => Node.Rect.Offset, posizioneIniziale, movimentoAppari.tempo, at => Node.Rect.Offset = at));
        }

        if (rotazioneAppari.attivo)
        {
            Node.Angles = Node.Angles with { Z = -rotazioneAppari.valore };
            Run(rotazioneAppari, Turn(rotazioneAppari.valore, rotazioneAppari.tempo));
        }

        if (callbackAppari is not null)
            Timer.After(total, CallbakAppari, this, realTime: true);
    }

    public void Scompari(bool disableOnEnd)
    {
        if (!animazioneInUscita)
            return;
        var total = CalcolaTempoAnimazione(TipoAnimazione.scomparsa);
        if (scalaScompari.attivo)
            Run(scalaScompari, Node.ScaleTo(scalaScompari.valore, scalaScompari.tempo));
        if (opacitaScompari.attivo && HasOpacity)
            Run(opacitaScompari, Node.TweenValue(() => Opacity, opacitaScompari.valore, opacitaScompari.tempo, alpha => Opacity = alpha));
        if (movimentoScompari.attivo)
        {
            Run(movimentoScompari, Node.TweenValue(() => Node.Rect.Offset, posizioneIniziale + movimentoScompari.valore,
                movimentoScompari.tempo, at => Node.Rect.Offset = at));
        }

        if (rotazioneScompari.attivo)
            Run(rotazioneScompari, Turn(rotazioneScompari.valore, rotazioneScompari.tempo));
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

    private static (bool, float, float) Of<T>(Canale<T> channel) => (channel.attivo, channel.delay, channel.tempo);

    private static void Run<T>(Canale<T> channel, ValueTween tween) => tween.Ease(channel.easing).Delay(channel.delay).RealTime();

    private ValueTween Turn(float degrees, float seconds)
    {
        var from = Node.Angles.Z;
        return Node.TweenValue(0, degrees, seconds, turned => Node.Angles = Node.Angles with { Z = from + turned });
    }
}
