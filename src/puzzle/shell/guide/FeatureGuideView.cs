/*
 * Runs a paged guide whose pages, seen marks and first unseen page come from its
 * FeatureGuideContext. On entering it opens at the first unseen page the level needs. Each page
 * shown passes through setPageIndicator, which colours the dots, marks the page as seen and plays
 * its animation. Closing depends on those marks: it scrolls on while such a page is left, and
 * closes the view otherwise.
 */
namespace Pastime.Puzzle;

/// <summary>A dialog with a page for each special piece of a type. Closing it first leads through the unseen pages of the level.</summary>
public abstract class FeatureGuideView : ShellView
{
    internal const string PlayFlag = "play";

    private const string COLOR_SELECTED = "#F5315BFF";
    private const string COLOR_UNSELECTED = "#C2C8D6FF";

    internal Image[] pageIndexIndicators = [];
    internal Animator[] guideAnims = [];
    internal PageView pageView = null!;

    private FeatureGuideContext Features => (FeatureGuideContext)mContext!;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        // Set before InitUi, which may already turn the page.
        pageView.OnPageChanged = OnPageChanged;
        InitUi();
    }

    public override void OnEnterAnimateEnd(BaseContext context) => LogUtil.LogError("OnEnterAnimateEnd");

    public override void OnExit(BaseContext context)
    {
        base.OnExit(context);
        UIManager.Instance.DestroySingleUI(context.ViewType);
    }

    public void onCloseClicked()
    {
        // The page on show is already marked, so this finds the next one. With pages 0 and 2
        // needed and unseen, the first close leads to 2 and the second one closes.
        var index = Features.getGuideIndex();
        LogUtil.LogError("index " + index);
        if (index < 0)
            UIPopSelf(Features.ViewType);
        else
            pageView.smoothPageTo(index);
    }

    private void InitUi()
    {
        // Read once, before setPageIndicator marks the page; asked again afterwards, it would name
        // a later page or -1.
        var index = Features.getGuideIndex();
        CmAnalytics.LogAppEvent(enFirebase.guidePopUp, "from", Features.AnalyticsPrefix + (index + 1));
        if (index >= 0)
            pageView.pageTo(index);
        // With nothing unseen the index is -1, and the first page is shown and marked instead.
        setPageIndicator(Math.Max(index, 0));
    }

    private void OnPageChanged(int page)
    {
        LogUtil.LogError("OnPageChanged : " + page);
        setPageIndicator(page);
    }

    private void setPageIndicator(int page)
    {
        foreach (var (index, dot) in pageIndexIndicators.Index())
            dot.Color = Color.Hex(index == page ? COLOR_SELECTED : COLOR_UNSELECTED);
        Features.MarkSeen(page);
        startGuideAnimFor(page);
    }

    private void startGuideAnimFor(int page)
    {
        // Clears the flag on the other pages too, so only the visible page's animation plays.
        foreach (var (index, animator) in guideAnims.Index())
            animator.SetFlag(PlayFlag, index == page);
    }
}
