/*
 * Drives the HUD during a level: it shows the level, coins, hint price and half-off countdown, and
 * sends undo, reset and hint taps to the puzzle as bus events. WhileAlive listens from OnAwake to
 * OnDestroy for changes to the controls, and WhileEntered from OnEnter to OnExit for coins,
 * experience and completion. Taps are blocked until the enter animation ends and again while
 * another view pauses this one. OnGameCompleted closes the HUD and then opens the settlement view.
 */
using Pastime.Core;
using Pastime.Core.WembGame;
using static Pastime.Puzzle.enUIEventID;

namespace Pastime.Puzzle;

/// <summary>The HUD over a level of any type. It hands the player's actions to the puzzle through the event bus.</summary>
public sealed class GameView : ShellView
{
    private const float SettlementDelay = 0.4f;
    private const string StrayCamera = "Stage Camera";

    internal Label txtLevel = null!;
    internal Label txtHintCoint = null!;
    internal Label txtHalfCountDown = null!;
    internal CoinDisplay txtGold = null!;
    internal Button btnHint = null!;
    internal Button btnUndo = null!;
    internal Node btnSkip = null!;
    internal Node btnVideo = null!;
    internal Node buttons = null!;
    internal Node goUndoButton = null!;
    internal Node contHalfTip = null!;
    internal Node pauseRedDot = null!;
    internal HonorButton honorButton = null!;
    internal HintAnimController hintAnimController = null!;

    private Timer? halfOffTimer;

    private EventListeners WhileEntered => field ??= new(
        (UI_Game_Completed, OnGameCompleted),
        (Data_PlayerCoin_Changed, OnCoinChanged),
        (Data_PlayerExp_ChangeLog, OnExpChanged),
        (UI_PAUSE_RED_DOT, _ => RefreshPauseDot()));

    /// <summary>
    /// OnEnter resets the same controls, so an event that arrives before it has no lasting effect;
    /// a puzzle that wants the undo button must ask for it afterwards.
    /// </summary>
    private EventListeners WhileAlive => field ??= new(
        (UI_Enable_GameViewUndoButton, _ => goUndoButton.Active = true),
        (UI_Disable_GameViewButtons, _ => TakesTaps = false),
        (UI_Set_GameHitButtonInteractable, e => btnHint.Interactable = e.m_eventParams.bool_param1),
        (UI_Set_UndoButtonInteractable, e => btnUndo.Interactable = e.m_eventParams.bool_param1),
        (UI_Game_Skip, _ => ShowGuideControls(false)));

    public override void OnEnter(BaseContext context)
    {
        var level = (GameContext)context;
        ShowGuideControls(LevelManager.isGuideLevel());
        btnHint.Interactable = btnUndo.Interactable = true;
        goUndoButton.Active = false;
        btnVideo.Active = AdsManagerKiv.IsEnabledAd(AdPosition.DailyReward);
        txtLevel.Text = $"{level.SectionName} - {level.LevelId}";
        txtGold.Refresh();
        InitHalfOffCountDown();
        RefreshPauseDot();
        base.OnEnter(context);
        // Must follow base.OnEnter, which turns taps on. OnEnterAnimateEnd turns them on again.
        TakesTaps = false;
        WhileEntered.Add();
    }

    public override void OnEnterAnimateEnd(BaseContext context)
    {
        InitButtonsEvent();
        // The current level counts from 0. With a trial limit of 5, levels 0 to 4 are within the
        // trial and level 5, shown to the player as 6, brings up the limit popup.
        if (TrialRules.IsPastTrial(LevelManager.currentLevel))
        {
            TrialRules.ShowLimit();
        }
        else if (GameData.IsDelayDialogDisplay())
        {
            // The flag holds back the dialog for one entry only. The return skips the honor
            // animation as well.
            GameData.SetDelayDialogDisplay(false);
            return;
        }
        else
        {
            DialogLogic.Instance.DisplayDialog();
        }

        honorButton.showHonorChangedAnimIfNeed();
    }

    /// <summary>Another view opens over the level: a finger that holds something of the level lets go of it.</summary>
    public override void OnPause(BaseContext context)
    {
        TakesTaps = false;
        Hands.LetGo();
    }

    public override void OnResume(BaseContext context)
    {
        // A popup in front may have changed the coins, the hint price or the half-off time, so
        // they are read again.
        txtGold.Refresh();
        InitButtonsEvent();
        InitHalfOffCountDown();

        // The HUD is resumed after every scene load, which is the only way for such a camera to arrive.
        Scenes.FindNode(StrayCamera)?.Active = false;
    }

    public override void OnExit(BaseContext context)
    {
        base.OnExit(context);
        WhileEntered.Remove();
    }

    public void OnBtnHomeClicked()
    {
        ShellRoutes.RequestInterstitial();
        AdsManagerKiv.CreateAd(AdPosition.BackToLobby);
        ShellRoutes.LeaveLevel();
        CmAnalytics.LogAppEvent(enFirebase.gamepaly_homepage, "from", LevelManager.gameType);
    }

    public void OnBtnPauseClicked()
    {
        ShellRoutes.RequestInterstitial();
        Views.Push(new PauseContext());
        CmAnalytics.LogAppEvent(enFirebase.gameplay_pause, "from", LevelManager.gameType);
    }

