/*
 * Fades a Group towards a target alpha in OnUpdate, while Show and Hide switch its input at once,
 * ahead of the fade. Show also requests an interstitial, and raises Shown last.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.RBGame;

/// <summary>A panel that fades in and out, and lets the pointer through while it is hidden.</summary>
public sealed class UIScreenDisplay(Group cGroup) : Component
{
    private const float FadeEachFrame = 0.1f;
    /// <summary>
    /// Must stay below the fade step: a fade in from 0 first reaches 0.1, and a margin that large
    /// would throw it back to 0.
    /// </summary>
    private const float SnapMargin = 0.01f;

    private float targetAlpha = cGroup.Alpha;

    public Signal Shown { get; } = new();

    public void Show()
    {
        targetAlpha = 1;
        Activate();
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial(null, "1");
        Node.Find("BottomInsterGameObject")?.Active = true;
        Shown.Raise();
    }

    public void Hide()
    {
        targetAlpha = 0;
        Disable();
    }

    public void Activate() => cGroup.BlocksPointer = cGroup.Interactable = true;

    public void Disable() => cGroup.BlocksPointer = cGroup.Interactable = false;

    protected override void OnUpdate() => cGroup.Alpha = Maths.Lerp(cGroup.Alpha, targetAlpha, FadeEachFrame) switch
    {
        <= SnapMargin => 0,
        >= 1 - SnapMargin => 1,
        var alpha => alpha,
    };
}
