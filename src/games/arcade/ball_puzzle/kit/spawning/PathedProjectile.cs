/*
 * Pairs a projectile that chases a node with a spawner that fires such projectiles on a timer. The
 * spawner gives each shot its destination and speed, and the shot destroys itself on arrival.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Homes in on a node and ends there.</summary>
public sealed class PathedProjectile : Component
{
    /// <summary>
    /// Square of a distance of 0.01, as it is compared with a squared distance.
    /// </summary>
    private const float ArrivedSquared = 0.0001f;

    public Node? destination;
    public float speed;

    protected override void OnUpdate()
    {
        if (destination is null)
            return;
        // The destination is read each frame, so a moving one is followed.
        Node.Position = Maths.MoveTowards(Node.Position, destination.Position, speed * Time.Delta);
        if (Vector3.DistanceSquared(Node.Position, destination.Position) < ArrivedSquared)
            Node.Destroy();
    }
}

/// <summary>Sends a <see cref="PathedProjectile"/> every <paramref name="fireRate"/> seconds.</summary>
public sealed class PathedProjectileSpawner(Template projectile, Node destination, float speed, float fireRate) : Component
{
    private float nextShotInSeconds;

    /// <summary>
    /// The first shot waits a full interval too.
    /// </summary>
    protected override void OnStart() => nextShotInSeconds = fireRate;

    protected override void OnUpdate()
    {
        if ((nextShotInSeconds -= Time.Delta) > 0)
            return;
        nextShotInSeconds = fireRate;
        // The template must carry a PathedProjectile, which stays still until it has a
        // destination.
        var shot = projectile.Spawn(Node.Position, Node.Rotation).Get<PathedProjectile>();
        (shot.destination, shot.speed) = (destination, speed);
    }
}
