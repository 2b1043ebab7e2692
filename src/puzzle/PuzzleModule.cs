namespace Pastime.Puzzle;

/// <summary>The puzzle collection's framework. It brings in the other areas of its project.</summary>
public sealed class PuzzleModule : PuzzleArea
{
    protected override void Register()
    {
        AddScene(LocalGlobalSetting.SCENE_LAUNCHER, LauncherScene.Build);
        AddView(UIType.LauncherView, LauncherScene.View);
        AddPuzzleTemplate(ToastNL.TemplatePath, ToastNL.Build);
        AddPuzzleTemplate(FlyPanels.OverViewsPath, FlyPanels.OverViews);
        AddPuzzleTemplate(FlyPanels.InsidePath, FlyPanels.Inside);
        PuzzleSounds.Register();
        TextSource.RegisterTables();
        foreach (var area in Beside(this))
            Include(area);
    }
}
