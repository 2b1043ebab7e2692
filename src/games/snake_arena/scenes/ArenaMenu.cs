using static Pastime.Theme.Widgets;

namespace Pastime.SnakeArena;

/// <summary>The main menu over the running arena, and the loading panel in front of it.</summary>
internal sealed record MenuBuild(
    Node Node, Node Loading, ArenaMenuParts Parts, InputField NameField, Image SoundIcon, Node FreeCoin, Node BiggerStart,
    Node GameCenter, Label Countdown, Label GhostStock, Label GrowStock);

internal static class ArenaMenu
{
    private const float SideWidth = 420;
    private const float MenuCard = 820;
    private const float LogoSize = 130;
    private const int HostLogos = 3;
    private const float SideRim = 24;
    private const float SideRadius = 42;

    /// <summary>The side column's buttons keep its card as wide as the tiles on the other side.</summary>
    private const float SideButton = SideWidth - 2 * SideRim;

    /// <summary>Both side columns start at one height, so that the free-coin button stays put while its column changes below it.</summary>
    private const float SideTop = (Screen.ShortSide - 2 * TileHeight - Space.Gap) / 2 + ColumnsDrop;

    private const float TileHeight = 300;
    private const float ColumnsDrop = 40;
    private const float MiddleRim = 36;
    private const float MiddleRadius = 54;

    /// <summary>The skin tile's snake fits between the tile's top and its label.</summary>
    private const float TilePreview = 0.55f;

    public static MenuBuild Build(ArenaUi ui)
    {
        var coins = new List<Label>();
        var skinPreview = SkinPreviewArt.Build("SkinPreview", TilePreview, out var preview);
        var logoHolders = new[] { LogoHolder("LogoHolder"), LogoHolder("LoadingLogoHolder") };
        var logos = new List<Image>();

        var menu = Ui.Panel("MainMenu",
            TopBar(
                Row(ui.Icon("Home", Icons.Home, () => ui.Ads.openVivoUi()),
                    ui.Icon("SoundButton", Icons.Sound, () => ui.Sound.OnSound(), Tone.Plain).As(out var soundButton),
                    // The adapter only notes these two; with nothing to show they stay hidden.
                    ui.Icon("Privacy", Icons.Shield, () => ui.Ads.privacy(), Tone.Plain).Inactive(),
                    ui.Icon("MoreGames", Icons.More, () => ui.Ads.MoreGames(), Tone.Plain).Inactive(),
                    ui.Icon("FacePage", Icons.Like, () => ui.Gui.OpenFace(), Tone.Plain).As(out var facePage)),
                right: CoinArea(ui, coins).As(out var coinArea)),
            // Backed, so that the title and the best score stay readable while the snakes roam the arena beneath them.
            Ui.Column("Middle", Space.Gap, new Image(Plates.Round(MiddleRadius))).Tint(ArenaUi.Backing).Padded(new Edges(MiddleRim)).With(
                Row(Space.Gap, Logo("Logo", logos), new Node("Title", ui.Text(ArenaTexts.Title, 96, Palette.Paper)).Size(MenuCard - LogoSize, 130)),
                InputField("NameInput").Size(640, 120).Take(out InputField nameField).Set<InputField>(field =>
                    field.Placeholder!.Get<Label>().Text = ArenaTexts.Chinese(ArenaTexts.DefaultName)),
                Row(new Node("BestLabel", ui.Text(ArenaTexts.BestScore, 45, Palette.Paper.WithAlpha(0.8f))).Size(360, 64),
                    Text("Best", "0", 54, Palette.Amber).Take(out Label best)),
                LevelBar(out var level, out var xp, out var bar),
                ui.Button("Play", ArenaTexts.Start, Tone.Go, () => ArenaUi.Arena.StartGame(false), Icons.Play, WordForm.English),
                Row(ui.Button("BiggerStart", ArenaTexts.BiggerStart, Tone.Reward, () => ArenaUi.Videos.ShowIncentivizedAdForDoubleMass(), Icons.Video, WordForm.English)
                    .Size(900, 130).As(out var biggerStart)))
                .At(Anchor.Center, 0, -40),
            Column(Space.Gap,
                MenuTile(ui, "SkinButton", ArenaTexts.Skin, skinPreview, () =>
                {
                    AnalyticLogManager.ShowSkinsPanel();
                    ui.Skins.OnOpenSkinSelectPanel();
                }),
                MenuTile(ui, "BoosterButton", ArenaTexts.Props, BoosterPreview(ui, out var ghostStock, out var growStock), () => ui.Gui.OpenWindow(ui.BoosterWindow)))
                .At(Anchor.Left, Space.Margin, -ColumnsDrop),
            // Backed as the middle is: the free-coin button is dimmed through its wait, and snakes would show through it.
            Ui.Column("Side", Space.Tight, new Image(Plates.Round(SideRadius)), new HiddenWhenEmpty()).Tint(ArenaUi.Backing)
                .Padded(new Edges(SideRim)).With(
                    FreeCoinButton(ui, out var freeCoin),
                    new Node("Countdown", new Label("", 36, Palette.Paper)).Size(SideButton, 100).Take(out Label countdown),
                    ui.Button("GameCenter", ArenaTexts.Reward, Tone.Navigate, () => ui.Gui.OpenWindow(ui.GameCenterWindow), Icons.Gift)
                        .Size(SideButton, 130).As(out var gameCenter))
                .At(Anchor.TopRight, -Space.Margin, -SideTop));

        facePage.Active = Settings.Get(GUiManager.FacePageSetting) != "";
        var loading = LoadingPanel(ui, logoHolders[1], logos, out var notice);
        menu.With(logoHolders[0].At(Anchor.BottomRight, -Space.Margin, Space.Margin));
        var parts = new ArenaMenuParts(
            loadingPanel: loading, healthHit: notice, mainMenu: menu, coinArea: coinArea, coinIcon: coinArea.FindDeep("Icon") ?? coinArea,
            coinTexts: [.. coins], bestScore: best, level: level, xp: xp, xpBar: bar, skinButton: preview, logoSprites: ArenaArt.Logos,
            logos: [.. logos], logoHolders: logoHolders);
        return new MenuBuild(menu, loading, parts, nameField, soundButton.Get<Image>("Icon"), freeCoin, biggerStart, gameCenter, countdown, ghostStock, growStock);
    }

