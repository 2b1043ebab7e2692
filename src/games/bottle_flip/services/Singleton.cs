namespace Pastime.BottleFlip;

/// <summary>
/// A manager that is made on first use and lives until it is disposed, which leaving the game does. Each has an object of its
/// own that outlives scene loads, named after the manager, on which its timed calls and per-frame work run.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The manager, made when there is none; one whose object was destroyed counts as none.</summary>
    public static T Instance => instance is { } live && !live.Host.IsDestroyed ? live : Create();

    /// <summary>The manager's own object, gone with the manager.</summary>
    public Node Host { get; private set; } = null!;

    public static string HostName => "(singleton) " + typeof(T).FullName;

    /// <summary>Takes the current manager down with its object; the next <see cref="Instance"/> makes a new one.</summary>
    public void onDeteleFunc() => Dispose();

    public static void Dispose()
    {
        if (instance is not { } gone)
            return;
        instance = null;
        gone.OnDispose();
        gone.DoDestroy();
        gone.Host.Destroy();
    }

    protected virtual void OnCreate() { }

    protected virtual void OnDispose() { }

    /// <summary>A manager's own last clean-up, after it is disposed.</summary>
    protected virtual void DoDestroy() { }

    /// <summary>Once a frame while the manager lives.</summary>
    protected virtual void OnFrame() { }

    /// <summary>At every physics step while the manager lives.</summary>
    protected virtual void OnPhysicsTick() { }

    private static T Create()
    {
        var made = new T();
        made.Host = new Node(HostName, new SingletonHost(made.OnFrame, made.OnPhysicsTick)).KeepAcrossScenes();

        // Stored before its own start-up runs, so that start-up asking for the manager gets this one.
        instance = made;
        made.OnCreate();
        return made;
    }
}

/// <summary>Runs a manager's per-frame and per-step work on its own object.</summary>
internal sealed class SingletonHost(Action frame, Action step) : Component
{
    protected override void OnUpdate() => frame();

    protected override void OnPhysicsStep() => step();
}
