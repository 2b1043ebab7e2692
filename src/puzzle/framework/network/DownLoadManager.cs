/*
 * Holds waiting tasks in TaskPool and running ones in DownLoadingPool, and moves them along in
 * OnPhysicsStep. A step starts at most one waiting task, then settles the finished ones: a success
 * calls back, while a failure goes to ScoreFailure, which queues the task again or gives up. Tasks
 * compare by address, so the lists and the score table treat two tasks for one address as the
 * same.
 */
namespace Pastime.Puzzle;

/// <summary>A queue of downloads that runs a few at a time and tries failed ones again.</summary>
public sealed class DownLoadManager : BaseMonoSingleton<DownLoadManager>
{
    private readonly List<DownLoadTask> TaskPool = [];
    private readonly List<DownLoadTask> DownLoadingPool = [];
    private readonly Dictionary<DownLoadTask, int> ErrorPool = [];
    private int maxNumberOfDownloads = 3;
    private int maxNumberOfError = 3;
    private bool UseLog;

    public void Initialize(int maxNumberOfDownloads, int maxNumberOfError, bool useLog) =>
        (this.maxNumberOfDownloads, this.maxNumberOfError, UseLog) = (maxNumberOfDownloads, maxNumberOfError, useLog);

    /// <summary>False when that address is already waiting or running.</summary>
    public bool AddDownLoad(string url, Action<string, HttpAnswer>? onSuccess, Action<string, string>? onError)
    {
        // Built even when it may be refused, because the lookups need a task to compare. A refused
        // task is dropped along with its callbacks.
        var task = new DownLoadTask(url, onSuccess, onError);
        var refusal = TaskPool.Contains(task) ? "已经在任务队列中:" : DownLoadingPool.Contains(task) ? "已经在下载队列中:" : null;
        if (refusal == null)
            TaskPool.Add(task);
        else
            Trace(refusal + url);
        return refusal == null;
    }

    public void CancelDownload(ICollection<string> urls)
    {
        // A cancelled task's callbacks never run, since only tasks found in DownLoadingPool are
        // settled.
        TaskPool.RemoveAll(task => urls.Contains(task.Url));
        DownLoadingPool.RemoveAll(task => urls.Contains(task.Url));
    }

    public void CancelAllDownload()
    {
        TaskPool.Clear();
        DownLoadingPool.Clear();
        ErrorPool.Clear();
    }

    protected override void OnPhysicsStep()
    {
        // With three free places and three waiting tasks, it takes three steps to fill them.
        if (DownLoadingPool.Count < maxNumberOfDownloads && TaskPool.Count > 0)
            StartNext();

        // A completion may cancel other tasks, so the list is searched afresh each time.
        while (DownLoadingPool.Find(static task => task.IsDone()) is { } task)
        {
            // Taken out before its callback runs, so that the callback can queue the same address
            // again.
            DownLoadingPool.Remove(task);
            if (task.HasError())
                ScoreFailure(task);
            else
                task.CallSuccess();
        }
    }

    private void StartNext()
    {
        var task = TaskPool[0];
        TaskPool.RemoveAt(0);
        Trace(task + "开始下载:");
        task.SetDownload(Http.Get(task.Url));
        DownLoadingPool.Add(task);
    }

    // The score runs 0, 1, 3, 7, so the usual limit of 3 gives three tries.
    private void ScoreFailure(DownLoadTask task)
    {
        var score = ErrorPool.GetValueOrDefault(task);
        if (score >= maxNumberOfError)
        {
            task.CallError(task);
            return;
        }

        VantorLog.Log("尝试重新下载：" + task.Url);
        // A limit of 0 gives one try, 1 gives two, 2 or 3 gives three, and 4 to 7 gives four.
        ErrorPool[task] = 2 * score + 1;
        // Goes to the back of the queue. StartNext gives it a fresh request, which replaces the
        // failed one.
        TaskPool.Add(task);
    }

    private void Trace(string line)
    {
        if (UseLog)
            VantorLog.Log(line);
    }
}
