/*
 * Loads the current or the guide level into the game, passes HUD events to it and reports success
 * to the level flow. In the guide it shows one slide at a time with a hand and a caption, and
 * locks the other cells through the grid's invisible locks. Each release of the pointer checks
 * whether the next slide is due, and success, a skip or a new level ends the guide.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Ties the game to the HUD and the level flow, and leads the guide's two slides.</summary>
public sealed class UnrollBallGameController(UnrollBallGame game, GuideHand guideHand, Node guideCaption) : BaseGameController
{
    private const float FirstGuideDelay = 0.5f;
    private const float NextGuideDelay = 1;
    private const float GuideSlideSeconds = 0.5f;

    /// <summary>The slide that the guide shows; null outside the guide.</summary>
    private Slide? shown;

    public override void InitLevel()
    {
        // Done before loading, while the game still has the grid whose invisible locks are to be
        // cleared.
        EndGuide();
        var isGuide = LevelManager.isGuideLevel();
        game.SetLevelData(isGuide ? UnrollBallLevelManager.GetGuideLevel() : UnrollBallLevelManager.GetLevelData());
        if (isGuide)
            ShowLevelGuide(FirstGuideDelay);
    }

    public override void ResetLevel(VUIEvent ev) => game.ResetLevel();

    public override void LevelHint(VUIEvent ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(false);
        game.ShowLevelHint();
    }

    public override void SkipGuide(VUIEvent ev) => EndGuide();

    public override void Undo(VUIEvent ev)
    {
    }

    protected override void OnStart()
    {
        game.successAction.Add(VUIEventHelper.DisableGameViewButtons);
        game.successAction.Add(EndGuide);
        game.successAnimEndAction.Add(LevelManager.levelComplete);
        // The hint button, turned off by LevelHint, comes back as soon as the ghosts are removed.
        game.hintRemoveAction.Add(() => VUIEventHelper.SetGameHintButtonEnable(true));
        InitLevel();
    }

    protected override void OnUpdate()
    {
        // The grid changes when a slide starts, so a release during the animation already sees the
        // tile in its new cell.
        if (shown != null && Input.PointerReleased && !Input.PointerPressed)
            ShowLevelGuide(NextGuideDelay);
    }

    // Only the shown tile can be moved, and only into the shown cell.
    private void ShowLevelGuide(float delay)
    {
        // A slide counts as done once its target cell is filled. After the first, (2, 0) holds a
        // tile and only the slide to (3, 2) is left.
        var left = Array.FindAll(UnrollBallLevelManager.GuideSlides, slide => !game.Grid.HasValue(slide.To));
        if (left is not [var next, ..] || next == shown)
            return;
        // Clears the locks of the previous slide, which could otherwise hold the next tile fast.
        EndGuide();
        (shown, guideCaption.Active) = (next, true);
        game.Grid.invisibleLockPoints.UnionWith(Point.All(game.cellSize).Except([next.From, next.To]));
        guideHand.StartMoveAnimCoroutine([game.PointPosition(next.From), game.PointPosition(next.To)], GuideSlideSeconds, delay);
    }

    private void EndGuide()
    {
        (shown, guideCaption.Active) = (null, false);
        guideHand.StopGuideAnim();
        game.Grid.invisibleLockPoints.Clear();
    }
}
