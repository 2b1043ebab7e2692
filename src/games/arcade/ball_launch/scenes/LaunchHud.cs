/*
 * Lays out the score, the buttons and the result panel on one canvas and hands them to a
 * UIManager. The speed button, the speeding mark and the result start inactive. Only the home
 * button goes out to the caller, which passes it on to the game controller.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The texts on the cabinet, and the result panel.</summary>
internal static class LaunchHud
{
    /// <summary>
    /// Arguments are evaluated left to right, so the UIManager must stay last: its initialiser
    /// reads the out variables that the widgets before it fill.
    /// </summary>
    public static Node Build(out Button home) => ScreenCanvas(
        "Canvas",
        Ui.Panel("HUD",
            TopBar(IconButton("Leave", Icons.Home).Take(out home), BallHudParts.SoundToggle(out var sound)),
            Heading("Score", "").Width(660).TopCenter(down: 76).Take(out Label score),
            BallHudParts.Best(out var best).TopCenter(down: 156)).As(out var hud),
        IconButton("ButtonSpeed", Icons.Fast, tone: Tone.Go).BottomCenter(Space.Gap).Inactive().As(out var speedButton),
        BallHudParts.SpeedMark("TextSpeeding").BottomCenter(Space.Gap).Inactive().As(out var speeding),
        PlayAgainCard.Build(new UIPlayAgain(), ReviveOffers.Both(new BallRVK_ButtonFreeRevive(), new BallRVK_ButtonRelive()))
            .Inactive().As(out var result),
        new UIManager
        {
            hud = hud,
            gameOver = result,
            hudCurrentScore = score,
            hudBestScore = best,
            SoundToggle = sound,
            _goBtnSpeed = speedButton,
            _goLabelSpeeding = speeding,
        });
}
