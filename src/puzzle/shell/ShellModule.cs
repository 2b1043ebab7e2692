namespace Pastime.Puzzle;

/// <summary>The collection's own scenes and screens.</summary>
public sealed class ShellModule : PuzzleArea
{
    protected override void Register()
    {
        AddScene(LocalGlobalSetting.SCENE_HOME, scene => scene.Add(PuzzleArt.SceneCamera()));
        AddScene(LocalGlobalSetting.SCENE_LOADING, LoadingScreens.Build);
        AddView(UIType.SceneLoadingView, LoadingScreens.View);
    }
}
