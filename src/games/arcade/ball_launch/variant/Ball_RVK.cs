using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Arcade.RVK;

/// <summary>A ball that leaves faster the farther the aim is, and gets a fresh kick from each new thing that it meets.</summary>
public sealed class Ball_RVK : FallingBall
{
    /// <summary>A counted ball flies on and never goes back to its pool, so it is dropped once it is long out of sight.</summary>
    private const float Lingers = 5;

    private Node? previousCollision;

    public float StacicForce { get; init; } = 1;
    public float BounceForce { get; init; } = 2;

    public override void SetDir(Vector3 position, Vector2 dir, bool isCross)
    {
        (Node.Position, rg.Velocity) = (position, default);
        rg.AddForce(dir * StacicForce);
    }

    public override void OnCollisionEnter(Contact contact)
    {
        // A kick on the way home could leave the ball lying in the lift, and the turn would never end.
        if (!_isBack && contact.Node != previousCollision)
        {
            var heading = rg.Velocity.Normalized();
            (rg.GravityScale, rg.Velocity, previousCollision) = (1, default, contact.Node);
            rg.AddImpulse(heading * BounceForce);
        }

        base.OnCollisionEnter(contact);
    }

    protected override void OnCollected()
    {
        RVKGameManager.Instance.ReleaseBall();
        Node.Destroy(Lingers);
    }
}
