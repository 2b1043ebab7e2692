/*
 * Builds the bottle shop page and its bottles. Page fills three grids of cells through the local
 * Cell, puts them in a sideways scroll view steered by a PageGlider, and frames that with a masked
 * panel. Cell and Choose share the cells array, the chosen index and the large box, so a tap on an
 * owned cell moves the mark and rebuilds the large bottle.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A shop's pages of 3D bottles: twelve models in cells that scroll sideways inside a rounded panel, which cuts them off at its
/// edges. Locked bottles are drawn black under their lock; tapping an owned one shows it large, turning, above the panel.
/// </summary>
internal static class BottleShop
{
    /// <summary>
    /// Bottles must stay a multiple of PerPage: the page count is the whole-number quotient, 12 / 4
    /// = 3, and a remainder would get no cell.
    /// </summary>
    public const int Bottles = 12, PerPage = 4;
    private const float CellWidth = 280, CellHeight = 298, PageGap = 40, SmallScale = 92, LargeScale = 170;

    /// <summary>
    /// Half outline as radius and height, from the foot upward. It begins and ends at radius 0, on
    /// the axis, which closes the turned shape at both ends.
    /// </summary>
    private static readonly Vector2[] Profile =
        [new(0, 0), new(0.42f, 0), new(0.5f, 0.1f), new(0.5f, 1.05f), new(0.36f, 1.35f), new(0.17f, 1.5f), new(0.17f, 1.78f), new(0, 1.78f)];

    private static readonly Mesh Glass = Shapes.Turned(Profile);
    private static readonly Mesh Cap = Shapes.Cylinder(0.2f, 0.18f, bevel: 0.04f).At(0, 1.8f);
    private static readonly Material CapPlastic = new(Palette.White) { Gloss = 0.4f };

    public static Node Page()
    {
        var large = Ui.Box("Large").Size(420, 420).At(Anchor.Center, 0, 430);
        var glow = Picture("Glow", Specks.Rays, 560).Tint(Palette.White.WithAlpha(0.55f)).Spinning(-20).At(Anchor.Center, 0, 400);
        var chosen = 0;
        var cells = new Node[Bottles];
        // ToArray runs Cell here and now, which fills cells as a side effect; Choose needs them
        // filled.
        var pages = Enumerable.Range(0, Bottles / PerPage).Select(page => Ui.Grid($"Page{page}", 2, new(CellWidth, CellHeight), Space.Gap,
            [.. Enumerable.Range(page * PerPage, PerPage).Select(Cell)])).ToArray();
        var content = Ui.Row("Content", PageGap, pages).Padded(new Edges(PageGap, 0));
        var view = Ui.Scroll("Shelf", content, horizontal: true);
        var scroll = view.Get<ScrollView>();
        // With three pages the glider's resting places are 0, 0.5 and 1 of the scroll range.
        // Inertia is off so that the view's own momentum does not pull against the glide.
        var glider = new PageGlider(scroll, Bottles / PerPage);
        (scroll.Inertia, scroll.WheelStep) = (false, 0);
        view.With(glider);
        var panel = Ui.Image("Panel", Plates.Round(56), view).Tint(Palette.Paper).Size(660, 720).At(Anchor.Center, 0, -290).Masked(showShape: true);
        // Bottle 0 is owned, since 0 % 3 is not 2, so it can be the first choice.
        Choose(0);
        return PanelsGallery.Page("BottleShop", Backdrops.Peach, "Bottles in a shop",
            glow, large, panel,
            Row(IconButton("Left", Icons.Left, () => glider.Step(-1), size: Space.Touch),
                Bubble("Hint", "Drag the shelf, or tap a bottle", Palette.Shade),
                IconButton("Right", Icons.Right, () => glider.Step(1), size: Space.Touch)).BottomCenter(190));

        Node Cell(int index)
        {
            // Locks 2, 5, 8 and 11. Those cells get no tap action, so Choose never meets a locked
            // bottle.
            var owned = index % 3 != 2;
            var cell = ShopCell($"Bottle{index}", null, owned ? ShopState.Owned : ShopState.Locked, owned ? () => Choose(index) : null);
            cell["Picture"].Tint(Color.Clear).AddChild(Bottle($"Model{index}", index, owned).Scaled(SmallScale).At(Anchor.Bottom, 0, 14));
            return cells[index] = cell;
        }

        void Choose(int index)
        {
            // The old cell is reset before the new one is marked; when both are the same, as in
            // the first call, it still ends as Chosen.
            cells[chosen].Set<ShopCellView>(view => view.State = ShopState.Owned);
            cells[chosen = index].Set<ShopCellView>(view => view.State = ShopState.Chosen);
            foreach (var child in large.Children.ToList())
                child.DestroyNow();
            large.AddChild(Bottle("Shown", index, owned: true).With(new Turning(60)).Scaled(LargeScale).At(Anchor.Bottom, 0, 40));
        }
    }

    /// <summary>A bottle of the colour of its place, standing on its foot; black while it is locked.</summary>
    public static Node Bottle(string name, int index, bool owned)
    {
        // The meshes are shared, while the glass material is made per bottle because it holds the
        // colour.
        var glass = new Material(Palette.Cycle(index)) { Gloss = 0.8f };
        var tint = owned ? Color.White : Palette.Ink;
        return Ui.Box(name, new Node("Glass", new MeshRenderer(Glass, glass) { Color = tint }),
            new Node("Cap", new MeshRenderer(Cap, CapPlastic) { Color = tint }));
    }
}
