/*
 * Keeps a spinner turning from entry until exit, when the view is destroyed, and reports a close
 * by the player through the callback in its context.
 */
namespace Pastime.Puzzle;

public sealed class VideoLoadingContext(Action? onVideClosed) : BaseContext(UIType.VideoLoadingView)
{
    public Action? onVideClosed { get; } = onVideClosed;
}

/// <summary>Turns a spinner while a video loads.</summary>
public sealed class VideoLoadingView(Node loadingImage) : BaseView
{
    public const int LOADING_TIMEOUT = 10;

    private const float TurnTime = 2;

    public override void OnEnter(BaseContext context) => loadingImage.TurnBy(360, TurnTime).Ease(Ease.Linear).Forever();

    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    public void OnClose()
    {
        // Without a callback the view cannot be closed from here. With one, the view is popped
        // first and the callback runs after.
        if (mContext is not VideoLoadingContext { onVideClosed: { } closed })
            return;
        UIPopSelf();
        closed();
    }
}
