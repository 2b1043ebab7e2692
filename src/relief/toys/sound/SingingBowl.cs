using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Sound;

/// <summary>
/// A singing bowl. A quick tap on the bowl strikes it with the mallet and it rings once; a finger that stays on and circles
/// the rim drags the mallet round, and the bowl sings louder the faster it goes, fading when the finger stops.
/// </summary>
public sealed class SingingBowl : Component
{
    public Camera? teleCamera { get; set; }

    /// <summary>The bowl, which a tap strikes.</summary>
    public LayerMask layerMask { get; set; } = LayerMask.None;

    /// <summary>The surface round the rim, on which a finger circles.</summary>
    public LayerMask layerMask2 { get; set; } = LayerMask.None;

    /// <summary>Put where the finger's ray meets the bowl or the rim.</summary>
    public required Node puntatore { get; init; }

    /// <summary>The bowl's middle.</summary>
    public required Node collisore { get; init; }

    /// <summary>Turns about y so that the mallet stands where the finger is.</summary>
    public required Node pernoMazza { get; init; }

    /// <summary>Tilts about x as it strikes.</summary>
    public required Node mazza { get; init; }

    /// <summary>The bowl's song, looping all the time, as loud as the circling makes it.</summary>
    public required AudioSource suono { get; init; }

    public required AudioSource suonoDong { get; init; }
    public required AudioClip suonoDongClip { get; init; }

    /// <summary>Seconds: a touch that lifts sooner is a strike, one that stays longer circles.</summary>
    public float sogliaTap { get; set; } = 0.22f;

    /// <summary>How quickly the mallet follows the finger round.</summary>
    public float lerpSpeed { get; set; } = 14;

    /// <summary>Loudness for each degree circled.</summary>
    public float modificatoreVolume { get; set; } = 0.004f;

    /// <summary>Loudness lost in a second.</summary>
    public float velocitaFadeOutVolume { get; set; } = 0.35f;

    /// <summary>How quickly the song follows the loudness.</summary>
    public float volumeLerpSpeed { get; set; } = 4;

    private const float RayLength = 100;
    private const float StrikeTilt = -40, RestTilt = -20, StrikeSeconds = 0.1f;

    public bool toccato { get; private set; }
    public bool inputGiu { get; private set; }
    public bool inputOn { get; private set; }
    public bool inputSu { get; private set; }
    public Vector2 inputPosition { get; private set; }
    public float timerInputGiu { get; private set; }
    public float angolo { get; private set; }
    public float oldAngolo { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float volume { get; private set; }

    private int madeIn = -1;

    /// <summary>The finger that took up the mallet, and the one that this frame's single-finger input is from.</summary>
    private int malletFinger = -1, inputFinger = -1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        ReadInput();

        // The mallet is put down when its finger lifts, also while other fingers are down, or a finger that never took it would rub.
        if (toccato && !inputOn && !Input.Touches.Any(touch => touch.Finger == malletFinger && !touch.IsLifting))
            (toccato, timerInputGiu) = (false, 0);
        var camera = teleCamera ?? Camera.Main;
        if (inputGiu && camera is not null && Physics3D.Raycast(camera.ScreenRay(inputPosition), RayLength, layerMask) is { } hit)
        {
            (toccato, malletFinger) = (true, inputFinger);
            puntatore.Position = hit.Point;
            timerInputGiu = 0;
            Rilevamento();
            pernoMazza.LocalAngles = pernoMazza.LocalAngles with { Y = angolo - 180 };
            oldAngolo = angolo;
            Strike();
        }

        if (inputOn)
        {
            timerInputGiu += Time.Delta;
            if (timerInputGiu > sogliaTap && toccato && inputFinger == malletFinger && camera is not null
                && Physics3D.Raycast(camera.ScreenRay(inputPosition), RayLength, layerMask2) is { } rim)
            {
                puntatore.Position = rim.Point;
                Rilevamento();
                var turn = pernoMazza.LocalAngles;
                var share = Maths.Clamp01(Time.Delta * lerpSpeed);
                pernoMazza.LocalAngles = turn with { Y = turn.Y + Maths.DeltaAngle(turn.Y, angolo - 180) * share };
                volume += modificatoreVolume * MathF.Abs(angolo - oldAngolo);
                oldAngolo = angolo;
            }
        }

        if (inputSu && toccato)
        {
            toccato = false;
            if (timerInputGiu <= sogliaTap)
            {
                suonoDong.Play(suonoDongClip);
                Controller_QLMX.Instance.Vibra(4);
            }

            timerInputGiu = 0;
        }

        if (volume > 0)
            volume -= Time.Delta * velocitaFadeOutVolume;
        volume = Maths.Clamp01(volume);
        suono.Volume = float.Lerp(suono.Volume, volume, Maths.Clamp01(Time.Delta * volumeLerpSpeed));
    }

    /// <summary>Only a single finger plays the bowl; with none or several it is as if no finger were down.</summary>
    private void ReadInput()
    {
        var touches = Input.Touches;
        if (touches.Count != 1 || Time.FrameCount == madeIn)
        {
            // A press and a lift are news of their own frame. Kept, a press that a second finger joins at once would strike
            // again in every frame the two stay down, holding the mallet up.
            (inputGiu, inputOn, inputSu) = (false, false, false);
            return;
        }

        var touch = touches[0];
        var overButtons = Pointer.IsFingerOverInterface(touch.Finger);
        inputGiu = touch.Phase == TouchPhase.Began && !overButtons;
        inputSu = touch.IsLifting;
        inputOn = true;
        inputPosition = touch.Position;
        inputFinger = touch.Finger;
    }

    /// <summary>The bearing, from 0 to 360 about the up axis, of the way from the marker to the bowl's middle.</summary>
    private void Rilevamento()
    {
        var toCentre = (collisore.Position - puntatore.Position) with { Y = 0 };
        angolo = Maths.Angle(Vector3.UnitZ, toCentre);
        if (Maths.Angle(Vector3.UnitX, toCentre) > 90)
            angolo = 360 - angolo;
    }

    private void Strike()
    {
        var pose = mazza.LocalAngles;
        mazza.KillTweens();
        mazza.LocalAngles = pose with { X = StrikeTilt };
        mazza.LocalRotateTo(pose with { X = RestTilt }, StrikeSeconds);
    }
}
