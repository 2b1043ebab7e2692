using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Fields;

/// <summary>
/// The sequin board: brushing up turns the sequins under the finger to their coloured face, brushing down turns them back, and a
/// reflection slides over the board as the phone tilts.
/// </summary>
public sealed class Sequin : Campo
{
    private const float Girata = 0.1f;
    private const float Affonda = 0.15f;
    private const float ProfonditaRiflesso = 2.45f;

    /// <summary>Its rotation is that of every new sequin.</summary>
    public required Node direzioneOrientatoInAlto { get; init; }

    /// <summary>The sequins' coloured face, which takes the drawn colour.</summary>
    public required Material materialeSequin { get; init; }

    /// <summary>The whole disc, drawn while a sequin turns; at rest one shows only the side that faces the camera.</summary>
    public Mesh? discoIntero { get; init; }

    public Mesh? discoAlzato { get; init; }
    public Mesh? discoAbbassato { get; init; }

    public required Node riflesso { get; init; }
    public required SpriteRenderer riflessoSprite { get; init; }
    public Vector3 accelerazione { get; private set; }
    public float trasparenzaRiflesso { get; private set; }
    public float altezzaRiflesso { get; private set; }

    protected override Quaternion RotazioneIniziale => direzioneOrientatoInAlto.Rotation;

    protected override void OnStart()
    {
        accelerazione = Input.Acceleration;
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var raw = Input.Acceleration;
        accelerazione = Vector3.Lerp(accelerazione, raw, Maths.Clamp01(Time.Delta * 3));
        trasparenzaRiflesso = (1 - MathF.Abs(raw.X)) * 0.1f;
        riflessoSprite.Color = Color.White.WithAlpha(trasparenzaRiflesso);
        altezzaRiflesso = accelerazione.Y * 10;
        riflesso.Position = new Vector3(0, altezzaRiflesso, ProfonditaRiflesso);
    }

    protected override void Gira(Vector3 d)
    {
        if (MathF.Abs(d.Y) <= sogliaY || MathF.Abs(d.Y) <= MathF.Abs(d.X))
            return;
        foreach (var sequin in listaSequinToccati)
            OrientaSequin(sequin, d.Y > 0);
    }

    /// <summary>The depth of a sequin: along the corners' depths by its height, and 3 further back once turned up.</summary>
    public float CoordinataZ(Node t, bool invertita) => invertita
        ? Maths.Lerp(angoloBassoDx.Position.Z, angoloAltoSx.Position.Z, Frazione(t)) + 3
        : Maths.Lerp(angoloAltoSx.Position.Z, angoloBassoDx.Position.Z, Frazione(t));

    /// <summary>Whether the sequin shows its coloured face: turned between 80 and 100 degrees about its x axis.</summary>
    public static bool Alzato(Node s)
    {
        var x = Maths.DeltaAngle(0, s.LocalAngles.X);
        return x is > 80 and < 100;
    }

    public void OrientaSequin(Node s, bool up)
    {
        if (Alzato(s) == up)
            return;
        vibra = true;
        s.KillTweens();
        Mostra(s, discoIntero);
        s.LocalRotateTo(new Vector3(up ? 90 : -90, 0, 0), Girata).OnComplete(() => Mostra(s, Alzato(s) ? discoAlzato : discoAbbassato));
        s.LocalMoveZTo(CoordinataZ(s, up), Affonda);
    }

    private static void Mostra(Node s, Mesh? disco)
    {
        if (disco is not null && s.Find<MeshRenderer>() is { } renderer)
            renderer.Mesh = disco;
    }

    protected override float Profondita(Node t) => CoordinataZ(t, false);

    protected override void Colora(Color nuovo)
    {
        base.Colora(nuovo);
        materialeSequin.Color = nuovo;
    }

    protected override void Vibra() => Controller_QLMX.Instance.Vibra(8);
}
