/*
 * Runs the pause dialog: sound, resume, home, level and section choice, and asking a friend.
 * Refresh copies the mute state and the red dots to the controls, on entry and after a sound
 * change. The buttons that leave the level go through ShellRoutes.LeaveLevel, while asking a
 * friend only sets a flag and closes, and OnExit does the rest.
 */
namespace Pastime.Puzzle;

/// <summary>The menu over a level. Game time runs on.</summary>
public sealed class PauseView : BaseView
{
    private const float LeaveDelay = 0.5f;

    // The picture for a friend is taken once this view has left the screen.
    private const float ShareDelay = 0.025f;

    internal MultiText txtSound = null!;
    internal Toggle soundToggle = null!;
    internal Node sectionDot = null!;
    internal Node askFriendDot = null!;

    /// <summary>
    /// Set by OnAskFriends and used up in OnExit, so closing the menu by another button asks
    /// nobody.
    /// </summary>
    private bool hasAskFriendClick;

    public static bool IsNeedRedDot() => GameData.IsNeedRedDot(VPrefs.KEY_PAUSE_SECTION);

    public override void OnEnter(BaseContext context)
    {
        SetActive(true);
        Refresh();
    }

    public override void OnExit(BaseContext context)
    {
        // Hides the view before the delay starts, which keeps the menu out of the picture.
        SetActive(false);
        if (hasAskFriendClick)
            After(ShareDelay, ShellRoutes.AskAFriend);
        hasAskFriendClick = false;
    }

    /// <summary>
    /// The toggle's on state means muted, the same sense in which Refresh sets it.
    /// </summary>
    public void OnToggleSoundValueChanged(bool muted)
    {
        LogAction(enFirebase.pause_sound);
        LogClick("sound");
        AudioManager_RVK.IsMuted = muted;
        Refresh();
    }

    public void OnBtnResumeClicked()
    {
        LogAction(enFirebase.pause_resume);
        UIPopSelf();
    }

    public void OnBtnCloseClicked() => UIPopSelf();

    public void OnBtnHome()
    {
        LogAction(enFirebase.pause_home);
        ShellRoutes.LeaveLevel(LeaveDelay);
    }

    public void OnBtnLevelSelectClicked()
    {
        // LeaveLevel is given a delay, so the game's buttons are disabled first and cannot be
        // pressed meanwhile.
        VUIEventHelper.DisableGameViewButtons();
        CmAnalytics.LogAppEvent(enFirebase.pause_levelselect, LevelManager.DescribeLevel());
        LogClick("level");
        ShellRoutes.LeaveLevel(LeaveDelay, new LevelSelectContext());
    }

    public void OnSectionSelect()
    {
        VUIEventHelper.DisableGameViewButtons();
        LogClick("section");
        ShellRoutes.LeaveLevel(LeaveDelay, new SectionSelectContext());
        // Choosing a section counts as having seen the hint, so its dot is cleared.
        GameData.SetNeedRedDot(VPrefs.KEY_PAUSE_SECTION, false);
    }

    public void OnAskFriends()
    {
        LogClick("askFriend");
        // Must be set before UIPopSelf, because OnExit reads it.
        hasAskFriendClick = true;
        if (GameData.IsNeedRedDot(VPrefs.KEY_PAUSE_ASK_FRIEND))
        {
            // The flag is cleared before the event goes out, so a listener that reads it finds the
            // new state. Without a dot there is no change to announce.
            GameData.SetNeedRedDot(VPrefs.KEY_PAUSE_ASK_FRIEND, false);
            VUIEventHelper.DispatchUIEvent(enUIEventID.UI_PAUSE_RED_DOT);
        }

        UIPopSelf();
    }

    private static void LogAction(enFirebase action) => CmAnalytics.LogAppEvent(action, "from", LevelManager.gameType);

    private static void LogClick(string click) =>
        CmAnalytics.LogAppEvent(enFirebase.Pause_click, new() { ["from"] = $"{LevelManager.gameType}", ["click"] = click });

    private void Refresh()
    {
        txtSound.SetKey(AudioManager_RVK.IsMuted ? "str_SoundOff" : "str_SoundOn");
        soundToggle.SetQuietly(AudioManager_RVK.IsMuted);
        sectionDot.Active = IsNeedRedDot();
        askFriendDot.Active = GameData.IsNeedRedDot(VPrefs.KEY_PAUSE_ASK_FRIEND);
    }
}
