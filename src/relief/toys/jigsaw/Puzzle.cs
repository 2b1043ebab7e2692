using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Jigsaw;

/// <summary>
/// A jigsaw over one of four pictures. The finished picture shows for a second, the pieces fly to their scatter places, and the
/// player drags each back into its own slot, where it snaps when let go close enough. A full board is cheered and photographed
/// with a flash, and the next picture follows.
/// </summary>
public sealed class Puzzle : Component
{
    /// <summary>The board's turn for each picture, in degrees.</summary>
    public static readonly float[] Rotazioni = [0, 270, 90, 180];

    public const float SecondiMostra = 1, SecondiVolo = 0.3f, SecondiPresa = 0.1f, ScalaPresa = 1.1f;

    /// <summary>The pieces in slot order, each with a picture and a collider; where each stands in the template is a scatter place.</summary>
    public required Node[] pezzi { get; init; }

    /// <summary>The slots on the board: piece i belongs in slot i.</summary>
    public required Node[] incavi { get; init; }

    public required Sprite[] spritePuzzle_1 { get; init; }
    public required Sprite[] spritePuzzle_2 { get; init; }
    public required Sprite[] spritePuzzle_3 { get; init; }
    public required Sprite[] spritePuzzle_4 { get; init; }

    /// <summary>The board with the slots, turned with the picture.</summary>
    public required Node griglia { get; init; }

    /// <summary>How near its slot (across the screen) a piece must be let go to snap in.</summary>
    public float sogliaIncastro { get; set; } = 0.6f;

    public Curve? curvaIncastro { get; set; }

    /// <summary>Catches every touch while the pieces may not be picked.</summary>
    public required Node triggerOverlay { get; init; }

    public required SpriteRenderer flash { get; init; }
    public required AudioClip suonoPezzoMesso { get; init; }
    public required AudioClip suonoVittoria { get; init; }
    public required AudioClip suonoOtturatore { get; init; }

    public int numPuzzle { get; private set; }
    public bool primaVolta { get; private set; } = true;
    public bool[] pezziMessi { get; private set; } = [];
    public Collider3D[] pezziCollider { get; private set; } = [];
    public Vector3[] posizioniCasuali { get; private set; } = [];
    public int pezzoSelezionato { get; private set; }
    public bool isPezzoPreso { get; private set; }
    public int currentSortingOrder { get; private set; }

    /// <summary>Every piece is in: the board is cheered before its photograph.</summary>
    public Signal Completato { get; } = new();

    // One sequence at a time: the set-up, or the finish that leads into the next set-up.
    private Routine? sequenza;

    protected override void OnStart()
    {
        numPuzzle = Rng.Range(0, Rotazioni.Length);
        Inizializza();
    }

    /// <summary>A piece was pressed: it is picked up, unless it is already in its slot.</summary>
    public void PezzoSelezionato(int pezzo)
    {
        if (pezziMessi[pezzo])
            return;
        pezzoSelezionato = pezzo;
        var node = pezzi[pezzo];
        node.KillTweens();
        DisattivaCollider();
        isPezzoPreso = true;
        currentSortingOrder++;
        node.Get<SpriteRenderer>().SortingOrder = currentSortingOrder;
        node.ScaleTo(ScalaPresa, SecondiPresa);
    }

    public void OnBeginDrag(Tocco t)
    {
    }

    /// <summary>The held piece follows the finger's point on the board, a share of the way each frame.</summary>
    public void OnDrag(Tocco t)
    {
        if (!isPezzoPreso)
            return;
        var node = pezzi[pezzoSelezionato];
        node.Position = Vector3.Lerp(node.Position, PavricFramework.AzzeraAsse(t.posizioneWorld, Asse.z), Time.Delta * 20);
    }

