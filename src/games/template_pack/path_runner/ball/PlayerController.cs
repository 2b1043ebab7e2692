/*
 * Runs the ball from GameManager1's state events: Prepare resets it, and Playing starts the Bounce
 * and SpeedUp routines, which go on while playerState is Living. Bounce writes height and depth
 * and carries X over, so that Steer, called from OnUpdate, can move the ball sideways in the same
 * frames. After each full bounce Land casts a ray down: a hit scores and asks the game for another
 * piece, a miss starts Death and Fall. Death also follows an obstacle, and it is what sets Die and
 * reports the game over.
 */
namespace Pastime.TemplatePack.PathRunner;

public enum PlayerStateJump
{
    Prepare,
    Living,
    Die,
}

/// <summary>
/// The ball: it bounces one piece forward at a time while a drag steers it, and at the bottom of each bounce looks at what is
/// under it. The centre marker scores two, a piece one, nothing at all ends the run, and so does an obstacle.
/// </summary>
public sealed class PlayerController : Component, ITriggerEnter
{
    /// <summary>The depth at which the pointer's screen point is taken into the world.</summary>
    private const float PointerDepth = 10;

    private const float RayLift = 0.5f;
    private const float RayLength = 2;
    private const float FallForce = 1000;
    private const float FallSeconds = 1;
    private const int CenterScore = 2;

    private static readonly Color SmashColor = Color.White;

    private MeshRenderer render = null!;
    private Body3D body = null!;
    private SphereCollider3D sphere = null!;

    public static PlayerController? Instance { get; private set; }

    public float firstBouncingDownSpeed { get; init; } = 17;
    public float firstBouncingUpSpeed { get; init; } = 12;
    public float limitBouncingDown { get; init; } = 30;
    public float limitBouncingUp { get; init; } = 25;
    public required float limitTop { get; init; }
    public float bouncingSpeedIncreaseFactor { get; init; } = 0.1f;
    public float bouncingSpeedIncreaseDuration { get; init; } = 2;
    public float thresholdSpeed { get; init; } = 30;
    public required Template explosionPrefab { get; init; }

    /// <summary>The camera through which the finger's position is read.</summary>
    public required Camera View { get; init; }

    /// <summary>What the landing test looks at: the pieces and their centre markers.</summary>
    public required LayerMask GroundLayers { get; init; }

    /// <summary>
    /// Starts as Die, so steering and obstacle hits are ignored until a Playing event calls
    /// PlayerLiving.
    /// </summary>
    public PlayerStateJump playerState { get; private set; } = PlayerStateJump.Die;
    public float bouncingDownSpeed { get; private set; }
    public float bouncingUpSpeed { get; private set; }
    /// <summary>
    /// The pointer's world X at the last press or held frame; Steer measures the next movement from
    /// it.
    /// </summary>
    public float firstX { get; private set; }
    public int centerPointCount { get; private set; }
    /// <summary>
    /// The resting height, read in SetUp; PlayerLiving and Fall put the ball back at it.
    /// </summary>
    public float originalYPos { get; private set; }

    private static GameManager1 Game => GameManager1.Instance!;

    public void PlayerPrepare()
    {
        playerState = PlayerStateJump.Prepare;
        SetUp();
    }

    /// <summary>
    /// Undoes what a death left behind: the hidden mesh, the dynamic body and the solid collider.
    /// The state has to be Living before the routines start, because both test it and would end at
    /// once. Rounding Z puts the ball back on a whole unit, so 11.98 becomes 12.
    /// </summary>
    public void PlayerLiving()
    {
        playerState = PlayerStateJump.Living;
        render.Enabled = true;
        body.Kind = BodyKind.Kinematic;
        sphere.IsTrigger = true;
        Node.Position = new Vector3(0, originalYPos, MathF.Round(Node.Position.Z));
        Node.Rotation = Quaternion.Identity;
        StartRoutine(Bounce());
        StartRoutine(SpeedUp());
    }

