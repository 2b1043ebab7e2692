namespace Pastime.Relief.Shell.Touch;

/// <summary>
/// Follows several fingers at once on its object, one record each, and while two are down it also follows their pinch, pan and
/// turn. A finger that enters the object counts as pressed on it; a held finger is told of a long press.
/// </summary>
public sealed class TouchableV2 : Component
{
    public LayerMask layerMask { get; set; } = LayerMask.None;
    public float lunghezzaRaycast { get; set; } = 100;

    /// <summary>Fingers beyond these are left out altogether.</summary>
    public int tocchiMassimiConsentiti { get; set; } = 2;

    public bool canPassThroughUI { get; set; }
    public float sogliaDistanzaDrag { get; set; } = 0.01f;
    public float sogliaTempoTap { get; set; } = 0.26f;
    public float sogliaTempoLongPress { get; set; } = 0.5f;
    public float sogliaTempoSwipe { get; set; } = 0.3f;
    public float sogliaDistanzaSwipe { get; set; } = 0.03f;
    public float sogliaVelocitaSwipe { get; set; } = 0.2f;

    /// <summary>How long a tap waits for a second one.</summary>
    public float sogliaTempoDoubleTap { get; set; } = 0.5f;

    public float sogliaDistanzaDoubleTap { get; set; } = 0.03f;

    /// <summary>Pinch, pan and turn exclude one another.</summary>
    public bool permettiSoloUnGestureAllaVolta { get; set; }

    public float sogliaDistanzaPinch { get; set; } = 0.03f;
    public float sogliaDistanzaPan { get; set; } = 0.02f;
    public float sogliaDistanzaTocchiPan { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public float sogliaRotazione { get; set; } = 4;

    public bool debug_log { get; set; }
    public EventiTocco eventiTocco { get; init; } = new();
    public EventiGesture eventiGestures { get; init; } = new();

    /// <summary>The mouse's buttons, with the finger that each stands for.</summary>
    private static readonly (Key Button, int Finger)[] mouseFingers = [(Key.MouseLeft, 0), (Key.MouseRight, 2)];

    public List<ToccoV2> listaTocchi { get; } = [];
    public List<Gesture_QLMX> listaGestures { get; } = [];
    public List<IstanzaTap> listaIstanzeTap { get; } = [];
    public Gesture_QLMX? gestureAttiva { get; private set; }
    public float deltaTime { get; private set; }
    public Camera? telecamera { get; private set; }
    public bool is2dCollider { get; private set; }

    protected override void OnStart()
    {
        telecamera = Camera.Main;
        is2dCollider = Node.Find<Collider2D>() is not null;
    }

    protected override void OnUpdate()
    {
        deltaTime = Time.RealDelta;
        if (!AnyFinger())
            FollowMouse();
        else
            FollowFingers();

        // A keyboard has a touch component on every key, so none of this copies or allocates. Fingers come and go only above; a
        // pending tap may forget itself as it ages, so those are walked from the end.
        for (var i = 0; i < listaTocchi.Count; i++)
            listaTocchi[i].Step();
        if (listaGestures.Count > 0 && gestureAttiva is not null)
            gestureAttiva.Step();
        for (var i = listaIstanzeTap.Count - 1; i >= 0; i--)
            listaIstanzeTap[i].Step();
    }

    public void CreaTocco(int fingerId)
    {
        if (listaTocchi.Count >= tocchiMassimiConsentiti)
            return;
        listaTocchi.Add(new ToccoV2(this, fingerId));
        if (listaTocchi.Count == 2)
            CreaGesture(listaTocchi[0], listaTocchi[1]);
    }

    public void DistruggiTocco(int fingerId)
    {
        if (GetToccoByFingerId(fingerId) is not { } tocco)
            return;
        tocco.Distruggi();
        listaTocchi.Remove(tocco);
        if (listaGestures.Count > 0 && listaTocchi.Count <= 1)
            DistruggiGesture();
    }

    public ToccoV2? GetToccoByFingerId(int fingerId) => listaTocchi.FirstOrDefault(tocco => tocco.fingerId == fingerId);

    public void CreaGesture(ToccoV2 first, ToccoV2 second)
    {
        DebugPrint("Gesture creata!");
        gestureAttiva = new Gesture_QLMX(this, first, second);
        listaGestures.Add(gestureAttiva);
    }

    public void DistruggiGesture()
    {
        if (gestureAttiva is null)
            return;
        gestureAttiva.Distruggi();
        listaGestures.Remove(gestureAttiva);
        gestureAttiva = listaGestures.LastOrDefault();
    }

    public void CreaIstanzaTap(IstanzaTap tap) => listaIstanzeTap.Add(tap);

    public void DistruggiIstanzaTap(IstanzaTap tap) => listaIstanzeTap.Remove(tap);

    public static bool CheckMouseInput() => Input.MousePresent;

    public void DebugPrint(string mess)
    {
        if (debug_log)
            Log.Info(mess);
    }

    /// <summary>Tells of a finger's event when the log is on; every key of a keyboard asks each frame, so it costs nothing when off.</summary>
    public void DebugPrint(int fingerId, string what)
    {
        if (debug_log)
            Log.Info($"{fingerId} {what}");
    }

    /// <summary>Whether a finger other than the mouse is down, without the enumerator that a query would allocate.</summary>
    internal static bool AnyFinger()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsMouse)
                return true;
        }

        return false;
    }

    private void FollowMouse()
    {
        foreach (var (button, finger) in mouseFingers)
        {
            if (Input.Pressed(button))
                CreaTocco(finger);
            else if (Input.Released(button))
                DistruggiTocco(finger);
        }
    }

    private void FollowFingers()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
                CreaTocco(touch.Finger);
            else if (touch.IsLifting)
                DistruggiTocco(touch.Finger);
        }
    }
}
