/*
 * Carries the player from the entry page into a level and back. PlayGame loads the play scene over
 * the entry page and settles the start props; InitLevelData then puts the level's numbers on
 * GameManager, and InitGame builds the level and hooks up GameWin and GameFail. Those two open the
 * panels whose buttons revive, replay, go on or go home. Item choices are cached by level key and
 * shared between the choice made ahead and the set-up itself. Scenes can go away during a wait, so
 * code that resumes after one checks that its objects are still there.
 */
namespace Pastime.Relief.Merge;

/// <summary>The relax game's flow: the entry page, the level's set-up and end, and every button of its panels.</summary>
public static partial class GameHelper
{
    public const string EntryScene = "GameEntry";
    public const string PlayScene = "GameScene";
    public const string ItemLabel = "Item";
    public const string ToyMenu = "Relief:Main";
    public const float ShowSeconds = 0.5f;
    public const float HideSeconds = 0.25f;
    public const float FailHideSeconds = 0.3f;
    public const float ReviveSeconds = 60;
    public const int ReviveGold = 100;
    /// <summary>
    /// The highest level with a key of its own; later levels reuse keys from FirstReusedKey up to
    /// this one.
    /// </summary>
    private const int LastKey = 100;
    private const int FirstReusedKey = 25;

    /// <summary>The play scene, once it has been loaded.</summary>
    public static Scene? CurrentGameScene { get; private set; }

    /// <summary>
    /// Every item under ItemLabel, fetched by the first choice and kept until Forget.
    /// </summary>
    private static List<AssetLocation>? resourceLocations;
    /// <summary>
    /// Finished choices by level key. A key keeps its items until Forget, so a replay brings the
    /// same ones, and a group unlocked later does not alter a choice already made.
    /// </summary>
    private static readonly Dictionary<int, List<AssetLocation>> preLoadingLocations = [];
    /// <summary>
    /// Choices still being made, so that a second caller waits for the same result instead of
    /// drawing other items.
    /// </summary>
    private static readonly Dictionary<int, Task<List<AssetLocation>>> loadingTasks = [];

    /// <summary>
    /// Goes through Start on each use, so neither this nor Data needs the null check that Entry and
    /// Play do.
    /// </summary>
    private static PlayerManager Player => PlayerManager.Start();

    private static PlayerData Data => Player.Data;

    /// <summary>
    /// Looked up at each use and null when the page is not found; callers hold the result in a
    /// local for the length of a handler.
    /// </summary>
    private static ReferenceEntry? Entry => ReferenceEntry.Find();

    private static ReferenceGame? Play => ReferenceGame.Find();

    /// <summary>True while the play scene is loaded over the entry page.</summary>
    public static bool IsPlaying => Scenes.Find(PlayScene) != null;

    // ---- The entry page ----

