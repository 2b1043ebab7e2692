/*
 * Lays out the two interface panels of the game. Menu needs no references, as its buttons call
 * static handlers of JumpGirlMainView. Playing collects its labels and nodes while the tree is
 * being built and gives them to JumpGirlGameView, which fills and toggles them as the game data
 * changes.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The menu and the display during play.</summary>
internal static class JumpScreens
{
    /// <summary>How far from the middle the score popup can be and still be read.</summary>
    public const float PopupReach = 470;

    /// <summary>
    /// The points rise by 170 over 0.7, grow to full size by 0.2, and stay opaque until 0.45 before
    /// fading out. The clip moves the node called Points, so the title in the popup box must keep
    /// that name.
    /// </summary>
    private static readonly Clip Popup = new Clip(JumpGirlGameView.PopupClip).On("Points")
        .ShiftY((0, 0), (0.7f, 170, Ease.OutCubic)).Scale((0, 0.4f), (0.2f, 1, Ease.OutBack)).Fade((0, 1), (0.45f, 1), (0.7f, 0));

    /// <summary>
    /// The best score is read once, while the panel is being built.
    /// </summary>
    public static Node Menu() => Ui.Panel(nameof(JumpGirlMainView),
            new JumpGirlMainView(),
            TopBar(IconButton("Home", Icons.Home, JumpGirlMainView.OnBackClick), CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin)),
            Title("Title", HallGames.JumpGirl.Name, 150).Outlined(Palette.Pink.Darker(0.15f), 14).TopCenter(290).PopsIn(),
            Title("Best", "", 52).Outlined(Palette.Blue.Darker(), 6).SetText(BestTerm, GlobalData.instance.JumpGirlMaxScoreNum)
                .TopCenter(420),
            Row(IconButton("Settings", Icons.Settings, JumpGirlMainView.OnSetClick, size: ButtonHeight),
                Button("Start", "JumpGirl/开始游戏", Tone.Go, JumpGirlMainView.OnStartClick, Icons.Play).Pulsing(),
                IconButton("Store", Icons.Shirt, JumpGirlMainView.OnStoreClick, Palette.Pink, ButtonHeight)).BottomCenter(130))
        .OnEscape(JumpGirlMainView.OnBackClick);

    public static Node Playing()
    {
        // This one animator sits on the popup box and is also handed to the view. The view places
        // the box beside the platform while the clip shifts the label inside it, so neither
        // movement overwrites the other.
        var popup = new Animator(Popup);
        return Ui.Panel(nameof(JumpGirlGameView),
            IconButton("GiveUp", Icons.Back, JumpGirlGameView.OnGiveUpClick).TopLeft().OnEscape(JumpGirlGameView.OnGiveUpClick)
                .As(out var giveUp),
            CoinCounter("Coins", icon: Pictures.HeartCoin).TopRight().Take(out Label coins),
            Score("Score").Outlined(Palette.Violet.Darker(0.4f), 9).Take(out Label score),
            Ui.Box("Popup", Title("Points", "", 84).Outlined(Palette.Coral, 8).Width(200).Take(out Label points), popup),
            Ui.Panel("Hint",
                PointingHand("Hand", new Vector2(360, 0)).Anchored(Anchor.Bottom, -180, 380),
                HintPill("Words", "JumpGirl/左右拖动，跳上平台").Tint(Palette.Dim)).As(out var hint),
            Dialog("OverPanel", null, Text("Final", "", TypeSize.Score).Take(out Label final)).As(out var overPanel),
            ResultPanel.BestLine(out var best),
            new JumpGirlGameView
            {
                OverPanel = overPanel,
                CoinText = coins,
                ScoreText = score,
                ScoreText2 = final,
                MaxScore = best,
                addScoreText = points,
                addScoreAnimator = popup,
                Hint = hint,
                GiveUpButton = giveUp,
            });
    }
}
