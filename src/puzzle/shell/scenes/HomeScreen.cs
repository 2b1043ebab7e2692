/*
 * Builds the home view around a scrolling list that fills the space between the header and the
 * dock. Build creates the view, and the helpers add the header, banner and dock, storing the
 * components they create in the view's fields. Clicks go to methods of the view, except on the
 * gift, which handles its own. The rows are not built here: the view gets a template for them and
 * an empty column.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The home view: header, game list, a dock of side screens, and the last-played banner.</summary>
internal static class HomeScreen
{
    private const float HeaderHeight = 190;
    private const float DockHeight = 220;
    private const float DockGap = 80;

    public static Node Build()
    {
        var view = new HomeView { rowTemplate = new Template(GameRowTemplate.Build) };
        // Edges run left, bottom, right, top, so this pads the top only. The sign is turned
        // because the padding must be positive: a firstPosition of -40 gives 40.
        var list = Ui.Column("Games", HomeView.paddingBottom).Size(ContentWidth, 0)
            .Padded(new Edges(0, 0, 0, -HomeView.firstPosition)).Aligned(Anchor.Top);
        // The clip finds the dock by its node name, so "Dock" must match the name given in Dock.
        // The banner comes before the dock, so that it slides behind it. A wheel step is half a
        // row with its spacing, so two steps move the list by one whole row.
        return Ui.Blocker("HomeView", new Group(), new Animator(ShellClips.FadeIn().On("Dock").SlideIn(-DockHeight)), view,
            Ui.Panel("SafeArea", new CutoutSafeArea(),
                Ui.Scroll("scrollRect", list).Fill(new Edges(0, DockHeight, 0, HeaderHeight)).Take(out view.scrollRect)
                    .Set<ScrollView>(scroll => scroll.WheelStep = (HomeView.height + HomeView.paddingBottom) / 2f),
                Header(view),
                Banner(view),
                Dock(view)));
    }

    /// <summary>
    /// The header has an animator of its own and so can leave and return apart from the rest of the
    /// view. It slides by its full height, which takes it just past the screen edge. The level box
    /// is centred at the same height as the corner buttons, half a button below the margin.
    /// </summary>
    private static Node Header(HomeView view)
    {
        var header = view.playerInfoUI = new PlayerInfoUI();
        var animator = new Animator(new Clip(ShellClips.Enter).SlideIn(HeaderHeight), new Clip(ShellClips.Exit).SlideOut(HeaderHeight));
        return Bar("playerInfoUI", Anchor.Top, HeaderHeight, header, animator,
            IconButton("HomeButton", Icons.Exit, view.OpenHome).TopLeft().OnEscapeKey().As(out view.HomeButton),
            Ui.Box("btnPlayerExp",
                    Picture("Badge", ShellArt.Get("level-badge"), 120).At(Anchor.Left).With(Picture(IconName, Icons.Star, 56)),
                    Line("txtLevel", 48, 320, align: Anchor.Left).At(Anchor.TopLeft, 138, 2).Take(out header.txtLevel),
                    ExpBar("sliderPlayerExp", 340, Palette.Ink, out header.sliderPlayerExp).At(Anchor.BottomLeft, 130, 10))
                .Size(470, IconButtonSize).TopCenter().At(-100, -Space.Margin - IconButtonSize / 2).Pressable(view.OnBtnPlayerExpClicked),
            CoinButton("btnGold", view.OnBtnGoldClicked, out header.txtCoin).TopRight());
    }

    /// <summary>
    /// The mail button exists only when there is an address to write to; otherwise its place in the
    /// row is null.
    /// </summary>
    private static Node Dock(HomeView view) => Bar("Dock", Anchor.Bottom, DockHeight,
        Row(DockGap,
            IconButton("btnSetting", Icons.Settings, view.OnBtnSettingClicked, Tone.Plain),
            EngagementButtons.Mission("btnMission"),
            EngagementButtons.Honor("btnHonor", isGameView: false),
            Gift(view),
            EmailUtil.HasAddress ? IconButton("btnEmail", Icons.Mail, view.OnBtnEmailClicked, Tone.Plain) : null));

    private static Node Bar(string name, Anchor edge, float height, params ReadOnlySpan<Entity?> parts) =>
        Ui.Image(name, PuzzleStage.BoardColor, parts).Stretch(edge, height).Catching();

    /// <summary>
    /// The order of looks is the order of states in the StatuImage: 0 is ready and 1 is waiting,
    /// and the picture starts as ready. The whole box is pressable, the countdown pill included.
    /// </summary>
    private static Node Gift(HomeView view)
    {
        var gift = view.gift = new TimedGiftButton();
        Sprite[] looks = [ShellArt.Get(TimedGiftButton.ReadyIcon), ShellArt.Get(TimedGiftButton.WaitingIcon)];
        return Ui.Box("btnTimeReward", gift,
                Picture("giftPanel", looks[0], 170).At(0, 8).With(gift.statuImage = new StatuImage(looks)).As(out gift.giftPanel),
                Ui.Image("txtTimeObject", Plates.Pill, Line("txtTimeReward", TypeSize.Small, 180).Take(out gift.txtTimeReward))
                    .Tint(Palette.Ink).Size(204, 52).At(0, -68).As(out gift.txtTimeObject))
            .Size(190).Pressable(gift.OnBtnTimeRewardClicked);
    }

    /// <summary>
    /// Starts inactive, a small space above the dock. The clip names come from LastPlayOnHome, so
    /// the states it plays and the clips made here stay matched. The caption covers 190 to 610 and
    /// the countdown 620 to 710, which is also where the level line below ends (190 + 520).
    /// </summary>
    private static Node Banner(HomeView view)
    {
        const float Height = 200;
        const float TextWidth = 520;
        var banner = view.lastPlayOnHome = new LastPlayOnHome();
        var animator = new Animator(
            ShellClips.FadeIn(LastPlayOnHome.EnterState).SlideIn(-Height), ShellClips.FadeOut(LastPlayOnHome.ExitState).SlideOut(-Height));
        return Ui.Image("lastPlayOnHome", Plates.Card, new Group(), animator, banner,
                Picture("imageGame", null, 140).At(Anchor.Left, 26, 9).Take(out banner.imageGame),
                Line("Caption", TypeSize.Small, TextWidth - 100, Palette.Slate, Anchor.Left).Localized("str_Continue")
                    .At(Anchor.Left, 190, 42),
                Line("textCountdown", TypeSize.Small, 90, Palette.Slate, Anchor.Right).At(Anchor.Left, 620, 42)
                    .Take(out banner.textCountdown),
                Line("textLastLevel", 48, TextWidth, Palette.Ink, Anchor.Left).At(Anchor.Left, 190, -16).Take(out banner.textLastLevel),
                IconButton("btnLastPlayContinue", Icons.Play, view.OnLastPlayContinueClick, Tone.Go).At(Anchor.Right, -150, 6),
                IconButton("btnLastPlayClose", Icons.Close, view.OnLastPlayCloseClick, Tone.Plain, Space.Touch).At(Anchor.Right, -26, 6))
            .Size(ContentWidth + Space.Gap, Height).Catching().BottomCenter(DockHeight + Space.Tight).Inactive();
    }
}
