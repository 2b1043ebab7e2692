/*
 * Shows and hides the arena's panels and writes their numbers, and publishes itself through the
 * static instance. OnCreate opens the loading panel and starts its timers, and OnStart sets up the
 * menu. SetStartGameUI and SetEndGameUI then swap the menu and the in-game panel, while the Show
 * methods mostly write the values they are given. OnUpdate polls the language and the video
 * permission each frame, so a change in either needs no event. Opening the level window does more
 * than display: it also pays coins.
 */
namespace Pastime.SnakeArena;

/// <summary>
/// The arena's screens: the loading panel, the main menu, the in-game panel and the windows after a game. It also keeps the
/// booster stock's buttons (in its other file).
/// </summary>
public sealed partial class GUiManager : Component
{
    private const float NoticeTime = 2;
    private const float LoadingTime = 3;
    private const int LevelReward = 50;
    private const int LevelsPerSkin = 5;
    private const int LastSkinLevel = 99;
    private const float CloseButtonDelay = 1;
    private const float XpAnimShow = 1;
    private const float XpAnimRefresh = 1.2f;
    private const float XpAnimHide = 1.5f;

    public static GUiManager? instance { get => field.OrNull(); private set; }

    public required ArenaWords words { get; init; }

    public required ArenaMenuParts menu { get; init; }

    public required ArenaGameParts game { get; init; }

    public required ArenaWindowParts windows { get; init; }

    public required BoosterParts boosters { get; init; }

    /// <summary>Today, as the booster counts see it.</summary>
    public DateTime today { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        // Taken once and not moved on at midnight; TodaysCount reads Clock.Now afresh on each call
        // instead.
        today = Clock.Now.Date;
        menu.loadingPanel.Active = true;
        // Starts a chain of two timers: the notice goes after 2 seconds and the panel 3 seconds
        // later, 5 in all.
        After(NoticeTime, CloseLoadingPanel);
    }

    protected override void OnStart()
    {
        ShowHostLogo(Pastime.Core.Morvet.Ads.AdsManager.Instance.getLogoIndex());
        ShowLogos();
        SetBoostersBtn();
        RefreshStock();
        windows.earnedCoin.Active = windows.doubleXp.Active = windows.statistics.Active = false;
        windows.bestScore.Text = Number(Items.bestScore);
        menu.bestScore.Text = Number(Items.bestScore);
        menu.mainMenu.Active = true;
        menu.coinArea.Active = SkinManager.instance is { useSkinManager: true };
        ShowCoins(Items.coinCount);
        game.panel.Active = false;
        if (MyAdsManager.languageType != ArenaTexts.ChineseColumn)
            ChangeText();
    }

    /// <summary>
    /// Starts at Chinese, so in any other language the first update sets the booster buttons once
    /// more, although OnStart has just done it.
    /// </summary>
    private int shownLanguage = ArenaTexts.ChineseColumn;

    protected override void OnUpdate()
    {
        // The booster labels are written as they are refreshed; a language that arrives later rewrites them.
        if (shownLanguage != MyAdsManager.languageType)
        {
            shownLanguage = MyAdsManager.languageType;
            SetBoostersBtn();
        }

        // HideBoosterVideos does not show anything again: once videos are allowed, it takes a
        // SetBoostersBtn call to bring the buttons back.
        if (!MyAdsManager.VideosAllowed)
            HideBoosterVideos();
        ShowLogos();
        if (MyAdsManager.languageType != ArenaTexts.ChineseColumn)
            ChangeText();
    }

    public void CloseLoadingPanel()
    {
        menu.healthHit.Active = false;
        After(LoadingTime, CloseLoadingPanel1);
    }

    public void CloseLoadingPanel1() => menu.loadingPanel.Active = false;

    private void ShowLogos()
    {
        var chinese = MyAdsManager.languageType == ArenaTexts.ChineseColumn;
        foreach (var logo in menu.logos)
            logo.Sprite = menu.logoSprites[chinese ? 0 : 1];
    }

    /// <summary>Each logo holder shows the child of the host's logo number, in place of its first.</summary>
    public void ShowHostLogo(int index)
    {
        foreach (var holder in menu.logoHolders)
        {
            if (holder.Children.Count == 0)
                continue;
            // Hiding comes before showing, so that index 0 ends with the first child visible. The
            // clamp turns index 5 among three children into child 2. The other children are not
            // touched, so they must start out inactive.
            holder.Children[0].Active = false;
            holder.Children[Maths.Clamp(index, 0, holder.Children.Count - 1)].Active = true;
        }
    }

