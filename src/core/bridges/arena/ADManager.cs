using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The snake arena's ad adapter. It maps the arena's calls onto the ads bridge and keeps asking for the banner.</summary>
public sealed class ADManager : Component
{
    /// <summary>The region: abroad or China.</summary>
    public enum gnhw { EN, CN }

    /// <summary>A reward is dropped unless a node of this name exists.</summary>
    public const string NodeName = "ADManager";

    /// <summary>The ad strategy "rewarded videos only".</summary>
    private const int VideosOnly = 1;
    private const float LogoTime = 0.1f;

    private readonly OrderedDictionary<Action, float> times = [];
    private Node? logoimg;
    private float bjgcount;
    private ADCallback? adcallback;
    private int ADIndex;

    public static ADManager? _instance { get => field.OrNull(); private set; }

    public gnhw Locale_area { get; set; }

    public bool isGuoNei => Locale_area == gnhw.CN;

    /// <summary>The ad strategy; 0 until the adapter has started.</summary>
    public int ggtype { get; private set; }

    /// <summary>Real seconds between banner requests.</summary>
    public float bannertimejg { get; set; } = 15;

    /// <summary>Counts down in real seconds.</summary>
    public float insertTimeCount { get; set; }

    /// <summary>When set, this is the reward in place of the receiver's.</summary>
    public Action? action { get; set; }

    public Action? falsecb { get; set; }

    /// <summary>Runs when the channel's game center reports that the player entered it.</summary>
    public Action? evgcsuccb { get; set; }

    public Action? exitcb { get; private set; }

    protected override void OnCreate()
    {
        Log.Info("===awake==");
        if (Persistent.KeepFirst(this, _instance))
            _instance = this;
    }

    protected override void OnStart()
    {
        Log.Info("===Start==");
        ggtype = VideosOnly;
        if (Node.Find("Canvas/ADTest/bannerTest") is { } banner)
            banner.Position = new Vector3(banner.Position.X, banner.Rect.Size.Y / 2, 0);
        logoimg = Node.Find("Canvas/Image");
        logoimg?.Active = isGuoNei;
        if (isGuoNei)
            After(LogoTime, logo);
        showBanner();
    }

    protected override void OnUpdate()
    {
        var elapsed = Time.RealDelta;
        if (insertTimeCount > 0)
            insertTimeCount -= elapsed;
        bjgcount += elapsed;
        if (bjgcount >= bannertimejg)
        {
            bjgcount = 0;
            showBanner();
        }

        if (times.Count > 0)
            RunTimeOuts(elapsed);
    }

    public int getGGType() => VideosOnly;

    public void showBanner() => AdsManager.Instance.ShowBanner();

    public void showInsert() => AllShowInster.Request();

    /// <summary>The receiver hears only of a video that was watched.</summary>
    public void showVideo(ADCallback adc, int index)
    {
        adcallback = adc;
        ADIndex = index;
        AdsManager.Instance.ShowVideo(onVideoComplete);
    }

    /// <summary>Shows nothing, and neither action runs.</summary>
    public void showVideo(Action? action1, Action? falsecb) { }

    public void onVideoComplete()
    {
        if (Scenes.FindNode(NodeName) == null)
        {
            Log.Info(NodeName);
            return;
        }

        Log.Info("==onVideoComplete==");
        if (action != null)
            action();
        else
            adcallback?.onVideoComplete(ADIndex);
    }

    public void onVideoFailed()
    {
        Log.Info("==onVideoFailed==");
        adcallback?.onVideoFailed(ADIndex);
        falsecb?.Invoke();
    }

    public void onVideoClose()
    {
        Log.Info("==onVideoClose==");
        adcallback?.onVideoClose(ADIndex);
        falsecb?.Invoke();
    }

    public void onVideoShow()
    {
        Log.Info("==onVideoShow==");
        adcallback?.onVideoShow(ADIndex);
    }

    /// <summary>Runs an action after some real seconds. One that is already waiting keeps its earlier time.</summary>
    public void setTimeOut(Action acb, float time) => times.TryAdd(acb, time);

    public void enterVivoGameCenter(Action? succcb) => evgcsuccb = succcb;

    public void enterVivoGameCenterSucccess() => evgcsuccb?.Invoke();

    public void reigstExitCb(Action? ecb) => exitcb = ecb;

    /// <summary>The privacy-policy entry.</summary>
    public void yizc() => Log.Info("==yszc==");

    /// <summary>The more-games entry.</summary>
    public void more() => Log.Info("==more==");

    /// <summary>The host's notice that the player is leaving.</summary>
    public void onExit() => Log.Info("==onExit==");

    public void exitGame() { }

    public void androidToast(string str) { }

    public void logo() => logoimg?.Active = false;

    private void RunTimeOuts(float elapsed)
    {
        Action[] waiting = [.. times.Keys];
        foreach (var due in waiting)
        {
            if ((times[due] -= elapsed) > 0)
                continue;
            times.Remove(due);
            due();
        }
    }
}
