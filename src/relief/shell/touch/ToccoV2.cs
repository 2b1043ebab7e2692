/*
 * Follows one finger and turns its motion into press, keep, drag, long press, swipe, tap and
 * double tap events. The constructor takes the first positions and may raise press, Step refreshes
 * the measurements and raises what they call for, and Distruggi ends the touch and tells a tap
 * from a double tap. GetWorldPosition does more than read: its ray test updates isOnGameObject,
 * which raises enter and exit. Thresholds, camera, event containers and the list of pending taps
 * belong to the manager.
 */
namespace Pastime.Relief.Shell.Touch;

/// <summary>One finger on a <see cref="TouchableV2"/>, from the frame it goes down to the frame it lifts.</summary>
public sealed class ToccoV2
{
    public ToccoV2(TouchableV2 owner, int id)
    {
        (manager, fingerId, transformOggetto) = (owner, id, owner.Node);
        tempoInizioTocco = Time.RealTime;
        // Must come before the check of isOnGameObject, which this ray test sets. Enter is
        // therefore raised before press, while both positions are still zero.
        posizioneInizialeWorld = posizioneWorld = GetWorldPosition();
        posizioneInizialeScreen = posizioneScreen = GetScreenPosition();
        if (isOnGameObject)
        {
            // OnEnter sets this too, but only when the container holds an onEnter signal, so the
            // press has to set it for itself.
            oggettoPremuto = true;
            OnPress();
        }
    }

    /// <summary>The mouse is 0 with its left button and 2 with its right.</summary>
    public int fingerId { get; }

    public TouchableV2 manager { get; }
    public Vector3 posizioneInizialeWorld { get; private set; }
    public Vector3 posizioneWorld { get; private set; }
    public Vector3 deltaPosizioneWorld { get; private set; }
    public Vector3 posizioneInizialeScreen { get; private set; }
    public Vector3 posizioneScreen { get; private set; }
    public Vector3 deltaPosizioneScreen { get; private set; }
    public bool isOnGameObject { get; private set; }

    /// <summary>It went down on the object, or has entered it since.</summary>
    public bool oggettoPremuto { get; private set; }

    public bool hasDragged { get; private set; }
    public bool hasLongPressed { get; private set; }
    public Node transformOggetto { get; }
    public float tempoTocco { get; private set; }
    public float tempoInizioTocco { get; }
    public float tempoFineTocco { get; private set; }
    public float distanzaPercorsaWorld { get; private set; }
    public float distanzaPercorsaScreen { get; private set; }
    public Vector3 direzioneSwipeScreen { get; private set; }
    public Vector3 direzioneSwipeWorld { get; private set; }

    private EventiTocco Events => manager.eventiTocco;

    /// <summary>
    /// In viewport units per second along the path, not the straight line. It needs a Step with
    /// some time behind it, as tempoTocco starts at 0.
    /// </summary>
    public float VelocitaMediaScreen() => distanzaPercorsaScreen / tempoTocco;

    public float VelocitaMediaWorld() => distanzaPercorsaWorld / tempoTocco;

    public Vector3 GetPixelPosition()
    {
        // As soon as AnyFinger is true the mouse is left out, and a finger that can no longer be
        // found reads as zero.
        if (TouchableV2.AnyFinger())
            return Input.TouchOf(fingerId) is { } touch ? touch.Position.WithZ(0) : Vector3.Zero;
        return Input.MousePresent ? Input.PointerPosition.WithZ(0) : Vector3.Zero;
    }

    public Vector3 GetScreenPosition()
    {
        // Scales by the camera's area, or by the whole screen without a camera. In an area of 1080
        // by 1920 that starts at 0, pixel (540, 480) becomes (0.5, 0.25). Points outside are held
        // at the edge.
        var area = manager.telecamera?.PixelRect ?? Screen.Bounds;
        var view = (GetPixelPosition().XY() - area.Min) / area.Size;
        return new Vector3(Maths.Clamp01(view.X), Maths.Clamp01(view.Y), 0);
    }

    /// <summary>The ray test: where the finger meets the object, or the last such point when it does not.</summary>
    public Vector3 GetWorldPosition()
    {
        // Returns before the flag is touched, so without a camera isOnGameObject keeps its value
        // and no enter or exit is raised.
        if (manager.telecamera is not { } camera)
            return posizioneWorld;
        var pixel = GetPixelPosition().XY();
        if (manager.is2dCollider)
        {
            // A flat world lies in the plane z = 0, where the ray meets the frontmost collider under the finger.
            var point = camera.ScreenToWorld(pixel, -camera.Node.Position.Z).XY();
            // The node has to match, so another object's collider in front of this one makes it a
            // miss.
            if (Physics2D.OverlapPoint(point, manager.layerMask) is { } flat && flat.Node == transformOggetto)
                return Hit(point.WithZ(0));
        }
        else if ((manager.canPassThroughUI || !IsOnUI())
            && Physics3D.Raycast(camera.ScreenRay(pixel), manager.lunghezzaRaycast, manager.layerMask) is { } solid
            && solid.Collider.Node == transformOggetto)
            return Hit(solid.Point);

        // A miss may raise exit. Returning the old point keeps the world movement at zero while
        // the finger is off the object, so the path does not grow there.
        SetIsOnGameObject(false);
        return posizioneWorld;
    }

    public bool IsOnUI()
    {
        if (TouchableV2.AnyFinger())
            return Input.TouchOf(fingerId) is not null && Pointer.IsFingerOverInterface(fingerId);
        return Input.MousePresent && Pointer.IsFingerOverInterface(Input.MouseFinger);
    }

