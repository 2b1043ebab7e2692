/*
 * Turns taps and contacts into the course of a run. OnUpdate reads a tap and Throw launches the
 * ball; the collision and trigger callbacks sort what was met by its node's name and raise static
 * events, which EventManager passes on. GameOver freezes and hides the ball, and
 * SetUpInitProperties undoes that for the first run and each restart. The node names set in
 * RingHopCourse and RingHopScene must therefore match the names tested here.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>The side from which the ball entered a ring.</summary>
public enum Direction { None, Down, Up }

/// <summary>
/// The ball. Each tap throws it up and on; going through a ring from above scores 2, from below 3, an acorn 1. A line or the
/// camera's edge ends the run.
/// </summary>
public sealed class MovePlayer : Component, ICollisionEnter, ITriggerEnter
{
    public const string CameraEdge = "CameraEdge";
    public const string LoopItems = "LoopColliderItems";
    public const string HurtFlag = "IsHurt";

    private const float Turn = -34;
    private const float TurnEase = 5;
    private const int DownPoints = 2, UpPoints = 3, AcornPoints = 1;

    public static event Action? OnLoopItemps;
    public static event Action<int, Node>? OnScoreUp;
    public static event Action? OnHop;
    public static event Action? OnEyeInCircle;
    public static event Action? OnGameOver;

    public float velocityX { get; init; }
    public float velocityY { get; init; }
    /// <summary>
    /// None between rings. Down means that the upper trigger was met first, Up that the lower one
    /// was.
    /// </summary>
    public Direction BallFlyTo { get; set; }
    public bool canPlay { get; private set; }
    public int tapCount { get; private set; }
    /// <summary>
    /// Kept from the start because GameOver sets the body's gravity to 0, and a restart needs the
    /// first value back.
    /// </summary>
    public float gravityInit { get; private set; }
    public Vector3 initPlayerPos { get; private set; }
    public Quaternion targetRotation { get; private set; } = Quaternion.Identity;
    public Body2D rigidPlayer { get; private set; } = null!;
    public SpriteRenderer spriteRenPlayer { get; private set; } = null!;
    public CircleCollider2D circleCollPlayer { get; private set; } = null!;
    public SpriteRenderer spriteRenHurtsEff { get; private set; } = null!;
    public Animator animHurtsEff { get; private set; } = null!;
    public Service? service { get; private set; }

    private static GameManager Game => GameManager.instance!;

    protected override void OnCreate()
    {
        initPlayerPos = Node.Position;
        rigidPlayer = Node.Get<Body2D>();
        spriteRenPlayer = Node.Get<SpriteRenderer>();
        circleCollPlayer = Node.Get<CircleCollider2D>();
        gravityInit = rigidPlayer.GravityScale;
    }

    protected override void OnStart() => SetUpInitProperties();

    public void SetUpInitProperties()
    {
        var hurt = Game.hurtsEffect;
        spriteRenHurtsEff = hurt.GetInChildren<SpriteRenderer>();
        animHurtsEff = hurt.Get<Animator>();
        spriteRenHurtsEff.Enabled = false;
        animHurtsEff.SetFlag(HurtFlag, false);
        circleCollPlayer.Enabled = spriteRenPlayer.Enabled = true;
        // A kinematic body hangs still until the first tap makes it dynamic.
        rigidPlayer.Kind = BodyKind.Kinematic;
        rigidPlayer.Velocity = Vector2.Zero;
        rigidPlayer.GravityScale = gravityInit;
        BallFlyTo = Direction.None;
        canPlay = true;
        tapCount = 0;
        // The camera has moved on by the time of a restart, so X is taken from it, while height
        // and depth are those of the start.
        Node.Position = new Vector3(Game.mainCamera.Position.X - Game.Delta, initPlayerPos.Y, initPlayerPos.Z);
        Node.Rotation = targetRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        if (canPlay && !Game.IsGameOver && Tapped())
            Throw();
    }

    protected override void OnLateUpdate()
    {
        if (Game.IsGameOver)
            return;
        // The effect follows the ball until the run ends and then stays where the ball was hit.
        Game.hurtsEffect.Position = Node.Position;
        // The upright target has a Z of 0, so nothing is turned before the first hop.
        if (MathF.Abs(targetRotation.Z) > 1e-5f)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, targetRotation, Time.Delta * TurnEase);
    }

    public void OnCollisionEnter(Contact contact)
    {
        // The front rim of a ring only bounces the ball. "Line" is part of LineFloor,
        // LineVerticalUp and LineVerticalDown, so the floor and both halves of a gate end the run.
        var name = contact.Other.Node.Name;
        if (name == Circle.PartDown)
            AudioManager.instance?.PlayBounce();
        else if (name.Contains("Line", StringComparison.Ordinal))
            GameOver();
    }

    public void OnTriggerEnter(Collider other)
    {
        var trigger = other.Node;
        var name = trigger.Name;
        if (name == CameraEdge)
            GameOver();
        else if (name.Contains(LoopItems, StringComparison.Ordinal))
            OnLoopItemps?.Invoke();
        else if (name.Contains("Acorn", StringComparison.Ordinal))
        {
            // Turned off at once, so that one acorn scores a single time.
            trigger.Active = false;
            AudioManager.instance?.PlayAcornPickup();
            OnScoreUp?.Invoke(AcornPoints, trigger);
        }
        else if (name == Circle.Above)
            Entered(trigger, Direction.Up, UpPoints, Direction.Down);
        else if (name == Circle.Under)
            Entered(trigger, Direction.Down, DownPoints, Direction.Up);
    }

    /// <summary>A tap is Space or D, or a finger that has just come down away from the buttons; the mouse is finger 0.</summary>
    private static bool Tapped()
    {
        if (Input.Pressed(Key.Space) || Input.Pressed(Key.D))
            return true;
        var touches = Input.Touches;
        return touches.Count > 0 && touches[0].Phase == TouchPhase.Began && !Pointer.IsFingerOverInterface(touches[0].Finger);
    }

    private void Throw()
    {
        // Only the first tap of a run gets here, as tapCount goes back to 0 in
        // SetUpInitProperties.
        if (tapCount == 0)
        {
            MenuManager.instance?.backButton.Active = false;
            MenuManager.instance?.tapToJump.Active = false;
            rigidPlayer.Kind = BodyKind.Dynamic;
        }

        // The velocity is set, not added to, so a tap gives the same throw whether the ball is
        // falling or rising, and quick taps don't build up speed.
        rigidPlayer.Velocity = new Vector2(velocityX, velocityY);
        // The turn is counted from the present angle: a tap at -20 degrees aims for -54.
        // OnLateUpdate does the turning, as the body's own rotation is frozen.
        targetRotation = Rotations.Euler(0, 0, Node.Angles.Z + Turn);
        OnHop?.Invoke();
        AudioManager.instance?.PlayHop();
        tapCount++;
    }

    /// <summary>A trigger on one side of a ring: the pass completes when the ball came in from the other side.</summary>
    private void Entered(Node trigger, Direction completes, int points, Direction startsAs)
    {
        // A falling ball meets Above first, which turns None into Down, then Under, which
        // completes Down for 2 points. A rising one meets Under first, which gives Up, and Above
        // completes it for 3. Meeting the same trigger again changes nothing.
        if (BallFlyTo == completes)
            Passed(trigger, points);
        else if (BallFlyTo == Direction.None)
            BallFlyTo = startsAs;
    }

    private void Passed(Node trigger, int points)
    {
        OnScoreUp?.Invoke(points, trigger);
        OnEyeInCircle?.Invoke();
        AudioManager.instance?.PlayInCircle();
        // The triggers are children of the ring's node, so the Circle is looked up on the parent.
        if (trigger.Parent?.Find<Circle>() is { } ring)
        {
            ring.Hide();
            ring.CirleColorChange();
        }

        BallFlyTo = Direction.None;
        canPlay = true;
    }

    private void GameOver()
    {
        // The floor, a gate and the camera's edge can all call this, so the flag lets the sound,
        // the event and the ad through once a run.
        if (Game.IsGameOver)
            return;
        Game.IsGameOver = true;
        canPlay = false;
        circleCollPlayer.Enabled = false;
        rigidPlayer.GravityScale = 0;
        rigidPlayer.Kind = BodyKind.Kinematic;
        rigidPlayer.Velocity = Vector2.Zero;
        spriteRenPlayer.Enabled = false;
        spriteRenHurtsEff.Enabled = true;
        animHurtsEff.SetFlag(HurtFlag, true);
        Game.mainCamera.Find<MoveCamera>()?.Enabled = false;
        AudioManager.instance?.PlayGameOver();
        // Raised after the ball is stopped and hidden, so the handlers find it in its final state.
        OnGameOver?.Invoke();
        if (!Service.IsEditor)
            Host.TryCall("show_Inter_Ad");
    }
}
