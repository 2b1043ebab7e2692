/*
 * Runs one game in its window, driven by the state in SudokuData.game_data, which must be set up
 * before the window opens. OnCreate listens to that data, builds the cells and deals; OnStart then
 * sets the state to Start. From there FlushPanel answers each change of state, and any state it
 * does not name counts as finished and opens the completion panel. Collecting the coins goes
 * through Pay, which closes that panel and shows the confirmation.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>The game window: it builds the board, offers a restart and the solver, and pays for a solved game.</summary>
public sealed class SudokuGameView : BaseViewJunp2
{
    private const int FirstWinCoins = 100;
    private const int WinCoins = 50;
    private const int VideoFactor = 3;

    /// <summary>The area of the cells, and of the tray round them.</summary>
    private static readonly Vector2 orgin_size = new(1000, 1000), content_size = new(1032, 1034);

    public required Template pre_board;
    public Node content = null!;
    public GridLayout grid_content = null!;
    public Label txt_size = null!, txt_step = null!, txt_time = null!, txt_coin = null!;

    /// <summary>The completion panel and its parts.</summary>
    public Node finish = null!, obj_receive = null!, obj_three_receive = null!;
    public Label txt_finish_step = null!, txt_finish_time = null!, txt_best_time = null!;
    public Label txt_finish_coin = null!, txt_finish_add_coin = null!;

    /// <summary>The panel that confirms the coins.</summary>
    public Node obj_show_get_coin = null!;
    public Label txt_coin2 = null!, txt_finish_add_coin2 = null!;

    /// <summary>
    /// What Listen returned, kept because OnDestroy must hand the same value to UnListen.
    /// </summary>
    private Action? act_key;
    private SudokuGameState last_state;
    /// <summary>
    /// The coins of the current win. FlushFinish sets it anew for each finished game, so the factor
    /// that Pay multiplies in does not carry over.
    /// </summary>
    private int now_add = WinCoins;

    private static SudokuGameData Running => SudokuData.game_data;

    private static string Wallet => Account.GetCoin().ToString();

    public static new UIInfo Info() => new("Sudoku/SudokuGameView");

    /// <summary>Pauses the game, so that a slide which is under way is dropped rather than applied behind the menu.</summary>
    public override void CloseCallback() => Running.GameState = SudokuGameState.None;

    public void FlushStep() => txt_step.Text = Running.Step.ToString();

    public void FlushTime() => txt_time.Text = SudokuCtrl.GetTimeStr(Running.Time);

    public void OnBackClick()
    {
        SudokuSound.Click();
        UIMgrJump2.Close<SudokuGameView>();
        UIMgrJump2.Open<SudokuMenuView>();
    }

    public void OnFlushClick()
    {
        // A restart is ignored while a slide, the solver or a video has the state away from Start.
        // The completion panel needs the unguarded method below, since the state is not Start
        // there either.
        if (Running.GameState == SudokuGameState.Start)
            OnFinishFlushClick();
    }

    /// <summary>Begins a new game of the same size.</summary>
    public void OnFinishFlushClick()
    {
        SudokuSound.Click();
        SudokuData.Init(Running.level_type, 0, 0, need_clear_board: false);
        Deal();
        finish.Active = obj_show_get_coin.Active = false;
        Begin();
    }

    public void OnAutoClick()
    {
        SudokuSound.Click();
        if (Running.GameState != SudokuGameState.Start)
            return;
        // Leaving Start blocks a restart and a second request while the video is up. Both
        // callbacks bring the state back, but only the first starts the solver.
        Running.GameState = SudokuGameState.None;
        HallAdverts.Log();
        AdsManager.Instance.ShowVideo(() => Resume(solve: true), () => Resume(solve: false));
    }

    public void OnReceiveClick()
    {
        SudokuSound.Click();
        Pay(1);
    }

    public void OnThreeReceiveClick()
    {
        SudokuSound.Click();
        AdsManager.Instance.ShowVideo(() => Pay(VideoFactor));
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => Begin();

    protected override void OnDestroy() => Running.UnListen(act_key);

    private static void OnStopEvent() => Log.Warning("数字华容道暂停阶段！！！！！！");

    private static void OnStartEvent() => Log.Warning("数字华容道开始阶段！！！！！！");

    private static void OnChangeEvent() => Log.Warning("数字华容道改变阶段！！！！！！");

    private static void OnAutoEvent() => Log.Warning("数字华容道自动阶段！！！！！！");

    private static void Deal()
    {
        // Shuffles first, so that the texts are set for the order just dealt.
        Running.RandExchangeBoardData();
        Running.level_data.SetAllText();
    }

    private void Init()
    {
        // The order matters: the grid needs its cell size before the cells are laid out, and
        // dealing needs the cells that InitBoard registers.
        act_key = Running.Listen(FlushPanel);
        InitContent();
        InitBoard();
        Deal();
        txt_size.Text = $"{Running.level} × {Running.level}";
        txt_coin.Text = Wallet;
    }

    private void InitContent()
    {
        content.Size(content_size + grid_content.Gap * (Running.level - 1));
        // The cells share a fixed area and the gaps come on top: at level 4 a cell is 250 wide,
        // and the content grows by three gaps.
        grid_content.CellSize = orgin_size / Running.level;
        grid_content.Columns = Running.level;
    }

    private void InitBoard()
    {
        var board = Running.level_data;
        List<SudokuBoard> cells = [];
        for (var id = 0; id < board.total; id++)
        {
            var cell = pre_board.Spawn(content).Named($"Cell{id}").Get<SudokuBoard>();
            cell.SetId(id);
            cell.SetSpriteSize();
            board.AddBoardData(id, new SudokuBoardData(id, board.level));
            board.AddBoardMono(id, cell);
            cells.Add(cell);
        }

        // The cells record their first positions next, and these exist only once the layout has
        // been forced for the whole grid.
        Layout.Now(Node);
        cells.ForEach(cell => cell.FirstOrginPos());
    }

    private void Begin()
    {
        // Also lets the next finish register after a restart, because FlushPanel passes over a
        // state equal to the last one.
        Running.GameState = SudokuGameState.Start;
        FlushStep();
        FlushTime();
    }

    private void Resume(bool solve)
    {
        // The player may have closed the window during the video; the state must then stay as
        // CloseCallback left it.
        if (!this.IsAlive())
            return;
        Running.GameState = SudokuGameState.Start;
        if (solve)
            SudokuCtrl.StartAuto();
    }

    private void FlushPanel()
    {
        // A notification need not mean a new state. Without this check, a repeated one in the
        // finished state would save the record and offer the coins again.
        if (Running.GameState == last_state)
            return;
        // Stored before the handler runs, so a notification raised inside it with the same state
        // is ignored.
        last_state = Running.GameState;
        Action announce = last_state switch
        {
            SudokuGameState.None => OnStopEvent,
            SudokuGameState.Start => OnStartEvent,
            SudokuGameState.Change => OnChangeEvent,
            SudokuGameState.Auto => OnAutoEvent,
            _ => OnFinishEvent,
        };
        announce();
    }

    private void OnFinishEvent()
    {
        HallAdverts.OnTheWay(HallAdverts.InGame);
        Log.Warning("数字华容道完成阶段！！！！！！");
        // Pay hides both buttons, so each win has to bring them back. Pay also takes the first as
        // the sign that the coins are still due.
        obj_receive.Active = obj_three_receive.Active = true;
        FlushFinish();
        finish.Active = true;
        AudioMgr.instance.PlayAudio(AudioType.SudokuFinish);
        Effects.Confetti();
    }

    private void FlushFinish()
    {
        // Must be read before the record is saved, or a first win would find its own time there. A
        // best time of 0 means no earlier win at this size and earns 100 coins instead of 50.
        var earlierBest = SudokuCtrl.GetNowBestTime();
        SudokuData.SetRankSave();
        now_add = earlierBest == 0 ? FirstWinCoins : WinCoins;
        txt_finish_step.Text = Running.Step.ToString();
        txt_finish_time.Text = SudokuCtrl.GetTimeStr(Running.Time);
        // Read again after saving, so that a new best time is the one shown.
        txt_best_time.Text = SudokuCtrl.GetTimeStr(SudokuCtrl.GetNowBestTime());
        txt_finish_add_coin.Text = now_add.ToString();
        txt_finish_coin.Text = txt_coin.Text = Wallet;
    }

    private void Pay(int factor)
    {
        // The coins may have been collected while the video was on its way.
        if (!obj_receive.Active)
            return;
        // Keeps the multiplied sum, which the confirmation panel shows: 50 becomes 150 after a
        // video, and 100 becomes 300.
        now_add *= factor;
        Account.AddCoin(now_add);
        txt_finish_coin.Text = Wallet;
        obj_receive.Active = obj_three_receive.Active = false;
        OnFlushGetAndOpen();
    }

    private void OnFlushGetAndOpen()
    {
        finish.Active = false;
        obj_show_get_coin.Active = true;
        txt_finish_add_coin2.Text = now_add.ToString();
        txt_coin.Text = txt_coin2.Text = Wallet;
        ThemeSound.Play(Sounds.Coins);
        Effects.FlyCoins(obj_show_get_coin, txt_coin2.Node, sprite: Pictures.HeartCoin);
    }
}
