namespace Pastime.Engine;

/// <summary>The state of one pointer button. The object is reused, so copy what must be kept. Points are screen pixels.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(Key button, int finger = Input.MouseFinger) => (Button, Finger) = (button, finger);

    /// <summary>The right and middle buttons raise events only in a scene that asks for hover. Held fingers say the left.</summary>
    public Key Button { get; }

    /// <summary>0 for the mouse's buttons, else the held finger's id.</summary>
    public int Finger { get; }

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last frame; in a drag's first frame, since the press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    public bool IsHeld { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took the press in progress.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that is dragged, or would be if the held pointer moved.</summary>
    public Node? Dragged { get; internal set; }

    /// <summary>
    /// While the up of a press is told: the press ended because something covered play (<see cref="Hands.LetGo"/>), not because
    /// the player lifted; an up that would drop or swap something should only end the press.
    /// </summary>
    public bool IsLetGo { get; internal set; }

    /// <summary>The node that is clicked if the pointer lifts over it.</summary>
    internal Node? Clickable { get; set; }

    internal void EndPress() => (IsHeld, IsDragging, Pressed, Dragged, Clickable, IsLetGo) = (false, false, null, null, null, false);
}
