/*
 * Fetches newer data from the service in two separate ways, both ending in CallPatchFinished.
 * beginUpdate sends two queries through Ask, whose answers are parsed into the temporary fields
 * and counted; the count is posted to the main thread, where _onContextHttpCountChanged saves the
 * data or reports failure. DownloadSections queues files with DownLoadManager and strikes them off
 * downLoadList as they arrive. Both ways share onPatchFinished, so a second call made before the
 * first has finished replaces its completion.
 */
using System.Text;
using System.Text.Json;

namespace Pastime.Puzzle.Vantor;

public sealed partial class PatchManager
{
    private const int FirstDownloadPercent = 30;
    private const int DownloadPercents = 20;

    // The live service is always asked for this version of the settings.
    private const int LiveSettingsVersion = 2;

    /// <summary>
    /// Fixed once for the process, so repeated queries carry the same time value.
    /// </summary>
    private static readonly long startTime = Clock.UtcNow.ToUnixTime();

    /// <summary>
    /// The sections still missing. It shrinks as files arrive, while downLoadCount keeps the
    /// starting number for the progress bar.
    /// </summary>
    private readonly List<TaskSection> downLoadList = [];
    /// <summary>
    /// Counts answers, good or bad, since the last beginUpdate.
    /// </summary>
    private int mHttpCount;
    private int downLoadCount;

    public int ContextHttpCount => mHttpCount;

    /// <summary>Asks the service for a newer catalogue and newer settings, and caches them when both answers are good.</summary>
    public void beginUpdate(Action<ResponseGames?, ResponseGames?> onFinished)
    {
        (onPatchFinished, mHttpCount, mHttpErrorCount) = (onFinished, 0, 0);
        (mTempGameConfig, mTempServerConfig) = (null, null);
        if (!NetManager.netWorkReachable)
        {
            CallPatchFinished(enPatchState.Failed, Error_NoInternet);
            return;
        }

        // One time limit covers both queries.
        timeOutCall(TimeOutSeconds, Error_Timeout1);
        var settingsVersion = IsTest ? GetServerConfigVersion() : LiveSettingsVersion;
        Ask($"gameconfig?pv={Version}&dv={GetGameConfigVersion()}&did={Device.Id.ToLowerInvariant()}",
            ReadCatalogue, "Server Error 1", "[TestInfo]response levelConfig:");
        Ask($"settings_v3?platform={ServerConfig.Platform}&did={Device.Id}&version={settingsVersion}",
            ReadSettings, "Server Error 2", "response serverConfig:");
    }

    /// <summary>Fetches section files into the cache, and finishes when all are there or one has failed.</summary>
    public void DownloadSections(IEnumerable<TaskSection> sections, Action<ResponseGames?, ResponseGames?> onFinished)
    {
        onPatchFinished = onFinished;
        downLoadList.Clear();
        downLoadList.AddRange(sections);
        downLoadCount = downLoadList.Count;
        foreach (var task in downLoadList)
            DownLoadManager.Instance.AddDownLoad(task.Section.Url, OnDownLoadSectionFileSuccess, OnDownLoadSectionFileFailure);
        // Needed for an empty list, where no download would ever call back.
        FinishIfDownloaded();
    }

    /// <summary>
    /// An answer is counted once, whether it was read, was unreadable or never came. Only a
    /// JsonException from read counts as unreadable.
    /// </summary>
    private void Ask(string query, Action<string, string> read, string unreadable, string failureLog)
    {
        NetManager.Get(PuzzleSettings.Service(IsTest, $"api/cogmosa/{query}&time={startTime}"), OnAnswer, OnError);

        void OnAnswer(string url, byte[] bytes)
        {
            try
            {
                read(url, Encoding.UTF8.GetString(bytes));
                CountAnswer(failure: null);
            }
            catch (JsonException error)
            {
                LogError(error);
                CountAnswer(unreadable);
            }
        }

        void OnError(string url, string error)
        {
            Trace(failureLog + url + "\n" + error);
            CountAnswer(Error_ServerError);
        }
    }

    private void CountAnswer(string? failure)
    {
        if (failure != null)
            (mHttpErrorCount, errorMsg) = (mHttpErrorCount + 1, failure);
        // The number is copied before posting. If both answers come in before the posted calls
        // run, those still deliver 1 and 2, so the save is triggered once and not twice.
        var count = ++mHttpCount;
        MainThread.Post(() => _onContextHttpCountChanged(count));
    }

