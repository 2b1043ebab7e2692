using static Pastime.Theme.Widgets;

namespace Pastime.SnakeArena;

/// <summary>What the scene wires from the screens.</summary>
internal sealed record ArenaScreenParts(
    Node Canvas, MyAdsManager Ads, GUiManager Gui, nameScript Names, LeaderboardManager Board, Node Resurrection, Node NoThanks);

/// <summary>The canvas over the arena: the menu, the in-game panel and every window, with the components that run them.</summary>
internal static class ArenaScreens
{
    private const int FreeCoinWait = 60;

    /// <summary>The holder of a picture advert, which nothing in the arena shows.</summary>
    private static Node Advert(ArenaUi ui)
    {
        var image = new Image { KeepAspect = true };
        var holder = Dimmer("Advert", Ui.Box("AdvertImage", image).Size(1200, 700));
        var manager = new AdvertisementManager { image = image, holder = holder };
        holder.With(CloseButton("CloseAdvert", () => ui.Click(manager.CloseAd)).Anchored(Anchor.TopRight, -200, -150));
        return Ui.Panel("Adverts", manager, holder.Inactive());
    }

    public static ArenaScreenParts Build()
    {
        var words = new ArenaWords();
        var ui = new ArenaUi(words);
        var menu = ArenaMenu.Build(ui);
        var hud = ArenaHud.Build(ui);
        var windows = ArenaWindows.Build(ui, menu.GhostStock, menu.GrowStock);
        var skinPanel = ArenaSkinPanel.Build(ui, out var premiumGrid, out var veteranGrid);
        var canvas = ScreenCanvas("Canvas", menu.Node, hud.Node, windows.Node, skinPanel, windows.Offers, Advert(ui), menu.Loading);

        var gui = new GUiManager { words = words, menu = menu.Parts, game = hud.Parts, windows = windows.Parts, boosters = windows.Boosters };
        var names = new nameScript { nameText = menu.NameField };
        var board = new LeaderboardManager { leaderList = hud.Board };
        var sound = new SoundManager
        {
            bgSound = new AudioSource(ArenaSounds.Music) { Loop = true },
            butSound = new AudioSource(ArenaSounds.Button),
            eatSound = new AudioSource(ArenaSounds.Eat),
            soungBut = menu.SoundIcon,
            soundImage = [Icons.Sound, Icons.SoundOff],
        };
        var skins = new SkinManager
        {
            defaultSkin = ArenaSkins.Default,
            skins = ArenaSkins.Premium,
            skinsVeteran = ArenaSkins.Veteran,
            gridItem = ArenaSkinPanel.Item(ui),
            premiumSkinGrid = premiumGrid,
            veteranSkinGrid = veteranGrid,
            skinSelect_Panel = skinPanel,
        };
        var ads = new MyAdsManager
        {
            freeCoin_But = menu.FreeCoin,
            certainStart_But = menu.BiggerStart,
            doubleXP_But = windows.DoubleXpButton,
            moreVideoPop = windows.MoreVideo,
            vivobtn = menu.GameCenter,
            vivoUI = windows.GameCenter,
            freeCashTime_Text = menu.Countdown,
            totalTime = FreeCoinWait,
        };
        canvas.With(
            new Node("Sound", sound.bgSound, sound.butSound, sound.eatSound, sound),
            new Node(nameof(XpManager), new XpManager()),
            new Node(nameof(SkinManager), skins),
            new Node(nameof(GUiManager), gui, names, board));
        ui.Gui = gui;
        ui.Ads = ads;
        ui.Sound = sound;
        ui.Skins = skins;
        return new ArenaScreenParts(canvas, ads, gui, names, board, windows.Resurrection, windows.NoThanks);
    }
}

/// <summary>What the screens' buttons reach. The components are made after the trees that they drive, so it is filled in last.</summary>
internal sealed class ArenaUi(ArenaWords words)
{
    /// <summary>What the screens' words stand on where the arena runs beneath them: the snakes barely show through it.</summary>
    public static readonly Color Backing = Palette.Ink.WithAlpha(0.84f);

    public ArenaWords Words { get; } = words;

    public GUiManager Gui { get; set; } = null!;

    public MyAdsManager Ads { get; set; } = null!;

    public SoundManager Sound { get; set; } = null!;

    public SkinManager Skins { get; set; } = null!;

    public static GameManager Arena => GameManager.instance;

    public static adController Videos => adController.current!;

    public Node BoosterWindow { get; set; } = null!;

    public Node GameCenterWindow { get; set; } = null!;

    public Node CoinWindow { get; set; } = null!;

    /// <summary>A button with a row of the table on it; it clicks when the arena's sound is on.</summary>
    public Node Button(string name, int row, Color tone, Action action, Sprite? icon = null, WordForm form = WordForm.Current) =>
        Words.Take(Widgets.Button(name, "", tone, () => Click(action), icon).Silent(), row, form);

    public Node Icon(string name, Sprite icon, Action action, Color? tone = null, float size = Widgets.IconButtonSize) =>
        Widgets.IconButton(name, icon, () => Click(action), tone, size).Silent();

    public Label Text(int row, float size, Color color, WordForm form = WordForm.Current, string lead = "") =>
        Words.Add(row, size, color, form, lead);

    /// <summary>A label node of a row, as large as its rectangle allows.</summary>
    public Node Line(string name, int row, float size, Color color, float width, WordForm form = WordForm.Current, string lead = "") =>
        new Node(name, Text(row, size, color, form, lead)).Size(width, size * 1.5f);

    /// <summary>Words on a backing pill as wide as they are, for words that stand on their own over the arena.</summary>
    public static Node Tag(string name, Label label, float across, float down) =>
        Ui.Row(name, 0, new Image(Plates.Pill)).Tint(Backing).Padded(new Edges(across, down)).With(new Node("Text", label).Fitted());

    public void Click(Action action)
    {
        Sound.OrNull()?.PlayButSound();
        action();
    }
}