    public void PlayerDie() => playerState = PlayerStateJump.Die;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PathTags.Obstacle || playerState != PlayerStateJump.Living)
            return;
        SoundManager.Instance?.PlaySound(SoundManager.Instance.explode);
        // Death waits a frame before it changes the state. Only the renderer is switched off
        // below, and the explosion hangs on the ball's parent, so hiding the ball does not hide
        // it.
        StartRoutine(Death());
        var explosion = explosionPrefab.Spawn(Node.Position, Quaternion.Identity, Node.Parent);
        var particles = explosion.Get<Particles>();
        particles.Play();
        explosion.Destroy(particles.Life.Max);
        render.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
            Instance!.Node.DestroyNow();
        Instance = this;
        SetUp();
    }

    /// <summary>
    /// The event is static and outlives the ball, so the handler must come off again in OnDisable
    /// or a disabled ball would still answer.
    /// </summary>
    protected override void OnEnable() => GameManager1.GameStateChanged += OnStateChanged;

    protected override void OnDisable() => GameManager1.GameStateChanged -= OnStateChanged;

    protected override void OnDestroy()
    {
        // A newer ball may already have taken the slot in OnCreate; only the current holder may
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        if (playerState != PlayerStateJump.Living)
            return;
        Steer();

        // A test key, and one that ends the ball too, or it would go on scoring behind the game-over screen.
        if (GameLoop.DeveloperMode && Input.Pressed(Key.O))
        {
            playerState = PlayerStateJump.Die;
            Game.GameOver();
        }
    }

    private void OnStateChanged(GameState1 state)
    {
        if (state == GameState1.Prepare)
            PlayerPrepare();
        else if (state == GameState1.Playing)
            PlayerLiving();
    }

    /// <summary>
    /// Runs at creation and on each Prepare, so a newly chosen look is put on and the speeds return
    /// to their first values. The resting height is taken from where the ball is now, so call this
    /// only while it stands at rest, not in mid-bounce.
    /// </summary>
    private void SetUp()
    {
        render = Node.Get<MeshRenderer>();
        body = Node.Get<Body3D>();
        sphere = Node.Get<SphereCollider3D>();
        var look = CharacterManager1.Instance!.Selected;
        render.Mesh = look.Mesh;
        render.Material = look.Material;
        (bouncingDownSpeed, bouncingUpSpeed, originalYPos) = (firstBouncingDownSpeed, firstBouncingUpSpeed, Node.Position.Y);
    }

    private float PointerX() => View.ScreenToWorld(Input.PointerPosition, PointerDepth).X;

    /// <summary>The step is the difference of the two distances from the middle, so a drag across it moves the ball less.</summary>
    private void Steer()
    {
        // Held is the press in hand: a question that opened over the run lets go of it, though the button may still be down.
        if (Input.PointerPressed)
            firstX = PointerX();
        else if (Pointer.Primary.IsHeld)
        {
            var x = PointerX();
            // With thresholdSpeed 30 and a frame of 0.02 s, a drag from 1 to 1.5 moves the ball
            // 0.5 * 30 * 0.02 = 0.3, while one from -0.5 to 0.5 moves it 0.
            var step = MathF.Abs(MathF.Abs(x) - MathF.Abs(firstX)) * thresholdSpeed * Time.Delta;
            Node.Position = Node.Position.WithX(Node.Position.X + (x > firstX ? step : -step));
            firstX = x;
        }
    }

    private bool Living => playerState == PlayerStateJump.Living;

    /// <summary>Up to the top and down again, half a piece forward each way, with a half turn, then the landing test.</summary>
    private IEnumerator<Wait> Bounce()
    {
        for (var bounce = 0; Living; bounce++)
        {
            var height = MathF.Abs(Game.GroundBottomPosition);
            // Height over speed gives each leg's duration: 6 at speed 12 is half a second. It sets
            // only the timing, as the travel runs between y0 and limitTop. Speeds are read once
            // per bounce, so a rise from SpeedUp counts from the next one.
            var (up, down) = (height / bouncingUpSpeed, height / bouncingDownSpeed);
            var (y0, z0) = (Node.Position.Y, Node.Position.Z);
            var half = Game.pathSpace / 2f;
            // The turns repeat after four bounces: 0 goes by 90 to 180, 1 back by 90 to 0, 2 by
            // -90 to -180, and 3 back by -90 to 0.
            var (kindA, second) = (bounce / 2 % 2 == 0, bounce % 2 == 1);
            var (startAngles, startRotation) = (Node.Angles, Node.Rotation);
            var (upAngles, downAngles) = kindA ? (new Vector3(0, 90, 0), new Vector3(0, second ? 0 : 180, 0))
                : (new Vector3(0, -90, 0), new Vector3(0, second ? 0 : -180, 0));
            for (var t = 0f; t < up && Living;)
            {
                t += Time.Delta;
                var share = t / up;
                // Cubic ease-out: halfway through the time the ball has made 0.875 of the climb,
                // so it slows towards the top. The way down is linear.
                var eased = MathF.Pow(share - 1, 3) + 1;
                Node.Position = new Vector3(Node.Position.X, Maths.Lerp(y0, limitTop, eased), Maths.Lerp(z0, z0 + half, share));
                Spin(kindA, startAngles, startRotation, upAngles, share);
                yield return Wait.NextFrame;
            }

            (startAngles, startRotation) = (Node.Angles, Node.Rotation);
            for (var t = 0f; t < down && Living;)
            {
                t += Time.Delta;
                var share = t / down;
                Node.Position = new Vector3(Node.Position.X, Maths.Lerp(limitTop, y0, share), Maths.Lerp(z0 + half, z0 + 2 * half, share));
                Spin(kindA, startAngles, startRotation, downAngles, share);
                yield return Wait.NextFrame;
            }

            if (!Living)
                yield break;
            // The extra frame lets an obstacle hit take effect first; the state is tested again so
            // that a ball that died meanwhile neither scores nor lays a piece.
            yield return Wait.NextFrame;
            if (!Living)
                yield break;
            Land();
        }
    }

    /// <summary>
    /// Blends either the angles one by one or the rotation as a whole. The share can pass 1 on a
    /// leg's last frame, hence the clamp, and a lerped quaternion is shorter than unit length,
    /// hence the normalizing.
    /// </summary>
    private void Spin(bool componentwise, Vector3 fromAngles, Quaternion fromRotation, Vector3 toAngles, float share)
    {
        if (componentwise)
            Node.Angles = Vector3.Lerp(fromAngles, toAngles, Maths.Clamp01(share));
        else
            Node.Rotation = Quaternion.Normalize(Quaternion.Lerp(fromRotation, Rotations.Euler(toAngles.X, toAngles.Y, toAngles.Z), Maths.Clamp01(share)));
    }

    private IEnumerator<Wait> SpeedUp()
    {
        while (Living)
        {
            yield return Wait.Seconds(bouncingSpeedIncreaseDuration);
            if (!Living)
                yield break;
            // The limit is tested before the addition, so a speed may end up to one increment
            // above it. At the defaults, 17 to 30 in steps of 0.1 every 2 s takes about 260 s.
            if (bouncingDownSpeed < limitBouncingDown)
                bouncingDownSpeed += bouncingSpeedIncreaseFactor;
            if (bouncingUpSpeed < limitBouncingUp)
                bouncingUpSpeed += bouncingSpeedIncreaseFactor;
        }
    }

    private void Land()
    {
        var sounds = SoundManager.Instance;
        // Starting 0.5 above the ball and reaching 2 down, the ray finds ground up to 1.5 below
        // the ball's position.
        var ray = new Ray(Node.Position + Vector3.UnitY * RayLift, -Vector3.UnitY);
        if (Physics3D.Raycast(ray, RayLength, GroundLayers) is not { } hit)
        {
            sounds?.PlaySound(sounds.fallDown);
            StartRoutine(Death());
            // Physics can drop the ball only once the body is dynamic; Fall therefore waits for a
            // physics step before it pushes.
            body.Kind = BodyKind.Dynamic;
            sphere.IsTrigger = false;
            StartRoutine(Fall(Node.Position.Z));
            return;
        }

        // Both the tag and a PathController on the parent are needed; a marker without one counts
        // as a plain piece.
        if (hit.Node.Tag == PathTags.CenterPoint && hit.Node.Parent?.Find<PathController>() is { } piece)
        {
            sounds?.PlaySound(sounds.hitCenterPoint);
            ScoreManager.Instance?.AddScore(CenterScore);
            piece.FadeCenterPoint();
            Game.CreateFadingGround(hit.Node.Position, piece.GroundColor, Game.centerGrowingScale);
            // Plain landings do not reset the count, so centre hits need not follow one another.
            // With a goal of 3, the third hit recolours the ground and counting restarts at 0.
            if (++centerPointCount >= Game.centerPointCount)
            {
                Game.ChangeGroundsColor();
                centerPointCount = 0;
            }
        }
        else
        {
            sounds?.PlaySound(sounds.hitGround);
            ScoreManager.Instance?.AddScore(1);
            var color = hit.Node.Find<MeshRenderer>()?.Color ?? SmashColor;
            Game.CreateFadingGround(hit.Node.Position, color, Game.normalGrowingScale);
        }

        // One new piece per scoring landing; a miss has returned before this.
        Game.CreatePath();
    }

    private IEnumerator<Wait> Death()
    {
        yield return Wait.NextFrame;
        playerState = PlayerStateJump.Die;
        Game.GameOver();
    }

    /// <summary>
    /// After the drop the ball is made kinematic again, hidden and set back at the depth where it
    /// missed, ready for PlayerLiving to show it.
    /// </summary>
    private IEnumerator<Wait> Fall(float lastZ)
    {
        yield return Wait.PhysicsStep;
        body.AddForce(-Vector3.UnitY * FallForce);
        yield return Wait.Seconds(FallSeconds);
        body.Kind = BodyKind.Kinematic;
        render.Enabled = false;
        Node.Position = new Vector3(0, originalYPos, lastZ);
        Node.Rotation = Quaternion.Identity;
    }
}
