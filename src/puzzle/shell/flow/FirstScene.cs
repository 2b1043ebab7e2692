namespace Pastime.Puzzle;

/// <summary>The start of an edition that is the collection alone. The halls go straight to the launcher instead.</summary>
public sealed class FirstScene : Component
{
    private const int FrameRate = 30;

    protected override void OnCreate() => Time.FrameRate = FrameRate;

    protected override void OnStart()
    {
        VantorSceneManager.Instance.Initialize();
        Scenes.LoadAsync(VantorSceneManager.FullName(LocalGlobalSetting.SCENE_LOADING));
    }
}
