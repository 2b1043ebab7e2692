/*
 * Shows the grade's icon and opens the honors page on a click. HonorManager.LAST_HONOR, shared by
 * the buttons, holds the grade last shown. Outside the game view, enabling the button brings it up
 * to the current grade at once; in the game view the old icon stays until
 * showHonorChangedAnimIfNeed finds a difference and starts the animation, and animOnHonorChange
 * swaps the icon.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Puzzle;

/// <summary>Shows the player's grade and opens the honors page. On the HUD it celebrates a new grade.</summary>
public sealed class HonorButton(bool isGameView) : Component
{
    public const string RestState = "New State";
    public const string NewFeatureState = "newFeature";
    public const string ChangeState = "honorChange";

    private const float ChangeDelay = 1;

    public required IReadOnlyList<Sprite> honorIcons { get; init; }
    public required Image honor { get; init; }
    public required Image lightBg { get; init; }
    public required Image knifeLight { get; init; }
    public required Node honorBtn { get; init; }
    public required Node honorChangeParticle { get; init; }

    private Animator honorChangedAnimator => Node.Get<Animator>();

    public void showHonorChangedAnimIfNeed()
    {
        // The old icon goes up first, so that the change can be seen. If no grade was shown in
        // this run, getLastHonor adopts the current one, and nothing is celebrated.
        honor.Sprite = honorIcons[HonorManager.getLastHonor()];
        if (HonorManager.getLastHonor() == HonorManager.getCurrentHonor())
            return;
        honorChangeParticle.Active = true;
        // A second call during the delay restarts the wait, so the animation is not started twice.
        CancelTimers();
        After(ChangeDelay, () => honorChangedAnimator.Play(ChangeState));
    }

    public void animOnHonorChange()
    {
        ShowCurrentGrade();
        AudioManager_RVK.PlayOneShot(eAudioId.honor_up);
    }

    /// <summary>
    /// The particles stay on after the animation; a click, disabling or the next enabling turns
    /// them off.
    /// </summary>
    public void animOnHonorChangeFinish() => resetUI(resetParticle: false);

    public void onHonorClicked()
    {
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial2(null, "2");
        CmAnalytics.LogAppEvent(enFirebase.honor_click, "from", isGameView ? "gamepage" : "homepage");
        VPrefs.SetValue(VPrefs.KEY_HONOR_CLICKED, true);
        honorChangedAnimator.Play(RestState);
        resetUI(resetParticle: true);
        ContextManager.Instance.Push(new HonorContext());
    }

    protected override void OnEnable() => init();

    protected override void OnDisable()
    {
        CancelTimers();
        resetUI(resetParticle: true);
    }

    private void init()
    {
        resetUI(resetParticle: true);
        // The new-feature state returns at each enabling until the first click, which is
        // remembered in preferences.
        honorChangedAnimator.Play(VPrefs.GetValue<bool>(VPrefs.KEY_HONOR_CLICKED) ? RestState : NewFeatureState);
        if (isGameView)
            honor.Sprite = honorIcons[HonorManager.getLastHonor()];
        else
            ShowCurrentGrade();
    }

    /// <summary>
    /// Shows the grade and records it as shown in one step, so that showHonorChangedAnimIfNeed
    /// finds no difference until the grade changes again.
    /// </summary>
    private void ShowCurrentGrade() => honor.Sprite = honorIcons[HonorManager.LAST_HONOR = HonorManager.getCurrentHonor()];

    private void resetUI(bool resetParticle)
    {
        lightBg.Enabled = knifeLight.Enabled = false;
        lightBg.Node.Scaled(1);
        honorBtn.Scaled(1).Turned(0);
        if (resetParticle)
            honorChangeParticle.Active = false;
    }
}
