/*
 * Turns the pointer's state into pulling, snapping and bending a line, or into a double click.
 * OnUpdate takes one path per call: a press grabs the nearest free line, holding moves the bands
 * or snaps them to a dot, and a release bends the line there or lets it spring back. The pull is
 * passed on to touchLinesMirror with mirrored places, if there is one. The crosses shown on a snap
 * only inform the player; the release tests the bands afresh.
 */
namespace Pastime.Puzzle.Types.DotLine;

public abstract partial class DotLineBaseLevel
{
    private const float TOUCH_INTERVAL = 0.25f;
    private const float DotAreaShare = 0.45f;
    private const float GrabShare = 1f / 3;

    /// <summary>
    /// The crosses now on show, kept so that ClearDotCross can give them back to CrossPool.
    /// </summary>
    private readonly List<Node> crossList = [];
    /// <summary>
    /// Minus infinity makes the time since the last click infinite, so the first click can't count
    /// as the second of a pair.
    /// </summary>
    private float touchTime = float.NegativeInfinity;
    private Vector2 touchPosition;

    /// <summary>
    /// The player's set alone decides whether there is a pull; the mirror's may have no line of its
    /// own.
    /// </summary>
    private bool isTouchingLine => currentTouchLines.currentLine != null;

    /// <summary>How near to a dot the pointer must be to aim at it.</summary>
    private float dotAreaDistance => itemWidth * DotAreaShare;

    private ObjectPool<Node> CrossPool => field ??= PoolOf(Parts.dotCrossPrefab);

    /// <summary>A hidden line for a <see cref="TouchLines"/> to draw with.</summary>
    internal DotLineItem AddTouchLine(string name)
    {
        var line = AddLineItem();
        line.Node.Name += name;
        line.SetLineEnable(false);
        return line;
    }

    protected internal virtual void OnLineBounceEnd()
    {
    }

    protected virtual void OnLineTouchStart()
    {
    }

    protected virtual void OnLineAddedByTouch()
    {
    }

    protected virtual void OnDoubleClickEvent()
    {
    }

    protected override void OnUpdate()
    {
        if (Pointer.IsOverInterface)
            return;
        // With no touch the last place is kept, and a release or a drop works from it.
        if (Input.TouchCount > 0)
            touchPosition = Camera.Main!.ScreenToWorld(Input.PointerPosition).XY();

        // The press in hand, not the button: one that a view over the level let go of pulls the line no further, though the
        // button is still down, and the line is dropped where it was.
        if (Input.PointerPressed)
            OnPressed();
        else if (Input.PointerHeld && Pointer.Primary.IsHeld)
            OnHeld();
        else if (Input.PointerReleased)
            OnReleased();
        else
            DropLine();
    }

    private void OnPressed()
    {
        // Lets a line that is still held spring back first; otherwise the new one would replace it
        // in currentLine and it would stay hidden.
        DropLine();
        if (!TouchPointInRect(touchPosition, out _) || FindTouchedLine(touchPosition) is not { } line)
            return;
        currentTouchLines.OnTouchLineStarted(line, touchPosition);
        // The twin may be missing, and then null is passed on, which makes the mirror ignore the
        // rest of the pull.
        touchLinesMirror?.OnTouchLineStarted(
            FindLineByPoints(Grid.GetMirrorPair(line.Pair), isActive: false), GetMirrorPosition(touchPosition));
        OnLineTouchStart();
    }

    // The nearest of those in reach, because the reach of a long line can cover the whole of a short one beside it.
    private DotLineItem? FindTouchedLine(Vector2 position) => ActiveLines
        .Where(line => !IsLineLocked(line) && GameUtils.IsPointOnLineInner(
            line.startPosition, line.endPosition, position, dotItemWidth * GrabShare, lineWidth * GrabShare))
        .MinBy(line => Vector2.Distance(position, GameUtils.CaclulateEndPosition(line.startPosition, line.endPosition, position)));

    private void OnHeld()
    {
        if (!isTouchingLine)
            return;
        if (!TouchPointInRect(touchPosition, out var point))
        {
            DropLine();
        }
        else if (!IsAimingAt(point))
        {
            OnDotFocusLost();
            OnTouchLineMoved(touchPosition);
        }
        else if (point != currentTouchLines.focusedPoint)
        {
            // The pointer can go from one dot straight to the next, so the old dot's wrapper and
            // crosses are cleared before the new ones appear.
            OnDotFocusLost();
            OnDotFocused(point);
        }
    }

