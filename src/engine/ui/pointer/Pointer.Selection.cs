/*
 * Keeps one selected node and passes it selection changes and keys through its running
 * `ISelectHandler` components. A primary press reaches `Select` by way of `PressSelects`, before
 * the pressed node hears its down event. `AdvanceSelection` runs last in `Advance`, so a node
 * selected by a press hears its first update in that same frame.
 */
namespace Pastime.Engine;

public static partial class Pointer
{
    private static readonly (Key Key, Vector2 Direction)[] moves =
        [(Key.Left, new(-1, 0)), (Key.Right, new(1, 0)), (Key.Up, new(0, 1)), (Key.Down, new(0, -1))];

    /// <summary>The node that the last press selected, if it is still there.</summary>
    public static Node? Selected { get; private set; }

    /// <summary>Selects a node that can be selected, or nothing, as a press would.</summary>
    public static void Select(Node? node)
    {
        // The nearest selectable parent stands in for the node, so pressing a child of the
        // selected node changes nothing; null, or no taker, deselects.
        var next = SelectionTaker(node);
        if (next == Selected)
            return;
        var previous = Selected;
        // Set before anyone is told, so both handlers already read the new selection.
        Selected = next;
        Tell(previous, SelectionKinds.Deselect, static handler => handler.OnDeselect());
        Tell(next, SelectionKinds.Select, static handler => handler.OnSelect());
    }

    private static void PressSelects(PointerEvent pointer)
    {
        if (PointerRouting.DragTaker(pointer.Over) is { } dragged)
        {
            foreach (var component in dragged.Components)
            {
                if (component.IsRunning && component is IInitializePotentialDrag handler)
                    handler.OnInitializePotentialDrag(pointer);
            }
        }

        if (pointer == Primary)
            Select(pointer.Over);
    }

    private static void AdvanceSelection()
    {
        // A destroyed or inactive node is dropped without `OnDeselect`.
        if (Selected is { } selected && (selected.IsDestroyed || !selected.IsActive))
            Selected = null;
        if (Selected is null || Standstill.Holds(Selected))
            return;
        Tell(Selected, SelectionKinds.UpdateSelected, static handler => handler.OnUpdateSelected());
        // `Tell` comes last, so Enter is taken only when a handler accepted it. An update handler
        // may have changed `Selected`, even to null, which takes nothing.
        if (Input.Pressed(Key.Enter) && !Input.IsTaken(Key.Enter) && Tell(Selected, SelectionKinds.Submit, static handler => handler.OnSubmit()))
            Input.Take(Key.Enter);
        if (Input.Pressed(Key.Escape) && !Input.IsTaken(Key.Escape) && Tell(Selected, SelectionKinds.Cancel, static handler => handler.OnCancel()))
            Input.Take(Key.Escape);
        // Two arrows pressed in one frame give two moves, not a diagonal.
        foreach (var (key, direction) in moves)
        {
            if (Input.Pressed(key) && Tell(Selected, SelectionKinds.Move, handler => handler.OnMove(direction)))
                Input.Take(key);
        }
    }

    private static Node? SelectionTaker(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is ISelectHandler && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Tells every running handler of the node that takes the kind; false when none does.</summary>
    private static bool Tell(Node? node, SelectionKinds kind, Action<ISelectHandler> call)
    {
        var told = false;
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            // With `Takes` at Submit | Move (40), Cancel (16) gives 0, so the handler is skipped
            // and Escape stays free.
            if (node.Components[i] is not ISelectHandler handler || !node.Components[i].IsRunning || (handler.Takes & kind) == 0)
                continue;
            // Set before the call, so a handler that throws still uses up the key.
            told = true;
            try
            {
                call(handler);
            }
            catch (Exception exception)
            {
                Faults.Report(exception, node.Components[i]);
            }
        }

        return told;
    }
}
