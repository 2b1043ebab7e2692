namespace Pastime.Relief.Toys.Book;

internal static partial class BookToys
{
    /// <summary>A page's size; the open book is two pages wide.</summary>
    public static readonly Vector2 PageSize = new(4.8f, 6.8f);

    private static Node BookToy()
    {
        // Seen from this far with this lens, the plane of the pages shows at 100 pixels to the unit, as a flat view would.
        const float fieldOfView = 45, height = 0.3f, stackOut = 0.07f;
        var distance = 9.6f / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        var (width, tall) = (PageSize.X, PageSize.Y);
        var left = new SpriteRenderer(BookArt.BlankLeftPage) { SortingOrder = 2 };
        var right = new SpriteRenderer(BookArt.BlankRightPage) { SortingOrder = 2 };
        var leaf = new MeshRenderer { Enabled = false };
        var view = new PageCurlView { Width = width, Height = tall, LeftPage = left, RightPage = right, Leaf = leaf };
        var high = new Node("PosSopra").At(0, -0.03f);
        var low = new Node("PosSotto").At(0, -0.3f);
        var stackLeft = Stack("SottoSX", BookArt.LeftStack).At(-width / 2 - stackOut, low.LocalPosition.Y, PageCurlView.BehindPages);
        var stackRight = Stack("SottoDX", BookArt.RightStack).At(width / 2 + stackOut, low.LocalPosition.Y, PageCurlView.BehindPages);
        var number = new WorldText("1", 100, Color.White) { SortingOrder = LabelOrder, Outline = new(Palette.Ink.WithAlpha(0.45f), 4) };
        var book = new Node("Libro",
            view,
            new PagesAhead { View = view, Also = [BookArt.LeftStack, BookArt.RightStack] },
            new Node("PaginaSX", left, Shadow()).At(-width / 2, 0),
            new Node("PaginaDX", right, Shadow()).At(width / 2, 0),
            new Node("Foglio", leaf),
            stackLeft,
            stackRight,
            high,
            low);
        var reader = new Libro
        {
            vista = view,
            testo = number,
            suoni = BookSounds.PageTurns,
            sottoSX = stackLeft,
            sottoDX = stackRight,
            posSopra = high,
            posSotto = low,
            copertina = BookArt.Cover,
            copertinaBack = BookArt.BackCover,
            pagSX = BookArt.LeftPage,
            pagDX = BookArt.RightPage,
            pagSXvuota = BookArt.BlankLeftPage,
            pagDXvuota = BookArt.BlankRightPage,
        };
        return new Node("LIBRO",
            // No sky: the desk fills the view.
            Stage.Deep(null, from: new Vector3(0, 0, -distance), lookAt: Vector3.Zero, fieldOfView: fieldOfView),
            new Node("Scrivania", new SpriteRenderer(BookArt.Desk) { Size = new(12, 21), SortingOrder = 0 }).At(0, 0, 0.6f),
            new Node("Tavolo", book).At(0, height),
            new Node("Numero", number).At(0, 7),
            new Node("Hint", Label("Relief/拖动书页的一角来翻页，也可以点一下", 42, Color.White)).At(0, -7.9f),
            new Node("Lettore", reader));
    }

    /// <summary>A soft shadow on the desk under one page; it goes with the page.</summary>
    private static Node Shadow() => new Node("Ombra",
            new SpriteRenderer(Specks.Blot) { Size = PageSize + new Vector2(1.1f, 1.3f), Color = Palette.Ink.WithAlpha(0.4f), SortingOrder = 1 })
        .At(0, -0.3f, 0.3f);

    /// <summary>The edges of the pages below one page, which show under it as far as it is lowered.</summary>
    private static Node Stack(string name, Sprite picture) => new(name, new SpriteRenderer(picture) { Size = PageSize, SortingOrder = 1 });
}
