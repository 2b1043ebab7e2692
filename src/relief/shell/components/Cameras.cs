using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Shell.Components;

/// <summary>
/// Turns a camera's pivot with the device. Without both a gyroscope and a compass, as here, it follows the smoothed
/// accelerometer: the pivot looks along the lean and the camera rolls with the sideways tilt.
/// </summary>
public sealed class CameraGyroController : Component
{
    public required Node pernoCamera { get; init; }
    public required Node telecameraTrans { get; init; }
    public float sensibilita { get; set; } = 60;
    public bool useCompass { get; set; } = true;
    public bool hasBussola { get; private set; }
    public bool hasGyro { get; private set; }
    public bool useOnlyAccelerometer { get; private set; }
    public float secondiStabilizzazioneBussola { get; set; } = 1.5f;
    public float erroreGradiAllowed { get; set; } = 45;
    public Vector3 accelerazione { get; private set; }
    public Vector3 deltaAccelerazione { get; private set; }
    public Vector3 accelerazioneSmooth { get; private set; }
    public Vector3 deltaAccelerazioneSmooth { get; private set; }
    public float smoothnessAccelerazione { get; set; } = 5;

    /// <summary>Degrees about the world's up by which the lean is turned.</summary>
    public float rotazioneYaw { get; set; }

    protected override void OnStart()
    {
        (hasBussola, hasGyro) = (Input.CompassPresent, Input.GyroscopePresent);
        useOnlyAccelerometer = !hasBussola || !hasGyro;
        StartRoutine(Settle());
    }

    protected override void OnUpdate()
    {
        var reading = Input.Acceleration;
        deltaAccelerazione = reading - accelerazione;
        accelerazione = reading;
        var share = Maths.Clamp01(Time.Delta * smoothnessAccelerazione);
        deltaAccelerazioneSmooth = Vector3.Lerp(deltaAccelerazioneSmooth, deltaAccelerazione, share);
        accelerazioneSmooth = Vector3.Lerp(accelerazioneSmooth, accelerazione, share);
        if (!useOnlyAccelerometer)
            return;

        var smooth = accelerazioneSmooth;
        var lean = new Vector3(0, smooth.Z, smooth.Y);
        if (lean == Vector3.Zero)
            return;
        var look = Vector3.Normalize(lean).Rotated(Rotations.Euler(0, rotazioneYaw, 0));
        pernoCamera.LookAt(pernoCamera.Position + look, smooth.Y < 0 ? Vector3.UnitY : -Vector3.UnitY);
        var angles = telecameraTrans.LocalAngles;
        telecameraTrans.LocalAngles = new Vector3(angles.X, angles.Y, smooth.X * -90);
    }

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.NextFrame;
        var angles = pernoCamera.Angles;
        pernoCamera.Angles = new Vector3(Input.Acceleration.Z * -90, angles.Y, angles.Z);
    }
}

/// <summary>Orbits a camera rig about the origin as a finger drags.</summary>
public sealed class CameraOrbit : Component
{
    /// <summary>Turned about the world's up by a sideways drag.</summary>
    public required Node asseX { get; init; }

    /// <summary>Turned about the world's right by an upward drag.</summary>
    public required Node asseY { get; init; }

    public float velocitaRotazioneY { get; set; } = 10;
    public float velocitaRotazioneX { get; set; } = 10;

    /// <summary>The screen's height over its width in whole numbers: 0 in landscape, which turns nothing about the up.</summary>
    public int ratio { get; private set; }

    protected override void OnStart() => ratio = Screen.Height / Screen.Width;

    /// <summary>The touch component's drag.</summary>
    public void Gira(Tocco tocco)
    {
        Orbit(asseX, Vector3.UnitY, tocco.delta.X * ratio * velocitaRotazioneY * Time.Delta);
        Orbit(asseY, Vector3.UnitX, tocco.delta.Y * velocitaRotazioneX * Time.Delta);
    }

    private static void Orbit(Node node, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);
        node.Position = node.Position.Rotated(turn);
        node.Rotation = turn * node.Rotation;
    }
}