    /// <summary>Sets the flag, telling of the entry or the exit when it changes.</summary>
    public void SetIsOnGameObject(bool on)
    {
        // Enter and exit mark changes only: a finger resting on the object for many steps raises
        // enter once.
        if (on == isOnGameObject)
            return;
        isOnGameObject = on;
        if (on)
            OnEnter();
        else
            OnExit();
    }

    public bool CheckDoubleTap() => GetIstanzaTap() is not null;

    /// <summary>
    /// Looks at distance alone, in viewport units, and takes the first match in the list. Age is
    /// handled by IstanzaTap.Step, which drops taps that are too old.
    /// </summary>
    public IstanzaTap? GetIstanzaTap() => manager.listaIstanzeTap.FirstOrDefault(tap =>
        Vector2.Distance(tap.posizioneScreen, posizioneScreen.XY()) < manager.sogliaDistanzaDoubleTap);

    internal void Step()
    {
        // This call can raise enter or exit, whose listeners still see the positions, path and
        // time of the previous step.
        var world = GetWorldPosition();
        deltaPosizioneWorld = world - posizioneWorld;
        posizioneWorld = world;
        distanzaPercorsaWorld += deltaPosizioneWorld.Length();
        var screen = GetScreenPosition();
        deltaPosizioneScreen = screen - posizioneScreen;
        posizioneScreen = screen;
        distanzaPercorsaScreen += deltaPosizioneScreen.Length();
        tempoTocco += manager.deltaTime;
        OnKeep();
        // A finger that went down elsewhere gets no further than keep until it has entered the
        // object.
        if (!oggettoPremuto)
            return;

        // Raised at most once, and not after a drag. The time runs from the touch-down and not
        // from the entry, so a finger that slides onto the object after the threshold has passed
        // long-presses in that same step.
        if (!hasLongPressed && !hasDragged && tempoTocco >= manager.sogliaTempoLongPress)
        {
            OnLongPress();
            hasLongPressed = true;
        }

        // Needs movement in this step and a distance from the start above the threshold. A finger
        // that comes back close to its start raises no drag there, though hasDragged stays true.
        if (deltaPosizioneScreen != Vector3.Zero && Vector3.Distance(posizioneScreen, posizioneInizialeScreen) > manager.sogliaDistanzaDrag)
        {
            if (!hasDragged)
            {
                // The flag follows the event, so listeners to the beginning still read hasDragged
                // as false. The first drag is raised in the same step.
                OnBeginDrag();
                hasDragged = true;
            }

            OnDrag();
        }
    }

    /// <summary>The finger's end, in the frame it lifts.</summary>
    public void Distruggi()
    {
        tempoFineTocco = Time.RealTime;
        if (!oggettoPremuto)
            return;
        // Release, with any swipe, comes before the tap. The tap's verdict then rests on
        // hasDragged and the time held.
        OnRelease();
        if (hasDragged || tempoTocco >= manager.sogliaTempoTap)
            return;

        // The pending taps are matched whether or not anything listens for a double tap.
        if (GetIstanzaTap() is { } pending)
        {
            // The pending tap is used up, so a third tap starts a new pair: three quick taps on
            // one spot give tap, double tap, tap.
            OnDoubleTap();
            manager.DistruggiIstanzaTap(pending);
        }
        else
        {
            OnTap();
            manager.CreaIstanzaTap(new IstanzaTap(manager, posizioneScreen.XY()));
        }
    }

    public void OnPress() => Always(Events.onPress, "onPress");

    public void OnEnter()
    {
        manager.DebugPrint(fingerId, "onEnter");
        if (Events.onEnter is not { } enter)
            return;
        // Sliding onto the object counts as pressing it, but only when the container holds an
        // onEnter signal.
        oggettoPremuto = true;
        enter.Raise(this);
    }

    public void OnKeep() => Always(Events.onKeep, "onKeep");

    public void OnExit() => Always(Events.onExit, "onExit");

    public void OnRelease()
    {
        // A swipe is short, long enough in path and fast enough: a path of 0.2 in 0.1 seconds has
        // a speed of 2. The length is that of the path, while the directions are the net movement
        // from start to end, not normalised.
        if (tempoTocco < manager.sogliaTempoSwipe && distanzaPercorsaScreen > manager.sogliaDistanzaSwipe
            && distanzaPercorsaScreen / tempoTocco > manager.sogliaVelocitaSwipe)
        {
            direzioneSwipeScreen = posizioneScreen - posizioneInizialeScreen;
            direzioneSwipeWorld = posizioneWorld - posizioneInizialeWorld;
            OnSwipe();
        }

        IfBound(Events.onRelease, "onRelease");
    }

    public void OnBeginDrag() => IfBound(Events.onBeginDrag, "onBeginDrag");

    public void OnDrag() => IfBound(Events.onDrag, "onDrag");

    public void OnTap() => IfBound(Events.onTap, "onTap");

    public void OnLongPress() => IfBound(Events.onLongPress, "onLongPress");

    public void OnSwipe() => IfBound(Events.onSwipe, "onSwipe");

    public void OnDoubleTap() => IfBound(Events.onDoubleTap, "onDoubleTap");

    private Vector3 Hit(Vector3 point)
    {
        SetIsOnGameObject(true);
        return point;
    }

    private void Always(Signal<ToccoV2>? signal, string name)
    {
        // Raised without asking whether anything is bound; only a signal missing from the
        // container is skipped.
        manager.DebugPrint(fingerId, name);
        signal?.Raise(this);
    }

    private void IfBound(Signal<ToccoV2>? signal, string name)
    {
        manager.DebugPrint(fingerId, name);
        if (signal is { IsBound: true })
            signal.Raise(this);
    }
}
