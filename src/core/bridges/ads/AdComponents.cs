using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>Asks for the in-game interstitial whenever its panel appears.</summary>
public sealed class AllShowInster : Component
{
    /// <summary>The usual request for the in-game interstitial.</summary>
    public static void Request()
    {
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial(null, "1");
    }

    protected override void OnEnable() => Request();
}

/// <summary>Counts its node among the open windows while it is shown.</summary>
public sealed class LoadShowAdmob : Component
{
    protected override void OnEnable() => GameMgr.Instance?.WindowLists.Add(Node);

    protected override void OnDisable() => GameMgr.Instance?.WindowLists.Remove(Node);
}

/// <summary>Hides its node when the snake arena's ad strategy has no rewarded videos.</summary>
public sealed class ADGGType : Component
{
    /// <summary>Lets an adapter of the same scene start first.</summary>
    private const float Delay = 0.01f;

    protected override void OnEnable() => After(Delay, () =>
    {
        if (ADManager._instance is { ggtype: 0 })
            Node.Active = false;
    });
}

/// <summary>A loading cover that goes away by itself.</summary>
public sealed class loadingEnable : Component
{
    private const float ShownTime = 2;

    protected override void OnStart() => After(ShownTime, dispear);

    public void dispear() => Node.Active = false;
}

/// <summary>A button that the host may hide.</summary>
public sealed class hideicon : Component
{
    protected override void OnStart()
    {
        var shown = Host.Ask("IsShowBtn", true);
        if (Host.IsAttached)
            Log.Info("IsShowBtn:" + shown);
        Node.Active = shown;
    }
}

/// <summary>The buttons for the host's pages, which only one channel's edition shows.</summary>
public sealed class showPrivacyPolicy : Component
{
    protected override void OnStart() => Node.Active = SDKManager_RVK.Instance.isOppo();

    public void showPrivacyPolicy1() => Open("showPrivacyPolicy");

    public void showFeedback() => Open("showFeedback");

    public void showMoreGame() => Open("showMoreGame");

    private static void Open(string page)
    {
        try
        {
            Host.Call(page);
            Log.Info(page);
        }
        catch (Exception error)
        {
            Log.Info("yszc-e" + error);
        }
    }
}
