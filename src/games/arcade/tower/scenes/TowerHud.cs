/*
 * Lays out the screen over the tower: the top bar, counter, challenge card, notification, hint and
 * result panel. Build catches the parts in out variables as it makes them and hands them to one
 * UIManager. That must stay the last argument, since the variables are set from left to right.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Tower;

/// <summary>The texts over the tower, and the result panel.</summary>
internal static class TowerHud
{
    public static Node Build() => ScreenCanvas(
        "Canvas",
        TopBar(
            left: IconButton("Leave", Icons.Home, () => GameManager.Instance.LeaveGame()),
            middle: Heading("Level", "").As(out var level),
            right: IconToggle("SoundToggle", Icons.SoundOff, Icons.Sound, isOn: false)),
        Score("Counter").Take(out Label counter),
        ChallengeCard().TopCenter(down: 490).As(out var card).Take(out Label challenge),
        Ribbon("Notification", "", Palette.Green).BottomCenter().PopsIn().As(out var notification),
        HintPill("Info", "Tower/点击屏幕，放下楼层").As(out var info),
        ResultPanel().Inactive().Take(out UIPlayAgain result),
        new UIManager
        {
            infoText = info,
            counterText = counter,
            levelText = level,
            challengeText = challenge,
            challengeCard = card,
            notificationText = notification,
            _uiPlayAgain = result,
        });

    /// <summary>
    /// The medal starts at 22 and is 92 wide, so it ends at 114, and the text begins clear of it at
    /// 126.
    /// </summary>
    private static Node ChallengeCard() => Plate("Challenge", Palette.Paper, radius: 54).Size(900, 124).PopsIn().With(
        Picture(IconName, Pictures.Medal, 92).At(Anchor.Left, 22),
        Ui.Box(TextName, new Label("", TypeSize.Body)).Fill(new Edges(126, 8, 30, 8)));

    /// <summary>
    /// Build sets this panel inactive, yet still takes its UIPlayAgain for the UIManager.
    /// </summary>
    private static Node ResultPanel() =>
        PlayAgainCard.Build(new UIPlayAgain(), ReviveOffers.Both(new Tower_ButtonFreeRevive(), new Tower_ButtonRelive()));
}
