using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Shell.Components;

/// <summary>
/// Turns a camera's pivot with the device: by the gyroscope, once a compass heading has held still long enough, when the device
/// has both; otherwise by the smoothed accelerometer, the pivot looking along the lean and the camera rolling with the sideways tilt.
/// </summary>
public sealed class CameraGyroController : Component
{
    /// <summary>What the compass heading reads until it has been read.</summary>
    public const float NotRead = -999;

    public required Node pernoCamera { get; init; }
    public required Node telecameraTrans { get; init; }

    /// <summary>The gyroscope's gain.</summary>
    public float sensibilita { get; set; } = 60;

    public bool useCompass { get; set; } = true;
    public bool hasBussola { get; private set; }
    public bool hasGyro { get; private set; }
    public bool useOnlyAccelerometer { get; private set; }

    /// <summary>The last compass heading, in degrees.</summary>
    public float bussola { get; private set; } = NotRead;

    /// <summary>The heading has held still for long enough.</summary>
    public bool bussolaOttenuta { get; private set; }

    public float timerStabilizzazioneBussola { get; private set; }
    public float secondiStabilizzazioneBussola { get; set; } = 1.5f;
    public float erroreGradiAllowed { get; set; } = 45;

    /// <summary>The gyroscope's rates at the start (x, y and −z, cut to whole numbers), added to every turn.</summary>
    public int initialOrientationX { get; private set; }

    public int initialOrientationY { get; private set; }
    public int initialOrientationZ { get; private set; }
    public Vector3 accelerazione { get; private set; }
    public Vector3 deltaAccelerazione { get; private set; }
    public Vector3 accelerazioneSmooth { get; private set; }
    public Vector3 deltaAccelerazioneSmooth { get; private set; }
    public float smoothnessAccelerazione { get; set; } = 5;

    /// <summary>Degrees about the world's up by which the lean is turned.</summary>
    public float rotazioneYaw { get; set; }

    public float deltaTime { get; private set; }

    protected override void OnStart() => StartRoutine(Settle());

    protected override void OnUpdate()
    {
        deltaTime = Time.Delta;
        var reading = Input.Acceleration;
        deltaAccelerazione = reading - accelerazione;
        accelerazione = reading;
        var share = Maths.Clamp01(deltaTime * smoothnessAccelerazione);
        deltaAccelerazioneSmooth = Vector3.Lerp(deltaAccelerazioneSmooth, deltaAccelerazione, share);
        accelerazioneSmooth = Vector3.Lerp(accelerazioneSmooth, accelerazione, share);
        if (useOnlyAccelerometer)
            FollowLean();
        else if (bussolaOttenuta || !useCompass)
            FollowGyroscope();
    }

    private void FollowLean()
    {
        var smooth = accelerazioneSmooth;
        var lean = new Vector3(0, smooth.Z, smooth.Y);
        if (lean == Vector3.Zero)
            return;
        var look = Vector3.Normalize(lean).Rotated(Rotations.Euler(0, rotazioneYaw, 0));
        pernoCamera.LookAt(pernoCamera.Position + look, smooth.Y < 0 ? Vector3.UnitY : -Vector3.UnitY);
        var angles = telecameraTrans.LocalAngles;
        telecameraTrans.LocalAngles = new Vector3(angles.X, angles.Y, smooth.X * -90);
    }

    private void FollowGyroscope()
    {
        var rate = Input.RotationRate * deltaTime * sensibilita;
        var turn = Rotations.Euler(initialOrientationX - rate.X, initialOrientationY - rate.Y, rate.Z + initialOrientationZ);
        pernoCamera.Rotation *= turn;
    }

    /// <summary>One step a frame: what the device offers, then, with a compass, a heading that holds still for long enough.</summary>
    private IEnumerator<Wait> Settle()
    {
        (hasBussola, hasGyro) = (Input.CompassPresent, Input.GyroscopePresent);
        useOnlyAccelerometer = !hasBussola || !hasGyro;
        if (hasGyro)
        {
            var rate = Input.RotationRate;
            (initialOrientationX, initialOrientationY, initialOrientationZ) = ((int)rate.X, (int)rate.Y, (int)-rate.Z);
        }

        yield return Wait.NextFrame;
        if (useOnlyAccelerometer || !hasBussola || !useCompass)
        {
            PitchFromLean();
            yield break;
        }

        while ((bussola = Input.CompassHeading) == NotRead)
            yield return Wait.NextFrame;
        while (timerStabilizzazioneBussola < secondiStabilizzazioneBussola)
        {
            var heading = Input.CompassHeading;
            var difference = MathF.Abs(bussola - heading);
            if (difference > erroreGradiAllowed)
                timerStabilizzazioneBussola = 0;
            Log.Info("Differenza " + difference);
            Log.Info("Stabilizzazione: " + timerStabilizzazioneBussola);
            timerStabilizzazioneBussola += Time.Delta;
            bussola = heading;
            yield return Wait.NextFrame;
        }

        PitchFromLean();
        Log.Info("Bussola calibrata!");
        bussolaOttenuta = true;
        var angles = pernoCamera.Angles;
        pernoCamera.Angles = new Vector3(angles.X, Input.CompassHeading, angles.Z);
    }

    private void PitchFromLean()
    {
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
