/*
 * Holds what the pulling, bending and hint code share: the mode, the colours in play, the locked
 * dots and the TouchLines of each set. OnStart must run first, as it makes the player's TouchLines
 * and picks the colours. SetGameMode comes before SetGameDotLines, because the mode decides
 * whether lines get twins and whether the extra set is loaded.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A board whose lines can be pulled onto dots. This file has its modes, colours and locks, and its lines as stored.</summary>
public abstract partial class DotLineBaseLevel(BoardParts parts) : DotLineBaseGraph(parts)
{
    private const int LineSets = 2;

    /// <summary>
    /// A line with either end in here can't be grabbed, and no line can be bent onto a dot in here.
    /// </summary>
    private readonly HashSet<Point> lockedPoints = [];
    private TouchLines currentTouchLines = null!;
    /// <summary>
    /// Set in Mirror mode and null in the others, hence the null checks wherever the two are called
    /// as a pair.
    /// </summary>
    private TouchLines? touchLinesMirror;
    private ColorPair[] colorPairArray = [];
    private int currentColorIndex;

    public GameMode gameMode { get; private set; }

    /// <summary>
    /// Needs RandomLineColor to have run, because the array is empty until then.
    /// </summary>
    public ColorPair currentColorPair => colorPairArray[currentColorIndex];

    public Color CurrentColor => currentColorPair.mainColor;

    public Curve LineBounceCurve => Parts.dotLineConfigs.lineBounceCurve;

    protected IEnumerable<DotLineItem> ActiveLines => lineItemList.Where(line => line.isLineActive);

    public void RandomLineColor()
    {
        colorPairArray = Parts.dotLineConfigs.RandomColor(LineSets);
        SetCurrenColorPair(0);
    }

    public void SetGameMode(GameMode mode)
    {
        if (mode == gameMode)
            return;
        // The mirror's helper lines are nodes of the board, so they are destroyed before the
        // reference to them is replaced.
        touchLinesMirror?.DestoryLines();
        gameMode = mode;
        touchLinesMirror = mode == GameMode.Mirror ? new TouchLines(this, isActive: false) : null;
        touchLinesMirror?.SetLineColorPair(currentColorPair);
        if (mode == GameMode.Puzzle)
            RandomLineColor();
    }

    /// <summary>Lets the resting set of lines take over from the active one.</summary>
    public void SwitchLines()
    {
        if (!CanSwitchLine())
            return;
        // Finishes a bounce first, so that its line is visible again before the sets change
        // places.
        StopLineBounceAnim();
        // Wraps round at the end of the array: with two pairs the index goes from 0 to 1 and back
        // to 0.
        SetCurrenColorPair((currentColorIndex + 1) % colorPairArray.Length);
        foreach (var line in lineItemList)
            line.SwitchLine();
        RefreshAllDotItems();
        ShowSwitchLineAnim();
        AudioManager_RVK.PlayOneShot(eAudioId.weave_exchange);
    }

    public void SetGameDotLines(int[]? linePoints, int[]? extras)
    {
        ClearDotLine();
        if (gameMode == GameMode.Puzzle)
        {
            // The extra lines go in as active ones, and the switch then turns them into the
            // resting set. The main lines that follow are therefore active and get the other
            // colour pair.
            AddActiveLines(extras);
            SwitchLines();
        }

        AddActiveLines(linePoints);
        if (gameMode == GameMode.Puzzle)
            ShowSwitchLineAnim();
    }

    /// <summary>
    /// In Mirror mode only the player's half is returned, since AddActiveLine makes the twins again
    /// on loading.
    /// </summary>
    public int[] GetGameDotLines() => gameMode is GameMode.Mirror or GameMode.Puzzle ? GetPartDotLines(isActive: true) : GetGraphPoints();

    public int[] GetExtraGameDotLines() => gameMode == GameMode.Puzzle ? GetPartDotLines(isActive: false) : [];

    public void ClearDotLine()
    {
        // The order matters: dropping a pull starts a bounce, the next call finishes it, and only
        // then can the lines it works on be cleared.
        DropLine();
        StopLineBounceAnim();
        ClearLines();
        ResetAllDotItem();
        ClearLockedPoints();
        ClearDotLineStep();
    }

    /// <summary>Adds a line to the player's set, and its twin if the mode has twins.</summary>
    protected void AddActiveLine(Point start, Point end)
    {
        // The twin is added only if the line itself was, so a refused line leaves no lone twin.
        if (AddDotLine(start, end, currentColorPair, isActive: true) != null && gameMode == GameMode.Mirror)
            AddDotLine(Grid.GetMirrorPoint(start), Grid.GetMirrorPoint(end), currentColorPair, isActive: false);
    }

    protected void LockAllPoints() => lockedPoints.UnionWith(Grid.Points);

    protected void RemoveLockedPoint(Point point) => lockedPoints.Remove(point);

    protected void ClearLockedPoints() => lockedPoints.Clear();

    protected virtual bool CanSwitchLine() => gameMode == GameMode.Puzzle;

    protected override void OnStart()
    {
        base.OnStart();
        // Must exist before RandomLineColor, which hands the chosen colours to it.
        currentTouchLines = new TouchLines(this, isActive: true);
        RandomLineColor();
    }

    private bool IsPointLocked(Point point) => lockedPoints.Contains(point);

    private bool IsLineLocked(DotLineItem line) => IsPointLocked(line.startPoint) || IsPointLocked(line.endPoint);

    private void SetCurrenColorPair(int index)
    {
        currentColorIndex = index;
        currentTouchLines.SetLineColorPair(currentColorPair);
        touchLinesMirror?.SetLineColorPair(currentColorPair);
    }

    private void AddActiveLines(int[]? linePoints)
    {
        foreach (var pair in Grid.DecompressDotLinePoints(linePoints))
            AddActiveLine(pair.start, pair.end);
    }

    private int[] GetPartDotLines(bool isActive) =>
        Grid.CompressDotLinePoints(lineItemList.Where(line => line.isLineActive == isActive).Select(line => line.Pair));
}
