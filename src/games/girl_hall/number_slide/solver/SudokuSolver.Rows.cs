namespace Pastime.GirlHall.NumberSlide;

// All rows but the last two are filled tile by tile from the left.
public sealed partial class SudokuSolver
{
    private void AutoOne(bool is_first)
    {
        AutoState = SudokuAutoState.One;
        if (board_road.Count == 0 && !is_one_sp)
        {
            BeginPlan(is_first);
            PlanRowTile();
        }
        else if (!MoveGap())
        {
            tap(CellOf(NowAutoTarget));
            is_board_move = board_road.TryPop(out _);
        }
    }

    private void PlanRowTile()
    {
        var (home, row, from) = (NowAutoTarget, NowAutoRow, CellOf(NowAutoTarget));
        var doorstep = Cell(row + 1, Last - 1);
        if (board.IdToC(home) != Last)
            MoveTile(from, home);
        else if (from == Cell(row + 1, Last) && board.empty_id == home)
            tap(from);
        else if (from == doorstep)
            LiftIntoCorner(row, from);
        else
            MoveTile(from, doorstep);
    }

    /// <summary>Moves the row's last two placed tiles aside, lifts its last tile home, and puts them back.</summary>
    private void LiftIntoCorner(int row, int from)
    {
        var below = row + 1;
        is_one_sp = true;
        ResetEmptyByOne(from);
        RouteGap(Cell(below, Last - 2));
        PlayCycle((row, Last - 2), (row, Last - 1), (below, Last - 1), (below, Last), (row, Last), (row, Last - 2), (below, Last - 2));
    }

    private void ResetEmptyByOne(params ReadOnlySpan<int> locked) => FreeForGap(id => id >= NowAutoTarget, locked);
}
