namespace Pastime.Engine;

/// <summary>
/// A value that lasts as long as the scene that was current when it was set; then the one before it holds again. This is how a
/// game's changes to gravity, the volume, the frame rate or the fingers are given back when it is left.
/// </summary>
internal sealed class SceneSetting<T>
{
    private readonly List<(Scene Scene, T Value)> stack = [];
    private readonly T standard;
    private readonly Action? changed;

    /// <param name="changed">Told after the value may have changed, also when a scene that set it goes.</param>
    public SceneSetting(T standard, Action? changed = null)
    {
        (this.standard, this.changed) = (standard, changed);
        Scenes.Unloaded.Add(scene => Drop(entry => entry.Scene == scene));
        GameLoop.On(Phase.Reset, () => Drop(_ => true));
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
            changed?.Invoke();
        }
    }

    private void Drop(Predicate<(Scene Scene, T Value)> which)
    {
        if (stack.RemoveAll(which) == 0)
            return;
        Version++;
        changed?.Invoke();
    }
}
