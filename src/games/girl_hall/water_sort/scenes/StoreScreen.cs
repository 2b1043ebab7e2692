/*
 * Builds the store page around a TubeWaterStoreView. Build first makes one TubeWaterShopItem for
 * each skin and background, then Shelf splits each list into pages and adds a pager, the offer and
 * its two buttons. The two shelves share the page, and ShowTab makes one of them active at a time.
 * TubeCell and BackgroundCell supply the pictures, and Cell adds the marks common to both.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The store's two tabs. Its pages are built a quarter larger than the view shows them.</summary>
internal static class StoreScreen
{
    private const float Corner = 44;

    private static readonly Vector2 cellSize = new(384, 620);
    /// <summary>
    /// Three columns of 384 with gaps of 36 take 1224 of the width, and two rows take 1276 of the
    /// height. Larger cells or a third row need a larger page.
    /// </summary>
    private static readonly Vector2 pageSize = new(1300, 1330);

    public static Node Build()
    {
        // Ids are the index plus one, to match TubeWaterShowInfo, where 1 is the free item.
        var view = new TubeWaterStoreView
        {
            shopList = [.. TubeSkins.All.Select((_, i) => TubeCell(i + 1))],
            bgShopList = [.. WaterLooks.Backgrounds.Select((look, i) => BackgroundCell(i + 1, look))],
        };
        var tubes = Shelf("Tubes", view.shopList, out view.tubePage,
            Button("BtnBuyTube", $"{TubeWaterStoreView.TubePrice}", Tone.Reward, view.OnCoinUnlockTubeClick, Pictures.HeartCoin),
            Button("BtnVideoTube", "Water/免费", Tone.Go, view.OnADSUnlockTubeClick, Icons.Video));
        var backgrounds = Shelf("Backgrounds", view.bgShopList, out view.BgPage,
            Button("BtnBuyBackground", $"{TubeWaterStoreView.BackgroundPrice}", Tone.Reward, view.OnCoinUnlockBGClick, Pictures.HeartCoin),
            Button("BtnVideoCoins", "", Tone.Go, view.OnADSUnlockBGClick, Icons.Video)
                .SetText("Water/{0} 金币", $"+{TubeWaterStoreView.VideoCoins}"));

        // The tabs start at index 0, so the backgrounds have to start inactive.
        return Page(nameof(TubeWaterStoreView), Backdrops.Ink,
                TopBar(IconButton("BtnClose", Icons.Back, Close), CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin), Heading("Title", "Water/商店")),
                Tabs("Tabs", 0, ShowTab, Tab("TabTubes", "Water/试管"), Tab("TabBackgrounds", "Water/背景")).TopCenter(270),
                tubes,
                backgrounds.Inactive(),
                view)
            .OnEscape(Close);

        void ShowTab(int index)
        {
            (tubes.Active, backgrounds.Active) = (index == 0, index == 1);
            view.OnTabClick([index]);
        }

        // The back button and escape both end here, so the two ways out behave alike.
        void Close()
        {
            view.close();
            view.OnCloseClick();
        }
    }

    private static Node Shelf(string name, List<TubeWaterShopItem> items, out UIPageView pager, Node buy, Node video)
    {
        // The last page may hold fewer items than the others. With a single page there is nothing
        // to turn, and the page turner is left out.
        Node[] pages = [.. items.Chunk(TubeWaterStoreView.PerPage).Select(GridPage)];
        var content = Ui.Row("Content", 0, pages);
        // The window is exactly one page in size and the pages have no gap, so each page begins
        // 1300 after the one before.
        var window = Ui.Scroll("Pages", content, horizontal: true).At(Anchor.Center, 0, 80).Size(pageSize);
        pager = window.Add(new UIPageView { rect = window.Get<ScrollView>(), pageContent = content });
        return Ui.Panel(name,
            window,
            pages.Length > 1 ? SharedWidgets.PageTurner(pager, pages.Length).At(0, -520) : null,
            Text("Offer", "Water/随机解锁一款", color: Palette.White).BottomCenter(270),
            Row(buy.Width(440), video.Width(440)).BottomCenter(90));
    }

    private static Node GridPage(TubeWaterShopItem[] items) =>
        Ui.Box("Page", Ui.Grid("Grid", 3, cellSize, 36, [.. items.Select(item => item.Node)])).Size(pageSize);

    /// <summary>
    /// Each skin needs two pictures in the atlas under its id, the tube and the mask that shapes
    /// the water inside it.
    /// </summary>
    private static TubeWaterShopItem TubeCell(int id)
    {
        var item = new TubeWaterShopItem { type = TubeWaterShopType.tube, id = id, skinAtlas = TubeSkins.Atlas };
        // Steps of two around seven colours give four different ones: skin 1 shows 1, 3, 5, 0 and
        // skin 6 shows 6, 1, 3, 5.
        var water = Enumerable.Range(0, TubeWaterData.Capacity)
            .Select(i => Ui.Image("Water", WaterLooks.Colors[(id + 2 * i) % (int)TubeWaterItemType.Max]).InCell(i));
        item.on = Ui.Box("Filled", [.. water]);
        return Cell(item, $"Skin{id}",
            Plate("Plate", Palette.Violet.Darker(0.55f), Corner).Fill(),
            Ui.Box("Tube",
                TubeParts.Inside(TubeSkins.Atlas[$"tube_{id}_mask"], item.on),
                Ui.Image("Skin", TubeSkins.Atlas[$"tube_{id}"]).Set<Image>(item.iconList.Add)).Scaled(1.08f));
    }

    private static TubeWaterShopItem BackgroundCell(int id, Backdrop look)
    {
        var item = new TubeWaterShopItem { type = TubeWaterShopType.bg, id = id };
        item.on = Picture("Tubes", WaterLooks.Pictures["sorted"], 250);
        return Cell(item, $"Background{id}",
            Plate("Frame", Palette.Mist, Corner).Fill(),
            Background("View", look).Fill(new Edges(18)).Clipped(),
            item.on);
    }

    /// <summary>
    /// The caller sets item.on beforehand, and off and sel are made here, so the item has all three
    /// marks before it is added to the node.
    /// </summary>
    private static TubeWaterShopItem Cell(TubeWaterShopItem item, string name, params ReadOnlySpan<Entity?> picture)
    {
        item.off = Picture("Locked", Pictures.Lock, 110).At(Anchor.BottomRight, -14, 22);
        item.sel = Ui.Image("Chosen", Plates.Rim(Corner), Picture("Tick", Pictures.Done, 104).At(Anchor.BottomRight, -16, 20))
            .Tint(Palette.Green).Fill();
        return Ui.Box(name, [.. picture, item.off, item.sel]).Size(cellSize).Pressable(item.Click).Add(item);
    }
}
