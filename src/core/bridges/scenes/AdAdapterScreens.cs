/*
 * Builds the ad adapter's node tree and a developer's screen for trying it. The screen's first
 * group of buttons calls Demo, which passes on to ADManager, and the second calls the test methods
 * of AdsManager directly. Demo does nothing while there is no ADManager instance, so the panel
 * adds an adapter to the scene along with its own canvas.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

internal static class AdAdapterScreens
{
    private const int AdapterOrder = 800;
    private const float ButtonWidth = 480;

    /// <summary>The snake arena's ad adapter, with the region's logo and the hidden markers that show where adverts would be.</summary>
    public static Node Adapter() => new(ADManager.NodeName,
        new ADManager(),
        Ui.Canvas("Canvas", AdapterOrder,
            Picture("Image", Pictures.Star, 300).Inactive(),
            Ui.Panel("ADTest",
                Marker("InsertTest", "插屏广告").Size(800),
                Marker("bannerTest", "横幅广告").Size(900, 150),
                Marker("videoTest", "激励视频").Fill(Space.Margin),
                Marker("gameCenterDialog", "游戏中心").Size(800, 500))));

    public static void DeveloperPanel(Scene scene)
    {
        var demo = new Demo();
        var ads = AdsManager.Instance;
        // The menu is assigned before the canvas with Demo joins the scene, because Demo's start
        // schedules hiding it after 2 seconds and showing it again after 4. The label under it is
        // also handed to AdsManager as its text.
        demo.Menu = Column(Space.Wide,
            Heading("Adapter", "广告适配器"),
            Row(Try("插屏广告", demo.ShowInsert), Try("激励视频", demo.ShowVideo)),
            Row(Try("横幅广告", demo.ShowBanner), Try("游戏中心", demo.GameCenter)),
            Row(Try("更多游戏", demo.MoreGames), Try("隐私政策", demo.Privacy)),
            Try("退出", demo.Exit),
            Heading("Bridge", "广告桥接"),
            Row(Try("测试插屏", ads.TestShowInter), Try("测试激励", ads.TestVideo)),
            Try("测试全屏视频", ads.TestFullVideo));
        scene.Add(
            Adapter(),
            ScreenCanvas("Canvas", Backdrops.Deep, demo,
                TopBar(IconButton("Home", Icons.Home, () => Home.Go()), middle: Heading("Title", "广告测试")),
                demo.Menu,
                Ui.Box("Results", ads.text = new Label("", TypeSize.Body, Palette.White)).Size(900, 160).BottomCenter()));
    }

    private static Node Try(string text, Action action) => Button(text, Palette.Blue, action).Width(ButtonWidth);

    /// <summary>
    /// Starts inactive, so a marker stays unseen until something activates its node.
    /// </summary>
    private static Node Marker(string name, string text) => Plate(name, Palette.Mist).With(Text("Text", text)).Inactive();
}
