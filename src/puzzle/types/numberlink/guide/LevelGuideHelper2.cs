/*
 * Leads the player through two steps, worked out from the board at each ShowLevelGuide call: a tap
 * while the left number is unfinished, then a drag while the right one is. InitLevelGuide must
 * come first, as it draws the starting lines and sets the locks for the tap.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The second level: tap a surplus line away, then draw a double. Cells that would lead astray are locked.</summary>
public sealed class LevelGuideHelper2(NumberLinkGame game, GuideHand hand) : BaseLevelGuideHelper(game, hand)
{
    private const int LeftNumber = 2;
    private const int LeftGap = 7;
    private const int MiddleNumber = 12;
    private const int RightGap = 17;
    private const int RightNumber = 22;
    private const float TapSeconds = 1.5f;

    private enum Step
    {
        None,
        Tap,
        Drag,
    }

    private Step guideType;

    public override void InitLevelGuide()
    {
        AddGuideLine();
        LockOnly(LeftNumber, MiddleNumber, RightGap, RightNumber);
    }

    public override void AddGuideLine()
    {
        // The left number is listed twice to get two lines to the middle; the right one gets a
        // single line.
        foreach (var end in (int[])[LeftNumber, LeftNumber, RightNumber])
            numberLinkGame.AddLineSafety(numberLinkGame.IndexToPoint(end), numberLinkGame.IndexToPoint(MiddleNumber));
    }

    public override void ShowLevelGuide(float delay)
    {
        var due = !IsFinished(LeftNumber) ? Step.Tap : !IsFinished(RightNumber) ? Step.Drag : Step.None;
        // The same step again leaves the running animation alone.
        if (due == guideType)
            return;
        guideType = due;
        guideHand.StopGuideAnim();
        if (due == Step.Tap)
        {
            guideHand.StartTapAnimCoroutine(PositionOf(LeftGap), TapSeconds, delay);
        }
        else if (due == Step.Drag)
        {
            // The drag crosses the right gap, so that cell must be open by now, along with both
            // numbers.
            LockOnly(LeftNumber, LeftGap);
            ShowDrag(MiddleNumber, RightNumber, delay);
        }
    }

    private void LockOnly(params int[] indexes)
    {
        numberLinkGame.ClearLockPoints();
        foreach (var index in indexes)
            numberLinkGame.AddLockPoint(numberLinkGame.IndexToPoint(index));
    }
}
