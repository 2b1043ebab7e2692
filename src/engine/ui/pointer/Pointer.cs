using static Pastime.Engine.PointerRouting;

namespace Pastime.Engine;

/// <summary>Turns the pointer's state into events for what lies under it, at the start of each frame.</summary>
public static partial class Pointer
{
    private const float DefaultDragThreshold = 14;

    private static readonly PointerEvent[] buttons = [new(Key.MouseLeft), new(Key.MouseRight), new(Key.MouseMiddle)];

    /// <summary>The held fingers, by id; the mouse's left button stands for finger 0.</summary>
    private static readonly PointerEvent[] fingers = [.. Enumerable.Range(0, Input.MostFingers).Select(id => new PointerEvent(Key.MouseLeft, id))];

    /// <summary>For each finger, the node under it and its parents, innermost first.</summary>
    private static readonly List<Node>[] enteredBy = [.. Enumerable.Range(0, Input.MostFingers).Select(_ => new List<Node>())];
    private static readonly bool[] onInterface = new bool[Input.MostFingers];
    private static readonly List<Node> left = [];

    /// <summary>The press whose lift is being told, which letting go must not tell again.</summary>
    private static PointerEvent? releasing;

    /// <summary>The finger, or the left button.</summary>
    public static PointerEvent Primary => buttons[0];

    /// <summary>
    /// Whether the finger is on something of the interface that catches it, also in the frame in which it lifts. It is settled
    /// before any event is sent, so a press that closes a panel does not fall through to the game behind it.
    /// </summary>
    public static bool IsOverInterface { get; private set; }

    /// <summary><see cref="IsOverInterface"/> for one finger: 0 is the mouse, 1 to 9 the held fingers.</summary>
    public static bool IsFingerOverInterface(int finger) =>
        finger == Input.MouseFinger ? IsOverInterface : finger is > 0 and < Input.MostFingers && onInterface[finger];

    /// <summary>How many screen pixels the held pointer must travel before it drags.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    internal static void Advance()
    {
        var present = Input.PointerHeld || Input.PointerReleased || Input.HoverWanted;
        var onInterface = present ? HitInterface(Input.PointerPosition) : null;
        var over = onInterface ?? (present ? HitWorld(Input.PointerPosition) : null);
        IsOverInterface = onInterface is not null;
        foreach (var button in buttons)
        {
            button.Delta = button.IsHeld ? Input.PointerPosition - button.Position : default;
            (button.Position, button.Over, button.Wheel) = (Input.PointerPosition, over, Input.Wheel);
        }

        // A press that was let go of enters nothing more, though the button is still down.
        Cross(Primary.IsHeld || Input.PointerPressed || Input.HoverWanted ? over : null, Primary);
        foreach (var button in buttons)
            Advance(button);
        if (Input.PointerReleased && !Input.HoverWanted)
            Cross(null, Primary);
        if (Input.Wheel != 0)
            Bubble(Hit(Input.HoverPosition), PointerEventKind.Wheel, Primary);
        if (Input.HeldFingerCount > 0 || HasFingerInPlay())
            AdvanceHeldFingers();
        AdvanceSelection();
    }

