namespace Pastime.Core;

internal static class GirlHallScene
{
    public static void Build(Scene scene) => scene.Add(StartGame.Build(), GirlHallRuntime.Build(() => UIMgrJump2.Open<MainView>()));
}
