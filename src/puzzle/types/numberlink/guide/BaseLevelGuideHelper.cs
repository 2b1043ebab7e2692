/*
 * Gives the level guides their common tools: cell indexes are turned into points of the game's
 * board, to test a number or to aim the hand.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>What the guides share. They name cells by index.</summary>
public abstract class BaseLevelGuideHelper(NumberLinkGame game, GuideHand hand) : ILevelGuideHelper
{
    private const float DragSeconds = 0.5f;

    protected NumberLinkGame numberLinkGame => game;
    protected GuideHand guideHand => hand;

    public virtual void InitLevelGuide()
    {
    }

    public virtual void AddGuideLine()
    {
    }

    public abstract void ShowLevelGuide(float delay);

    /// <summary>
    /// Only exactly 0 counts. A number with one line too many stands at -1 and is not finished.
    /// </summary>
    protected bool IsFinished(int index) => game.GetPointItemValue(game.IndexToPoint(index)) == 0;

    protected Vector3 PositionOf(int index) => game.PointPosition(game.IndexToPoint(index));

    protected void ShowDrag(int from, int to, float delay) =>
        hand.StartMoveAnimCoroutine([PositionOf(from), PositionOf(to)], DragSeconds, delay);
}
