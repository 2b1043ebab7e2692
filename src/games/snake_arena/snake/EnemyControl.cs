/*
 * Steers a computer snake by feeding one input direction to Player.Move each frame. Two timers
 * decide that direction: MakeMoveDecision picks a random way to wander, and MakeAttackDecision
 * looks for the nearest head and may replace that way and start a burst. They share isOnAttack,
 * which keeps wandering from overwriting a reaction. FindNearest leaves what it saw in nearest,
 * and the static angle helpers below compare directions in degrees.
 */
namespace Pastime.SnakeArena;

/// <summary>A computer snake: it wanders, and a few times a second reacts to the nearest head with a turn and a burst.</summary>
public sealed class EnemyControl : Player
{
    private const float SightRange = 10;
    private const float SameHeading = 30;
    private const float Opposite = 135;
    private const float Ahead = 45;
    private const float Behind = 135;
    private const float CrossingFrom = 75;
    private const float CrossingTo = 105;
    private const float TurnAway = 45;

    private readonly EnemyInfo nearest = new();

    public EnemyControl()
    {
        TurnRate = TurnSpeed;
        // FindNearest skips the snake with this number as itself, so it has to differ from the
        // other snakes' numbers.
        playerID = Items.IDs;
    }

    public float TurnRate { get; set; }

    public float randomPointTime { get; set; }

    public Vector3 randomPoint { get; set; }

    public float attackDecisionTime { get; set; }

    public Vector3 inputVectorForMove { get; set; }

    public override void MyStart()
    {
        isDead = false;
        attackDecisionTime = Rng.Range(0.3f, 0.7f);
        bodySize = 1;
    }

    /// <summary>
    /// The order matters: timers first, then the reaction, so that a fresh one already blocks the
    /// wandering choice, and movement last.
    /// </summary>
    public override void MyUpdate()
    {
        CommonUpdate();
        MakeAttackDecision();
        MakeMoveDecision();
        // After running into the edge of the world, a new way is due at the next wandering choice,
        // which waits while isOnAttack is set.
        if (Move(inputVectorForMove))
            randomPointTime = 0;
        TurnHead(TurnRate);
    }

    public void MakeMoveDecision()
    {
        if (isOnAttack)
            return;
        randomPointTime -= Time.Delta;
        if (randomPointTime <= 0)
        {
            randomPointTime = Rng.Range(1f, 3f);
            // This is a direction, not a place: each component lies between -1 and 1 and only the
            // angle counts after Normalized.
            randomPoint = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
            TargetForward = Heading(randomPoint);
        }

        // Set again each time, so the old wandering way returns after a reaction ends, even when
        // its timer has not run out.
        inputVectorForMove = Normalized(randomPoint);
    }

    /// <summary>
    /// Sorts the meeting by two angles: nearest.angle between the two headings, and b between the
    /// own heading and the line to the other head. A small b means the other is in front, a large
    /// one behind. Head-on and crossing meetings may set a target; the other cases keep the present
    /// way.
    /// </summary>
    public void MakeAttackDecision()
    {
        attackDecisionTime -= Time.Delta;
        if (attackDecisionTime > 0)
            return;
        attackDecisionTime = Rng.Range(0.4f, 0.9f);
        isOnAttack = false;
        if (!FindNearest())
            return;

        var own = head.Position.XY();
        var toOther = nearest.enemyPosition - own;
        var ownDirection = direction.XY();
        var b = Angle(toOther, ownDirection);
        Vector3? target = null;
        if (nearest.angle is >= 0 and < SameHeading)
        {
            if (b < Ahead)
            {
                aistate = EnemyAIState.ArkadanTakipEdiyor;
            }
            else if (b > Behind)
            {
                aistate = EnemyAIState.ArkadanTakipEdiliyor;
                // A follower is outrun straight ahead: no target is set, so the burst keeps the
                // present way.
                StartFireJoystick();
            }
        }
        else if (nearest.angle > Opposite && nearest.isApproaching)
        {
            aistate = EnemyAIState.KafaKafayaGeliyor;
            if (b < Ahead)
            {
                // Turn the way that takes the head further from the oncoming one.
                var trial = Angle(toOther, Rotated(ownDirection, 1));
                var turn = trial >= b ? TurnAway : -TurnAway;
                target = Rotated(ownDirection, turn).WithZ(0);
            }
        }
        else if (nearest.angle is >= CrossingFrom and <= CrossingTo)
        {
            aistate = EnemyAIState.DikAciIleGeliyor;
            target = direction;
        }

        if (target is not { } way)
            return;
        // A reaction gets 0.5 to 1 second more before the next decision, 0.9 to 1.9 seconds in
        // all.
        attackDecisionTime += Rng.Range(0.5f, 1f);
        direction = way;
        // Move sets the steering target from this input, so the way has to be stored here to last
        // beyond this step.
        inputVectorForMove = Normalized(way);
        StartFireJoystick();
        // Set even if StartFireJoystick declined, so that MakeMoveDecision does not replace the
        // way in this same frame.
        isOnAttack = true;
    }

    /// <summary>
    /// Keeps the closest other head nearer than SightRange; a distance of exactly 10 does not
    /// count. On false, nearest still holds an earlier sighting and must not be used.
    /// </summary>
    private bool FindNearest()
    {
        var own = head.Position.XY();
        var best = SightRange;
        var found = false;
        foreach (var other in GameManager.instance.allPlayers)
        {
            if (other.playerID == playerID)
                continue;
            var position = other.head.Position.XY();
            var distance = Vector2.Distance(own, position);
            if (distance >= best)
                continue;
            best = distance;
            found = true;
            var otherDirection = other.direction.XY();
            nearest.angle = Angle(direction.XY(), otherDirection);
            nearest.distance = distance;
            nearest.enemyPosition = position;
            nearest.scale = other.head.Scale;
            // Approaching means that one unit along its heading would bring the other closer: from
            // (5, 0) heading (-1, 0) towards (0, 0) the distance falls from 5 to 4.
            nearest.isApproaching = Vector2.Distance(own, position + Normalized2(otherDirection)) < distance;
        }

        return found;
    }

    /// <summary>Degrees counterclockwise from +y, in [0, 360).</summary>
    public static float Heading(Vector3 vector)
    {
        var angle = Angle(Vector2.UnitY, vector.XY());
        // Angle has no sign, so vectors pointing right are mirrored: (1, 0) gives 270 and (-1, 0)
        // gives 90. The mod turns a rounded 360 into 0.
        return vector.X > 0 ? mod(360 - angle, 360) : angle;
    }

    /// <summary>The unsigned angle between two vectors, 0 to 180 degrees; 0 when either is zero.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        // Rounding can push the quotient just past 1, where Acos would return NaN, hence the
        // clamp.
        return lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * 57.29578f;
    }

    /// <summary>
    /// Positive degrees turn counterclockwise: (1, 0) by 90 becomes (0, 1).
    /// </summary>
    private static Vector2 Rotated(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees / 57.29578f);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static Vector2 Normalized2(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;
}