    /// <summary>
    /// A body of plain "null" parses to null. Throwing makes Ask count it as a failure like any
    /// other unreadable answer.
    /// </summary>
    private static T Read<T>(string text) => JsonHelper.Parse<T>(text) ?? throw new JsonException("The answer is empty.");

    private void ReadCatalogue(string url, string text)
    {
        Trace("[TestInfo]response levelConfig:" + url + "\n" + text);
        var answer = Read<ResponseData>(text);
        // An answer with another code, or with an empty catalogue, leaves mTempGameConfig null. It
        // still counts as answered, and the cached catalogue stays in use.
        if (answer.Code != ResponseData.Success)
        {
            Trace("[TestInfo]server error:" + url);
        }
        else if (answer.games is { games.Count: > 0 })
        {
            mTempGameConfig = answer.games;
            Trace("[TestInfo]need upgrade level config!!True");
        }
    }

    private void ReadSettings(string url, string text)
    {
        var settings = Read<ServerConfigResponse>(text).data;
        // No data means nothing newer, which is not a failure.
        if (settings == null)
        {
            Log("[TestInfo]" + text);
            Log("[TestInfo]不需要更新云端配置:" + GetServerConfigVersion());
            return;
        }

        // Once cached, settings with a record missing would break every later start.
        if (settings.HasNullData())
            throw new JsonException("The settings are incomplete.");
        Log("[TestInfo]收到云端配置数据:" + url + "\n" + text);
        mTempServerConfig = settings;
    }

    private void OnDownLoadSectionFileSuccess(string url, HttpAnswer download)
    {
        Trace("OnDownLoadSectionFileSuccess:" + url);
        try
        {
            // Removes all sections that share the address, as the manager fetches a repeated
            // address once. Zero means that the address was no longer awaited, and nothing is
            // written.
            var removed = downLoadList.RemoveAll(task => task.Section.Url == url);
            if (removed > 0)
            {
                WriteSection(url, download.Text);
                ShowDownloadProgress();
            }

            Trace("OnDownLoadSectionFileSuccess: remove " + removed);
        }
        catch (ArgumentException error)
        {
            // Returns after this, so that a section which could not be written is not followed by
            // a report of success.
            OnDownLoadSectionFileFailure(url, error.Message);
            return;
        }

        FinishIfDownloaded();
    }

    private void WriteSection(string url, string text)
    {
        var path = PathHelperNL.IsEditor ? PathHelperNL.GetResFullNameFromUrl(url) : PathHelperNL.GetCacheFullNameFromUrl(url);
        // An existing file is kept as it is, so changed content reaches the player only under a
        // new address.
        if (FileHelper.Exists(path))
            return;
        Trace("OnDownLoadSectionFileSuccess 写入文件:" + path);
        FileHelper.WriteAllText(path, text);
    }

    private void ShowDownloadProgress()
    {
        var done = downLoadCount - downLoadList.Count;
        // With 4 sections and 1 arrived this gives 30 + 20 * 1 / 4 = 35, and 50 when all are in,
        // the value from which onStart continues. The count is not zero here, as a section has
        // just been removed.
        var percent = Maths.Round(FirstDownloadPercent + DownloadPercents * (float)done / downLoadCount);
        // The launcher view may already be gone, so a missing one is passed over.
        LauncherView.instance.OrNull()?.SetProgress($"{done + 1}/{downLoadCount}", percent);
    }

    private void FinishIfDownloaded()
    {
        if (downLoadList.Count > 0)
            return;
        Trace("[TestInfo]关卡数据下载完成！");
        saveToFile();
        CallPatchFinished(enPatchState.Success);
    }

    private void OnDownLoadSectionFileFailure(string url, string error)
    {
        LogError("OnDownLoadSectionFileFailure:" + url + "  " + error);
        // Cancelling the rest keeps their callbacks from running, so one failed file ends the
        // whole batch.
        DownLoadManager.Instance.CancelDownload([.. downLoadList.Select(task => task.Section.Url)]);
        CallPatchFinished(enPatchState.Failed, Error_ServerError);
    }
}
