/*
 * Holds the level, the running Stroke and the views of its nodes and lines. A node view asks
 * canGoToIndex and then calls gotoNode, which moves the stroke, advances the guide, redraws and
 * checks for the win. HUD events arrive through HudEvents and start over with init, take back a
 * move or end the guide. ShowStroke derives the look of the board from the current state, so it
 * has to follow a change to the stroke, to hintMode or to the guide.
 */
using static Pastime.Puzzle.enUIEventID;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Runs the scene: builds the figure, makes the moves, answers the HUD and reports the win.</summary>
public sealed class OneStrokeLevelLoader : Component
{
    private const float UndoButtonDelay = 0.01f;
    private const float NodeBump = 0.3f;
    private const float RippleSeconds = 0.35f;

    private readonly Dictionary<int, OneStrokeNodeController> nodeControllers = [];
    /// <summary>
    /// LinePair has no equality of its own, so it is a key by identity and is still found after
    /// changeDirection swaps its ends.
    /// </summary>
    private readonly Dictionary<LinePair, OneStrokeNodeLines> nodeLines = [];
    private bool hintMode;

    public static OneStrokeLevelLoader instance { get; private set; } = null!;

    public required Template NodeTemplate { get; init; }
    public required Template LinesTemplate { get; init; }
    public required Node nodesPanel { get; init; }
    public required Node nodeLinesPanel { get; init; }
    public required OneStrokeGuideManager Guide { get; init; }

    public OneStrokeLevelData Level { get; private set; } = new();
    public Stroke Stroke { get; private set; } = new([]);

    public OneStrokeNodeController this[int nodeIndex] => nodeControllers[nodeIndex];

    /// <summary>
    /// Built once, so that OnDestroy removes the same listeners that OnCreate added.
    /// </summary>
    private EventListeners HudEvents =>
        field ??= new((UI_Game_Hint, hint), (UI_Game_Reset, refresh), (UI_Game_Undo, undo), (UI_Skip_NewbieGuide, skipNewbie));

    /// <summary>The only node that a hint or the guide accepts now; none in free play.</summary>
    private int? ForcedNode => !Stroke.IsComplete && (hintMode || Guide.isInGuideLevel()) ? Level.NodeToTouch(Stroke.steps.Count) : null;

