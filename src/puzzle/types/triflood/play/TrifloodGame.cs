/*
 * Plays a level within as many moves as its stored solution has. SetLevelData keeps the level and
 * ResetGame lays it out, which also makes the menu's first colour the CurrentColor through
 * colorChanged; OnStart must have subscribed by then. After a flood, OnTrifloodItemColorAnimDone
 * either leads on to the next hint or checks for a win and then for spent moves. A hint run pops
 * moves off hints and narrows play to one colour and one region at a time.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The board in play: the move limit, the win, and a hint that leads through the stored solution.</summary>
public sealed class TrifloodGame(TrifloodColorMenu trifloodColorMenu, TrifloodHintArrow hintArrow) : BaseTrifloodGame, IGame<TrifloodLevel?>
{
    private const float WaveInterval = 0.05f;
    private const float WaveSeconds = 0.4f;

    private Stack<TrifloodUserStep> hints = [];

    public Signal gameSuccessEvent { get; } = new();
    public Signal successAnimEnd { get; } = new();

    public TrifloodColorMenu Menu => trifloodColorMenu;
    public TrifloodLevel? levelData { get; private set; }
    public bool IsGameOn { get; private set; }
    public bool isUsingHint { get; private set; }

    /// <summary>While a hint runs, the only colour that may be played.</summary>
    public Color? AliveColor { get; private set; }

    public bool IsColorLocked => AliveColor != null;
    public int MovesLeft => maxCount - userSteps.Count;

    private int maxCount => levelData?.userSteps.Count ?? 0;

    public void SetLevelData(TrifloodLevel? level)
    {
        // Set before the reset, because the reset shows MovesLeft, which is worked out from
        // levelData.
        levelData = level;
        ResetGame();
    }

    public void ResetGame()
    {
        ClearGameData();
        if (levelData == null)
        {
            FillItemWithColor(HolderColor);
            return;
        }

        SetItemColors(levelData.itemColors);
        // The solution is stored last move first and the constructor pushes in that order, so the
        // first move ends on top: from [c, b, a], a is popped first.
        hints = new Stack<TrifloodUserStep>(levelData.userSteps);
        Menu.SetColors(Grid.ColorsIn(levelData.itemColors));
        IsGameOn = true;
    }

    public void ClearGameData()
    {
        // Cancels a pending successAnimEnd, so a reset during the wave does not report the level
        // as finished.
        CancelTimers();
        ResetAllData();
        StopHint();
    }

    public void ShowGameHint()
    {
        if (!IsGameOn || isUsingHint)
            return;
        // The solution only holds from the starting colours, so moves already made are wiped.
        // ResetGame also ends a hint, so the flag must be set after it.
        if (HasUserStep())
            ResetGame();
        isUsingHint = true;
        ShowHintAnim();
    }

    /// <summary>The type has no undo.</summary>
    public void Undo() { }

    public void ShowLevelGuide() => Menu.ShowLevelGuide();

    public void HideLevelGuide() => Menu.HideLevelGuide();

    public bool IsCurrentColorAlive() => !IsColorLocked || CurrentColor == AliveColor;

    protected override bool CanPlay() => IsGameOn && MovesLeft > 0 && IsCurrentColorAlive();

    protected override void OnUserStepChanged(int stepCount)
    {
        Menu.SetSolveCount(MovesLeft);
        hintArrow.StopAnimAndHide();
    }

    protected override void OnTrifloodItemColorAnimDone()
    {
        // The last hint is already popped when its flood ends, so that move goes on to the win
        // check.
        if (isUsingHint && hints.Count > 0)
        {
            ShowHintAnim();
            return;
        }

        StopHint();
        if (Grid.ColorsIn(GetItemColors()).Count == 1)
            OnGameSuccess();
        else if (MovesLeft == 0)
            Menu.ShowSpent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Menu.colorChanged.Add(color => CurrentColor = color, this);
        Menu.SetGameRect(squareRect);
    }

    private void ShowHintAnim()
    {
        if (!hints.TryPop(out var move))
        {
            LogUtil.Log("No hint step");
            return;
        }

        (IsAllPointAlive, AliveColor) = (false, move.color);
        ClearAlivePoints();
        // Each cell of the region floods the same region, so all of them may be pressed, not just
        // the stored one.
        AddAlivePoint(FindItemBySameColor(PointToItem(move.point)).Select(item => item.Point));
        hintArrow.SetPositions(Menu.GetColorPosition(move.color), PointToPosition(move.point), widthLimit: 0);
        hintArrow.StartAnimAndShow();
    }

    private void StopHint()
    {
        (isUsingHint, AliveColor) = (false, null);
        hintArrow.StopAnimAndHide();
    }

    // A wave runs along the diagonals, from the bottom left to the top right.
    private void OnGameSuccess()
    {
        // The integer division pairs diagonals: coordinate sums 1 and 2 both give 1, or 0.05 s. On
        // a board of 10 by 29 cells the last one, (9, 28), gives 19, or 0.95 s, so the end is
        // raised after 1.35 s.
        static float DelayOf(TrifloodItem item) => (item.Point.x + item.Point.y + 1) / 2 * WaveInterval;
        gameSuccessEvent.Raise();
        IsGameOn = false;
        foreach (var item in Items)
            item.ShowSuccessAnim(DelayOf(item), WaveSeconds);
        After(Items.Max(DelayOf) + WaveSeconds, successAnimEnd.Raise);
    }
}
