namespace Pastime.BottleFlip;

/// <summary>The numbers of a flight, kept apart from the bottle so that the rooms can be checked against them.</summary>
public static class BottleRules
{
    /// <summary>The level's gravity, down.</summary>
    public const float Gravity = 25.082f;

    public const float LandingGuard = 0.1f;

    /// <summary>From the bottle's middle, where it turns, down to its base.</summary>
    public const float HalfHeight = 0.5f;

    /// <summary>How far above its spawn or save point the bottle is put.</summary>
    public const float SpawnLift = 1.2f;

    public static readonly Vector3 KickVelocity = new(3.1f, 9.2f, 0);

    /// <summary>How far one kick carries the bottle before it comes down onto a top this much higher (or lower, when negative).</summary>
    public static float OneKickReach(float rise)
    {
        var (vx, vy) = (KickVelocity.X, KickVelocity.Y);
        var root = vy * vy - 2 * Gravity * rise;
        return root < 0 ? 0 : vx * (vy + MathF.Sqrt(root)) / Gravity;
    }

    /// <summary>The farthest that two kicks carry it onto a top this much higher: the second given at the top of the first flight.</summary>
    public static float TwoKickReach(float rise)
    {
        var (vx, vy) = (KickVelocity.X, KickVelocity.Y);
        var apex = vy / Gravity;
        return vx * apex + OneKickReach(rise - vy * vy / (2 * Gravity));
    }

    /// <summary>The absolute z angle that a kick spins to, from the bottle's angle in [0, 360).</summary>
    public static float SpinTarget(int jumps, bool spring, float zAngle) => jumps switch
    {
        1 => -720,
        _ when spring => -720,
        _ => zAngle <= 70 ? -360 : 0,
    };
}
