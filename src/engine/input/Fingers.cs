using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>
/// Fingers. The mouse's left button is finger 0. In a scene that takes several fingers, Ctrl + click puts down a held finger
/// (the lowest free id from 1) that stays down while the mouse goes on as finger 0; Ctrl + drag on a held finger moves it,
/// Ctrl + click on one without moving lifts it, and X lifts them all. The pilot puts fingers down directly.
/// </summary>
public static partial class Input
{
    public const int MouseFinger = 0;

    /// <summary>The mouse and nine held fingers.</summary>
    public const int MostFingers = 10;

    /// <summary>How near a Ctrl + click must come to a held finger to take it, in screen pixels.</summary>
    public const float HeldFingerReach = 48;

    /// <summary>How far a Ctrl + click may wander and still lift the held finger that it took.</summary>
    private const float HeldFingerSlop = 8;

    private static readonly Finger[] fingers = CreateFingers();
    private static readonly Queue<FingerChange> fingerQueue = [];
    private static readonly List<Touch> frameTouches = [];
    private static readonly List<Touch> stepTouches = [];
    private static readonly SceneSetting<bool> multiTouch = new(true);
    private static readonly SceneSetting<bool> severalFingers = new(false);
    private static long arrivals;
    private static int stepsEnded;
    private static int stepBuiltFor = -1;
    private static HeldClick? heldClick;

    /// <summary>
    /// The fingers on the screen, in the order in which they went down, each also in the frame in which it lifts. Inside a physics
    /// step it holds what changed since the last step, so that no press is lost or seen twice there.
    /// </summary>
    public static TouchList Touches => new(Time.InPhysicsStep ? StepTouches() : frameTouches);

    /// <summary>The first of <see cref="Touches"/>, if any.</summary>
    public static Touch? Touch => Touches.Count > 0 ? Touches[0] : null;

    public static int TouchCount => Touches.Count;

    /// <summary>The desktop always has one; a touch component may read its buttons when no other finger is down.</summary>
    public static bool MousePresent => true;

    /// <summary>Held fingers down now, the mouse not counted.</summary>
    public static int HeldFingerCount { get; private set; }

    /// <summary>
    /// While off, only the first finger that went down counts: the others are left out of <see cref="Touches"/> for as long as
    /// they stay down. A value set here lasts as long as the scene that is current when it is set.
    /// </summary>
    public static bool MultiTouch
    {
        get => multiTouch.Value;
        set => multiTouch.Value = value;
    }

    /// <summary>
    /// Whether the current scene takes held fingers: only then does Ctrl + click put them down, and they are drawn as rings.
    /// It lasts as long as the scene that is current when it is set; when it goes off, the held fingers lift.
    /// </summary>
    public static bool SeveralFingers
    {
        get => severalFingers.Value;
        set => severalFingers.Value = value;
    }

    /// <summary>The touch of one finger in <see cref="Touches"/>, if it is there.</summary>
    public static Touch? TouchOf(int finger)
    {
        var touches = Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return touches[i];
        }

