/*
 * Builds the scrolling list of games and routes taps on it to popups, levels and other views.
 * OnEnter takes the games from the context and initUI turns them into rows; onItemClick then
 * records the choice in LevelManager before it pushes a view, since TrialRules and GameView read
 * it there. The coin, experience and language listeners join in OnEnter and leave in OnExit or
 * OnDestroy, while the unlock listener stays from OnAwake to OnDestroy. OpenHome and ComeBack hide
 * and show the collection without popping this view.
 */
using Pastime.Core;
using Pastime.Core.WembGame;
using static Pastime.Puzzle.enUIEventID;

namespace Pastime.Puzzle;

/// <summary>The collection's home screen: a row for each game, under the player's header.</summary>
public sealed class HomeView : ShellView
{
    /// <summary>
    /// Positions fall as the list goes down: the first row's top is at -93, and each further row
    /// starts 428 (height plus paddingBottom) lower.
    /// </summary>
    public const int firstPosition = -93;
    public const int height = 378;
    public const int paddingBottom = 50;

    private const int RoomBelowList = 160;

    /// <summary>
    /// Static, so a view built again in the same run does not log the entry twice.
    /// </summary>
    private static bool isFireHome;

    internal Template rowTemplate = null!;
    internal ScrollView scrollRect = null!;
    internal PlayerInfoUI playerInfoUI = null!;
    internal TimedGiftButton gift = null!;
    internal LastPlayOnHome lastPlayOnHome = null!;
    internal Node HomeButton = null!;

    private readonly List<GameRow> rows = [];
    private List<ResponseGameInfo> gameInfos = [];

    private Node group => scrollRect.Content;

    /// <summary>
    /// Built on first use and kept, so that Remove hands over the same handler instances that Add
    /// did.
    /// </summary>
    private EventListeners WhileEntered => field ??= new(
        (Data_PlayerCoin_Changed, OnCoinChanged),
        (Data_PlayerExp_Changed, _ => playerInfoUI.RefreshLevel()),
        (Data_UnLockNewGame, OnUnlockNewGame));

