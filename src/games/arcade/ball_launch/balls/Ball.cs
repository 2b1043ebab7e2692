/*
 * Gives the falling ball its launch, its collection and a way out of a standstill. SetDir readies
 * a pooled ball and sends it off; OnCollected stills it, returns it to the pool and has
 * GameMgrBall count it in. Between the two, OnPhysicsStep compares its place with that of the last
 * check.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>A pooled ball, which frees itself with a hop when it comes to rest among the shapes.</summary>
public sealed class Ball : FallingBall
{
    private const float StuckAfter = 1.5f;
    private const float StuckWithin = 0.05f;
    private const float HopImpulse = 2;

    private float mLastCheckTime;
    private Vector3 mLastCheckPos;

    /// <summary>Played when the ball is collected.</summary>
    public required AudioClip hitBrick { get; init; }

    /// <summary>Played when the ball is fired.</summary>
    public required AudioClip hitPickable { get; init; }

    private static GameMgrBall Game => GameMgrBall.Instance;

    public override void SetDir(Vector3 position, Vector2 dir, bool isCross)
    {
        GameSound.Play(hitPickable);
        (_isBack, Node.Position, rg.GravityScale) = (false, position, 1);
        // Normalized, so only the direction counts: the (2, 2) of CrossShape flies at
        // BallCrossSpeed, not 2.83 times as fast.
        rg.Velocity = dir.Normalized() * (isCross ? Game.BallCrossSpeed : Game.BallFireSpeed);
        (mLastCheckTime, mLastCheckPos) = (Time.Now, position);
    }

    protected override void OnCollected()
    {
        GameSound.Play(hitBrick);
        (rg.Velocity, rg.GravityScale) = (default, 0);
        Game.ObjectPoolManager.ReturnItem(LaunchGame.BallPool, Node);
        Game.ReleaseBall(this);
    }

    protected override void OnPhysicsStep()
    {
        if (_isBack || Time.Now - mLastCheckTime <= StuckAfter)
            return;
        // A ball that has moved 0.03 units since the last check hops; one that has moved 0.06 does
        // not.
        if (Vector3.Distance(Node.Position, mLastCheckPos) < StuckWithin)
            rg.AddImpulse(new Vector2(Rng.Range(-1, 1), HopImpulse));
        (mLastCheckTime, mLastCheckPos) = (Time.Now, Node.Position);
    }
}
