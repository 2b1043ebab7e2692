/*
 * Builds the menu: a scrolling row of two pages, with tabs that turn them and a start button. The
 * pager is created before the page's other parts, because the tabs call it and store their masks
 * in it. Each card carries a `G2048MainItem`, which writes the chosen shape to `G2048Data` and
 * starts the game after a tap. `G2048MainView` reads the current tab and that tab's shape from
 * there, so cards and start button share no direct link.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Flat2048;

/// <summary>The menu: a title of tiles, two tabs, and two pages of four shapes.</summary>
internal static class G2048MenuScreen
{
    private static readonly Vector2 CardSize = new(440, 470);
    private static readonly Vector2 PageSize = new(Screen.ShortSide, 1030);

    public static Node Build()
    {
        // Each page starts from its own remembered shape, so turning to the other tab does not
        // lose a choice.
        var pages = Ui.Row("Pages", 0, ShapePage(1, G2048Data.tabS1), ShapePage(2, G2048Data.tabS2));
        var shapes = Ui.Scroll("Shapes", pages, horizontal: true);
        var pager = shapes.Add(new G2048PageView { rect = shapes.Get<ScrollView>() });
        return Page(nameof(G2048MainView), G2048Look.Backdrop,
                new G2048MainView { pageView = pager },
                TopBar(
                    IconButton("Home", Icons.Home, G2048MainView.OnBackClick),
                    IconButton("Settings", Icons.Settings, G2048MainView.OnSetClick)),
                Row(Space.Tight, [.. "2048".Select(TitleTile)]).TopCenter(290),
                Row(PageTab("SquareTab", "G2048/正方形", () => pager.pageTo(0), out pager.mask1),
                    PageTab("TallTab", "G2048/长方形", () => pager.pageTo(1), out pager.mask2)).TopCenter(530),
                Ui.Box("Window", shapes).Size(PageSize).TopCenter(1120),
                Button("Start", "G2048/开始游戏", Tone.Go, G2048MainView.OnStartClick, Icons.Play).BottomCenter(90).Pulsing())
            .OnEscape(G2048MainView.OnBackClick);
    }

    /// <summary>
    /// `index` is the digit's place in "2048". It picks the colour, so a longer title would need
    /// more colours, and it delays the entrance by 0.06 for each tile, up to 0.18 for the last.
    /// </summary>
    private static Node TitleTile(char digit, int index)
    {
        Color[] colors = [Palette.Violet, Palette.Teal, Palette.Amber, Palette.Blue];
        return Ui.Image($"Title{index}", Plates.Tile(colors[index]), Title(TextName, digit.ToString(), 150).Width(190).At(0, 6))
            .Size(200).Turned(index % 2 == 0 ? 5 : -5).PopsIn(index * 0.06f);
    }

    /// <summary>
    /// The mask covers the whole button and repeats its caption in another colour.
    /// `G2048PageView.FlushBtn` hides it on the current page's tab, which lets the coloured button
    /// show.
    /// </summary>
    private static Node PageTab(string name, string text, Action onClick, out Node mask) =>
        SmallButton(name, text, Tone.Navigate, onClick).Width(CardSize.X).With(
            Ui.Image("Mask", Plates.Slab(Tone.Paper), Text(TextName, text, color: Palette.Slate).At(0, Plates.SlabRise))
                .Fill().As(out mask));

    /// <summary>
    /// Tab 1 takes the square shapes and any other number the rest. That gives four cards to a
    /// page, or two rows in the two-column grid.
    /// </summary>
    private static Node ShapePage(int tab, G2048StageType chosen)
    {
        // Shared by the cards of this page only, so each page keeps a selection of its own.
        var group = new ToggleGroup();
        var cards = G2048Shapes.All.Where(shape => shape.IsSquare() == (tab == 1)).Select(shape => ShapeCard(shape, tab, group, chosen));
        return Ui.Grid($"Page{tab}", 2, CardSize, Space.Gap, [group, .. cards]).Size(PageSize);
    }

    private static Node ShapeCard(G2048StageType shape, int tab, ToggleGroup group, G2048StageType chosen)
    {
        // The label puts columns first, as the enum names do: `g_3_5` has five rows and three
        // columns and reads "3 × 5".
        var (rows, columns) = shape.Size();
        var face = new Edges(0, 18, 0, 0);
        var mark = Ui.Image("Chosen", Plates.Rim(44)).Tint(Palette.Green).Fill(face)
            .With(Picture("Tick", Pictures.Done, 84).At(Anchor.BottomRight, -18, 18));
        var mask = Plate("Mask", Palette.Mist.WithAlpha(0.6f), 44).Fill(face);
        // `chosen` must belong to this page, otherwise no card on it starts switched on. The
        // toggle is given `mark`, while `G2048MainItem` switches `mask` the opposite way.
        var toggle = new Toggle(shape == chosen) { OnMark = mark, Group = group };
        return Ui.Image(shape.ToString(), Plates.Card,
            toggle,
            new ClickSound(Sounds.Select),
            new G2048MainItem { toggle = toggle, mask = mask, stageType = shape, tabIndex = tab },
            mask,
            Picture("Picture", G2048Look.PictureOf(shape), 310).At(Anchor.Top, 0, -34),
            Text(TextName, $"{columns} × {rows}", TypeSize.Button).At(Anchor.Bottom, 0, 36),
            mark);
    }
}
