/*
 * Routes messages by type to handlers of zero to four arguments. The public overloads only fix the
 * delegate type; Add, Remove and Trigger do the work on one dictionary, which holds a single
 * combined delegate for each message type. The first handler added sets the argument types for its
 * message, and they hold until its last handler is removed.
 */
using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>A message router. All handlers and triggers of one message type must agree on the argument types.</summary>
public sealed class EventController
{
    /// <summary>
    /// A key exists only while it has at least one handler, since Remove drops the entry with the
    /// last one; ContainsEvent relies on this.
    /// </summary>
    public Dictionary<EMessageType, Delegate> TheRouter { get; } = [];

    public bool ContainsEvent(EMessageType eventType) => TheRouter.ContainsKey(eventType);

    public void ClearAllListener() => TheRouter.Clear();

    public void AddListener(EMessageType eventType, Action handler) => Add(eventType, handler);

    public void AddListener<T>(EMessageType eventType, Action<T> handler) => Add(eventType, handler);

    public void AddListener<T, U>(EMessageType eventType, Action<T, U> handler) => Add(eventType, handler);

    public void AddListener<T, U, V>(EMessageType eventType, Action<T, U, V> handler) => Add(eventType, handler);

    public void AddListener<T, U, V, W>(EMessageType eventType, Action<T, U, V, W> handler) => Add(eventType, handler);

    public void RemoveListener(EMessageType eventType, Action handler) => Remove(eventType, handler);

    public void RemoveListener<T>(EMessageType eventType, Action<T> handler) => Remove(eventType, handler);

    public void RemoveListener<T, U>(EMessageType eventType, Action<T, U> handler) => Remove(eventType, handler);

    public void RemoveListener<T, U, V>(EMessageType eventType, Action<T, U, V> handler) => Remove(eventType, handler);

    public void RemoveListener<T, U, V, W>(EMessageType eventType, Action<T, U, V, W> handler) => Remove(eventType, handler);

    /// <summary>
    /// The lambda passes the arguments on, so that Trigger can call handlers of any arity one at a
    /// time.
    /// </summary>
    public void TriggerEvent(EMessageType eventType) => Trigger<Action>(eventType, handler => handler());

    /// <summary>
    /// T comes from the argument's static type: passing the literal 1 to Action&lt;float&gt;
    /// handlers infers int and throws.
    /// </summary>
    public void TriggerEvent<T>(EMessageType eventType, T arg1) => Trigger<Action<T>>(eventType, handler => handler(arg1));

    public void TriggerEvent<T, U>(EMessageType eventType, T arg1, U arg2) =>
        Trigger<Action<T, U>>(eventType, handler => handler(arg1, arg2));

    public void TriggerEvent<T, U, V>(EMessageType eventType, T arg1, U arg2, V arg3) =>
        Trigger<Action<T, U, V>>(eventType, handler => handler(arg1, arg2, arg3));

    public void TriggerEvent<T, U, V, W>(EMessageType eventType, T arg1, U arg2, V arg3, W arg4) =>
        Trigger<Action<T, U, V, W>>(eventType, handler => handler(arg1, arg2, arg3, arg4));

    /// <summary>
    /// Adding the same handler twice stores it twice, and it then runs twice for each trigger.
    /// </summary>
    private void Add(EMessageType eventType, Delegate handler)
    {
        // Delegate.Combine accepts only delegates of one type, so a mismatch is caught here with a
        // message that names both.
        if (TheRouter.TryGetValue(eventType, out var stored) && stored.GetType() != handler.GetType())
        {
            throw new InvalidOperationException($"Try to add not correct event {eventType}. "
                + $"Current type is {stored.GetType().Name}, adding type is {handler.GetType().Name}.");
        }
        // For a new message type stored is null, and Combine then returns the handler itself.
        TheRouter[eventType] = Delegate.Combine(stored, handler);
    }

    /// <summary>
    /// An unknown message type is ignored, but a handler of the wrong type throws.
    /// </summary>
    private void Remove(EMessageType eventType, Delegate handler)
    {
        if (!TheRouter.TryGetValue(eventType, out var stored))
            return;
        if (stored.GetType() != handler.GetType())
        {
            throw new InvalidOperationException(
                $"Remove listener {eventType}\" failed, Current type is {stored.GetType()}, adding type is {handler.GetType()}.");
        }

        // Delegate.Remove takes out the last matching entry, returns the list unchanged if none
        // matches, and gives null once nothing is left.
        if (Delegate.Remove(stored, handler) is { } rest)
            TheRouter[eventType] = rest;
        else
            TheRouter.Remove(eventType);
    }

    private void Trigger<THandler>(EMessageType eventType, Action<THandler> call) where THandler : Delegate
    {
        if (!TheRouter.TryGetValue(eventType, out var stored))
            return;
        // This test allows for delegate variance, unlike the exact comparison in Add:
        // Action<object> handlers accept a string message.
        if (stored is not THandler handlers)
            throw new InvalidOperationException($"TriggerEvent {eventType} error: types of parameters are not match.");

        // Delegates are immutable, so handlers added or removed during this loop count only from
        // the next trigger.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception error)
            {
                // Neither the sender nor the other handlers suffer from one that fails.
                Faults.Report(error);
            }
        }
    }
}
