using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Book;

/// <summary>
/// The fortune ball. Shaking rattles it and jolts the view; 0.4 s after the last shake an answer, drawn from <see cref="risposte"/>,
/// floats up from under a dark veil, and the next shake sinks it again. A shake that ends while the veil moves reveals nothing.
/// </summary>
public sealed class MagicBall : ShakeTest
{
    /// <summary>How long a shake keeps the ball shaking.</summary>
    public const float DurataShake = 0.4f;

    /// <summary>The answer's face turns up to this far either way.</summary>
    public const float AngoloMassimo = 45;

    private const float RitornoCamera = 1;

    /// <summary>Terms of the texts; the one shown is drawn at random.</summary>
    public required string[] risposte { get; init; }

    public required WorldText scrittaRisposta { get; init; }

    /// <summary>The dark veil over the answer, opaque at the start.</summary>
    public required SpriteRenderer spriteRisposta { get; init; }

    /// <summary>Turned about z to tilt the answer's face.</summary>
    public required Node pernoDelPerno { get; init; }

    public required Node telecamera { get; init; }

    /// <summary>How far the view jumps on a shake.</summary>
    public float potenzaShake { get; set; } = 0.1f;

    /// <summary>The veil's alpha a second while it clears; it darkens three times as fast.</summary>
    public float velocitaFadeOut { get; set; } = 2;

    /// <summary>A rattle that loops, heard only while the ball shakes.</summary>
    public required AudioSource suonoCassa { get; init; }

    public required AudioClip suonoAppari { get; init; }
    public Node? scrittaTutorial { get; init; }

    public bool hasShaked { get; private set; }
    public bool isShaking { get; private set; }
    public bool rispostaRivelata { get; private set; }
    public bool isPlaying { get; private set; }
    public float timerShaking { get; private set; }

    /// <summary>The veil's alpha as the fades count it, which runs a little past 0 and 1.</summary>
    public float velo { get; private set; } = 1;

    private Vector3 origine;

    protected override void OnStart()
    {
        StartShakeTest();
        origine = telecamera.LocalPosition with { X = 0, Y = 0 };
        MostraVelo(1);
        suonoCassa.Volume = 0;
    }

    protected override void OnUpdate()
    {
        if (IsShaken())
            Scosso();

        timerShaking -= Time.Delta;
        isShaking = timerShaking >= 0;
        if (timerShaking >= 0 || !hasShaked)
            return;
        telecamera.KillTweens();
        telecamera.LocalMoveTo(origine, RitornoCamera);
        if (!isPlaying && !rispostaRivelata)
            StartRoutine(Rivela());
        suonoCassa.Volume = 0;
        hasShaked = false;
    }

    private void Scosso()
    {
        if (!isPlaying && rispostaRivelata)
            StartRoutine(Nascondi());
        hasShaked = true;
        if (scrittaTutorial is { IsActive: true } hint)
            hint.Active = false;
        telecamera.KillTweens();
        telecamera.LocalPosition = new Vector3(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), origine.Z);
        timerShaking = DurataShake;
        Controller_QLMX.Instance.Vibra(8);
        suonoCassa.Volume = 1;
    }

    public IEnumerator<Wait> Rivela()
    {
        isPlaying = true;
        pernoDelPerno.LocalAngles = new Vector3(0, 0, Rng.Range(-AngoloMassimo, AngoloMassimo));
        GestoreSuoni.Instance.Play(suonoAppari, 1, 0.1f, 0.02f, 0, false);
        scrittaRisposta.Text = Localization.Translate(risposte[Rng.Range(0, risposte.Length)]);
        while (velo >= 0)
        {
            MostraVelo(velo - Time.Delta * velocitaFadeOut);
            yield return Wait.NextFrame;
        }

        rispostaRivelata = true;
        isPlaying = false;
    }

    public IEnumerator<Wait> Nascondi()
    {
        isPlaying = true;
        while (velo <= 1)
        {
            MostraVelo(velo + Time.Delta * velocitaFadeOut * 3);
            yield return Wait.NextFrame;
        }

        rispostaRivelata = false;
        isPlaying = false;
    }

    private void MostraVelo(float alpha)
    {
        velo = alpha;
        spriteRisposta.Color = spriteRisposta.Color.WithAlpha(Maths.Clamp01(alpha));
    }
}
