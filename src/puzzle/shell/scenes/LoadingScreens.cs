using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

public static class LoadingScreens
{
    /// <summary>It shows for a few frames only, so it is the bare backdrop that lies behind the screens before and after it.</summary>
    public static Node View() => Page("SceneLoadingView", PuzzleArt.Mood, new SceneLoadingView());

    /// <summary>The scene "Loading", which hands over to the launcher unless that has already run.</summary>
    public static void Build(Scene scene)
    {
        var next = Scenes.FindNode(UIManager.RootName) == null ? ToLauncher : (Action)ToHome;
        scene.Add(PuzzleArt.SceneCamera(), ScreenCanvas("Loading", Spinner("Spinner")).As(out var canvas));
        Timer.After(0, next, canvas);
    }

    private static void ToLauncher() => VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_LAUNCHER);

    private static void ToHome() => VantorSceneManager.DelayLoadToHome(0, showHomeView: true);
}
