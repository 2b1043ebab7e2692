/*
 * Assembles the node tree of the menu scene and wires one Controller_QLMX into it. Build makes the
 * controller first, because the buttons' handlers capture it, and hands it the nodes once the tree
 * exists. Some nodes are caught on the way with As or Take, and others are looked up by name, so
 * the names given in Menu must match the lookups in Build.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Shell;

/// <summary>Builds the toy menu "Main": the grid of toys, the switches, the overlay over a running toy and the side panels.</summary>
internal static class MenuScene
{
    public const string Name = "Main";

    /// <summary>With its module, since the template pack has a "Main" too.</summary>
    public const string FullName = "Relief:" + Name;

    /// <summary>Over the toys' own interface, under the shared panels.</summary>
    private const int CanvasOrder = 50;

    private const int Columns = 5;
    private const float Cell = 184;
    /// <summary>
    /// Also decides where the grid starts, so a taller logo pushes the tiles down.
    /// </summary>
    private const float LogoHeight = 300;
    private const int Channels = 3;

    public static readonly Backdrop Mood = new(Color.Rgb(0x8E7CF7), Color.Rgb(0xFFD1E6), Scenery.Bubbles);

    public static void Build(Scene scene)
    {
        var controller = new Controller_QLMX();
        // ToArray fixes the set. Without it the node and GestoreSuoni would each run the query and
        // hold different AudioSource objects.
        var channels = Enumerable.Range(0, Channels).Select(_ => new AudioSource()).ToArray();
        scene.Add(
            StartGame.Build(),
            new Node(nameof(GestoreSuoni), [.. channels, new GestoreSuoni { canali = channels }]),
            Ui.Canvas("Canvas", CanvasOrder,
                    Menu(controller),
                    Overlay(controller).Inactive().As(out var overlay),
                    Ui.Panel("PauseLayer", Ui.Box("PauseAnchor").As(out var pauseAnchor),
                        Ui.Box("PauseWords", Paragraph("TitleText", "").AlignText(Anchor.Center).Take(out Label title))
                            .Inactive()),
                    RatePrompt(controller).Inactive().As(out var rate),
                    MenuPanels.Feedback().As(out var suggestion),
                    MenuPanels.Bulletin(),
                    new ShareMio())
                .As(out var canvas),
            new Node(nameof(Controller_QLMX), controller));

        // The names below are those that Menu and Switch give their nodes. A lookup that misses
        // fails here at once where Get follows, but MenuRect and ContainerLayout would be handed
        // over as null.
        var menu = canvas["Menu"];
        controller.menu = menu;
        controller.opzioni = overlay;
        controller.MenuRect = menu.FindDeep("MenuRect")!;
        controller.ContainerLayout = menu.FindDeep("ContainerLayout")!;
        controller.Logoimage_object = menu.FindDeep("Logo")!.Get<Image>();
        controller.spriteVolume = menu.FindDeep("Volume")!.Get<Image>();
        controller.spriteVibrazione = menu.FindDeep("Vibrazione")!.Get<Image>();
        controller.ratePrompt = rate;
        controller.suggestionObj = suggestion;
        controller.pauseLayerPack = [pauseAnchor];
        controller.TitleText = title;
        controller.FeedBackButton = menu.FindDeep("FeedBackButton")!.Get<Button>();
        controller.PrivateButton = menu.FindDeep("PrivateButton")!.Get<Button>();
        controller.MoreGameButton = menu.FindDeep("MoreGameButton")!.Get<Button>();
    }

    private static Node Menu(Controller_QLMX controller)
    {
        // The logo hangs one gap below the top and the grid starts at 300 plus two gaps, one above
        // the logo and one under it. GridNodes is spread into the list here, so its filter runs
        // once per build: a toy that becomes available later gets no tile until the scene is built
        // again.
        var content = Ui.Panel("MenuRect",
            Ui.Image("Logo", MenuArt.Logo).KeepAspect().Size(900, LogoHeight).At(Anchor.Top, 0, -Space.Gap),
            Ui.Grid("ContainerLayout", Columns, new Vector2(Cell), Space.Gap - 8, [.. GridNodes(controller)])
                .At(Anchor.Top, 0, -LogoHeight - 2 * Space.Gap));
        // The scroll panel is inset by the height of the top bar. The three tool buttons get no
        // handler here; Build passes them to the controller as Button components.
        return Page("Menu", Mood,
            Ui.Panel("MenuScroll", new ScrollView(content), new RectMask(), content).Fill(new Edges(0, 0, 0, Space.TopBar)),
            TopBar(
                IconButton("Home", Icons.Home, controller.Esci),
                Row(
                    Switch("Volume", Icons.Sound, Icons.SoundOff, controller.ToggleVolume),
                    Switch("Vibrazione", Icons.Vibration, Icons.VibrationOff, controller.ToggleVibrazione))),
            Row(
                ToolButton("FeedBackButton", Icons.Mail, "意见反馈"),
                ToolButton("MoreGameButton", Icons.Gamepad, "更多游戏"),
                ToolButton("PrivateButton", Icons.Shield, "隐私政策")).BottomCenter(130));
    }

    /// <summary>A node for each toy that is built, and one for the relax game once it is there.</summary>
    private static IEnumerable<Node> GridNodes(Controller_QLMX controller) =>
        Controller_QLMX.ContainerLayoutGridNodeName_11
            .Where(name => name == Controller_QLMX.RelaxNode
                ? Scenes.Exists(Controller_QLMX.RelaxScene)
                : Templates.Find(Controller_QLMX.TemplateFolder + name) is not null)
            .Select(name => PictureButton(name, MenuArt.Icon(name), () => controller.CreaScena(name), Cell));

    /// <summary>A switch button whose child "Image" covers it while the switch is off.</summary>
    private static Node Switch(string name, Sprite on, Sprite off, Action toggle) =>
        IconButton(name, on, toggle, Tone.Repeat).With(
            Ui.Image("Image", Plates.Slab(Tone.Plain)).Fill().With(Ui.Image("Icon", off).Size(72)).Inactive());

    /// <summary>
    /// Back goes through CreaScena, the same method that the tiles call with a toy's name, here
    /// with the name of Gioco.MENU.
    /// </summary>
    private static Node Overlay(Controller_QLMX controller) => Ui.Panel("Opzioni",
        TopBar(
            IconButton("Back", Icons.Back, () => controller.CreaScena(nameof(Gioco.MENU))),
            IconButton("Pause", Icons.Pause, () => controller.AttivaPauseLayerPack(1))));

    /// <summary>
    /// The handlers read controller.ratePrompt when they run, since Build sets it only after this
    /// method has returned. Escape gives the same answer as the NonValutare button.
    /// </summary>
    private static Node RatePrompt(Controller_QLMX controller) => Dialog("RatePrompt", "Relief/喜欢这些玩具吗？",
        Paragraph("Words", "Relief/给我们打个分吧，这对我们很重要。"),
        Row(
            Button("NonValutare", "Relief/以后再说", Tone.Plain, () => Hide(controller.ratePrompt, controller.NonValutare)).Width(336),
            Button("Valuta", "Relief/去评分", Tone.Reward, () => Hide(controller.ratePrompt, controller.Valuta), Icons.Star)
                .Width(336))).OnEscape(() => Hide(controller.ratePrompt, controller.NonValutare));

    private static void Hide(Node prompt, Action answer)
    {
        // The answer comes first, so the prompt is still active while the controller handles it,
        // and stays open if that throws.
        answer();
        prompt.Active = false;
    }
}
