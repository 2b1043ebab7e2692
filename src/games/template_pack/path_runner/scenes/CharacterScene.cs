/*
 * Assembles the look-choosing scene: kept managers, a lit stage, a canvas of buttons and labels,
 * and the carousel that drives them. Controls are captured through out variables while the canvas
 * is built, then handed to CharacterScroller, so the canvas has to come before the carousel in the
 * argument list. The buttons reach the scroller the other way, through a local that their handlers
 * read when clicked.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>Builds "Character": the ball's looks on a carousel, with unlock and select.</summary>
internal static class CharacterScene
{
    private static readonly Vector3 ViewFrom = new(0, 2.6f, -11);
    private static readonly Vector3 ViewTo = new(0, 0.2f, 0);
    private const float Spacing = 1.9f;
    /// <summary>
    /// Kept positive here and negated when passed as movingAmount.
    /// </summary>
    private const float Forward = 1.4f;
    /// <summary>
    /// Side looks are drawn at 0.7 and the centre one at 1.2 of originalScale, which is one.
    /// </summary>
    private const float SideScale = 0.7f;
    private const float CentreScale = 1.2f;

    /// <summary>Lets a look follow the finger at about one and a half times its speed.</summary>
    private const float DragGain = 0.05f;

    public static void Build(Scene scene)
    {
        // Null only until the last argument of scene.Add assigns it. The button lambdas capture
        // the variable, not its value, so they see the finished scroller as long as none runs
        // during the build.
        CharacterScroller carousel = null!;
        // The same service sits on the stage's node and answers the video button.
        var bridge = new Service();
        scene.Add(
            StartGame.Build(),
            RunnerManagers.Build(),
            Stage.Deep(Backdrops.Lilac, ViewFrom, ViewTo, fieldOfView: 40).With(bridge),
            Stage.ShadowGround(-0.9f),
            ScreenCanvas(
                "Canvas",
                TopBar(
                    IconButton("BackBtn", Icons.Back, () => carousel.BackBtn()),
                    Chip("Coins", Pictures.Coin, "").Take(out Label coins),
                    Heading("Title", "Pack/选择角色", Palette.Ink)),
                Plate("PriceUI", Palette.Paper, 54).Size(300, 110).At(Anchor.Center, 0, -500).With(
                    Picture("Coin", Pictures.Coin, 70).At(Anchor.Left, 30),
                    Ui.Box("Price", new Label("", 54, Palette.Ink)).Fill(new Edges(110, 0, 20, 0)).Take(out Label price)).As(out var priceUi),
                Button("UnlockBtn", "Pack/解锁", Tone.Reward, () => carousel.UnlockBtn(), Icons.Lock).BottomCenter(260).As(out var unlock),
                Button("SelectBtn", "Pack/选择", Tone.Go, () => carousel.SelectBtn(), Icons.Tick).BottomCenter(260).As(out var select),
                IconButton("ShopVideoBtn", Icons.Video, () => bridge.CallVideo(18), Palette.Green).At(Anchor.Bottom, 380, 260)
                    .As(out var video),
                HintPill("Hint", "Pack/左右滑动挑选").BottomCenter(90)),
            new Node("Carousel", carousel = new CharacterScroller
            {
                spaceBetweenCharacters = Spacing,
                minCharacterScale = SideScale,
                maxCharacterScale = CentreScale,
                movingAmount = -Forward,
                scrollingSpeed = DragGain,
                characterPosition = new Vector3(0, 0, 0),
                originalScale = Vector3.One,
                totalCoinsTxt = coins,
                characterPriceTxt = price,
                characterPriceUI = priceUi,
                ShopVideoBtn = video,
                selectButon = select,
                unlockButton = unlock,
            }));
    }
}
