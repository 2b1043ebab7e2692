using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Fields;

/// <summary>
/// What the sequin board and the fur share: a field laid in a staggered grid, and a trigger volume that chases the finger at a
/// bounded speed, so that the objects it overlaps form the touched set and fast strokes still sweep everything on their way.
/// </summary>
public abstract class Campo : Component, ITriggerEnter, ITriggerExit
{
    public required Node prefab { get; init; }
    /// <summary>The follower, which carries the trigger volume; the component's own node unless set.</summary>
    public Node? myTrans { get; init; }
    public required Node angoloAltoSx { get; init; }
    public required Node angoloBassoDx { get; init; }
    public required float gapTraRighe { get; init; }
    public required float distanzaTraFili { get; init; }
    public float raggioSequin { get; set; } = 0.15f;
    public required Node containerSequin { get; init; }
    public required Color[] coloriCausali { get; init; }

    /// <summary>Least vertical follower movement in a physics step that turns the objects.</summary>
    public float sogliaY { get; set; } = 0.2f;

    public float velocitaLerp { get; set; } = 10;
    public float velocitaFinisciTratto { get; set; } = 10;
    public float diametroTrigger { get; set; } = 0.4f;

    /// <summary>Seconds from a turn to its vibration; a burst of turns gives one.</summary>
    public float sogliaVibra { get; set; } = 0.05f;

    public Color colore { get; private set; }
    public int numeroSequin { get; private set; }
    public Node[] listaSequin { get; private set; } = [];
    public List<Node> listaSequinToccati { get; } = [];
    public Vector3 wantedPos { get; private set; }
    public Vector3 oldTransPosition { get; private set; }
    public bool isTouching { get; private set; }
    public bool vibra { get; protected set; }
    public float timerVibra { get; private set; }

    /// <summary>The release point that the follower still runs to after the finger has lifted.</summary>
    public Vector3? finePercorso { get; private set; }

    private Node Follower => myTrans ?? Node;

    /// <summary>The rotation of every new object.</summary>
    protected abstract Quaternion RotazioneIniziale { get; }

    protected override void OnStart()
    {
        prefab.Active = false;
        Genera();
    }

    public void OnPress(Tocco t)
    {
        Follower.Position = t.posizioneWorld with { Z = 0 };
        oldTransPosition = Follower.Position;
        isTouching = true;
        finePercorso = null;
        wantedPos = t.posizioneWorld;
    }

    public void Tocca(Tocco t) => wantedPos = t.posizioneWorld with { Z = 0 };

    public void FinisciTratto(Tocco t)
    {
        // The touch component also tells of a lift whose press began elsewhere, such as on the new-field, back or pause button:
        // that is no stroke's end, and must not send the follower across the field.
        if (!isTouching)
            return;
        isTouching = false;
        finePercorso = t.posizioneWorld with { Z = 0 };
    }

    public void Rigenera()
    {
        finePercorso = null;
        Cancella();
        Genera();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent == containerSequin && !listaSequinToccati.Contains(other.Node))
            listaSequinToccati.Add(other.Node);
    }

    public void OnTriggerExit(Collider other) => listaSequinToccati.Remove(other.Node);

    protected override void OnUpdate()
    {
        if (isTouching)
            MuoviTrigger(wantedPos, velocitaLerp);
        else if (finePercorso is { } fine)
        {
            var distanza = Vector2.Distance(Follower.Position.XY(), fine.XY());
            MuoviTrigger(fine, velocitaFinisciTratto);
            if (distanza <= 1)
                finePercorso = null;
        }

        if (!vibra)
            return;
        timerVibra += Time.Delta;
        if (timerVibra > sogliaVibra)
        {
            Vibra();
            (vibra, timerVibra) = (false, 0);
        }
    }

    protected override void OnPhysicsStep()
    {
        var pos = Follower.Position;
        if (pos != oldTransPosition)
            Gira(pos - oldTransPosition);
        oldTransPosition = pos;
    }

    /// <summary>Turns the touched objects for one physics step's movement of the follower.</summary>
    protected abstract void Gira(Vector3 d);

    protected abstract void Vibra();

    /// <summary>The depth of a new object.</summary>
    protected abstract float Profondita(Node t);

    /// <summary>Draws the field's colour and shows it.</summary>
    protected virtual void Colora(Color nuovo)
    {
        if (Camera.Main is { } camera)
            camera.Background = nuovo;
    }

    private void MuoviTrigger(Vector3 verso, float velocita)
    {
        var da = Follower.Position;
        Follower.Position = Vector3.Distance(da, verso) < diametroTrigger
            ? Vector3.Lerp(da, verso, Maths.Clamp01(Time.Delta * velocita))
            : da + Vector3.Normalize(verso - da) * diametroTrigger;
    }

    private void Genera()
    {
        colore = coloriCausali[Rng.Range(0, coloriCausali.Length)];
        Colora(colore);
        var (alto, basso) = (angoloAltoSx.Position, angoloBassoDx.Position);
        var passo = distanzaTraFili + raggioSequin;
        var righe = 0;
        for (var y = alto.Y; y > basso.Y; y -= gapTraRighe)
            righe++;
        var colonne = 0;
        for (var x = alto.X; x < basso.X; x += passo)
            colonne++;
        numeroSequin = righe * colonne;
        listaSequin = new Node[numeroSequin];
        for (var r = 0; r < righe; r++)
        {
            for (var c = 0; c < colonne; c++)
            {
                var x = alto.X + c * passo + (r % 2 == 1 ? raggioSequin : 0);
                var sequin = prefab.Copy();
                sequin.Name = $"Sequin{r * colonne + c}";
                sequin.LocalPosition = new Vector3(x, alto.Y - r * gapTraRighe, 0);
                sequin.LocalRotation = RotazioneIniziale;
                containerSequin.With(sequin);
                sequin.LocalPosition = sequin.LocalPosition with { Z = Profondita(sequin) };
                sequin.Active = true;
                listaSequin[r * colonne + c] = sequin;
            }
        }

        prefab.Active = false;
    }

    /// <summary>Removes the whole field at once. Its objects leave the touched set now, not when their removal takes effect.</summary>
    private void Cancella()
    {
        var children = containerSequin.Children.ToList();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Active = false;
            children[i].Destroy();
        }
        listaSequinToccati.Clear();
        listaSequin = [];
    }

    /// <summary>How high an object lies in the field: 0 at the bottom-right corner's height, 1 at the top-left's, clamped between.</summary>
    protected float Frazione(Node t) =>
        Maths.Clamp01(PavricFramework.Map(t.Position.Y, angoloBassoDx.Position.Y, angoloAltoSx.Position.Y, 0, 1));
}
