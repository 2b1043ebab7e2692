/*
 * Moves a ball by casting rays rather than by waiting for contacts. Each physics step moves it
 * first, then looks ahead from the new position and deals with what it finds there at once, so a
 * bounce turns Direction before the wall is reached. What that look found decides how carefully
 * the next step moves. The floor is noticed by trigger instead, and left to the subclass.
 */
using static Pastime.Arcade.Ferrowin.Constants;

namespace Pastime.Arcade.Ferrowin;

/// <summary>A ball that flies straight, and bounces off what it sees one step ahead.</summary>
public abstract class Ball : Component, ITriggerEnter
{
    /// <summary>
    /// A factor on the stride: a step of 0.2 looks 0.24 ahead, a little past where the next step
    /// ends.
    /// </summary>
    private const float LookAhead = 1.2f;
    private const float Clearance = 0.01f;
    private const float timeToConsiderBeingStuck = 15;
    private static readonly Vector2 baseOffsetDirection = new(0, -0.1f);

    /// <summary>Seconds since it last met a brick or a pickup.</summary>
    private float timer;

    /// <summary>
    /// Whether the last look found nothing, so that the next step may take its full stride without
    /// a second ray. It is also true while checkCollision is off.
    /// </summary>
    private bool wayIsClear;

    public required Body2D body { get; init; }
    public required AudioClip hitBrick { get; init; }
    public required AudioClip hitPickable { get; init; }

    public float Speed { get; set; }
    public Vector2 Direction { get; set; }
    public bool checkCollision { get; protected set; } = true;

    public void Launch(Vector3 from, Vector2 direction, float speed)
    {
        (Node.Position, Direction, Speed) = (from, direction, speed);
        Reset();
        Node.Active = true;
    }

    public void Reset() => (checkCollision, timer, wayIsClear) = (true, 0, false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == FLOOR_TAG)
            OnFloor();
    }

    protected abstract void OnFloor();

    protected override void OnPhysicsStep()
    {
        var (position, stride) = (Node.Position.XY(), Direction.Length() * Speed * Time.Delta);
        // Without a clear way the step is cut short of a wall: with a stride of 0.2 and a wall
        // 0.15 away, the ball moves 0.14. A ray that starts inside a collider has distance 0 and
        // does not hold the ball back.
        position += Direction.Normalized() * (wayIsClear ? stride : RoomAhead(position, stride));
        body.MovePosition(position);
        timer += Time.Delta;

        var ahead = checkCollision ? Physics2D.Raycast(position, Direction, stride * LookAhead, Seen) : null;
        wayIsClear = ahead is null;
        if (ahead is { } hit)
            Meet(hit);
    }

    private static bool LetsThrough(Node other) => other.Tag is FLOOR_TAG or PICKABLE_TAG or PLAYER_TAG;

    /// <summary>After a bounce it has not yet looked the new way, and in a corner a full step would pass through the wall.</summary>
    private float RoomAhead(Vector2 position, float stride) =>
        Physics2D.Raycast(position, Direction, stride + Clearance, Solids) is { Distance: > 0 } hit && !LetsThrough(hit.Node)
            ? MathF.Max(0, hit.Distance - Clearance)
            : stride;

    private void Meet(Hit2D hit)
    {
        if (hit.Node.Tag == HITABLE_TAG)
        {
            hit.Node.Get<IHitableByBall>().BallHit(this);
            HitSparks.At(hit.Point.WithZ(0));
            // Zeroes the timer before the bounce below, so a brick never causes the nudge.
            Touch(hitBrick);
        }
        else if (hit.Node.Tag == PICKABLE_TAG)
        {
            Touch(hitPickable);
        }

        if (!LetsThrough(hit.Node))
            Bounce(hit.Normal);
    }

    private void Touch(AudioClip sound)
    {
        GameSound.Play(sound);
        timer = 0;
    }

    private void Bounce(Vector2 normal)
    {
        Direction = Vector2.Reflect(Direction, normal);
        if (timer < timeToConsiderBeingStuck)
            return;
        // A ball flying level between upright walls would reflect for ever; after 15 seconds
        // without a brick or pickup, (1, 0) becomes (1, -0.1) and it starts to sink.
        Direction += baseOffsetDirection;
        timer = 0;
    }
}
