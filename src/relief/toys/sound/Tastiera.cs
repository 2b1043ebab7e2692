namespace Pastime.Relief.Toys.Sound;

/// <summary>
/// The typing keyboard's text: what the keys type goes in before the cursor, which always ends it. Delete takes the last
/// character, and held down it goes on taking one after another.
/// </summary>
public sealed class Tastiera : Component
{
    public const string Cursore = "|";
    public const string Invio = "return";
    public const string Canc = "delete";

    public required Label scritta { get; init; }

    /// <summary>Real seconds between the deletes of a held delete key.</summary>
    public float tempoRipetizione { get; set; } = 0.15f;

    /// <summary>Lets delete work with any number of fingers down.</summary>
    public bool debug { get; set; }

    private Routine? ripetizione;

    public bool StaCancellando => ripetizione is { IsDone: false };

    protected override void OnCreate()
    {
        if (!scritta.Text.EndsWith(Cursore, StringComparison.Ordinal))
            scritta.Text += Cursore;
    }

    public void Scrivi(string lettera)
    {
        switch (lettera)
        {
            case Invio:
                Capo();
                break;
            case Canc:
                if (UnDito)
                    Cancella();
                break;
            default:
                scritta.Text = scritta.Text[..^1] + lettera + Cursore;
                break;
        }
    }

    /// <summary>A new line; it is one character, so one delete takes it back.</summary>
    public void Capo() => scritta.Text = scritta.Text[..^1] + "\n" + Cursore;

    /// <summary>Takes the character before the cursor. With nothing typed there is nothing to take.</summary>
    public void Cancella()
    {
        var text = scritta.Text;
        if (text.Length >= 2)
            scritta.Text = text[..^2] + Cursore;
    }

    /// <summary>The delete key held down: after a moment it deletes, and again at the same beat, until it is let go.</summary>
    public void StartCancella()
    {
        if (!UnDito)
            return;
        StopCancella();
        ripetizione = StartRoutine(Ripeti());
    }

    public void StopCancella()
    {
        ripetizione?.Stop();
        ripetizione = null;
    }

    private bool UnDito => debug || Input.Touches.Count == 1;

    private IEnumerator<Wait> Ripeti()
    {
        while (true)
        {
            yield return Wait.RealSeconds(tempoRipetizione);
            Cancella();
        }
    }
}
