/*
 * Gives the whole process one shared EventController through static methods. Each method forwards
 * to the overload of the same arity, so the type checks, the calling order and the handling of
 * failing handlers are the controller's. The static router outlives any single panel and keeps its
 * handlers, and their targets, referenced until they are removed or Cleanup runs.
 */
using Pastime.Core.GameCore;

namespace Pastime.Core;

/// <summary>The one message router of the process. A panel must remove its handlers when it is destroyed.</summary>
public static class EventDispatcher
{
    /// <summary>
    /// Created once and never replaced; Cleanup empties this same instance.
    /// </summary>
    private static readonly EventController _eventController = new();

    /// <summary>
    /// The live dictionary, not a copy: a change made through it skips the type check in
    /// AddListener.
    /// </summary>
    public static Dictionary<EMessageType, Delegate> TheRouter => _eventController.TheRouter;

    /// <summary>
    /// Drops the handlers of all panels at once, including those still on screen.
    /// </summary>
    public static void Cleanup() => _eventController.ClearAllListener();

    /// <summary>
    /// Handlers of one message run in the order in which they were added.
    /// </summary>
    public static void AddListener(EMessageType eventType, Action handler) => _eventController.AddListener(eventType, handler);

    public static void AddListener<T>(EMessageType eventType, Action<T> handler) =>
        _eventController.AddListener(eventType, handler);

    public static void AddListener<T, U>(EMessageType eventType, Action<T, U> handler) =>
        _eventController.AddListener(eventType, handler);

    public static void AddListener<T, U, V>(EMessageType eventType, Action<T, U, V> handler) =>
        _eventController.AddListener(eventType, handler);

    public static void AddListener<T, U, V, W>(EMessageType eventType, Action<T, U, V, W> handler) =>
        _eventController.AddListener(eventType, handler);

    /// <summary>
    /// Needs a delegate equal to the one added, with the same method and target; a lambda written
    /// out again does not match, and nothing is removed.
    /// </summary>
    public static void RemoveListener(EMessageType eventType, Action handler) =>
        _eventController.RemoveListener(eventType, handler);

    public static void RemoveListener<T>(EMessageType eventType, Action<T> handler) =>
        _eventController.RemoveListener(eventType, handler);

    public static void RemoveListener<T, U>(EMessageType eventType, Action<T, U> handler) =>
        _eventController.RemoveListener(eventType, handler);

    public static void RemoveListener<T, U, V>(EMessageType eventType, Action<T, U, V> handler) =>
        _eventController.RemoveListener(eventType, handler);

    public static void RemoveListener<T, U, V, W>(EMessageType eventType, Action<T, U, V, W> handler) =>
        _eventController.RemoveListener(eventType, handler);

    /// <summary>
    /// Runs the handlers synchronously on the caller's thread, and does nothing if there are none.
    /// </summary>
    public static void TriggerEvent(EMessageType eventType) => _eventController.TriggerEvent(eventType);

    public static void TriggerEvent<T>(EMessageType eventType, T arg1) => _eventController.TriggerEvent(eventType, arg1);

    public static void TriggerEvent<T, U>(EMessageType eventType, T arg1, U arg2) =>
        _eventController.TriggerEvent(eventType, arg1, arg2);

    public static void TriggerEvent<T, U, V>(EMessageType eventType, T arg1, U arg2, V arg3) =>
        _eventController.TriggerEvent(eventType, arg1, arg2, arg3);

    public static void TriggerEvent<T, U, V, W>(EMessageType eventType, T arg1, U arg2, V arg3, W arg4) =>
        _eventController.TriggerEvent(eventType, arg1, arg2, arg3, arg4);
}
