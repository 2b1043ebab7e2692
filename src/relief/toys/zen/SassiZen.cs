using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Zen;

/// <summary>
/// Stones of four shapes come in one after another at a point above the scene, to be stacked into a cairn: each hangs there until
/// the finger takes it, and the next comes once it has been brought one unit down. The finger holds one stone at a time and steers
/// it by its speed; a shake knocks the others about.
/// </summary>
public sealed class SassiZen : Component
{
    private const float StepAbove = 1, NearGrip = 0.1f, Slowing = 0.95f, GrowSeconds = 0.25f;

    public int numeroSassi { get; set; } = 10;
    public float potenzaDrag { get; set; } = 2;
    public float potenzaShake { get; set; } = 2;

    /// <summary>A stone, built asleep and switched off, with a <see cref="Pietra"/>.</summary>
    public required Template pietra { get; init; }

    public required Node containerSassi { get; init; }

    /// <summary>Where each stone appears.</summary>
    public required Node posizionePietraCielo { get; init; }

    /// <summary>For each kind of stone, the shape to look at and the convex shape that it stacks by.</summary>
    public required Mesh[] meshSassi { get; init; }

    public required Mesh[] colliderSassi { get; init; }
    public required SpriteRenderer sassiZenTutorial { get; init; }
    public required Node scrittaTutorial { get; init; }

    public Pietra[] sassi { get; private set; } = [];
    public int pietreMesse { get; private set; }
    public Pietra? pietraPresa { get; private set; }
    public Vector3 offsetTocco { get; private set; }
    public bool dragIniziato { get; private set; }
    public int oldRandomPietra { get; private set; } = -1;

    protected override void OnStart() => StartRoutine(Lay());

    protected override void OnUpdate()
    {
        if (pietreMesse > 0 && sassi[pietreMesse - 1].Node.Position.Y < posizionePietraCielo.Position.Y - StepAbove)
            EntraPietra();
    }

    public void PrendiPietra(Pietra stone)
    {
        if (pietreMesse == 1)
            scrittaTutorial.ScaleTo(0, 0.2f);
        stone.myRigid.Kind = BodyKind.Dynamic;
        stone.myRigid.GravityScale = 0;
        stone.myRigid.AngularVelocity = Vector3.Zero;
        pietraPresa = stone;
    }

    public void LasciaPietra()
    {
        if (pietraPresa is null)
            return;
        pietraPresa.myRigid.GravityScale = 1;
        pietraPresa = null;
        dragIniziato = false;
    }

    public void OnBeginDrag(Tocco t)
    {
        if (pietraPresa is null)
            return;
        offsetTocco = (t.posizioneWorld - pietraPresa.Node.Position) with { Z = 0 };
        dragIniziato = true;
    }

    public void OnKeep(Tocco t)
    {
        if (pietraPresa is not { } stone || !dragIniziato)
            return;
        var body = stone.myRigid;
        var towards = (t.posizioneWorld - stone.Node.Position) with { Z = 0 };
        body.Velocity = towards.Length() > NearGrip
            ? (t.posizioneWorld - offsetTocco - stone.Node.Position) with { Z = 0 } * potenzaDrag
            : body.Velocity * Slowing;
    }

    /// <summary>
    /// Throws every stone in play but the held one in a random direction across the plane. A stone still hanging where it came in
    /// is not free to move, so it stays: given a speed it would sail off for good.
    /// </summary>
    public void Shake()
    {
        foreach (var stone in sassi)
        {
            if (stone.Node.IsActive && stone != pietraPresa && stone.myRigid.Kind == BodyKind.Dynamic)
                stone.myRigid.Velocity = new Vector3(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), 0);
        }
    }

    /// <summary>The next stone appears at the top, of a kind other than the last one's, and grows to its size where it waits to be taken.</summary>
    private void EntraPietra()
    {
        if (pietreMesse >= numeroSassi - 1)
            return;
        var stone = sassi[pietreMesse];
        stone.Node.Position = posizionePietraCielo.Position;
        stone.Node.Scale = Vector3.Zero;
        stone.Node.Active = true;
        int kind;
        do
        {
            kind = Rng.Range(0, 4);
        }
        while (kind == oldRandomPietra);
        oldRandomPietra = kind;
        stone.CreaSasso(kind, this);
        stone.Node.ScaleTo(1, GrowSeconds);
        pietreMesse++;
    }

    private IEnumerator<Wait> Lay()
    {
        var made = new List<Pietra>();
        for (var i = 0; i < numeroSassi; i++)
        {
            made.Add(pietra.Spawn(Vector3.Zero, Quaternion.Identity, containerSassi).Get<Pietra>());
            sassi = [.. made];
            yield return Wait.NextFrame;
        }

        sassiZenTutorial.FadeTo(0, 1.5f);
        yield return Wait.Seconds(0.9f);
        scrittaTutorial.ScaleTo(1, 0.5f);
        yield return Wait.Seconds(0.3f);
        EntraPietra();
    }
}
