/*
 * Pairs a projectile that moves while its state says so with a shooter that places, aims and
 * releases it. Shoot takes an existing projectile rather than making one, and leaving the screen
 * only reports it, so the callback decides what becomes of the node.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Flies straight, and reports once that it has left the screen.</summary>
public sealed class Projectile : Component
{
    private const float Margin = 0.5f;

    public Vector3 direction;
    public float speed;
    public State state;
    public Action<Projectile>? onDestroy;

    public enum State { Waiting, Moving, Gone }

    protected override void OnUpdate()
    {
        if (state != State.Moving)
            return;
        // The direction isn't normalized here: a length of 2 with speed 3 moves 6 units a second.
        Node.Position += direction * speed * Time.Delta;
        if (!CUtils.IsOutOfScreen(Node.Position, Margin))
            return;
        // Set before the callback, so that a callback which shoots the projectile again isn't
        // overruled.
        state = State.Gone;
        onDestroy?.Invoke(this);
    }
}

/// <summary>Launches projectiles from where it stands.</summary>
public sealed class Shooter(Node parentRegion, float defaultSpeed) : Component
{
    public float speed = defaultSpeed;
    public Vector3 direction = Vector3.UnitY;
    public bool autoMoveProjectile = true;

    public void Shoot(Projectile projectile)
    {
        // The parent comes first, so the pose set next is the one that holds.
        projectile.Node.SetParent(parentRegion);
        (projectile.Node.Position, projectile.Node.Rotation) = (Node.Position, Node.Rotation);
        (projectile.direction, projectile.speed) = (direction, speed);
        // A waiting projectile stays put until other code sets its state to Moving.
        projectile.state = autoMoveProjectile ? Projectile.State.Moving : Projectile.State.Waiting;
    }
}
