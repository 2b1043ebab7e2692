/*
 * Counts down to calls from one static list, which a timer joins in its constructor. Advance ticks
 * the list and then removes the timers that are done. Cancelling only sets a flag, so an action
 * may cancel or create timers while the pass is running.
 */
namespace Pastime.Engine;

/// <summary>A delayed or repeating call. It never fires in the frame that made it, and it ends with its owner.</summary>
public sealed class Timer : IWaitable
{
    private static readonly List<Timer> running = [];

    private readonly Action action;
    private readonly Entity? owner;
    private readonly float? interval;
    private readonly bool realTime;
    private readonly int firstFrame = Time.FrameCount + 1;
    private double remaining;
    private bool over;

    private Timer(float delay, float? interval, Action action, Entity? owner, bool realTime)
    {
        (remaining, this.interval, this.action, this.owner, this.realTime) = (delay, interval, action, owner, realTime);
        running.Add(this);
    }

    public static int LiveCount => running.Count;

    public bool Paused { get; set; }
    public float Remaining => (float)Math.Max(remaining, 0);

    /// <summary>Fired for the last time, cancelled, or without its owner.</summary>
    public bool IsDone => over || owner is { IsDestroyed: true };

    public static Timer After(float delay, Action action, Entity? owner = null, bool realTime = false) =>
        new(delay, null, action, owner, realTime);

    /// <summary>Fires at most once a frame. The first call comes after <paramref name="delay"/>, or one interval.</summary>
    public static Timer Every(float interval, Action action, Entity? owner = null, float? delay = null, bool realTime = false) =>
        new(delay ?? interval, interval, action, owner, realTime);

    public void Cancel() => over = true;

    /// <summary>
    /// A null action cancels all of the owner's timers. Otherwise delegates are compared by target
    /// and method, so naming the same method again finds its timer.
    /// </summary>
    internal static void CancelAll(Entity owner, Action? action)
    {
        foreach (var timer in running)
            timer.over |= timer.owner == owner && (action is null || timer.action == action);
    }

    internal static bool IsPending(Entity owner, Action action) =>
        running.Exists(timer => !timer.IsDone && timer.owner == owner && timer.action == action);

    internal static void Advance()
    {
        // Timers made by an action are reached in this same pass, but firstFrame turns them away
        // before any time is taken off.
        for (var i = 0; i < running.Count; i++)
            running[i].Tick();
        running.RemoveAll(static timer => timer.IsDone);
    }

    internal static void Reset() => running.Clear();

    private void Tick()
    {
        if (IsDone || Paused || Time.FrameCount < firstFrame || Standstill.Holds(owner))
            return;
        remaining -= realTime ? Time.RealDelta : Time.Delta;
        if (remaining > Time.Slack)
            return;
        over = interval is null;
        // The overrun is carried over: at 60 frames a second an interval of 0.025 fires in frame 2
        // with -0.0083 left, restarts at 0.0167 and fires again in frame 3. The floor of 0 keeps
        // intervals shorter than a frame from piling up debt.
        remaining = Math.Max(remaining + interval ?? 0, 0);
        Faults.Guard(action);
    }
}
