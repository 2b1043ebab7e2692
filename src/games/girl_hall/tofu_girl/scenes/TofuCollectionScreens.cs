/*
 * Builds the collection screen and the three lock screens as node trees, and hands the parts that
 * change to view and item components. Collection makes one panel per tab, each a scrolling grid
 * whose cells all come from CellFrame. The lock screens share LockView, which sets up the paging
 * and passes a page template to the view; every such page ends in the same Condition block.
 * Handlers are written before the component they call exists, so each component has to be assigned
 * before its builder returns.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>The collection's three tabs, and the lock views that page through what can still be got.</summary>
internal static class TofuCollectionScreens
{
    /// <summary>
    /// Four cells of 230 take 920 of the width, before the gaps between them.
    /// </summary>
    private const int Columns = 4;
    private static readonly Vector2 Cell = new(230, 290);
    private static readonly Vector2 SmallCell = new(230, 230);
    private static readonly Backdrop Wardrobe = new(Color.Rgb(0xFFB4C8), Color.Rgb(0xFFE7B0), Scenery.Sprinkles);
    private static readonly Color CellColor = Color.Rgb(0xFFF6EC);

    public static Node Collection()
    {
        // Captured by the back button and Escape, and filled in once the tree exists, since the
        // view needs labels out of that tree.
        TofuGIrlResView view = null!;
        // The ids below 1 are extra cells ahead of the numbered ones: one for girls and tofus, two
        // for pets. With a GirlCount of 8 the girl ids run from 0 to 8, nine cells in rows of 4, 4
        // and 1. The counts are read once, when the screen is built.
        Node[] panels =
        [
            Panel<TofuGirlResPanel>("Girls", [0, .. Enumerable.Range(1, TofuGirlData.showData.GirlCount)], GirlCell, Cell,
                (title, cells) => new TofuGirlResPanel { title = title, cellParentList = cells }),
            Panel<TofuGirlResBGPanel>("Tofus", [0, .. Enumerable.Range(1, TofuGirlData.showData.BGCount)], TofuCell, SmallCell,
                (title, cells) => new TofuGirlResBGPanel { title = title, cellParentList = cells }),
            Panel<TofuGirlResPetPanel>("Pets", [0, -1, .. Enumerable.Range(1, TofuGirlData.showData.PetCount)], PetCell, SmallCell,
                (title, cells) => new TofuGirlResPetPanel { title = title, cellParentList = cells }),
        ];
        // Leaves the first panel showing, to agree with the starting index 0 given to the tabs
        // below.
        foreach (var panel in panels.Skip(1))
            panel.Active = false;
        // The tab index picks the panel by position, so the tabs must stay in the order of the
        // panels array: girls, tofus, pets.
        var tabs = Tabs("Tabs", 0, index =>
            {
                for (var i = 0; i < panels.Length; i++)
                    panels[i].Active = i == index;
            },
            Tab("GirlTab", "Tofu/女孩"), Tab("TofuTab", "Tofu/豆腐"), Tab("PetTab", "Tofu/宠物")).Width(900);
        var screen = Page(nameof(TofuGIrlResView), Wardrobe,
            TopBar(IconButton("Back", Icons.Back, () => view.OnCloseClick())),
            Row(Space.Wide, Count("GirlCount", Icons.User, out var girls), Count("TofuCount", Icons.Grid, out var tofus),
                Count("PetCount", Icons.Heart, out var pets)).TopCenter(250),
            tabs.TopCenter(380),
            Ui.Box("Panels", panels).Size(Screen.ShortSide, 1420).At(Anchor.Bottom, 0, 20));
        // The toggles are collected in tab order, and OfType drops a child in which no Toggle is
        // found, so the list holds no nulls.
        view = new TofuGIrlResView
        {
            girlText = girls,
            bgText = tofus,
            petText = pets,
            tabList = [.. tabs.Children.Select(tab => tab.Find<Toggle>()).OfType<Toggle>()],
        };
        return screen.With(view).Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>
    /// The three lock screens differ only in the page template and the view type. The lambda
    /// creates the view because its members can be filled in only once LockView has made the pager.
    /// </summary>
    public static Node GirlLocks() => LockView<TofuGirlLockView>(GirlPage, (page, pager) => new TofuGirlLockView { pageItem = page, pageView = pager });

    public static Node TofuLocks() => LockView<TofuBGLockView>(TofuPage, (page, pager) => new TofuBGLockView { pageItem = page, pageView = pager });

    public static Node PetLocks() => LockView<TofuGIrlPetLockView>(PetPage, (page, pager) => new TofuGIrlPetLockView { pageItem = page, pageView = pager });

    private static Node Count(string name, Sprite icon, out Label text) =>
        Chip(name, icon, "0/0").TakeText(out text);

    /// <summary>
    /// Builds the cells from the ids in the order given. The delegate creates the panel component,
    /// since a type parameter alone does not let this method set members such as title; the single
    /// grid is wrapped in a list because the component takes a list of cell parents.
    /// </summary>
    private static Node Panel<TPanel>(string name, int[] ids, Func<int, Node> cell, Vector2 size, Func<Label, IReadOnlyList<Node>, TPanel> panel)
        where TPanel : Component
    {
        var grid = Ui.Grid("Content", Columns, size, Space.Gap, [.. ids.Select(cell)]).Padded(new Edges(0, Space.Gap));
        return Ui.Panel(name,
            Title("Using", "", TypeSize.Heading).Outlined(Palette.Pink.Darker(0.3f), 8).At(Anchor.Top, 0, -40).Take(out Label title),
            Ui.Scroll("Scroll", grid).Fill(new Edges(0, 0, 0, 110)),
            panel(title, [grid]));
    }

    /// <summary>
    /// The common frame of a collection cell, with its layers listed from back to front: card,
    /// content, random mark, lock shade, chosen rim. The padlock and the video mark share one badge
    /// inside the shade, so hiding lockObj hides both. The marks go back through out parameters,
    /// for the caller to hand to its item.
    /// </summary>
    private static Node CellFrame(string name, Action click, Node content, out Node randomFlag, out Node lockObj, out Node lockFlag,
        out Node adsLock, out Node selFlag, Vector2 size) =>
        Ui.Box(name,
                Ui.Image("Card", Plates.Tile(CellColor)).Fill(),
                content,
                Picture("Random", Icons.Dice, 120).Tint(Palette.Violet).As(out randomFlag),
                Ui.Image("Locked", Plates.Round(30)).Tint(Palette.Ink.WithAlpha(0.35f)).Fill(new Edges(6)).With(
                    Plate("Badge", Palette.Ink.WithAlpha(0.75f), 32).Size(76).At(Anchor.BottomRight, -14, 14).With(
                        Picture("Lock", Icons.Lock, 48).As(out lockFlag),
                        Picture("Video", Icons.Video, 52).Tint(Palette.Amber).As(out adsLock))).As(out lockObj),
                Ui.Image("Chosen", Plates.Rim()).Tint(Palette.Green).Fill().As(out selFlag))
            .Size(size).Pressable(click);

    /// <summary>
    /// The figure is made first because its skin goes to the item, and the frame next because the
    /// item needs its marks. The click handler reads the item variable only when pressed, by which
    /// time the last statement has set it.
    /// </summary>
    private static Node GirlCell(int id)
    {
        TofuGIrlResGIrlItem item = null!;
        var figure = TofuFigures.GirlUi(0.6f, out var skin).At(0, -120);
        var cell = CellFrame($"Girl{id}", () => item.OnClick(), figure, out var random, out var lockObj, out var lockFlag, out var ads, out var sel, Cell);
        return cell.With(item = new TofuGIrlResGIrlItem
        {
            id = id,
            skin = skin,
            randomFlag = random,
            lockObj = lockObj,
            lockFlag = lockFlag,
            adsLock = ads,
            selFlag = sel,
        });
    }

    private static Node TofuCell(int id)
    {
        TofuResBGItem item = null!;
        // The picture and the dressed figure lie in the same box, and the item gets both. The
        // picture is fetched again below by the name Icon, so the two names must stay the same.
        var content = Ui.Box("Look", Picture("Icon", null, 190), TofuFigures.TofuUi(0.6f, out var skin)).Size(190);
        var cell = CellFrame($"Tofu{id}", () => item.OnClick(), content, out var random, out var lockObj, out var lockFlag, out var ads, out var sel, SmallCell);
        return cell.With(item = new TofuResBGItem
        {
            id = id,
            skin = skin,
            icon = content.Get<Image>("Icon"),
            atlas = TofuThemes.Icon,
            randomFlag = random,
            lockObj = lockObj,
            lockFlag = lockFlag,
            adsLock = ads,
            selFlag = sel,
        });
    }

    /// <summary>
    /// Holds three looks in one box, the pet, a cross for none and an egg with its countdown, and
    /// gives all of them to the item.
    /// </summary>
    private static Node PetCell(int id)
    {
        TofuGIrlResPetItem item = null!;
        // The node and its label are both kept: TimeShow is added to the node further down and
        // writes to the label.
        var time = Text("Time", "", TypeSize.Small, Palette.Ink).Take(out Label timeText);
        var content = Ui.Box("Look",
            Ui.Box("Pet", new GirlRigPetUI()).Size(170).As(out var pet),
            Picture("None", Icons.Close, 110).Tint(Palette.Slate).As(out var none),
            Ui.Box("Egg", Picture("Picture", Pictures.Gift, 140), time.At(Anchor.Bottom, 0, -20)).Size(190).As(out var egg)).Size(190);
        var cell = CellFrame($"Pet{id}", () => item.OnClick(), content, out var random, out var lockObj, out var lockFlag, out var ads, out var sel, SmallCell);
        return cell.With(item = new TofuGIrlResPetItem
        {
            id = id,
            skin = pet.Get<GirlRigPetUI>(),
            noneFlag = none,
            Egg = egg,
            timeShow = time.Add(new TimeShow { timeText = timeText }),
            randomFlag = random,
            lockObj = lockObj,
            lockFlag = lockFlag,
            adsLock = ads,
            selFlag = sel,
        });
    }

    /// <summary>
    /// Sets up what every lock screen has in common, in an order that matters: the row of pages,
    /// the shelf that scrolls it, the pager on that shelf, the two buttons, and only then the view,
    /// which takes the pager.
    /// </summary>
    private static Node LockView<TView>(Func<Template> page, Func<Template, UIPageView, TView> view) where TView : BaseViewJunp2
    {
        var pages = Ui.Row("Pages", 0);
        var shelf = Ui.Scroll("Shelf", pages, horizontal: true);
        // The pager is added to the shelf itself, whose ScrollView it drives, and gets the row as
        // the place of its pages.
        var pager = shelf.Add(new UIPageView { rect = shelf.Get<ScrollView>(), pageContent = pages });
        TView component = null!;
        // Named after the view type, as the other screens are with nameof. The Previous and Next
        // buttons are stored straight into the pager's fields while the tree is built, so the
        // pager must exist by now.
        var screen = Page(typeof(TView).Name, Wardrobe,
            TopBar(IconButton("Back", Icons.Back, () => component.OnCloseClick())),
            Ui.Box("Window", shelf).Size(Screen.ShortSide, 1500).TopCenter(960),
            IconButton("Previous", Icons.Left, pager.OnLClick).Silent().At(Anchor.Left, 90, 0).As(out pager.btnL),
            IconButton("Next", Icons.Right, pager.OnRClick).Silent().At(Anchor.Right, -90, 0).As(out pager.btnR));
        // Calling page only makes the template; no page is built by this line itself. The handlers
        // above captured component, which gets its value here.
        component = view(page(), pager);
        return screen.With(component).Silent().OnEscape(() => component.OnCloseClick());
    }

    /// <summary>
    /// One page has exactly the size of the window in LockView, so a single page fills it; change
    /// both sizes together.
    /// </summary>
    private static Node PageShell(Node item) => Ui.Box("Page", item).Size(Screen.ShortSide, 1500);

    /// <summary>
    /// Builds the block that tells how something is unlocked: words, a counted bar, and a button
    /// for each way to get on. All four buttons are built for every page and handed to the item,
    /// together with the box around the bar.
    /// </summary>
    private static Node Condition(out TofuGirlConditionItem item)
    {
        // A separate local is needed because a lambda cannot capture an out parameter; the out
        // parameter is set from it at the end.
        TofuGirlConditionItem row = null!;
        // As wide as the box that holds it and the count, 560, so that the number lies over the
        // bar.
        var bar = ProgressBar("Progress", 0, Palette.Amber).Width(560);
        var node = Column(Space.Gap,
            Paragraph("Desc", "").Width(Space.DialogContent).Take(out Label desc),
            Ui.Box("Bar", bar, Text("Count", "", TypeSize.Body, Palette.White).Take(out Label count)).Size(560, 60).As(out var barBox),
            Button("Video", "Tofu/看视频解锁", Tone.Reward, () => row.OnAdsClick(), Icons.Video).As(out var ads),
            Button("Store", "Tofu/前往豆腐店", Tone.Navigate, () => row.OnStoreClick(), Icons.Shop).As(out var store),
            Button("Event", "Tofu/前往活动", Tone.Navigate, () => row.OnActClick(), Icons.Calendar).As(out var act),
            Button("SP", "Tofu/前往SP礼包", Tone.Navigate, () => row.OnSpClick(), Icons.Gift).As(out var sp)).Named("Condition");
        row = new TofuGirlConditionItem { descText = desc, progressText = count, progressBar = barBox, storeBtn = store, adsBtn = ads, actBtn = act, spBtn = sp };
        item = row;
        return node.With(row);
    }

    /// <summary>
    /// The tree is built inside the lambda, so each run of it makes its own labels, figure and
    /// condition row, and no two pages share a component.
    /// </summary>
    private static Template GirlPage() => new(() =>
    {
        var condition = Condition(out var row);
        var item = Card("Item", null,
            Title("Name", "", TypeSize.Heading, Palette.Violet).Take(out Label name),
            Ui.Box("Look", TofuFigures.GirlUi(1.5f, out var skin).At(0, -230)).Size(400, 500),
            condition);
        return PageShell(item.With(new TofuGIrlLockItem { Name = name, skin = skin, conditionItem = row }));
    });

    /// <summary>
    /// Like the girl's page, but with two pictures of the same tofu: the figure in the middle and a
    /// small icon in the top right corner, which the item looks up in the icon atlas.
    /// </summary>
    private static Template TofuPage() => new(() =>
    {
        var condition = Condition(out var row);
        var item = Card("Item", null,
            Title("Name", "", TypeSize.Heading, Palette.Violet).Take(out Label name),
            Ui.Box("Look", TofuFigures.TofuUi(1.4f, out var skin).At(0, -120), Picture("Icon", null, 150).At(Anchor.TopRight, 0, 0).Take(out Image icon))
                .Size(460, 360),
            condition);
        return PageShell(item.With(new TofuBGLockItem { Name = name, skin = skin, conditionItem = row, icon = icon, atlas = TofuThemes.Icon }));
    });

    /// <summary>
    /// The pet's page has more states than the others, since a pet can also be an egg that is
    /// waiting to hatch. All the parts are built at once and given to the item.
    /// </summary>
    private static Template PetPage() => new(() =>
    {
        // Declared inside the lambda, so that the hatch, video and use buttons of one page call
        // the item of that page.
        TofuPetLockItem item = null!;
        var condition = Condition(out var row);
        var timeText = Title("Time", "", TypeSize.Heading, Palette.Teal).Take(out Label time);
        // The countdown and the two hatching buttons sit in the egg column and are hidden or shown
        // with it, while the use button and the condition stand outside it. The pet is built at
        // 150 and doubled to 300, inside a box of 360.
        var card = Card("Item", null,
            Title("Name", "", TypeSize.Heading, Palette.Violet).Take(out Label name),
            Ui.Box("Look", Ui.Box("Pet", new GirlRigPetUI()).Size(150).Scaled(2).As(out var pet), Picture("Lock", Icons.Lock, 100).As(out var locked)).Size(360),
            Text("Buff", "", TypeSize.Body).Take(out Label buff),
            Column(Space.Gap, Prize("Egg", Pictures.Gift, 260), timeText.With(new TimeShow { timeText = time }),
                Button("Hatch", "Tofu/孵化", Tone.Go, () => item.OnUnlockClick(), Icons.Heart).As(out var unlock),
                Button("Speed", "Tofu/看视频立即孵化", Tone.Reward, () => item.OnAdsClick(), Icons.Video).As(out var ads)).As(out var egg),
            Button("Use", "Tofu/带上它", Tone.Go, () => item.OnUseClick(), Icons.Tick).As(out var use),
            condition);
        // The timer is read back from the time node, where the column above has attached it.
        item = new TofuPetLockItem
        {
            Name = name,
            skin = pet.Get<GirlRigPetUI>(),
            conditionItem = row,
            EggInfo = egg,
            UnlockBtn = unlock,
            AdsBtn = ads,
            timer = timeText.Get<TimeShow>(),
            buffDesc = buff,
            lockFlag = locked,
            useBtn = use,
        };
        return PageShell(card.With(item));
    });
}
