using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Aim;

/// <summary>
/// The darts: a quick flick upwards from the dart throws it. How far and which way the finger went choose the point of the board,
/// the dart flies there along an eased arc and sticks, and a hit on the bull's-eye is applauded.
/// </summary>
public sealed class Freccette : Component
{
    /// <summary>A flick must be shorter than this, in seconds.</summary>
    public const float TempoMassimo = 0.5f;

    /// <summary>The flick's upward length, in world units, that reaches the bottom of the board, and that reaches its top.</summary>
    public const float SuMinimo = 1, SuMassimo = 6;

    /// <summary>The sideways length that reaches the board's edge.</summary>
    public const float LatoMassimo = 3;

    /// <summary>Aims no higher than this fly in the base time; higher ones slow down, to half speed at y 3.875.</summary>
    public const float AltezzaVeloce = 2.17f;

    /// <summary>The bull's-eye's half width, and its lowest and highest y, all inclusive.</summary>
    public const float CentroX = 0.18f, CentroBasso = 1.96f, CentroAlto = 2.31f;

    private const float Raggio = 100;

    public required Node freccetta { get; init; }
    public required TrailRenderer scia { get; init; }
    public required Node ombra { get; init; }

    /// <summary>The aim point, moved for each throw; its z is the board's.</summary>
    public required Node target { get; init; }

    public required Node sinistra { get; init; }
    public required Node destra { get; init; }
    public required Node sopra { get; init; }
    public required Node sotto { get; init; }

    /// <summary>The flight's base time, in seconds.</summary>
    public float velocita { get; set; } = 0.35f;

    /// <summary>How the height goes over the flight, from 0 at the throw to 1 at the board.</summary>
    public required Curve curvaY { get; init; }

    /// <summary>A camera with perspective, at a negative z.</summary>
    public required Camera teleCamera { get; init; }

    public LayerMask layerMask { get; set; } = LayerMask.All;
    public AudioClip? lancio { get; set; }
    public AudioClip? conficcato { get; set; }
    public AudioClip? applausi { get; set; }

    /// <summary>Raised when a dart sticks, with whether it hit the bull's-eye.</summary>
    public Signal<bool> arrivata { get; } = new();

    public Vector3 posizioneIniziale { get; private set; }
    public Quaternion rotazioneIniziale { get; private set; }
    public Vector3 posToccoIniziale { get; private set; }
    public Vector3 posToccoFinale { get; private set; }
    public Vector2 deltaLancio { get; private set; }
    public bool inputGiu { get; private set; }
    public bool inputSu { get; private set; }
    public bool inputOn { get; private set; }
    public Vector3 inputPosition { get; private set; }
    public float timerTocco { get; private set; }
    public bool toccato { get; private set; }
    public bool isLaunching { get; private set; }

    private int madeIn = -1;

    /// <summary>The finger that pressed on the dart, and the one that this frame's single-finger input is from.</summary>
    private int ditoToccato = -1, ditoInput = -1;

    protected override void OnStart()
    {
        madeIn = Time.FrameCount;
        (posizioneIniziale, rotazioneIniziale) = (freccetta.Position, freccetta.Rotation);
    }

    protected override void OnUpdate()
    {
        LeggiTocco();

        // A press ends when its finger lifts, also while other fingers are down, or a finger that never touched the dart would throw it.
        if (toccato && !inputOn && !Input.Touches.Any(touch => touch.Finger == ditoToccato && !touch.IsLifting))
            toccato = false;
        if (inputGiu && Physics3D.Raycast(teleCamera.ScreenRay(inputPosition.XY()), Raggio, layerMask) is not null)
        {
            posToccoIniziale = NelMondo() with { Z = 0 };
            timerTocco = 0;
            (toccato, ditoToccato) = (true, ditoInput);
        }

        if (inputOn && toccato)
            timerTocco += Time.Delta;
        if (!inputSu)
            return;
        if (!isLaunching && timerTocco < TempoMassimo && toccato && ditoInput == ditoToccato)
        {
            posToccoFinale = NelMondo() with { Z = 0 };
            deltaLancio = -(posToccoFinale - posToccoIniziale).XY();
            if (deltaLancio.Y >= SuMinimo)
                StartRoutine(Lancia());
        }

        toccato = false;
    }

    /// <summary>The dart has arrived: it sticks with its shadow, and a bull's-eye is applauded.</summary>
    public void AttivaOmbra()
    {
        GestoreSuoni.Instance.Play(conficcato, 1, 0.05f, 1, 0, false);
        ombra.Active = true;
        var aim = target.Position;
        var centro = MathF.Abs(aim.X) <= CentroX && aim.Y >= CentroBasso && aim.Y <= CentroAlto;
        if (centro)
            GestoreSuoni.Instance.Play(applausi, 1, 0, 1, 1, false);
        arrivata.Raise(centro);
    }

    /// <summary>Where the flick aims on the board, for a flick of this length and direction.</summary>
    public Vector3 Mira(Vector2 flick)
    {
        var dy = Maths.Clamp(flick.Y, SuMinimo, SuMassimo) - SuMinimo;
        var dx = Maths.Clamp(flick.X, -LatoMassimo, LatoMassimo);
        return new Vector3(
            dx * (destra.Position.X - sinistra.Position.X) / (2 * LatoMassimo),
            Maths.Lerp(sotto.Position.Y, sopra.Position.Y, dy / (SuMassimo - SuMinimo)),
            target.Position.Z);
    }

    /// <summary>The flight's time to a point at this height.</summary>
    public float Durata(float y) => velocita / Maths.Clamp((y - AltezzaVeloce) / -3.41f + 1, 0.5f, 1);

    // Exactly one finger counts; the tap that opened the toy and a finger on the pause layer do not.
    private void LeggiTocco()
    {
        (inputGiu, inputSu) = (false, false);
        var touches = Input.Touches;
        if (touches.Count != 1 || Time.FrameCount == madeIn || Pointer.IsFingerOverInterface(touches[0].Finger))
        {
            inputOn = false;
            return;
        }

        var touch = touches[0];
        (inputGiu, inputSu, inputOn) = (touch.Phase == TouchPhase.Began, touch.IsLifting, true);
        inputPosition = touch.Position.WithZ(teleCamera.Node.Position.Z);
        ditoInput = touch.Finger;
    }

    // The camera's z is negative, so this point lies behind the camera, mirrored through it: a finger moving right gives a point
    // moving left, which the throw turns round again.
    private Vector3 NelMondo() => teleCamera.ScreenToWorld(inputPosition.XY(), inputPosition.Z);

    private IEnumerator<Wait> Lancia()
    {
        scia.Enabled = false;
        GestoreSuoni.Instance.Play(lancio, 1, 0.05f, 1, 0, false);
        isLaunching = true;
        target.Position = Mira(deltaLancio);
        var seconds = Durata(target.Position.Y);
        ombra.Active = false;
        freccetta.KillTweens();
        (freccetta.Position, freccetta.Rotation) = (posizioneIniziale, rotazioneIniziale);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        scia.Clear();
        scia.Enabled = true;
        freccetta.LookAt(target.Position);
        var angles = freccetta.Angles;
        freccetta.RotateTo(angles with { X = 0 }, seconds).Ease(Ease.Linear);
        freccetta.MoveXTo(target.Position.X, seconds).Ease(Ease.Linear);
        freccetta.MoveZTo(target.Position.Z, seconds).Ease(Ease.Linear);
        freccetta.MoveYTo(target.Position.Y, seconds).Ease(curvaY).OnComplete(AttivaOmbra);
        After(seconds + 0.1f, () => isLaunching = false);
    }
}
