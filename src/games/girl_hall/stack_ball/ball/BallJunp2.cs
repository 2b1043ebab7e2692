namespace Pastime.GirlHall.StackBall;

/// <summary>The ball. It only moves up and down, at a speed of its own making; the tower spins under it.</summary>
public sealed partial class BallJunp2 : Component
{
    private const float min_speed = -10;
    private const float max_speed = 7;
    private const float sub_speed = 15;
    private const float anim_value = 30;

    /// <summary>A press takes hold once a bounce has lost this much of its speed for each second of a step.</summary>
    private const float BounceGrace = 45;

    private const float DeadlyHold = 0.2f;

    private BallObj? BallObj;
    private bool is_sprint;
    private bool is_trigged;

    /// <summary>Seconds of pressing since the last contact.</summary>
    private float touch_times;

    public static BallJunp2 instance { get; private set; } = null!;
    public static bool CanMove { get; private set; }

    /// <summary>Whether the player is pressing on the game, rather than on a button.</summary>
    public static bool IsPressed => Input.PointerHeld && !Pointer.IsOverInterface;

    public required Body3D Rgb { get; init; }
    public required IReadOnlyList<Template> BallPrefabs { get; init; }

    /// <summary>The flash that starts a sprint.</summary>
    public required Particles Effect1 { get; init; }

    /// <summary>The flames that last through it.</summary>
    public required Particles Effect2 { get; init; }

    public required AudioSource audioS { get; init; }

    public float Speed { get; private set; }
    public Vector3 ball_start_pos { get; private set; }
    public int ball_id { get; private set; }

    /// <summary>A press is driving the ball down.</summary>
    public bool is_touch { get; private set; }

    public bool isCanTouch { get; private set; } = true;

    /// <summary>The ball is being pressed against a black segment.</summary>
    public bool isTriggerBreak { get; private set; }

    private static bool IsPlaying => DuiZhanQiuData.game_data.State == DZQGameState.Gameing;

    public void InitBallObj()
    {
        Log.Info("InitBallObj");
        BallObjChange(ball_id);
        (Speed, touch_times, CanMove) = (0, 0, true);
        Node.Position = ball_start_pos;
        Sprint(false);
    }

    public void BallObjChange(int ballId)
    {
        BallObj.OrNull()?.Node.Destroy();
        ball_id = ballId;
        BallObj = BallPrefabs[ballId].Spawn(Node).Get<BallObj>();
    }

    public void Sprint(bool value)
    {
        is_sprint = value;
        if (value)
        {
            Effect1.Play();
            Effect2.Play();
        }
        else
        {
            Effect2.Stop();
        }
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        ball_start_pos = Node.Position;
    }

    protected override void OnStart() => ball_id = DuiZhanQiuData.UseSkinId;

    protected override void OnDestroy()
    {
        CanMove = false;
        if (instance == this)
            instance = null!;
    }

    protected override void OnPhysicsStep()
    {
        if (!CanMove)
            return;
        Speed = Maths.Clamp(Speed - Time.Delta * sub_speed, min_speed, max_speed);
        Rgb.Velocity = new Vector3(0, Speed, 0);
        if (Speed < max_speed - BounceGrace * Time.Delta)
            is_trigged = false;
        HandleAnim();
        FUpdate();
    }

    private void HandleAnim() => BallObj!.Node.Scaled(1 + Speed / anim_value, Speed > 0 ? 1 - Speed / anim_value : 1);

    private void FUpdate()
    {
        if (!IsPlaying || !IsPressed)
            LetGo();
        else if (!is_trigged && isCanTouch)
            (is_touch, Speed) = (true, min_speed);
        if (!is_touch)
            return;
        touch_times += Time.Delta;
        if (!isTriggerBreak)
            return;
        Speed = 0;
        if (touch_times >= DeadlyHold)
            OnDie();
    }

    private void LetGo()
    {
        if (!is_touch)
            return;
        (is_touch, isCanTouch) = (false, true);
        if (isTriggerBreak)
            (isTriggerBreak, Speed) = (false, max_speed);
    }

    private void OnDie()
    {
        BallObj!.PlayDie();
        Rgb.Stop();
        Sprint(false);
        CanMove = is_touch = isTriggerBreak = false;
        DuiZhanQiuData.game_data.State = DZQGameState.Stop;
        ThemeSound.Play(Sounds.Shatter);
    }
}
