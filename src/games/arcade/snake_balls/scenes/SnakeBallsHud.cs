/*
 * Builds the canvas over the game and returns, as one record, the parts that others change during
 * play. Build collects those parts through out variables while it lays out the canvas, and
 * SnakeBallsScene passes them on to GameController, ScoreManager and NoLimitLook. The buttons look
 * up GameController.instance only when pressed, so the canvas can be built before the controller
 * exists.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.SnakeBalls;

/// <summary>The score, the no-limit gauge, the start screen and the game's own result panel.</summary>
internal sealed record SnakeBallsHud(Node Canvas, Label Points, Node Gauge, Node StartScreen, Label Best, UIPlayAgain PlayAgain)
{
    private static readonly Color Meadow = Color.Rgb(0x23907C);
    private static readonly Backdrop Glade = new(Color.Rgb(0x1B4A66), Color.Rgb(0x7FE0B8), Scenery.Hills, Meadow);

    public static SnakeBallsHud Build()
    {
        // The gauge and the result card start switched off, while the start screen is left on for
        // GameController.OnWake to show or hide.
        var canvas = ScreenCanvas("Canvas",
            ScorePlate().Take(out Label score),
            ProgressBar("NoLimit", color: Palette.Amber).TopCenter(down: 232).PopsIn().Inactive().As(out var gauge)
                .With(Picture("Star", Pictures.Star, 104).At(Anchor.Left, -52)),
            BuildStartScreen(out var best).As(out var start),
            TopBar(IconButton("Leave", Icons.Home, () => GameController.instance.LeaveRun())),
            PlayAgainCard.Build(
                new UIPlayAgain(),
                Paragraph("TextTips", ""),
                ReviveOffers.Both(new Snake_ButtonFreeRevive(), new Snake_ButtonRelive())).Inactive().Take(out UIPlayAgain playAgain));
        return new SnakeBallsHud(canvas, score, gauge, start, best, playAgain);
    }

    /// <summary>
    /// The best score starts empty because GameController.OnStart writes it, together with its
    /// caption.
    /// </summary>
    private static Node BuildStartScreen(out Label best) => Page("StartGameUI", Glade,
        Title("Name", HallGames.Snake.Name, size: 170).TopCenter(down: 200),
        Heading("BestScore", "", SnakeBallsPieces.Yellow).TopCenter(down: 350).Take(out best),
        Picture("Mascot", SnakeBallsPieces.Pictures["mascot"], 700).At(Anchor.Center, 0, 10).Bobbing(),
        Button("ButtonStart", "Snake/开始", Tone.Go, () => GameController.instance.StartGame(), Icons.Play).BottomCenter(410).Pulsing(),
        Text("Rule", "Snake//提示", 42, Palette.White).Outlined(Meadow.Darker(0.5f), 6).BottomCenter(270),
        HintPill("Hint", "Arcade/左右拖动来转向"));
}
