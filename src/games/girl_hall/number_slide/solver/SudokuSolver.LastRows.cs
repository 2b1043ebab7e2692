/*
 * Plans and plays the second phase, one tap for each call of AutoTwo. With no tile route and no
 * fixed cycle under way, PlanColumn picks the next move from where the column's two tiles and the
 * gap stand; otherwise the gap goes on along its route, and then StepColumnTile moves the tile.
 */
namespace Pastime.GirlHall.NumberSlide;

// The last two rows are filled column by column from the right, with the lower row one cell to the right of its home.
public sealed partial class SudokuSolver
{
    private int UpperCell => Cell(Last - 1, NowAutoCol);

    private int LowerCell => Cell(Last, NowAutoCol);

    /// <summary>
    /// On a board of level 3, column 2 is done when tile 5 is in cell 5 and tile 7 in cell 8.
    /// </summary>
    private bool IsColumnDone(int column) =>
        board.HoldsOwnTile(Cell(Last - 1, column)) && CellOf(Cell(Last, column) - 1) == Cell(Last, column);

    private void AutoTwo(bool is_first)
    {
        AutoState = SudokuAutoState.Two;
        if (board_road.Count == 0 && !is_two_sp)
        {
            BeginPlan(is_first);
            PlanColumn();
        }
        else if (!MoveGap())
        {
            StepColumnTile();
        }
    }

    private void StepColumnTile()
    {
        if (is_two_sp)
        {
            is_two_sp = false;
            AutoTwo(is_first: false);
            return;
        }

        tap(NowAutoTarget);
        is_board_move = true;
        NowAutoTarget = board.CRToId(board_road.Pop());
    }

    private void PlanColumn()
    {
        var (upper, lower) = (UpperCell, LowerCell);
        var upperTile = CellOf(upper);
        // In column 1, two cells to the left would already be in the row above: with level 3, 4 -
        // 2 is cell 2.
        var waitingPlace = NowAutoCol == 1 ? upper : upper - 2;
        if (NowAutoCol == 0)
        {
            tap(lower);
        }
        else if (CellOf(lower - 1) != lower)
        {
            MoveTile(NowAutoTarget = CellOf(lower - 1), lower);
        }
        else if (board.empty_id == upper && upperTile == upper - 1)
        {
            tap(upperTile);
        }
        else if (upperTile == waitingPlace)
        {
            TurnIntoColumn(upperTile);
        }
        else
        {
            // The lower tile is in place by now, so the upper tile's route must not cross it.
            board_map[lower] = false;
            MoveTile(NowAutoTarget = upperTile, waitingPlace);
        }
    }

    /// <summary>With the upper tile two cells left of its home and the gap between, twelve taps complete the column.</summary>
    private void TurnIntoColumn(int upperTile)
    {
        var (up, down, c) = (Last - 1, Last, NowAutoCol);
        // Holds off new planning until the taps run out; StepColumnTile then clears it and plans
        // afresh, which starts the cycle if this call only brought the gap into position.
        is_two_sp = true;
        if (board.empty_id == Cell(up, c - 1))
        {
            PlayCycle(
                (down, c - 1), (down, c), (up, c), (up, c - 1), (down, c - 1), (down, c),
                (up, c), (up, c - 2), (down, c - 2), (down, c), (up, c), (up, c - 1));
            return;
        }

        ResetEmptyByTwo(upperTile, LowerCell);
        RouteGap(Cell(up, c - 1));
        TapNext();
    }

    private void ResetEmptyByTwo(params ReadOnlySpan<int> locked) =>
        FreeForGap(id => board.IdToR(id) >= Last - 1 && board.IdToC(id) <= NowAutoCol, locked);
}
