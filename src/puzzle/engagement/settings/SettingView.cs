/*
 * Runs the settings page: it shows the state that the audio, notification and language managers
 * hold, and passes the player's changes on to them. OnEnter fills the controls and starts
 * listening for language changes, OnExit ends that listening, and OnResume reads the switches
 * again after another page has been on top. Two hidden entries keep counts of their own: ten taps
 * show or hide the log viewer, and a sequence of taps opens the test information.
 */
namespace Pastime.Puzzle;

/// <summary>The settings page, with its two hidden entries for developers.</summary>
public sealed class SettingView : BaseView
{
    private const int TapsForLog = 10;

    /// <summary>
    /// The indexes of the boxes at the bottom of the page, in the order in which they must be
    /// tapped.
    /// </summary>
    private static readonly int[] testOrder = [3, 1, 0, 2, 3, 0, 1, 2];
    /// <summary>
    /// Static, and the node is kept across scenes, so a later settings page finds the same viewer
    /// instead of building a second one.
    /// </summary>
    private static Node? reporterObj;

    private int clickedCount;
    /// <summary>
    /// The place in testOrder of the tap expected next; between calls it stays within 0 to 7.
    /// </summary>
    private int orderIndex;

    public required Toggle toggleSound { get; init; }
    public required Toggle toggleNotification { get; init; }
    public required Label txtLanguageType { get; init; }
    public required Label deviceID { get; init; }
    public required Label version { get; init; }

    public static void OnNotificationToggleChanged(bool on)
    {
        LocalNotificationManager.IsOn = on;
        LocalNotificationManager.Instance.UpdateNoficication(on);
    }

    public static void OnBtnLanguageClicked() => ContextManager.Instance.Push(new LanguageSettingContext());

    public static void OnBtnRateusClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.setting_rateus);
        GamePlayTimeLogic.DoRateUs();
    }

    public static void OnBtnSendFeedbackClicked() => EmailUtil.ContactUs(EmailUtil.getDefalutContent());

    public static void OnLikeFacebookFanPageClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.facebookfanpage);
        Device.OpenAddress(LocalGlobalSetting.FACEBOOK_URL);
    }

    public static void OnBtnInviteFriendClicked() =>
        ShareManager.ShareResourceImage(ShareManager.GetShareText(enShareType.setting), enShareType.setting);

    public override void OnEnter(BaseContext context)
    {
        SetActive(true);
        RefreshToggles();
        // The event reports only later changes, so the first text is set by hand. The arguments do
        // not matter, as the method asks for the current language itself.
        ShowLanguage(default, default);
        LanguagesManager.RegisterEvent(ShowLanguage);
        clickedCount = 0;
        deviceID.Text = Device.Id;
        version.Text = "Cogmosa V" + Device.AppVersion;
    }

    public override void OnExit(BaseContext context)
    {
        SetActive(false);
        // Without this, the language event would go on calling a page that has been left.
        LanguagesManager.UnRegisterEvent(ShowLanguage);
    }

    public override void OnResume(BaseContext context) => RefreshToggles();

    /// <summary>
    /// The switch says "sound on" while the manager stores "muted", hence the negation. A change
    /// also counts as a tap towards the log viewer.
    /// </summary>
    public void OnSoundToggleChanged(bool on)
    {
        AudioManager_RVK.IsMuted = !on;
        RefreshToggles();
        OnBtnReporter();
    }

    public void OnBtnCopyClicked()
    {
        Clipboard.Text = deviceID.Text;
        ToastNL.showToast(MultiUtils.GetString("str_setting_copied"));
    }

    public void OnBtnReporter()
    {
        // The first nine taps end here, and the tenth goes on.
        if (++clickedCount < TapsForLog)
            return;
        // Starting over makes the next ten taps switch the viewer again: ten build it, twenty hide
        // it, thirty show it.
        clickedCount = 0;
        // Noted before the branch, because the field is filled there and the log line below still
        // has to tell a new viewer, 1, from a switched one, 2.
        var existed = reporterObj.IsAlive();
        if (existed)
            reporterObj!.Active = !reporterObj.Active;
        else
            reporterObj = PuzzleArea.GetTemplate(Reporter.TemplatePath).Build().KeepAcrossScenes();
        LogUtil.LogError("report:" + (existed ? 2 : 1));
    }

    /// <summary>One tap of the sequence that opens the test information. A wrong tap may itself begin a new try.</summary>
    public void onOpenTest(int order)
    {
        // After 3 and 1, a 0 moves on to index 3. A 3 instead is wrong there but is also the first
        // tap of the sequence, so the index becomes 1 and not 0.
        orderIndex = order == testOrder[orderIndex] ? orderIndex + 1 : order == testOrder[0] ? 1 : 0;
        if (orderIndex < testOrder.Length)
            return;
        // Must be reset, as index 8 lies outside the array and the next tap would fail on it.
        orderIndex = 0;
        ContextManager.Instance.Push(new TestInfoContext());
    }

    private void RefreshToggles()
    {
        // Set quietly, so that the change handlers do not run. The sound handler calls this method
        // itself and counts a tap, which only a change by the player should do.
        toggleSound.SetQuietly(!AudioManager_RVK.IsMuted);
        toggleNotification.SetQuietly(LocalNotificationManager.IsOn);
    }

    private void ShowLanguage(enLanguage from, enLanguage to) =>
        txtLanguageType.Text = LocalizationNL.GetLoacalDisplayName(LanguagesManager.GetLanguageType());
}
