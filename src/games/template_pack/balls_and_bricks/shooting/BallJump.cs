/*
 * Runs a ball from its launch until it is destroyed at the launch point. The physics body sits on
 * a child node, whose BallCollisionListener passes contacts up to BallJump. Shoot gives the push,
 * and a routine begun in OnStart watches for the ball to drop below Pointer. From there either
 * Pointer slides to the ball or the ball flies to Pointer, as decided by the flag in BottomBound
 * that the balls share.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>
/// A ball. It is fired with one push; once it has touched something and comes down below the launch line, the first ball of
/// the volley becomes the next launch point and the others fly home to it.
/// </summary>
public sealed class BallJump : Component
{
    public const string NodeName = "Ball";
    public const string Tag = "Ball";
    public const int LookOrder = 5;

    /// <summary>
    /// A factor on the force given in Shoot, not a speed.
    /// </summary>
    public float velocity { get; init; } = 400;
    public float pointerReturnVelocity { get; init; } = 8;
    public Body2D rigidBody { get; private set; } = null!;
    public Collider2D childCollider { get; private set; } = null!;
    /// <summary>
    /// Counts wall hits in a row. Touching anything else clears it, and StuckFixer clears it for
    /// the balls in the container.
    /// </summary>
    public int boundOnlyHits { get; set; }
    public bool collidedWithSomething { get; private set; }
    public bool returningToPointer { get; private set; }
    public string currentBallSpriteName { get; private set; } = "";

    protected override void OnCreate()
    {
        rigidBody = Node.GetInChildren<Body2D>();
        childCollider = Node.GetInChildren<Collider2D>();
    }

    protected override void OnStart()
    {
        // The resting ball under MainBall is never in flight, so it gets no return routine.
        if (Node.Parent?.Name != MainBall.NodeName)
            StartRoutine(HandleReturnToPointer());
    }

    protected override void OnUpdate()
    {
        if (BShopHandler.instance.shopItemToUse is { } chosen && chosen.Node.Name != currentBallSpriteName)
            SetBallSpriteFromShop();
    }

    /// <summary>
    /// The push is straight up turned by the direction, so the identity rotation fires vertically.
    /// </summary>
    public void Shoot(Quaternion direction) => rigidBody.AddForce(Vector3.UnitY.Rotated(direction).XY() * velocity);

    public void OnChildCollisionEnter2D(Contact collision)
    {
        collidedWithSomething = true;
        if (collision.Other.Node.Parent?.Tag == BGameBounds.Tag)
        {
            // The count is raised before the test, so a limit of 15 acts on the 15th wall hit in a
            // row.
            if (++boundOnlyHits >= StuckFixer.instance.maxOnlyBoundHits)
                StuckFixer.instance.CreateBouncerAtCenterScreen(rigidBody.Node.Position.Y);
        }
        else
            boundOnlyHits = 0;
    }

    /// <summary>Wears the chosen shop ball's look in place of its own.</summary>
    public void SetBallSpriteFromShop()
    {
        // The caller must make sure an item is chosen; OnUpdate checks this first.
        var chosen = BShopHandler.instance.shopItemToUse!;
        var old = Node.FindInChildren<BallSprite>(includeInactive: true);
        var parent = old?.Node.Parent ?? rigidBody.Node;
        var at = old?.Node.Position ?? rigidBody.Node.Position;
        // The parent and position are read above, before the old look is gone. With no old look,
        // the body supplies both.
        old?.Node.DestroyNow();
        var look = chosen.LookOf();
        look.Spawn(parent);
        (look.Position, look.Scale) = (at, chosen.originalScale);
        // Remembering the name stops OnUpdate from swapping the look again on the next frame.
        currentBallSpriteName = chosen.Node.Name;
    }

    public void DestroyBall() => Node.Destroy();

    private IEnumerator<Wait> HandleReturnToPointer()
    {
        var launch = Pointer.instance.Node;
        var bottom = BottomBound.instance;
        while (!returningToPointer)
        {
            var below = rigidBody.Node.Position.Y < launch.Position.Y;
            // While the volley is still being fired, even the first ball down takes this branch,
            // so the launch point is not moved by it.
            if (below && (bottom.firstBallReturnedToPointer || ShootHandler.instance.isShooting))
            {
                if (collidedWithSomething)
                {
                    returningToPointer = true;
                    StartRoutine(moveToPointer());
                }
            }
            else if (below)
            {
                rigidBody.Velocity = Vector2.Zero;
                if (collidedWithSomething)
                {
                    returningToPointer = true;
                    // The slide runs on Pointer, and at its end it shows the resting ball and
                    // destroys this one.
                    Pointer.instance.StartRoutine(Pointer.instance.MoveToBall(this));
                    // Set at once, not only when the slide ends, so that the next ball down flies
                    // home instead of starting a second slide. BallsContainer clears it when no
                    // balls are left.
                    bottom.firstBallReturnedToPointer = true;
                }
            }

            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> moveToPointer()
    {
        rigidBody.Velocity = Vector2.Zero;
        var launch = Pointer.instance.Node;
        // The launch position is read again on each pass, so the ball follows Pointer if it is
        // still sliding.
        while (rigidBody.Node.Position != launch.Position)
        {
            rigidBody.Node.Position = Maths.MoveTowards(rigidBody.Node.Position, launch.Position, pointerReturnVelocity * Time.Delta);
            yield return Wait.NextFrame;
        }

        DestroyBall();
    }
}

/// <summary>On the ball's body: passes its contacts to the ball.</summary>
public sealed class BallCollisionListener : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact) => Node.Parent?.Find<BallJump>()?.OnChildCollisionEnter2D(contact);
}

/// <summary>The look of a ball, drawn on the layer of ball looks.</summary>
public sealed class BallSprite : Component
{
    public static readonly Layer LookLayer = "BallLooks";

    protected override void OnStart() => Node.Layer = LookLayer;
}
