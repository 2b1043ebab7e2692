using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Book;

/// <summary>
/// The book: 100 to 200 pages, most of them written, whose leaves the player turns in a page-curl view. A page number, a page's
/// rustle and two stacks of pages, which thin on one side and thicken on the other as the reading goes on, make it feel real.
/// It takes one finger only.
/// </summary>
public sealed class Libro : Component
{
    /// <summary>The share of the inner pages that are written; the others are blank.</summary>
    public const float Scritte = 0.8f;

    public required PageCurlView vista { get; init; }

    /// <summary>Shows the number of the open spread.</summary>
    public required WorldText testo { get; init; }

    public required AudioClip[] suoni { get; init; }

    /// <summary>The stacks of pages below the left page and the right one.</summary>
    public required Node sottoSX { get; init; }

    public required Node sottoDX { get; init; }

    /// <summary>Their heights: tucked away under the page at <see cref="posSopra"/>, as thick as the whole book at <see cref="posSotto"/>.</summary>
    public required Node posSopra { get; init; }

    public required Node posSotto { get; init; }

    public required Sprite copertina { get; init; }
    public required Sprite copertinaBack { get; init; }
    public required Sprite pagSX { get; init; }
    public required Sprite pagDX { get; init; }
    public required Sprite pagSXvuota { get; init; }
    public required Sprite pagDXvuota { get; init; }

    /// <summary>The pages of this book, from the front cover to the back cover.</summary>
    public Sprite[] pagine { get; private set; } = [];

    protected override void OnStart()
    {
        // The menu lets several fingers in again when the player goes back to it.
        Input.MultiTouch = false;
        CreaLibro();
        vista.Flipped.Add(AA, this);
        AA();
    }

    /// <summary>After each turn, and once when the book opens.</summary>
    public void AA()
    {
        Controller_QLMX.Instance.Vibra(6);
        var pagina = vista.CurrentPage;
        var totale = pagine.Length;
        testo.Text = (pagina / 2 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (pagina != 0)
            GestoreSuoni.Instance.Play(suoni[Rng.Range(0, suoni.Length)], 1, 0.1f, 1, 0, false);
        sottoSX.Active = pagina is not (0 or 2);
        sottoDX.Active = pagina != totale && pagina != totale - 2;
        var letto = pagina / (float)totale;
        var (sopra, sotto) = (posSopra.LocalPosition.Y, posSotto.LocalPosition.Y);
        sottoSX.LocalPosition = sottoSX.LocalPosition with { Y = Maths.Lerp(sopra, sotto, letto) };
        sottoDX.LocalPosition = sottoDX.LocalPosition with { Y = Maths.Lerp(sotto, sopra, letto) };
    }

    /// <summary>An even number of pages from 100 to 200: the covers, a blank page inside each, and pages that are mostly written.</summary>
    internal void CreaLibro()
    {
        var totale = Rng.Range(100, 200);
        if (totale % 2 == 1)
            totale++;
        pagine = new Sprite[totale];
        pagine[0] = copertina;
        pagine[1] = pagSXvuota;
        pagine[2] = pagDX;
        for (var i = 3; i <= totale - 3; i++)
        {
            var scritta = Rng.Value < Scritte;
            pagine[i] = i % 2 == 1 ? (scritta ? pagSX : pagSXvuota) : (scritta ? pagDX : pagDXvuota);
        }

        pagine[totale - 2] = pagDXvuota;
        pagine[totale - 1] = copertinaBack;
        vista.Show(pagine);
    }
}