    public static void toHome() => VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_HOME);

    /// <summary>A square on the board's corners.</summary>
    public static OneStrokeLevelData getTestLevelData()
    {
        var draft = new OneStrokeDraft();
        // Cells (0,0), (8,0), (8,8) and (0,8); the second 0 closes the square, giving five steps
        // and four two-way lines.
        foreach (var corner in (int[])[0, 8, 80, 72, 0])
            draft.gotoIndex(corner);
        return draft.ToLevel(0);
    }

    public void init()
    {
        if (OneStrokeLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel) is not { } level)
        {
            LogUtil.LogError($"There is no level {LevelManager.currentLevel} in section {LevelManager.currentSection}.");
            VantorSceneManager.DelayLoadToHome(0, showHomeView: true, null);
            return;
        }

        (Level, Stroke, hintMode) = (level, new Stroke(level.nodes), false);
        OneStrokeNodeController.resetAudioIndex();
        OneStrokeFingerLineController.instance.init();
        // Needs the new Stroke, and must come before the guide, which looks up the positions of
        // these nodes.
        BuildBoard();
        Guide.init(Level, nodeControllers);
        Guide.playAnim();
        if (!LevelManager.isGuideLevel())
            VUIEventHelper.ShowGameUndoButton(UndoButtonDelay);
        ShowStroke();
        StartRoutine(AfterTheHudIsIn());
    }

    /// <summary>
    /// A forced node takes the place of the stroke's own rule: if the solution goes to 12 next, a
    /// legal move to 13 is refused.
    /// </summary>
    public bool canGoToIndex(int nodeIndex) =>
        !Stroke.IsComplete && (ForcedNode is { } forced ? nodeIndex == forced : Stroke.CanGo(nodeIndex));

    public void gotoNode(int nodeToIndex)
    {
        Stroke.Go(nodeToIndex);
        this[nodeToIndex].image.Node.Bump(NodeBump);
        // The stroke ends elsewhere than at the touched node when it has passed through a
        // wormhole, so the exit is ringed too.
        if (Stroke.Current != nodeToIndex)
            Effects.Ring(getCurrentFingerNodeController()!.Node, Palette.Amber);
        Guide.increaseIndex();
        Guide.playAnim();
        ShowStroke();
        checkSuccess();
    }

    public OneStrokeNodeController? getCurrentFingerNodeController() => Stroke.Current is { } index ? this[index] : null;

    public bool checkSuccess()
    {
        if (!Stroke.IsComplete)
            return false;
        LogUtil.Log("=========Success");
        OneStrokeFingerLineController.instance.complete();
        Guide.skipGuide();
        VUIEventHelper.DisableGameViewButtons();
        Effects.Cheer(getCurrentFingerNodeController()!.Node);
        // The bumps run along the stroke within 0.35 s however long it is: of 10 steps, step 4
        // waits 0.35 * 4 / 10 = 0.14 s.
        foreach (var (step, index) in Stroke.steps.Index())
            this[index].image.Node.Bump(NodeBump).Delay(RippleSeconds * step / Stroke.steps.Count);
        LevelManager.levelComplete();
        return true;
    }

    /// <summary>Starts the stroke over, and leads through the stored solution.</summary>
    public void hint(VUIEvent ev)
    {
        if (hintMode)
            return;
        // init clears hintMode, so the flag is set after it, and the stroke is shown again so that
        // the first node of the solution pulses.
        init();
        hintMode = true;
        ShowStroke();
        VUIEventHelper.SetGameHintButtonEnable(false);
    }

    public void refresh(VUIEvent ev)
    {
        init();
        VUIEventHelper.SetGameHintButtonEnable(true);
    }

    public void undo(VUIEvent ev)
    {
        // Hint play must keep in step with the stored solution, so it takes nothing back.
        if (hintMode || Stroke.Current is null)
            return;
        AudioManager_RVK.PlayOneShot(eAudioId.audio_logic_cancel);
        Stroke.Undo();
        ShowStroke();
        // The rubber line still starts at the end just removed; while the finger is down, the next
        // update draws it anew.
        OneStrokeFingerLineController.instance.clearLineRenderPos();
    }

    public void skipNewbie(VUIEvent ev)
    {
        VUIEventHelper.ShowGameUndoButton(UndoButtonDelay);
        Guide.skipGuide();
        // With the guide ended, no node is forced outside a hint, so the pulse moves to the end of
        // the stroke.
        ShowStroke();
    }

    protected override void OnCreate()
    {
        instance = this;
        HudEvents.Add();
    }

    protected override void OnStart() => init();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        HudEvents.Remove();
    }

    private void BuildBoard()
    {
        nodesPanel.DestroyChildren();
        nodeLinesPanel.DestroyChildren();
        nodeControllers.Clear();
        nodeLines.Clear();
        foreach (var node in Stroke.nodesCopied.Values)
        {
            nodeControllers[node.nodeIndex] = NodeTemplate.Spawn(nodesPanel).Get<OneStrokeNodeController>();
            this[node.nodeIndex].setNode(node);
        }

        foreach (var pair in Stroke.Pairs)
            nodeLines[pair] = LinesTemplate.Spawn(nodeLinesPanel).Get<OneStrokeNodeLines>();
    }

    private void ShowStroke()
    {
        foreach (var (pair, lines) in nodeLines)
            lines.Show(pair);
        // Before the first move in free play both are null, and no node pulses, as an index never
        // equals null.
        var pulsing = Stroke.IsComplete ? null : ForcedNode ?? Stroke.Current;
        foreach (var (index, view) in nodeControllers)
        {
            view.setAsStartNode(Stroke.steps is [var first, ..] && first == index);
            view.SetPulsing(index == pulsing);
        }

        ShowUndoState();
    }

    private void ShowUndoState() => VUIEventManager.Instance.DispatchUIEvent(
        UI_Set_UndoButtonInteractable, new() { bool_param1 = !hintMode && Stroke.Current != null });

    // Entering the HUD closes every dialog and enables its buttons.
    private IEnumerator<Wait> AfterTheHudIsIn()
    {
        yield return Wait.NextFrame;
        ShowUndoState();
        OnestrokeUserGuideView.showGuide(
            Stroke.Pairs.Any(pair => pair.lineCount > 1),
            Level.nodes.Values.Any(node => node.IsWormHole()),
            Stroke.Pairs.Any(pair => !pair.twoWay),
            Level.nodes.Values.Any(node => node.triggerToChangeDirection));
    }
}
