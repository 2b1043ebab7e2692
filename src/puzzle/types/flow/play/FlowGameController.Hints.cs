namespace Pastime.Puzzle.Types.Flow;

// Hints, and the first level's guide: both follow the level's own answer.
public partial class FlowGameController
{
    private const float GuideSecondsPerCell = 0.2f;
    private const float GuideDelay = 0.5f;

    private readonly List<Graph.Path> hintPathCache = [];
    private bool isHintClick;

    /// <summary>The path that the hand is showing, and the only one that the player may draw.</summary>
    private Graph.Path? GuidePath;

    /// <summary>A touch that the guide refused is down.</summary>
    private bool refusedTouchDown;

    public GuideHand? guideHand { get; init; }

    public Node? GuideCaption { get; init; }

    public bool isGuide => GuidePath != null;

    /// <summary>Draws and locks one more path of the answer.</summary>
    public void onHint(VUIEvent? ev)
    {
        if (getHintPath() is not { } path)
            return;
        hintPathCache.Add(path);
        isHintClick = true;
        doPathHint(path);
        isHintClick = false;
    }

    public void onSkipGuide(VUIEvent? ev) => EndGuide();

    private Graph.Path? getHintPath() => LevelInfo.answer.Find(path => !path.IsDrawn);

    private void doPathHint(Graph.Path path)
    {
        var cells = path.path.ConvertAll(vertex => Board[vertex]);
        onVertexDown(cells[0], isHint: true);
        foreach (var cell in cells.Skip(1))
            onVertexEnter(cell, isHint: true);
        onVertexUp(cells[^1]);

        cells.ForEach(cell => cell.isHint = true);
        Board.MarkHint(cells[0]);
        Board.MarkHint(cells[^1]);
    }

    private void StartGuide()
    {
        GuideCaption?.Active = true;
        showRealGuide();
    }

    private void showRealGuide()
    {
        GuidePath = getHintPath();
        ShowGuideHand(GuideDelay);
    }

    private void ShowGuideHand(float delay)
    {
        guideHand?.StopGuideAnim();
        if (GuidePath?.path.ConvertAll(vertex => Board[vertex].anchor.Position) is { } points)
            guideHand?.StartMoveAnimCoroutine(points, GuideSecondsPerCell * points.Count, delay);
    }

    /// <summary>
    /// A refused touch sends the hand back to the start of its route at once, or the player would think that dragging is broken;
    /// and again when it lifts, since a touch held longer than the hand's route would otherwise leave the hand resting on the
    /// route's far end, where a touch is refused.
    /// </summary>
    private bool GuideAllows(Graph.Vertex pressed)
    {
        if (GuidePath == null || GuidePath.peek(0) == pressed)
            return true;
        refusedTouchDown = true;
        ShowGuideHand(delay: 0);
        return false;
    }

    private void RefusedTouchLifted()
    {
        if (!refusedTouchDown)
            return;
        refusedTouchDown = false;
        if (isGuide)
            ShowGuideHand(delay: 0);
    }

    private void JudgeGuidePath(Graph.Vertex begin)
    {
        if (GuidePath!.IsDrawn)
        {
            showRealGuide();
        }
        else
        {
            PathDrawing.clearTargetPath(begin);
            ShowGuideHand(delay: 0);
        }
    }

    private void EndGuide()
    {
        GuidePath = null;
        guideHand?.StopGuideAnim();
        GuideCaption?.Active = false;
    }
}
