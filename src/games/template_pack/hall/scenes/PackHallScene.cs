/*
 * Assembles the scenes of the pack's menu: two halls from one shared Build, given different skies
 * and glow colours, and a loading screen. Build lays out both pages of a hall at once, with the
 * second page's cards, the back button and the lock inactive, and hands the nodes to a MainUIJump
 * that switches between the pages. That component shares the camera's node with a Service, which
 * it looks up there when it starts. The cards' actions go through a local variable that is filled
 * only at the end of Build.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.PackHall;

/// <summary>The two pack halls, which differ in their mood, and the loading screen that chooses between them.</summary>
internal static class PackHallScene
{
    public static readonly ArtFolder HallArt = Art.Folder("games/template_pack/hall/art");

    /// <summary>
    /// Also the size of the lock cover on the last card, so the cover fits the picture exactly.
    /// With the gap, a grid cell is 430 wide and 370 high.
    /// </summary>
    private const float CardSize = 300;

    /// <summary>Room for the longest game name under a card.</summary>
    private const float CardGap = 130;
    private const float FirstGameSize = 460;
    private const float CubeSize = 1.6f;
    /// <summary>
    /// Added once a frame and not scaled by time, so the speed follows the frame rate: 0.6 about y
    /// makes 36 in a second at 60 frames.
    /// </summary>
    private static readonly Vector3 CubeTurn = new(0.25f, 0.6f, 0);

    /// <summary>
    /// The first glow colour is the one the glow starts in; the whole list is what it later picks
    /// from.
    /// </summary>
    private static readonly (Backdrop Sky, Color[] Glow) First = (Backdrops.Candy, [Palette.White, Palette.Amber, Palette.Teal]);
    private static readonly (Backdrop Sky, Color[] Glow) Second = (Backdrops.Night, [Palette.Violet, Palette.Blue, Palette.Teal]);

    public static void BuildFirst(Scene scene) => Build(scene, First.Sky, First.Glow);

    public static void BuildSecond(Scene scene) => Build(scene, Second.Sky, Second.Glow);

    public static void BuildLoading(Scene scene)
    {
        // The service has to sit on the same node as LoadingUIType, which fetches it from its own
        // node on creation and calls it at once.
        var bridge = new Service();
        scene.Add(
            StartGame.Build(),
            Stage.Flat(First.Sky).With(bridge, new LoadingUIType()),
            ScreenCanvas("Canvas",
                Title("Title", "Pack/欢乐游戏盒", TypeSize.Title * 1.2f, Palette.Ink).At(Anchor.Center, 0, 120),
                Spinner("Spinner", Palette.Violet).Size(160).At(Anchor.Center, 0, -120)));
    }

    /// <summary>
    /// The order of the arguments to scene.Add matters: C# evaluates them from left to right, so
    /// the canvas has already set the node variables when the MainUIJump at the end reads them.
    /// </summary>
    private static void Build(Scene scene, Backdrop sky, Color[] glow)
    {
        var bridge = new Service();
        // Null while the canvas is built. The button actions capture the variable and not its
        // value, so they see the hall that is assigned further down.
        MainUIJump hall = null!;
        var camera = Stage.Deep(sky, new Vector3(0, 0.5f, -14), new Vector3(0, 0.5f, 0), fieldOfView: 40);
        scene.Add(
            StartGame.Build(),
            camera,
            new Node("Glow", new SpriteRenderer(Specks.Glow) { Size = new Vector2(9), Color = glow[0] },
                new Background_Color_Change { backgroundColors = glow, changeAfter = 2.5f }).At(0, 2.65f, 3).As(out var glowSprite),
            Cube().As(out var cube),
            ScreenCanvas(
                "Canvas",
                Title("Title", "Pack/欢乐游戏盒", TypeSize.Title, sky.Text).TopCenter(222),
                Chip("Coins", Pictures.Coin, "").TopRight().Take(out Label coins).With(
                    IconButton("CoinAddBtn", Icons.Plus, size: 72).At(Anchor.Left, -40).As(out var coinAdd)),
                Ui.Box("Page1Picture",
                    Text("New", "Pack/一起来玩", TypeSize.Heading, Palette.Coral).With(new ColorC
                    {
                        colorStart = Palette.Coral,
                        colorEnd = Palette.Violet,
                        duration = 1.6f,
                        minimum = -40,
                        maximum = 40,
                    })).Size(700, 120).At(Anchor.Center, 0, 70).As(out var picture),
                GameCard("game1", HallGames.PathRunner.Picture, "Pack/曲折小路", () => hall.BallShoot(), FirstGameSize, sky.Text)
                    .At(Anchor.Center, 0, -330).Tagged(ButtonEffect.SlowTag).As(out var game1),
                Button("toMore", "Pack/更多游戏", Tone.Navigate, () => hall.OnToMore(), Icons.Grid).BottomCenter(150)
                    .Tagged(ButtonEffect.TwoAxisTag).With(new ButtonEffect()).As(out var toMore),
                Ui.Grid("Games", 2, new Vector2(CardSize + CardGap, CardSize + 70), Space.Gap,
                    SecondPageButton("game2", 0, sky.Text, "Pack/弹球打砖块", () => hall.BallSpring()).As(out var game2),
                    SecondPageButton("game3", 1, sky.Text, "Pack/奶酪弹跳", () => hall.BallDownword()).As(out var game3),
                    SecondPageButton("game4", 2, sky.Text, "Pack/跳跳方块", () => hall.BallSplash()).As(out var game4),
                    SecondPageButton("game5", 3, sky.Text, "Pack/贪吃蛇破方块", () => hall.BallRotate()).As(out var game5),
                    SecondPageButton("game6", 4, sky.Text, "Pack/圆环跳跃", () => hall.BallPass()).As(out var game6)
                        .With(Ui.Image("Game5Lock", Palette.Ink.WithAlpha(0.55f), Picture(IconName, Icons.Lock, 120))
                            .Size(CardSize).At(Anchor.Top).Inactive().As(out var lockCover)))
                    .At(Anchor.Center, 0, -60),
                IconButton("backMainMenu", Icons.Back, () => hall.OnBackMainMenu()).TopLeft().Inactive().As(out var back)),
            camera.With(bridge, hall = new MainUIJump
            {
                CoinShowText = coins,
                Game5Lock = lockCover,
                game1 = game1,
                game2 = game2,
                game3 = game3,
                game4 = game4,
                game5 = game5,
                game6 = game6,
                toMore = toMore,
                backMainMenu = back,
                FirstPagePicture = picture,
                CoinAddBtn = coinAdd,
                FirstPageScenery = [cube, glowSprite],
            }));
    }

    /// <summary>The pack's cube, floating and turning, with its mark on one face.</summary>
    private static Node Cube()
    {
        var logo = HallArt["Logo"];
        // RotateJump takes its resting height from the position set here, so the cube floats
        // between 2.4 and 2.9. With a frequency of 90 its sine runs through 360 degrees in 4
        // seconds. BoxShaderDivided needs the mesh renderer on the same node, since it cuts that
        // mesh into faces.
        return new Node(
            "Cube",
            new MeshRenderer(Shapes.Box(CubeSize, CubeSize, CubeSize), Material.Plain with { Gloss = 0.4f }) { Color = Palette.Paper },
            new BoxShaderDivided { ItemTexture = logo },
            new TextureContainer { texture = logo },
            new GizmoVisualizer(),
            new RotateJump { doLevitate = true, magnitude = 0.25f, frequency = 90, doRotate = true, angles = CubeTurn })
            .At(0, 2.65f, 0).Turned(-35, 25, 0);
    }

    /// <summary>
    /// The effect reacts to the pointer on every card, but pulses by itself only under one of its
    /// tags, which Build gives to the first page's card alone.
    /// </summary>
    private static Node GameCard(string name, Sprite? picture, string title, Action open, float size, Color ink) =>
        Ui.Column(name, Space.Tight,
                Ui.Image("Picture", picture).Size(size),
                Text("Name", title, TypeSize.Body, ink))
            .Pressable(open).With(new ButtonEffect());

    /// <summary>Hidden until its game's scene exists; a button whose scene is missing is never shown.</summary>
    private static Node SecondPageButton(string name, int index, Color ink, string title, Action open)
    {
        // The index must agree with three orders: SecondPageScenes, the hall's game2 to game6, and
        // the action passed in. Index 3, for example, is game5, the Snake scene and BallRotate.
        var scene = MainUIJump.SecondPageScenes[index];
        // The scene's name is also the key of its picture. The art is asked for only if the scene
        // exists; otherwise the card is built without a picture, and OnToMore leaves it hidden by
        // the same test.
        var picture = MainUIJump.IsBuilt(scene) ? HallArt[scene] : null;
        return GameCard(name, picture, title, open, CardSize, ink).Inactive();
    }
}
