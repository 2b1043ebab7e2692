namespace Pastime.GirlHall.NumberSlide;

/// <summary>The board: which tile is in which cell, and the slide that is under way. It plays with or without its cells' views.</summary>
public sealed class SudokuLevelData
{
    private const int ShuffleStepsPerCell = 10;

    private readonly Dictionary<int, SudokuBoardData> board_data = [];
    private readonly Dictionary<int, SudokuBoard> board_mono = [];

    /// <summary>The cell of each tile.</summary>
    private readonly Dictionary<int, int> board_pos = [];
    private readonly List<SudokuMoveData> move_data = [];

    /// <summary>The cells along a side.</summary>
    public int level { get; private set; }

    public int total => level * level;

    /// <summary>The cell of the gap.</summary>
    public int empty_id => board_pos[total - 1];

    public void Reset(SudokuLevelType level_type, bool need_clear_board)
    {
        level = (int)level_type;
        move_data.Clear();
        if (need_clear_board)
        {
            board_data.Clear();
            board_mono.Clear();
            board_pos.Clear();
        }

        foreach (var id in board_data.Keys)
            Put(id, id);
    }

    public void AddBoardData(int id, SudokuBoardData boardData)
    {
        board_data[id] = boardData;
        board_pos[boardData.now_id] = id;
    }

    public void AddBoardMono(int id, SudokuBoard boardData) => board_mono[id] = boardData;

    public bool IsLegalCR(int c, int r) => c >= 0 && c < level && r >= 0 && r < level;

    public bool IsLegalId(int id) => id >= 0 && id < total;

    public int CRToId(int c, int r) => c + r * level;

    public int CRToId(SudokuPoint position) => CRToId(position.x, position.y);

    public int IdToC(int id) => id % level;

    public int IdToR(int id) => id / level;

    public SudokuPoint IdToCR(int id) => new(IdToC(id), IdToR(id));

    /// <summary>The record of a cell.</summary>
    public SudokuBoardData GetBoardDataId(int id) => board_data[id];

    /// <summary>The record of the cell that holds a tile.</summary>
    public SudokuBoardData GetBoardData(int now_id) => board_data[board_pos[now_id]];

    /// <summary>The view of the cell that holds a tile.</summary>
    public SudokuBoard? GetBoardMono(int now_id) => board_mono.GetValueOrDefault(board_pos[now_id]);

    public bool HoldsOwnTile(int id) => board_data[id].now_id == id;

    public bool IsRowComplete(int row) => Enumerable.Range(row * level, level).All(HoldsOwnTile);

    public bool IsFinish() => board_data.Keys.All(HoldsOwnTile);

    /// <summary>The tiles of so many cells, from one on.</summary>
    public IEnumerable<int> Tiles(int first, int count) => Enumerable.Range(first, count).Select(id => board_data[id].now_id);

    public string GetLevelString() => NumberList.Join(Tiles(0, total));

    /// <summary>Puts a tile in every cell.</summary>
    public void Lay(IEnumerable<int> tiles)
    {
        foreach (var (id, tile) in tiles.Index())
            Put(id, tile);
    }

    /// <summary>Walks the gap at random, so the board can always be solved.</summary>
    public void Shuffle()
    {
        List<int> neighbours = [];
        while (IsFinish())
        {
            for (var step = 0; step < ShuffleStepsPerCell * total; step++)
            {
                var gap = IdToCR(empty_id);
                neighbours.Clear();
                foreach (var (x, y) in SudokuMoveType.dir)
                {
                    if (IsLegalCR(gap.x + x, gap.y + y))
                        neighbours.Add(CRToId(gap.x + x, gap.y + y));
                }

                ExchangeBoardData(total - 1, board_data[Rng.Pick(neighbours)].now_id, is_flush_txt: false);
            }
        }
    }

    /// <summary>Swaps two tiles.</summary>
    public void ExchangeBoardData(int now_id1, int now_id2, bool is_flush_txt)
    {
        var (first, second) = (board_pos[now_id1], board_pos[now_id2]);
        Put(second, now_id1);
        Put(first, now_id2);
        if (!is_flush_txt)
            return;
        GetBoardMono(now_id1)?.SetText();
        GetBoardMono(now_id2)?.SetText();
    }

    /// <summary>Sets off the tiles from the gap up to a cell in its row.</summary>
    public void CalculateMoveRow(int id) => StartSlide(id, stride: 1);

    /// <summary>Sets off the tiles from the gap up to a cell in its column.</summary>
    public void CalculateMoveCol(int id) => StartSlide(id, stride: level);

    /// <summary>Lets the slide that was set off take effect.</summary>
    public void AllExchange()
    {
        foreach (var (id, target_id) in move_data)
        {
            ExchangeBoardData(board_data[id].now_id, board_data[target_id].now_id, is_flush_txt: true);
            if (HoldsOwnTile(id))
                board_mono.GetValueOrDefault(id)?.ShowArrival();
        }

        move_data.Clear();
    }

    public void SetAllText()
    {
        foreach (var cell in board_mono.Values)
            cell.SetText();
    }

    private void Put(int id, int tile)
    {
        board_data[id].SetNowId(tile);
        board_pos[tile] = id;
    }

    private void StartSlide(int tapped, int stride)
    {
        var step = Math.Sign(tapped - empty_id) * stride;
        for (var id = empty_id; id != tapped; id += step)
        {
            move_data.Add(new SudokuMoveData(id, id + step));
            board_mono.GetValueOrDefault(id + step)?.StartMove(board_mono[id].GetOrgomPos());
        }

        SudokuCtrl.instance.OrNull()?.count_down = move_data.Count;
    }
}
