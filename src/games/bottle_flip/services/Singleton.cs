namespace Pastime.BottleFlip;

/// <summary>A manager that is made on first use and lives until it is disposed, which leaving the game does.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= Create();

    public static bool Exists => instance is not null;

    /// <summary>Called when the manager is disposed.</summary>
    public Action? onDeteleFunc { get; set; }

    public static void Dispose()
    {
        if (instance is not { } gone)
            return;
        instance = null;
        gone.onDeteleFunc?.Invoke();
        gone.OnDispose();
    }

    protected virtual void OnCreate() { }

    protected virtual void OnDispose() { }

    private static T Create()
    {
        var made = new T();
        made.OnCreate();
        return made;
    }
}
