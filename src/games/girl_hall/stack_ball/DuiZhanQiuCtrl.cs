using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.StackBall;

/// <summary>Acts on each change of state, feeds rings to the tower, and counts minutes and days of play.</summary>
public sealed class DuiZhanQiuCtrl : Component
{
    private const int RingsAhead = 30;
    private const float ContinueDelay = 0.5f;
    private const float Minute = 60;

    private int level_index;
    private DZQGameState last_state;
    private float gameTimenum;

    public static DuiZhanQiuCtrl instance { get; private set; } = null!;

    /// <summary>For each background, the colour of the top ring.</summary>
    public required IReadOnlyList<Color> a_colorList { get; init; }

    /// <summary>For each background, the colour of the bottom ring.</summary>
    public required IReadOnlyList<Color> b_colorList { get; init; }

    public required IReadOnlyList<Backdrop> spriteList { get; init; }
    public required Sky BG { get; init; }

    /// <summary>Any date but the stored one is a new day, an earlier one too.</summary>
    public static void CheckLogin()
    {
        if (loginDate == DateStamp.Today)
            return;
        loginDate = DateStamp.Today;
        RecordDay++;
    }

    /// <summary>Adds the next ring at the bottom, and after the last one the finish.</summary>
    public void Create()
    {
        if (level_index > stage.MaxLevel)
            return;
        if (level_index == stage.MaxLevel)
            LevelMgr.instance.CreateFinish();
        else
            LevelMgr.instance.CreateLevel(stage.level_data_list[level_index]);
        level_index++;
    }

    protected override void OnCreate()
    {
        instance = this;
        bgIndex = Math.Clamp(bgIndex, 0, spriteList.Count - 1);
        if (!is_init)
            Init();
        game_data.Listen(OnGameChanged);
        CheckLogin();
    }

    protected override void OnStart() => game_data.State = DZQGameState.Ready;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        game_data.UnListen(OnGameChanged);
    }

    protected override void OnUpdate()
    {
        gameTimenum += Time.Delta;
        if (gameTimenum < Minute)
            return;
        RecordTime++;
        gameTimenum = 0;
    }

    private static void OnStartEvent()
    {
        UIMgrJump2.Open<DuiZhanQiuGameView>();
        UIMgrJump2.Close<DuiZhanQiuMainView>();
        UIMgrJump2.Close<DuiZhanQiuOverView>();
    }

    private static void OnStopEvent()
    {
        UIMgrJump2.Open<DuiZhanQiuOverView>();
        UIMgrJump2.Close<DuiZhanQiuMainView>();
    }

    private static void OnFailEvent()
    {
        OnStopEvent();
        game_data.Init();
    }

    private static void _continueFunc() => game_data.State = DZQGameState.Gameing;

    private void OnGameChanged()
    {
        if (game_data.State == last_state)
            return;
        last_state = game_data.State;
        Log.Warning($"Stack ball: {last_state}");
        switch (last_state)
        {
            case DZQGameState.Ready: OnReadyEvent(); break;
            case DZQGameState.Gameing: OnStartEvent(); break;
            case DZQGameState.Win: OnWinEvent(); break;
            case DZQGameState.Fail: OnFailEvent(); break;
            case DZQGameState.Stop: OnStopEvent(); break;
            case DZQGameState.Continue: OnContinueEvent(); break;
        }
    }

    private void OnReadyEvent()
    {
        // A game that was left at the continue offer still has its count of broken rings.
        game_data.Init();
        LevelMgr.instance.ResetMgr();
        BallJunp2.instance.InitBallObj();
        LoadStage();
        UIMgrJump2.Open<DuiZhanQiuMainView>();
        UIMgrJump2.Close<DuiZhanQiuGameView>();
        UIMgrJump2.Close<DuiZhanQiuOverView>();
    }

    private void OnWinEvent()
    {
        OnStopEvent();
        game_data.Init();
        SetStageIndex(stage_index + 1);
        bgIndex = (bgIndex + 1) % spriteList.Count;
    }

    private void OnContinueEvent()
    {
        var ball = BallJunp2.instance;
        ball.InitBallObj();
        ball.Node.Position = ball.ball_start_pos.WithY(LevelMgr.instance.CamY);
        After(ContinueDelay, _continueFunc);
    }

    private void LoadStage()
    {
        level_index = 0;
        BG.Look = spriteList[bgIndex];
        for (var i = 0; i < RingsAhead; i++)
            Create();
    }
}
