namespace Pastime.Engine;

/// <summary>A result that arrives at the start of a later frame, on the main thread.</summary>
public sealed class Pending<T> : IWaitable
{
    private readonly List<Action<T>> listeners = [];
    private T result = default!;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public T Result => IsDone ? result : throw new InvalidOperationException("The result has not arrived yet.");

    /// <summary>Hands over the result when it arrives, or at once if it has.</summary>
    public Pending<T> Then(Action<T> listener)
    {
        if (IsDone)
            listener(result);
        else
            listeners.Add(listener);
        return this;
    }

    /// <summary>The same, unless <paramref name="owner"/> is gone by then.</summary>
    public Pending<T> Then(Entity owner, Action<T> listener) => Then(value =>
    {
        if (owner.IsAlive())
            listener(value);
    });

    internal void Finish(T value)
    {
        result = value;
        Progress = 1;
        IsDone = true;
        foreach (var listener in listeners)
            Faults.Guard(listener, value);
        listeners.Clear();
    }
}
