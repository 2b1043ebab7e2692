/*
 * Builds the page around a single TubeWaterMainView. The view is created first, because the
 * buttons are bound to its handlers and the builders write the nodes that it needs back into its
 * fields. Its layouts all go into one panel, each of them inactive.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The playing screen.</summary>
internal static class MainScreen
{
    public static Node Build()
    {
        var view = new TubeWaterMainView { gameList = LevelLayouts.All(), BGList = WaterLooks.Backgrounds };
        // The view is the last argument, so the labels and the toolbar are in its fields before it
        // is attached. Only BG, the page itself, is taken afterwards.
        return Page(nameof(TubeWaterMainView), view.BGList[0],
                Ui.Panel("Layouts", [.. view.gameList.Select(game => game.Node)]),
                TopBar(
                    IconButton("BtnBack", Icons.Home, view.OnBackClick),
                    CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin),
                    Heading("Level", "").Take(out view.levelText)),
                Toolbar(view).As(out view.Top),
                view)
            .Take(out view.BG)
            .OnEscape(view.OnBackClick);
    }

    private static Node Toolbar(TubeWaterMainView view) => Ui.Row("Top", 50,
        ToolButton("BtnShop", Icons.Shop, "Water/商店", view.OnShopClick),
        ToolButton("BtnRestart", Icons.Replay, "Water/重来", view.OnResetClick, Tone.Repeat),
        ToolButton("BtnUndo", Icons.Undo, "Water/撤销", view.OnBackLastDataClick, Tone.Repeat)
            .With(Badge("Steps", "").TakeText(out view.stepNum), VideoMark().As(out view.addAdsFlag2)),
        AddTube("BtnAddTube", view.OnAddTubeClick).With(VideoMark().As(out view.addAdsFlag)).As(out view.addBtn),
        AddTube("BtnAddTubeUsed", null).Disabled().Inactive().As(out view.addBtnGray),
        ToolButton("BtnSettings", Icons.Settings, "设置", view.OnMenuClick)).BottomCenter(100);

    /// <summary>
    /// A null click serves the used button, a second node that starts inactive beside the working
    /// one.
    /// </summary>
    private static Node AddTube(string name, Action? click) =>
        ToolButton(name, WaterLooks.Pictures["add_tube"], "Water/加试管", click, Tone.Reward);

    private static Node VideoMark() => Dot("Video", Tone.Go).Size(72).With(Picture(IconName, Icons.Video, 42));
}
