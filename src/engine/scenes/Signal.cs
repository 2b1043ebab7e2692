namespace Pastime.Engine;

/// <summary>
/// Listeners that end with their owner, which is the node or component whose method they are unless another is given.
/// One that throws is a fault and does not stop the rest. Changes made while raising count from the next time.
/// A listener that a template wires with <see cref="Bind"/> is told apart from one added by code, since some components
/// raise an event only when their template asked for it.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private protected (TListener Call, Entity? Owner, bool Bound)[] listeners = [];

    public int Count => listeners.Length;

    /// <summary>Whether a template wired a listener that is still alive.</summary>
    public bool IsBound => Array.Exists(listeners, static entry => entry.Bound && entry.Owner is not { IsDestroyed: true });

    public void Add(TListener listener, Entity? owner = null) => Append(listener, owner, bound: false);

    /// <summary>Adds a listener as part of the template that built the tree.</summary>
    public void Bind(TListener listener, Entity? owner = null) => Append(listener, owner, bound: true);

    public void Remove(TListener listener) => listeners = [.. listeners.Where(entry => !entry.Call.Equals(listener))];

    public void Clear() => listeners = [];

    private void Append(TListener listener, Entity? owner, bool bound) =>
        listeners = [.. listeners.Where(entry => entry.Owner is not { IsDestroyed: true }),
            (listener, owner ?? listener.Target as Entity, bound)];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (call, owner, _) in listeners)
        {
            if (owner is not { IsDestroyed: true })
                Faults.Guard(call);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (call, owner, _) in listeners)
        {
            if (owner is not { IsDestroyed: true })
                Faults.Guard(call, value);
        }
    }
}
