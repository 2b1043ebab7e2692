/*
 * Builds the skin page and, apart from it, the template for one skin's entry. Build lays out two
 * sideways scrolls on the same area, each switched on by its own tab through Show, and hands the
 * two grids back empty for the caller to fill. The tabs' look follows the scrolls: a ChosenTab on
 * each scroll sets the brightness of both tabs when that scroll is enabled. Item wires the labels,
 * buttons and preview of one entry to a SkinGridItem, which receives every click on them.
 * VideoCount makes its three video buttons.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.SnakeArena;

/// <summary>The skin panel: the premium and the veteran skins, each in a row that scrolls sideways.</summary>
internal static class ArenaSkinPanel
{
    /// <summary>
    /// Items touch, yet their cards stand apart: Item insets each card by 18 at the sides, so two
    /// neighbours show 36 between them.
    /// </summary>
    private const float ItemGap = 0;
    private const float ButtonWidth = 400;
    private const float RowMargin = 60;

    /// <summary>
    /// The page comes back inactive, with the premium scroll on and the veteran scroll off inside
    /// it, so the premium skins are what shows when the page is first activated. The back button
    /// does not hide the page itself; it hands that to OnCloseSkinSelectPanel.
    /// </summary>
    public static Node Build(ArenaUi ui, out Node premiumGrid, out Node veteranGrid)
    {
        // The rows run from one edge of the screen to the other, and begin and end a margin in from them.
        premiumGrid = Ui.Row("PremiumGrid", ItemGap).Aligned(Anchor.Left).Padded(new Edges(RowMargin, 0));
        veteranGrid = Ui.Row("VeteranGrid", ItemGap).Aligned(Anchor.Left).Padded(new Edges(RowMargin, 0));
        var premium = Ui.Scroll("PremiumSkins", premiumGrid, horizontal: true).Fill(new Edges(0, 60, 0, 260));
        var veteran = Ui.Scroll("VeteranSkins", veteranGrid, horizontal: true).Fill(new Edges(0, 60, 0, 260)).Inactive();
        // The order counts: tabs[0] belongs to the premium scroll and tabs[1] to the veteran one,
        // and the ChosenTab pairs below rely on it.
        Node[] tabs = [
            ui.Button("PremiumTab", ArenaTexts.BuyToUnlock, Tone.Reward, () => Show(premium, veteran), Pictures.Coin, WordForm.English).Size(440, 120),
            ui.Button("VeteranTab", ArenaTexts.LevelToUnlock, Tone.Navigate, () => Show(veteran, premium), Icons.Up, WordForm.English).Size(440, 120),
        ];
        // ChosenTab reads a Group from both tabs to set their alpha, so each tab must have one
        // before either scroll is enabled.
        foreach (var tab in tabs)
            tab.With(new Group());
        // The same two tabs, the other way round for each scroll: the first is the one that lights
        // up.
        premium.With(new ChosenTab(tabs[0], tabs[1]));
        veteran.With(new ChosenTab(tabs[1], tabs[0]));
        var title = new Node("SkinTitle", ui.Text(ArenaTexts.Skin, 80, Palette.Paper)).Size(600, 110);
        return Page("SkinPanel", new Backdrop(Color.Rgb(0x241E4E), Color.Rgb(0x4B3C8F), Scenery.Sprinkles),
            TopBar(ui.Icon("CloseSkins", Icons.Back, () => ui.Skins.OnCloseSkinSelectPanel()), middle: title),
            Row(Space.Wide, tabs).At(Anchor.Top, 0, -170),
            premium,
            veteran)
            .Catching()
            .Inactive();
    }

    /// <summary>While its grid is shown, its tab stands out and the other is dimmed.</summary>
    private sealed class ChosenTab(Node chosen, Node other) : Component
    {
        private const float Dimmed = 0.55f;

        /// <summary>
        /// Sets both tabs outright instead of restoring anything on disable, so whichever scroll
        /// was enabled last decides the look, whatever it was before.
        /// </summary>
        protected override void OnEnable()
        {
            chosen.Get<Group>().Alpha = 1;
            other.Get<Group>().Alpha = Dimmed;
        }
    }

    /// <summary>
    /// Both scrolls fill the same area, so one must go off as the other comes on. Enabling the
    /// shown one also triggers its ChosenTab, which is why the tabs need no handling here.
    /// </summary>
    private static void Show(Node shown, Node hidden)
    {
        shown.Active = true;
        hidden.Active = false;
    }

    /// <summary>One skin of a grid: 525 wide and as high as the grid.</summary>
    public static Template Item(ArenaUi ui) => new(() =>
    {
        // The buttons need the item for their clicks, and the item needs the buttons for its
        // fields. The variable is therefore declared first and captured; Act reads it only on a
        // click, by when it has been assigned below.
        SkinGridItem? item = null;
        void Act(Action<SkinGridItem> action) => ui.Click(() => action(item!));
        var preview = SkinPreviewArt.Build("Preview", 1, out var parts);
        var price = new Label("0", 48, Palette.Amber);
        var level = new Label("", 48, Palette.Violet);
        // Gathers the text label of each video button as VideoCount makes it, so that the item can
        // reach all three through freeTxts.
        var free = new List<Label>();
        var (youtubeTimes, youtube) = VideoCount("YoutubeButton", () => Act(entry => entry.OpenYoutube()), free);
        var (facebookTimes, facebook) = VideoCount("FacebookButton", () => Act(entry => entry.OpenFacebook()), free);
        var (twitterTimes, twitter) = VideoCount("TwitterButton", () => Act(entry => entry.OpenTwitter()), free);
        var use = Widgets.Button("UseButton", "", Tone.Go, () => Act(entry => entry.Select())).Silent().Size(ButtonWidth, 130);
        var cancel = Widgets.Button("CancelButton", "", Tone.Plain, () => Act(entry => entry.Cancel())).Silent().Size(ButtonWidth, 130);
        // Use, cancel, buy, locked and the three video buttons share one place at the foot of the
        // card, and the price and the level share one at 200 above it. Nothing is hidden here; the
        // SkinGridItem gets the buttons and both labels, and two of them active at once would lie
        // on top of each other.
        var node = Ui.Box("SkinItem").Size(SkinManager.ItemWidth, SkinManager.GridHeight).With(
            Ui.Image("Card", Plates.Card).Fill(new Edges(18, 10)).With(
                preview.At(Anchor.Top, 0, -64),
                Ui.Image("Price", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.08f)).Size(300, 80).At(Anchor.Bottom, 0, 200).With(
                    Picture("Coin", Pictures.Coin, 60).At(Anchor.Left, 14), new Node("PriceText", price).Fill(new Edges(80, 0, 20, 0))).As(out var buyMark),
                new Node("LevelText", level).Size(300, 70).At(Anchor.Bottom, 0, 200),
                use.At(Anchor.Bottom, 0, 40),
                cancel.At(Anchor.Bottom, 0, 40),
                Widgets.Button("BuyButton", "", Tone.Reward, () => Act(entry => entry.Buy()), Icons.Shop).Silent().Size(ButtonWidth, 130).At(Anchor.Bottom, 0, 40).As(out var buy),
                Widgets.Button("LockedButton", "", Tone.Plain, null, Icons.Lock).Disabled().Size(ButtonWidth, 130).At(Anchor.Bottom, 0, 40).As(out var locked),
                youtube.At(Anchor.Bottom, 0, 40),
                facebook.At(Anchor.Bottom, 0, 40),
                twitter.At(Anchor.Bottom, 0, 40)));
        var useText = use.Get<Label>("Text");
        var cancelText = cancel.Get<Label>("Text");
        useText.Text = ArenaTexts.Chinese(ArenaTexts.Use);
        cancelText.Text = ArenaTexts.Chinese(ArenaTexts.Cancel);
        level.Text = "";
        item = new SkinGridItem
        {
            coinTxt = price,
            levelTxt = level,
            youtube_Times = youtubeTimes,
            facebook_Times = facebookTimes,
            twitter_Times = twitterTimes,
            buttons = new SkinGridButtons(
                useBtn: use, cancelBtn: cancel, buyBtn: buy, buyBtn1: buyMark, lockedBtn: locked, youtube: youtube, facebook: facebook,
                twitter: twitter),
            preview = parts,
            cancelTxt = cancelText,
            useTxt = useText,
            freeTxts = [.. free],
        };
        // The item joins the node as a component, and it must be this same instance, since the
        // buttons' clicks captured it.
        return node.With(item);
    });

    /// <summary>A video button that counts towards a skin; it shows "Free" and how many videos have been watched.</summary>
    private static (Label Times, Node Button) VideoCount(string name, Action open, List<Label> free)
    {
        // Returned to the caller empty, as the item writes the count later; the "Free" label
        // leaves by the list instead.
        var times = new Label("", 40, Palette.Paper);
        var button = Widgets.Button(name, "", Tone.Go, open, Icons.Video).Silent().Size(ButtonWidth, 130);
        var text = button.Get<Label>("Text");
        text.Text = ArenaTexts.Chinese(ArenaTexts.Free);
        free.Add(text);
        button.With(Ui.Image("Times", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.75f)).Size(170, 64).At(Anchor.Top, 0, 84).With(new Node("TimesText", times).Fill()));
        return (times, button);
    }
}
