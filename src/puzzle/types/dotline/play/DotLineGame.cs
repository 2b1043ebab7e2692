/*
 * Loads a level onto the board and compares the board's lines with the level's figure when a touch
 * adds a line. SetLevelData keeps the level and ResetGame rebuilds the board from it, so a restart
 * needs no new data. The isGameOn flag gates updates, undo and the swap of sets; loading a level
 * turns it on, and a win turns it off. A win raises gameSuccessEvent at once and
 * gameSuccessAnimEndEvent after both waits.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The board as a game: it loads a level, and celebrates when its lines trace the figure.</summary>
public sealed partial class DotLineGame(BoardParts parts, DotLineHintArrow dotLineHintArrow, MultiText? guideText = null)
    : DotLineBaseLevel(parts), IGame<DotLineLevel?>
{
    private const float SuccessDelay = 0.3f;
    private const float SuccessSeconds = 1;

    private List<PointPair> graphLines = [];

    public Signal gameSuccessEvent { get; } = new();

    public Signal gameSuccessAnimEndEvent { get; } = new();

    public DotLineLevel? levelData { get; private set; }

    public bool isGameOn { get; private set; }

    public void SetLevelData(DotLineLevel? level)
    {
        levelData = level;
        ResetGame();
    }

    public void ResetGame()
    {
        ClearGameData();
        // A null level leaves the board cleared and the game off.
        if (levelData == null)
            return;
        SetGameMode(GameUtils.ParseGameMode(levelData.m));
        isGameOn = true;
        // The figure is cut into sorted dot-to-dot steps, as the player's lines are for the win
        // check. A line from (0,0) to (0,2) therefore equals two lines that meet at (0,1).
        graphLines = GameUtils.SplitLinePoint(Grid.DecompressDotLinePoints(levelData.graphs));
        ResetHintData();
        SetGameDotLines(levelData.lines, levelData.extras);
    }

    protected override void OnUpdate()
    {
        if (isGameOn)
            base.OnUpdate();
    }

    protected override bool CanUndo() => isGameOn && !isUsingHint;

    protected override bool CanSwitchLine() => isGameOn && base.CanSwitchLine() && (!isUsingHint || IsDoubleClickHint());

    protected override void OnLineAddedByTouch()
    {
        // While a hint is in use and moves remain, the next one is shown and the win check is
        // skipped. Once TryPop fails, the hint ends and the lines are compared.
        if (isUsingHint && dotLineHints.TryPop(out var next))
        {
            ShowHintAnim(next);
            return;
        }

        StopHintAnim();
        CheckDotLineSuccess();
    }

    // A celebration that is still running must not complete the level that comes after it.
    private void ClearGameData()
    {
        StopRoutines();
        isGameOn = isLevelGuide = false;
        ClearDotLine();
        StopHintAnim();
    }

    private void CheckDotLineSuccess()
    {
        if (GameUtils.SplitLinePoint(Pairs).SequenceEqual(graphLines))
            StartRoutine(OnGameSuccess());
    }

    private IEnumerator<Wait> OnGameSuccess()
    {
        // Cleared before the first wait, so the finished board takes no undo or swap during the
        // celebration.
        isGameOn = false;
        FillSameColor();
        gameSuccessEvent.Raise();
        yield return Wait.Seconds(SuccessDelay);
        AudioManager_RVK.PlayOneShot(eAudioId.weave_win);
        ShowGameSuccessAnim();
        yield return Wait.Seconds(SuccessSeconds);
        gameSuccessAnimEndEvent.Raise();
    }

    private void FillSameColor()
    {
        // Only this mode has a resting set, and here its lines take the active colour too.
        if (gameMode != GameMode.Puzzle)
            return;
        foreach (var line in lineItemList)
            line.SetupLineColor(currentColorPair, isActive: true);
        RefreshAllDotItems();
    }

    private void ShowGameSuccessAnim()
    {
        foreach (var dot in UsedDots)
            dot.ShowSuccessAnim(SuccessSeconds);
        foreach (var line in lineItemList)
        {
            // The glow lies one sorting order below its line and destroys its own node when its
            // animation completes.
            var glow = Parts.spriteLinePrefab.Spawn(Node).Get<SpriteLine>();
            glow.SetupSimpleLine(line.startPosition, line.endPosition, lineWidth);
            glow.SetLineSortingOrder(GameUtils.GetShadowSortingOrder(line.LineSortingOrder));
            glow.SetLineColor(line.GetDotLineColor());
            glow.ShowSuccessAnim(SuccessSeconds).OnComplete(() => glow.Node.Destroy());
        }
    }
}
