namespace Pastime.Puzzle.Types.Pieces;

/// <summary>Leads the player through the pieces in tray order: a hand carries each to its place, which blinks.</summary>
public abstract class PieceGuide : Component
{
    private const float MoveTime = 1;
    private const float HandDelay = 1;

    private IReadOnlyList<DraggedPiece> controllers = [];
    private int currentIndex;
    private bool isSkipNewbie;

    public required GuideHand guideHand { get; init; }

    private DraggedPiece? Current => isInGuideLevel() ? controllers.ElementAtOrDefault(currentIndex) : null;

    /// <summary>New pieces all lie in the tray, so a guide that was not skipped begins again with the first.</summary>
    public void init(IReadOnlyList<DraggedPiece> pieces)
    {
        (controllers, currentIndex) = (pieces, 0);
        guideHand.StopGuideAnim();
        RefreshTarget();
        playAnim();
    }

    public bool isInGuideLevel() => !isSkipNewbie && LevelManager.isGuideLevel();

    public bool isCurrentPiece(int pieceIndex) => Current?.Number == pieceIndex;

    public void playAnim()
    {
        if (Current is { } piece && !guideHand.IsAnimRunning())
            guideHand.StartMoveAnimCoroutine([piece.TrayPoint, piece.TargetPoint], MoveTime, HandDelay);
    }

    public void stopAnim() => guideHand.StopGuideAnim();

    public void increaseIndex()
    {
        currentIndex++;
        RefreshTarget();
    }

    /// <summary>The guide stays off until the scene is loaded again.</summary>
    public void skipGuide()
    {
        if (!isInGuideLevel())
            return;
        isSkipNewbie = true;
        stopAnim();
        HideTarget();
    }

    protected abstract void generateShinePieceAnim(DraggedPiece piece);

    protected abstract void HideTarget();

    private void RefreshTarget()
    {
        HideTarget();
        if (Current is { } piece)
            generateShinePieceAnim(piece);
    }
}
