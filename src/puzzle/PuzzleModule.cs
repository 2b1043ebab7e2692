namespace Pastime.Puzzle;

/// <summary>The puzzle collection's framework. It brings in the collection's shell and its engagement features.</summary>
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
        Include(new EngagementModule());
        Include(new ShellModule());
    }
}
