using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Tangram;

/// <summary>
/// The tangram: seven pieces lie in the tray below a figure's shadow; the finger drags them (they coast a little when let go), a tap
/// turns one by 45 degrees, and a piece that comes to rest close to a free place of its kind, turned to fit it, snaps in. A full
/// figure is cheered, and the pieces go back to the tray, turned anew, for the next figure.
/// </summary>
public sealed class GestoreTangram : Component
{
    public const float SecondiGiro = 0.15f, SecondiIncastro = 0.12f, SecondiRitorno = 0.45f, PausaFigura = 1.6f;

    /// <summary>The pieces, in the order of the square's pieces.</summary>
    public required Node[] pezzi { get; init; }

    /// <summary>Each figure as the places of its pieces, in world units.</summary>
    public required FigureTangram.Posto[][] figure { get; init; }

    /// <summary>The shadow of each figure, shown while it is played.</summary>
    public required Node[] sagome { get; init; }

    /// <summary>Where each piece waits in the tray.</summary>
    public required Vector3[] vassoio { get; init; }

    /// <summary>How close to its place (across the screen) a resting piece must be to snap in.</summary>
    public float sogliaIncastro { get; set; } = 0.6f;

    /// <summary>The corners of the part of the table that a loose piece's middle stays on, so that no fling loses it.</summary>
    public Vector2 limiteBasso { get; set; } = new(-4.6f, -8.8f);

    public Vector2 limiteAlto { get; set; } = new(4.6f, 6.6f);

    /// <summary>Shown under the finger while it is on the screen.</summary>
    public Node? segnaDito { get; set; }

    public AudioClip? suonoGiro { get; set; }
    public AudioClip? suonoIncastro { get; set; }
    public AudioClip? suonoFigura { get; set; }

    /// <summary>A figure was completed.</summary>
    public Signal Completata { get; } = new();

    public int figura { get; private set; }

    /// <summary>The place each piece fills in the figure, or -1.</summary>
    public int[] incastri { get; private set; } = [];

    /// <summary>Each piece's turn in steps of 45 degrees.</summary>
    public int[] passi { get; private set; } = [];

    public bool InGioco { get; private set; }

    private readonly HashSet<int> tenuti = [];

    protected override void OnStart()
    {
        incastri = [.. pezzi.Select(_ => -1)];
        passi = new int[pezzi.Length];
        Prepara(Rng.Range(0, figure.Length), flying: false);
    }

    protected override void OnUpdate()
    {
        if (segnaDito is not null)
            segnaDito.Active = Input.Touches.Count > 0 && !Pointer.IsFingerOverInterface(Input.Touches[0].Finger);
        if (!InGioco)
            return;
        for (var i = 0; i < pezzi.Length; i++)
        {
            if (incastri[i] >= 0)
                continue;
            var at = pezzi[i].Position;
            var kept = Vector2.Clamp(at.XY(), limiteBasso, limiteAlto);
            if (kept != at.XY())
                pezzi[i].Position = kept.WithZ(at.Z);
            if (!tenuti.Contains(i) && !pezzi[i].Get<Drag_DPM>().Coasting && !pezzi[i].HasTweens())
                ProvaIncastro(i);
        }
    }

    /// <summary>A finger took a piece: it is drawn above the others while it is held.</summary>
    public void Prendi(int pezzo)
    {
        if (!InGioco || incastri[pezzo] >= 0)
            return;
        tenuti.Add(pezzo);
        Solleva(pezzo, true);
    }

    public void Lascia(int pezzo)
    {
        if (tenuti.Remove(pezzo))
            Solleva(pezzo, false);
    }

    /// <summary>A tap turns a loose piece by 45 degrees clockwise.</summary>
    public void Gira(int pezzo)
    {
        if (!InGioco || incastri[pezzo] >= 0)
            return;
        passi[pezzo] = (passi[pezzo] + 7) % 8;
        pezzi[pezzo].KillTweens();
        pezzi[pezzo].TurnTo(passi[pezzo] * 45, SecondiGiro);
        if (suonoGiro is not null)
            GestoreSuoni.Instance.Play(suonoGiro, 1, 0.1f, 0.6f, 1, false);
    }

    /// <summary>The next figure, also before this one is done.</summary>
    public void Prossima() => Prepara((figura + 1) % figure.Length, flying: true);

    /// <summary>Snaps a piece into the nearest free place of its kind that it fits, if it lies close enough.</summary>
    public bool ProvaIncastro(int pezzo)
    {
        var posti = figure[figura];
        var tipo = posti[pezzo].Tipo;
        var simmetria = FigureTangram.Simmetria(tipo);
        // Every loose piece at rest asks this every frame, so the nearest place is found without allocating.
        var (posto, vicino) = (-1, sogliaIncastro);
        for (var candidato = 0; candidato < posti.Length; candidato++)
        {
            if (posti[candidato].Tipo != tipo || Array.IndexOf(incastri, candidato) >= 0
                || (posti[candidato].Passi - passi[pezzo]) % simmetria != 0)
                continue;
            var distanza = PavricFramework.Distanza2D(pezzi[pezzo].Position, posti[candidato].Centro.WithZ(0), Asse.z);
            if (distanza < vicino)
                (posto, vicino) = (candidato, distanza);
        }

        if (posto < 0)
            return false;
        incastri[pezzo] = posto;
        var node = pezzi[pezzo];
        node.Get<Drag_DPM>().Enabled = false;
        node.MoveTo(posti[posto].Centro.WithZ(Profondita(pezzo)), SecondiIncastro).Ease(Ease.OutBack);
        Controller_QLMX.Instance.Vibra(12);
        if (suonoIncastro is not null)
            GestoreSuoni.Instance.Play(suonoIncastro, 1, 0.05f, 0.8f, 0, false);
        if (incastri.All(filled => filled >= 0))
            StartRoutine(Finita());
        return true;
    }

    private IEnumerator<Wait> Finita()
    {
        InGioco = false;
        yield return Wait.Seconds(SecondiIncastro);
        if (suonoFigura is not null)
            GestoreSuoni.Instance.Play(suonoFigura, 1, 0, 1, 2, false);
        Completata.Raise();
        yield return Wait.Seconds(PausaFigura);
        Prossima();
    }

    private void Prepara(int next, bool flying)
    {
        StopRoutines();
        figura = next;
        for (var i = 0; i < sagome.Length; i++)
            sagome[i].Active = i == figura;
        foreach (var held in tenuti)
            Solleva(held, false);
        tenuti.Clear();
        for (var i = 0; i < pezzi.Length; i++)
        {
            incastri[i] = -1;
            passi[i] = Rng.Range(0, 8);
            var node = pezzi[i];
            node.KillTweens();
            node.Get<Drag_DPM>().Enabled = true;
            var turn = passi[i] * 45f;
            var home = vassoio[i] with { Z = Profondita(i) };
            if (flying)
            {
                node.MoveTo(home, SecondiRitorno).Ease(Ease.InOutQuad);
                node.TurnTo(turn, SecondiRitorno);
            }
            else
            {
                (node.Position, node.Angle) = (home, turn);
            }
        }

        InGioco = true;
    }

    // The held piece's face is lifted towards the eye, so that it passes over the others; its collider stays in its plane.
    private void Solleva(int pezzo, bool up)
    {
        var face = pezzi[pezzo].Children[0];
        face.LocalPosition = face.LocalPosition with { Z = up ? -0.4f : 0 };
        face.Scale = new Vector3(up ? 1.06f : 1);
    }

    // Pieces lie a little apart in depth, so that the pointer always finds the one in front.
    private static float Profondita(int pezzo) => -0.01f * pezzo;
}
