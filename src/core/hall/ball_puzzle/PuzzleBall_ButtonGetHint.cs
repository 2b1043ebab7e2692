using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>Shows the ball puzzle's hint after a video. The hint runs on this button, which must stay shown until it has ended.</summary>
public sealed class PuzzleBall_ButtonGetHint(Func<IEnumerator<Wait>> showHint) : Component
{
    protected override void OnCreate() => Node.Get<Button>().Clicked.Add(Watch);

    private void Watch() => AdsManager.Instance.ShowVideo(() =>
    {
        if (Node.IsActive)
            StartRoutine(showHint());
    });
}
