namespace Pastime.SnakeArena;

/// <summary>The arena's design events, each an identifier and a number, sent to the analytics sink of the host.</summary>
public static class AnalyticLogManager
{
    public const string HostCall = "onDesignEvent";

    public static void Design(string eventId, float value = 1) => Host.TryCall(HostCall, eventId, value);

    public static void SessionCount() => Design("SessionCount");

    public static void ShowCoinPanel() => Design("PanelShowCount:ShowCoinPanelFromIcon");

    /// <summary>The skin icon also asks for an interstitial, before its events.</summary>
    public static void ShowSkinsPanel()
    {
        MyAdsManager.instance?.PlayCommonInsert();
        Design("PanelShowCount:ShowSkinPanelFromIcon");
        if (Prefs.GetInt("firstSkinPanelOpen") == 1)
            return;
        Prefs.SetInt("firstSkinPanelOpen", 1);
        Design("PanelShowCount:FirstShowSkinPanelCount");
    }

    public static void VideoRequested(string eventId)
    {
        Design(eventId);
        Design("Rewards:VideoRequestTotal");
    }
}