    private void OnReleased()
    {
        var isInGrid = TouchPointInRect(touchPosition, out var point);
        if (!isTouchingLine)
        {
            // A release without a pull counts as a click if it is inside the grid.
            if (isInGrid)
                OnClick();
            return;
        }

        // Puts the bands exactly on the dot before the tests below, so that they judge the lines
        // the bend would make and not where the finger happened to be.
        OnTouchLineMoved(PointToPosition(point));
        if (isInGrid && IsAimingAt(point) && !IsPointLocked(point) && !QuickCheckLineCross() && !QuickCheckLineOverlay())
            OnFocusedDotReleased(point);
        else
            DropLine();
    }

    private void OnClick()
    {
        // Every click restarts the interval, even one that completed a double click. Clicks at
        // 1.0, 1.2 and 1.4 give a double click at 1.2 and another at 1.4.
        if (Time.Now - touchTime <= TOUCH_INTERVAL)
            OnDoubleClick();
        touchTime = Time.Now;
    }

    private void OnDoubleClick()
    {
        if (CanSwitchLine())
        {
            SwitchLines();
            // Recorded so that Undo can take it back by switching the sets once more.
            currentTouchLines.AddDotLineStep(DotLineStep.DoubleClick);
        }

        OnDoubleClickEvent();
    }

    private bool IsAimingAt(Point point) => Vector2.Distance(PointToPosition(point), touchPosition) <= dotAreaDistance;

    /// <summary>
    /// Reflects the height about the centre of the board's node and keeps X. With the node at Y =
    /// 1, a place at Y = 3 goes to 2 * 1 - 3 = -1.
    /// </summary>
    private Vector2 GetMirrorPosition(Vector2 position) => position with { Y = 2 * Node.Position.Y - position.Y };

    private void OnTouchLineMoved(Vector2 position)
    {
        currentTouchLines.OnTouchLineMoved(position);
        touchLinesMirror?.OnTouchLineMoved(GetMirrorPosition(position));
    }

    // The twin goes first, so that the player's colour wins on the middle row.
    private void OnDotFocused(Point point)
    {
        touchLinesMirror?.OnDotFocused(Grid.GetMirrorPoint(point));
        currentTouchLines.OnDotFocused(point);
        // The bands snap to the dot's centre before the crosses are looked for, since the crosses
        // are found from where the bands lie.
        OnTouchLineMoved(PointToPosition(point));
        CheckAndShowLineCross();
    }

    private void OnDotFocusLost()
    {
        ClearDotCross();
        currentTouchLines.OnDotFocusLost();
        touchLinesMirror?.OnDotFocusLost();
    }

    private void OnFocusedDotReleased(Point point)
    {
        OnDotFocusLost();
        AudioManager_RVK.PlayOneShot(eAudioId.weave_dot);
        // Bend adds nothing when the dot is an end of the line, so the count is compared to report
        // only a release that brought a new line.
        var before = lineItemList.Count;
        currentTouchLines.OnFocusedDotReleased(point);
        touchLinesMirror?.OnFocusedDotReleased(Grid.GetMirrorPoint(point));
        if (lineItemList.Count > before)
            OnLineAddedByTouch();
    }

    /// <summary>Lets a line that is being pulled spring back.</summary>
    private void DropLine()
    {
        // Makes this harmless without a pull, so callers such as Undo and ClearDotLine need not
        // check first.
        if (!isTouchingLine)
            return;
        OnDotFocusLost();
        currentTouchLines.OnTouchLineEnded(touchPosition);
        touchLinesMirror?.OnTouchLineEnded(GetMirrorPosition(touchPosition));
    }

    // Only the player's bands are tested, and inactive lines are never in their way.
    private IEnumerable<Vector2> FindLineCrossPositions() => ActiveLines.SelectMany(currentTouchLines.FindLineCrossPositions);

    /// <summary>
    /// Covers the two bands folded onto each other as well as a band lying along an active line.
    /// The results are lazy, so the quick checks stop at the first one found.
    /// </summary>
    private IEnumerable<Vector2> FindLineOverlayPositions()
    {
        var onLines = ActiveLines.SelectMany(currentTouchLines.FindLineOverlayPositions);
        return currentTouchLines.IsLineOverLay(out var fold) ? onLines.Prepend(fold) : onLines;
    }

    private bool QuickCheckLineCross() => FindLineCrossPositions().Any();

    private bool QuickCheckLineOverlay() => FindLineOverlayPositions().Any();

    private void CheckAndShowLineCross()
    {
        foreach (var position in FindLineCrossPositions().Concat(FindLineOverlayPositions()))
            ShowDotCross(position);
    }

    private void ShowDotCross(Vector2 position)
    {
        var cross = Take(CrossPool);
        cross.Position = position.WithZ(0);
        crossList.Add(cross);
    }

    private void ClearDotCross()
    {
        foreach (var cross in crossList)
            CrossPool.Push(cross);
        crossList.Clear();
    }
}
