/*
 * Connects the sheet of the current level to the cells on screen. Cell taps reach onCellSelected,
 * which sets selectedPos, and digits reach onNumberClick1, which writes into that cell through
 * Enter; a hint runs through the same two methods. Enter recolours the digits, starts the ripples
 * and, on a complete sheet, sets completed and starts the win. initUI has to run before any of
 * this, since it creates Sheet and empties hintCache and coloredImages, which decide the
 * backgrounds.
 */
using static Pastime.Puzzle.Types.Sudoku.SudokuColors;
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Runs the scene: takes taps on cells and digits, answers the HUD, and reports the win.</summary>
public sealed partial class SudokuController : Component
{
    /// <summary>Entering it clears a cell.</summary>
    public const string NoDigit = "0";

    private const float doubleClickTime = 0.5f;
    private const float EntryBump = 0.35f;

    /// <summary>
    /// Cells filled by a hint: the player can't change them, and selection leaves their colour
    /// alone until initUI clears the set.
    /// </summary>
    private readonly HashSet<Position> hintCache = [];

    /// <summary>The backgrounds that show the selection and its row, column and box.</summary>
    private readonly HashSet<Image> coloredImages = [];

    /// <summary>Outlasts a reset and the level, although its highlight does not.</summary>
    private Position? selectedPos;

    private float lastSelectTime;
    /// <summary>
    /// Set by Enter on the winning digit; digits, hints and resets are then ignored until
    /// reloadData, so that Win can run out.
    /// </summary>
    private bool completed;

    public static SudokuController? Instance { get; private set; }

    public required SudokuCell[,] cellCache { get; init; }

    /// <summary>The buttons of the digits 1 to 9.</summary>
    public required IReadOnlyList<Node> numberInputs { get; init; }

    public SudokuSheet Sheet { get; private set; } = null!;

    /// <summary>
    /// Kept in one object so that OnDestroy removes the very listeners that OnCreate added.
    /// </summary>
    private EventListeners Listeners => field ??= new(
        (enUIEventID.UI_Game_Hint, onHint), (enUIEventID.UI_Game_Reset, onReset), (enUIEventID.UI_Skip_NewbieGuide, onSkipGuide));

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

        // Every tap restarts the clock, so taps on one cell at 0, 0.4 and 0.8 seconds select,
        // clear and clear again.
        var isDoubleTap = pos == selectedPos && Time.RealTime - lastSelectTime <= doubleClickTime;
        lastSelectTime = Time.RealTime;
        if (isDoubleTap)
            onNumberClick(NoDigit);
        else
            Select(pos);
    }

    public void onNumberClick(string digit) => onNumberClick1(digit, fromHint: false);

    /// <param name="fromHint">A hint enters its digit silently, and into a cell that is locked to the player.</param>
    public void onNumberClick1(string numberStr, bool fromHint)
    {
        var digit = int.Parse(numberStr);
        // In the tutorial, digits count only on the even steps, and then only guideAnswer.
        if (completed || (isGuide && (GuideWantsCell || digit != guideAnswer)))
            return;
        if (selectedPos is not { } pos || (!fromHint && hintCache.Contains(pos)))
            return;
        if (!Sheet.IsGiven(pos))
        {
            Enter(pos, digit);
            if (!fromHint && Sheet.getCellText(pos) != 0)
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
        var image = cellCache.At(pos).Background;
        image.Color = cellHint;
        // Taken out of the set, or the next Select would paint it cellNormal.
        coloredImages.Remove(image);
        Effects.Sparkle(image.Node, Palette.Green);
        // Soon after a tap on the same cell this counts as a double tap, but the clearing is
        // refused because pos is already in hintCache.
        onCellSelected(pos);
        onNumberClick1($"{Sheet.SolutionOf(pos)}", fromHint: true);
    }

    public void onReset(VUIEvent? ev)
    {
        if (!completed)
            reloadData();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Listeners.Add();
    }

    protected override void OnStart()
    {
        // Comes first: the tutorial reads Sheet, and the StopRoutines in initUI would end a
        // tutorial already started.
        initUI();
        if (LevelManager.isGuideLevel())
            StartRoutine(StartGuide());
    }

    protected override void OnDestroy()
    {
        Instance = null;
        Listeners.Remove();
    }

    private void initUI()
    {
        StopRoutines();
        Sheet = new SudokuSheet(SudokuLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel));
        hintCache.Clear();
        coloredImages.Clear();
        foreach (var cell in cellCache)
            cell.Background.Color = cellNormal;
        ColorText();
    }

    private void Select(Position pos)
    {
        selectedPos = pos;
        foreach (var image in coloredImages)
            image.Color = cellNormal;
        coloredImages.Clear();
        foreach (var cell in Cells.Where(pos.Sees))
            setCellColor(cell, cell == pos ? cellSelect : cellRegion);
    }

    private void setCellColor(Position pos, Color color)
    {
        if (hintCache.Contains(pos))
            return;
        var image = cellCache.At(pos).Background;
        image.Color = color;
        coloredImages.Add(image);
    }

    private void Enter(Position pos, int digit)
    {
        Sheet.Enter(pos, digit);
        // Redone for the whole grid, as one digit can cause or end conflicts in other cells.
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
        // Hints come first, as in setCellColor; after a reset coloredImages is empty, so even
        // selectedPos rests at cellNormal.
        if (hintCache.Contains(pos))
            return cellHint;
        if (!coloredImages.Contains(cellCache.At(pos).Background))
            return cellNormal;
        return pos == selectedPos ? cellSelect : cellRegion;
    }

    private void ColorText()
    {
        // The conflict is tested first, so it decides the colour for given digits as well.
        foreach (var pos in Cells)
            cellCache.At(pos).Show(Sheet.getCellText(pos), Sheet.HasConflict(pos) ? txtWrong : Sheet.IsGiven(pos) ? txtNormal : txtInput);
    }
}
