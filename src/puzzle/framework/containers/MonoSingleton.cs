namespace Pastime.Puzzle;

/// <summary>A component of which there is one, made on first use and kept across scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? instance;

    /// <summary>Null only while the program quits, so ask IsAlive() in destroy hooks.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.IsAlive())
                instance = isQuit ? null : Scenes.FindComponent<T>() ?? new Node(typeof(T).Name).KeepAcrossScenes().Add<T>();
            return instance!;
        }
    }

    protected static bool isQuit { get; private set; }

    /// <summary>False for a singleton that should end with its scene.</summary>
    protected virtual bool OutlivesScene => true;

    public static T GetInstance() => Instance;

    protected override void OnCreate()
    {
        if (isQuit)
            return;
        if (instance.IsAlive() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (OutlivesScene)
            Node.GetOrAdd<KeepAcrossScenes>();
    }

    protected override void OnAppQuit() => isQuit = true;
}

/// <summary>A component singleton with a hook before it takes its place and one after.</summary>
public abstract class BaseMonoSingleton<T> : MonoSingleton<T> where T : BaseMonoSingleton<T>, new()
{
    public virtual void Initialize()
    {
    }

    public void Log(object? log, Component? context = null) => LogUtil.Log($"[{Node.Name}]{log}", context ?? this);

    public void LogError(object? log, Component? context = null) => LogUtil.LogError($"[{Node.Name}]{log}", context ?? this);

    protected sealed override void OnCreate()
    {
        Initialize();
        base.OnCreate();
        onAwake();
    }

    protected virtual void onAwake()
    {
    }
}

/// <summary>Makes its tree survive scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnStart() => Node.Root.KeepAcrossScenes();
}

public sealed class MonoDelay : BaseMonoSingleton<MonoDelay>
{
    /// <summary>Accepts the call and never runs the action; use Timer for a delay.</summary>
    public void DelayCall(float time, Action action)
    {
    }
}
