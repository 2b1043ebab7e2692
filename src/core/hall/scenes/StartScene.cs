/*
 * Builds the title screen and adds it to the scene with the adverts' node and a GotoHall
 * component, which opens the hall. The advice line is handed to GotoHall, which decides whether it
 * stays visible.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The title picture that shows until a hall opens.</summary>
internal static class StartScene
{
    private const string ProductName = "Pastime";

    public static void Build(Scene scene)
    {
        var screen = ScreenCanvas("Canvas", Backdrops.Hall,
            Picture("Rays", Specks.Rays, 1500).Tint(Palette.White.WithAlpha(0.4f)).At(0, 250).Spinning(-8),
            Ui.Image("Picture", Art.Load("core/hall/art/title")).At(0, 250).PopsIn().Bobbing(10),
            HomeParts.Logo("Title", ProductName, 200, Palette.Violet).At(0, -300).PopsIn(0.1f),
            Title("Motto", "Panel/小游戏，大乐趣", TypeSize.Button).At(0, -470).FadesIn(),
            ProgressBar("Progress", 0, Palette.Amber).BottomCenter(240).As(out var progress),
            Title("jovrin", "Panel/适度游戏，合理安排时间", TypeSize.Small).BottomCenter(120).As(out var advice));
        scene.Add(AdsManager.Build(), screen, new Node("Start", new GotoHall { jovrin = advice }));
        // The bar measures time, not loading: it fills in GotoHall.Delay, 2 seconds, the same wait
        // after which GotoHall loads the hall.
        progress.Get<Image>("Fill").FillTo(1, GotoHall.Delay);
    }
}
