using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Board;

/// <summary>
/// Noughts and crosses: the player's crosses against the device's noughts. The device only blocks two crosses with an open end of a
/// line and otherwise plays anywhere; a completed line is drawn over the board, and then a new game starts.
/// </summary>
public sealed class TrisController : Component
{
    public const int Vuoto = 0, Croce = 1, Cerchio = 2;
    public const float SecondiSegno = 0.5f, SecondiLinea = 0.8f;

    /// <summary>The cells of each line, in the order of <see cref="lineeVittoria"/>: rows, columns, then the two diagonals.</summary>
    public static readonly int[][] Linee = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    /// <summary>
    /// The device's blocks, tried in this order: a line and which end of it must be the empty one, with the two other cells crosses.
    /// The empty end is where the device plays.
    /// </summary>
    private static readonly (int Line, bool EmptyFirst)[] blocchi =
    [
        (0, false), (1, false), (2, false), (0, true), (1, true), (2, true), (3, false),
        (4, false), (5, false), (3, true), (4, true), (5, true), (6, false), (6, true), (7, false), (7, true),
    ];

    /// <summary>The cross of each cell, hidden until it is played.</summary>
    public required SpriteRenderer[] xObj { get; init; }

    public required SpriteRenderer[] oObj { get; init; }

    /// <summary>A stroke over each line, in line order.</summary>
    public required SpriteRenderer[] lineeVittoria { get; init; }

    /// <summary>Entry 1 colours the player's winning line, entry 2 the device's.</summary>
    public required Color[] colori { get; init; }

    /// <summary>0 the player wins, 1 a draw, 2 the device wins, 3 a mark appears.</summary>
    public required AudioClip[] suoni { get; init; }

    public int[] matrice { get; } = new int[9];
    public bool tuoTurno { get; private set; } = true;
    public bool cantTouch { get; private set; }
    public bool vinto { get; private set; }
    public int doveMetteNemico { get; private set; } = -1;

    /// <summary>A game ended with a line: who made it (1 the player, 2 the device).</summary>
    public Signal<int> Vittoria { get; } = new();

    protected override void OnUpdate()
    {
        if (!tuoTurno)
            TurnoAvversario();
    }

    /// <summary>A tap on a cell: a cross there, when it is the player's turn, the cell is empty and nothing is appearing.</summary>
    public void CliccaHotspot(int cell)
    {
        if (cantTouch || !tuoTurno || matrice[cell] != Vuoto)
            return;
        Controller_QLMX.Instance.Vibra(7);
        Compari(Croce, cell);
        ControllaSeVinto();
    }

    /// <summary>Lets the player tap again.</summary>
    public void CanPlay() => cantTouch = false;

    public void Compari(int who, int cell)
    {
        cantTouch = true;
        var segno = who == Croce ? xObj[cell] : oObj[cell];
        segno.Color = Color.White.WithAlpha(0);
        GestoreSuoni.Instance.Play(suoni[3], 1, 0.2f, 1, 0, false);
        segno.FadeTo(1, SecondiSegno).OnComplete(who == Croce ? TuoTurno : SuoTurno);
        segno.Node.Active = true;
        matrice[cell] = who;
    }

    /// <summary>A cross has appeared: the device's turn, unless the game is over.</summary>
    public void TuoTurno()
    {
        if (!vinto)
            tuoTurno = false;
    }

    /// <summary>A nought has appeared: the player's turn, unless the game is over.</summary>
    public void SuoTurno()
    {
        if (vinto)
            return;
        tuoTurno = true;
        cantTouch = false;
    }

    public void TurnoAvversario()
    {
        if (vinto || IsPieno())
            return;
        var cell = Blocco() ?? Casuale();
        doveMetteNemico = cell;
        Compari(Cerchio, cell);
        tuoTurno = true;
        ControllaSeVinto();
    }

    public bool IsPieno() => Array.TrueForAll(matrice, cell => cell != Vuoto);

    public void ControllaSeVinto()
    {
        var (linea, chi) = (-1, Vuoto);
        foreach (var who in (int[])[Croce, Cerchio])
        {
            for (var line = 0; line < Linee.Length; line++)
            {
                if (Array.TrueForAll(Linee[line], cell => matrice[cell] == who))
                    (linea, chi) = (line, who);
            }
        }

        if (linea < 0)
        {
            if (IsPieno())
                Pareggio();
            return;
        }

        var tratto = lineeVittoria[linea];
        tratto.Color = colori[chi].WithAlpha(0);
        tratto.Node.Active = true;
        tratto.FadeTo(1, SecondiLinea).OnComplete(Ripeti);
        GestoreSuoni.Instance.Play(suoni[chi == Cerchio ? 2 : 0], 1, 0, 1, 1, false);
        tuoTurno = true;
        cantTouch = true;
        vinto = true;
        Vittoria.Raise(chi);
    }

    /// <summary>
    /// A full board without a line: a new game at once. The ninth mark is still appearing, and its end hands the opening to the other
    /// side, so taps stay locked until then: a cross tapped meanwhile would let the device move twice for it.
    /// </summary>
    public void Pareggio()
    {
        GestoreSuoni.Instance.Play(suoni[1], 1, 0, 1, 1, false);
        Ripeti();
        cantTouch = true;
    }

    /// <summary>A new game: the player's turn with taps open, and everything cleared.</summary>
    public void Ripeti()
    {
        tuoTurno = true;
        cantTouch = false;
        foreach (var segno in xObj.Concat(oObj).Concat(lineeVittoria))
            segno.Node.Active = false;
        Array.Clear(matrice);
        vinto = false;
    }

    private int? Blocco()
    {
        foreach (var (line, emptyFirst) in blocchi)
        {
            var cells = Linee[line];
            var (empty, a, b) = emptyFirst ? (cells[0], cells[1], cells[2]) : (cells[2], cells[0], cells[1]);
            if (matrice[empty] == Vuoto && matrice[a] == Croce && matrice[b] == Croce)
                return empty;
        }

        return null;
    }

    private int Casuale()
    {
        int cell;
        do
            cell = Rng.Range(0, 9);
        while (matrice[cell] != Vuoto);
        return cell;
    }
}
