using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A collection of jointed figures: above, a paged view of 70 pages, one figure each, that tells how each is won; below, 72 cells
/// in a scrolled grid, each with its own figure, the locked ones behind a lock. Every figure keeps moving.
/// </summary>
internal static class Collection
{
    public const int Pages = 70, Cells = 72;
    private const int Columns = 4;
    private const float PageWidth = 600, CellWidth = 200, CellHeight = 230, PageScale = 0.85f, CellScale = 0.58f;

    public static Node Page()
    {
        var pages = Ui.Row("Content", 0, [.. Enumerable.Range(0, Pages).Select(LockPage)]);
        var view = Ui.Scroll("Pages", pages, horizontal: true);
        var scroll = view.Get<ScrollView>();
        var glider = new PageGlider(scroll, Pages);
        (scroll.Inertia, scroll.WheelStep) = (false, 0);
        view.With(glider);
        var pager = Ui.Image("Pager", Plates.Round(48), view).Tint(Palette.Paper).Size(PageWidth, 500).At(Anchor.Center, 0, 480).Masked(showShape: true);
        var grid = ScrollGrid("Cells", Columns, new(CellWidth, CellHeight), [.. Enumerable.Range(0, Cells).Select(Cell)]);
        // A plain rectangle inside the rounded plate clips more cheaply than the plate's shape would.
        var shelf = Plate("Shelf", Palette.Violet.Darker(0.25f), 48).Size(940, 860).At(Anchor.Center, 0, -250)
            .With(grid.Fill(new Edges(20, 24)));
        return PanelsGallery.Page("Collection", Backdrops.Lilac, "A collection of figures",
            Row(IconButton("Back", Icons.Left, () => glider.Step(-1), size: Space.Touch), pager,
                IconButton("On", Icons.Right, () => glider.Step(1), size: Space.Touch)).At(Anchor.Center, 0, 480),
            shelf);
    }

    private static bool IsLocked(int index) => index % 4 == 3 || index > 40;

    private static Node LockPage(int index) => Ui.Box($"Page{index}").Size(PageWidth, 500).With(
        Mascot.InInterface("Figure", index, PageScale).At(Anchor.Bottom, 0, 150),
        Text("Name", $"Buddy {index + 1}", TypeSize.Heading, Palette.Ink).At(Anchor.Top, 0, -30),
        Bubble("How", IsLocked(index) ? $"Win {index + 1} rounds" : "Yours already", Palette.Shade).At(Anchor.Bottom, 0, 40));

    private static Node Cell(int index)
    {
        var locked = IsLocked(index);
        return Plate($"Cell{index}", locked ? Palette.Ink.WithAlpha(0.35f) : Palette.Paper, 36).Size(CellWidth, CellHeight).With(
            Mascot.InInterface("Figure", index, CellScale).Tint(locked ? Palette.Ink.WithAlpha(0.55f) : Color.White).At(Anchor.Bottom, 0, 18),
            locked ? Picture("Lock", Pictures.Lock, 64).At(Anchor.TopRight, -10, -10) : null);
    }
}
