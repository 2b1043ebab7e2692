/*
 * Shows the theme's widgets, backdrops and effects as pages that the viewer turns with two
 * buttons. Build makes one canvas, one camera and a small world of blocks, which stay for the
 * whole scene, and a list of functions that each make a page. Its local function Show empties the
 * canvas and fills it with a newly made page and the paging row. Game and Result also change the
 * sky of the shared camera, and the effects on Game are aimed at the places where Blocks puts its
 * boxes.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Everything in the theme on a few pages, for those who build screens.</summary>
internal static class Gallery
{
    /// <summary>
    /// The counters read this through a callback, but it is a constant, so the coins that fly on
    /// the Game page do not raise it.
    /// </summary>
    private const int Coins = 1280;

    public static void Build(Scene scene)
    {
        // Made once and kept; turning a page replaces only its children.
        var canvas = ScreenCanvas("Gallery");
        var camera = scene.Add(Stage.Isometric(Backdrops.Peach, size: 6.5f, lookAt: new Vector3(2.2f, 0.8f, 0.9f)));
        // These are functions and not nodes, so a page is made only when shown, and made again
        // each time. The two lambdas hand over the camera, because those pages set its sky.
        Func<Node>[] pages = [Buttons, Controls, Shop, () => Game(camera), () => Result(camera), Glyphs, Moods];
        var shown = 0;
        // Both paging buttons come back here with the neighbour of the page now shown, so this is
        // the one place where the index changes.
        void Show(int page)
        {
            // The length is added first because % keeps the sign in C#. With 7 pages, Previous on
            // page 0 gives (-1 + 7) % 7 = 6, and Next on page 6 gives (7 + 7) % 7 = 0.
            shown = (page + pages.Length) % pages.Length;
            // The paging row is a child as well, so it goes with the old page and has to be built
            // again below.
            canvas.DestroyChildren();
            canvas.With(
                pages[shown](),
                Row(IconButton("Previous", Icons.Left, () => Show(shown - 1), size: Space.Touch),
                    PageDots("Dots", pages.Length).Set<Pips>(dots => dots.Value = shown),
                    IconButton("Next", Icons.Right, () => Show(shown + 1), size: Space.Touch)).BottomCenter(Space.Tight));
        }

        // Fills the canvas with the first page before the canvas joins the scene.
        Show(0);
        scene.Add(canvas, Blocks());
    }

    /// <summary>
    /// Only Play, Toast and Ask are given something to do; the other buttons are here for their
    /// looks and states.
    /// </summary>
    private static Node Buttons() => Page("Buttons", Backdrops.Hall,
        TopBar(IconButton("Home", Icons.Home), CoinCounter("Coins", () => Coins)),
        Column(Space.Wide,
            Title("Title", "Pastime"),
            Row(CardButton("Cups", Poster(Palette.Teal), "Cups").With(Picture("Art", Pictures.Cup, 180).At(0, 40)),
                CardButton("Gifts", Poster(Palette.Amber), "Gifts").With(Picture("Art", Pictures.Gift, 180).At(0, 40), Dot("New")),
                CardButton("Gems", Poster(Palette.Pink), "Gems").With(Picture("Art", Pictures.Gem, 180).At(0, 40))),
            Button("Play", Tone.Go, Effects.Confetti, Icons.Play).Width(720).Pulsing(),
            Row(Button("Toast", Tone.Repeat, () => ShowToast("Not enough coins")).Width(480),
                Button("Ask", Tone.Reward, Ask).Width(480)),
            Row(SmallButton("Buy", "200", Tone.Reward, icon: Pictures.Coin),
                SmallButton("Delete", "Delete", Tone.Danger),
                SmallButton("Off", "Disabled", Tone.Go).Disabled()),
            Row(Space.Section,
                ToolButton("Undo", Icons.Undo, "Undo", tone: Tone.Plain),
                ToolButton("Hint", Icons.Hint, "Hint", tone: Tone.Reward).With(Badge("Count", "3")),
                ToolButton("Shuffle", Icons.Shuffle, "Shuffle", tone: Palette.Teal),
                ToolButton("Share", Icons.Share, "Share", tone: Tone.Paper))).At(0, 40));

    private static void Ask() => Confirm("Leave?", "Your progress in this level will be lost.", Effects.Confetti);

    /// <summary>
    /// The controls get starting values but no handlers, so nothing outside the page hears of a
    /// change.
    /// </summary>
    private static Node Controls() => Page("Controls", Backdrops.Meadow,
        Card("Card", "Settings",
            CloseButton("Close"),
            SettingRow("Sound", Icons.Sound, "Sound", Switch("SoundSwitch", true)),
            SettingRow("Vibration", Icons.Vibration, "Vibration", Switch("VibrationSwitch", false)),
            SettingRow("Music", Icons.Music, "Music", Slider("Volume", 0.6f).Width(340)),
            Dropdown("Level", ["Easy", "Normal", "Hard"]).Width(Space.DialogContent),
            InputField("Name", "Your name").Width(Space.DialogContent),
            Row(Checkbox("Remind", "Remind me", true).Width(420),
                IconToggle("MusicToggle", Icons.Music, Icons.MusicOff, true),
                IconToggle("SoundToggle", Icons.Sound, Icons.SoundOff, false)),
            ProgressBar("Progress", 0.7f).Width(Space.DialogContent),
            TextButton("Decline", "No, thanks")));

    private static Node Shop()
    {
        // The index alone picks plate, state and price. Cell 0 is an owned ball at "0", cell 1 the
        // chosen tile at "50", cell 5 a locked tile at "250", and cells 10 to 17 are locked with
        // no price.
        static Node Cell(int i) => ShopCell(
            $"Cell{i}",
            i % 2 == 0 ? Plates.Ball(Palette.Cycle(i)) : Plates.Tile(Palette.Cycle(i)),
            i == 1 ? ShopState.Chosen : i < 5 ? ShopState.Owned : ShopState.Locked,
            price: i < 10 ? $"{i * 50}" : null);

        return Page("Shop", Backdrops.Candy,
            TopBar(IconButton("Back", Icons.Back), CoinCounter("Gems", () => 36, Pictures.Gem), Heading("Heading", "Shop")),
            Tabs("Tabs", 0, null, Tab("Balls", "Balls"), Tab("Trails", "Trails"), Tab("Scenes", "Scenes")).TopCenter(280),
            ScrollGrid("Cells", 3, new Vector2(300, 318), [.. Enumerable.Range(0, 18).Select(Cell)]).Fill(new Edges(0, 150, 0, 360)));
    }

    private static Node Game(Node camera)
    {
        // The middle of the first block's upper face: the block is 1 high and centred at 0.5.
        var top = new Vector3(0, 1, 0);
        // Kept in a variable because the same counter sits in the top bar and is the target of the
        // flying coins.
        var coins = CoinCounter("Coins", () => Coins);
        // The camera outlives the pages and Result leaves its sky on Sea, so this page has to set
        // its own look again.
        camera.Get<Sky>().Look = Backdrops.Peach;
        return Ui.Panel("Game",
            Ui.Blocker("Field").OnClick(() =>
            {
                // The points follow the layout in Blocks: (3.5, 1, 0) is the top of the teal block
                // and (3.5, 1, 4) that of the violet one. Move a block and its effect must move
                // too.
                Effects.Cheer(top);
                Effects.FloatText(top + Vector3.UnitY, "+2", Palette.Coral, TypeSize.Title);
                Effects.Shatter(top + Vector3.UnitX * 3.5f, Palette.Teal);
                Effects.Burst(top + new Vector3(3.5f, 0, 4), Palette.Violet);
                // Starts from a fixed point of the screen, so the camera's view has no say in it.
                Effects.FlyCoins(Spot.OnScreen(new Vector2(240, 520)), coins);
            }),
            TopBar(IconButton("Pause", Icons.Pause), coins),
            Score("Score", Palette.Ink, "Best").SetText("24"),
            PointingHand("Hand").At(250, -380),
            HintPill("Hint", "Tap to see the effects").BottomCenter(180));
    }

    private static Node Result(Node camera)
    {
        // Stays after this page is gone, until another page sets the look.
        camera.Get<Sky>().Look = Backdrops.Sea;
        return Dialog("Result", "New best!",
            StarRating("Stars", 2),
            Text("Score", "63", TypeSize.Score),
            Prize("Prize", Pictures.Chest, 220),
            Chip("Reward", Pictures.Coin, "x12"),
            Button("Revive", Tone.Go, icon: Icons.Video).Width(Space.DialogContent),
            Row(IconButton("Home", Icons.Home, size: ButtonHeight), Button("Replay", Tone.Repeat).Width(536)));
    }

    private static Node Glyphs()
    {
        // Goes by the names found in the folder, so a drawing added there shows up with no change
        // here.
        static IEnumerable<Node> All(string folder) =>
            Art.Folder($"theme/art/{folder}").Names.Select(name => Picture(name, ThemeArt.Load(folder, name), 84));

        return Page("Glyphs", Backdrops.Night,
            Ui.Grid("Grid", 9, new Vector2(84), 32, [.. All("icons"), .. All("pictures"), .. All("shapes")]));
    }

    /// <summary>
    /// One tile for each entry of Backdrops.All; clipping keeps a backdrop from spilling out of its
    /// cell.
    /// </summary>
    private static Node Moods() => Page("Moods", Backdrops.Ink,
        Ui.Grid("Grid", 4, new Vector2(236, 420), 16, [.. Backdrops.All.Select(look => Background("Mood", look).Clipped())]).At(0, 60));

    private static Node Blocks()
    {
        // Centred at half its height of 1, so that it stands on the ground at y = 0.
        static Node Block(Color color, float x, float z) =>
            new Node("Block", new MeshRenderer(Shapes.Box(2, 1, 2, bevel: 0.08f), color)).At(x, 0.5f, z);

        // The ball rests on the first block: top face at 1 plus a radius of 0.45 gives 1.45.
        var ball = new Node("Ball", new MeshRenderer(Shapes.Sphere(0.45f), Palette.Amber)).At(0, 1.45f);
        return new Node("Blocks", Stage.ShadowGround(), ball)
            .With(Block(Palette.Paper, 0, 0), Block(Palette.Teal, 3.5f, 0), Block(Palette.Violet, 3.5f, 4));
    }

    /// <summary>
    /// The colour is part of the sprite's name, so that two colours never share one. The gradient's
    /// id and the "#sky" fill must stay the same word.
    /// </summary>
    private static Sprite Poster(Color color) => Art.FromSvg($"theme/poster/{color.ToHex()}", () =>
        Svg.Document(276, 276, Svg.Gradient("sky", color.Lighter(0.45f), color), Svg.Box(0, 0, 276, 276, 32, "#sky")));
}
