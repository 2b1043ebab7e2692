using Pastime.Relief.Shell;

namespace Pastime.Relief.Shell.Components;

/// <summary>One finger carries a solid body, which it throws on letting go. Frames with more than one finger do nothing.</summary>
public sealed class DragRigidbody3D : Component
{
    private const float Reach = 100;

    /// <summary>The share of the gap closed each physics step.</summary>
    public float velocitaLerp { get; set; }

    /// <summary>Throw speed for each unit of gap left at the release.</summary>
    public float potenzaThrow { get; set; }

    public float maxThrowSpeed { get; set; }
    public LayerMask layerMask { get; set; } = LayerMask.None;

    /// <summary>Layers under the finger that drop what it carries.</summary>
    public LayerMask layerMaskCancel { get; set; } = LayerMask.None;

    public bool canCancel { get; set; }

    public Camera? teleCamera { get; private set; }
    public bool inputGiu { get; private set; }
    public bool inputSu { get; private set; }
    public bool inputOn { get; private set; }
    public Vector3 inputPosition { get; private set; }
    public Vector3 posizioneDragger { get; private set; }
    public bool segui { get; private set; }
    public Body3D? myRigid { get; private set; }

    protected override void OnStart() => teleCamera = Camera.Main;

    protected override void OnUpdate()
    {
        if (Input.Touches is [var touch])
        {
            (inputGiu, inputSu, inputOn) = (touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended, true);
            inputPosition = touch.Position.WithZ(0);
        }
        else
        {
            inputOn = false;
        }

        if (teleCamera is null)
            return;
        var ray = teleCamera.ScreenRay(inputPosition.XY());
        if (inputGiu && !(canCancel && Physics3D.Raycast(ray, Reach, layerMaskCancel) is not null)
            && Physics3D.Raycast(ray, Reach, layerMask) is { Collider.Body: { } body })
        {
            myRigid = body;
            body.GravityScale = 0;
            segui = true;
        }

        if (inputOn && myRigid is not null)
        {
            if (canCancel && Physics3D.Raycast(ray, Reach, layerMaskCancel) is not null)
                Cancella();
            posizioneDragger = teleCamera.ScreenToWorld(inputPosition.XY()) with { Z = 0 };
        }

        if (inputSu && myRigid is not null)
            Cancella();
    }

    protected override void OnPhysicsStep()
    {
        if (segui && myRigid.IsAlive())
            Segui(posizioneDragger);
    }

    public void Segui(Vector3 pos) => myRigid?.MovePosition(Vector3.Lerp(myRigid.Node.Position, pos, Maths.Clamp01(velocitaLerp)));

    /// <summary>Throws the body towards where the finger was, never faster than the limit, and lets it fall again.</summary>
    public void Cancella()
    {
        if (myRigid is { } body)
        {
            var gap = posizioneDragger - body.Node.Position;
            var speed = Math.Clamp(gap.Length() * potenzaThrow, -maxThrowSpeed, maxThrowSpeed);
            body.Velocity = gap == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(gap) * speed;
            body.GravityScale = 1;
        }

        (myRigid, segui) = (null, false);
    }
}

/// <summary>The mouse moves the object itself, which coasts on a little after the button lifts.</summary>
public sealed class Drag_DPM : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>Seconds of coasting.</summary>
    public float SmoothTime { get; set; } = 0.3f;

    private Vector3 _screenPoint, _offset, _curScreenPoint, _curPosition, _velocity;
    private bool _underInertia, _held;
    private float _time;

    // Drags come only in frames in which the pointer moved: a frame held still is a step of no movement.
    private int _dragFrame = -1;

    public bool Coasting => _underInertia;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera)
            return;
        _screenPoint = camera.WorldToScreen(Node.Position);
        _offset = Node.Position - camera.ScreenToWorld(pointer.Position, Depth(camera));
        _curPosition = Node.Position;
        // A press that is let go without a drag does not coast on the speed of the drag before it.
        _velocity = Vector3.Zero;
        (_underInertia, _held) = (false, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera)
            return;
        _curScreenPoint = pointer.Position.WithZ(_screenPoint.Z);
        var next = camera.ScreenToWorld(_curScreenPoint.XY(), Depth(camera)) + _offset;
        _velocity = next - _curPosition;
        _curPosition = next;
        Node.Position = next;
        _dragFrame = Time.FrameCount;
    }

    public void OnPointerUp(PointerEvent pointer) => (_underInertia, _held) = (true, false);

    protected override void OnUpdate()
    {
        if (_held && _dragFrame != Time.FrameCount)
            _velocity = Vector3.Zero;
        if (_underInertia && _time <= SmoothTime)
        {
            Node.Position += _velocity;
            _velocity = Vector3.Lerp(_velocity, Vector3.Zero, Maths.Clamp01(_time));
            _time += Time.Delta;
            return;
        }

        _underInertia = false;
        _time = 0;
    }

    private float Depth(Camera camera) => Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward);
}

/// <summary>
/// An object follows the first finger at a fixed depth, with a pulse and a sound while the finger moves. The tap that opened the toy,
/// which lifts in the frame the toy is built, and a finger on the interface (the back and pause buttons, the pause layer) leave it.
/// </summary>
public sealed class TrascinaOggetto : Component
{
    public required Node oggetto { get; init; }
    public float z { get; set; }

    /// <summary>Milliseconds; 0 asks for none.</summary>
    public float vibrazione { get; set; }

    public AudioClip? audioclip { get; set; }
    public Camera? teleCamera { get; private set; }

    private int madeIn = -1;

    protected override void OnStart()
    {
        teleCamera = Camera.Main;
        madeIn = Time.FrameCount;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is not [var touch, ..] || teleCamera is null || Time.FrameCount == madeIn || Pointer.IsFingerOverInterface(touch.Finger))
            return;
        var moved = touch.Phase == TouchPhase.Moved;
        if (vibrazione > 0 && moved)
            Controller_QLMX.Instance.Vibra((long)vibrazione);
        if (audioclip is not null && moved)
            GestoreSuoni.Instance.Play(audioclip, 1, 0.2f, 1, 1, true);
        oggetto.Position = teleCamera.ScreenToWorld(touch.Position) with { Z = z };
    }
}
