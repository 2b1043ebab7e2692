namespace Pastime.Engine;

/// <summary>A finger at one moment. Points are screen pixels.</summary>
/// <param name="PickedInterface">The topmost node of the interface under the finger now.</param>
/// <param name="Picked">The node whose <see cref="Collider2D"/> the finger landed on; it stays picked until the finger lifts.</param>
/// <param name="IsLetGo">The lift was not the player's: something covered play while the finger was down (<see cref="Hands.LetGo"/>).</param>
public readonly record struct Gesture(int Finger, Vector2 Position, Vector2 Delta, Vector2 StartPosition, Node? PickedInterface,
    Node? Picked, bool IsLetGo = false)
{
    public bool IsOverInterface => PickedInterface is not null;

    /// <summary>
    /// The point under the finger in the world's plane at <paramref name="z"/>, through the main camera unless one is given.
    /// </summary>
    public Vector3 WorldPoint(float z = 0, Camera? camera = null) => (camera ?? Camera.Main) is { } view
        ? view.ScreenToWorld(Position, z - view.Node.Position.Z)
        : Position.WithZ(z);
}

/// <summary>Tells every listener of every touch, wherever it lands, before the frame's updates.</summary>
public static class Gestures
{
    private static Vector2 start;
    private static Node? picked;
    private static bool dragging;
    private static bool skipped;

    /// <summary>The touch in hand, as its listeners last heard of it.</summary>
    private static Gesture? touching;

    static Gestures()
    {
        GameLoop.On(Phase.Input, Advance);
        GameLoop.On(Phase.Reset, () => (picked, dragging, skipped, touching) = (null, false, false, null));
    }

    /// <summary>When set, a touch that begins over the interface makes no gestures.</summary>
    public static bool SkipsInterface { get; set; }

    public static Signal<Gesture> TouchStart { get; } = new();

    /// <summary>In every frame between the first and the last.</summary>
    public static Signal<Gesture> TouchDown { get; } = new();

    /// <summary>As <see cref="TouchDown"/>, once a finger that picked something has moved.</summary>
    public static Signal<Gesture> Drag { get; } = new();

    public static Signal<Gesture> TouchUp { get; } = new();

    private static void Advance()
    {
        if (Input.Touch is not { } touch || TouchStart.Count + TouchDown.Count + Drag.Count + TouchUp.Count == 0)
        {
            (picked, dragging, skipped, touching) = (null, false, false, null);
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            (start, picked, dragging) = (touch.Position, Physics2D.Pick(touch.Position)?.Node, false);
            // A touch that begins while play stands still answers the question that holds it, and makes no gestures beneath.
            skipped = (SkipsInterface && Pointer.IsOverInterface) || Standstill.IsOn;
        }

        if (skipped)
            return;
        var over = Pointer.IsOverInterface ? Pointer.Primary.Over : null;
        var gesture = new Gesture(touch.Finger, touch.Position, touch.Delta, start, over, picked.OrNull());
        dragging |= touch.Phase == TouchPhase.Moved && picked is not null;
        touching = touch.Phase == TouchPhase.Ended ? null : gesture;
        (touch.Phase switch { TouchPhase.Began => TouchStart, TouchPhase.Ended => TouchUp, _ => TouchDown }).Raise(gesture);
        if (dragging && touch.Phase != TouchPhase.Ended)
            Drag.Raise(gesture);
    }

    /// <summary>
    /// Ends the touch in hand for its listeners, as a lift where they last heard of it that is marked as let go; the rest of it
    /// makes no gestures.
    /// </summary>
    internal static void LetGo()
    {
        if (touching is not { } last)
            return;
        (touching, skipped, dragging) = (null, true, false);
        TouchUp.Raise(last with { Delta = default, IsLetGo = true });
    }
}