    public void OnBtnResetClicked()
    {
        ShellRoutes.RequestInterstitial();
        AdsManagerKiv.CreateAd(AdPosition.addBtnResetGame);
        VUIEventHelper.DispatchUIEvent(UI_Game_Reset);
        CmAnalytics.LogAppEvent(enFirebase.gameplay_reset, DescribeAction());
    }

    public void OnBtnUndoClicked()
    {
        VUIEventHelper.DispatchUIEvent(UI_Game_Undo);
        CmAnalytics.LogAppEvent(enFirebase.gameplay_undo, DescribeAction());
    }

    public void OnBtnHintClicked()
    {
        // False means that no hint was granted: the player is offered coins, and neither the daily
        // task nor the puzzle hears of a hint.
        if (!GameData.DoCoinHint())
        {
            ShellRoutes.OfferCoins();
            return;
        }

        // These two games get no hint sound from the HUD.
        if (LevelManager.gameType is not (GameType.ESCAPE or GameType.ONESTROKE))
            AudioManager_RVK.PlayOneShot(eAudioId.hint);
        TaskDataDailyHint.update();
        VUIEventHelper.DispatchUIEvent(UI_Game_Hint);
        // Compares the rounded seconds since the last recorded pointer release with the wait
        // before the button shakes. With a wait of 10, a release at 100 s and a hint at 112 s give
        // 12, which is logged as "tip".
        var wasIdle = Maths.Round(Time.RealTime - hintAnimController.HintIntervalTime) > ServerConfig.ServerData.global.hintGuideTime;
        CmAnalytics.LogAppEvent(enFirebase.gameplay_hint, new(DescribeAction()) { ["state"] = wasIdle ? "tip" : "normal" });
    }

    public void OnBtnSkipNewbieGuide()
    {
        ShowGuideControls(false);
        VUIEventHelper.DispatchUIEvent(UI_Skip_NewbieGuide);
    }

    public void OnBtnCoinClicked()
    {
        ShellRoutes.OfferCoins();
        // The indexers replace a key that DescribeLevel already holds instead of throwing. The
        // level is logged as the player sees it, counted from 1.
        CmAnalytics.LogAppEvent(enFirebase.shop,
            new(LevelManager.DescribeLevel()) { ["from"] = "GamePlay", ["level"] = LevelManager.currentLevel + 1 });
    }

    public void OnBtnAskClicked() => ShellRoutes.AskAFriend();

    protected override void OnAwake() => WhileAlive.Add();

    protected override void OnDestroy()
    {
        WhileAlive.Remove();
        WhileEntered.Remove();
    }

    /// <summary>
    /// Copies the level's description, so the added time does not end up in the dictionary that
    /// DescribeLevel returned.
    /// </summary>
    private static Dictionary<string, object> DescribeAction() => new(LevelManager.DescribeLevel()) { ["time"] = $"{Time.RealTime}" };

    private static void OnExpChanged(VUIEvent uiEvent)
    {
        var gain = uiEvent.m_eventParams;
        // Cleared first, so the queue holds only the latest gain.
        UIQueueTempData.PlayerExpQueue.Clear();
        UIQueueTempData.PlayerExpQueue.Enqueue(new(gain.long_param1, gain.long_param2, gain.int_param1, gain.int_param2));
    }

    private void InitButtonsEvent() => TakesTaps = true;

    private void RefreshPauseDot() => pauseRedDot.Active = PauseView.IsNeedRedDot();

    private void ShowGuideControls(bool isGuide) => (btnSkip.Active, buttons.Active) = (isGuide, !isGuide);

    /// <summary>
    /// Unlike the home view, the HUD flies coins in for every gain, whatever its reason. A loss or
    /// an unchanged amount is counted.
    /// </summary>
    private void OnCoinChanged(VUIEvent uiEvent)
    {
        var (old, now) = (uiEvent.m_eventParams.int_param1, uiEvent.m_eventParams.int_param2);
        if (now > old)
            txtGold.FlyIn(old, now);
        else
            txtGold.Count(old, now);
    }

    private void OnGameCompleted(VUIEvent uiEvent)
    {
        // Kept in a local for the delayed push, which takes the result from here once the HUD has
        // been popped.
        var solved = uiEvent.m_eventParams;
        Views.Pop(UIType.GameView);
        After(SettlementDelay,
            () => Views.Push(new LevelSettlementContext(solved.gameType, solved.int_param1, solved.int_param2, solved.bool_param1)));
    }

    private void InitHalfOffCountDown()
    {
        // Refreshes at once instead of waiting a second for the first tick.
        halfCountDownCall();
        // The timer is created on the first visit within a half-off period and then reused;
        // outside such a period it is paused, not destroyed.
        if (GameData.IsInHalfOffTime())
            halfOffTimer ??= Every(1, halfCountDownCall);
        halfOffTimer?.Paused = !GameData.IsInHalfOffTime();
    }

    /// <summary>
    /// The hint price is read on each call, so when the period runs out during a level the next
    /// tick hides the tip and updates the price.
    /// </summary>
    private void halfCountDownCall()
    {
        contHalfTip.Active = GameData.IsInHalfOffTime();
        txtHalfCountDown.Text = contHalfTip.Active ? (GameData.GetHalfOffOverTime() - Clock.Now).GetTimeSpanStr() : "";
        txtHintCoint.Text = $"{GameData.GetHintCoin()}";
    }
}
