/*
 * Keeps the look of the missions button in step with two stored facts: whether a reward waits, and
 * whether the button was ever clicked. Both are read again in init, which runs whenever the
 * component is enabled and on each TASK_NEW_REWARD event, so the animation methods must bear being
 * called repeatedly. The three tween fields remember what is running, which lets a show method
 * leave a playing animation alone and a kill method stop it. A click stores the clicked flag, ends
 * the shine and pushes the missions page.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Puzzle;

/// <summary>Opens the missions page. It wobbles while a reward waits, and shines until it has been used once.</summary>
public sealed class MissionButton : Component
{
    private const float Beat = 0.08f;
    private const float LightTurnTime = 6.4f;
    private const float LightBreathTime = 1.6f;
    private const float ShineFrom = -99;
    private const float ShineTo = 87;

    private Tween? lightSequence;
    private Tween? btnSequence;
    private Tween? newFeatureSequence;

    public required Image knifeLight { get; init; }
    public required Image lightBg { get; init; }
    public required Node coin { get; init; }
    public required Node missionBtn { get; init; }

    public void onMissionClicked()
    {
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial2(null, "2");
        CmAnalytics.LogAppEvent(enFirebase.mission_click, new()
        {
            ["from"] = VantorSceneManager.IsHome() ? "home" : "gameplay",
            ["state"] = TaskManager.Instance.hasNewReward() ? "hascollect" : "nocollect",
        });
        // Stored before the shine is stopped, so that the next init finds the flag and does not
        // start the shine again.
        VPrefs.SetValue(VPrefs.KEY_MISSION_CLICKED, true);
        killNewFeatureAnim();
        ContextManager.Instance.Push(new MissionContext());
    }

    protected override void OnCreate() => VUIEventManager.Instance.AddUIEventListener(enUIEventID.TASK_NEW_REWARD, updateUI);

    protected override void OnDestroy() => VUIEventManager.Instance.RemoveUIEventListener(enUIEventID.TASK_NEW_REWARD, updateUI);

    // Its view is kept between visits, and neither midnight nor a click on the other screen's button sends an event.
    protected override void OnEnable() => init();

    private void updateUI(VUIEvent uiEvent) => init();

    private void init()
    {
        if (TaskManager.Instance.hasNewReward())
            showNewRewardAnim();
        else
            killBtnAnim();
        if (VPrefs.GetValue<bool>(VPrefs.KEY_MISSION_CLICKED))
            killNewFeatureAnim();
        else
            showNewFeatureAnim();
    }

    private void showNewRewardAnim()
    {
        // The light's sequence stands for both, since the two are started and killed together.
        // Without this test, each event would lay another endless pair over the running one.
        if (lightSequence is { IsPlaying: true })
            return;
        coin.Active = lightBg.Enabled = true;
        // One round lasts the 6.4 seconds of the turn; the light shrinks from 1.2 to 2.8 seconds
        // and grows back from 3.2 to 4.8.
        lightSequence = this.Sequence()
            .Append(lightBg.Node.TurnBy(90, LightTurnTime).Ease(Ease.Linear))
            .Insert(1.2f, lightBg.Node.ScaleTo(0.8f, LightBreathTime))
            .Insert(3.2f, lightBg.Node.ScaleTo(1, LightBreathTime).Ease(Ease.Linear))
            .Forever();
        // A round takes 1.8 seconds: 0.24 for the pulse, 0.08 of rest, 0.48 for the wobble and a
        // pause of 1 second.
        btnSequence = this.Sequence()
            .Append(missionBtn.ScaleTo(0.8f, Beat))
            .Append(missionBtn.ScaleTo(1.2f, Beat))
            .Append(missionBtn.ScaleTo(1, Beat))
            .Interval(Beat)
            .Append(missionBtn.TurnTo(15, Beat))
            .Append(missionBtn.TurnTo(-10, 2 * Beat))
            .Append(missionBtn.TurnTo(5, 2 * Beat))
            .Append(missionBtn.TurnTo(0, Beat))
            .Interval(1)
            .Forever();
    }

    /// <summary>
    /// Killing a tween can leave the nodes halfway, so scale and angle are put back by hand. It
    /// also works when nothing was ever started, and then just sets the resting look.
    /// </summary>
    private void killBtnAnim()
    {
        lightSequence?.Kill();
        btnSequence?.Kill();
        coin.Active = lightBg.Enabled = false;
        lightBg.Node.Scaled(1);
        missionBtn.Scaled(1).Turned(0);
    }

    private void showNewFeatureAnim()
    {
        if (newFeatureSequence is { IsPlaying: true })
            return;
        knifeLight.Enabled = true;
        newFeatureSequence = this.Sequence().Append(knifeLight.Node.At(ShineFrom, 0).LocalMoveXTo(ShineTo, 0.2f)).Interval(1).Forever();
    }

    private void killNewFeatureAnim()
    {
        newFeatureSequence?.Kill();
        knifeLight.Enabled = false;
    }
}
