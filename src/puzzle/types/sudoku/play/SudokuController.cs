using static Pastime.Puzzle.Types.Sudoku.SudokuColors;
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Runs the scene: takes taps on cells and digits, answers the HUD, and reports the win.</summary>
public sealed partial class SudokuController : Component
{
    private const float doubleClickTime = 0.5f;
    private const float EntryBump = 0.35f;

    private readonly HashSet<Position> hintCache = [];

    /// <summary>Outlasts a reset and the level, although its highlight does not.</summary>
    private Position? selectedPos;

    private bool isSelectionShown;
    private float lastSelectTime;
    private bool completed;

    public static SudokuController? Instance { get; private set; }

    public required SudokuCell[,] cellCache { get; init; }

    /// <summary>The buttons of the digits 1 to 9.</summary>
    public required IReadOnlyList<Node> numberInputs { get; init; }

    public SudokuSheet Sheet { get; private set; } = null!;

    /// <summary>Plays the current level in the open scene.</summary>
    public void reloadData()
    {
        completed = false;
        EndGuide();
        initUI();
    }

    public void onCellSelected(Position pos)
    {
        if (isGuide)
        {
            if (!GuideWantsCell || pos != guideCellPos)
                return;
            Select(pos);
            showRealGuide();
            return;
        }

        var isDoubleTap = pos == selectedPos && Time.RealTime - lastSelectTime <= doubleClickTime;
        lastSelectTime = Time.RealTime;
        if (isDoubleTap)
            onNumberClick(0);
        else
            Select(pos);
    }

    /// <param name="digit">0 clears the cell.</param>
    public void onNumberClick(int digit)
    {
        if (completed || (isGuide && (GuideWantsCell || digit != guideAnswer)) || selectedPos is not { } pos || hintCache.Contains(pos))
            return;
        if (!Sheet.IsGiven(pos))
        {
            Enter(pos, digit);
            if (Sheet.getCellText(pos) != 0)
                AudioManager_RVK.PlayOneShot(eAudioId.sudoku_number);
        }

        if (isGuide)
            showRealGuide();
    }

    /// <summary>Fills a random open cell, which the player can then no longer change.</summary>
    public void onHint(VUIEvent? ev)
    {
        if (completed)
            return;
        var pos = Rng.Pick([.. Sheet.OpenCells]);
        hintCache.Add(pos);
        Select(pos);
        Effects.Sparkle(cellCache.At(pos).Node, Palette.Green);
        Enter(pos, Sheet.SolutionOf(pos));
    }

    public void onReset(VUIEvent? ev)
    {
        if (!completed)
            reloadData();
    }

    protected override void OnCreate()
    {
        Instance = this;
        VUIEventHelper.AddHintListener(onHint);
        VUIEventHelper.AddResetListener(onReset);
        VUIEventHelper.AddSkipGuideListener(onSkipGuide);
    }

    protected override void OnStart()
    {
        initUI();
        if (LevelManager.isGuideLevel())
            StartRoutine(StartGuide());
    }

    protected override void OnDestroy()
    {
        Instance = null;
        VUIEventHelper.RemoveHintListener(onHint);
        VUIEventHelper.RemoveResetListener(onReset);
        VUIEventHelper.RemoveSkipGuideListener(onSkipGuide);
    }

    private void initUI()
    {
        StopRoutines();
        Sheet = new SudokuSheet(SudokuLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel));
        hintCache.Clear();
        isSelectionShown = false;
        ColorCells();
        ColorText();
    }

    private void Select(Position pos)
    {
        (selectedPos, isSelectionShown) = (pos, true);
        ColorCells();
    }

    private void Enter(Position pos, int digit)
    {
        Sheet.Enter(pos, digit);
        ColorText();
        cellCache.At(pos).Digit.Node.Bump(EntryBump);
        if (!Sheet.IsFilled(pos))
            return;
        checkAndShowAnim(pos);
        if (!Sheet.isComplete())
            return;
        VUIEventHelper.DisableGameViewButtons();
        completed = true;
        StartRoutine(Win());
    }

    private Color RestColorOf(Position pos)
    {
        if (hintCache.Contains(pos))
            return cellHint;
        if (selectedPos is not { } selected || !isSelectionShown || !pos.Sees(selected))
            return cellNormal;
        return pos == selected ? cellSelect : cellRegion;
    }

    private void ColorCells()
    {
        foreach (var pos in Cells)
            cellCache.At(pos).Background.Color = RestColorOf(pos);
    }

    private void ColorText()
    {
        foreach (var pos in Cells)
            cellCache.At(pos).Show(Sheet.getCellText(pos), Sheet.HasConflict(pos) ? txtWrong : Sheet.IsGiven(pos) ? txtNormal : txtInput);
    }
}
