using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Turn;

/// <summary>
/// The fidget spinner: one finger grabs it and turns it, and a flick sets it spinning on until it slows to a stop. A finger that lands
/// on it while it spins fast only rests there, and stops it after a moment. With two fingers on the screen it does nothing.
/// </summary>
public sealed class Spinner : Component
{
    /// <summary>Faster than this, in degrees a frame, a finger only rests on the spinner.</summary>
    private const float GrabbableSpeed = 10;

    private const float StillSpeed = 0.1f;
    private const float RayLength = 100;

    /// <summary>The spin sound's pitch from standing to full speed.</summary>
    private const float SlowPitch = 0.8f, FastPitch = 1.25f;

    /// <summary>The body that spins, about the view axis.</summary>
    public required Node spinner { get; init; }

    /// <summary>The layers that a finger's ray may meet: the spinner's own.</summary>
    public required LayerMask layerMask { get; init; }

    /// <summary>The largest free-spin speed, in degrees a frame; the spin sound is at full volume there.</summary>
    public float clampInerzia { get; set; } = 30;

    /// <summary>The free-spin speed given for each degree of the last frame's drag.</summary>
    public float modificatoreInerzia { get; set; } = 2;

    /// <summary>Degrees a frame lost each second.</summary>
    public float coefficenteFrenata { get; set; } = 6;

    /// <summary>Seconds a finger must rest on a fast spinner to take hold of it.</summary>
    public float sogliaToccato { get; set; } = 0.3f;

    /// <summary>The looping spin sound.</summary>
    public required AudioSource myAudio { get; init; }

    public Camera? teleCamera { get; private set; }
    public bool inputGiu { get; private set; }
    public bool inputOn { get; private set; }
    public bool inputSu { get; private set; }
    public Vector3 inputPosition { get; private set; }
    public Vector3 posToccoStart { get; private set; }
    public Vector3 posizioneDragger { get; private set; }
    public float angoloIniziale { get; private set; }
    public float angoloCorrente { get; private set; }
    public float angoloLastFrame { get; private set; }
    public float deltaAngolo { get; private set; }

    /// <summary>The free-spin speed in degrees a frame; its sign is the direction, positive clockwise.</summary>
    public float angoloInerzia { get; set; }

    public float timerToccato { get; private set; }
    public bool premuto { get; private set; }
    public bool toccato { get; private set; }

    private int madeIn = -1;

    /// <summary>
    /// The finger that rests on the fast spinner, the one that holds it, and the one that this frame's single-finger input is from.
    /// </summary>
    private int restingFinger = -1, holdingFinger = -1, inputFinger = -1;

    protected override void OnStart()
    {
        teleCamera = Camera.Main;
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        ForgetLiftedRest();
        ReadInput();
        LetGoOfALiftedHold();
        if (inputGiu)
            TouchDown();
        if (inputOn)
            Hold();
        if (inputSu)
            Lift();
        if (angoloInerzia != 0)
            FreeSpin();
        angoloLastFrame = angoloCorrente;
        var speed = Math.Abs(angoloInerzia) / clampInerzia;
        myAudio.Volume = speed;
        myAudio.Pitch = Maths.Lerp(SlowPitch, FastPitch, speed);
    }

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/>, 0 to 360, going round the way of <paramref name="right"/>.</summary>
    public static float Angle360(Vector3 from, Vector3 to, Vector3 right)
    {
        var angle = Maths.Angle(from, to);
        return Maths.Angle(right, to) > 90 ? 360 - angle : angle;
    }

    private void ReadInput()
    {
        (inputGiu, inputSu) = (false, false);
        var touches = Input.Touches;

        // The tap that opened the toy lifts in the frame the toy is made.
        if (touches.Count != 1 || Time.FrameCount == madeIn || Pointer.IsFingerOverInterface(touches[0].Finger))
        {
            inputOn = false;
            return;
        }

        var touch = touches[0];
        (inputGiu, inputSu, inputOn) = (touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended, true);
        inputPosition = touch.Position.WithZ(0);
        inputFinger = touch.Finger;
    }

    /// <summary>A rest ends when its finger lifts, also while other fingers are down, or a finger left behind would take the spinner.</summary>
    private void ForgetLiftedRest()
    {
        if (toccato && !Input.Touches.Any(touch => touch.Finger == restingFinger && !touch.IsLifting))
            (toccato, timerToccato) = (false, 0);
    }

    /// <summary>
    /// A hold ends when the finger that took it lifts, whatever else is down, or the spinner would follow a finger that never grabbed
    /// it. With other fingers down it was not turning, so it is let go without a spin.
    /// </summary>
    private void LetGoOfALiftedHold()
    {
        if (!premuto || inputOn)
            return;
        deltaAngolo = 0;
        if (!Input.Touches.Any(touch => touch.Finger == holdingFinger && !touch.IsLifting))
            Lift();
    }

    private void TouchDown()
    {
        if (teleCamera is null || Physics2D.Raycast(teleCamera.ScreenRay(inputPosition.XY()), RayLength, layerMask) is not { } hit)
            return;
        posToccoStart = hit.Point.WithZ(0);
        angoloIniziale = angoloLastFrame = FingerAngle(posToccoStart);
        if (Math.Abs(angoloInerzia) > GrabbableSpeed)
            (toccato, restingFinger) = (true, inputFinger);
        else
            TakeHold(inputFinger);
    }

    private void Hold()
    {
        if (toccato)
        {
            timerToccato += Time.Delta;
            if (timerToccato > sogliaToccato)
            {
                timerToccato = 0;
                toccato = false;

                // It is taken where the finger is now, or the first held frame would jump by all it turned meanwhile.
                angoloLastFrame = FingerAngle(FingerPoint());
                TakeHold(restingFinger);
            }
        }

        if (!premuto || inputFinger != holdingFinger)
            return;
        posizioneDragger = FingerPoint();
        angoloCorrente = FingerAngle(posizioneDragger);
        deltaAngolo = angoloCorrente - angoloLastFrame;
        Turn(deltaAngolo);
    }

    private void Lift()
    {
        // A rest that ends before it took hold is forgotten, or a later finger anywhere would take the spinner.
        (toccato, timerToccato) = (false, 0);
        if (!premuto)
            return;
        premuto = false;
        Log.Info($"Spinner let go after {deltaAngolo} degrees");
        angoloInerzia = Math.Clamp(deltaAngolo * modificatoreInerzia, -clampInerzia, clampInerzia);
    }

    private void FreeSpin()
    {
        Turn(angoloInerzia);
        angoloInerzia = Math.Abs(angoloInerzia) > StillSpeed
            ? Math.Sign(angoloInerzia) * Math.Max(0, Math.Abs(angoloInerzia) - Time.Delta * coefficenteFrenata)
            : 0;
    }

    private void TakeHold(int finger)
    {
        (premuto, holdingFinger) = (true, finger);
        angoloInerzia = 0;
        angoloCorrente = angoloLastFrame;
    }

    /// <summary>Turns the spinner clockwise as seen on the screen.</summary>
    private void Turn(float degrees) => spinner.Rotate(0, 0, -degrees);

    private Vector3 FingerPoint() => teleCamera is { } camera
        ? camera.ScreenToWorld(inputPosition.XY(), -camera.Node.Position.Z).WithZ(0)
        : Vector3.Zero;

    /// <summary>Clockwise from straight up, round the spinner's centre.</summary>
    private float FingerAngle(Vector3 point) => Angle360(Vector3.UnitY, point - spinner.Position.WithZ(0), Vector3.UnitX);
}
