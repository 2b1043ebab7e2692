using static Pastime.GirlHall.JumpingGirl.JumpGirlData;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The girl. Her height follows a fixed curve from the last platform; the player only moves her sideways.</summary>
public sealed partial class JumpGirl : Component
{
    /// <summary>Units of the steering axis in a pixel of dragging: she moves a little farther than the pointer.</summary>
    public const float AxisPerPixel = 0.068f;

    public const float move_x_speed = 0.09f;

    /// <summary>Her height above a platform that she stands on.</summary>
    public const float StandingHeight = 0.6f;

    private const float MostAxis = 10;
    private const float FirstTempo = 1.5f;
    private const float TempoStep = 0.05f;
    private const float TopTempo = 2.5f;
    private const float TakeOff = -3;
    private const float CurveRate = 3;
    private const float FallRate = 0.8f;
    private const float sprint_speed = 12;

    /// <summary>A game begins with her about to land on the first platform.</summary>
    private const float FirstMoment = 1.8672f;

    private float t_speed;

    /// <summary>Where she is on the curve: from <see cref="TakeOff"/>, past the top just before 0.</summary>
    private float t;

    private Vector3 start_pos;
    private float s_x;
    private float s_p;
    private float sprintFrom;
    private bool is_trigged;

    public static JumpGirl instance { get; private set; } = null!;

    public required Body2D Rgb { get; init; }
    public required Template effectPrefab { get; init; }
    public required JumpGirlSkin girlSkin { get; init; }

    public int SkinId { get; private set; }

    public bool is_sprint { get; private set; }

    private static bool IsPlaying => game_data.State == JumpGirlGameState.Gameing;

    private float CurveHeight => -0.55555f * t * t - 0.5f * t + 3.8f;

    public void Init()
    {
        (s_x, t, t_speed, is_trigged, is_sprint) = (0, FirstMoment, FirstTempo, false, false);
        start_pos = new Vector3(0, JumpGirlCtrl.start_y, 0);
        Node.Position = start_pos + Vector3.UnitY * CurveHeight;
    }

    public void AddJumpSpeed()
    {
        if (t_speed < TopTempo)
            t_speed += TempoStep;
    }

    protected override void OnCreate()
    {
        instance = this;
        Init();
        SkinChange();
        show_info.Listen(SkinChange);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        show_info.UnListen(SkinChange);
    }

    // The target gathers every frame's movement, since one frame in six has no physics step to carry it out.
    protected override void OnUpdate()
    {
        var axis = Input.PointerDelta.X * AxisPerPixel;
        if (!IsPlaying || !Input.PointerHeld || Input.PointerPressed || axis == 0 || MathF.Abs(axis) >= MostAxis)
            return;
        girlSkin.Node.Scaled(axis > 0 ? -1 : 1, 1);
        s_x += axis * move_x_speed;
    }

    protected override void OnPhysicsStep()
    {
        if (is_sprint)
            Sprint();
        var height = is_sprint ? Maths.Lerp(sprintFrom, JumpGirlCtrl.SprintY, s_p / JumpGirlCtrl.SprintY) : Jump();
        Rgb.MovePosition(new Vector2(s_x, start_pos.Y + height));
    }

    private void SkinChange() => girlSkin.SetSkin(SkinId = show_info.SkinId);

    private float Jump()
    {
        t += Time.Delta * t_speed * CurveRate * (t > 0 ? FallRate : 1);
        return is_trigged ? MathF.Max(CurveHeight, StandingHeight) : CurveHeight;
    }

    /// <summary>She takes off from where she is, and ends one row below the next platform even if she had dropped back.</summary>
    private void StartSprint()
    {
        start_pos.Y = JumpGirlCtrl.instance.TopRowY;
        (s_p, is_sprint, sprintFrom) = (0, true, Node.Position.Y - start_pos.Y);
        girlSkin.JumpR();
        JumpGirlCtrl.instance.OnTriggerSpeed();
    }

    private void Sprint()
    {
        s_p += Time.Delta * sprint_speed;
        if (s_p < JumpGirlCtrl.SprintY)
            return;
        (is_sprint, t) = (false, TakeOff);
        start_pos.Y += JumpGirlCtrl.SprintY;
        JumpGirlCtrl.instance.OnEndTriggerSpeed();
    }
}
