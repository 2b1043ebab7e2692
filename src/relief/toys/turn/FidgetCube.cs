/*
 * Turns touches on the cube's parts into motion, sound and vibration. Buttons, ball, switch and
 * gears respond to a single call, while the joystick, dial and pad expect an Entra call, then Keep
 * and movement calls, then a Lascia call. Entra raises a held flag, Keep sets the volume of that
 * part's audio source while the flag is up, and Lascia silences it and drops the flag. A gear turn
 * goes to the last index stored, so the gear is chosen first.
 */
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Turn;

/// <summary>
/// The fidget cube's six faces: five push buttons, a rolling ball, a switch, gears, a joystick, a dial and a rub pad. The touch
/// components on its parts call these operations, as the template binds them.
/// </summary>
public sealed class FidgetCube : Component
{
    private const float ShiftTowards = 10;

    public required IReadOnlyList<Color> coloriCasuali { get; init; }
    public required Material materialePlastica { get; init; }

    /// <summary>The push buttons, each pushed in along its own x axis.</summary>
    public required Node[] bottoni { get; init; }

    /// <summary>A button's stroke each way, in frames: it is multiplied by the frame time.</summary>
    public float velocitaBottoni { get; set; } = 10;

    /// <summary>
    /// The press subtracts this distance and the release adds it back, so a change between the two
    /// leaves the button off its resting place.
    /// </summary>
    public float rientranzaBottoni { get; set; } = 0.2f;
    /// <summary>
    /// Indexed like bottoni and fixed at five, so a sixth button would be out of range.
    /// </summary>
    public bool[] isBottoneAnimating { get; } = new bool[5];
    public required AudioClip suonoBottone { get; init; }

    /// <summary>The rolling ball, turned about the world's up, and its holder, turned about the world's right.</summary>
    public required Node sfera { get; init; }

    public required Node sferaY { get; init; }
    public float velocitaRotazioneSferaY { get; set; }
    public float velocitaRotazioneSferaX { get; set; }
    public required AudioClip suonoSfera { get; init; }

    public required Node interruttore { get; init; }
    public bool interruttoreAcceso { get; private set; } = true;
    public float velocitaInterruttore { get; set; } = 0.3f;
    public required Collider3D boxColliderInterruttoreSu { get; init; }
    public required Collider3D boxColliderInterruttoreGiu { get; init; }
    public required AudioClip suonoInterrutore { get; init; }

    public required Node[] ingranaggi { get; init; }
    public int ingranaggioAttivo { get; private set; }
    public float velocitaIngranaggio { get; set; }
    public required AudioClip suonoIngranaggio { get; init; }

    public required Node joystick { get; init; }
    public required Node centroJoystick { get; init; }
    public float inclinazioneJoystick { get; set; } = 0.3f;
    public required AudioSource audioSourceJoystick { get; init; }
    public bool joystickToccato { get; private set; }

    public required Node girello { get; init; }
    public required Node centroGirello { get; init; }
    public float angoloGirello { get; private set; }
    public required AudioSource audioSourceGirello { get; init; }
    public bool girelloToccato { get; private set; }

    public required AudioSource audioSourceBreathe { get; init; }
    public bool breatheToccato { get; private set; }

    protected override void OnStart()
    {
        materialePlastica.Color = Rng.Pick(coloriCasuali);
        LookAtBase();
    }

    public void PremiBottone(int tasto)
    {
        // Strokes are measured from where the button is now, so a press accepted midway would
        // shift its resting place.
        if (isBottoneAnimating[tasto])
            return;
        Vibra(15);
        isBottoneAnimating[tasto] = true;
        var button = bottoni[tasto];
        button.LocalMoveTo(button.LocalPosition - Inward(button), ButtonStroke).Ease(Ease.InOutSine)
            .OnComplete(() => RilasciaBottone(tasto));
        GestoreSuoni.Instance.Play(suonoBottone, 1, 0.1f, 1, 0, false);
    }

    public void RilasciaBottone(int tasto)
    {
        var button = bottoni[tasto];
        // The flag drops only when the button is back out. Called without a press before it, this
        // would push the button one stroke past its rest.
        button.LocalMoveTo(button.LocalPosition + Inward(button), ButtonStroke).Ease(Ease.InOutSine)
            .OnComplete(() => isBottoneAnimating[tasto] = false);
    }

    public void GiraSfera(Tocco tocco)
    {
        // The new turn stands on the left of the product, so it is applied after the present
        // rotation and about the world's axis, however the cube is turned.
        sfera.Rotation = Turn(Vector3.UnitY, tocco.delta.X * velocitaRotazioneSferaY * Time.Delta) * sfera.Rotation;
        sferaY.Rotation = Turn(Vector3.UnitX, tocco.delta.Y * velocitaRotazioneSferaX * Time.Delta) * sferaY.Rotation;
        Vibra(2);
        GestoreSuoni.Instance.Play(suonoSfera, 1, 0.05f, 0.3f, 1, true);
    }

