/*
 * Ties an address to its callbacks and to the request that DownLoadManager attaches when the
 * task's turn comes.
 */
namespace Pastime.Puzzle;

/// <summary>One file to fetch. Tasks are equal when their addresses are.</summary>
public sealed class DownLoadTask(string url, Action<string, HttpAnswer>? SuccessCallBack, Action<string, string>? ErrorCallBack)
{
    private Pending<HttpAnswer>? download;

    public string Url => url;

    public void SetDownload(Pending<HttpAnswer> request) => download = request;

    /// <summary>
    /// Throws before SetDownload, so ask only tasks that have been started.
    /// </summary>
    public bool IsDone() => download?.IsDone ?? throw new InvalidOperationException("下载对象为空!!");

    public bool HasError() => GetError() != null;

    /// <summary>
    /// Null also while the request is running, so check IsDone before taking null as success.
    /// </summary>
    public string? GetError() => download == null ? "未知错误" : download.IsDone ? download.Result.Error : null;

    public void CallSuccess() => SuccessCallBack?.Invoke(Url, download!.Result);

    public void CallError(DownLoadTask task) => ErrorCallBack?.Invoke(Url, task.GetError() ?? "");

    public override bool Equals(object? obj) => obj is DownLoadTask other && other.Url == Url;

    /// <summary>
    /// Must agree with Equals, as tasks serve as dictionary keys for the failure scores.
    /// </summary>
    public override int GetHashCode() => Url.GetHashCode();

    public override string ToString() => "[TaskDownlow]url:" + Url;
}
