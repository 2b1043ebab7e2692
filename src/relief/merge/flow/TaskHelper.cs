namespace Pastime.Relief.Merge;

/// <summary>Waits over sets of tasks, on the main thread: until all of them, or the first of them, has completed.</summary>
public static class TaskHelper
{
    /// <summary>A one-shot barrier: the waiters are released together by the last of a fixed number of arrivals.</summary>
    public sealed class CoroutineBlocker(int count)
    {
        private int count = count;
        private List<TaskCompletionSource>? tcss = [];

        /// <summary>One arrival; completes when the barrier has released, at once if it already has.</summary>
        public Task WaitAsync()
        {
            count--;
            if (count < 0)
                return Task.CompletedTask;
            if (count == 0)
            {
                var waiting = tcss!;
                tcss = null;
                foreach (var source in waiting)
                    source.SetResult();
                return Task.CompletedTask;
            }
            var arrival = new TaskCompletionSource();
            tcss!.Add(arrival);
            return arrival.Task;
        }
    }

    public static Task WaitAll(Task[]? tasks) => WaitOver(tasks, all: true);

    /// <summary>The list is read once, at the call.</summary>
    public static Task WaitAll(List<Task>? tasks) => WaitOver(tasks?.ToArray(), all: true);

    public static Task WaitAll<T>(Task<T>[]? tasks) => WaitOver(tasks, all: true);

    public static Task WaitAny(Task[]? tasks) => WaitOver(tasks, all: false);

    public static Task WaitAny<T>(Task<T>[]? tasks) => WaitOver(tasks, all: false);

    private static Task WaitOver(Task[]? tasks, bool all)
    {
        if (tasks == null || tasks.Length == 0)
            return Task.CompletedTask;
        var blocker = new CoroutineBlocker(all ? tasks.Length + 1 : 2);
        foreach (var task in tasks)
            _ = RunOneTask(task, blocker);
        return blocker.WaitAsync();
    }

    // A task that fails never arrives, so a wait over it never completes; the fault goes to the engine's report.
    private static async Task RunOneTask(Task task, CoroutineBlocker blocker)
    {
        try
        {
            await task;
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
            return;
        }
        await blocker.WaitAsync();
    }
}
