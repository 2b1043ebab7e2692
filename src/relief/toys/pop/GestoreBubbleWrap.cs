using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Pop;

/// <summary>A sheet of bubble wrap: it lays out its bubbles, counts the popped ones and refills itself when all are popped.</summary>
public sealed class GestoreBubbleWrap : Component
{
    /// <summary>Rows, and bubbles in an even row; odd rows hold one fewer and sit half a step to the right.</summary>
    public int xRighe { get; set; }

    public int yColonne { get; set; }

    /// <summary>Where the first bubble is, in the world.</summary>
    public float marginLeft { get; set; }

    public float marginTop { get; set; }

    /// <summary>From one bubble to the next, across and from row to row.</summary>
    public float distanzaX { get; set; }

    public float distanzaY { get; set; }

    public required Template prefabBolla { get; init; }
    public required Sprite[] spriteBolleSane { get; init; }
    public required Sprite[] spriteBolleRotte { get; init; }

    /// <summary>Real seconds from the last pop to the refilled sheet.</summary>
    public float tempoRigenerazione { get; set; }

    public required AudioClip[] suoniBolla { get; init; }
    public required AudioClip suonoApplauso { get; init; }

    /// <summary>How many have been popped since the toy opened.</summary>
    public required WorldText scrittaBolle { get; init; }

    /// <summary>Told when a sheet is finished, for a cheer.</summary>
    public Signal Finita { get; } = new();

    public List<Node> bolle { get; } = [];
    public List<BollaImballaggio> bolleImballaggio { get; } = [];
    public int bolleDaGenerare { get; private set; }
    public int scoppiate { get; private set; }
    public int scoppiateTotale { get; private set; }

    protected override void OnStart() => Genera();

    /// <summary>Makes the sheet, row by row.</summary>
    public void Genera()
    {
        bolleDaGenerare = xRighe * yColonne - xRighe / 2;
        for (var riga = 0; riga < xRighe; riga++)
        {
            var odd = riga % 2 == 1;
            for (var colonna = 0; colonna < yColonne - (odd ? 1 : 0); colonna++)
            {
                var place = new Vector3(marginLeft + distanzaX * colonna + (odd ? distanzaX / 2 : 0), marginTop + distanzaY * riga, 0);
                var bolla = prefabBolla.Build().At(place);
                bolla.Spawn();
                bolla.SetParent(Node, keepWorldPose: true);
                var imballaggio = bolla.Get<BollaImballaggio>();
                imballaggio.gestoreBolle = this;
                imballaggio.Inizializza(Rng.Range(0, spriteBolleSane.Length));
                bolle.Add(bolla);
                bolleImballaggio.Add(imballaggio);
            }
        }
    }

    /// <summary>A bubble has burst.</summary>
    public void AumentaScoppio()
    {
        Controller_QLMX.Instance.Vibra(3);
        scrittaBolle.Text = (++scoppiateTotale).ToString(System.Globalization.CultureInfo.InvariantCulture);
        scoppiate++;
        if (scoppiate >= bolleDaGenerare)
            RigeneraBolle();
        GestoreSuoni.Instance.Play(Rng.Pick(suoniBolla), 1, 0.05f, 1, 0, false);
    }

    /// <summary>Cheers the finished sheet and makes it whole again a little later.</summary>
    public void RigeneraBolle()
    {
        scoppiate = 0;

        // On a channel of its own, so that the last pop does not cut it off.
        GestoreSuoni.Instance.Play(suonoApplauso, 1, 0, 1, 1, false);
        Finita.Raise();
        Timer.After(tempoRigenerazione, () => bolleImballaggio.ForEach(bolla => bolla.Rigenera(Rng.Range(0, spriteBolleSane.Length))),
            this, realTime: true);
    }
}
