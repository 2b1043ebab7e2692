namespace Pastime.GirlHall.NumberSlide;

/// <summary>Runs the game: takes taps, applies each slide when its tiles have arrived, and counts steps and seconds.</summary>
public sealed class SudokuCtrl : Component
{
    private const int NoSlide = -1;

    private float time_count;

    public static SudokuCtrl instance { get; private set; } = null!;

    /// <summary>The tiles of this slide that are still on their way.</summary>
    public int count_down { get; set; } = NoSlide;

    private static SudokuGameData Running => SudokuData.game_data;

    private static SudokuGameView? Window => UIMgrJump2.instance.GetActiveView<SudokuGameView>();

    public static string GetTimeStr(int num) => $"{num / 60:00}:{num % 60:00}";

    public static int GetNowBestTime() => SudokuData.GetRankSave()[Running.level_type].best_time;

    public static void OnBoardClick(int id)
    {
        if (Running.GameState == SudokuGameState.Start)
            Running.ClickId(id, player_click: true);
    }

    /// <summary>Lets the solver complete one row.</summary>
    public static void StartAuto()
    {
        Running.GameState = SudokuGameState.Auto;
        Running.CalculateNeedFinish(is_deal_with: true);
    }

    public static void AddStep(int value)
    {
        Running.AddStep(value);

        // The last step is counted after the solved game has been erased, and must not be left behind in the store.
        if (Running.GameState != SudokuGameState.Finish)
            Prefs.SetString(SudokuData.step_key, Running.Step.ToString());
        Window?.FlushStep();
    }

    public static void AddTime()
    {
        Running.AddTime(1);
        Prefs.SetString(SudokuData.time_key, Running.Time.ToString());
        Window?.FlushTime();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        UIMgrJump2.Open<SudokuMenuView>();
        SudokuData.GetRankSave();
    }

    protected override void OnUpdate()
    {
        if (Window is null || Running.GameState is SudokuGameState.None or SudokuGameState.Finish)
            return;
        time_count += Time.Delta;
        if (time_count < 1)
            return;
        time_count--;
        AddTime();
    }

    protected override void OnLateUpdate()
    {
        if (count_down != 0)
            return;
        count_down = NoSlide;
        if (Running.GameState is not (SudokuGameState.Auto or SudokuGameState.Change))
            return;
        AudioMgr.instance.PlayAudio(AudioType.SudokuMove);
        Running.CompleteSlide();
        AddStep(1);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
