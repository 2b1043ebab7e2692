namespace Pastime.Core;

/// <summary>The start scene, and what the halls share with their games.</summary>
internal sealed class HallKitModule : Module
{
    private static readonly int[] designHeights = [800, 960, 1280, 1920];

    protected override void Register()
    {
        Resources.Mount("core/hall/data");
        AddScene(GotoHall.SceneName, StartScene.Build);
        foreach (var height in designHeights)
            AddTemplate($"common/GameAccontUIPrefab_{height}", SharedPanels.Result);
    }
}
