using System.Collections.Concurrent;

namespace Pastime.Engine;

/// <summary>Brings answers to the main thread, at the start of a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    internal static Pending<T> NextFrame<T>(Func<T> work)
    {
        var pending = new Pending<T>();
        Post(() => pending.Finish(work()));
        return pending;
    }

    internal static void RunPosted()
    {
        // What these actions post in their turn waits for the next frame.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Faults.Guard(action);
    }

    internal static void Clear() => queue.Clear();
}
