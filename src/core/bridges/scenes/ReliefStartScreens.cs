/*
 * Builds the node trees for two screens, a health notice and a chooser of play modes. Each method
 * makes its panel first, because the component added to the scene afterwards (Init or Select) is
 * handed references into that panel. Take passes the buttons out of the nested layout for this
 * purpose. In the chooser, the Home button gets its action here, while the other buttons get
 * theirs through Select.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

internal static class ReliefStartScreens
{
    /// <summary>Above the girl hall's views, since the notice may be loaded beside them.</summary>
    private const int NoticeOrder = 200;

    private static readonly ArtFolder art = Art.Folder("core/bridges/art");

    public static void Notice(Scene scene)
    {
        // The meadow is drawn twice: "Bg" belongs to this panel and "Behind" to the canvas, so
        // hiding the panel alone still leaves a backdrop.
        var notice = Ui.Panel("UIHelth",
            Page("Bg", Backdrops.Meadow, new Group(),
                Card("Card", "健康游戏忠告",
                    Picture("Tea", art["tea"], 360),
                    Paragraph("Advice", "适度游戏，享受生活。\n记得让眼睛和双手休息一下。"))));
        scene.Add(
            Ui.Canvas("Canvas", NoticeOrder, Page("Behind", Backdrops.Meadow), notice),
            new Node(nameof(SDKManager), new SDKManager()),
            new Node(nameof(Init), new Init { UIHelth = notice }));
    }

    public static void Chooser(Scene scene)
    {
        // LullvaneBigButton repeats LullvaneButton's picture and caption in a taller card and
        // starts inactive; Select receives both.
        var panel = Ui.Panel("UIStartGame",
            TopBar(IconButton("Home", Icons.Home, () => Home.Go())),
            Title("Title", "放松一下").TopCenter(300),
            Column(Space.Section,
                Mode("CalmoraButton", "toys", "解压玩具", height: 500).Take(out Button toys),
                Mode("LullvaneButton", "pairs", "轻松配对", height: 500).Take(out Button relax),
                Mode("LullvaneBigButton", "pairs", "轻松配对", height: 760).Inactive().Take(out Button relaxAlone)).At(0, -40),
            Row(Space.Section * 2,
                ToolButton("FeedBackButton", Icons.Mail, "意见反馈").Take(out Button feedback),
                ToolButton("MoreGameButton", Icons.Gamepad, "更多游戏").Take(out Button moreGames),
                ToolButton("PrivateButton", Icons.Shield, "隐私政策").Take(out Button privacy)).BottomCenter(130));
        scene.Add(
            ScreenCanvas("Canvas", Backdrops.Sea, panel),
            new Node(nameof(Select), new Select
            {
                UIStartGame = panel,
                CalmoraButton = toys,
                LullvaneButton = relax,
                LullvaneBigButton = relaxAlone,
                FeedBackButton = feedback,
                MoreGameButton = moreGames,
                PrivateButton = privacy,
            }));
    }

    /// <summary>
    /// The picture takes the card's height less 190, so the caption's strip stays equal: at 500 the
    /// picture is 310 high, at 760 it is 570. A height must exceed 190.
    /// </summary>
    private static Node Mode(string name, string picture, string text, float height) =>
        Ui.Image(name, Plates.Card).Size(800, height).Pressable().With(
            Ui.Image("Picture", art[picture]).KeepAspect().Size(720, height - 190).At(Anchor.Top, 0, -36),
            Text("Text", text, TypeSize.Heading).At(Anchor.Bottom, 0, 50));
}
