using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Board;

/// <summary>A maze of one upper and one lower half, each drawn at random from its variants, with the ball put back at the start.</summary>
public sealed class Labirinto : Component
{
    public required Node[] pezziSopra { get; init; }
    public required Node[] pezziSotto { get; init; }
    public required Body2D pallina { get; init; }
    public required Node partenzaPallina { get; init; }

    /// <summary>The halves shown now, by their index in their list.</summary>
    public (int Sopra, int Sotto) Scelti { get; private set; }

    protected override void OnStart() => GeneraPuzzle();

    public void GeneraPuzzle()
    {
        pallina.Node.Position = partenzaPallina.Position;
        pallina.Stop();
        foreach (var pezzo in pezziSopra.Concat(pezziSotto))
            pezzo.Active = false;
        Scelti = (Rng.Range(0, pezziSopra.Length), Rng.Range(0, pezziSotto.Length));
        pezziSopra[Scelti.Sopra].Active = true;
        pezziSotto[Scelti.Sotto].Active = true;
    }
}

/// <summary>The maze's goal: a body that rolls in is cheered, and a new maze is dealt.</summary>
public sealed class LabirintoCollider : Component, ITriggerEnter
{
    public required Labirinto labirinto { get; init; }
    public required AudioClip suonoVittoria { get; init; }

    /// <summary>The goal was reached.</summary>
    public Signal Arrivato { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other is not Collider2D { Body: not null })
            return;
        GestoreSuoni.Instance.Play(suonoVittoria, 1, 0, 1, 1, false);
        Arrivato.Raise();
        labirinto.GeneraPuzzle();
    }
}
