namespace Pastime.Relief.Shell.Components;

/// <summary>
/// The shake test that the tilt toys, the shake trigger, the magic ball and the cup share: each frame the accelerometer's reading is
/// set against a slowly following copy of itself, and a jolt well beyond it is a shake. The copy moves once a frame by a fixed share,
/// so how fast it follows depends on the frame rate, and a hard jolt passes the test on several frames in a row, each a shake of its own.
/// </summary>
public abstract class ShakeTest : Component
{
    public float accelerometerUpdateInterval { get; set; } = 1f / 60;
    public float lowPassKernelWidthInSeconds { get; set; } = 1;

    /// <summary>In g, above the slowly following reading; squared when the test starts and kept squared.</summary>
    public float shakeDetectionThreshold { get; set; } = 2;

    public float lowPassFilterFactor { get; private set; }
    public Vector3 lowPassValue { get; private set; }
    public Vector3 acceleration { get; private set; }
    public Vector3 deltaAcceleration { get; private set; }

    /// <summary>Readies the test; called when the component starts.</summary>
    protected void StartShakeTest()
    {
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassValue = Input.Acceleration;
    }

    /// <summary>Takes this frame's reading; true if it is a shake.</summary>
    protected bool IsShaken()
    {
        acceleration = Input.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, Maths.Clamp01(lowPassFilterFactor));
        deltaAcceleration = acceleration - lowPassValue;
        return deltaAcceleration.LengthSquared() >= shakeDetectionThreshold;
    }
}
