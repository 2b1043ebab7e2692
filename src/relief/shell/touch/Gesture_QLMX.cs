/*
 * Measures two ToccoV2 fingers together and turns their motion into pinch, pan and rotate events.
 * The constructor records the starting values and raises the begin event, Step measures again and
 * Distruggi closes the gesture. Step compares with the start to recognise a movement and with the
 * previous step to report its change. It only reads the fingers, so they need their own step first
 * for the values to be current.
 */
namespace Pastime.Relief.Shell.Touch;

/// <summary>Two fingers on a <see cref="TouchableV2"/>: their midpoint, spacing and angle, and the pinch, pan and turn that they make.</summary>
public sealed class Gesture_QLMX
{
    public Gesture_QLMX(TouchableV2 owner, ToccoV2 tocco1, ToccoV2 tocco2)
    {
        (manager, tocco_1, tocco_2) = (owner, tocco1, tocco2);
        tempoInizioGesture = Time.RealTime;
        distanzaTocchiInizialeScreen = distanzaTocchiScreen = Vector3.Distance(tocco1.posizioneScreen, tocco2.posizioneScreen);
        distanzaTocchiInizialeWorld = distanzaTocchiWorld = Vector3.Distance(tocco1.posizioneWorld, tocco2.posizioneWorld);
        posizioneMediaInizialeScreen = posizioneMediaScreen = (tocco1.posizioneScreen + tocco2.posizioneScreen) / 2;
        posizioneMediaInizialeWorld = posizioneMediaWorld = (tocco1.posizioneWorld + tocco2.posizioneWorld) / 2;
        rotazioneIniziale = rotazione = GetRotation();
        // Raised last, so that listeners find every starting value set. They still run inside the
        // constructor, before the caller has received the new object.
        OnGestureBegin();
    }

    public TouchableV2 manager { get; }
    public ToccoV2 tocco_1 { get; }
    public ToccoV2 tocco_2 { get; }
    public float tempoGesture { get; private set; }
    public float tempoInizioGesture { get; }
    public float tempoFineGesture { get; private set; }
    public Vector3 posizioneMediaInizialeScreen { get; }
    public Vector3 posizioneMediaInizialeWorld { get; }
    public Vector3 posizioneMediaScreen { get; private set; }
    public Vector3 posizioneMediaWorld { get; private set; }
    public Vector3 deltaPosizioneScreen { get; private set; }
    public Vector3 deltaPosizioneWorld { get; private set; }
    public float distanzaTocchiInizialeScreen { get; }
    public float distanzaTocchiScreen { get; private set; }
    public float deltaDistanzaTocchiScreen { get; private set; }
    public float distanzaTocchiInizialeWorld { get; }
    public float distanzaTocchiWorld { get; private set; }
    public float deltaDistanzaTocchiWorld { get; private set; }

    /// <summary>Degrees.</summary>
    public float rotazioneIniziale { get; }

    public float rotazione { get; private set; }
    public float deltaRotazione { get; private set; }
    public bool hasPinched { get; private set; }
    public bool hasPanned { get; private set; }
    public bool hasRotated { get; private set; }

    private EventiGesture Events => manager.eventiGestures;

    /// <summary>
    /// When set, the first kind to begin shuts out the other two for the rest of the gesture, as
    /// the three flags are never cleared. If several thresholds are crossed in one step, the order
    /// in Step decides: pinch, then pan, then rotation.
    /// </summary>
    private bool OneAtATime => manager.permettiSoloUnGestureAllaVolta;

    /// <summary>
    /// The signed angle from the line between the fingers to the camera's up, about the camera's backward axis. It jumps by 360
    /// where that line crosses the camera's down.
    /// </summary>
    public float GetRotation()
    {
        // Acos gives only the size of the angle, from 0 to 180, and the cross product gives its
        // sign. Without a camera, up is +Y and back is -Z: finger 1 straight above finger 2 gives
        // 0, to its right -90 and to its left 90.
        var camera = manager.telecamera?.Node;
        var line = Vector3.Normalize(tocco_1.posizioneWorld - tocco_2.posizioneWorld);
        var up = camera?.Up ?? Vector3.UnitY;
        var back = -(camera?.Forward ?? Vector3.UnitZ);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos would
        // return NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(line, up), -1, 1)) * 180 / MathF.PI;
        return Vector3.Dot(Vector3.Cross(line, up), back) < 0 ? -angle : angle;
    }

