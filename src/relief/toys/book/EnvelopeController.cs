using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Book;

/// <summary>
/// The love letter: a heap of envelopes hides one heart-sealed letter like the sample shown aside. A shake scatters the heap; a
/// tap on the letter is cheered and deals a new search, with a new letter under the heap.
/// </summary>
public sealed class EnvelopeController : Component
{
    /// <summary>Each envelope lies this much further from the viewer than the one before, so the letter lies at the bottom.</summary>
    public const float Strato = 0.005f;

    /// <summary>How long the heap is blocked while a new search is dealt, in real seconds.</summary>
    public const float AttesaReset = 1;

    /// <summary>The plain envelopes.</summary>
    public required Template[] buste { get; init; }

    /// <summary>The heart-sealed letters; each carries a touch control that reports a find.</summary>
    public required Template[] lettere { get; init; }

    /// <summary>Envelopes in the heap, the letter among them.</summary>
    public int busteDaCreare { get; init; } = 20;

    /// <summary>The heap's area, by the x of the first two and the y of the last two.</summary>
    public required Node limiteSx { get; init; }

    public required Node limiteDx { get; init; }
    public required Node limiteGiu { get; init; }
    public required Node limiteSu { get; init; }

    public required Node container { get; init; }

    /// <summary>Where the sample of the letter is shown.</summary>
    public required Node postoLetteraDaCercare { get; init; }

    public required Shake shakeScript { get; init; }

    /// <summary>Keeps every touch off the heap while a new search is dealt.</summary>
    public required Node bloccoIsResetting { get; init; }

    public required AudioClip suonoTrovato { get; init; }
    public required AudioClip suonoShake { get; init; }

    /// <summary>The heap; its last entry is the letter.</summary>
    public List<Node> listaBusteObj { get; } = [];

    /// <summary>The letter's design, among <see cref="lettere"/>.</summary>
    public int bustaScelta { get; private set; }

    public Node? letteraDaCercare { get; private set; }

    /// <summary>The heap's running depth.</summary>
    public float z { get; private set; }

    /// <summary>Whether a new search is being dealt.</summary>
    public bool isResetting { get; private set; }

    public Node Lettera => listaBusteObj[^1];

    protected override void OnStart() => Crea();

    private void Crea()
    {
        bustaScelta = Rng.Range(0, lettere.Length);
        for (var i = 0; i < busteDaCreare; i++)
        {
            var letter = i == busteDaCreare - 1;
            var design = letter ? lettere[bustaScelta] : buste[Rng.Range(0, buste.Length)];
            z += Strato;
            listaBusteObj.Add(Metti(design, z));
        }

        CreaCampione();
        shakeScript.SetRigidbody([.. listaBusteObj]);
        bloccoIsResetting.Active = false;
    }

    /// <summary>Shaken: a rustle of paper, unless the last one is still heard.</summary>
    public void RumoreShake() => GestoreSuoni.Instance.Play(suonoShake, 1, 0.1f, 0.5f, 1, true);

    /// <summary>The letter was tapped.</summary>
    public void Trovato()
    {
        if (isResetting)
            return;
        GestoreSuoni.Instance.Play(suonoTrovato, 1, 0, 1, 0, false);
        Effects.Cheer(Lettera);
        Lettera.PunchScale(new Vector3(0.25f), 0.5f);
        Reset();
    }

    /// <summary>Deals a new search: a new letter at the bottom of the heap and the rest scattered anew.</summary>
    public void Reset() => StartRoutine(Ricomincia());

    private IEnumerator<Wait> Ricomincia()
    {
        isResetting = true;
        bloccoIsResetting.Active = true;
        yield return Wait.RealSeconds(AttesaReset);
        Lettera.Destroy();
        listaBusteObj.RemoveAt(listaBusteObj.Count - 1);
        letteraDaCercare?.Destroy();
        bustaScelta = Rng.Range(0, lettere.Length);
        listaBusteObj.Add(Metti(lettere[bustaScelta], z));
        CreaCampione();
        foreach (var busta in listaBusteObj.Take(listaBusteObj.Count - 1))
        {
            var (x, y) = PostoCasuale();
            busta.Position = new Vector3(x, y, busta.Position.Z);
            busta.Get<Body3D>().Stop();
        }

        shakeScript.SetRigidbody([.. listaBusteObj]);
        bloccoIsResetting.Active = false;
        isResetting = false;
    }

    private Node Metti(Template design, float depth)
    {
        var (x, y) = PostoCasuale();
        return design.Spawn(new Vector3(x, y, depth), Rotations.Euler(0, 0, Rng.Range(0, 360f)), container);
    }

    /// <summary>The sample: the same design, upright, held where it is shown; tapping it finds nothing.</summary>
    private void CreaCampione()
    {
        var sample = lettere[bustaScelta].Build();
        sample.Get<Body3D>().Kind = BodyKind.Kinematic;
        sample.Get<Touchable>().Enabled = false;
        letteraDaCercare = sample.Spawn(postoLetteraDaCercare);
    }

    private (float X, float Y) PostoCasuale() => (
        Rng.Range(limiteSx.Position.X, limiteDx.Position.X),
        Rng.Range(limiteGiu.Position.Y, limiteSu.Position.Y));
}