    /// <summary>
    /// The language last logged. It keeps ChangeText, which runs every frame outside Chinese, from
    /// logging again until the language changes.
    /// </summary>
    private string? lastText;

    /// <summary>Writes the labels in the current language; a language that arrives later takes effect at once.</summary>
    public void ChangeText()
    {
        var language = MyAdsManager.languageType;
        if (lastText != language.ToString(CultureInfo.InvariantCulture))
        {
            lastText = language.ToString(CultureInfo.InvariantCulture);
            Log.Info($"ChangeText {language}");
        }

        // Rewrites the labels on each call, not just after a change, so text set on one of them
        // elsewhere is soon replaced.
        words.Apply();
    }

    public void SetStartGameUI()
    {
        RefreshGameStock();
        game.ghostGauge.FillAmount = game.growGauge.FillAmount = 0;
        menu.coinArea.Active = menu.mainMenu.Active = false;
        game.panel.Active = true;
        game.hint?.Active = true;
        windows.statistics.Active = false;

        // The last game's experience, still counting up, belongs to the menu: it would float over the new game.
        windows.earnedXp.Active = false;
    }

    public void SetEndGameUI()
    {
        // Leaving InGame also stops booster use and the leaderboard's refresh, which both test
        // this state.
        GameManager.instance.gameState = GameState.MainMenu;
        RefreshStock();
        menu.coinArea.Active = SkinManager.instance is { useSkinManager: true };
        menu.mainMenu.Active = true;
        game.panel.Active = false;
    }

    public void HideGamePanels() => game.panel.Active = false;

    public void ShowScore(int score) => game.score.Text = Number(score);

    public void ShowMaxScore(int score) => game.maxScore.Text = Number(score);

    public void ShowGhostGauge(float share) => game.ghostGauge.FillAmount = share;

    public void ShowGrowGauge(float share) => game.growGauge.FillAmount = share;

    public void ShowCoins(int coins)
    {
        foreach (var label in menu.coinTexts)
            label.Text = Number(coins);
    }

    public void ShowResultScore(int score) => windows.score.Text = Number(score);

    public void ShowBestScore(int score)
    {
        windows.bestScore.Text = Number(score);
        menu.bestScore.Text = Number(score);
    }

    public void ShowStatistics(int eaten, int kills, int seconds)
    {
        windows.statistics.Active = true;
        windows.eaten.Text = Number(eaten);
        windows.kills.Text = Number(kills);
        windows.survival.Text = Number(seconds) + " 秒";
    }

    public void ShowXpProgress(int experience, int limit, int level)
    {
        menu.xp.Text = $"{Number(experience)}/{Number(limit)}";
        menu.level.Text = Number(level);
        // A limit of 0 or less shows a full bar and avoids a division by zero. The cast keeps the
        // fraction: 30 of 120 gives 0.25, where whole-number division would give 0.
        menu.xpBar.FillAmount = limit > 0 ? Maths.Clamp01(experience / (float)limit) : 1;
    }

    public void SetDoubleXpPopUp(bool open, int earnedXP)
    {
        windows.doubleXp.Active = open;
        if (!open)
            return;
        windows.doubleXpText.Text = "+" + Number(earnedXP) + ExperienceWord(spaced: true);
        windows.doubleXpAccept.Text = "+" + Number(2 * earnedXP);
        windows.doubleXpDecline.Text = "+" + Number(earnedXP);
    }

    private static string ExperienceWord(bool spaced) =>
        MyAdsManager.languageType == ArenaTexts.ChineseColumn ? " 经验" : (spaced ? " " : "") + ArenaTexts.Text(ArenaTexts.Experience);