    public void AzionaInterruttore()
    {
        interruttoreAcceso = !interruttoreAcceso;
        // A bounce still running would go on pulling the lever towards the old angle.
        interruttore.KillTweens();
        interruttore.LocalRotateTo(new Vector3(0, 0, interruttoreAcceso ? 80 : 100), velocitaInterruttore).Ease(Ease.OutBounce);
        boxColliderInterruttoreGiu.Enabled = interruttoreAcceso;
        boxColliderInterruttoreSu.Enabled = !interruttoreAcceso;
        GestoreSuoni.Instance.Play(suonoInterrutore, 1, 0.1f, 1, 0, false);
        Vibra(15);
    }

    public void PrendiIngranaggio(int val) => ingranaggioAttivo = val;

    public void GiraIngranaggio(Tocco tocco)
    {
        var gear = ingranaggi[ingranaggioAttivo];
        // The axis is the gear's own up, which this turn leaves unchanged, so repeated drags add
        // up without tilting the gear.
        gear.Rotation = Turn(gear.Up, tocco.delta.X * velocitaIngranaggio * Time.Delta) * gear.Rotation;
        Vibra(2);
        GestoreSuoni.Instance.Play(suonoIngranaggio, 1, 0.08f, 1, 1, true);
    }

    public void EntraJoystick() => joystickToccato = true;

    public void KeepJoystick(Tocco tocco) => Keep(joystickToccato, audioSourceJoystick, tocco);

    public void GiraJoystick(Tocco tocco)
    {
        if (!tocco.isOnGameObject)
            return;
        // Normalised, so only the finger's direction from the centre counts and not its distance;
        // the result points to the side opposite the finger.
        var away = Vector3.Normalize(centroJoystick.Position - tocco.posizioneWorld) * inclinazioneJoystick;
        joystick.LookAt(away, -centroJoystick.Right);
        Vibra(2);
    }

    public void LasciaJoystick()
    {
        // Keep leaves the volume alone once the flag is down, so the last value would go on
        // sounding without this.
        audioSourceJoystick.Volume = 0;
        LookAtBase();
        joystickToccato = false;
    }

    public void EntraGirello() => girelloToccato = true;

    public void KeepGirello(Tocco tocco) => Keep(girelloToccato, audioSourceGirello, tocco);

    public void GiraGirello(Tocco tocco)
    {
        if (!tocco.isOnGameObject)
            return;
        var (up, forward) = (centroGirello.Up, centroGirello.Forward);
        var toFinger = tocco.posizioneWorld - centroGirello.Position;
        // The two dot products are the sine and cosine of the finger's angle from up, scaled by
        // the same length, so nothing needs normalising. With up (0,1,0) and forward (0,0,1), a
        // finger at (-1,0,0) gives Atan2(1, 0), which is 90 degrees.
        angoloGirello = MathF.Atan2(Vector3.Dot(Vector3.Cross(up, toFinger), forward), Vector3.Dot(up, toFinger)) * Maths.ToDegrees;
        girello.LocalAngles = new Vector3(0, 0, angoloGirello);
        Vibra(2);
    }

    public void LasciaGirello()
    {
        audioSourceGirello.Volume = 0;
        girelloToccato = false;
    }

    public void EntraBreathe() => breatheToccato = true;

    public void KeepBreathe(Tocco tocco) => Keep(breatheToccato, audioSourceBreathe, tocco);

    public void Breathe(Tocco tocco)
    {
        if (tocco.isOnGameObject)
            Vibra(2);
    }

    public void LasciaBreathe()
    {
        audioSourceBreathe.Volume = 0;
        breatheToccato = false;
    }

    public void Vibra(int milliseconds) => Controller_QLMX.Instance.Vibra(milliseconds);

    /// <summary>Writes "ok" to the log.</summary>
    public void Prova() => Log.Info("ok");

    /// <summary>
    /// With the default 10 and a frame of 1/60 second this is about 0.17 seconds, read once as each
    /// stroke starts.
    /// </summary>
    private float ButtonStroke => velocitaBottoni * Time.Delta;

    private Vector3 Inward(Node button) => Vector3.UnitX.Rotated(button.LocalRotation) * rientranzaBottoni;

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>A held stick, dial or pad sounds as loud as the finger moves on it.</summary>
    private static void Keep(bool held, AudioSource sound, Tocco tocco)
    {
        // Without a hold the volume stays as it is; a held finger that slides off the part
        // silences it.
        if (held)
            sound.Volume = tocco.isOnGameObject ? tocco.delta.Length() * ShiftTowards : 0;
    }

    private void LookAtBase() => joystick.LookAt(centroJoystick.Position, -centroJoystick.Right);
}
