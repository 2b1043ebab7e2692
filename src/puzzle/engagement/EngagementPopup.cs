namespace Pastime.Puzzle;

/// <summary>A popup that shows itself on entering, and takes no more taps while it leaves, so that it never pays twice.</summary>
public abstract class EngagementPopup : AnimateView
{
    public override void OnEnter(BaseContext context)
    {
        SetActive(true);
        Node.Get<Group>().BlocksPointer = true;
        base.OnEnter(context);
    }

    public override void OnExit(BaseContext context)
    {
        Node.Get<Group>().BlocksPointer = false;
        base.OnExit(context);
    }

    public override void OnExitAnimateEnd(BaseContext context) => SetActive(false);
}
