namespace Pastime.Engine;

/// <summary>
/// Collects the components whose nodes were switched, and runs their hooks when disposed. All flags are set before any hook
/// runs, so a hook sees the whole tree in its new state. Hooks may switch further nodes, hence the pool of lists.
/// </summary>
internal readonly struct Waking(List<Component> changed) : IDisposable
{
    private static readonly Stack<List<Component>> spare = [];

    public List<Component> Changed => changed;

    public static Waking Begin() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        changed.Sort(static (a, b) => Schedule.RunningOrder.Compare(a, b));
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spare.Push(changed);
    }
}
