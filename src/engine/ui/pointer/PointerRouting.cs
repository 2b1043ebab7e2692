/*
 * Decides which node gets a pointer event and delivers it there. Taker climbs the parents until a
 * node has a component that Takes accepts, and Send then calls each accepting component on that
 * one node, so an event does not climb further once it is taken. Bubble joins the two steps, while
 * Send alone serves a caller that already knows the node. Takes guards both the search and the
 * delivery.
 */
namespace Pastime.Engine;

/// <summary>Finds the components that take an event, and calls them.</summary>
internal static class PointerRouting
{
    /// <summary>The nearest node, from this one upwards, that takes the event.</summary>
    public static Node? Taker(Node? node, PointerEventKind kind)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (Takes(component, kind))
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Drag is searched all the way up before DragBegin is tried, and DragEnd comes last. If a
    /// child takes only DragBegin and its parent takes Drag, the parent is returned.
    /// </summary>
    public static Node? DragTaker(Node? node) =>
        Taker(node, PointerEventKind.Drag) ?? Taker(node, PointerEventKind.DragBegin) ?? Taker(node, PointerEventKind.DragEnd);

    /// <summary>
    /// When nobody takes the event, Taker gives null and Send does nothing.
    /// </summary>
    public static void Bubble(Node? node, PointerEventKind kind, PointerEvent pointer) => Send(Taker(node, kind), kind, pointer);

    public static void Send(Node? node, PointerEventKind kind, PointerEvent pointer)
    {
        // By index, since a handler may add or remove components.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                // Asked again for each component, since an earlier handler in this loop may have
                // stopped it or removed its listeners. The try covers one component, so an
                // exception is reported and the remaining ones still get the event.
                if (Takes(component, kind))
                    Call(component, kind, pointer);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, component);
            }
        }
    }

    /// <summary>
    /// Handles alone is not enough: the component must also implement the interface for the kind,
    /// because Call casts to it without checking. A new kind needs a case here and in Call, or it
    /// falls to the IWheel test and is then not delivered.
    /// </summary>
    private static bool Takes(Component component, PointerEventKind kind) =>
        component.IsRunning && component is IPointerHandler handler && handler.Handles(kind) && kind switch
        {
            PointerEventKind.Down => handler is IPointerDown,
            PointerEventKind.Up => handler is IPointerUp,
            PointerEventKind.Click => handler is IPointerClick,
            PointerEventKind.Enter => handler is IPointerEnter,
            PointerEventKind.Exit => handler is IPointerExit,
            PointerEventKind.DragBegin => handler is IDragBegin,
            PointerEventKind.Drag => handler is IDrag,
            PointerEventKind.DragEnd => handler is IDragEnd,
            PointerEventKind.Drop => handler is IDrop,
            _ => handler is IWheel,
        };

    private static void Call(Component handler, PointerEventKind kind, PointerEvent pointer)
    {
        switch (kind)
        {
            case PointerEventKind.Down: ((IPointerDown)handler).OnPointerDown(pointer); break;
            case PointerEventKind.Up: ((IPointerUp)handler).OnPointerUp(pointer); break;
            case PointerEventKind.Click: ((IPointerClick)handler).OnPointerClick(pointer); break;
            case PointerEventKind.Enter: ((IPointerEnter)handler).OnPointerEnter(pointer); break;
            case PointerEventKind.Exit: ((IPointerExit)handler).OnPointerExit(pointer); break;
            case PointerEventKind.DragBegin: ((IDragBegin)handler).OnDragBegin(pointer); break;
            case PointerEventKind.Drag: ((IDrag)handler).OnDrag(pointer); break;
            case PointerEventKind.DragEnd: ((IDragEnd)handler).OnDragEnd(pointer); break;
            case PointerEventKind.Drop: ((IDrop)handler).OnDrop(pointer); break;
            case PointerEventKind.Wheel: ((IWheel)handler).OnWheel(pointer); break;
        }
    }
}
