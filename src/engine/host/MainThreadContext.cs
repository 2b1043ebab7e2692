using SynchronizationContext = System.Threading.SynchronizationContext;
using SendOrPostCallback = System.Threading.SendOrPostCallback;

namespace Pastime.Engine;

/// <summary>
/// Lets <c>await</c> in game code resume on the main thread: continuations are posted to the next frame. The frame loop
/// puts it in place before it runs game code, so every task started there comes back into the frame loop.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    public static MainThreadContext Instance { get; } = new();

    private MainThreadContext() { }

    public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (Current == this)
            callback(state);
        else
            throw new InvalidOperationException("Only the main thread may wait for the main thread.");
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes the calling thread's awaits resume in the frame loop.</summary>
    internal static void Enter()
    {
        if (Current != Instance)
            SetSynchronizationContext(Instance);
    }
}
