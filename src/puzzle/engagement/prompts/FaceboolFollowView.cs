namespace Pastime.Puzzle;

/// <summary>Invites the player to the fan page.</summary>
public sealed class FaceboolFollowView : ShellView
{
    private FaceboolFollowContext faceboolFollowContext => (FaceboolFollowContext)mContext!;

    public void onLikeClicked()
    {
        if (faceboolFollowContext.likeClicked)
            return;
        faceboolFollowContext.likeClicked = true;
        // A desktop has no app for such a link, so the page on the web stands in.
        if (!Device.OpenAddress("fb://page/" + PuzzleSettings.FanPageId))
            Device.OpenAddress(LocalGlobalSetting.FACEBOOK_URL);
    }

    public void onCloseClicked() => UIPopSelf();

    public override void OnExitAnimateEnd(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);
}
