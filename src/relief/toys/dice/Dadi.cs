using System.Globalization;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Dice;

/// <summary>
/// Two dice in a tray: a shake throws them, and once the shaking is over and both lie still their sum is shown. Every result is a
/// roll, and a seven is a win with applause. Only a shake rolls them: ending a shake that never came (Space released with the
/// dice at rest) shows nothing and counts nothing.
/// </summary>
public sealed class Dadi : Component
{
    public const string TestoRolls = "回合:";
    public const string TestoWins = "赢:";
    public const int Vittoria = 7;

    public static readonly Vector3 Gravita = new(0, -25.81f, 0);

    private const float TempoScritta = 0.2f;
    private const float TempoRisultato = 1;
    private const long Impulso = 13;

    /// <summary>The dice; the first two give the result.</summary>
    public required Dado[] dadi { get; init; }

    /// <summary>The greatest sideways impulse of a shake frame.</summary>
    public float potenzaShake { get; set; }

    public float potenzaShakeY { get; set; }
    public float torquePotenza { get; set; }
    public required ShakeTrigger shakeTrigger { get; init; }

    /// <summary>The sum, hidden by a y scale of 0.</summary>
    public required Label scrittaPunti { get; init; }

    public required Label scrittaWins { get; init; }
    public required Label scrittaLoss { get; init; }
    public AudioClip? suonoApplauso { get; set; }

    /// <summary>Raised with the sum each time one is shown.</summary>
    public Signal<int> risultato { get; } = new();

    public int rolls { get; private set; }
    public int wins { get; private set; }
    public bool isChecking { get; private set; }

    /// <summary>The dice have been thrown since the last result was shown.</summary>
    public bool agitati { get; private set; }

    public Body3D[] dadiRigid { get; private set; } = [];

    private Routine? controllo;
    private string rollsText = TestoRolls, winsText = TestoWins;

    /// <summary>The counts that the labels show.</summary>
    private (int Rolls, int Wins) shown = (-1, -1);

    protected override void OnStart()
    {
        Physics3D.Gravity = Gravita;
        dadiRigid = [.. dadi.Select(dado => dado.rigid)];
        (rollsText, winsText) = (Localization.Translate(TestoRolls), Localization.Translate(TestoWins));
    }

    protected override void OnUpdate()
    {
        if (Input.Released(Key.Space))
            FineShake();

        // Written anew only when a count changes, so that a frame makes no strings.
        if ((rolls, wins) == shown)
            return;
        shown = (rolls, wins);
        scrittaLoss.Text = rollsText + rolls.ToString(CultureInfo.InvariantCulture);
        scrittaWins.Text = winsText + wins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One frame of shaking: every die is thrown up and about, and spun.</summary>
    public void Agita()
    {
        agitati = true;
        if (scrittaPunti.Node.Scale.Y != 0)
            Nascondi();
        foreach (var body in dadiRigid)
        {
            body.AddImpulse(new Vector3(Rng.Range(-1f, 1f) * potenzaShake, potenzaShakeY, Rng.Range(-1f, 1f) * potenzaShake));
            body.AddTorque(new Vector3(Segno() * torquePotenza, Segno() * torquePotenza, Segno() * torquePotenza));
        }

        Controller_QLMX.Instance.Vibra(Impulso);
    }

    /// <summary>The shaking is over: wait for the dice to settle and show what they say. A second report starts the wait again.</summary>
    public void FineShake()
    {
        if (!agitati)
            return;
        shakeTrigger.Enabled = false;
        controllo?.Stop();
        controllo = StartRoutine(Controlla());
    }

    private IEnumerator<Wait> Controlla()
    {
        isChecking = true;
        while (!(dadi[0].IsFermo() && dadi[1].IsFermo()))
            yield return Wait.NextFrame;
        agitati = false;
        rolls++;
        var (a, b) = (dadi[0].GetNumero(), dadi[1].GetNumero());
        scrittaPunti.Text = (a + b).ToString(CultureInfo.InvariantCulture);
        scrittaPunti.Node.KillTweens();
        scrittaPunti.Node.ScaleYTo(1, TempoScritta).Ease(Ease.InCirc);
        if (a + b == Vittoria)
        {
            wins++;
            scrittaWins.Text = winsText + wins.ToString(CultureInfo.InvariantCulture);
            GestoreSuoni.Instance.Play(suonoApplauso, 1, 0, 1, 0, false);
        }

        scrittaLoss.Text = rollsText + rolls.ToString(CultureInfo.InvariantCulture);
        risultato.Raise(a + b);
        yield return Wait.RealSeconds(TempoRisultato);
        Nascondi();
        yield return Wait.RealSeconds(TempoScritta);
        shakeTrigger.Enabled = true;
        isChecking = false;
    }

    private void Nascondi()
    {
        scrittaPunti.Node.KillTweens();
        scrittaPunti.Node.ScaleYTo(0, TempoScritta).Ease(Ease.OutCirc);
    }

    private static float Segno() => Rng.Value > 0.5f ? -1 : 1;
}
