using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Table;

/// <summary>
/// The pinball table: each half of the screen works its flipper, the ball is launched again whenever it drains, bumpers and the
/// target score, and a shake of the phone shakes the view. The score has no end and never goes below 0.
/// </summary>
public sealed class Pinball : Component
{
    public enum Braccio { Sx = 0, Dx = 1 }

    public const int PuntiObiettivo = 10;
    public const int PuntiMorte = 10;

    public int punteggio { get; private set; }
    public required WorldText scrittaPunti { get; init; }
    public required HingeJoint2D braccioSx { get; init; }
    public required HingeJoint2D braccioDx { get; init; }

    /// <summary>Motor speed of a raised flipper, in degrees a second, for the left one; the right one turns the other way.</summary>
    public float potenzaAlzata { get; set; } = 1400;

    /// <summary>Motor speed of a returning flipper, for the left one: negative, so that it falls back.</summary>
    public float potenzaRitorno { get; set; } = -600;

    public required Node pallina { get; init; }
    public required Body2D pallinaRigid { get; init; }
    public required Vector3 spawner { get; init; }
    public required float lineaMorte { get; init; }
    public required Node obiettivo { get; init; }

    /// <summary>At least two, since each new spot is drawn until it differs from the last.</summary>
    public required Vector3[] posizioniObiettivo { get; init; }

    public int indiceObiettivo { get; private set; }
    public required Particles particelle { get; init; }
    public required Node telecamera { get; init; }
    public Vector3 posTelecameraIniziale { get; private set; }
    public float potenzaShake { get; set; } = 1;
    public int frameShake { get; set; } = 20;
    public required AudioClip suonoLancio { get; init; }
    public required AudioClip suonoBraccio { get; init; }
    public required AudioClip suonoBumper { get; init; }
    public required AudioClip suonoObiettivo { get; init; }
    public required AudioClip suonoMorte { get; init; }
    public required AudioClip suonoShake { get; init; }
    public bool toccoSx { get; private set; }
    public bool toccoDx { get; private set; }

    private int madeIn = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        posTelecameraIniziale = telecamera.Position;
        SpawnaPallina();
        SpawnaObiettivo();
    }

    protected override void OnUpdate()
    {
        LeggiTocchi();
        if (toccoSx)
            AlzaBraccio(Braccio.Sx);
        else
            AbbassaBraccio(Braccio.Sx);
        if (toccoDx)
            AlzaBraccio(Braccio.Dx);
        else
            AbbassaBraccio(Braccio.Dx);
        if (pallina.Position.Y < lineaMorte)
            Perdi();
    }

    public void Tilt()
    {
        GestoreSuoni.Instance.Play(suonoShake, 1, 0.07f, 1, 1, false);
        StartRoutine(Scuoti());
    }

    public void PrendiObiettivo()
    {
        GestoreSuoni.Instance.Play(suonoObiettivo, 1, 0, 0.4f, 2, false);
        AddPunti(PuntiObiettivo);
        particelle.Node.Position = obiettivo.Position;
        particelle.Play();
        SpawnaObiettivo();
    }

    /// <summary>Every gain sounds the same score ding, a target's as a bumper's, over the target's own sound.</summary>
    public void AddPunti(int punti)
    {
        GestoreSuoni.Instance.Play(suonoBumper, 1, 0.07f, 1, 1, false);
        punteggio += punti;
        Mostra();
    }

    public void TogliPunti(int punti)
    {
        punteggio = Math.Max(0, punteggio - punti);
        Mostra();
    }

    public void SpawnaPallina()
    {
        GestoreSuoni.Instance.Play(suonoLancio, 1, 0, 1, 1, false);
        pallina.Position = spawner;
        pallinaRigid.Velocity = Vector2.Zero;
        pallinaRigid.Velocity = new Vector2(Rng.Chance(0.5f) ? -1 : 1, Rng.Range(25f, 30f));
        pallina.Get<TrailRenderer>()?.Clear();
    }

    public void SpawnaObiettivo()
    {
        int indice;
        do
            indice = Rng.Range(0, posizioniObiettivo.Length);
        while (indice == indiceObiettivo && posizioniObiettivo.Length > 1);
        indiceObiettivo = indice;
        obiettivo.Position = posizioniObiettivo[indice];
    }

    public void Perdi()
    {
        GestoreSuoni.Instance.Play(suonoMorte, 1, 0, 0.8f, 2, false);
        TogliPunti(PuntiMorte);
        SpawnaPallina();
    }

    public void AlzaBraccio(Braccio tipoBraccio) => Motore(tipoBraccio, potenzaAlzata);

    public void AbbassaBraccio(Braccio tipoBraccio) => Motore(tipoBraccio, potenzaRitorno);

    public void PlaySuonoBraccio()
    {
        GestoreSuoni.Instance.Play(suonoBraccio, 1, 0.1f, 0.4f, 1, false);
        Controller_QLMX.Instance.Vibra(10);
    }

    private void Mostra()
    {
        scrittaPunti.Text = punteggio.ToString(System.Globalization.CultureInfo.InvariantCulture);
        AnimazioneScritta();
    }

    private void AnimazioneScritta()
    {
        var label = scrittaPunti.Node;
        label.KillTweens();
        label.ScaleYTo(1.5f, 0.1f).OnComplete(() => label.ScaleYTo(1, 0.1f));
    }

    private void Motore(Braccio tipoBraccio, float velocita)
    {
        var torque = braccioSx.Motor?.MaxTorque ?? 0;
        var (hinge, verso) = tipoBraccio == Braccio.Sx ? (braccioSx, 1) : (braccioDx, -1);
        hinge.Motor = new HingeMotor(velocita * verso, torque);
    }

    /// <summary>Sorts the fingers that went down or lifted this frame by the half of the screen they are on.</summary>
    private void LeggiTocchi()
    {
        var touches = Input.Touches;
        if (touches.Count == 0 || Time.FrameCount == madeIn)
        {
            (toccoSx, toccoDx) = (false, false);
            return;
        }

        foreach (var touch in touches)
        {
            var began = touch.Phase == TouchPhase.Began;
            if (!began && touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
                continue;
            if (began && Pointer.IsFingerOverInterface(touch.Finger))
                continue;
            if (touch.Position.X / Screen.Width > 0.5f)
                toccoDx = began;
            else
                toccoSx = began;
            PlaySuonoBraccio();
        }
    }

    private IEnumerator<Wait> Scuoti()
    {
        for (var frame = 0; frame < frameShake; frame++)
        {
            telecamera.Position = posTelecameraIniziale + new Vector3(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), 0);
            yield return Wait.NextFrame;
        }

        telecamera.Position = posTelecameraIniziale;
    }
}
