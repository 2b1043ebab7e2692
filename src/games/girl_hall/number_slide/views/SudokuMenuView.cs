/*
 * Leads from the menu into a game, new or continued, and keeps the menu's changing parts up to
 * date. OnStart fills in the saved game, the size buttons and the sound switch, and on a first
 * visit goes straight on to a game. Every start passes through StartGame. The sound switch follows
 * GameSetData, which the view listens to from OnCreate to OnDestroy.
 */
namespace Pastime.GirlHall.NumberSlide;

/// <summary>The menu: the six sizes, the game to continue, the records and the switches.</summary>
public sealed class SudokuMenuView : BaseViewJunp2
{
    private const int SettingsPanel = 2;

    public required Template pre_select;
    public Node select_init = null!;
    public Node obj_continue = null!;

    /// <summary>The size and the time of the game to continue.</summary>
    public Label txt_continue_step = null!, txt_continue_time = null!;
    public Node obj_rank = null!;
    public Node obj_on = null!, obj_off = null!;

    private readonly Dictionary<SudokuLevelType, SudokuSelect> dic_select = [];

    public static new UIInfo Info() => new("Sudoku/SudokuMenuView");

    public static void StartGame(SudokuLevelType size)
    {
        // Must precede Open, because the game window reads its size and board from this data as it
        // is created.
        SudokuData.Init(size, 0, 0, need_clear_board: true);
        UIMgrJump2.Open<SudokuGameView>();
        UIMgrJump2.Close<SudokuMenuView>();
    }

    public static void OnContinueClick()
    {
        SudokuSound.Click();
        if (!SudokuData.last_save.IsHas())
            return;
        // Raised before StartGame, so that it is already set when the game data is prepared and
        // the window opens.
        SudokuData.is_use_last_save = true;
        StartGame(SudokuData.last_save.level_type);
    }

    public static void OnSetClick()
    {
        HallAdverts.OnTheWay();
        UIMgrJump2.Open<GameSetView>(SettingsPanel);
    }

    public static void OnBackClick() => Home.CloseGame(nameof(SudokuGameView), nameof(SudokuMenuView));

    public void OnRankClick()
    {
        HallAdverts.OnTheWay();
        SudokuSound.Click();
        obj_rank.Active = true;
    }

    public void OnRankBackClick()
    {
        SudokuSound.Click();
        obj_rank.Active = false;
    }

    public void OnAudioClick()
    {
        SudokuSound.Click();
        GameSetData.instance.IsOpenAudio = !GameSetData.instance.IsOpenAudio;
        FlushAudio();
    }

    public void FlushSelectLevel()
    {
        foreach (var size in SudokuData.Sizes)
        {
            // Buttons are spawned once and then reused, so a later call only runs Init on them
            // again.
            if (!dic_select.TryGetValue(size, out var button))
                dic_select[size] = button = pre_select.Spawn(select_init).Named(size.ToString()).Get<SudokuSelect>();
            button.Init(size);
        }
    }

    // The settings have a sound switch too.
    protected override void OnCreate() => GameSetData.instance.Listen(FlushAudio);

    protected override void OnDestroy() => GameSetData.instance.UnListen(FlushAudio);

    protected override void OnStart()
    {
        CheckContinue(SudokuData.GetLastLevelSave());
        FlushSelectLevel();
        FlushAudio();
        if (SudokuData.GetFirstFlag())
            StartGame(SudokuLevelType.Level3);
    }

    private void CheckContinue(SudokuLastSave save)
    {
        // The texts are written even without a save, when the button is hidden. A size whose value
        // is 4 reads 4x4.
        obj_continue.Active = save.IsHas();
        txt_continue_step.Text = $"{(int)save.level_type}x{(int)save.level_type}";
        txt_continue_time.Text = SudokuCtrl.GetTimeStr(save.time);
    }

    private void FlushAudio()
    {
        obj_on.Active = GameSetData.instance.IsOpenAudio;
        obj_off.Active = !obj_on.Active;
    }
}
