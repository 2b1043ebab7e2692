/*
 * Builds the shooter's canvas: the HUD with score, coins, hint and sound switch, and a hidden
 * result dialog. The parts are caught in variables as the tree is built, and the UIManager added
 * at its end receives them. The buttons look up their target when pressed.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>The texts over the field, and the result panel.</summary>
internal static class ShooterHud
{
    public static Node Build()
    {
        var canvas = ScreenCanvas("Canvas");
        // The UIManager joins the canvas further down, so it is fetched on the press and not while
        // building.
        void GoHome() => canvas.Get<UIManager>().OnMainMenuButton();
        void Replay() => canvas.Get<UIManager>().OnReplayButton();
        // The GameManager sits outside this canvas, so the scene is searched for it; without one
        // the press does nothing.
        void LeaveRun() => Scenes.FindComponent<GameManager>()?.OnLeaveButtonClicked();

        // Arguments are evaluated from left to right, so the UIManager has to come after the
        // panels that assign hud, score, result and the others.
        return canvas.With(
            Ui.Panel("HUD",
                TopBar(IconButton("Leave", Icons.Home, LeaveRun), CoinCounter("Coins", icon: ScoreAndCoinStore.Coin).Width(230).Take(out Label coins)),
                Title("Score", "0", 150).Width(420).TopCenter(down: 120).Take(out Label score),
                BallHudParts.Best(out var best).TopCenter(down: 240),
                HintPill("Hint", "Turret/指向砖块，别让它们靠近").BottomCenter(210).As(out var hint),
                BallHudParts.SoundToggle(out var sound).At(Anchor.BottomRight, -Space.Margin, Space.Margin)).As(out var hud),
            Dialog("GameOver", PlayAgainCard.ScoreTerm,
                Column(gap: 0,
                    Title("TextScore", "", TypeSize.Score, Palette.Ink).Width(Space.DialogContent).Take(out Label finalScore),
                    Text("TextHighScore", "", color: Palette.Slate).Take(out Label finalBest)),
                Row(IconButton("ButtonHome", Icons.Home, GoHome, size: ButtonHeight),
                    Button("ButtonPlayAgain", "Panel/重玩", Tone.Repeat, Replay, Icons.Replay).Flexible()).Width(Space.DialogContent))
                .Inactive().As(out var result),
            new UIManager
            {
                hud = hud,
                gameOver = result,
                hudCurrentScore = score,
                hudBestScore = best,
                hudCoins = coins,
                gameOverCurrentScore = finalScore,
                gameOverBestScore = finalBest,
                hint = hint,
                SoundToggle = sound,
            });
    }
}
