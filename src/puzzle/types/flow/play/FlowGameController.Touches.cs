using static Pastime.Puzzle.eAudioId;

namespace Pastime.Puzzle.Types.Flow;

// A hint is drawn through these same handlers, as if by a finger.
public partial class FlowGameController
{
    /// <summary>The pitch climbs with each pair, and then comes down again.</summary>
    private static readonly eAudioId[] successSound =
        [connect1, connect2, connect3, connect4, connect5, connect6, connect7, connect6, connect5, connect4, connect3, connect2];

    /// <summary>The drag that is going on, if it began on a usable cell.</summary>
    private PathDrawing? drawing;

    /// <summary>The end of a pair that a let-go joined, and the view that play was in then.</summary>
    private (Graph.Vertex End, BaseContext? Covered)? joinedUnderCover;

    public static eAudioId SuccessSoundFor(int filledPairs) => successSound[Math.Max(filledPairs - 1, 0) % successSound.Length];

    public virtual void onVertexDown(VertexUI cell, bool isHint)
    {
        var vertex = cell.vertex;
        if ((!isHint && !GuideAllows(vertex)) || cell.isHint || vertex.IsFree || LevelInfo.IsComplete)
            return;

        Board.stopUnfillShine();
        Board.setPathCoverVisibility(vertex, false);
        Board.setPathCoverVisibility(vertex.getPathBegin()!.target!, false);
        Board.ShowTouchTip(cell);
        if (vertex.IsEndpoint && !isHint)
        {
            Board.BumpPair(vertex);
            if (PathDrawing.HasPath(vertex))
                AudioManager_RVK.PlayOneShot(audio_Cancel_connection);
        }

        drawing = new PathDrawing(LevelInfo, vertex, RouteCost) { MayCutOthers = !isGuide };
        Board.ShowLines();
    }

    public virtual void onVertexEnter(VertexUI cell, bool isHint)
    {
        if (drawing == null || cell.isHint)
            return;
        drawing.Enter(cell.vertex);
        Board.ShowLines();
    }

    /// <param name="cell">Where the touch went down.</param>
    /// <param name="letGo">
    /// Something covered play while the finger was down: the line ends as drawn, and the pair is cheered and the board judged only
    /// once play is open again, so that no win comes under what covers it.
    /// </param>
    public virtual void onVertexUp(VertexUI cell, bool letGo = false)
    {
        if (drawing is not { } drawn)
        {
            RefusedTouchLifted();
            return;
        }

        drawing = null;
        drawn.Release();
        if (isGuide)
            JudgeGuidePath(drawn.Begin);

        Board.HideTouchTip();
        Board.ShowLines();
        Board.ShowCovers();
        if (!drawn.currentOperFinish || !PathDrawing.HasPath(drawn.Begin))
            return;
        if (letGo)
            joinedUnderCover = (drawn.lastTouchVertex, ContextManager.Instance.PeekOrNull());
        else
            OnPairJoined(drawn.lastTouchVertex);
    }

    private void OnPairJoined(Graph.Vertex end)
    {
        Board.CheerPair(end);
        if (!isHintClick)
            playSuccessSound();
        checkComplete();
    }

    /// <summary>A pair that was joined as something covered play is judged when the level is back on top and nothing holds it.</summary>
    private void JudgeJoinedUnderCover()
    {
        if (joinedUnderCover is not var (end, covered) || ContextManager.Instance.PeekOrNull() != covered)
            return;
        joinedUnderCover = null;
        OnPairJoined(end);
    }

    private void playSuccessSound() => AudioManager_RVK.PlayOneShot(SuccessSoundFor(LevelInfo.FilledPairCount));

    private int RouteCost(Graph.Vertex a, Graph.Vertex b)
    {
        var (from, to) = (Board[a].Node.Position, Board[b].Node.Position);
        return Math.Abs((int)from.X - (int)to.X) + Math.Abs((int)from.Y - (int)to.Y);
    }
}
