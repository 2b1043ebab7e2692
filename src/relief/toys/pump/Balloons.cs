using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Pump;

/// <summary>
/// The balloon pump: holding the pump pushes its handle down and, after a moment, blows air into the balloon, faster the longer the
/// press; a full balloon bursts and one of another colour and shape takes its place, and a balloon left alone slowly goes down.
/// </summary>
public sealed class Balloons : Component
{
    private const float Full = BlendShapes.Full;
    private const float ShapeFollowing = 10;

    /// <summary>Shape 0 is the handle's depth.</summary>
    public required BlendShapes meshPompa { get; init; }

    /// <summary>One shape for each kind of balloon; its renderer's material is the one that takes the colour.</summary>
    public required BlendShapes meshPalloncino { get; init; }

    public int numPalloncino { get; private set; }

    /// <summary>How far down the handle is, 0 to 100.</summary>
    public float valorePompa { get; set; }

    /// <summary>How full the balloon is, 0 to 100.</summary>
    public float valorePalloncino { get; set; }

    public float velocitaPressionePompa { get; set; } = 10;
    public float velocitaSalitaPompa { get; set; } = 2;
    public float velocitaGonfio { get; set; } = 10;
    public float velocitaSgonfio { get; set; } = 2;

    /// <summary>Seconds of holding before air flows, so a tap adds none.</summary>
    public float sogliaTempoPompa { get; set; } = 0.1f;

    public float timerPompaGiu { get; private set; }
    public bool pompaGiu { get; private set; }
    public bool isPumping { get; private set; }

    /// <summary>The balloon's colours; the last is never chosen.</summary>
    public required Color[] colori { get; init; }

    public Color colore { get; private set; }
    public Particles? particelle { get; set; }
    public AudioClip? suonoPompa { get; set; }
    public AudioClip? suonoEsplosione { get; set; }
    public WorldText? scrittaPunti { get; set; }
    public int pallonciniScoppiati { get; private set; }

    protected override void OnStart()
    {
        Colora();
        numPalloncino = Rng.Range(0, meshPalloncino.Count);
    }

    public void ToccaPompa()
    {
        if (!pompaGiu)
        {
            GestoreSuoni.Instance.Play(suonoPompa, 1, 0.1f, 1, 0, false);
            Controller_QLMX.Instance.Vibra(4);
        }

        pompaGiu = true;
    }

    public void LasciaPompa() => pompaGiu = false;

    /// <summary>Blows as much air as the handle still has to travel, and bursts the balloon if that fills it.</summary>
    public void GonfiaPalloncino()
    {
        var aria = Math.Max(0, (Full - meshPompa[0]) * velocitaGonfio);
        valorePalloncino += aria;
        Log.Info(aria.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (valorePalloncino >= Full)
        {
            StaccaPalloncino();
            valorePalloncino = Full;
        }
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        var forma = meshPalloncino[numPalloncino];
        meshPalloncino[numPalloncino] = forma + (valorePalloncino - forma) * Math.Min(1, dt * ShapeFollowing);
        Pompa(dt);
        if (valorePalloncino >= Full)
            StaccaPalloncino();
        meshPompa[0] = valorePompa;
    }

    /// <summary>Moves the handle and, while it is held long enough and not at the bottom, blows air in; otherwise air leaks out.</summary>
    private void Pompa(float dt)
    {
        valorePompa = Math.Clamp(valorePompa + (pompaGiu ? dt * velocitaPressionePompa : -dt * velocitaSalitaPompa), 0, Full);
        timerPompaGiu = pompaGiu ? timerPompaGiu + dt : 0;

        // With the handle at the bottom there is no air left to push.
        isPumping = timerPompaGiu > sogliaTempoPompa && pompaGiu && valorePompa != Full;
        valorePalloncino = Math.Clamp(
            valorePalloncino + (isPumping ? dt * velocitaGonfio * timerPompaGiu : -dt * velocitaSgonfio), 0, Full);
    }

    private void StaccaPalloncino()
    {
        Log.Info("Gonfiato!");
        GestoreSuoni.Instance.Play(suonoEsplosione, 1, 0, 1, 1, false);
        meshPalloncino[numPalloncino] = 0;
        valorePalloncino = 0;
        if (particelle is not null)
        {
            particelle.Color = colore;
            particelle.Play();
        }

        Controller_QLMX.Instance.Vibra(15);
        numPalloncino = Rng.Range(0, meshPalloncino.Count);
        Colora();
        pallonciniScoppiati++;
        scrittaPunti?.Text = pallonciniScoppiati.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Colora()
    {
        colore = colori[Rng.Range(0, colori.Length - 1)];
        meshPalloncino.Node.Get<MeshRenderer>().Material.Color = colore;
    }
}
