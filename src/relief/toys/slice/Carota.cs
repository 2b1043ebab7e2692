using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Slice;

/// <summary>
/// The carrot on the board: each cut frees one slice and moves the view one slice on along the carrot; the cut that leaves only the
/// stump carries the carrot away and brings a new one in.
/// </summary>
public sealed class Carota : Component
{
    /// <summary>World units from one cut to the next.</summary>
    public const float Spessore = 0.62f;

    private const float Pausa = 0.1f;
    private const float Ritorno = 0.5f;
    private const float Entrata = 0.3f;

    /// <summary>The knife's clip.</summary>
    public const string Taglio = "Taglio";

    public required Node carota { get; set; }
    public required CarotaPezzi scriptCarota { get; set; }
    public required Template prefabCarota { get; init; }
    public required Vector3 posizioneCarotaEntra { get; init; }
    public required Vector3 posizioneCarotaSeduta { get; init; }
    public required Vector3 posizioneCarotaEsce { get; init; }

    /// <summary>The knife's cut, played from its start at each cut.</summary>
    public required Animator animazione { get; init; }

    public required AudioClip suonoTaglio { get; init; }

    /// <summary>What moves along the carrot: the camera with the knife it carries.</summary>
    public required Node telecamera { get; init; }

    public required WorldText scrittaPunti { get; init; }

    public int tagli { get; private set; }

    /// <summary>A carrot lies ready; the template brings one, so this starts true.</summary>
    public bool canSlice { get; set; } = true;

    public bool isSlicing { get; private set; }
    public Vector3 posizioneIniziale { get; private set; }

    /// <summary>Carrots finished.</summary>
    public int punti { get; private set; }

    protected override void OnStart() => posizioneIniziale = telecamera.Position;

    public void Affetta()
    {
        if (!canSlice || isSlicing)
            return;
        isSlicing = true;
        Controller_QLMX.Instance.Vibra(10);
        GestoreSuoni.Instance.Play(suonoTaglio, 1, 0.03f, 1, 0, false);
        animazione.Play(Taglio);
        var pezzi = scriptCarota.pezziCarota;
        var fetta = pezzi[tagli];
        fetta.Kind = BodyKind.Dynamic;
        fetta.Velocity = new Vector3(Rng.Range(-4f, 4f), Rng.Range(0f, 4f), 0);
        tagli++;
        if (tagli >= pezzi.Length - 1)
            Rigenera();
        StartRoutine(Avanza());
    }

    public void Rigenera() => StartRoutine(Sostituisci());

    /// <summary>Tosses the slices already cut; the pieces still on the carrot stay where they are.</summary>
    public void Shake()
    {
        foreach (var pezzo in scriptCarota.pezziCarota)
        {
            if (pezzo.Kind == BodyKind.Dynamic)
                pezzo.Velocity = new Vector3(Rng.Range(-8f, 8f), Rng.Range(-8f, 8f), Rng.Range(-8f, 8f));
        }
    }

    private IEnumerator<Wait> Avanza()
    {
        yield return Wait.RealSeconds(Pausa);
        telecamera.MoveZTo(telecamera.Position.Z + Spessore, Pausa);
        isSlicing = false;
    }

    private IEnumerator<Wait> Sostituisci()
    {
        yield return Wait.RealSeconds(Pausa);
        tagli = 0;
        canSlice = false;
        punti++;
        scrittaPunti.Text = punti.ToString(System.Globalization.CultureInfo.InvariantCulture);
        telecamera.KillTweens();
        telecamera.MoveZTo(posizioneIniziale.Z, Ritorno);
        var vecchia = carota;
        vecchia.MoveTo(posizioneCarotaEsce, Ritorno);
        vecchia.ScaleTo(0, Ritorno);
        foreach (var pezzo in scriptCarota.pezziCarota)
        {
            pezzo.Kind = BodyKind.Kinematic;
            pezzo.Velocity = Vector3.Zero;
            pezzo.AngularVelocity = Vector3.Zero;
            if (pezzo.Node.Get<MeshCollider3D>() is { } collider)
                collider.Enabled = false;
        }

        yield return Wait.RealSeconds(Ritorno);
        vecchia.Destroy();
        carota = prefabCarota.Spawn(posizioneCarotaEntra, Rotations.Euler(0, 180, 0), Node);
        carota.Active = true;
        carota.MoveTo(posizioneCarotaSeduta, Entrata);
        scriptCarota = carota.Get<CarotaPezzi>();
        yield return Wait.RealSeconds(Entrata);
        canSlice = true;
    }
}
