namespace Pastime.Engine;

/// <summary>A value that lasts as long as the scene that was current when it was set; then the one before it holds again.</summary>
internal sealed class SceneSetting<T>
{
    private readonly List<(Scene Scene, T Value)> stack = [];
    private readonly T standard;

    public SceneSetting(T standard)
    {
        this.standard = standard;
        Scenes.Unloaded.Add(scene => Version += stack.RemoveAll(entry => entry.Scene == scene));
        GameLoop.On(Phase.Reset, () => Version += stack.RemoveAll(_ => true));
    }

    /// <summary>Goes up whenever the value may have changed.</summary>
    public int Version { get; private set; }

    public T Value
    {
        get => stack.Count > 0 ? stack[^1].Value : standard;
        set
        {
            if (stack.Count > 0 && stack[^1].Scene == Scenes.Current)
                stack.RemoveAt(stack.Count - 1);
            stack.Add((Scenes.Current, value));
            Version++;
        }
    }
}
