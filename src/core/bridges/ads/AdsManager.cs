namespace Pastime.Core.Morvet.Ads;

/// <summary>The one door through which the halls and games ask the host for adverts and for quitting.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>The host sends its answers to the node of this name.</summary>
    public const string NodeName = "AdsManager";

    private const float ThrottleTime = 2;

    private static AdsManager? current;

    private BaseAds? ads;
    private Action? callByVideo;
    private Action? callByVideo1;
    private bool isBannerOk = true;
    private bool isInterstitialOk = true;
    private bool isPingCe;

    /// <summary>The bridge. The start scene carries it; a run that begins elsewhere gets one, ready at once, on first use.</summary>
    public static AdsManager Instance
    {
        get
        {
            if (!current.IsAlive())
                Persistent.Create<AdsManager>(NodeName).BuildBackEnd();
            return current!;
        }
        set => current = value;
    }

    /// <summary>A slot for the toys, which keep the name of the open toy here.</summary>
    public string Touchable { get; set; } = "";

    /// <summary>Builds the channel's back end when the bridge starts.</summary>
    public Func<BaseAds> Channel { get; set; } = () => new VivoAds();

    /// <summary>The node for the start scene.</summary>
    public static Node Build() => new(NodeName, new AdsManager());

    protected override void OnCreate()
    {
        // With two nodes of one name the host's answers could reach the wrong one.
        if (current.IsAlive())
            current.Node.Destroy();
        current = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => BuildBackEnd();

    protected override void OnUpdate() => RunDueCallbacks();

    // Escape is read after all updates, so that a game has had its chance to take the press.
    protected override void OnLateUpdate()
    {
        if (Input.Pressed(Key.Escape) && !Input.IsTaken(Key.Escape))
            ExitGame();
    }

    public void ShowBanner()
    {
        if (PassThrottle(ref isBannerOk, LoadBannerOk))
            ads?.ShowBanner();
    }

    /// <param name="callBack">Never runs: no game waits for an interstitial.</param>
    /// <param name="id">The placement: "1" in a game, "2" on navigation.</param>
    public void ShowInterstitial(Action? callBack, string id)
    {
        if (PassThrottle(ref isInterstitialOk, LoadInterstitialOk))
            ads?.ShowInterstitial(null, id);
    }

    /// <inheritdoc cref="ShowInterstitial"/>
    public void ShowInterstitial2(Action? callBack, string id)
    {
        if (PassThrottle(ref isInterstitialOk, LoadInterstitialOk))
            ads?.ShowInterstitial2(null, id);
    }

    /// <summary>Asks for a rewarded video, in place of any that is pending. Off the device and in review mode it pays at once.</summary>
    public void ShowVideo(Action? reward, Action? fail = null)
    {
        Engine.Log.Info("ShowVideo");
        callByVideo = reward;
        callByVideo1 = fail;
        if (!Host.IsAttached || isPingCe)
            Once.Run(ref callByVideo);
        ads?.ShowVideo(null, null);
    }

    /// <summary>The host's answer to a rewarded video: "1" when it was watched.</summary>
    public void callByAndroid(string isOk) => Once.Run(ref isOk == "1" ? ref callByVideo : ref callByVideo1);

    /// <summary>Sets review mode.</summary>
    public void SetPingCe(bool isp, Action? callBack = null)
    {
        isPingCe = isp;
        callBack?.Invoke();
    }

    public void ExitGame() => ads?.ExitGame();

    public void QuitApplication() => GameLoop.Quit();

    /// <summary>Writes a line if the host's log switch is on. As a side effect it switches the game's log off.</summary>
    public void Log(string str) => ads?.Log(str);

    public int getLogoIndex() => ads?.getLogoIndex() ?? 0;

    public void HideNativeInterstitialAd() => ads?.HideInterstitial();

    public void LoadBannerOk() => isBannerOk = true;

    public void LoadInterstitialOk() => isInterstitialOk = true;

    /// <summary>The more-games hook, which no channel serves.</summary>
    public void JumpLeisureSubject() { }

    private void BuildBackEnd() => ads ??= Channel();

    /// <summary>A request that passes holds its flag down for a while. One that is dropped raises it, so the next one passes.</summary>
    private bool PassThrottle(ref bool ready, Action raise)
    {
        var passes = ready && ads != null;
        ready = !passes;
        if (passes)
            WaitForSeconds(ThrottleTime, raise);
        return passes;
    }
}