    private static Node CoinArea(ArenaUi ui, List<Label> coins)
    {
        // Solid, so that the count stays readable while snakes pass beneath it.
        var counter = CoinCounter("Coins").Tint(Palette.Ink);
        coins.Add(counter.Get<Label>("Text"));
        return Row(counter, ui.Icon("CoinPanelButton", Icons.Plus, () =>
        {
            AnalyticLogManager.ShowCoinPanel();
            ui.Gui.OpenWindow(ui.CoinWindow);
        }, Tone.Reward, 100));
    }

    /// <summary>The button, which dims while it waits; the countdown of its wait shows beneath it, undimmed.</summary>
    private static Node FreeCoinButton(ArenaUi ui, out Node button) =>
        button = ui.Button("FreeCoin", ArenaTexts.FreeCoin, Tone.Reward, () => ArenaUi.Videos.ShowIncentivizedAdForCoin(), Pictures.Coin, WordForm.English)
            .Size(SideButton, 130).With(new Group());

    /// <summary>A backing that shows only while something of its column does.</summary>
    private sealed class HiddenWhenEmpty : Component
    {
        protected override void OnLateUpdate()
        {
            var shown = false;
            foreach (var child in Node.Children)
                shown |= child.Active;
            Node.Get<Image>().Enabled = shown;
        }
    }

    private static Node MenuTile(ArenaUi ui, string name, int row, Node picture, Action open) =>
        Ui.Image(name, Plates.Card).Size(SideWidth, TileHeight).Pressable(() => ui.Click(open)).Silent().With(
            picture.At(Anchor.Center, 0, 26),
            ui.Line("Text", row, 52, Palette.Ink, SideWidth - 40, WordForm.English).At(Anchor.Bottom, 0, 20));

    /// <summary>The two boosters with their names and how many are in stock.</summary>
    private static Node BoosterPreview(ArenaUi ui, out Label ghostStock, out Label growStock)
    {
        Node Booster(string name, Sprite icon, Color tint, int row, out Label stock)
        {
            stock = new Label("0", 36, Palette.Paper);
            return Ui.Box(name,
                Picture("Icon", icon, 100).Tint(tint).At(Anchor.Top, 0, 0),
                Ui.Image("Stock", Plates.Pill).Tint(Palette.Ink).Size(70, 50).At(Anchor.TopRight, 10, 6).With(new Node("Count", stock).Fill()),
                ui.Line("Name", row, 34, Palette.Slate, 170, WordForm.English).At(Anchor.Bottom, 0, 0))
                .Size(170, 150);
        }

        return Row(Space.Gap,
            Booster("Ghost", ArenaArt.Ghost, Palette.Violet.Lighter(0.3f), ArenaTexts.Ghost, out ghostStock),
            Booster("Growth", ArenaArt.Growth, Color.White, ArenaTexts.TwoTimes, out growStock));
    }

    private static Node LevelBar(out Label level, out Label xp, out Image bar)
    {
        // A pale track, which an ink one would lose on the menu's dark backing.
        var progress = ProgressBar("XpBar", 0, Palette.Amber).Size(460, 48).Tint(Palette.Paper.WithAlpha(0.2f));
        bar = progress.Get<Image>("Fill");
        return Row(Space.Gap,
            Ui.Image("LevelBadge", Plates.Pill).Tint(Palette.Violet).Size(130, 90).With(
                Text("Level", "1", 54, Palette.Paper).Take(out level)),
            progress,
            Text("Xp", "0/0", 40, Palette.Paper).Take(out xp));
    }

    private static Node Logo(string name, List<Image> logos)
    {
        var logo = Ui.Image(name, ArenaArt.Logos[0]).Size(LogoSize).KeepAspect();
        logos.Add(logo.Get<Image>());
        return logo;
    }

    /// <summary>A child for each logo number that the host may give; the first is shown until the host says otherwise.</summary>
    private static Node LogoHolder(string name) => Ui.Box(name,
        [.. Enumerable.Range(0, HostLogos).Select(i => HostLogo(i))])
        .Size(90);

    private static Node HostLogo(int number)
    {
        var logo = Ui.Image($"Logo{number}", ArenaArt.Logos[number % 2]).Size(90).Tint(Color.White.WithAlpha(0.8f));
        return number == 0 ? logo : logo.Inactive();
    }

    private static Node LoadingPanel(ArenaUi ui, Node holder, List<Image> logos, out Node notice) =>
        Page("Loading", new Backdrop(Color.Rgb(0x1C2147), Color.Rgb(0x3A4A86), Scenery.Stars),
            Column(Space.Wide,
                Logo("LoadingLogo", logos).Size(260),
                new Node("LoadingTitle", ui.Text(ArenaTexts.Title, 110, Palette.Paper)).Size(1200, 150),
                ui.Line("LoadingText", ArenaTexts.Loading, 54, Palette.Paper.WithAlpha(0.85f), 1000),
                Spinner("Notice", Palette.Amber).As(out notice)),
            holder.At(Anchor.BottomRight, -Space.Margin, Space.Margin))
        .Catching();
}
