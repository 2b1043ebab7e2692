namespace Pastime.Puzzle.Types.Flow;

public sealed class FlowUnfillTipContext() : BaseContext(UIType.FlowUnfillTipView);

/// <summary>Tells a player who has joined every pair that the empty cells must be covered too.</summary>
public sealed class FlowUnfillTipView : BaseView
{
    private const string ShowTipKey = "flow_show_tip";

    public static void Show()
    {
        if (VPrefs.GetValue(ShowTipKey, 1) == 1)
            ContextManager.Instance.Push(new FlowUnfillTipContext());
    }

    public override void OnEnter(BaseContext context) => SetActive(true);

    public override void OnExit(BaseContext context) => SetActive(false);

    public void OnClose() => UIPopSelf();

    public void OnNoPrompt()
    {
        UIPopSelf();
        VPrefs.SetValue(ShowTipKey, 0);
    }
}