    /// <summary>Lets the held piece go: into its own slot when close to it, else where it is.</summary>
    public void OnRelease(Tocco t)
    {
        if (!isPezzoPreso)
            return;
        var node = pezzi[pezzoSelezionato];
        var slot = incavi[pezzoSelezionato];
        if (PavricFramework.Distanza2D(node.Position, slot.Position, Asse.z) < sogliaIncastro)
        {
            var snap = node.MoveTo(slot.Position, SecondiPresa);
            if (curvaIncastro is not null)
                snap.Ease(curvaIncastro);
            pezziMessi[pezzoSelezionato] = true;
            node.Get<SpriteRenderer>().SortingOrder = 0;
            GestoreSuoni.Instance.Play(suonoPezzoMesso, 1, 0, 0.5f, 0, false);
        }

        node.ScaleTo(1, SecondiPresa);
        isPezzoPreso = false;
        AttivaCollider();
        if (CheckPezzi())
            sequenza = StartRoutine(Fine());
    }

    /// <summary>The next picture.</summary>
    public void Ripeti()
    {
        Avanza();
        Inizializza();
    }

    /// <summary>Lets the pieces be touched (the blocker hidden), or not.</summary>
    public void SetInput(bool allowed) => triggerOverlay.Active = !allowed;

    public void Inizializza()
    {
        sequenza?.Stop();
        sequenza = StartRoutine(Prepara());
    }

    public bool CheckPezzi() => PavricFramework.IsArrayTrue(pezziMessi);

    /// <summary>Every piece may be taken again, and the white flash of the photograph fades off the screen.</summary>
    public void Flash()
    {
        Array.Clear(pezziMessi);
        flash.SortingOrder = 1;
        GestoreSuoni.Instance.Play(suonoOtturatore, 1, 0, 0.4f, 0, false);
        flash.Node.Active = true;
        flash.Color = Color.White;
        flash.FadeTo(0, 1);
    }

    public void AttivaCollider()
    {
        for (var i = 0; i < pezziCollider.Length; i++)
            pezziCollider[i].Enabled = !pezziMessi[i];
    }

    public void DisattivaCollider()
    {
        foreach (var collider in pezziCollider)
            collider.Enabled = false;
    }

    /// <summary>The sprites of the picture shown now, one a piece.</summary>
    public Sprite[] Immagini => numPuzzle switch
    {
        0 => spritePuzzle_1,
        1 => spritePuzzle_2,
        2 => spritePuzzle_3,
        _ => spritePuzzle_4,
    };

    private void Avanza() => numPuzzle = (numPuzzle + 1) % Rotazioni.Length;

    private IEnumerator<Wait> Prepara()
    {
        SetInput(false);
        if (primaVolta)
        {
            pezziMessi = new bool[pezzi.Length];
            pezziCollider = [.. pezzi.Select(piece => piece.Get<Collider3D>())];
            posizioniCasuali = [.. pezzi.Select(piece => piece.Position)];
        }

        // A new picture starts with no piece placed, also when it was asked for before the last one was finished.
        Array.Clear(pezziMessi);
        var turn = Rotations.Euler(0, 0, Rotazioni[numPuzzle]);
        griglia.Rotation = turn;
        var sprites = Immagini;
        for (var i = 0; i < pezzi.Length; i++)
        {
            pezzi[i].Get<SpriteRenderer>().Sprite = sprites[i];
            pezzi[i].Rotation = turn;
        }

        primaVolta = false;
        for (var i = 0; i < pezzi.Length; i++)
        {
            pezzi[i].KillTweens();
            pezzi[i].Scale = Vector3.One;
            pezzi[i].Position = incavi[i].Position;
        }

        yield return Wait.Seconds(SecondiMostra);
        yield return Wait.Seconds(SecondiMostra);
        var taken = new bool[pezzi.Length];
        foreach (var piece in pezzi)
        {
            int place;
            do
                place = Rng.Range(0, posizioniCasuali.Length);
            while (taken[place]);
            taken[place] = true;
            piece.MoveTo(posizioniCasuali[place], SecondiVolo);
        }

        yield return Wait.Seconds(SecondiVolo);
        SetInput(true);
        AttivaCollider();
    }

    private IEnumerator<Wait> Fine()
    {
        yield return Wait.Seconds(0.6f);
        GestoreSuoni.Instance.Play(suonoVittoria, 1, 0, 1, 0, false);
        Completato.Raise();
        yield return Wait.Seconds(1);
        currentSortingOrder = 0;
        Flash();
        Avanza();
        yield return Wait.For(Prepara());
    }
}
