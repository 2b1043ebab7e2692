namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Turns the pointer into moves: a drag from a number adds a line, and a tap on a line removes it.</summary>
internal sealed class LinkGestures(BaseGameLevel board, LineItem fingerLine)
{
    /// <summary>A press this near to the edge of an empty cell counts for the cell beyond. World units, like the next.</summary>
    private const float EdgeMargin = 0.3f;

    private const float TapTolerance = 0.1f;

    private enum TouchMode
    {
        None,
        AddLine,
        DeleteLine,
    }

    /// <summary>The number that the touched one may be joined to, for each side.</summary>
    private Point?[] candidates = [];

    private TouchMode touchMode;
    private Point touchPoint;
    private Vector3 touchStartPosition;

    /// <summary>Where the finger line is held in front of crossing lines, until the finger lifts.</summary>
    private Vector3? lockPosition;

    private Direction lockDirection;

    public static Vector3 PointerInWorld => Camera.Main!.ScreenToWorld(Input.PointerPosition).WithZ(0);

    private Lattice Lattice => board.Lattice;
    private float lineLockLimit => board.itemScaleWidth / 2;
    private float itemSuckDistance => board.itemScaleWidth / 2 - EdgeMargin;

    public void Update()
    {
        if (!Pointer.IsOverInterface)
        {
            if (Input.PointerPressed)
                Press(PointerInWorld);
            else if (touchMode == TouchMode.AddLine)
                Hold(PointerInWorld);
            if (Input.PointerReleased && touchMode == TouchMode.DeleteLine)
                FinishTap(PointerInWorld);
        }

        if (Input.PointerReleased)
            DisableTouchLine();
    }

    /// <summary>Ends the gesture.</summary>
    public void DisableTouchLine()
    {
        (touchMode, lockPosition) = (TouchMode.None, null);
        fingerLine.Node.Active = false;
    }

    private static Direction HeadingOf(Vector3 way) => MathF.Abs(way.X) >= MathF.Abs(way.Y)
        ? way.X < 0 ? Direction.Left : Direction.Right
        : way.Y < 0 ? Direction.Bottom : Direction.Top;

    /// <summary>The point level with the pointer, on the row or column through the origin.</summary>
    private static Vector3 Along(Direction heading, Vector3 origin, Vector3 pointer) =>
        heading.IsAlongRow() ? origin.WithX(pointer.X) : origin.WithY(pointer.Y);

    private void Press(Vector3 pointer)
    {
        DisableTouchLine();
        if (board.TouchPointInRect(pointer) is not { } pressed || IsLocked(pressed))
            return;
        touchPoint = Lattice.HasItem(pressed) || Lattice.HasLinePassBy(pressed) ? pressed : FindAroundSuckPoint(pressed, pointer);
        if (IsLocked(touchPoint))
            return;
        if (!Lattice.HasItem(touchPoint))
        {
            (touchMode, touchStartPosition) = (TouchMode.DeleteLine, pointer);
            return;
        }

        (touchMode, touchStartPosition) = (TouchMode.AddLine, board.PointPosition(touchPoint));
        candidates = Array.ConvertAll(Directions.All, FindLinkCandidate);
        fingerLine.Node.Active = true;
        StretchTo(touchStartPosition);
        board.OnNumberTapDown(touchPoint);
    }

    private Point FindAroundSuckPoint(Point cell, Vector3 pointer)
    {
        var away = pointer - board.PointPosition(cell);
        var neighbour = GameUtils.GetPointByDirection(cell, HeadingOf(away), 1);
        var isCentral = MathF.Abs(away.X) < itemSuckDistance && MathF.Abs(away.Y) < itemSuckDistance;
        return isCentral || !Lattice.Contains(neighbour) ? cell : neighbour;
    }

    private void Hold(Vector3 pointer)
    {
        if (board.TouchPointInRect(pointer) is not { } under || IsLocked(under))
        {
            DisableTouchLine();
            return;
        }

        var heading = HeadingOf(pointer - touchStartPosition);
        var cell = heading.IsAlongRow() ? under with { y = touchPoint.y } : under with { x = touchPoint.x };
        if (candidates[(int)heading] is not { } candidate)
            StretchTo(touchStartPosition);
        else if (CheckLock(cell, heading, pointer))
            return;
        else if (Distance(cell) < Distance(candidate))
            StretchTo(Along(heading, touchStartPosition, pointer));
        else
            Connect(candidate);
    }

    /// <summary>The facing number, unless lines lie in between. So a drag can neither cross a line nor jump a number.</summary>
    private Point? FindLinkCandidate(Direction heading) =>
        Lattice.FindPoint(touchPoint, heading) is { } facing && !Lattice.CheckPointLineCrossed(facing, touchPoint) ? facing : null;

    private bool CheckLock(Point cell, Direction heading, Vector3 pointer)
    {
        if (lockPosition == null && !Lattice.HasItem(cell) && Lattice.IsCrossedAt(cell, heading))
            (lockPosition, lockDirection) = (board.PointPosition(cell) - heading.InWorld() * lineLockLimit, heading);
        if (lockPosition is not { } held)
            return false;
        var isShortOfIt = Vector3.Dot(pointer - held, lockDirection.InWorld()) < 0;
        StretchTo(isShortOfIt ? Along(lockDirection, held, pointer) : held);
        return true;
    }

    private void Connect(Point number)
    {
        DisableTouchLine();
        board.AddLineSafety(touchPoint, number);
    }

    private void FinishTap(Vector3 pointer)
    {
        if (board.TouchPointInRect(pointer) == touchPoint && Vector3.Distance(pointer, touchStartPosition) <= TapTolerance)
            board.DeleteLineSafety(touchPoint);
    }

    private int Distance(Point cell) => Math.Abs(cell.x - touchPoint.x) + Math.Abs(cell.y - touchPoint.y);

    private void StretchTo(Vector3 end) => fingerLine.SetPositions(touchStartPosition, end);

    private bool IsLocked(Point cell)
    {
        if (board.IsPointLocked(cell))
            LogUtil.Log("Point is locked");
        return board.IsPointLocked(cell);
    }
}
