namespace Pastime.Engine;

/// <summary>
/// Work on a worker thread. It must not touch nodes, preferences or the shared random numbers. In a replayable run the next
/// frame waits for it, so the result arrives in the same frame every time.
/// </summary>
public static class Jobs
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(2);
    private static readonly List<(Task Task, Action Deliver)> running = [];

    /// <summary>An exception in the work is a fault, and no result arrives.</summary>
    public static Pending<T> Run<T>(Func<T> work) => Watch(Task.Run(work));

    public static void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    internal static Pending<T> Watch<T>(Task<T> task)
    {
        var pending = new Pending<T>();
        running.Add((task, () => pending.Finish(task.GetAwaiter().GetResult())));
        return pending;
    }

    internal static void DeliverFinished()
    {
        var index = 0;
        for (var left = running.Count; left > 0; left--)
        {
            var (task, deliver) = running[index];
            if (task.IsCompleted || Services.IsReplayable)
            {
                running.RemoveAt(index);
                Faults.Guard(deliver);
            }
            else
            {
                index++;
            }
        }
    }

    /// <summary>Gives unfinished work a moment, since it may be a save. Its results are dropped.</summary>
    internal static void Stop()
    {
        Task.WaitAny([Task.WhenAll(running.Select(job => job.Task))], LongestWaitAtQuit);
        running.Clear();
    }
}
