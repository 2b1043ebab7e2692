namespace Pastime.GirlHall.NumberSlide;

/// <summary>
/// Completes one row in a run, the way a person does. It acts only by <paramref name="tap"/>, once each time that it is asked.
/// A tile's number is also the number of its home cell.
/// </summary>
public sealed partial class SudokuSolver(SudokuLevelData board, Action<int> tap)
{
    private readonly AStar search = new(board);

    /// <summary>The points that the gap has still to reach, and the cells that the tile has still to enter; the next is on top.</summary>
    private readonly Stack<SudokuPoint> empty_road = [], board_road = [];

    /// <summary>The cells that the gap's route, and the tile's route, may use.</summary>
    private bool[] empty_map = [], board_map = [];

    /// <summary>The tile has just made a step, so the gap needs a new route.</summary>
    private bool is_board_move;

    /// <summary>A fixed cycle of taps is being played from <see cref="empty_road"/>, in the first or the second phase.</summary>
    private bool is_one_sp, is_two_sp;

    public int NowAutoRow { get; private set; }

    /// <summary>In the last two rows, the rightmost column that is not done.</summary>
    public int NowAutoCol { get; private set; }

    /// <summary>The tile being placed; in the last two rows, the cell in which it stands.</summary>
    public int NowAutoTarget { get; private set; }

    public SudokuAutoState AutoState { get; private set; }

    /// <summary>The row is complete; the last but one counts only if it leaves a last row that one slide can finish.</summary>
    public bool IsRunOver => board.IsRowComplete(NowAutoRow) && (NowAutoRow != Last - 1 || IsLastRowInOrder);

    /// <summary>The last row, and the last column.</summary>
    private int Last => board.level - 1;

    private bool IsLastRowInOrder
    {
        get
        {
            var tiles = board.Tiles(Cell(Last, 0), board.level).Where(tile => tile != board.total - 1).ToList();
            return tiles.SequenceEqual(tiles.Order());
        }
    }

    public void Reset()
    {
        (NowAutoRow, NowAutoCol, NowAutoTarget, AutoState) = (0, 0, 0, SudokuAutoState.None);
        is_board_move = is_one_sp = is_two_sp = false;
        empty_road.Clear();
        board_road.Clear();
    }

    /// <summary>Finds what is to be done next, and locks the cells that are done.</summary>
    /// <param name="is_deal_with">Begin a run, with its first tap.</param>
    public void CalculateNeedFinish(bool is_deal_with)
    {
        empty_road.Clear();
        board_road.Clear();
        NowAutoTarget = Enumerable.Range(0, board.total).FirstOrDefault(id => !board.HoldsOwnTile(id), board.total - 1);
        NowAutoRow = board.IdToR(NowAutoTarget);

        // A last row that is out of order can only be mended together with the row above it.
        if (NowAutoRow == Last && !IsLastRowInOrder)
            NowAutoRow--;
        if (NowAutoRow == Last - 1)
        {
            NowAutoCol = Last;
            while (NowAutoCol > 0 && IsColumnDone(NowAutoCol))
                NowAutoCol--;
            ResetEmptyByTwo();
        }
        else
        {
            ResetEmptyByOne();
        }

        Array.Resize(ref board_map, board.total);
        empty_map.CopyTo(board_map, 0);
        if (!is_deal_with)
            return;
        is_one_sp = is_two_sp = false;
        DealWithAuto(is_first: true);
    }

    /// <summary>Makes the run's next tap.</summary>
    /// <param name="is_first">The board has just been examined.</param>
    public void DealWithAuto(bool is_first)
    {
        if (NowAutoRow == Last)
            AutoThree();
        else if (NowAutoRow == Last - 1)
            AutoTwo(is_first);
        else
            AutoOne(is_first);
    }

    private void AutoThree()
    {
        AutoState = SudokuAutoState.Three;
        tap(board.total - 1);
    }

    /// <summary>Brings the gap to the cell that the tile enters next, going round the tile.</summary>
    private void CreateEmptyPath()
    {
        if (AutoState == SudokuAutoState.Two)
            ResetEmptyByTwo(NowAutoTarget);
        else
            ResetEmptyByOne(CellOf(NowAutoTarget));
        RouteGap(board.CRToId(board_road.Peek()));
        if (empty_road.Count == 0)
            DealWithAuto(is_first: false);
        else
            TapNext();
    }

    /// <summary>Takes the next step along the routes that are planned.</summary>
    /// <returns>False if the gap has arrived, and it is the tile's turn.</returns>
    private bool MoveGap()
    {
        if (is_board_move)
        {
            is_board_move = false;
            CreateEmptyPath();
            return true;
        }

        if (empty_road.Count == 0)
            return false;
        TapNext();
        return true;
    }

    private void BeginPlan(bool is_first)
    {
        is_board_move = false;
        if (!is_first)
            CalculateNeedFinish(is_deal_with: false);
    }

    private void RouteGap(int goal)
    {
        search.GetPath(empty_road, empty_map, board.empty_id, goal, need_simple: true);
        empty_road.TryPop(out _);
    }

    private void MoveTile(int from, int goal)
    {
        search.GetPath(board_road, board_map, from, goal, need_simple: false);
        board_road.Pop();
        CreateEmptyPath();
    }

    /// <summary>Plays what is left of the gap's route, and then these taps.</summary>
    private void PlayCycle(params IEnumerable<(int Row, int Column)> taps)
    {
        var points = empty_road.Concat(taps.Select(point => new SudokuPoint(point.Column, point.Row))).Reverse().ToList();
        empty_road.Clear();
        points.ForEach(empty_road.Push);
        TapNext();
    }

    private void TapNext() => tap(board.CRToId(empty_road.Pop()));

    private void FreeForGap(Func<int, bool> isFree, ReadOnlySpan<int> locked)
    {
        Array.Resize(ref empty_map, board.total);
        for (var id = 0; id < empty_map.Length; id++)
            empty_map[id] = isFree(id) && !locked.Contains(id);
    }

    private int Cell(int row, int column) => board.CRToId(column, row);

    private int CellOf(int tile) => board.GetBoardData(tile).id;
}
