/*
 * Plays a video on a click and revives from its callback.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>A revive for watching a video.</summary>
public abstract class FreeReviveButton(Action<ReviveButton> revive) : ReviveButton(revive)
{
    protected override void OnCreate() => Button.Clicked.Add(Watch);

    protected override void OnEnable() => HallAdverts.WithOffer();

    private void Watch() => AdsManager.Instance.ShowVideo(() =>
    {
        // Checked only after the video, since the button may be gone or the revive impossible by
        // then.
        if (this.IsAlive() && CanRevive())
            Revive();
    });
}