    /// <summary>A later visit from the hall. The hall's views lie over every camera, so its scene gives way to the home scene.</summary>
    public static void ComeBack()
    {
        ShowKeptParts(true);
        VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_HOME);
    }

    /// <summary>The interface's camera and the band over the cutout outlive the collection's scenes, and show only while it does.</summary>
    private static void ShowKeptParts(bool shown)
    {
        UIManager.Instance._uiCamera.Node.Active = shown;
        if (Scenes.FindComponent<CutoutImage>(includeInactive: true) is { } band)
            band.Node.Root.Active = shown;
    }

    public override void OnEnter(BaseContext context)
    {
        HomeButton.Active = !SDKManager_RVK.Instance.isWemb();
        base.OnEnter(context);
        playerInfoUI.Play(nameof(OnEnter));
        gameInfos = ((HomeContext)context).gameInfos;
        initUI();
        WhileEntered.Add();
        // Unregistering first leaves a single registration even if the view is entered again
        // without an exit in between.
        LanguagesManager.UnRegisterEvent(OnLanguageChanged);
        LanguagesManager.RegisterEvent(OnLanguageChanged);
        gift.SetUp();
        HonorManager.getUserExceed();
        LogFirstEntry();
    }

    public override void OnEnterAnimateEnd(BaseContext context)
    {
        // A view that has stopped running by the end of its animation opens no popup.
        if (!IsRunning)
            return;

        DialogLogic.Instance.DisplayDialog();
        // The promotion gets its turn only when no dialog still needs to show, so the two do not
        // pile up.
        if (!DialogLogic.Instance.IsNeedShow())
            PromotionDialogLogic.Instance.Show();
    }

    public override void OnResume(BaseContext context)
    {
        // INIT means that SetUp has not run yet. The event is logged before SetUp works the state
        // out again, so it carries the icon as the last tick left it.
        if (gift.slotIconState != SlotIconState.INIT)
            CmAnalytics.LogAppEvent(enFirebase.slotmachine_icon_show, "State", gift.slotIconState);
        playerInfoUI.Refresh();
        gift.SetUp();

        // Experience from the gift can open a game while a popup is in front.
        rows.ForEach(row => row.RefreshLock());

        // The layer still tells whether the view that has just gone filled the screen.
        if (Node.Layer == ContextManager.OUTUI)
            DialogLogic.Instance.DisplayDialog();
    }

    /// <summary>
    /// Hides the view at once, without ShellView's wait for the exit animation to end. The rows go
    /// too, and the next OnEnter builds them anew.
    /// </summary>
    public override void OnExit(BaseContext context)
    {
        StopListening();
        playerInfoUI.Play(nameof(OnExit));
        ClearRows();
        SetActive(false);
    }

    public void onItemClick(ResponseGameInfo game)
    {
        // Counted before the lock check, so taps on locked games are included.
        Host.TryCall("onEventAnalytics", "count_open_minigame", game.Name);
        AdsManagerKiv.CreateAd(AdPosition.addBtnEnterGame);
        var type = Choose(game);
        CmAnalytics.LogAppEvent(enFirebase.homepage_gamelist, "click", type);
        if (!TrialRules.IsUnlocked(type))
        {
            // The context is given no type; Choose has already stored it in LevelManager.
            Views.Push(new UnLockGameContext());
            return;
        }

        GameData.SetLastPlayGame(type);
        if (GameData.IsForceNewbieGuide(type))
        {
            LevelManager.playNewbieLevel(type);
            return;
        }

        // The rows must start their exit state before the view exits, because OnExit clears the
        // row list.
        PlayAnimation(leaving: true);
        Views.PopAll();
        Views.Push(new SectionSelectContext());
    }

    /// <summary>Scrolls to a game and opens its popup: the one that offers it, or the one that says it is open.</summary>
    public void LocalteTheUnlockGameType(GameType type)
    {
        // A game that is not listed leaves LevelManager and the scroll position untouched.
        var index = gameInfos.FindIndex(game => game.EGameType == type);
        if (index < 0)
            return;

        Choose(gameInfos[index]);
        // With 4 games, index 1 scrolls to 0.75, and index 3, the last, to 0.
        scrollRect.ScrollToRow(index, gameInfos.Count);
        Views.Push(TrialRules.IsUnlocked(type)
            ? new UnLockNewGameContext(UIQueueTempData.GetWaitUnlockGameByGameType(type))
            : new UnLockGameContext());
    }

    public void OnLastPlayContinueClick()
    {
        var type = GameData.GetLastPlayGame();
        // GameConfig must know the game, or reading Name throws. The banner is offered only for a
        // game found in the home list.
        LevelManager.gameName = GameConfig.GetGameInfo(type)!.Name;
        PlayAnimation(leaving: true);
        LevelManager.playGame(type, GameData.GetLastPlaySection(type), GameData.GetLastPlayLevel(type));
    }

    public void OnLastPlayCloseClick() => lastPlayOnHome.PlayExit();

    public void OnBtnSettingClicked()
    {
        Views.Push(new SettingContext());
        CmAnalytics.LogAppEvent(enFirebase.homepage_settings);
    }

    public void OnBtnEmailClicked()
    {
        EmailUtil.ContactUs(EmailUtil.getDefalutContent());
        CmAnalytics.LogAppEvent(enFirebase.contact);
    }

    /// <summary>The fan page is not open yet, so the screen has no button for this.</summary>
    public void OnBtnFackbookClicked() => LogUtil.LogError("暂未开放");

    public void OnBtnPlayerExpClicked() => Views.Push(new PlayerLevelContext());

    public void OnBtnGoldClicked()
    {
        ShellRoutes.OfferCoins();
        CmAnalytics.LogAppEvent(enFirebase.shop, "from", "Home");
    }

    public void onMissionClicked() => Views.Push(new MissionContext());

    /// <summary>Leaves for the hall. The view stays on the stack, ready for the next visit.</summary>
    public void OpenHome()
    {
        // Nothing in this method calls OnExit or StopListening, so the rows and listeners stay in
        // place while the view is hidden.
        SetActive(false);
        Home.Go(fade: false);
        ShowKeptParts(false);
    }

    /// <summary>
    /// Joined for the view's whole life, so a row can unlock while another view is in front.
    /// </summary>
    protected override void OnAwake() => VUIEventHelper.AddUIEventListener(UI_Refresh_UnLockGame, OnRefreshUnlockGame);

    protected override void OnDestroy()
    {
        StopListening();
        VUIEventHelper.RemoveUIEventListener(UI_Refresh_UnLockGame, OnRefreshUnlockGame);
    }

    private static GameType Choose(ResponseGameInfo game)
    {
        // An unknown type leaves the earlier choice in LevelManager, and the caller gets that
        // earlier type back; only the name changes.
        if (game.EGameType == GameType.UNKNOW)
            LogUtil.LogError("游戏类型错误");
        else
            LevelManager.gameType = game.EGameType;
        LevelManager.gameName = game.Name;
        return LevelManager.gameType;
    }

    private static void LogFirstEntry()
    {
        if (isFireHome)
            return;

        isFireHome = true;
        var state = PatchManager.EnPatchState == enPatchState.Success ? "UpdateSuccess" : PatchManager.PatchReason;
        CmAnalytics.LogAppEvent(enFirebase.homepage_enter, "State", state);
    }

    private static void OnUnlockNewGame(VUIEvent uiEvent)
    {
        var game = uiEvent.m_eventParams.str_gameType!;
        // The unlock popup closes first, so the announcement does not open on top of it.
        Views.Pop(UIType.UnLockGameView);
        Views.Push(new UnLockNewGameContext(game));
    }

    private void initUI()
    {
        ClearRows();
        foreach (var game in gameInfos)
            AddRow(game.GameType).Show(game, () => onItemClick(game));
        AddRow("Coming soon").ShowComingSoon();
        // Decides whether the banner is active, so it comes before PlayAnimation: the banner plays
        // its enter state only while it is running.
        lastPlayOnHome.InitLastPlay(gameInfos);
        var count = gameInfos.Count;
        // Makes room for count + 1 rows, as "Coming soon" adds one. With 2 games that is 2 * 50 +
        // 378 * 3 + 93 + 160 = 1487; the last row ends at 1327, which leaves the 160 of
        // RoomBelowList.
        group.SetHeight(count * paddingBottom + height * (count + 1) - firstPosition + RoomBelowList);
        playerInfoUI.Refresh();
        PlayAnimation(leaving: false);
        var lastPlayed = gameInfos.FindIndex(game => game.EGameType == GameData.GetLastPlayGame());
        // With 4 games, index 1 gives 0.75. Index 0 and -1 (not found) both give the top, so an
        // empty list never reaches the division.
        scrollRect.NormalizedY = lastPlayed > 0 ? 1 - (float)lastPlayed / count : 1;
    }

    /// <summary>
    /// The name is the key by which OnRefreshUnlockGame finds the row later. The row starts
    /// inactive until PlayAnimation shows it.
    /// </summary>
    private GameRow AddRow(string name)
    {
        // The count before adding is the new row's index. Row 0 has its top at -93 and is placed
        // by its middle at -282; row 1 has -521 and -710.
        var top = firstPosition - (height + paddingBottom) * rows.Count;
        rows.Add(Instantiate(rowTemplate).Named(name).Inactive().Anchored(Anchor.Top, 0, top - height / 2f).Spawn(group).Get<GameRow>());
        return rows[^1];
    }

    private void ClearRows()
    {
        ClearCaches();
        rows.Clear();
    }

    private void PlayAnimation(bool leaving)
    {
        foreach (var row in rows)
            row.Node.ShowPlaying(leaving ? nameof(OnExit) : nameof(OnEnter));
        if (leaving)
            lastPlayOnHome.PlayExit();
        else
            lastPlayOnHome.PlayEnter();
    }

    /// <summary>
    /// OnDestroy calls this as well, for a view that is destroyed without an exit.
    /// </summary>
    private void StopListening()
    {
        WhileEntered.Remove();
        LanguagesManager.UnRegisterEvent(OnLanguageChanged);
    }

    private void OnLanguageChanged(enLanguage from, enLanguage to) => rows.ForEach(row => row.RefreshName());

    private void OnRefreshUnlockGame(VUIEvent uiEvent) =>
        rows.Find(row => row.Node.Name == uiEvent.m_eventParams.str_gameType)?.SetUnlock(unlocked: true, trial: false);

    private void OnCoinChanged(VUIEvent uiEvent)
    {
        // int_param1 is the old amount and int_param2 the new one. A change from 100 to 70 counts
        // down; 100 to 150 flies coins in if a video earned them, and otherwise jumps to the
        // wallet's amount.
        var (change, txtCoin) = (uiEvent.m_eventParams, playerInfoUI.txtCoin);
        if (change.int_param2 <= change.int_param1)
            txtCoin.Count(change.int_param1, change.int_param2);
        else if (change.enCoinChangeType == enCoinChangeType.video)
            txtCoin.FlyIn(change.int_param1, change.int_param2);
        else
            txtCoin.Refresh();
    }
}
