namespace Pastime.Puzzle.Types.Pieces;

/// <summary>
/// A piece that a finger carries between the tray and the board. Its node is always exactly where the rules have put it, and only
/// its picture glides after it.
/// </summary>
public abstract class DraggedPiece : Component
{
    private const int NoFinger = -1000;
    private const float GlideTime = 0.14f;
    private const float CheerHop = 0.06f;
    private const float CheerTime = 0.35f;

    /// <summary>Shared by all pieces, so that only one moves at a time.</summary>
    private static int fingerIndex = NoFinger;

    private Vector3 startPosition;
    private OverHud overHud = null!;

    /// <summary>The child that holds the picture.</summary>
    public required Node Body { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>Placed by a hint, or part of a solved board.</summary>
    public bool IsLocked { get; set; }

    public Color Color { get; protected set; }

    /// <summary>Tells the pieces of a level apart, also after a reset.</summary>
    public abstract int Number { get; }

    /// <summary>The world point at which the guide's hand takes the piece from the tray.</summary>
    public abstract Vector3 TrayPoint { get; }

    /// <summary>The world point to which the guide's hand carries it.</summary>
    public abstract Vector3 TargetPoint { get; }

    /// <summary>The local position that the solution gives it.</summary>
    public abstract Vector3 CorrectPosition { get; }

    protected abstract PieceGuide Guide { get; }

    protected Vector3 selectAreaPos { get; set; }

    protected float selectAreaScale { get; set; }

    protected Vector3 oriPos { get; private set; }

    protected float oriScale { get; private set; }

    /// <summary>The world point in the middle of the piece.</summary>
    protected abstract Vector3 Middle { get; }

    public bool isInSelectedArea() => Node.LocalPosition.XY() == selectAreaPos.XY();

    public void setToSelectArea() => Put(selectAreaPos, selectAreaScale);

    public abstract bool checkPositionCorrect();

    /// <summary>Moves to the solution's place and shows the hint's mark.</summary>
    public abstract void setToCorrectPos();

    public void Sparkle() => Effects.Sparkle(Middle, Color.Lighter());

    public void Cheer(float delay) => After(delay, () =>
    {
        Body.PunchScale(CheerHop, CheerTime, swings: 1);
        Effects.Burst(Middle, Color.Lighter());
    });

    /// <summary>Ends the picture's glide at once.</summary>
    public void Settle()
    {
        Body.KillTweens();
        (Body.LocalPosition, Body.Scale) = (Vector3.Zero, Vector3.One);
    }

    protected abstract bool IsPicked(Gesture gesture);

    /// <summary>Brings the piece to full size, above the finger and the other pieces.</summary>
    protected abstract void Lift(Vector3 finger);

    /// <summary>Shows where the carried piece would land.</summary>
    protected abstract void ShowShadow();

    protected abstract void Drop(bool playAudio);

    /// <summary>Back where it was taken from, as it was, with no shadow.</summary>
    protected abstract void PutBack();

    /// <summary>The piece has a new place or size, other than by following the finger.</summary>
    protected abstract void OnPut();

    protected void Put(Vector3 position, float scale)
    {
        var (seenAt, seenScale) = (Body.Position, Body.Scale * Node.Scale);
        (Node.LocalPosition, Node.Scale) = (position, new Vector3(scale));
        Body.KillTweens();
        (Body.LocalPosition, Body.Scale) = (Node.ToLocal(seenAt).WithZ(0), seenScale / scale);
        Body.LocalMoveTo(Vector3.Zero, GlideTime);
        Body.ScaleTo(1, GlideTime);
        OnPut();
    }

    /// <summary>Answers a drop that the board has accepted.</summary>
    protected void Land(bool playAudio)
    {
        if (playAudio)
            AudioManager_RVK.PlayOneShot(eAudioId.audio_shape_complete1);
        Effects.Ring(Middle, Color.Lighter());
    }

    /// <summary>The world x nearest to the given one that keeps the piece half of the board's side gap inside the screen.</summary>
    protected static float KeepOnScreen(float x, float toLeft, float toRight, float screenEdge, float boardSide)
    {
        var limit = screenEdge - (2 * screenEdge - boardSide) / 4;
        return MathF.Min(MathF.Max(x, toLeft - limit), limit - toRight);
    }

    protected override void OnCreate() => overHud = Node.GetOrAdd<OverHud>();

    protected override void OnEnable()
    {
        Gestures.TouchStart.Add(On_TouchStart);
        Gestures.TouchDown.Add(On_Drag);
        Gestures.TouchUp.Add(On_TouchUp);
    }

    protected override void OnDisable()
    {
        Gestures.TouchStart.Remove(On_TouchStart);
        Gestures.TouchDown.Remove(On_Drag);
        Gestures.TouchUp.Remove(On_TouchUp);
        if (IsHeld)
            LetGo();
    }

    // The release may have gone to another window.
    protected override void OnAppFocus(bool focused)
    {
        if (focused && IsHeld)
            processOnTouchUp(playAudio: false);
    }

    private void On_TouchStart(Gesture gesture)
    {
        if (IsLocked || fingerIndex != NoFinger || !IsPicked(gesture) || (Guide.isInGuideLevel() && !Guide.isCurrentPiece(Number)))
            return;
        AudioManager_RVK.PlayOneShot(eAudioId.audio_shape_Choice);
        Guide.stopAnim();
        (oriPos, oriScale) = (Node.LocalPosition, Node.Scale.X);
        (fingerIndex, IsHeld, startPosition) = (gesture.Finger, true, gesture.WorldPoint());
        Lift(startPosition);
        ShowShadow();

        // Held, it lies over everything, even the level's title and buttons; dropped, it goes back to its place in the order.
        overHud.Raise();
    }

    private void On_Drag(Gesture gesture)
    {
        if (!IsHeld || gesture.Finger != fingerIndex)
            return;
        var finger = gesture.WorldPoint();
        Node.Position += (finger - startPosition).WithZ(0);
        startPosition = finger;
        ShowShadow();
    }

    private void On_TouchUp(Gesture gesture)
    {
        if (!IsHeld || gesture.Finger != fingerIndex)
            return;
        if (gesture.IsLetGo)
        {
            // A panel opened over the level while the piece was in hand: it is not dropped where the finger happened to be.
            LetGo();
            PutBack();
            Guide.playAnim();
            return;
        }

        On_Drag(gesture);
        processOnTouchUp(playAudio: true);
    }

    private void processOnTouchUp(bool playAudio)
    {
        LetGo();
        Drop(playAudio);
        Guide.playAnim();
    }

    private void LetGo()
    {
        (fingerIndex, IsHeld) = (NoFinger, false);
        overHud.Lower();
    }
}
