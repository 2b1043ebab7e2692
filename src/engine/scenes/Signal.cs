namespace Pastime.Engine;

/// <summary>
/// Listeners that end with their owner, which is the node or component whose method they are unless another is given.
/// One that throws is a fault and does not stop the rest. Changes made while raising count from the next time.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private protected (TListener Call, Entity? Owner)[] listeners = [];

    public int Count => listeners.Length;

    public void Add(TListener listener, Entity? owner = null) =>
        listeners = [.. listeners.Where(entry => entry.Owner is not { IsDestroyed: true }), (listener, owner ?? listener.Target as Entity)];

    public void Remove(TListener listener) => listeners = [.. listeners.Where(entry => !entry.Call.Equals(listener))];

    public void Clear() => listeners = [];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (call, owner) in listeners)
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
        foreach (var (call, owner) in listeners)
        {
            if (owner is not { IsDestroyed: true })
                Faults.Guard(call, value);
        }
    }
}
