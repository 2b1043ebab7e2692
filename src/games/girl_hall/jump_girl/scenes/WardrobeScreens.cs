/*
 * Builds the outfit store and the dialog that presents a drawn outfit. Store makes one cell per
 * outfit, in id order, splits the cells into pages and hands the parts to JumpGirlStoreView, which
 * fills in names, prices and marks. Cell and PageOf both look up their measures in Shelves by page
 * number, so a cell's figure matches the grid it lands in. The bouncing model refreshes itself
 * through JumpStoreModel.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The outfit store, and the dialog of a new outfit.</summary>
internal static class WardrobeScreens
{
    private const float CellGap = 10;
    private const float ButtonWidth = 470;
    private static readonly Vector2 PageSize = new(Screen.ShortSide, 880);

    /// <summary>The second page has fewer outfits, and shows them larger.</summary>
    private static readonly (int Columns, Vector2 Cell, float Figure)[] Shelves = [(5, new(198, 286), 0.7f), (4, new(250, 400), 0.9f)];

    /// <summary>Strong enough to stay a colour when a locked cell dims it.</summary>
    private static readonly Color CellColor = Color.Rgb(0xB277FF);
    private static readonly Backdrop Boutique = new(Color.Rgb(0xFF86BD), Color.Rgb(0xA88CF7), Scenery.Sprinkles);

    public static Node Store()
    {
        // The buttons need the view before it can exist, since it takes the parts of this same
        // tree. Their lambdas read the variable only when clicked, by which time it is assigned.
        JumpGirlStoreView view = null!;
        Node[] cells = [.. JumpGirlSkinCfg.skinList.Select(skin => Cell(skin.id))];
        // The 23 outfits give pages of 15 and 8. Shelves has two entries, so an id of 30 or more
        // would run past its end here and in Cell.
        var pages = Ui.Row("Pages", 0, [.. cells.Chunk(JumpGirlStoreView.CellsPerPage).Select(PageOf)]);
        var shelf = Ui.Scroll("Shelf", pages, horizontal: true);
        var pager = shelf.Add(new UIPageView { rect = shelf.Get<ScrollView>(), pageContent = pages });
        var screen = Page(nameof(JumpGirlStoreView), Boutique,
            TopBar(IconButton("Back", Icons.Back, () => view.close()), CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin)),
            Model().Anchored(Anchor.Top, 0, -500),
            Title("Name", "", TypeSize.Heading).TopCenter(636).Take(out Label name),
            Ui.Box("Window", shelf).Size(PageSize).TopCenter(1136),
            SharedWidgets.PageTurner(pager, pages.Children.Count).Anchored(Anchor.Bottom, 0, 284),
            Row(Offer("Draw", "JumpGirl/随机解锁", Tone.Reward, Icons.Dice, () => view.OnRandClick(), out var price),
                Offer("Video", "JumpGirl/免费金币", Tone.Go, Icons.Video, JumpGirlStoreView.OnAdsClick, out var pay))
                .BottomCenter(Space.Margin));
        // The items keep the order of skinList, because the view fills the item at index i with
        // outfit i.
        view = new JumpGirlStoreView
        {
            shopList = [.. cells.Select(cell => cell.Get<JumpGirlShopItem>())],
            skinName = name,
            page = pager,
            shopPrice = price,
            adsPrice = pay,
        };
        // Unlike the lambdas above, view.close binds to the object at once, so this must come
        // after the assignment.
        return screen.With(view).OnEscape(view.close);
    }

    /// <summary>
    /// The name and figure stay blank here; the id arrives later, through LoadCallback.
    /// </summary>
    public static Node NewOutfit() => Dialog(nameof(JumpGirlGetDialog), "JumpGirl/获得新装扮",
            Prize("Prize", Specks.Glow, 420).With(GirlFigure.InInterface(1.3f).At(0, -250).Take(out JumpGirlSkinUI skin)),
            Text("Name", "", TypeSize.Heading).Take(out Label name),
            Button("Confirm", "JumpGirl/太棒了", Tone.Go, UIMgrJump2.Close<JumpGirlGetDialog>, Icons.Tick))
        .With(new JumpGirlGetDialog(name, skin)).OnEscape(UIMgrJump2.Close<JumpGirlGetDialog>);

    /// <summary>
    /// Both grids fit the page height of 880: three rows of 286 with two gaps take 878, and two
    /// rows of 400 with one gap take 810.
    /// </summary>
    private static Node PageOf(Node[] cells, int index) =>
        Ui.Box($"Page{index}", Ui.Grid("Cells", Shelves[index].Columns, Shelves[index].Cell, CellGap, cells)).Size(PageSize);

    private static Node Cell(int id)
    {
        // Integer division finds the page: id 14 gives shelf 0 with scale 0.7, id 15 gives shelf 1
        // with 0.9.
        var scale = Shelves[id / JumpGirlStoreView.CellsPerPage].Figure;
        var card = Ui.Image("Card", Plates.Tile(CellColor)).Fill();
        var spotlight = Picture("Spotlight", Specks.Glow, 300 * scale).Tint(Palette.Pink.Lighter(0.6f));
        var chosen = Ui.Image("Chosen", Plates.Rim()).Tint(Palette.Green).Fill()
            .With(Picture("Tick", Pictures.Done, 60).At(Anchor.BottomRight, -4, 4));
        // Tick and padlock can share a corner, since SetData shows the padlock only on locked
        // outfits and the chosen mark only on owned ones.
        var padlock = Picture("Lock", Pictures.Lock, 56).At(Anchor.BottomRight, -6, 26);
        var figure = GirlFigure.InInterface(scale).At(0, -168 * scale).Take(out JumpGirlSkinUI skin);
        var item = new JumpGirlShopItem(card.Get<Image>(), chosen, padlock, skin);
        return Ui.Box($"Outfit{id}", card, spotlight, figure, chosen, padlock, item).Pressable(item.OnClick);
    }

    private static Node Model()
    {
        // The same sag as in play, but 22 deep because the slab here is 130 units high; the clip
        // looks for the node called Slab.
        var dip = new Animator(JumpTemplates.Dip(22));
        var slab = Ui.Image("Slab", JumpTemplates.Drawings["platform"], Ui.Image("Frosting", JumpTemplates.Drawings["frosting"]).Fill())
            .Size(375, 130).Tint(Palette.Teal).At(0, -36);
        var figure = GirlFigure.InInterface(1.1f).Take(out JumpGirlSkinUI skin);
        var model = new JumpStoreModel(skin, dip);
        // The figure is at height 0 at both ends of the loop, so the event at 0 falls on the
        // landing: it restarts her jump and makes the platform sag. The model has to exist first,
        // as the clip takes its method.
        var bounce = new Clip("Bounce").On("Skin").ShiftY((0, 0), (0.5f, 70, Ease.OutQuad), (1, 0, Ease.InQuad))
            .Event(0, model.OnTriggerEvent).Looping();
        return Ui.Box("Model",
            Picture("Glow", Specks.Glow, 700).Tint(Palette.White.WithAlpha(0.7f)).At(0, 210),
            Ui.Box("Platform", slab, dip),
            figure,
            model,
            new Animator(bounce).StartIn("Bounce")).Size(0);
    }

    /// <summary>
    /// The amount starts empty and is handed out, so that the store view can write the price or the
    /// reward into it.
    /// </summary>
    private static Node Offer(string name, string text, Color tone, Sprite icon, Action onClick, out Label amount) =>
        SlabButton(name, tone, onClick).Size(ButtonWidth, 180).With(
            Picture(IconName, icon, 96).At(Anchor.Left, 36, Plates.SlabRise),
            Title(TextName, text, TypeSize.Body).Width(290).At(60, 44),
            Picture("Coin", Pictures.HeartCoin, 60).At(-30, -20),
            Title("Amount", "", 56).Width(170).At(96, -20).AlignText(Anchor.Left).Take(out amount));
}
