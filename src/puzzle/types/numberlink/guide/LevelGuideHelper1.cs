/*
 * Shows the dragging hand until the left number has its lines, then stops it.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The first level: drag from one number to the other.</summary>
public sealed class LevelGuideHelper1(NumberLinkGame game, GuideHand hand) : BaseLevelGuideHelper(game, hand)
{
    private const int LeftNumber = 1;
    private const int RightNumber = 7;

    /// <summary>
    /// Keeps repeated calls from restarting the drag. It is cleared once the number is finished, so
    /// the hand returns if the line is removed.
    /// </summary>
    private bool isAnimRunning;

    public override void ShowLevelGuide(float delay)
    {
        var isDone = IsFinished(LeftNumber);
        if (isDone)
            guideHand.StopGuideAnim();
        else if (!isAnimRunning)
            ShowDrag(LeftNumber, RightNumber, delay);
        isAnimRunning = !isDone;
    }
}
