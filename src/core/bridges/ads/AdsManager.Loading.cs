/*
 * Runs the load cycles and defers the answers to them. An action is stored under a number, an
 * advert event merely queues that number, and RunDueCallbacks, called from OnUpdate, runs the
 * action, so game code does not run inside the back end's call. Load ties these together: request,
 * error or close, wait, request again. Until the back end exists, requests are dropped.
 */
namespace Pastime.Core.Morvet.Ads;

// For channels that load their adverts ahead: the load cycles, and the queue that defers their events to the next update.
public sealed partial class AdsManager
{
    private const int NoCallback = -1;
    private const float BannerRetryTime = 1;
    private const float QuickRetryTime = 0.1f;

    private readonly Dictionary<int, Action> callBackEvents = [];
    private readonly Queue<int> commonds = [];
    private int id;

    /// <summary>Seconds before a banner that was closed is loaded again.</summary>
    public float delayLoadBannerTime { get; set; } = 40;

    /// <summary>Where the developer's test controls write their results.</summary>
    public Label? text { get; set; }

    public bool IsInterstitialLoaded => true;

    public bool IsVideoLoaded => true;

    public bool IsFullVideoLoaded => true;

    public int CreateID() => id++;

    /// <summary>
    /// Gives the number under which the action waits, or NoCallback for null, which stores nothing.
    /// </summary>
    public int CreateCallBackID(Action? action)
    {
        if (action == null)
            return NoCallback;
        // The action is stored under the current id before CreateID returns that same id and moves
        // on: with id at 4, it is stored at 4, 4 is returned and id becomes 5.
        callBackEvents[id] = action;
        return CreateID();
    }

    /// <summary>Marks a registered callback as due.</summary>
    public void AddCommond(int callbackId) => commonds.Enqueue(callbackId);

    public void WaitForSeconds(float time, Action action) => After(time, action);

    /// <summary>
    /// The delay after a close is read when the load is requested, so a new delayLoadBannerTime
    /// counts from the next load on.
    /// </summary>
    public void LoadBanner() => Load((error, close) => ads?.LoadBanner(error, close), LoadBanner, BannerRetryTime, delayLoadBannerTime);

    public void LoadInterstitial() => Load((error, close) => ads?.LoadInterstitial(error, close), LoadInterstitial);

    public void LoadFullVideo() => Load((error, close) => ads?.LoadFullVideo(error, close), LoadFullVideo);

    public void ReloadBanner() => WaitForSeconds(delayLoadBannerTime, LoadBanner);

    public void ShowFullVideo(Action? callBack)
    {
        // Without a callback the back end gets null, so NoCallback is never queued here.
        var finished = CreateCallBackID(callBack);
        ads?.ShowFullVideo(finished == NoCallback ? null : () => AddCommond(finished));
    }

    public void CreateInterstitial() => ads?.CreateInterstitial();

    public void CreateFullVideo() => ads?.CreateFullVideo();

    public void CloseBanner() => ads?.CloseBanner();

    public void CloseInterstitial() => ads?.CloseInterstitial();

    public void CloseVideo() => ads?.CloseInterstitial();

    public void CloseFullVideo() => ads?.CloseFullVideo();

    public void CreateBanner() { }

    public void CreateVideo() { }

    public void LoadVideo() { }

    public void OnBannerClose() { }

    public void TestShowInter() => ShowInterstitial(() => Append("获取插屏"), "1");

    public void TestVideo() => ShowVideo(() => Append("获取激励"));

    public void TestFullVideo() => ShowFullVideo(() => Append("获取全屏视频"));

    private void Append(string term) => text?.Text += Localization.Get(term);

    /// <summary>Asks for a load. Whichever comes first, its error or its close, starts the next one after a wait.</summary>
    private void Load(Action<Action, Action> request, Action again, float afterError = QuickRetryTime, float afterClose = QuickRetryTime)
    {
        // Both numbers exist before the request, so an answer that comes during the call is
        // handled too. With error 4 and close 5, an error queues 4 and removes 5; if 5 is queued
        // later, it finds no action and starts no second cycle.
        var error = CreateCallBackID(() => WaitForSeconds(afterError, again));
        var close = CreateCallBackID(() => WaitForSeconds(afterClose, again));
        request(() => Settle(error, forget: close), () => Settle(close, forget: error));
    }

    private void Settle(int due, int forget)
    {
        AddCommond(due);
        callBackEvents.Remove(forget);
    }

    private void RunDueCallbacks()
    {
        while (commonds.TryDequeue(out var due))
        {
            // Removing the action before it runs means that a number queued twice runs it once.
            // Numbers queued by the action itself are handled in this same loop.
            if (callBackEvents.Remove(due, out var action))
                action();
        }
    }
}
