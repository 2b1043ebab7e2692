/*
 * Handles aiming, firing and landing for one turn at a time. StartTurn subscribes to the swipe
 * signals, and an accepted release in EndFiring unsubscribes and starts FireVolley, which launches
 * the balls at intervals. Each landing goes through OnBallHitWall, which counts it and calls
 * TurnEnded once the count reaches the number of balls. GameManager then adds any balls won and
 * calls StartTurn again.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The launcher. It fires all its balls in one volley, and moves to where the first of them lands.</summary>
public sealed class Player : Shooter
{
    /// <summary>Shots must rise by at least this many degrees.</summary>
    private const float offsetRotation = 10;

    private const float threshold = 0.1f;

    private int stopedBallsCount;

    public required WorldText nRemainingBalls { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    public List<Ball> balls { get; } = [];
    public Rect ScreenRect { get; set; }
    public Action? TurnEnded { get; set; }
    public Action? FireEnded { get; set; }
    public bool IsAiming { get; private set; }

    /// <summary>
    /// Balls still waiting to be launched are in the list but not in the count, so a turn cannot
    /// end while some are unfired.
    /// </summary>
    public bool AllBallsStoped => stopedBallsCount == balls.Count;

    public void SetUpBalls()
    {
        balls.ForEach(static ball => ball.Node.Destroy());
        balls.Clear();
        AddBall();
    }

    public void AddBall()
    {
        // Built inactive at the launcher, where it waits for the volley.
        var node = ballPrefab.Build().At(Node.Position).Inactive();
        node.Scale *= BallScale;
        var ball = node.Spawn().Get<Ball>();
        ball.HitFloor = OnBallHitWall;
        balls.Add(ball);
    }

    public void StartTurn()
    {
        SubscribeToInputManager();
        DisplayNRemainingBalls(true);
        SetNRemainingBalls(balls.Count);
        var reach = Node.Scale.X;
        // Pulls the launcher off the side walls, as the first ball may have landed closer than its
        // own reach. With a left edge of -4 and a reach of 0.5, a landing at -3.9 becomes -3.5.
        Node.Position = new Vector3(Maths.Clamp(Node.Position.X, ScreenRect.X + reach, ScreenRect.XMax - reach), Node.Position.Y, 0);
    }

    /// <summary>Whether a release would fire: it must aim upwards, and not into a wall that the launcher stands against.</summary>
    public bool CanFire(Vector2 movement)
    {
        // Room is measured on the side the shot goes to. At -3.5 with an edge of -4 it is 0.5,
        // less than the 0.5 + 0.1 needed, so shots to the left are refused while straight or right
        // ones pass. The angle from vertical may be 80 degrees at most: a movement of (5, 1) is
        // about 79 and passes, (1, 0.1) is about 84 and fails.
        var room = movement.X < 0 ? Node.Position.X - ScreenRect.X : ScreenRect.XMax - Node.Position.X;
        return movement != default && Maths.Angle(movement.WithZ(0), Vector3.UnitY) <= 90 - offsetRotation
            && (movement.X == 0 || room >= Node.Scale.X + threshold);
    }

    /// <summary>
    /// The signals are static and outlive the launcher, so its handlers must go even if it is
    /// destroyed while aiming.
    /// </summary>
    protected override void OnDestroy() => UnsubscribeToInputManager();

    private void SubscribeToInputManager()
    {
        IsAiming = true;
        InputManager.OnSwipeStarted.Add(StartFiring);
        InputManager.OnSwipe.Add(Fire);
        InputManager.OnSwipeEnded.Add(EndFiring);
        InputManager.OnSwipeLetGo.Add(HideDots);
    }

    private void UnsubscribeToInputManager()
    {
        IsAiming = false;
        InputManager.OnSwipeStarted.Remove(StartFiring);
        InputManager.OnSwipe.Remove(Fire);
        InputManager.OnSwipeEnded.Remove(EndFiring);
        InputManager.OnSwipeLetGo.Remove(HideDots);
    }

    private void StartFiring(Vector2 start) => SetTrajectoryPoints(Node.Position, default);

    private void Fire(Vector2 movement)
    {
        if (movement != default)
            SetTrajectoryPoints(Node.Position, movement);
    }

    private void EndFiring(Vector2 movement)
    {
        HideDots();
        // A refused release leaves the subscriptions in place, so the player can aim again in the
        // same turn.
        if (!CanFire(movement))
        {
            spriteRenderer.Node.Bump();
            return;
        }

        // Stops further swipes from firing while this volley is in the air.
        UnsubscribeToInputManager();
        DisplayPlayer(false);
        Effects.Puff(Node.Position, scale: 0.6f);
        // Must be zero before the first launch, because OnBallHitWall recognises the first landing
        // by it.
        stopedBallsCount = 0;
        StartRoutine(FireVolley(Node.Position, movement.Normalized()));
    }

    /// <summary>
    /// The start point is passed in because the launcher moves when the first ball lands, possibly
    /// with others still to fire.
    /// </summary>
    private IEnumerator<Wait> FireVolley(Vector3 from, Vector2 direction)
    {
        for (int i = 0, count = balls.Count; i < count; i++)
        {
            balls[i].Launch(from, direction, Speed);
            // Three balls count down as x2, x1, x0.
            SetNRemainingBalls(count - i - 1);
            yield return Wait.Seconds(SpawnFrequency);
        }

        // A short volley can be back already, and must not start the next turn's speed-up.
        if (!AllBallsStoped)
            FireEnded?.Invoke();
        yield return Wait.Seconds(2 * SpawnFrequency);
        // If the next turn has begun during the wait, the player is aiming and the label must
        // stay.
        DisplayNRemainingBalls(IsAiming);
    }

    private void OnBallHitWall(Ball ball)
    {
        ball.Node.Active = false;
        // Only the first landing moves the launcher, along x alone. This comes before the ball's
        // own position is overwritten below, which gathers every ball at the launcher.
        if (stopedBallsCount == 0)
        {
            Node.Position = new Vector3(ball.Node.Position.X, Node.Position.Y, 0);
            DisplayPlayer(true);
        }

        ball.Node.Position = Node.Position;
        spriteRenderer.Node.Bump();
        stopedBallsCount++;
        if (AllBallsStoped)
            EndTurn();
    }

    private void DisplayNRemainingBalls(bool isShown) => nRemainingBalls.Enabled = isShown;

    private void SetNRemainingBalls(int count) => nRemainingBalls.Text = $"x{count}";

    private void DisplayPlayer(bool isShown) => spriteRenderer.Enabled = isShown;

    private void EndTurn() => TurnEnded?.Invoke();
}
