/*
 * Turns the gun to the pointer and fires on a timer, taking balls from a queue filled on creation.
 * GetOneBall launches a ball, and its OnFinishedUse callback switches it off and puts it back in
 * the queue. StartTurn sets doAction, which OnUpdate runs until SetModeVoid clears it. Touching
 * anything but a pickable is passed on through CollisionWithCell.
 */
namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>The turret. It faces the pointer and fires by itself.</summary>
public sealed class Player : Shooter, ITriggerEnter
{
    private const int PoolSize = 50;
    /// <summary>
    /// Names the balls made when the queue is empty. They are queued after use like the others, so
    /// the pool can grow beyond its first size.
    /// </summary>
    private const int SpareBallIndex = 101;
    private const float BallShare = 0.25f;

    private readonly Queue<Ball> _queueUnusedBall = new(PoolSize);
    private Action? doAction;
    private float timer;

    public required WorldText level { get; init; }

    /// <summary>The part that turns; it fires along its right axis.</summary>
    public required Node gfx { get; init; }

    public Action? CollisionWithCell { get; set; }

    public void StartTurn()
    {
        // The first shot comes a full interval after the start.
        timer = 0;
        SetModeNormal();
    }

    public void SetModeNormal() => doAction = DoActionNormal;

    public void SetModeVoid() => doAction = null;

    public void DisplayPlayer(bool isShown) => gfx.Active = isShown;

    public void SetLevel(int number) => level.Text = $"Lv. {number}";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Constants.PICKABLE_TAG)
            CollisionWithCell?.Invoke();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < PoolSize; i++)
            _queueUnusedBall.Enqueue(InstantBall(i));
    }

    protected override void OnUpdate() => doAction?.Invoke();

    private void DoActionNormal()
    {
        // Shooting comes before turning, so a shot flies along the angle set on the previous
        // frame.
        ManageShoot();
        ManageRotation();
    }

    private void ManageShoot()
    {
        timer += Time.Delta;
        if (timer < SpawnFrequency)
            return;
        timer = 0;
        GetOneBall();
    }

    private void ManageRotation()
    {
        // Runs from the turret to the pointer, and gives both the gun's angle and the dotted
        // trajectory.
        var aim = FieldTouch.WorldPoint - Node.Position.XY();
        gfx.Angle = aim.Angle();
        SetTrajectoryPoints(Node.Position, aim);
    }

    private void GetOneBall()
    {
        var ball = _queueUnusedBall.TryDequeue(out var unused) ? unused : InstantBall(SpareBallIndex);
        // Set at each launch, since a pooled ball keeps the scale of its last flight.
        ball.Node.Scale = new Vector3(BallScale * BallShare);
        ball.Launch(Node.Position, gfx.Right.XY(), Speed);
        gfx.PunchScale(-0.1f, 0.09f, swings: 1);
    }

    private Ball InstantBall(int index)
    {
        var ball = ballPrefab.Build().Named($"ball_{index}").Inactive().Spawn().Get<Ball>();
        // Hooked up once when the ball is made, and kept through its later flights.
        ball.OnFinishedUse = OnBallFinised;
        return ball;
    }

    private void OnBallFinised(Ball ball)
    {
        // Switched off before it is queued, so a waiting ball is neither seen nor hit.
        ball.Node.Active = false;
        _queueUnusedBall.Enqueue(ball);
    }
}
