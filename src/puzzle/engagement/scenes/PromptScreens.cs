/*
 * Builds the node trees of the small popups from shared widgets. A method makes the label or
 * picture that its view will write to, creates the view with it, and then gives the view's own
 * methods to the buttons as handlers. Framed puts the content on a dimmer under a popup root that
 * carries the view, and Gift adds the card that the hint and compensation popups share.
 * VideoLoading and Promotion skip Framed: the first hangs its view on the dimmer itself, the
 * second on a canvas of its own. Nothing is kept between calls, so a call yields a fresh tree and
 * view.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The small popups: videos, gifts of coins, the two questions and the promotion.</summary>
public static class PromptScreens
{
    private const int PromotionOrder = 9000;

    public static Node VideoOffer()
    {
        // The amount in the offer is a pale gold, which needs a dark ground.
        var offer = Plate("Offer", Palette.Ink).Size(Space.DialogContent, 180)
            .With(TextBox("textCoin", 660, 160, 50, Palette.White).Localized("").Take(out MultiText text));
        // The view takes the text in its constructor, so the plate is built first and Take hands
        // out the component from inside it.
        var view = new VideoADPromoView(text);
        var shine = EngagementButtons.Shine(out var gleam);
        // The light component goes on the gleam's node, not on the button that the shine is laid
        // over.
        gleam.Node.Add<UIAdsLight>();
        return Framed(view, TitledCard("str_video_title", Palette.Amber,
            Prize("Prize", PuzzleArt.Get("gift-coins-3"), 280),
            offer,
            KeyedButton("btnWatch", "str_video_watch", Tone.Reward, view.WatchVideoAd, Icons.Video).With(shine),
            Cross(view.Close)));
    }

    public static Node VideoLoading()
    {
        // Filled to 0.75, the ring is an arc of 270 degrees. The same node goes to the view and
        // into the tree below.
        var ring = Picture("loadingImage", Specks.Ring, 180).Filled(FillDirection.Clockwise, 0.75f);
        var view = new VideoLoadingView(ring);
        return Dimmer("VideoLoadingView", view, Picture("Video", Icons.Video, 80), ring,
            IconButton("btnClose", Icons.Close, view.OnClose, Tone.Plain).At(0, -260).OnEscapeKey());
    }

    public static Node Waiting() => Framed(new WaitingView(), Spinner("Spinner"));

    public static Node FreeHint()
    {
        // One text box is handed out twice: its label goes to the view, its node goes into the
        // card. The view must be made first, because that call assigns amount.
        var view = new FreeHintView(Amount(out var amount));
        return Gift(view, "str_video_hinttitle", "gift-coins-2", amount, view.onOkClicked);
    }

    public static Node Compensation()
    {
        var view = new CompensationCoinView(Amount(out var amount));
        return Gift(view, "str_gift_compensation", "commodity3", amount, view.onOkClicked);
    }

    public static Node HavingFun()
    {
        var view = new HavingFunView();
        return Framed(view, TitledCard("str_fun_title", Palette.Pink,
            Prize("Prize", Pictures.Heart),
            KeyedButton("btnLoveIt", "str_fun_yes", Tone.Go, view.OnBtnLoveItClicked),
            TextButton("btnNotReally", "", view.OnBtnNotReallyClicked).Localized("str_fun_no"),
            Cross(view.OnBtnCloseClicked)));
    }

    public static Node Follow()
    {
        var view = new FaceboolFollowView();
        return Framed(view, TitledCard("str_follow_title", Palette.Blue,
            Prize("Prize", Pictures.Star),
            Paragraph("Invitation", "").Localized("str_follow_text"),
            KeyedButton("btnLike", "str_follow_like", Tone.Repeat, view.onLikeClicked, Icons.Like),
            Cross(view.onCloseClicked)));
    }

    public static Node Promotion()
    {
        // The picture starts without a sprite, so it has no size of its own to go by and gets a
        // fixed one. The dialog receives its Image component.
        var picture = Picture("image", null, 0).Size(Space.DialogContent, 1080);
        var dialog = new PromotionDialog(picture.Get<Image>());
        // The whole picture is the button that accepts the promotion, while Escape acts on the
        // close button.
        return Ui.Canvas("PromotionDialog", PromotionOrder, dialog,
            Dialog("Dialog", title: null, picture.Pressable(dialog.onClick), CloseButton("btnClose", dialog.onCloseClick).ClickedByEscape()));
    }

    private static Node Framed(ShellView view, Node content) => PopupRoot(view, Dimmer("Dimmer", content));

    /// <summary>
    /// Gives back the label and the node of the same box, since the view needs the one and the card
    /// the other.
    /// </summary>
    private static Label Amount(out Node node) => TextBox("Amount", Space.DialogContent, 150, TypeSize.Title).As(out node).Get<Label>();

    /// <summary>
    /// This card has no cross, so Escape is tied to the OK button and runs the same handler as a
    /// press on it.
    /// </summary>
    private static Node Gift(ShellView view, string titleKey, string picture, Node amount, Action ok) => Framed(view,
        TitledCard(titleKey, Palette.Teal,
            Prize("Prize", PuzzleArt.Get(picture), 280),
            amount,
            KeyedButton("btnOk", "str_gift_ok", Tone.Go, ok).OnEscapeKey()));
}
