namespace Pastime.Puzzle.Vantor;

/// <summary>A plain object made on first use. Its parameterless constructor may be private.</summary>
public abstract class Singleton<T> where T : class
{
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    public static T Create() => _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public static void Destroy() => _instance = null;
}