    public static void Main()
    {
        ADHelper.GameAnalytics(GameAnalyticsType.A01);
        UIHelper.InitUIMain();
        UIHelper.InitUIPlay();
        UIHelper.InitUIBuyProp();
        UIHelper.InitUIVitAdd();
        UIHelper.InitUISetting();
        UIHelper.InitUIReward();
        UIHelper.InitUIPigBank();
        UIHelper.InitUIBundle();
        UIHelper.InitUIGoldAd();
        Player.GetRankInfos();
        // About one start in five opens the bundle offer, and only when less than 1 is left on an
        // earlier one.
        if (Rng.Value <= SpecialBundleChance && Data.SpecialBundleTime < 1 && Entry is { } entry)
        {
            Player.SetSpecialBundleTime(SpecialBundleSeconds);
            UIHelper.ShowWindow(entry.uIBundle.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        }
        // Stores the value the record already holds, as the loop below does with the counters;
        // these calls matter for what the setters do besides storing.
        Player.SetSpecialBundleTime(Data.SpecialBundleTime);
        foreach (var counter in new[] { GameConst.PigBankAd, GameConst.SpecialBundleAd, GameConst.MasterBundleAd, GameConst.SuperBundleAd })
            Player.SetWatchAdsCount(counter, Player.GetWatchAdsCount(counter));
        ADHelper.ShowFloatIcon();
        // Not awaited: the page is usable while the first level's items are chosen and loaded.
        if (Entry is { } holder)
            _ = ChooseAhead(Data.Level, LevelTable.Parse(holder.LevelConfig), holder.UnlockItemConfig);
    }

    public const float SpecialBundleChance = 0.2f;
    public const int SpecialBundleSeconds = 3600;

    public static void PlayGame()
    {
        // A press while the play scene is already there must not take a second point of stamina.
        if (Entry is not { } entry || IsPlaying)
            return;
        // Taken without a check, since ClickPlayButton opens the play panel only when there is
        // enough.
        Player.AddVit(-1, false);
        entry.uiplay.Tutorial.Active = false;
        Scenes.FindNode("/Camera")?.Destroy();
        EnterGameScene(() =>
        {
            // The two flags are read much later, by StartProp at the end of InitGame, and again by
            // the win panel's next button. Each branch therefore sets both, so none is left over
            // from an earlier level.
            var props = PropManager.Instance!;
            if (Data.Level <= 9)
            {
                props.IsUseMagnet = props.IsUseClock = false;
                StartLevel();
            }
            else if (entry.uiplay.WatchAdToggle.IsOn)
            {
                // A video that is not watched starts the level all the same, only without the free prop.
                ADHelper.ShowVideo(() =>
                {
                    // The free prop is a coin toss between the two and does not touch the stock.
                    var magnet = GetRandom(0.5f);
                    props.IsUseMagnet = magnet;
                    props.IsUseClock = !magnet;
                    StartLevel();
                }, () =>
                {
                    props.IsUseMagnet = props.IsUseClock = false;
                    StartLevel();
                });
            }
            else
            {
                // The choices made on the play panel are paid for here, one from the stock for
                // each prop taken.
                props.IsUseMagnet = entry.uiplay.IsUseMagnet();
                props.IsUseClock = entry.uiplay.IsUseClock();
                if (props.IsUseMagnet)
                    Player.SetMagnetPropCount(Data.MagnetCount - 1);
                if (props.IsUseClock)
                    Player.SetClockPropCount(Data.ClockCount - 1);
                StartLevel();
            }
        });

        // Shared end of the branches above. InitLevelData comes first, so that GameManager holds
        // the level's numbers when InitGame sets it up.
        void StartLevel()
        {
            if (Data.Level == 1)
                ADHelper.GameAnalytics(GameAnalyticsType.A02);
            entry.uiplay.Node.Active = false;
            entry.uimain.Node.Active = false;
            InitLevelData(LevelTable.Parse(entry.LevelConfig));
            _ = InitGame();
        }
    }

    /// <summary>(Re)loads the play scene over the entry page, then runs <paramref name="complete"/>.</summary>
    public static void EnterGameScene(Action? complete)
    {
        // A running freeze belongs to the level being left, so it ends before the scene is
        // replaced.
        PropManager.Instance?.CancelFreeze();
        // The cover stays up over the loading until InitGame starts its transition or LeaveLevel
        // switches it off.
        if (Entry is { } entry)
            entry.uITransition.Node.Active = true;
        if (IsPlaying)
            Scenes.Unload(PlayScene);
        var load = Scenes.Load(PlayScene, additive: true);
        load.Completed.Add(() =>
        {
            // Set before the callback runs, so that code started from it finds the new scene.
            CurrentGameScene = Scenes.Find(PlayScene);
            complete?.Invoke();
        });
    }

    /// <summary>
    /// Levels 1 to 100 are their own key; level 101 gets a drawn one from 25 to 100, both ends
    /// included.
    /// </summary>
    public static int KeyOf(int level) => level > LastKey ? Rng.Range(FirstReusedKey, LastKey + 1) : level;

    public static void InitLevelData(IReadOnlyDictionary<string, LevelRow> table)
    {
        var key = KeyOf(Data.Level);
        var game = GameManager.Instance!;
        game.Level = Data.Level;
        // The table is keyed by plain digits, so the number is written the same way whatever the
        // device's language.
        var row = table[key.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        game.ItemCount = row.ItemCount;
        game.RepeatCount = row.RepeatCount;
        game.MaxLevelTime = row.Time;
    }

    public static async Task<List<AssetLocation>> GetLoadingLocations(int level, IReadOnlyDictionary<string, LevelRow> table, UnlockItemConfig cfg)
    {
        var key = KeyOf(level);
        // Looks for a finished choice, then for one still running, and only then starts a new one.
        if (preLoadingLocations.TryGetValue(key, out var chosen))
            return chosen;
        if (loadingTasks.TryGetValue(key, out var running))
            return await running;
        var task = PreLoading(key, table, cfg);
        // Registered before the await, so that a caller arriving meanwhile joins this task.
        loadingTasks[key] = task;
        try
        {
            return await task;
        }
        finally
        {
            // A failed choice is dropped too, so that the level can be set up again.
            loadingTasks.Remove(key);
        }
    }

    /// <summary>Chooses a level's items in the background and loads their templates, one a frame, before they are wanted.</summary>
    private static async Task ChooseAhead(int level, IReadOnlyDictionary<string, LevelRow> table, UnlockItemConfig cfg)
    {
        try
        {
            var chosen = await GetLoadingLocations(level, table, cfg);
            // Each chosen kind is in the list two or four times, but its template needs loading
            // only once.
            await Catalogue.LoadAllAsync<Template>([.. chosen.DistinctBy(location => location.PrimaryKey)]);
        }
        catch (InvalidOperationException fault)
        {
            // The level asks for more kinds than are open yet; it is chosen again when it is played.
            Log.Error(fault.Message);
        }
    }

    public static async Task<List<AssetLocation>> PreLoading(int key, IReadOnlyDictionary<string, LevelRow> table, UnlockItemConfig cfg)
    {
        if (preLoadingLocations.TryGetValue(key, out var known))
            return known;
        var row = table[key.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        // Names of the items in groups the player has not opened. An item listed in no group is
        // therefore open from the start.
        var locked = cfg.Groups.Where(group => !Data.UnLockItemGruops.Contains(group.GroupName))
            .SelectMany(group => group.Icons.Select(icon => icon.Name)).ToHashSet();
        resourceLocations ??= await Catalogue.LocationsAsync(ItemLabel);
        var candidates = resourceLocations.Where(location => !locked.Contains(location.PrimaryKey)).ToList();
        // ItemCount counts pairs. With 10 and a RepeatCount of 3 there are 7 kinds: three come
        // four times and four come twice, 12 + 8 = 20 items or 10 pairs.
        var kinds = row.ItemCount - row.RepeatCount;
        if (kinds > candidates.Count)
            throw new InvalidOperationException($"Level key {key} needs {kinds} kinds, and only {candidates.Count} are open.");
        var chosen = new List<AssetLocation>();
        var repeats = row.RepeatCount;
        for (var n = 0; n < kinds; n++)
        {
            var i = Rng.Range(0, candidates.Count);
            chosen.Add(candidates[i]);
            chosen.Add(candidates[i]);
            if (repeats > 0)
            {
                chosen.Add(candidates[i]);
                chosen.Add(candidates[i]);
                repeats--;
            }
            // Taken out so that no kind is drawn twice. This comes after the last use of the
            // index, which then points at another item.
            candidates.RemoveAt(i);
        }
        await TaskHelper.WaitAll(Array.Empty<Task>());
        // Stored only when complete; a choice that threw leaves nothing behind and can be made
        // again.
        preLoadingLocations[key] = chosen;
        return chosen;
    }

    /// <summary>Forgets the choices of this run, as a new run of the program does.</summary>
    internal static void Forget()
    {
        resourceLocations = null;
        preLoadingLocations.Clear();
        loadingTasks.Clear();
        NameData1 = NameData2 = null;
    }

    /// <summary>
    /// Builds the level in a play scene that has just been loaded, so it is run from
    /// EnterGameScene's callback. The clock and the dragging are let go only at the end, through
    /// StartProp.
    /// </summary>
    public static async Task InitGame()
    {
        ADHelper.ShowFloatIcon();
        ADHelper.GameAnalytics(GameAnalyticsType.level_start_count, Data.Level);
        var game = GameManager.Instance!;
        game.Level = Data.Level;
        UIHelper.InitUIGame();
        UIHelper.InitUIPause();
        UIHelper.InitUIFail();
        UIHelper.InitUIWin();
        if (Play is not { } play || Entry is not { } entry)
            return;
        play.uigame.Node.Active = true;
        play.uigame.SetLevel(Data.Level);
        game.InitGame();
        // Removed before it is added, here and for GameFail, so that each handler is hooked once
        // however often a level is set up.
        play.platform.ItemClearEvent.Remove(GameWin);
        play.platform.ItemClearEvent.Add(GameWin);
        game.GameTimeEnd.Remove(GameFail);
        game.GameTimeEnd.Add(GameFail);
        Player.SetLightPropCount(Data.LightCount);
        Player.SetFreezePropCount(Data.FreezeCount);
        game.TimeTick.Raise(game.LevelTime);
        play.uigame.ResizePostion();
        var table = LevelTable.Parse(play.LevelConfig);
        var locations = await GetLoadingLocations(game.Level, table, play.UnlockItemConfig);
        // The player may have left the level during the await; the same check follows the next
        // one.
        if (!play.IsAlive())
            return;
        // The items of the level are all created before they are counted and the start props run.
        await TaskHelper.WaitAll(locations.Select(play.itemCreate.CreateItems).ToArray());
        if (!play.IsAlive())
            return;
        play.platform.ShowItemCount();
        StartProp();
        entry.uimain.Node.Active = false;
        entry.uITransition.Trisition(1);
        // With the next level's items chosen during this one, GetLoadingLocations can return them
        // at once when the player goes on.
        Timer.After(1.5f, () => _ = ChooseAhead(game.Level + 1, table, play.UnlockItemConfig), play.uigame);
    }

    // ---- The level's end ----

    public static void GameWin()
    {
        if (GameManager.Instance is not { } game || Play is not { } play)
            return;
        ADHelper.ShowInter();
        ADHelper.ShowFloatIcon();
        ADHelper.GameAnalytics(GameAnalyticsType.level_pass_count, Data.Level);
        // Gives back the point that starting the level took, so a won level costs no stamina.
        Player.AddVit(1, false);
        // The clock stops here, so that time cannot run out behind the win panel.
        game.IsLevelTimePasue = true;
        PropManager.Instance?.CancelFreeze();
        DragManager.Instance?.Enabled = false;
        play.uiwin.Show();
        AudioManager.Instance?.Play2DEffect(GameConst.GameWin, 1);
        // Level is still the one just won, as it moves on only with the win panel's buttons. The
        // stock given here is ready for level 5, where the in-level props unlock, and that of
        // level 9 for the start props at level 10.
        if (Data.Level == 4)
        {
            Player.SetPropCount(GameConst.LightProp, 2);
            Player.SetPropCount(GameConst.FreezeProp, 2);
        }
        if (Data.Level == 9)
        {
            Player.SetPropCount(GameConst.MagnetProp, 1);
            Player.SetPropCount(GameConst.ClockProp, 1);
        }
        Entry?.uiVitAd.RandomType();
    }

    public static void GameFail()
    {
        if (GameManager.Instance is not { } game || Play is not { } play)
            return;
        ADHelper.ShowInter();
        game.IsLevelTimePasue = true;
        PropManager.Instance?.CancelFreeze();
        // Counts the times the clock has run out in this level: the first offers a revival for a
        // video, the second one for gold, the third ends the level.
        switch (game.FailCount)
        {
            case 0:
                game.FailCount = 1;
                play.uifail.Show(UIFail_QLMX.FailType.Failx1);
                ADHelper.GameAnalytics(GameAnalyticsType.level_revive1_count, Data.Level);
                break;
            case 1:
                game.FailCount = 2;
                play.uifail.Show(UIFail_QLMX.FailType.Failx2);
                ADHelper.GameAnalytics(GameAnalyticsType.level_revive2_count, Data.Level);
                Entry?.uIGoldAd.Show();
                break;
            case 2:
                game.FailCount = 3;
                play.uifail.Show(UIFail_QLMX.FailType.Failx3);
                ADHelper.GameAnalytics(GameAnalyticsType.level_over_count, Data.Level);
                break;
        }
        AudioManager.Instance?.Play2DEffect(GameConst.GameFail, 1);
        Entry?.uiVitAd.RandomType();
    }

    public static void ClickUIFailGetTimeAdsButton()
    {
        if (GameManager.Instance is not { } game || Play is not { } play)
            return;
        Log.Info($"FailCount{game.FailCount}");
        // GameFail has already raised the count, so 1 means the first failure and 2 the second;
        // other counts offer nothing.
        switch (game.FailCount)
        {
            case 1:
                ADHelper.ShowVideo(() => Revive(game, play));
                break;
            case 2:
                // Takes the gold as well as checking it; with too little a tip appears and the
                // panel stays.
                if (HasGold(ReviveGold, true))
                {
                    Revive(game, play);
                    Entry?.uIGoldAd.Hide();
                }
                break;
        }
    }

    private static void Revive(GameManager game, ReferenceGame play)
    {
        // The video may end after the level has been left.
        if (!play.IsAlive())
            return;
        UIHelper.HideWindow(play.uifail.Node, FailHideSeconds, UIHelper.EaseType.QuadOut, null);
        // The time is set, not added to, because the clock had run out, and it is set before the
        // clock resumes. FailCount stays, so the next failure makes the next offer.
        game.LevelTime = ReviveSeconds;
        game.ResumeClock();
    }

    public static void ClickFailCloseButton()
    {
        if (GameManager.Instance is not { } game || Play is not { } play)
            return;
        // GameFail shows the gold offer only at the second failure, so only then is there one to
        // hide.
        if (game.FailCount == 2)
            Entry?.uIGoldAd.Hide();
        // Turning the offer down leads to the last fail panel, the one the third failure opens
        // directly.
        UIHelper.HideWindow(play.uifail.Node, FailHideSeconds, UIHelper.EaseType.QuadOut,
            () => play.uifail.Show(UIFail_QLMX.FailType.Failx3));
    }

    // ---- Pause ----

    public static void ClickUIGamePasueButton()
    {
        if (Play is not { } play || GameManager.Instance is not { } game)
            return;
        UIHelper.ShowWindow(play.uipause.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        // Pausing sets both flags; winning and failing stop only the clock.
        game.IsLevelTimePasue = true;
        game.IsPaused = true;
        ADHelper.ShowInter();
    }

    public static void ClickUIPasueResumeutton()
    {
        if (Play is not { } play || GameManager.Instance is not { } game)
            return;
        game.IsPaused = false;
        game.ResumeClock();
        play.uipause.Node.Active = false;
    }

    public static void ClickUIPasueHomeButton() => LeaveLevel();

    public static void ClickUIFailHomeButton()
    {
        // The gold offer belongs to the entry page, which stays loaded, so unloading the play
        // scene would not remove it.
        Entry?.uIGoldAd.Hide();
        LeaveLevel();
    }

    public static void ClickUIPasueResetButton() => Replay();

    public static void ClickUIFailResetButton() => Replay();

    /// <summary>
    /// Costs a point of stamina like a new start. The level is the same, so InitLevelData is not
    /// run again and the numbers on GameManager are used as they are.
    /// </summary>
    private static void Replay()
    {
        if (!IsVitEnough(true))
            return;
        Player.AddVit(-1, false);
        Entry?.uIGoldAd.Hide();
        EnterGameScene(() => _ = InitGame());
    }

    // ---- The win panel's ways out ----

    public static void ClickUIWinNextButton()
    {
        if (Play is not { } play || play.uiwin.IsClosing)
            return;
        if (!IsVitEnough(true))
            return;
        // Set before the stamina is taken, so a second press while the panel hides neither pays
        // nor advances again.
        play.uiwin.IsClosing = true;
        Player.AddVit(-1, false);
        UIHelper.HideWindow(play.uiwin.Node, HideSeconds, UIHelper.EaseType.QuadOut, () =>
        {
            var props = PropManager.Instance!;
            props.IsUseMagnet = TakeAgain(props.IsUseMagnet, GameConst.MagnetProp);
            props.IsUseClock = TakeAgain(props.IsUseClock, GameConst.ClockProp);
            // The level has to move on before InitLevelData and InitGame read it.
            Player.SetLevel(Data.Level + 1, Data.MaxLevel);
            EnterGameScene(() =>
            {
                if (Entry is { } entry)
                    InitLevelData(LevelTable.Parse(entry.LevelConfig));
                _ = InitGame();
            });
        });
    }

    /// <summary>
    /// Carries a start prop over to the next level while the stock lasts: if it was used and one is
    /// left, that one is taken and the result is true; the time after, it is false.
    /// </summary>
    private static bool TakeAgain(bool used, string prop)
    {
        if (!used || Player.GetPropCount(prop) <= 0)
            return false;
        Player.SetPropCount(prop, Player.GetPropCount(prop) - 1);
        return true;
    }

    public static void ClickUIWinHomeButton()
    {
        if (Play is not { } play || play.uiwin.IsClosing)
            return;
        play.uiwin.IsClosing = true;
        UIHelper.HideWindow(play.uiwin.Node, HideSeconds, UIHelper.EaseType.QuadOut, () =>
        {
            // The win counts here too, so the level advances before LeaveLevel, which does not do
            // it.
            Player.SetLevel(Data.Level + 1, Data.MaxLevel);
            LeaveLevel();
        });
    }

    /// <summary>Unloads the play scene and shows the main page again, without advancing the level.</summary>
    private static void LeaveLevel()
    {
        PropManager.Instance?.CancelFreeze();
        DragManager.Instance?.Enabled = false;
        // Coins pay as they land, so those still flying are settled before the level is left.
        Entry?.uIItemEffect.PayEverything();
        var unload = Scenes.Unload(PlayScene);
        unload.Completed.Add(() =>
        {
            // The main page is switched on from the callback, once the play scene is gone.
            if (Entry is not { } entry)
                return;
            entry.uimain.Node.Active = true;
            entry.uITransition.Node.Active = false;
            ADHelper.ShowFloatIcon();
        });
    }

    // ---- The main page ----

    public static void ClickUISetting()
    {
        if (Entry is { } entry)
            UIHelper.ShowWindow(entry.uisseting.Node, ShowSeconds, UIHelper.EaseType.BounceOut);
        ADHelper.ShowInter();
    }

    public static void ClickQuitToHome()
    {
        // Settled before the menu scene is loaded, as in LeaveLevel.
        Entry?.uIItemEffect.PayEverything();
        Scenes.LoadAsync(ToyMenu);
    }

    public static void ClickAudioBtn()
    {
        if (AudioManager.Instance is { } audio)
            audio.Muted = !audio.Muted;
    }

    public static void ClickVivrateBtn() => ADHelper.VibrateEnabled = !ADHelper.VibrateEnabled;

    public static void ClickUIMainFeedbackButton() => ADHelper.ShowFeedback();

    public static void ClickUIMainPrivateButton() => ADHelper.ShowPrivacyPolicy();

    public static void ClickUIMainMoreGameButton() => ADHelper.ShowMoreGame();

    public static void ShowTip(string text) => Entry?.uitip.Show(text);

    /// <summary>
    /// DragManager asks this before picking an item, so that a press on a panel does not reach the
    /// items behind it.
    /// </summary>
    public static bool IsPointerOverGameObject() => Pointer.IsOverInterface;

    /// <summary>"hh:mm:ss", hours not capped.</summary>
    public static string TimeFormat(int t)
    {
        // 3725 seconds give 1 hour, 125 left over, 2 minutes and 5 seconds: "01:02:05". The limits
        // 36000 and 600 are ten hours and ten minutes, below which a leading zero is added; 360000
        // gives "100:00:00".
        var h = t / 3600;
        var r = t % 3600;
        var m = r / 60;
        var s = r % 60;
        return $"{(t < 36000 ? "0" : "")}{h}:{(r < 600 ? "0" : "")}{m}:{(s <= 9 ? "0" : "")}{s}";
    }

    /// <summary>
    /// True with a chance of about rate: 0.2 holds for one draw in five.
    /// </summary>
    public static bool GetRandom(float rate) => rate >= Rng.Value;

    /// <summary>A weighted index, drawn on a grid of thousandths.</summary>
    public static int GetRandom(float[] rates)
    {
        // With rates 0.2, 0.3 and 0.5 the draw runs from 0 to 0.999. A draw of 0.25 is past the
        // first stretch, which ends at 0.2, and inside the second, which ends at 0.5, so the
        // result is 1.
        var a = Rng.Range(0, (int)(1000 * rates.Sum())) / 1000f;
        var prefix = 0f;
        for (var i = 0; i < rates.Length; i++)
        {
            if (prefix <= a && a < prefix + rates[i])
                return i;
            prefix += rates[i];
        }
        return 0;
    }
}
