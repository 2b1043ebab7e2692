/*
 * Reads one pointer each update and turns it into signals, keeping its measurements in a single
 * Tocco. OnUpdate fills the three input flags, casts the ray that says whether the pointer is on
 * the node, and then calls OnPress, OnKeep and OnRelease in that order; drag, tap and swipe are
 * judged from what these recorded. Between updates, premuto and hasDragged last until the release,
 * while doubleTapEligible lasts until a double tap. OnStart has to run first, since it makes the
 * Tocco.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Relief.Shell.Touch;

/// <summary>
/// Follows one pointer (a mouse button, or the finger of one id), tells each frame whether it is on this object, and raises enter,
/// first enter, exit, press, keep, begin drag, drag, release, tap, double tap and swipe. Each component works alone.
/// </summary>
public sealed class Touchable : Component
{
    public const string SequinToy = "SEQUIN";

    /// <summary>Where every touchable object stays while the sequin toy runs.</summary>
    public static readonly Vector3 SequinPlace = new(0, 0, -4);

    public enum TipoInput { Screen, World }

    public enum SorgenteInput { Both, MouseOnly, TouchOnly }

    /// <summary>World: a ray from the main camera says whether the pointer is on the object. Screen: no ray, so no press.</summary>
    public TipoInput tipoInput { get; set; } = TipoInput.World;

    public SorgenteInput sorgenteInput { get; set; } = SorgenteInput.Both;

    /// <summary>Whether the ray is cast while the pointer is over the interface.</summary>
    public bool passaAttraversoUI { get; set; }

    public int indiceTocco { get; set; }

    /// <summary>0 is the left button.</summary>
    public int mousePulsante { get; set; }

    public LayerMask layerMask { get; set; } = LayerMask.None;
    /// <summary>
    /// Distances are in viewport units, so 0.01 is a hundredth of the width or height. Times are in
    /// seconds and the swipe speed is in viewport units per second.
    /// </summary>
    public float sogliaDrag { get; set; } = 0.01f;
    public float sogliaSwipeDistanza { get; set; } = 0.03f;
    public float sogliaSwipeVelocita { get; set; } = 0.2f;
    public float sogliaSwipeTempo { get; set; } = 0.3f;
    public float sogliaTapTempo { get; set; } = 0.26f;
    public float sogliaTempoDoppioTap { get; set; } = 0.26f;
    public float sogliaDistanzaDoppioTap { get; set; } = 0.1f;
    /// <summary>
    /// When true, the second tap of a pair raises only the double tap. The first tap has been
    /// raised by then either way.
    /// </summary>
    public bool doppioTapEscludeSingleTap { get; set; }
    public float lunghezzaRaycast { get; set; } = 100;
    public bool DEBUG_ON { get; set; }

    public Signal<Tocco> onPress { get; } = new();
    public Signal<Tocco> onKeep { get; } = new();
    public Signal<Tocco> onRelease { get; } = new();
    public Signal<Tocco> onBeginDrag { get; } = new();
    public Signal<Tocco> onDrag { get; } = new();
    public Signal<Tocco> onExit { get; } = new();
    public Signal<Tocco> onEnter { get; } = new();
    public Signal<Tocco> onTap { get; } = new();
    public Signal<Tocco> onDoubleTap { get; } = new();
    public Signal<Tocco> onFirstEnter { get; } = new();

    /// <summary>Carries the swipe's direction in the world.</summary>
    public Signal<Vector3> onSwipe { get; } = new();

    public Tocco tocco { get; private set; } = null!;
    public bool inputPress { get; private set; }
    public bool inputKeep { get; private set; }
    public bool inputRelease { get; private set; }
    public float deltaTime { get; private set; }
    public Camera? teleCamera { get; private set; }
    public Vector3 coordinate { get; private set; }
    /// <summary>
    /// True once the first enter has been raised, not while it is awaited. A release sets it back,
    /// so each touch can have a first enter of its own.
    /// </summary>
    public bool isFirstEnter { get; private set; }
    /// <summary>
    /// The press began on the object and is not released yet. It stays true when the pointer slides
    /// off, so a drag can go on outside.
    /// </summary>
    public bool premuto { get; private set; }
    public bool hasDragged { get; private set; }
    public bool doubleTapEligible { get; private set; }

    /// <summary>
    /// Counts on from the left button, so it relies on the mouse buttons being neighbours in Key.
    /// </summary>
    private Key Button => Key.MouseLeft + mousePulsante;

    /// <summary>Fingers other than the mouse, which is finger 0 as well.</summary>
    private static bool FingersDown => Input.Touches.Any(touch => !touch.IsMouse);

    /// <summary>
    /// Released is included so that the update in which the button goes up still has a pointer
    /// position and reaches OnRelease.
    /// </summary>
    private bool MouseActive => Input.Held(Button) || Input.Pressed(Button) || Input.Released(Button);

    protected override void OnStart()
    {
        // The finger's index, the node and the main camera are taken once here. A later change of
        // indiceTocco alters which finger is read, but not the index stored in the Tocco.
        tocco = new Tocco(indiceTocco, Node);
        teleCamera = Camera.Main;
    }

    protected override void OnUpdate()
    {
        // Done before the ray test and on each update, so the object is tested at this place even
        // if something moved it since.
        if (AdsManager.Instance.Touchable == SequinToy && tocco.gameObjectTocco.IsAlive())
        {
            tocco.gameObjectTocco.Rotation = Quaternion.Identity;
            tocco.gameObjectTocco.Position = SequinPlace;
        }

        deltaTime = Time.RealDelta;
        ReadPointer();
        if (!inputPress && !inputKeep && !inputRelease)
        {
            // Cleared without raising exit, so the next contact with the object raises enter
            // again.
            tocco.isOnGameObject = false;
            return;
        }

        // When the ray is skipped, isOnGameObject and the world position keep their last values.
        if (tipoInput == TipoInput.World && (passaAttraversoUI || !IsPointerOnUI()))
            TestRay();
        coordinate = GetPointerNormalizedPosition();
        // Relies on the ray test above, which has just set the flag and the world point that
        // OnPress takes as its start.
        if (inputPress && tocco.isOnGameObject)
            OnPress(coordinate);
        if (inputKeep)
        {
            OnKeep(coordinate);
            // Without premuto the starting position would be that of an earlier press. OnKeep has
            // already moved posizione on to this update, while delta lags. Example: press at 0.5,
            // then keep at 0.52 gives a distance of 0.02 and begins the drag, but delta is 0 and
            // no drag is raised; the next keep has a delta of 0.02 and raises it.
            if (Vector3.Distance(tocco.posizione, tocco.posizioneIniziale) > sogliaDrag && premuto)
            {
                if (!hasDragged)
                    OnBeginDrag();
                if (tocco.delta != Vector3.Zero)
                    OnDrag();
            }
        }

        if (inputRelease)
            OnRelease(coordinate);
    }

    /// <summary>The followed pointer in screen pixels; zero when there is none.</summary>
    public Vector3 GetPointerScreenPosition()
    {
        // A finger on the screen takes over from the mouse. With MouseOnly the position then reads
        // zero, even with a button held.
        if (!FingersDown)
            return sorgenteInput != SorgenteInput.TouchOnly && MouseActive ? Input.PointerPosition.WithZ(0) : Vector3.Zero;
        return sorgenteInput != SorgenteInput.MouseOnly && Input.TouchOf(indiceTocco) is { } touch ? touch.Position.WithZ(0) : Vector3.Zero;
    }

    /// <summary>The followed pointer in the viewport, held between 0 and 1.</summary>
    public Vector3 GetPointerNormalizedPosition()
    {
        var screen = GetPointerScreenPosition().XY();
        var area = teleCamera?.PixelRect ?? Screen.Bounds;
        var view = (screen - area.Min) / area.Size;
        return new Vector3(Maths.Clamp01(view.X), Maths.Clamp01(view.Y), 0);
    }

    /// <summary>
    /// The depth passed is the camera's distance from the plane z = 0 when it looks along +Z: a
    /// camera at z = -10 gives 10. Without a camera the result is still in pixels.
    /// </summary>
    public Vector3 GetPointerWorldPosition() => teleCamera is { } camera
        ? camera.ScreenToWorld(GetPointerScreenPosition().XY(), -camera.Node.Position.Z)
        : GetPointerScreenPosition();

    public bool IsPointerOnUI()
    {
        if (FingersDown)
            return sorgenteInput != SorgenteInput.MouseOnly && Input.TouchOf(indiceTocco) is not null
                && Pointer.IsFingerOverInterface(indiceTocco);
        return sorgenteInput != SorgenteInput.TouchOnly && MouseActive && Pointer.IsFingerOverInterface(Input.MouseFinger);
    }

    public static bool CheckMouseInput() => Input.MousePresent;

    public void OnPress(Vector3 pos)
    {
        tocco.tempoTocco = 0;
        tocco.posizione = tocco.posizioneIniziale = pos;
        tocco.posizioneInizialeWorld = tocco.posizioneWorld;
        tocco.oldPosizione = tocco.posizione;
        tocco.oldPosizioneWorld = tocco.posizioneWorld;
        tocco.tempoInizioTocco = Time.RealTime;
        tocco.distanzaPercorsa = tocco.distanzaPercorsaWorld = 0;
        // OnUpdate has checked this already, but the method is public: a direct call while the
        // pointer is off the object resets the measurements without starting a press.
        if (tocco.isOnGameObject)
        {
            premuto = true;
            Raise(onPress, "Press");
        }
    }

    public void OnKeep(Vector3 pos)
    {
        // The position moves on only at the end, so the movement trails the pointer by one update.
        tocco.delta = tocco.posizione - tocco.oldPosizione;
        // The path lags in the same way. Press at 0.1, then keep at 0.2 and at 0.4: the path is
        // 0.1 so far, and the last 0.2 is added only by a further keep.
        tocco.distanzaPercorsa += tocco.delta.Length();
        tocco.oldPosizione = tocco.posizione;
        if (tipoInput == TipoInput.World)
        {
            tocco.deltaWorld = tocco.posizioneWorld - tocco.oldPosizioneWorld;
            tocco.distanzaPercorsaWorld += tocco.deltaWorld.Length();
            tocco.oldPosizioneWorld = tocco.posizioneWorld;
        }

        tocco.posizione = pos;
        // Added before the signal, so listeners see the time with this update included.
        tocco.tempoTocco += deltaTime;
        Raise(onKeep, "Keep");
    }

    public void OnBeginDrag()
    {
        hasDragged = true;
        Raise(onBeginDrag, "BeginDrag");
    }

    public void OnDrag() => Raise(onDrag, "Drag");

    public void OnRelease(Vector3 pos)
    {
        isFirstEnter = false;
        tocco.posizioneFinale = pos;
        tocco.posizioneFinaleWorld = tocco.posizioneWorld;
        // Must come before the end time and the previous final position are overwritten below,
        // because OnTap compares this press with the release before it.
        if (premuto && !hasDragged && tocco.tempoTocco < sogliaTapTempo)
            OnTap();
        // Also needs tempoTocco before it is zeroed. With the default thresholds, a path of 0.06
        // in 0.2 seconds is a swipe: 0.2 is under 0.3, 0.06 is over 0.03 and the speed of 0.3 is
        // over 0.2.
        if (premuto && tocco.tempoTocco < sogliaSwipeTempo && tocco.distanzaPercorsa > sogliaSwipeDistanza
            && tocco.VelocitaMedia() > sogliaSwipeVelocita)
            OnSwipe(tocco.posizioneFinaleWorld - tocco.posizioneInizialeWorld);

        tocco.tempoFineTocco = Time.RealTime;
        tocco.tempoTocco = 0;
        premuto = hasDragged = false;
        tocco.posizioneFinalePreviousTocco = tocco.posizioneFinale;
        // Raised for any release of the followed pointer, even if the press was not on the object.
        // By now premuto and hasDragged are false and tempoTocco is 0, so listeners cannot learn
        // from them what the touch was.
        Raise(onRelease, "Release");
    }

    public void OnTap()
    {
        // The previous release is whatever release came last, a drag's too.
        if (doubleTapEligible
            && Vector3.Distance(tocco.posizione, tocco.posizioneFinalePreviousTocco) < sogliaDistanzaDoppioTap
            && tocco.tempoInizioTocco - tocco.tempoFineTocco < sogliaTempoDoppioTap)
        {
            // The pause is measured from the last release to this press: a release at 10.0 and a
            // press at 10.2 make a pair, as 0.2 is under 0.26.
            if (!doppioTapEscludeSingleTap)
                Raise(onTap, "Tap");
            OnDoubleTap();
            return;
        }

        // A tap that comes too late or too far away lands here as well, and can be the first of a
        // new pair.
        doubleTapEligible = true;
        Raise(onTap, "Tap");
    }

    public void OnDoubleTap()
    {
        Raise(onDoubleTap, "DoubleTap");
        // Cleared after the signal, so a third quick tap counts as a single one.
        doubleTapEligible = false;
    }

    public void OnSwipe(Vector3 direzioneSwipe)
    {
        DebugPrint("Swipe" + direzioneSwipe);
        onSwipe.Raise(direzioneSwipe);
    }

    public void OnEnter()
    {
        // Leaving and coming back within one touch raises enter again, but not the first enter.
        if (!isFirstEnter)
            OnFirstEnter();
        Raise(onEnter, "Enter");
    }

    public void OnExit() => Raise(onExit, "Exit");

    public void OnFirstEnter()
    {
        Raise(onFirstEnter, "FirstEnter");
        isFirstEnter = true;
    }

    public void DebugPrint(string mess)
    {
        if (DEBUG_ON)
            Log.Info(mess);
    }

    public static void ClearConsole() { }

    private void ReadPointer()
    {
        (inputPress, inputKeep, inputRelease) = (false, false, false);
        if (!FingersDown)
        {
            // With the mouse, the frame of the press is a held frame too.
            if (sorgenteInput != SorgenteInput.TouchOnly && MouseActive)
                (inputPress, inputKeep, inputRelease) = (Input.Pressed(Button), Input.Held(Button), Input.Released(Button));
        }
        else if (sorgenteInput != SorgenteInput.MouseOnly && Input.TouchOf(indiceTocco) is { } touch)
        {
            // A cancelled finger counts as held, never as lifted.
            (inputPress, inputRelease) = (touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
            // A finger sets exactly one of the three flags, so OnKeep first runs in the update
            // after the press.
            inputKeep = !inputPress && !inputRelease;
        }
    }

    private void TestRay()
    {
        var hit = teleCamera is { } camera
            ? Physics3D.Raycast(camera.ScreenRay(GetPointerScreenPosition().XY()), lunghezzaRaycast, layerMask)
            : null;
        // The first collider on the ray has to belong to this very node. One on a child node, or
        // another object in front, is a miss, and so is having no camera.
        if (hit is { } found && found.Collider.Node == Node)
        {
            // Raised before the flag and the world point are updated, so enter listeners still see
            // the previous ones.
            if (!tocco.isOnGameObject)
                OnEnter();
            tocco.isOnGameObject = true;
            tocco.posizioneWorld = found.Point;
            return;
        }

        // The world point stays where the pointer left the object, so deltaWorld falls to zero
        // while it is outside.
        if (tocco.isOnGameObject)
            OnExit();
        tocco.isOnGameObject = false;
    }

    private void Raise(Signal<Tocco> signal, string name)
    {
        DebugPrint(name);
        // Listeners all get the same Tocco, which later updates rewrite, so a value that is needed
        // later has to be copied out.
        signal.Raise(tocco);
    }
}
