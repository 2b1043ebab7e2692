using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Pump;

/// <summary>
/// The toothpaste tube: squeezing a section pushes its paste on towards the nozzle, and what leaves the nozzle shows as a growing
/// ribbon; once the tube is all but empty the camera swings away and back to a full one.
/// </summary>
public sealed class Toothpaste : Component
{
    private const float Full = BlendShapes.Full;

    /// <summary>The camera's sideways swing as one tube goes and the next comes.</summary>
    public const float SwingX = 13.97f;

    public const float SwingSeconds = 0.3f;

    /// <summary>What may be left in a tube that counts as empty.</summary>
    private const float EmptyEnough = 10;

    /// <summary>One blend shape for each section: 100 is squeezed flat.</summary>
    public required BlendShapes mesh { get; init; }

    /// <summary>The paste in each section, 0 to 100; section 0 is the farthest from the nozzle.</summary>
    public required float[] settori { get; init; }

    /// <summary>Paste squeezed out of a held section each second.</summary>
    public float velocitaSgonfio { get; set; } = 10;

    public float pastaDentro { get; private set; }
    public float pastaUscita { get; private set; }

    /// <summary>The ribbon's material, revealed through its cut-off "_CutOff", and its shadow's, through "_Cutoff".</summary>
    public required Material materialeDentifricio { get; init; }

    public required Material materialeOmbra { get; init; }

    public required Node telecamera { get; init; }
    public AudioClip[] suoni { get; set; } = [];
    public bool isRecharging { get; private set; }

    public const string PasteCutoff = "_CutOff", ShadowCutoff = "_Cutoff";

    protected override void OnStart()
    {
        MostraPasta(1);
        pastaDentro = settori[0] * settori.Length;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < settori.Length; i++)
            mesh[i] = Full - settori[i];
    }

    /// <summary>Squeezes a section for this frame; held, it is called every frame.</summary>
    public void PremiTubo(int settorePremuto)
    {
        if (settori[settorePremuto] <= 0)
            return;
        var prima = settori[settorePremuto];
        settori[settorePremuto] = Math.Max(0, prima - Time.Delta * velocitaSgonfio);
        var spinta = prima - settori[settorePremuto];
        if (settorePremuto == settori.Length - 1)
            EsciPasta(spinta);
        else
            GonfiaSettore(settorePremuto + 1, spinta);
    }

    /// <summary>A squeezing sound, unless one is still playing.</summary>
    public void Suona()
    {
        if (suoni.Length > 0)
            GestoreSuoni.Instance.Play(Rng.Pick(suoni), 1, 0.1f, 0.3f, 0, true);
    }

    /// <summary>The first section from here to the nozzle that has room takes all of it; with none, it comes out.</summary>
    private void GonfiaSettore(int settore, float quantita)
    {
        for (var i = settore; i < settori.Length; i++)
        {
            if (settori[i] < Full)
            {
                settori[i] += quantita;
                return;
            }
        }

        EsciPasta(quantita);
    }

    private void EsciPasta(float quantita)
    {
        pastaUscita += quantita;
        MostraPasta(1 - pastaUscita / pastaDentro);
        if (pastaUscita > pastaDentro - EmptyEnough && !isRecharging)
            StartRoutine(FineTubo());
    }

    private IEnumerator<Wait> FineTubo()
    {
        isRecharging = true;
        var posa = telecamera.Position;
        telecamera.MoveTo(posa with { X = SwingX }, SwingSeconds);
        yield return Wait.RealSeconds(SwingSeconds);
        ResetTubo();
        telecamera.KillTweens();
        telecamera.Position = posa with { X = -SwingX };
        telecamera.MoveTo(posa with { X = 0 }, SwingSeconds);
        isRecharging = false;
    }

    private void ResetTubo()
    {
        Array.Fill(settori, Full);
        pastaUscita = 0;
        MostraPasta(1);
    }

    private void MostraPasta(float cutoff)
    {
        materialeDentifricio.SetNumber(PasteCutoff, cutoff);
        materialeOmbra.SetNumber(ShadowCutoff, cutoff);
    }
}