    private static void AdvanceHeldFingers()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.IsMouse)
                continue;
            var finger = fingers[touch.Finger];
            var hitInterface = HitInterface(touch.Position);
            var over = hitInterface ?? HitWorld(touch.Position);
            onInterface[touch.Finger] = hitInterface is not null;
            (finger.Position, finger.Over, finger.Delta) = (touch.Position, over, finger.IsHeld ? touch.Delta : default);
            Cross(finger.IsHeld || touch.Phase == TouchPhase.Began ? over : null, finger);
            if (touch.Phase == TouchPhase.Began)
                Press(finger);
            if (finger.IsHeld && finger.Delta != default && finger.Dragged is not null)
                Drag(finger);

            // A finger whose press was let go of presses and enters nothing more, and has left what it was over.
            if (touch.IsLifting)
            {
                if (finger.IsHeld)
                    Release(finger);
                Cross(null, finger);
                onInterface[touch.Finger] = false;
            }
        }

        // A finger that left the list without lifting (the multi-touch switch went off) ends its press where it was.
        for (var id = 1; id < fingers.Length; id++)
        {
            if (Input.TouchOf(id) is null && IsInPlay(id))
            {
                if (fingers[id].IsHeld)
                    Release(fingers[id]);
                Cross(null, fingers[id]);
                onInterface[id] = false;
            }
        }
    }

    /// <summary>Whether a held finger presses something or is still over something, also one whose press was let go of.</summary>
    private static bool HasFingerInPlay()
    {
        for (var id = 1; id < fingers.Length; id++)
        {
            if (IsInPlay(id))
                return true;
        }

        return false;
    }

    private static bool IsInPlay(int finger) => fingers[finger].IsHeld || enteredBy[finger].Count > 0 || onInterface[finger];

    /// <summary>
    /// Ends every press in hand where it is, with no click or drop; the finger presses nothing more until it is put down again.
    /// </summary>
    internal static void LetGo()
    {
        foreach (var pointer in buttons.Concat(fingers))
        {
            if (!pointer.IsHeld || pointer == releasing)
                continue;
            pointer.IsLetGo = true;
            Send(pointer.Pressed, PointerEventKind.Up, pointer);
            if (pointer.IsDragging)
                Send(pointer.Dragged, PointerEventKind.DragEnd, pointer);
            pointer.EndPress();
        }
    }

    internal static void Reset()
    {
        foreach (var entered in enteredBy)
            entered.Clear();
        foreach (var pointer in buttons.Concat(fingers))
            pointer.EndPress();
        Array.Clear(onInterface);
        (IsOverInterface, DragThreshold, Selected, releasing) = (false, DefaultDragThreshold, null, null);
    }

    private static void Advance(PointerEvent pointer)
    {
        if (Input.Pressed(pointer.Button) && (pointer == Primary || Input.HoverWanted))
            Press(pointer);
        if (!pointer.IsHeld)
            return;
        if (pointer.Delta != default && pointer.Dragged is not null)
            Drag(pointer);
        if (!Input.Held(pointer.Button))
            Release(pointer);
    }

    private static void Press(PointerEvent pointer)
    {
        var over = pointer.Over;
        (pointer.IsHeld, pointer.PressPosition) = (true, pointer.Position);
        pointer.Clickable = Taker(over, PointerEventKind.Click);
        pointer.Pressed = Taker(over, PointerEventKind.Down) ?? Taker(over, PointerEventKind.Up) ?? pointer.Clickable;
        pointer.Dragged = DragTaker(over);

        // A control that one finger holds is not pressed, clicked or dragged by another.
        if (HeldByAnother(pointer, pointer.Pressed) || HeldByAnother(pointer, pointer.Clickable) || HeldByAnother(pointer, pointer.Dragged))
            (pointer.Clickable, pointer.Pressed, pointer.Dragged) = (null, null, null);
        PressSelects(pointer);
        Send(pointer.Pressed, PointerEventKind.Down, pointer);
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            (pointer.IsDragging, pointer.Delta) = (true, pointer.Position - pointer.PressPosition);
            if (pointer.Clickable != pointer.Dragged)
                pointer.Clickable = null;
            if (pointer.Pressed != pointer.Dragged)
            {
                Send(pointer.Pressed, PointerEventKind.Up, pointer);
                pointer.Pressed = null;
            }

            Send(pointer.Dragged, PointerEventKind.DragBegin, pointer);
        }

        Send(pointer.Dragged, PointerEventKind.Drag, pointer);
    }

    private static void Release(PointerEvent pointer)
    {
        releasing = pointer;
        var clicked = Taker(pointer.Over, PointerEventKind.Click) == pointer.Clickable ? pointer.Clickable : null;
        Send(pointer.Pressed, PointerEventKind.Up, pointer);
        Send(clicked, PointerEventKind.Click, pointer);
        if (pointer.IsDragging)
        {
            Bubble(pointer.Over, PointerEventKind.Drop, pointer);
            Send(pointer.Dragged, PointerEventKind.DragEnd, pointer);
        }

        pointer.EndPress();
        releasing = null;
    }

    private static bool HeldByAnother(PointerEvent pointer, Node? node)
    {
        if (node is null)
            return false;
        foreach (var other in fingers)
        {
            var held = other.Finger == Input.MouseFinger ? Primary : other;
            if (held != pointer && held.IsHeld && (held.Pressed == node || held.Clickable == node || held.Dragged == node))
                return true;
        }

        return false;
    }

    private static void Cross(Node? over, PointerEvent pointer)
    {
        var entered = enteredBy[pointer.Finger];
        if (over == (entered.Count > 0 ? entered[0] : null))
            return;
        left.AddRange(entered);
        entered.Clear();
        for (var node = over; node is not null; node = node.Parent)
            entered.Add(node);
        SendToOthers(left, except: entered, PointerEventKind.Exit, pointer);
        SendToOthers(entered, except: left, PointerEventKind.Enter, pointer);
        left.Clear();
    }

    private static void SendToOthers(List<Node> nodes, List<Node> except, PointerEventKind kind, PointerEvent pointer)
    {
        foreach (var node in nodes)
        {
            if (!except.Contains(node))
                Send(node, kind, pointer);
        }
    }
}
