namespace Pastime.BottleFlip;

public enum TapticImpactType
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The application's shell: it sets the process-wide options and answers the buzzes that the game asks for.</summary>
public abstract class MTApplication : Component
{
    public const string ObjectName = "__mtapplication__";

    public abstract void TapticImpact(TapticImpactType type);

    protected override void OnCreate()
    {
        Node.Name = ObjectName;
        Node.KeepAcrossScenes();
    }
}

/// <summary>The shell with a host attached. It answers a buzz with nothing: the game's vibration switch only stores and shows.</summary>
public class MTApplicationAndroidImp : MTApplication
{
    public override void TapticImpact(TapticImpactType type) { }
}

/// <summary>For working on the desktop without a host: no buzz, and F5 loads the current scene again.</summary>
public sealed class MTApplicationStandaloneImp : MTApplication
{
    public override void TapticImpact(TapticImpactType type) { }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.F5))
            Scenes.Load(Scenes.Current.Name);
    }
}

/// <summary>The implementation in use.</summary>
public class MTApplicationImp : MTApplicationAndroidImp;

/// <summary>
/// The game's shell, made by the first buzz. Made elsewhere it would take the player to the start scene through a fade; made in
/// the level, it leaves the level as it is, starting no reload and keeping the level's frame rate.
/// </summary>
public sealed class GameApplication : MTApplicationImp
{
    public const string StartupScene = BottleScenes.GameScene;
    public const string LoadingSceneName = "LoadingScene";
    public const string ApplicationScene = "Application";
    public const int FrameRate = 60;

    private static GameApplication? instance;

    public static GameApplication Instance => instance.IsAlive() ? instance! : new Node("Shell").Spawn().Add<GameApplication>();

    public static bool InGameScene => Scenes.Current.Name.Equals(StartupScene, StringComparison.OrdinalIgnoreCase);

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        var inLevel = InGameScene;
        if (!inLevel)
            Time.FrameRate = FrameRate;
        Input.MultiTouch = false;
        Log.Enabled = false;
        if (!inLevel)
            LoadingScene.GotoScene(StartupScene, LoadingSceneName);
    }

    protected override void OnStart()
    {
        if (Scenes.Current.Name == ApplicationScene)
            LoadingScene.GotoScene(StartupScene, LoadingSceneName);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

/// <summary>A scene that covers the change from one scene to the next, through an empty scene that lets memory go.</summary>
public abstract class LoadingScene : Component
{
    public const string BlankScene = "LoadingBlankScene";

    public static bool Loading { get; private set; }
    public static string NextScene { get; private set; } = "";

    /// <summary>Starts the change, unless one is under way; the loading scene comes in at the next frame.</summary>
    public static Scene GotoScene(string nextScene, string loadingScene)
    {
        if (Loading)
            return Scenes.Current;
        Loading = true;
        NextScene = nextScene;
        Scenes.Load(loadingScene, additive: true);
        return Scenes.Current;
    }

    public abstract void Init();

    public abstract void Enter(Action callback);

    public abstract void Exit(Action callback);

    protected override void OnCreate()
    {
        // Opened by itself rather than by a change of scene, it leads to the game.
        if (!Loading)
            (Loading, NextScene) = (true, GameApplication.StartupScene);
        Node.KeepAcrossScenes();
        Init();
        Enter(() => StartRoutine(Change()));
    }

    private IEnumerator<Wait> Change()
    {
        yield return Wait.For(Scenes.LoadAsync(BlankScene));
        yield return Wait.For(Scenes.LoadAsync(NextScene));
        Exit(() =>
        {
            Node.DestroyNow();
            Loading = false;
        });
    }

    /// <summary>For tests: no change under way.</summary>
    internal static void Forget() => (Loading, NextScene) = (false, "");
}

/// <summary>The loading scene's cover: a white screen that fades in, and out again once the next scene is there.</summary>
public sealed class LoadingSceneFade : LoadingScene
{
    public const float FadeSeconds = 0.3f;

    public Image? image { get; private set; }

    public override void Init()
    {
        image = MTUtils.FindComponent<Image>(Node, "Image");
        image?.Color = Color.White.WithAlpha(0);
    }

    public override void Enter(Action callback) => Fade(1, callback);

    public override void Exit(Action callback) => Fade(0, callback);

    private void Fade(float alpha, Action callback)
    {
        if (image is null)
        {
            callback();
            return;
        }

        image.Node.TweenValue(() => image.Color, Color.White.WithAlpha(alpha), FadeSeconds, color => image.Color = color)
            .RealTime().OnComplete(callback);
    }
}

/// <summary>The empty scene between two others, where what is no longer used is let go.</summary>
public sealed class LoadingBlankScene : Component
{
    protected override void OnStart()
    {
        Log.Info("Loading Blank Scene: release resources.");
        GC.Collect();

        // Opened by itself, not on the way to another scene, it goes on to the game.
        if (!LoadingScene.Loading)
            Scenes.Load(GameApplication.StartupScene);
    }
}