    internal void Step()
    {
        // In each pair below, the right side is worked out before anything is stored, so the
        // change is taken against the previous step's value.
        var spacing = Vector3.Distance(tocco_1.posizioneScreen, tocco_2.posizioneScreen);
        (deltaDistanzaTocchiScreen, distanzaTocchiScreen) = (spacing - distanzaTocchiScreen, spacing);
        var worldSpacing = Vector3.Distance(tocco_1.posizioneWorld, tocco_2.posizioneWorld);
        (deltaDistanzaTocchiWorld, distanzaTocchiWorld) = (worldSpacing - distanzaTocchiWorld, worldSpacing);
        var middle = (tocco_1.posizioneScreen + tocco_2.posizioneScreen) / 2;
        (deltaPosizioneScreen, posizioneMediaScreen) = (middle - posizioneMediaScreen, middle);
        var worldMiddle = (tocco_1.posizioneWorld + tocco_2.posizioneWorld) / 2;
        (deltaPosizioneWorld, posizioneMediaWorld) = (worldMiddle - posizioneMediaWorld, worldMiddle);
        var angle = GetRotation();
        (deltaRotazione, rotazione) = (angle - rotazione, angle);
        tempoGesture += manager.deltaTime;
        // Keep comes before the recognisers: its listeners see the new measurements, but a pinch,
        // pan or turn that begins in this step is not flagged yet.
        OnGestureKeep();

        if (!OneAtATime || !(hasPanned || hasRotated))
        {
            // The spacing is compared with the start, so a slow pinch adds up until it counts. It
            // is in viewport units, as the fingers' screen positions run from 0 to 1. The step
            // that begins a pinch raises no change; that waits for a later step in which the
            // spacing differs.
            if (hasPinched && deltaDistanzaTocchiScreen != 0)
                OnPinchChanged();
            else if (!hasPinched && MathF.Abs(distanzaTocchiScreen - distanzaTocchiInizialeScreen) >= manager.sogliaDistanzaPinch)
            {
                hasPinched = true;
                OnPinchBegin();
            }
        }

        if (!OneAtATime || !(hasPinched || hasRotated))
        {
            // To begin, a pan also needs the spacing to be near its starting value, which tells
            // fingers that travel together from fingers that spread. Once begun, it goes on
            // whatever the spacing does.
            if (hasPanned && deltaPosizioneScreen != Vector3.Zero)
                OnPanChanged();
            else if (!hasPanned && Vector3.Distance(posizioneMediaInizialeScreen, posizioneMediaScreen) >= manager.sogliaDistanzaPan
                && MathF.Abs(distanzaTocchiInizialeScreen - distanzaTocchiScreen) < manager.sogliaDistanzaTocchiPan)
            {
                hasPanned = true;
                OnPanBegin();
            }
        }

        if (!OneAtATime || !(hasPinched || hasPanned))
        {
            // The angle comes from the world positions, unlike the pinch and pan tests, so it
            // changes only as the points on the object do.
            if (hasRotated && deltaRotazione != 0)
                OnRotateChanged();
            else if (!hasRotated && MathF.Abs(rotazione - rotazioneIniziale) > manager.sogliaRotazione)
            {
                // Set before the event, as for pinch and pan, so that listeners already read the
                // flag as true.
                hasRotated = true;
                OnRotateBegin();
            }
        }
    }

    public void Distruggi()
    {
        // The flags are left as they are, so a listener to the end can tell which movements took
        // place. The end is raised even when none did.
        tempoFineGesture = Time.RealTime;
        OnGestureEnd();
    }

    public void OnGestureBegin() => Raise(Events.onGestureBegin, nameof(OnGestureBegin));

    public void OnGestureKeep() => Raise(Events.onGestureKeep, nameof(OnGestureKeep));

    public void OnPinchBegin() => Raise(Events.onPinchBegin, nameof(OnPinchBegin));

    public void OnPinchChanged() => Raise(Events.onPinchChanged, nameof(OnPinchChanged));

    public void OnPanBegin() => Raise(Events.onPanBegin, nameof(OnPanBegin));

    public void OnPanChanged() => Raise(Events.onPanChanged, nameof(OnPanChanged));

    public void OnRotateBegin() => Raise(Events.onRotateBegin, nameof(OnRotateBegin));

    public void OnRotateChanged() => Raise(Events.onRotateChanged, nameof(OnRotateChanged));

    public void OnGestureEnd() => Raise(Events.onGestureEnd, nameof(OnGestureEnd));

    private void Raise(Signal<Gesture_QLMX>? signal, string name)
    {
        // Logged even when nothing listens. The signal may be null, because the container can be
        // built without it.
        manager.DebugPrint(name);
        if (signal is { IsBound: true })
            signal.Raise(this);
    }
}
