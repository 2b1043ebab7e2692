/*
 * Makes flow levels at random or by hand. GenLevel opens the size panel, and onPanelOk then starts
 * Generate, which tries random pairs over many frames until one set is solved or onStopGen is
 * called. For a hand-made level, write opens the same panel, onPanelOk shows an empty board, and
 * calling write again checks the pairs. Both ways go through Show, which sets the LevelInfo that
 * validate, modify and save work on.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Flow;

/// <summary>The level tool: takes random or hand-placed pairs, solves them, and appends the level to a file.</summary>
public sealed class Generator(UIContoller board) : Component
{
    public const string SceneName = "flow";
    public const string SideCaption = "边长";
    public const string PairsCaption = "颜色对数";

    private const int SmallestSide = 2;
    private const int LargestSide = 12;

    // These keep a hopeless board from freezing the window. A check runs inside a frame; an attempt at a random board is
    // spread over frames, a few hundred steps a frame, which cost a frame's worth of time.
    private const int StepsPerAttempt = 5_000;
    private const int StepsPerFrame = 400;
    private const int StepsPerCheck = 300_000;

    private bool stopGen;
    private bool isWrite;
    /// <summary>
    /// True while Generate runs, so that another OK on the panel does not start a second search
    /// beside it.
    /// </summary>
    private bool isGen;

    public UIContoller uiController => board;
    public GeneratorControls Controls { get; set; } = null!;
    public int rectLength { get; private set; } = 7;
    public int colorPairCount { get; private set; } = 5;
    public Graph? LevelInfo { get; private set; }

    /// <summary>Cell names, two for each pair, all different.</summary>
    public static List<string> getRandomPointPair(Graph graph, int pairCount)
    {
        // Each picked name leaves this pool, so none comes twice. The pool must hold at least 2 *
        // pairCount names: 5 pairs draw 10, and the first two drawn form the first pair.
        var left = graph.vertexList.ConvertAll(vertex => vertex.name);
        List<string> pairs = [];
        while (pairs.Count < 2 * pairCount)
        {
            pairs.Add(Rng.Pick(left));
            left.Remove(pairs[^1]);
        }

        return pairs;
    }

    public static void onReset() => VantorSceneManager.LoadScene(SceneName);

    public void GenLevel()
    {
        isWrite = false;
        Controls.writePanel.Active = true;
    }

    /// <summary>Starts entering pairs by hand, or finishes once they have a solution.</summary>
    public void write()
    {
        // Entry ends only if validate succeeds; otherwise the mode stays on and the pairs can
        // still be added to.
        if (uiController.write && !validate())
            return;
        uiController.colorIndex = 0;
        SetMode(entering: !uiController.write, editing: false);
        Controls.writePanel.Active = isWrite = uiController.write;
    }

    /// <summary>Starts moving endpoints, or finishes once they have a solution.</summary>
    public void modify()
    {
        if (!HasLevel() || (uiController.modify && !validate()))
            return;
        SetMode(entering: false, editing: !uiController.modify);
        // The drawn solution belongs to the endpoints' old places. On the way out it stays, as
        // validate has just renewed it.
        if (uiController.modify)
            uiController.HideAnswer();
    }

    /// <summary>Solves the pairs on the board and shows the solution.</summary>
    public bool validate()
    {
        if (!HasLevel())
            return false;
        // Both ends of a pair are endpoints, so a pair turns up twice: a joined to b gives a, b,
        // b, a, and Distinct leaves a, b. Partners stay side by side, as LogSolution reads the
        // list by twos.
        var pairs = LevelInfo!.vertexList.Where(vertex => vertex.IsEndpoint)
            .SelectMany(vertex => new[] { vertex.name, vertex.target!.name }).Distinct().ToList();
        var solved = Solve(LevelInfo, pairs, StepsPerCheck);
        if (solved)
            Show(LevelInfo);
        else
            uiController.HideAnswer();
        ShowToast(solved ? "验证通过" : "没有找到解");
        return solved;
    }

    public void save()
    {
        if (!HasLevel())
            return;
        var saved = LevelInfo!.save(ToolFiles.LevelLines);
        LogUtil.LogError(ToolFiles.PathOf(ToolFiles.LevelLines));
        ShowToast(saved ? "保存成功" : "保存失败");
    }

    public void onStopGen() => stopGen = true;

    public void onPanelOk()
    {
        if (ToolScreen.ReadNumber(Controls.columCountTxt, SideCaption, SmallestSide, LargestSide) is not { } side)
            return;
        // Two limits apply: the cells divided by Graph.ShortestPath, rounded down, and the number
        // of colours, since the board takes one from TargetColors for each pair.
        var mostPairs = Math.Min(side * side / Graph.ShortestPath, uiController.TargetColors.Count);
        if (ToolScreen.ReadNumber(Controls.pairCountTxt, PairsCaption, 1, mostPairs) is not { } pairs)
            return;

        (rectLength, colorPairCount) = (side, pairs);
        Controls.writePanel.Active = false;
        if (isWrite)
            Show(Graph.buildRect(rectLength));
        else if (!isGen)
            StartRoutine(Generate());
        isWrite = false;
    }

    public void onPanelCancel()
    {
        // Entry is switched on by write before the panel is answered, so cancelling has to switch
        // it off again.
        Controls.writePanel.Active = isWrite = false;
        SetMode(entering: false, editing: false);
    }

    private static bool Solve(Graph graph, List<string> pairs, int stepLimit)
    {
        if (graph.getAnswer(pairs, stepLimit) is not { } paths)
            return false;
        LogSolution(pairs, paths);
        return true;
    }

    private static void LogSolution(List<string> pairs, List<Graph.Path> paths)
    {
        foreach (var pair in pairs.Chunk(2))
            LogUtil.LogError($"{pair[0]}->{pair[1]}");
        foreach (var path in paths)
            LogUtil.LogError(string.Concat(path.path.Select(vertex => $"{vertex}->")));
    }

    private IEnumerator<Wait> Generate()
    {
        (Controls.genLoading.Active, isGen, stopGen) = (true, true, false);
        var startTime = Time.Now;
        var graph = Graph.buildRect(rectLength);
        while (!stopGen)
        {
            var pairs = getRandomPointPair(graph, colorPairCount);
            var search = graph.BeginAnswer(pairs);
            // The last slice is cut to what is left of the attempt: if each uses its full share,
            // twelve of 400 make 4,800 and the thirteenth gets 200. A null search skips the loop
            // and counts as a failed attempt.
            while (search is not null && !search.Continue(Math.Min(StepsPerFrame, StepsPerAttempt - search.Steps))
                && search.Steps < StepsPerAttempt && !stopGen)
                yield return Wait.NextFrame;
            if (search?.Answer is { } paths)
            {
                LogSolution(pairs, paths);
                break;
            }

            LogUtil.LogError("failed try again!");
            // An attempt can fail without having waited at all, so this gives up a frame in which
            // onStopGen can be called.
            yield return Wait.NextFrame;
        }

        LogUtil.LogError("time span:" + (Time.Now - startTime));
        // After a stop the old board stays, even if the last slice found an answer.
        if (!stopGen)
            Show(graph);
        Controls.genLoading.Active = isGen = stopGen = false;
    }

    private bool HasLevel()
    {
        if (LevelInfo == null)
            ShowToast("请先生成或录入关卡");
        return LevelInfo != null;
    }

    private void Show(Graph graph) => uiController.loadLevel(LevelInfo = graph.reset());

    private void SetMode(bool entering, bool editing)
    {
        (uiController.write, uiController.modify) = (entering, editing);
        Controls.ShowMode(entering, editing);
    }
}