    /// <summary>
    /// Each call adds the 50 coins, so it must run once for a level reached and not to redraw an
    /// open window.
    /// </summary>
    public void ShowXpLevelReachedPopUp(int level, bool withNewSkin)
    {
        var level5 = windows.level;
        level5.star.Active = !withNewSkin;
        level5.earnedSkin.Node.Active = withNewSkin;
        level5.level.Text = Number(level);
        level5.reward.Text = Number(LevelReward);
        // Whole-number division rounds down to a multiple of 5 before 5 is added: level 12 gives
        // 15, and so does level 10.
        level5.nextSkinLevel.Text = Number(level / LevelsPerSkin * LevelsPerSkin + LevelsPerSkin);
        Items.coinCount += LevelReward;
        // Lights one mark for each level since the last multiple of 5: two at level 12, none at
        // level 10.
        for (var i = 0; i < level5.marks.Length; i++)
            level5.marks[i].Color = i < level % LevelsPerSkin ? level5.activeColor : level5.passiveColor;

        var veteran = SkinManager.instance?.skinsVeteran ?? [];
        // Index of the skin still ahead, at one skin for every 5 levels: level 12 gives 2, the
        // third in the list. Past the end of the list, or above level 99, its preview is hidden.
        var next = level / LevelsPerSkin;
        level5.nextSkin.Active = next < veteran.Count && level <= LastSkinLevel;
        if (next < veteran.Count)
            level5.nextSkinImage.Sprite = veteran[next].Kafa;
        // The skin just earned is the one before: level 10 gives next 2 and so index 1. The clamp
        // holds a level below 5 at index 0 and a level past the list at the last skin.
        if (withNewSkin && veteran.Count > 0)
            level5.earnedSkin.Sprite = veteran[Maths.Clamp(next - 1, 0, veteran.Count - 1)].Kafa;

        // Hidden before the window opens, so that the close button cannot be pressed during the
        // first second.
        level5.close.Active = false;
        level5.window.Active = true;
        After(CloseButtonDelay, () =>
        {
            PlayCoinParticle();
            level5.close.Active = true;
        });
    }

    public void CloseLevelWindow() => windows.level.window.Active = false;

    public void PlayEarnedXPAnim(int earnedXP) => StartRoutine(EarnedXp(earnedXP));

    /// <summary>
    /// XpManager is asked to print the progress after 2.2 seconds, and the text goes 1.5 seconds
    /// later. Starting a new game hides the node but does not stop this routine, so its remaining
    /// steps still run.
    /// </summary>
    private IEnumerator<Wait> EarnedXp(int earnedXP)
    {
        var animation = windows.earnedXp;
        // The last run left the scale at 1; without this reset a replay would appear at full size
        // instead of growing.
        animation.Scale = Vector3.Zero;
        animation.LocalPosition = Vector3.Zero;
        windows.earnedXpText.Text = "+ " + Number(earnedXP) + ExperienceWord(spaced: true);
        animation.Active = true;
        animation.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        yield return Wait.Seconds(XpAnimShow);
        yield return Wait.Seconds(XpAnimRefresh);
        XpManager.instance?.PrintXpProgressValues();
        yield return Wait.Seconds(XpAnimHide);
        animation.Active = false;
    }

    /// <summary>A burst where the player's snake cut another; a larger one when that killed it.</summary>
    public void ShowCut(Vector3 at, bool killed) => Effects.Burst(at, killed ? Palette.Coral : Palette.Amber, killed ? 1.6f : 1);

    public void SetSkinButtonUI(Skin skin) => menu.skinButton.Show(skin);

    /// <summary>Asks the sound switch for the eating sound, which it plays while the sound is on.</summary>
    public void PlayEatAudio() => Player.isCanPlayEatSou = true;

    public void PlayCoinParticle() => Effects.FlyCoins(Spot.OnScreen(new Vector2(Screen.Width / 2f, Screen.Height / 2f)), menu.coinIcon, 8);

    public void AfterEarnCoinWithVideo() => windows.earnedCoin.Active = true;

    public void SetVideoButton(bool open) => menu.videoButton?.Active = open;

    /// <summary>Opens the game's page, which is a setting.</summary>
    public void OpenFace()
    {
        if (Settings.Get(FacePageSetting) is { Length: > 0 } page)
            Device.OpenAddress(page);
    }

    public const string FacePageSetting = "arena.facePage";

    public void CloseStatistics() => windows.statistics.Active = false;

    public void OpenWindow(Node window) => window.Active = true;

    public void CloseWindow(Node window) => window.Active = false;

    /// <summary>
    /// The invariant culture keeps digits and the minus sign the same whatever the device's
    /// language, with no group separators.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroy()
    {
        // A newer screen may already have put itself in instance; clearing it without this test
        // would drop that one.
        if (instance == this)
            instance = null;
    }
}
