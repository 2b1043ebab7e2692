namespace Pastime.Relief.Shell.Touch;

/// <summary>
/// The finger events of a <see cref="TouchableV2"/>. Press, enter, keep and exit are raised whenever the container holds them;
/// the others only when the template bound a listener to them.
/// </summary>
public sealed class EventiTocco
{
    public Signal<ToccoV2>? onPress { get; init; } = new();
    public Signal<ToccoV2>? onEnter { get; init; } = new();
    public Signal<ToccoV2>? onKeep { get; init; } = new();
    public Signal<ToccoV2>? onExit { get; init; } = new();
    public Signal<ToccoV2>? onRelease { get; init; } = new();
    public Signal<ToccoV2>? onBeginDrag { get; init; } = new();
    public Signal<ToccoV2>? onDrag { get; init; } = new();
    public Signal<ToccoV2>? onTap { get; init; } = new();
    public Signal<ToccoV2>? onLongPress { get; init; } = new();
    public Signal<ToccoV2>? onSwipe { get; init; } = new();
    public Signal<ToccoV2>? onDoubleTap { get; init; } = new();
}

/// <summary>The two-finger events of a <see cref="TouchableV2"/>, raised only when the template bound a listener to them.</summary>
public sealed class EventiGesture
{
    public Signal<Gesture_QLMX>? onGestureBegin { get; init; } = new();
    public Signal<Gesture_QLMX>? onGestureKeep { get; init; } = new();
    public Signal<Gesture_QLMX>? onPinchBegin { get; init; } = new();
    public Signal<Gesture_QLMX>? onPinchChanged { get; init; } = new();
    public Signal<Gesture_QLMX>? onPanBegin { get; init; } = new();
    public Signal<Gesture_QLMX>? onPanChanged { get; init; } = new();
    public Signal<Gesture_QLMX>? onRotateBegin { get; init; } = new();
    public Signal<Gesture_QLMX>? onRotateChanged { get; init; } = new();
    public Signal<Gesture_QLMX>? onGestureEnd { get; init; } = new();
}

/// <summary>A tap that a second one close by may turn into a double tap, while it is young enough.</summary>
public sealed class IstanzaTap(TouchableV2 scriptTouchable, Vector2 posizione)
{
    public TouchableV2 scriptManager { get; } = scriptTouchable;
    public Vector2 posizioneScreen { get; } = posizione;

    /// <summary>Its age in seconds.</summary>
    public float tempoVita { get; private set; }

    /// <summary>Ages the tap, and forgets it when it is too old.</summary>
    public void Step()
    {
        tempoVita += scriptManager.deltaTime;
        if (tempoVita > scriptManager.sogliaTempoDoubleTap)
            scriptManager.DistruggiIstanzaTap(this);
    }
}
