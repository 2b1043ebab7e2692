namespace Pastime.Engine;

/// <summary>
/// The accelerometer, in g, with x to the right and y up, as a phone lying flat would read it: (0, 0, -1). The arrow keys tilt
/// it, Shift further, and S shakes it. The gyroscope and the compass are absent unless a host or a test feeds them.
/// </summary>
public static partial class Input
{
    public const float Tilt = 0.7f;
    public const float FarTilt = 0.9f;

    /// <summary>How long a tilt takes to reach its angle, or to come back to flat.</summary>
    public const float TiltTime = 0.15f;

    /// <summary>A shake's jolt, which changes sign from frame to frame.</summary>
    public const float Jolt = 2.5f;

    /// <summary>How long a tap of S shakes.</summary>
    public const float ShakeBurst = 0.3f;

    private static readonly Vector3 Flat = new(0, 0, -1);
    private static Vector2 tilt;
    private static Vector2 tiltTarget;
    private static float tiltSpeed;
    private static Vector2? fedTilt;
    private static float burstLeft;
    private static bool joltUp;
    private static Vector3? fedRotationRate;
    private static float? fedHeading;

    /// <summary>What the accelerometer reads in this frame. It is never zero, which would mean that there is no sensor.</summary>
    public static Vector3 Acceleration { get; private set; } = Flat;

    /// <summary>Whether a shake jolts the accelerometer in this frame.</summary>
    public static bool IsShaking { get; private set; }

    public static bool GyroscopePresent => fedRotationRate is not null;
    public static bool CompassPresent => fedHeading is not null;

    /// <summary>The gyroscope's rate of turn without its drift, in radians a second about x, y and z; zero without one.</summary>
    public static Vector3 RotationRate => fedRotationRate ?? default;

    /// <summary>The compass's heading in degrees from north; 0 without one.</summary>
    public static float CompassHeading => fedHeading ?? 0;

    /// <summary>For a host or a test: a gyroscope that reads this rate from now on, or none again with null.</summary>
    public static void FeedGyroscope(Vector3? rate) => fedRotationRate = rate;

    /// <summary>For a host or a test: a compass that reads this heading from now on, or none again with null.</summary>
    public static void FeedCompass(float? heading) => fedHeading = heading;

    /// <summary>For the pilot: tilts towards this lean (x right, y up, in g) as the keys would, until it is given null.</summary>
    public static void FeedTilt(Vector2? lean) => fedTilt = lean;

    /// <summary>For the pilot: shakes for so long, as holding S would.</summary>
    public static void FeedShake(float seconds) => burstLeft = MathF.Max(burstLeft, seconds);

    private static void AdvanceTilt()
    {
        var target = fedTilt ?? KeyTilt();
        if (target != tiltTarget)
            (tiltTarget, tiltSpeed) = (target, Vector2.Distance(target, tilt) / TiltTime);
        var step = tiltSpeed * Time.RealDelta;
        var gap = target - tilt;
        tilt = gap.Length() <= step + 1e-6f ? target : tilt + (Vector2.Normalize(gap) * step);

        if (Pressed(Key.S))
            burstLeft = MathF.Max(burstLeft, ShakeBurst);
        IsShaking = Held(Key.S) || burstLeft > 0;
        burstLeft = MathF.Max(0, burstLeft - Time.RealDelta);
        joltUp = !joltUp;
        Acceleration = Lean(tilt) + (IsShaking ? new Vector3(joltUp ? Jolt : -Jolt, 0, 0) : default);
    }

    private static Vector2 KeyTilt()
    {
        var amount = Held(Key.LeftShift) || Held(Key.RightShift) ? FarTilt : Tilt;
        var lean = new Vector2(
            (Held(Key.Right) ? 1 : 0) - (Held(Key.Left) ? 1 : 0),
            (Held(Key.Up) ? 1 : 0) - (Held(Key.Down) ? 1 : 0));
        return lean * amount;
    }

    /// <summary>Gravity seen by a phone leaning so: always of length 1, its z taking up what the lean leaves.</summary>
    private static Vector3 Lean(Vector2 lean)
    {
        if (lean.LengthSquared() >= 1)
            return new Vector3(Vector2.Normalize(lean), 0);
        return new Vector3(lean, -MathF.Sqrt(1 - lean.LengthSquared()));
    }

    private static void ResetTilt()
    {
        (tilt, tiltTarget, tiltSpeed, fedTilt) = (default, default, 0, null);
        (burstLeft, joltUp, Acceleration, IsShaking) = (0, false, Flat, false);
        (fedRotationRate, fedHeading) = (null, null);
    }
}
