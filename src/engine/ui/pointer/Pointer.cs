using static Pastime.Engine.PointerRouting;

namespace Pastime.Engine;

/// <summary>Turns the pointer's state into events for what lies under it, at the start of each frame.</summary>
public static partial class Pointer
{
    private const float DefaultDragThreshold = 14;

    private static readonly PointerEvent[] buttons = [new(Key.MouseLeft), new(Key.MouseRight), new(Key.MouseMiddle)];

    /// <summary>The node under the pointer and its parents, innermost first.</summary>
    private static readonly List<Node> entered = [];
    private static readonly List<Node> left = [];

    /// <summary>The finger, or the left button.</summary>
    public static PointerEvent Primary => buttons[0];

    /// <summary>
    /// Whether the finger is on something of the interface that catches it, also in the frame in which it lifts. It is settled
    /// before any event is sent, so a press that closes a panel does not fall through to the game behind it.
    /// </summary>
    public static bool IsOverInterface { get; private set; }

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

        Cross(over);
        foreach (var button in buttons)
            Advance(button);
        if (Input.PointerReleased && !Input.HoverWanted)
            Cross(null);
        if (Input.Wheel != 0)
            Bubble(Hit(Input.HoverPosition), PointerEventKind.Wheel, Primary);
    }

    internal static void Reset()
    {
        entered.Clear();
        foreach (var button in buttons)
            button.EndPress();
        (IsOverInterface, DragThreshold) = (false, DefaultDragThreshold);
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
        var clicked = Taker(pointer.Over, PointerEventKind.Click) == pointer.Clickable ? pointer.Clickable : null;
        Send(pointer.Pressed, PointerEventKind.Up, pointer);
        Send(clicked, PointerEventKind.Click, pointer);
        if (pointer.IsDragging)
        {
            Bubble(pointer.Over, PointerEventKind.Drop, pointer);
            Send(pointer.Dragged, PointerEventKind.DragEnd, pointer);
        }

        pointer.EndPress();
    }

    private static void Cross(Node? over)
    {
        if (over == (entered.Count > 0 ? entered[0] : null))
            return;
        left.AddRange(entered);
        entered.Clear();
        for (var node = over; node is not null; node = node.Parent)
            entered.Add(node);
        SendToOthers(left, except: entered, PointerEventKind.Exit);
        SendToOthers(entered, except: left, PointerEventKind.Enter);
        left.Clear();
    }

    private static void SendToOthers(List<Node> nodes, List<Node> except, PointerEventKind kind)
    {
        foreach (var node in nodes)
        {
            if (!except.Contains(node))
                Send(node, kind, Primary);
        }
    }
}
