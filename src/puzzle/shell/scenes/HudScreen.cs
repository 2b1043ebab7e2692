/*
 * Builds the in-game HUD as two boxes, Top and Bottom, inside a safe area. Build creates the
 * GameView first, since the buttons call its methods, and the helpers store in it the labels, dots
 * and buttons that change during play. One animator on the root moves both bands in opposite
 * directions.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The HUD: one band above the board area and one below, and nothing that catches the pointer between them.</summary>
internal static class HudScreen
{
    private const float Band = 330;
    private const float TitleLine = 250;
    private const float ActionLine = 175;
    /// <summary>
    /// The middle of a button that keeps the margin to the screen edge, because Anchored places a
    /// part by its centre.
    /// </summary>
    private const float SideButtonX = Space.Margin + IconButtonSize / 2;

    public static Node Build()
    {
        var view = new GameView();
        // The clips reach the bands by node name, so "Top" and "Bottom" must match the boxes
        // below. Each band slides by its own height, up or down, to end just off screen.
        var animator = new Animator(
            ShellClips.FadeIn().On("Top").SlideIn(Band).On("Bottom").SlideIn(-Band),
            ShellClips.FadeOut().On("Top").SlideOut(Band).On("Bottom").SlideOut(-Band));
        return Ui.Panel("GameView", new Group(), animator, view, Ui.Panel("SafeArea", new CutoutSafeArea(), Top(view), Bottom(view)));
    }

    /// <summary>
    /// The pause button's centre lies one button and one gap to the right of the home button's, at
    /// the same height. The escape key pauses; it does not go home.
    /// </summary>
    private static Node Top(GameView view) => Ui.Box("Top",
        IconButton("btnHome", Icons.Home, view.OnBtnHomeClicked).TopLeft(),
        IconButton("btnPause", Icons.Pause, view.OnBtnPauseClicked, Tone.Plain).OnEscapeKey()
            .Anchored(Anchor.TopLeft, SideButtonX + IconButtonSize + Space.Gap, -SideButtonX)
            .With(Dot("pauseRedDot").As(out view.pauseRedDot)),
        CoinButton("btnShop", view.OnBtnCoinClicked, out view.txtGold).TopRight(),
        Line("txtLevel", TypeSize.Heading, 680).TopCenter(TitleLine).Take(out view.txtLevel),
        EngagementButtons.Mission("btnMission").Anchored(Anchor.TopLeft, SideButtonX, -TitleLine),
        EngagementButtons.Honor("btnHonor", isGameView: true).Anchored(Anchor.TopRight, -SideButtonX, -TitleLine)
            .Take(out view.honorButton))
        .Stretch(Anchor.Top, Band);

    /// <summary>
    /// The button group and btnSkip are both kept in the view because they use the same spot: the
    /// skip button sits at the bottom centre on ActionLine, right over the hint button, so the two
    /// are meant to be shown in turn.
    /// </summary>
    private static Node Bottom(GameView view) => Ui.Box("Bottom",
        Ui.Panel("buttons",
            Row(Space.Wide,
                Ui.Box("goUndoButton", Action("btnUndo", Icons.Undo, view.OnBtnUndoClicked, Tone.Plain).Take(out view.btnUndo))
                    .Size(ButtonHeight).As(out view.goUndoButton),
                Hint(view),
                Action("btnReset", Icons.Replay, view.OnBtnResetClicked, Tone.Repeat)).Anchored(Anchor.Bottom, 0, ActionLine),
            IconButton("btnAsk", Icons.Users, view.OnBtnAskClicked, Tone.Plain).Anchored(Anchor.BottomLeft, SideButtonX, ActionLine),
            EngagementButtons.FreeHint("btnVideo")
                .Anchored(Anchor.BottomRight, -SideButtonX, ActionLine).As(out view.btnVideo)).As(out view.buttons),
        KeyedButton("btnSkip", "str_hud_skip", Tone.Plain, view.OnBtnSkipNewbieGuide, Icons.Skip).Size(460, 132)
            .Anchored(Anchor.Bottom, 0, ActionLine).As(out view.btnSkip))
        .Stretch(Anchor.Bottom, Band);

    private static Node Action(string name, Sprite icon, Action onClick, Color tone) => IconButton(name, icon, onClick, tone, ButtonHeight);

    /// <summary>
    /// The shaker is created before the clip, which needs its ShakeAnimEnd as an event handler.
    /// Turn and scale are back at 0 and 1 by 0.55, and the event follows at 0.7, so the button
    /// rests briefly before the shaker is told. The animator sits on the button alone, which leaves
    /// the price and the discount tip still while it shakes.
    /// </summary>
    private static Node Hint(GameView view)
    {
        var shaker = view.hintAnimController = new HintAnimController();
        var shake = new Clip(HintAnimController.ShakeState)
            .Turn((0, 0), (0.1f, 12), (0.25f, -12), (0.4f, 8), (0.55f, 0))
            .Scale((0, 1), (0.15f, 1.15f), (0.55f, 1))
            .Event(0.7f, shaker.ShakeAnimEnd);
        return Ui.Box("Hint",
            Action("btnHint", Icons.Hint, view.OnBtnHintClicked, Tone.Reward).Take(out view.btnHint)
                .With(new Animator(shake, new Clip(HintAnimController.StillState)), shaker),
            Row(8, Picture("Coin", PuzzleArt.Coin, 48), Text("txtHintCoint", "", 42, Palette.White).Take(out view.txtHintCoint))
                .Anchored(Anchor.Bottom, 0, -34),
            Ui.Image("contHalfTip", Plates.Pill,
                    Line("Discount", TypeSize.Small, 110).SetText("-50%").At(Anchor.Left, 18),
                    Line("txtHalfCountDown", TypeSize.Small, 170).At(Anchor.Right, -18).Take(out view.txtHalfCountDown))
                .Tint(Palette.Coral).Size(320, 54).Anchored(Anchor.Top, 0, 38).As(out view.contHalfTip))
            .Size(ButtonHeight);
    }
}
