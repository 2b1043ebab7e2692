namespace Pastime.Core;

/// <summary>The girl hall: its services alone, since the home is a view that they open.</summary>
internal static class GirlHallScene
{
    public static void Build(Scene scene) => scene.Add(StartGame.Build(), GirlHallRuntime.Build(() => UIMgrJump2.Open<MainView>()));
}
