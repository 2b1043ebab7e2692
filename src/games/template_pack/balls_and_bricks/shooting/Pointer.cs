namespace Pastime.TemplatePack.Balls;

/// <summary>
/// The launch point. A sideways drag turns the aim, up to about 81 degrees either way; a new drag starts from straight up. It
/// slides to where the first ball of a volley came down.
/// </summary>
public sealed class Pointer : Component
{
    public static Pointer instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public float rotationSensibility { get; init; } = 0.3f;

    /// <summary>The bound on the z of the aim's quaternion, which is the sine of half its angle.</summary>
    public float rotationLimit { get; init; } = 0.65f;

    /// <summary>The widest aim either side of straight up, in degrees: where the quaternion's z reaches the limit.</summary>
    public float WidestAim => 2 * MathF.Asin(rotationLimit) * Maths.ToDegrees;

    public Quaternion lastRotation { get; private set; } = Quaternion.Identity;
    public float moveToPointerVelocity { get; init; } = 10;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var drag = DragHandler.instance;
        if (!drag.isDragging)
        {
            Node.Rotation = Quaternion.Identity;
            return;
        }

        // The turn is counted from straight up, left positive, and never wraps: a long move in one frame would otherwise come
        // round to an aim below the launch point, or to the other side.
        var angle = Maths.DeltaAngle(0, Node.Angles.Z) + (drag.DistanceBetweenLastFrameAndNewFrameMousePositionOnXAxis() * rotationSensibility);
        if (MathF.Abs(angle) < WidestAim)
            Node.Rotation = Rotations.Euler(0, 0, angle);
        lastRotation = Node.Rotation;
    }

    public IEnumerator<Wait> MoveToBall(BallJump ball)
    {
        while (ball.IsAlive() && Node.Position.X != ball.rigidBody.Node.Position.X)
        {
            var target = new Vector3(ball.rigidBody.Node.Position.X, Node.Position.Y, Node.Position.Z);
            Node.Position = Maths.MoveTowards(Node.Position, target, moveToPointerVelocity * Time.Delta);
            yield return Wait.NextFrame;
        }

        Character.instance.ShowBallSprite();
        BottomBound.instance.firstBallReturnedToPointer = true;
        ball.DestroyBall();
    }
}

/// <summary>Carries the resting ball along under the launch point.</summary>
public sealed class Character : Component
{
    public static Character instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public Vector3 originalPosition { get; private set; }
    public required MainBall mainBall { get; init; }

    protected override void OnCreate()
    {
        instance = this;
        originalPosition = Node.Position;
    }

    protected override void OnUpdate() => Node.Position = originalPosition with { X = Pointer.instance.Node.Position.X };

    public void HideBallSprite() => mainBall.Node.Active = false;

    public void ShowBallSprite() => mainBall.Node.Active = true;
}

/// <summary>The ball that rests at the launch point between volleys; fired balls are copies of its ball.</summary>
public sealed class MainBall : Component
{
    public const string NodeName = "MainBall";

    public static MainBall instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnCreate() => instance = this;

    public void Reset() => Node.Active = true;
}

/// <summary>Holds the balls in flight, and only them.</summary>
public sealed class BallsContainer : Component
{
    public static BallsContainer instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (childCount() == 0)
            BottomBound.instance.firstBallReturnedToPointer = false;
    }

    public int childCount() => Node.Children.Count(child => !child.IsDestroyed);

    public void Reset()
    {
        foreach (var ball in Node.Children.ToArray())
            ball.DestroyNow();
    }
}

/// <summary>The bottom wall, which knows whether a ball of this volley has already become the next launch point.</summary>
public sealed class BottomBound : Component
{
    public static BottomBound instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public bool firstBallReturnedToPointer { get; set; }

    protected override void OnCreate() => instance = this;
}

/// <summary>A ball that only goes from wall to wall is given a bounce pickup in the middle of the field, at its height.</summary>
public sealed class StuckFixer : Component
{
    public static StuckFixer instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public int maxOnlyBoundHits { get; init; } = 15;

    protected override void OnCreate() => instance = this;

    public void CreateBouncerAtCenterScreen(float y)
    {
        RowsGenerator.instance.SpawnBounceBonusAtCenterX(y);
        foreach (var ball in BallsContainer.instance.Node.Children)
            ball.Find<BallJump>()?.boundOnlyHits = 0;
    }
}
