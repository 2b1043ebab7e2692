using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Lawn;

/// <summary>
/// A pencil in a sharpener. A finger circling the sharpener's centre turns it; every few degrees in the sharpening sense shavings
/// fly and the pencil shortens, and a pencil used up is pulled out and a new one goes in.
/// </summary>
public sealed class Matita : Component
{
    private const float LongPencil = 4, ShortPencil = 0.6f, HintAfter = 1000, BiggestStep = 30, ShadowShare = 0.25f;

    /// <summary>The pencil group, which moves and turns.</summary>
    public required Node containerMatita { get; init; }

    /// <summary>The pencil's body: its local z scale is its length.</summary>
    public required Node manico { get; init; }

    public required Node ombraMatita { get; init; }

    /// <summary>The sharpener's centre: the finger's angle is measured about its forward axis, from its up axis.</summary>
    public required Node centroAngolo { get; init; }

    /// <summary>Degrees the pencil turns for each degree of the finger.</summary>
    public float modificatoreRotazione { get; set; } = 1;

    /// <summary>Degrees of turning that use up one pencil.</summary>
    public float maxGirata { get; set; } = 2000;

    /// <summary>Degrees between two bursts of shavings.</summary>
    public float sogliaTempera { get; set; } = 10;

    public required Particles particelle { get; init; }
    public AudioClip[] suoniTempera { get; init; } = [];
    public required Node telecamera { get; init; }
    public required Node posCameraInizio { get; init; }
    public required Node posCameraFine { get; init; }
    public required Label scrittaPunti { get; init; }
    public required Node matitaNelTemperino { get; init; }
    public required Node matitaFuoriDalTemperino { get; init; }
    public float velocitaInserimento { get; set; } = 0.6f;
    public float velocitaUscita { get; set; } = 0.5f;
    public Curve? curvaInserimento { get; set; }
    public Curve? curvaUscita { get; set; }
    public required Node istruzioni { get; init; }

    /// <summary>A pencil used up has come out and the counter has risen.</summary>
    public Signal Appuntita { get; } = new();

    public float lunghezza { get; private set; } = LongPencil;
    /// <summary>How far this pencil is used up: 0 for a whole one, the first pencil too, so that the camera does not jump at its first turn.</summary>
    public float lunghezzaNormalizzata { get; private set; }
    public float girataAttuale { get; private set; }
    public float angolo { get; private set; }
    public float deltaTocco { get; private set; }
    public float oldDeltaTocco { get; private set; }
    public Tocco? oldTocco { get; private set; }
    public float angoloTempera { get; private set; }
    public bool matitaInserita { get; private set; }
    public int matiteAppuntite { get; private set; }
    public bool istruzioniAttive { get; private set; } = true;

    /// <summary>The touch component keeps one record and rewrites it, so the previous point is kept apart.</summary>
    private Vector3 oldPunto;

    protected override void OnUpdate()
    {
        if (!matitaInserita)
            return;
        manico.Scale = manico.Scale with { Z = lunghezza };
        ombraMatita.Scale = new Vector3(manico.Scale.X, manico.Scale.Y, lunghezza * ShadowShare);
        telecamera.Position = Vector3.Lerp(posCameraInizio.Position, posCameraFine.Position, lunghezzaNormalizzata);
        telecamera.Rotation = Quaternion.Slerp(posCameraInizio.Rotation, posCameraFine.Rotation, lunghezzaNormalizzata);
    }

    /// <summary>Slides a pencil into the sharpener.</summary>
    public void MettiMatita() =>
        Ease(containerMatita.MoveTo(matitaNelTemperino.Position, velocitaInserimento), curvaInserimento).OnComplete(MatitaMessa);

    /// <summary>A press: its angle is where the turning counts from, so a finger put down elsewhere does not jerk the pencil round.</summary>
    public void Tocca(Tocco t)
    {
        oldTocco = t;
        oldPunto = t.posizioneWorld;
        oldDeltaTocco = AngleOf(t.posizioneWorld);
    }

    /// <summary>Each drag frame: the pencil turns with the finger, and turning in the sharpening sense sharpens it.</summary>
    public void Gira(Tocco t)
    {
        if (!matitaInserita)
            return;
        deltaTocco = AngleOf(t.posizioneWorld);
        var centre = centroAngolo.Position;
        if (oldTocco is not null)
        {
            angolo = oldDeltaTocco - deltaTocco;
            if (Vector3.Dot(t.posizioneWorld - centre, oldPunto - centre) < 0)
                angolo = -angolo;
            containerMatita.Rotation = Quaternion.CreateFromAxisAngle(containerMatita.Forward, -angolo * modificatoreRotazione * Maths.ToRadians)
                * containerMatita.Rotation;
        }

        if (angolo is > 0 and < BiggestStep)
            Sharpen();
        oldTocco = t;
        oldPunto = t.posizioneWorld;
        oldDeltaTocco = deltaTocco;
    }

    /// <summary>Shavings fly once the pencil has turned far enough since the last ones.</summary>
    private void Tempera(float a)
    {
        angoloTempera += a;
        if (angoloTempera < sogliaTempera)
            return;
        Controller_QLMX.Instance.Vibra(9);
        angoloTempera = 0;
        particelle.Play();
        if (suoniTempera.Length > 0)
            GestoreSuoni.Instance.Play(suoniTempera[Rng.Range(0, suoniTempera.Length)], 1, 0.1f, 1, 0, true);
    }

    private void TogliMatita()
    {
        Ease(containerMatita.MoveTo(matitaFuoriDalTemperino.Position, velocitaUscita * 2), curvaUscita).OnComplete(MatitaTolta);
        matitaInserita = false;
        matiteAppuntite++;
    }

    private void MatitaTolta()
    {
        Ease(telecamera.MoveTo(posCameraInizio.Position, velocitaUscita), curvaUscita).OnComplete(MettiMatita);
        telecamera.RotateTo(posCameraInizio.Angles, velocitaUscita);
        manico.Scale = manico.Scale with { Z = LongPencil };
        ombraMatita.Scale = ombraMatita.Scale with { Z = 1 };
        (lunghezzaNormalizzata, girataAttuale, lunghezza) = (0, 0, LongPencil);
        scrittaPunti.Text = matiteAppuntite.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Appuntita.Raise();
    }

    private void MatitaMessa() => matitaInserita = true;

    private void Sharpen()
    {
        girataAttuale += angolo;
        if (istruzioniAttive && girataAttuale > HintAfter)
        {
            istruzioniAttive = false;
            Ease(istruzioni.ScaleTo(0, 0.3f), curvaInserimento);
        }

        girataAttuale = Math.Clamp(girataAttuale, 0, maxGirata);
        lunghezzaNormalizzata = girataAttuale / maxGirata;
        lunghezza = Maths.Lerp(LongPencil, ShortPencil, lunghezzaNormalizzata);
        if (girataAttuale >= maxGirata)
            TogliMatita();
        else
            Tempera(angolo);
    }

    /// <summary>The signed angle, about the centre's forward axis, from its up axis to the point.</summary>
    private float AngleOf(Vector3 point)
    {
        var (axis, up) = (centroAngolo.Forward, centroAngolo.Up);
        var to = point - centroAngolo.Position;
        to -= axis * Vector3.Dot(to, axis);
        return MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(up, to)), Vector3.Dot(up, to)) * Maths.ToDegrees;
    }

    private static Tween Ease(Tween tween, Curve? curve)
    {
        if (curve is not null)
            tween.Ease(curve);
        return tween;
    }
}
