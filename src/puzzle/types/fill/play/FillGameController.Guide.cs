namespace Pastime.Puzzle.Types.Fill;

// The first level's guide: a hand shows the rest of the solver's line, and the player can draw no other.
public sealed partial class FillGameController
{
    private const float GuideSecondsPerCell = 0.2f;
    private const float GuideDelay = 0.5f;
    private const float GuideReturnDelay = 0.3f;

    private bool isGuide;
    private List<FillVertex> guideResult = [];
    private int guideCurrentIndex;

    public required GuideHand guideHand { get; init; }

    public required Node GuideCaption { get; init; }

    public void onSkipGuide(VUIEvent ev) => EndGuide();

    private void StartGuide()
    {
        guideResult = levelInfo.sovle();
        GuideCaption.Active = isGuide = guideResult.Count > 0;
        ShowGuideSoon();
    }

    private void ShowGuideSoon()
    {
        CancelTimers(showGuide);
        if (isGuide)
            After(GuideReturnDelay, showGuide);
    }

    private void showGuide() => showGuide(GuideDelay);

    private void showGuide(float delay)
    {
        var points = guideResult[guideCurrentIndex..].ConvertAll(vertex => Board[vertex].Node.Position);
        guideHand.StartMoveAnimCoroutine(points, GuideSecondsPerCell * points.Count, delay);
    }

    /// <summary>
    /// False for a touch that the guide forbids. The hand hides while the finger follows the route and comes back at once when
    /// it leaves, or the player would think that dragging is broken.
    /// </summary>
    private bool FollowGuide(FillVertex touched)
    {
        if (!isGuide)
            return true;
        if (touched == guideResult.ElementAtOrDefault(guideCurrentIndex + 1))
            guideCurrentIndex++;
        if (touched == guideResult[guideCurrentIndex])
        {
            guideHand.StopGuideAnim();
            return true;
        }

        if (!guideHand.IsAnimRunning())
        {
            CancelTimers(showGuide);
            showGuide(delay: 0);
        }
        return false;
    }

    private void EndGuide()
    {
        GuideCaption.Active = isGuide = false;
        CancelTimers(showGuide);
        guideHand.StopGuideAnim();
    }
}
