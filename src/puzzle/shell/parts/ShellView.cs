namespace Pastime.Puzzle;

/// <summary>An animated view that shows itself on entering, takes no taps while it leaves, and then hides.</summary>
public abstract class ShellView : AnimateView
{
    protected static ContextManager Views => ContextManager.Instance;

    /// <summary>Whether the view's controls answer. They look the same either way.</summary>
    protected bool TakesTaps
    {
        set => Node.GetOrAdd<Group>().Interactable = value;
    }

    public override void OnEnter(BaseContext context)
    {
        SetActive(true);
        TakesTaps = true;
        base.OnEnter(context);
    }

    public override void OnExit(BaseContext context)
    {
        TakesTaps = false;
        base.OnExit(context);
    }

    // Another animator state would cancel the hook at the end of the enter animation, so these two set none.
    public override void OnPause(BaseContext context)
    {
    }

    public override void OnResume(BaseContext context)
    {
    }

    public override void OnExitAnimateEnd(BaseContext context) => SetActive(false);
}
