/*
 * Lays out the ball breaker's canvas: the HUD with score, best score, coins, tutorial, speed-up
 * mark and sound toggle, then the result card, which starts inactive. Each widget is caught in an
 * out variable while the tree is built, and the UIManager at the end of the same argument list
 * receives them. It has to stay last, since C# evaluates arguments from left to right and its
 * initializer reads variables that the earlier arguments assign.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The texts round the board, and the result panel.</summary>
internal static class BreakerHud
{
    public static Node Build() => ScreenCanvas(
        "Canvas",
        Ui.Panel("HUD",
            TopBar(
                IconButton("Leave", Icons.Home, () => GameManager.instance.OnLeaveButtonClicked()),
                CoinCounter("Coins", icon: ScoreAndCoinStore.Coin).Width(230).Take(out Label coins)),
            Title("Score", "1", 150).Width(420).TopCenter(down: 120).Take(out Label score),
            BallHudParts.Best(out var best).TopCenter(down: 240),
            Text("Tutorial", "Breaker/向下拖动瞄准，松手发射", 52).BottomCenter(760).Take(out Label tutorial)
                .With(PointingHand("Hand", drag: new(-70, -220)).At(40, 440).As(out var hand)),
            BallHudParts.SpeedMark("SpeedUp").BottomCenter(60).As(out var speedUp),
            BallHudParts.SoundToggle(out var sound).At(Anchor.BottomRight, -Space.Margin, Space.Margin)).As(out var hud),
        PlayAgainCard.Build(new UIPlayAgain(), ReviveOffers.Both(new BallBMRX_ButtonFreeRevive(), new BallBMRX_ButtonRelive()))
            .Inactive().As(out var result),
        new UIManager
        {
            hud = hud,
            gameOver = result,
            hudCurrentScore = score,
            hudBestScore = best,
            hudCoins = coins,
            LabelTutorl = tutorial,
            tutorialHand = hand,
            _goSpeedUp = speedUp,
            SoundToggle = sound,
        });
}