        return null;
    }

    /// <summary>Where each held finger is now, for drawing them. The mouse is not among them.</summary>
    public static void HeldFingers(List<(int Finger, Vector2 Position)> into)
    {
        into.Clear();
        for (var id = 1; id < MostFingers; id++)
        {
            if (fingers[id].Down)
                into.Add((id, fingers[id].Position));
        }
    }

    /// <summary>For the pilot: puts a held finger (1 to 9) down or moves it there. Changes that come together spread over frames.</summary>
    public static void FeedFinger(int finger, Vector2 position)
    {
        CheckHeld(finger);
        fingerQueue.Enqueue(new FingerChange(finger, position, Lift: false));
    }

    /// <summary>For the pilot: lifts a held finger.</summary>
    public static void FeedFingerUp(int finger)
    {
        CheckHeld(finger);
        fingerQueue.Enqueue(new FingerChange(finger, default, Lift: true));
    }

    private static Finger[] CreateFingers()
    {
        var all = new Finger[MostFingers];
        for (var i = 0; i < all.Length; i++)
            all[i] = new Finger(i);
        return all;
    }

    private static void CheckHeld(int finger)
    {
        if (finger is < 1 or >= MostFingers)
            throw new ArgumentOutOfRangeException(nameof(finger), finger, "Held fingers have the ids 1 to 9; the mouse is finger 0.");
    }

    private static void AdvanceFingers()
    {
        foreach (var finger in fingers)
            finger.BeginFrame();

        var mouse = fingers[MouseFinger];
        if (PointerPressed)
            mouse.PutDown(PointerPosition, ++arrivals, Ignored(mouse));
        else if (mouse.Down)
            mouse.Position = PointerPosition;
        if (PointerReleased && mouse.Down)
            mouse.Lift(TouchPhase.Ended);

        FollowHeldClick();
        while (fingerQueue.TryPeek(out var change) && !fingers[change.Finger].ChangedThisFrame)
            ApplyFinger(fingerQueue.Dequeue());
        if (!SeveralFingers || (Pressed(Key.X) && !IsTaken(Key.X)))
            LiftHeldFingers();

        HeldFingerCount = 0;
        for (var id = 1; id < MostFingers; id++)
            HeldFingerCount += fingers[id].Down ? 1 : 0;
        Collect(frameTouches, static finger => finger.FrameTouch());
    }

    private static void ApplyFinger(FingerChange change)
    {
        var finger = fingers[change.Finger];
        if (change.Lift)
        {
            if (finger.Down)
                finger.Lift(TouchPhase.Ended);
        }
        else if (finger.Down)
        {
            finger.Position = change.Position;
        }
        else
        {
            finger.PutDown(change.Position, ++arrivals, Ignored(finger));
        }
    }

    private static void LiftHeldFingers()
    {
        heldClick = null;
        fingerQueue.Clear();
        for (var id = 1; id < MostFingers; id++)
        {
            if (fingers[id].Down && !fingers[id].ChangedThisFrame)
                fingers[id].Lift(TouchPhase.Ended);
        }
    }

    /// <summary>With multi-touch off, a finger that goes down while another is counted is left out for its whole press.</summary>
    private static bool Ignored(Finger finger) =>
        !MultiTouch && Array.Exists(fingers, other => other != finger && other.Down && !other.Ignored);

    /// <summary>Takes a change of the left button that belongs to a held finger, so that finger 0 never sees it.</summary>
    private static bool HandlesHeldFingerClick(bool down, Vector2 position)
    {
        if (!down)
        {
            if (heldClick is not { } click)
                return false;
            if (!click.IsNew && !click.Moved && fingers[click.Finger].Down)
                fingerQueue.Enqueue(new FingerChange(click.Finger, default, Lift: true));
            heldClick = null;
            return true;
        }

        if (Held(Key.MouseLeft) || !SeveralFingers || !(Held(Key.LeftControl) || Held(Key.RightControl)))
            return false;
        if (NearestHeldFinger(position) is { } near)
        {
            heldClick = new HeldClick(near, fingers[near].Position - position, position, IsNew: false, Moved: false);
            return true;
        }

        for (var id = 1; id < MostFingers; id++)
        {
            if (!fingers[id].Down && !fingerQueue.Any(change => change.Finger == id))
            {
                fingerQueue.Enqueue(new FingerChange(id, position, Lift: false));
                heldClick = new HeldClick(id, default, position, IsNew: true, Moved: false);
                return true;
            }
        }

        return true;
    }

    private static int? NearestHeldFinger(Vector2 position)
    {
        int? nearest = null;
        var best = HeldFingerReach;
        for (var id = 1; id < MostFingers; id++)
        {
            var distance = Vector2.Distance(fingers[id].Position, position);
            if (fingers[id].Down && distance <= best)
                (nearest, best) = (id, distance);
        }

        return nearest;
    }

    /// <summary>A held finger that a Ctrl + click has taken follows the mouse until the button lifts.</summary>
    private static void FollowHeldClick()
    {
        if (heldClick is not { } click)
            return;
        var moved = click.Moved || Vector2.Distance(HoverPosition, click.Start) > HeldFingerSlop;
        heldClick = click with { Moved = moved };
        if (moved && fingers[click.Finger].Down)
            fingers[click.Finger].Position = HoverPosition + click.Offset;
    }

    private static List<Touch> StepTouches()
    {
        if (stepBuiltFor != stepsEnded)
        {
            stepBuiltFor = stepsEnded;
            Collect(stepTouches, static finger => finger.StepTouch());
        }

        return stepTouches;
    }

    private static void EndFingerStep()
    {
        foreach (var finger in fingers)
            finger.EndStep();
        stepsEnded++;
    }

    private static void Collect(List<Touch> touches, Func<Finger, Touch?> touchOf)
    {
        touches.Clear();
        foreach (var finger in fingers)
        {
            if (!finger.Ignored && touchOf(finger) is { } touch)
                touches.Add(touch);
        }

        if (touches.Count > 1)
            CollectionsMarshal.AsSpan(touches).Sort(static (a, b) => fingers[a.Finger].Arrival.CompareTo(fingers[b.Finger].Arrival));
    }

    private static void ResetFingers()
    {
        foreach (var finger in fingers)
            finger.Clear();
        fingerQueue.Clear();
        frameTouches.Clear();
        stepTouches.Clear();
        (heldClick, HeldFingerCount, stepBuiltFor) = (null, 0, -1);
    }

    private readonly record struct FingerChange(int Finger, Vector2 Position, bool Lift);

    /// <param name="Offset">From the mouse to the finger that it took, kept while it drags the finger.</param>
    private readonly record struct HeldClick(int Finger, Vector2 Offset, Vector2 Start, bool IsNew, bool Moved);

    /// <summary>One finger's state, for frames and for physics steps.</summary>
    private sealed class Finger(int id)
    {
        private Vector2 framePosition;
        private Vector2 stepPosition;
        private TouchPhase? frameChange;
        private bool beganForStep;
        private TouchPhase? liftedForStep;

        public bool Down { get; private set; }
        public bool Ignored { get; private set; }
        public long Arrival { get; private set; }
        public Vector2 Position { get; set; }
        public bool ChangedThisFrame => frameChange is not null;

        public void BeginFrame()
        {
            if (frameChange is TouchPhase.Ended or TouchPhase.Cancelled)
                Ignored = false;
            frameChange = null;
            framePosition = Position;
        }

        public void PutDown(Vector2 position, long arrival, bool ignored)
        {
            (Down, Ignored, Arrival, Position, framePosition) = (true, ignored, arrival, position, position);
            frameChange = TouchPhase.Began;
            if (liftedForStep is null)
                (beganForStep, stepPosition) = (true, position);
        }

        public void Lift(TouchPhase how)
        {
            Down = false;
            frameChange = how;
            liftedForStep = how;
        }

        public Touch? FrameTouch() => frameChange switch
        {
            TouchPhase.Began => new Touch(id, TouchPhase.Began, Position, default),
            { } lifted => new Touch(id, lifted, Position, Position - framePosition),
            null when Down => new Touch(id, Position == framePosition ? TouchPhase.Stationary : TouchPhase.Moved, Position, Position - framePosition),
            _ => null,
        };

        public Touch? StepTouch()
        {
            if (beganForStep)
                return new Touch(id, TouchPhase.Began, stepPosition, default);
            if (liftedForStep is { } lifted)
                return new Touch(id, lifted, Position, Position - stepPosition);
            return Down ? new Touch(id, Position == stepPosition ? TouchPhase.Stationary : TouchPhase.Moved, Position, Position - stepPosition) : null;
        }

        /// <summary>A press and a lift between two steps are told in two steps, the press first.</summary>
        public void EndStep()
        {
            if (beganForStep)
                beganForStep = false;
            else
                liftedForStep = null;
            stepPosition = Position;
        }

        public void Clear()
        {
            (Down, Ignored, Arrival, Position, framePosition, stepPosition) = (false, false, 0, default, default, default);
            (frameChange, beganForStep, liftedForStep) = (null, false, null);
        }
    }
}
