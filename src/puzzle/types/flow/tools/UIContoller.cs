/*
 * Adds two editing modes to the flow board, chosen by the write and modify flags that Generator
 * sets. With both off, touches go to the base game; otherwise a press places or moves an endpoint,
 * and drags and releases are ignored. Edits go straight into the vertices' targets, which
 * Generator later reads to solve the level.
 */
namespace Pastime.Puzzle.Types.Flow;

/// <summary>The tool's board. It plays like the game's, but can also take new pairs and move endpoints.</summary>
public sealed class UIContoller : FlowGameController
{
    private const float AnswerDelay = 0.1f;

    private VertexUI? genModeSelectVertexUI;
    private VertexUI? genModeWriteVertexUI;

    /// <summary>Touches move endpoints.</summary>
    public bool modify { get; set; }

    /// <summary>Touches place pairs.</summary>
    public bool write { get; set; }

    /// <summary>How many pairs have been placed.</summary>
    public int colorIndex { get; set; }

    private bool IsPlaying => !modify && !write;

    private int PairCount => Node.Get<Generator>().colorPairCount;

    public void loadLevel(Graph graph)
    {
        // A half-made pair or a picked endpoint belongs to the old board and must not be carried
        // into the new one.
        genModeSelectVertexUI = genModeWriteVertexUI = null;
        initGraph(graph);
        // When write or modify finishes, this runs while the mode is still on. The delay lets the
        // mode be switched off first, as showAllAnswer draws nothing outside play.
        After(AnswerDelay, showAllAnswer);
    }

    public void showAllAnswer()
    {
        for (var pair = 0; pair < LevelInfo.answer.Count && IsPlaying; pair++)
            onHint(null);
    }

    public void HideAnswer() => ClearPaths();

    public override void onVertexDown(VertexUI cell, bool isHint)
    {
        if (modify)
            MoveEndpoint(cell);
        else if (write)
            PlaceEndpoint(cell);
        else
            base.onVertexDown(cell, isHint);
    }

    public override void onVertexEnter(VertexUI cell, bool isHint)
    {
        if (IsPlaying)
            base.onVertexEnter(cell, isHint);
    }

    public override void onVertexUp(VertexUI cell, bool letGo = false)
    {
        if (IsPlaying)
            base.onVertexUp(cell, letGo);
    }

    // The tool has no current level to load or to complete.
    protected override void OnStart()
    {
    }

    protected override void OnSolved()
    {
    }

    private void MoveEndpoint(VertexUI cell)
    {
        if (cell.vertex.IsEndpoint)
        {
            genModeSelectVertexUI?.setCoverVisibility(false);
            genModeSelectVertexUI = cell;
            cell.setCoverVisibility(true);
        }
        else if (genModeSelectVertexUI is { } picked)
        {
            // The new cell takes over the partner before the old one lets go of it. With A joined
            // to B, picking A and then pressing C joins C to B and leaves A without a target.
            cell.vertex.PairWith(picked.vertex.target!);
            picked.vertex.target = null;
            picked.setCoverVisibility(false);
            picked.ShowDot(false);
            cell.setColor(picked.color, force: true);
            cell.ShowDot(true);
            genModeSelectVertexUI = null;
        }
    }

    private void PlaceEndpoint(VertexUI cell)
    {
        // The first cell of a pair has no partner until the second is placed, so it is checked for
        // by itself, or a second press would pair it with itself.
        if (cell.vertex.IsEndpoint || cell == genModeWriteVertexUI || colorIndex >= PairCount)
            return;
        cell.setColor(TargetColors[colorIndex], force: false);
        cell.ShowDot(true);
        if (genModeWriteVertexUI == null)
        {
            genModeWriteVertexUI = cell;
            return;
        }

        cell.vertex.PairWith(genModeWriteVertexUI.vertex);
        genModeWriteVertexUI = null;
        // The colour moves on only after the second cell, so both ends share one. Five pairs use
        // indexes 0 to 4.
        colorIndex++;
    }
}
