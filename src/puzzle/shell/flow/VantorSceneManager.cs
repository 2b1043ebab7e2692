namespace Pastime.Puzzle;

/// <summary>The one place that changes scenes for the collection, and knows which kind of scene is open.</summary>
public sealed class VantorSceneManager : BaseMonoSingleton<VantorSceneManager>
{
    private float enterTime;
    private bool isListening;

    public static string activeSceneName { get; private set; } = "";

    private static bool IsPlaying => IsGame() && LevelManager.gameType != GameType.UNKNOW;

    public static bool IsHome(string? name = null) => (name ?? activeSceneName) == LocalGlobalSetting.SCENE_HOME;

    public static bool IsLauncher(string? name = null) => (name ?? activeSceneName) == LocalGlobalSetting.SCENE_LAUNCHER;

    public static bool IsLoading(string? name = null) => (name ?? activeSceneName) == LocalGlobalSetting.SCENE_LOADING;

    /// <summary>Whether it is a puzzle type's scene. A hall's or another game's is not.</summary>
    public static bool IsGame(string? name = null) =>
        Own(name ?? activeSceneName) != null && !IsHome(name) && !IsLauncher(name) && !IsLoading(name);

    /// <summary>The name that picks the collection's scene even where another game has one of the same name.</summary>
    public static string FullName(string name) => Own(name)?.FullName ?? name;

    /// <summary>Loads a scene behind the loading view, which is shown whatever the flag says.</summary>
    public static void LoadSceneAsync(string sceneName, bool showLoading = true, Action? callback = null) =>
        Instance.StartRoutine(LoadBehindView(sceneName, callback));

    public static void DelayLoadToHome(float time, bool showHomeView, Action? callback = null) =>
        Instance.StartRoutine(ReturnHome(time, showHomeView, callback));

    /// <summary>Calls back right after asking for the load.</summary>
    public static void LoadScene(string sceneName, Action? callback = null)
    {
        Scenes.Load(FullName(sceneName));
        callback?.Invoke();
    }

    /// <summary>Starts the bookkeeping. It runs when the singleton wakes, and calling it again does nothing.</summary>
    public override void Initialize()
    {
        if (isListening)
            return;
        isListening = true;
        OnActiveSceneChanged(Scenes.Current);
        Scenes.CurrentChanged.Add(OnActiveSceneChanged);
        Scenes.Unloaded.Add(OnSceneUnloaded);
        Scenes.Loaded.Add(OnSceneLoaded);
    }

    private static SceneDefinition? Own(string name) =>
        Modules.AllScenes.FirstOrDefault(scene => scene.Module is PuzzleArea && scene.Name == name);

    private static IEnumerator<Wait> LoadBehindView(string sceneName, Action? callback)
    {
        ContextManager.Instance.Push(new SceneLoadingContext());
        yield return Wait.For(Scenes.LoadAsync(FullName(sceneName)));
        ContextManager.Instance.Pop(UIType.SceneLoadingView);
        callback?.Invoke();
    }

    private static IEnumerator<Wait> ReturnHome(float time, bool showHomeView, Action? callback)
    {
        yield return Wait.Seconds(time);
        yield return Wait.For(Scenes.LoadAsync(FullName(LocalGlobalSetting.SCENE_HOME)));
        if (showHomeView)
            ContextManager.Instance.Push(new HomeContext());
        callback?.Invoke();
    }

    private void OnActiveSceneChanged(Scene scene)
    {
        // Another game's scene may share a name with one of ours.
        activeSceneName = scene.Definition is { Module: not PuzzleArea } foreign ? foreign.FullName : scene.Name;
        if (!IsPlaying)
            return;
        LogUtil.LogError("OnEnterGameScene:" + activeSceneName + "  " + LevelManager.gameType);
        enterTime = Time.RealTime;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!IsPlaying)
            return;
        LogUtil.LogError("OnLeaveGameScene:" + activeSceneName + "  " + LevelManager.gameType);
        CmAnalytics.LogAppEvent(enFirebase.gamemode_usage,
            new() { ["from"] = LevelManager.gameType.ToString(), ["time"] = Time.RealTime - enterTime });
    }

    private void OnSceneLoaded(Scene scene) =>
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.UI_OnLoad_GameScene, new() { isGameScene = IsGame() });
}
