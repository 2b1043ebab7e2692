/*
 * Leads the player through level.steps with an animated hand. The loader calls init after the
 * board is built, then increaseIndex and playAnim after each move, so currentStepIndex is the
 * number of moves made.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>In a guide level, points the hand at each next move of the solution. Once ended, it stays so while the scene lives.</summary>
public sealed class OneStrokeGuideManager(GuideHand guideHand, Node caption) : Component
{
    private const float TapSeconds = 1;
    private const float TapDelay = 1;
    private const float MoveSeconds = 0.5f;
    private const float MoveDelay = 0.2f;

    private OneStrokeLevelData level = null!;
    private IReadOnlyDictionary<int, OneStrokeNodeController> nodeControllers = null!;
    private int currentStepIndex;
    private bool isSkipNewbie;

    public void init(OneStrokeLevelData played, IReadOnlyDictionary<int, OneStrokeNodeController> views) =>
        (level, nodeControllers, currentStepIndex) = (played, views, 0);

    public bool isInGuideLevel() => !isSkipNewbie && LevelManager.isGuideLevel();

    public void increaseIndex() => currentStepIndex++;

    public void playAnim()
    {
        guideHand.StopGuideAnim();
        caption.Active = isInGuideLevel();
        if (!caption.Active || currentStepIndex >= level.steps.Count)
            return;
        // Beyond a wormhole the hand starts at the partner, where the stroke stands, and ends at
        // the node that the next line leads into.
        var target = PlaceOf(level.NodeToTouch(currentStepIndex));
        if (currentStepIndex == 0)
            guideHand.StartTapAnimCoroutine(target, TapSeconds, TapDelay);
        else
            guideHand.StartMoveOnlyAnimCoroutine([PlaceOf(level.steps[currentStepIndex - 1]), target], MoveSeconds, MoveDelay);
    }

    public void skipGuide()
    {
        // A win calls this in ordinary levels too; there the flag must stay as it is, or a later
        // guide level would show no hand.
        isSkipNewbie |= isInGuideLevel();
        playAnim();
    }

    private Vector3 PlaceOf(int nodeIndex) => nodeControllers[nodeIndex].Node.Position;
}
