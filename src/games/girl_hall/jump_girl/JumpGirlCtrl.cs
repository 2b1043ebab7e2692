using static Pastime.GirlHall.JumpingGirl.JumpGirlData;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Acts on each change of state, scores the landings, and leads the camera up.</summary>
public sealed partial class JumpGirlCtrl : Component
{
    /// <summary>The height of the first row.</summary>
    public const float start_y = -2.5f;

    private const int LandingsPerStep = 3;
    private const float LookAhead = 1;
    private const float CameraZ = -11;

    private JumpGirlGameState last_state;
    private float cam_start_y;
    private int tri_count;

    public static JumpGirlCtrl instance { get; private set; } = null!;

    public required Node CamFollow { get; init; }

    /// <summary>The zone that ends the game, below what the camera sees from its ceiling.</summary>
    public required Node DieZone { get; init; }

    /// <summary>The menu's music.</summary>
    public required Node bg1Audio { get; init; }

    /// <summary>The game's music.</summary>
    public required Node bg2Audio { get; init; }

    /// <summary>The highest that the camera may go for now.</summary>
    public float cam_y { get; private set; }

    /// <summary>The height of the highest row reached.</summary>
    public float TopRowY => start_y + cam_y - cam_start_y;

    /// <summary>The points for each new platform.</summary>
    public int score_buff { get; private set; } = 1;

    /// <summary>The girl has reached a platform for the first time.</summary>
    public void OnTriggerEvent()
    {
        cam_y += JumpGirlCfg.PosY;
        CreateTaiZi();
        game_data.Score += score_buff;
        game_data.Tip = "+" + score_buff;
        if (++tri_count % LandingsPerStep != 0)
            return;
        taizi_list.ForEach(platform => platform.ReduceScale());
        JumpGirl.instance.AddJumpSpeed();
    }

    protected override void OnCreate()
    {
        instance = this;
        Init();
        cam_y = cam_start_y = CamFollow.Position.Y;
        game_data.Listen(OnGameChanged);
        GameSetData.instance.Listen(FlushBGAudio);
    }

    protected override void OnStart() => game_data.State = JumpGirlGameState.Ready;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;

        game_data.UnListen(OnGameChanged);
        GameSetData.instance.UnListen(FlushBGAudio);
    }

    // Once the camera is exactly at its ceiling it stays there, and so does not follow her down.
    protected override void OnLateUpdate()
    {
        var girl = JumpGirl.instance;
        if (CamFollow.Position.Y < cam_y)
            CamFollow.Position = new Vector3(0, girl.Rgb.ShownPosition.Y + LookAhead, CameraZ);
        if (CamFollow.Position.Y > cam_y)
            SetCamPos();

        // A sprint raises the ceiling at once, and she must fly through where the zone would then be.
        DieZone.Active = !girl.is_sprint;
        if (DieZone.Position.Y != cam_y)
            DieZone.At(0, cam_y);
    }

    private static void ShowGameView()
    {
        UIMgrJump2.Close<JumpGirlMainView>();
        UIMgrJump2.Open<JumpGirlGameView>();
    }

    private static void OnOverEvent()
    {
        Log.Info("结束了");
        ShowGameView();
        AudioMgr.instance.PlayAudio(AudioType.JumpGirlFail);
    }

    private void SetCamPos() => CamFollow.Position = CamFollow.Position.WithY(cam_y);

    private void OnGameChanged()
    {
        if (game_data.State == last_state)
            return;
        last_state = game_data.State;
        switch (last_state)
        {
            case JumpGirlGameState.Ready: OnReadyEvent(); break;
            case JumpGirlGameState.Gameing: OnStartEvent(); break;
            case JumpGirlGameState.Over: OnOverEvent(); break;
        }
    }

    private void OnReadyEvent()
    {
        Log.Warning("Jump girl: Ready");
        (tri_count, cam_y, score_buff) = (0, cam_start_y, 1);
        game_data.Score = game_data.Coin = 0;
        ResetPlatforms();
        ShowSprint(false);
        SetCamPos();
        JumpGirl.instance.Init();
        UIMgrJump2.Open<JumpGirlMainView>();
        UIMgrJump2.Close<JumpGirlGameView>();
        FlushBGAudio();
    }

    private void OnStartEvent()
    {
        Log.Info("开始了");
        ShowGameView();
        FlushBGAudio();
    }

    private void FlushBGAudio()
    {
        var (on, playing) = (GameSetData.instance.IsOpenBGAudio, game_data.State == JumpGirlGameState.Gameing);
        (bg1Audio.Active, bg2Audio.Active) = (on && !playing, on && playing);
    }
}
