/*
 * Decides when the patch step is over and hands the catalogue to whoever asked. Initialize goes
 * straight to the end by reporting the full number of answers, while the update path gets there by
 * counting real ones. Both pass through _onContextHttpCountChanged, then tryUpdateLevelConfig,
 * saveToFile and CallPatchFinished. CallPatchFinished is the single exit for success, failure and
 * time-out, and it clears the completion so that it runs once.
 */
namespace Pastime.Puzzle.Vantor;

public enum enPatchState
{
    Success,
    Failed,
}

/// <summary>
/// The launcher's patch step, which hands over the catalogue at once. The update path that asks the service for newer data,
/// which start-up does not take, is in PatchManager.Update.cs.
/// </summary>
public sealed partial class PatchManager : BaseMonoSingleton<PatchManager>
{
    public const string Error_Timeout1 = "Timeout1";
    public const string Error_Timeout2 = "Timeout2";
    public const string Error_NoInternet = "NoInternet ";
    public const string Error_ServerError = "Server Error";

    /// <summary>The client's protocol version.</summary>
    public const string Version = "0";

    /// <summary>
    /// The number of queries that beginUpdate sends. The two must be changed together, or the count
    /// never matches.
    /// </summary>
    private const int fixedHttpCount = 2;
    private const float TimeOutSeconds = 4;

    private int mHttpErrorCount;
    private string errorMsg = "";
    private Routine? timeOutRoutine;
    private Action<ResponseGames?, ResponseGames?>? onPatchFinished;
    /// <summary>
    /// The catalogue last handed over, kept as a fallback for when none can be loaded.
    /// </summary>
    private ResponseGames? games;
    /// <summary>
    /// Fetched but not yet stored. Null means that there is nothing new to write, as with
    /// mTempServerConfig.
    /// </summary>
    private ResponseGames? mTempGameConfig;
    private ServerData? mTempServerConfig;
    private ConfigVersion? mConfigVersion;

    public static enPatchState EnPatchState { get; private set; }
    public static string PatchReason { get; private set; } = "";

    public bool UseLog { get; private set; }
    public bool DevMode { get; private set; }
    public bool IsTest { get; private set; }
    public InnerSectionFileList mInnerSectionFileList { get; } = new();

    /// <summary>The completion gets the built-in and the cached catalogue, inside this call.</summary>
    public void Initialize(Action<ResponseGames?, ResponseGames?>? onFinished, bool isTest, bool useLog, bool devMode)
    {
        (IsTest, UseLog, DevMode) = (isTest, useLog, devMode);
        // Read before the step finishes, as saveToFile would otherwise make an empty record in its
        // place.
        mConfigVersion = ConfigVersion.GetConfigVersion();
        mInnerSectionFileList.Initialize();
        if (onFinished == null)
            LogError("未设置完成的回调！！！");
        onPatchFinished = onFinished;
        // Acts as if both answers were in, so the step finishes within this call and no query is
        // sent.
        _onContextHttpCountChanged(fixedHttpCount);
    }

    /// <summary>
    /// Zero until Initialize has run.
    /// </summary>
    public int GetGameConfigVersion() => mConfigVersion?.GameConfigVersion ?? 0;

    public int GetServerConfigVersion() => mConfigVersion?.ServerConfigVersion ?? 0;

    public void CancelAllUpdateProgress()
    {
        DownLoadManager.Instance.CancelAllDownload();
        NetManager.StopAll();
    }

    private void _onContextHttpCountChanged(int count)
    {
        // Checked before the count, so one bad answer ends the update without waiting for the
        // other, and nothing is saved. A first good answer, with count 1, does nothing yet.
        if (mHttpErrorCount > 0)
        {
            Log("[TestInfo]更新失败!!" + errorMsg);
            CallPatchFinished(enPatchState.Failed, errorMsg);
        }
        else if (count == fixedHttpCount)
        {
            tryUpdateLevelConfig();
        }
    }

    private void tryUpdateLevelConfig()
    {
        timeOutCall(TimeOutSeconds, Error_Timeout2);
        Log("[TestInfo]没有需要下载的关卡数据");
        // Saving comes before finishing, because CallPatchFinished loads the catalogue from
        // storage.
        saveToFile();
        CallPatchFinished(enPatchState.Success);
    }

    private void saveToFile()
    {
        mConfigVersion ??= new();
        if (mTempServerConfig == null && mTempGameConfig == null)
        {
            Log("[TestInfo]不需要重新写入配置文件" + mConfigVersion);
            return;
        }

        try
        {
            // The version number is taken only once its file has been written.
            if (mTempServerConfig is { } settings)
                mConfigVersion.ServerConfigVersion = Store(PathHelperNL.PB_DATA_FILENAME, settings).version;
            if (mTempGameConfig is { } catalogue)
                mConfigVersion.GameConfigVersion = Store(PathHelperNL.PB_GAME_FILENAME, catalogue).Version;
            if (PathHelperNL.IsEditor)
                InnerSectionFileList.Save(mTempGameConfig);
            // Comes last: if a write above throws, the stored version numbers stay old, and the
            // next update asks for the data again.
            mConfigVersion.Save();
            Log("[TestInfo]数据更新完成" + mConfigVersion);
        }
        catch (Exception error)
        {
            LogError("[TestInfo]" + error);
        }
    }

    /// <summary>
    /// Returns the record so that the caller can read its version in the same expression.
    /// </summary>
    private static T Store<T>(string name, T record) where T : class
    {
        FileHelper.WriteAllBytes(PathHelperNL.WritableFile(name), ProtobufHelper.SerializeObject(record));
        return record;
    }

    private void CallPatchFinished(enPatchState state, string reason = "")
    {
        // Stops the timer first, so that it cannot report a time-out for a step that is already
        // over.
        timeOutRoutine?.Stop();
        Log("CallPatchFinished 1");
        if (onPatchFinished is { } finished)
        {
            Log("CallPatchFinished 2");
            // Loaded on failure too, so the player goes on with the stored catalogue. If none
            // loads, the previous one stays. The completion gets this same object for both of its
            // arguments.
            games = ResourceLoader.Instance.LoadRecord<ResponseGames>(PathHelperNL.PB_GAME_FILENAME) ?? games;
            (EnPatchState, PatchReason) = (state, reason);
            // Cleared before the call, since the completion may start another update and set its
            // own. Clearing afterwards would wipe that one.
            onPatchFinished = null;
            finished(games, games);
        }

        // Sent for failures as well, despite the event's name; State tells them apart.
        var parameters = new Dictionary<string, object> { ["State"] = state.ToString() };
        if (state == enPatchState.Failed)
            parameters["Reason"] = reason;
        CmAnalytics.LogAppEvent(enFirebase.LoadingSucceed, parameters);
    }

    private void timeOutCall(float seconds, string kind)
    {
        // Only one timer runs at a time, so a new limit replaces the old one.
        timeOutRoutine?.Stop();
        timeOutRoutine = StartRoutine(TimeOut());

        IEnumerator<Wait> TimeOut()
        {
            yield return Wait.RealSeconds(seconds);
            Trace("web rquest timeout!!!" + kind);
            CallPatchFinished(enPatchState.Failed, kind);
        }
    }

    private void Trace(string line)
    {
        if (UseLog)
            Log(line);
    }
}
