/*
 * Builds the board and its views from the current level, and plays the exit when the target
 * leaves. initBoard is the one way into a level, used at the start and by each reset, and it
 * clears help, routines and drag state before it loads anything. Views and level share the same
 * Block objects, so a move made on the level is seen through the view. The exit blocks further
 * drags, runs as a routine over several frames and ends by reporting the win.
 */
namespace Pastime.Puzzle.Types.Escape;

/// <summary>Runs the scene: lays out the level, answers the HUD, and lets the target out.</summary>
public sealed partial class UmGameController : Component
{
    private const float ExitsPerSecond = 1.5f;

    /// <summary>The target's length, over which it disappears.</summary>
    private const float ExitCells = 2;

    /// <summary>
    /// Kept in the order of level.blocks, so the first view is the target's.
    /// </summary>
    private readonly List<UmBlockUI> resetBlock = [];

    /// <summary>
    /// Set while the scene lives; UmLevelManager goes through it to start a level in the scene that
    /// is already open.
    /// </summary>
    public static UmGameController? Instance { get; private set; }

    public required EscapeBoard Board { get; init; }

    /// <summary>The exit. The target disappears at its child "left".</summary>
    public required Node hole { get; init; }

    /// <summary>Shown while the way out is clear.</summary>
    public required Node ExitLight { get; init; }

    public required Template target { get; init; }

    public required BlockTemplates Bars { get; init; }

    public BoardNL level { get; private set; } = new();

    /// <summary>
    /// Created once and kept, so that OnDestroy removes the very listeners that OnCreate added.
    /// </summary>
    private EventListeners Listeners => field ??= new(
        (enUIEventID.UI_Game_Hint, onTip), (enUIEventID.UI_Game_Reset, onReset), (enUIEventID.UI_Skip_NewbieGuide, onSkipGuide));

    /// <summary>
    /// Compares IDs because a block from the solver's path has the same ID but may stand in another
    /// place. An unknown ID throws.
    /// </summary>
    public UmBlockUI ViewOf(Block block) => resetBlock.First(view => view.block.ID == block.ID);

    /// <summary>Also starts the next level in the open scene.</summary>
    public void onReset(VUIEvent? ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(true);
        initBoard();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Listeners.Add();
    }

    protected override void OnStart()
    {
        initBoard();
        // Must follow initBoard, whose EndHelp would switch the guide off again.
        if (LevelManager.isGuideLevel())
            StartGuide();
    }

    protected override void OnDestroy()
    {
        Instance = null;
        Listeners.Remove();
    }

    private static void win() => LevelManager.levelComplete();

    private void initBoard()
    {
        // The search works on the live level, so it has to end before that level is replaced.
        // Stopping the routines keeps an unfinished exit from reporting a win for the new board.
        EndHelp();
        StopRoutines();
        level = UmLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel);
        (acceptDrag, dragged) = (true, null);

        // Goes before the views are made: it removes the old ones and sets the anchors and the
        // scale that Place needs.
        Board.Show(level.length);
        resetBlock.Clear();
        resetBlock.AddRange(level.blocks.Select(CreateView));

        // The exit keeps its X and moves to the row of the target.
        hole.Scaled(Board.scale).Position = new Vector3(hole.Position.X, Board.AnchorOf(level.Target.First).Y, 0);
        hole.Active = true;
        ExitLight.Active = level.isGoal();
    }

    private UmBlockUI CreateView(Block block, int index)
    {
        // The board must list its target first, since index 0 alone decides which block gets the
        // target's look and may leave.
        var (template, name) = index == 0 ? (target, "target") : (Bars.For(block), $"block{index}");
        return Board.Place(template, name, Board.AnchorOf(block.First)).Add(new UmBlockUI(this, block, isTarget: index == 0));
    }

    private void StartExit(UmBlockUI view)
    {
        // Stays false until initBoard, so no block can be dragged during the exit or after it.
        acceptDrag = false;
        StartRoutine(Exit(view));
        VUIEventHelper.DisableGameViewButtons();
        guideHand.StopGuideAnim();
        GuideCaption.Active = false;
    }

    private IEnumerator<Wait> Exit(UmBlockUI view)
    {
        var cell = Board.cellLengthInWorld;
        // The view's pivot is the middle of its first cell, so half a cell past "left" is where
        // its rear edge reaches that point.
        var (start, end) = (view.Node.Position, hole["left"].Position + new Vector3(cell / 2, 0, 0));
        var picture = view.Face.Get<Image>();
        Effects.Puff(start, Palette.Mist);

        for (var t = ExitsPerSecond * Time.Delta; ; t += ExitsPerSecond * Time.Delta)
        {
            view.Node.Position = Maths.Lerp(start, end, t);
            // Falls from 1 to 0 over the last two cells: with a cell of 1 and an end at 10, X = 8
            // gives 1, X = 9 gives 0.5 and X = 10 gives 0.
            picture.FillAmount = (end.X - view.Node.Position.X) / (ExitCells * cell);
            // Tested after the view has moved, so the last step is made before the win is
            // reported.
            if (t >= 1)
                break;
            yield return Wait.NextFrame;
        }

        Effects.Cheer(hole, Palette.Green);
        win();
    }
}
