namespace Pastime.Core.QuintarFrameWork;

/// <summary>Base of a plain singleton that is made on first use.</summary>
public class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    protected Singleton()
    {
        if (_instance is not null)
            throw new InvalidOperationException($"单例已被实例化过:{typeof(T).FullName}");
        Init();
    }

    public static T Instance => _instance ??= new T();

    public virtual void Init() { }

    public virtual void ResetVal() { }

    /// <summary>Called by the singleton's owner. The next use makes a fresh one.</summary>
    public void OnApplicationQuit()
    {
        ResetVal();
        _instance = null;
    }
}
