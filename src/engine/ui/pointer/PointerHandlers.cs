namespace Pastime.Engine;

/// <summary>A component that takes pointer events. Implement the interfaces that derive from this one.</summary>
public interface IPointerHandler
{
    /// <summary>False lets an event of this kind pass on to the parents, as if the interface were not implemented.</summary>
    bool Handles(PointerEventKind kind) => true;
}

public enum PointerEventKind { Down, Up, Click, Enter, Exit, DragBegin, Drag, DragEnd, Drop, Wheel }

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told to the pressed node, wherever the pointer is by then.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag taken by another node in between.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told to the node under the pointer and to all its parents, also while a button is held.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragBegin : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);
}

public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragEnd : IPointerHandler
{
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Told to the node under the pointer when a drag ends over it.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheel : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Told on a press to the node that would be dragged if the pointer moved, before anything else of the press.</summary>
public interface IInitializePotentialDrag : IPointerHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}

/// <summary>
/// A node that can be selected: a press on it, or on what it holds, selects it, and a press elsewhere deselects it. The selected
/// node hears every frame, and the keys Enter (submit), Escape (cancel) and the arrows (move) while it is selected.
/// </summary>
public interface ISelectHandler : IPointerHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    void OnUpdateSelected() { }

    /// <summary>Enter while selected. The press is taken.</summary>
    void OnSubmit() { }

    /// <summary>Escape while selected. The press is taken, so it is no quit request.</summary>
    void OnCancel() { }

    /// <summary>An arrow while selected: the direction is one of the four unit vectors.</summary>
    void OnMove(Vector2 direction) { }

    /// <summary>Which of these the node takes; a key that it does not take stays for others.</summary>
    SelectionKinds Takes { get; }
}

[Flags]
public enum SelectionKinds
{
    None = 0,
    Select = 1,
    Deselect = 2,
    UpdateSelected = 4,
    Submit = 8,
    Cancel = 16,
    Move = 32,
}
