namespace Pastime.Puzzle;

/// <summary>Counts the seconds of play, and after enough of them offers to ask whether the player is having fun.</summary>
public sealed class GamePlayTimeLogic : BaseMonoSingleton<GamePlayTimeLogic>, IDiaplayDialog
{
    private Timer? gameTimeTimer;

    public static void ResetSingleGamePlayTime() => GameData.SingleGamePlayTime = 0;

    public static void DoRateUs()
    {
        GameData.IsRateus = true;
        ResetSingleGamePlayTime();
        Device.OpenAddress(LocalGlobalSetting.RATEUS_URL);
    }

    public bool NeedShow() => GameData.SingleGamePlayTime >= LocalGlobalSetting.RATEUS_INTERVAL_TIME && VantorSceneManager.IsGame();

    public bool Show()
    {
        if (!NeedShow())
            return false;
        ContextManager.Instance.Push(new HavingFunContext());
        return true;
    }

    protected override void OnStart()
    {
        gameTimeTimer = Every(1, CountSecond);
        // The window had the focus before the collection started, so today's visit would go unnoticed.
        OnAppFocus(true);
    }

    protected override void OnAppPause(bool paused) => gameTimeTimer?.Paused = paused;

    protected override void OnAppFocus(bool focused) => GameData.GetPlayerActiveData().UpdateLastOnlineTime();

    private static void CountSecond()
    {
        GameData.GamePlayTime++;
        if (!GameData.IsRateus)
            GameData.SingleGamePlayTime++;
        if (Clock.Now.GetToTatalDays(GameData.TodayOnlineMoment) >= 1)
            (GameData.TodayOnlineTime, GameData.TodayOnlineMoment) = (0, Clock.Now);
        GameData.TodayOnlineTime++;
    }
}
