/*
 * Builds the canvas over the board and joins its scripts. Build makes the panels as arguments of
 * one canvas, catches their scripts through out variables and gives them to a MainCanvas, where
 * the button handlers look them up through MainCanvas.Main. The demo gets no agreement panel and
 * no tutorial offer. The canvas and the tutorial hint go back to MainScene in Parts.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.BlockPuzzle;

/// <summary>The interface over the board: the bar, the pause and game-over panels, the first-run agreement and the fader.</summary>
internal static class MainHud
{
    public sealed record Parts(Canvas Canvas, Node Hint);

    /// <summary>
    /// Read at each press and not while building, since the bar is made before the MainCanvas
    /// exists.
    /// </summary>
    private static MainCanvas Main => MainCanvas.Main;

    public static Node Build(bool demo, out Parts parts)
    {
        // Arguments are evaluated from left to right, so PausePanel.Build must stay ahead of
        // ConsentPanels.Policies, which takes the two link buttons it gives out.
        var canvas = ScreenCanvas("Hud",
            Bar().Take(out InGameScript bar),
            StartScreen().Take(out Group startGroup),
            HintPill("TutorialHint", "Murvo/填满一行或一列即可消除").BottomCenter(50).Inactive().As(out var hint),
            PausePanel.Build(out var service, out var privacy).Inactive().Take(out PauseScript pause),
            GameOverPanel.Build().Inactive().Take(out LostScript lost),
            LevelList.Build().Inactive().Take(out SelectLevelScript levels),
            Text("ExitNotice", "Murvo/正在退出……", TypeSize.Body, Palette.White).With(new Exit { duration = 1.5f }).BottomCenter(300).Inactive(),
            demo ? null : ConsentPanels.Agreement(),
            ConsentPanels.Policies(service, privacy),
            Ui.Image("Fader", Palette.Ink).Fill().Catching().Inactive().Take(out Image fader))
            .Silent();
        parts = new Parts(canvas.Get<Canvas>(), hint);
        var start = new StartGameScript { group = startGroup };
        var fades = new FaderControl { image = fader, durationFade = 0.25f, durationSwich = 0.3f, durationFadeOut = 0.3f };
        // The objects start and fades are components of the canvas and also references in
        // MainCanvas; both places must get the same instance.
        return canvas.With(
            start,
            fades,
            new MainCanvas
            {
                inGameScript = bar,
                lostScript = lost,
                pauseScript = pause,
                faderScript = fades,
                startGameScript = start,
                levelList = levels,
                offersTutorial = !demo,
            });
    }

    /// <summary>The score at the top centre, the best below it, pause on the left and home and privacy on the right.</summary>
    private static Node Bar()
    {
        // ScorePulse looks for the OnChangeScale beside it. The running count writes a number
        // about every 0.08 s, while a pulse takes 0.16 s, so each step restarts it and the score
        // shrinks back fully only after the last one.
        var score = Title("Score", "0", 120).At(Anchor.Top, 0, -40).Size(560, 140).Take(out Label scoreLabel)
            .With(new OnChangeScale { duration = 0.08f, f = 1.12f }, new ScorePulse(scoreLabel));
        var best = Chip("Best", Pictures.Crown, "0", Palette.Ink.WithAlpha(0.45f)).At(Anchor.Top, 0, -196).Size(260, 78)
            .With(new OnClickCanvasButton());
        // Kept in a variable because InGameScript needs the node too, to show or hide it when the
        // bar is enabled.
        var home = IconButton("Home", Icons.Home, () => Main.inGameScript.OpenHome(), Tone.Navigate);
        var group = new Group();
        return Ui.Panel("Bar",
            TopBar(
                left: IconButton("Pause", Icons.Pause, () => Main.inGameScript.Pause(), Tone.Navigate),
                right: Row(IconButton("Privacy", Icons.Shield, () => Main.inGameScript.OnClickToPrivate(), Tone.Plain), home)),
            score,
            best)
            .With(group, new InGameScript { scoreTxt = scoreLabel, bestTxt = best["Text"].Get<Label>(), group = group, HomeButton = home });
    }

    /// <summary>A title screen that only the exit notice leads to; a touch goes on to play.</summary>
    private static Node StartScreen() => Ui.Panel("StartScreen",
            Ui.Box("Logo", Picture("Picture", BlockArt.Logo, 360).As(out var logo)).Size(360).At(Anchor.Center, 0, 260)
                .With(new CupShaker { rec = logo, durationMove = 0.5f, scale = 1 }, new StartsPulse()),
            Title("Name", "Game/方块拼图").At(Anchor.Center, 0, 0),
            HintPill("Touch", "Murvo/点击屏幕开始"))
        .With(new Group())
        .Inactive();
}
