namespace Pastime.Core.QuintarFrameWork;

/// <summary>Base of a component singleton. It registers when it is constructed, before any creation hook of its scene.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    protected SingletonMono()
    {
        if (Instance.IsAlive())
            Log.Error("singleton mono has exist:" + typeof(T).FullName);
        else
            Instance = (T)this;
        Init();
    }

    /// <summary>Never creates one: ask <c>IsAlive()</c> where its scene may be gone.</summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>Runs during construction, when the component has no node yet.</summary>
    protected virtual void Init() { }

    protected virtual void OnAwake() { }

    protected abstract void OnClear();

    protected sealed override void OnCreate() => OnAwake();

    protected sealed override void OnDestroy()
    {
        OnClear();
        Instance = null!;
    }
}
