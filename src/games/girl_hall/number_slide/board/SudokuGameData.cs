namespace Pastime.GirlHall.NumberSlide;

/// <summary>The running game: its board, its state, its steps and its time. Listeners hear of a change of state.</summary>
public sealed class SudokuGameData : SmartData
{
    public SudokuGameData() => Solver = new SudokuSolver(level_data, id => ClickId(id, player_click: false));

    public SudokuLevelType level_type { get; private set; } = SudokuLevelType.Level3;

    public int level => (int)level_type;

    public SudokuGameState GameState
    {
        get;
        set => Set(ref field, value);
    }

    public SudokuLevelData level_data { get; } = new();

    public SudokuSolver Solver { get; }

    public int Step { get; private set; }

    /// <summary>In seconds.</summary>
    public int Time { get; private set; }

    public void Reset(SudokuLevelType levelType, int step, int time, bool need_clear_board)
    {
        (GameState, level_type, Step, Time) = (SudokuGameState.None, levelType, step, time);
        Solver.Reset();
        level_data.Reset(levelType, need_clear_board);
    }

    public int GetEmptyId() => level_data.empty_id;

    public void AddStep(int value) => Step += value;

    public void AddTime(int value) => Time += value;

    /// <summary>Shuffles the board and stores it as the running game, or restores that game where the player continues it.</summary>
    public void RandExchangeBoardData()
    {
        if (SudokuData.is_use_last_save)
        {
            var save = SudokuData.last_save;
            (SudokuData.is_use_last_save, Time, Step) = (false, save.time, save.step);
            level_data.Lay(save.level_info);
            return;
        }

        level_data.Shuffle();
        SudokuData.SetLastLevelSave(level.ToString(), "0", "0", level_data.GetLevelString());
    }

    /// <summary>Starts a slide towards the gap, if the cell holds a tile in line with it.</summary>
    public void ClickId(int id, bool player_click)
    {
        var (cell, gap) = (level_data.IdToCR(id), level_data.IdToCR(GetEmptyId()));
        if (!level_data.IsLegalId(id) || (cell.x == gap.x) == (cell.y == gap.y))
        {
            // No slide means no completion to carry the run on, so the player gets the board back.
            if (!player_click)
                GameState = SudokuGameState.Start;
            return;
        }

        if (player_click)
            GameState = SudokuGameState.Change;
        if (cell.y == gap.y)
            level_data.CalculateMoveRow(id);
        else
            level_data.CalculateMoveCol(id);
    }

    /// <param name="is_deal_with">Begin a run of the solver, besides examining the board.</param>
    public void CalculateNeedFinish(bool is_deal_with) => Solver.CalculateNeedFinish(is_deal_with);

    /// <summary>Applies the slide whose tiles have arrived, and passes the turn to the solver or the player.</summary>
    public void CompleteSlide()
    {
        AllExchange();
        if (GameState == SudokuGameState.Auto)
            Solver.DealWithAuto(is_first: false);
        else if (GameState == SudokuGameState.Change)
            GameState = SudokuGameState.Start;
    }

    private void AllExchange()
    {
        level_data.AllExchange();
        Prefs.SetString(SudokuData.level_info_key, level_data.GetLevelString());
        if (level_data.IsFinish())
        {
            GameState = SudokuGameState.Finish;
            SudokuData.EraseLastLevelSave();
        }
        else if (GameState == SudokuGameState.Auto && Solver.IsRunOver)
        {
            GameState = SudokuGameState.Start;
        }
    }
}
