namespace Pastime.Relief.Toys.Pop;

/// <summary>The pod: once every pea is out it drops away, comes back full, and counts one more pod on its label.</summary>
public sealed class GestorePisello : Component
{
    private const float Step = 0.3f;
    private const float DropTo = -15;
    private const float ComeBackFrom = 35;

    public required Pisello[] piselli { get; init; }
    public int premuti { get; private set; }
    public int baccelli { get; private set; }

    /// <summary>Pods finished, as shown; it must hold a whole number.</summary>
    public required WorldText contatore { get; init; }

    public Vector3 startPosition { get; private set; }

    /// <summary>Told when a pod is empty, for a cheer.</summary>
    public Signal Svuotato { get; } = new();

    // The peas know their pod from the moment the toy is made: a finger already down can pop one before the toy's first update.
    protected override void OnCreate()
    {
        foreach (var pisello in piselli)
            pisello.gestorePisello = this;
    }

    protected override void OnStart() => startPosition = Node.Position;

    public void PremiPisello()
    {
        premuti++;
        if (premuti >= piselli.Length)
            Resetta();
    }

    /// <summary>Starts the refill.</summary>
    public void Resetta() => StartRoutine(Refill());

    private IEnumerator<Wait> Refill()
    {
        baccelli++;
        Svuotato.Raise();
        yield return Wait.Seconds(Step);
        Node.MoveYTo(DropTo, Step);
        yield return Wait.Seconds(Step);
        contatore.Text = (int.Parse(contatore.Text, System.Globalization.CultureInfo.InvariantCulture) + 1)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        Node.Position += new Vector3(0, ComeBackFrom, 0);
        Node.MoveYTo(startPosition.Y, Step);
        premuti = 0;
        foreach (var pisello in piselli)
            pisello.Alza();
    }
}
