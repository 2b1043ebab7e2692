namespace Pastime.Relief.Toys.Ink;

/// <summary>
/// What the two trail toys share: the page that a finger's ray must meet, the strokes under one container, and the undo and clear
/// buttons. Each frame it hands every handled touch that meets the page to the toy.
/// </summary>
public abstract class DisegnoScie : Component
{
    private const float RayLength = 20;

    /// <summary>The layers that a touch's ray may hit: the page.</summary>
    public required LayerMask layerMask { get; init; }

    /// <summary>The most touches handled in a frame.</summary>
    public int tocchiMassimi { get; set; } = 1;

    /// <summary>One stroke: a node with a trail.</summary>
    public required Template scia { get; init; }

    public required Node containerScie { get; init; }
    public required Node pulsanteUndo { get; init; }
    public required Node pulsanteCancella { get; init; }

    public Camera? teleCamera { get; private set; }

    /// <summary>A touch began, and its stroke is not made yet.</summary>
    public bool toccato { get; protected set; }

    private int madeIn = -1;

    protected override void OnStart()
    {
        teleCamera = Camera.Main;
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        // The tap that opened the toy lifts in the frame the toy is made, and draws nothing.
        if (Time.FrameCount == madeIn || teleCamera is null)
            return;
        var touches = Input.Touches;
        var count = Math.Min(tocchiMassimi, touches.Count);
        for (var i = 0; i < count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began && Pointer.IsFingerOverInterface(touch.Finger))
                continue;
            if (Physics3D.Raycast(teleCamera.ScreenRay(touch.Position), RayLength, layerMask) is not { } hit)
                continue;
            if (touch.Phase == TouchPhase.Began)
                toccato = true;

            // A touch that has not moved yet makes no stroke, so that a tap leaves no dot.
            if (toccato && touch.Phase != TouchPhase.Moved)
                continue;
            Tocca(touch, hit.Point);
        }
    }

    /// <summary>A touch on the page that has moved since it began, or whose stroke is made.</summary>
    protected abstract void Tocca(Touch touch, Vector3 punto);

    /// <summary>Shows the buttons and makes a stroke at a point of the page.</summary>
    protected Node NuovaScia(Template template, Vector3 punto)
    {
        pulsanteCancella.Active = true;
        pulsanteUndo.Active = true;
        var stroke = template.Spawn(punto, Quaternion.Identity, containerScie);
        stroke.Active = true;
        return stroke;
    }

    /// <summary>Clears the page; with nothing left to clear or undo, both buttons hide until the next stroke.</summary>
    public void Cancella()
    {
        foreach (var stroke in containerScie.Children.ToList())
            stroke.Destroy();
        pulsanteUndo.Active = false;
        pulsanteCancella.Active = false;
    }

    /// <summary>Takes strokes back; the clear button hides once the page is empty.</summary>
    protected void Togli(params Node?[] strokes)
    {
        foreach (var stroke in strokes)
            stroke?.Destroy();
        pulsanteUndo.Active = false;
        pulsanteCancella.Active = containerScie.Children.Any(stroke => !strokes.Contains(stroke));
    }
}
